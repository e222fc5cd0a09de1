// Polished metal and jewels that mirror a make-believe photographer's studio, for a viewer who looks along +z.
// A vertex's extra values say how much it mirrors (x), how much light plays inside it (y), and whether it is outline (z).

varying vec3 vColor;
varying vec3 vNormal;
varying vec3 vGaze;
varying vec3 vFinish;

#vertex
void main()
{
    mat4 toWorld = objectToWorld();
    vColor = aColor.rgb;
    vNormal = normalize(mat3(toWorld) * aNormal);
    vFinish = aExtra.xyz;

    // The gaze fans out as if from close by, so that reflections slide over flat faces under any camera.
    vec3 fromMiddle = mat3(toWorld) * (aPosition - vec3(0, 0.6, 0)) / length(toWorld[1].xyz);
    vGaze = vec3(fromMiddle.xy * 1.1, 1);
    gl_Position = toClip((toWorld * vec4(aPosition, 1)).xyz);
}

#fragment
const vec3 KEY_LIGHT = normalize(vec3(-0.55, 0.55, -0.65));
const vec3 INK = vec3(0.055, 0.106, 0.239);
const vec3 RIM_COLOR = vec3(0.55, 0.75, 1.0);

float band(float value, float middle, float halfWidth)
{
    return 1.0 - smoothstep(halfWidth - 0.1, halfWidth + 0.1, abs(value - middle));
}

// The studio's brightness in a direction: a light ceiling, two tall lamps and a dark gap between them.
float studio(vec3 ray)
{
    float around = atan(ray.x, 0.6 * abs(ray.y) - ray.z);
    float walls = 0.5 * band(around, -0.85, 0.36) + 0.3 * band(around, 1.5, 0.22) - 0.26 * band(around, 0.6, 0.28)
        - 0.2 * band(around, -1.9, 0.25);
    return 0.56 + 0.14 * ray.y + walls;
}

vec4 shade()
{
    vec3 normal = normalize(vNormal);
    vec3 gaze = normalize(vGaze);
    vec3 ray = reflect(gaze, normal);

    float matt = 0.42 + 0.4 * dot(normal, KEY_LIGHT);
    float inner = 0.26 * sin(dot(normal, vec3(7, 4, 2)) + 9.0 * gaze.y);
    float light = mix(matt, studio(ray), vFinish.x) + inner * vFinish.y;

    // Shadows deepen the hue instead of greying it, which is what makes yellow read as gold.
    vec3 deep = vColor * vColor * vec3(0.34, 0.3, 0.4);
    vec3 color = mix(deep, vColor, smoothstep(0.0, 0.66, light));
    color = mix(color, vec3(1), 0.8 * smoothstep(0.66, 1.2, light));

    float glint = pow(max(dot(ray, KEY_LIGHT), 0.0), 48.0);
    float rim = pow(1.0 - abs(normal.z), 3.0);
    color += (0.6 * glint + 0.25 * rim * RIM_COLOR) * vFinish.x;
    return vec4(mix(color, INK, vFinish.z), 1);
}

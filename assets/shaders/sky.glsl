// A picture wrapped round the camera, behind everything else. A vertex's position is a direction along the horizon, and its
// v runs from the lowest sky that the stands could leave open up to the zenith: what they hide is never even tested.

uniform sampler2D _MainTex;

varying vec2 vUv;

#vertex
// The degrees of elevation that the picture spans; above and below, its edges are drawn out.
const vec2 PICTURE = vec2(-20, 25);

// No stand is lower than this, and none that is in view is nearer.
const float RIM_HEIGHT = 8.0;
const float RIM_DISTANCE = 26.0;

void main()
{
    float lowest = min(atan((RIM_HEIGHT - _CameraPosition.y) / RIM_DISTANCE), 0.0);
    float elevation = mix(lowest, radians(90.0), aUv.y * aUv.y);
    vUv = vec2(aUv.x, (degrees(elevation) - PICTURE.x) / (PICTURE.y - PICTURE.x));
    vec4 clip = _ViewProjection * vec4(aPosition.x * cos(elevation), sin(elevation), aPosition.z * cos(elevation), 0);
    gl_Position = vec4(clip.xy, clip.w * 0.99999, clip.w);
}

#fragment
vec4 shade()
{
    return vec4(textureLod(_MainTex, vUv, 0.0).rgb, 1);
}

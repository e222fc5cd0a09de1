// The vertex stage of a spline's ribbon, and the inked edge that the shapes cut out of it share.

uniform float _Width = 1.0;

varying vec4 vColor;

// Across the ribbon from -0.5 to 0.5, the distance from its start, and the distance to its end.
varying vec3 vPlace;

#ifdef VERTEX
vec3 ribbonPoint()
{
    return (_ObjectToWorld * vec4(aPosition, 1)).xyz;
}

void placeRibbon(vec3 world)
{
    vColor = aColor;
    vPlace = vec3(aUv.x - 0.5, aExtra.y, aExtra.x - aExtra.y);
    gl_Position = toClip(world);
}
#else
// Paints a shape, given how far inside its edge this pixel lies.
vec4 inked(vec3 color, float inside, float outline)
{
    float pixel = length(vec2(dFdx(inside), dFdy(inside))) + 0.001;
    vec4 ink = premultiplied(vec4(0.055, 0.106, 0.24, 0.6));
    return mix(ink, vec4(color, 1), clamp((inside - outline) / pixel + 0.5, 0.0, 1.0)) * clamp(inside / pixel + 0.5, 0.0, 1.0);
}
#endif

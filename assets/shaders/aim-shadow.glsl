// The sun's shadow of the throw's arc, which bows out even when the arc is seen end on. It ends in a pool of light round the
// landing point, with a gold rim.
#include "lighting"
#include "ribbon"

#vertex
const vec3 LEVEL = vec3(1, 0, 1);

void main()
{
    vec3 point = ribbonPoint();
    vec3 ground = (point - _ToSun / _ToSun.y * (point.y - _ObjectToWorld[3].y)) * LEVEL + vec3(0, 0.04, 0);
    placeRibbon(ground);

    // The last rung is pushed on, away from the arc's start at the origin, to make room for the far half of the pool.
    if (vPlace.z < 0.001)
    {
        placeRibbon(ground + normalize((ground - _ObjectToWorld[3].xyz) * LEVEL) * _Width * 0.5);
        vPlace.z = -_Width * 0.5;
    }
}

#fragment
vec4 shade()
{
    float across = abs(vPlace.x) * _Width;
    float band = (1.0 - smoothstep(0.16, 0.26, across)) * smoothstep(0.5, 3.0, vPlace.y) * step(0.0, vPlace.z);
    float fromLanding = length(vec2(vPlace.x, vPlace.z / _Width));
    float pool = 1.0 - smoothstep(0.44, 0.5, fromLanding);

    // A gold rim keeps the pool readable on the bright turf, far down the field.
    float rim = smoothstep(0.3, 0.36, fromLanding);
    vec4 light = mix(vec4(1, 0.95, 0.6, 0.7), vec4(1, 0.78, 0.16, 1), rim);
    return mix(premultiplied(vec4(0.02, 0.15, 0.18, band * 0.36)), premultiplied(light), pool);
}

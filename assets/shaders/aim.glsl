// The arc of the throw, which swells to an arrowhead over the landing point: solid, or in dashes that travel towards it.
#include "ribbon"

uniform float _Dashed = 0.0;

#vertex
void main()
{
    placeRibbon();
}

#fragment
vec4 shade()
{
    float along = vPlace.y / (vPlace.y + vPlace.z);
    float size = _Width * min(0.45 + (vPlace.y + vPlace.z) * 0.025, 1.0);
    float across = abs(vPlace.x) * _Width;
    float beat = abs(fract(vPlace.y * 0.6 - _Time * 1.6) - 0.5);
    float pastDash = max(beat - 0.17, 0.0) * 1.8 * _Dashed;
    float band = mix(0.17, size * 0.2, along) - length(vec2(across, pastDash));
    vec3 color = mix(vec3(1), vec3(1, 0.8, 0.14), min(along * 1.5, 1.0) * (0.6 + beat * 0.8));
    return inked(color, arrow(band, across, size), 0.06) * smoothstep(0.2, 1.4, vPlace.y);
}

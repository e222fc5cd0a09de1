// The arc of the throw: solid, or in round dashes that travel towards the landing point.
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
    float pastDash = max(abs(fract(vPlace.y * 0.7 - _Time * 1.6) - 0.5) * 2.8 - 0.55, 0.0) * _Dashed;
    float inside = mix(0.24, 0.46, along) - length(vec2(vPlace.x, pastDash));
    return inked(mix(vec3(1), vec3(1, 0.85, 0.3), along * along), inside, 0.09) * smoothstep(0.2, 1.4, vPlace.y);
}

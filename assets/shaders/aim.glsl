// The arc of the throw: solid, or in round dashes that travel towards the landing point.
#include "ribbon"

uniform float _Dashed = 0.0;

#vertex
void main()
{
    placeRibbon(ribbonPoint());
}

#fragment
vec4 shade()
{
    float along = vPlace.y / (vPlace.y + vPlace.z);
    float beat = abs(fract(vPlace.y * 0.6 - _Time * 1.6) - 0.5);
    float pastDash = max(beat - 0.17, 0.0) * 1.8 * _Dashed;
    float inside = mix(0.3, 0.48, along) * _Width - length(vec2(vPlace.x * _Width, pastDash));
    vec3 color = mix(vec3(1), vec3(1, 0.8, 0.14), min(along * 1.6, 1.0) * (0.6 + beat * 0.8));
    return inked(color, inside, 0.06) * smoothstep(0.2, 1.4, vPlace.y);
}

// The arc of the throw, thickest at its peak: solid, or in round dashes that travel towards the landing point.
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
    float inside = (0.2 + 0.12 * along + 0.88 * along * (1.0 - along)) * _Width - length(vec2(vPlace.x * _Width, pastDash));
    vec3 color = mix(vec3(1), vec3(1, 0.8, 0.14), min(along * 1.6, 1.0) * (0.6 + beat * 0.8));
    color *= 1.04 - 0.3 * smoothstep(-0.1, 0.45, vPlace.x);
    return inked(color, inside, 0.06) * smoothstep(0.2, 1.4, vPlace.y);
}

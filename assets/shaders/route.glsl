// A receiver's route: a band with an arrowhead, cut out of a plain ribbon, along which chevrons travel.
#include "ribbon"

uniform float _Alpha = 1.0;

#vertex
void main()
{
    placeRibbon(ribbonPoint());
}

#fragment
vec4 shade()
{
    float across = abs(vPlace.x) * _Width;
    float chevron = smoothstep(0.3, 0.36, abs(fract((vPlace.y + across) * 0.5 - _Time * 0.9) - 0.5)) * step(_Width, vPlace.z);
    float fade = clamp(_Alpha, 0.0, 1.0) * smoothstep(0.3, 1.3, vPlace.y);
    float shaft = min(_Width * 0.2 - across, vPlace.z - _Width * 0.6);
    float head = min((vPlace.z * 0.48 - across) * 0.9, _Width - vPlace.z);
    // Chevrons lighten a coloured route; on a white one, which they cannot lighten, they are sky blue.
    vec3 glint = mix(vec3(1), vec3(0.45, 0.7, 1.0), smoothstep(0.85, 0.95, min(vColor.r, min(vColor.g, vColor.b))));
    return inked(mix(vColor.rgb, glint, chevron * 0.45), max(shaft, head), 0.08) * vColor.a * fade;
}

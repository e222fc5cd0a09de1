// A receiver's route: a band with an arrowhead, cut out of a plain ribbon, along which chevrons travel.
#include "ribbon"

uniform float _Alpha = 1.0;

#vertex
void main()
{
    placeRibbon();
}

#fragment
vec4 shade()
{
    float across = abs(vPlace.x) * _Width;
    float chevron = smoothstep(0.3, 0.36, abs(fract((vPlace.y + across) * 0.5 - _Time * 0.9) - 0.5)) * step(_Width, vPlace.z);
    float fade = clamp(_Alpha, 0.0, 1.0) * smoothstep(0.3, 1.3, vPlace.y);
    return inked(mix(vColor.rgb, vec3(1), chevron * 0.45), arrow(_Width * 0.2 - across, across, _Width), 0.08) * vColor.a * fade;
}

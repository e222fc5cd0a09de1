// A receiver's route: a band with an arrowhead, cut out of a plain ribbon, along which chevrons travel.
#include "ribbon"

uniform float _Alpha = 1.0;
uniform float _Width = 1.0;

#vertex
void main()
{
    placeRibbon();
}

#fragment
const float HEAD = 1.9;

vec4 shade()
{
    float across = abs(vPlace.x) * _Width;
    float band = min(0.34 - across, vPlace.z - 1.0);
    float head = min((vPlace.z / HEAD * _Width * 0.48 - across) * 0.92, HEAD - vPlace.z);
    float chevron = smoothstep(0.3, 0.36, abs(fract((vPlace.y + across) * 0.6 - _Time * 0.9) - 0.5)) * step(HEAD, vPlace.z);
    float fade = clamp(_Alpha, 0.0, 1.0) * smoothstep(0.3, 1.3, vPlace.y);
    return inked(mix(vColor.rgb, vec3(1), chevron * 0.5), max(band, head), 0.07) * vColor.a * fade;
}

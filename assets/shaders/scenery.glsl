// Whatever stands still, with its light already in the vertices' colours. A picture on it is kept legible at a slant.
#include "haze"

uniform sampler2D _MainTex;

varying vec3 vColor;
#ifdef TEXTURED
varying vec3 vVeil;
varying vec2 vUv;
#endif

#vertex
void main()
{
    vec3 world = (_ObjectToWorld * vec4(aPosition, 1)).xyz;
#ifdef TEXTURED
    float share = haze(world) * 0.6;
    vColor = aColor.rgb * (1.0 - share);
    vVeil = HAZE_COLOR * share;
    vUv = aUv;
#else
    vColor = mix(aColor.rgb, HAZE_COLOR, haze(world) * 0.8);
#endif
    gl_Position = toClip(world);
}

#fragment
vec4 shade()
{
#ifdef TEXTURED
    return vec4(vColor * texture(_MainTex, vUv, -0.8).rgb + vVeil, 1);
#else
    return vec4(vColor, 1);
#endif
}

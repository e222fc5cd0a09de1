// Images and labels. A label's picture has white letters on black ink, so that both can be coloured here.

uniform sampler2D _MainTex;

varying vec4 vColor;
varying vec3 vInk;
varying vec2 vUv;

#vertex
void main()
{
    vColor = aColor;
    vInk = aNormal;
    vUv = aUv;
    gl_Position = toClip(aPosition);
}

#fragment
vec4 shade()
{
#ifdef TEXTURED
    vec4 texel = texture(_MainTex, vUv);
    return texel * vColor + vec4(vInk * (texel.a - texel.r), 0);
#else
    return vColor;
#endif
}

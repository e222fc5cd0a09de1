// A board or screen: unlit, and kept legible at a slant.

uniform sampler2D _MainTex;

varying vec3 vColor;
varying vec2 vUv;

#vertex
void main()
{
    vColor = aColor.rgb;
    vUv = aUv;
    gl_Position = toClip((_ObjectToWorld * vec4(aPosition, 1)).xyz);
}

#fragment
vec4 shade()
{
    return vec4(vColor * texture(_MainTex, vUv, -0.8).rgb, 1);
}

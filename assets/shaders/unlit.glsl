// Vertex colour x _Color x _MainTex, whatever the light.

uniform vec4 _Color = vec4(1);
uniform vec4 _MainTex_Window = vec4(0, 0, 1, 1);
uniform sampler2D _MainTex;

varying vec4 vColor;
varying vec2 vUv;

#vertex
void main()
{
    vColor = premultiplied(aColor * iColor * _Color);
    vUv = aUv * _MainTex_Window.zw + _MainTex_Window.xy;
    gl_Position = toClip((objectToWorld() * vec4(aPosition, 1)).xyz);
}

#fragment
vec4 shade()
{
#ifdef TEXTURED
    return vColor * texture(_MainTex, vUv);
#else
    return vColor;
#endif
}

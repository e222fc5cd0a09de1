// A picture on a ball of directions that travels with the camera, behind everything else.

uniform sampler2D _MainTex;

varying vec2 vUv;

#vertex
void main()
{
    vUv = aUv;
    vec4 clip = _ViewProjection * vec4(aPosition, 0);
    gl_Position = vec4(clip.xy, clip.w * 0.99999, clip.w);
}

#fragment
vec4 shade()
{
    return vec4(texture(_MainTex, vUv, -0.5).rgb, 1);
}

// Vertex colour x _Color x _MainTex under the sun and the sky. _Gloss, 0 to 1, adds a highlight.
#include "lighting"

uniform vec4 _Color = vec4(1);
uniform vec4 _MainTex_Window = vec4(0, 0, 1, 1);
uniform float _Gloss = 0.0;
uniform sampler2D _MainTex;

varying vec4 vColor;
varying vec2 vUv;
varying vec3 vSky;
varying vec3 vSun;
varying vec3 vGlint;
varying vec3 vShadow;

#vertex
void main()
{
    mat4 toWorld = objectToWorld();
    vec3 world = (toWorld * vec4(aPosition, 1)).xyz;
    vec3 normal = normalize(mat3(toWorld) * aNormal);
    vColor = premultiplied(aColor * iColor * _Color);
    vUv = aUv * _MainTex_Window.zw + _MainTex_Window.xy;
    vSky = skyLight(normal);
    vSun = sunLight(normal);
    vGlint = sunGlint(world, normal, 40.0) * _Gloss;
    vShadow = shadowPoint(world, normal);
    gl_Position = toClip(world);
}

#fragment
vec4 shade()
{
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(_MainTex, vUv);
#endif
    float sun = sunShare(vShadow);
    return vec4(color.rgb * (vSky + vSun * sun) + vGlint * sun * color.a, color.a);
}

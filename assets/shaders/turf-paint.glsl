// A picture painted on the turf, which takes the same shadows.
#include "ground"

uniform sampler2D _MainTex;

varying vec4 vColor;
varying vec2 vUv;
varying vec3 vShadow;

#vertex
void main()
{
    vec3 world = (_ObjectToWorld * vec4(aPosition, 1)).xyz;
    vColor = premultiplied(aColor);
    vUv = aUv;
    vShadow = shadowPoint(world, vec3(0, 1, 0));
    gl_Position = toClip(world);
}

#fragment
vec4 shade()
{
    // Seen at a slant, the usual mipmap is far too blurred across the view.
    vec4 color = vColor * texture(_MainTex, vUv, -1.3);
    return vec4(color.rgb * groundLight(vShadow), color.a);
}

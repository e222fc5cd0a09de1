// A sign that faces the camera and throbs.
#include "billboard"

uniform sampler2D _MainTex;

varying vec2 vUv;

#vertex
void main()
{
    vUv = aUv;
    vec2 corner = aPosition.xy * (1.0 + 0.12 * sin(_Time * 14.0));
    gl_Position = toClip(_ObjectToWorld[3].xyz + screenRight() * corner.x + screenUp() * corner.y);
}

#fragment
vec4 shade()
{
    return texture(_MainTex, vUv);
}

// A sign that faces the camera and throbs.
#include "billboard"

uniform sampler2D _MainTex;

varying vec2 vUv;

#vertex
// Nearer than this, the sign grows no more on the screen: one over a chaser beside the camera would fill it.
const float FullSizeWithin = 9.0;

void main()
{
    vUv = aUv;
    vec3 centre = _ObjectToWorld[3].xyz;
    float nearness = min(distance(centre, _CameraPosition) / FullSizeWithin, 1.0);
    vec2 corner = aPosition.xy * (1.0 + 0.12 * sin(_Time * 14.0)) * nearness;
    gl_Position = toClip(centre + screenRight() * corner.x + screenUp() * corner.y);
}

#fragment
vec4 shade()
{
    return texture(_MainTex, vUv);
}

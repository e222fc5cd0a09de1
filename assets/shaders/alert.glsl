// A sign that faces the camera and throbs.
#include "billboard"

uniform sampler2D _MainTex;

// How much of its size it throbs by and how fast, and the distance within which it grows no more on the screen (one over a
// chaser beside the camera would fill it). The game measures the sign with the same values.
uniform float _Throb = 0.12;
uniform float _ThrobRate = 14.0;
uniform float _FullSizeWithin = 9.0;

varying vec2 vUv;

#vertex
void main()
{
    vUv = aUv;
    vec3 centre = _ObjectToWorld[3].xyz;
    float nearness = min(distance(centre, _CameraPosition) / _FullSizeWithin, 1.0);
    vec2 corner = aPosition.xy * (1.0 + _Throb * sin(_Time * _ThrobRate)) * nearness;
    gl_Position = toClip(centre + screenRight() * corner.x + screenUp() * corner.y);
}

#fragment
vec4 shade()
{
    return texture(_MainTex, vUv);
}

// The sun, the sky and the sun's shadow. All but sunShare() also work for each vertex, which is far cheaper.

uniform vec3 _ToSun;
uniform vec3 _SunColor;
uniform vec3 _SkyColor;
uniform vec3 _GroundColor;
uniform mat4 _WorldToShadow;

vec3 skyLight(vec3 normal)
{
    return mix(_GroundColor, _SkyColor, normal.y * 0.5 + 0.5);
}

vec3 sunLight(vec3 normal)
{
    return _SunColor * max(dot(normal, _ToSun), 0.0);
}

// The sun's highlight; a higher sharpness makes it smaller.
vec3 sunGlint(vec3 world, vec3 normal, float sharpness)
{
    vec3 halfway = normalize(normalize(_CameraPosition - world) + _ToSun);
    float facing = max(dot(normal, halfway), 0.0);
    return _SunColor * facing / (sharpness - sharpness * facing + facing) * facing;
}

// Where a point lies in the shadow map, lifted off its surface so that it does not shade itself.
vec3 shadowPoint(vec3 world, vec3 normal)
{
    return (_WorldToShadow * vec4(world + normal * 0.07, 1)).xyz;
}

#ifdef FRAGMENT
#ifdef SHADOWS
uniform sampler2DShadow _ShadowMap;

// 1 in the sun and 0 in shadow. Shadows fade out towards the edge of the map.
float sunShare(vec3 point)
{
    vec2 fromMiddle = abs(point.xy - 0.5);
    float fade = clamp(max(fromMiddle.x, fromMiddle.y) * 20.0 - 9.0, 0.0, 1.0);
    vec3 texel = vec3(vec2(1) / vec2(textureSize(_ShadowMap, 0)), 0);
    float lit = textureLod(_ShadowMap, point + texel * vec3(0.72, 0.2, 0), 0.0)
        + textureLod(_ShadowMap, point + texel * vec3(-0.53, 0.53, 0), 0.0)
        + textureLod(_ShadowMap, point + texel * vec3(-0.19, -0.73, 0), 0.0);
    return max(lit / 3.0, fade);
}
#else
float sunShare(vec3 point)
{
    return 1.0;
}
#endif
#endif

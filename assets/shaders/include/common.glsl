// Stands before every shader. A shader's file is a shared head, a "#vertex" section with main(), and a "#fragment"
// section with "vec4 shade()", which returns premultiplied colour.
// Defined where they apply: SKINNED, INSTANCED, SHADOWS, COARSE, and TEXTURED when the material has a texture.
// A uniform that the material does not set keeps its initialiser; a texture that it does not set is white.

uniform mat4 _ViewProjection;
uniform vec3 _CameraPosition;

// Seconds of game time.
uniform float _Time;

#ifdef VERTEX
#define varying out
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aExtra;
layout(location = 5) in vec4 aBones;
layout(location = 6) in vec4 aWeights;

#ifdef INSTANCED
layout(location = 7) in vec4 iPlacement;
layout(location = 8) in vec4 iColor;
layout(location = 9) in vec4 iExtra;
#else
const vec4 iPlacement = vec4(0);
const vec4 iColor = vec4(1);
const vec4 iExtra = vec4(0);
#endif

uniform mat4 _ObjectToWorld;
#ifdef SKINNED
uniform mat4 _Bones[48];
#endif

// From the mesh into the world, through the bones or the instance's placement where there are any.
mat4 objectToWorld()
{
#if defined(SKINNED)
    ivec4 bone = ivec4(aBones);
    return _ObjectToWorld * (_Bones[bone.x] * aWeights.x + _Bones[bone.y] * aWeights.y
        + _Bones[bone.z] * aWeights.z + _Bones[bone.w] * aWeights.w);
#elif defined(INSTANCED)
    float s = sin(iPlacement.w), c = cos(iPlacement.w);
    return _ObjectToWorld * mat4(c, 0, -s, 0, 0, 1, 0, 0, s, 0, c, 0, iPlacement.xyz, 1);
#else
    return _ObjectToWorld;
#endif
}

vec4 toClip(vec3 world)
{
    return _ViewProjection * vec4(world, 1);
}
#else
#define varying in
#endif

vec4 premultiplied(vec4 color)
{
    return vec4(color.rgb * color.a, color.a);
}

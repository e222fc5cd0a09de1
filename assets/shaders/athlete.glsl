// The athlete. aExtra holds a surface's finish, its dye (both as in Paint.cs), its side (1 right, -1 left) and its gloss.
// Patterns, faces, numbers and crests are projected onto the bind pose, so the mesh needs no texture coordinates.
// _Variation holds the two digits of a figure's number and which face he takes, if _MainTex is a row of several.
#include "lighting"

uniform vec4 _JerseyColor1 = vec4(1);
uniform vec4 _JerseyColor2 = vec4(1);
uniform vec4 _JerseyColor3 = vec4(1);
uniform vec4 _JerseyColor4 = vec4(1);
uniform vec4 _Color1 = vec4(1);
uniform vec4 _Color2 = vec4(1);
uniform vec4 _Color3 = vec4(1);
uniform vec4 _Color4 = vec4(1);
uniform vec4 _LogoTex_Window = vec4(-1, -1, 0, 0);
uniform vec4 _Variation;
uniform float _Away = 0.0;
uniform sampler2D _JerseyTex;
uniform sampler2D _LogoTex;
uniform sampler2D _MainTex;
uniform sampler2D _DigitTex;

const int SKIN = 1, TORSO = 2, SLEEVE = 3, HELMET = 4, TROUSERS = 5;
const vec3 INK = vec3(0.055, 0.106, 0.239);
const vec3 CHALK = vec3(0.93, 0.94, 0.98);
const vec3 CHARCOAL = vec3(0.19, 0.2, 0.26);

flat varying vec4 vDye;
flat varying vec3 vSurface;
varying vec4 vBind;
varying vec3 vNormal;
varying vec3 vToCamera;
varying vec3 vShadow;

#vertex
vec3 dye(float index)
{
    vec3 jersey = index < 2.5 ? (index < 1.5 ? _JerseyColor1 : _JerseyColor2).rgb : (index < 3.5 ? _JerseyColor3 : _JerseyColor4).rgb;
    vec3 gear = index < 6.5 ? (index < 5.5 ? _Color1 : _Color2).rgb : (index < 7.5 ? _Color3 : _Color4).rgb;
    vec3 side = mix(index < 9.5 ? CHALK : _JerseyColor1.rgb, CHARCOAL, _Away);
    return index < 0.5 ? vec3(1) : index < 4.5 ? jersey : index < 8.5 ? gear : side;
}

void main()
{
    // No vertex has more than two bones.
    mat4 first = _Bones[int(aBones.x)], second = _Bones[int(aBones.y)];
    vec4 point = vec4(aPosition, 1);
    vec3 world = (_ObjectToWorld * mix(first * point, second * point, aWeights.y)).xyz;
    vNormal = normalize(mat3(_ObjectToWorld) * mix(mat3(first) * aNormal, mat3(second) * aNormal, aWeights.y));
    vDye = vec4(dye(aExtra.y) * aColor.rgb, 1);
    vSurface = aExtra.xzw;
    vBind = vec4(aPosition, aColor.a);
    vToCamera = _CameraPosition - world;
    vShadow = shadowPoint(world, vNormal * 1.6);
    gl_Position = toClip(world);
}

#fragment
// 1 where a distance is below a limit, with an edge one pixel soft.
float within(float distance, float limit, float pixel)
{
    return clamp((limit - distance) / pixel + 0.5, 0.0, 1.0);
}

float insideSquare(vec2 uv)
{
    vec2 fromMiddle = abs(uv - 0.5);
    return step(max(fromMiddle.x, fromMiddle.y), 0.5);
}

vec3 withCrest(vec3 color, vec2 offset, float size, float shown)
{
    vec2 uv = (offset / size + 0.5) * _LogoTex_Window.zw + _LogoTex_Window.xy;
    vec4 crest = texture(_LogoTex, uv) * insideSquare(uv) * shown;
    return color * (1.0 - crest.a) + crest.rgb;
}

// A pattern's red, green and blue say where the second, third and fourth colours lie over the first.
vec3 pattern(vec2 uv)
{
    vec3 mask = texture(_JerseyTex, uv).rgb;
    return _JerseyColor1.rgb * max(1.0 - mask.r - mask.g - mask.b, 0.0)
        + _JerseyColor2.rgb * mask.r + _JerseyColor3.rgb * mask.g + _JerseyColor4.rgb * mask.b;
}

// Each half of the body carries one digit: small below the crest in front, large on the back.
vec3 torso(vec3 at, float side)
{
    vec3 color = pattern(vec2(0.5 - at.x / 1.1, 0.25 + (at.y - 1.22) / 0.8 * 0.75));
    bool front = at.z > 0.0;
    float rightwards = front ? -1.0 : 1.0;
    bool isUnits = side * rightwards > 0.0;
    vec2 size = front ? vec2(0.215, 0.33) : vec2(0.29, 0.48);
    vec2 uv = vec2(at.x * rightwards, at.y - (front ? 1.31 : 1.39)) / size + vec2(isUnits ? 0.0 : 1.0, 0.0);
    vec4 digit = texture(_DigitTex, vec2((uv.x + (isUnits ? _Variation.y : _Variation.x)) / 10.0, uv.y)) * insideSquare(uv);
    color = color * (1.0 - digit.a) + CHALK * digit.r + INK * (digit.a - digit.r);
    return withCrest(color, vec2(-at.x, at.y - 1.755), 0.33, front ? 1.0 : 0.0);
}

vec3 helmet(vec3 at, float side, float pixel)
{
    vec3 color = mix(vDye.rgb, _JerseyColor3.rgb, within(abs(at.x), 0.078, pixel));
    color = mix(color, mix(_JerseyColor2.rgb, _JerseyColor1.rgb, _Away), within(abs(at.x), 0.05, pixel));
    float fromEar = length(at.zy - vec2(0.035, 2.125));
    color = mix(color, color * 0.6 + 0.25, within(fromEar, 0.054, pixel));
    color = mix(color, INK * 0.4, within(fromEar, 0.038, pixel));
    return withCrest(color, vec2((at.z + 0.05) * side, at.y - 2.345), 0.44, step(0.1, abs(at.x)));
}

// Whatever is not the front of the head takes the plain skin at the edge of the picture, as do the lids in a blink.
vec3 skin(vec3 at)
{
    vec2 size = vec2(textureSize(_MainTex, 0));
    float faces = floor(size.x / size.y + 0.5);
    vec2 uv = clamp(vec2(-at.x, at.y - 2.22) / 0.56 + 0.5, 0.03, 0.97);
    vec2 fromEye = (vec2(abs(uv.x - 0.5), uv.y) - vec2(0.178, 0.61)) / vec2(0.135, 0.085);
    bool shut = fract(_Time * 0.27 + _Variation.z * 0.37 + 0.3) < 0.03 && dot(fromEye, fromEye) < 1.3;
    vec3 color = texture(_MainTex, vec2(((shut ? 0.03 : uv.x) + mod(_Variation.z + 0.5, faces) - 0.5) / faces, uv.y)).rgb;
    return shut && abs(fromEye.y + 0.4 - 0.4 * fromEye.x * fromEye.x) < 0.15 ? color * 0.25 : color;
}

// A stripe down the side, and the pads that show through the cloth at knee and thigh.
vec3 trousers(vec3 at, float pixel)
{
    vec2 fromKnee = vec2(abs(at.x) - 0.185, at.y - 0.625) / vec2(0.11, 0.095);
    vec2 fromThigh = vec2(abs(at.x) - 0.195, at.y - 0.9) / vec2(0.115, 0.14);
    vec2 fromPad = at.y < 0.74 ? fromKnee : fromThigh;
    float edge = length(fromPad * fromPad);
    float crease = smoothstep(0.35, 1.0, edge) * (1.0 - smoothstep(1.0, 1.3, edge)) * step(0.0, at.z);
    vec3 color = vDye.rgb * (1.0 - crease * (0.09 - 0.06 * fromPad.y) * vec3(1.2, 1.1, 0.8));
    float outside = step(0.24, abs(at.x));
    color = mix(color, _JerseyColor2.rgb, within(abs(at.z), 0.056, pixel) * outside);
    return mix(color, _JerseyColor1.rgb, within(abs(at.z), 0.036, pixel) * outside);
}

vec3 surfaceColor()
{
    int finish = int(vSurface.x + 0.5);
    vec3 at = vBind.xyz;
    float pixel = length(fwidth(at)) * 0.6 + 1e-5;
    if (finish == SKIN) return skin(at);
    if (finish == TORSO) return torso(at, vSurface.y);
    if (finish == SLEEVE) return pattern(vec2(0.5 + at.z / 0.64, (at.y - 1.55) / 0.5 * 0.24));
    if (finish == HELMET) return helmet(at, vSurface.y, pixel);
    if (finish == TROUSERS) return trousers(at, pixel);
    return vDye.rgb;
}

vec4 shade()
{
    vec3 normal = normalize(vNormal);
    vec3 toCamera = normalize(vToCamera);
    float gloss = vSurface.z;
    float sun = sunShare(vShadow);

    // The sun wraps a little way round, and the sky rims the outline, as on a moulded toy.
    float lit = clamp(dot(normal, _ToSun) * 0.8 + 0.2, 0.0, 1.0) * mix(0.25, 1.0, sun);
    float facing = max(dot(normal, toCamera), 0.0);
    float rim = (1.0 - facing) * (1.0 - facing) * (1.0 - facing);
    vec3 color = surfaceColor() * vBind.w * (skyLight(normal) * 0.86 + _SunColor * lit * 0.92 + 0.2 * facing);
    color += vec3(0.75, 0.87, 1.0) * rim * (0.16 + 0.3 * gloss) * (normal.y * 0.4 + 0.6);

    vec3 mirrored = reflect(-toCamera, normal);
    float towardsSun = max(dot(mirrored, _ToSun), 0.0);
    float sheen = towardsSun / (8.0 - 7.0 * towardsSun);
    float glint = smoothstep(0.955, 0.98, towardsSun) * gloss * gloss;
    color += (sheen * gloss * 0.3 + glint * 0.65) * sun + smoothstep(0.45, 0.6, mirrored.y) * gloss * gloss * 0.08;
    return vec4(color, 1);
}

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
const vec3 RIM = vec3(0.75, 0.87, 1.0);
const vec3 CHARCOAL = vec3(0.19, 0.2, 0.26);

flat varying vec3 vDye;
flat varying vec3 vFace;
flat varying vec3 vSurface;
varying vec3 vBind;
varying vec3 vShadow;

// A distant figure is lit at its vertices.
#ifdef COARSE
varying vec3 vFill;
varying vec3 vSun;
#else
varying vec3 vNormal;
varying vec3 vToCamera;
varying float vShade;
#endif

struct Lit
{
    vec3 fill;
    float sun, rim, shine;
};

// The sun wraps a little way round, and the sky rims the outline, as on a moulded toy.
Lit light(vec3 normal, vec3 toCamera, float gloss, float shade)
{
    float facing = max(dot(normal, toCamera), 0.0);
    float edge = 1.0 - facing;
    vec3 mirrored = reflect(-toCamera, normal);
    float towardsSun = max(dot(mirrored, _ToSun), 0.0);
    float sheen = towardsSun / (8.0 - 7.0 * towardsSun);
    float glint = smoothstep(0.955, 0.98, towardsSun) * 0.65 + smoothstep(0.45, 0.6, mirrored.y) * 0.08;
    return Lit(
        (skyLight(normal) * 0.88 + 0.2 * facing) * shade,
        clamp(dot(normal, _ToSun) * 0.8 + 0.2, 0.0, 1.0) * 0.92 * shade,
        edge * edge * edge * (0.16 + 0.3 * gloss) * (normal.y * 0.4 + 0.6),
        (sheen * 0.3 + glint * gloss) * gloss);
}

#vertex
vec3 dye(float index)
{
    vec4 jersey = index < 1.5 ? _JerseyColor1 : index < 2.5 ? _JerseyColor2 : index < 3.5 ? _JerseyColor3 : _JerseyColor4;
    vec4 gear = index < 5.5 ? _Color1 : index < 6.5 ? _Color2 : index < 7.5 ? _Color3 : _Color4;
    vec3 side = mix(index < 9.5 ? CHALK : _JerseyColor1.rgb, CHARCOAL, _Away);
    return index < 0.5 ? vec3(1) : index < 4.5 ? jersey.rgb : index < 8.5 ? gear.rgb : side;
}

void main()
{
    // No vertex has more than two bones.
    mat4 first = _Bones[int(aBones.x)], second = _Bones[int(aBones.y)];
    vec4 point = vec4(aPosition, 1);
    vec3 world = (_ObjectToWorld * mix(first * point, second * point, aWeights.y)).xyz;
    vec3 normal = normalize(mat3(_ObjectToWorld) * mix(mat3(first) * aNormal, mat3(second) * aNormal, aWeights.y));
    vDye = dye(aExtra.y) * aColor.rgb;
    vec2 row = vec2(textureSize(_MainTex, 0));
    float faces = floor(row.x / row.y + 0.5);
    float blinks = step(fract(_Time * 0.27 + _Variation.z * 0.37 + 0.3), 0.03);
    vFace = vec3(mod(_Variation.z + 0.5, faces) - 0.5, 1.0 / faces, blinks);
    vSurface = aExtra.xzw;
    vBind = aPosition;
    vShadow = shadowPoint(world, normal * 1.6);
#ifdef COARSE
    Lit lit = light(normal, normalize(_CameraPosition - world), aExtra.w * 0.7, aColor.a);
    vFill = lit.fill;
    vSun = vec3(lit.sun, lit.rim * 0.6, lit.shine);
#else
    vNormal = normal;
    vToCamera = _CameraPosition - world;
    vShade = aColor.a;
#endif
    gl_Position = toClip(world);
}

#fragment
// 1 where a distance is below a limit, with an edge one pixel soft.
float within(float distance, float limit, float pixel)
{
    return clamp((limit - distance) / pixel + 0.5, 0.0, 1.0);
}

bool isInSquare(vec2 uv)
{
    vec2 fromMiddle = abs(uv - 0.5);
    return max(fromMiddle.x, fromMiddle.y) < 0.5;
}

// The nearest power of two, from a float's exponent.
int levelFor(float texelsInPixel)
{
    return clamp((floatBitsToInt(texelsInPixel * 1.3) >> 23) - 127, 0, 6);
}

// Reads one whole mipmap level, which costs a software rasteriser half as much as blending two.
// The density is in texels for each unit of the body, and a pixel's size in those units.
vec4 read(sampler2D picture, vec2 uv, float density, float pixel)
{
    return textureLod(picture, uv, float(levelFor(density * pixel)));
}

// Small details need no filtering from afar.
vec4 readDetail(sampler2D picture, vec2 uv, float density, float pixel)
{
#ifdef COARSE
    int level = levelFor(density * pixel);
    return texelFetch(picture, ivec2(uv * vec2(textureSize(picture, 0))) >> level, level);
#else
    return read(picture, uv, density, pixel);
#endif
}

// A pattern's red, green and blue say where the second, third and fourth colours lie over the first.
vec3 pattern(vec3 at, bool isSleeve, float pixel)
{
    vec2 fromArm = vec2(abs(at.x) - 0.52, at.z);
    float roundArm = sign(at.z) * (1.0 - fromArm.x / (abs(fromArm.x) + abs(at.z) + 1e-5)) / 4.0;
    vec2 uv = isSleeve
        ? vec2(0.5 + roundArm, (at.y - 1.55) / 0.5 * 0.24)
        : vec2(0.5 - at.x / 1.1, 0.25 + (at.y - 1.22) / 0.8 * 0.75);
    vec3 mask = read(_JerseyTex, uv, isSleeve ? 250.0 : 470.0, pixel).rgb;
    return _JerseyColor1.rgb * max(1.0 - mask.r - mask.g - mask.b, 0.0)
        + _JerseyColor2.rgb * mask.r + _JerseyColor3.rgb * mask.g + _JerseyColor4.rgb * mask.b;
}

// Each half of the body carries one digit: small below the crest in front, large on the back.
vec3 withNumber(vec3 color, vec3 at, float side, float pixel)
{
    bool front = at.z > 0.0;
    float rightwards = front ? -1.0 : 1.0;
    bool isUnits = side * rightwards > 0.0;
    vec2 size = front ? vec2(0.215, 0.33) : vec2(0.29, 0.48);
    vec2 uv = vec2(at.x * rightwards, at.y - (front ? 1.31 : 1.39)) / size + vec2(isUnits ? 0.0 : 1.0, 0.0);
    if (isInSquare(uv))
    {
        vec4 digit = read(_DigitTex, vec2((uv.x + (isUnits ? _Variation.y : _Variation.x)) / 10.0, uv.y), 400.0, pixel);
        color = color * (1.0 - digit.a) + CHALK * digit.r + INK * (digit.a - digit.r);
    }

    return color;
}

// Round at the back and pointed in front.
vec3 withCollar(vec3 color, vec3 at, float pixel)
{
    float point = max(0.1 - abs(at.x) * 0.6, 0.0) * step(0.0, at.z);
    float beyond = distance(at, vec3(0, 2.06, 0)) - 0.255 - point;
    color = mix(color, _JerseyColor3.rgb, within(beyond, 0.0, pixel));
    color = mix(color, _JerseyColor2.rgb, within(beyond, -0.012, pixel));
    return mix(color, INK, within(beyond, -0.055, pixel));
}

// On the chest, and on each side of the helmet.
vec3 withCrest(vec3 color, vec3 at, float side, bool onHelmet, float pixel)
{
    vec2 place = onHelmet ? vec2((at.z + 0.05) * side, at.y - 2.345) / 0.44 : vec2(-at.x, at.y - 1.75) / 0.31;
    vec2 uv = (place + 0.5) * _LogoTex_Window.zw + _LogoTex_Window.xy;
    if (isInSquare(uv) && (onHelmet ? abs(at.x) > 0.1 : at.z > 0.0))
    {
        vec4 crest = readDetail(_LogoTex, uv, 800.0, pixel);
        color = color * (1.0 - crest.a) + crest.rgb;
    }

    return color;
}

vec3 helmet(vec3 at, float pixel)
{
    vec3 color = mix(vDye, _JerseyColor3.rgb, within(abs(at.x), 0.078, pixel));
    color = mix(color, mix(_JerseyColor2.rgb, _JerseyColor1.rgb, _Away), within(abs(at.x), 0.05, pixel));
    float fromEar = length(at.zy - vec2(0.035, 2.125));
    color = mix(color, color * 0.6 + 0.25, within(fromEar, 0.054, pixel));
    return mix(color, INK * 0.4, within(fromEar, 0.038, pixel));
}

// Whatever is not the front of the head takes the plain skin at the edge of the picture, as do the lids in a blink.
vec3 skin(vec3 at, float pixel)
{
    vec2 uv = clamp(vec2(at.z > 0.1 ? -at.x : 1.0, at.y - 2.22) / 0.56 + 0.5, 0.03, 0.97);
    vec2 fromEye = (vec2(abs(uv.x - 0.5), uv.y) - vec2(0.178, 0.61)) / vec2(0.135, 0.085);
    bool shut = vFace.z > 0.5 && dot(fromEye, fromEye) < 1.3;
    vec3 color = readDetail(_MainTex, vec2(((shut ? 0.03 : uv.x) + vFace.x) * vFace.y, uv.y), 450.0, min(pixel, 0.02)).rgb;
    return shut && abs(fromEye.y + 0.4 - 0.4 * fromEye.x * fromEye.x) < 0.15 ? color * 0.25 : color;
}

// A stripe down the side, and the pads that show through the cloth at knee and thigh.
vec3 trousers(vec3 at, float pixel)
{
    vec3 color = vDye;
#ifndef COARSE
    vec2 fromKnee = vec2(abs(at.x) - 0.185, at.y - 0.625) / vec2(0.11, 0.095);
    vec2 fromThigh = vec2(abs(at.x) - 0.195, at.y - 0.9) / vec2(0.115, 0.14);
    vec2 fromPad = at.y < 0.74 ? fromKnee : fromThigh;
    float edge = length(fromPad * fromPad);
    float crease = smoothstep(0.35, 1.0, edge) * (1.0 - smoothstep(1.0, 1.3, edge)) * step(0.0, at.z);
    color *= 1.0 - crease * (0.09 - 0.06 * fromPad.y) * vec3(1.2, 1.1, 0.8);
#endif
    float outside = step(0.24, abs(at.x));
    color = mix(color, _JerseyColor2.rgb, within(abs(at.z), 0.056, pixel) * outside);
    return mix(color, _JerseyColor1.rgb, within(abs(at.z), 0.036, pixel) * outside);
}

vec3 surfaceColor()
{
    int finish = int(vSurface.x + 0.5);
    vec3 at = vBind;
    float side = vSurface.y;
    float pixel = length(fwidth(at)) * 0.55 + 1e-5;
    vec3 color = vDye;
    if (finish == SKIN) color = skin(at, pixel);
    if (finish == TROUSERS) color = trousers(at, pixel);
    if (finish == HELMET) color = helmet(at, pixel);
    if (finish == TORSO || finish == SLEEVE) color = pattern(at, finish == SLEEVE, pixel);
    if (finish == TORSO) color = withNumber(withCollar(color, at, pixel), at, side, pixel);
    if (finish == TORSO || finish == HELMET) color = withCrest(color, at, side, finish == HELMET, pixel);
    return color;
}

vec4 shade()
{
#ifdef COARSE
    Lit lit = Lit(vFill, vSun.x, vSun.y, vSun.z);
#else
    Lit lit = light(normalize(vNormal), normalize(vToCamera), vSurface.z, vShade);
#endif
    float sun = sunShare(vShadow);
    vec3 falling = min(lit.fill + _SunColor * lit.sun * mix(0.25, 1.0, sun), 1.08);
    return vec4(surfaceColor() * falling + RIM * lit.rim + lit.shine * sun, 1);
}

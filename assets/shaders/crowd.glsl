// Spectators, each one picture that faces the camera. An instance's colour is the shirt, and its extra values are the
// animation: the height of a hop, the two poses to go between, and beats a second. The rest follows from the seat.
#include "billboard"
#include "haze"

uniform sampler2D _MainTex;

varying vec2 vUv;
flat varying vec3 vShirt;
flat varying vec3 vSkin;
flat varying vec3 vHair;
flat varying float vHaze;

#vertex
const vec2 SIZE = vec2(1.5, 2.0);
const vec2 SHEET = vec2(8, 4);

void main()
{
    vec3 seat = (_ObjectToWorld * vec4(iPlacement.xyz, 1)).xyz;
    vec4 luck = fract(sin(dot(seat, vec3(12.99, 37.72, 7.82))) * vec4(437.58, 228.31, 951.37, 613.11));
    float beat = fract(_Time * iExtra.w * (0.85 + 0.3 * luck.y) + luck.x);
    float hop = 4.0 * beat * (1.0 - beat);
    float person = floor(luck.z * SHEET.x);
    float pose = hop < 0.7 ? iExtra.y : iExtra.z;

    // With the arms down, the margins of the picture are empty and need not be drawn.
    vec2 place = (aUv - vec2(0.5, 0)) * (pose < 2.0 ? vec2(0.78, 0.88) : vec2(1));
    vUv = (place + vec2(person + 0.5, pose)) / SHEET;

    // The first four people of the sheet are bareheaded and the others wear hats.
    vec3 hair = mix(vec3(0.16, 0.11, 0.12), vec3(0.95, 0.62, 0.22), luck.y * luck.y * luck.y);
    vec3 hat = luck.x < 0.4 ? vec3(1) : luck.x < 0.55 ? vec3(0.94, 0.27, 0.23) : iColor.rgb;
    vShirt = iColor.rgb;
    vSkin = mix(vec3(1, 0.82, 0.66), vec3(0.56, 0.35, 0.22), luck.w * luck.w);
    vHair = person < 4.0 ? hair : hat;
    vHaze = haze(seat);

    vec3 up = normalize(screenUp() + vec3(0, 1, 0));
    vec2 corner = (place - vec2(0, 0.04)) * SIZE * (0.92 + 0.14 * fract(luck.w * 7.0));
    gl_Position = toClip(seat + screenRight() * corner.x + up * (corner.y + hop * iExtra.x));
}

#fragment
vec4 shade()
{
    // One whole mipmap costs half as much as a blend of two, and in a crowd nobody sees the step.
    float texelsInPixel = abs(dFdx(vUv.x)) * float(textureSize(_MainTex, 0).x);
    vec4 texel = textureLod(_MainTex, vUv, floor(log2(texelsInPixel) + 0.2));
    return vec4(mix(mat3(vShirt, vSkin, vHair) * texel.rgb, HAZE_COLOR * texel.a, vHaze), texel.a);
}

// Spectators, each one picture that faces the camera. An instance's colour is the shirt, and its extra values are the
// animation: the height of a hop, the two poses to go between, and beats a second. The rest follows from the seat.
#include "billboard"

uniform sampler2D _MainTex;

varying vec2 vUv;
flat varying vec3 vShirt;
flat varying vec3 vSkin;
flat varying vec3 vHair;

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
    vUv = (aUv + vec2(person, hop < 0.7 ? iExtra.y : iExtra.z)) / SHEET;

    // The first four people of the sheet are bareheaded and the others wear hats.
    vec3 hair = mix(vec3(0.16, 0.11, 0.12), vec3(0.95, 0.62, 0.22), luck.y * luck.y * luck.y);
    vec3 hat = luck.x < 0.4 ? vec3(1) : luck.x < 0.7 ? vec3(1, 0.78, 0.16) : iColor.rgb;
    vShirt = iColor.rgb;
    vSkin = mix(vec3(1, 0.82, 0.66), vec3(0.5, 0.3, 0.19), luck.w * luck.w);
    vHair = person < 4.0 ? hair : hat;

    vec3 up = normalize(screenUp() + vec3(0, 1, 0));
    vec2 corner = vec2(aUv.x - 0.5, aUv.y - 0.04) * SIZE * (0.92 + 0.14 * fract(luck.w * 7.0));
    gl_Position = toClip(seat + screenRight() * corner.x + up * (corner.y + hop * iExtra.x));
}

#fragment
vec4 shade()
{
    vec4 texel = texture(_MainTex, vUv, -0.5);
    return vec4(mat3(vShirt, vSkin, vHair) * texel.rgb, texel.a);
}

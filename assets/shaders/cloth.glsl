// Flags and bunting. A vertex's first extra value is how freely it waves, from 0 at the pole to 1.

varying vec3 vColor;

#vertex
void main()
{
    float wave = _Time * 5.0 - aPosition.x * 1.9 + aPosition.z;
    vec3 world = (_ObjectToWorld * vec4(aPosition, 1)).xyz + vec3(0, 0.26, 0.4) * sin(wave) * aExtra.x;
    vColor = aColor.rgb * (0.93 + 0.13 * cos(wave));
    gl_Position = toClip(world);
}

#fragment
vec4 shade()
{
    return vec4(vColor, 1);
}

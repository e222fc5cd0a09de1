// A strip of light with soft edges. _Additive, 0 or 1, makes it brighten what lies behind it rather than cover it.

uniform float _Additive = 0.0;

varying vec4 vColor;
varying float vAcross;

#vertex
void main()
{
    vColor = premultiplied(aColor) * vec4(1, 1, 1, 1.0 - _Additive);
    vAcross = aUv.y * 2.0 - 1.0;
    gl_Position = toClip((_ObjectToWorld * vec4(aPosition, 1)).xyz);
}

#fragment
vec4 shade()
{
    return vColor * min(2.5 - 2.5 * abs(vAcross), 1.0);
}

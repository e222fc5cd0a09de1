// Grass in the vertices' colours, with lines that are worked out for each pixel and so stay sharp at any distance.
#include "ground"

// Half the field's width, the z of midfield, the distance from there to a goal line, and an end zone's depth.
uniform vec4 _Field;

varying vec3 vColor;
varying vec2 vPlace;
varying vec3 vShadow;

#vertex
void main()
{
    vec3 world = (_ObjectToWorld * vec4(aPosition, 1)).xyz;
    vColor = aColor.rgb;
    vPlace = vec2(aPosition.x, aPosition.z - _Field.y);
    vShadow = shadowPoint(world, vec3(0, 1, 0));
    gl_Position = toClip(world);
}

#fragment
float fromNearest(float place, float spacing)
{
    return (fract(place / spacing + 0.5) - 0.5) * spacing;
}

float chalk(vec2 place, vec2 pixel)
{
    float yard = _Field.z / 50.0;
    float hashes = max(lineCover(place.x - 2.6, 0.26, pixel.x), lineCover(place.x - _Field.x + 0.55, 0.26, pixel.x));
    float marks = max(
        lineCover(fromNearest(place.y, yard * 5.0), 0.075, pixel.y),
        lineCover(fromNearest(place.y, yard), 0.04, pixel.y) * hashes * 0.85);
    float goalLine = lineCover(place.y - _Field.z, 0.2, pixel.y);
    vec2 beyond = place - vec2(_Field.x, _Field.z + _Field.w);
    float border = max(lineCover(beyond.x - 0.15, 0.25, pixel.x), lineCover(beyond.y - 0.15, 0.25, pixel.y));
    vec2 within = clamp((0.4 - beyond) / pixel + 0.5, 0.0, 1.0);
    return max(max(marks * step(place.y, _Field.z) * 0.88, goalLine), border) * within.x * within.y;
}

// Tufts of lighter and darker blades, which fade out before they get smaller than a pixel.
float grain(vec2 pixel)
{
    vec2 cell = vPlace * vec2(10, 4.5);
    cell.y += fract(floor(cell.x) * 0.618);
    vec2 seed = fract(floor(cell) * vec2(0.3183, 0.3679)) * 17.0 + 3.3;
    vec2 within = fract(cell);
    float blade = clamp((1.0 - within.y - abs(within.x - 0.5) * 1.5) * 3.0, 0.0, 1.0);
    return (fract(seed.x * seed.y * (seed.x + seed.y)) - 0.5) * blade * max(0.15 - pixel.y * 1.5, 0.0);
}

vec4 shade()
{
    vec2 pixel = fwidth(vPlace) + 0.004;
    vec3 color = mix(vColor * (1.0 + grain(pixel)), vec3(0.98, 1, 0.96), chalk(abs(vPlace), pixel));
    return vec4(color * groundLight(vShadow), 1);
}

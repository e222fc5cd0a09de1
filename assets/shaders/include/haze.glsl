// The air between the camera and the stands, which sets them back behind the play.

const vec3 HAZE_COLOR = vec3(0.66, 0.8, 1);

float haze(vec3 world)
{
    return clamp((distance(world, _CameraPosition) - 18.0) * 0.003, 0.0, 0.22);
}

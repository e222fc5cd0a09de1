// The directions of the world that run right and up on the screen.

vec3 screenRight()
{
    return normalize(transpose(mat3(_ViewProjection))[0]);
}

vec3 screenUp()
{
    return normalize(transpose(mat3(_ViewProjection))[1]);
}

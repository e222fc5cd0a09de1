// What the turf and the paint on it share.
#include "lighting"

// How much of a pixel a line covers, given the pixel's distance from its middle and the pixel's size on the ground.
float lineCover(float away, float halfWidth, float pixel)
{
    return clamp((halfWidth - abs(away)) / pixel + 0.5, 0.0, min(1.0, 2.0 * halfWidth / pixel));
}

#ifdef FRAGMENT
// The ground's colours are given as they look in the sun; the shade is darker and cooler.
vec3 groundLight(vec3 shadow)
{
    return mix(vec3(0.52, 0.64, 0.76), vec3(1), sunShare(shadow));
}
#endif

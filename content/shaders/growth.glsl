// A part under construction is solid up to _Progress of its height, and a blueprint above.
// A pass may read this in its lighting and in its cut, which the vertex stage both takes.
#ifndef GROWTH
#define GROWTH

uniform float _Progress;

const vec3 Blueprint = vec3(0.0, 0.85, 1.0);

// How far above the build line this point lies, in metres.
float aboveBuildLine()
{
    return (v_Height - _Progress) / u_HeightRange.y;
}
#endif

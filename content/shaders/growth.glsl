// A part under construction is solid up to _Progress of its height, and a blueprint above.
// The lighting of a pass and its cut may both include this, and the vertex stage takes both: it is read once.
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

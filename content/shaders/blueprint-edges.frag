// The drawn lines of what is still to be built. Those on the far side are faint, so that the shape reads.
#include "growth.glsl"

void main()
{
    float facing = dot(normalize(v_Normal), normalize(u_Eye.xyz - v_World));
    float strength = mix(0.07, 0.55, smoothstep(-0.25, 0.1, facing));
    o_Color = vec4(mix(Blueprint, vec3(1.0), 0.25), 1.0) * strength;
    o_Bloom = vec4(Blueprint * strength * 0.15, 0.0);
}

// The faces of what is still to be built: tinted glass, brighter towards the edges and the build line.
#include "growth.glsl"

void main()
{
    float height = aboveBuildLine();
    float grazing = 1.0 - abs(dot(normalize(v_Normal), normalize(u_Eye.xyz - v_World)));
    float strength = 0.07 + 0.16 * grazing * grazing + 0.2 * max(1.0 - height / 0.12, 0.0);
    o_Color = vec4(vec3(0.0, 0.62, 1.0) * strength, 0.12);
    o_Bloom = vec4(0.0);
}

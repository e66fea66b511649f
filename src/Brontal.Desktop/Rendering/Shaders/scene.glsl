// What every stage of every scene shader may read. The order is that of SceneUniforms.
layout(std140) uniform Scene
{
    mat4 u_ViewProjection;
    mat4 u_ShadowProjection;
    vec4 u_Eye;
    vec4 u_LightDirection[3]; // Towards the light. The first light casts the shadow.
    vec4 u_LightColor[3];
    vec4 u_AmbientSky;
    vec4 u_AmbientEquator;
    vec4 u_AmbientGround;
    vec4 u_FogColor;
    vec4 u_Fog; // Linear scale, linear offset, density, squared density.
};

uniform vec2 u_HeightRange; // The bottom of the mesh at rest, and one over its height.

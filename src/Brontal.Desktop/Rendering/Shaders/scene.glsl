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

// Colours are written as they look. Squaring them is close enough to linear light, and cheap.
vec3 toLight(vec3 color)
{
    return color * color;
}

// Rolls bright light off instead of clipping it.
vec3 toScreen(vec3 light)
{
    return sqrt(light * inversesqrt(1.0 + light * light * 0.75));
}

vec3 ambient(vec3 normal)
{
    return mix(u_AmbientEquator.rgb, normal.y > 0.0 ? u_AmbientSky.rgb : u_AmbientGround.rgb, abs(normal.y));
}

// A point of a surface, as the vertex stage hands it to the fragment stage.
VARYING vec3 v_World;
VARYING vec3 v_Normal;
VARYING vec3 v_Rest;
VARYING vec2 v_Uv;
VARYING float v_Height; // 0 at the bottom of the mesh at rest, 1 at its top.
flat VARYING float v_Finish;
VARYING vec3 v_InShadowMap;
#if LIT_PER_VERTEX
VARYING vec3 v_InSun;
VARYING vec3 v_InShade;
#endif

// The lighting of a pass defines this: the colour of the point with and without the light that casts shadows.
void light(out vec3 inSun, out vec3 inShade);

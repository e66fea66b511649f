// The start of every scene shader's fragment stage: its inputs, its outputs and the scene's lighting.
in vec3 v_World;
in vec3 v_Normal;
in vec3 v_Rest;
in vec2 v_Uv;
in float v_Height; // 0 at the bottom of the mesh at rest, 1 at its top.
flat in float v_Finish;

layout(location = 0) out vec4 o_Color; // Premultiplied: an alpha of 0 adds light.
layout(location = 1) out vec4 o_Bloom;

uniform sampler2DShadow u_ShadowMap;
uniform sampler2D u_Lightmap;
uniform vec4 u_LightmapPlacement;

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

vec3 bakedLight()
{
    return 4.0 * toLight(texture(u_Lightmap, v_Uv * u_LightmapPlacement.xy + u_LightmapPlacement.zw).rgb);
}

// How much of the first light arrives. The step along the normal keeps a surface out of its own shadow.
float sunlit(vec3 normal)
{
    vec3 place = (u_ShadowProjection * vec4(v_World + normal * 0.035, 1.0)).xyz * 0.5 + 0.5;
#if SOFT_SHADOWS
    float sum = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            sum += texture(u_ShadowMap, place + vec3(vec2(x, y) * 1.25 / textureSize(u_ShadowMap, 0), -0.001));
    return sum / 9.0;
#else
    return texture(u_ShadowMap, place);
#endif
}

vec3 fogged(vec3 color)
{
    float range = distance(u_Eye.xyz, v_World);
    float clear = clamp(range * u_Fog.x + u_Fog.y, 0.0, 1.0) * exp(-range * (u_Fog.z + range * u_Fog.w));
    return mix(u_FogColor.rgb, color, clear);
}

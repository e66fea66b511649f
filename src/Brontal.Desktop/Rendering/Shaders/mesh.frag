// The start of every scene shader's fragment stage: its outputs, and the shadows, lightmaps and fog.
layout(location = 0) out vec4 o_Color; // Premultiplied: an alpha of 0 adds light.
layout(location = 1) out vec4 o_Bloom;

uniform sampler2DShadow u_ShadowMap;
uniform sampler2D u_Lightmap;
uniform vec4 u_LightmapPlacement;

vec3 bakedLight()
{
    return 4.0 * toLight(texture(u_Lightmap, v_Uv * u_LightmapPlacement.xy + u_LightmapPlacement.zw).rgb);
}

// How much of the first light arrives.
float sunlit()
{
#if SOFT_SHADOWS
    float sum = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            sum += texture(u_ShadowMap, v_InShadowMap + vec3(vec2(x, y) * 1.25 / textureSize(u_ShadowMap, 0), -0.001));
    return sum / 9.0;
#else
    return texture(u_ShadowMap, v_InShadowMap);
#endif
}

#if IS_LIT
vec3 lit()
{
#if !LIT_PER_VERTEX
    vec3 v_InSun, v_InShade;
    light(v_InSun, v_InShade);
#endif
    return mix(v_InShade, v_InSun, sunlit());
}
#endif

vec3 fogged(vec3 color)
{
    float range = distance(u_Eye.xyz, v_World);
    float clear = clamp(range * u_Fog.x + u_Fog.y, 0.0, 1.0) * exp(-range * (u_Fog.z + range * u_Fog.w));
    return mix(u_FogColor.rgb, color, clear);
}

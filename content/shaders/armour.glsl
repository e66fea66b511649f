// The lighting of a robot's surfaces, painted or bare.

struct Surface
{
    vec3 albedo;
    float metal;
    float reflection;
    float highlight;
    float sharpness;
    float ambient;
};

// Which of paint, trim, frame and steel this surface is. A lamp is none of them.
vec4 finish()
{
    return vec4(equal(vec4(v_Finish), vec4(0.0, 1.0, 2.0, 3.0)));
}

// What a polished plate mirrors: a dark floor, a bright horizon and the lamps overhead.
vec3 hangar(vec3 ray)
{
    float horizon = max(1.0 - abs(ray.y + 0.1) * 2.6, 0.0);
    float overhead = smoothstep(0.1, 0.8, ray.y);
    float keySide = max(dot(ray, u_LightDirection[0].xyz), 0.0);
    return u_AmbientGround.rgb + horizon * vec3(0.2, 0.32, 0.5) + overhead * vec3(0.6, 0.72, 0.95)
        + keySide * keySide * u_LightColor[0].rgb * 0.45;
}

vec3 shade(Surface surface, vec3 normal, vec3 view, float grazing)
{
    // A plate is never quite flat. Bowing it lets highlights slide over it instead of switching it on and off.
    normal = normalize(normal + 0.085 * sin(v_Rest * vec3(7.0, 6.0, 7.0)));
    vec3 diffuse = ambient(normal) * surface.ambient;
    vec3 gleam = vec3(0.0);
    float shadow = sunlit(normal);
    for (int i = 0; i < 3; i++)
    {
        vec3 toward = u_LightDirection[i].xyz;
        vec3 light = u_LightColor[i].rgb * max(dot(normal, toward), 0.0) * (i == 0 ? shadow : 1.0);
        float aligned = max(dot(normal, normalize(toward + view)), 0.0);
        float lobe = aligned / (surface.sharpness * 0.5 * (1.0 - aligned) + aligned);
        diffuse += i == 2 ? light * 0.3 : light;
        gleam += i == 2 ? vec3(0.0) : light * lobe * lobe;
    }

    // The last light stands behind the robot: it catches every edge that turns away from the eye.
    float edge = grazing * grazing;
    vec3 rim = u_LightColor[2].rgb * edge * edge * max(dot(normal, u_LightDirection[2].xyz) + 0.3, 0.0) * 1.3;

    vec3 tint = mix(vec3(0.025 + 0.45 * edge * edge), surface.albedo, surface.metal);
    vec3 light = surface.albedo * diffuse * (1.0 - 0.8 * surface.metal)
        + hangar(reflect(-view, normal)) * tint * surface.reflection
        + gleam * surface.highlight * mix(vec3(0.22), surface.albedo, surface.metal)
        + rim;

    // Deeper shade and cleaner colour than the light alone would give.
    vec3 shown = toScreen(light);
    return mix(shown, smoothstep(0.0, 1.0, shown), 0.4);
}

// A lamp burns white where it faces the eye and keeps its colour at the edges.
vec3 lamp(vec3 color, float grazing)
{
    return color + 0.5 * (1.0 - grazing) * max(color.r, max(color.g, color.b));
}

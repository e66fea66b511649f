// The lighting of a robot's surfaces, painted or bare.

const vec3 Frame = vec3(0.23, 0.255, 0.32);
const vec3 Steel = vec3(0.78, 0.82, 0.88);

struct Surface
{
    vec3 color;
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

float isLamp()
{
    return step(3.5, v_Finish);
}

// 0 where the surface faces the eye, 1 where it turns out of sight.
float grazing()
{
    return clamp(1.0 - dot(normalize(v_Normal), normalize(u_Eye.xyz - v_World)), 0.001, 1.0);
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

vec3 fromLight(int index, vec3 normal, vec3 view, vec3 matt, vec3 gloss, float sharpness)
{
    vec3 toward = u_LightDirection[index].xyz;
    float aligned = max(dot(normal, normalize(toward + view)), 0.0);
    float lobe = aligned / (sharpness * 0.5 * (1.0 - aligned) + aligned);
    return u_LightColor[index].rgb * max(dot(normal, toward), 0.0) * (matt + gloss * lobe * lobe);
}

// Deeper shade and cleaner colour than the light alone would give.
vec3 graded(vec3 light)
{
    vec3 shown = toScreen(light);
    return mix(shown, smoothstep(0.0, 1.0, shown), 0.4);
}

void shade(Surface surface, vec3 lampColor, out vec3 inSun, out vec3 inShade)
{
    // A plate is never quite flat. Bowing it lets highlights slide over it instead of switching it on and off.
    vec3 normal = normalize(v_Normal + 0.085 * sin(v_Rest * vec3(7.0, 6.0, 7.0)));
    vec3 view = normalize(u_Eye.xyz - v_World);
    vec3 albedo = toLight(surface.color);
    vec3 matt = albedo * (1.0 - 0.8 * surface.metal);
    vec3 gloss = surface.highlight * mix(vec3(0.22), albedo, surface.metal);
    float edge = grazing() * grazing();

    // The last light stands behind the robot: it catches every edge that turns away from the eye.
    float behind = dot(normal, u_LightDirection[2].xyz);
    vec3 rim = u_LightColor[2].rgb * (matt * max(behind, 0.0) * 0.3 + edge * edge * max(behind + 0.3, 0.0) * 0.9);
    vec3 mirrored = hangar(reflect(-view, normal)) * mix(vec3(0.025 + 0.45 * edge * edge), albedo, surface.metal);
    vec3 around = matt * ambient(normal) * surface.ambient + mirrored * surface.reflection + rim
        + fromLight(1, normal, view, matt, gloss, surface.sharpness);

    // A lamp burns paler where it faces the eye and keeps its colour at the edges.
    vec3 lamp = min(lampColor * 1.08 + (1.0 - grazing()) * (0.06 + 0.4 * lampColor.g * lampColor.b), 1.0);
    inSun = mix(graded(around + fromLight(0, normal, view, matt, gloss, surface.sharpness)), lamp, isLamp());
    inShade = mix(graded(around), lamp, isLamp());
}

// The light around a robot that has just been completed: a ring that races over the floor (finish 0) and a column of
// rising sparks (finish 1). _Progress runs from 0 to 1.

uniform float _Progress;

float hash(float seed)
{
    return fract(sin(seed * 127.1) * 43758.5);
}

void main()
{
    float time = _Progress;
    float life = smoothstep(0.0, 0.06, time) * (1.0 - smoothstep(0.6, 1.0, time));
    float behind = sqrt(time * 2.2) - v_Uv.y;
    float wave = smoothstep(0.0, 0.03, behind) * exp(-behind * 16.0) * (1.0 - smoothstep(0.6, 1.0, v_Uv.y));

    float lane = floor(v_Uv.x * 90.0);
    float across = 1.0 - abs(fract(v_Uv.x * 90.0) * 2.0 - 1.0);
    float tail = 1.0 - fract(time * (1.2 + 2.2 * hash(lane)) + hash(lane + 0.5) - v_Uv.y * 0.8);
    float spark = pow(1.0 - tail, 0.2) * pow(tail, 16.0) * smoothstep(0.55, 1.0, across) * 2.6;
    float hoop = exp(-abs(v_Uv.y - time * 1.9) * 70.0) + exp(-abs(v_Uv.y - time * 1.9 + 0.22) * 110.0) * 0.6;
    float column = (spark + hoop) * (1.0 - v_Uv.y * v_Uv.y) + 0.45 * exp(-v_Uv.y * 9.0);

    vec3 gold = vec3(1.0, 0.72, 0.2);
    vec3 light = life * (v_Finish < 0.5 ? gold * wave * 1.4 : mix(gold, vec3(0.3, 0.9, 1.0), hash(lane + 0.25) * spark) * column);
    o_Color = vec4(light, 0.0);
    o_Bloom = vec4(light * 0.5, 0.0);
}

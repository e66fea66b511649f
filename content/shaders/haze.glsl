// The night air of the hangar, lit behind the robot.

// How near the line of sight passes to the robot's chest: 1 through it, 0 far off.
float nearRobot()
{
    vec3 sight = normalize(v_World - u_Eye.xyz);
    vec3 miss = cross(vec3(0.0, 2.0, 0.0) - u_Eye.xyz, sight) * vec3(0.8, 1.15, 1.0);
    return exp(-dot(miss, miss) * 0.22);
}

// Half a step of noise, without which so dark a gradient shows bands.
vec3 dithered(vec3 color)
{
    return color + (fract(52.9829 * fract(dot(gl_FragCoord.xy, vec2(0.06711, 0.00584)))) - 0.5) / 255.0;
}

layout(location = 0) in vec3 a_Position;
layout(location = 1) in vec3 a_Normal;
layout(location = 2) in vec2 a_BoneAndFinish;
layout(location = 3) in vec2 a_Uv;

uniform vec4 u_Bones[3 * MAX_BONES]; // Three rows of each bone's matrix, from the mesh to the world.

#if IS_CUT
// The pass's cut: the share of each face where it is below zero is not drawn.
float kept();
#endif

void main()
{
    int row = 3 * int(a_BoneAndFinish.x);
    mat3x4 bone = mat3x4(u_Bones[row], u_Bones[row + 1], u_Bones[row + 2]);
    v_World = vec4(a_Position, 1.0) * bone;
    v_Normal = vec4(a_Normal, 0.0) * bone;
    v_Rest = a_Position;
    v_Uv = a_Uv;
    v_Height = (a_Position.y - u_HeightRange.x) * u_HeightRange.y;
    v_Finish = a_BoneAndFinish.y;
    gl_Position = PROJECTION * vec4(v_World, 1.0);
#if IS_CUT
    gl_ClipDistance[0] = kept();
#endif

    // The step along the normal keeps a surface out of its own shadow.
    v_InShadowMap = (u_ShadowProjection * vec4(v_World + v_Normal * 0.035, 1.0)).xyz * 0.5 + 0.5;
#if LIT_PER_VERTEX
    light(v_InSun, v_InShade);
#endif
}

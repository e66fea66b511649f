namespace VodoRizi.Runtime;

/// <summary>The logical paths of assets that the code names; "{0}" stands for an asset's own name.</summary>
public static class AssetDefine
{
    public const string AtlasPath = "Atlas/{0}" + AssetExtension.Atlas;
    public const string GameScenePath = "Scene/Game" + AssetExtension.Scene;

    /// <summary>A robot's model.</summary>
    public const string KorvanPath = "Entity/Car/{0}" + AssetExtension.Template;

    /// <summary>An alternative part.</summary>
    public const string PartPath = "Entity/Part/{0}" + AssetExtension.Template;

    /// <summary>The effect of a robot's completion.</summary>
    public const string RoleComposeFX = "Prefab/FX/eff_hecheng01" + AssetExtension.Template;

    /// <summary>The skeleton's meshes, which stay visible when the rest of a finished part is switched off.</summary>
    public static IReadOnlyList<string> RoleSelectionPath { get; } =
    [
        "mach_skeleton_arm_black_000_LOD0",
        "mach_skeleton_arm_coppery_000_LOD0",
        "mach_skeleton_arm_gray_000_LOD0",
        "mach_skeleton_arm_silvery_000_LOD0",
        "mach_skeleton_foot_black_000_LOD0",
        "mach_skeleton_foot_coppery_000_LOD0",
        "mach_skeleton_foot_gray_000_LOD0",
        "mach_skeleton_foot_red_000_LOD0",
        "mach_skeleton_foot_silvery_000_LOD0",
        "mach_skeleton_hand_black_000_LOD0",
        "mach_skeleton_leg_black_000_LOD0",
        "mach_skeleton_leg_coppery_000_LOD0",
        "mach_skeleton_leg_gray_000_LOD0",
        "mach_skeleton_leg_korvancolour_000_LOD0",
        "mach_skeleton_leg_silvery_000_LOD0",
    ];
}

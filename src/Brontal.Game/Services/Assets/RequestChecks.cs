/*
 * Turns each precondition of a load or unload into a bool that the caller tests before acting.
 * Require logs the error when its condition is false and hands the condition back, so checks can
 * be chained with &&. The first failure ends the chain, and one bad request logs one error.
 */
using System.Diagnostics.CodeAnalysis;

namespace VodoRizi.Runtime;

/// <summary>What every back-end asks of a request; a failed check is logged, and the request is dropped.</summary>
internal static class RequestChecks
{
    public static bool IsAssetPath([NotNullWhen(true)] string? path) =>
        Require(!string.IsNullOrEmpty(path), "Asset path is invalid.");

    public static bool HasAssetCallback([NotNullWhen(true)] Delegate? callback) =>
        Require(callback is not null, "Load asset callback is invalid.");

    public static bool IsSceneRequest(string? path, [NotNullWhen(true)] Delegate? callback, string root = "") =>
        IsScenePath(path, root) && Require(callback is not null, "Load scene callback is invalid");

    public static bool IsScenePath([NotNullWhen(true)] string? path, string root = "") =>
        Require(!string.IsNullOrEmpty(path), "Scene asset name is invalid")
        && Require(IsSceneFile(path, root), "Scene asset name '{0}' is invalid", path);

    public static bool Require(bool condition, string error, string? path = null)
    {
        if (!condition)
            GameEntry.Logger.Error(error, path);
        return condition;
    }

    /// <summary>
    /// Both comparisons are ordinal, so a path that differs from the root or the extension only in
    /// case is refused.
    /// </summary>
    private static bool IsSceneFile(string? path, string root) =>
        path is not null && path.StartsWith(root, StringComparison.Ordinal)
        && path.EndsWith(AssetExtension.Scene, StringComparison.Ordinal);
}

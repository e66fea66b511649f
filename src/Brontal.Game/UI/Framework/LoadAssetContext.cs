/*
 * Carries the descriptor, the finish handler and the caller's callback and data from the start of
 * a template load to its end.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>What an opening must remember while the window's template loads.</summary>
public sealed class LoadAssetContext : IReference
{
    public delegate void LoadUIFinish(UIPathData pathData, Template? uiObj, Action? callback, object? userData);

    public UIPathData pathData { get; private set; } = null!;

    public LoadUIFinish? loadUIFinish { get; private set; }

    public Action? callback { get; private set; }

    public object? param { get; private set; }

    public void Init(UIPathData descriptor, LoadUIFinish? finish, Action? onOpened, object? userData) =>
        (pathData, loadUIFinish, callback, param) = (descriptor, finish, onOpened, userData);

    /// <summary>
    /// Keeps the old descriptor, because pathData is not nullable; the next Init replaces it.
    /// </summary>
    public void Clear() => Init(pathData, null, null, null);
}

/*
 * Loads a JSON list and passes its entries to the subclass's Replace. The callback given to Load
 * runs last, whether or not the list could be read, so a launch step that waits for it goes on.
 */
using System.Text.Json;

namespace VodoRizi.Runtime;

/// <summary>A JSON array that is loaded once, at launch. Without it, every path resolves by the fallback rule.</summary>
internal abstract class PathListConfig<T>
{
    /// <summary>
    /// There is one slot, so one load may be pending at a time.
    /// </summary>
    private Action? Callback;

    public void Load(string assetPath, Action callback)
    {
        Callback = callback;
        GameEntry.Resource.LoadAsset(assetPath, typeof(TextAsset), assetPath, OnLoadFinish);
    }

    public void ParseText(string text)
    {
        // Empty text or a JSON null leaves the present entries alone; null elements are dropped.
        if (text.Length > 0 && Utility.JsonUtils.ToObject<List<T?>>(text) is { } entries)
            Replace(entries.OfType<T>());
    }

    protected abstract void Replace(IEnumerable<T> entries);

    private void OnLoadFinish(object? asset, object? assetPath)
    {
        try
        {
            if (asset is TextAsset list)
                ParseText(list.Text);
        }
        catch (JsonException fault)
        {
            GameEntry.Logger.Error("{0} is not a valid list: {1}", assetPath, fault.Message);
        }
        GameEntry.Resource.UnloadAsset(assetPath as string);
        Callback?.Invoke();
    }
}

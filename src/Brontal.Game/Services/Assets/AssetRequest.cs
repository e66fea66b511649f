namespace VodoRizi.Runtime;

/// <summary>Somebody who waits for an asset; each back-end has its own kind.</summary>
internal abstract class AssetRequest : IReference
{
    public string AssetPath { get; private set; } = "";

    public object? UserData { get; private set; }

    public Action<object?, object?>? Callback { get; private set; }

    public static T Create<T>(string assetPath, object? userData, Action<object?, object?> callback) where T : AssetRequest, new()
    {
        var request = ReferencePool.Acquire<T>();
        (request.AssetPath, request.UserData, request.Callback) = (assetPath, userData, callback);
        return request;
    }

    /// <summary>Runs the callback and pools the request. A fault is logged, so that those behind it are answered too.</summary>
    public void Answer(object? result)
    {
        App.Guard(() => Callback?.Invoke(result, UserData));
        ReferencePool.Release(this);
    }

    public virtual void Clear() => (AssetPath, UserData, Callback) = ("", null, null);
}

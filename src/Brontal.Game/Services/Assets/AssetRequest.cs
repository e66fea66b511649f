namespace VodoRizi.Runtime;

/// <summary>Somebody who waits for an asset or a scene.</summary>
internal readonly record struct AssetRequest(Action<object?, object?> Callback, object? UserData)
{
    /// <summary>Runs the callback; a fault in it is logged, so that the requests behind it still get their answer.</summary>
    public void Answer(object? result)
    {
        var (callback, userData) = this;
        App.Guard(() => callback(result, userData));
    }
}

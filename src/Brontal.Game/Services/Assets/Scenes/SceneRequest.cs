namespace VodoRizi.Runtime;

/// <summary>A scene load or unload that waits for the engine.</summary>
internal abstract record SceneRequest(Operation AsyncOperation)
{
    /// <summary>Takes the oldest request that the engine is through with out of the list.</summary>
    public static T? TakeDone<T>(List<T> pending) where T : SceneRequest
    {
        var done = pending.Find(static request => request.AsyncOperation.IsDone);
        if (done is not null)
            pending.Remove(done);
        return done;
    }
}

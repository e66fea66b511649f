namespace VodoRizi.Runtime;

/// <summary>A scene that is being closed, and who is told when it is gone.</summary>
internal sealed record UnLoadSceneInfo(string ScenePath, Operation AsyncOperation, object? UserData, Action<object?> Callback)
    : SceneRequest(AsyncOperation);

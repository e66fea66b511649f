namespace VodoRizi.Runtime;

/// <summary>A scene that is being opened, and who is told its name when it is.</summary>
internal sealed record LoadSceneInfo(
    string SceneAssetName, Operation AsyncOperation, object? UserData, Action<object?, object?> Callback)
    : SceneRequest(AsyncOperation);

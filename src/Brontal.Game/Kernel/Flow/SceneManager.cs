/*
 * Passes scene changes and queries on to one state machine, which GameEntry.FSM creates in
 * Initialize. Until then the other members declared here throw a GameException, even a plain read
 * of CurrentScene.
 */
namespace VodoRizi.Runtime;

/// <summary>Owns the machine that follows the game from scene to scene.</summary>
public sealed class SceneManager : GameModule
{
    private IFsm<SceneManager>? sceneFSM;

    public SceneBase? CurrentScene => Machine.CurrentState as SceneBase;

    public float CurrentSceneTime => Machine.CurrentStateTime;

    private IFsm<SceneManager> Machine => sceneFSM ?? throw new GameException("You must initialize scene first.");

    public void Initialize(params SceneBase?[] sceneArray) => sceneFSM = GameEntry.FSM.CreateFsm(this, sceneArray);

    public void Start(int sceneId, object? userData = null) => Machine.Start(sceneId, userData);

    public void Change(int sceneId, object? userData = null) => Machine.Change(sceneId, userData);

    public bool HasScene(int sceneId) => Machine.HasState(sceneId);

    public SceneBase? GetScene(int sceneId) => Machine.GetState(sceneId) as SceneBase;

    public SceneBase? GetLastScene() => Machine.LastState as SceneBase;

    /// <summary>
    /// With no last scene the comparison is null against a number, which is false, so no id
    /// matches, not even 0.
    /// </summary>
    public bool IsLastScene(int sceneId) => GetLastScene()?.Id == sceneId;
}

namespace VodoRizi.Runtime;

/// <summary>The state that stands for one scene of the game.</summary>
public abstract class SceneBase : FsmState<SceneManager>;

namespace VodoRizi.Runtime;

/// <summary>A timer whose callback takes no argument.</summary>
public sealed class NormalTimerAction : TimerBase
{
    public Action? Callback { get; set; }

    public override void Clear()
    {
        base.Clear();
        Callback = null;
    }

    protected override void OnExecute() => Callback?.Invoke();
}

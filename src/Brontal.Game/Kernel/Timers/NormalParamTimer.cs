namespace VodoRizi.Runtime;

/// <summary>A timer that hands its user data to its callback.</summary>
public sealed class NormalParamTimer : TimerBase
{
    public object? UserData { get; set; }

    public Action<object?>? Callback { get; set; }

    public override void Clear()
    {
        base.Clear();
        UserData = null;
        Callback = null;
    }

    protected override void OnExecute() => Callback?.Invoke(UserData);
}

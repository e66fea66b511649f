namespace VodoRizi.Runtime;

/// <summary>The action that a tap on this region of a finished robot asks for.</summary>
public sealed class HumanColliderAction : Component
{
    [Baked] internal EHumanAnim humanAnim;

    public void PlayHumanAnim()
    {
        if (humanAnim != EHumanAnim.None && GameEntry.Model.Get<GameModel>().CurrentRole is { } role && role.IsFullLevel())
            GameEntry.Event.FireNow(this, EventID.PlayHumanAnim, role.Id, (int)humanAnim);
    }
}

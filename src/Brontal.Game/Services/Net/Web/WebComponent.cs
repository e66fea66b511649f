namespace VodoRizi.Runtime;

/// <summary>The first scene's host of the HTTP queue. The game has no server, so no module's data is sent anywhere.</summary>
public sealed class WebComponent : Component, IWebManager
{
    public void SendModuleDataMsg(EModuleType moduleType, string dataType, bool showLoading)
    {
    }

    protected override void OnCreate() => GameEntry.Web.Initialize(this);
}

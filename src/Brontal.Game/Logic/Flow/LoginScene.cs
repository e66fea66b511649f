namespace VodoRizi.Runtime;

/// <summary>Logs in behind the launch screen, loads the save, and goes on to a new game or to the saved one.</summary>
public sealed class LoginScene : SceneBase
{
    public override int Id => SceneDefine.Login;

    protected override void OnEnter(object? userData)
    {
        if (GameEntry.Scene.IsLastScene(SceneDefine.Hall))
            GameEntry.UI.CloseAllUI();

        GameEntry.UI.OpenUnlessShown(UIInfo.UIBGWindow);
        if (GameEntry.UI.IsUIShow(UIInfo.UILaunchWindow))
            Login();
        else
            GameEntry.UI.OpenWindow(UIInfo.UILaunchWindow, null, Login);
    }

    private static void Login() => PlatformManager.GetInstance().SDKLogin(null, LoginCallback);

    private static void LoginCallback(string text)
    {
        GameEntry.Logger.Info("LoginCallback:{0}", text);
        var reply = new PlatformReply(text);
        if (!reply.Succeeded)
        {
            GameEntry.Logger.Error("SDK登陆失败！");
            GameEntry.UI.WarnWithOkOnlyWithoutClose(TextIds.Notice, TextIds.LoginFailed, Login);
            return;
        }

        GameEntry.Logger.Info("登陆返回唯一ID： account :{0}", reply[PlatformReply.Account]);
        GameEntry.Setting.SetString(EGameConfig.UserAccount, reply[PlatformReply.Account]);
        LoadUserData();
        PlatformManager.GetInstance().LogEventLogin();
    }

    private static void LoadUserData()
    {
        GameEntry.Control.GetControl<LogicErrorControl>().Enter();

        // A save that cannot be read is no empty one: registering would write over it.
        if (!GameEntry.Model.LoadAll())
            return;

        var hasAccount = GameEntry.Model.Get<AccountModel>().Count > 0;
        GameEntry.Procedure.Change(hasAccount ? ProcedureDefine.Login : ProcedureDefine.Register);
    }
}

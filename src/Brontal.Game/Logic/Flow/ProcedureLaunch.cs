namespace VodoRizi.Runtime;

/// <summary>Starts the services, waits for them and for the logo, and opens the launch screen.</summary>
public sealed class ProcedureLaunch : ProcedureBase
{
    private const int NoLanguage = -1;
    private const string NoAccount = "-1";

    // What the title and the first look at the hall open, fetched while the logo has its second.
    private static readonly UIPathData[] s_FirstWindows =
    [
        UIInfo.UIBGWindow, UIInfo.UILaunchWindow, .. ProcedureLoadAsset.MainScreen,
        UIInfo.UIGuideWindow, UIInfo.UIBoxFloatWindow, UIInfo.UIWelcomBackWindow,
    ];

    private readonly EventSubscriptions m_Events = new();
    private bool InitAssetFinish;
    private bool AssetLoadFinish;
    private bool LocalizationLoadFinish;
    private bool m_IsLogoFinish;
    private bool m_IsDevideModel;
    private bool m_IsLoadingAhead;
    private int m_TablesRead;
    private bool m_IsParkingAhead;
    private bool IsLoadUI;
    private bool ShowUIFinish;

    public override int Id => ProcedureDefine.Launch;

    protected override void OnInit() => m_Events.On(EventID.LogoVideoFinish, () => m_IsLogoFinish = true);

    protected override void OnEnter(object? userData)
    {
        m_Events.Subscribe();
        InitAssetFinish = AssetLoadFinish = LocalizationLoadFinish = m_IsLogoFinish = m_IsDevideModel = false;
        IsLoadUI = ShowUIFinish = m_IsLoadingAhead = m_IsParkingAhead = false;
        m_TablesRead = 0;
        HurriedLaunch.End();

        GameEntry.File.Initialize();
        GameEntry.Resource.InitResources(() => InitAssetFinish = true);
        GameEntry.Localization.SetLanguageType(ChooseLanguage());
        GameEntry.Localization.LoadAssetList(() => AssetLoadFinish = true);
        GameEntry.Localization.LoadLocalization(() => LocalizationLoadFinish = true);
        AD.InitAD();
        PlatformManager.GetInstance().Init();
        GameEntry.Table.MobileType.LoadTable(() =>
        {
            m_IsDevideModel = true;
            GameEntry.Event.FireNow(this, ApplicationEvent.DeviceConfig);
        });

        if (GameEntry.Setting.GetString(EGameConfig.UserAccount, NoAccount) == NoAccount)
            LaunchReport.ForgetLaunches();
    }

    protected override void OnExecute(float elapseSeconds, float realElapseSeconds)
    {
        // The logo's second is spent reading and building: the procedures that wait for the tables, the main screen and
        // the play scene find them ready.
        if (InitAssetFinish && AssetLoadFinish && !m_IsLoadingAhead)
        {
            m_IsLoadingAhead = true;
            GameEntry.Table.LoadAllTables(() => m_TablesRead++);
            Array.ForEach(s_FirstWindows, GameEntry.UI.LoadAhead);
            GameEntry.Resource.PrepareScene(AssetDefine.GameScenePath);
        }

        // The main screen's copies are built as the procedure that parks them would build them: with every table and text.
        // The save is read as the login would read it, and the robot that it plays starts to load.
        if (m_TablesRead == GameEntry.Table.GetTableCount() && LocalizationLoadFinish && !m_IsParkingAhead)
        {
            m_IsParkingAhead = true;
            ProcedureLoadAsset.Park(static () => { });
            if (GameEntry.Model.LoadAhead() && GameEntry.Model.Get<AccountModel>().Count > 0)
                (GameEntry.Procedure.GetProcedure(ProcedureDefine.Login) as ProcedureLogin)?.LoadRobotAhead();
        }

        if (!(InitAssetFinish && AssetLoadFinish && LocalizationLoadFinish && m_IsLogoFinish && m_IsDevideModel))
            return;

        if (!IsLoadUI)
        {
            IsLoadUI = true;
            GameEntry.UI.OpenWindow(UIInfo.UIBGWindow);
            GameEntry.UI.OpenWindow(UIInfo.UILaunchWindow, null, () =>
            {
                ShowUIFinish = true;
                GameEntry.Event.Fire(this, EventID.LogoVideoDestory);
            });
        }

        if (ShowUIFinish)
            GameEntry.Procedure.Change(ProcedureDefine.CheckAppVersion);
    }

    protected override void OnExit() => m_Events.Unsubscribe();

    private static LanguageType ChooseLanguage()
    {
        var language = GameEntry.Setting.GetInt(EGameConfig.Language, NoLanguage);
        if (!LanguageChoice.languageTypes.Contains((LanguageType)language))
        {
            language = (int)DefaultConfig.GetLanguageTypeBySystem();
            GameEntry.Setting.SetInt(EGameConfig.Language, language);
        }

        return (LanguageType)language;
    }
}

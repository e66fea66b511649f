/*
 * Brings the game up and keeps it running from a component in the first scene. OnCreate publishes
 * the instance and gives the log its file, OnStart copies the baked settings to App and Clock and
 * starts the launch scene, and OnUpdate passes each frame's times to GameEntry. Setting
 * ResourceMode or Language also hands the value to the child components that hold a copy of it. On
 * pause and on quit the offline model saves its data.
 */
namespace VodoRizi.Runtime;

/// <summary>The root of the first scene: it starts the log and the scene machine, and drives the managers every frame.</summary>
public sealed class GameManager : Component
{
    public const int DefaultDpi = 96;

    private const int StayAwake = -1;
    private const int SystemSleep = -2;

    [Baked] internal EResourceMode m_ResourceMode = EResourceMode.Editor;
    [Baked] internal LanguageType m_Language = LanguageType.ChineseSimplified;
    [Baked] internal EGameCode m_GameCode = EGameCode.Brontal;
    [Baked] internal int m_FrameRate = 45;
    [Baked] internal float m_GameSpeed = 1;
    [Baked] internal bool m_RunInBackground = true;
    [Baked] internal bool m_NeverSleep = true;

    public static GameManager? gameManager { get; private set; }

    public EResourceMode ResourceMode
    {
        get => m_ResourceMode;
        set
        {
            m_ResourceMode = value;
            UpdateResourceMode();
        }
    }

    public LanguageType Language
    {
        get => m_Language;
        set
        {
            m_Language = value;
            UpdateLanguage();
        }
    }

    public EGameCode GameCode { get => m_GameCode; set => m_GameCode = value; }

    public int FrameRate { get => m_FrameRate; set => m_FrameRate = value; }

    public float GameSpeed { get => m_GameSpeed; set => m_GameSpeed = value; }

    public bool RunInBackground { get => m_RunInBackground; set => m_RunInBackground = value; }

    public bool NeverSleep { get => m_NeverSleep; set => m_NeverSleep = value; }

    /// <summary>
    /// Speed 0 or less counts as paused and exactly 1 as normal, so 0.5 is neither.
    /// </summary>
    public bool IsGamePaused => GameSpeed <= 0;

    public bool IsNormalGameSpeed => GameSpeed == 1;

    public static void QuitGame() => App.RequestQuit();

    public void ClearData()
    {
        GameEntry.Model.Get<PartsModel>().Clear();
        GameEntry.Model.Get<SystemModel>().Clear();
        GameEntry.Model.Get<SkillModel>().Clear();
        GameEntry.Model.Get<RoleModel>().Clear();
        GameEntry.Model.Get<AccountModel>().Clear();
    }

    public void UpdateResourceMode()
    {
        Object.GetInChildren<ResourceComponent>()?.SetResourceMode(m_ResourceMode);
        Object.GetInChildren<LocalizationComponent>()?.SetResourceMode(m_ResourceMode);
    }

    public void UpdateLanguage() => Object.GetInChildren<LocalizationComponent>()?.SetLanguage(m_Language);

    protected override void OnCreate()
    {
        gameManager = this;
        // Lines logged before this call wait in the logger's buffer, as it has no file path until
        // Init.
        GameEntry.Logger.Init();
        // OnUpdate here is what drives the managers, so this object has to outlive the first
        // scene.
        Stage.KeepAcrossScenes(Object);
    }

    protected override void OnStart()
    {
        InitConfig();
        // Throws a GameException if SceneComponent has not initialized the scene machine, a step
        // it leaves out when its entrance scene is missing.
        GameEntry.Scene.Start(SceneDefine.Launch);
    }

    protected override void OnUpdate() => GameEntry.Update(Clock.DeltaTime, Clock.UnscaledDeltaTime);

    protected override void OnDisable() => GameEntry.Logger.Flush();

    protected override void OnPause(bool paused)
    {
        GameEntry.Logger.Info("切入后台的事件 " + paused);
        SaveOffLineTime();
        GameEntry.Event.FireNow(this, ApplicationEvent.OnApplicationPause, paused);
        AD.OnApplicationPause(paused);
    }

    protected override void OnQuit()
    {
        GameEntry.Logger.Info("OnApplicationQuit");
        SaveOffLineTime();
    }

    private static void SaveOffLineTime() => GameEntry.Model.GetModel<OffLineModel>()?.SaveData(true);

    private void InitConfig()
    {
        // This rate holds until ConfigComponent applies a device row, which replaces it.
        App.TargetFrameRate = FrameRate;
        App.RunInBackground = RunInBackground;
        App.VerticalSyncCount = 0;
        App.SleepTimeout = NeverSleep ? StayAwake : SystemSleep;
        Clock.TimeScale = GameSpeed;
        // Editor mode does not last past this point. The property is assigned, not the field, so
        // that the child components get the new mode too.
        if (ResourceMode == EResourceMode.Editor)
            ResourceMode = EResourceMode.StreamingPackage;
        GameEntry.Logger.Info("目标帧率 " + App.TargetFrameRate);
    }
}

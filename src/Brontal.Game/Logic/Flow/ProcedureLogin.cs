namespace VodoRizi.Runtime;

/// <summary>Starts play: loads the play scene, applies a backup, enters the controls and waits for the robot.</summary>
public sealed class ProcedureLogin : ProcedureBase
{
    private readonly EventSubscriptions m_Events = new();
    private readonly List<string> m_LoadedAhead = [];
    private bool m_IsSceneLoaded;

    public override int Id => ProcedureDefine.Login;

    protected override void OnInit() => m_Events.On(EventID.LoadHumanMeshFinish, OnLoadHumanMeshFinish);

    protected override void OnEnter(object? userData)
    {
        m_Events.Subscribe();
        GameEntry.Model.Get<RoleModel>().RegisterUnlock();
        LoadRobotAhead();

        // After a prestige or a reset the scene is still there, and only needs the new robot.
        if (m_IsSceneLoaded)
            StartPlay();
        else
            GameEntry.Resource.LoadScene(AssetDefine.GameScenePath, 0, null, OnSceneLoaded);
    }

    protected override void OnExit()
    {
        m_Events.Unsubscribe();
        m_LoadedAhead.ForEach(GameEntry.Resource.UnloadAsset);
        m_LoadedAhead.Clear();
    }

    /// <summary>
    /// Starts to load the robot in use and the icons of its parts, once: beside the scene, and not after it, since the hall
    /// shows the icons at once. They are held until this procedure is left.
    /// </summary>
    internal void LoadRobotAhead()
    {
        if (m_LoadedAhead.Count > 0)
            return;

        var roleId = GameEntry.Model.Get<AccountModel>().GetCurrentRoleId();
        if (GameEntry.Model.Get<RoleModel>().Get(roleId)?.GetRoleModelName() is { Length: > 0 } model)
            LoadAhead(string.Format(AssetDefine.KorvanPath, model), assetType: null);
        if (GameEntry.Table.Role[roleId] is { AtlasPath.Length: > 0 } row)
            LoadAhead(AtlasIcon.PathOf(row.AtlasPath), typeof(SpriteAtlas));
    }

    // The reference is held until the hall has asked for the asset itself.
    private void LoadAhead(string path, Type? assetType)
    {
        m_LoadedAhead.Add(path);
        GameEntry.Resource.LoadAsset(path, assetType, null, static (_, _) => { });
    }

    private void OnSceneLoaded(object? scene, object? userData)
    {
        m_IsSceneLoaded = scene is not null;
        if (m_IsSceneLoaded)
            StartPlay();
        else
            App.Fail(App.DamagedFileMessage(AssetDefine.GameScenePath));
    }

    private void StartPlay()
    {
        if (GameEntry.Model.Get<GiftModel>().Count == 0)
            GameEntry.Control.GetControl<LimitGiftControl>().Create();

        var roleId = GameEntry.Model.Get<AccountModel>().GetCurrentRoleId();
        if (GameEntry.Model.Get<RoleModel>().Get(roleId) is not { } role)
        {
            GameEntry.Logger.Error("当前角色信息为空 ... ");
            App.Fail(App.DamagedFileMessage(GameEntry.Table.Role.GetTableName()));
            return;
        }

        GameEntry.Model.Get<GameModel>().SetCurrentRole(role);
        GameEntry.Model.Restore();
        DayCalendar.Watch();
        Enter<CoinProduceControl>();
        Enter<ItemControl>();
        Enter<ShopControl>();
        Enter<SpinControl>();
        Enter<OffLineControl>();
        Enter<SDKControl>();
        Enter<AdvertControl>();
        Enter<DayTaskControl>();
        Enter<LimitGiftOpenControl>();
        GameEntry.Event.Fire(this, EventID.LoadHumanMesh);
    }

    private static void Enter<T>() where T : ControlBase, new() => GameEntry.Control.GetControl<T>().Enter();

    private void OnLoadHumanMeshFinish() =>
        GameEntry.UI.OpenWindow(UIInfo.UIGuideWindow, null, () => GameEntry.Event.Fire(this, UIEvent.LoadAssetFinish));
}

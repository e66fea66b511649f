namespace Brontal.Tests;

/// <summary>The data modules on the shipped tables, without scenes or windows: what a login leaves behind.</summary>
public sealed class DataRig : HeadlessEngine
{
    public const int FirstPart = 1001;
    public const int FirstPartSkill = 100004;

    public static readonly DateTime Morning = new(2027, 1, 4, 9, 0, 0);

    public DataRig(string? folder = null, DateTime? time = null, TimeZoneInfo? zone = null)
        : base(new HeadlessOptions { DataFolder = folder, LocalTime = time ?? Morning, Zone = zone ?? TimeZoneInfo.Utc })
    {
        TableFixture.LoadShipped();

        // There are no assets to play here.
        GameEntry.Table.Sound.Clear();
        GameEntry.Model.Initialize(typeof(ModelBase).Assembly.GetTypes().Select(type => type.FullName ?? ""));
        Stage.Create("Managers").Add<Driver>();
    }

    public AccountModel Account => Model<AccountModel>();

    /// <summary>Plays one run of the game, from login to quit, over a folder that outlives it.</summary>
    public static void Play(string? folder, DateTime time, Action<DataRig> play) => Fresh.Run(() =>
    {
        using var game = new DataRig(folder, time);
        game.Login();
        game.Step();
        play(game);
    });

    public static void Play(string folder, Action<DataRig> play) => Play(folder, Morning, play);

    public static void Play(Action<DataRig> play) => Play(null, Morning, play);

    public T Model<T>() where T : ModelBase => GameEntry.Model.Get<T>();

    public T Control<T>() where T : ControlBase, new() => GameEntry.Control.GetControl<T>();

    public PartsData Part(int id) => Assert.IsType<PartsData>(Model<PartsModel>().Get(id));

    public RoleData Role(int id) => Assert.IsType<RoleData>(Model<RoleModel>().Get(id));

    public SkillData Skill(int id) => Assert.IsType<SkillData>(Model<SkillModel>().Get(id));

    public void Login()
    {
        Load();
        StartPlay();
    }

    /// <summary>Loads the save, and registers a new game if it is empty.</summary>
    public void Load()
    {
        Assert.True(GameEntry.Model.LoadAll());
        if (Account.Count == 0)
        {
            Control<AccountCreateControl>().Create(1);
            Control<GuideCreateControl>().Create();
            Control<SkillCreateControl>().CreateCommonSkill();
            Control<LimitGiftControl>().Create();
            Control<RoleCreateControl>().Create(1);
        }

        Model<RoleModel>().RegisterUnlock();
    }

    public void StartPlay()
    {
        GameEntry.Model.Restore();
        Control<ItemControl>().Enter();
    }

    public void BackUpAndClear(EBackupType type)
    {
        GameEntry.Model.Backup(type);
        GameEntry.Model.Clear();
        GameEntry.Control.Clear();
        GameEntry.Event.FireNow(this, UIEvent.ResetGame);
    }

    public void StartOver(EBackupType type)
    {
        BackUpAndClear(type);
        Login();
        Step();
    }

    /// <summary>Unlocks that many parts of the first robot by raising the ones before them, and the robot with them.</summary>
    public void UnlockParts(int count)
    {
        for (var id = FirstPart; id < FirstPart + count - 1; id++)
        {
            Part(id).AddLevel(50);
            Role(1).AddLevel(50);
        }

        Step();
    }

    /// <summary>A list to which the names of these events are added as they are delivered.</summary>
    public List<string> Listen(params EventKey[] events)
    {
        var heard = new List<string>();
        foreach (var id in events)
            GameEntry.Event.Subscribe(id, (_, _) => heard.Add(id.ToString()));
        return heard;
    }

    private sealed class Driver : Component
    {
        protected override void OnUpdate() => GameEntry.Update(Clock.DeltaTime, Clock.UnscaledDeltaTime);
    }
}

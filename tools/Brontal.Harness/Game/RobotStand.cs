namespace Brontal.Harness;

/// <summary>Puts any robot, at any stage of its building, on the turntable of a quiet hall, and holds it still.</summary>
public sealed class RobotStand
{
    // How many levels each part lags behind the one before it, as in ordinary play.
    private const int Lag = 70;

    private readonly GameDriver m_Game;

    /// <param name="game">A game that has just been launched.</param>
    /// <param name="closeUp">Hides the interface and brings the camera near.</param>
    public RobotStand(GameDriver game, bool closeUp = false)
    {
        m_Game = game;
        game.WaitForQuietHall();
        game.Send(UIEvent.RefreshRotationSpeed, 0f);
        if (!closeUp)
            return;

        game.Send(UIEvent.CameraScreen, 2);
        foreach (var canvas in Stage.FindAll<Canvas>().ToArray())
            canvas.Object.Add(new AlphaGroup { Alpha = 0 });
    }

    public static int[] RoleIds => [.. GameEntry.Model.Get<RoleModel>().Records.Select(role => role.Id)];

    public static Transform Turntable => Stage.FindAll<HumanManager>().Single().Transform;

    /// <summary>The root of the robot that is shown.</summary>
    public static SceneObject Robot => Stage.FindAll<HumanAnimatorController>().Single().Object;

    /// <summary>Buys the robot, raises it to that share of its levels and lets it settle, taking any reward.</summary>
    public void Show(int roleId, int percent)
    {
        m_Game.BuildRobot(roleId, level: 0);
        Use(roleId);
        var parts = GameEntry.Table.Culture.GetPartsByRoleId(roleId);
        var lead = 0;
        while (parts.Select(LevelOf).Sum() * 100 < parts.Sum(part => part.MaxLevel) * percent)
            lead++;
        foreach (var (part, level) in parts.Zip(parts.Select(LevelOf)).Where(each => each.Second > 0))
            m_Game.RaisePart(part.Id, level);

        m_Game.Settle();
        if (m_Game.Model<RoleModel>().GetRewardDue() is not null)
        {
            m_Game.Wait(seconds: 3);
            m_Game.Send(UIEvent.ClickRoleRewardBtn, roleId);
        }

        m_Game.ClosePopups();
        m_Game.Wait(seconds: 1.2);
        Turn(0);

        int LevelOf(Tab_Culture part, int index) => Math.Clamp(lead - (Lag * index), 0, part.MaxLevel);
    }

    /// <summary>Makes an owned robot the one in use, as its row of the robot list does, and waits until it stands.</summary>
    public void Use(int roleId)
    {
        var before = Robot;
        var role = m_Game.Model<RoleModel>().Get(roleId) ?? throw new ArgumentException($"There is no robot {roleId}.");
        m_Game.Model<AccountModel>().RefreshCurrentRole(role);
        m_Game.Send(UIEvent.RefreshRole);
        m_Game.WaitUntil(() => before.IsDestroyed);
    }

    public void Turn(float degrees)
    {
        Turntable.LocalEulerAngles = new Vector3(0, degrees, 0);
        m_Game.Step();
    }
}

[assembly: AssemblyFixture(typeof(Brontal.Tests.EveryRecordPlayed))]

namespace Brontal.Tests;

/// <summary>A game that has written a record of every kind, beside a good copy of it. It is played when a test first asks
/// for it, and its folder is deleted once the run's tests are done.</summary>
public sealed class EveryRecordPlayed : IDisposable
{
    private readonly Lazy<Player> m_Played = new(Play);

    /// <summary>The folder that holds the save and its copy.</summary>
    public string Folder => m_Played.Value.Folder.Path;

    /// <summary>The moment at which the game was left.</summary>
    public DateTime End => m_Played.Value.Options.LocalTime;

    public void Dispose()
    {
        if (m_Played.IsValueCreated)
            m_Played.Value.Dispose();
    }

    private static Player Play()
    {
        var player = new Player();
        player.Play(game =>
        {
            game.StartOver(EBackupType.Prestige);
            game.WaitForQuietHall();
            game.Model<ShopModel>().Buy(1, 10004, out _);
            game.Give(ItemIds.Diamond, 5);
            game.Idle(TimeSpan.FromMinutes(1));
        });
        return player;
    }
}

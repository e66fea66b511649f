namespace Brontal.Engine;

/// <summary>The machine's own count of time, which goes on while it sleeps and which setting the date does not move.</summary>
public interface IUptimeClock
{
    /// <summary>The time since some fixed moment of this boot, sleep included.</summary>
    TimeSpan Uptime { get; }
}

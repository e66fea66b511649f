namespace Brontal.Lab;

/// <summary>A scene to set and photograph. It runs with fresh statics, and starts an engine or a game of its own.</summary>
/// <param name="Name">What the names of its pictures begin with, and what --only is matched against.</param>
/// <param name="Run">Sets the scene and calls <see cref="Studio.Snap"/> for each picture.</param>
internal sealed record Shoot(string Name, Action<Studio> Run);

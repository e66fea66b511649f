namespace Brontal.Engine;

/// <summary>The game cannot start; the message is a sentence for the player.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);

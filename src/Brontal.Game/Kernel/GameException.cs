namespace VodoRizi.Runtime;

/// <summary>Raised when the framework itself is misused.</summary>
public sealed class GameException : Exception
{
    public GameException()
    {
    }

    public GameException(string message) : base(message)
    {
    }

    public GameException(string message, Exception innerException) : base(message, innerException)
    {
    }
}

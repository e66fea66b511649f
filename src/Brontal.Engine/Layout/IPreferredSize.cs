namespace Brontal.Engine;

/// <summary>A widget that knows how much room its content needs.</summary>
public interface IPreferredSize
{
    float PreferredWidth { get; }

    /// <summary>The height needed at the current width.</summary>
    float PreferredHeight { get; }
}

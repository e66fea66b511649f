namespace Brontal.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    Update,
    FixedStep,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}

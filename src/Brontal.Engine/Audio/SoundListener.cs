namespace Brontal.Engine;

/// <summary>The place from which sounds in space are heard; of several, the one enabled last counts.</summary>
public sealed class SoundListener : ListedComponent<SoundListener>;

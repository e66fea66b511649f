namespace VodoRizi.Runtime;

/// <summary>A record on the game's bus; it is cleared as soon as its handlers have run, so they copy what they keep.</summary>
public abstract class GameEventArgs : BaseEventArgs;

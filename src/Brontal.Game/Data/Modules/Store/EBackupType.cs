namespace VodoRizi.Runtime;

/// <summary>Why the game is being cleared, which decides what the modules keep.</summary>
public enum EBackupType
{
    Prestige = 0,
    Reset = 1,
}

namespace VodoRizi.Runtime;

/// <summary>The games that this framework runs.</summary>
public enum EGameCode
{
    Marnissel = 0,
    Brontal = 1,
}

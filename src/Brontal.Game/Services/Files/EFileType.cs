namespace VodoRizi.Runtime;

/// <summary>The kinds of file that have a cache folder of their own.</summary>
public enum EFileType
{
    None = 0,
    Log = 1,
    Image = 2,
    Voice = 3,
    DBData = 4,
    Bundle = 5,
}

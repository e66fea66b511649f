namespace VodoRizi.Runtime;

/// <summary>The names of the three sound groups of the first scene.</summary>
public static class SoundGroupName
{
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string UISound = "UISound";
}

namespace Brontal.Engine;

/// <summary>A movement of bones. One that does not loop holds its last pose.</summary>
public sealed class MotionClip : Asset
{
    public MotionClip(float length, bool loops, BoneTrack[] tracks)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Length = length;
        Loops = loops;
        Tracks = tracks;
    }

    private MotionClip()
    {
    }

    /// <summary>In seconds.</summary>
    [Baked]
    public float Length { get; }

    [Baked]
    public bool Loops { get; }

    [Baked]
    public BoneTrack[] Tracks { get; } = [];
}

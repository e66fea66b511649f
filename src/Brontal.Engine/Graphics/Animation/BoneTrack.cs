namespace Brontal.Engine;

/// <summary>The keys of the bone with that name, in the order of their times.</summary>
public readonly record struct BoneTrack(string Bone, BoneKey[] Keys)
{
    public BoneKey Sample(float time)
    {
        if (Keys is not [var first, ..])
            return BoneKey.Rest;
        if (time <= first.Time)
            return first;

        for (var i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
                return BoneKey.Lerp(Keys[i - 1], Keys[i], (time - Keys[i - 1].Time) / (Keys[i].Time - Keys[i - 1].Time));
        }

        return Keys[^1];
    }
}

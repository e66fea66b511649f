namespace Brontal.Content;

/// <summary>A movement from pose to pose. Each step says how many seconds it takes and how it gathers or loses speed.</summary>
public sealed class Timeline(Pose start)
{
    private const float KeysPerSecond = 30;

    // A key that its neighbours predict this closely, in metres and in parts of a quaternion, is left out.
    private const float Tolerance = .0006f;

    private readonly List<(float Time, Pose Pose)> m_Frames = [(0, start)];

    public Pose Last { get; private set; } = start;

    /// <summary>Starts and stops gently.</summary>
    public Timeline Glide(double seconds, Pose pose) => Step(seconds, pose, Ease.InOutSine);

    /// <summary>Gathers speed to the very end, as a blow or a fall does.</summary>
    public Timeline Strike(double seconds, Pose pose) => Step(seconds, pose, Ease.InQuad);

    /// <summary>Starts at full speed and runs out, as a leap or a recoil does.</summary>
    public Timeline Coast(double seconds, Pose pose) => Step(seconds, pose, Ease.OutQuad);

    /// <summary>Goes a little too far and settles, as a servo does.</summary>
    public Timeline Snap(double seconds, Pose pose) => Step(seconds, pose, Ease.OutBack);

    /// <summary>Keeps an even speed.</summary>
    public Timeline Keep(double seconds, Pose pose) => Step(seconds, pose, Ease.Linear);

    public Timeline Hold(double seconds) => Glide(seconds, Last);

    /// <summary>Glides back to the first pose.</summary>
    public Timeline Return(double seconds) => Glide(seconds, m_Frames[0].Pose);

    public MotionClip ToClip(Skeleton skeleton, bool loops)
    {
        var frames = m_Frames.ConvertAll(frame => (frame.Time, Seats: frame.Pose.Solve()));
        var tracks = skeleton.Bones.Select(bone => new BoneTrack(bone.Name,
            Thinned(frames.ConvertAll(frame => Key(bone, frame.Time, frame.Seats)))));
        return new MotionClip(frames[^1].Time, loops, [.. tracks]);
    }

    private static BoneKey Key(Bone bone, float time, Seat[] seats)
    {
        var local = bone.Parent is { } parent ? seats[parent.Index].Inward(seats[bone.Index]) : seats[bone.Index];
        var turn = Quaternion.Normalize(Quaternion.Conjugate(bone.Local.Rotation) * local.Rotation);
        return new BoneKey(time, local.Position - bone.Local.Position, turn.W < 0 ? -turn : turn);
    }

    private static BoneKey[] Thinned(List<BoneKey> keys)
    {
        List<BoneKey> kept = [keys[0]];
        for (int from = 0, to = 2; to < keys.Count; to++)
        {
            if (!Predicts(from, to))
                kept.Add(keys[from = to - 1]);
        }

        return [.. kept, keys[^1]];

        bool Predicts(int from, int to)
        {
            for (var i = from + 1; i < to; i++)
            {
                var guess = BoneKey.Lerp(keys[from], keys[to],
                    (keys[i].Time - keys[from].Time) / (keys[to].Time - keys[from].Time));
                if (Vector3.Distance(guess.Offset, keys[i].Offset) + (guess.Turn - keys[i].Turn).Length() > Tolerance)
                    return false;
            }

            return true;
        }
    }

    private Timeline Step(double seconds, Pose pose, Ease ease)
    {
        var (began, count) = (m_Frames[^1].Time, (int)Math.Ceiling(seconds * KeysPerSecond));
        for (var i = 1f; i <= count; i++)
            m_Frames.Add((began + (float)seconds * i / count, Pose.Lerp(Last, pose, ease.At(i / count))));
        Last = pose;
        return this;
    }
}

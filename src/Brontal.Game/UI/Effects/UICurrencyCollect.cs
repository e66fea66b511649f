/*
 * Plays a one-shot burst of currency icons. BoombToCollectCurrency creates the icons under a
 * holder and starts Play, which runs ExporeOut, a pause and FlyToPos in turn and then destroys its
 * own scene object. The ani field marks a running burst; StopAni ends it early and removes the
 * icons but keeps the component. Set sprite and startPos before the burst, as both are read when
 * the icons are made.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>A burst of coins or diamonds that scatters, rests, flies to a counter and then removes itself.</summary>
public sealed class UICurrencyCollect : Component
{
    [Baked] internal int maxIcon;
    [Baked] internal int minIcon;

    /// <summary>The amount that gives the most icons.</summary>
    [Baked] internal int maxCurrency;
    [Baked] internal float range;
    [Baked] internal float timeToBoom;
    [Baked] internal float timeToStop;
    [Baked] internal float timeToCollect;
    [Baked] internal Picture iconTemplate = null!;

    private Routine? ani;
    private SceneObject? parentOfCurrency;
    private Vector3 _startPos;

    public bool isPlaying => ani is not null;

    public Sprite? sprite { get => iconTemplate.Sprite; set => iconTemplate.Sprite = value; }

    public Vector3 startPos { get => _startPos; set => _startPos = value; }

    public void BoombToCollectCurrency(int count, Vector3 to)
    {
        // A second call during a burst is dropped, not queued.
        if (isPlaying)
            return;

        parentOfCurrency = CreateParent();
        // If maxCurrency were 10,000 and maxIcon 20, a count of 5,000 would give 10 icons, within
        // the two limits. Larger counts stop at maxIcon, and the Max avoids a division by zero.
        // Clamp throws if minIcon exceeds maxIcon.
        var share = Math.Clamp((float)count / Math.Max(maxCurrency, 1) * maxIcon, minIcon, maxIcon);
        ani = StartRoutine(Play(CreateCurrencyObj(parentOfCurrency, (int)share), to));
    }

    public void StopAni()
    {
        StopRoutines();
        DestoryImmediate(parentOfCurrency);
        (ani, parentOfCurrency) = (null, null);
    }

    protected override void OnCreate() => SetActive(iconTemplate, false);

    /// <summary>
    /// The square root spreads the points evenly over the area: a draw of 0.25 gives radius 0.5,
    /// whose circle holds a quarter of the disc. Without it they would crowd the centre.
    /// </summary>
    private static Vector3 PointInUnitDisc() => CircleLayoutGroup.GetPos(MathF.Sqrt(Chance.Value), Chance.Range(0f, 360f));

    /// <summary>Runs the step once a frame with the share of the duration that has passed, ending on 1.</summary>
    private static IEnumerator<Wait> Over(float duration, Action<float> step)
    {
        for (var timer = 0f; timer < duration;)
        {
            timer += Clock.DeltaTime;
            // With a duration of 0.5 s and frames of 0.2 s the shares are 0.4, 0.8 and 1, the last
            // cut from 1.2. A duration of zero never runs the step, so the icons stay put.
            step(Math.Min(timer / duration, 1));
            yield return Wait.NextFrame;
        }
    }

    private SceneObject CreateParent()
    {
        var holder = Object.AddChild(nameof(parentOfCurrency));
        holder.Transform.LocalPosition = startPos;
        return holder;
    }

    private Transform[] CreateCurrencyObj(SceneObject holder, int count)
    {
        var template = new Template(iconTemplate.Object);
        var icons = new Transform[count];
        for (var i = 0; i < count; i++)
        {
            icons[i] = template.Build().Transform;
            SetParent(holder.Transform, icons[i]);
            // OnCreate hid the template, so each copy is switched on explicitly.
            SetActive(icons[i], true);
        }

        return icons;
    }

    private IEnumerator<Wait> Play(Transform[] icons, Vector3 to)
    {
        yield return StartRoutine(ExporeOut(icons));
        yield return Wait.Seconds(timeToStop);
        yield return StartRoutine(FlyToPos(icons, to));
        // Cleared before the object goes, so isPlaying is false by then.
        ani = null;
        Object.Destroy();
    }

    private IEnumerator<Wait> ExporeOut(Transform[] icons)
    {
        var targets = Array.ConvertAll(icons, icon => icon.Position + PointInUnitDisc() * range);
        return Over(timeToBoom, share =>
        {
            // Starting from the current position makes the scatter slow down: shares of 0.4, 0.8
            // and 1 cover 40%, 88% and 100% of the way.
            for (var i = 0; i < icons.Length; i++)
                icons[i].Position = Vector3.Lerp(icons[i].Position, targets[i], share);
        });
    }

    private IEnumerator<Wait> FlyToPos(Transform[] icons, Vector3 to)
    {
        // Play calls this only after the pause, so the starts are the scattered places. Since they
        // stay fixed, the flight is even: a share of 0.8 is 80% of the way.
        var starts = Array.ConvertAll(icons, icon => icon.Position);
        return Over(timeToCollect, share =>
        {
            for (var i = 0; i < icons.Length; i++)
                icons[i].Position = Vector3.Lerp(starts[i], to, share);
        });
    }
}

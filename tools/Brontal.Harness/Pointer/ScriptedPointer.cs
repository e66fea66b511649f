namespace Brontal.Harness;

/// <summary>A mouse that goes through the input queue and real hit testing, as a player's does.</summary>
public static class ScriptedPointer
{
    /// <summary>Longer than the time for which a button ignores a second press.</summary>
    private const double TapSeconds = 0.12;

    private const int DragFrames = 10;

    private static readonly float[] s_Spots = [0.5f, 0.25f, 0.75f, 0.04f, 0.96f];

    extension(HeadlessEngine engine)
    {
        /// <summary>Scrolls the object into view and clicks it; fails when it is hidden or covered.</summary>
        public void Tap(string path, int times = 1)
        {
            for (var i = 0; i < times; i++)
                engine.TapAt(engine.Reach(path));
        }

        /// <summary>Clicks a point of the canvas, once what lies there has stood long enough to be seen.</summary>
        public void TapAt(Vector2 point)
        {
            var arrival = Display.ToCanvas(Display.ToPixels(point));
            engine.WaitUntil(() => EventSystem.TakesPressAt(arrival), what: $"the control at {point} to stand still");
            engine.HurriedTapAt(point);
            engine.Wait(TapSeconds);
        }

        /// <summary>Clicks a point at once, as a hurried hand does, whatever has just come or changed under the pointer.</summary>
        public void HurriedTapAt(Vector2 point)
        {
            engine.Point(PointerAction.Press, point);
            engine.Point(PointerAction.Release, point);
        }

        public void Hover(string path) => engine.Point(PointerAction.Move, engine.Reach(path));

        /// <summary>Drags by a distance in canvas units, y up. Only a fling lets go while it is still moving.</summary>
        public void Drag(string path, Vector2 by, bool fling = false) => engine.DragFrom(engine.Reach(path), by, fling);

        public void DragFrom(Vector2 point, Vector2 by, bool fling = false)
        {
            engine.Point(PointerAction.Press, point);
            for (var frame = 1; frame <= DragFrames; frame++)
                engine.Point(PointerAction.Move, point + (by * frame / DragFrames));
            engine.Wait(fling ? 0 : 0.4);
            engine.Point(PointerAction.Release, point + by);
        }

        /// <summary>Turns the wheel over the object, away from the user for a positive count, and waits for the list.</summary>
        public void Wheel(string path, float notches)
        {
            engine.Point(PointerAction.Wheel, engine.Reach(path), notches);
            engine.WaitUntil(() => !Stage.FindAll<ScrollView>().Any(list => list.IsMoving));
        }

        /// <summary>Sends one event at a point of the canvas, and runs a frame.</summary>
        public void Point(PointerAction action, Vector2 point, float notches = 0)
        {
            Input.Queue(action, Display.ToPixels(point), notches);
            engine.Step();
        }

        /// <summary>A point of the canvas at which the pointer touches the object, once it has been scrolled into view.</summary>
        public Vector2 Reach(string path)
        {
            engine.WaitUntil(() => EventSystem.Current is not null, what: "the interface to take input");
            Layouts.Run();
            var found = engine.FindAll(path);
            var free = Array.FindAll(found, IsFree);
            var target = ScreenQueries.Only(free.Length > 0 ? free : found, path);
            if (target.Parent?.GetInParents<ScrollView>() is { IsRunning: true } list && list.Reveal(target.Rect))
                engine.Step();

            var cover = HitTest.At(target.Rect.WorldBounds.Centre)?.ToString() ?? "nothing";
            return FreePoint(target)
                ?? throw new InvalidOperationException($"{target} cannot be touched: the pointer would hit {cover}.");
        }
    }

    private static bool IsFree(SceneObject target) => target.Transform is AnchoredRect && FreePoint(target) is not null;

    private static Vector2? FreePoint(SceneObject target)
    {
        var bounds = target.Rect.WorldBounds;
        var control = EventSystem.HandlerOf<IPressHandler>(target);
        foreach (var point in s_Spots.SelectMany(_ => s_Spots, (x, y) => bounds.Min + (bounds.Size * new Vector2(x, y))))
        {
            var hit = HitTest.At(point);
            if (control is not null ? EventSystem.HandlerOf<IPressHandler>(hit) == control : hit?.IsWithin(target) == true)
                return point;
        }

        return null;
    }
}

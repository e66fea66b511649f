namespace Brontal.Harness;

/// <summary>Finds what shows by a path such as "Part_00/UpgradeBtn"; each name lies somewhere under the one before.</summary>
public static class ScreenQueries
{
    extension(HeadlessEngine engine)
    {
        /// <summary>Every object at the path that is active and not faded out, in the order of the scene.</summary>
        public SceneObject[] FindAll(string path) => OnStage(path);

        /// <summary>The one object at the path that shows.</summary>
        public SceneObject Find(string path) => Only(engine.FindAll(path), path);

        public bool IsShown(string path) => engine.FindAll(path).Length > 0;

        /// <summary>What the label on the object, or the first one under it, reads without its tags.</summary>
        public string Text(string path) =>
            engine.Find(path).GetAllInChildren<Label>().FirstOrDefault(label => label.IsRunning)?.PlainText
            ?? throw new InvalidOperationException($"{path} shows no text.");

        /// <summary>A line for each text that overflows or lacks a glyph, and for each picture that lacks its sprite.</summary>
        public string[] ScreenFaults()
        {
            var labels = Stage.FindAll<Label>().Where(label => label.IsRunning && Shows(label.Object)).ToArray();
            return
            [
                .. labels.Where(label => label.Overflows).Select(label => $"{label.Object}: \"{label.PlainText}\" does not fit"),
                .. labels.Where(label => label.MissingCharacters != "")
                    .Select(label => $"{label.Object}: no glyph for {label.MissingCharacters}"),
                .. Stage.FindAll<Picture>().Where(each => each.IsMissing && Shows(each.Object))
                    .Select(each => $"{each.Object}: no sprite"),
            ];
        }
    }

    /// <summary>Every object at the path that shows on the stage, in whichever program it runs.</summary>
    public static SceneObject[] OnStage(string path)
    {
        List<SceneObject> found = [];
        Gather(Stage.Roots, path.Split('/'), found);
        return [.. found];
    }

    internal static SceneObject Only(SceneObject[] found, string path) => found switch
    {
        [var one] => one,
        [] => throw new InvalidOperationException($"{path} is hidden or does not exist."),
        _ => throw new InvalidOperationException($"{path} could be any of: {string.Join(", ", found.AsEnumerable())}."),
    };

    // Most of the stage is cached windows and spare rows, which are passed over whole.
    private static void Gather(IReadOnlyList<SceneObject> candidates, string[] names, List<SceneObject> found)
    {
        for (var i = 0; i < candidates.Count; i++)
        {
            if (candidates[i] is not { ActiveInScene: true } candidate)
                continue;

            if (Matches(candidate, names) && Shows(candidate))
                found.Add(candidate);
            Gather(candidate.Children, names, found);
        }
    }

    private static bool Matches(SceneObject candidate, string[] names)
    {
        var next = names.Length - 1;
        if (candidate.Name != names[next])
            return false;

        for (var node = candidate; node is not null && next >= 0; node = node.Parent)
            next -= node.Name == names[next] ? 1 : 0;
        return next < 0;
    }

    // A group that is fading in has not been seen yet, but it already takes the pointer.
    private static bool Shows(SceneObject? node) => node is null
        || (node.ActiveInScene && node.Get<AlphaGroup>() is not { Alpha: <= 0, BlocksRaycasts: false } && Shows(node.Parent));
}

/*
 * Checks that KeptCopy, called before and after a visit, throws when save.copy.db was created or
 * changed by a visit that did not load well, and accepts the change from one that did.
 */
using Brontal.Lab;

namespace Brontal.Tests;

public sealed class KeptCopyTests
{
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, false, true, false)]
    [InlineData(true, true, true, true)]
    public void OnlyAVisitThatLoadedMayChangeTheSavesCopy(bool hadCopy, bool loaded, bool writesCopy, bool passes)
    {
        using var folder = new TempFolder();
        var copy = Path.Combine(folder.Path, "save.copy.db");
        if (hadCopy)
            File.WriteAllText(copy, "the last save that loaded");
        var kept = new KeptCopy(folder.Path);

        // This must come before the write, so that After has the earlier state to compare with.
        kept.Before();
        if (writesCopy)
            File.WriteAllText(copy, "the save as it is now");
        var failure = Record.Exception(() => kept.After(new MonkeyTally { LoadedWell = loaded }, 1));

        if (passes)
            Assert.Null(failure);
        else
            Assert.IsType<InvalidOperationException>(failure);
    }
}

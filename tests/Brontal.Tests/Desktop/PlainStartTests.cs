using Brontal.Desktop;

namespace Brontal.Tests;

public sealed class PlainStartTests
{
    /// <summary>The arguments, and the folder and size that a plain start reads from them; "parser" when it leaves them to
    /// the command-line parser.</summary>
    [Theory]
    [InlineData("", "- -")]
    [InlineData("--size 540x960 --data-dir saves", "saves 540x960")]
    [InlineData("--data-dir saves", "saves -")]
    [InlineData("--debugger", "parser")]
    [InlineData("--size 540x960 --debugger", "parser")]
    [InlineData("--size 10x10", "parser")]
    [InlineData("--size 540x960 --size 600x900", "parser")]
    [InlineData("--data-dir a --data-dir b", "parser")]
    [InlineData("--data-dir --size", "parser")]
    [InlineData("--data-dir=saves", "parser")]
    [InlineData("--help saves", "parser")]
    public void OnlyTheFolderAndTheSizeGivenOnceEachAreReadWithoutTheParser(string args, string expected)
    {
        var start = PlainStart.Read(args.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        var folder = start?.DataFolder is { } path ? Path.GetRelativePath(Environment.CurrentDirectory, path) : "-";
        Assert.Equal(expected, start is null ? "parser" : $"{folder} {start.Size?.ToString() ?? "-"}");
    }
}

namespace Brontal.Content;

/// <summary>Something wrong with the content: the file, the line in it (0 for none) and the reason.</summary>
public sealed record ContentFault(string File, int Line, string Reason)
{
    public static ContentFault From(Exception fault) =>
        fault is ContentException content
            ? content.Fault
            : new ContentFault("content", 0, fault.ToString().ReplaceLineEndings(" "));

    /// <summary>The form that build tools and editors recognise as an error.</summary>
    public override string ToString() => $"{File}{(Line > 0 ? $"({Line})" : "")}: error BAKE: {Reason}";
}

namespace Brontal.Content;

/// <summary>The kinds of surface on a robot, numbered as its shaders number them.</summary>
public enum Finish : byte
{
    Paint,
    Trim,
    Frame,
    Steel,
    Glow,
}

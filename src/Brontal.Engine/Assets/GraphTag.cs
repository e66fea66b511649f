namespace Brontal.Engine;

/// <summary>What stands in the place of a reference within an <see cref="ObjectGraph"/>.</summary>
internal enum GraphTag : byte
{
    Null,
    Inline,
    Earlier,
    Link,
}

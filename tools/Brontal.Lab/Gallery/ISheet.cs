namespace Brontal.Lab;

/// <summary>Some pictures of the gallery. The gallery finds every sheet by itself.</summary>
internal interface ISheet
{
    IEnumerable<Shoot> Shoots { get; }
}

namespace VodoRizi.Runtime;

/// <summary>An object that <see cref="ReferencePool"/> can hand out again.</summary>
public interface IReference
{
    /// <summary>Returns the object to its freshly built state; the pool calls it when the object is given back.</summary>
    void Clear();
}

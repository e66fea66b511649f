namespace VodoRizi.Runtime;

/// <summary>Where assets come from.</summary>
public enum EResourceMode
{
    /// <summary>Nowhere: every load is answered with nothing.</summary>
    Editor = 0,

    /// <summary>Packages; one in the writable folder takes the place of the shipped one.</summary>
    AssetPackage = 1,

    /// <summary>The shipped packages only.</summary>
    StreamingPackage = 2,

    /// <summary>The built-in resources.</summary>
    Resources = 3,
}

namespace Brontal.Content;

/// <summary>A proof about the content that runs once every asset is made. Any fault fails the build.</summary>
public interface IContentCheck
{
    IEnumerable<ContentFault> Run(Bake bake);
}

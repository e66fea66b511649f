/*
 * Adds the shared text to the common entries, building the list anew so that Text comes between
 * Title and Description.
 */
namespace VesmoraPlatform;

/// <summary>A request to share a text.</summary>
public sealed class SDKTextShareInfo() : SDKObjectShareInfo(EWXShareObjectType.WXTextObject)
{
    public string text { get; set; } = "";

    protected override (string Key, string? Value)[] Details =>
        [("Title", title), ("Text", text), ("Description", description), ("ImagePath", imagePath)];
}

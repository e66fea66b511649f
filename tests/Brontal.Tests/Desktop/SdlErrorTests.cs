/*
 * Hands SdlError.Reason an SDL error text and the system's words for no error, and expects the
 * text without those words and the colon before them, or null when nothing else is left; words
 * that stand anywhere but at the end leave the text whole.
 */
using Brontal.Desktop;

namespace Brontal.Tests;

public sealed class SdlErrorTests
{
    // The systems' own words for error code 0, as SDL appends them to its sentences.
    [Theory]
    [InlineData("", "Success", null)]
    [InlineData("Success", "Success", null)]
    [InlineData("Could not create GL context: Success.", "Success.", "Could not create GL context")]
    [InlineData(
        "Could not create GL context: The operation completed successfully.\r\n",
        "The operation completed successfully.",
        "Could not create GL context")]
    [InlineData("Couldn't find matching GLX visual", "Success", "Couldn't find matching GLX visual")]
    [InlineData("Connection failed: Success is not the word", "Success", "Connection failed: Success is not the word")]
    public void AReasonIsGivenOnlyWhereThereIsOne(string error, string noError, string? reason) =>
        Assert.Equal(reason, SdlError.Reason(error, noError));
}

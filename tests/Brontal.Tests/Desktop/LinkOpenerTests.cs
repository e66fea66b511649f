using Brontal.Desktop;

namespace Brontal.Tests;

public sealed class LinkOpenerTests
{
    // An opener that ends well opened the address; one that fails, or is missing, opened nothing.
    [Theory]
    [InlineData("true", false)]
    [InlineData("false", true)]
    [InlineData("/nonexistent/opener", true)]
    public void TheOpenersEndTellsWhetherTheAddressOpened(string opener, bool isRefused) => Fresh.Run(() =>
    {
        // The commands true and false belong to Unix systems, where they end with status 0 and 1.
        if (OperatingSystem.IsWindows())
            return;

        using var engine = new HeadlessEngine();
        const string Address = "https://example.com/brontal/help";
        var refusals = 0;
        LinkOpener.Open(Address, () => refusals++, opener).Wait(TestContext.Current.CancellationToken);
        engine.Step();
        Assert.Equal(
            (isRefused ? 1 : 0, isRefused),
            (refusals, engine.Warnings.Any(warning => warning.Contains(Address, StringComparison.Ordinal))));
    });
}

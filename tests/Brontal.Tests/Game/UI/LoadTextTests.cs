/*
 * Checks that text loading calls back once per address, with the text or with null for a 404, a
 * missing file or a malformed address.
 */
namespace Brontal.Tests;

public sealed class LoadTextTests
{
    [Fact]
    public void ATextArrivesFromTheWebOrAFileAndEveryFailureGivesNull()
    {
        using var folder = new TempFolder();
        using var server = new LoopbackServer(request => LoopbackServer.Reply("机甲", request.Path == "/news" ? 200 : 404));
        File.WriteAllText(folder["notes.txt"], "bolts");
        string[] addresses = [server.Url("/news"), folder["notes.txt"], server.Url("/gone"), folder["gone.txt"], "no address"];
        List<string?> texts = [];

        // The query is lazy, so each load is stepped to its end before the next starts, which
        // keeps the texts in address order.
        foreach (var loading in addresses.Select(address => Utility.EngineAPI.LoadText(address, texts.Add)))
            Assert.True(SpinWait.SpinUntil(() => !loading.MoveNext(), TimeSpan.FromSeconds(20)));

        Assert.Equal(["机甲", "bolts", null, null, null], texts);
    }
}

using System.ComponentModel;
using System.Diagnostics;

namespace Brontal.Desktop;

/// <summary>
/// Opens an address with the desktop's opener, and tells when nothing opened it. The opener is watched to its end,
/// for it answers with its exit status whether it found a program for the address.
/// </summary>
internal static class LinkOpener
{
    public const string Opener = "xdg-open";

    // An opener that starts a browser may stay until the browser is closed, and then the address did open.
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(10);

    /// <summary>Starts the opener, and posts <paramref name="notOpened"/> to the main thread when it fails.</summary>
    /// <returns>The opener's watch, which ends with it or after a patience of some seconds.</returns>
    public static Task Open(string address, Action notOpened, string opener = Opener)
    {
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(address);
        try
        {
            if (Process.Start(start) is { } process)
                return Watch(process, address, notOpened);

            Refuse(address, $"{opener} did not start", notOpened);
        }
        catch (Win32Exception fault)
        {
            Refuse(address, $"{opener} could not be started ({fault.Message})", notOpened);
        }

        return Task.CompletedTask;
    }

    private static async Task Watch(Process process, string address, Action notOpened)
    {
        using (process)
        {
            using var patience = new CancellationTokenSource(s_Patience);
            try
            {
                await process.WaitForExitAsync(patience.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            if (process.ExitCode != 0)
                Refuse(address, $"{process.StartInfo.FileName} ended with exit status {process.ExitCode}", notOpened);
        }
    }

    private static void Refuse(string address, string reason, Action notOpened)
    {
        Log.Warning($"No program on this machine opened {address}: {reason}.");
        App.Post(notOpened);
    }
}

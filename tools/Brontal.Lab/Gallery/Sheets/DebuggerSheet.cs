/*
 * Three log levels and a guarded exception are put in first, so that the pages have entries to
 * show. Then each page is opened in turn and saved under its own name.
 */
namespace Brontal.Lab;

/// <summary>The debugger's box and every one of its pages.</summary>
internal sealed class DebuggerSheet : ISheet
{
    public IEnumerable<Shoot> Shoots => [new("Debugger", Shoot)];

    private static void Shoot(Studio studio)
    {
        using var debugger = new DebuggerDriver();
        Log.Info("The hangar is open.");
        Log.Warning("A long line wraps in the list, so that none of what it has to say is ever cut off.");
        Log.Error("设备配置 : missing");
        App.Guard(() => throw new InvalidOperationException("A sample fault."));
        debugger.TakeErrors();
        debugger.Wait(1);
        studio.Snap("Fps");

        foreach (var page in debugger.Pages)
        {
            debugger.Open(page);
            var button = debugger.Texts.FirstOrDefault(text => text.StartsWith("Take Sample") || text.EndsWith("sample fault."));
            if (button is not null)
                debugger.Tap(button);
            // A slash would point to a subfolder when the file is created, so a page called A/B is
            // saved as Debugger.A.B.png.
            studio.Snap(page.Replace('/', '.'));
        }
    }
}

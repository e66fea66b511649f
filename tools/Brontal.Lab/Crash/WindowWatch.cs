using System.Runtime.Loader;
using System.Text.Json;

namespace Brontal.Lab;

/// <summary>
/// Is let into the real program for the crash, and tells it what shows: when each button that the crash is to press
/// comes into view, and what the player holds each time the store has taken in all that changed.
/// </summary>
internal static class WindowWatch
{
    /// <summary>The variable that asks for the watch, with the buttons' paths in the order of the presses.</summary>
    public const string Variable = "BRONTAL_CRASH_WATCH";

    public const string Shown = "shown ";
    public const string Saved = "saved ";
    public const char Between = '|';

    private static string[] s_Buttons = [];
    private static int s_Next;
    // A sheet that has come to rest may still be fading in, and some take the pointer only once they have.
    private const int StillFrames = 10;

    private static Rect? s_Bounds;
    private static int s_Still;
    private static Holdings? s_Told;

    /// <summary>Starts the watch if the variable asks for it.</summary>
    public static void Start()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not { } buttons)
            return;

        // The program knows nothing of the lab's own libraries, which lie beside it.
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll") is var file && File.Exists(file)
                ? context.LoadFromAssemblyPath(file)
                : null;
        s_Buttons = buttons.Split(Between, StringSplitOptions.RemoveEmptyEntries);
        App.Post(Watch);
    }

    // At the start of a frame the frame before has been drawn and committed, unless the store holds its writes back.
    private static void Watch()
    {
        App.Post(Watch);
        if (s_Next < s_Buttons.Length && IsReady(s_Buttons[s_Next]))
            Console.WriteLine(Shown + s_Buttons[s_Next++]);

        if (Prefs.IsSaved && Holdings.Of() is var now && now with { At = 0 } != s_Told)
        {
            s_Told = now with { At = 0 };
            Console.WriteLine(Saved + JsonSerializer.Serialize(now));
        }
    }

    /// <summary>
    /// Whether the button has come to rest where a press finds it, as a window that opens moves it in. What takes no
    /// press itself, such as the tutorial's hand, which points at what does and never rests, is ready once it shows.
    /// </summary>
    private static bool IsReady(string button)
    {
        if (ScreenQueries.OnStage(button) is not [var found, ..] || EventSystem.Current is null)
            return false;
        if (EventSystem.HandlerOf<IPressHandler>(found) is null)
            return true;

        var bounds = HitTest.At(found.Rect.WorldBounds.Centre)?.IsWithin(found) == true ? found.Rect.WorldBounds : (Rect?)null;
        s_Still = bounds is not null && bounds == s_Bounds ? s_Still + 1 : 0;
        s_Bounds = bounds;
        return s_Still >= StillFrames;
    }
}

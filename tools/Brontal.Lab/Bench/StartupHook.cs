using System.Diagnostics;
using System.Globalization;

/// <summary>Is let into the real program by <see cref="Brontal.Lab.RealGame"/>, to say when its hall takes input.</summary>
/// <remarks>The runtime looks for a class of this name, in no namespace.</remarks>
internal static class StartupHook
{
    public const string Ready = "ready";

    /// <summary>Begins the line before <see cref="Ready"/> that gives the seconds from the end of the logo's second.</summary>
    public const string AfterLogo = "after logo ";

    private static readonly Stopwatch s_Watch = Stopwatch.StartNew();
    private static TimeSpan? s_LogoEnded;
    private static bool s_Listens;

    public static void Initialize() => App.Post(Watch);

    // At the start of a frame, what the frame before has opened is on the screen.
    private static void Watch()
    {
        // The game's services are there from its second frame, and the logo takes a second.
        if (!s_Listens && Clock.FrameCount > 1)
        {
            s_Listens = true;
            GameEntry.Event.Subscribe(EventID.LogoVideoFinish, (_, _) => s_LogoEnded ??= s_Watch.Elapsed);
        }

        if (Clock.FrameCount > 1 && GameEntry.UI.IsUIShow(UIInfo.UIMainWindow) && EventSystem.Current is not null)
        {
            if (s_LogoEnded is { } ended)
                Console.WriteLine(AfterLogo + (s_Watch.Elapsed - ended).TotalSeconds.ToString(CultureInfo.InvariantCulture));
            Console.WriteLine(Ready);
            Brontal.Lab.WindowWatch.Start();
        }
        else
            App.Post(Watch);
    }
}

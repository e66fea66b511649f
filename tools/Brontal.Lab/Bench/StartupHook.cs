/// <summary>Is let into the real program by <see cref="Brontal.Lab.RealGame"/>, to say when its hall takes input.</summary>
/// <remarks>The runtime looks for a class of this name, in no namespace.</remarks>
internal static class StartupHook
{
    public const string Ready = "ready";

    public static void Initialize() => App.Post(Watch);

    // At the start of a frame, what the frame before has opened is on the screen.
    private static void Watch()
    {
        if (Clock.FrameCount > 1 && GameEntry.UI.IsUIShow(UIInfo.UIMainWindow) && EventSystem.Current is not null)
        {
            Console.WriteLine(Ready);
            Brontal.Lab.WindowWatch.Start();
        }
        else
            App.Post(Watch);
    }
}

/*
 * Starts the game by one of two ways: a plain command line goes straight to `DesktopGame.Run`, and
 * anything else through the parser, whose action makes the same call; the result of `Run` becomes
 * the exit code.
 */
using System.CommandLine;
using Brontal.Desktop;

WindowsConsole.JoinParent();
// No arguments at all are a plain start too, with both values null; `--debugger` alone is an odd
// count, so it goes to the parser.
if (PlainStart.Read(args) is { } plain)
    return new DesktopGame().Run(plain.DataFolder ?? DefaultDataFolder(), plain.Size, debugger: false);

var dataDir = new Option<DirectoryInfo>(PlainStart.DataFolderName)
{
    Description = "The folder for the saved game and the logs.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(DefaultDataFolder()),
};
var size = new SizeOption(
    "The size of the window for this run; where it was left, or 9:16 and nearly as tall as the desktop, when left out.");
var debugger = new Option<bool>("--debugger") { Description = "Shows the frame rate, which opens the debugger." };
var command = new RootCommand("Build fighting robots, part by part.") { dataDir, size, debugger };
command.SetAction(given =>
    new DesktopGame().Run(given.GetRequiredValue(dataDir).FullName, given.GetValue(size), given.GetValue(debugger)));

// Signals are the game's to answer: it saves, and ends with exit code 0.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

// Without `DoNotVerify`, a base folder that does not exist yet would come back as an empty string,
// leaving a path relative to the working directory.
static string DefaultDataFolder() => Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
    App.Name);

/*
 * Reads the window size given on the command line through WindowSize.Parse and turns a refused
 * value into a parse error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Brontal.Desktop;

/// <summary>The command-line option --size WxH.</summary>
internal sealed class SizeOption : Option<WindowSize?>
{
    public SizeOption(string description)
        : base(PlainStart.SizeName)
    {
        Description = description;
        HelpName = "WxH";
        CustomParser = Parse;
    }

    private static WindowSize? Parse(ArgumentResult result)
    {
        var size = WindowSize.Parse(result.Tokens[0].Value);
        // The range is checked too: 200x480 gives null, since 200 is below 270.
        if (size is null)
            result.AddError(WindowSize.Rule);
        return size;
    }
}

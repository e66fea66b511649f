using System.CommandLine;

namespace Brontal.Lab;

/// <summary>A verb of ./lab.sh. The lab finds every one by itself.</summary>
internal interface IVerb
{
    /// <summary>The verb's name and options, and an action that returns its exit code.</summary>
    Command Describe();
}

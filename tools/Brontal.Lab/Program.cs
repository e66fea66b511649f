/*
 * Builds the command line from discovered verbs, then returns the invocation's result as exit
 * code.
 */
using System.CommandLine;
using System.Globalization;
using Brontal.Lab;

Libc.KeepHeapSmall();
// Reaches worker threads too, so parallel players format numbers alike.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var lab = new RootCommand("Drives the real game without a display, to look at it and to measure it.");
foreach (var verb in Discovery.All<IVerb>())
    lab.Add(verb.Describe());
return lab.Parse(args).Invoke();

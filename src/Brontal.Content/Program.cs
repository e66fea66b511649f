/*
 * Bakes the content of a source folder into an output folder, or writes only the program's
 * resources. It returns 0 on success, 1 on faults and 2 on wrong arguments.
 */
using System.Globalization;
using Brontal.Content;

if (args is ["--program-resources", var resourceFile])
    return ProgramResources.Write(resourceFile);

if (args is not [var sourceFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Brontal.Content SOURCE_FOLDER OUTPUT_FOLDER | --program-resources FILE");
    return 2;
}

// Keeps number and date formats independent of the machine's regional settings, on worker threads
// too.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
try
{
    var bake = Bake.FromRecipes(Path.GetFullPath(sourceFolder));
    bake.MakeAll();
    if (Bake.Instances<IContentCheck>().SelectMany(check => check.Run(bake)).ToArray() is [_, ..] faults)
        return Report(faults);

    // Reached only when no check reports a fault, so a faulty bake writes nothing here.
    BakeOutput.Write(bake, Path.GetFullPath(outputFolder));
    return 0;
}
catch (AggregateException failure)
{
    // Flatten unwraps nested aggregates, and Distinct prints equal faults once.
    return Report(failure.Flatten().InnerExceptions.Select(ContentFault.From).Distinct());
}

static int Report(IEnumerable<ContentFault> faults)
{
    foreach (var fault in faults)
        Console.Error.WriteLine(fault);
    return 1;
}

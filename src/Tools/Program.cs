/*
 * Gathers the tools' commands under one root, runs the one that the arguments name and returns its
 * exit code.
 */
using System.CommandLine;
using Brightport.Tools;
using Brightport.Tools.Baking;
using Brightport.Tools.Benchmarks;
using Brightport.Tools.Scenarios;
using Brightport.Tools.Soak;
using Brightport.Tools.Sounds;

var root = new RootCommand("Brightport's developer tools")
{
    PlayCommand.Play(),
    ScenarioCommands.Play(),
    ScenarioCommands.PlayOneRun(),
    KilledWhileSaving.Saver(),
    BenchmarkCommands.Measure(),
    SoakCommand.Soak(),
    WindowCheck.Command(),
    WindowCheck.EndingCommandLine(),
    SoundCommands.Export(),
    BakeCommand.Bake(),
    FileManager.Command(),
};

try
{
    // With the library's own handler off, a UsageException gets out to the catch below, which
    // prints only its message and returns 2.
    return root.Parse(args)
        .Invoke(
            new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
        );
}
catch (UsageException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 2;
}

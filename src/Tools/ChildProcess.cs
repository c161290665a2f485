using System.Diagnostics;

namespace Brightport.Tools;

/// <summary>Runs these tools again in a process of their own: managers are static, so a fresh game needs one.</summary>
internal static class ChildProcess
{
    public static ProcessStartInfo Tools(params IEnumerable<string> arguments) =>
        Dotnet([typeof(ChildProcess).Assembly.Location, .. arguments]);

    public static ProcessStartInfo Dotnet(params IEnumerable<string> arguments) =>
        new("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    /// <summary>Runs the process to its end, passing on each line it prints, and returns its exit code.</summary>
    public static int Run(ProcessStartInfo start, TextWriter output, TimeSpan limit)
    {
        using var process = Process.Start(start)!;
        var lines = TextWriter.Synchronized(output);
        process.OutputDataReceived += Forward;
        process.ErrorDataReceived += Forward;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(limit))
        {
            lines.WriteLine($"Stopped after {limit.TotalSeconds} seconds.");
            process.Kill(entireProcessTree: true);
        }
        process.WaitForExit();
        return process.ExitCode;

        void Forward(object sender, DataReceivedEventArgs line)
        {
            if (line.Data is not null)
                lines.WriteLine(line.Data);
        }
    }
}

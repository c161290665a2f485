using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Brightport.Desktop;

/// <summary>What went wrong, written beside the saves for the player to send: the game, the system, the scene, the stack.</summary>
public static class CrashReport
{
    /// <summary>The scenes that are open now, as the report names them.</summary>
    public static string OpenScenes() => string.Join(", ", Stage.Scenes.Select(scene => scene.Name));

    /// <summary>Writes the report, and returns where it is; null when even that could not be done.</summary>
    /// <param name="scenes">The scenes of the fault, when they were taken down to save before the report.</param>
    public static string? Write(string folder, Exception failure, string where, bool saved, string? scenes = null)
    {
        var now = DateTime.Now;
        var path = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => Path.Combine(folder, $"crash-{now:yyyy-MM-dd-HHmmss}{(n > 1 ? $"-{n}" : "")}.txt"))
            .First(name => !File.Exists(name));
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(path, Compose(failure, where, saved, scenes ?? OpenScenes(), now));
            return path;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The crash report could not be written to {path}: {refusal.Message}");
            return null;
        }
    }

    private static string Compose(Exception failure, string where, bool saved, string scenes, DateTime now)
    {
        var report = new StringBuilder();
        report.AppendLine("Brightport crash report");
        report.AppendLine($"When: {now:yyyy-MM-dd HH:mm:ss}, {Clock.RealTime:0.0} s into the run");
        report.AppendLine($"Game: Brightport {Version}{(App.IsDevelopmentBuild ? " (development build)" : "")}");
        report.AppendLine(
            $"System: {RuntimeInformation.OSDescription}, {RuntimeInformation.OSArchitecture}, "
                + $"{RuntimeInformation.FrameworkDescription}, {Environment.ProcessorCount} cores, {App.MemoryMegabytes} MB"
        );
        report.AppendLine($"Scenes: {scenes}");
        report.AppendLine($"Where: {where}");
        report.AppendLine($"Progress: {(saved ? "saved" : "could not be saved")}");
        report.AppendLine();
        report.AppendLine(failure.ToString());
        return report.ToString();
    }

    private static string Version =>
        typeof(CrashReport).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? "unknown";
}

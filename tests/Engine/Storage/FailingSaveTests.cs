using System.Diagnostics;
using Brightport.Engine.Storage;

namespace Brightport.Tests.Engine.Storage;

/// <summary>Saves that cannot reach the disk, each on the real file system, until its cause is put right.</summary>
public sealed class FailingSaveTests : EngineTest
{
    private readonly string root = Directory.CreateTempSubdirectory("brightport-").FullName;
    private readonly List<string> mounts = [];

    public enum Cause
    {
        FullDisk,
        ReadOnlyDisk,
        FolderForTheFile,
        FileForTheFolder,
        BrokenLink,
    }

    private string Folder => Path.Combine(root, "data");
    private string Current => new PreferenceFile(Folder).Current;

    public override void Dispose()
    {
        Preferences.Close();
        mounts.ForEach(mount => Run("umount", mount));
        Directory.Delete(root, recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData(Cause.FullDisk, SaveFault.DiskFull)]
    [InlineData(Cause.ReadOnlyDisk, SaveFault.ReadOnly)]
    [InlineData(Cause.FolderForTheFile, SaveFault.FolderInTheWay)]
    [InlineData(Cause.FileForTheFolder, SaveFault.FileInTheWay)]
    [InlineData(Cause.BrokenLink, SaveFault.BrokenLink)]
    public void AFailedSaveNamesItsCauseAndIsTriedAgainUntilItWorks(Cause cause, SaveFault expected)
    {
        var putRight = Inflict(cause);
        Preferences.Open(Folder);
        Preferences.SetInt("money", 500);
        Preferences.Flush();

        Assert.Equal(expected, Preferences.Trouble?.Fault);
        Assert.DoesNotContain("already exists", Preferences.Trouble!.ToString());
        ExpectError("Could not store preference value");
        RunSeconds(Preferences.RetrySeconds + 0.5f);
        Assert.NotNull(Preferences.Trouble);

        putRight();
        RunSeconds(Preferences.RetrySeconds + 0.5f);
        Preferences.AwaitDisk();
        Assert.Null(Preferences.Trouble);
        Assert.Contains("\"money\": \"500\"", File.ReadAllText(Current));
    }

    [Fact]
    public void QuittingWhileSavingFailsAsksFirst()
    {
        var asked = 0;
        App.QuitWouldLoseProgress += () => asked++;
        var putRight = Inflict(Cause.FolderForTheFile);
        Preferences.Open(Folder);
        Preferences.SetInt("money", 500);
        Preferences.Flush();
        ExpectError("Could not store preference value");

        App.Quit();
        Assert.Equal((1, false), (asked, App.QuitRequested));
        App.QuitAnyway();
        Assert.True(App.QuitRequested);

        App.Reset();
        putRight();
        App.Quit();
        Assert.Equal((1, true), (asked, App.QuitRequested));
    }

    [Fact]
    public void ADamagedSaveOnADiskThatMayNotBeWrittenIsReadAndSetAsideOnceItMay()
    {
        Directory.CreateDirectory(Folder);
        Mount("size=64k");
        File.WriteAllText(Current, "{\n  \"money\": \"500\",\n  \"gems\": \"3");
        Run("mount", $"-o remount,ro {Folder}");

        Preferences.Open(Folder);
        Preferences.Flush();

        Assert.Equal(("500", SaveFault.ReadOnly), (Preferences.GetText("money"), Preferences.Trouble?.Fault));
        ExpectError("Could not store preference value");
        Run("mount", $"-o remount,rw {Folder}");
        RunSeconds(Preferences.RetrySeconds + 0.5f);
        Preferences.AwaitDisk();
        Assert.Null(Preferences.Trouble);
        Assert.Contains("\"money\": \"500\"", File.ReadAllText(Current));
        Assert.EndsWith("\"gems\": \"3", File.ReadAllText(new PreferenceFile(Folder).SetAside(1)));
    }

    /// <summary>Sets the fault up, and returns what puts it right.</summary>
    private Action Inflict(Cause cause)
    {
        Directory.CreateDirectory(Folder);
        switch (cause)
        {
            case Cause.FullDisk:
                Mount("size=16k");
                File.WriteAllBytes(Path.Combine(Folder, "filler"), new byte[16 << 10]);
                return () => File.Delete(Path.Combine(Folder, "filler"));
            case Cause.ReadOnlyDisk:
                Mount("ro,size=64k");
                return () => Run("mount", $"-o remount,rw {Folder}");
            case Cause.FolderForTheFile:
                Directory.CreateDirectory(Current);
                return () => Directory.Delete(Current);
            case Cause.FileForTheFolder:
                Directory.Delete(Folder);
                File.WriteAllText(Folder, "");
                return () => File.Delete(Folder);
            default:
                File.CreateSymbolicLink(Current, Path.Combine(root, "gone", "preferences.json"));
                return () => File.Delete(Current);
        }
    }

    /// <summary>A small disk of its own for the folder. Only the system's administrator may make one.</summary>
    private void Mount(string options)
    {
        Run("mount", $"-t tmpfs -o {options} tmpfs {Folder}");
        mounts.Add(Folder);
    }

    private static void Run(string command, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command} {arguments}: {complaint} (the test needs to run as root)");
    }
}

using System.CommandLine;
using System.Diagnostics;
using Brightport.Engine.Storage;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>Kills a process that does nothing but save, again and again, and loads what it leaves behind.</summary>
internal sealed class KilledWhileSaving : Scenario
{
    private const string SaverCommand = "save-until-killed";
    private const string Key = "Ledger";
    private const int Kills = 20;
    private const int LedgerLength = 400;
    private const int LongestLifeMilliseconds = 60;

    /// <summary>So that a saver whose killer has died does not run for ever.</summary>
    private static readonly TimeSpan OrphanLimit = TimeSpan.FromMinutes(1);

    public override string Name => "killed-while-saving";

    protected override Action[] Runs => [KillAndLoad];

    public static Command Saver()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(SaverCommand) { folder };
        command.Hidden = true;
        command.SetAction(given => SaveUntilKilled(given.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>Each save fills the whole ledger with the next number, so a torn one would show as a mixture.</summary>
    private static void SaveUntilKilled(string folder)
    {
        Preferences.Open(folder);
        var number = BaseProfile.ResolveArray<int>(Key)?[0] ?? 0;
        SaveNext();
        Preferences.Flush();
        Console.WriteLine(number);
        for (var life = Stopwatch.StartNew(); life.Elapsed < OrphanLimit; )
            SaveNext();

        void SaveNext() => BaseProfile.StoreArray([.. Enumerable.Repeat(++number, LedgerLength)], Key);
    }

    private void KillAndLoad()
    {
        for (var kill = 0; kill < Kills; kill++)
        {
            Preferences.Close();
            var confirmed = RunAndKillSaver();
            Preferences.Open(DataFolder);

            var ledger = BaseProfile.ResolveArray<int>(Key);
            Expect(
                ledger is { Length: LedgerLength } && ledger.Distinct().Count() == 1,
                "the ledger of one whole save"
            );
            Expect(ledger[0] >= confirmed, $"save {confirmed} or a later one, but it is {ledger[0]}");
            Expect(!File.Exists(new PreferenceFile(DataFolder).SetAside(1)), "no damaged file");
        }
    }

    /// <summary>Returns the number of the last save that the process saw reach the disk.</summary>
    private int RunAndKillSaver()
    {
        using var saver = Process.Start(ChildProcess.Tools(SaverCommand, DataFolder))!;
        var isSaving = int.TryParse(saver.StandardOutput.ReadLine(), out var confirmed);
        Thread.Sleep(Dice.Range(0, LongestLifeMilliseconds));
        isSaving &= !saver.HasExited;
        saver.Kill();
        saver.WaitForExit();
        Expect(isSaving, $"the saver to run until killed: {saver.StandardError.ReadToEnd()}");
        return confirmed;
    }
}

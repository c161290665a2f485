using Brightport.Content.Screens;
using Brightport.Engine.Storage;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>A folder stands where the save should be: the player is told, asked before quitting, and saved once it goes.</summary>
internal sealed class UnsavedSession : Scenario
{
    /// <summary>The frames run faster than real time, and the disk takes its own time to write.</summary>
    private const float DiskSeconds = 10;

    public override string Name => "unsaved-session";

    protected override Action[] Runs => [PlayWhileSavingFails, FindTheSessionKept];

    private string SaveFile => new PreferenceFile(DataFolder).Current;

    protected override void BeforeStart(int run)
    {
        if (run == 0)
            Directory.CreateDirectory(SaveFile);
    }

    protected override bool IsExpected(string error) => error.StartsWith("Could not store preference value");

    private void PlayWhileSavingFails()
    {
        PerformanceDetecting.IsDetected = true;
        StartAtTheMenu();
        ExpectText(SavePhrases.NotSaving);
        Expect(Sees(SaveFile) && Sees("is a folder"), "the notice to name the folder in the way");
        PlayerInfoManager.Level = 4;
        Shot("not-saving");

        Click("Quit");
        Answer();
        ExpectText(SavePhrases.QuitTitle);
        Shot("asked");
        Click("CloseNotice");
        Expect(!App.QuitRequested, "the game to play on");

        Directory.Delete(SaveFile);
        RunUntil(
            () => !Sees(SavePhrases.NotSaving.English) || !Pace(),
            Preferences.RetrySeconds + DiskSeconds,
            "the notice to go by itself"
        );
        Click("Quit");
        Answer();
        Expect(App.QuitRequested, "the game to end once it has saved");
    }

    private void FindTheSessionKept()
    {
        StartAtTheMenu();
        Expect(PlayerInfoManager.Level == 4 && !Sees(SavePhrases.NotSaving.English), "the level of the session before");
    }

    private static bool Pace()
    {
        Thread.Sleep(5);
        return true;
    }

    /// <summary>The publisher's own question about quitting comes first, when there is one.</summary>
    private void Answer()
    {
        RunFrames(5);
        if (IsShown("Yes"))
            Click("Yes");
        RunFrames(5);
    }
}

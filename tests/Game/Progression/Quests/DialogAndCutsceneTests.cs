/*
 * Checks the two ways the game takes over from the player: dialogs, which queue up, type
 * themselves out and hold a pause, and cutscenes, which run frames of actions and report how they
 * ended. Dialog tests feed the manager lines or quest data and press on through them frame by
 * frame. Cutscene tests assemble a scene in code, run it for a set time, and see which callback
 * came and who controls the hero.
 */
using Brightport.Content.Items;
using Brightport.Content.Quests;
using Brightport.Content.Transit;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Tests.Game.Progression;

public sealed class DialogAndCutsceneTests : QuestTest
{
    private static DialogManager Dialogs => DialogManager.Instance;

    [Fact]
    public void DialogsAreTypedInTurnAndATwinIsDropped()
    {
        Load();
        foreach (var name in (string[])["one", "one", "two"])
            Dialogs.StartDialog(new Dialog { DialogName = name, Replics = [new() { Replica = $"Dialog {name}" }] });
        RunFrames(2);
        Assert.InRange(Dialogs.DialogText.Text.Length, 1, 4);

        List<string> shown = [];
        // Each line takes two presses, one to finish the typing and one to move on, so four
        // presses use up both dialogs. Had the twin been kept, the third press would show "Dialog
        // one" again.
        for (var press = 0; press < 4; press++)
        {
            Assert.True(GameplayUtils.OnPause);
            Dialogs.Continue();
            RunFrames();
            shown.Add(Dialogs.DialogText.Text);
        }
        Assert.Equal(("Dialog one", "Dialog two"), (shown[0], shown[2]));
        Assert.False(GameplayUtils.OnPause);
        Assert.Equal("Game", Dialogs.MenuManager.GetCurrentPanel()!.Object.Name);
    }

    /// <summary>A dialog holds a pause of its own, so a screen that paused the game before it stays paused after.</summary>
    [Fact]
    public void ALineIsTypedALetterAFrameAndAScreenPausedBeforeStaysPaused()
    {
        Load();
        var pause = UIGame.Instance.PausePanel;
        Dialogs.MenuManager.OpenPanel(pause);
        UIGame.Instance.Pause();
        // The second line is empty on purpose: it must be skipped with a warning.
        Dialogs.StartDialog(new Dialog { Replics = [new() { Actor = "Osk", Replica = "Twelve chars" }, new()] });
        List<int> typed = [];
        for (var frame = 0; frame < 14; frame++)
        {
            typed.Add(Dialogs.DialogText.Text.Length);
            RunFrames();
        }
        // The first letter is there at once, the twelfth comes after eleven frames, and then the
        // text stays put.
        Assert.Equal([.. Enumerable.Range(1, 12), 12, 12], typed);

        Dialogs.StartDialog(new Dialog { DialogName = "next", Replics = [new() { Replica = "A longer second line" }] });
        // The line is fully typed, so this press passes over the empty one and brings up the
        // waiting dialog.
        Dialogs.Continue();
        RunFrames(2);
        Dialogs.Continue();
        RunFrames();
        Assert.Equal("A longer second line", Dialogs.DialogText.Text);
        Dialogs.Continue();
        RunFrames(2);

        Assert.Contains(Warnings, warning => warning.Contains("empty line"));
        Assert.Equal((false, pause), (Dialogs.IsShowing, Dialogs.MenuManager.GetCurrentPanel()));
        // The dialog has let go of its own hold, yet the game is still paused by the screen.
        Assert.True(GameplayUtils.OnPause && !GameplayUtils.IsHeldBy(Dialogs));
    }

    [Fact]
    public void BrokenDialogsAreSkippedAndTheirQuestGoesOn()
    {
        var quest = Quest("talk", new BaseTask { DialogData = """{"Replics":[{"Actor":"A","Replica":""}]}""" });
        // This text breaks off in the middle, so it cannot be parsed; the task's dialog is
        // readable but has a line without words.
        quest.StartDialog = "{\"Replics\":[";
        Load(quest);
        Start("talk");
        Dialogs.StartDialog("""{"Replics":[]}""");
        RunFrames(2);

        ExpectError("cannot be read");
        Assert.Equal(["talk"], Names(Hub.ActiveQwests));
        Assert.False(GameplayUtils.OnPause || Dialogs.IsShowing);
    }

    [Theory]
    [InlineData(10, "ended")]
    [InlineData(0.5f, "forced")]
    public void ACutsceneEndsOneWayOnlyAndALaterDeathIsNothingToIt(float limit, string outcome)
    {
        Load(MetroScene.Add);
        var stage = SceneObject.Create("Cutscene");
        var endless = stage.Add<Cutscene>();
        var fade = stage.Add(new AnimatePanel { TimeOut = 1, IsMainAction = true });
        // The fade is the main action and ends the frame after 1 second although the other action
        // never finishes. A limit of 10 is not reached by then, while one of 0.5 cuts the scene
        // short.
        var cutscene = stage.Add(
            new CutsceneManager { Scenes = [new("Fade", [fade, endless], limit, EndMainAction: true)] }
        );
        List<string> calls = [];

        cutscene.Init(() => calls.Add("ended"), () => calls.Add("forced"));
        RunSeconds(1.2f);
        // By now the scene is over either way, so the death must not add a second call.
        PlayerDieManager.Instance.OnPlayerDie();

        Assert.Equal([outcome], calls);
        Assert.False(endless.IsPlaying);
    }

    [Fact]
    public void AWalkThatFollowsAWalkKeepsHoldOfTheHero()
    {
        Load(MetroScene.Add);
        var stage = SceneObject.Create("Cutscene");
        CutsceneManager.Frame Walk(SceneObject to) =>
            new("Walk", [stage.Add(new CutscenePlayerMoveToPoint { EndPosition = to })]);
        // The first walk leads to the stage itself and the second far away, so after a second the
        // latter is still under way.
        var cutscene = stage.Add(new CutsceneManager { Scenes = [Walk(stage), Walk(stage.AddChild("Away", Far))] });

        cutscene.Init(null, null);
        RunSeconds(1);

        // The end of the first walk must not hand control back once the second has taken the hero.
        Assert.Equal((1, false), (cutscene.CurrentIndex(), Hero.Enabled));
    }
}

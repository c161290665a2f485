/*
 * Checks that a release build has no cheats and that each one works in a development build. The
 * first run looks for the panel and the tools and tries the kill key, which must work in both
 * builds. The second goes through the cheats by way of Use, which clears dialogs, opens the panel
 * and clicks a button. Its steps share one hero and one game, so those that move him bring him
 * back to the market, and killing him comes last. Some cheats show only in the log, whose lines
 * are gathered in a list.
 */
using Brightport.Content.Cameras;
using Brightport.Content.City;
using Brightport.Content.DevTools;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Game.Ads;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.DevTools;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Tools.Scenarios;

/// <summary>Each cheat and test tool of a development build, and none of them in a release build.</summary>
public sealed class Cheats : GameScenario
{
    private const int Million = 1_000_000;

    /// <summary>
    /// Filled by the handler that UseThemAll attaches, and never emptied, so the checks either
    /// count all matching lines or take the last one.
    /// </summary>
    private readonly List<string> logged = [];

    public override string Name => "cheats";

    protected override Action[] Runs => [FindNoneInARelease, UseThemAll];

    /// <summary>
    /// The number is the place in Runs: 0 is the release run, 1 the development run.
    /// </summary>
    protected override void BeforeStart(int run) => App.IsDevelopmentBuild = run == 1;

    private void FindNoneInARelease()
    {
        PerformanceDetecting.IsDetected = true;
        StartAtTheMenu();
        Expect(!IsShown("OpenDemos") && !Stage.SceneNames.Contains(DemoScenes.Arena), "no demo scenes");
        StartGame();
        Tap(CheatPanel.OpenKey);
        Run(0.5f);
        Expect(!IsShown("OpenCheats") && !IsShown("AddMoney") && !IsShown("KillPlayer"), "no cheat panel");
        // Inactive components are included, so a tool that is merely switched off counts as
        // present.
        var tools = Stage.FindAll<Component>(includeInactive: true).FindAll(IsDevelopersOwn);
        Expect(
            tools.Count == 0,
            $"no developer's tool but the kill key in the game, but there is {tools.FirstOrDefault()}"
        );
        Tap(Key.KeypadMinus);
        Run(0.5f);
        Expect(Hero.Dead, "the kill key to kill all the same");
    }

    /// <summary>
    /// Goes by the namespace of CheatManager, compared exactly. The kill key's component lives
    /// there too but belongs in both builds, so it is left out.
    /// </summary>
    private static bool IsDevelopersOwn(Component component) =>
        component.GetType().Namespace == typeof(CheatManager).Namespace && component is not PlayerKiller;

    private void UseThemAll()
    {
        // Attached before the game starts, so no line written from then on is missed.
        Log.Written += (_, line) => logged.Add(line);
        StartGame();
        EmptyTheStreets();
        Tap(CheatPanel.OpenKey);
        Hover("AddMoney");
        ExpectLegible();
        Shot("panel");
        Tap(Key.Escape);

        AdvanceAQuest();
        Travel();
        OutlineTheVolumes();
        TryTheTools();
        Enrich();
        Tap(Key.KeypadMinus);
        Expect(Hero.Dead, "the kill key to kill");
    }

    private void AdvanceAQuest()
    {
        var hub = GameEventManager.Instance;
        hub.StartQwest(hub.AvailableQwests[0]);
        SkipDialogs();
        // Both are kept before the cheat, and the quest is then asked for its task again. A quest
        // left with no current task also counts as moved on.
        var (quest, task) = (hub.MarkedQwest!, hub.MarkedQwest!.GetCurrentTask()!);
        Use("CompleteTask");
        Expect(quest.GetCurrentTask() != task, "the marked quest to move on");
        SkipDialogs();
    }

    private void Travel()
    {
        Tap(Key.M);
        Run(0.6f);
        ClickAt(Engine.Graphics.Screen.Size / 2 + new Vector2(60, 60));
        var mark = MiniMap.Instance.UserMark.Position;
        Tap(Key.Escape);
        // Makes sure that the hero isn't at the mark already; being within two metres of it
        // afterwards is then the teleport's doing. Heights are left out of both distances.
        Expect((mark - HeroPosition).Flat.Length() > 30, "a waypoint far off");
        Use("Teleport");
        RunUntil(
            () => (mark - HeroPosition).Flat.Length() < 2 && Hero.AnimController.AnimOnGround,
            10,
            "the hero to stand at the waypoint"
        );
        PlaceHero("Market Square");
    }

    /// <summary>The unseen camera volumes are drawn as boxes while the lines are on.</summary>
    private void OutlineTheVolumes()
    {
        var alley = Stage.Find($"{CameraVolumes.RootName}/Alley")!.Position;
        // Stands him 26 metres from the alley along Z, at the height of the ground there.
        PlaceHero(CityPlan.Brightport.OnGround((alley + new Vector3(0, 0, -26)).OnPlan));
        Use("ShowVolumes");
        Expect(DebugLines.AreShown, "the outlines of the camera volumes");
        Shot("volumes");
        // The same button switches the lines off again.
        Use("ShowVolumes");
        Expect(!DebugLines.AreShown, "the outlines put away");
        PlaceHero("Market Square");
    }

    private void TryTheTools()
    {
        // Kept so that the reset can be checked to bring back this very hero and not merely
        // another one.
        var own = Hero;
        Use("SetDamage");
        Expect(Hero.Health.Current < Hero.Health.Max - 20, "him hurt");
        Use("Ragdoll");
        Expect(Hero.CurrentRagdoll.Exists(), "him knocked down");
        // He must be on his feet before he is switched.
        RunUntil(() => Hero.IsRunning, 15, "him to get up");
        Use("SwitchHero");
        Expect(Hero != own && Hero.IsRunning, "another hero");
        Use("ResetHero");
        Expect(Hero == own, "his own self again");
        Use("ShowItems");
        // The count runs over the whole log and must match exactly, so showing the items a second
        // time in this run would break it.
        Expect(
            logged.Count(line => line.Contains(" ID ")) == ItemsManager.Instance.Items.Count,
            "a line for each item"
        );
        Use("FloodLog");
        ExpectText("geeeeems");
        Use("FloodLog");
    }

    private void Enrich()
    {
        var (money, gems) = (PlayerInfoManager.Money, PlayerInfoManager.Gems);
        Array.ForEach(["AddMoney", "GetWeapon", "AddGems"], Use);
        // The gain is that of the three cheats together, 2,000,000 in money and 10,000 gems.
        Expect(
            PlayerInfoManager.Money == money + 2 * Million && PlayerInfoManager.Gems == gems + 10_000,
            "two millions and the gems"
        );

        var stamina = Hero.Stats.Stamina;
        // Drained first, as full stamina would otherwise prove nothing.
        stamina.Set(1);
        Use("ResetStamina");
        Expect(stamina.Current >= stamina.Max, "full stamina");
        Use("AddHealth");
        Expect(Hero.Health.Current == Million, "a million health");

        Draw(WeaponNameList.Glock);
        Array.ForEach(["Overpower", "DamageMeter"], Use);
        // Aims a metre above the meter's base, so the shots of the next second hit it.
        LookAt(Find<DPSMeter>().Object.Position + Vector3.Up);
        HoldFor(1, Key.MouseLeft);
        RunUntil(
            () => logged.Exists(line => line.StartsWith("Total damage", StringComparison.Ordinal)),
            11,
            "the meter's report"
        );
        // The figure is the third word of the last line that mentions DPS; a change in that line's
        // wording would break the parsing.
        ExpectBetween(
            float.Parse(logged.FindLast(line => line.Contains("DPS"))!.Split(' ')[2]),
            10_000,
            Million,
            "a second's damage"
        );

        Use("HelpfulAds");
        // Without a manager the left side is null, which isn't equal to 0, so that fails too.
        Expect(HelpfullAdsManager.Instance?.HelpTimerLength == 0, "no wait between offers");
        var level = PlayerInfoManager.Level;
        Use("AddExperience");
        Expect(PlayerInfoManager.Level > level + 5, "many levels more");
    }

    /// <summary>
    /// Clears dialogs, opens the panel, clicks the button and gives the cheat 0.3 seconds to take
    /// effect. Callers can therefore check the result at once, unless it takes longer, as a
    /// teleport or a fall does.
    /// </summary>
    private void Use(string button)
    {
        SkipDialogs();
        Tap(CheatPanel.OpenKey);
        Click(button);
        Run(0.3f);
    }

    private void SkipDialogs()
    {
        Run(0.4f);
        // Waits first, so that a dialog about to open is seen, then closes one after another while
        // the game is paused. Five at most, so a pause that Escape can't end doesn't hold the run
        // for ever.
        for (var left = 5; left > 0 && GameplayUtils.OnPause; left--)
        {
            Tap(Key.Escape);
            Run(0.4f);
        }
    }
}

/*
 * Walks through the game's screens twice, in English and then in Chinese, from the consent of a
 * first start through the menu, the city, its pause and its offers to the win and loss panels.
 * Inspect is the common check: it takes a picture and tests legibility and language. Visit wraps
 * it for screens that Escape closes, so that the tour can go on from where it stood. The steps
 * depend on their order, since a key such as 1 starts play in the menu but resumes it in the
 * pause.
 */
using Brightport.Content;
using Brightport.Content.Scenes;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Ui;

namespace Brightport.Tools.Scenarios;

/// <summary>Every screen, in English and in Chinese, at three sizes. A new screen adds a line to the tour.</summary>
internal sealed class BothLanguages : GameScenario
{
    /// <summary>What a key opens in the city, and Escape closes.</summary>
    private static readonly (string Name, Key Key)[] CityScreens =
    [
        ("map", Key.M),
        ("upgrades", Key.U),
        ("weapons", Key.Tab),
        ("shop", Key.B),
        ("quests", Key.J),
    ];

    /// <summary>The title's column of choices, from the top: the digits from 1 work them.</summary>
    private static readonly string[] MenuChoices =
    [
        "Play",
        "NewGame",
        "OpenLevels",
        "OpenSettings",
        "OpenCredits",
        "OpenAchievements",
        "Quit",
    ];

    /// <summary>
    /// The order is the rule here: ExpectNumbered wants the nth name to show the digit n, and
    /// TourThePause taps those digits, so a choice put in the middle shifts the keys after it.
    /// </summary>
    private static readonly string[] PauseChoices =
    [
        "Resume",
        "OpenSettings",
        "OpenAchievements",
        "OpenGifts",
        "ExitToMenu",
    ];

    public override string Name => "both-languages";

    /// <summary>
    /// The same tour serves both languages; Region tells the runs apart by index, 0 for English and
    /// 1 for Chinese.
    /// </summary>
    protected override Action[] Runs => [Tour, Tour];

    protected override gnhw Region(int run) => run == 0 ? gnhw.EN : gnhw.CN;

    /// <summary>
    /// Both runs must meet the consent and the benchmark, which a start with saved data passes
    /// over, so the data folder's files are removed before each run. Files in subfolders stay.
    /// </summary>
    protected override void BeforeStart(int run)
    {
        foreach (var file in Directory.GetFiles(DataFolder))
            File.Delete(file);
    }

    /// <summary>
    /// One letter is enough: 你, U+4F60, falls in the first range, and a full-width comma, U+FF0C,
    /// in the second. Empty text counts as not Chinese.
    /// </summary>
    private static bool IsChinese(string text) =>
        text.Any(letter => letter is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF'));

    private void Tour()
    {
        TourTheFirstStart();
        TourTheMenu();
        Tap(Key.Digit1);
        Inspect("loading");
        RunUntil(() => Stage.Current.Name == GameScene.Name, 15, "the city");
        AwaitTheHero();
        TourTheHud();
        TourThePause();
        TourTheOffers();
        // Win and loss are looked at with Inspect and not Visit, because Visit ends by tapping
        // Escape, which on these panels is the key of ToLevels.
        UIGame.Instance.Win();
        Inspect("win");
        ExpectKeysShown(("ToLevels", "Esc"));
        UIGame.Instance.PanelManager.OpenPanel(UIGame.Instance.LoosePanel);
        Inspect("loss");
        ExpectKeysShown(("Retry", "Enter"), ("ToLevels", "Esc"));
    }

    private void TourTheFirstStart()
    {
        Load(GameContent.FirstScene);
        Run(2.5f);
        Inspect("consent");
        Click("Accept");
        RunUntil(() => Stage.Current.Name == BenchmarkScene.Name, 2, "the benchmark");
        Inspect("benchmark");
        AwaitScene(MenuScene.Name);
        Inspect("waiting");
        AwaitQuality();
        Inspect("confirmation");
        Click("Confirm");
        Run(1);
    }

    private void TourTheMenu()
    {
        Inspect("menu");
        ExpectNumbered(MenuChoices);
        Visit("new-game", () => Tap(Key.Digit2));
        Visit("levels", () => Tap(Key.Digit3), expectedKeys: ("Level(Clone)", "1"));
        Visit("settings", () => Tap(Key.Digit4), expectedKeys: [("Low", "1"), ("Ultra", "4")]);
        Visit(
            "credits",
            () => Tap(Key.Digit5),
            seconds: 7,
            expectedKeys: [("FirstPage", "1"), ("SecondPage", "2"), ("VideoChannel", "3")]
        );
        if (Language.IsChinese)
            Visit("policy", () => Tap(Key.P));
    }

    private void TourTheHud()
    {
        Inspect("training");
        Tap(Key.Enter);
        PlayerInfoManager.Money = PlayerInfoManager.MoneyMaxValue;
        // On foot his own loop clears the banner each step, as only a driver is warned.
        Hero.Enabled = false;
        DangerIndicator.Instance.Activate(new Phrase("You are drowning.", "你快淹死了。"));
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -5);
        foreach (var kind in Enum.GetValues<MessageType>())
            InGameLogManager.Instance.RegisterNewMessage(kind, "25");
        // One look for each full three kinds, by whole-number division: nine kinds make three
        // looks, spaced by three show times.
        for (var batch = 0; batch < Enum.GetValues<MessageType>().Length / 3; batch++)
            Inspect($"hud-{batch}", seconds: 3 * InGameLogManager.Instance.StartedShowTime);
        // Comes after the message batches, so the banner must have lasted through them; the
        // banner, the hero and the police relations are then put back before the city's screens
        // are opened.
        Expect(IsShown("Danger"), "the danger banner");
        DangerIndicator.Instance.Deactivate();
        Hero.Enabled = true;
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);

        foreach (var (name, key) in CityScreens)
            Visit(name, () => Tap(key));
    }

    private void TourThePause()
    {
        Tap(Key.Escape);
        Inspect("pause");
        ExpectAllWithin("ControlsSheet");
        ExpectNumbered(PauseChoices);
        ExpectWaysBackKeyed();
        Visit("pause-settings", () => Tap(Key.Digit2));
        Visit("achievements", () => Tap(Key.Digit3));
        Visit("gifts", () => Tap(Key.Digit4), expectedKeys: ("FreeGameCentre", "8"));
        Visit("exit", () => Tap(Key.Digit5));
        // Last, because 1 resumes play and so ends the pause that the digits above rely on.
        Tap(Key.Digit1);
        Expect(!IsShown("Resume") && IsShown("OpenPause"), "the key 1 to resume play");
    }

    private void TourTheOffers()
    {
        var offers = HelpfullAdsManager.Instance!;
        offers.HelpTimerLength = 0;
        foreach (var kind in Enum.GetValues<HelpfullAdsType>().Skip(1))
        {
            Run(0.1f);
            Visit($"offer-{kind}", () => offers.OfferAssistance(kind, null));
        }
        Visit("video", () => ADManager.Instance.showVideo(null, null));
        Inspect("toast");
    }

    private static void ExpectNumbered(string[] choices) =>
        ExpectKeysShown([.. choices.Select((choice, index) => (choice, $"{index + 1}"))]);

    /// <summary>Opens a screen, looks at it, and leaves it by Escape, which its way back shows.</summary>
    private void Visit(
        string screen,
        Action open,
        float seconds = 0.4f,
        params (string Widget, string Key)[] expectedKeys
    )
    {
        // Taken before the screen opens, to be subtracted from what shows afterwards: a key that
        // did nothing leaves no new text, and the visit fails.
        var before = Texts;
        open();
        Inspect(screen, seconds);
        Expect(Texts.Except(before).Any(), $"the screen \"{screen}\" to open");
        ExpectWaysBackKeyed();
        ExpectKeysShown(expectedKeys);
        Tap(Key.Escape);
    }

    /// <summary>Every line of the panel lies inside it, at each window size.</summary>
    private void ExpectAllWithin(string panel)
    {
        var usual = (Screen.Width, Screen.Height);
        // The usual size comes last, so the window is left as it was found.
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), usual })
        {
            Screen.Resize(width, height);
            RunFrames();
            var frame = Widget(panel);
            var bounds = frame.ScreenRect.Grown(1);
            // Two opposite corners inside mean the whole rectangle is inside; growing the frame by
            // 1 leaves slack for a line that touches the edge.
            var outside = frame
                .Object.GetAllBelow<Label>()
                .Where(label =>
                    !bounds.Contains(label.Box.ScreenRect.Min) || !bounds.Contains(label.Box.ScreenRect.Max)
                )
                .Select(label => $"\"{label.Text}\"")
                .ToList();
            Expect(
                outside.Count == 0,
                $"every line inside {panel} at {width}x{height}, but {string.Join(", ", outside)} hang out"
            );
        }
    }

    private void Inspect(string screen, float seconds = 0.4f)
    {
        Run(seconds);
        Shot($"{screen}-{(Language.IsChinese ? "cn" : "en")}");
        ExpectLegibleAtEverySize();
        // The equality is stricter one way than the other: a single Chinese text fails the English
        // run, while the Chinese run needs just one among its texts.
        Expect(
            Texts.Any(IsChinese) == Language.IsChinese,
            $"\"{screen}\" in the language of the run: {string.Join(" | ", Texts)}"
        );
    }
}

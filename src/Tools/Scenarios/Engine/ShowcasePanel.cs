/*
 * Builds a canvas of widgets once, in the constructor: counters and touch controls directly on the
 * canvas, a main dialog with settings, entries and buttons, and a question and a gallery that
 * start hidden. Buttons in the main dialog open those two by activating their objects, and Dismiss
 * puts them away. The handlers share the coin label, which is plain text here: no purse stands
 * behind it.
 */
using System.Reflection;
using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;

namespace Brightport.Tools.Scenarios;

/// <summary>Every widget of the theme on one canvas.</summary>
internal sealed class ShowcasePanel
{
    /// <summary>
    /// Mixes three scripts: the last word begins with a Cyrillic letter that looks like a Latin C.
    /// Retyping it on a Latin keyboard would lose that.
    /// </summary>
    public const string Scripts = "暂停 Pause Сome";

    /// <summary>
    /// Set by an initialiser, so it exists before the constructor's body calls the methods that add
    /// to it.
    /// </summary>
    private readonly Canvas canvas = SceneObject.Create("Canvas").AsCanvas();
    private readonly Label coins;
    private readonly Panel question;
    private readonly Panel gallery;

    public ShowcasePanel()
    {
        coins = AddCounters();
        AddControls();
        var dialog = canvas.AddDialog("Showcase", Scripts, 1240);
        // The child is found by name, so renaming it in the dialog breaks this line. With it
        // inactive, the counters and controls behind the dialog are not darkened.
        dialog.Panel.Object.Find("Dimming")!.SetActive(false);
        // The handlers read question, gallery and coins when they are clicked, not when they are
        // attached, so these fields need only be set by the end of the constructor.
        question = AddQuestion();
        gallery = AddGallery();

        var columns = dialog.Body.AddRow("Columns", 40).High(440);
        AddSettings(columns.AddColumn("Settings").High(440).Growing());
        AddEntries(columns.AddList("Entries").Sized(440, 440));
        AddButtons(dialog.Body.AddRow("Buttons").High(Theme.ButtonHeight));
        dialog.AddClose().Does(dialog.Panel.Dismiss);
    }

    private Label AddCounters()
    {
        // Offsets count from the anchor, with x to the right and y up. A margin from the top is
        // therefore negative and one from the bottom positive, as for the porthole.
        var gauges = canvas.AddColumn("Gauges", 10).Sized(340, 100).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin);
        foreach (
            var (icon, color, value) in new[]
            {
                (Icons.Heart, Theme.Health, 0.8f),
                (Icons.Stamina, Theme.Stamina, 0.45f),
            }
        )
        {
            var row = gauges.AddRow(icon.Name, 8).High(48);
            row.AddIcon(icon);
            row.AddBar("Bar", color, value).Growing();
        }

        var purse = canvas.AddRow("Purse", 28).Snug().At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);
        purse.AddCounter("Gems", Icons.Gem, "25");
        // The coin label is handed back because the Yes and Locked handlers write to it later; the
        // gem counter is not changed again.
        return purse.AddCounter("Coins", Icons.Coin, "1000");
    }

    private void AddControls()
    {
        var controls = canvas.AddRow("Controls", 24).Snug().High(120).At(Anchor.Bottom, 0, 48);
        controls.AddHoldButton("Sprint", Icons.Run, "Sprint").ShowingKey(Key.Shift);
        controls.AddHoldButton("Jump", Icons.Jump, "Jump").ShowingKey(Key.Space);
        // The assignment at the end of the chain lands on the dial that AddDial returns, not on
        // the button, and leaves the dial 70 % full.
        controls
            .AddHoldButton("Fire", Icons.Fist, "Fire")
            .ShowingKey(Key.MouseLeft)
            .Face!.AddDial("Reload", Theme.Highlight, 128)
            .FillAmount = 0.7f;

        var porthole = canvas
            .AddWidget("Porthole", new Clipper { IsRound = true })
            .Sized(180)
            .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);
        porthole.AddImage("Sea", null).Tinted(Theme.Stamina).Filling();
        // At 200 the icon is larger than the porthole of 180, so the round clipper cuts its edges.
        porthole.AddIcon(Icons.Anchor, 200).Turned(20);
    }

    private static void AddSettings(LineLayout column)
    {
        column.AddSetting("Music", ("Music", "音乐"), Icons.Music).AddToggle("MusicOn", isOn: true);
        column.AddSetting("Shadows", ("Shadows", "阴影"), Icons.Display).AddToggle("ShadowsOn");
        var volume = column.AddSetting("Sound", ("Volume", "音量"), Icons.Sound).AddSlider("Volume", 30, 0, 100);
        // Written by hand to match the slider's starting value of 30, since the handler below
        // writes the text only when the value changes. Change the two together.
        var reading = column.AddHeading("Reading", "30 %").Tinted(Theme.Highlight);
        // Keeps fractions out of the reading, as the handler prints the value unformatted: 47
        // gives "47 %".
        volume.WholeNumbers = true;
        volume.Changed += value => reading.Text = $"{value} %";
        column.AddDivider();
        column
            .AddParagraph(
                "Story",
                (
                    "The ferry leaves at dawn, and long lines wrap by themselves.",
                    "渡轮在黎明时分出发，太长的句子会自动换行，不会超出边框。"
                )
            )
            .Tinted(Theme.Muted);
    }

    private static void AddEntries(ScrollList list)
    {
        for (var number = 1; number <= 12; number++)
        {
            var card = list.Content.AddCard($"Pier {number}");
            // Declared inside the loop, so each handler holds the face of its own card: a click on
            // Pier 5 changes the sprite of Pier 5 alone.
            var face = card.Face!;
            card.Does(() => face.Sprite = Skins.ChosenCard);
            // Piers 3, 6, 9 and 12 get the lock. It is a picture only, for those cards have the
            // same click handler as the others.
            face.AddIcon(number % 3 == 0 ? Icons.Lock : Icons.GoldStar, 56).At(Anchor.Left, 20);
            // The inset of 96 clears the icon, which starts at 20 and is 56 wide: it ends at 76,
            // which leaves a gap of 20.
            face.AddText("Name", $"Pier {number}").Bolded().Aligned(Anchor.Left).Filling(new(96, 0, 20, 0));
        }
    }

    private void AddButtons(LineLayout row)
    {
        row.AddButton("Buy", ("Buy", "购买"), Tone.Primary, Icons.Shop)
            .Growing()
            .Does(() => question.Object.SetActive(true));
        row.AddButton("Icons", ("Icons", "图标"), icon: Icons.Star)
            .Growing()
            .Does(() => gallery.Object.SetActive(true));
        // Has a handler although it cannot be pressed, so a press that got through would show as 0
        // coins. The assignment applies to the button that the chain returns.
        row.AddButton("Locked", ("Locked", "未解锁"), icon: Icons.Lock)
            .Growing()
            .Does(() => coins.Text = "0")
            .Interactable = false;
        row.AddIconButton("Gift", Icons.Gift, Tone.Special);
    }

    private Panel AddQuestion()
    {
        var dialog = canvas.AddDialog("Question", ("Buy a boat?", "购买小船?"));
        dialog.Body.AddParagraph(
            "Message",
            ("It costs 250 coins, and it hardly leaks at all.", "售价250金币，几乎不漏水。")
        );
        var answers = dialog.Body.AddRow("Answers").High(130).Gathered(Anchor.Bottom);
        answers.AddButton("No", ("No", "否"), Tone.Danger, Icons.Close).Growing().Does(dialog.Panel.Dismiss);
        // Both handlers belong to this button: one closes the question, the other shows the price
        // paid. 750 is the starting 1000 less the 250 in the message, written as fixed text, so
        // the three must be kept in step.
        answers
            .AddButton("Yes", ("Yes", "是"), Tone.Good, Icons.Check)
            .Growing()
            .Does(dialog.Panel.Dismiss)
            .Does(() => coins.Text = "750");
        return dialog.Panel.Hidden();
    }

    private Panel AddGallery()
    {
        var page = canvas.AddPage("Gallery", ("Icons", "图标"));
        page.AddBack().Does(page.Panel.Dismiss);
        var list = page.Body.AddGridList("Sheet", 128, 128).Filling();
        // Lists the icons by reflection, so a new public static field in Icons gets its cell
        // without a change here. Each such field must hold a Sprite, or the cast below throws, and
        // a property would not be listed.
        foreach (var field in typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var cell = list.Content.AddImage(field.Name, Skins.Card);
            cell.AddIcon((Sprite)field.GetValue(null)!, 80).At(Anchor.Top, 0, -10);
            cell.AddText("Name", field.Name, 20).Tinted(Theme.Muted).Across(Anchor.Bottom, 6, 4);
        }
        return page.Panel.Hidden();
    }
}

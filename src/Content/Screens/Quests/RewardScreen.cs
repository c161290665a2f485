/*
 * Builds the dialog that shows a reward, and the small card that announces an achievement. Both
 * hang on a canvas of their own with a sorting order. QwestCompletePanel gets the dialog's title,
 * an empty container for lines and two sample lines, and both buttons call back into it. The
 * achievement card goes to UIGame instead, so a UIGame must be in the scene before Add runs.
 */
using Brightport.Content.Quests;
using Brightport.Content.Scenes;
using Brightport.Content.Sounds;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Content.Screens;

/// <summary>What a quest or an achievement paid. It lies over every other screen, since the shop can bring it up.</summary>
internal static class RewardScreen
{
    private const int Order = 5;

    public static void Add(Scene scene)
    {
        var canvas = scene.Find("UI")!.AddChild("Rewards").AsCanvas(Order);
        var dialog = canvas.AddDialog("Reward", "", width: 880, Tone.Good);
        // The panel starts hidden and its sound plays on enable, so showing the dialog is enough
        // to sound it; no caller has to start it.
        dialog
            .Panel.Hidden()
            .With(new PointerPanel())
            .Object.AddInterfaceSound(InterfaceSounds.QuestComplete)
            .PlaysOnEnable = true;

        // The samples stand under a template, apart from the dialog, so they are not themselves
        // lines of a reward. Each fills just one field of its line content, the text or the image.
        var samples = SceneObject.Template("Samples").Add<Box>();
        var text = samples.AddHeading("RewardText", "").High(58);
        var picture = samples.AddIcon(null, 170, "RewardImage");
        // Must come before the buttons, which call its methods. It also adds the column of lines
        // to the body, and so puts it ahead of the row of choices.
        var rewards = scene.AddManager(
            new QwestCompletePanel
            {
                MissionCompletePanel = dialog.Panel,
                HeaderText = dialog.Title,
                ContentContainer = dialog
                    .Body.AddColumn("Lines", spacing: 6)
                    .Padded(24)
                    .Snug()
                    .Backed(Skins.Well)
                    .Object,
                LineWithTextSample = text.Object.Add(new QwestCompleteLineContent { TextSample = text }),
                LineWithImageSample = picture.Object.Add(new QwestCompleteLineContent { ImageSample = picture }),
            }
        );

        var choices = dialog.Body.AddRow("Choices").High(Theme.ButtonHeight + 20);
        // The two choices end in different methods: the video button in HideQwestInfovad, the
        // plain one in HideQwestInfo. Swapping them would swap what the player gets for Y and
        // Space.
        choices
            .AddVideoButton("Double", ("Bonus ×2", "双倍奖励"), Tone.Special)
            .Growing()
            .OnKey(Key.Y)
            .Does(rewards.HideQwestInfovad);
        choices
            .AddButton("Collect", ("Continue", "继续"), Tone.Primary)
            .Growing()
            .OnKey(Key.Space)
            .Does(rewards.HideQwestInfo);
        AddAchievementPopUp(canvas, scene.Require<UIGame>());
    }

    /// <summary>
    /// Needs only a canvas and a UIGame, so it can be used without the reward dialog. The finished
    /// object is stored in the UIGame, replacing whatever was there.
    /// </summary>
    internal static void AddAchievementPopUp(Canvas canvas, UIGame ui)
    {
        var popUp = canvas
            .AddPanel("AchievementPopUp")
            .Sized(600, 120)
            .At(Anchor.Top, 0, -24)
            .Hidden()
            .With(new AchievementPopUp());
        popUp.StartOffset = new(0, 140);
        var card = popUp.AddImage("Card", Skins.ChosenCard).Filling();
        card.AddImage("Medal", Skins.Disc)
            .Tinted(Theme.Highlight)
            .Sized(88)
            .At(Anchor.Left, 18)
            .AddIcon(null, 56, "Picture")
            .Tinted(Theme.Deep);
        // The left margin of 120 clears the medal, which ends at 18 + 88 = 106.
        card.AddText("AchevmentNameText", "", 42).Outlined().Filling(new(120, 0, 24, 0));
        ui.AchievmentUI = popUp.Object;
    }
}

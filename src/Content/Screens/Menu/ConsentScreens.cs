/*
 * Builds two privacy dialogs and wires their buttons to the objects that act on the answers.
 * AddGate puts its dialog on an opaque cover and reports to PrivacyPolicyManager; AddConfirmation
 * adds its dialog to a given canvas and reports to PrivacyViewController. Both offer the policy
 * link through AddLink.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>What the game says about the player's data: at the very first start, and once more after the benchmark.</summary>
public static class ConsentScreens
{
    public static readonly Phrase Title = ("Your privacy", "隐私说明");

    public static readonly Phrase Policy = (
        "Brightport keeps your progress, your settings and this answer in your user folder on this computer. It needs no account, sends nothing anywhere and has no advert or analytics service.",
        "Brightport 会把你的游戏进度、设置和本次选择保存在这台电脑的用户文件夹中。游戏无需账号，不会发送任何数据，也没有广告或统计服务。"
    );

    private static readonly Phrase AfterTheBenchmark = (
        "The picture quality has been chosen to suit this computer, and you can change it in the settings. Like your saved game, that choice is stored here and nowhere else.",
        "已根据这台电脑的性能选择了画质，你可以在设置中更改。该选择与存档一样，只保存在本机。"
    );

    internal static void AddGate(Scene scene)
    {
        var gate = new PrivacyPolicyManager { PolicyLink = WebAddresses.PrivacyPolicy };
        var cover = scene.Add("Consent").AsCanvas().With(gate).AddBackdrop();
        // The manager and the backdrop are already in the scene at this point, so a player who has
        // accepted before still gets both, but no logo, question or buttons.
        if (PrivacyPolicyManager.IsAccepted)
            return;
        cover.AddLogo().At(Anchor.Centre, 0, 350);

        var dialog = cover.AddDialog("Gate", Title, width: 1100);
        // The cover already hides what lies behind, so the dialog's own dimming would only darken
        // the cover. The dialog must have a child of this name.
        dialog.Panel.Object.Find("Dimming")!.SetActive(false);
        dialog.Frame.At(Anchor.Centre, 0, -110);
        dialog.Body.AddParagraph("Policy", Policy, 34);
        AddLink(dialog.Body, gate.ShowPrivatePolicyClicked);
        var answers = dialog.Body.AddAnswers();
        answers
            .AddButton("Decline", ("Close", "关闭"), Tone.Danger, Icons.Power)
            .OnKey(Key.N)
            .Does(gate.CloseButtonClicked);
        answers
            .AddButton("Accept", ("Accept", "同意"), Tone.Good, Icons.Check)
            .OnKey(Key.Y)
            .Does(gate.AcceptButtonClicked);
    }

    internal static void AddConfirmation(Canvas canvas)
    {
        // The fader sits on the group that also holds the view and the dialog, so the view can
        // fade the whole confirmation as one.
        var group = canvas.AddGroup("Confirmation").With(new PointerPanel()).Object.Add<Fader>();
        var view = new PrivacyViewController
        {
            m_CanvasGroup = group,
            m_AcceptSound = InterfaceSounds.Accept,
            m_Link = WebAddresses.PrivacyPolicy,
        };
        var dialog = group.With(view).AddDialog("Dialog", ("All set", "准备就绪"), width: 960);
        dialog.Body.AddParagraph("Text", AfterTheBenchmark, 34);
        AddLink(dialog.Body, view.OpenLink);
        dialog
            .Body.AddAnswers()
            .AddButton("Confirm", ("Confirm", "确认"), Tone.Good, Icons.Check)
            .OnKey(Key.Y)
            .Does(view.Confirm);
    }

    private static void AddLink(LineLayout body, Action open)
    {
        // With no address set, neither dialog gets the button, and the text stands alone.
        if (WebAddresses.PrivacyPolicy != "")
            body.AddButton("ReadPolicy", ("Read the privacy policy", "阅读隐私政策"), icon: Icons.Info).Does(open);
    }
}

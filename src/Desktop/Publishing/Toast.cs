using Brightport.Content.Screens;
using Brightport.Engine.Interface;
using Brightport.Game.Core;

namespace Brightport.Desktop;

/// <summary>A line of text over everything, for a few real seconds. A new one replaces the last.</summary>
internal sealed class Toast : Component
{
    private const int Order = Questions.Order + 200;
    private const float ShownSeconds = 2.5f;

    /// <summary>Just over the HUD's row of prompts, and under the pages' cards and lists.</summary>
    private const float AboveTheBottom = 165;

    private Panel panel = null!;
    private Label label = null!;
    private float hideAt;

    public static void Show(string text)
    {
        var toast = Sole<Toast>.Current ?? SceneObject.Create(nameof(Toast)).Add<Toast>();
        (toast.label.Text, toast.hideAt, toast.Enabled) = (text, Clock.RealTime + ShownSeconds, true);
        toast.panel.Object.SetActive(true);
        toast.panel.Open = true;
    }

    protected override void OnCreate()
    {
        Sole<Toast>.ClaimForTheRun(this);
        panel = Object.AsCanvas(Order).AddPanel("Panel");
        label = panel
            .AddRow("Pill")
            .High(72)
            .At(Anchor.Bottom, 0, AboveTheBottom)
            .Padded(new(36, 0))
            .Snug()
            .Backed(Skins.Glass)
            .AddText("Text", "")
            .Bolded()
            .Snug();
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime < hideAt)
            return;
        panel.Dismiss();
        Enabled = false;
    }
}

using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

public sealed partial class ArmyBase
{
    /// <summary>Screen pixels that must part two captions, so that no two words read as one.</summary>
    private const float CaptionGap = 4;

    private const int ChineseRun = 4;

    protected override gnhw Region(int run) => run == ChineseRun ? gnhw.CN : gnhw.EN;

    /// <summary>The helicopter's row is the widest, and its Chinese captions differ in length.</summary>
    private void SitInTheHelicopter()
    {
        Arrive();
        GetInto((DrivableHelicopter)Visit("Helipad", -5, 7));
        ExpectCaptionsApart();
        Shot("helicopter-cn");
    }

    /// <summary>Each caption of the vehicle's controls stands clear of the others.</summary>
    private void ExpectCaptionsApart()
    {
        Run(0.5f);
        var inked = ScreenReader
            .Labels()
            .Where(label => label.Object.Name == "Caption" && label.Object.GetAbove<ControlsPanelManager>().Exists())
            .Select(label => (label.Text, Rect: Inked(label)))
            .ToList();
        var touching = inked
            .SelectMany(
                (one, i) =>
                    inked
                        .Skip(i + 1)
                        .Where(other => one.Rect.Grown(CaptionGap / 2).Overlaps(other.Rect.Grown(CaptionGap / 2)))
                        .Select(other => $"\"{one.Text}\" and \"{other.Text}\"")
            )
            .ToList();
        Expect(inked.Count > 4, $"the vehicle's captions, not only {inked.Count}");
        Expect(touching.Count == 0, $"captions apart, but {string.Join(", ", touching)} touch");
    }

    /// <summary>The part of the label's box that its letters take, centred as the captions are.</summary>
    private static Rect Inked(Label label)
    {
        var box = label.Box.ScreenRect;
        var scale = box.Width / label.Box.Size.X;
        return Rect.Around(box.Centre, label.TextSize * scale);
    }
}

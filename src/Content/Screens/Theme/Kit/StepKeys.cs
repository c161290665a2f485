using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.PlayerInput;

namespace Brightport.Content.Screens;

/// <summary>
/// Two keys step the choice along a list that is shown: each clicks the entry before or after the chosen one, as the
/// pointer would, and those two entries show them. The entries are the usable buttons below that lie on no other, in
/// their order. A list that scrolls scrolls to the entry chosen.
/// </summary>
public sealed class StepKeys : DesktopBinding
{
    private const float Inset = 14;

    public Key Back;
    public Key On;

    /// <summary>The object of the chosen entry, or null while none is chosen.</summary>
    public Func<SceneObject?> Chosen = () => null;

    /// <summary>Where on each entry's face its key shows, as an anchor.</summary>
    public Vector2 Corner = Anchor.TopLeft;

    protected override void Poll()
    {
        var buttons = Object.GetAllBelow<Button>();
        // A button on an entry, such as a row's own button, is no entry of the list.
        var entries = buttons
            .Where(entry => entry.IsRunning && entry.IsUsable)
            .Where(entry => !buttons.Exists(other => other != entry && entry.Object.IsWithin(other.Object)))
            .ToList();
        var chosen = entries.FindIndex(entry => entry.Object == Chosen());
        if (IsReachable && Step(entries, chosen) is { } next)
        {
            Click(entries[next]);
            entries[next].Object.GetAbove<ScrollList>()?.Reveal(entries[next].Require<Box>());
        }
        chosen = entries.FindIndex(entry => entry.Object == Chosen());
        for (var index = 0; index < entries.Count; index++)
            Show(
                entries[index],
                index == chosen - 1 ? Back
                    : index == chosen + 1 ? On
                    : Key.None
            );
    }

    private int? Step(List<Button> entries, int chosen)
    {
        if (Keys.Consume(Back))
            return chosen > 0 ? chosen - 1
                : chosen < 0 && entries.Count > 0 ? entries.Count - 1
                : null;
        if (Keys.Consume(On))
            return chosen + 1 < entries.Count ? chosen + 1 : null;
        return null;
    }

    /// <summary>Clicks it as the pointer would.</summary>
    internal static void Click(Button entry)
    {
        entry.OnPress(Pointer.None);
        entry.OnRelease(Pointer.None);
        entry.OnClick(Pointer.None);
    }

    /// <summary>Puts the key's cap on the entry's face, or hides it for <see cref="Key.None"/>.</summary>
    private void Show(Button entry, Key key)
    {
        var cap = entry.Face!.Object.Find("Key");
        if (cap is null && key == Key.None)
            return;
        if (cap is null)
        {
            var inward = (Vector2.One - 2 * Corner) * Inset;
            cap = entry.Face.AddKeyCap(key).At(Corner, inward.X, inward.Y).Object;
        }
        cap.SetActive(key != Key.None);
        if (key != Key.None)
            cap.Find("Legend")!.Require<Label>().Text = Buttons.Legend(key);
    }
}

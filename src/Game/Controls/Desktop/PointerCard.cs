namespace Brightport.Game.PlayerInput;

/// <summary>
/// Marks a card on the HUD that comes up in play and leaves the mouse looking. A click while it is up is taken for it:
/// it does nothing in play, but frees the pointer, so that the next click lands on the card; answering the card takes
/// the pointer back.
/// </summary>
public sealed class PointerCard : Component
{
    private static readonly List<PointerCard> Shown = [];

    private bool isAsked;

    /// <summary>Whether a card that has been clicked at is still unanswered, so the pointer stays free for it.</summary>
    public static bool HoldsPointer => Shown.Exists(static card => card.isAsked);

    /// <summary>
    /// Takes a click of the captured mouse for the newest card, if one is up, so that nothing else sees the press.
    /// </summary>
    public static bool ClaimsClick(Key key)
    {
        if (Shown.Count == 0 || !Mouse.IsCaptured || !Keys.Consume(key))
            return false;
        Shown[^1].isAsked = true;
        return true;
    }

    /// <summary>The player has answered it, by a click or a key: the mouse looks again.</summary>
    public void Answer() => isAsked = false;

    protected override void OnEnable()
    {
        isAsked = false;
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        isAsked = false;
        Shown.Remove(this);
    }
}

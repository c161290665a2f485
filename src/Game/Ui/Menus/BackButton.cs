namespace Brightport.Game.Ui;

/// <summary>Lets the back key click its button, while that is the most recently shown of all such buttons.</summary>
public sealed class BackButton : Component
{
    private static readonly List<BackButton> s_Buttons = [];

    public static bool BackButtonsActive { get; private set; } = true;

    private static BackButton? Topmost => s_Buttons.FindLast(static button => !PointerPanel.Covers(button.Object));

    public static void ChangeBackButtonsStatus(bool active) => BackButtonsActive = active;

    protected override void OnEnable() => s_Buttons.Add(this);

    protected override void OnDisable() => s_Buttons.Remove(this);

    // The key is consumed, because the click may uncover a button whose hook is yet to run in this frame.
    protected override void OnFrame()
    {
        if (BackButtonsActive && Keys.WentDown(Key.Escape) && Topmost == this && Keys.Consume(Key.Escape))
            Get<Button>()?.Click();
    }
}

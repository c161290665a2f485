namespace Brightport.Game.Ui;

/// <summary>Asks one question at a time, and holds a pause until it is answered.</summary>
public sealed class UniversalYesNoPanel : Component
{
    /// <summary>Offers that are known by their English text.</summary>
    private static readonly Phrase[] StockOffers =
    [
        ("Watch ads to gain free gems?", "观看广告获得免费宝石"),
        ("You drained your stamina, watch ads to refill it immediately.", "你耗尽了你的精力，是否立即补充它。"),
        ("You are out of ammo, watch ads to get some free ammunition!", "你没有弹药了，是否想要一些免费的弹药!  。"),
    ];

    public SceneObject Content = null!;
    public SceneObject HeaderContent = null!;
    public Label HeaderText = null!;
    public Label MessageText = null!;
    public Button YesButton = null!;

    private Action? currentYesAction;
    private Action? currentNoAction;

    /// <summary>This dialog holds a pause of its own, which it gives back when it goes.</summary>
    private bool timeWasFrozen;

    public static UniversalYesNoPanel Instance => Sole<UniversalYesNoPanel>.Located;

    public void DisplayOffer(string message, Action? onYesAction) =>
        DisplayOffer(null, message, onYesAction, null, false);

    /// <summary>A question that is still showing is replaced, unanswered.</summary>
    public void DisplayOffer(
        string? header,
        string message,
        Action? onYesAction,
        Action? onNoAction,
        bool disableYesBitton
    )
    {
        Content.SetActive(true);
        HeaderContent.SetActive(header is not null);
        if (header is not null)
        {
            HeaderText.Text = header;
            Log.Info(header);
        }
        MessageText.Text = StockOffers.FirstOrDefault(offer => offer.English == message, message);
        (currentYesAction, currentNoAction) = (onYesAction, onNoAction);
        YesButton.Interactable = !disableYesBitton;
        GameplayUtils.PauseGame(this);
        timeWasFrozen = true;
    }

    public void YesClick() => Answer(currentYesAction);

    public void NoClick() => Answer(currentNoAction);

    public void HidePanel()
    {
        (currentYesAction, currentNoAction) = (null, null);
        Content.SetActive(false);
        if (timeWasFrozen)
            GameplayUtils.ResumeGame(this);
        timeWasFrozen = false;
    }

    protected override void OnCreate() => Sole<UniversalYesNoPanel>.Replace(this);

    /// <summary>The panel goes first, so that the answer may ask a question of its own.</summary>
    private void Answer(Action? action)
    {
        HidePanel();
        action?.Invoke();
    }
}

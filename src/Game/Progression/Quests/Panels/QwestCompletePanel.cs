/*
 * Shows earned rewards one at a time while the game is paused. ShowCompletedQwestInfo queues a
 * reward, and Proceed, run then and at each frame, opens the next one when the panel is free and
 * no dialog shows. Hiding only starts a fade; Proceed sees it through, closes the panel and lets
 * the game go on once the queue is empty. A watched video pays the bonus through PayDouble, which
 * also hides the panel.
 */
namespace Brightport.Game.Progression;

/// <summary>A line of the completion panel.</summary>
public sealed class QwestCompleteLineContent : Component
{
    public Image? ImageSample;
    public Label? TextSample;
}

/// <summary>Lists what a quest or an achievement paid, and offers twice as much again for a video. It pauses the game.</summary>
public sealed class QwestCompletePanel : Component
{
    private const int VideoMultiplier = 2;

    /// <summary>At or below this opacity the panel counts as gone.</summary>
    private const float FadedOpacity = 0.1f;

    private static readonly Phrase GemsLine = ("+{0} gems!", "+{0} 钻石!");
    private static readonly Phrase MoneyLine = ("+{0} N!", "+{0} 金币!");
    private static readonly Phrase ExperienceLine = ("+{0} EXP!", "+{0} 经验!");
    private static readonly Phrase RespectLine = ("{0}{1} respect", "{0}{1} 声望");

    /// <summary>Fades out as the panel closes; the panel itself when unset.</summary>
    public Fader? CanvasGroup;

    /// <summary>A designer's setting that the panel does not read: it waits for its fade instead.</summary>
    public float DeactivateDelay;

    public Panel MissionCompletePanel = null!;
    public SceneObject ContentContainer = null!;
    public QwestCompleteLineContent LineWithTextSample = null!;
    public QwestCompleteLineContent LineWithImageSample = null!;
    public Label HeaderText = null!;

    private readonly Queue<(string Header, UniversalReward Reward)> waiting = [];
    /// <summary>
    /// Set from Open to Close, so that Proceed runs Close once for each reward shown and not while
    /// the panel merely lies idle.
    /// </summary>
    private bool rewardShow;
    private bool isHiding;

    /// <summary>The reward on show, until it has been doubled or the panel closes.</summary>
    private UniversalReward? rewardvad;

    /// <summary>This panel paused the game.</summary>
    private bool timeWasFreezed => GameplayUtils.IsHeldBy(this);

    public static QwestCompletePanel Instance =>
        Sole<QwestCompletePanel>.Current ?? throw new InvalidOperationException("Qwest Complete Panel Not Find");

    /// <summary>It waits its turn behind a dialog or another reward.</summary>
    public void ShowCompletedQwestInfo(string headerMessage, UniversalReward reward)
    {
        // An empty reward must not reach the queue, where it would pause the game for a panel with
        // no lines.
        if (!reward.IsHaveReward())
            return;
        waiting.Enqueue((headerMessage, reward));
        // The pause starts on queueing, not on opening, so the game stays held while the reward
        // waits behind a dialog.
        GameplayUtils.PauseGame(this);
        Proceed();
    }

    public void AddTextInfo(string text, Color color)
    {
        // Text and colour are both set each time, as a pooled line may still carry those of an
        // earlier reward.
        var label = CreateNewLine(LineWithTextSample).TextSample!;
        (label.Text, label.Color) = (text, color);
    }

    public void AddImageInfo(Sprite? sprite) => CreateNewLine(LineWithImageSample).ImageSample!.Sprite = sprite;

    public QwestCompleteLineContent CreateNewLine(QwestCompleteLineContent sample)
    {
        var line = PoolManager.Instance.GetFromPool(sample);
        ContentContainer.AddChild(line.Object).LocalScale = Vector3.One;
        return line;
    }

    /// <summary>
    /// Forgets the reward at once, so a video that ends during the fade pays nothing. The pause
    /// lasts until Proceed finds the panel faded.
    /// </summary>
    public void HideQwestInfo()
    {
        (rewardvad, isHiding) = (null, true);
        MissionCompletePanel.Dismiss();
    }

    public void HideQwestInfovad()
    {
        if (rewardvad is not null)
            ADManager.Instance.showVideo(PayDouble, null);
    }

    protected override void OnCreate() => Sole<QwestCompletePanel>.Replace(this);

    protected override void OnFrame() => Proceed();

    /// <summary>
    /// Gives the back button its work again if the panel goes while it is open, when Close would
    /// not run.
    /// </summary>
    protected override void OnDestroy() => BackButton.ChangeBackButtonsStatus(true);

    private void Proceed()
    {
        // Low opacity counts only while hiding; otherwise a panel just opened at 0.1 or less would
        // be closed again.
        var hasFaded = isHiding && (CanvasGroup ?? MissionCompletePanel).Opacity <= FadedOpacity;
        // Waits while a reward is on show or still fading. An inactive panel passes, which is how
        // the first reward gets to open.
        if (MissionCompletePanel.Object.IsActive && !hasFaded)
            return;
        MissionCompletePanel.Object.SetActive(false);
        if (rewardShow)
            Close();
        // The dialog is checked before the queue is touched, so a reward that has to wait keeps
        // its place.
        if (Sole<DialogManager>.Current is not { IsShowing: true } && waiting.TryDequeue(out var next))
            Open(next.Header, next.Reward);
    }

    private void Open(string header, UniversalReward reward)
    {
        (rewardShow, isHiding, rewardvad, HeaderText.Text) = (true, false, reward, header);
        MissionCompletePanel.Object.SetActive(true);
        MissionCompletePanel.Open = true;
        BackButton.ChangeBackButtonsStatus(false);
        // Lines of the previous reward go back to the pool before new ones are added. The children
        // are copied first because returning a line may change them during the walk.
        foreach (var line in ContentContainer.Children.ToArray())
            PoolManager.Instance.ReturnToPool(line);
        ListReward(reward);
    }

    private void Close()
    {
        rewardShow = false;
        BackButton.ChangeBackButtonsStatus(true);
        // With another reward waiting the pause is kept, as Proceed may open that one straight
        // after.
        if (waiting.Count == 0 && timeWasFreezed)
            GameplayUtils.ResumeGame(this);
    }

    private void ListReward(UniversalReward reward)
    {
        if (reward.MoneyReward > 0 && MoneyTextOf(reward) is { } money)
            AddTextInfo(money, Color.White);
        if (reward.ExperienceReward > 0)
            AddTextInfo(
                ExperienceLine.With(UniversalReward.WithVipBonus(reward.ExperienceReward, PlayerInfoType.Experience)),
                Color.White
            );
        if (reward.Item is { } item)
            AddImageInfo(item.ShopVariables.ItemIcon);
        foreach (var change in reward.RelationRewards?.Where(change => change.ChangeRelationValue != 0) ?? [])
        {
            var rises = change.ChangeRelationValue > 0;
            // Only the direction is told, not the size: a change of -5 reads as a red "-" with the
            // faction's name.
            AddTextInfo(
                RespectLine.With(rises ? "+" : "-", Captions.Of(change.Faction)),
                rises ? Color.Green : Color.Red
            );
        }
    }

    /// <summary>
    /// Null means no money line. For a transformer the amount is listed as experience, and only at
    /// a VIP level above 0; for others, gems are listed without the VIP bonus.
    /// </summary>
    private static Phrase? MoneyTextOf(UniversalReward reward)
    {
        var amount = UniversalReward.WithVipBonus(reward.MoneyReward, PlayerInfoType.Money);
        if (PlayerManager.Instance.Player.IsTransformer)
            return PlayerInfoManager.VipLevel > 0 ? ExperienceLine.With(amount) : default(Phrase?);
        return reward.RewardInGems ? GemsLine.With(reward.MoneyReward) : MoneyLine.With(amount);
    }

    private void PayDouble()
    {
        // The video calls back later, when the reward may have been paid or dismissed already.
        if (rewardvad is not { } reward)
            return;
        // This comes on top of what the quest paid: a reward of 100 brings 200 more here.
        PlayerInfoManager.ChangeInfoValue(
            reward.RewardInGems ? PlayerInfoType.Gems : PlayerInfoType.Money,
            reward.MoneyReward * VideoMultiplier
        );
        LevelManager.Instance.AddExperience(reward.ExperienceReward * VideoMultiplier, useVIPmult: false);
        HideQwestInfo();
    }
}

/*
 * Runs the aftermath of the hero's death as one routine. OnPlayerDie records the causes and
 * BeginSequence raises deadEventTriggered, so that one sequence at a time holds the screen.
 * DeathSequence then fades to black, revives and moves him behind it, types the message, shows the
 * respawn offer and clears the screen before it reports the death. RessurectPlayer stores the
 * price in currentCost, which Charge reads when the offer is shown and again when it is answered.
 */
namespace Brightport.Game.Characters;

/// <summary>What follows the hero's death: the dead screen, the respawn and its price.</summary>
public sealed partial class PlayerDieManager : Component
{
    /// <summary>
    /// Seconds between the return of the earlier panel and the PlayerDeadEvent report.
    /// </summary>
    private const float DeadEventDelay = 2;
    /// <summary>
    /// Measured from where he fell, because the clearing runs before he is moved.
    /// </summary>
    private const float ClearAroundRadius = 160;

    private static readonly Phrase OfferHeader = ("Free respawn!", "免费复活!");
    private static readonly Phrase OfferMessage = ("Watch a video to respawn for free?", "免费观看广告复活 ");
    private static readonly Phrase GrantedMessage = ("Respawn for free?", "免费复活？");

    /// <summary>With no video to be had, the offer says what the respawn costs, whichever is answered.</summary>
    private static readonly Phrase PricedMessage = (
        "A video would make this respawn free, but there is none to watch in this version: it costs {0}.",
        "观看视频可免费复活，但此版本没有可观看的视频：本次复活需要 {0}。"
    );

    private static readonly Phrase UnpricedMessage = (
        "There is no video to watch in this version, and this respawn costs you nothing.",
        "此版本没有可观看的视频，本次复活不收取费用。"
    );

    /// <summary>
    /// Applies only to a hero who drowned or was brought down by the police; other deaths leave him
    /// his weapon.
    /// </summary>
    public bool LostWeaponAfterDead = true;
    /// <summary>
    /// Also the price after drowning, although he then comes back at a port.
    /// </summary>
    public int HospitalRessurectCost = 500;
    public SceneObject HospitalRessurectPoint = null!;
    public int PoliceRessurectCost = 1000;
    public SceneObject PoliceRessurectPoint = null!;

    /// <summary>Where the drowned come back; at least one.</summary>
    public SceneObject[] Ports = [];

    public RagdolChanger[] RagdolChangers = [];

    /// <summary>
    /// True from BeginSequence until the earlier panel is back. A death in between only overwrites
    /// latestCause and shownCause.
    /// </summary>
    private bool deadEventTriggered;
    private SuicideAchievment.DethType latestCause;
    private Phrase shownCause;
    /// <summary>
    /// Written by RessurectPlayer, so it must run before the offer is shown.
    /// </summary>
    private int currentCost;

    public delegate void PlayerDied(float timeOfDeath);

    public delegate void PlayerResurrect(float resurrectionTime);

    public event PlayerDied? PlayerDiedEvent;

    public event PlayerResurrect? PlayerResurrectEvent;

    public static PlayerDieManager Instance => Sole<PlayerDieManager>.Located;

    /// <summary>Set before <see cref="OnPlayerDie"/> for a death at the wheel.</summary>
    public bool DieInCar { get; internal set; }

    public Player Player => PlayerManager.Instance.Player;

    /// <summary>
    /// The first changer for that damage type wins; null means that there is no special corpse for
    /// it.
    /// </summary>
    public SceneObject? GetSpecificRagdoll(DamageType lastDamageType) =>
        Array.Find(RagdolChangers, changer => changer.LastHitDamageType == lastDamageType)?.ChangedRagdoll;

    /// <summary>A death during a running sequence is taken up when that has finished.</summary>
    public void OnPlayerDie()
    {
        // Both causes depend on DieInCar, so they are read before it is reset for the next death.
        latestCause = CauseOfDeath();
        shownCause = DeathCause.Of(Player, DieInCar ? PlayerInteractionsManager.Instance.LastDrivableVehicle : null);
        Log.Info(DeathCause.LogLine(Player, shownCause));
        DieInCar = false;
        if (!deadEventTriggered)
            BeginSequence();
    }

    /// <summary>
    /// Any result but a finished video makes him pay.
    /// </summary>
    public void FreeResurrectAdCallback(AdsResult adResult)
    {
        if (adResult != AdsResult.Finished)
            ReducePlayerMoney();
    }

    protected override void OnCreate() => Sole<PlayerDieManager>.Replace(this);

    /// <summary>
    /// The guarded arm stands first, so a death at the wheel counts as a car accident whatever the
    /// damage: an explosion gives CarAccident, not Explosion. Types without an arm, such as fire or
    /// melee, give None.
    /// </summary>
    private SuicideAchievment.DethType CauseOfDeath() =>
        Player.LastDamageType switch
        {
            _ when DieInCar => SuicideAchievment.DethType.CarAccident,
            DamageType.Water => SuicideAchievment.DethType.Drowing,
            DamageType.Explosion => SuicideAchievment.DethType.Explosion,
            DamageType.Collision => SuicideAchievment.DethType.Falling,
            DamageType.Bullet => SuicideAchievment.DethType.Shooting,
            _ => SuicideAchievment.DethType.None,
        };

    private void BeginSequence()
    {
        // Raised before the event goes out, so a death that a listener reports cannot start a
        // second sequence.
        deadEventTriggered = true;
        ClearScreen();
        Links.CauseText?.Text = shownCause;
        PlayerDiedEvent?.Invoke(Clock.Time);
        PlayerInteractionsManager.Instance.SwitchInOutVehicleButtons(false, false, false);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        FactionsManager.Instance.ChangeFriendlyFactionsRelation(Faction.Police, Relations.Neutral);
        // The cause goes in as an argument, so a later death that overwrites latestCause does not
        // change what this sequence reports.
        StartRoutine(DeathSequence(latestCause));
    }

    private IEnumerator<Wait> DeathSequence(SuicideAchievment.DethType cause)
    {
        // Remembered before the dead panel opens, to be restored at the end.
        var panelBefore = Links.MenuManager.GetCurrentPanel();
        Links.MenuManager.OpenPanel(Links.DeadPanel);
        yield return Wait.For(StartRoutine(FadeTo(BlackScreenLevel, FadeSpeed)));

        // Must come before the respawn, while his position is still the place of death.
        EntityManager.Instance.ReturnToPoolAllEnemiesAroundPoint(Player.Object.Position, ClearAroundRadius);
        RessurectPlayer();
        yield return Wait.For(StartRoutine(TypeMessage()));
        ShowFreeResurrectAdPanel();
        yield return Wait.For(StartRoutine(EraseMessage()));
        // Twice the step, so half the time: with the defaults about ten frames to black and five
        // back.
        yield return Wait.For(StartRoutine(FadeTo(0, 2 * FadeSpeed)));

        // Reopened before a second sequence may begin, or that one would remember the dead panel
        // as the one to go back to.
        Links.MenuManager.OpenPanel(panelBefore);
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        deadEventTriggered = false;
        // OnPlayerDie started nothing for a death while the flag was up, so it is taken up here
        // with the latest cause.
        if (Player.Dead)
            BeginSequence();

        // This routine runs on even if another sequence has just begun, and still reports its own
        // death.
        yield return Wait.Seconds(DeadEventDelay);
        GameEventManager.Instance.Event.PlayerDeadEvent(cause);
    }

    private void RessurectPlayer()
    {
        var hero = Player;
        hero.Resurrect();
        // Water outranks the police: a hero whom an officer hit before he drowned goes to a port
        // at the hospital's price, not to the police.
        var drowned = hero.LastDamageType == DamageType.Water;
        var arrested = !drowned && hero.LastHitOwner?.Faction == Faction.Police;
        if ((drowned || arrested) && LostWeaponAfterDead)
            hero.LostCurrentWeapon();

        currentCost = arrested ? PoliceRessurectCost : HospitalRessurectCost;
        var place = arrested ? PoliceRessurectPoint : HospitalRessurectPoint;
        // The nearest port is measured from where he drowned, so the choice has to precede
        // SetPose.
        if (drowned)
            place = Ports.MinBy(port => Vector3.DistanceSquared(port.Position, hero.Object.Position))!;

        // The tunnelling guard learns the new place first, or it could take the move for a flight
        // through walls.
        hero.DontGoThroughThings.SetPrevPostion(place.Position);
        hero.Object.SetPose(place.Position, place.Rotation);
        PlayerResurrectEvent?.Invoke(Clock.Time);
    }

    private void ShowFreeResurrectAdPanel()
    {
        // The price is named only if it would be charged now: at a cost of 500, a hero with 500
        // reads the priced text and one with 499 the unpriced.
        string offer = ADManager.Instance.Videos switch
        {
            VideoOutlook.Shown => OfferMessage,
            VideoOutlook.GrantedWithout => GrantedMessage,
            _ when Charge > 0 => PricedMessage.With(Charge),
            _ => UnpricedMessage,
        };
        // The dead screen is gone by the time this is answered: the cause is said again where the player looks.
        UniversalYesNoPanel.Instance.DisplayOffer(
            OfferHeader,
            $"{shownCause}\n{offer}",
            () => ADManager.Instance.showVideo(() => { }, ReducePlayerMoney),
            ReducePlayerMoney,
            false
        );
        ADManager.Instance.showInsert(0);
    }

    /// <summary>A respawn that the hero cannot pay for is free.</summary>
    private int Charge =>
        Player.IsTransformer || PlayerInfoManager.Money <= 0 || PlayerInfoManager.Money < currentCost ? 0 : currentCost;

    /// <summary>
    /// Charge is worked out afresh at the answer, so money gained or spent since the offer counts.
    /// It is either 0 or the full currentCost, so the balance cannot fall below zero: 1000 less
    /// 1000 leaves 0, while 999 stays untouched.
    /// </summary>
    private void ReducePlayerMoney()
    {
        if (Charge == 0)
            return;
        InGameLogManager.Instance.RegisterNewMessage(MessageType.NegativeMoney, $"-{currentCost}");
        PlayerInfoManager.Money -= currentCost;
    }

    /// <summary>A special corpse for a kind of death.</summary>
    public sealed record RagdolChanger(DamageType LastHitDamageType, SceneObject ChangedRagdoll);
}

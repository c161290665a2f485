namespace Brightport.Game.Characters;

/// <summary>Watches a volume in front of the hero and, on its button, kicks what stands there.</summary>
public sealed partial class SuperKick : Component, IStayListener, IExitListener
{
    public const string SuperKickAxisName = "SuperKick";
    public const float MaxKickDistance = 5;

    private const float CooldownSeconds = 3;

    public SceneObject? SuperKickButton;

    /// <summary>The seconds from the start of the clip to the blow.</summary>
    public float TimeOffsetForAnimation = 0.5f;

    public float KickDamage = 100;
    public float HorizontalPushForce = 700;
    public float VerticalPushForce = 250;

    /// <summary>Every body flies equally far, whatever it weighs.</summary>
    public bool IgnoreMass = true;

    public int StaminaForKick = 50;
    public ForceMultipliers Multipliers = new();

    private Player player = null!;

    /// <summary>It can still be hit after it has left the volume, while it stays in reach.</summary>
    private SceneObject? lastTarget;

    private bool isAbleToKick;
    private bool isEnoughStamina;

    /// <summary>Counts the cool-down out; a kick needs it below 0.</summary>
    private float kickTimer;

    /// <summary>A kick is under way, during which the hero gets into no vehicle.</summary>
    public static bool IsInKickState { get; private set; }

    public bool KickConditions =>
        isAbleToKick
        && isEnoughClose
        && isEnoughStamina
        && kickTimer < 0
        && player is { IsRunning: true, MoveToCar: false, IsSwiming: false, AnimController.AnimOnGround: true }
        && player is not { IsTransformer: true, Transformer.Transformating: true };

    private bool isEnoughClose =>
        lastTarget.OrNull() is { IsActive: true } target
        && Vector3.Distance(target.Position, player.Object.Position) <= MaxKickDistance;

    public void OnStay(Collider other)
    {
        if (IsRunning && !isAbleToKick && IsKickable(other) && !other.Object.IsWithin(player.Object))
            (lastTarget, isAbleToKick) = (other.Object, true);
    }

    public void OnExit(Collider other)
    {
        if (other.Object == lastTarget)
            isAbleToKick = IsInKickState = false;
    }

    public void Reset()
    {
        CancelCalls();
        (lastTarget, isAbleToKick, IsInKickState) = (null, false, false);
    }

    /// <summary>Whether a kick can be paid for, and when asked, pays for it.</summary>
    public void StaminaProcessing(bool spendStamina)
    {
        var stamina = player.Stats.Stamina;
        isEnoughStamina = stamina.Current >= StaminaForKick;
        if (isEnoughStamina && spendStamina)
            stamina.SetAmount(-StaminaForKick);
    }

    /// <summary>A sensor, such as the one by which a passer-by hears the hero, is nothing to kick, though it may be met first.</summary>
    private static bool IsKickable(Collider other) => !other.IsTrigger || other.Object.Get<HitEntity>() is not null;

    protected override void OnEnable() =>
        player = Object.GetAbove<Player>() ?? throw new InvalidOperationException($"{this} is not on a hero");

    protected override void OnDisable() => Reset();

    protected override void OnStep()
    {
        if (!isEnoughClose)
            (lastTarget, isAbleToKick) = (null, false);
        kickTimer -= Clock.StepLength;
    }

    protected override void OnFrame()
    {
        StaminaProcessing(spendStamina: false);
        var mayKick = KickConditions;
        SuperKickButton?.SetActive(mayKick);
        if (mayKick && Controls.GetButtonDown(SuperKickAxisName))
            WindUp();
    }

    private void WindUp()
    {
        (kickTimer, IsInKickState) = (CooldownSeconds, true);
        player.AnimController.MainAnimator.SetTrigger(HeroParameters.DoAbility);
        StaminaProcessing(spendStamina: true);
        CallLater(Kick, TimeOffsetForAnimation);
    }
}

/// <summary>How hard a kick pushes each kind of target.</summary>
/// <param name="PDO">For a loose prop.</param>
public sealed record ForceMultipliers(
    float Car = 2,
    float Motorcycle = 1.5f,
    float Human = 5,
    float Ragdoll = 5,
    float PDO = 1.5f,
    float HevyVehicle = 1
);

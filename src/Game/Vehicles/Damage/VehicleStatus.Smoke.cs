namespace Brightport.Game.Vehicles;

public sealed partial class VehicleStatus
{
    private const float FireDamage = 10;
    private const float FirePeriod = 1;

    /// <summary>Seconds that the hero needs from the fire's warning to get out and clear of the blast.</summary>
    private const float TimeToGetAway = 5;

    /// <summary>What the fire burns in that time, its first burn included.</summary>
    private const float HealthToGetAway = FireDamage * (TimeToGetAway / FirePeriod + 1);

    /// <summary>Seconds that the hero has, once out of a burning vehicle, to get clear before the fire finishes it.</summary>
    private const float TimeToGetClear = 3;

    /// <summary>Without it the vehicle neither smokes nor burns.</summary>
    public SceneObject? SmokePoint;
    public Smoke[] CarSmokes = [];

    private SceneObject? currentSmoke;

    /// <summary>Until then the fire keeps its last burn back, for the hero inside or just out.</summary>
    private float heroClearAt = float.NegativeInfinity;

    /// <summary>Made once, since every car put out at its take cancels it.</summary>
    private Action? burn;

    public enum SmokeState
    {
        None,
        Low,
        Medium,
        Critical,
    }

    public SmokeState CurrentSmokeState { get; private set; }
    public bool Burned { get; private set; }

    /// <summary>The share of health that is left, in tenths.</summary>
    public float HealthProcent => MathF.Round(Health.Current / Health.Max, 1);

    public SmokeState CalculateSmokeState(float fraction) =>
        fraction switch
        {
            > 0.75f => SmokeState.None,
            > 0.5f => SmokeState.Low,
            > 0.25f => SmokeState.Medium,
            > 0 => SmokeState.Critical,
            _ => CurrentSmokeState,
        };

    public SceneObject? GetCurrentSmoke(SmokeState state)
    {
        foreach (var smoke in CarSmokes)
        {
            if (smoke.SmokeState == state)
                return smoke.SmokeParticle;
        }
        return null;
    }

    private Action Burning => burn ??= Burn;

    public void UpdateSmokeState()
    {
        // Under a twentieth the share rounds to nothing, which would keep a lighter smoke and no fire on a vehicle
        // that one more knock destroys. Only a dead one keeps its smoke as it was.
        var state = Health.Current > 0 && HealthProcent <= 0 ? SmokeState.Critical : CalculateSmokeState(HealthProcent);
        if (!SmokePoint.Exists() || state == CurrentSmokeState)
            return;
        CurrentSmokeState = state;
        Fittings.Return(ref currentSmoke);
        if (GetCurrentSmoke(state) is not { } template)
            return;
        currentSmoke = Fittings.Attach(template, SmokePoint);
        foreach (var emitter in currentSmoke.GetAllBelow<ParticleEmitter>())
            emitter.Play();
    }

    public void IgniteCar()
    {
        if (!Object.IsActive || Burned)
            return;
        Burned = true;
        if (IsHerosOwn)
            GiveTheDriverTime();
        RootDrivableVehicle.Controller?.DisableEngine();
        CallRepeatedly(Burning, FirePeriod, FirePeriod);
        Burn();
    }

    public void Repair(float amount)
    {
        Health.Change(amount);
        UpdateSmokeState();
        if (Burned)
            RootDrivableVehicle.Controller?.EnableEngine();
        PutOutFire();
    }

    private void ShowDamage()
    {
        UpdateSmokeState();
        if (CurrentSmokeState == SmokeState.Critical)
            IgniteCar();
    }

    /// <summary>
    /// The hero has got out. However little the fire has left to burn, he has the time to get clear: a press of F
    /// while it burns never leaves him at the door when it goes up.
    /// </summary>
    public void LetTheHeroGetClear()
    {
        if (Burned)
            heroClearAt = MathF.Max(heroClearAt, Clock.Time + TimeToGetClear);
    }

    /// <summary>
    /// The hero sits at the wheel of a burning vehicle, as the fire starts or as he gets into one that burns already:
    /// however little it has left, it leaves him the warning's time to get out and away.
    /// </summary>
    public void GiveTheDriverTime()
    {
        if (Burned)
            heroClearAt = MathF.Max(heroClearAt, Clock.Time + TimeToGetAway);
    }

    private void Burn()
    {
        if (Health.Current <= FireDamage && Clock.Time < heroClearAt)
            return;
        OnHit(DamageType.Instant, null, FireDamage, Object.Position, Object.Up);
    }

    private void PutOutFire()
    {
        CancelCalls(Burning);
        Burned = false;
        heroClearAt = float.NegativeInfinity;
    }

    public sealed record Smoke(SmokeState SmokeState, SceneObject SmokeParticle);
}

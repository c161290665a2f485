namespace Brightport.Game.Vehicles;

/// <summary>The car that a robot becomes. It lives on the robot's health.</summary>
public sealed class DrivableCarForTransformer : DrivableCar
{
    /// <summary>Per second.</summary>
    private const float DamagePerDrow = 10;

    /// <summary>Below this height the car is under the sea, whatever its sensor says.</summary>
    private const float waterDepth = -14;

    public override bool IsAbleToEnter() => true;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override bool IsControlsPlayerAnimations() => true;

    public override void Init()
    {
        RequireControllerPrefab();
        PrepareForUse(fullHealth: false);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
    }

    protected override void OnStep()
    {
        if (CurrentDriver is { IsPlayer: true } && Object.Position.Y + VehicleSpecificPrefab.MaxHeight / 2 < waterDepth)
            PlayerManager.Instance.Player.OnHit(
                DamageType.Water,
                null,
                DamagePerDrow * Clock.Delta,
                Vector3.Zero,
                Vector3.Zero
            );
        base.OnStep();
    }
}

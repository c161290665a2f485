namespace Brightport.Game.Cameras;

/// <summary>The camera of every driven vehicle.</summary>
public sealed class VehicleCameraMode : ChaseCameraMode
{
    public override CameraModeType Type => CameraModeType.ThirdPersonVehicle;

    /// <summary>Degrees of the steepest upward look a swing comes down to: any higher, and the roof and the sky fill it.</summary>
    private const float LowestView = 0;

    /// <summary>
    /// Going forward, the view comes round behind the vehicle from this share of the speed at which it swings behind
    /// a reversing one: at a town pace what lies ahead on the screen is then where the throttle takes it, while a car
    /// backing slowly out of a tight place keeps the view it had.
    /// </summary>
    private const float AheadShare = 1 / 3f;

    private readonly List<Collider> body = [];

    /// <summary>Metres from the vehicle's middle to the far end of its body: a camera nearer than that is over its roof.</summary>
    private float bodyReach;

    /// <summary>Metres from the vehicle's origin up to the top of its body.</summary>
    private float bodyTop;

    protected override Vector3 FollowGoal => Target.Position;

    private protected override SceneObject? LensKeepsOff => Target.OrNull();

    private protected override Vector3 LookPointAt(Vector3 raised) =>
        Target.Exists() ? Collision.KeepUnderCloth(raised, Target.Position.Y + bodyTop) : raised;

    /// <summary>While the player turns the view himself, where it looks is his to choose.</summary>
    private protected override float? LeastPitch(Vector3 lookPoint, float distance) =>
        Target.Exists() && !HasRotationInput ? Collision.PitchOverCloth(lookPoint, View, distance) : null;

    private protected override RoomySwing.Framing Framing => new(RoomySwing.PersonFramingRoom + bodyReach, LowestView);

    protected override float ShareOfTurningSpeed(Vector3 velocity) =>
        Target.Exists() && Vector3.Dot(velocity, Target.Forward) > 0 ? AheadShare : 1;

    public override void Init()
    {
        base.Init();
        UseConfig<CarConfig>();
    }

    /// <summary>A vehicle may be followed by a mode already under way, as when one is swapped for another.</summary>
    public override void SetCameraTarget(SceneObject target)
    {
        base.SetCameraTarget(target);
        (bodyReach, bodyTop) = target.Exists() ? ReachOf(target) : (0, 0);
    }

    public override void FixedStepUpdate()
    {
        base.FixedStepUpdate();
        if (Target.Exists())
            UpdateTargetVelocity(Target.Position);
    }

    /// <summary>
    /// Half the longer side, on the ground, of what the vehicle's solid colliders cover, and how high above its origin
    /// they reach.
    /// </summary>
    private (float Reach, float Top) ReachOf(SceneObject vehicle)
    {
        var covered = Bounds.Empty;
        foreach (var collider in vehicle.GetAllBelow(into: body))
        {
            if (!collider.IsTrigger)
                covered = covered.Including(collider.Bounds);
        }
        body.Clear();
        return covered.IsEmpty
            ? (0, 0)
            : (MathF.Max(covered.Size.X, covered.Size.Z) / 2, covered.Max.Y - vehicle.Position.Y);
    }
}

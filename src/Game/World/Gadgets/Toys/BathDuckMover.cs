namespace Brightport.Game.World;

/// <summary>Turning is in degrees for each physics step.</summary>
public sealed class BathDuckMovingParameters : DataAsset
{
    /// <summary>The force that drives the duck.</summary>
    public float MoveSpeed = 1.1f;

    public float RotationAcceleration = 5;
    public float MaxRotationSpeed = 5;
}

/// <summary>A toy duck that wanders about on water.</summary>
public sealed class BathDuckMover : Component
{
    public BathDuckMovingParameters DuckParameters = new();

    private Body rbody = null!;
    private float rotationSpeed;

    protected override void OnCreate() => rbody = Require<Body>();

    protected override void OnStep()
    {
        var (whim, limit) = (DuckParameters.RotationAcceleration, DuckParameters.MaxRotationSpeed);
        rotationSpeed = Scalar.Clamp(rotationSpeed + Dice.Range(-whim, whim), -limit, limit);
        rbody.TurnTo(Quaternion.About(Vector3.Up, Object.Angles.Y + rotationSpeed));
        rbody.AddLocalForce(Vector3.Forward * DuckParameters.MoveSpeed);
    }
}

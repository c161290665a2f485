namespace Brightport.Game.Vehicles;

public sealed class MotorcycleSpecific : CarSpecific
{
    public SceneObject? DriverModel;

    /// <summary>The handlebar. It steers about its own Z axis.</summary>
    public SceneObject Helm = null!;
    public float HelmAngle = 40;
    public SceneObject? FrontWheelPoint;
    public MotorcicleHandsPositionController? HandsController;
    public float MaxLeanAngle = 35;
}

/*
 * Adds a turn to the stands at each frame while the shop is open. A drag sets the speed at once.
 * When it ends, eased climbs from 0 and leads the speed back to NormalRotationSpeed.
 */
namespace Brightport.Game.Progression;

/// <summary>Turns the room's stands: slowly by themselves, and with a drag. Speeds are in degrees a frame.</summary>
public sealed class PreviewRotator : Component
{
    public const string Axis = "Horizontal";
    public const float FullAxisSpeed = -300;

    /// <summary>
    /// The way back to the normal speed takes about 100 frames, as 100 × 0.01 = 1.
    /// </summary>
    private const float EasingPerFrame = 0.01f;

    public SceneObject[] RotatableTransforms = [];
    public float NormalRotationSpeed = 0.1f;

    private Quaternion[] defaultRotations = [];
    private float draggedSpeed;
    private float eased = 1;

    public void ResetRotators()
    {
        eased = 1;
        foreach (var (stand, rotation) in RotatableTransforms.Zip(defaultRotations))
            stand.LocalRotation = rotation;
    }

    protected override void OnCreate() =>
        defaultRotations = Array.ConvertAll(RotatableTransforms, stand => stand.LocalRotation);

    protected override void OnFrame()
    {
        if (!ShopManager.IsOpen)
            return;
        var drag = VirtualInput.Axis(Axis);
        // An axis value of 0.1 gives 0.1 × -300 = -30 degrees a frame. The last such speed is kept
        // as the start of the easing.
        if (drag != 0)
            (draggedSpeed, eased) = (drag * FullAxisSpeed, 0);
        else
            eased += EasingPerFrame;

        var speed = Scalar.Blend(draggedSpeed, NormalRotationSpeed, eased);
        foreach (var stand in RotatableTransforms)
            stand.Turn(Vector3.Up * speed);
    }
}

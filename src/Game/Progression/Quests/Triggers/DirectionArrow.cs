namespace Brightport.Game.Progression;

/// <summary>Floats by the hero and points at the marked quest's target.</summary>
public sealed class DirectionArrow : Component
{
    private const float AmpValue = 0.3f;
    private const float RagdollFollowRate = 5;

    public Vector3 Shift;

    /// <summary>How far ahead of its own point the model's tip reaches, in metres, along the way it points.</summary>
    public float Lead;

    /// <summary>Radians of sway for each physics step.</summary>
    public float AnimSpeed = 0.4f;

    private Vector3 currShift;

    /// <summary>The phase of the sway, in radians, from −π to π.</summary>
    private float animValue;

    public void RefreshShift(Vector3 offset) => currShift = Shift + offset;

    protected override void OnStart() => RefreshShift(PlayerManager.Instance.Player.NPCShootVectorOffset);

    protected override void OnStep()
    {
        animValue += AnimSpeed;
        if (animValue > MathF.PI)
            animValue = -MathF.PI;
    }

    protected override void OnAfterFrame()
    {
        if (GameEventManager.Instance.MarkedTarget is not { } target)
        {
            Object.SetActive(false);
            return;
        }
        var sway = Object.Forward * MathF.Cos(animValue) * AmpValue;
        Object.Position = PlaceWith(sway);
        Object.LookAt(target.Position);
        KeepOffTheCamera();
    }

    /// <summary>
    /// Pointing back at the camera, the model would lead towards it and fill the bottom of the screen, over the
    /// buttons; its tip keeps to the hero's own depth instead, however it sways.
    /// </summary>
    private void KeepOffTheCamera()
    {
        if (Camera.Main?.Object.Forward is not { } forward)
            return;
        var view = (forward with { Y = 0 }).Normalized;
        var towards = Vector3.Dot(Object.Forward, view) * (Lead + AmpValue);
        if (towards < 0)
            Object.Position -= view * towards;
    }

    private Vector3 PlaceWith(Vector3 sway)
    {
        var hub = PlayerInteractionsManager.Instance;
        var hero = PlayerManager.Instance.Player;
        if (hub.IsDrivingAVehicle() && hub.LastDrivableVehicle is { } vehicle)
            return vehicle.Object.PointToWorld(vehicle.VehicleSpecificPrefab.ArrowPosOffset) + sway;
        return hero.GetRagdollHips() is { } hips
            ? Vector3.Blend(Object.Position, hips.Position + Shift + sway, Clock.Delta * RagdollFollowRate)
            : hero.Object.Position + currShift + sway;
    }
}

public sealed class QwestArrowToggle : Component
{
    public void Toggle(bool isChecked)
    {
        QwestProfile.QwestArrow = isChecked;
        Sole<GameEventManager>.Current?.RefreshQwestArrow();
    }
}

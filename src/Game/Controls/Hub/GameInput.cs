namespace Brightport.Game.PlayerInput;

public enum InputPreset
{
    ThirdPerson,
    RTS,
    RPG,
    Orbit,
    FPS,
    Custom,
}

/// <summary>One way of filling the hub's slots. Presets stand on the hub's object.</summary>
public abstract class GameInput : Component
{
    private readonly InputFilter padFilter = new(10, 0.6f);

    public abstract InputPreset PresetType { get; }

    /// <summary>Whether the hub forgets the last frame's input before the preset runs.</summary>
    public virtual bool ResetInputArray => true;

    /// <summary>Finds the nearest solid point under a position on the screen.</summary>
    public static bool FindWaypointPosition(Vector2 mousePos, out Vector3 pos)
    {
        var ray = CameraManager.Instance.CameraObject.ScreenRay(mousePos);
        var found = Probe.FirstRayHit(
            ray.Origin,
            ray.Direction,
            static hit => CameraCollision.Instance.GetCollisionClass(hit.Collider) == CollisionClass.Collision,
            mask: Layers.Solids
        );
        pos = found?.Point ?? Vector3.Zero;
        return found is not null;
    }

    public abstract void UpdateInput(InputSlot[] inputs);

    /// <summary>Drops what lingers of the move stick, so that it reads as rest at once.</summary>
    public void StopMove() => padFilter.Reset(Vector2.Zero);

    protected static void SetInput<T>(InputSlot[] inputs, InputType type, T value)
        where T : struct
    {
        if (inputs[(int)type] is { Enabled: true } slot)
            slot.Write(value);
    }

    protected void SetMove(InputSlot[] inputs, Vector2 stick) =>
        SetInput(inputs, InputType.Move, padFilter.Smooth(stick));

    /// <summary>The look axes, or while they rest the locked mouse.</summary>
    protected static void SetLook(InputSlot[] inputs, Vector2 look, float mouseGain = 1)
    {
        if (look == Vector2.Zero && CursorLocking.IsLocked)
            look = Controls.GetAxes(ThirdPersonInput.MouseXName, ThirdPersonInput.MouseYName) * mouseGain;
        SetInput(inputs, InputType.Rotate, look);
    }
}

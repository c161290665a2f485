namespace Brightport.Game.Progression;

/// <summary>Floats by the hero and points at the marked quest's target.</summary>
public sealed class DirectionArrow : Component
{
    private const float AmpValue = 0.3f;
    private const float RagdollFollowRate = 5;

    /// <summary>Metres along the ground under which the target is right overhead, and the arrow keeps its heading.</summary>
    private const float LeastReach = 0.01f;

    /// <summary>How many places, each nearer the arrow's point, the model tries when the HUD would cover it.</summary>
    private const int PullSteps = 8;

    /// <summary>Halvings of the step in which the model first comes clear.</summary>
    private const int Halvings = 4;

    /// <summary>Pixels kept clear round each piece of the HUD.</summary>
    private const float CoverGap = 6;

    /// <summary>
    /// Metres under his feet within which there is ground for the arrow to lie by; driving, it rides over the
    /// vehicle. Swinging on the rope, high in a jump or clinging to a wall there is none, and an arrow there would float in the
    /// sky or on the wall.
    /// </summary>
    private const float GroundReach = 1.2f;

    /// <summary>Metres over his feet from which the ground under him is looked for, clear of a kerb's lip.</summary>
    private const float GroundLook = 0.3f;

    /// <summary>What the ground is: the city itself, never a car's roof or someone's head.</summary>
    private static readonly LayerMask Ground = Layers.Scenery;

    /// <summary>What the model is never drawn inside: the city, vehicles and people.</summary>
    private static readonly LayerMask InTheWay = Layers.Scenery | Layers.Movers;

    public Vector3 Shift;

    /// <summary>Hangs ahead of the arrow's point, along the way it points.</summary>
    public MeshView? Model;

    /// <summary>Pieces of the HUD that the model is never drawn under.</summary>
    public List<Box> Covers = [];

    /// <summary>Radians of sway for each physics step.</summary>
    public float AnimSpeed = 0.4f;

    private Vector3 currShift;

    /// <summary>Where the model hangs when nothing is in its way.</summary>
    private Vector3? modelPlace;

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
        TurnAlongTheGroundTo(target.Position);
    }

    /// <summary>
    /// Turns to the target as if it were at the arrow's own height. Tilted up at a roof close by, or down
    /// from high over the street, the arrow would be seen end-on from the camera behind him, and its tip would point
    /// up the screen for a roof at his back, the opposite of where he has to go. Level, it always shows the way along
    /// the ground, as the card's needle does; how high the target is, its flag shows.
    /// </summary>
    private void TurnAlongTheGroundTo(Vector3 target)
    {
        var level = target with { Y = Object.Position.Y };
        if ((level - Object.Position).LengthSquared() > LeastReach * LeastReach)
            Object.LookAt(level);
    }

    // The cameras move after the frame hooks, and the HUD is laid out after them.
    protected override void OnOverlay()
    {
        if (Model is not { Mesh: { } mesh } model || !Object.IsActive)
            return;
        var place = modelPlace ??= model.Object.LocalPosition;
        var bearer = Bearer();
        model.Enabled =
            (bearer != PlayerManager.Instance.Player.Object || IsOnGround(bearer))
            && (Camera.Main is not { } camera || KeepOffTheHud(model.Object, mesh.Bounds, camera, place, bearer));
    }

    /// <summary>What the arrow goes with: the vehicle he drives, or him.</summary>
    private static SceneObject Bearer()
    {
        var hub = PlayerInteractionsManager.Instance;
        return hub.IsDrivingAVehicle() && hub.LastDrivableVehicle is { } vehicle
            ? vehicle.Object
            : PlayerManager.Instance.Player.Object;
    }

    private static bool IsOnGround(SceneObject bearer) =>
        Probe.FirstRayHit(
            bearer.Position + Vector3.Up * GroundLook,
            Vector3.Down,
            hit => !hit.Collider.IsTrigger,
            GroundLook + GroundReach,
            Ground
        )
            is not null;

    /// <summary>
    /// Whether something stands between the arrow's point and the far end of the model: a wall it points into, a
    /// car or someone in front of him. Himself and what he drives do not count.
    /// </summary>
    private bool IsInSomething(SceneObject model, Bounds bounds, SceneObject bearer)
    {
        var from = Object.Position;
        var along = model.Position - from;
        var reach = along.Length() + bounds.Size.Length() / 2;
        if (reach < LeastReach)
            return false;
        return Probe.FirstRayHit(
            from,
            along.LengthSquared() > LeastReach * LeastReach ? along : Object.Forward,
            hit =>
                !hit.Collider.IsTrigger
                && !hit.Collider.Object.IsWithin(bearer)
                && !hit.Collider.Object.IsWithin(PlayerManager.Instance.Player.Object),
            reach,
            InTheWay
        )
            is not null;
    }

    /// <summary>
    /// Pointing down the screen, towards the camera or with the view pitched up, the model would lie under the
    /// buttons at the bottom; pointing at a wall close by, in it. It is drawn nearer the arrow's point, along the same
    /// line, where it is clear of both; false when it is nowhere clear.
    /// </summary>
    private bool KeepOffTheHud(SceneObject model, Bounds bounds, Camera camera, Vector3 place, SceneObject bearer)
    {
        if (IsClearAt(1))
            return true;
        for (var step = 1; step <= PullSteps; step++)
        {
            var clear = 1 - (float)step / PullSteps;
            if (!IsClearAt(clear))
                continue;
            // The farthest place that is clear, so that the model does not jump by whole steps as it sways.
            var covered = clear + 1f / PullSteps;
            for (var halving = 0; halving < Halvings; halving++)
            {
                var middle = (clear + covered) / 2;
                if (IsClearAt(middle))
                    clear = middle;
                else
                    covered = middle;
            }
            return IsClearAt(clear);
        }
        return false;

        bool IsClearAt(float share)
        {
            model.LocalPosition = place * share;
            return !IsCovered(camera.WorldToScreen(bounds, model.Matrix)) && !IsInSomething(model, bounds, bearer);
        }
    }

    private bool IsCovered(Rect? footprint)
    {
        if (footprint is not { } shape)
            return false;
        foreach (var cover in Covers)
        {
            if (
                cover.Object.IsActive
                && (cover.Get<Fader>()?.Opacity ?? 1) > 0
                && cover.ScreenRect.Grown(CoverGap).Overlaps(shape)
            )
                return true;
        }
        return false;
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

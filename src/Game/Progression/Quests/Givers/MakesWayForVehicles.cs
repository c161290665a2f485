using Brightport.Engine.Animation;
using Brightport.Engine.Physics;
using Brightport.Game.Vehicles;

namespace Brightport.Game.Progression;

/// <summary>
/// Someone who waits at a post, as solid as a lamp post, steps out of the way of a vehicle that comes up to her, and
/// goes back to her post once it is clear. Standing her ground, she would hold a car up for good, its bonnet in her.
/// </summary>
public sealed class MakesWayForVehicles : Component
{
    /// <summary>Her body's radius.</summary>
    public float Reach = 0.4f;

    /// <summary>Metres that she keeps between herself and a vehicle.</summary>
    public float Room = 1;

    /// <summary>Metres a second.</summary>
    public float StepSpeed = 3.5f;

    public Clip? Standing;
    public Clip? Stepping;

    private const float CheckPeriod = 0.1f;
    private const float BodyHeight = 1.7f;

    /// <summary>Metres from where she stands that she looks for room, nearest first.</summary>
    private static readonly float[] Steps = [2, 3, 4, 5.5f];

    private const int Bearings = 12;

    private readonly List<Collider> found = [];
    private (Vector3 Position, Quaternion Rotation)? post;
    private Vector3 goal;
    private float nextCheck;
    private ClipPlayer? player;

    protected override void OnEnable()
    {
        post ??= (Object.Position, Object.Rotation);
        goal = Object.Position;
        player = Object.GetBelow<ClipPlayer>();
    }

    protected override void OnStep()
    {
        if (post is not var (home, facing))
            return;
        if (Clock.Time >= nextCheck)
        {
            nextCheck = Clock.Time + CheckPeriod;
            goal = Decide(home);
        }
        var way = (goal - Object.Position).Flat;
        if (way.Length() < 0.01f)
        {
            // She stands still as scenery does, and is not moved again at each step.
            if (Object.Position != goal)
                Object.SetPose(goal, goal == home ? facing : Object.Rotation);
            Animate(Standing);
            return;
        }
        var step = MathF.Min(way.Length(), StepSpeed * Clock.Delta);
        Object.Position = (Object.Position + way.Normalized * step) with { Y = goal.Y };
        Object.Rotation = Quaternion.Look(way.Normalized);
        Animate(Stepping);
    }

    private Vector3 Decide(Vector3 home)
    {
        if (VehicleAt(Object.Position) is { } vehicle)
            return RoomBeside(vehicle) ?? goal;
        if (goal != home && VehicleAt(home) is null)
            return home;
        return goal;
    }

    private DrivableVehicle? VehicleAt(Vector3 feet)
    {
        Probe.InSphere(feet + Vector3.Up * BodyHeight / 2, Reach + Room, LayerMask.Of(Layers.BigDynamic), found);
        foreach (var collider in found)
        {
            if (!collider.IsTrigger && collider.Object.GetAbove<DrivableVehicle>() is { } vehicle)
                return vehicle;
        }
        return null;
    }

    /// <summary>The nearest spot off to the side of the vehicle's way that no vehicle or wall takes up.</summary>
    private Vector3? RoomBeside(DrivableVehicle vehicle)
    {
        var across = vehicle.Object.Right.Flat.Normalized;
        var side = Vector3.Dot(Object.Position - vehicle.Object.Position, across) >= 0 ? 1 : -1;
        var away = across * side;
        foreach (var step in Steps)
        {
            var best = (Spot: (Vector3?)null, Score: float.MinValue);
            for (var i = 0; i < Bearings; i++)
            {
                var bearing = Quaternion.FromAngles(0, i * 360f / Bearings, 0) * Vector3.Forward;
                var score = Vector3.Dot(bearing, away);
                if (score <= best.Score || Ground(Object.Position + bearing * step) is not { } spot)
                    continue;
                if (VehicleAt(spot) is null && IsClear(spot))
                    best = (spot, score);
            }
            if (best.Spot is { } found)
                return found;
        }
        return null;
    }

    private static Vector3? Ground(Vector3 spot) =>
        Probe.Ray(spot + Vector3.Up * BodyHeight, Vector3.Down, BodyHeight * 2, Layers.Scenery, triggers: false)?.Point;

    private bool IsClear(Vector3 feet)
    {
        Probe.InCapsule(
            feet + Vector3.Up * (Reach + 0.1f),
            feet + Vector3.Up * (BodyHeight - Reach),
            Reach,
            Layers.Solids.Without(Layers.Terrain),
            found
        );
        return found.All(collider => collider.IsTrigger || collider.Object == Object);
    }

    private void Animate(Clip? clip)
    {
        if (clip is not null)
            player?.Play(clip);
    }
}

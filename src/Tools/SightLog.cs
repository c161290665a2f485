using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;

namespace Brightport.Tools;

/// <summary>
/// Writes to the log every person and car that leaves the scene or stops being drawn, with how far it was from the
/// hero and whether any of its box was in the camera's frustum, so that a player's "she was gone" can be looked up;
/// and everyone near him who goes from the picture, jumps or is drawn with no body, with their last frames.
/// </summary>
internal sealed class SightLog : Component
{
    /// <summary>Metres from the hero past which nobody is followed.</summary>
    private const float Reach = 120;

    private readonly CameraSight sight = new();
    private readonly BaseNPC[] people = new BaseNPC[400];
    private readonly DrivableVehicle[] cars = new DrivableVehicle[150];
    private readonly Dictionary<SceneObject, (string Name, bool IsPerson)> now = [];
    private readonly HashSet<SceneObject> drawn = [];
    private readonly HashSet<SceneObject> drawnBefore = [];
    private readonly HashSet<SceneObject> inUseBefore = [];
    private readonly PoolEventProcessor.PoolEvent noteReturn;
    private readonly NearWatch near = new();

    public SightLog() => noteReturn = NoteReturn;

    /// <summary>Adds the log to each game scene as it loads.</summary>
    public static void Follow() =>
        Stage.SceneLoaded += scene =>
        {
            if (scene.Name == "Game")
                scene.Add("Sight log").Add<SightLog>();
        };

    protected override void OnOverlay()
    {
        if (Camera.Main is not { } camera || Sole<PoolManager>.Current is not { } pool)
            return;
        now.Clear();
        foreach (var person in people[..pool.GetItemInUse(people)])
            now[person.Object] = (person.Object.Name, true);
        foreach (var car in cars[..pool.GetItemInUse(cars)])
            now[car.Object] = (car.Object.Name, false);
        foreach (var (body, _) in now)
        {
            if (inUseBefore.Add(body))
                pool.AddBeforeReturnEvent(body, noteReturn);
        }

        sight.Collect(camera);
        drawn.Clear();
        foreach (var seen in sight.Solid)
            MarkDrawn(seen.View.Object, isHeld: sight.Held.Contains(seen.View));
        foreach (var seen in sight.Blended)
            MarkDrawn(seen.View.Object, isHeld: false);

        foreach (var body in drawnBefore)
        {
            if (now.TryGetValue(body, out var what) && !drawn.Contains(body) && Metres(body.Position) < Reach)
                Write(body, what.Name, WhyUndrawn(body, camera));
        }
        drawnBefore.Clear();
        drawnBefore.UnionWith(drawn);

        var told = near.Faults.Count;
        near.Look(Clock.Delta);
        foreach (var fault in near.Faults.Skip(told))
            Log.Info($"Sight: {fault}");
    }

    private void NoteReturn(SceneObject body)
    {
        inUseBefore.Remove(body);
        drawnBefore.Remove(body);
        if (Metres(body.Position) < Reach)
            Write(body, body.Name, "went back to the pool");
    }

    private void Write(SceneObject body, string name, string why)
    {
        var inView = Camera.Main is { } camera && camera.Frustum.Touches(BoxOf(body));
        Log.Info(
            $"Sight: {name} {why}, {Metres(body.Position):0.0} m from the hero at {body.Position},"
                + $" {(inView ? "some of it in the frustum" : "out of the frustum")}, active {body.IsActive}"
        );
    }

    private static Bounds BoxOf(SceneObject body) =>
        body.Get<DrivableVehicle>() is { } car && car.VehStatus.Get<Collider>() is { } hull
            ? hull.Bounds
            : Bounds.Around(body.Position + Vector3.Up, new Vector3(0.4f, 1, 0.4f));

    private string WhyUndrawn(SceneObject body, Camera camera)
    {
        if (!body.IsActive)
            return "was switched off";
        if (Metres(body.Position) > camera.FarClip)
            return "passed the far clip";
        foreach (var seen in sight.Solid)
        {
            if (sight.Held.Contains(seen.View) && seen.View.Object.IsWithin(body))
                return "was held as hidden";
        }
        return "stopped being drawn";
    }

    private void MarkDrawn(SceneObject viewed, bool isHeld)
    {
        if (isHeld)
            return;
        for (var o = viewed; o is not null; o = o.Parent)
        {
            if (now.ContainsKey(o))
            {
                drawn.Add(o);
                return;
            }
        }
    }

    private static float Metres(Vector3 point) =>
        PlayerManager.Hero is { } hero ? (point - hero.Position).Flat.Length() : float.PositiveInfinity;
}

using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;

namespace Brightport.Tools;

/// <summary>
/// Follows, frame by frame, every person and car near the hero: where its body is, where it is drawn, whether it is
/// out of the pool, switched on and drawn. It finds those that go from the picture close by, that move further in a
/// frame than anyone can, or that are drawn where no body stands, and tells each with its last frames.
/// </summary>
internal sealed class NearWatch
{
    /// <summary>Metres from the hero within which everyone is logged.</summary>
    public const float LogReach = 25;

    /// <summary>Metres from the hero within which nobody in the picture may go from it.</summary>
    public const float Near = 20;

    /// <summary>Metres in one frame past what its own speed takes it.</summary>
    public const float Jump = 2;

    /// <summary>Metres that a drawn person or car may lie from its body: its middle is over its feet or its axles.</summary>
    private const float DrawnOff = 3;

    /// <summary>Fastest that a person runs, metres a second; a car's own speed is read off its body.</summary>
    private const float RunningPace = 8;

    private const int FramesKept = 12;

    private readonly CameraSight sight = new();
    private readonly BaseNPC[] people = new BaseNPC[400];
    private readonly DrivableVehicle[] cars = new DrivableVehicle[150];
    private readonly Dictionary<SceneObject, Entry> now = [];
    private readonly Dictionary<SceneObject, Entry> before = [];
    private readonly Dictionary<SceneObject, Queue<string>> history = [];
    private readonly Dictionary<SceneObject, Vector3> drawnAt = [];
    private readonly HashSet<SceneObject> fallen = [];
    private readonly PoolEventProcessor.PoolEvent noteReturn;
    private readonly HashSet<SceneObject> returned = [];
    private readonly HashSet<SceneObject> hooked = [];
    private int frame;

    public NearWatch() => noteReturn = NoteReturn;

    /// <summary>What was found, one line each, with the frames before it.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Forgets what it saw, as after the hero is put somewhere else.</summary>
    public void Forget()
    {
        before.Clear();
        history.Clear();
        returned.Clear();
    }

    /// <summary>Looks at everyone near the hero once; call it after each frame.</summary>
    /// <param name="seconds">The frame's length in game time.</param>
    public void Look(float seconds)
    {
        if (
            Camera.Main is not { } camera
            || Sole<PoolManager>.Current is not { } pool
            || PlayerManager.Hero is not { } hero
        )
            return;
        frame++;
        var heroAt = hero.Position;
        now.Clear();
        foreach (var person in people[..pool.GetItemInUse(people)])
            Note(person.Object, PersonPlace(person), isPerson: true, IsSolid(person), RunningPace);
        foreach (var car in cars[..pool.GetItemInUse(cars)])
            Note(
                car.Object,
                car.Object.Position,
                isPerson: false,
                IsSolid(car.VehStatus.Get<Collider>()),
                CarPace(car)
            );

        sight.Collect(camera);
        drawnAt.Clear();
        foreach (var seen in sight.Solid)
        {
            if (!sight.Held.Contains(seen.View))
                MarkDrawn(seen.View, pool);
        }
        foreach (var seen in sight.Blended)
            MarkDrawn(seen.View, pool);

        foreach (var (body, entry) in now)
        {
            var metres = (entry.Position - heroAt).Flat.Length();
            var isDrawn = drawnAt.TryGetValue(body, out var drawn);
            var inView = InView(camera, entry);
            var line =
                $"frame {frame}: {entry.Name} body {entry.Position:0.0} drawn {(isDrawn ? $"{drawn:0.0}" : "no")}"
                + $" {metres:0.0} m, active {body.IsActive}, in view {inView}, solid {entry.IsSolid}";
            if (metres < LogReach)
                Keep(body, line);
            // One who jumps away from beside him is looked at as well as one who jumps up to him.
            var wasThere = before.TryGetValue(body, out var last);
            var nearest = wasThere ? MathF.Min(metres, (last.Position - heroAt).Flat.Length()) : metres;
            if (nearest > Near || fallen.Contains(body))
                continue;
            if (isDrawn && (drawn - entry.Position).Length() > DrawnOff)
                Fault(body, $"{entry.Name} is drawn {(drawn - entry.Position).Length():0.0} m from its body");
            if (isDrawn && !entry.IsSolid && !hero.IsWithin(body))
                Fault(body, $"{entry.Name} is drawn with no solid body, {metres:0.0} m from the hero");
            if (wasThere)
            {
                var moved = (entry.Position - last.Position).Length();
                if (moved > Jump + entry.Pace * seconds && last.WasDrawn && last.InView)
                    Fault(body, $"{entry.Name} jumped {moved:0.0} m in a frame, {metres:0.0} m from the hero");
                else if (last.WasDrawn && !isDrawn && inView && !IsHeld(body) && !hero.IsWithin(body))
                    Fault(body, $"{entry.Name} stopped being drawn in view, {metres:0.0} m from the hero");
            }
        }
        foreach (var (body, last) in before)
        {
            if (
                !now.ContainsKey(body)
                && last.WasDrawn
                && last.InView
                && (last.Position - heroAt).Flat.Length() < Near
                && !fallen.Contains(body)
            )
                Fault(
                    body,
                    $"{last.Name} {(returned.Contains(body) ? "went back to the pool" : "left the scene")} in view"
                );
        }
        before.Clear();
        foreach (var (body, entry) in now)
            before[body] = entry with { WasDrawn = drawnAt.ContainsKey(body), InView = InView(camera, entry) };
        returned.Clear();
        fallen.Clear();
    }

    /// <summary>
    /// A passer-by's body. Someone getting in or out of a car has none of his own until he stands, and is not one.
    /// </summary>
    private static bool IsSolid(BaseNPC person) =>
        person.CurrentControllerType != BaseNPC.NPCControllerType.Pedestrian || IsSolid(person.StatusNpc.MainCollider);

    private static bool IsSolid(Collider? hull) => hull is { Enabled: true, IsTrigger: false };

    private static float CarPace(DrivableVehicle car) => car.MainRigidbody?.Velocity.Length() ?? 0;

    /// <summary>Where a person is: his feet, or his hips once he lies as a ragdoll.</summary>
    private Vector3 PersonPlace(BaseNPC person)
    {
        if (person.StatusNpc is HumanoidStatusNPC status && status.GetRagdollHips() is { } hips)
        {
            fallen.Add(person.Object);
            return hips.Position;
        }
        if (person.StatusNpc.IsDead)
            fallen.Add(person.Object);
        return person.Object.Position;
    }

    private void Note(SceneObject body, Vector3 place, bool isPerson, bool isSolid, float pace)
    {
        if (hooked.Add(body))
            PoolManager.Instance.AddBeforeReturnEvent(body, noteReturn);
        now[body] = new Entry(
            body.Name,
            isPerson,
            place,
            isSolid || fallen.Contains(body),
            pace,
            WasDrawn: false,
            InView: false
        );
    }

    private void NoteReturn(SceneObject body)
    {
        hooked.Remove(body);
        returned.Add(body);
        if (body.Get<HumanoidStatusNPC>()?.GetRagdollHips() is not null || body.Get<BaseStatusNPC>()?.IsDead == true)
            fallen.Add(body);
        if (history.TryGetValue(body, out var kept))
            kept.Enqueue($"frame {frame}: went back to the pool at {body.Position:0.0}");
    }

    private void MarkDrawn(View view, PoolManager pool)
    {
        for (var o = view.Object; o is not null; o = o.Parent)
        {
            if (now.ContainsKey(o))
            {
                if (!drawnAt.ContainsKey(o))
                    drawnAt[o] = view.Bounds.Centre with { Y = o.Position.Y };
                return;
            }
            if (o == pool.Object)
            {
                Faults.Add(
                    $"frame {frame}: {view.Object.Name} is drawn from the pool's shelf at {view.Bounds.Centre:0.0}"
                );
                return;
            }
        }
    }

    private bool IsHeld(SceneObject body)
    {
        foreach (var seen in sight.Solid)
        {
            if (sight.Held.Contains(seen.View) && seen.View.Object.IsWithin(body))
                return true;
        }
        return false;
    }

    private static bool InView(Camera camera, Entry entry)
    {
        var middle = entry.Position + Vector3.Up * (entry.IsPerson ? 1 : 0.8f);
        return camera.Frustum.Touches(Bounds.Around(middle, new Vector3(0.3f)))
            && Vector3.Distance(camera.Object.Position, middle) < camera.FarClip;
    }

    private void Keep(SceneObject body, string line)
    {
        if (!history.TryGetValue(body, out var kept))
            history[body] = kept = new Queue<string>();
        kept.Enqueue(line);
        while (kept.Count > FramesKept)
            kept.Dequeue();
    }

    private void Fault(SceneObject body, string what)
    {
        var kept = history.TryGetValue(body, out var lines) ? string.Join("\n    ", lines) : "";
        Faults.Add($"frame {frame}: {what}\n    {kept}");
    }

    private readonly record struct Entry(
        string Name,
        bool IsPerson,
        Vector3 Position,
        bool IsSolid,
        float Pace,
        bool WasDrawn,
        bool InView
    );
}

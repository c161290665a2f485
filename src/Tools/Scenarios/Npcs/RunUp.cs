using Brightport.Content.City;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Navigation;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The hero sprints down long straight streets and across the park, the view swinging as a player's does, at each
/// quality a player may have: a passer-by or a car that was drawn a frame ago, and is still before him in sight, is
/// drawn now. Someone knocked down lies there as a ragdoll, which is drawn in his place.
/// </summary>
public sealed class RunUp : GameScenario
{
    /// <summary>Metres from the hero within which anyone before him is surely in sight.</summary>
    private const float InSight = 60;

    /// <summary>Metres from the hero within which he would be about to reach them.</summary>
    private const float NearBy = 2;

    private const float SecondsPerRoute = 150;
    private const float SecondsToReach = 30;

    /// <summary>Passers-by he runs at after each street.</summary>
    private const int Chases = 3;

    /// <summary>A corner of the way nearer than this is passed.</summary>
    private const float CornerReach = 1.2f;

    /// <summary>How often he looks again for his way to someone who moves.</summary>
    private const float LookAgainSeconds = 0.5f;

    /// <summary>Degrees that the view swings either way as he runs, and seconds for a swing there and back.</summary>
    private const float Swing = 50;

    private const float SwingSeconds = 2;

    private static readonly (string Where, Vector2 From, Vector2 To)[] Routes =
    [
        ("along Garrison Road", new(120, 236), new(-340, 236)),
        ("across the park", new(-250, 45), new(-175, 215)),
        ("up Grand Avenue", new(166, -255), new(166, 300)),
        ("along Harbour Avenue", new(-150, 36), new(140, 36)),
    ];

    private readonly CameraSight sight = new();
    private readonly BaseNPC[] outNow = new BaseNPC[300];
    private readonly DrivableVehicle[] carsOut = new DrivableVehicle[100];
    private readonly Dictionary<SceneObject, Watch> watched = [];
    private readonly HashSet<SceneObject> drawn = [];
    private readonly List<string> vanished = [];

    /// <summary>The ragdolls that people lie as this frame, each with its person.</summary>
    private readonly Dictionary<SceneObject, SceneObject> lyingAs = [];

    /// <summary>The hips of each person lying down this frame, where he is.</summary>
    private readonly Dictionary<SceneObject, SceneObject> hipsOf = [];

    /// <summary>People sent back to the pool this frame, with the ragdoll that they fell as, which stays.</summary>
    private readonly Dictionary<SceneObject, SceneObject> leftAs = [];

    private readonly PoolEventProcessor.PoolEvent noteTheFall;
    private string route = "";
    private bool isWatching;
    private readonly NavigationPath way = new();

    public RunUp() => noteTheFall = NoteTheFall;

    public override string Name => "run-up";

    protected override Action[] Runs =>
        [() => Play(QualityLvls.Low), () => Play(QualityLvls.Mid), () => Play(QualityLvls.High)];

    private record struct Watch(string Name, bool IsPerson, Vector3 Position, bool WasDrawn);

    private void Play(QualityLvls quality)
    {
        vanished.Clear();
        StartGame(quality);
        RunUntil(() => TrafficManager.Instance.Awaked, 15, "the traffic to start");
        foreach (var (where, from, to) in Routes)
        {
            route = $"{where} at {quality}";
            PlaceHero(CityPlan.Brightport.OnGround(from), (to - from).At(0).Yaw);
            Run(3);
            var end = CityPlan.Brightport.OnGround(to);
            Sprint(() => end, 4, SecondsPerRoute, $"to run {route}");
            for (var chase = 0; chase < Chases; chase++)
                SprintAtSomeone();
        }
        Expect(vanished.Count == 0, $"no one before him to vanish, but:\n{string.Join("\n", vanished.Take(20))}");
    }

    /// <summary>Picks the nearest passer-by some way off, as a player picks whom to hit, and runs at him.</summary>
    private void SprintAtSomeone()
    {
        var person = outNow[..PoolManager.Instance.GetItemInUse(outNow)]
            .Where(npc => npc.Object.IsActive && Metres(npc.Object.Position) is > 15 and < InSight)
            .MinBy(npc => Metres(npc.Object.Position));
        if (person is null)
            return;
        var target = person.Object;
        Sprint(() => target.Position, NearBy + 0.5f, SecondsToReach, $"to reach {target.Name} {route}");
    }

    /// <summary>Holds Shift and W, the view swinging either side of the goal, until he is within reach of it.</summary>
    private void Sprint(Func<Vector3> goal, float within, float limitSeconds, string what)
    {
        HeadFor(goal());
        var gain = PixelsPerDegree(static () => SteeringView().Yaw);
        isWatching = true;
        watched.Clear();
        Hold(Key.Shift, Key.W);
        var (aim, nextLook) = (goal(), 0f);
        for (var run = 0f; Metres(goal()) > within; run += FrameLength)
        {
            Expect(run < limitSeconds, $"the hero {what}, still {Metres(goal()):0.0} m off");
            SayYesToTheRefill();
            if (run >= nextLook)
                (aim, nextLook) = (NextCorner(goal()), run + LookAgainSeconds);
            var heading = (aim - HeroPosition).Yaw + Swing * MathF.Sin(MathF.Tau * run / SwingSeconds);
            Look(new(Scalar.AngleBetween(SteeringView().Yaw, heading) * gain / 2, 0));
        }
        Release(Key.Shift, Key.W);
        isWatching = false;
        Shot(what.Replace(' ', '-'));
    }

    private static float Metres(Vector3 point) => (point - HeroPosition).Flat.Length();

    /// <summary>Where to run next on the way round what stands between him and the goal, as a player picks it.</summary>
    private Vector3 NextCorner(Vector3 goal) =>
        NavigationSurface.Current!.FindPath(HeroPosition, goal, way)
            ? way.Corners.Skip(1).FirstOrDefault(corner => Metres(corner) > CornerReach, goal)
            : goal;

    protected override void AfterEachFrame()
    {
        if (!isWatching || Camera.Main is not { } camera)
            return;
        Dictionary<SceneObject, (string, bool)> now = [];
        lyingAs.Clear();
        hipsOf.Clear();
        foreach (var person in outNow[..PoolManager.Instance.GetItemInUse(outNow)])
        {
            now[person.Object] = (person.Object.Name, true);
            if (RagdollOf(person.Object) is { } hips)
                (lyingAs[hips.Root], hipsOf[person.Object]) = (person.Object, hips);
            PoolManager.Instance.AddBeforeReturnEvent(person.Object, noteTheFall);
        }
        foreach (var (person, ragdoll) in leftAs)
        {
            if (ragdoll.IsActive)
                lyingAs[ragdoll] = person;
        }
        leftAs.Clear();
        foreach (var car in carsOut[..PoolManager.Instance.GetItemInUse(carsOut)])
            now[car.Object] = (car.Object.Name, false);

        sight.Collect(camera);
        CheckTheHeld(camera);
        drawn.Clear();
        foreach (var seen in sight.Solid)
        {
            if (!sight.Held.Contains(seen.View))
                MarkDrawn(seen.View.Object, now);
        }
        foreach (var seen in sight.Blended)
            MarkDrawn(seen.View.Object, now);

        foreach (var (body, before) in watched)
        {
            if (
                !before.WasDrawn
                || now.ContainsKey(body)
                || drawn.Contains(body)
                || !IsBefore(camera, before.Position, before.IsPerson)
            )
                continue;
            Report(before, before.Position, "was sent back to the pool");
        }
        foreach (var (body, (_, isPerson)) in now)
        {
            if (
                watched.TryGetValue(body, out var before)
                && before.WasDrawn
                && !drawn.Contains(body)
                && IsBefore(camera, PlaceOf(body), isPerson)
            )
                Report(before, PlaceOf(body), WhyUndrawn(body));
        }
        watched.Clear();
        foreach (var (body, (name, isPerson)) in now)
            watched[body] = new Watch(name, isPerson, PlaceOf(body), drawn.Contains(body));
    }

    /// <summary>The hips of the ragdoll that the person lies as, when he has been knocked down.</summary>
    private static SceneObject? RagdollOf(SceneObject person) => person.Get<HumanoidStatusNPC>()?.GetRagdollHips();

    /// <summary>A person who goes back to the pool as he dies leaves his ragdoll lying, which must still be drawn.</summary>
    private void NoteTheFall(SceneObject person)
    {
        if (isWatching && RagdollOf(person) is { } hips)
            leftAs[person] = hips.Root;
    }

    /// <summary>Where he stands, or where his ragdoll lies.</summary>
    private Vector3 PlaceOf(SceneObject body) => hipsOf.TryGetValue(body, out var hips) ? hips.Position : body.Position;

    private void Report(Watch who, Vector3 position, string why)
    {
        var line = $"{route}: {who.Name} {why}, {Metres(position):0.0} m before him at {position}";
        Tell(line);
        vanished.Add(line);
        Shot($"vanished-{vanished.Count}");
    }

    /// <summary>
    /// Whatever near him is left out as hidden must lie behind the buildings' closed insides from the camera: a point of
    /// it that the camera sees past all of them is in sight.
    /// </summary>
    private void CheckTheHeld(Camera camera)
    {
        List<Matrix4x4> boxes = [];
        var eye = camera.Object.Position;
        foreach (var seen in sight.Solid)
        {
            if (
                seen.Distance >= CameraSight.OccluderReach
                || seen.View is not MeshView { Occluders: { Count: > 0 } own }
            )
                continue;
            foreach (var box in own)
            {
                if (Matrix4x4.Invert(box.Placed(seen.View.Object.Matrix), out var toBox))
                    boxes.Add(toBox);
            }
        }
        foreach (var seen in sight.Solid)
        {
            if (!sight.Held.Contains(seen.View) || seen.Distance > InSight)
                continue;
            var bounds = seen.View.Bounds;
            foreach (var point in PointsOf(bounds))
            {
                if (
                    camera.Frustum.Touches(Bounds.Around(point, Vector3.Zero))
                    && !boxes.Exists(toBox => Crosses(Vector3.Transform(eye, toBox), Vector3.Transform(point, toBox)))
                )
                {
                    var line =
                        $"{route}: {seen.View.Object.Name} was held as hidden though in sight, {seen.Distance:0.0} m off";
                    Tell(line);
                    vanished.Add(line);
                    Shot($"held-{vanished.Count}");
                    break;
                }
            }
        }
    }

    private static IEnumerable<Vector3> PointsOf(Bounds bounds)
    {
        yield return bounds.Centre;
        for (var i = 0; i < 8; i++)
            yield return new(
                (i & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
            );
    }

    /// <summary>Whether the segment meets the box from -0.5 to 0.5.</summary>
    private static bool Crosses(Vector3 from, Vector3 to)
    {
        var (enter, leave) = (0f, 1f);
        var way = to - from;
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step) = (from[axis], way[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start is < -0.5f or > 0.5f)
                    return false;
                continue;
            }
            var (a, b) = ((-0.5f - start) / step, (0.5f - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            if (enter > leave)
                return false;
        }
        return true;
    }

    private string WhyUndrawn(SceneObject body)
    {
        foreach (var seen in sight.Solid)
        {
            if (sight.Held.Contains(seen.View) && seen.View.Object.IsWithin(body))
                return "was held as hidden";
        }
        if (hipsOf.ContainsKey(body))
            return "was knocked down, and not drawn as he lay";
        return body.IsActive ? "was out of the camera's sight" : "was switched off";
    }

    private void MarkDrawn(SceneObject viewed, Dictionary<SceneObject, (string, bool)> bodies)
    {
        for (var o = viewed; o is not null; o = o.Parent)
        {
            if (lyingAs.TryGetValue(o, out var person))
            {
                drawn.Add(person);
                return;
            }
            if (bodies.ContainsKey(o))
            {
                drawn.Add(o);
                return;
            }
        }
    }

    /// <summary>In the camera's frustum, within sight of the hero and not at his feet.</summary>
    private static bool IsBefore(Camera camera, Vector3 position, bool isPerson)
    {
        var metres = Metres(position);
        var middle = position + Vector3.Up * (isPerson ? 1 : 0.8f);
        return metres is > NearBy and < InSight
            && metres < camera.FarClip
            && camera.Frustum.Touches(Bounds.Around(middle, new Vector3(0.3f)));
    }
}

/*
 * Lays out a fixed crowd under one root and drives it one physics step per call. Walkers are
 * steered and ragdolls tossed from the step count alone, through static methods that BareWorld
 * shares, so both worlds get the same pushes. The cars are given their speed and steering once, in
 * the constructor. Whoever makes a street destroys its Root.
 */
using Brightport.Content;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Tools.Scenarios;

namespace Brightport.Tools.Benchmarks;

/// <summary>5,000 static boxes, 60 capsules, 10 ragdolls, 15 cars and 200 triggers, with every body kept on the move.</summary>
internal sealed class BusyStreet
{
    public const float WalkingSpeed = 3;
    private const int StepsBetweenTosses = 60;

    private const int TilesAcross = 50;
    private const float TileSize = 8;
    private const int Triggers = 200;

    private int steps;

    public BusyStreet()
    {
        BuildBlocks();
        // Ten to a row, 4 apart: walker 0 stands at (-20, 0, -12) and walker 59 at (16, 0, 8).
        Walkers = Scatter(60, YardProps.Walker(Vector3.Zero), i => new(i % 10 * 4 - 20, 0, i / 10 * 4 - 12));
        Hips = Scatter(10, YardProps.Ragdoll(Vector3.Zero), i => new(i * 6 - 30, 0, 24));
        Cars = Scatter(15, YardProps.Car(Vector3.Zero), i => new(i % 5 * 24 - 56, 0, i / 5 * 24 - 88));
        foreach (var car in Cars.Select(car => car.Require<YardCar>()))
            (car.WantedSpeed, car.SteerAngle) = (25, 22);
        // This comes last because it hangs sensors on the walkers and cars.
        AddTriggers();
    }

    public SceneObject Root { get; } = SceneObject.Create("Street");
    public List<Body> Walkers { get; }
    public List<Body> Hips { get; }
    public List<Body> Cars { get; }

    public static Vector3 Toss => Vector3.Up * 20;

    /// <summary>Each walks its own circle.</summary>
    public static Vector3 Heading(int walker, int step) =>
        Quaternion.FromAngles(0, walker * 47 + step * 2, 0) * Vector3.Forward;

    /// <summary>
    /// Ragdolls take turns 6 steps apart: ragdoll 0 flies at step 60, ragdoll 1 at 54 and ragdoll 9
    /// at 6. With ten of them, one is tossed on every sixth step.
    /// </summary>
    public static bool IsTossed(int ragdoll, int step) => (step + ragdoll * 6) % StepsBetweenTosses == 0;

    public void Step()
    {
        steps++;
        for (var i = 0; i < Walkers.Count; i++)
            Walkers[i].Velocity = (Heading(i, steps) * WalkingSpeed) with { Y = Walkers[i].Velocity.Y };
        for (var i = 0; i < Hips.Count; i++)
        {
            if (IsTossed(i, steps))
                Hips[i].Velocity = Toss;
        }
        // The frame lasts one physics step, the same time by which BareWorld moves on per call.
        Loop.RunFrame(Clock.StepLength);
    }

    /// <summary>Ground tiles, and as many houses round an open square.</summary>
    private void BuildBlocks()
    {
        var tile = YardProps.Block(Vector3.Zero, new(TileSize, 1, TileSize), Palette.Asphalt, Layers.Terrain);
        var house = YardProps.Block(Vector3.Zero, new(3, 8, 3), Palette.Brick);
        for (var i = 0; i < TilesAcross * TilesAcross; i++)
        {
            // Whole-number division gives rows and columns from -25 to 24, so places run from -200
            // to 192.
            var place = new Vector3(i % TilesAcross - TilesAcross / 2, 0, i / TilesAcross - TilesAcross / 2) * TileSize;
            // Lowered by half its height of 1, which puts the top of the ground at zero.
            tile.Copy(Root).Position = place + Vector3.Down / 2;
            // Houses are drawn together to 0.7 of the tile spacing, then pushed 125 outward, which
            // leaves the middle open. A lift of 4 is half their height. The tile at the origin has
            // no outward direction, so its house goes to height 20.
            house.Copy(Root).Position =
                place * 0.7f + place.Normalized * 125 + Vector3.Up * (place == Vector3.Zero ? 20 : 4);
        }
    }

    /// <summary>A sensor on every walker and car; the rest stand still among them.</summary>
    private void AddTriggers()
    {
        foreach (var carrier in Walkers.Concat(Cars))
            AddTrigger(carrier.Object, new(0, 1, 1), Layers.CollisionSensor);
        // The 60 walkers and 15 cars carry the first 75 triggers, so the grid starts at index 75
        // and adds 125.
        for (var i = Walkers.Count + Cars.Count; i < Triggers; i++)
            AddTrigger(Root, new(i % 12 * 9 - 50, 1, i / 12 * 9 - 125), Layers.Zone);

        static void AddTrigger(SceneObject parent, Vector3 place, int layer)
        {
            var trigger = parent.AddChild("Trigger", place);
            trigger.Layer = layer;
            trigger.Add(new BoxCollider { IsTrigger = true, Size = new(1.5f) });
        }
    }

    /// <summary>
    /// Returns the first body found in each copy, so every template must contain one.
    /// </summary>
    private List<Body> Scatter(int count, SceneObject template, Func<int, Vector3> place) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => Root.AddChild(template.Copy(place(i), Quaternion.Identity)).GetBelow<Body>()!),
        ];
}

using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A swimmer with breath to spare shoots the rope from the channel at the harbour bridge's pier and at the quay walls
/// round it, from near and from far. Whatever the rope does, he is still a swimmer afterwards, afloat at the surface
/// as before, and W swims him on: a player once shot it at the pier and sank until only his hair showed, and no key but
/// Space brought him up.
/// </summary>
public sealed class RopeAtThePier : GameScenario
{
    /// <summary>On the west quay, south of the truss bridge.</summary>
    private static readonly Vector2 Bank = new(-38.5f, -192);

    /// <summary>The truss bridge's pier stands in mid-channel under it, along the channel.</summary>
    private const float BridgeZ = -170;

    public override string Name => "rope-at-the-pier";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        JumpIntoTheChannel(Bank);
        Run(1);
        var afloat = HeroPosition.Y;
        var end = Probe
            .Ray(
                new Vector3(0, Coast.SeaLevel + 1, BridgeZ - 40),
                Vector3.Forward,
                40,
                Layers.Scenery,
                triggers: false
            )!
            .Value.Point;
        var side = Probe
            .Ray(new Vector3(-20, Coast.SeaLevel + 1, BridgeZ - 2), Vector3.Right, 20, Layers.Scenery, triggers: false)!
            .Value.Point;
        Tell($"pier's end at {end}, its side at {side}");
        var failed = new List<string>();
        (Vector3 From, Vector3 At)[] shots =
        [
            (end with { Z = end.Z - 8 }, end),
            (end with { X = -3, Z = end.Z - 6 }, end + new Vector3(0, 1.5f, 0)),
            (end with { X = -4, Z = end.Z - 14 }, end + new Vector3(0, -0.5f, 0)),
            (side with { X = -9 }, side),
            (side with { X = -6 }, side + new Vector3(0, 1.8f, 0)),
            (side with { X = -14 }, side + new Vector3(0, 0.6f, 0)),
            (new(-28, 0, BridgeZ - 16), new(-35.45f, Coast.SeaLevel + 0.3f, BridgeZ - 16)),
            (side with { X = -2.9f }, side + new Vector3(0, 0.5f, 0)),
            (end with { Z = end.Z - 0.9f }, end + new Vector3(0, 1, 0)),
            (new(-34.4f, 0, BridgeZ - 20), new(-35.45f, Coast.SeaLevel + 0.5f, BridgeZ - 20)),
        ];
        foreach (var (i, (from, at)) in shots.Index())
        {
            Hero.Stats.Stamina.SetAmount(Hero.Stats.Stamina.Max);
            var started = Clock.RealTime;
            if (IsShown("No"))
                Tap(Key.N);
            WalkTo(from, within: 1.2f, limitSeconds: 12, until: () => Clock.RealTime > started + 10);
            Run(1);
            if (!Hero.IsSwiming)
            {
                failed.Add($"shot {i + 1}: he was not swimming before it, at {HeroPosition}");
                continue;
            }
            LookAt(at);
            Tap(Key.Q);
            Strip($"shot-{i + 1}", 1.5f, frames: 4);
            Run(1);
            Tell(
                $"shot {i + 1}: at {HeroPosition}, swimming {Hero.IsSwiming}, climbing {Hero.AnimController.IsWallClimbing}, state {Hero.AnimController.AnimState} {Hero.AnimController.RopeState} water {Hero.IsInWater} ground {Hero.AnimController.AnimOnGround} {Hero.AnimController.MainAnimator.CurrentState(Brightport.Game.Characters.AnimationController.BaseLayer).Name}"
            );
            if (Hero.AnimController.IsWallClimbing)
            {
                // The rope took him on to a wall: he lets go and drops back into the water.
                Tap(Key.Space);
                RunUntil(() => Hero.IsSwiming, 5, "him to drop back into the water");
                Run(1.5f);
            }
            var (depth, before) = (afloat - HeroPosition.Y, HeroPosition);
            HoldFor(1.5f, Key.W);
            var went = (HeroPosition - before).Flat.Length();
            if (!Hero.IsSwiming || depth > 0.3f || went < 1)
            {
                Shot($"sunk-{i + 1}");
                failed.Add(
                    $"shot {i + 1} at {at}: swimming {Hero.IsSwiming}, {depth:F2} m under where he floats, W took him {went:F2} m"
                );
            }
        }
        Expect(
            failed.Count == 0,
            $"him afloat and swimming on after each shot of the rope, but {string.Join("; ", failed)}"
        );
    }
}

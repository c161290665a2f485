/*
 * Plays one crossing by key presses, with Play calling the steps in order: rope to the first
 * tower, climb over its edge, glide off, rope out of the glide to the second tower, climb over
 * that. Each step starts from the state the last one left, such as clinging to a wall or still
 * gliding, so the order matters. The health check at the end covers the whole way.
 */
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>A new player crosses Grand Avenue by rope, wall and glide, from the street to the roofs on either side.</summary>
public sealed class Rooftops : GameScenario
{
    private static readonly Vector3 Pavement = new(171, 0.2f, -22);
    private static readonly Vector3 HighOnFirstTower = new(145, 44, -12);
    private static readonly Vector3 FirstRoofCorner = new(142, 71.5f, -23);
    private static readonly Vector3 HighOnSecondTower = new(175.5f, 38, -45);

    public override string Name => "rooftops";

    protected override Action[] Runs => [Play];

    private static AnimationController Motion => Hero.AnimController;

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        PlaceHero(Pavement, yaw: 270);
        LookAt(HighOnFirstTower);
        Shot("aim");
        RopeToWall("rope", HighOnFirstTower);
        ClimbAboutAndOver();
        Glide();
        LookAt(HighOnSecondTower);
        RopeToWall("rope-from-glide", HighOnSecondTower);
        ClimbOver("second-edge", roof: 45.92f);
        Expect(Hero.Health.Current == Hero.Health.Max, "no scratch on him");
    }

    /// <summary>
    /// The view must already be on the aim: the point serves here only to measure how near to it he
    /// arrives.
    /// </summary>
    private void RopeToWall(string moment, Vector3 aim)
    {
        Expect(IsShown("ShootRope"), "the rope's button");
        Tap(Key.Q);
        Expect(Motion.IsRopeFlying && Motion.Rope!.RopeEnabled, "the rope to fly");
        Strip(moment, 2.4f, frames: 12, eachFrame: ExpectClearView);
        RunUntil(() => Motion.IsWallClimbing, 2, "him to reach the wall");
        ExpectBetween(Vector3.Distance(HeroPosition, aim), 0, 6, "his distance from where he aimed");
        Expect(!Motion.Rope!.RopeEnabled, "the rope to be gone");
    }

    private void ClimbAboutAndOver()
    {
        var start = HeroPosition;
        Run(0.5f);
        ExpectBetween(Vector3.Distance(HeroPosition, start), 0, 0.2f, "how far he slips while he rests");
        Hold(Key.A);
        Strip("climb-sideways", 0.8f, width: 0.3f);
        Release(Key.A);
        // He faces -X, so his left is -Z and Z falls as he climbs.
        ExpectBetween(start.Z - HeroPosition.Z, 1, 3, "the metres climbed to the left");
        LookAlong(225, pitch: 5);
        Hold(Key.W);
        Run(0.5f);
        Strip("climb", 0.55f, width: 0.3f);
        ClimbOver("edge", roof: FirstRoofCorner.Y);
    }

    private void ClimbOver(string moment, float roof)
    {
        // On the first tower W is still held from ClimbAboutAndOver, but after the second rope it
        // is not.
        Hold(Key.W);
        // Stops 2.4 m short, at 69.1 for a roof at 71.5, so that the strip takes in the climb over
        // the edge.
        RunUntil(() => HeroPosition.Y > roof - 2.4f, 10, "him to climb to the edge");
        Strip(moment, 0.8f, frames: 12, width: 0.4f, eachFrame: ExpectClearView);
        Release(Key.W);
        Run(0.6f, ExpectClearView);
        Expect(
            Motion.AnimOnGround && MathF.Abs(HeroPosition.Y - roof) < 0.3f,
            $"him on the roof, not at {HeroPosition}"
        );
    }

    private void Glide()
    {
        WalkTo(FirstRoofCorner);
        LookAlong(155);
        Shot("roof");
        Hold(Key.W);
        Run(0.4f);
        Tap(Key.Space);
        RunUntil(() => Motion.IsGliding, 3, "a glide");
        var start = HeroPosition;
        Strip("glide", 0.8f, frames: 6, width: 0.6f, eachFrame: ExpectClearView);
        Release(Key.W);
        // Counted from the start of the glide, which leaves out the jump: 9 m along for 6 m down
        // gives 1.5.
        ExpectBetween(
            (HeroPosition - start).Flat.Length() / (start.Y - HeroPosition.Y),
            1,
            2,
            "the metres glided for each one sunk"
        );
    }

    /// <summary>
    /// Null means that no scenery lies on the line from the camera to a point 1.7 m above his
    /// position.
    /// </summary>
    private void ExpectClearView() =>
        Expect(
            Probe.Line(Eye.Position, HeroPosition + Vector3.Up * 1.7f, Layers.Scenery) is null,
            $"the camera to see him at {HeroPosition}"
        );
}

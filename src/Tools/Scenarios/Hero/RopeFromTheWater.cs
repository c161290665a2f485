using Brightport.Content.City;
using Brightport.Engine.Animation;
using Brightport.Engine.Input;
using Brightport.Game.Characters;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A hero with breath to spare goes over the railing into the channel, swims out, turns to face the quay and shoots
/// the rope at its wall: the rope pulls him out of the water on to the wall, which he climbs, and he vaults the railing on to
/// the quay. Roped on to the wall the first time, he lets go and drops back into the water beside it, and swims upright.
/// His head stays above the water while the rope reaches out, and a rope aimed under the water holds nothing.
/// </summary>
public sealed class RopeFromTheWater : GameScenario
{
    /// <summary>The west island's edge, and the face of its quay wall just out from it, under the coping.</summary>
    private const float Quay = -36;
    private const float WallFace = Quay + 0.55f;
    private static readonly Vector2 Bank = new(-38.5f, 62);

    public override string Name => "rope-from-the-water";

    protected override Action[] Runs => [Play, AtTheWaterLine];

    private static AnimationController Motion => Hero.AnimController;

    /// <summary>Degrees that his up leans off the vertical.</summary>
    private static float Tilt => Vector3.Angle(Vector3.Up, Hero.Object.Up);

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        JumpIntoTheChannel(Bank);
        RopeOnToTheWall(Coast.SeaLevel + 0.6f);
        // Up under the coping, where the wall leans him back, he lets go and drops into the water.
        Hold(Key.W);
        RunUntil(() => Tilt > 10, 3, "the wall under the coping to lean him back");
        Release(Key.W);
        var letGo = HeroPosition;
        Tap(Key.Space);
        RunUntil(() => StaysBeside(letGo) && Hero.IsSwiming, 4, "him to drop back into the water");
        Run(1.5f, () => StaysBeside(letGo));
        ExpectUpright("swimming after he let go of the wall");
        Strip("dropped", 1, frames: 4);
        RopeOnToTheWall(Coast.GroundLevel - 1);
        Hold(Key.W);
        Strip("climb", 2, frames: 8);
        RunUntil(() => Motion.AnimOnGround && !Motion.IsWallClimbing, 6, "him to climb over the wall's top");
        // The railing stands along the edge, and he vaults it.
        Release(Key.W);
        Run(0.3f);
        Hold(Key.W);
        Tap(Key.Space);
        Hold(Key.W);
        RunUntil(() => Coast.Land.Contains(HeroPosition.OnPlan - Vector2.UnitX), 4, "him to go over the railing");
        Release(Key.W);
        Run(0.5f);
        Expect(
            Coast.Land.Contains(HeroPosition.OnPlan) && HeroPosition.Y > 0,
            $"him on the quay, not at {HeroPosition}"
        );
        Shot("out");
        Run(1);
        ExpectUpright("standing on the quay");
    }

    /// <summary>
    /// Swimming, he aims the rope at the foot of the quay wall, where it meets the water, as a player does who aims at
    /// the nearest solid thing. Whatever the rope does, his head never goes under, and he swims on with W after it.
    /// </summary>
    private void AtTheWaterLine()
    {
        StartGame();
        EmptyTheStreets();
        JumpIntoTheChannel(Bank);
        WalkTo(new Vector3(Quay + 9, 0, Bank.Y), within: 1);
        foreach (var depth in (float[])[0.1f, 0.4f, 0.8f])
        {
            LookAt(new Vector3(WallFace, Coast.SeaLevel - depth, Bank.Y));
            Run(1.2f);
            Tap(Key.Q);
            Strip($"under-{depth:0.0}", 0.5f, frames: 6, eachFrame: () => ExpectHeadAbove(depth));
            Run(2.5f, () => ExpectHeadAbove(depth));
            var from = HeroPosition;
            HoldFor(1.5f, Key.D);
            Expect(
                Vector3.Distance(from, HeroPosition) > 1,
                $"D to swim him along the wall after a rope aimed {depth} m under the water"
            );
            WalkTo(new Vector3(Quay + 9, 0, Bank.Y), within: 1);
        }
    }

    private static float HeadAboveTheWater =>
        Hero.AnimController.MainAnimator.Bone(HumanBone.Head)!.Position.Y - Coast.SeaLevel;

    private static void ExpectHeadAbove(float depth)
    {
        var head = HeadAboveTheWater;
        Expect(
            head > 0,
            $"his head above the water after a rope aimed {depth} m under it, but it is {-head:0.00} m under"
        );
    }

    /// <summary>Shoots the rope at the wall at that height: low, he is held under the coping.</summary>
    private void RopeOnToTheWall(float height)
    {
        WalkTo(new Vector3(Quay + 9, 0, Bank.Y), within: 1);
        LookAt(new Vector3(WallFace, height, Bank.Y));
        Shot("aim");
        Expect(IsShown("ShootRope"), "the rope's button while he swims with breath to spare");
        var wasSwimming = Hero.IsSwiming;
        var lowest = float.MaxValue;
        Tap(Key.Q);
        Strip("rope", 1.6f, frames: 8, eachFrame: () => lowest = MathF.Min(lowest, HeadAboveTheWater));
        // The shot's clip crouches him while the rope reaches out, and he must not be seen to sink.
        Expect(
            !wasSwimming || lowest > 0,
            $"his head to stay above the water as the rope pulls him out, but it went {-lowest:0.00} m under"
        );
        RunUntil(() => Motion.IsWallClimbing, 3, "the rope to pull him on to the quay wall");
        Expect(!Hero.IsSwiming, "him to be out of the water");
    }

    /// <summary>Off the wall, he comes down in the water below where he let go, whatever the dice say.</summary>
    private static bool StaysBeside(Vector3 letGo)
    {
        var here = HeroPosition;
        var isBeside =
            Vector2.Distance(here.OnPlan, letGo.OnPlan) < 3
            && !Coast.Land.Contains(here.OnPlan)
            && here.Y < letGo.Y + 1.5f;
        Expect(isBeside, $"him in the water beside the wall where he let go at {letGo}, but he is at {here}");
        return true;
    }

    private static void ExpectUpright(string moment)
    {
        var tilt = Tilt;
        Expect(tilt < 3, $"him upright {moment}, but he leans {tilt:0}° off the vertical");
    }
}

using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Game.Characters;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A hero with breath to spare goes over the railing into the channel, swims out, turns to face the quay and shoots
/// the rope at its wall: the rope pulls him out of the water on to the wall, which he climbs, and he vaults the railing on to
/// the quay. Roped on to the wall the first time, he lets go and drops back into the water beside it, and swims upright.
/// </summary>
public sealed class RopeFromTheWater : GameScenario
{
    /// <summary>The west island's edge, and the face of its quay wall just out from it, under the coping.</summary>
    private const float Quay = -36;
    private const float WallFace = Quay + 0.55f;
    private static readonly Vector2 Bank = new(-38.5f, 62);

    public override string Name => "rope-from-the-water";

    protected override Action[] Runs => [Play];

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

    /// <summary>Shoots the rope at the wall at that height: low, he is held under the coping.</summary>
    private void RopeOnToTheWall(float height)
    {
        WalkTo(new Vector3(Quay + 9, 0, Bank.Y), within: 1);
        LookAt(new Vector3(WallFace, height, Bank.Y));
        Shot("aim");
        Expect(IsShown("ShootRope"), "the rope's button while he swims with breath to spare");
        Tap(Key.Q);
        Strip("rope", 1.6f, frames: 8);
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

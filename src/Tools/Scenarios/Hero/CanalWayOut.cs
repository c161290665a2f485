using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Combat;
using Brightport.Game.Ui;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A hero out of breath goes over the railing into the channel, where the wall is too high to climb, and finds the
/// slipway; then, in the marina, he pulls himself up on to a pontoon. Last, at the slipway by the channel's southern
/// mouth, he climbs on to its foot and presses into the quay wall beside it, and never gets inside the wall.
/// </summary>
public sealed class CanalWayOut : GameScenario
{
    private static readonly Vector2 Bank = new(-38.5f, 330);

    /// <summary>The nearest on his side, to the south.</summary>
    private static readonly Plot Slipway = Array.Find(
        Coast.Slipways,
        slipway => slipway.Centre == new Vector2(-33, 280.5f)
    );

    /// <summary>On the west bank by the channel's southern mouth, running down towards the north.</summary>
    private static readonly Plot SouthSlipway = Array.Find(
        Coast.Slipways,
        slipway => slipway.Centre == new Vector2(-33, -278)
    );

    private static readonly string[] OnFootOnly = ["Sprint", "Crouch", "Fire", "Aim"];

    public override string Name => "canal-way-out";

    protected override Action[] Runs => [Play];

    private static Vector2 Seaward => SeawardOf(Slipway);

    /// <summary>Where he was found inside the land below its ground, if ever while it is watched.</summary>
    private Vector3? underTheTown;
    private bool isWatchingTheWall;

    private void Play()
    {
        StartOutOfBreath(Bank.At(Coast.GroundLevel), 90);
        GoOverTheRailing();
        FindNoHoldOnTheWall();
        LookForTheWayOut();
        SwimToTheSlipway();
        ClimbOut();
        ClimbOnToAPontoon();
        PressIntoTheWallBesideASlipway();
    }

    protected override void AfterEachFrame()
    {
        var at = HeroPosition;
        if (isWatchingTheWall && underTheTown is null && Coast.Land.Contains(at.OnPlan) && at.Y < -0.5f)
            underTheTown = at;
    }

    /// <summary>
    /// From the water, on to the slipway's foot and up beside the wall; there, forward into the wall, then turned up and
    /// down along it, and then with jumps. Each spot starts afresh from the water, since a press may take him over the
    /// coping on to the quay.
    /// </summary>
    private void PressIntoTheWallBesideASlipway()
    {
        var (seaward, forward) = (SeawardOf(SouthSlipway), SouthSlipway.Forward);
        var (foot, side) = (SouthSlipway.Size.Y / 2, SouthSlipway.Size.X / 2);
        var intoTheWall = (-seaward).At(0).Yaw;
        foreach (var along in (ReadOnlySpan<float>)[5, 1, -3, -7, -11])
        {
            PlaceHero((SouthSlipway.Point(0, foot + 4) + seaward * 4).At(Coast.SeaLevel - 1.6f), 180);
            Expect(Hero.IsSwiming, "him to swim beside the slipway");
            isWatchingTheWall = true;
            WalkTo((SouthSlipway.Point(0, foot + 1.5f) - seaward * (side - 1)).At(Coast.SeaLevel), within: 1.2f);
            LookAlong((-forward).At(0).Yaw);
            HoldFor(1.5f, Key.W, Key.Space);
            WalkTo((SouthSlipway.Point(0, along) - seaward * (side - 1)).At(0), within: 0.8f, limitSeconds: 20);
            if (along == 1)
                Shot("slipway-wall");
            foreach (var turn in (ReadOnlySpan<float>)[0, -35, 35])
            {
                LookAlong(intoTheWall + turn);
                HoldFor(2.5f, Key.W);
            }
            LookAlong(intoTheWall);
            Hold(Key.W);
            for (var jump = 0; jump < 3; jump++)
                HoldFor(0.8f, Key.Space);
            Release(Key.W);
            Run(1.5f);
            Expect(
                underTheTown is null,
                $"him never to get inside the quay wall beside the slipway, but he was at {underTheTown}"
            );
            isWatchingTheWall = false;
        }
    }

    private void GoOverTheRailing()
    {
        Hold(Key.W);
        Run(0.3f);
        Tap(Key.Space);
        Hold(Key.W);
        RunUntil(() => Hero.IsSwiming, 6, "him to fall into the channel");
        Release(Key.W);
        Run(1);
        Expect(Stamina <= 0 && !IsShown("ShootRope"), "him to have no breath left for the rope");
    }

    private void FindNoHoldOnTheWall()
    {
        LookAlong(270);
        HoldFor(3, Key.W);
        Tap(Key.Space);
        Run(1);
        Expect(Hero.IsSwiming && HeroPosition.Y < Coast.SeaLevel, "the wall to give him no hold");
        Expect(
            BloodScreenSplash.Instance.Object.Require<Image>().Color.A == 0 && Hero.Health.Current == Hero.Health.Max,
            "him to come to no harm, and the screen not to redden, while he swims out of breath"
        );
        Expect(
            OnFootOnly.All(prompt => !IsShown(prompt)) && IsShown("Walk") && IsShown("Jump"),
            "the bar to offer only what works in the water"
        );
        Shot("wall");
    }

    private void LookForTheWayOut()
    {
        LookAlong(180);
        Run(0.5f);
        Shot("lifebuoy");
        Tap(Key.M);
        Run(0.5f);
        Expect(MiniMap.Instance.IsFullScreen, "the map to open in the water");
        Shot("map");
        Tap(Key.M);
        Run(0.5f);
        Expect(!MiniMap.Instance.IsFullScreen, "the map to close");
    }

    private void SwimToTheSlipway()
    {
        var seaward = Seaward;
        var (head, foot) = (Slipway.Point(0, -Slipway.Size.Y / 2), Slipway.Point(0, Slipway.Size.Y / 2));
        WalkTo((head + seaward * 7).At(Coast.SeaLevel), within: 1.5f, limitSeconds: 40);
        WalkTo((foot + seaward * 7 + Slipway.Forward * 4).At(Coast.SeaLevel), within: 1.5f, limitSeconds: 40);
        Strip("swim", 2, frames: 4);
        Expect(Hero.IsSwiming, "him to swim there");
        WalkTo(Slipway.Point(0, Slipway.Size.Y / 2 - 3).At(Coast.SeaLevel), within: 1.2f);
    }

    private void ClimbOut()
    {
        var quay = (Slipway.Point(0, 2 - Slipway.Size.Y / 2) - Seaward * 6).At(Coast.GroundLevel);
        LookAlong((quay - HeroPosition).Yaw);
        Hold(Key.W);
        Strip("climb", 4, frames: 6);
        Release(Key.W);
        // Round the railing's pier at the slipway's head, not through it.
        WalkTo(Slipway.Point(0, 1 - Slipway.Size.Y / 2).At(Coast.GroundLevel), within: 1.2f, limitSeconds: 20);
        WalkTo(quay, within: 1, limitSeconds: 20);
        Expect(
            !Hero.IsInWater && Coast.Land.Contains(HeroPosition.OnPlan) && HeroPosition.Y > 0,
            $"him to be out on the quay, but he is at {HeroPosition}"
        );
        Expect(OnFootOnly.All(IsShown), "the bar to offer the on-foot prompts again");
        Shot("out");
    }

    private void ClimbOnToAPontoon()
    {
        const float pontoonEdge = -321;
        PlaceHero(new Vector3(-128, Coast.SeaLevel - 1.6f, -311), 180);
        Expect(Hero.IsSwiming, "him to swim in the marina");
        Hold(Key.W);
        RunUntil(() => HeroPosition.Z < pontoonEdge + 1.6f, 8, "him to swim up to the pontoon");
        Release(Key.W);
        Tap(Key.Space);
        Strip("pull-up", 1.6f, frames: 6);
        RunUntil(() => !Hero.IsInWater && Hero.AnimController.AnimOnGround, 3, "him to climb on to the pontoon");
        ExpectBetween(HeroPosition.Y, Coast.SeaLevel + 0.3f, Coast.SeaLevel + 0.8f, "the height he stands at");
        Shot("pontoon");
        WalkTo(Sites.Gangway.Point(0, Sites.Gangway.Size.Y / 2 + 1).At(0), within: 1);
        WalkTo(Sites.Gangway.Point(0, -Sites.Gangway.Size.Y / 2 - 2).At(0), within: 1);
        Expect(Coast.Land.Contains(HeroPosition.OnPlan) && HeroPosition.Y > 0, "him to walk up the gangway");
    }
}

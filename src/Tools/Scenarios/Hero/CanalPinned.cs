using Brightport.Content.City;
using Brightport.Engine.Input;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A hero out of breath goes off the Harbour Bridge into the channel, swims into the corner of a pier and then into
/// the side of a slipway where it is high, and each time swims free along it; he heals himself and swims on; then he climbs out up the
/// slipway.
/// </summary>
public sealed class CanalPinned : GameScenario
{
    /// <summary>The slipway south of the bridge on the east bank, which runs down towards the south.</summary>
    private static readonly Plot Slipway = Array.Find(
        Coast.Slipways,
        slipway => slipway.Centre == new Vector2(33, -30)
    );

    /// <summary>The south-western corner of the bridge's eastern pier, by the southern side of the deck.</summary>
    private static readonly Vector2 PierCorner = new(20.5f, 43.6f);

    /// <summary>Seconds of holding a key that must take a free swimmer this far.</summary>
    private const float PressSeconds = 3;
    private const float FreeDistance = 3;

    /// <summary>Metres along the slipway from its middle towards its head.</summary>
    private const float NearTheHead = -10;

    public override string Name => "canal-pinned";

    protected override Action[] Runs => [Play];

    private static Vector2 Seaward => SeawardOf(Slipway);

    private void Play()
    {
        StartOutOfBreath(new Vector3(14, Coast.GroundLevel, 41), 0);
        GoOffTheBridge();
        PinnedAtThePier();
        PinnedAtTheSlipway();
        RecoversAfloat();
        ClimbOut();
    }

    private void GoOffTheBridge()
    {
        LookAlong(0);
        Hold(Key.W);
        Run(0.3f);
        Tap(Key.Space);
        Hold(Key.W);
        RunUntil(() => Hero.IsSwiming, 8, "him to fall into the channel");
        Release(Key.W);
        Run(1);
        Expect(Stamina <= 0, "him to be out of breath in the water");
    }

    private void PinnedAtThePier()
    {
        WalkTo((PierCorner + new Vector2(-3, 3)).At(Coast.SeaLevel), within: 1, limitSeconds: 20);
        LookAt((PierCorner + new Vector2(0.5f, -0.5f)).At(Coast.SeaLevel));
        HoldFor(PressSeconds, Key.W);
        Shot("pier");
        SwimsFree("the pier's corner", Key.A, Key.D, Key.S);
    }

    private void PinnedAtTheSlipway()
    {
        // Near its head, where its side stands too high over the water to climb out on to.
        var side = Slipway.Point(0, NearTheHead) + Seaward * Slipway.Size.X / 2;
        WalkTo((side + Seaward * 4).At(Coast.SeaLevel), within: 1.5f, limitSeconds: 60);
        LookAlong((-Seaward).At(0).Yaw);
        HoldFor(PressSeconds, Key.W);
        Shot("slipway-side");
        SwimsFree("the slipway's side", Key.A, Key.D);
        Expect(Stamina <= 0, "his breath not to come back while he swims");
    }

    /// <summary>Healing himself in the water keeps him swimming at the surface, where he can be seen and swim on.</summary>
    private void RecoversAfloat()
    {
        Tap(Key.H);
        Run(2);
        Expect(
            Hero.IsSwiming && HeroPosition.Y > Coast.SeaLevel - 2,
            $"him to swim on after healing, but he is at {HeroPosition} in state " + Hero.AnimController.CurAnimState
        );
        Shot("healed");
        LookAlong(Seaward.At(0).Yaw);
        SwimsFree("the channel after healing", Key.W);
    }

    /// <summary>Each key in turn, and then a swim straight away from the view he pressed along, takes him clear.</summary>
    private void SwimsFree(string what, params Key[] keys)
    {
        foreach (var key in keys)
        {
            var before = HeroPosition;
            HoldFor(PressSeconds, key);
            Expect(
                (HeroPosition - before).Flat.Length() >= FreeDistance && Hero.IsSwiming,
                $"{key} to swim him along {what}, but he went from {before} to {HeroPosition} in state "
                    + Hero.AnimController.CurAnimState
            );
        }
    }

    private void ClimbOut()
    {
        var front = Slipway.Point(0, Slipway.Size.Y / 2 + 4);
        WalkTo((front + Seaward * 7).At(Coast.SeaLevel), within: 1.5f, limitSeconds: 40);
        WalkTo(front.At(Coast.SeaLevel), within: 1.5f, limitSeconds: 20);
        WalkTo(Slipway.Point(0, Slipway.Size.Y / 2 - 3).At(Coast.SeaLevel), within: 1.2f, limitSeconds: 20);
        // Up to the head of the slipway, clear of the piers of the railings on either side, and then on to the quay.
        WalkTo(Slipway.Point(0, 1 - Slipway.Size.Y / 2).At(Coast.GroundLevel), within: 1.2f, limitSeconds: 20);
        var quay = (Slipway.Point(0, 2 - Slipway.Size.Y / 2) - Seaward * 6).At(Coast.GroundLevel);
        LookAlong((quay - HeroPosition).Yaw);
        Hold(Key.W);
        Strip("climb", 3, frames: 4);
        Release(Key.W);
        WalkTo(quay, within: 1.2f, limitSeconds: 30);
        Expect(
            !Hero.IsInWater && Coast.Land.Contains(HeroPosition.OnPlan) && HeroPosition.Y > 0,
            $"him to be out on the quay, but he is at {HeroPosition}"
        );
        Shot("out");
    }
}

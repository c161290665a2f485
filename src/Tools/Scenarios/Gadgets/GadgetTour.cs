/*
 * Tests the fairground's toys and hazards by playing them as a player would, with keys, mouse and
 * waits on the game's state. Each of the two runs loads the city for itself through
 * StartUndisturbed. VisitTheFair calls its steps in sequence, and most place the hero themselves,
 * but PushACrateOff needs him on the tower's deck, where RideTheLift leaves him. Gadgets are found
 * by their path in the scene, and what a step measures is held in its own locals.
 */
using Brightport.Content.City;
using Brightport.Content.Gadgets;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Ads;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>Plays with everything on the fairground, and then takes a car to a lamp post with the radio on.</summary>
public sealed partial class GadgetTour : GameScenario
{
    public override string Name => "gadgets";

    protected override Action[] Runs => [VisitTheFair, GoForADrive];

    private static SceneObject Gadget(string path) =>
        Stage.Current.Find($"{CityScene.RootName}/{GadgetScene.RootName}/{path}")!;

    /// <summary>
    /// Asks only whether the zone's sound is playing, not how loud it is.
    /// </summary>
    private static bool Hears(string zone) => Stage.Find($"Ambience/{zone}")!.Require<AmbientSoundPoint>().IsPlaing;

    /// <summary>
    /// The game must start first, because the streets and the advertisement manager are looked up
    /// in the loaded city.
    /// </summary>
    private void StartUndisturbed()
    {
        StartGame();
        EmptyTheStreets();
        Find<HelpfullAdsManager>().Destroy();
    }

    private void VisitTheFair()
    {
        StartUndisturbed();
        PlaceHero(CityPlan.Brightport["Fairground"].Offset(0, -26));
        Run(3);
        Expect(Hears("Park") && !Hears("Downtown"), "to hear the park, and only the park");
        Shot("fair");
        PlayWithTheToys();
        RideTheLift();
        PushACrateOff();
        WalkThroughTheWeb();
        DriveThroughTheWeb();
        BurstAPuffball();
        StepIntoTheFire();
        FireTheCatapult();
        Sheet("hazards", ((string[])["Beach Bonfire", "Burning Drums", "Hill Web"]).Select(Approach));

        // Gives Sheet an action for each hazard, so that he is moved there only when that action
        // is called. The spot is 7 m back and 3 m aside, and the view is turned 20 degrees off the
        // hazard.
        Action Approach(string hazard) =>
            () =>
            {
                var thing = Gadget(hazard);
                var spot = thing.Position - thing.Forward * 7 + thing.Right * 3;
                PlaceHero(CityPlan.Brightport.OnGround(spot.OnPlan), (thing.Position - spot).Yaw - 20);
                RunUntil(() => Gadget(hazard).IsActive, 30, $"{hazard} to wake with its sector");
                Run(1);
            };
    }

    /// <summary>
    /// Puts him on the side that the thing's forward points away from, looking along that forward,
    /// so holding W afterwards walks him into it.
    /// </summary>
    private void StandBefore(SceneObject thing, float metres) =>
        PlaceHero(CityPlan.Brightport.OnGround((thing.Position - thing.Forward * metres).OnPlan), thing.Forward.Yaw);

    private void PlayWithTheToys()
    {
        var (pool, duck) = (Gadget("Duck Pool"), Gadget("Duck Pool/Ducks/Duck"));
        // Read before he is placed, which takes over a second, so the duck has had time to move
        // when it is compared.
        var duckWas = duck.Position;
        StandBefore(pool, 6);
        Shot("ducks");
        Expect(Vector3.Distance(duckWas, duck.Position) > 0.1f, "the duck to swim");
        Expect(Vector3.Distance(pool.Position, duck.Position) < 3.6f, "the duck to stay in its pool");

        var ball = Gadget("Ball/Ball");
        var ballWas = ball.Position;
        StandBefore(ball.Parent!, 4);
        HoldFor(1.5f, Key.W);
        Expect(Vector3.Distance(ballWas, ball.Position) > 1, "the ball to roll");

        var toilet = Gadget("Toilet");
        // This one is approached from its front, unlike what StandBefore does, so his yaw is
        // turned by 180 degrees to face it.
        PlaceHero(toilet.Position + toilet.Forward * 3, toilet.Forward.Yaw + 180);
        HoldFor(1.2f, Key.W);
        Expect(toilet.Require<ToiletButton>().FlushAudioSource.IsPlaying, "the toilet to flush");
        HoldFor(0.9f, Key.S);
        LookAt(toilet.Position + Vector3.Up * 2);
        Shot("toilet");
    }

    private void RideTheLift()
    {
        var (tower, lift) = (Gadget("Drop Tower"), Gadget("Drop Tower/Lift"));
        float Height() => lift.Position.Y - tower.Position.Y;
        StandBefore(tower, 7.5f);
        // Seeing the lift away first means that the next wait catches it just as it lands. A lift
        // already down might leave before he reached it.
        RunUntil(() => Height() > 1, 25, "the lift to be away");
        RunUntil(() => Height() < 0.06f, 25, "the lift to come down");
        WalkTo(lift.Position, within: 0.5f);
        var slip = 0f;
        // Keeps the largest height gap between him and the lift over the whole ride, so a brief
        // slip counts even if he is level again at the end.
        Strip("lift", 11.5f, 4, eachFrame: () => slip = MathF.Max(slip, MathF.Abs(HeroPosition.Y - lift.Position.Y)));
        Expect(
            Height() > 19 && slip < 0.1f,
            $"the lift to carry him up, but it is at {Height()} m and he slipped by {slip} m"
        );
    }

    private void PushACrateOff()
    {
        var (tower, crate) = (Gadget("Drop Tower"), Gadget("Drop Tower/Crate 2"));
        var parachute = crate.Require<Parachute>();
        // Starts on the deck beside the lift. Walking to the tower's middle sets his heading, and
        // W then carries him on the same way into the crate.
        WalkTo(tower.Position);
        HoldFor(1.2f, Key.W);
        RunUntil(() => parachute.IsOpened, 3, "the crate's parachute to open");
        Expect(HeroPosition.Y > tower.Position.Y + 19, "the bar to keep him on the deck");
        Run(0.5f);
        LookAt(crate.Position);
        Shot("parachute");
        // Falling is a negative Y velocity, so the sign is turned: -2 reads as a sinking speed of
        // 2, inside the range.
        ExpectBetween(-parachute.RigidBody.Velocity.Y, 1, 3.5f, "its sinking speed");
        RunUntil(() => !parachute.IsOpened, 10, "the parachute to fold on the ground");
        var landed = crate.Position;
        LookAlong((tower.Position - landed).Yaw);
        // Both parts are needed: the distance shows that the crate has left its landing place, and
        // the height that it is on the deck, not elsewhere on the ground.
        RunUntil(
            () => Vector3.Distance(crate.Position, landed) > 10 && crate.Position.Y > tower.Position.Y + 19,
            20,
            "the crate to be back on the deck"
        );
    }

    private void WalkThroughTheWeb()
    {
        var web = Gadget("Fair Web");
        // Signed distance along the web's forward: about -6 where he starts, 0 at the web and
        // positive beyond it.
        float Past() => Vector3.Dot(HeroPosition - web.Position, web.Forward);
        StandBefore(web, 6);
        Shot("web");
        Hold(Key.W);
        RunUntil(() => Past() > -0.6f, 5, "him to reach the web");
        var caught = Pace();
        RunUntil(() => Past() > 2, 5, "the web to let him go");
        var free = Pace();
        Release(Key.W);
        // The free pace must be a proper run, or a slow hero would pass for a caught one. With 5
        // m/s after the web, he must have made less than 3 in it.
        Expect(
            free > 4.5f && caught < free * 0.6f,
            $"the web alone to slow him, but he made {caught} in it and {free} after"
        );

        // Averages his progress over 0.4 s, and relies on the caller to be holding W.
        float Pace()
        {
            var from = Past();
            Run(0.4f);
            return (Past() - from) / 0.4f;
        }
    }

    /// <summary>The web is a snare, not a wall: a car in it crawls, and comes out on the far side.</summary>
    private void DriveThroughTheWeb()
    {
        var web = Gadget("Fair Web");
        // The car comes from the side opposite to the walk, so progress is measured along the
        // reversed forward, from about -14 up.
        var (away, start) = (-web.Forward, CityPlan.Brightport.OnGround((web.Position + web.Forward * 14).OnPlan));
        PlaceHero(start + web.Right * 3, away.Yaw);
        var car = GetInto(PlaceVehicle(Cars.Taxi, start + Vector3.Up * 0.3f, away.Yaw));
        float Past() => Vector3.Dot(car.Object.Position - web.Position, away);
        Hold(Key.W);
        RunUntil(() => Past() > -1, 8, "the car to reach the web");
        var caught = car.Speed();
        RunUntil(() => Past() > 6, 15, "the web to let the car through");
        Run(1);
        Release(Key.W);
        Expect(
            caught < car.Speed() * 0.5f,
            $"the web to slow the car, but it made {caught} km/h in it and {car.Speed()} after"
        );
        Shot("web-car");
        BrakeToAStop();
        GetOut();
        PoolManager.Instance.ReturnToPool(car);
    }

    private void BurstAPuffball()
    {
        var puffball = Gadget("Puffball 1");
        StandBefore(puffball, 4);
        // Taken before he touches the puffball, since the last wait needs his drag to return to
        // exactly this value.
        var ownDrag = Hero.Rigidbody.Drag;
        WalkTo(puffball.Position, within: 0.7f);
        Run(0.3f);
        Shot("dust");
        Expect(!puffball.IsActive && Hero.Rigidbody.Drag > ownDrag, "the puffball to burst and slow him");
        RunUntil(() => Hero.Rigidbody.Drag == ownDrag, 2.5f, "the dust to settle and leave him his own drag");
    }

    private void StepIntoTheFire()
    {
        var fire = Gadget("Fair Bonfire");
        StandBefore(fire, 4);
        Shot("fire");
        var health = Hero.Health.Current;
        // From 4 m before the fire to 3 m beyond it, his way leads through the flames. He is then
        // out of them, so his health may not fall further in the next second.
        WalkTo(fire.Position + fire.Forward * 3);
        var singed = Hero.Health.Current;
        Run(1);
        Expect(singed < health - 5 && Hero.Health.Current >= singed, "the fire to burn him while he is in it");
    }

    private void FireTheCatapult()
    {
        var catapult = Gadget("Catapult");
        PlaceHero(catapult.Position - catapult.Forward * 5 - catapult.Right * 3, catapult.Forward.Yaw + 20);
        Shot("catapult");
        WalkTo(catapult.Position, within: 0.5f);
        // Health is read once he stands on the catapult, so only the throw and the landing can
        // change it. The peak is a world height, not one above the catapult.
        var (health, peak) = (Hero.Health.Current, 0f);
        HoldFor(0.1f, Key.F);
        Strip("thrown", 3, 8, eachFrame: () => peak = MathF.Max(peak, HeroPosition.Y));
        Expect(peak > 45, $"a throw over the roofs, but he rose to {peak} m");
        // He may come down on land or in the water, and either ends the wait.
        RunUntil(() => Hero.AnimController.AnimOnGround || Hero.IsSwiming, 25, "him to come down");
        Run(1);
        Expect(Hero.IsRunning && Hero.Health.Current >= health, "him to land unharmed");
        Expect(!Hero.AnimController.UseSuperheroLandings, "the safe landing to be only lent");
    }
}

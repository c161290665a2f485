/*
 * Tries the equipped powers in one session on and above the quay, and checks each by its effect: a
 * person floored, a car's flight, speeds, health. Equip comes first, since the later steps wait
 * for the powers' buttons and states. The flying steps depend on their order: FlyAtEachSpeed
 * leaves the hero in the air, LandLikeAHero ends that flight, and DieAboveTheCeiling takes off
 * again from the ground.
 */
using Brightport.Content.Items;
using Brightport.Content.Npcs;
using Brightport.Content.People;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

/// <summary>The hero drags, kicks, flies, lands with a shock wave, and dies in the sky.</summary>
public sealed class SuperPowers : GameScenario
{
    /// <summary>Along the harbour's quay, which runs straight and clear.</summary>
    private static readonly Vector3 Quay = new(48, 0.2f, -140);

    public override string Name => "super-powers";

    protected override Action[] Runs => [Play];

    private static AnimationController Motion => Hero.AnimController;

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        Equip(ItemIds.SuperKick, ItemIds.Flight, ItemIds.SuperLanding, ItemIds.LandingBlast);
        Equip(ItemIds.CrashproofFlight, ItemIds.BlastproofFlight);
        PlaceHero(Quay);
        DragAPasserBy();
        KickACar();
        FlyAtEachSpeed();
        LandLikeAHero();
        DieAboveTheCeiling();
    }

    /// <summary>
    /// Items are looked up and cast one at a time as the loop reaches them; an id whose item is no
    /// GameItemAbility throws.
    /// </summary>
    private static void Equip(params int[] ids)
    {
        foreach (var power in ids.Select(Item).Cast<GameItemAbility>())
        {
            var slots = power.IsActive ? PlayerAbilityManager.ActiveAbilities : PlayerAbilityManager.PasiveAbilities;
            ShopManager.Instance.Give(power);
            // Looks for the first empty slot anew for each power, as the one before may have
            // filled one. With none empty the index is -1, so callers must leave room.
            StuffManager.Instance.EquipAbility(power, Array.IndexOf(slots, null));
        }
    }

    private void DragAPasserBy()
    {
        var person = PlacePerson(
            Roster.All.First(design => design is { Faction: Faction.Anime, Temper: not ActionType.Coward }).Look,
            Quay + Vector3.Forward * 14
        );
        var status = person.Require<HumanoidStatusNPC>();
        LookAt(person.Object.Position + Vector3.Up);
        Run(0.1f);
        // Aims again, as the person may have moved in the 0.1 s since the first look.
        LookAt(person.Object.Position + Vector3.Up);
        Tap(Key.Q);
        Strip("drag", 1.6f, frames: 12, width: 0.4f);
        Expect(status.GetRagdollHips().Exists(), "the passer-by to be floored");
        // Measured from the ragdoll's hips, as the person's own object is inactive while he lies
        // floored.
        ExpectBetween(Vector3.Distance(status.GetRagdollHips()!.Position, HeroPosition), 0, 10, "how far off he lands");
        RunUntil(() => person.Object.IsActive, 12, "him to get up");
        // A yank that does not hurt him gives a townsman no quarrel with the hero.
        RunUntil(() => person.CurrentControllerType == person.QuietControllerType, 6, "him to go back to his business");
        // A controller of another type passes too; only a SmartHumanoidController that has an
        // EnemyTarget fails.
        Expect(
            person.CurrentController is not SmartHumanoidController { EnemyTarget: not null },
            "him to want no fight"
        );

        WalkTo(person.Object.Position, within: 1.2f);
        Kick("kick-person");
        Expect(!person.Object.IsActive, "the kick to floor him again");
    }

    private void KickACar()
    {
        PlaceHero(Quay + Vector3.Forward * 40);
        var car = PlaceVehicle(Cars.Taxi, HeroPosition + Vector3.Forward * 2.4f, yaw: 90);
        var parked = car.Object.Position;
        LookAlong(-30);
        Kick("kick-car");
        // Only the way along +Z counts, from where the car was parked to where it is when Kick's
        // 1.6 s strip ends.
        ExpectBetween((car.Object.Position - parked).Z, 12, 60, "the metres that the car flies");
    }

    private void Kick(string moment)
    {
        RunUntil(() => IsShown("SuperKick"), 4, "the kick's button");
        Tap(Key.R);
        Strip(moment, 1.6f, frames: 12);
    }

    private void FlyAtEachSpeed()
    {
        PlaceHero(Quay);
        Tap(Key.G);
        RunUntil(() => Motion.IsSuperFlying && IsShown("FlyControls"), 1, "a take-off, and the controls of flight");
        Run(0.5f);
        LookAlong(-10, pitch: -40);
        // A negative pitch looks up, so three seconds of W gain height before the speeds are taken
        // with a level view.
        HoldFor(3, Key.W);
        LookAlong(0, pitch: 0);
        Run(2);
        Shot("hover");
        ExpectBetween(SpeedWith("backwards", Key.S), 5, 6, "his speed backwards");
        ExpectBetween(SpeedWith("sideways", Key.A), 5, 6, "his speed sideways");
        ExpectBetween(SpeedWith("cruise", Key.W), 10, 12, "his cruising speed");
        ExpectBetween(SpeedWith("boost", Key.Shift), 31, 35, "his speed with the boost");
        Hold(Key.Shift);
        Strip("banking", 2, frames: 6, eachFrame: () => InputFeed.Look(new(-8, 0)));
        Release(Key.Shift);
    }

    /// <summary>
    /// The first second lets him pick up the key's speed and shed what is left of the last one. The
    /// metres between the two ends of the next second are then his speed, so 11 m means 11 m/s.
    /// </summary>
    private float SpeedWith(string moment, Key key)
    {
        Hold(key);
        Run(1);
        var start = HeroPosition;
        Run(1);
        Shot(moment);
        Release(key);
        return Vector3.Distance(HeroPosition, start);
    }

    private void LandLikeAHero()
    {
        // The boost's momentum would carry a hovering hero on from where he is put.
        RunUntil(() => Hero.Rigidbody.Velocity.Length() < 0.2f, 6, "him to hover still");
        PlaceHero(Quay + new Vector3(0, 9, -40));
        // He is still in flight, and drifts on from his boost while he settles: the bystander stands by where he is.
        var bystander = PlacePerson(Looks.Civilians[1], (HeroPosition + new Vector3(1, 0, 3)) with { Y = Quay.Y });
        var health = Hero.Health.Current;
        // The key that took off now ends the flight, so he must still be flying from
        // FlyAtEachSpeed.
        Tap(Key.G);
        RunUntil(() => HeroPosition.Y < 2, 3, "him to drop");
        Strip("landing", 1.2f, frames: 9);
        // Health may have risen meanwhile, so only a loss fails.
        Expect(Hero.Health.Current >= health && Hero.IsRunning, "the landing not to hurt him");
        Expect(!bystander.Object.IsActive, "the shock wave to floor the bystander");
    }

    private void DieAboveTheCeiling()
    {
        Tap(Key.G);
        // Both flags must be seen set here, or finding them cleared at the end would prove
        // nothing.
        RunUntil(() => Hero.RDCollInvul && Hero.RDExpInvul, 1, "flight to protect him");
        LookAlong(0, pitch: -58);
        Hold(Key.Shift);
        RunUntil(() => HeroPosition.Y > Motion.MaxHigh, 10, "him to reach the ceiling");
        Release(Key.Shift);
        LookAlong(40, pitch: 25);
        // Taken above the ceiling, just before the two seconds: a loss of 40 to 55 is 20 to 27.5 a
        // second.
        var health = Hero.Health.Current;
        Run(2);
        ExpectText("You are too hight");
        Shot("too-high");
        ExpectBetween(health - Hero.Health.Current, 40, 55, "the damage of two seconds");

        RunUntil(() => Hero.Dead, 12, "the height to kill him");
        ExpectText("Free respawn!", withinSeconds: 12);
        Run(0.5f);
        Click("No");
        RunUntil(() => Hero.IsRunning && IsShown("Jump"), 6, "him to be back on foot");
        Run(0.5f);
        Expect(!Motion.IsSuperFlying && !Hero.RDCollInvul && !Hero.RDExpInvul, "the protection of flight to be gone");
    }
}

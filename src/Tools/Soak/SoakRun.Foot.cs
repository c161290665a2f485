using Brightport.Content.City;
using Brightport.Content.Weapons;
using Brightport.Engine.Input;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Npc;
using Brightport.Game.World;

namespace Brightport.Tools.Soak;

internal sealed partial class SoakRun
{
    /// <summary>The powers' keys, the jump and the robot's change of form, which a stroll taps now and then.</summary>
    private static readonly Key[] Tricks = [Key.Space, Key.Space, Key.Q, Key.R, Key.G, Key.C, Key.T, Key.MouseLeft];

    private static readonly Key[][] Paces =
    [
        [],
        [Key.Shift],
        [Key.Alt],
        [Key.C],
    ];
    private static readonly Key[][] Ways =
    [
        [Key.W],
        [Key.W],
        [Key.W, Key.A],
        [Key.W, Key.D],
        [Key.S],
        [Key.A],
        [],
    ];

    /// <summary>A drop that no one lives through.</summary>
    private const float DeadlyDrop = 120;

    private const int CrimeStars = 2;
    private const int TurningFrames = 10;

    /// <summary>A rough gain for turning the view with the mouse; each frame corrects what the last one missed.</summary>
    private const float LookPixelsPerDegree = 1.5f;

    private const float LookMostPixels = 40;

    /// <summary>Wanders with the keys and the mouse: paces, turns, jumps and the powers.</summary>
    private void Stroll(float seconds, float attackShare = 0)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end && !Hero.IsDead; )
        {
            Key[] keys = [.. Pick(Ways), .. Pick(Paces)];
            Hold(keys);
            var (turn, length) = (new Vector2(Between(-12, 12), Between(-2, 2)), Between(0.4f, 2.5f));
            for (var left = length; left > 0; left -= FrameLength)
            {
                InputFeed.Look(turn);
                if (Chance(0.03f))
                    Tap(Pick(Tricks));
                else if (Chance(attackShare))
                    Tap(Key.MouseLeft);
                else
                    RunFrames();
            }
            Release(keys);
        }
    }

    /// <summary>Goes where a gang stands, arms himself, and takes on whoever is nearest.</summary>
    private void Brawl()
    {
        var corner = Pick(CityPlan.Brightport.PlacesOf(PlaceKind.GangCorner).ToList());
        Arrive(corner.Offset(Between(-6, 6), -8));
        ArmAtRandom();
        for (var end = Clock.RealTime + Between(10, 30); Clock.RealTime < end && !Hero.IsDead; )
            FightNearest();
    }

    /// <summary>Attacks the townsfolk of a street until the police come, then runs or drives away.</summary>
    private void CommitCrimes()
    {
        Arrive(Pick(Starts).Position);
        ArmAtRandom();
        for (var end = Clock.RealTime + 30; Clock.RealTime < end && FactionsManager.WantedStars < CrimeStars; )
        {
            if (Hero.IsDead)
                return;
            FightNearest();
        }
        if (Chance(0.5f))
            Ride();
        else
            Stroll(Between(10, 25), attackShare: 0.05f);
    }

    /// <summary>Turns to the nearest person and goes for them for a moment.</summary>
    private void FightNearest()
    {
        var target = PeopleAround(HeroPosition, 25)
            .Where(person => person.IsRunning && !person.IsDead)
            .MinBy(person => Vector3.Distance(person.Object.Position, HeroPosition));
        if (target is null)
        {
            Stroll(2, attackShare: 0.1f);
            return;
        }
        TurnTowards(target.Object.Position + Vector3.Up);
        var isGun = Hero.WeaponController.CurrentWeapon is RangedWeapon;
        var near = Vector3.Distance(target.Object.Position, HeroPosition) < 2;
        Key[] keys =
            isGun ? [Key.MouseRight, Key.MouseLeft]
            : near ? [Key.MouseLeft]
            : [Key.W, Key.Shift];
        Hold(keys);
        Run(Between(0.3f, 1.2f));
        Release(keys);
        RunFrames();
    }

    /// <summary>Plays a frame with the mouse moved some way towards the point, as a player steers a walk.</summary>
    private void SteerTowards(Vector3 point)
    {
        var (view, wanted) = (ViewAngles.Of(Eye.Forward), ViewAngles.Of(point - Eye.Position));
        var error = new Vector2(Scalar.AngleBetween(view.Yaw, wanted.Yaw), 0);
        InputFeed.Look(Vector2.Clamp(error * LookPixelsPerDegree, new(-LookMostPixels), new(LookMostPixels)));
        RunFrames();
    }

    /// <summary>Moves the mouse for a moment towards where the point lies, as far as the view will follow.</summary>
    private void TurnTowards(Vector3 point)
    {
        for (var frame = 0; frame < TurningFrames; frame++)
        {
            var (view, wanted) = (ViewAngles.Of(Eye.Forward), ViewAngles.Of(point - Eye.Position));
            var error = new Vector2(Scalar.AngleBetween(view.Yaw, wanted.Yaw), view.Pitch - wanted.Pitch);
            InputFeed.Look(Vector2.Clamp(error * LookPixelsPerDegree, new(-LookMostPixels), new(LookMostPixels)));
            RunFrames();
        }
    }

    /// <summary>
    /// Arranges a weapon in its slot, and draws it from the wheel as a player does. A hero who was killed or knocked
    /// down on arrival has no wheel until he is up again.
    /// </summary>
    private void ArmAtRandom()
    {
        if (Hero.IsDead || Hero.CurrentRagdoll.Exists() || !PlayerManager.Instance.IsOriginalPlayer || Chance(0.2f))
            return;
        Draw(Pick(Armoury.All).Id, panelsMayInterrupt: true);
    }

    /// <summary>Arranges a height over open ground, and lives with what the fall brings.</summary>
    private void FallToDeath()
    {
        Arrive(Pick(Starts).Position);
        Driving.TeleportPlayerToPosition(HeroPosition + Vector3.Up * DeadlyDrop, Hero.Object.Rotation);
        WaitFor(() => Hero.IsDead, 12);
    }
}

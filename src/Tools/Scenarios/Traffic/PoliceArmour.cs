using Brightport.Content.Npcs;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>A hero wanted at the top level rings round the square in an armoured car, until the police send a tank that shells him.</summary>
public sealed class PoliceArmour : GameScenario
{
    private const int TopLevel = 5;
    private const float MightyHealth = 100_000;

    /// <summary>Seconds between two crimes that keep the police from forgetting him.</summary>
    private const float HeatSeconds = 10;

    /// <summary>The metres within which the tank's gun fires, from its muzzle.</summary>
    private const float GunRange = 15;

    /// <summary>Metres short of the gun's range that he keeps, since it is measured to his body and not his feet.</summary>
    private const float RangeMargin = 1.5f;

    /// <summary>Metres from the tank at which its barrel, as low as it dips, meets a man on the ground.</summary>
    private const float NearestShot = 9;

    /// <summary>In km/h.</summary>
    private const float RingSpeed = 18;

    /// <summary>Metres from the square beyond which the ring turns back to it.</summary>
    private const float RingRadius = 20;

    /// <summary>Metres within which he shoots down the officers on foot about him.</summary>
    private const float OfficerReach = 25;

    /// <summary>Seconds he gives to shooting down the officers about him before he takes the ride again.</summary>
    private const float FightSeconds = 25;

    /// <summary>Seconds with nobody left to shoot after which the fight is over.</summary>
    private const float ClearSeconds = 3;

    /// <summary>Times in a row that the ring may stop against something before he counts himself hemmed in.</summary>
    private const int HemmedInStalls = 3;

    private const WeaponNameList Gun = WeaponNameList.Ak74;

    private static readonly Vector3 Square = new(160, 0, -40);

    public override string Name => "police-armour";

    /// <summary>
    /// Twice, in two towns. In the second the tank comes in across the blocks, where a way made for people would wedge
    /// it against a building: it must keep to the roads to reach him.
    /// </summary>
    protected override Action[] Runs => [Play, Play];

    private static IEnumerable<DrivableTank> Tanks =>
        TrafficManager
            .Instance.SpawnedVehicles.OfType<DrivableTank>()
            .Where(tank => tank.Object.GetBelow<Autopilot>() is { IsWorking: true });

    private DrivableVehicle ride = null!;

    /// <summary>
    /// Seconds the ring has stood still, how many times in a row it has backed off, and seconds it has since run free.
    /// </summary>
    private (float Seconds, int Times, float Free) stall;

    private static DrivableTank? InRange => Tanks.FirstOrDefault(tank => DistanceTo(tank) < GunRange);

    /// <summary>Officers on foot near him: each let out of a police car holds its place among the police while he lives.</summary>
    private static IEnumerable<HumanoidStatusNPC> OfficersAbout =>
        Stage
            .FindAll<HumanoidStatusNPC>()
            .Where(person =>
                person.Faction == Faction.Police
                && person.IsRunning
                && !person.IsDead
                && Vector3.Distance(person.Object.Position, HeroPosition) < OfficerReach
            );

    protected override int Seed(int run, int given) => given + 4 * run;

    private static float DistanceTo(DrivableVehicle vehicle) => Vector3.Distance(vehicle.Object.Position, HeroPosition);

    private void Play()
    {
        StartGame();
        PlaceHero(Square);
        ride = PlaceVehicle(Cars.F80Guard, Square + new Vector3(6, 0.2f, 6), 0);
        RunUntil(() => TrafficManager.Instance.Awaked, 15, "the traffic to start");

        CommitCrimes();
        // Officers on foot shoot him whenever he steps out to keep them angry: he is made to last until the tank.
        Hero.Health.Setup(MightyHealth, MightyHealth);
        TakeTheRide();
        // The budget of cars is shared with the town's, so the police come as the traffic makes room.
        CircleAngrilyUntil(() => Tanks.Any(), 150, "a police tank to be sent");
        // The tank may go the long way round by the roads, or stray out of the waking city and be sent again from
        // elsewhere, and the police forget him meanwhile unless he reminds them.
        CircleAngrilyUntil(() => InRange is not null, 90, "a police tank to close to the range of its gun");
        var tank = InRange!;
        // The gun may fire as the tank closes in, and the shell may throw him out of its reach.
        var gunner = tank.DummyDriver!.DriverStatus;
        var shelled = false;
        void Heard(HitEntity? owner) => shelled |= owner == gunner;
        ride.VehStatus.OnHitEvent += Heard;
        Hero.OnHitEvent += Heard;
        Strip("tank-closes", 3, frames: 6, eachFrame: Circle);

        // A shell that meets him at the wheel is the one looked for. It may blow up the car with him inside: when he
        // was let into a police car rather than the armoured one, it is no armour, and its driver dies with it.
        if (!shelled)
            StepOutForACrime(unless: () => shelled);
        if (!shelled)
            StandOff(tank, until: () => shelled);
        RunUntil(() => shelled, 20, "the tank's gun to hit him");
        LookAt(tank.Object.Position);
        Shot("shelled");
    }

    /// <summary>
    /// The police forget a while after the last crime, so he runs down one more passer-by. He does it at the wheel: an
    /// officer who is let out beside a hero who has stopped keeps his car's place in the police's budget for as long as
    /// he is about, and with every place taken so, no tank can be sent. Should the passer-by be missed, he steps out and
    /// knocks one down, and gets back in unless a tank is on its way already: then he waits for it where he stands.
    /// Officers on foot about him while no tank is on its way he shoots down instead, which frees their places.
    /// </summary>
    private void KeepTheHeatOn()
    {
        if (!Tanks.Any() && OfficersAbout.Any())
        {
            ShootItOut();
            return;
        }
        if (Driving.InVehicle && RanDownAPasserBy())
            return;
        StepOutForACrime();
        if (!Tanks.Any())
            TakeTheRide();
    }

    /// <summary>Shoots down the officers about him, and takes the ride again unless a tank is on its way.</summary>
    private void ShootItOut()
    {
        ShootDownTheOfficers();
        if (!Tanks.Any())
            TakeTheRide();
    }

    /// <summary>
    /// Stops, gets out and shoots down the officers about him, the nearest first, and those that the police cars
    /// pulling up let out meanwhile: each who falls frees his car's place among the police for another car, which may
    /// be the tank. It is a crime that keeps the police angry; with nobody to shoot, he knocks down a passer-by.
    /// </summary>
    private void ShootDownTheOfficers()
    {
        if (Driving.InVehicle)
        {
            Release(Key.A, Key.D, Key.W);
            BrakeToAStop();
            GetOut();
        }
        RunUntil(() => Hero.IsRunning && !Hero.CurrentRagdoll.Exists(), 10, "him to be on his feet");
        stall = default;
        if (Hero.WeaponController.CurrentWeapon?.WeaponNameInList != Gun)
            Draw(Gun);
        var (deadline, lastSeen, downed) = (Clock.RealTime + FightSeconds, Clock.RealTime, 0);
        while (Clock.RealTime < deadline && Clock.RealTime - lastSeen < ClearSeconds && !Tanks.Any())
        {
            if (OfficersAbout.MinBy(DistanceTo) is not { } officer)
            {
                RunFrames();
                continue;
            }
            lastSeen = Clock.RealTime;
            ShootAt(officer);
            downed += officer.IsDead ? 1 : 0;
        }
        DrawSlot(0);
        Tell($"at {Clock.Time:F0} s he shot down {downed} officers");
        if (downed == 0)
            Assault(NpcTemplates.Civilians[0]);
        Expect(FactionsManager.WantedStars > 0, "the police to want him still");
    }

    /// <summary>
    /// A burst with the crosshair kept on him. One that leaves him unhurt has met a car or a wall between them, and he
    /// steps towards him for a clear shot. An empty gun is loaded from a fresh pack.
    /// </summary>
    private void ShootAt(HumanoidStatusNPC officer)
    {
        const int corrections = 8;
        const float stepSeconds = 1.5f;
        const float closeEnough = 4;
        if (Hero.WeaponController.CurrentWeapon is RangedWeapon gun && !HasRounds(gun))
            AmmoManager.Instance.AddAmmo(gun.AmmoType);
        var health = officer.Health.Current;
        LookAt(officer.AimPoint);
        Hold(Key.MouseLeft);
        for (var i = 0; i < corrections && officer.IsRunning && !officer.IsDead; i++)
        {
            RunFrames(3);
            LookAt(officer.AimPoint);
        }
        Release(Key.MouseLeft);
        if (officer.IsDead || !officer.IsRunning || officer.Health.Current < health)
            return;
        var stepEnds = Clock.RealTime + stepSeconds;
        WalkTo(
            officer.Object.Position,
            within: closeEnough,
            until: () => Clock.RealTime > stepEnds || officer.IsDead || !officer.IsRunning
        );
    }

    private static float DistanceTo(HitEntity person) => Vector3.Distance(person.Object.Position, HeroPosition);

    /// <summary>Someone steps out a little ahead of his bumper as he rings at speed: twice, if the first is missed.</summary>
    private bool RanDownAPasserBy() => RanDownOne() || RanDownOne();

    private bool RanDownOne()
    {
        const float ahead = 4;
        const float seconds = 3;
        var car = Driving.LastDrivableVehicle!;
        var deadline = Clock.RealTime + seconds;
        for (; car.Speed() < RingSpeed * 0.8f && Clock.RealTime < deadline; RunFrames())
            Circle();
        var victim = PoolManager.Instance.GetFromPool(
            NpcTemplates.Civilians[0],
            car.Object.Position + car.Object.Forward.Flat.Normalized * ahead,
            Quaternion.Look(-car.Object.Forward.Flat)
        );
        var status = victim.StatusNpc;
        // Killed outright, he goes back to the pool at once, still marked as the hero's; one who is gone otherwise,
        // crushed by a tank or shoved by a police car, is no crime of his. A car's blow is its driver's, and the hero
        // at the wheel strikes as the driver that the car carries for him.
        bool IsDown() => status.LastHitOwner is Player or DriverStatus { IsPlayer: true };
        for (deadline = Clock.RealTime + seconds; !IsDown() && Clock.RealTime < deadline; RunFrames())
            Circle();
        var wasHit = IsDown();
        if (victim.Object.IsActive)
            PoolManager.Instance.ReturnToPool(victim);
        return wasHit;
    }

    /// <summary>A police car that pulls up at his car's door is what the door offers, and he takes that instead.</summary>
    private void TakeTheRide()
    {
        ride = GetInto(ride, orWhatIsOffered: true);
        Hold(Key.A);
    }

    /// <param name="unless">Met meanwhile, it ends the crime's part, as when the tank has shelled him at the wheel.</param>
    private void StepOutForACrime(Func<bool>? unless = null)
    {
        bool Met() => unless?.Invoke() == true;
        if (Driving.InVehicle)
        {
            Release(Key.A, Key.D, Key.W);
            BrakeToAStop();
            if (Met())
                return;
            GetOut();
        }
        // A shell or an officer's blow may have thrown him down.
        RunUntil(() => Hero.IsRunning && !Hero.CurrentRagdoll.Exists() || Met(), 10, "him to be on his feet");
        if (Met())
            return;
        Assault(NpcTemplates.Civilians[0]);
        Expect(FactionsManager.WantedStars > 0 || Met(), "the police to want him still");
    }

    /// <summary>
    /// The tank's barrel cannot dip to someone at its side, and its gun does not reach past its range, while a tank
    /// that has come near a man who stands still waits where it is. So he walks off from it, or up to it, to where the
    /// gun can reach him, and turns a quarter each time a wall or a car stops him.
    /// </summary>
    private void StandOff(DrivableTank tank, Func<bool> until)
    {
        const int tries = 4;
        const float secondsEach = 2.5f;
        const float midway = (NearestShot + GunRange) / 2;
        bool TooNear() => DistanceTo(tank) < NearestShot;
        bool TooFar() => FromMuzzle(tank) > GunRange - RangeMargin;
        var away = (HeroPosition - tank.Object.Position).Yaw;
        for (var i = 0; i < tries && !until() && (TooNear() || TooFar()); i++, away += 90)
        {
            var closing = TooFar();
            LookAlong(closing ? away + 180 : away);
            Hold(Key.W);
            var deadline = Clock.RealTime + secondsEach;
            bool Walking() => closing ? FromMuzzle(tank) > midway : DistanceTo(tank) <= midway;
            while (!until() && Walking() && Clock.RealTime < deadline)
                RunFrames();
            Release(Key.W);
        }
        Expect(until() || !(TooNear() || TooFar()), "him to stand where the tank's gun can reach him");
    }

    private static float FromMuzzle(DrivableTank tank) => Vector3.Distance(tank.MainGunOut.Position, HeroPosition);

    /// <summary>
    /// Drives round in a tight ring, too fast for the officers to pull up and get out, until the condition holds; every
    /// few seconds he commits a crime to keep the police angry. Hemmed in by cars while no tank is on its way, he gets
    /// out and shoots down the officers whom they let out, and takes the ride again.
    /// </summary>
    private void CircleAngrilyUntil(Func<bool> condition, float limitSeconds, string expectation)
    {
        var (deadline, heatEnds) = (Clock.RealTime + limitSeconds, Clock.RealTime + HeatSeconds);
        for (; !condition(); RunFrames())
        {
            Expect(Clock.RealTime < deadline, $"{expectation} within {limitSeconds} s");
            if (stall.Times >= HemmedInStalls && !Tanks.Any())
            {
                Tell($"at {Clock.Time:F0} s the ring is hemmed in at {HeroPosition}");
                ShootItOut();
                heatEnds = Clock.RealTime + HeatSeconds;
                continue;
            }
            if (Clock.RealTime < heatEnds)
            {
                Circle();
                continue;
            }
            KeepTheHeatOn();
            heatEnds = Clock.RealTime + HeatSeconds;
        }
    }

    /// <summary>
    /// On foot, he stands where he is. At the wheel he rings to the left, and heads back to the square when the ring has
    /// carried him off it, so that it cannot run him down a street and into the harbour. A ring that runs him into a
    /// planter or a parked car has him back off and turn, as a player would, rather than grind there while the police
    /// pull up round him.
    /// </summary>
    private void Circle()
    {
        const float stalledSpeed = 2;
        const float patience = 1.5f;
        const float straightEnough = 3;
        const float freeSeconds = 3;
        if (!Driving.InVehicle)
        {
            Release(Key.A, Key.D, Key.W);
            stall = default;
            return;
        }
        var car = Driving.LastDrivableVehicle!;
        var home = (Square - car.Object.Position).Flat;
        var turn = home.Length() > RingRadius ? Scalar.AngleBetween(car.Object.Forward.Yaw, home.Yaw) : -90;
        var stalled = MathF.Abs(car.Speed()) < stalledSpeed;
        stall.Seconds = stalled ? stall.Seconds + FrameLength : 0;
        stall.Free = stalled ? 0 : stall.Free + FrameLength;
        // Once it runs free again, the next stop is a new one, and backing off it a short way keeps him on the square.
        if (stall.Free > freeSeconds)
            stall.Times = 0;
        if (stall.Seconds > patience)
        {
            BackAway(turn, ++stall.Times);
            stall.Seconds = 0;
            return;
        }
        Press(Key.A, turn < -straightEnough);
        Press(Key.D, turn > straightEnough);
        Press(Key.W, car.Speed() < RingSpeed);
    }

    /// <summary>Knocks down one passer-by after another until the police want him at the top level.</summary>
    private void CommitCrimes()
    {
        var civilians = NpcTemplates.Civilians;
        for (var i = 0; FactionsManager.WantedStars < TopLevel && i < 4 * TopLevel * 2; i++)
            Assault(civilians[i % civilians.Count]);
        Expect(FactionsManager.WantedStars >= TopLevel, $"the assaults to earn {TopLevel} stars");
        Shot("wanted");
    }
}

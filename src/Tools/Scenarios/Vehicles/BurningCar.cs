using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A player who is learning to park bumps Mama's Car into a shop front until it burns, then presses F as the warning
/// comes up, or stays in it to the end. The fire leaves him its full time, and the death it brings says what it was.
/// </summary>
public sealed class BurningCar : GameScenario
{
    private const string FireWarning = "Your vehicle is on fire. Get out!";
    private const string BlownUp = "Your vehicle blew up with you inside.";

    /// <summary>Health that the fire burns away in a second.</summary>
    private const float FireDamagePerSecond = 10;

    /// <summary>Metres from the bumper to the glass at the start.</summary>
    private const float StartingGap = 6.5f;

    /// <summary>Seconds from the warning to the player's press of F.</summary>
    private const float Hesitation = 0.5f;

    private const int MostBumps = 60;

    /// <summary>Seconds of W that take him away from the car once he stands beside it.</summary>
    private const float WalkAway = 2;

    /// <summary>Seconds that a player needs from the warning to get out and away.</summary>
    private const float LeastWarning = 5;

    /// <summary>The share of health under which the impatient player's smoke is dark enough for him to hurry.</summary>
    private const float HardFrom = 0.3f;

    /// <summary>Seconds of S, and of W after it, in the run-ups of an impatient player.</summary>
    private const float HardRunUp = 6;

    /// <summary>Seconds of W from a standstill: enough for a knock that dents the car, at the pace of a parking car.</summary>
    private const float RunUp = 2.2f;

    /// <summary>Seconds that he keeps W down against the wall after a knock, when he is pressing on.</summary>
    private const float PressOn = 1.5f;

    /// <summary>Seconds of S that take it back to about where it started.</summary>
    private const float BackUp = 1.8f;

    /// <summary>Seconds a frame takes on a machine that draws the streets eight times a second.</summary>
    private const float SlowFrame = 1 / 8f;

    /// <summary>Seconds from the warning to the press of F of a player on a slow machine.</summary>
    private const float SlowHesitation = 1;

    /// <summary>The health of a burning car that he still gets into: less than the fire burns in the warning's time.</summary>
    private const float NextToNothing = 4 * FireDamagePerSecond;

    private readonly List<string> logged = [];
    private Action? watch;

    public override string Name => "burning-car";
    protected override Action[] Runs =>
        [IntoABurningCar, SlowlyOutOfASmokingCar, AgainstTheWall, GetClear, GetOutInTime, StayInside];

    /// <summary>
    /// He shoots a parked car until it burns, and gets into it all the same, as a curious player does. The warning
    /// comes up as he sits down; at 8 frames a second he presses F a second after it, and F takes him out. The fire
    /// leaves him the time it gives a driver whom it catches at the wheel, and he walks off and lives.
    /// </summary>
    private void IntoABurningCar()
    {
        StartGame();
        EmptyTheStreets();
        var (wall, facing) = ShopFront.FindAShopFront();
        var carAt = wall - facing * (StartingGap + 2.5f);
        var car = PlaceVehicle(Cars.MamasCar, carAt, facing.Yaw);
        PlaceHero(carAt - facing * 4 + Quaternion.FromAngles(0, facing.Yaw, 0) * Vector3.Left * 2, facing.Yaw);
        Draw(WeaponNameList.Glock);
        Hold(Key.MouseRight);
        Run(0.6f);
        LookAt(car.Object.Position + Vector3.Up * 0.6f);
        // He keeps shooting while it burns, until it has next to nothing left.
        Hold(Key.MouseLeft);
        RunUntil(
            () => car.VehStatus is { Burned: true, Health.Current: <= NextToNothing } || !car.IsRunning,
            40,
            "the shots to set the car on fire"
        );
        Release(Key.MouseLeft, Key.MouseRight);
        Expect(car.IsRunning, "the car to be burning, not gone");
        Tell($"on fire at {car.VehStatus.Health.Current:0} of {car.VehStatus.Health.Max:0} health");
        FrameSeconds = SlowFrame;
        try
        {
            Board(car);
            var seated = Clock.Time;
            Shot("in-the-fire");
            Run(SlowHesitation);
            Expect(car.IsRunning && Driving.InVehicle, "the car still burning, with him at the wheel");
            Expect(
                Sees(FireWarning),
                $"the warning as he sits in the burning car, but it shows: {string.Join(" | ", Texts)}"
            );
            Tap(Key.F);
            var pressed = Clock.Time;
            RunUntil(() => !Driving.InVehicle || !car.IsRunning, 1, "F to take him out of the burning car");
            Tell(
                $"out of the seat {Clock.Time - pressed:0.00} s after F, {Clock.Time - seated:0.00} s after he sat down"
            );
            RunUntil(
                () => !car.IsRunning || !PlayerManager.Instance.IsGettingInOrOut && !Hero.CurrentRagdoll.Exists(),
                5,
                "the hero to stand beside the car"
            );
            Expect(!Hero.IsDead && car.IsRunning, "the hero to be out on his feet before the car goes up");
            var from = car.Object.Position;
            HeadFor(from + (HeroPosition - from).Flat.Normalized * 15);
            HoldFor(WalkAway, Key.W);
            RunUntil(() => !car.IsRunning || Hero.IsDead, 40, "the fire to finish the car");
            Tell(
                $"it went up {Clock.Time - seated:0.0} s after he sat down, with him {Vector3.Distance(HeroPosition, from):0.0} m from it"
            );
            Expect(
                Clock.Time - seated >= LeastWarning - 0.1f,
                $"at least {LeastWarning} s from his sitting down to the blast"
            );
            Run(1);
            Expect(!Hero.IsDead, "the hero who got out of the burning car a second after sitting down to live");
        }
        finally
        {
            FrameSeconds = FrameLength;
        }
    }

    /// <summary>
    /// Once the smoke is dark he backs up further and drives at the wall harder, as an impatient player does, so that
    /// one knock could leave the car with next to nothing; he gets out on the warning and walks off with W, and is clear when it goes up.
    /// </summary>
    private void GetClear()
    {
        var (car, _) = BumpUntilItBurns(hurried: true);
        var warned = Clock.Time;
        Run(Hesitation);
        Expect(Sees(FireWarning) && Driving.InVehicle, "the warning to be up, with him still at the wheel");
        Tap(Key.F);
        RunUntil(
            () => Hero.IsRunning && !PlayerManager.Instance.IsGettingInOrOut && !Hero.CurrentRagdoll.Exists(),
            5,
            "the hero to stand beside the car"
        );
        Expect(!Hero.IsDead && car.IsRunning, "the hero to be out on his feet before the car goes up");
        var carAt = car.Object.Position;
        HeadFor(carAt + (HeroPosition - carAt).Flat.Normalized * 15);
        HoldFor(WalkAway, Key.W);
        Tell(
            $"{Clock.Time - warned:0.0} s after the warning he is {Vector3.Distance(HeroPosition, carAt):0.0} m from the car"
        );
        RunUntil(() => !car.IsRunning || Hero.IsDead, 40, "the fire to finish the car");
        Tell($"it went up {Clock.Time - warned:0.0} s after the warning");
        // The warning is read a frame after the fire starts.
        Expect(Clock.Time - warned >= LeastWarning - 0.1f, $"at least {LeastWarning} s from the warning to the blast");
        Run(1);
        Expect(!Hero.IsDead, "the hero who got out and walked off to live");
    }

    /// <summary>
    /// On a machine that manages eight frames a second, a car that is already smoking darkly takes the hard knock that
    /// sets it on fire. He presses F a second after the warning and walks off: out in time, he lives.
    /// </summary>
    private void SlowlyOutOfASmokingCar()
    {
        FrameSeconds = SlowFrame;
        try
        {
            var (car, fire) = BumpUntilItBurns(hurried: true);
            var warned = Clock.Time;
            Run(SlowHesitation);
            Expect(Sees(FireWarning) && Driving.InVehicle, "the warning to be up, with him still at the wheel");
            Tap(Key.F);
            var pressed = Clock.Time;
            RunUntil(() => !Driving.InVehicle || !car.IsRunning, 1, "F to take him out of the burning car");
            Tell(
                $"out of the seat {Clock.Time - pressed:0.00} s after F, {car.VehStatus.Health.Current:0} health left"
            );
            RunUntil(
                () => !car.IsRunning || !PlayerManager.Instance.IsGettingInOrOut && !Hero.CurrentRagdoll.Exists(),
                5,
                "the hero to stand beside the car"
            );
            Tell($"on his feet {Clock.Time - pressed:0.00} s after F");
            Expect(!Hero.IsDead && car.IsRunning, "the hero to be out on his feet before the car goes up");
            var carAt = car.Object.Position;
            HeadFor(carAt + (HeroPosition - carAt).Flat.Normalized * 15);
            HoldFor(WalkAway, Key.W);
            RunUntil(() => !car.IsRunning || Hero.IsDead, 40, "the fire to finish the car");
            Tell(
                $"it went up {Clock.Time - warned:0.0} s after the warning, with him {Vector3.Distance(HeroPosition, carAt):0.0} m from it"
            );
            ExpectTheFiresTime(fire);
            Run(1);
            Expect(!Hero.IsDead, "the hero who got out a second after the warning to live");
        }
        finally
        {
            FrameSeconds = FrameLength;
        }
    }

    /// <summary>
    /// He drives the Hill Climber at a house front until it burns, and still has W down against the wall when the fire
    /// comes and while it burns, as a player does who looks away; he presses F only in the fire's last second, lets go of
    /// W and holds S to run. Late as it is, F in the warning takes him out, and he has the time to get clear.
    /// </summary>
    private void AgainstTheWall()
    {
        var (car, _) = BumpUntilItBurns(design: Cars.Alpine, pushing: true);
        var warned = Clock.Time;
        Release(Key.S);
        Hold(Key.W);
        var status = car.VehStatus;
        RunUntil(() => status.Health.Current <= FireDamagePerSecond || !car.IsRunning, 40, "the fire's last second");
        Run(Hesitation);
        Expect(Sees(FireWarning) && Driving.InVehicle, "the warning to be up, with him still at the wheel");
        Shot("pressed-to-the-wall");
        Tap(Key.F);
        Release(Key.W);
        Hold(Key.S);
        var pressed = Clock.Time;
        Tell($"F {pressed - warned:0.0} s after the warning");
        RunUntil(() => !Driving.InVehicle || !car.IsRunning, 1, "F to take him out of the burning car");
        var carAt = car.Object.Position;
        RunUntil(() => !car.IsRunning, 10, "the fire to finish the car");
        Tell(
            $"it went up {Clock.Time - pressed:0.0} s after F, with him {Vector3.Distance(HeroPosition, carAt):0.0} m from it"
        );
        Shot("the-blast");
        Run(1);
        Release(Key.S);
        Shot("after-the-blast");
        Expect(!Hero.IsDead, "the hero who got out on the warning to live, however late he pressed F");
    }

    private void GetOutInTime()
    {
        var (car, fire) = BumpUntilItBurns();
        Run(Hesitation);
        Expect(Sees(FireWarning) && Driving.InVehicle, "the warning to be up, with him still at the wheel");
        Shot("warning");
        // No waiting for the car to be ready to let him go: a burning car must be.
        Tap(Key.F);
        Expect(!Driving.InVehicle, "F on the warning to take him out of the burning car at once");
        RunUntil(
            () => Hero.IsRunning && !PlayerManager.Instance.IsGettingInOrOut && !Hero.CurrentRagdoll.Exists(),
            5,
            "the hero to stand beside the car"
        );
        Expect(!Hero.IsDead && car.IsRunning, "the hero to be out on his feet before the car goes up");
        WalkTo(car.Object.Position + (HeroPosition - car.Object.Position).Flat.Normalized * 15);
        RunUntil(() => !car.IsRunning, 40, "the fire to finish the car");
        ExpectTheFiresTime(fire);
        Run(1);
        Expect(!Hero.IsDead, "the hero who got out to live");
    }

    private void StayInside()
    {
        Log.Written += Note;
        try
        {
            var (car, fire) = BumpUntilItBurns();
            Strip("on-fire", 1.5f, 4);
            RunUntil(
                () =>
                {
                    Expect(Hero.IsDead || Sees(FireWarning), "the warning to stay up while he sits in the fire");
                    return Hero.IsDead;
                },
                40,
                "the burning car to take him with it"
            );
            ExpectTheFiresTime(fire);
            Expect(!car.IsRunning, "the car to have blown up");
            Expect(
                logged.Exists(line => line.Contains($"Knocked out: {BlownUp}")),
                $"the log to say at once what killed him, but it says: {string.Join(" | ", logged.TakeLast(3))}"
            );
            Strip("knocked-out", 1.5f, 4);
            Expect(Sees(BlownUp), $"the dead screen to say what killed him, but it shows: {string.Join(" | ", Texts)}");
        }
        finally
        {
            Log.Written -= Note;
        }
    }

    /// <summary>Returns the car, and the game time and health at which it caught fire.</summary>
    private (DrivableVehicle Car, (float Time, float Health) Fire) BumpUntilItBurns(
        bool hurried = false,
        VehicleDesign? design = null,
        bool pushing = false
    )
    {
        StartGame();
        EmptyTheStreets();
        var (wall, facing) = ShopFront.FindAShopFront();
        var start = wall - facing * (StartingGap + 2.5f);
        PlaceHero(start + Quaternion.FromAngles(0, facing.Yaw, 0) * Vector3.Left * 2, facing.Yaw);
        var car = GetInto(PlaceVehicle(design ?? Cars.MamasCar, start, facing.Yaw));
        var status = car.VehStatus;
        (float Time, float Health)? fire = null;
        // The first burn comes with the ignition.
        watch = () => fire ??= status.Burned ? (Clock.Time, status.Health.Current + FireDamagePerSecond) : null;
        var bumps = 0;
        var hard = false;
        // He lets go of the keys when he sees the fire, unless he is pressing on.
        void PlayUnlessBurning(float seconds, params ReadOnlySpan<Key> held)
        {
            Hold(held);
            for (var end = Clock.Time + seconds; Clock.Time < end && fire is null; )
                RunFrames();
            if (!pushing || fire is null)
                Release(held);
        }
        while (fire is null)
        {
            Expect(++bumps <= MostBumps, $"the car to catch fire within {MostBumps} bumps");
            var before = status.Health.Current;
            PlayUnlessBurning(hard ? HardRunUp : RunUp + (pushing ? PressOn : 0), Key.W);
            // He backs up further for the next one.
            hard = hurried && status.Health.Current / status.Health.Max < HardFrom;
            PlayUnlessBurning(hard ? HardRunUp : BackUp, Key.S);
            PlayUnlessBurning(0.3f);
            if (hurried || pushing)
                Tell($"bump {bumps}{(hard ? " (hard)" : "")}: {before:0} -> {status.Health.Current:0}");
        }
        watch = null;
        RunFrames();
        Tell($"on fire after {bumps} bumps, at {fire.Value.Health:0} of {status.Health.Max:0} health");
        Expect(Sees(FireWarning), "the warning as the fire starts");
        return (car, fire.Value);
    }

    protected override void AfterEachFrame() => watch?.Invoke();

    /// <summary>The fire, and nothing else, burns the health that was left.</summary>
    private void ExpectTheFiresTime((float Time, float Health) fire)
    {
        var lasted = Clock.Time - fire.Time;
        Tell($"the fire lasted {lasted:0.0} s");
        Expect(
            lasted >= fire.Health / FireDamagePerSecond - 1.5f,
            $"{fire.Health:0} health to burn for {fire.Health / FireDamagePerSecond:0} s, not {lasted:0.0} s"
        );
    }

    private void Note(LogLevel level, string line) => logged.Add(line);
}

using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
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

    /// <summary>Seconds of W from a standstill: enough for a knock that dents the car, at the pace of a parking car.</summary>
    private const float RunUp = 2.2f;

    /// <summary>Seconds of S that take it back to about where it started.</summary>
    private const float BackUp = 1.8f;

    private readonly List<string> logged = [];
    private Action? watch;

    public override string Name => "burning-car";
    protected override Action[] Runs => [GetOutInTime, StayInside];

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
    private (DrivableVehicle Car, (float Time, float Health) Fire) BumpUntilItBurns()
    {
        StartGame();
        EmptyTheStreets();
        var (wall, facing) = ShopFront.FindAShopFront();
        var start = wall - facing * (StartingGap + 2.5f);
        PlaceHero(start + Quaternion.FromAngles(0, facing.Yaw, 0) * Vector3.Left * 2, facing.Yaw);
        var car = GetInto(PlaceVehicle(Cars.MamasCar, start, facing.Yaw));
        var status = car.VehStatus;
        (float Time, float Health)? fire = null;
        // The first burn comes with the ignition.
        watch = () => fire ??= status.Burned ? (Clock.Time, status.Health.Current + FireDamagePerSecond) : null;
        var bumps = 0;
        // He lets go of the keys when he sees the fire.
        void PlayUnlessBurning(float seconds, params ReadOnlySpan<Key> held)
        {
            Hold(held);
            for (var end = Clock.Time + seconds; Clock.Time < end && fire is null; )
                RunFrames();
            Release(held);
        }
        while (fire is null)
        {
            Expect(++bumps <= MostBumps, $"the car to catch fire within {MostBumps} bumps");
            PlayUnlessBurning(RunUp, Key.W);
            PlayUnlessBurning(BackUp, Key.S);
            PlayUnlessBurning(0.3f);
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

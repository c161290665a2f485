using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A player who is learning to park bumps the Hill Climber into a shop front until it burns, then gets out in time,
/// or stays in it to the end. The fire leaves him its full time, and the death it brings says what it was.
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
    private const float Hesitation = 2.5f;

    private const int MostBumps = 60;

    private readonly List<string> logged = [];
    private Action? watch;

    public override string Name => "burning-car";
    protected override Action[] Runs => [GetOutInTime, StayInside];

    private void GetOutInTime()
    {
        var (car, fire) = BumpUntilItBurns();
        Run(Hesitation);
        Expect(Sees(FireWarning) && Driving.InVehicle, "the warning to be up, with him still at the wheel");
        GetOut();
        Expect(!Hero.IsDead, "the hero who pressed F to get out alive");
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
        var car = GetInto(PlaceVehicle(Cars.Alpine, start, facing.Yaw));
        var status = car.VehStatus;
        (float Time, float Health)? fire = null;
        // The first burn comes with the ignition.
        watch = () => fire ??= status.Burned ? (Clock.Time, status.Health.Current + FireDamagePerSecond) : null;
        var bumps = 0;
        while (fire is null)
        {
            Expect(++bumps <= MostBumps, $"the car to catch fire within {MostBumps} bumps");
            HoldFor(1.3f, Key.W);
            HoldFor(0.7f, Key.S);
            Run(0.3f);
        }
        watch = null;
        Tell($"on fire after {bumps} bumps, at {fire.Value.Health:0} of {status.Health.Max:0} health");
        Expect(Sees(FireWarning), "the warning as the fire starts");
        Strip("on-fire", 1.5f, 4);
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

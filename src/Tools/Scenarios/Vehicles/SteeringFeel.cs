using Brightport.Content.City;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Cameras;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A new driver on a straight downtown street, in three cars of different weights: W alone keeps the car on its
/// line, A or D held for a second at a town pace turns it by a useful amount that is the same each time, a short tap
/// turns it a little, and from a standstill with its nose at the kerb W takes it up onto the pavement. After a turn
/// at a walking or town pace the view comes round behind the car, so that what lies ahead on the screen is where W
/// takes it, and backing slowly the view keeps looking the way the car faces.
/// </summary>
public sealed class SteeringFeel : GameScenario
{
    /// <summary>Where the street's south kerb runs, along x, with nothing on the pavement behind it for some metres.</summary>
    private const float KerbX = 80;
    private const float KerbZ = -75.5f;

    /// <summary>In km/h: the pace of a driver finding his way, and a brisker one.</summary>
    private static readonly float[] Paces = [15, 30];

    /// <summary>In km/h: edging along, finding the way, and the pace of a side street.</summary>
    private static readonly float[] SlowPaces = [8, 12, 20];

    /// <summary>A frame on a machine that manages five a second.</summary>
    private const float SlowFrame = 0.2f;

    /// <summary>In degrees: what a bike may still turn in the half second after the key is let go, while the handlebar eases back.</summary>
    private const float MostCarriedOn = 16;

    /// <summary>Of the last turn: the degrees it went on turning in the half second after the key was let go.</summary>
    private float carriedOnAfterLettingGo;

    public override string Name => "steering-feel";
    protected override Action[] Runs => [Play];

    /// <summary>The eastbound lane of a straight block, from its west end.</summary>
    private static Vector3 Start => CityPlan.Brightport.OnGround(new(66, -71.5f));

    private static float EastYaw => (CityPlan.Brightport.OnGround(new(157, -72.5f)) - Start).Flat.Yaw;

    private static float ViewYaw => CameraManager.Instance.CameraObject.Object.Forward.Yaw;

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        foreach (var design in new[] { Cars.MamasCar, Cars.Cervo, Cars.Ambulance })
            TryCar(design);
        foreach (var design in new[] { Cars.MamasCar, Cars.Ambulance })
            OnASlowMachine(design);
        BikeOnASlowMachine();
    }

    /// <summary>
    /// On the motorbike at a town pace, W held: a tap, a short hold and a held second turn it alike at thirty frames a
    /// second and at five, and once the key is let go it runs on nearly straight.
    /// </summary>
    private void BikeOnASlowMachine()
    {
        var bike = Cycles.MotoCrosser;
        foreach (var pace in Paces)
        {
            var turns = new[] { FrameLength, SlowFrame }
                .Select(frame =>
                {
                    FrameSeconds = frame;
                    return (
                        tapped: Turn(bike, pace, Key.A, SlowFrame * 2, throttle: true),
                        shortly: Turn(bike, pace, Key.D, 0.6f, throttle: true),
                        held: Turn(bike, pace, Key.D, 1, throttle: true),
                        carriedOn: carriedOnAfterLettingGo
                    );
                })
                .ToArray();
            FrameSeconds = FrameLength;
            var (fast, slow) = (turns[0], turns[1]);
            Tell(
                $"{bike.Label} at {pace} km/h with W held, at 30 frames a second and at 5: A tapped for two slow frames "
                    + $"{fast.tapped:0.0} and {slow.tapped:0.0}, D for 0.6 s {fast.shortly:0.0} and {slow.shortly:0.0}, "
                    + $"for 1 s {fast.held:0.0} and {slow.held:0.0} ({fast.carriedOn:0.0} and {slow.carriedOn:0.0} "
                    + "of them after letting go)"
            );
            foreach (
                var (what, at30, at5) in new[]
                {
                    ("a tap", fast.tapped, slow.tapped),
                    ("0.6 s of D", fast.shortly, slow.shortly),
                    ("a held second", fast.held, slow.held),
                }
            )
                Expect(
                    MathF.Abs(at5 - at30) < MathF.Max(3, MathF.Abs(at30) / 4),
                    $"{what} at {pace} km/h to turn the bike alike at 5 frames a second, not {at5:0.0} for {at30:0.0}"
                );
            foreach (var (frames, carriedOn) in new[] { (30, fast.carriedOn), (5, slow.carriedOn) })
                Expect(
                    MathF.Abs(carriedOn) <= MostCarriedOn,
                    $"the bike at {pace} km/h and {frames} frames a second to stop turning once D is let go, not to "
                        + $"turn on by {carriedOn:0.0} degrees"
                );
        }
    }

    /// <summary>
    /// The same turns, W held on through them as a player drives, at thirty frames a second and at five: a slow
    /// machine turns the car by as much, and W alone keeps it as straight.
    /// </summary>
    private void OnASlowMachine(CarDesign design)
    {
        var comingRound = new[] { FrameLength, SlowFrame }
            .Select(frame =>
            {
                FrameSeconds = frame;
                return AfterAMouseTurn(design);
            })
            .ToArray();
        FrameSeconds = FrameLength;
        Expect(
            comingRound[1] < comingRound[0] + 0.5f,
            $"after a look aside with the mouse the view of the {design.Label} to come round behind it at 5 frames "
                + $"a second as at 30, not in {comingRound[1]:0.0} s for {comingRound[0]:0.0}"
        );
        foreach (var pace in Paces)
        {
            var turns = new[] { FrameLength, SlowFrame }
                .Select(frame =>
                {
                    FrameSeconds = frame;
                    var held = Turn(design, pace, Key.A, 1, throttle: true);
                    var carriedOn = carriedOnAfterLettingGo;
                    return (held, carriedOn, tapped: Turn(design, pace, Key.D, SlowFrame * 2, throttle: true));
                })
                .ToArray();
            FrameSeconds = FrameLength;
            var ((held, carriedOn, tapped), (slowHeld, slowCarriedOn, slowTapped)) = (turns[0], turns[1]);
            Tell(
                $"{design.Label} at {pace} km/h with W held: A for 1 s {held:0.0} degrees at 30 frames a second "
                    + $"({carriedOn:0.0} of them after letting go), {slowHeld:0.0} at 5 ({slowCarriedOn:0.0}); "
                    + $"D tapped for two slow frames {tapped:0.0} and {slowTapped:0.0}"
            );
            Expect(
                MathF.Abs(slowCarriedOn) < MathF.Abs(carriedOn) * 1.5f + 1,
                $"the car at {pace} km/h to stop turning when A is let go at 5 frames a second as at 30, "
                    + $"not to turn on by {slowCarriedOn:0.0} degrees for {carriedOn:0.0}"
            );
            Expect(
                MathF.Abs(slowHeld - held) < MathF.Abs(held) / 5,
                $"a held second at {pace} km/h to turn alike at 5 frames a second, not {slowHeld:0.0} for {held:0.0}"
            );
            Expect(
                MathF.Abs(slowTapped - tapped) < MathF.Max(2, MathF.Abs(tapped) / 3),
                $"a tap at {pace} km/h to turn alike at 5 frames a second, not {slowTapped:0.0} for {tapped:0.0}"
            );
        }
        FrameSeconds = SlowFrame;
        var car = Take(design, Start, EastYaw);
        StraightOn(design, car);
        GetOut();
        car.Object.Destroy();
    }

    /// <summary>
    /// Driving on at a town pace with W, the player looks aside with the mouse and lets it be: the car keeps its line,
    /// and the view comes round behind it again. Returns the seconds from the mouse's stop until it has.
    /// </summary>
    private float AfterAMouseTurn(VehicleDesign design)
    {
        const float pace = 25;
        const float longest = 8;
        var car = Take(design, Start, EastYaw);
        void KeepThePace() => Press(Key.W, car.Speed() < pace);
        RunUntil(
            () =>
            {
                KeepThePace();
                return car.Speed() >= pace;
            },
            8,
            $"the car to reach {pace} km/h"
        );
        var heading = car.Object.Forward.Yaw;
        Look(new(400, 0), 0.5f);
        var (waited, off) = (0f, Scalar.AngleBetween(car.Object.Forward.Yaw, ViewYaw));
        while (MathF.Abs(off) >= 5 && waited < longest)
        {
            RunFrames();
            KeepThePace();
            waited += FrameSeconds;
            off = Scalar.AngleBetween(car.Object.Forward.Yaw, ViewYaw);
        }
        Shot($"{design.Label}-after-a-look-aside-at-{1 / FrameSeconds:0}-frames");
        Release(Key.W);
        var turned = Scalar.AngleBetween(heading, car.Object.Forward.Yaw);
        Tell(
            $"{design.Label} at {pace} km/h and {1 / FrameSeconds:0} frames a second, after a look aside with the mouse: "
                + $"turned {turned:0.0}, the view {off:0.0} degrees off its heading after {waited:0.0} s"
        );
        Expect(MathF.Abs(turned) < 1, $"a look aside with the mouse to leave the car on its line, not {turned:0.0}");
        Expect(
            MathF.Abs(off) < 5,
            $"the view to come round behind the car within {longest} s of a look aside, not to stay {off:0.0} off"
        );
        GetOut();
        car.Object.Destroy();
        return waited;
    }

    private void TryCar(CarDesign design)
    {
        var car = Take(design, Start, EastYaw);
        StraightOn(design, car);
        GetOut();
        car.Object.Destroy();
        foreach (var pace in Paces)
        {
            var held = new[] { Key.D, Key.A, Key.D }
                .Select((key, i) => Turn(design, pace, key, 1, pictured: i == 0))
                .ToArray();
            var tapped = Turn(design, pace, Key.D, 0.3f);
            Tell($"{design.Label} at {pace} km/h: held 1 s {Listed(held)} degrees, tapped 0.3 s {tapped:0.0}");
            var least = held.Min(MathF.Abs);
            Expect(least > 20, $"a second of steering at {pace} km/h to turn by 20 degrees or more, not {least:0.0}");
            Expect(
                held.Max(MathF.Abs) - least < least / 10,
                $"a second of steering at {pace} km/h to turn alike each time, not {Listed(held)}"
            );
            Expect(held[0] > 0 && held[1] < 0, $"D to turn right and A left at {pace} km/h, not {Listed(held)}");
            Expect(
                tapped > 2 && tapped < least / 2,
                $"a tap at {pace} km/h to turn a little, less than half of a held second, not {tapped:0.0}"
            );
        }
        UpTheKerb(design);
        foreach (var pace in SlowPaces)
            ViewFollows(design, pace);
        BackingSlowly(design);
    }

    /// <summary>Backing out of a tight place at a walking pace, the view keeps looking the way the car faces.</summary>
    private void BackingSlowly(CarDesign design)
    {
        const float pace = -8;
        var car = Take(design, Start, EastYaw);
        var off = 0f;
        Run(
            3,
            () =>
            {
                Press(Key.S, car.Speed() > pace);
                off = MathF.Max(off, MathF.Abs(Scalar.AngleBetween(ViewYaw, car.Object.Forward.Yaw)));
            }
        );
        Release(Key.S);
        Tell($"{design.Label} backing at {-pace} km/h: the view swung at most {off:0.0} degrees off its heading");
        Expect(
            off < 10,
            $"the view to keep to the car's heading while it backs slowly, not to swing {off:0.0} degrees"
        );
        BrakeToAStop();
        GetOut();
        car.Object.Destroy();
    }

    /// <summary>
    /// Keeps to a pace, turns left for a moment, and drives on: the picture comes round behind the car, so that what
    /// lies ahead on the screen is where W takes it.
    /// </summary>
    private void ViewFollows(CarDesign design, float pace)
    {
        var car = Take(design, Start, EastYaw);
        void KeepThePace() => Press(Key.W, car.Speed() < pace);
        RunUntil(
            () =>
            {
                KeepThePace();
                return car.Speed() >= pace;
            },
            8,
            $"the car to reach {pace} km/h"
        );
        Run(1, KeepThePace);
        Hold(Key.A);
        Run(0.5f, KeepThePace);
        Release(Key.A);
        var turned = Scalar.AngleBetween(EastYaw, car.Object.Forward.Yaw);
        Strip($"{design.Label}-view-after-a-turn-at-{pace:0}", 2, frames: 4, eachFrame: KeepThePace);
        Release(Key.W);
        var off = Scalar.AngleBetween(ViewYaw, car.Object.Forward.Yaw);
        Tell(
            $"{design.Label} at {pace} km/h: turned {turned:0.0}, and 2 s on the view looks {off:0.0} degrees off its heading"
        );
        Expect(
            MathF.Abs(off) < 5,
            $"the view to come round behind the car within 2 s at {pace} km/h, not to stay {off:0.0} degrees off"
        );
        GetOut();
        car.Object.Destroy();
    }

    private DrivableVehicle Take(VehicleDesign design, Vector3 where, float yaw)
    {
        PlaceHero(where + Quaternion.FromAngles(0, yaw, 0) * Vector3.Left * 2.5f, yaw);
        return GetInto(PlaceVehicle(design, where, yaw));
    }

    /// <summary>W alone for three seconds from a standstill.</summary>
    private void StraightOn(CarDesign design, DrivableVehicle car)
    {
        var (from, heading) = (car.Object.Position, car.Object.Forward.Flat.Normalized);
        HoldFor(3, Key.W);
        var way = car.Object.Position - from;
        var drift = Vector3.Cross(heading, way.Flat).Length();
        var turned = Scalar.AngleBetween(heading.Yaw, car.Object.Forward.Yaw);
        Tell($"{design.Label}: W alone, {way.Flat.Length():0.0} m on, {drift:0.00} m aside, turned {turned:0.0}");
        Expect(drift < 0.3f && MathF.Abs(turned) < 1, $"W alone to keep the car straight, not {drift:0.00} m aside");
        BrakeToAStop();
    }

    /// <summary>
    /// In a fresh car at the lane's start, runs up to the pace and steers with the key held for some seconds while the
    /// car rolls on, as a driver who lifts off to take a corner, or keeps W held with the throttle. Returns the degrees turned, right positive.
    /// </summary>
    private float Turn(
        VehicleDesign design,
        float pace,
        Key key,
        float seconds,
        bool pictured = false,
        bool throttle = false
    )
    {
        var driven = Take(design, Start, EastYaw);
        Hold(Key.W);
        RunUntil(() => driven.Speed() >= pace, 8, $"the car to reach {pace} km/h");
        if (!throttle)
            Release(Key.W);
        var heading = driven.Object.Forward.Yaw;
        Hold(key);
        if (pictured)
            Strip($"{design.Label}-{key}-at-{pace:0}", seconds, frames: 5);
        else
            Run(seconds);
        Release(key);
        Release(Key.W);
        var lettingGo = driven.Object.Forward.Yaw;
        Run(0.5f);
        carriedOnAfterLettingGo = Scalar.AngleBetween(lettingGo, driven.Object.Forward.Yaw);
        var turned = Scalar.AngleBetween(heading, driven.Object.Forward.Yaw);
        GetOut();
        driven.Object.Destroy();
        return turned;
    }

    /// <summary>From a standstill with the nose just short of the kerb, square on and at a slant, W alone.</summary>
    private void UpTheKerb(CarDesign design)
    {
        foreach (var slant in new[] { 0f, 45f })
        {
            var yaw = 180 + slant;
            var nose = design.Shape.Front;
            var where = CityPlan.Brightport.OnGround(new(KerbX, KerbZ + nose + 0.3f));
            var car = Take(design, where, yaw);
            var (from, height) = (car.Object.Position, car.Object.Position.Y);
            var rose = 0f;
            Hold(Key.W);
            Run(3, () => rose = MathF.Max(rose, car.Object.Position.Y - height));
            Release(Key.W);
            var moved = (car.Object.Position - from).Flat.Length();
            Tell($"{design.Label} at the kerb, {slant} degrees off square: {moved:0.0} m on, {rose:0.00} m up");
            Shot($"{design.Label}-up-the-kerb-{slant:0}");
            Expect(
                moved > 2 && rose > 0.05f,
                $"W to take the car up the kerb, not {moved:0.0} m on and {rose:0.00} m up"
            );
            GetOut();
            car.Object.Destroy();
        }
    }

    private static string Listed(float[] degrees) => string.Join(", ", degrees.Select(d => d.ToString("0.0")));
}

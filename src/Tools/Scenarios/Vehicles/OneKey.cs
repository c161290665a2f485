using Brightport.Content.City;
using Brightport.Content.Gadgets;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Characters;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// F gets him into a car, fires the catapult and takes the metro. At no moment does more than one control show it,
/// and F does what the one shown says: at the catapult with a car beside it, and edging up to a parked car's side.
/// </summary>
public sealed class OneKey : GameScenario
{
    public override string Name => "one-key";

    protected override Action[] Runs => [AtTheCatapult, BesideAParkedCar, RunningPastAPoliceCar];

    private static SceneObject Catapult => Stage.Find($"{CityScene.RootName}/{GadgetScene.RootName}/Catapult")!;

    /// <summary>The controls that show F as their key.</summary>
    private static List<string> OnF =>
        [
            .. ScreenReader
                .Labels()
                .Where(label => label.Text == "F" && label.Object.Path.EndsWith("Key/Legend"))
                .Select(label => label.Object.GetAbove<Control>()!.Object.Name),
        ];

    private static bool IsGoingToACar => Hero.MoveToCar || Driving.InVehicle;

    protected override void AfterEachFrame()
    {
        var shown = OnF;
        Expect(shown.Count < 2, $"one control at most to show F, but {Listed(shown)} show it");
    }

    private void StartUndisturbed()
    {
        StartGame();
        EmptyTheStreets();
        Find<HelpfullAdsManager>().Destroy();
    }

    /// <summary>He gets into the car beside the catapult, steps out onto the catapult's ground, and is thrown.</summary>
    private void AtTheCatapult()
    {
        StartUndisturbed();
        var catapult = Catapult;
        var side = catapult.Right;
        PlaceHero(Ground(catapult.Position - catapult.Forward * 7 + side * 6), catapult.Forward.Yaw);
        var car = PlaceVehicle(Cars.Alpine, Ground(catapult.Position + side * 3.3f), catapult.Forward.Yaw);

        WalkTo(car.Object.Position + side * 2, within: 0.3f);
        Shot("car-side");
        Expect(OnF is ["GetIn"], $"F to offer the car there, not {Listed(OnF)}");
        GetInto(car);
        GetOut();
        // The car's offer comes back five seconds after he got out: the catapult keeps the key all the while.
        Sheet("stepped-out", Enumerable.Repeat(() => Run(1.5f), 4));
        Expect(OnF is ["Catapult"], $"F to launch him where he stands, not {Listed(OnF)}");
        LaunchAndLand(thrown: false);

        WalkTo(catapult.Position + side * 1.1f, within: 0.3f);
        Shot("on-the-seat");
        Expect(OnF is ["Catapult"], $"F to launch him from the seat, not {Listed(OnF)}");
        LaunchAndLand(thrown: true);
    }

    private void LaunchAndLand(bool thrown)
    {
        var (arm, start, peak) = (Catapult.Find("Arm")!, HeroPosition, 0f);
        var rest = arm.LocalRotation;
        var swung = false;
        Tap(Key.F);
        Strip(
            thrown ? "thrown" : "swing",
            2,
            eachFrame: () =>
            {
                (peak, swung) = (MathF.Max(peak, HeroPosition.Y - start.Y), swung || arm.LocalRotation != rest);
                Expect(!IsGoingToACar, "F to launch him, and not to take him to the car");
            }
        );
        Expect(swung && peak > 30 == thrown, $"F to swing the arm and throw him {thrown}, but he rose {peak} m");
        RunUntil(() => Hero.AnimController.AnimOnGround || Hero.IsSwiming, 25, "him to come down");
        Run(2);
        Expect(!IsGoingToACar, "him to stay on foot");
    }

    /// <summary>
    /// He edges up to a parked car from its side, and at each stop presses F: it starts him to the door exactly when
    /// the car is offered.
    /// </summary>
    private void BesideAParkedCar()
    {
        StartUndisturbed();
        var bay = CityPlan.Brightport["Canal Bay 2"];
        PlaceHero(bay.Position + bay.Rotation * new Vector3(-7, 0, 0), bay.Yaw + 90);
        var car = Stage
            .FindAll<DrivableVehicle>()
            .Single(vehicle => Vector3.Distance(vehicle.Object.Position, bay.Position) < 2);
        var body = car.GetVehicleSource().SourceCollider;
        float Gap() => (body.ClosestPoint(HeroPosition) - HeroPosition).Flat.Length();
        HeadFor(car.Object.Position);
        var (stops, refused, gap) = (0, 0, 0f);
        while (!IsGoingToACar)
        {
            Expect(++stops < 40, $"F to take him to the car at its side, but he is {Gap()} m from it");
            HoldFor(0.15f, Key.W);
            Run(0.6f);
            (var offered, gap) = (OnF is ["GetIn"], Gap());
            Shot(offered ? "offered" : "not-yet");
            Tap(Key.F);
            Run(0.3f);
            Expect(IsGoingToACar == offered, $"F to do what is shown {gap:0.00} m from the car: {Listed(OnF)}");
            refused += offered ? 0 : 1;
        }
        Expect(refused > 0 && gap > 0.5f, $"the car to be offered before he touches it, at {gap} m");
        RunUntil(() => Driving.InVehicle, 10, "him to get in");
    }

    /// <summary>
    /// He sprints along a police car parked at the station, and presses F once as soon as it is offered: that one press
    /// takes him to its door.
    /// </summary>
    private void RunningPastAPoliceCar()
    {
        StartUndisturbed();
        var bay = CityPlan.Brightport["Police Bay 1"];
        PlaceHero(Ground(bay.Position + bay.Rotation * new Vector3(-1.7f, 0, -12)), bay.Yaw);
        DrivableVehicle? InTheBay() =>
            Stage
                .FindAll<DrivableVehicle>()
                .FirstOrDefault(car => Vector3.Distance(car.Object.Position, bay.Position) < 3);
        RunUntil(() => InTheBay() is not null, 30, "a police car to stand in the bay");
        var car = InTheBay()!;
        HeadFor(Ground(bay.Position + bay.Rotation * new Vector3(-1.7f, 0, 4)));
        Hold(Key.W, Key.Shift);
        RunUntil(() => OnF is ["GetIn"], 8, "the police car to be offered as he runs by");
        Shot("offered");
        // The keys that ran him there stay down, as a player's fingers do.
        Tap(Key.F);
        Strip("one-press", 1.5f);
        Expect(IsGoingToACar, $"the one press of F to take him to the police car, {Listed(OnF)} shown");
        RunUntil(() => Driving.InVehicle, 10, "him to get in");
        Release(Key.W, Key.Shift);
        Expect(Driving.LastDrivableVehicle == car, "him to sit in the police car");
    }

    private static Vector3 Ground(Vector3 point) => CityPlan.Brightport.OnGround(point.OnPlan);

    private static string Listed(List<string> controls) =>
        controls.Count == 0 ? "nothing" : string.Join(", ", controls);
}

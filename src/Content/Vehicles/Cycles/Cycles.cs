/*
 * Holds the two-wheelers of the game as ready designs, each joining its figures and riding
 * position to the drawing methods of CycleModels. The designs are made when the class is first
 * used, but their meshes wait until something asks for them. The riding position feeds both the
 * rider's poses and the drawn joints, so one change there alters both.
 */
using Brightport.Content.Clips;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>Everything on two wheels.</summary>
public static class Cycles
{
    /// <summary>A ridden two-wheeler weighs this much whatever its sheet says.</summary>
    private const float RiddenMass = 500;

    /// <summary>
    /// Torque and EnginePitch are left at their defaults of 1000 and 0. The first colour is the one
    /// the parts are painted with when they are built.
    /// </summary>
    public static readonly MotorcycleDesign MotoCrosser = new(VehicleList.MotoCrosser, ("Moto Crosser", "越野摩托"))
    {
        Shop = new(2500, Level: 1),
        Colors = [Palette.Orange, Palette.Lime, Palette.Blue, Palette.Red],
        Mass = RiddenMass,
        Health = 600,
        MaxSpeed = 105,
        HasRadio = false,
        Rider = CycleClips.Upright,
        Wheel = new(0.36f, 0.055f, 10, Palette.Silver),
        DrawFrame = CycleModels.CrosserFrame,
        DrawFork = CycleModels.CrosserFork,
        TailLamp = new(0, 0.97f, -1.02f),
    };

    /// <summary>
    /// The front hub's height equals the wheel's radius, 0.33, which rests the tyre on the origin's
    /// level; change the two together.
    /// </summary>
    public static readonly MotorcycleDesign ShadowFighter = new(
        VehicleList.ShadowFighter,
        ("Shadow Fighter", "暗影战士")
    )
    {
        Shop = new(16_000, Level: 6),
        Colors = [Palette.Purple, Palette.Red, Palette.Teal, Palette.Yellow],
        Mass = RiddenMass,
        Health = 750,
        MaxSpeed = 160,
        Torque = 1300,
        EnginePitch = 0.3f,
        Rider = new(
            Hips: new(0, 0.95f, -0.32f),
            Grip: new(0.29f, 0.99f, 0.4f),
            Foot: new(0.25f, 0.33f, -0.38f),
            Bend: 50,
            Head: new(0, 0.96f, 0.46f),
            FrontHub: new(0, 0.33f, 0.74f)
        ),
        Wheel = new(0.33f, 0.075f, 5, Palette.Gold),
        DrawFrame = CycleModels.RacerFrame,
        DrawFork = CycleModels.RacerFork,
        TailLamp = new(0, 0.99f, -0.99f),
    };

    /// <summary>
    /// Its hub height and wheel radius agree as well, at 0.34.
    /// </summary>
    public static readonly BicycleDesign Bicycle = new(VehicleList.Bike, ("Bicycle", "自行车"))
    {
        Colors = [Palette.Teal],
        Mass = RiddenMass,
        Health = 400,
        MaxSpeed = 45,
        HasRadio = false,
        Rider = new(
            Hips: new(0, 1.02f, -0.24f),
            Grip: new(0.27f, 1.08f, 0.36f),
            Foot: new(0.14f, 0.3f, -0.16f),
            Bend: 32,
            Head: new(0, 0.98f, 0.36f),
            FrontHub: new(0, 0.34f, 0.55f)
        ),
        Wheel = new(0.34f, 0.024f, 16, Palette.Silver),
        DrawFrame = CycleModels.BicycleFrame,
        DrawFork = CycleModels.BicycleFork,
    };
}

using Brightport.Content.Screens;
using Brightport.Content.Vehicles;
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Content.Items;

/// <summary>The vehicles that can be bought for the garage.</summary>
internal static class Motors
{
    /// <summary>The camera backs away from anything longer than this, in metres.</summary>
    private const float FramedLength = 4.6f;
    private const float DistancePerMetre = 2.2f;

    private static readonly Phrase Sheet = ("Top speed {0} km/h\nSturdiness {1}", "最高时速 {0} 公里\n耐久度 {1}");

    /// <summary>
    /// About three thousand a level: the side jobs that take the hero from one level to the next pay for about one
    /// vehicle of it, so that each can be had soon after it unlocks without giving up the guns of the same level.
    /// </summary>
    private static (VehicleDesign Design, int Price, int Level, bool InGems)[] Range =>
        [
            (Cars.Cervo, 1500, 1, false),
            (Cycles.MotoCrosser, 2500, 1, false),
            (Cars.Jeep, 3500, 1, false),
            (Cars.Buggy, 5000, 2, false),
            (Cars.Alpine, 7500, 3, false),
            (Cars.ZBird, 10_000, 4, false),
            (Cars.Steam, 12_500, 5, false),
            (Cars.SteelSnake, 15_000, 6, false),
            (Cycles.ShadowFighter, 16_000, 6, false),
            (Cars.Longcarr, 18_000, 7, false),
            (Cars.Hammster, 21_000, 8, false),
            (Cars.Skull, 100, 1, true),
            (Cars.SkyRay, 26_000, 10, false),
            (Cars.F80Guard, 32_000, 12, false),
            (Cars.Arancione, 38_000, 14, false),
            (Cars.Pregunta, 45_000, 16, false),
            (WarMachines.Tank, 60_000, 18, false),
            (WarMachines.Helicopter, 80_000, 20, false),
            (Cars.SportJet, 400, 1, true),
        ];

    public static void Stock(Department shelf)
    {
        foreach (var (design, price, level, inGems) in Range)
        {
            var listing = new Listing(
                ItemIds.Of(design.Name),
                design.Title,
                Sheet.With(design.MaxSpeed, design.Health),
                price
            )
            {
                Level = level,
                InGems = inGems,
            };
            var model = design.Showpiece();
            shelf.Stock(
                new GameItemVehicle { VehiclePrefab = design.Template },
                listing,
                new Portrait(() => model, Yaw: 218, Pitch: 20),
                OnTheTurntable(model, PreviewCameraPositions.Garage)
            );
        }
    }

    public static PreviewVariables OnTheTurntable(SceneObject model, PreviewCameraPositions camera) =>
        new()
        {
            PreviewModel = model,
            ItemPosition = PreviewItemPositions.Garage,
            CameraPosition = camera,
            AdditionalCameraDistance = MathF.Max(0, LengthOf(model) - FramedLength) * DistancePerMetre,
            DummyPosition =
                camera == PreviewCameraPositions.Garage ? PreviewDummyPositions.Garage : PreviewDummyPositions.None,
        };

    private static float LengthOf(SceneObject model) =>
        model.GetAllBelow<MeshView>().Max(view => view.Mesh?.Bounds.Size.Z ?? 0);
}

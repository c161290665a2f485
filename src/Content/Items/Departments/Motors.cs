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
    /// Every vehicle that has shop terms, for money from the lowest level and price up, then for gems. The prices
    /// run at about three thousand a level: the side jobs that take the hero from one level to the next pay for about
    /// one vehicle of it, so that each can be had soon after it unlocks without giving up the guns of the same level.
    /// </summary>
    public static VehicleDesign[] Range =>
        [
            .. VehicleScene
                .Models.Where(design => design.Shop is not null)
                .DistinctBy(design => design.Name)
                .OrderBy(design => design.Shop!.InGems)
                .ThenBy(design => design.Shop!.Level)
                .ThenBy(design => design.Shop!.Price),
        ];

    public static void Stock(Department shelf)
    {
        foreach (var design in Range)
        {
            var terms = design.Shop!;
            var listing = new Listing(
                ItemIds.Of(design.Name),
                design.Title,
                Sheet.With(design.MaxSpeed, design.Health),
                terms.Price
            )
            {
                Level = terms.Level,
                InGems = terms.InGems,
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

using Brightport.Content.Quests;
using Brightport.Content.Vehicles;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// What a quest puts on the screen to lead the hero: the marks over the car to take and over the people to face,
/// the health bars over those he hurts, and the arrow at his feet.
/// </summary>
public sealed class QuestMarks : QuestScenario
{
    /// <summary>Pixels between a mark's foot and the top of what it marks, at a few metres.</summary>
    private const float MostGap = 40;

    /// <summary>Metres from the middle of the car to that of the van in front of it.</summary>
    private const float VanAhead = 5.5f;

    public override string Name => "quest-marks";

    protected override Action[] Runs => [TakeACar, FaceTheDinosaurs];

    private static Camera View => Camera.Main!;

    private static IEnumerable<UIMarkViewBase> ShownMarks =>
        Stage.FindAll<UIMarkViewBase>().Where(mark => mark is not UIMarkView && mark.m_CanvasGroup.Opacity > 0);

    private void StartAt(QuestDesign design)
    {
        RecordDoneBefore(design);
        StartGame();
        Accept(design);
    }

    /// <summary>
    /// Any car will do for the task, so the car parked for it and a van beside it each have a mark just over their
    /// own roofs, until the prompt takes over.
    /// </summary>
    private void TakeACar()
    {
        StartAt(Campaign.BorrowedWheels);
        var car = Stage
            .FindAll<DrivableVehicle>()
            .Find(vehicle => vehicle.VehicleSpecificPrefab.Name == Cars.MamasCar.Name)!;
        // Arranged: a van, much taller, parked in line with it.
        var van = PoolManager.Instance.GetFromPool(
            Cars.Van.Vehicle,
            car.Object.Position + car.Object.Forward * VanAhead,
            car.Object.Rotation
        );
        WalkTo(car.Object.Position + car.Object.Right * 4, within: 0.5f);
        LookAt(car.Object.Position);
        Run(0.5f);
        ExpectOnTop(car, "the parked car");
        ExpectOnTop(van, "the van");
        Shot("car");
    }

    private void FaceTheDinosaurs()
    {
        StartAt(Campaign.Extinction);
        LookBackFromTheTarget();
        DoTask(Campaign.Extinction);
        LookAlong((Campaign.Extinction.Steps[1].Position - HeroPosition).Yaw);
        Run(0.5f);
        var marked = UIMarkManager
            .Instance.DinamicMarks.Where(mark =>
                mark.Target is { IsActive: true }
                && mark.Mark.m_CanvasGroup.Opacity > 0
                && View.PixelRect.Contains(mark.Mark.Object.Position.AsVector2())
            )
            .ToList();
        Expect(marked.Count > 0, "marks over the dinosaurs");
        foreach (var mark in marked)
            Expect(
                IsOnTop(mark.Mark, mark.Target!.Require<HumanoidStatusNPC>().MainCollider!.Bounds),
                $"the mark at {mark.Mark.Object.Position} on top of {mark.Target.Name}"
            );
        Shot("dinosaurs");
        SeeTwoBarsOneBehindTheOther(
            marked[0].Target!.Require<HumanoidStatusNPC>(),
            Stage
                .FindAll<HumanoidStatusNPC>()
                .First(person => person.Object != marked[0].Target && person.Object.IsActive)
        );
    }

    /// <summary>With the target behind the camera, the arrow points back at it from the hero's feet.</summary>
    private void LookBackFromTheTarget()
    {
        var arrow = Hub.Arrow!;
        LookAlong((arrow.Object.Position - Hub.MarkedTarget!.Position).Yaw, pitch: 25);
        Run(1);
        var tip = arrow.Object.Position + arrow.Object.Forward * arrow.Lead;
        Expect(
            View.WorldToScreen(tip).Y > View.WorldToScreen(HeroPosition with { Y = tip.Y }).Y - 10,
            "the arrow's tip no lower on the screen than his feet, clear of the buttons under him"
        );
        Shot("arrow-back");
    }

    /// <summary>Arranged: two dinosaurs are hurt, and one stands just behind the other.</summary>
    private void SeeTwoBarsOneBehindTheOther(HumanoidStatusNPC near, HumanoidStatusNPC far)
    {
        foreach (var dino in new[] { near, far })
            dino.OnHit(Brightport.Game.Characters.DamageType.Bullet, null, 5, dino.Object.Position, Vector3.Up);
        var ahead = (Eye.Forward with { Y = 0 }).Normalized;
        near.Object.Position = HeroPosition + ahead * 5;
        far.Object.Position = HeroPosition + ahead * 6 + Vector3.Cross(Vector3.Up, ahead) * 0.3f;
        RunFrames(2);
        Shot("two-bars");
    }

    private static void ExpectOnTop(DrivableVehicle vehicle, string what)
    {
        var drawn = vehicle
            .Object.GetAllBelow<MeshView>()
            .Aggregate(Bounds.Empty, (bounds, view) => bounds.Including(view.Bounds));
        Expect(ShownMarks.Any(mark => IsOnTop(mark, drawn)), $"a mark just over the top of {what}");
    }

    /// <summary>Its foot is over the middle of the thing's top, and a little above it.</summary>
    private static bool IsOnTop(UIMarkViewBase mark, Bounds body)
    {
        var top = View.WorldToScreen(body.Centre with { Y = body.Max.Y });
        var (across, above) = (mark.Object.Position.X - top.X, mark.Object.Position.Y - top.Y);
        return top.Z > 0 && MathF.Abs(across) < MostGap && above is >= 0 and < MostGap;
    }
}

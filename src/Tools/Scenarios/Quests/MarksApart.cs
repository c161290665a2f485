using Brightport.Content.City;
using Brightport.Content.Quests;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Two cars parked one behind the other down the canal, seen from far along the street: each has its own mark, and
/// the two can be told apart instead of lying one on the other, while he walks up to them.
/// </summary>
public sealed class MarksApart : QuestScenario
{
    /// <summary>Metres down the street from the nearer bay, where he starts to walk up.</summary>
    private const float FarOff = 60;

    public override string Name => "marks-apart";

    protected override Action[] Runs => [Play];

    private static Camera View => Camera.Main!;

    private void Play()
    {
        RecordDoneBefore(Campaign.BorrowedWheels);
        StartGame();
        EmptyTheStreets();
        Accept(Campaign.BorrowedWheels);
        var (near, far) = (ParkedAt("Canal Bay 2"), ParkedAt("Canal Bay 1"));
        var street = (far.Object.Position - near.Object.Position).Flat.Normalized;
        PlaceHero(CityPlan.Brightport.OnGround((near.Object.Position - street * FarOff).OnPlan), street.Yaw);
        LookAt(far.Object.Position);
        Run(1);
        Shot("in-line");
        ExpectApart(near, far, "from far down the street");
        Hold(Key.W);
        Run(
            4,
            () => ExpectApart(near, far, $"walking up, {Vector3.Distance(HeroPosition, near.Object.Position):0} m off")
        );
        Release(Key.W);
        Run(0.5f);
        Shot("walked-up");
        ExpectApart(near, far, "nearer");
    }

    private static DrivableVehicle ParkedAt(string bay)
    {
        var at = CityPlan.Brightport[bay].Position;
        var car = Stage
            .FindAll<DrivableVehicle>()
            .Where(vehicle => vehicle.Object.IsActive)
            .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, at));
        Expect(car is not null && Vector3.Distance(car.Object.Position, at) < 2, $"a car parked in {bay}");
        return car;
    }

    /// <summary>Both cars have a mark on the screen, and no two marks that are shown cover each other.</summary>
    private static void ExpectApart(DrivableVehicle near, DrivableVehicle far, string when)
    {
        var shown = UIMarkManager
            .Instance.DinamicMarks.Where(mark =>
                mark.Mark.m_CanvasGroup.Opacity > 0 && View.PixelRect.Contains(mark.Mark.Object.Position.AsVector2())
            )
            .ToList();
        foreach (var car in new[] { near, far })
            Expect(shown.Any(mark => mark.Target == car.Object), $"a mark over {car.Object.Name} {when}");
        for (var i = 0; i < shown.Count; i++)
        for (var j = i + 1; j < shown.Count; j++)
            Expect(
                !Drawn(shown[i]).Overlaps(Drawn(shown[j])),
                $"the marks of {shown[i].Target?.Name} and {shown[j].Target?.Name} apart {when}, but they lie at "
                    + $"{shown[i].Mark.Object.Position.AsVector2()} and {shown[j].Mark.Object.Position.AsVector2()}"
            );
    }

    private static Rect Drawn(MarkContainer mark) => mark.Mark.m_Rect.ScreenRect;
}

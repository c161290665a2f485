using Brightport.Content.City;
using Brightport.Content.Quests;
using Brightport.Content.Vehicles;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.PlayerInput;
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

    /// <summary>Metres from his feet to the front of his shins, which hide what lies behind them.</summary>
    private const float LegsDepth = 0.2f;

    /// <summary>Metres from the middle of the car to that of the van in front of it.</summary>
    private const float VanAhead = 5.5f;

    /// <summary>
    /// The share of a direction, across or up the screen, from which it plainly leads one way: nearer the middle, two
    /// arrows seen in different perspectives may fairly differ.
    /// </summary>
    private const float PlainShare = 0.35f;

    /// <summary>On the street below the roof of the quest, eight metres from the point on its edge.</summary>
    private static readonly Vector3 UnderTheRoof = new(-82.5f, 0.2f, -3);

    public override string Name => "quest-marks";

    /// <summary>The runs keep one profile, and the others count the roof's quest as done.</summary>
    protected override Action[] Runs =>
        [
            TheFirstQuestByTheArrow,
            TheCardAgreesWithTheArrow,
            TheFlagOverTheButtonsAndTheArrowOnTheGround,
            TakeACar,
            TheCarAtTheStart,
            NearCarsMarkedOnce,
            NoMarkOverNothing,
            FaceTheDinosaurs,
        ];

    private static Camera View => Camera.Main!;

    private static MeshView ArrowModel => Hub.Arrow!.Object.Find("Model")!.Require<MeshView>();

    private static IEnumerable<UIMarkViewBase> ShownMarks =>
        Stage.FindAll<UIMarkViewBase>().Where(mark => mark is not UIMarkView && mark.m_CanvasGroup.Opacity > 0);

    private void StartAt(QuestDesign design, QualityLvls quality = QualityLvls.High)
    {
        RecordDoneBefore(design);
        StartGame(quality);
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

    /// <summary>
    /// Back where the game starts, with the task on, the car parked there has its mark too, seen from the pavement a few
    /// steps off and from beside it; every mark that is shown stands over a car that is in view.
    /// </summary>
    private void TheCarAtTheStart()
    {
        StartAt(Campaign.BorrowedWheels);
        var bay = CityPlan.Brightport["Canal Bay 2"].Position;
        PlaceHero(CityPlan.Brightport["Start"].Position, (bay - CityPlan.Brightport["Start"].Position).Yaw);
        Run(1);
        var car = Stage
            .FindAll<DrivableVehicle>()
            .Where(vehicle => vehicle.Object.IsActive)
            .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, bay))!;
        Expect(Vector3.Distance(car.Object.Position, bay) < 2, "a car in the bay by the start");
        foreach (var (away, turn) in (ReadOnlySpan<(float, float)>)[(8, 0), (5, 60), (3.5f, -70)])
        {
            WalkTo(
                car.Object.Position - Planar.Facing((car.Object.Position - HeroPosition).Yaw + turn).At(0) * away,
                within: 0.6f
            );
            LookAt(car.Object.Position);
            Run(0.6f);
            Shot($"start-car-{away}");
            ExpectOnTop(car, $"the car parked at the start, from {away} m");
            ExpectEveryMarkOnACar();
        }
    }

    /// <summary>
    /// Walking along the canal towards a car parked there, with another parked in line far behind it, the near one has
    /// its own mark until the prompt stands for it, and neither is seen with two. In the beach bays, among cars so near
    /// that their marks hide, one a few steps off in view has its mark.
    /// </summary>
    private void NearCarsMarkedOnce()
    {
        StartAt(Campaign.BorrowedWheels);
        var (near, far) = (ParkedAt("Canal Bay 1"), ParkedAt("Canal Bay 2"));
        var street = (far.Object.Position - near.Object.Position).Flat.Normalized;
        var aside = Vector3.Cross(Vector3.Up, street) * 2.5f;
        PlaceHero(CityPlan.Brightport.OnGround((near.Object.Position - street * 16 + aside).OnPlan), street.Yaw);
        Run(1);
        Shot("near-of-two");
        Hold(Key.W);
        Run(
            2.5f,
            () =>
            {
                var off = Vector3.Distance(HeroPosition, near.Object.Position);
                if (off < ScreenMarksHide + 0.5f)
                    return;
                ExpectOnTop(near, $"the near car, {off:0.0} m off");
                ExpectNoCarWithTwo($"{off:0.0} m from the near car");
            }
        );
        Release(Key.W);
        Shot("near-of-two-walked");
        // Between two cars in the row along the beach, each within reach of the prompt.
        PlaceHero(BetweenTwoNear);
        Run(3);
        var beyond = Stage
            .FindAll<DrivableVehicle>()
            .Where(vehicle => vehicle.Object.IsActive && vehicle.VehicleSpecificPrefab.Name == Cars.RateSpacer.Name)
            .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, HeroPosition))!;
        LookAt(beyond.Object.Position);
        Run(1);
        Shot("among-near-cars");
        Expect(
            ShownVehicleMarks().Contains(beyond.Object),
            "a mark over the car a few steps off, beyond the two within reach of the prompt"
        );
    }

    /// <summary>By the beach bays, less than three metres from two parked cars and more from the others.</summary>
    private static readonly Vector3 BetweenTwoNear = new(-328.3f, 0.12f, -36.8f);

    /// <summary>Metres from a car within which its mark hides for the prompt.</summary>
    private const float ScreenMarksHide = 3;

    private static DrivableVehicle ParkedAt(string bay)
    {
        var at = CityPlan.Brightport[bay].Position;
        var car = Stage
            .FindAll<DrivableVehicle>()
            .Where(vehicle => vehicle.Object.IsActive)
            .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, at));
        Expect(car is not null && Vector3.Distance(car.Object.Position, at) < 2, $"a car parked in {bay}");
        return car!;
    }

    /// <summary>No car is drawn with two marks standing on it, its own and another's.</summary>
    private static void ExpectNoCarWithTwo(string when)
    {
        var marks = UIMarkManager
            .Instance.DinamicMarks.Where(mark =>
                mark.Mark.m_CanvasGroup.Opacity > 0 && View.PixelRect.Contains(mark.Mark.Object.Position.AsVector2())
            )
            .ToList();
        foreach (var marked in marks.Select(mark => mark.Target?.Get<DrivableVehicle>()).OfType<DrivableVehicle>())
        {
            var drawn = marked
                .Object.GetAllBelow<MeshView>()
                .Aggregate(Bounds.Empty, (bounds, view) => bounds.Including(view.Bounds));
            if (View.WorldToScreen(drawn, Matrix4x4.Identity) is not { } seen)
                continue;
            var onIt = marks.Count(mark =>
                (seen with { Height = seen.Height + MostGap }).Contains(mark.Mark.Object.Position.AsVector2())
            );
            Expect(
                onIt <= 1,
                $"one mark on {marked.Object.Name} {when}, but {onIt} stand on it: "
                    + string.Join(
                        ", ",
                        marks.Select(mark => $"{mark.Target?.Name} at {mark.Mark.Object.Position.AsVector2()}")
                    )
            );
        }
    }

    /// <summary>
    /// Turned every way in the square before the hospital and at the start, with the nearest view that the game draws,
    /// no car's mark floats over the shop fronts or the far road: each one shown is over a car that is drawn and in
    /// view, not one beyond the far clip or on the far side of a block.
    /// </summary>
    private void NoMarkOverNothing()
    {
        StartAt(Campaign.BorrowedWheels, QualityLvls.Low);
        foreach (var place in (ReadOnlySpan<string>)["Hospital", "Start"])
        {
            PlaceHero(CityPlan.Brightport[place].Position);
            Run(1);
            for (var turn = 0; turn < 360; turn += 45)
            {
                LookAlong(turn);
                Run(0.6f);
                if (turn % 90 == 0)
                    Shot($"{place.ToLowerInvariant()}-marks-{turn}");
                foreach (var car in ShownVehicleMarks())
                {
                    var (eye, roof) = (View.Object.Position, car.Position + Vector3.Up);
                    var between = Probe.Line(eye, roof, Layers.Scenery, triggers: false);
                    Expect(
                        Vector3.Distance(eye, roof) <= View.FarClip && between is null,
                        $"from the {place} turned to {turn}, a mark only over a car in view, but {car.Name} is "
                            + $"{Vector3.Distance(eye, roof):0} m off, {(between is { } wall ? "behind " + wall.Collider.Object.Name : "in the open")}, with the view drawn to {View.FarClip} m"
                    );
                }
            }
        }
        ExpectEveryMarkOnACar();
    }

    /// <summary>The vehicles whose marks stand on the screen.</summary>
    private static IEnumerable<SceneObject> ShownVehicleMarks() =>
        UIMarkManager
            .Instance.DinamicMarks.Where(mark =>
                mark.Mark.m_CanvasGroup.Opacity > 0
                && View.PixelRect.Contains(mark.Mark.Object.Position.AsVector2())
                && mark.Target?.Get<DrivableVehicle>() is not null
            )
            .Select(mark => mark.Target!);

    /// <summary>
    /// A new player takes the first quest and walks only where the arrow at his feet points, turning the view as he
    /// goes: every second the target is nearer, and the arrow as drawn, the card's needle and the map's mark lead within
    /// 30 degrees of one another and of the way to the target.
    /// </summary>
    private void TheFirstQuestByTheArrow()
    {
        const float MostApart = 30;
        StartAt(Campaign.LightsOut);
        var needle = Find<QuestTracker>().Needle;
        // Turned from it, before he sets out, the card's needle and the arrow say which side it lies.
        foreach (var side in (ReadOnlySpan<int>)[90, -90, 180])
        {
            LookAlong((Hub.MarkedTarget!.Position - HeroPosition).Yaw + side);
            Run(0.5f);
            var card = (needle.Rotation * Vector3.Up).AsVector2().Normalized;
            ExpectSameWay(
                card,
                OnScreen(Hub.Arrow!.Object.Position, Hub.Arrow.Object.Forward),
                $"the arrow turned {side} degrees from the canal's end"
            );
            Shot($"first-quest-side{side}");
        }
        var quest = Quest(Campaign.LightsOut);
        var gain = PixelsPerDegree();
        Hold(Key.W);
        for (var second = 0; second < 90 && IsRunning(Campaign.LightsOut); second++)
        {
            var step = quest.GetCurrentTask();
            var target = Hub.MarkedTarget!.Position;
            var before = (target - HeroPosition).Flat.Length();
            // He glances aside now and then, as a player does, and takes the arrow's way again.
            var swing = second % 4 == 0 ? (second % 8 == 0 ? 60 : -60) : 0;
            if (swing != 0)
                LookAlong(Eye.Forward.Yaw + swing);
            for (
                var frame = 0f;
                frame < 1 && IsRunning(Campaign.LightsOut) && quest.GetCurrentTask() == step;
                frame += FrameLength
            )
            {
                var drawn = DrawnArrowYaw();
                if (drawn is { } yaw)
                    Look(new(Scalar.AngleBetween(SteeringView().Yaw, yaw) * gain / 2, 0));
                else
                    RunFrames();
            }
            if (!IsRunning(Campaign.LightsOut) || quest.GetCurrentTask() != step)
                continue;
            var way = (Hub.MarkedTarget!.Position - HeroPosition).Yaw;
            var card = Eye.Forward.Yaw - needle.LocalAngles.Z;
            var map = (Hub.MMMark!.Object.Position - HeroPosition).Yaw;
            var arrow = DrawnArrowYaw();
            var after = (Hub.MarkedTarget!.Position - HeroPosition).Flat.Length();
            Tell($"second {second}: {after:0.0} m, to target {way:0}, arrow {arrow:0}, card {card:0}, map {map:0}");
            Expect(
                after < before,
                $"the target to be nearer after a second of following the arrow, but {before:0.0} m became {after:0.0} m"
            );
            if (arrow is { } drawnYaw)
                Expect(
                    MathF.Abs(Scalar.AngleBetween(way, drawnYaw)) < MostApart,
                    $"the arrow as drawn to lead within {MostApart} degrees of the target's way {way:0}, but it leads {drawnYaw:0}"
                );
            Expect(
                MathF.Abs(Scalar.AngleBetween(way, card)) < MostApart,
                $"the card's needle to lead within {MostApart} degrees of the target's way {way:0}, but it leads {card:0}"
            );
            Expect(
                MathF.Abs(Scalar.AngleBetween(way, map)) < MostApart,
                $"the map's mark to lie within {MostApart} degrees of the target's way {way:0}, but it lies {map:0}"
            );
            if (second % 10 == 0)
                Shot($"first-quest-{second}");
        }
        Release(Key.W);
        Expect(!IsRunning(Campaign.LightsOut), "the first quest to be done by following the arrow");
    }

    /// <summary>The heading that the arrow's model shows, from its tail to its tip, while it is drawn.</summary>
    private static float? DrawnArrowYaw()
    {
        var model = ArrowModel;
        if (!model.Enabled || !Hub.Arrow!.Object.IsActive)
            return null;
        var tip = model.Object.PointToWorld(Vector3.Forward);
        var tail = model.Object.PointToWorld(Vector3.Zero);
        return (tip - tail).Yaw;
    }

    /// <summary>
    /// Turned every way from the roof's edge, close under it and from the giver's ring far off, the card's needle, the
    /// arrow at his feet and the flag over the target all lead the same way, to the side and ahead or back.
    /// </summary>
    private void TheCardAgreesWithTheArrow()
    {
        StartAt(Campaign.HeadForHeights);
        var needle = Find<QuestTracker>().Needle;
        foreach (
            var (from, where) in (ReadOnlySpan<(Vector3?, string)>)[(null, "from afar"), (UnderTheRoof, "close under")]
        )
        {
            if (from is { } place)
                PlaceHero(place);
            for (var turn = -180; turn < 180; turn += 30)
            {
                LookAlong((Hub.MarkedTarget!.Position - HeroPosition).Yaw + turn);
                Run(0.5f);
                var way = $"{where} the roof, turned {turn} degrees from it";
                var card = (needle.Rotation * Vector3.Up).AsVector2().Normalized;
                ExpectSameWay(card, OnScreen(Hub.Arrow!.Object.Position, Hub.Arrow.Object.Forward), $"the arrow {way}");
                if (FlagInView() is { } flag)
                    ExpectSameWay(card with { Y = 0 }, flag with { Y = 0 }, $"the flag {way}");
                if (turn % 90 == 0)
                    Shot($"card-{(from is null ? "far" : "near")}{turn}");
            }
        }
    }

    /// <summary>
    /// Looking up from the street under the roof, with the target just below the view, the flag stands over the buttons
    /// along the bottom, not among them. Thrown up a tall block on the rope, and clinging there, he has no ground under him:
    /// the arrow is not drawn in the air or on the wall, and where it is drawn it lies by the ground, in nothing.
    /// </summary>
    private void TheFlagOverTheButtonsAndTheArrowOnTheGround()
    {
        StartAt(Campaign.HeadForHeights);
        PlaceHero(UnderTheRoof);
        Run(1);
        var toRoof = (Hub.MarkedTarget!.Position - HeroPosition).Yaw;
        var flagSeen = false;
        foreach (var (turn, pitch) in (ReadOnlySpan<(float, float)>)[(0, -20), (0, -35), (20, -45), (-20, -55)])
        {
            LookAlong(toRoof + turn, pitch);
            Run(0.5f);
            flagSeen |= ExpectFlagClearOfTheButtons($"turned {turn} degrees from the roof, pitched {pitch} degrees");
            ExpectArrowOnTheGround($"on the street, pitched {pitch} degrees");
            if (pitch == -35)
                Shot("flag-looking-up");
        }
        Expect(flagSeen, "the flag shown at the bottom of the screen at least once while looking up");
        PlaceHero(UnderTheTower, yaw: 270);
        Run(1);
        LookAt(HighOnTheTower);
        Run(0.3f);
        Tap(Key.Q);
        Run(0.3f, () => ExpectArrowOnTheGround("on the rope"));
        Shot("arrow-on-the-rope");
        var since = Clock.Time;
        while (!Hero.AnimController.IsWallClimbing && Clock.Time - since < 5)
            Run(0.05f, () => ExpectArrowOnTheGround("on the rope"));
        Expect(Hero.AnimController.IsWallClimbing, "him to reach the wall");
        Run(1, () => ExpectArrowOnTheGround("on the wall"));
        Expect(!ArrowModel.Enabled, "no arrow drawn while he clings to the wall");
        Shot("arrow-on-the-wall");
    }

    /// <summary>On the pavement across the street from a tall block, and a point high on its front.</summary>
    private static readonly Vector3 UnderTheTower = new(171, 0.2f, -22),
        HighOnTheTower = new(145, 44, -12);

    /// <summary>Whether the flag was shown on the screen; when it is, it lies clear of the buttons.</summary>
    private static bool ExpectFlagClearOfTheButtons(string view)
    {
        var mark = UIMarkManager.Instance.m_StaticMark.Mark;
        var at = mark.Object.Position.AsVector2();
        var shape = mark.Footprint with { X = mark.Footprint.X + at.X, Y = mark.Footprint.Y + at.Y };
        if (mark.m_CanvasGroup.Opacity <= 0 || !View.PixelRect.Overlaps(shape))
            return false;
        var under = OnFootButtons().Find(button => button.ScreenRect.Overlaps(shape));
        Expect(under is null, $"the flag clear of the buttons {view}, but it lies over {under?.Object.Name}");
        return true;
    }

    /// <summary>Metres under the drawn arrow within which the ground must be.</summary>
    private const float ArrowOverGround = 2;

    /// <summary>While drawn, the arrow has the city's ground close under it, and no wall, car or person round it.</summary>
    private static void ExpectArrowOnTheGround(string when)
    {
        var model = ArrowModel;
        if (!model.Enabled)
            return;
        var at = model.Object.Position;
        var ground = Probe.FirstRayHit(
            at,
            Vector3.Down,
            hit => !hit.Collider.IsTrigger,
            ArrowOverGround,
            Layers.Scenery
        );
        Expect(ground is not null, $"the ground within {ArrowOverGround} m under the arrow {when}, at {at}");
        var inside = Probe.FirstRayHit(
            Hub.Arrow!.Object.Position,
            at - Hub.Arrow.Object.Position,
            hit => !hit.Collider.IsTrigger && !hit.Collider.Object.IsWithin(Hero.Object),
            Vector3.Distance(at, Hub.Arrow.Object.Position),
            Layers.Scenery | Layers.Movers
        );
        Expect(inside is null, $"the arrow in nothing {when}, but it lies in {inside?.Collider.Object.Name}");
    }

    private static List<Box> OnFootButtons() =>
        [
            .. Stage
                .FindAll<KeyBinding>()
                .Where(key => key.Object.IsActive && key.Object.GetAbove<SubCharacterPanel>() is not null)
                .Select(key => key.Require<Box>()),
        ];

    /// <summary>Which way, in pixels, the direction goes on the screen from the point.</summary>
    private static Vector2 OnScreen(Vector3 point, Vector3 direction) =>
        (View.WorldToScreen(point + direction) - View.WorldToScreen(point)).AsVector2().Normalized;

    /// <summary>Which way the quest's flag lies from him on the screen, while it is shown within it.</summary>
    private static Vector2? FlagInView()
    {
        var mark = UIMarkManager.Instance.m_StaticMark.Mark;
        var at = mark.Object.Position.AsVector2();
        if (mark.m_CanvasGroup.Opacity <= 0 || !View.PixelRect.Contains(at))
            return null;
        return (at - View.WorldToScreen(HeroPosition).AsVector2()).Normalized;
    }

    private static void ExpectSameWay(Vector2 card, Vector2 seen, string what)
    {
        Expect(
            (MathF.Abs(card.X) < PlainShare || MathF.Sign(card.X) == MathF.Sign(seen.X))
                && (MathF.Abs(card.Y) < PlainShare || MathF.Sign(card.Y) == MathF.Sign(seen.Y)),
            $"{what} to lead the way that the card's needle does, {card}, but it leads {seen}"
        );
    }

    internal static void ExpectEveryMarkOnACar()
    {
        foreach (var mark in UIMarkManager.Instance.DinamicMarks.Where(mark => mark.Mark.m_CanvasGroup.Opacity > 0))
        {
            var at = mark.Mark.Object.Position.AsVector2();
            if (!View.PixelRect.Contains(at))
                continue;
            var vehicle = mark.Target?.Get<DrivableVehicle>();
            Expect(vehicle is not null, $"the mark at {at} over a vehicle, but it marks {mark.Target?.Name}");
            var drawn = vehicle!
                .Object.GetAllBelow<MeshView>()
                .Aggregate(Bounds.Empty, (bounds, view) => bounds.Including(view.Bounds));
            Expect(IsOnTop(mark.Mark, drawn), $"the mark at {at} just over {vehicle.Object.Name}");
        }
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

    /// <summary>
    /// With the target behind the camera, the arrow points back at it in front of his feet, where it is seen. Turned
    /// about and pitched up, the view never shows it under the buttons along the bottom of the screen.
    /// </summary>
    private void LookBackFromTheTarget()
    {
        var away = (Hub.Arrow!.Object.Position - Hub.MarkedTarget!.Position).Yaw;
        LookAlong(away, pitch: 25);
        Run(1);
        ExpectArrowClearOfTheButtons("straight back");
        var model = ArrowModel;
        var depth = Vector3.Dot(model.Object.Position - Eye.Position, Eye.Forward);
        Expect(
            model.Enabled && depth < Vector3.Dot(HeroPosition - Eye.Position, Eye.Forward) - LegsDepth,
            $"the arrow that points back in front of his legs, but it is {depth} m from the eye"
        );
        Shot("arrow-back");
        foreach (
            var (turn, pitch) in (ReadOnlySpan<(float, float)>)[(0, 5), (-30, 5), (30, -15), (-30, -15), (-60, -25)]
        )
        {
            LookAlong(away + turn, pitch);
            Run(0.5f);
            ExpectArrowClearOfTheButtons($"{turn} degrees from the way back, pitched {pitch} degrees");
        }
        Shot("arrow-pitched-up");
    }

    /// <summary>Every frame of a second and a half, while it sways.</summary>
    private void ExpectArrowClearOfTheButtons(string view)
    {
        var model = ArrowModel;
        var buttons = Stage
            .FindAll<KeyBinding>()
            .Where(key => key.Object.IsActive && key.Object.GetAbove<SubCharacterPanel>() is not null)
            .Select(key => key.Require<Box>())
            .ToList();
        Expect(buttons.Count > 0, "the on-foot buttons on the screen");
        Run(
            1.5f,
            () =>
            {
                if (!model.Enabled || View.WorldToScreen(model.Mesh!.Bounds, model.Object.Matrix) is not { } seen)
                    return;
                var under = buttons.Find(button => button.ScreenRect.Overlaps(seen));
                Expect(under is null, $"the arrow clear of the buttons {view}, but it lies over {under?.Object.Name}");
            }
        );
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

    internal static void ExpectOnTop(DrivableVehicle vehicle, string what)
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

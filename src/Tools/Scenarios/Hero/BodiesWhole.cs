using Brightport.Content.City;
using Brightport.Content.Gadgets;
using Brightport.Content.Items;
using Brightport.Content.Quests;
using Brightport.Content.Vehicles;
using Brightport.Engine.Animation;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The hero, and then the Guardian robot, run into the side of a parked car and into the harbour railing and keep
/// pressing on, seen from behind and from the side: their legs stay out of both. The hero crouches and walks crouched,
/// and jumps at a market stall, whose counter is heaped with wares under its awnings. He runs into the wares set out
/// before shops, a produce crate, a café's board and a potted bush, and into a café chair, a litter bin, a poster
/// column, a mooring bollard, a car park's hedge, over which he also jumps, and a bus shelter's bench; he presses into the crate with the view
/// down the row of shops: his legs and the camera stay out of them. Where the game sets him down he stands in nothing;
/// he is held beside the police station's cars; and a car that he backs into Nell stops against her.
/// </summary>
public sealed class BodiesWhole : GameScenario
{
    /// <summary>Metres of wares heaped on a stall's counter.</summary>
    private const float WaresHeight = 0.25f;

    /// <summary>A market stall's counter: as wide, high and deep.</summary>
    private static readonly Vector3 Counter = new(3.6f, 0.85f, 1.4f);

    /// <summary>
    /// What a player walks into about the city, by the size of box that each is solid as, where the one looked for is
    /// nearest, and, for what stands off the streets, a point on the side that he comes from.
    /// </summary>
    private static readonly Prop[] Props =
    [
        new("crate", new(2.2f, 0.85f, 0.6f), Avenue.OnPlan),
        new("board", new(0.5f, 1, 0.55f), Avenue.OnPlan),
        new("pot", new(0.595f, 0.765f, 0.595f), Avenue.OnPlan),
        new("chair", new(0.58f, 0.9f, 0.5f), new(-43, -79.5f)),
        new("bin", new(0.6f, 0.95f, 0.6f), Avenue.OnPlan),
        new("poster column", new(1.05f, 2.8f, 1.2f), new(-43, -79.5f), IsRound: true),
        new("bollard", new(0.8f, 0.72f, 0.8f), new(40, -379), From: new(40, -370)),
        new("hedge", new(0.9f, 1.25f, 0), Sites.DocksCarPark.Centre, From: Sites.DocksCarPark.Centre, IsJumped: true),
        new("planter", new(3, 0.7f, 3), CityPlan.Brightport["Market Square"].Position.OnPlan, IsSprinted: true),
        new("drums", new(2.1f, 0.9f, 0.7f), new(196, -175.7f), IsSprinted: true),
        new("shelter bench", new(3, 0.52f, 0.42f), Avenue.OnPlan, IsSprinted: true),
    ];

    /// <summary>
    /// A size of 0 across the ground stands for any length, as a hedge's. He slides round what is round, as round what
    /// is narrow, and the corners of its box stand out beyond what is drawn. What is jumped at he also runs and jumps
    /// at, and gets over or on to it with his legs kept out of it. What is sprinted at he also sprints into.
    /// </summary>
    private readonly record struct Prop(
        string Name,
        Vector3 Size,
        Vector2 Near,
        Vector2? From = null,
        bool IsRound = false,
        bool IsJumped = false,
        bool IsSprinted = false
    )
    {
        public bool Fits(Vector3 size) =>
            MathF.Abs(size.X - Size.X) < 0.05f
            && MathF.Abs(size.Y - Size.Y) < 0.05f
            && (Size.Z == 0 ? size.Z > 2 : MathF.Abs(size.Z - Size.Z) < 0.05f);
    }

    /// <summary>Degrees off square on at which he sprints into what he may sprint at.</summary>
    private const float SprintSlant = 35;

    /// <summary>Degrees from the east quay's face at which he swims into it, and how far his body may turn from his way.</summary>
    private static readonly float[] SwimSlants = [30, 45, 60];

    private const float SwimmerLeeway = 20;

    /// <summary>Seconds that he takes to turn along a wall once he meets it.</summary>
    private const float TurnAlongTheWall = 0.6f;

    private static readonly HumanBone[] Legs =
    [
        HumanBone.LeftShin,
        HumanBone.LeftFoot,
        HumanBone.LeftToes,
        HumanBone.RightShin,
        HumanBone.RightFoot,
        HumanBone.RightToes,
    ];

    public override string Name => "bodies-whole";

    protected override Action[] Runs => [Play];

    private static Vector3 Avenue => CityPlan.Brightport.OnGround(new(163, -56));

    /// <summary>On the east bank's quay, facing the channel across its railing.</summary>
    private static Vector3 Quay => CityPlan.Brightport.OnGround(new(40, 75));

    private void Play()
    {
        StartGame();
        Shot("start");
        ExpectClearOfEverything("where the game sets him down");
        EmptyTheStreets();
        PressIntoCar("hero");
        PressIntoParkedCars();
        ReverseIntoAGiver();
        PressIntoRailing("hero");
        PastARailingsEnd();
        PressIntoTheCatapultsArm();
        Crouch();
        JumpAtAStall();
        PressIntoWares();
        Swim();
        GetUpOnTheRoad();

        Endow(money: 10000, level: 4);
        OpenShop();
        Buy(ItemIds.Robot);
        Click("Equip");
        CloseShop();
        Expect(Hero.IsTransformer, "the Guardian in the hero's place");
        EmptyTheStreets();
        PressIntoCar("robot");
        PressIntoRailing("robot");
    }

    /// <summary>Turns the view as a player does, first saying no to an offer that has come up and holds the pointer.</summary>
    private void LookAlongPast(float yaw, float pitch = 10)
    {
        if (IsShown("DismissGift"))
            Tap(Key.N);
        LookAlong(yaw, pitch);
    }

    private void PressIntoCar(string who)
    {
        PlaceHero(Avenue, yaw: 0);
        var car = PlaceVehicle(Cars.Taxi, Avenue + Vector3.Forward * 3, yaw: 90);
        var hull = car.VehStatus.MainCollider!;
        PressOn($"{who}-car", hull, Key.W, viewYaw: 0);
        PressOn($"{who}-car-side", hull, Key.A, viewYaw: 90);
        car.Object.SetActive(false);
    }

    /// <summary>He walks up to each car in the police station's bays, and then sideways into it.</summary>
    private void PressIntoParkedCars()
    {
        foreach (
            var (name, design) in (ReadOnlySpan<(string, VehicleDesign)>)
                [("Police Bay 1", Cars.Police), ("Police Bay 2", Cars.PoliceInterceptor)]
        )
        {
            var bay = CityPlan.Brightport[name];
            var car = PlaceVehicle(design, bay.Position, bay.Yaw);
            var hull = car.VehStatus.MainCollider!;
            var side = bay.Rotation * Vector3.Left;
            var moment = $"hero-{design.Label}";
            PlaceHero(bay.Position + side * 3, (-side).Yaw);
            PressOn(moment, hull, Key.W, (-side).Yaw, () => ExpectBodyOutOf(hull, design.Label));
            PressOn($"{moment}-side", hull, Key.A, (-side).Yaw + 90, () => ExpectBodyOutOf(hull, design.Label));
            car.Object.SetActive(false);
        }
    }

    /// <summary>
    /// Nell stands on the Canal Walk. He backs a car into her: she steps out of its way, or it stops against her, and
    /// she is never left standing in its body.
    /// </summary>
    private void ReverseIntoAGiver()
    {
        var post = Cast.Nell.Post!.Value.Place;
        var away = post.Rotation * Vector3.Forward;
        PlaceHero(CityPlan.Brightport.OnGround((post.Position + away * 10).OnPlan), (-away).Yaw);
        CapsuleCollider? Giver() =>
            Stage.FindAll<CapsuleCollider>().SingleOrDefault(capsule => capsule.Object.Name == Cast.Nell.Look.Name);
        RunUntil(() => Giver() is not null, 5, "Nell at her post");
        var feet = Giver()!.Object.Position;
        var car = PlaceVehicle(Cars.ZBird, CityPlan.Brightport.OnGround((feet + away * 6).OnPlan), away.Yaw);
        GetInto(car);
        LookAlongPast(away.Yaw + 180, 10);
        Hold(Key.S);
        var hull = car.VehStatus.MainCollider!;
        Strip(
            "car-reversed-into-giver",
            3,
            frames: 8,
            eachFrame: () =>
            {
                var standing = Giver()!.Object.Position;
                foreach (var height in (ReadOnlySpan<float>)[0.4f, 1])
                {
                    var axis = standing + Vector3.Up * height;
                    var gap = Vector3.Distance(hull.ClosestPoint(axis), axis);
                    Expect(gap > 0.2f, $"the car clear of Nell, but it is {gap:0.00} m from her middle");
                }
            }
        );
        Release(Key.S);
        // Out of the ring at her side, where she would start to talk.
        Hold(Key.W);
        Run(1.5f);
        Release(Key.W);
        Run(1);
        GetOut();
        car.Object.SetActive(false);
    }

    /// <summary>His legs and body stand in nothing solid: no table, chair, car or wall.</summary>
    private static void ExpectClearOfEverything(string moment)
    {
        var own = Hero.Object;
        foreach (var height in (ReadOnlySpan<float>)[0.3f, 0.9f])
        {
            var point = HeroPosition + Vector3.Up * height;
            foreach (var thing in Probe.InSphere(point, 0.15f, Layers.Scenery | Layers.Movers))
                Expect(
                    thing.Object.IsWithin(own),
                    $"him clear of {thing.Object.Name} {moment}, but he stands in it at {HeroPosition}"
                );
        }
    }

    private void PressIntoRailing(string who)
    {
        PlaceHero(Quay, yaw: -90);
        LookAlongPast(-90);
        var railing = Probe.Ray(HeroPosition + Vector3.Up * 0.6f, Vector3.Left, 8, Layers.Scenery, triggers: false);
        Expect(railing is not null, $"the railing to the west of {HeroPosition}");
        var bar = railing.Value.Collider;
        PressOn($"{who}-railing", bar, Key.W, viewYaw: -90, () => ExpectBodyOutOf(bar, "railing"));
        PressOn($"{who}-railing-side", bar, Key.A, viewYaw: 0, () => ExpectBodyOutOf(bar, "railing"));
    }

    /// <summary>
    /// The west quay's railing ends in a post just short of the truss bridge. Running for the bridge with the post
    /// square before him, a little to either side of his middle, he steps round its open end and runs on; he is not
    /// held at it, running on the spot.
    /// </summary>
    private void PastARailingsEnd()
    {
        var post = Stage
            .FindAll<BoxCollider>()
            .Where(box => MathF.Abs(box.WorldSize.X - 0.45f) < 0.02f && MathF.Abs(box.WorldSize.Y - 1.3f) < 0.02f)
            .MinBy(box => Vector2.Distance(box.Object.Position.OnPlan, RailingsEnd))!;
        var end = post.Object.Position;
        foreach (
            var (across, keys) in (ReadOnlySpan<(float, Key[])>)
                [(-0.25f, [Key.W, Key.Shift]), (0, [Key.W]), (0.2f, [Key.W, Key.Shift]), (-0.1f, [Key.W])]
        )
        {
            PlaceHero(CityPlan.Brightport.OnGround(new(end.X - 4, end.Z + across)), yaw: 90);
            LookAlongPast(90);
            Hold(keys);
            var moment = $"hero-past-the-railings-end-{across:0.00}";
            Strip(moment, 3, frames: 6);
            Release(keys);
            Expect(
                HeroPosition.X > end.X + 2,
                $"him round the railing's end at {end} ({moment}), but he is held at {HeroPosition}"
            );
            Run(0.3f);
        }
    }

    /// <summary>
    /// Beside the catapult's seat, where its arm comes down to the rim, he walks sideways into the arm and presses on:
    /// his body is held out of its beam. The beam is only knee-high there, too low to stop his stride as a railing
    /// does, so a toe may still reach into it.
    /// </summary>
    private void PressIntoTheCatapultsArm()
    {
        var catapult = Stage.Current.Find($"{CityScene.RootName}/{GadgetScene.RootName}/Catapult")!;
        var beam = catapult.FindBelow("Beam")!.Get<BoxCollider>()!;
        var (ahead, right) = (catapult.Forward.Flat.Normalized, catapult.Right.Flat.Normalized);
        PlaceHero(CityPlan.Brightport.OnGround((catapult.Position + ahead * 2 + right * 2).OnPlan), (-right).Yaw);
        PressOn("hero-catapult-arm", beam, Key.W, (-right).Yaw, () => ExpectBodyOutOf(beam, "catapult's arm"), []);
    }

    /// <summary>The post at the north end of the west quay's railing, by the truss bridge.</summary>
    private static readonly Vector2 RailingsEnd = new(-36.3f, -180.2f);

    /// <summary>From a few strides off, he runs at it and jumps, and gets over it or on to it.</summary>
    private void JumpAt(string name, BoxCollider thing, Vector3 way)
    {
        var middle = thing.Object.Position;
        PlaceHero(CityPlan.Brightport.OnGround((middle - way * 4).OnPlan), way.Yaw);
        LookAlongPast(way.Yaw, 5);
        Hold(Key.W);
        Run(0.6f);
        Tap(Key.Space);
        Hold(Key.W);
        var moment = $"hero-{name}-jump";
        Strip(moment, 2.5f, frames: 10, eachFrame: () => ExpectLegsShyOf(thing, moment));
        Release(Key.W);
        Run(0.5f);
    }

    /// <summary>Turns the view, holds the key that takes him into the thing, and watches his legs as he presses on.</summary>
    private void PressOn(
        string moment,
        Collider thing,
        Key key,
        float viewYaw,
        Action? eachFrame = null,
        HumanBone[]? bones = null,
        bool sprint = false
    )
    {
        LookAlongPast(viewYaw, 5);
        Hold(key);
        if (sprint)
            Hold(Key.Shift);
        // A sprint meets it within the first half second: he is watched all the way in.
        Run(1.5f, sprint ? () => ExpectLegsOutOf(thing, moment, bones ?? Legs) : null);
        Strip(
            moment,
            1.2f,
            frames: 6,
            eachFrame: () =>
            {
                ExpectLegsOutOf(thing, moment, bones ?? Legs);
                eachFrame?.Invoke();
            }
        );
        Release(key, Key.Shift);
        Run(0.5f);
    }

    /// <summary>
    /// The wares that shops set out before their windows nearest the avenue, a produce crate, a café's board and the
    /// pot by a door, a chair at a café table, a litter bin, a poster column, a bollard on the docks and the hedge round
    /// a car park. He runs into each and is held before it; at what is wide he then stands beside it, off its middle,
    /// and presses into it with the view along it and the camera behind him over it.
    /// </summary>
    private void PressIntoWares()
    {
        foreach (var prop in Props)
        {
            var name = prop.Name;
            var ware = Stage
                .FindAll<BoxCollider>()
                .Where(box => prop.Fits(box.WorldSize) && box.Object.Position.Y - box.WorldSize.Y / 2 < 1)
                .MinBy(box => Vector2.Distance(box.Object.Position.OnPlan, prop.Near));
            Expect(ware is not null, $"a solid {name} by {prop.Near}");
            var middle = ware!.Object.Position;
            var isLong = ware.WorldSize.Z > ware.WorldSize.X;
            var (along, across) = (ware.Object.Rotation * Vector3.Right, ware.Object.Rotation * Vector3.Forward);
            if (isLong)
                (along, across) = (across, along);
            var streetwards =
                prop.From is { } from ? (Vector2.Dot(from - middle.OnPlan, across.OnPlan) > 0 ? across : -across)
                : CityPlan.Brightport.Streets.Corridor.Contains((middle + across * 2).OnPlan) ? across
                : -across;
            var narrow = prop.IsRound || MathF.Max(ware.WorldSize.X, ware.WorldSize.Z) < 1;
            // He sprints in at a slant, as a player cutting across a square does.
            foreach (var sprint in prop.IsSprinted ? [false, true] : (ReadOnlySpan<bool>)[false])
            {
                var start = Quaternion.FromAngles(0, sprint ? SprintSlant : 0, 0) * streetwards;
                var off = sprint ? MathF.Min(ware.WorldSize.X, ware.WorldSize.Z) / 2 + 3 : 2.5f;
                PlaceHero(CityPlan.Brightport.OnGround((middle + start * off).OnPlan), (-start).Yaw);
                PressOn(
                    $"hero-{name.Replace(' ', '-')}{(sprint ? "-sprint" : "")}",
                    ware,
                    Key.W,
                    (-start).Yaw,
                    () =>
                    {
                        ExpectEyeOutOf(ware, name);
                        ExpectBodyOutOf(ware, name);
                    },
                    // Against what is narrower than he is or round, as against a post or a trunk, he is not stopped
                    // but slides round, and a stride still carries a leg into it: only his body is held before it.
                    narrow ? [] : Legs,
                    sprint
                );
            }
            if (prop.IsJumped)
                JumpAt(name, ware, -streetwards);
            if (narrow)
                continue;
            var beside = MathF.Max(1.2f, MathF.Min(ware.WorldSize.X, ware.WorldSize.Z) / 2 + 0.5f);
            PlaceHero(CityPlan.Brightport.OnGround((middle + along * 0.4f + streetwards * beside).OnPlan), along.Yaw);
            var left = new Vector3(-along.Z, 0, along.X);
            var towards = Vector3.Dot(left, streetwards) < 0 ? Key.A : Key.D;
            PressOn($"hero-{name.Replace(' ', '-')}-along", ware, towards, along.Yaw, () => ExpectEyeOutOf(ware, name));
            Expect(
                Vector3.Distance(ware.ClosestPoint(HeroPosition), HeroPosition) < 1,
                $"him pressed against the {name} at {middle}, but he is at {HeroPosition}"
            );
        }
    }

    /// <summary>His body, low down where it would meet the wares: the capsule that stands for it may touch them.</summary>
    private static void ExpectBodyOutOf(Collider thing, string name)
    {
        var low = HeroPosition + Vector3.Up * 0.4f;
        Expect(
            Vector3.Distance(thing.ClosestPoint(low), low) > 0.25f,
            $"his body held before the {name}, but it is in it at {HeroPosition}"
        );
    }

    private static void ExpectEyeOutOf(Collider thing, string name) =>
        Expect(
            Vector3.Distance(thing.ClosestPoint(Eye.Position), Eye.Position) > 0.05f,
            $"the camera out of the {name}, but it is in it at {Eye.Position}"
        );

    /// <summary>Metres into what he climbs over or stands on that a joint may be, as a sole on its top is.</summary>
    private const float Sinking = 0.04f;

    /// <summary>Getting over something, his legs touch it, and may be on it, but never sink into it.</summary>
    private static void ExpectLegsShyOf(BoxCollider thing, string moment)
    {
        var animator = Hero.AnimController.MainAnimator;
        foreach (var leg in Legs)
        {
            if (animator.Bone(leg) is not { Position: var joint })
                continue;
            var inside = Vector3.Abs(thing.Object.Rotation.Inverted * (joint - thing.WorldCentre));
            var room = thing.WorldSize / 2 - inside;
            var depth = MathF.Min(room.X, MathF.Min(room.Y, room.Z));
            Expect(
                depth < Sinking,
                $"his {leg} on or over the {thing.Object.Name} ({moment}), but it is {depth:0.00} m into it at {joint}"
            );
        }
    }

    private static void ExpectLegsOutOf(Collider thing, string moment, HumanBone[] legs)
    {
        var animator = Hero.AnimController.MainAnimator;
        foreach (var leg in legs)
        {
            if (animator.Bone(leg) is not { Position: var joint })
                continue;
            Expect(
                Vector3.Distance(thing.ClosestPoint(joint), joint) > 0.01f,
                $"his {leg} out of {thing.Object.Name} ({moment}), but it is in it at {joint}"
            );
        }
    }

    /// <summary>
    /// Floored by falls on to the carriageway, on to the kerb's edge and on to the pavement, he gets up on the ground
    /// each time, not sunk into it.
    /// </summary>
    private void GetUpOnTheRoad()
    {
        var kerb = Avenue;
        while (CityPlan.Brightport.Streets.Carriageway.Contains(kerb.OnPlan))
            kerb += Vector3.Left * 0.1f;
        foreach (
            var (name, place) in (ReadOnlySpan<(string, Vector3)>)
                [("road", Avenue), ("kerb", kerb), ("pavement", kerb + Vector3.Left)]
        )
            GetUpAfterAFall(name, CityPlan.Brightport.OnGround(place.OnPlan));
    }

    private void GetUpAfterAFall(string where, Vector3 place)
    {
        PlaceHero(place, yaw: 0);
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(place + Vector3.Up * 36, Hero.Object.Rotation);
        RunUntil(() => Hero.CurrentRagdoll.Exists(), 7, $"the fall on to the {where} to floor him");
        var sunk = 0f;
        void Watch()
        {
            var position = Hero.Object.Position;
            if (Hero.Object.IsActive)
                sunk = MathF.Max(sunk, CityPlan.Brightport.GroundHeight(position.OnPlan) - position.Y);
        }
        Strip($"getting-up-{where}", 5, frames: 12, eachFrame: Watch);
        RunUntil(() => Hero.IsRunning, 6, "him to be on his feet");
        Tap(Key.H);
        Expect(sunk < 0.1f, $"him to get up on the {where}, but he sank {sunk} m into it");
    }

    /// <summary>
    /// Off the Harbour Bridge and into the channel, he swims ahead, then to either side; then at a slant into the east
    /// quay's wall, along which he slides with his body the way he goes, not turned towards the wall.
    /// </summary>
    private void Swim()
    {
        PlaceHero(new Vector3(14, Coast.GroundLevel, 41), 0);
        LookAlongPast(0);
        Hold(Key.W);
        Run(0.3f);
        Tap(Key.Space);
        Hold(Key.W);
        RunUntil(() => Hero.IsSwiming, 8, "him to fall into the channel");
        Run(1);
        Strip("swim-ahead", 1.5f, frames: 6);
        Release(Key.W);
        foreach (var key in (Key[])[Key.A, Key.D])
        {
            Hold(key);
            Strip($"swim-{key}", 2, frames: 6);
            Release(key);
        }
        var quay = Probe.Ray(HeroPosition + Vector3.Up * 1.2f, Vector3.Right, 40, Layers.Scenery, triggers: false);
        Expect(quay is not null, $"the east quay's wall across the channel from {HeroPosition}");
        foreach (var slant in SwimSlants)
            SwimIntoTheQuay(quay.Value.Point, slant);
    }

    private void SwimIntoTheQuay(Vector3 face, float slant)
    {
        PlaceHero(face + Vector3.Left * 4 + Vector3.Down * 1.2f, 0);
        if (IsShown("DismissGift"))
            Tap(Key.N);
        Run(1);
        LookAlongPast(slant, 10);
        Hold(Key.W);
        RunUntil(() => face.X - HeroPosition.X < 0.5f, 6, $"him to swim into the quay at {slant}°");
        // He turns along the wall as he meets it.
        Run(TurnAlongTheWall);
        var last = HeroPosition;
        Strip(
            $"swim-along-the-quay-{slant:0}",
            2,
            frames: 6,
            eachFrame: () =>
            {
                var way = (HeroPosition - last).Flat;
                last = HeroPosition;
                if (way.Length() < 0.02f)
                    return;
                var animator = Hero.AnimController.MainAnimator;
                var body = animator.Bone(HumanBone.Head)!.Position - animator.Bone(HumanBone.Hips)!.Position;
                var off = MathF.Abs(Scalar.AngleBetween(way.Yaw, body.Yaw));
                Expect(
                    off < SwimmerLeeway,
                    $"him to swim along the quay the way he goes ({slant}°), but he lies {off:0}° across it"
                );
            }
        );
        Release(Key.W);
    }

    /// <summary>
    /// Running at the first stall on the market square's west side, from before it and from its end, he jumps. His
    /// legs never stand in the wares heaped on its counter, whether he lands before it or on it; his hands may reach
    /// over it.
    /// </summary>
    private void JumpAtAStall()
    {
        var stall = Sites.MarketSquare.Point(-14, -5.75f);
        var front = Sites.MarketSquare.Forward.Rightwards.At(0);
        var ground = CityPlan.Brightport.OnGround(stall);
        foreach (
            var (moment, way, reach) in (ReadOnlySpan<(string, Vector3, float)>)
                [("stall-front", front, 2.8f), ("stall-end", Vector3.Cross(Vector3.Up, front), 3.6f)]
        )
        {
            PlaceHero(CityPlan.Brightport.OnGround((ground + way * reach).OnPlan), (-way).Yaw);
            LookAlongPast((-way).Yaw, 15);
            Hold(Key.W);
            Run(0.35f);
            Tap(Key.Space);
            Hold(Key.W);
            Strip(moment, 2.5f, frames: 8, eachFrame: () => ExpectOffTheCounter(ground, front, moment));
            Release(Key.W);
            Run(0.5f);
        }
    }

    private static void ExpectOffTheCounter(Vector3 foot, Vector3 front, string moment)
    {
        var animator = Hero.AnimController.MainAnimator;
        foreach (var bone in (ReadOnlySpan<HumanBone>)[HumanBone.Hips, .. Legs])
        {
            if (animator.Bone(bone) is not { Position: var joint })
                continue;
            var way = joint - foot;
            var (along, ahead) = (Vector3.Dot(way, Vector3.Cross(Vector3.Up, front)), Vector3.Dot(way, front));
            Expect(
                !(
                    MathF.Abs(along) < Counter.X / 2
                    && MathF.Abs(ahead) < Counter.Z / 2
                    && way.Y > Counter.Y
                    && way.Y < Counter.Y + WaresHeight
                ),
                $"his {bone} out of the wares on the stall's counter ({moment}), but it is in them at {joint}"
            );
        }
    }

    private void Crouch()
    {
        PlaceHero(Avenue + Vector3.Back * 10, yaw: 0);
        LookAlongPast(90, 5);
        Hold(Key.C);
        Run(1);
        Strip("crouch", 1, frames: 4);
        Hold(Key.A);
        Strip("crouch-walk", 1.5f, frames: 8);
        Release(Key.A, Key.C);
    }
}

using Brightport.Content.City;
using Brightport.Content.People;
using Brightport.Content.Vehicles;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The places where a camera is most easily lost: beside and against walls, by the piers of a bridge, among the trees
/// of a street on a bicycle, by café parasols and market awnings, and in a car along the marina, among its lamps, signs
/// and trees, into its shop fronts and beside other cars. Wherever the hero goes and the player turns the view, the
/// camera shows him.
/// </summary>
public sealed class CameraKeepsHero : GameScenario
{
    /// <summary>The neck: above the water while he swims.</summary>
    private const float ChestHeight = 1.45f;
    private const float HeadHeight = 1.6f;

    /// <summary>Closer than this to his head, the picture is all hair.</summary>
    private const float HeadRoom = 0.6f;

    /// <summary>Metres from his vehicle's body within which the picture is all roof or boot.</summary>
    private const float CarRoom = 0.8f;

    /// <summary>A frame now and then is a blink; more is the camera losing him.</summary>
    private const float LostShare = 0.03f;

    /// <summary>
    /// A picture crowded at the lens for a moment, coming past a pillar or the end of an awning, is a flicker; for longer
    /// than one frame in twelve, the camera has taken up its place against the wall or under the cloth.
    /// </summary>
    private const float CrowdedFrameShare = 1 / 12f;

    /// <summary>Metres from the lens within which what is seen is a blur that hides the street.</summary>
    private const float LensRoom = 1;

    /// <summary>
    /// Metres from the lens within which cloth over a driven car is a blur: a café's parasols a step or two from the
    /// lens fill the picture round the roof as a wall at a metre does.
    /// </summary>
    private const float ClothRoomOverACar = 3;

    /// <summary>The share of the picture that may be so close: a wall's edge or a post, not a fifth of the screen.</summary>
    private const float CrowdedShare = 0.15f;

    /// <summary>Rays across and down the picture with which its near part is measured.</summary>
    private const int CrowdSamples = 12;

    private static readonly LayerMask Crowding =
        Layers.Scenery.Without(Layers.Terrain) | LayerMask.Of(Layers.CameraObstacle, Layers.BigDynamic);

    /// <summary>Metres over his feet above which what is drawn near him is cloth, eaves and ledges overhead.</summary>
    private const float Overhead = 2;

    /// <summary>Metres round him in which it is gathered.</summary>
    private const float OverheadReach = 14;

    private static readonly Place Yard = CityPlan.Brightport["Ball Court"];

    /// <summary>On the pavement before a records shop, under its awning, by the towers south of the hospital.</summary>
    private static readonly Vector2 AwnedShop = new(86, 42.6f);

    /// <summary>The alley between the two towers south of the hospital runs north and south along this line.</summary>
    private const float AlleyMiddle = 118.5f;

    /// <summary>The middle of the front of a cafe on Exchange Street, under an awning; the front faces east.</summary>
    private static readonly Vector2 CafeFront = new(249.5f, 12);

    /// <summary>The eastbound lane of the road along the marina, from the west end of its promenade.</summary>
    private static readonly Vector2[] MarinaRoad =
    [
        new(-250, -270),
        new(-200, -276.5f),
        new(-165, -278.5f),
        new(-120, -277),
        new(-70, -275),
    ];

    /// <summary>
    /// Chimneys on the Old Town roofs by the lookout: the foot of each stack, in its roof, and the heading of the roof's
    /// slope before it, on which he stands with the stack at his back.
    /// </summary>
    private static readonly (Vector3 Foot, float Yaw)[] Chimneys =
    [
        (new(-104, 10, -5.5f), 0),
        (new(-77, 9.5f, -22.9f), 90),
        (new(-99.3f, 9.1f, 10.5f), 0),
    ];

    /// <summary>Metres from a chimney's foot to where he stands before it.</summary>
    private const float BeforeTheChimney = 2.3f;

    /// <summary>Metres out from a slipway's foot to the striped post in the water.</summary>
    private const float SlipwayPostOffTheFoot = 0.6f;

    /// <summary>The middle of the Foundry Street bridge over the channel, and how far its footways run off it.</summary>
    private static readonly Vector2 TrussBridge = new(0, -170);

    private const float TrussFootway = 9;

    /// <summary>Among the towers south of the hospital, on the pavement of Foundry Street.</summary>
    private static readonly Vector2 TowersByTheHospital = new(140, 110);

    /// <summary>A shop on its west side, under an awning.</summary>
    private static readonly Vector2 AlleyShop = new(117.4f, 100);

    /// <summary>Inner corners of the houses round the Old Town lookout, each with the way into it.</summary>
    private static readonly (Vector2 Corner, Vector2 Into)[] OldTownCorners =
    [
        (new(-88, 1.5f), Vector2.Normalize(new(1, -1))),
        (new(-86, -11.5f), Vector2.Normalize(new(-1, 1))),
        (new(-98, -10.5f), Vector2.Normalize(new(1, 1))),
        (new(-82, 5.5f), Vector2.Normalize(new(1, 1))),
        (new(-106.5f, 1.5f), Vector2.Normalize(new(1, -1))),
    ];

    private readonly List<string> losses = [];
    private readonly List<string> crowdings = [];
    private readonly List<string> failures = [];
    private int watched;

    /// <summary>
    /// Whether the car is driven in among low cloth, where what the cloth fills a step or two from the lens counts as
    /// crowding it: tree crowns over a street on a bicycle are another matter.
    /// </summary>
    private bool amongCloth;
    private string situation = "";

    public override string Name => "camera-keeps-hero";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        Situation("beside a wall", WalkAlongAWall);
        Situation("sprinting with a wall at his shoulder", SprintWithAWallAtHisShoulder);
        Situation("running along the shop fronts of Canal Street", RunAlongTheShopFronts);
        Situation("sprinting south along the Canal Walk railing", SprintAlongTheCanalRailing);
        Situation("walking up to a parked car", WalkUpToAParkedCar);
        Situation("with his back to a wall", BackToAWall);
        Situation("backed into a corner", BackIntoACorner);
        Situation("turning about at the end of a narrow gap", TurnAboutInANarrowGap);
        Situation("turning about in an Old Town corner between two houses", TurnAboutInOldTownCorners);
        Situation("under a café parasol", SitUnderAParasol);
        Situation("along a market stall", WalkAlongAStall);
        Situation("standing by a poster column", StandByAPosterColumn);
        Situation("by the bridge piers", PassThePiers);
        Situation("along the footways of the truss bridge", WalkOverTheTrussBridge);
        Situation("under the pier", SwimUnderThePier);
        Situation("swimming past the striped post off a slipway", SwimPastASlipwayPost);
        Situation("out of the canal and up a slipway along its wall", UpASlipwaysAlongTheirWalls);
        Situation("pulling himself up on to a slipway's side", PullUpOnToASlipwaysSide);
        Situation("on the Old Town roofs", WalkTheRoofs);
        Situation("on a ridge before a stepped gable", BeforeASteppedGable);
        Situation("on a roof with a chimney at his back", BeforeAChimney);
        Situation("on the roofs of the street by Heron Park", LookAboutOnTheParkRoofs);
        Situation("on a podium roof beside its tower", LookAboutBesideATower);
        Situation("climbing a brick front beside its bay window", ClimbBesideABayWindow);
        Situation("jumping at a shop front under its awning", ClimbThroughAnAwning);
        Situation("throwing the rope up a shop front", RopeUpAShopFront);
        Situation("throwing the rope up a stack of containers at the docks", RopeUpAContainerStack);
        Situation("walking along a shop front under its awning", WalkUnderAnAwning);
        Situation("turning the view towards a shop front under its awning", TurnTowardsAnAwnedFront);
        Situation("sprinting into the shop fronts of an alley", SprintIntoTheShopsOfAnAlley);
        Situation("running out of the alley round a corner", RunOutRoundACorner);
        Situation("by a traffic light at a crossing", StandByATrafficLight);
        Situation("among the trees on a bicycle", RideAmongTrees);
        Situation("weaving among the trees on a motorbike", WeaveAmongTrees);
        Situation("driving along the marina road", DriveAlongTheMarinaRoad);
        Situation("taking a taxi with a car stopped behind it", TakeATaxiInAQueue);
        Situation("driving into a shop front", DriveIntoAShopFront);
        Situation("scraping along a shop front under its awnings", ScrapeAlongAnAwnedFront);
        Situation("in a car along a kerb under its trees", DriveUnderTheTrees);
        Situation("backing slowly up to a kiosk by the marina", BackUpToAKiosk);
        Situation("reversing fast across the marina promenade", ReverseAcrossThePromenade);
        Situation("reversing along a kerb under its trees", ReverseUnderTheTrees);
        Situation("reversing into the Canal Walk railing", ReverseIntoTheCanalRailing);
        Situation("driving in among the parasols of a promenade terrace and out again", DriveAmongTheParasols);
        Situation("under a street-name sign on Grand Avenue", PassUnderAStreetSign);
        Situation("sprinting between the shop fronts and the trees before them", SprintPastTreesByTheFronts);
        Situation("looking about by a tree on the promenade at the Harbour Bridge", LookAboutByAPromenadeTree);
        Expect(failures.Count == 0, $"the hero in view throughout, but {string.Join(" ", failures)}");
    }

    /// <summary>Plays the situation, and expects the hero lost from view in no more than a blink of it.</summary>
    private void Situation(string name, Action play)
    {
        if (!Chosen(name))
            return;
        (watched, situation) = (0, name);
        // SHIFT=2 starts each situation two frames later: what the player sees must not hang on the play's timing.
        if (int.TryParse(Environment.GetEnvironmentVariable("SHIFT"), out var idle))
            Run(idle * FrameLength);
        losses.Clear();
        crowdings.Clear();
        play();
        Tell(
            $"{name}: lost in {losses.Count} of {watched} frames ({Kinds(losses)}): {string.Join("; ", losses.Distinct().Take(8))}"
        );
        Tell(
            $"{name}: crowded at the lens in {crowdings.Count} of {watched} frames: {string.Join("; ", crowdings.Take(4))}"
        );
        if ((float)losses.Count / Math.Max(1, watched) > LostShare)
            failures.Add(
                $"{name} he was lost in {losses.Count} of {watched} frames: "
                    + string.Join("; ", losses.Distinct().Take(6))
                    + "."
            );
        // Cloth round or over the car is no flicker of a post passed: the camera has taken its place above the parasols.
        var clothed = crowdings
            .Concat(losses)
            .Count(frame => frame.Contains("over the car") || frame.Contains("over his roof"));
        if ((float)clothed / Math.Max(1, watched) > LostShare)
            failures.Add($"{name} cloth stood round or over the car in {clothed} of {watched} frames.");
        if ((float)crowdings.Count / Math.Max(1, watched) > CrowdedFrameShare)
            failures.Add(
                $"{name} the picture was crowded at the lens in {crowdings.Count} of {watched} frames: "
                    + string.Join("; ", crowdings.Take(6))
                    + "."
            );
    }

    /// <summary>How many of the frames were lost or crowded by each thing, as "behind Mast 12, in his hair 3".</summary>
    private static string Kinds(List<string> frames) =>
        string.Join(
            ", ",
            frames
                .GroupBy(frame => frame[..Math.Max(0, frame.IndexOf(" at ", StringComparison.Ordinal))])
                .OrderByDescending(kind => kind.Count())
                .Select(kind => $"{kind.Key} {kind.Count()}")
        );

    /// <summary>SITUATIONS=wall,awning plays only the situations whose names hold one of those words.</summary>
    private static bool Chosen(string name) =>
        Environment.GetEnvironmentVariable("SITUATIONS") is not { Length: > 0 } chosen
        || chosen.Split(',').Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    private void WalkAlongAWall()
    {
        PlaceHero(Yard.Position, Yard.Yaw);
        var side = AddWall(Yard.Offset(1.2f, 4), new(0.6f, 5, 14));
        Watched(() => Hold(Key.W), 3);
        Release(Key.W);
        Sweep(new(160, 0), 1.5f);
        Watched(() => Hold(Key.W), 2);
        Release(Key.W);
        Sweep(new(-320, 0), 2);
        Shot("beside-a-wall");
        side.Destroy();
    }

    /// <summary>
    /// Sprinting with a wall brushing his shoulder, on the side the camera looks over and then the other: a camera that
    /// follows him along it at his shoulder's distance sees half the picture as the wall's surface, blurred close up.
    /// </summary>
    private void SprintWithAWallAtHisShoulder()
    {
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            Rested(Yard.Offset(0, -6), Yard.Yaw);
            var wall = AddWall(Yard.Offset(side * 0.75f, 2), new(0.6f, 5, 20));
            Watched(() => Hold(Key.Shift, Key.W), 3);
            Release(Key.Shift, Key.W);
            Shot($"wall-at-his-shoulder-{side:0}");
            Watched(() => Hold(Key.W), 1);
            Release(Key.W);
            Sweep(new(side * -200, 0), 1.5f);
            Watched(() => { }, 1);
            wall.Destroy();
        }
    }

    /// <summary>Running both ways close along the shop fronts on the north side of Canal Street.</summary>
    private void RunAlongTheShopFronts()
    {
        using var drawn = DrawnShapes.Street(MarinaRoad[2], 140);
        foreach (var (x, heading) in (ReadOnlySpan<(float, float)>)[(-125, 270), (-140, 90)])
        {
            var wall = ShopFrontAcross(new Vector2(x, -282));
            Rested(CityPlan.Brightport.OnGround(new(x, wall - 0.45f)), heading);
            LookAlong(heading, 10);
            Watched(() => Hold(Key.Shift, Key.W), 3);
            Shot($"along-the-shop-fronts-{heading:0}");
            Release(Key.Shift, Key.W);
            Watched(() => { }, 1);
        }
    }

    /// <summary>
    /// Along the railing of the Canal Walk, between it and the poplars, sprinting south past where one meets the other.
    /// </summary>
    private void SprintAlongTheCanalRailing()
    {
        foreach (var x in (ReadOnlySpan<float>)[-37.6f, -38.2f])
        {
            Rested(CityPlan.Brightport.OnGround(new(x, -27)), yaw: 180);
            LookAlong(180, 10);
            Watched(() => Hold(Key.Shift, Key.W), 4);
            Shot($"along-the-canal-railing-{-x:0.0}");
            Release(Key.Shift, Key.W);
            Watched(() => { }, 1);
            // Nell Harrow, whose corner it is, has a word for him as he passes.
            for (var presses = 0; DialogManager.Instance.IsShowing && presses < 40; presses++)
                Tap(Key.Escape);
        }
    }

    /// <summary>
    /// Walking past a parked car close along its side and on beyond its bonnet, and up to its door, with the view turned
    /// about there: the camera behind him comes down to the car's roof.
    /// </summary>
    private void WalkUpToAParkedCar()
    {
        var car = PlaceVehicle(Cars.Cervo, Yard.Offset(1.6f, 0), Yard.Yaw);
        foreach (
            var (right, back, walk) in (ReadOnlySpan<(float, float, float)>)
                [(0, 3, 2.5f), (0, 3, 1.2f), (3.2f, 3, 2.5f)]
        )
        {
            if (IsShown("DismissGift"))
                Tap(Key.N);
            PlaceHero(Yard.Offset(right, -back), Yard.Yaw);
            LookAlong(Yard.Yaw, 10);
            Watched(() => Hold(Key.Alt, Key.W), walk);
            Release(Key.Alt, Key.W);
            Watched(() => { }, 1);
            Shot($"up-to-a-parked-car-{right:0}-{walk:0.0}");
            Sweep(new(200, 30), 1.5f);
            Sweep(new(-400, -30), 2);
        }
        car.Object.Destroy();
    }

    /// <summary>
    /// On the Canal Walk facing away from the water, backing into its railing: behind the car, the camera has the canal.
    /// </summary>
    private void ReverseIntoTheCanalRailing()
    {
        foreach (var (z, yaw) in (ReadOnlySpan<(float, float)>)[(-15, 270), (-30, 250)])
        {
            var start = new Vector2(-43, z);
            PlaceHero(CityPlan.Brightport.OnGround(start + new Vector2(0, 3)), yaw: 180);
            var car = GetInto(PlaceVehicle(Cars.Alpine, CityPlan.Brightport.OnGround(start), yaw));
            Watched(() => { }, 1);
            Watched(() => Hold(Key.S), 2.5f);
            Release(Key.S);
            Watched(() => { }, 1.5f);
            Shot($"reversed-into-the-canal-railing-{-z:0}");
            Watched(() => Hold(Key.S), 1);
            Release(Key.S);
            Sweep(new(300, 0), 1.5f);
            GetOut();
            car.Object.Destroy();
        }
    }

    /// <summary>
    /// Standing with his back to a wall, where the camera behind him has no room, while the player looks about and he
    /// sidles along it.
    /// </summary>
    private void BackToAWall()
    {
        var behind = AddWall(Yard.Offset(0, -0.75f), new(14, 5, 0.6f));
        PlaceHero(Yard.Position, Yard.Yaw);
        Watched(() => { }, 1.5f);
        Sweep(new(240, 0), 1.5f);
        Watched(() => { }, 2);
        Shot("back-to-a-wall");
        Sweep(new(-480, 0), 2);
        Watched(() => { }, 2);
        Hold(Key.A);
        Strip("sidling-along-a-wall", 1.5f, eachFrame: Watch);
        Release(Key.A);
        Watched(() => { }, 2);
        behind.Destroy();
    }

    /// <summary>
    /// At the end of a gap between two houses hardly wider than his shoulders, as he lands there off the roofs, facing
    /// its end: the player turns the view about, so that the camera comes to the end wall, and looks up at it.
    /// </summary>
    private void TurnAboutInANarrowGap()
    {
        var walls = new[]
        {
            AddWall(Yard.Offset(-1.1f, 0), new(0.6f, 8, 10)),
            AddWall(Yard.Offset(1.1f, 0), new(0.6f, 8, 10)),
            AddWall(Yard.Offset(0, -1.6f), new(2, 8, 0.6f)),
        };
        PlaceHero(Yard.Offset(0, 0), Yard.Yaw + 180);
        Watched(() => { }, 1.5f);
        LookAlong(Yard.Yaw, 10);
        Watched(() => { }, 1.5f);
        Shot("turned-about-in-a-narrow-gap");
        Sweep(new(0, 150), 1);
        Watched(() => { }, 1);
        Shot("looking-up-in-a-narrow-gap");
        Sweep(new(200, -100), 1.5f);
        Watched(() => { }, 1);
        foreach (var wall in walls)
            wall.Destroy();
    }

    /// <summary>
    /// Where a house's front meets its neighbour's side behind the Old Town lookout, the hero walks into the corner and
    /// the player turns the view about, and back.
    /// </summary>
    private void TurnAboutInOldTownCorners()
    {
        foreach (var (corner, into) in OldTownCorners)
        {
            var yaw = MathF.Atan2(into.X, into.Y) * Scalar.RadiansToDegrees;
            PlaceHero(CityPlan.Brightport.OnGround(corner - into * 1.5f), yaw);
            Watched(() => Hold(Key.W), 0.8f);
            Release(Key.W);
            Watched(() => { }, 0.5f);
            Shot($"into-the-corner-{-corner.X:0}-{-corner.Y:0}");
            LookAlong(yaw + 180, 10);
            Watched(() => { }, 1);
            Shot($"turned-about-in-the-corner-{-corner.X:0}-{-corner.Y:0}");
            Sweep(new(-300, 0), 1.5f);
            Shot($"turning-in-the-corner-{-corner.X:0}-{-corner.Y:0}");
            Sweep(new(-300, 0), 1.5f);
            Watched(() => { }, 1);
        }
    }

    /// <summary>The same in a corner, walls at his back and on his left.</summary>
    private void BackIntoACorner()
    {
        var behind = AddWall(Yard.Offset(2, -0.75f), new(8, 5, 0.6f));
        var left = AddWall(Yard.Offset(-0.75f, 2), new(0.6f, 5, 8));
        PlaceHero(Yard.Position, Yard.Yaw + 45);
        Watched(() => { }, 1.5f);
        Shot("in-a-corner");
        Sweep(new(-200, 0), 1.5f);
        Watched(() => { }, 2);
        Sweep(new(400, 60), 2);
        Strip("settling-in-a-corner", 2, eachFrame: Watch);
        behind.Destroy();
        left.Destroy();
    }

    /// <summary>
    /// By a parasol at the café tables on the market square, with the parasol at his back, looked down on from over
    /// it; then under it, looked at from over it and from under it, and round the table under its edge.
    /// </summary>
    private void SitUnderAParasol()
    {
        var table = CityPlan.Brightport.OnGround(Sites.MarketSquare.Point(-24, 22));
        var away = Sites.MarketSquare.Forward.At(0);
        using var cloth = new DrawnShapes(table, Overhead, OverheadReach);
        foreach (var (reach, pitch) in (ReadOnlySpan<(float, float)>)[(2.2f, 25), (2.2f, 40), (0.9f, 35), (0.9f, -10)])
        {
            PlaceHero(table + away * reach, away.Yaw);
            LookAlong(away.Yaw, pitch);
            Watched(() => { }, 1.5f);
            if (reach > 2)
                Shot($"parasol-behind-{pitch}");
        }
        Shot("under-a-parasol");
        Sweep(new(300, 0), 2);
        Watched(() => Hold(Key.D), 2.5f);
        Release(Key.D);
        Sweep(new(-300, 60), 2);
    }

    /// <summary>
    /// Before a stall on the market square, his back to it, seen over its awnings and then along its counter.
    /// </summary>
    private void WalkAlongAStall()
    {
        // The first stall on the square's west side, which serves towards the middle.
        var stall = Sites.MarketSquare.Point(-14, -5.75f);
        var front = Sites.MarketSquare.Forward.Rightwards;
        var place = CityPlan.Brightport.OnGround(stall + front * 1.6f);
        using var cloth = new DrawnShapes(place, Overhead, OverheadReach);
        PlaceHero(place, front.Heading);
        foreach (var pitch in (ReadOnlySpan<float>)[20, 30, 10])
        {
            LookAlong(front.Heading, pitch);
            Watched(() => { }, 1.5f);
        }
        Shot("before-a-stall");
        LookAlong(front.Heading + 60, 20);
        Watched(() => Hold(Key.A), 1.5f);
        Release(Key.A);
        Sweep(new(-300, 0), 2);
    }

    private void PassThePiers()
    {
        // The south face of the Harbour Bridge's eastern pier, and a swim along it.
        var pier = new Vector3(23, Coast.SeaLevel, 17);
        PlaceHero(pier + new Vector3(6, 0, 1), yaw: 270);
        Run(3);
        Watched(() => Hold(Key.W), 3);
        Release(Key.W);
        Sweep(new(240, -40), 3);
        Shot("by-a-pier");
        Sweep(new(240, 60), 3);
    }

    /// <summary>
    /// Along both footways of the Foundry Street bridge, whose trusses stand beside them, with the view turned across the
    /// bridge so that the camera swings out towards the trusses, and about.
    /// </summary>
    private void WalkOverTheTrussBridge()
    {
        using var drawn = new DrawnShapes(TrussBridge, 60);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var footway = TrussBridge + new Vector2(-20, side * TrussFootway);
            Rested(CityPlan.Brightport.OnGround(footway), yaw: 90);
            LookAlong(side > 0 ? 180 : 0, 10);
            Watched(() => Hold(Key.D), 4);
            Release(Key.D);
            Shot($"across-the-truss-bridge-{side:0}");
            Watched(() => Hold(Key.A), 3);
            Release(Key.A);
            Watched(() => Hold(Key.Shift, Key.D), 3);
            Release(Key.Shift, Key.D);
            Sweep(new(-600, 0), 2);
            Watched(() => Hold(Key.W), 2);
            Release(Key.W);
            Sweep(new(1200, 40), 3);
        }
    }

    /// <summary>
    /// Under the deck of the pier's head, looking up at it, then under the pier itself towards the beach, where the sand
    /// rises until there is no headroom under the deck.
    /// </summary>
    private void SwimUnderThePier()
    {
        PlaceHero(new Vector3(-480, Coast.SeaLevel, -62), yaw: 90);
        Watched(() => Hold(Key.W), 2);
        Sweep(new(0, 150), 1.5f);
        Shot("under-the-pier-head");
        Release(Key.W);

        PlaceHero(new Vector3(-455, Coast.SeaLevel, -70), yaw: 90);
        Hold(Key.W);
        Strip("wading-under-the-pier", 5, eachFrame: Watch);
        Watched(() => { }, 4);
        Shot("under-the-pier-sand");
        Release(Key.W);
        Sweep(new(300, 100), 2);
        Shot("under-the-pier-round");
    }

    /// <summary>
    /// Stopped beside one of the poster columns by Market Square, as he is for a word with someone there, on either
    /// side of it and just past it, while the player looks about: the column stands beside the lens or behind him.
    /// </summary>
    private void StandByAPosterColumn()
    {
        var square = CityPlan.Brightport["Market Square"].Position.OnPlan;
        var columns = CityPlan
            .Brightport.Fixtures.Where(fixture => fixture.Kind == FixtureKind.PosterColumn)
            .OrderBy(fixture => Vector2.Distance(fixture.Position.OnPlan, square))
            .Take(2);
        foreach (var column in columns)
        {
            using var drawn = DrawnShapes.Street(column.Position.OnPlan, 60);
            var along = Vector2.Facing(column.Yaw).Rightwards;
            foreach (var (aside, ahead) in (ReadOnlySpan<(float, float)>)[(1.3f, 0), (-1.3f, 0), (0.6f, 1.6f)])
            {
                var at = column.Position.OnPlan + Vector2.Facing(column.Yaw) * aside + along * ahead;
                PlaceHero(CityPlan.Brightport.OnGround(at), along.Heading);
                if (IsShown("DismissGift"))
                    Tap(Key.N);
                LookAlong(along.Heading, 10);
                Watched(() => { }, 1);
                Shot($"by-a-poster-column-{aside:0.0}-{ahead:0.0}");
                Sweep(new(600, 0), 3);
                Sweep(new(-300, 40), 1.5f);
            }
        }
    }

    /// <summary>
    /// Off the foot of a slipway, past the striped post that stands out of the water there, close by it on either side,
    /// out to sea and back in, and a look round it: a post between the camera and a swimmer hides him whole.
    /// </summary>
    private void SwimPastASlipwayPost()
    {
        var slipway = Coast.Slipways[0];
        using var drawn = DrawnShapes.Street(slipway.Centre, 60);
        var post = slipway.Point(0, slipway.Size.Y / 2 + SlipwayPostOffTheFoot);
        var (seaward, across) = (slipway.Forward, slipway.Forward.Rightwards);
        foreach (var side in (ReadOnlySpan<float>)[0.6f, -0.6f])
        {
            PlaceHero((post + seaward * 2.2f + across * side).At(Coast.SeaLevel), seaward.Heading);
            LookAlong(seaward.Heading, 5);
            Watched(() => { }, 1);
            Shot($"by-the-slipway-post-{side:0.0}");
            Watched(() => Hold(Key.W), 2);
            Release(Key.W);
            PlaceHero((post + seaward * 7 + across * side).At(Coast.SeaLevel), (-seaward).Heading);
            LookAlong((-seaward).Heading, 5);
            Watched(() => Hold(Key.W), 3.5f);
            Release(Key.W);
            Sweep(new(400, 0), 2.5f);
            Watched(() => { }, 1);
        }
    }

    /// <summary>
    /// From the water off the slipway by the Harbour Bridge, on to its foot and up it close along the quay wall at its
    /// landward side, to its head, where he stops and the player looks about.
    /// </summary>
    /// <summary>
    /// Swimming square at the low side of a slipway, where its ramp stands a little over the water, until he pulls
    /// himself up on to it: the camera behind him rises from over the water to over the ramp.
    /// </summary>
    private void PullUpOnToASlipwaysSide()
    {
        foreach (var slipway in Coast.Slipways.Take(3))
        {
            var outward = Coast.Land.Contains(slipway.Point(slipway.Size.X / 2 + 0.5f, 0))
                ? -slipway.Forward.Rightwards
                : slipway.Forward.Rightwards;
            // Along the ramp where its top stands so high over the water.
            foreach (var height in (ReadOnlySpan<float>)[0.9f, 0.6f])
            {
                var (top, foot) = (Coast.GroundLevel - 0.01f, Coast.SeaLevel - 2.5f);
                var (brow, front) = (-slipway.Size.Y / 2 + 4, slipway.Size.Y / 2);
                var along = brow + (top - Coast.SeaLevel - height) / (top - foot) * (front - brow);
                var side = slipway.Point(0, along) + outward * (slipway.Size.X / 2);
                PlaceHero((side + outward * 2.5f).At(Coast.SeaLevel - 1.6f), (-outward).At(0).Yaw);
                Run(0.3f);
                LookAlong((-outward).At(0).Yaw);
                Watched(() => Hold(Key.W), 3);
                Release(Key.W);
                Watched(() => { }, 1);
                // Out of the water or not, he is whole again: a body left without its collider walks through walls.
                if (Hero.AnimController.Get<Collider>() is { Enabled: false })
                    failures.Add($"his body had no collider once he had pulled himself up at {Clock.Time:0.0} s.");
            }
        }
    }

    private void UpASlipwaysAlongTheirWalls()
    {
        foreach (
            var slipway in Coast.Slipways.Where(plot => plot.Centre.X == -33 && MathF.Abs(plot.Centre.Y - 65) < 80)
        )
            UpASlipwayAlongItsWall(slipway);
    }

    private void UpASlipwayAlongItsWall(Plot slipway)
    {
        using var drawn = DrawnShapes.Street(slipway.Centre, 60);
        var landward = Coast.Land.Contains(slipway.Point(-(slipway.Size.X / 2 + 1), 0)) ? -1 : 1;
        var along = landward * (slipway.Size.X / 2 - 0.6f);
        var up = (-slipway.Forward).Heading;
        PlaceHero(slipway.Point(along, slipway.Size.Y / 2 + 1.5f).At(Coast.SeaLevel), up);
        LookAlong(up, 10);
        Hold(Key.W);
        Run(
            20,
            () =>
                WatchUntil(
                    Key.W,
                    () => Vector2.Dot(slipway.Forward, HeroPosition.OnPlan - slipway.Centre) < -slipway.Size.Y / 2 + 1
                )
        );
        Release(Key.W);
        Strip($"at-the-head-of-a-slipway-{slipway.Centre.Y:0}", 1.5f, 8, 0.5f, Watch);
        Sweep(new(600, 0), 3);
        Sweep(new(0, 120), 1);
        Sweep(new(-600, 0), 3);
        // Up to the wall at the head, and then a look back out over the water past him.
        var wall = (slipway.Forward.Rightwards * landward).Heading;
        LookAlong(wall, 10);
        Watched(() => Hold(Key.W), 1);
        Release(Key.W);
        LookAlong(wall + 180, 5);
        Strip($"back-to-the-wall-at-the-head-of-a-slipway-{slipway.Centre.Y:0}", 1.5f, 8, 0.5f, Watch);
        Sweep(new(300, 0), 2);
        Sweep(new(-600, 0), 3);
        // Turned about at the head, and back down beside the wall, the camera behind him up at the quay's edge.
        LookAlong(slipway.Forward.Heading, 10);
        Hold(Key.W);
        Strip($"down-from-the-head-of-a-slipway-{slipway.Centre.Y:0}", 1.5f, 8, 0.5f, Watch);
        Release(Key.W);
        Watched(() => { }, 1);
        Sweep(new(600, 0), 3);
    }

    /// <summary>
    /// On the pavement under the awning of the cafe on the corner of a tower's podium on Exchange Street, close along its
    /// wall, he walks and sprints both ways while the player looks down along it, at the windows and out to the street:
    /// the camera behind him has the awning's underside over it, and its edge between it and the street.
    /// </summary>
    private void WalkUnderAnAwning()
    {
        var (face, front) = (CafeFront, Vector2.Facing(270));
        using var cloth = new DrawnShapes(CityPlan.Brightport.OnGround(face), Overhead, OverheadReach);
        foreach (
            var (away, side, pitch, turn) in (ReadOnlySpan<(float, int, float, float)>)
                [(0.5f, 1, 20, 0), (0.5f, -1, 35, 0), (0.8f, -1, 30, -20), (0.8f, 1, 45, 30), (0.6f, -1, 60, 10)]
        )
        {
            var heading = front.Heading + side * 90;
            Rested(CityPlan.Brightport.OnGround(face - front * away - Vector2.Facing(heading) * 3), heading);
            LookAlong(heading + turn * side, pitch);
            Watched(() => Hold(Key.Alt, Key.W), 2.5f);
            Release(Key.Alt, Key.W);
            Shot($"under-an-awning-{pitch}");
            Watched(() => { }, 1);
            Sweep(new(side * 200, 40), 1.5f);
            Sweep(new(-side * 400, 40), 2);
            Watched(() => Hold(Key.Shift, Key.W), 1);
            Release(Key.Shift, Key.W);
        }
    }

    /// <summary>
    /// Standing close to the same front under its awning, facing along it, the player turns the view so that the camera
    /// comes round towards the front, looking down on him more steeply as it goes: it meets the cloth over it with the
    /// front at its side.
    /// </summary>
    private void TurnTowardsAnAwnedFront()
    {
        var (face, front) = (CafeFront, Vector2.Facing(270));
        using var cloth = new DrawnShapes(CityPlan.Brightport.OnGround(face), Overhead, OverheadReach);
        foreach (
            var (away, side, pitch) in (ReadOnlySpan<(float, int, float)>)
                [(0.5f, -1, 35), (0.5f, 1, 35), (0.4f, -1, 25), (0.6f, 1, 45), (0.7f, -1, 30)]
        )
        {
            var heading = front.Heading + side * 90;
            Rested(CityPlan.Brightport.OnGround(face - front * away), heading);
            LookAlong(heading, pitch);
            Watched(() => { }, 1);
            Sweep(new(side * 200, 40), 1.5f);
            Shot($"turned-towards-an-awned-front-{pitch:0}");
            Sweep(new(side * 200, -20), 1.5f);
            Watched(() => { }, 1);
        }
    }

    /// <summary>
    /// Before the stacks of containers in a dock yard, aiming at the top edge of the nearest, he throws the rope and
    /// is pulled up onto it, and the player looks about up there.
    /// </summary>
    private void RopeUpAContainerStack()
    {
        foreach (var (x, back) in (ReadOnlySpan<(float, float)>)[(219, 6), (251, 3)])
        {
            var foot = CityPlan.Brightport.OnGround(new(x, -328.5f + 6 - back));
            // The yard is about him once he is there.
            Rested(foot, yaw: 0);
            Run(1);
            if (
                Probe.Ray(foot + Vector3.Up, Vector3.Forward, 20, Layers.Scenery, triggers: false) is not { } side
                || Probe.Ray(side.Point + new Vector3(0, 15, 0.3f), Vector3.Down, 15, Layers.Scenery, triggers: false)
                    is not { } top
            )
            {
                Expect(false, $"a stack of containers north of {foot}");
                return;
            }
            LookAt(side.Point with { Y = top.Point.Y - 0.3f });
            Watched(() => { }, 0.5f);
            Tap(Key.Q);
            Strip($"rope-up-a-container-stack-{x:0}", 3, eachFrame: Watch);
            Watched(() => { }, 1.5f);
            Shot($"on-a-container-stack-{x:0}");
            Sweep(new(600, 60), 3);
        }
    }

    /// <summary>
    /// A step or a few from the records shop's front, looking up it, he throws the rope at it and is pulled up: from
    /// the first frame of the flight the camera follows him up the wall.
    /// </summary>
    private void RopeUpAShopFront()
    {
        var front = ShopFront(AwnedShop, "the records shop's front");
        foreach (var (back, pitch) in (ReadOnlySpan<(float, float)>)[(2.5f, -35), (6, -25)])
        {
            Rested(CityPlan.Brightport.OnGround(AwnedShop - front * back), front.Heading);
            LookAlong(front.Heading, pitch);
            Watched(() => { }, 0.5f);
            Shot($"looking-up-a-shop-front-{back:0.0}");
            Tap(Key.Q);
            Strip($"rope-up-a-shop-front-{back:0.0}", 2, eachFrame: Watch);
            Watched(() => { }, 1);
        }
    }

    /// <summary>
    /// Jumping at a shop front from a sprint, he takes hold of the wall and climbs up through the awning over it, which
    /// only the camera meets: from under its cloth, the camera would see nothing of him.
    /// </summary>
    private void ClimbThroughAnAwning()
    {
        var front = ShopFront(AwnedShop, "the records shop's front");
        foreach (var angle in (ReadOnlySpan<float>)[0, 35, -35])
        {
            var run = Vector2.Facing(front.Heading + angle);
            Rested(CityPlan.Brightport.OnGround(AwnedShop - run * 8), run.Heading);
            Hold(Key.Shift, Key.W);
            Watched(() => { }, 0.8f);
            Tap(Key.Space);
            if (angle == 0)
                Strip("climbing-through-an-awning", 3, eachFrame: Watch);
            else
                Watched(() => { }, 3);
            Release(Key.Shift, Key.W);
        }
    }

    /// <summary>
    /// In the alley between two towers by the hospital, three metres wide and roofed in part by awnings: he sprints into
    /// the shop fronts on either side, the player looks about with him against them, and he walks back out.
    /// </summary>
    private void SprintIntoTheShopsOfAnAlley()
    {
        ShopFront(AlleyShop, "the alley's awnings");
        foreach (var (along, heading) in (ReadOnlySpan<(float, float)>)[(96, 270), (104, 270), (100, 90), (108, 90)])
        {
            Rested(CityPlan.Brightport.OnGround(new(AlleyMiddle, along)), heading + 180);
            LookAlong(heading, 20);
            Watched(() => Hold(Key.Shift, Key.W), 1.5f);
            Release(Key.Shift, Key.W);
            Sweep(new(300, 0), 1.5f);
            Sweep(new(-600, 80), 2.5f);
            Watched(() => Hold(Key.S), 1);
            Release(Key.S);
        }
        Shot("in-the-alley");
    }

    /// <summary>Sprinting down the alley under its awnings and out round the corner pillar of the tower at its end.</summary>
    private void RunOutRoundACorner()
    {
        foreach (var pitch in (ReadOnlySpan<float>)[10, 25, 40])
        {
            Rested(CityPlan.Brightport.OnGround(new(AlleyMiddle - 1, 104)), yaw: 180);
            LookAlong(180, pitch);
            Watched(() => Hold(Key.Shift, Key.W), 1.2f);
            Watched(() => Hold(Key.D), 0.6f);
            Release(Key.D);
            Watched(() => { }, 1.5f);
            Release(Key.Shift, Key.W);
            Watched(() => { }, 1);
        }
        Shot("round-a-corner");
    }

    /// <summary>Set down there with breath for a sprint, and with no offer open.</summary>
    private void Rested(Vector3 at, float yaw)
    {
        Hero.Stats.Stamina.Set(Hero.Stats.Stamina.Max);
        PlaceHero(at, yaw);
        if (IsShown("DismissGift"))
            Tap(Key.N);
    }

    /// <summary>The way into the shop front at that point of the pavement, which must have an awning over it.</summary>
    private Vector2 ShopFront(Vector2 spot, string what)
    {
        var foot = CityPlan.Brightport.OnGround(spot);
        Expect(
            Probe.Ray(foot + Vector3.Up * 0.5f, Vector3.Up, 4, LayerMask.Of(Layers.CameraObstacle), triggers: false)
                is not null,
            $"an awning over {what} at {spot}"
        );
        var wall = Probe.Ray(foot + Vector3.Up, Vector3.Forward, 3, Layers.Scenery, triggers: false);
        return wall is { } hit ? -hit.Normal.OnPlan.Normalized : Vector2.Facing(0);
    }

    /// <summary>Along a kerb lined with trees, with the view swung out over the pavement among their trunks.</summary>
    private void RideAmongTrees()
    {
        PlaceHero(CityPlan.Brightport.OnGround(new(66, -144)), yaw: 40);
        var bike = PlaceVehicle(Cycles.Bicycle, CityPlan.Brightport.OnGround(new(68, -140)));
        GetInto(bike);
        Hold(Key.W);
        Watched(() => { }, 2);
        Sweep(new(300, 0), 1);
        Watched(() => { }, 3);
        Shot("among-trees");
        Sweep(new(-600, 0), 1.5f);
        Watched(() => { }, 3);
        Release(Key.W);
        BrakeToAStop();
        GetOut();
        bike.Object.Destroy();
    }

    /// <summary>Fast along the same kerb, weaving onto the pavement and back between the trunks.</summary>
    private void WeaveAmongTrees()
    {
        PlaceHero(CityPlan.Brightport.OnGround(new(66.5f, -142)), yaw: 40);
        var bike = PlaceVehicle(Cycles.MotoCrosser, CityPlan.Brightport.OnGround(new(68, -140)), yaw: 40);
        if (IsShown("DismissGift"))
            Tap(Key.N);
        GetInto(bike);
        Hold(Key.W);
        Watched(() => { }, 1.5f);
        foreach (
            var (key, seconds) in new (Key, float)[] { (Key.D, 0.5f), (Key.A, 0.8f), (Key.D, 0.7f), (Key.A, 0.6f) }
        )
        {
            Watched(() => Hold(key), seconds);
            Release(key);
            Watched(() => { }, 0.6f);
        }
        Shot("weaving-among-trees");
        Sweep(new(200, 0), 1);
        Watched(() => { }, 1.5f);
        Release(Key.W);
        BrakeToAStop();
        GetOut();
    }

    /// <summary>The road along the marina, past its lamps, street signs and trees, the player looking about.</summary>
    private void DriveAlongTheMarinaRoad()
    {
        using var drawn = DrawnShapes.Street(MarinaRoad[2], 140);
        PlaceHero(CityPlan.Brightport.OnGround(MarinaRoad[0] + new Vector2(-3, 3)), yaw: 100);
        var car = PlaceVehicle(Cars.Cervo, CityPlan.Brightport.OnGround(MarinaRoad[0]), yaw: 100);
        GetInto(car);
        foreach (var (point, index) in MarinaRoad.Skip(1).Select((point, index) => (point, index)))
        {
            Look(new(index % 2 == 0 ? 150 : -200, 0), 0.5f);
            DriveTo(CityPlan.Brightport.OnGround(point), speed: 60, within: 8, until: WatchAndGoOn);
        }
        Shot("along-the-marina-road");
        BrakeToAStop();
        GetOut();
        car.Object.Destroy();
    }

    /// <summary>
    /// A taxi backed slowly, in short presses, up to the kiosk nearest the marina from each side, until it meets it:
    /// the kiosk stands where the camera behind the taxi would.
    /// </summary>
    private void BackUpToAKiosk()
    {
        var kiosk = CityPlan
            .Brightport.Fixtures.Where(fixture => fixture.Kind == FixtureKind.Kiosk)
            .MinBy(fixture => Vector2.Distance(fixture.Position.OnPlan, MarinaRoad[3]))!;
        // Behind it lie the beach and the sea.
        foreach (var angle in (ReadOnlySpan<float>)[0, 30, 90, 270, 330])
        {
            var away = Vector2.Facing(kiosk.Yaw + angle);
            var start = CityPlan.Brightport.OnGround(kiosk.Position.OnPlan + away * 9) + Vector3.Up * 0.3f;
            PlaceHero(start + new Vector3(0, 0, 3), 180);
            var car = GetInto(PlaceVehicle(Cars.Taxi, start, away.Heading));
            Watched(() => { }, 1.5f);
            for (var press = 0; press < 10; press++)
            {
                Watched(() => Hold(Key.S), 0.4f);
                Release(Key.S);
                Watched(() => { }, 0.5f);
            }
            Shot($"backed-up-to-a-kiosk-{angle:0}");
            GetOut();
            car.Object.Destroy();
        }
    }

    /// <summary>Close along a kerb lined with trees whose crowns hang out over the road.</summary>
    private void DriveUnderTheTrees()
    {
        using var drawn = DrawnShapes.Street(new(66, -120), 100);
        PlaceHero(CityPlan.Brightport.OnGround(new(61, -168)), yaw: 0);
        var car = PlaceVehicle(Cars.Cervo, CityPlan.Brightport.OnGround(new(64, -166)), yaw: 0);
        GetInto(car);
        DriveTo(CityPlan.Brightport.OnGround(new(64.3f, -120)), speed: 40, within: 6, until: WatchAndGoOn);
        Shot("under-the-trees");
        Look(new(250, 0), 0.5f);
        DriveTo(CityPlan.Brightport.OnGround(new(64.3f, -85)), speed: 40, within: 6, until: WatchAndGoOn);
        BrakeToAStop();
        GetOut();
        car.Object.Destroy();
    }

    /// <summary>
    /// Reversing along the same kerb, straight and then swinging the tail in towards the trunks, and out again: the
    /// camera comes round in front of the car, where the crowns hang low over the road.
    /// </summary>
    private void ReverseUnderTheTrees()
    {
        using var drawn = DrawnShapes.Street(new(66, -120), 100);
        foreach (var (x, steer) in (ReadOnlySpan<(float, Key)>)[(64.3f, Key.A), (63.5f, Key.D), (65, Key.A)])
        {
            PlaceHero(CityPlan.Brightport.OnGround(new(x - 3, -100)), yaw: 0);
            var car = GetInto(PlaceVehicle(Cars.Cervo, CityPlan.Brightport.OnGround(new(x, -100)), yaw: 0));
            Watched(() => Hold(Key.S), 3);
            Watched(() => Hold(steer), 0.8f);
            Release(steer);
            Watched(() => { }, 1.5f);
            Release(Key.S);
            Shot($"reversed-under-the-trees-{x:0.0}");
            Watched(() => { }, 1.5f);
            BrakeToAStop();
            GetOut();
            car.Object.Destroy();
        }
    }

    /// <summary>
    /// On the pavement a step or two from the mast of the traffic light nearest the ball court, facing away from it each
    /// way, the player looking about and the hero sidling round it: the housing of its lamps for those on foot stands at
    /// the height of the camera behind him.
    /// </summary>
    private void StandByATrafficLight()
    {
        var mast = Stage
            .FindAll<TrafficLight>()
            .Select(light => light.Object.Find("Mast")!.Get<BoxCollider>()!)
            .MinBy(box => Vector2.Distance(box.WorldCentre.OnPlan, Yard.Position.OnPlan))!;
        var (foot, heading) = (mast.WorldCentre.OnPlan, mast.Object.Forward.OnPlan.Heading);
        using var drawn = DrawnShapes.Street(foot, 60);
        foreach (var (turn, away) in (ReadOnlySpan<(float, float)>)[(0, 1.6f), (90, 1.4f), (180, 1.8f), (270, 1.2f)])
        {
            var facing = heading + turn;
            Rested(CityPlan.Brightport.OnGround(foot + Vector2.Facing(facing) * away), facing);
            LookAlong(facing, 15);
            Watched(() => { }, 1.5f);
            Shot($"by-a-traffic-light-{turn:0}");
            Sweep(new(250, 0), 1.5f);
            Sweep(new(-500, 30), 2);
            Watched(() => Hold(Key.A), 1.5f);
            Release(Key.A);
            Watched(() => { }, 1);
        }
    }

    /// <summary>
    /// At a town pace along the shop fronts on the north side of Canal Street, the car's side against them under their
    /// awnings, steering into them now and then, and stopped there with a look about.
    /// </summary>
    private void ScrapeAlongAnAwnedFront()
    {
        using var drawn = DrawnShapes.Street(MarinaRoad[2], 140);
        foreach (
            var (x, heading, inwards) in (ReadOnlySpan<(float, float, Key)>)[(-150, 90, Key.A), (-100, 270, Key.D)]
        )
        {
            var wall = ShopFrontAcross(new Vector2(x, -282));
            var start = new Vector2(x, wall - 1.4f);
            PlaceHero(CityPlan.Brightport.OnGround(start + new Vector2(0, -3)), yaw: heading);
            var car = GetInto(PlaceVehicle(Cars.Taxi, CityPlan.Brightport.OnGround(start), heading));
            for (var bump = 0; bump < 4; bump++)
            {
                Watched(() => Hold(Key.W), 0.8f);
                Watched(() => Hold(inwards), 0.4f);
                Release(inwards);
                Release(Key.W);
                Watched(() => { }, 0.8f);
            }
            Shot($"scraping-along-an-awned-front-{-x:0}");
            Sweep(new(300, 20), 2);
            Watched(() => { }, 1);
            BrakeToAStop();
            GetOut();
            car.Object.Destroy();
        }
    }

    /// <summary>
    /// At a crossing on Grand Avenue, along the pavement under a street-name sign, on foot and backing a car up onto it,
    /// with the view looking down on him: the sign's plate, high over the pavement, comes past the lens.
    /// </summary>
    private void PassUnderAStreetSign()
    {
        using var drawn = DrawnShapes.Street(new Vector2(160, -20), 60);
        var junction = CityPlan
            .Brightport.Streets.Junctions.Where(junction => junction.IsCrossroads)
            .MinBy(junction => Vector2.Distance(junction.Point, new Vector2(160, -20)))!;
        foreach (var road in junction.Roads.DistinctBy(road => road.Street).Take(2))
        {
            var (away, side) = (road.DirectionFrom(junction), road.Class.HalfWidth + RoadClass.FurnitureInset);
            var sign = road.Point(junction, junction.StopDistance(road), side);
            foreach (var aside in (ReadOnlySpan<float>)[0.3f, -0.6f])
            {
                var line = sign + away.Rightwards * aside;
                PlaceHero(CityPlan.Brightport.OnGround(line + away * 6), (-away).Heading);
                LookAlong((-away).Heading, 30);
                Watched(() => Hold(Key.Alt, Key.W), 4);
                Release(Key.Alt, Key.W);
                Shot($"under-a-street-sign-{road.Street.Name.Replace(' ', '-')}-{aside:0.0}");
                Sweep(new(300, 0), 1.5f);
            }
            PlaceHero(CityPlan.Brightport.OnGround(sign + away * 9 - away.Rightwards * 3), away.Heading);
            var car = GetInto(PlaceVehicle(Cars.Cervo, CityPlan.Brightport.OnGround(sign + away * 9), away.Heading));
            Sweep(new(0, 80), 0.5f);
            Watched(() => Hold(Key.S), 2);
            Release(Key.S);
            Watched(() => { }, 1);
            Shot($"backed-under-a-street-sign-{road.Street.Name.Replace(' ', '-')}");
            Sweep(new(300, 0), 1.5f);
            BrakeToAStop();
            GetOut();
            car.Object.Destroy();
        }
    }

    /// <summary>Watches this frame, and drives on.</summary>
    private bool WatchAndGoOn()
    {
        Watch();
        return false;
    }

    /// <summary>
    /// A taxi stopped in the road, another car stopped close behind it; the hero comes up from behind, on the road or
    /// from the pavement, throws the taxi's driver out and takes it, with the camera coming round behind the taxi,
    /// where the other car stands.
    /// </summary>
    private void TakeATaxiInAQueue()
    {
        var (road, heading) = (new Vector2(62.5f, -140), 0f);
        foreach (
            var (gap, from) in (ReadOnlySpan<(float, Vector2)>)
                [(1.2f, new(-4, -3)), (2.5f, new(-4, -3)), (0.8f, new(3.5f, -5))]
        )
        {
            var taxi = PlaceVehicle(Cars.Taxi, CityPlan.Brightport.OnGround(road), heading, Looks.Civilians[0]);
            var behind = road - Vector2.Facing(heading) * (4.6f + gap);
            var queued = PlaceVehicle(
                Cars.Universal,
                CityPlan.Brightport.OnGround(behind),
                heading,
                Looks.Civilians[1]
            );
            PlaceHero(CityPlan.Brightport.OnGround(road + from), yaw: from.X < 0 ? 60 : 330);
            LookAlong(from.X < 0 ? 60 : 330, 0);
            Run(0.5f);
            Board(taxi);
            Watched(() => { }, 3);
            Shot($"taxi-in-a-queue-{gap:0.0}-{from.X:0}");
            AwaitSeat();
            Sweep(new(300, 0), 1.5f);
            Watched(() => { }, 1.5f);
            GetOut();
            taxi.Object.Destroy();
            queued.Object.Destroy();
        }
    }

    /// <summary>From across Canal Street, into the shop fronts on its north side at a town pace, and a look about.</summary>
    private void DriveIntoAShopFront()
    {
        using var drawn = DrawnShapes.Street(MarinaRoad[2], 140);
        foreach (var x in (ReadOnlySpan<float>)[-150, -120, -95])
        {
            var (start, wall) = (new Vector2(x, -282), ShopFrontAcross(new Vector2(x, -282)));
            PlaceHero(CityPlan.Brightport.OnGround(start + new Vector2(-3, 0)), yaw: 0);
            var car = PlaceVehicle(Cars.Taxi, CityPlan.Brightport.OnGround(start), yaw: 0);
            GetInto(car);
            Watched(() => Hold(Key.W), 0.2f);
            Run(3, () => WatchUntil(Key.W, () => car.Object.Position.Z > wall - 4));
            Watched(() => { }, 2);
            Release(Key.W);
            Shot($"into-a-shop-front-{-x:0}");
            Sweep(new(400, 30), 2);
            Watched(() => Hold(Key.S), 1);
            Release(Key.S);
            BrakeToAStop();
            GetOut();
            car.Object.Destroy();
        }
    }

    /// <summary>
    /// On the promenade facing the water, then backwards at full throttle across it and the road towards the shop
    /// fronts, as a car that has caught fire against the railing would be got away.
    /// </summary>
    private void ReverseAcrossThePromenade()
    {
        using var drawn = DrawnShapes.Street(MarinaRoad[2], 140);
        foreach (var x in (ReadOnlySpan<float>)[-160, -135, -110, -85])
        {
            var start = new Vector2(x, -286);
            PlaceHero(CityPlan.Brightport.OnGround(start + new Vector2(-3, 0)), yaw: 180);
            var car = PlaceVehicle(Cars.Cervo, CityPlan.Brightport.OnGround(start), yaw: 180);
            GetInto(car);
            Watched(() => Hold(Key.S), 5);
            Release(Key.S);
            Shot($"reversed-across-the-promenade-{-x:0}");
            Watched(() => { }, 1.5f);
            BrakeToAStop();
            GetOut();
            car.Object.Destroy();
        }
    }

    /// <summary>
    /// Into the café tables on the promenades by the Harbour Bridge at a walking pace, from the water's side and from
    /// the land's, until the car catches among them, and then backwards out from under their parasols.
    /// </summary>
    private void DriveAmongTheParasols()
    {
        var bridge = CityPlan.Brightport["Harbour Bridge"].Position.OnPlan;
        var terraces = CityPlan
            .Brightport.Fixtures.Where(fixture => fixture.Kind == FixtureKind.Terrace)
            .OrderBy(fixture => Vector2.Distance(fixture.Position.OnPlan, bridge))
            .Take(2)
            .ToList();
        amongCloth = true;
        foreach (var terrace in terraces)
        {
            using var drawn = new DrawnShapes(terrace.Position, Overhead, OverheadReach);
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                var start = terrace.Position.OnPlan + Vector2.Facing(terrace.Yaw) * (6 * side);
                var yaw = terrace.Yaw + (side > 0 ? 180 : 0);
                PlaceHero(CityPlan.Brightport.OnGround(start + Vector2.Facing(yaw + 90) * 3), yaw);
                var car = PlaceVehicle(Cars.Cervo, CityPlan.Brightport.OnGround(start), yaw);
                GetInto(car);
                Watched(() => Hold(Key.W), 1.6f);
                Release(Key.W);
                Watched(() => { }, 1);
                Shot($"among-the-parasols-{terrace.Position.X:0}-{side:0}");
                Hold(Key.S);
                Strip($"backing-out-of-the-parasols-{terrace.Position.X:0}-{side:0}", 2.5f, 10, 0.5f, Watch);
                Release(Key.S);
                Sweep(new(300, 20), 2);
                BrakeToAStop();
                GetOut();
                car.Object.Destroy();
            }
        }
        amongCloth = false;
    }

    /// <summary>
    /// Close along a shop front past a tree that stands a step or two out from it, both ways: as he passes the trunk,
    /// it stands where the camera behind him would.
    /// </summary>
    private void SprintPastTreesByTheFronts()
    {
        foreach (var (trunk, front) in TreesByTheFronts().Take(4))
        {
            using var drawn = DrawnShapes.Street(trunk.OnPlan, 40);
            var along = new Vector2(front.Y, -front.X);
            var gap = Vector2.Distance(trunk.OnPlan, FrontBehind(trunk, front));
            foreach (var way in (ReadOnlySpan<float>)[1, -1])
            {
                var lane = trunk.OnPlan + front * (gap / 2);
                Rested(CityPlan.Brightport.OnGround(lane - along * (way * 9)), (along * way).Heading);
                LookAlong((along * way).Heading, 10);
                Watched(() => Hold(Key.Shift, Key.W), 2.2f);
                Release(Key.Shift, Key.W);
                Shot($"past-a-tree-by-the-fronts-{trunk.X:0}-{way:0}");
                Watched(() => { }, 0.5f);
            }
        }
    }

    /// <summary>
    /// Trees no more than 2.6 m out from a building front, nearest the Canal Street fronts first: each trunk, and the way
    /// from it to the front.
    /// </summary>
    private static IEnumerable<(Vector3 Trunk, Vector2 Front)> TreesByTheFronts()
    {
        foreach (
            var tree in CityPlan.Brightport.Trees.OrderBy(tree => Vector2.Distance(tree.Position.OnPlan, MarinaRoad[2]))
        )
        {
            foreach (var heading in Planar.Headings(4))
            {
                var way = Vector2.Facing(heading);
                var from = tree.Position + (way * 0.4f).At(1);
                if (
                    Probe.Ray(from, way.At(0), 2.2f, Layers.Scenery.Without(Layers.Terrain), triggers: false) is { } hit
                    && hit.Collider.Object.Name != CityScene.FillName
                    && MathF.Abs(hit.Normal.Y) < 0.1f
                    && Vector2.Dot(hit.Normal.OnPlan.Normalized, way) < -0.95f
                    && hit.Distance > 1.2f
                )
                {
                    yield return (tree.Position, way);
                    break;
                }
            }
        }
    }

    private static Vector2 FrontBehind(Vector3 trunk, Vector2 front) =>
        Probe.Ray(trunk + Vector3.Up, front.At(0), 3, Layers.Scenery.Without(Layers.Terrain), triggers: false)
            is { } hit
            ? hit.Point.OnPlan
            : trunk.OnPlan + front * 2;

    /// <summary>
    /// On the promenade by the foot of the Harbour Bridge, a step from a tree and facing the water, the player turns the
    /// view all the way round: the trunk comes between the camera and him.
    /// </summary>
    private void LookAboutByAPromenadeTree()
    {
        var bridge = CityPlan.Brightport["Harbour Bridge"].Position.OnPlan;
        foreach (
            var tree in CityPlan
                .Brightport.Trees.OrderBy(tree => Vector2.Distance(tree.Position.OnPlan, bridge))
                .Take(3)
        )
        {
            using var drawn = DrawnShapes.Street(tree.Position.OnPlan, 40);
            foreach (var heading in (ReadOnlySpan<float>)[0, 90, 180, 270])
            {
                var spot = tree.Position.OnPlan + Vector2.Facing(heading) * 1.1f;
                if (CityPlan.Brightport.OnGround(spot).Y < tree.Position.Y - 0.5f)
                    continue;
                Rested(CityPlan.Brightport.OnGround(spot), heading);
                // A panel for what he has earned meanwhile may hold the pointer: it goes on with Space.
                for (var presses = 0; !PointerCapture.IsSettled && presses < 5; presses++)
                {
                    Tap(Key.Space);
                    Run(0.5f);
                }
                LookAlong(heading, 10);
                Watched(() => { }, 2.5f);
                Shot($"by-a-promenade-tree-{tree.Position.X:0}-{tree.Position.Z:0}-{heading:0}");
                Sweep(new(900, 0), 4);
                Sweep(new(-300, 30), 1.5f);
            }
        }
    }

    /// <summary>Watches this frame, and lets go of the key once done.</summary>
    private void WatchUntil(Key key, Func<bool> done)
    {
        Watch();
        if (done())
            Release(key);
    }

    /// <summary>How far north across the road from a point the first building front stands.</summary>
    internal static float ShopFrontAcross(Vector2 from) =>
        Probe.Ray(
            CityPlan.Brightport.OnGround(from) + Vector3.Up,
            Vector3.Forward,
            40,
            Layers.Scenery.Without(Layers.Terrain)
        )
            is { } hit
            ? hit.Point.Z
            : from.Y + 20;

    /// <summary>
    /// On the terrace that the rope quest sends the player to, jumping at the gables of the houses on either side, and
    /// then up a neighbour's slope and along its ridge, the player looking about all the while. The view is tested
    /// against the roofs as they are drawn.
    /// </summary>
    private void WalkTheRoofs()
    {
        using var drawn = new DrawnShapes(OldTownRoofs.Lookout.OnPlan, 60);
        foreach (var (foot, yaw) in OldTownRoofs.Gables)
        {
            PlaceHero(foot, yaw);
            Watched(() => Hold(Key.W), 0.4f);
            Tap(Key.Space);
            Watched(() => { }, 2.5f);
            Release(Key.W);
            Shot($"roof-jump-{yaw:0}");
            Sweep(new(300, 40), 2);
            Watched(() => { }, 1);
        }
        PlaceHero(OldTownRoofs.Terrace, yaw: 270);
        LookAlong(270, 20);
        Watched(() => Hold(Key.W), 2.5f);
        Shot("roof-on-the-slope");
        Sweep(new(300, -60), 2);
        Watched(() => { }, 2.5f);
        Release(Key.W);
        Sweep(new(-500, 40), 3);
        Shot("roof-looking-about");
    }

    /// <summary>The camera behind him, over the street, has the gable's steps between it and him.</summary>
    private void BeforeASteppedGable()
    {
        using var drawn = new DrawnShapes(OldTownRoofs.BeforeASteppedGable.OnPlan, 60);
        PlaceHero(OldTownRoofs.BeforeASteppedGable, yaw: 180);
        Watched(() => { }, 1);
        Shot("roof-stepped-gable-behind");
        Sweep(new(200, -40), 2);
        Sweep(new(-400, 60), 3);
    }

    /// <summary>
    /// On the slope before a chimney, which stands where the camera behind him would, while the player looks about and
    /// down on him over it. The view is tested against the roofs as they are drawn.
    /// </summary>
    private void BeforeAChimney()
    {
        using var drawn = new DrawnShapes(OldTownRoofs.Lookout.OnPlan, 60);
        foreach (var (foot, yaw) in Chimneys)
        {
            PlaceHero(foot + (Vector2.Facing(yaw) * BeforeTheChimney).At(2.5f), yaw);
            if (IsShown("DismissGift"))
                Tap(Key.N);
            LookAlong(yaw, 15);
            Watched(() => { }, 1.5f);
            Shot($"before-a-chimney-{-foot.X:0}");
            Sweep(new(-150, 40), 1.5f);
            Sweep(new(300, -40), 2);
        }
    }

    /// <summary>
    /// Set down on each roof of the Old Town row that faces Heron Park, the player turns the view all the way round,
    /// level and from above.
    /// </summary>
    private void LookAboutOnTheParkRoofs()
    {
        var roofs = CityPlan
            .Brightport.Lots.Where(lot => lot.IsOnStreet && lot.Plot.Centre is { Y: > 8 and < 14, X: > -150 and < -56 })
            .Select(lot => lot.Plot.Centre)
            .ToList();
        using var drawn = new DrawnShapes(new Vector2(-103, 11), 70);
        foreach (var roof in roofs)
        {
            PlaceHero(roof.At(25), yaw: 0);
            Run(2.5f);
            Shot($"park-roof-{-roof.X:0}");
            Sweep(new(900, 0), 4);
            Sweep(new(0, 120), 0.5f);
            Sweep(new(-900, 0), 4);
        }
    }

    /// <summary>
    /// On the roof of a tower's podium of shops, which a sprint up its front climbs to: between the edge and the tower's
    /// wall, walking along the strip and turning the view all round, up and down.
    /// </summary>
    private void LookAboutBesideATower()
    {
        var towers = CityPlan
            .Brightport.Lots.Where(lot =>
                lot.Kind == BuildingKind.Tower && Vector2.Distance(lot.Plot.Centre, TowersByTheHospital) < 110
            )
            .ToList();
        foreach (var tower in towers)
        {
            var plot = tower.Plot;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var spot = plot.Point(side * (plot.Size.X / 2 - 1), plot.Size.Y / 2 - 1.5f);
                if (Probe.Ray(spot.At(200), Vector3.Down, 200, Layers.Scenery, triggers: false) is not { } deck)
                    continue;
                using var drawn = new DrawnShapes(spot, 60);
                Rested(deck.Point + Vector3.Up * 0.1f, plot.Yaw + 180);
                Watched(() => { }, 1);
                Shot($"podium-{plot.Centre.X:0}-{plot.Centre.Y:0}-{side:0}");
                Sweep(new(600, 0), 1.5f);
                Shot($"podium-{plot.Centre.X:0}-{plot.Centre.Y:0}-{side:0}-turned");
                Sweep(new(600, 0), 1.5f);
                Sweep(new(0, 100), 0.5f);
                Sweep(new(1200, 0), 3);
                Sweep(new(0, -200), 0.5f);
                Watched(() => Hold(Key.W), 1.5f);
                Release(Key.W);
                Sweep(new(-2400, 0), 5);
            }
        }
    }

    /// <summary>
    /// Climbing the front of a brick terrace a step beside one of its bay windows, which stand out from the wall over
    /// the shops for the height of the house: the player turns the view along the wall towards the window and back.
    /// </summary>
    private void ClimbBesideABayWindow()
    {
        var found = 0;
        foreach (
            var lot in CityPlan
                .Brightport.Lots.Where(lot =>
                    lot.Kind == BuildingKind.Apartments
                    && Vector2.Distance(lot.Plot.Centre, Sites.Hospital.Centre) < 160
                )
                .OrderBy(lot => Vector2.Distance(lot.Plot.Centre, Sites.Hospital.Centre))
        )
        {
            var plot = lot.Plot;
            using var drawn = new DrawnShapes(plot.Centre, 60);
            if (BayWindowAlong(plot) is not { } bay)
                continue;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var foot = plot.Point(bay + side * 2.1f, plot.Size.Y / 2 + 5);
                Rested(CityPlan.Brightport.OnGround(foot), (-plot.Forward).Heading);
                Hold(Key.Shift, Key.W);
                Watched(() => { }, 0.9f);
                Tap(Key.Space);
                Watched(() => { }, 2);
                Release(Key.Shift);
                Shot($"bay-window-{plot.Centre.X:0}-{plot.Centre.Y:0}-{side:0}");
                Sweep(new(side * -500, 0), 1.5f);
                Shot($"bay-window-{plot.Centre.X:0}-{plot.Centre.Y:0}-{side:0}-turned");
                Sweep(new(side * 500, 60), 1.5f);
                Release(Key.W);
                Watched(() => { }, 1);
            }
            if (++found == 2)
                break;
        }
        Expect(found > 0, "a bay window on a brick terrace by the hospital");
    }

    /// <summary>How far right of the plot's middle a bay window stands out from its front, if one does.</summary>
    private static float? BayWindowAlong(Plot plot)
    {
        var height = CityPlan.Brightport.GroundHeight(plot.Point(0, plot.Size.Y / 2 + 1)) + 7;
        List<float> proud = [];
        for (var x = -plot.Size.X / 2; x <= plot.Size.X / 2; x += 0.25f)
        {
            var (outside, behind) = (
                plot.Point(x, plot.Size.Y / 2 + 2).At(height),
                plot.Point(x, plot.Size.Y / 2 - 0.3f).At(height)
            );
            if (DrawnShapes.HitBetween(outside, behind) is { } face && Vector3.Distance(face.Point, outside) < 1.6f)
                proud.Add(x);
        }
        if (proud.Count == 0)
            return null;
        // The first window along the front, from its first step out to its last.
        var last = proud.TakeWhile((x, index) => index == 0 || x - proud[index - 1] < 0.3f).ToList();
        return last.Count >= 8 ? (last[0] + last[^1]) / 2 : null;
    }

    private void Watched(Action start, float seconds)
    {
        start();
        Run(seconds, Watch);
    }

    /// <summary>Turns the view by the mouse over some seconds, watching every frame.</summary>
    private void Sweep(Vector2 pixels, float seconds)
    {
        var frames = (int)MathF.Max(1, MathF.Round(seconds / FrameLength));
        for (var i = 0; i < frames; i++)
        {
            Look(pixels / frames);
            Watch();
        }
    }

    private void Watch()
    {
        watched++;
        if (WhyHidden() is not { } why)
        {
            if (CrowdingTheLens(CameraManager.Instance.CameraObject) is { } near)
            {
                if (crowdings.Count == 0)
                    Shot($"crowded-{situation.Replace(' ', '-')}");
                crowdings.Add($"{near} at {Clock.Time:0.0} s, from {Eye.Position}");
            }
            return;
        }
        if (losses.Count == 0)
            Shot($"lost-{situation.Replace(' ', '-')}");
        losses.Add($"{why} at {Clock.Time:0.0} s, from {Eye.Position}");
    }

    /// <summary>Why the picture does not show him, if it does not.</summary>
    internal static string? WhyHidden()
    {
        var camera = CameraManager.Instance.CameraObject;
        var (eye, chest) = (Eye.Position, HeroPosition + Vector3.Up * ChestHeight);
        var seen = camera.WorldToViewport(chest);
        if (seen.Z <= 0 || seen.X is < 0 or > 1 || seen.Y is < 0 or > 1)
            return "out of the picture";
        if (Vector3.Distance(eye, HeroPosition + Vector3.Up * HeadHeight) < HeadRoom)
            return "in his hair";
        if (Driving.InVehicle && Driving.LastDrivableVehicle?.VehStatus.MainCollider is { } hull)
        {
            if (Vector3.Distance(hull.ClosestPoint(eye), eye) < CarRoom)
                return "pressed onto his vehicle";
            if ((eye - hull.Object.Position).Flat.Length() < HalfLength(hull))
                return "over his vehicle's roof";
            var roof = hull.Bounds.Centre with { Y = hull.Bounds.Max.Y };
            if (DrawnShapes.Between(eye, roof) is { } overRoof)
                return $"behind {overRoof} over his roof";
        }
        if (
            Probe.InSphere(eye, 0.05f, Layers.Scenery).Any(collider => collider.Object.Name != CityScene.FillName)
            || DrawnShapes.Touches(eye, 0.05f)
        )
            return "inside something";
        if (InsideAVehicle(eye) is { } vehicle)
            return $"inside {vehicle}";
        if (DrawnShapes.Between(eye, chest) is { } drawn)
            return $"behind {drawn}";
        if (DrawnShapes.TilesAreOpen && DrawnShapes.InsideARoof(eye))
            return "inside a roof";
        if (ThroughTheNearClip(camera) is { } cut)
            return $"with {cut} cut open";
        return Between(eye, chest) is { } hit ? $"behind {hit.Collider.Object.Name}" : null;
    }

    /// <summary>
    /// What fills a good part of the picture from within a metre of the lens: a wall alongside, cloth overhead, a car's
    /// roof below, seen so close that it is all a blur. The ground and water under a camera looking up are not counted.
    /// </summary>
    private string? CrowdingTheLens(Camera camera)
    {
        var eye = Eye.Position;
        var near = new Dictionary<string, int>();
        for (var row = 0; row < CrowdSamples; row++)
        {
            for (var column = 0; column < CrowdSamples; column++)
            {
                var spot = new Vector2((column + 0.5f) / CrowdSamples, (row + 0.5f) / CrowdSamples);
                var way = (camera.ViewportToWorld(spot, 1) - eye).Normalized;
                var name =
                    Probe.FirstRayHit(
                        eye,
                        way,
                        hit => !hit.Collider.IsTrigger && hit.Collider.Object.Name != CityScene.FillName,
                        LensRoom,
                        Crowding
                    )
                        is { } hit
                        ? hit.Collider.Object.Name
                    : DrawnShapes.Between(eye, eye + way * LensRoom) is not null ? "a drawn face"
                    : amongCloth && Driving.InVehicle && ClothOverTheCar(eye, way) is { } cloth ? cloth
                    : null;
                if (name is not null)
                    near[name] = near.GetValueOrDefault(name) + 1;
            }
        }
        var total = near.Values.Sum();
        return total > CrowdedShare * CrowdSamples * CrowdSamples
            ? $"{string.Join(" and ", near.OrderByDescending(pair => pair.Value).Select(pair => pair.Key).Take(2))} ({100 * total / (CrowdSamples * CrowdSamples)}%)"
            : null;
    }

    /// <summary>Cloth seen within a step or two of the lens from a driven car, what it is.</summary>
    private static string? ClothOverTheCar(Vector3 eye, Vector3 way) =>
        Probe.FirstRayHit(
            eye,
            way,
            hit => !hit.Collider.IsTrigger,
            ClothRoomOverACar,
            LayerMask.Of(Layers.CameraObstacle)
        )
            is { } hit
            ? $"{hit.Collider.Object.Name} over the car"
        : DrawnShapes.HitBetween(eye, eye + way * ClothRoomOverACar) is { } drawn
        && drawn.Collider.Object.Name == "Drawn overhead"
            ? $"Drawn overhead at {drawn.Point} over the car"
        : null;

    /// <summary>Metres from the middle of a vehicle's body to its front or back, whichever is further.</summary>
    private static float HalfLength(Collider hull)
    {
        var (middle, forward) = (hull.Object.Position, hull.Object.Forward.Flat.Normalized);
        var (front, back) = (hull.ClosestPoint(middle + forward * 20), hull.ClosestPoint(middle - forward * 20));
        return MathF.Max(Vector3.Dot(front - middle, forward), Vector3.Dot(middle - back, forward));
    }

    /// <summary>The vehicle, other than the hero's own, whose hull the eye is in.</summary>
    private static string? InsideAVehicle(Vector3 eye)
    {
        var own = Driving.InVehicle ? Driving.LastDrivableVehicle?.Object : null;
        foreach (var collider in Probe.InSphere(eye, 0.05f, LayerMask.Of(Layers.BigDynamic)))
        {
            if (!collider.IsTrigger && (own is null || collider.Object.Root != own.Root))
                return collider.Object.Name;
        }
        return null;
    }

    /// <summary>What is solid on the way from one point to another.</summary>
    /// <summary>The first scenery on the line but an unseen fill of open air, which the camera passes through.</summary>
    private static Hit? Between(Vector3 from, Vector3 to) =>
        Probe.FirstRayHit(
            from,
            (to - from).Normalized,
            hit => !hit.Collider.IsTrigger && hit.Collider.Object.Name != CityScene.FillName,
            Vector3.Distance(from, to),
            Layers.Scenery
        );

    /// <summary>What lies between the eye and the corners of the nearest plane that is drawn, and so is not.</summary>
    private static string? ThroughTheNearClip(Camera camera)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
        {
            var far = camera.ViewportToWorld(corner, camera.NearClip);
            if (Between(Eye.Position, far) is { } hit)
                return hit.Collider.Object.Name;
            if (DrawnShapes.Between(Eye.Position, far) is { } drawn)
                return drawn;
        }
        return null;
    }

    private static SceneObject AddWall(Vector3 foot, Vector3 size)
    {
        var wall = SceneObject.Create("Wall");
        wall.Layer = Layers.SimpleStaticObject;
        wall.SetPose(foot + Vector3.Up * size.Y / 2, Yard.Rotation);
        wall.Add(new BoxCollider { Size = size });
        return wall;
    }
}

using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Sprinting with W held along the shop fronts of Canal Street, the view turned a little off them towards the street
/// and the mouse left alone: he runs where the player set the view, a little away from the fronts, and does not bend
/// into them, whatever the camera does by itself to keep him framed beside them, nor does the picture flick off his
/// way as he passes the posts along them. Sent close along them nearly straight at a stand set against them, he steps
/// round it and runs on at his pace. Then, standing beside a front, the player turns the view away from it in steps,
/// and the picture turns with the mouse however little room the front leaves behind him, with him in it.
/// </summary>
public sealed class SprintAlongShopFronts : GameScenario
{
    private const float SprintSeconds = 8;

    /// <summary>Degrees by which his way may bend from the view he was given before it is steering of its own.</summary>
    private const float Bend = 4;

    /// <summary>Metres nearer the fronts than he started that he may come, swaying as he runs.</summary>
    private const float Slack = 0.15f;

    /// <summary>Metres that a sprint of that long covers at the least, the few things on the pavement stepped round.</summary>
    private const float LeastRun = 60;

    /// <summary>Degrees between the view shown and his heading beyond which the picture looks elsewhere than he runs.</summary>
    private const float ShownApart = 25;

    /// <summary>Degrees of each of the player's turns beside the front, and how many he makes.</summary>
    private const float TurnStep = 11;
    private const int TurnSteps = 10;

    /// <summary>Degrees by which the picture may end up off the turn the player made, to keep room behind him.</summary>
    private const float TurnLag = 45;

    /// <summary>Degrees the picture may turn between two frames before it is a jump rather than a turn.</summary>
    private const float LeastJump = 30;

    /// <summary>Frames of the turn in which he may be out of sight, as the camera goes round.</summary>
    private const int MostHiddenFrames = 3;

    /// <summary>Degrees of the steepest look down, once the turn has settled, that still shows where he looks.</summary>
    private const float SteepestSettled = 45;

    /// <summary>
    /// Metres that the middle of the picture's top must look out over at the least: past the pavement to the street
    /// he turned to, rather than onto the paving at his feet.
    /// </summary>
    private const float StreetSeen = 5;

    /// <summary>How far up the picture, from its foot, the look out to the street is measured.</summary>
    private const float StreetRow = 0.9f;

    public override string Name => "sprint-along-shop-fronts";

    protected override Action[] Runs => [Play, TurnBesideFront];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var faults = new List<string>();
        // The fronts stand to the north of the pavement: running east they are on his left, running west on his right.
        // Each run starts that far off them, with the view turned that many degrees out towards the street.
        foreach (
            var (x, heading, away, off, turn) in (ReadOnlySpan<(float, float, float, float, float)>)
                [
                    (-200, 90, 1, 0.8f, 12),
                    (-90, -90, -1, 0.8f, 12),
                    (-200, 90, 1, 0.5f, 15),
                    (-110, -90, -1, 0.5f, 10),
                    // Close along the fronts and nearly straight at the fruit stand against them.
                    (-200, 90, 1, 0.45f, 2),
                ]
        )
        {
            var name = $"{heading:0}-from-{-x:0}-{off * 100:0}cm-off";
            Hero.Stats.Stamina.Set(Hero.Stats.Stamina.Max);
            PlaceHero(CityPlan.Brightport.OnGround(new(x, FrontNorthOf(new(x, -282)) - off)), heading);
            if (IsShown("DismissGift"))
                Tap(Key.N);
            // Placed, the camera is held behind him for a moment.
            Run(1.2f);
            var set = heading + away * turn;
            HeadFor(HeroPosition + new ViewAngles(set, 0).Direction * 20);
            var (from, worst, nearest) = (HeroPosition, 0f, float.MaxValue);
            var (trail, turnedAway, flick) = (new List<string>(), 0, "");
            Hold(Key.Shift, Key.W);
            for (var frame = 1; frame <= SprintSeconds / FrameLength; frame++)
            {
                Run(FrameLength);
                var (steering, shown) = (SteeringView().Yaw, ViewAngles.Of(Eye.Forward).Yaw);
                if (MathF.Abs(Scalar.AngleBetween(steering, shown)) > ShownApart)
                {
                    turnedAway++;
                    flick = flick.Length > 0 ? flick : $"{shown:0.0}° at ({HeroPosition.X:0}, {HeroPosition.Z:0})";
                }
                // Positive where the heading that W follows has turned towards the fronts.
                worst = MathF.Max(worst, -away * Scalar.AngleBetween(set, steering));
                var gap = FrontNorthOf(new(HeroPosition.X, HeroPosition.Z)) - HeroPosition.Z;
                nearest = MathF.Min(nearest, gap);
                if (frame % 60 == 30)
                    Shot($"sprinting-{name}-{frame * FrameLength:0}s");
                if (frame % 30 == 0)
                    trail.Add(
                        $"{frame * FrameLength:0}s: heading {steering:0.0}°, view {shown:0.0}°, {gap:0.00} m off"
                    );
            }
            Release(Key.Shift, Key.W);
            Shot($"sprinted-{name}");
            var went = (HeroPosition - from).Flat;
            var wayBend = -away * Scalar.AngleBetween(set, went.Yaw);
            Tell(
                $"{name}: {string.Join("; ", trail)}; ran {went.Length():0.0} m at {went.Yaw:0.0}°; the view stood more than {ShownApart}° off his heading in {turnedAway} frames"
            );
            if (worst > Bend || wayBend > Bend)
                faults.Add(
                    $"running {name} his heading bent {worst:0.0}° and his way {wayBend:0.0}° towards the fronts"
                );
            // The mouse is left alone and the street behind him is open: nothing shuts the room the camera needs.
            if (turnedAway > 0)
                faults.Add(
                    $"running {name} the picture turned more than {ShownApart}° off his heading in {turnedAway} frames, first to {flick}"
                );
            if (went.Length() < LeastRun)
                faults.Add($"running {name} he got only {went.Length():0.0} m in {SprintSeconds} s");
            if (nearest < off - Slack)
                faults.Add($"running {name} he came within {nearest:0.00} m of the fronts, from {off} m");
            Run(0.5f);
        }
        Expect(faults.Count == 0, $"him to run where the view was set, but {string.Join("; ", faults)}");
    }

    private void TurnBesideFront()
    {
        StartGame();
        EmptyTheStreets();
        var faults = new List<string>();
        // Facing along the fronts with them at his right shoulder he turns left, and with them at his left he turns
        // right: either way he looks out over the street and backs the camera into them.
        foreach (var (x, heading, side) in (ReadOnlySpan<(float, float, float)>)[(-90, -90, -1), (-200, 90, 1)])
        {
            var name = $"{heading:0}-from-{-x:0}";
            PlaceHero(CityPlan.Brightport.OnGround(new(x, FrontNorthOf(new(x, -282)) - 0.8f)), heading);
            if (IsShown("DismissGift"))
                Tap(Key.N);
            Run(1.2f);
            var gain = PixelsPerDegree(static () => SteeringView().Yaw);
            var start = ViewAngles.Of(Eye.Forward).Yaw;
            var (last, jump, hidden, trail) = (start, 0f, new List<string>(), new List<string>());
            void Watch()
            {
                var shown = ViewAngles.Of(Eye.Forward).Yaw;
                jump = MathF.Max(jump, MathF.Abs(Scalar.AngleBetween(last, shown)));
                last = shown;
                if (CameraKeepsHero.WhyHidden() is { } why)
                    hidden.Add($"{why} at {Clock.Time:0.0} s");
            }
            for (var step = 1; step <= TurnSteps; step++)
            {
                Look(new(side * TurnStep * gain, 0));
                Watch();
                Run(0.15f, Watch);
                trail.Add($"{SteeringView().Yaw:0}°/{ViewAngles.Of(Eye.Forward).Yaw:0}°");
                if (step % 2 == 0)
                    Shot($"turning-beside-front-{name}-{step * TurnStep:0}");
            }
            Shot($"turned-beside-front-{name}");
            // Left alone after the turn, the picture does not swing back across to where it stood.
            Run(1.5f, Watch);
            Shot($"turned-beside-front-{name}-settled");
            var (pitch, outlook) = (ViewAngles.Of(Eye.Forward).Pitch, Outlook());
            var turned = side * Scalar.AngleBetween(start, ViewAngles.Of(Eye.Forward).Yaw);
            // A turn of more than a half turn either way reads as one the other way round.
            var (wanted, made) = (TurnStep * TurnSteps, turned < 0 ? turned + 360 : turned);
            Tell(
                $"turning {name} away from the front, heading/picture: {string.Join(", ", trail)}; settled {made:0}° round and {pitch:0}° down, looking out {outlook:0.0} m, the most in a frame {jump:0}°, hidden in {hidden.Count} frames"
            );
            if (pitch > SteepestSettled || outlook < StreetSeen)
                faults.Add(
                    $"turned {name}, the picture looked {pitch:0}° down and out over only {outlook:0.0} m: the pavement at his feet, not the street"
                );
            if (MathF.Abs(made - wanted) > TurnLag)
                faults.Add($"turning {name} by {wanted:0}° the picture turned {made:0}° ({string.Join(", ", trail)})");
            if (jump > LeastJump)
                faults.Add($"turning {name} the picture jumped {jump:0}° in a frame");
            if (hidden.Count > MostHiddenFrames)
                faults.Add(
                    $"turning {name} he was out of sight in {hidden.Count} frames: {string.Join("; ", hidden.Take(6))}"
                );
        }
        Expect(
            faults.Count == 0,
            $"the picture to turn with the mouse beside a front, but {string.Join("; ", faults)}"
        );
    }

    /// <summary>Metres to what the picture shows at the middle of its upper part, up to twice as far as is asked.</summary>
    private static float Outlook()
    {
        var camera = CameraManager.Instance.CameraObject;
        var way = (camera.ViewportToWorld(new(0.5f, StreetRow), 1) - Eye.Position).Normalized;
        var solid = Layers.Scenery | LayerMask.Of(Layers.CameraObstacle, Layers.BigDynamic);
        return
            Probe.FirstRayHit(Eye.Position, way, static hit => !hit.Collider.IsTrigger, StreetSeen * 2, solid)
                is { } hit
            ? hit.Distance
            : StreetSeen * 2;
    }

    /// <summary>Where the first shop front north of that point on the pavement stands.</summary>
    private static float FrontNorthOf(Vector2 from) => CameraKeepsHero.ShopFrontAcross(from);
}

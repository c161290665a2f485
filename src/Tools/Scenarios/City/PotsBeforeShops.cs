using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The hero walks and sprints along shop fronts into the potted bushes set out before them, hugging the window and a
/// little further out, square along the front and at a slant towards it and away, and keeps pressing on. He never
/// ends inside a pot, and wherever he is left, he walks away: on past the pot, or back the way he came.
/// </summary>
internal sealed class PotsBeforeShops : GameScenario
{
    /// <summary>The box that a pot before a shop is solid as.</summary>
    private static readonly Vector3 Pot = new(0.595f, 0.765f, 0.595f);

    /// <summary>How many of the pots nearest where the game starts are walked into.</summary>
    private const int Pots = 4;

    /// <summary>Metres from the window at which he goes along the front, and degrees off along it, towards the front.</summary>
    private static readonly float[] Outs = [0.3f, 0.6f];
    private static readonly float[] Slants = [0, 20, 45];

    /// <summary>Metres along the front that he starts from, and that he must have gone in a second and a half.</summary>
    private const float RunUp = 3;
    private const float WalkedAway = 1;

    private const float AwayFromTheStart = 30;

    /// <summary>
    /// The long low box that stands out in the street near the first pot, against which a player stood with the way
    /// into it held before he went on to the pots; and how far off it he starts.
    /// </summary>
    private static readonly Vector3 LongBox = new(0.5f, 0.85f, 4.5f);
    private const float LongBoxRunUp = 3;

    /// <summary>The Old Town's metro stairs, along the shops before which a player was held.</summary>
    private static readonly Vector2 OldTown = Sites.Metro.Single(station => station.Name == "Old Town").Stairs.Centre;

    public override string Name => "pots-before-shops";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var start = HeroPosition;
        var pots = Stage
            .FindAll<BoxCollider>()
            .Where(box =>
                Vector3.Distance(box.WorldSize, Pot) < 0.05f && box.Object.Position.Y - box.WorldSize.Y / 2 < 1
            )
            .Where(box => StreetSide(box) is not null && AgainstAWindow(box))
            // Clear of the start, where the first quest's giver would stop him to talk.
            .Where(box => Vector3.Distance(box.Object.Position, start) > AwayFromTheStart)
            .OrderBy(box => Vector2.Distance(box.Object.Position.OnPlan, OldTown))
            .Take(Pots)
            .ToList();
        Expect(pots.Count == Pots, $"{Pots} pots before shops, but found {pots.Count}");
        var held = new List<string>();
        StandAtTheLongBox(pots[0], held);
        foreach (var (pot, index) in pots.Select((pot, index) => (pot, index)))
        {
            var middle = pot.Object.Position;
            var outwards = StreetSide(pot)!.Value;
            var along = Vector3.Cross(Vector3.Up, outwards);
            // The window behind the pot.
            var window = middle - outwards * Pot.Z / 2;
            var approaches = new List<(string Moment, Vector3 From, Vector3 Heading)>();
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                var towards = -along * side;
                var from = side > 0 ? "right" : "left";
                foreach (var out_ in Outs)
                foreach (var slant in Slants)
                {
                    var turn = slant * Scalar.DegreesToRadians;
                    var heading = towards * MathF.Cos(turn) - outwards * MathF.Sin(turn);
                    approaches.Add(
                        (
                            $"along from the {from} {out_:0.00} m out at {slant}°",
                            window + outwards * out_ - heading * RunUp,
                            heading
                        )
                    );
                }
                // From the street, at the pot's end and into the gap beside it, square on and at a slant.
                foreach (var end in (ReadOnlySpan<float>)[0.3f, 0.7f])
                foreach (var slant in (ReadOnlySpan<float>)[0, 30])
                {
                    var turn = slant * Scalar.DegreesToRadians;
                    var heading = -outwards * MathF.Cos(turn) + towards * MathF.Sin(turn);
                    var at = middle - towards * end;
                    approaches.Add(
                        ($"from the street {end:0.00} m to the {from} at {slant}°", at - heading * RunUp, heading)
                    );
                }
            }
            foreach (var (way, from, heading) in approaches)
            foreach (var sprint in (ReadOnlySpan<bool>)[false, true])
            {
                var moment = $"pot {index} {way}{(sprint ? " sprinting" : "")}";
                PlaceHero(CityPlan.Brightport.OnGround(from.OnPlan), heading.Yaw);
                LookAlongPast(heading.Yaw);
                if (sprint)
                    HoldFor(2.5f, Key.Shift, Key.W);
                else
                    HoldFor(2.5f, Key.W);
                var low = HeroPosition + Vector3.Up * 0.4f;
                if (Vector3.Distance(pot.ClosestPoint(low), low) < 0.2f)
                {
                    held.Add($"{moment}: in the pot at {HeroPosition}");
                    Shot($"in-pot-{index}");
                }
                // Out to the street he can always walk, whatever his way in, or where a slide along the front has taken
                // him on to something else that stands in that way, back the way he came. Turned with his back to the
                // window, the camera swings along the front for room: he walks by the view that the mouse has turned.
                var stood = HeroPosition;
                var away = IsOpenAhead(outwards) ? outwards : -heading;
                TurnAway(away);
                HoldFor(1.5f, Key.W);
                if ((HeroPosition - stood).Flat.Length() >= WalkedAway)
                {
                    if (way.StartsWith("from the street") && !sprint)
                        Shot($"walked-away-{index}");
                    continue;
                }
                held.Add($"{moment}: pinned at {stood}");
                Shot($"pinned-{index}");
            }
        }
        Tell($"{held.Count} held, by pots at {string.Join(", ", pots.Select(pot => pot.Object.Position.OnPlan))}");
        Expect(held.Count == 0, $"him never in a pot nor pinned by one, but {string.Join("; ", held)}");
    }

    /// <summary>Turns the view as a player does, first saying no to an offer that has come up and holds the pointer.</summary>
    private void LookAlongPast(float yaw)
    {
        if (IsShown("DismissGift"))
            Tap(Key.N);
        LookAlong(yaw, 15);
    }

    /// <summary>
    /// He walks square on into the long side of the low box and stands there with W held; then the mouse turns his way
    /// along it with W still held, and he goes.
    /// </summary>
    private void StandAtTheLongBox(BoxCollider firstPot, List<string> held)
    {
        var box = Stage
            .FindAll<BoxCollider>()
            .Where(box =>
            {
                var size = box.WorldSize;
                return Vector3.Distance(size, LongBox) < 0.05f
                    || Vector3.Distance(new(size.Z, size.Y, size.X), LongBox) < 0.05f;
            })
            .MinBy(box => Vector3.Distance(box.WorldCentre, firstPot.Object.Position));
        Expect(box is not null, "a long low box near the first pot");
        var across = (box!.Object.Rotation * (box.WorldSize.X < box.WorldSize.Z ? Vector3.Right : Vector3.Forward))
            .Flat
            .Normalized;
        // The side of it that faces the shop front, where the slide along the front ends.
        if (Vector3.Dot(across, StreetSide(firstPot)!.Value) > 0)
            across = -across;
        var along = Vector3.Cross(Vector3.Up, across);
        var from = box.WorldCentre + across * (MathF.Min(box.WorldSize.X, box.WorldSize.Z) / 2 + LongBoxRunUp);
        PlaceHero(CityPlan.Brightport.OnGround(from.OnPlan), (-across).Yaw);
        LookAlongPast((-across).Yaw);
        Expect((HeroPosition - from).Flat.Length() < 0.5f, $"him put down before the long box, not at {HeroPosition}");
        Hold(Key.W);
        Run(2.5f);
        var stood = HeroPosition;
        var low = stood + Vector3.Up * 0.4f;
        if (Vector3.Distance(box.ClosestPoint(low), low) > 0.6f)
            held.Add($"short of the long box at {stood}");
        TurnAway(along);
        Run(1.5f);
        Release(Key.W);
        if ((HeroPosition - stood).Flat.Length() < WalkedAway)
            held.Add($"the long box: held at {stood} with the view turned along it");
        Shot("long-box");
    }

    /// <summary>Whether nothing solid stands within a stride of him that way.</summary>
    private static bool IsOpenAhead(Vector3 way) =>
        ((ReadOnlySpan<float>)[-0.3f, 0, 0.3f])
            .ToArray()
            .All(aside =>
                Probe.Ray(
                    HeroPosition + Vector3.Up * 0.5f + Vector3.Cross(Vector3.Up, way) * aside,
                    way,
                    1,
                    triggers: false
                )
                    is null
            );

    /// <summary>
    /// Turns the view that his moves follow out that way, as a player turns the mouse until he walks there; the camera
    /// shown may meanwhile swing round him for room.
    /// </summary>
    private void TurnAway(Vector3 way)
    {
        if (IsShown("DismissGift"))
            Tap(Key.N);
        HeadFor(HeroPosition + way * 10);
    }

    /// <summary>Whether the pot stands with its back to a shop's window.</summary>
    private static bool AgainstAWindow(BoxCollider pot)
    {
        var outwards = StreetSide(pot)!.Value;
        var along = Vector3.Cross(Vector3.Up, outwards);
        // Where a row of shops ends, the pot may stand half past the corner.
        return ((ReadOnlySpan<float>)[-0.25f, 0, 0.25f])
            .ToArray()
            .Any(at =>
                Probe.Ray(pot.Object.Position + Vector3.Up * 0.5f + along * at, -outwards, Pot.Z, triggers: false)
                    is { } hit
                && hit.Collider != pot
            );
    }

    /// <summary>Outward from the shop front that the pot stands against, towards the street; none for a pot by a door.</summary>
    private static Vector3? StreetSide(BoxCollider pot)
    {
        var forward = (pot.Object.Rotation * Vector3.Forward).Flat.Normalized;
        var corridor = CityPlan.Brightport.Streets.Corridor;
        var middle = pot.Object.Position;
        var (ahead, behind) = (
            corridor.Contains((middle + forward * 2).OnPlan),
            corridor.Contains((middle - forward * 2).OnPlan)
        );
        return ahead == behind ? null
            : ahead ? forward
            : -forward;
    }
}

using Brightport.Content.City;
using Brightport.Engine.Input;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The hero runs at the market stall by the fountain from all round it, jumps, and keeps pressing on. He never comes to
/// stand on its counter, where the cloth of its awnings would be about his head; and wherever the run leaves him, on
/// the ground or up on the stall, he walks straight out to the front or the back of the row.
/// </summary>
internal sealed class StallWayOut : GameScenario
{
    /// <summary>Metres from the stall's middle that he runs from, and that he must walk out in a second.</summary>
    private const float RunUp = 3.2f;
    private const float WalkedOut = 1;

    /// <summary>Degrees between one run-up and the next.</summary>
    private const float ApproachStep = 15;

    /// <summary>The counter: as long and as deep.</summary>
    private static readonly Vector2 Counter = new(3.6f, 1.4f);

    /// <summary>Metres: the hero's reach past the counter, and the height of the wares heaped on it.</summary>
    private const float Reach = 0.3f;
    private const float CounterTop = 0.85f + 0.25f;

    /// <summary>The western row's stall beside the fountain, which serves towards the square's middle.</summary>
    private static readonly Vector3 Stall = CityPlan.Brightport.OnGround(Sites.MarketSquare.Point(-14, 7.25f));

    private static readonly Vector3 Front = Sites.MarketSquare.Forward.Rightwards.At(0);

    public override string Name => "stall-way-out";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var held = new List<string>();
        for (var approach = 0f; approach < 360; approach += ApproachStep)
        {
            var landed = RunAndJumpAt(Vector2.Facing(Front.Yaw + approach).At(0));
            var way = Vector3.Dot(landed - Stall, Front) >= 0 ? Front : -Front;
            HeadFor(HeroPosition + way * RunUp);
            var before = HeroPosition;
            HoldFor(1.2f, Key.W);
            Tell($"from {approach}°: came to {Local(landed)}, walked out to {Local(HeroPosition)}");
            if ((HeroPosition - before).Flat.Length() >= WalkedOut)
                continue;
            held.Add($"from {approach}° at {Local(before)}");
            Shot($"held-{approach}");
        }
        Expect(held.Count == 0, $"him to walk out from the stall, but it held him {string.Join("; ", held)}");
    }

    private Vector3 RunAndJumpAt(Vector3 from)
    {
        PlaceHero(CityPlan.Brightport.OnGround((Stall + from * RunUp).OnPlan), (-from).Yaw);
        LookAlong((-from).Yaw, 15);
        Hold(Key.W);
        Run(0.3f);
        Tap(Key.Space);
        Hold(Key.W);
        Run(1.2f, ExpectOffTheCounter);
        Release(Key.W);
        Run(0.5f, ExpectOffTheCounter);
        return HeroPosition;
    }

    private static void ExpectOffTheCounter()
    {
        var offset = HeroPosition - Stall;
        var isOnTheCounter =
            Hero.AnimController is { AnimOnGround: true, IsWallClimbing: false }
            && MathF.Abs(Vector3.Dot(offset, Vector3.Cross(Vector3.Up, Front))) < Counter.X / 2 + Reach
            && MathF.Abs(Vector3.Dot(offset, Front)) < Counter.Y / 2 + Reach
            && MathF.Abs(offset.Y - CounterTop) < Reach / 2;
        Expect(!isOnTheCounter, $"him never to stand on the stall's counter, but he is on it at {Local(HeroPosition)}");
    }

    /// <summary>Metres along the counter, up, and out to its front.</summary>
    private static string Local(Vector3 point)
    {
        var at = point - Stall;
        return $"({Vector3.Dot(at, Vector3.Cross(Vector3.Up, Front)):F2}, {at.Y:F2}, {Vector3.Dot(at, Front):F2})";
    }
}

using Brightport.Engine.Input;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// On the roof terrace that the rope quest sends the player to, he jumps at the gables of the houses round it and
/// climbs on. Whatever he jumps at, he stays out of the roofs, and he never clings anywhere that the stick cannot
/// move him on from.
/// </summary>
public sealed class RoofGables : GameScenario
{
    private const float ChestHeight = 1.3f;

    /// <summary>Clinging longer than this without getting anywhere is being stuck.</summary>
    private const float LongestCling = 2;

    private const float Progress = 0.3f;

    /// <summary>Metres in a frame beyond anything that a climb, a jump or a fall covers.</summary>
    private const float LongestStride = 2.5f;

    public override string Name => "roof-gables";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var (under, heading) = OldTownRoofs.UnderALowRake;
        PlaceHero(under, heading);
        Run(0.3f);
        LookAlong(heading, 10);
        Hold(Key.W);
        ClimbOn("walking on into the gable over the stair head's end", 1.5f);
        Release(Key.W);
        Run(0.5f);
        Expect(
            Hero.AnimController.AnimOnGround && HeroPosition.Y > under.Y + 1,
            $"him over the gable's edge and on the roof behind it, but he is at {HeroPosition}"
        );
        Shot("over-the-low-rake");
        foreach (var (foot, yaw) in OldTownRoofs.Gables)
        {
            PlaceHero(foot, yaw);
            LookAlong(yaw, 15);
            Hold(Key.W);
            Run(0.4f);
            Tap(Key.Space);
            ClimbOn($"jumping at the gable ahead of {foot}", 5);
            Release(Key.W);
            Shot($"after-the-gable-{yaw:0}");
        }
    }

    /// <summary>
    /// Holds on with the stick forward, expecting him and the camera out of every roof, him never clinging in one place,
    /// and never put back outside from a roof that he was only climbing onto.
    /// </summary>
    private void ClimbOn(string what, float seconds)
    {
        var (clingStart, clingPlace, before) = ((float?)null, Vector3.Zero, HeroPosition);
        Run(
            seconds,
            () =>
            {
                Expect(
                    Vector3.Distance(HeroPosition, before) < LongestStride,
                    $"{what}, him to climb on, but he was carried from {before} to {HeroPosition} in a frame"
                );
                before = HeroPosition;
                var chest = HeroPosition + Vector3.Up * ChestHeight;
                Expect(
                    !DrawnShapes.InsideARoof(chest),
                    $"{what}, him out of the roofs, but he is inside one at {chest}"
                );
                Expect(
                    !DrawnShapes.InsideARoof(Eye.Position),
                    $"{what}, the camera out of the roofs, but it is inside one at {Eye.Position}"
                );
                if (!Hero.AnimController.IsWallClimbing || Vector3.Distance(HeroPosition, clingPlace) > Progress)
                    (clingStart, clingPlace) = (Hero.AnimController.IsWallClimbing ? Clock.Time : null, HeroPosition);
                Expect(
                    clingStart is not { } since || Clock.Time - since < LongestCling,
                    $"{what}, him to climb on, but he has clung at {clingPlace} for {LongestCling} s"
                );
            }
        );
    }
}

using Brightport.Content.City;
using Brightport.Content.Quests;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Pip stands at her post in Market Square, by the fountain and under the bunting, and the player is often right beside
/// her: when her dialogue ends, and when he has driven up and got out. With her at his back and the player looking
/// about, the camera shows him, and does not sit in his hair because her head is just under its way back.
/// </summary>
public sealed class CameraByPip : QuestScenario
{
    /// <summary>Metres from her in which he stands with her behind him.</summary>
    private const float Beside = 0.8f;

    /// <summary>A frame now and then is a blink; more is the camera losing him.</summary>
    private const float LostShare = 0.03f;

    private static readonly Place Post = CityPlan.Brightport["Market Square"];

    private readonly List<string> failures = [];

    public override string Name => "camera-by-pip";

    protected override Action[] Runs => [AfterHerDialogue, OutOfACar];

    private void AfterHerDialogue()
    {
        RecordDoneBefore(Campaign.BorrowedWheels);
        StartGame();
        EmptyTheStreets();
        Accept(Campaign.BorrowedWheels);
        foreach (var heading in (ReadOnlySpan<float>)[0, 320, 40])
            WithHerBehind($"after her dialogue, heading {heading}", heading);
        Expect(failures.Count == 0, $"the hero in view throughout, but {string.Join(" ", failures)}");
    }

    /// <summary>He drives up to her post beside the fountain, gets out, and stands with her behind him.</summary>
    private void OutOfACar()
    {
        StartGame();
        EmptyTheStreets();
        var east = Post.Position + Vector3.Right * 9;
        PlaceHero(CityPlan.Brightport.OnGround(east.OnPlan + new Vector2(0, -3)), 0);
        var car = PlaceVehicle(Cars.Taxi, CityPlan.Brightport.OnGround(east.OnPlan), yaw: 270);
        GetInto(car);
        Hold(Key.W);
        Run(0.8f);
        Release(Key.W);
        BrakeToAStop();
        GetOut();
        Shot("out-of-the-car");
        WithHerBehind("out of a car", 0);
        Expect(failures.Count == 0, $"the hero in view throughout, but {string.Join(" ", failures)}");
    }

    /// <summary>Walks to just beyond her that way, faces on, and looks about a little.</summary>
    private void WithHerBehind(string situation, float heading)
    {
        WalkTo(Post.Position + Vector2.Facing(heading).At(0) * Beside, within: 0.3f);
        LookAlong(heading, 10);
        var (watched, lost) = (0, new List<string>());
        void Watch()
        {
            watched++;
            if (CameraKeepsHero.WhyHidden() is { } why)
                lost.Add($"{why} at {Clock.Time:0.0} s");
        }
        Run(2, Watch);
        Shot($"pip-behind-{heading:0}");
        foreach (var pixels in (ReadOnlySpan<float>)[120, -240, 120])
        {
            for (var i = 0; i < 20; i++)
            {
                Look(new(pixels / 20, 0));
                Watch();
            }
            Run(1, Watch);
        }
        Tell($"{situation}: lost in {lost.Count} of {watched} frames: {string.Join("; ", lost.Distinct().Take(4))}");
        if ((float)lost.Count / watched > LostShare)
            failures.Add($"{situation} he was lost in {lost.Count} of {watched} frames: {string.Join("; ", lost.Take(3))}.");
    }
}

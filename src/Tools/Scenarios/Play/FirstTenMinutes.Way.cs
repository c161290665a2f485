using Brightport.Engine.Input;
using Brightport.Engine.Navigation;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

// The way a newcomer finds his way: he reads where the HUD's compass points, picks a way there with his eyes and
// runs it with W and the mouse, jumping when something trips him.
internal sealed partial class FirstTenMinutes
{
    private const float CornerReach = 1.2f;
    private const float StuckCheckSeconds = 1.5f;
    private const float LeastProgress = 0.6f;
    private const int MostStumbles = 12;

    private readonly NavigationPath way = new();
    private float runningGain;

    private static NavigationSurface Navigation => NavigationSurface.Current!;

    private static Vector3 Compass =>
        Find<QuestTracker>().Destination ?? throw new ScenarioFailure("expected the quest card to point somewhere");

    /// <summary>Runs where the quest card points until there, or until something else happens.</summary>
    private void FollowTheCompass(Func<bool> hasArrived, string expectation, float limitSeconds = 90)
    {
        var deadline = Clock.RealTime + limitSeconds;
        var stumbles = 0;
        while (!hasArrived())
        {
            Expect(Clock.RealTime < deadline, $"{expectation} within {limitSeconds} s, but he is at {HeroPosition}");
            Expect(stumbles < MostStumbles, $"{expectation}, but he keeps getting stuck at {HeroPosition}");
            WaveAwayOffers();
            if (!RunAlongWayTo(Compass, hasArrived, straight: stumbles % 2 == 1))
                stumbles++;
            RunFrames();
        }
        Release(Key.W, Key.Shift);
        Run(0.3f);
    }

    /// <summary>Says no to what pops up while he is busy: offers of help, and gifts.</summary>
    private void WaveAwayOffers()
    {
        DeclineOffer();
        if (IsShown("DismissGift"))
            Tap(Key.N);
    }

    /// <summary>Runs the corners of a way to the goal, or straight at it with a leap. False if he got stuck on the way.</summary>
    private bool RunAlongWayTo(Vector3 goal, Func<bool> hasArrived, bool straight = false)
    {
        if (DialogManager.Instance.IsShowing)
            return true;
        var corners =
            !straight && Navigation.FindPath(HeroPosition, goal, way)
                ? [.. way.Corners.Skip(1)]
                : new List<Vector3> { goal };
        // Steering corrects itself, so the turn of the view on foot is measured once.
        var gain = runningGain > 0 ? runningGain : runningGain = PixelsPerDegree();
        var (lastSpot, sinceCheck) = (HeroPosition, 0f);
        Hold(Key.W, Key.Shift);
        if (straight)
        {
            Look(new(Scalar.AngleBetween(SteeringView().Yaw, (goal - HeroPosition).Yaw) * gain, 0));
            Tap(Key.Space);
        }
        foreach (var corner in corners)
        {
            while ((corner - HeroPosition).Flat.Length() > CornerReach)
            {
                if (hasArrived())
                    return true;
                if (Motion.IsWallClimbing)
                {
                    Release(Key.W, Key.Shift);
                    Tap(Key.Space);
                    Run(1);
                    return false;
                }
                var turn = Scalar.AngleBetween(SteeringView().Yaw, (corner - HeroPosition).Yaw);
                Look(new(turn * gain / 2, 0));
                sinceCheck += FrameLength;
                if (sinceCheck < StuckCheckSeconds)
                    continue;
                var moved = (HeroPosition - lastSpot).Flat.Length();
                (lastSpot, sinceCheck) = (HeroPosition, 0);
                if (moved >= LeastProgress)
                    continue;
                Tap(Key.Space);
                Release(Key.W, Key.Shift);
                HoldFor(0.4f, Key.S);
                return false;
            }
        }
        return true;
    }
}

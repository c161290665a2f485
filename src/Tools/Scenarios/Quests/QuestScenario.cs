using Brightport.Content.City;
using Brightport.Content.Quests;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

/// <summary>The verbs of playing quests. The hero is put down near each target, and does the rest by keys and mouse.</summary>
public abstract partial class QuestScenario : GameScenario
{
    private const float WalkingApproach = 6;
    private const int MostTries = 4;

    /// <summary>Metres from the point within which the heading to it swings too fast to follow.</summary>
    private const float SteeringRange = 1;

    protected static GameEventManager Hub => GameEventManager.Instance;

    protected static Qwest Quest(QuestDesign design) => Hub.AllQwests.Single(quest => quest.Name == design.Name);

    protected static bool IsRunning(QuestDesign design) => Hub.ActiveQwests.Contains(Quest(design));

    /// <summary>Arranges for the story to have come as far as this quest.</summary>
    protected static void RecordDoneBefore(QuestDesign design)
    {
        foreach (var quest in Campaign.Quests.TakeWhile(quest => quest != design))
            QwestProfile.RecordDone(quest.Name);
    }

    /// <summary>Walks into the quest's light, and hears what its giver has to say.</summary>
    protected void Accept(QuestDesign design, bool pictured = false)
    {
        if (!IsRunning(design))
            WalkInto(design.Start, () => IsRunning(design), $"\"{design.Name}\" to start");
        if (pictured)
        {
            Tap(Key.Space);
            Run(0.3f);
            Shot(design.Name);
        }
        HearOut();
        ExpectText(design.Title);
    }

    /// <summary>Presses on through every line of what is being said.</summary>
    protected void HearOut()
    {
        for (var presses = 0; DialogManager.Instance.IsShowing; presses++)
        {
            Expect(presses < 40, "the dialog to end");
            Tap(Key.Space);
            ExpectLegible();
        }
    }

    /// <summary>Hears the last words out, and closes the reward's panel and those of achievements won with it.</summary>
    protected void CollectRewards()
    {
        for (HearOut(); IsShown("Reward/Frame"); HearOut())
        {
            Run(0.3f);
            ExpectLegible();
            Tap(Key.Space);
            Run(0.3f);
        }
    }

    protected void WalkInto(Vector3 point, Func<bool> hasArrived, string expectation)
    {
        if (Driving.InVehicle)
        {
            BrakeToAStop();
            GetOut();
        }
        Attempt(
            hasArrived,
            expectation,
            () =>
            {
                var from = ClearApproach(point, WalkingApproach, width: 0.5f);
                PlaceHero(from, (point - from).Yaw);
                var gain = 0f;
                if (!hasArrived() && PointerCapture.IsSettled)
                {
                    HeadFor(point);
                    gain = PixelsPerDegree();
                }
                Hold(Key.W);
                for (var left = 3f; left > 0 && !hasArrived(); left -= FrameLength)
                {
                    if (gain > 0 && PointerCapture.IsSettled && (point - HeroPosition).Flat.Length() > SteeringRange)
                        SteerFor(point, gain);
                    else
                        RunFrames();
                }
            }
        );
    }

    /// <summary>The street has a life of its own: a car in the way, a knock-down or an offer can spoil a try.</summary>
    private void Attempt(Func<bool> hasArrived, string expectation, Action goOnce)
    {
        for (var tries = 0; !hasArrived(); tries++)
        {
            Expect(tries < MostTries, expectation);
            DeclineOffer();
            goOnce();
            Release(Key.W);
            RunFrames();
        }
    }

    protected void DeclineOffer()
    {
        if (!IsShown("Question/Frame"))
            return;
        Tap(Key.N);
        Run(0.4f);
    }

    /// <summary>A spot at that distance or less, from which nothing bars the level way to the point.</summary>
    private static Vector3 ClearApproach(Vector3 point, float distance, float width)
    {
        var spots =
            from share in (float[])[1, 0.7f, 0.5f]
            from yaw in Planar.Headings(24)
            let way = Vector2.Facing(yaw).At(0)
            where
                Probe.Sweep(
                    point + Vector3.Up * (width + 0.3f),
                    width,
                    way,
                    distance * share + 2 * width,
                    Layers.Scenery | LayerMask.Of(Layers.Default, Layers.BigDynamic)
                )
                    is null
            let ground = Probe.Ray(point + way * distance * share + Vector3.Up, -Vector3.Up, 2, Layers.Scenery)
            where ground is not null
            select (Vector3?)ground.Value.Point;
        return spots.FirstOrDefault() ?? throw new ScenarioFailure($"expected a clear way to {point}");
    }
}

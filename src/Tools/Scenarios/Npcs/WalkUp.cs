using Brightport.Content.City;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The hero walks up to passers-by, as a player who means to hit one does, on the thinnest streets there are: each
/// is still out, and drawn whenever the view takes him in, until the hero stands beside him.
/// </summary>
public sealed class WalkUp : GameScenario
{
    /// <summary>Metres from the hero at which a passer-by counts as reached.</summary>
    private const float Beside = 3;

    private const float NearestStart = 8;
    private const float FarthestStart = 40;
    private const float SecondsToReach = 30;
    private const float SecondsBeside = 2;

    /// <summary>Spots on a pavement, each with a view along its street.</summary>
    private static readonly (string Quarter, Vector2 Point, float Yaw)[] Pavements =
    [
        ("downtown", new(168.2f, -4), 0),
        ("docks", new(196, -175.7f), 270),
        ("old town", new(-49.9f, -50), 190),
    ];

    private readonly BaseNPC[] outNow = new BaseNPC[300];
    private readonly CameraSight sight = new();

    public override string Name => "walk-up";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        // The lowest level allows three passers-by, the fewest that the streets have.
        StartGame(QualityLvls.Low);
        RunUntil(() => TrafficManager.Instance.Awaked, 15, "the traffic to start");
        foreach (var (quarter, point, yaw) in Pavements)
        {
            PlaceHero(CityPlan.Brightport.OnGround(point), yaw);
            var person = FindPasserBy(quarter);
            WalkUpTo(() => person.Object.Position, [person], $"the {person.Object.Name} in {quarter}");
        }
        WalkIntoTheGang("Park Gang");
    }

    /// <summary>A gang stands in a ring about its corner, and stays there while the hero walks into it.</summary>
    private void WalkIntoTheGang(string corner)
    {
        var place = CityPlan.Brightport[corner].Position;
        PlaceHero(CityPlan.Brightport.OnGround(place.OnPlan + new Vector2(25, -8)), 270);
        BaseNPC[] gang = [];
        RunUntil(
            () => (gang = [.. PeopleAround(place, 4).Select(member => member.BaseNPC)]).Length >= 4,
            8,
            $"the gang at {corner}"
        );
        WalkUpTo(() => place, gang, $"the gang at {corner}");
    }

    private BaseNPC FindPasserBy(string quarter)
    {
        BaseNPC? found = null;
        RunUntil(
            () =>
                (
                    found = outNow[..PoolManager.Instance.GetItemInUse(outNow)]
                        .Where(person => person.CurrentController is PedestrianHumanoidController)
                        .Where(person => DistanceTo(person) is > NearestStart and < FarthestStart)
                        .MinBy(DistanceTo)
                )
                    is not null,
            30,
            $"a passer-by within {FarthestStart} m in {quarter}"
        );
        return found!;
    }

    /// <param name="goal">Followed as it moves.</param>
    /// <param name="watched">Each must stay out, and be drawn while in view, all the way.</param>
    private void WalkUpTo(Func<Vector3> goal, BaseNPC[] watched, string who)
    {
        var last = watched.Select(DistanceTo).ToArray();
        void ExpectAllThere()
        {
            for (var i = 0; i < watched.Length; i++)
                last[i] = ExpectStillThere(watched[i], who, last[i]);
        }

        HeadFor(goal());
        var gain = PixelsPerDegree();
        Hold(Key.W);
        for (var waited = 0f; DistanceTo(goal()) > Beside; waited += FrameLength)
        {
            Expect(waited < SecondsToReach, $"the hero to reach {who}, still {DistanceTo(goal()):0.0} m away");
            SteerFor(goal(), gain);
            ExpectAllThere();
        }
        Release(Key.W);
        Run(SecondsBeside, ExpectAllThere);
    }

    /// <param name="metres">How far from the hero the person was a frame ago.</param>
    /// <returns>How far he is now.</returns>
    private float ExpectStillThere(BaseNPC person, string who, float metres)
    {
        Expect(
            PoolManager.Instance.PrefabOf(person.Object) is not null && person.Object.IsActive,
            $"{person.Object.Name}, of {who}, to stay out, {metres:0.0} m from the hero"
        );
        Expect(
            !IsInView(person) || IsDrawn(person),
            $"{person.Object.Name}, of {who}, to be drawn in view, {DistanceTo(person):0.0} m from the hero"
        );
        return DistanceTo(person);
    }

    private static float DistanceTo(BaseNPC person) => DistanceTo(person.Object.Position);

    private static float DistanceTo(Vector3 point) => (point - HeroPosition).Flat.Length();

    private static bool IsInView(BaseNPC person) =>
        Camera.Main!.Frustum.Touches(Bounds.Around(person.Object.Position + Vector3.Up, new Vector3(0.3f)));

    private bool IsDrawn(BaseNPC person)
    {
        sight.Collect(Camera.Main!);
        foreach (var seen in sight.Solid)
        {
            if (!sight.Held.Contains(seen.View) && seen.View.Object.IsWithin(person.Object))
                return true;
        }
        foreach (var seen in sight.Blended)
        {
            if (seen.View.Object.IsWithin(person.Object))
                return true;
        }
        return false;
    }
}

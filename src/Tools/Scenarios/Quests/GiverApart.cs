using Brightport.Content.City;
using Brightport.Content.Quests;
using Brightport.Engine.Animation;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Pip stands at her post in Market Square with her quest's ring before her. The hero walks into her from behind and
/// backs into her, and walks past her side into the ring and hears her out; each time he stops at her and then stands
/// clear of her, seen from behind and from the side: no hand, arm or leg of his is in hers.
/// </summary>
public sealed class GiverApart : QuestScenario
{
    /// <summary>Metres behind her that he sets out from.</summary>
    private const float SetOut = 3;

    /// <summary>Metres between a joint of his and one of hers below which the limbs round them cut into each other.</summary>
    private const float LimbsApart = 0.08f;

    /// <summary>Metres from her middle to the backs of her hands as she stands, and up to the top of her head.</summary>
    private static readonly (float Girth, float Height) Her = (0.36f, 1.7f);

    private static readonly Place Post = CityPlan.Brightport["Market Square"];

    public override string Name => "giver-apart";

    protected override Action[] Runs =>
        [
            () => IntoHer("walking", Key.W, 0),
            () => IntoHer("backing", Key.S, 180),
            PastHerIntoTheRing,
            () => RoundHer(-0.3f),
            () => RoundHer(0.25f),
        ];

    /// <summary>From her ring, the way she faces.</summary>
    private static Vector3 Ahead => (Campaign.BorrowedWheels.Start - Post.Position).Flat.Normalized;

    /// <summary>From behind her he goes straight at her back, with the view turned the way the key needs, and presses on.</summary>
    private void IntoHer(string how, Key key, float viewTurn)
    {
        SetUp();
        PlaceHero(Post.Position - Ahead * SetOut, Ahead.Yaw + viewTurn);
        LookAlong(Ahead.Yaw + viewTurn);
        Hold(key);
        Run(3);
        Expect((HeroPosition - Post.Position).Flat.Length() < 1, $"him to have come up to her ({how})");
        Watch($"{how}-pressing", 1, isStanding: false);
        Release(key);
        Watch($"{how}-standing", 1);
    }

    /// <summary>
    /// From just behind her and a little to one side, so that she stands square in his way but off his middle, as she
    /// does when he is at her shoulder, he sets off the way she faces. He steps round her, his limbs clear of hers,
    /// and walks on into her ring; he is not held at her.
    /// </summary>
    private void RoundHer(float aside)
    {
        SetUp();
        PlaceHero(Post.Position - Ahead + Vector3.Cross(Vector3.Up, Ahead) * aside, Ahead.Yaw);
        LookAlong(Ahead.Yaw);
        var pip = Stage.FindAll<CapsuleCollider>().Single(body => body.Object.Name == "Pip").Object;
        var moment = $"round-her-{aside:0.00}";
        Hold(Key.W);
        Shot(moment);
        for (var left = 4f; !DialogManager.Instance.IsShowing; left -= FrameLength)
        {
            Expect(
                left > 0,
                $"him to step round her and on into her ring ({moment}), but he is held at {HeroPosition}"
            );
            RunFrames();
            ExpectApart(pip, moment);
        }
        Release(Key.W);
        Shot($"{moment}-in-the-ring");
        HearOut();
    }

    /// <summary>From behind her and a little to one side he walks past her, into the ring, and hears her out.</summary>
    private void PastHerIntoTheRing()
    {
        SetUp();
        var from = Post.Position - Ahead * SetOut + Vector3.Cross(Vector3.Up, Ahead) * 0.6f;
        PlaceHero(from, Ahead.Yaw);
        LookAlong(Ahead.Yaw);
        Hold(Key.W);
        RunUntil(() => DialogManager.Instance.IsShowing, 8, "her dialogue to start as he walks past her");
        Release(Key.W);
        HearOut();
        Expect(IsRunning(Campaign.BorrowedWheels), "her quest to run once she has had her say");
        Watch("after-her-dialogue", 1);
    }

    private void SetUp()
    {
        RecordDoneBefore(Campaign.BorrowedWheels);
        StartGame();
        EmptyTheStreets();
    }

    /// <summary>
    /// Watches his limbs and hers from behind him, and, once he has let go of the keys, also across the gap between
    /// them. A turn of the view while a key is held would turn him with it.
    /// </summary>
    private void Watch(string moment, float seconds, bool isStanding = true)
    {
        var pip = Stage.FindAll<CapsuleCollider>().Single(body => body.Object.Name == "Pip").Object;
        void Apart() => ExpectApart(pip, moment);
        if (!isStanding)
        {
            Strip($"{moment}-behind", seconds, frames: 4, eachFrame: Apart);
            return;
        }
        var across = (pip.Position - HeroPosition).Flat.Yaw + 90;
        foreach (
            var (side, yaw) in (ReadOnlySpan<(string, float)>)
                [("behind", Hero.Object.Forward.Flat.Yaw), ("across", across)]
        )
        {
            LookAlong(yaw);
            Strip($"{moment}-{side}", seconds, frames: 4, eachFrame: Apart);
        }
    }

    private static void ExpectApart(SceneObject giver, string moment)
    {
        var animator = Hero.AnimController.MainAnimator;
        var apart = $"he {(HeroPosition - giver.Position).Flat.Length():0.00} m from her, {moment}";
        foreach (var his in Enum.GetValues<HumanBone>())
        {
            if (animator.Bone(his) is not { Position: var joint })
                continue;
            var fromHer = (joint - giver.Position).Flat.Length();
            Expect(
                fromHer >= Her.Girth || joint.Y - giver.Position.Y > Her.Height,
                $"his {his} out of her body, but it is {fromHer:0.00} m from her middle ({apart})"
            );
            foreach (var hers in Enum.GetValues<HumanBone>())
            {
                if (giver.FindBelow(hers.ObjectName) is not { Position: var other })
                    continue;
                var between = Vector3.Distance(joint, other);
                Expect(
                    between >= LimbsApart,
                    $"his {his} clear of her {hers}, but they are {between:0.00} m apart ({apart})"
                );
            }
        }
    }
}

using Brightport.Content.City;
using Brightport.Engine.Animation;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// On the promenade by the foot of the Harbour Bridge, he runs at the railing over the water with W and jumps with
/// Space, square on and at a slant: he vaults it, and goes over into the water, and at no moment does the railing pass
/// through his body.
/// </summary>
public sealed class OverTheRailing : GameScenario
{
    /// <summary>Where the players were: the promenade at the bridge's foot.</summary>
    private static readonly Vector2 Near = new(0, 41);

    /// <summary>Degrees off square on, and whether he first stands pressed at the railing before he jumps.</summary>
    private static readonly (float Slant, bool Stands)[] Ways = [(0, false), (30, false), (0, true), (30, true)];

    private static readonly HumanBone[] Body = [HumanBone.Hips, HumanBone.Spine, HumanBone.Chest];

    public override string Name => "over-the-railing";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var faults = new List<string>();
        var rails = Stage
            .FindAll<BoxCollider>()
            .Where(box =>
                MathF.Abs(box.WorldSize.X - 0.3f) < 0.02f
                && MathF.Abs(box.WorldSize.Y - 0.95f) < 0.02f
                && Vector2.Distance(box.Object.Position.OnPlan, Near) < 45
            )
            .OrderBy(box => Vector2.Distance(box.Object.Position.OnPlan, Near))
            .Take(4)
            .ToList();
        Expect(rails.Count > 0, $"railings by {Near}");
        foreach (var rail in rails)
        {
            var middle = rail.Object.Position;
            var across = (rail.Object.Rotation * Vector3.Right).Flat.Normalized;
            // The land lies on the side where the ground stands at the railing's foot.
            var foot = middle.Y - rail.WorldSize.Y / 2;
            var landwards = IsLand(middle + across * 2, foot) ? across : -across;
            foreach (var (slant, stands) in Ways)
            {
                var name = $"{middle.X:0}-{middle.Z:0}-{slant:0}deg{(stands ? "-from-standing" : "")}";
                var way = Quaternion.FromAngles(0, slant, 0) * -landwards;
                PlaceHero(CityPlan.Brightport.OnGround((middle - way * 3.5f).OnPlan), way.Yaw);
                if (IsShown("DismissGift"))
                    Tap(Key.N);
                HeadFor(HeroPosition + way * 20);
                Hold(Key.W);
                Run(stands ? 2.5f : 0.5f);
                if (stands)
                    Shot($"pressed-{name}");
                Tap(Key.Space);
                Hold(Key.W);
                var (inside, bone) = (0, default(HumanBone));
                for (var time = 0f; time < 2.5f; time += FrameLength)
                {
                    Run(FrameLength);
                    foreach (var part in Body)
                        if (Hero.AnimController.MainAnimator.Bone(part) is { Position: var joint })
                            if (Inside(rail, joint))
                                (inside, bone) = (inside + 1, part);
                    if (MathF.Abs(time - 0.4f) < FrameLength / 2)
                        Shot($"vaulting-{name}");
                }
                Release(Key.W);
                var beyond = Vector3.Dot(HeroPosition - middle, -landwards);
                Tell(
                    $"{name}: {beyond:0.00} m beyond the rail, {(Hero.IsSwiming ? "swimming" : "not swimming")}, his {bone} in it in {inside} frames"
                );
                Shot($"after-{name}");
                if (beyond < 0.3f)
                    faults.Add($"{name}: not over the railing, {beyond:0.00} m beyond it");
                if (inside > 0)
                    faults.Add($"{name}: his {bone} inside the railing");
                // Back on the land for the next run.
                Run(0.5f);
            }
        }
        Expect(faults.Count == 0, $"him over the railings whole, but {string.Join("; ", faults)}");
    }

    private static bool IsLand(Vector3 point, float foot) =>
        Probe.Ray(point.OnPlan.At(foot + 2), Vector3.Down, 3, Layers.Scenery, triggers: false) is { } hit
        && hit.Point.Y > foot - 0.3f;

    private static bool Inside(BoxCollider box, Vector3 point) =>
        Vector3.Distance(box.ClosestPoint(point), point) < 1e-4f;
}

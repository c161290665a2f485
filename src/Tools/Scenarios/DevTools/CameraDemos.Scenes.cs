/*
 * Plays through the demo scenes and the camera volumes of the city as a user would, by buttons,
 * keys and clicks, and checks what each does. ShowHeroes leads on to the workshop and then the
 * bridge; the arena and the volumes are entries of their own. The volume tests share one path:
 * PlaceOutside sets the hero down facing the volume, StepIn walks him in while watching for a
 * sign, and WalkTo takes him back to the start.
 */
using Brightport.Content.Cameras;
using Brightport.Content.City;
using Brightport.Content.DevTools;
using Brightport.Engine.Animation;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.DevTools;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

public sealed partial class CameraDemos
{
    private void ShowHeroes()
    {
        Enter(DemoScenes.Heroes);
        var heroes = Stage.FindAll<Player>();
        Press("Switch players");
        Shot("heroes");
        // With no hero chosen the walker is null, which equals none of them, so every hero must
        // then stay within a metre of where he was.
        foreach (var (choice, walker) in new[] { ("Select Player 2", heroes[1]), ("Select None", null) })
        {
            Press(choice);
            var before = heroes.ConvertAll(hero => hero.Object.Position);
            HoldFor(0.7f, Key.W);
            // He comes to rest before the distances are taken.
            Run(1);
            Expect(
                heroes
                    .Zip(before)
                    .All(each =>
                        Vector3.Distance(each.First.Object.Position, each.Second) > 1 == (each.First == walker)
                    ),
                $"only the chosen hero to walk after \"{choice}\""
            );
        }
        UseTheWorkshop();
    }

    private void UseTheWorkshop()
    {
        Load(DemoScenes.Workshop);
        MoveMouse(Middle);
        Run(1);
        // Placing road nodes is pressed last, so that the clicks below lay nodes.
        Array.ForEach(["Nodes", "Objects", "Show colliders", "Fill holders", "Copy pose", "Place road nodes"], Press);
        // Four clicks along a shallow curve, at offsets (-120, -170), (0, -200), (120, -170) and
        // (240, -80) from the middle.
        for (var i = -1; i < 3; i++)
            Order(Middle + new Vector2(120 * i, 30 * i * i - 200));
        Press("Undo");
        // Undo takes back the fourth node. Each remaining node links to the next one, and the last
        // to none.
        Expect(Stage.FindAll<Node>().ConvertAll(node => node.NodeLinks.Count) is [1, 1, 0], "a road of three nodes");
        Shot("workshop");
        TryTheBridge();
    }

    /// <summary>Its menu hides after two seconds and comes back after four; a video pays nothing on the desktop.</summary>
    private void TryTheBridge()
    {
        Load(BridgeDemo.Name);
        Run(0.5f);
        Expect(IsShown("showVideo"), "a button for each request");
        RunUntil(() => !IsShown("showVideo"), 3, "the menu to hide");
        RunUntil(() => IsShown("showVideo"), 3, "the menu to come back");
        ExpectLegible();
        ExpectKeysShown(("showInsert", "A"), ("showVideo", "C"), ("showInsertCloseSize", "N"), ("BackToMenu", "Esc"));
        Shot("bridge");
        // C is the key just seen on showVideo.
        Tap(Key.C);
        ExpectText("No advertising for the time being", 2);
        Expect(Texts.Contains("0"), "no reward counted");
        Click("BackToMenu");
        ExpectText("Demo scenes", 5);
    }

    private void FightInTheArena()
    {
        Enter(DemoScenes.Arena);
        Press("Zombie");
        Press("Worm");
        // Both enemies must have been called up by their buttons before they can be found here.
        var (zombie, worm, score) = (Find<Zombie>(), Find<CaveWorm>(), Find<ZombieHUD>());
        RunUntil(() => worm.AnimState == EnemyAI.AnimationState.Attack, 20, "the worm to reach the hero");
        Run(0.5f);
        Expect(Hero.Health.Current < Hero.Health.Max, "the worm to hurt him");

        Tap(Key.Tab);
        // Aims a unit above the worm's own position.
        LookAt(worm.Object.Position + Vector3.Up);
        Shot("arena");
        Hold(Key.MouseLeft);
        RunUntil(() => worm.Dead, 8, "the worm to be shot dead");
        // The button is let go before the mode changes, since a click in the next part is an order
        // to attack.
        Release(Key.MouseLeft);

        Press("Game modes");
        Choose(CameraModeType.RPG);
        // The order goes to the point on the screen where the zombie stands at this moment.
        Order(CameraManager.Instance.CameraObject.WorldToScreen(zombie.Object.Position).AsVector2());
        RunUntil(() => zombie.Health.Current < zombie.Health.Max, 10, "the hero to attack the zombie that was clicked");
        Shot("ordered");
        RunUntil(() => zombie.Dead, 10, "the zombie to die");
        // Counted before the wave, whose enemies could add to the score.
        Expect(score is { Worms: 1, Zombies: 1 }, "a kill of each kind on the counter");

        Press("Wave");
        RunUntil(() => Hero.Dead, 40, "the wave to kill the hero");
        RunFrames();
        Shot("wave");
        Expect(Overlay.PlaceOf("Press 'R' to resurect player.") is not null, "the way back to life");
        Tap(Key.R);
        // Coming back to life must not reset the camera mode chosen earlier.
        Expect(!Hero.Dead && Mode.Type == CameraModeType.RPG, "him alive again, under the chosen camera");
    }

    private void WalkThroughVolumes()
    {
        StartGame();
        EmptyTheStreets();
        // The distance in the open is the measure for the alley, which must bring the camera
        // closer by more than 1.
        var open = Mode.Configuration!.GetFloat("Distance");
        Visit("Alley", new(0, 0, -22), () => Mode.Configuration.GetFloat("Distance") < open - 1);
        var stairs = Stage.Find(CameraVolumes.RootName)!.Children[0];
        // The stairwell is approached along its own forward direction, the other volumes from
        // fixed offsets in the world.
        Visit(stairs.Name, stairs.Forward * 7, () => Mode.Configuration.GetCurrentMode() == "Stairwell");
        // The trembling rests for half a minute once felt, and the warning's walk passes under the cranes too.
        FeelTheCranes();
        // The sign is the beacon's clip, not a change of the camera.
        Visit("Crane Warning", new(0, 0, 15), () => VolumeAt("Beacon").Require<ClipPlayer>().IsPlaying);
        LeaveTheLookout();
    }

    /// <summary>The quay trembles as he steps under the cranes, and not again on a second visit soon after.</summary>
    private void FeelTheCranes()
    {
        var (quake, outside) = (EffectManager.Instance.Create<Earthquake>(), new Vector3(0, 0, 7));
        var start = PlaceOutside("Crane", outside);
        Expect(!quake.Playing, "a still quay outside the cranes");
        // The trembling passes, so what counts is whether it was seen at any time on the way in,
        // not whether it is still going at the end.
        Expect(StepIn("Crane", () => quake.Playing), "the quay to tremble under the cranes");
        Shot("Crane");
        WalkTo(start);
        Run(Blend);
        Expect(!quake.Playing, "the trembling to die away");
        // This second visit has to come within the half minute, so long waits added above would
        // spoil it.
        Expect(!StepIn("Crane", () => quake.Playing), "no second trembling within half a minute");
    }

    /// <summary>The lookout does nothing to the view, and on leaving puts the hero's usual configuration back.</summary>
    private void LeaveTheLookout()
    {
        var config = Mode.Configuration!;
        // The tuple is evaluated from left to right, so the distance is read once he stands
        // outside.
        var (start, distance) = (PlaceOutside("Lookout", new(0, 0, -10)), config.GetFloat("Distance"));
        // A default left over from elsewhere, which the lookout is to set right.
        Mode.DefaultConfiguration = "Sprint";
        // Nothing is watched for here; the checks below compare the view after the step.
        StepIn("Lookout", () => false);
        Expect(
            config.GetCurrentMode() == Config.DefaultMode && MathF.Abs(config.GetFloat("Distance") - distance) < 0.1f,
            "the view undisturbed at the lookout"
        );
        Shot("Lookout");
        WalkTo(start);
        Expect(Mode.DefaultConfiguration == Config.DefaultMode, "the usual configuration back on leaving the lookout");
    }

    /// <summary>
    /// Sets the hero on the ground at an offset from the volume's middle, facing it, and returns
    /// that point for the walk back. An offset of (0, 0, -22) makes him look along (0, 0, 22).
    /// </summary>
    private Vector3 PlaceOutside(string volume, Vector3 outside)
    {
        var start = CityPlan.Brightport.OnGround((VolumeAt(volume).Position + outside).OnPlan);
        PlaceHero(start, (-outside).Yaw);
        return start;
    }

    /// <summary>Walks on until he is well inside, and tells whether the sign was seen on the way or just after.</summary>
    private bool StepIn(string volume, Func<bool> sign)
    {
        const float Margin = 1;
        var area = VolumeAt(volume);
        // Half the box less the margin: a side of 10 counts as entered within 4 of the middle. A
        // side of 2 or less could never be entered, and the walk would run out of time.
        var (reach, seen) = (area.Require<BoxCollider>().Size / 2 - new Vector3(Margin), false);
        // The heading is set once, at the start, and not corrected on the way.
        LookAlong((area.Position - HeroPosition).Yaw);
        Hold(Key.W);
        RunUntil(
            () =>
            {
                // The sign is asked at each check, even after it has been seen, as |= evaluates
                // both sides.
                seen |= sign();
                // Local coordinates make the test hold for a turned volume too; height is left
                // out.
                var offset = Vector3.Abs(area.PointToLocal(HeroPosition));
                return offset.X < reach.X && offset.Z < reach.Z;
            },
            10,
            $"the hero inside the {volume}"
        );
        Release(Key.W);
        // A sign that comes only while the view is still blending counts as well.
        Run(Blend, () => seen |= sign());
        return seen;
    }

    private static SceneObject VolumeAt(string name) => Stage.Find($"{CameraVolumes.RootName}/{name}")!;

    /// <summary>
    /// Walks from a point outside a volume to well inside it, and back. Its middle may be taken by what it is about, such
    /// as a crane's foot, round which he would slip on into the harbour.
    /// </summary>
    private void Visit(string volume, Vector3 outside, Func<bool> isChanged)
    {
        var start = PlaceOutside(volume, outside);
        Expect(!isChanged(), $"no change outside the {volume}");
        // The result is ignored because a lasting change is wanted: it must hold after the blend,
        // not just appear on the way.
        StepIn(volume, () => false);
        Expect(isChanged(), $"a change in the {volume}");
        Shot(volume.Replace(' ', '-'));
        WalkTo(start);
        // The view needs time to blend back before it can be compared with the state outside.
        Run(Blend);
        Expect(!isChanged(), $"all restored after the {volume}");
    }
}

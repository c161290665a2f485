/*
 * Runs ContentLint in two ways: over the game's real scenes, where it must find nothing, and over
 * an object built with known faults, where it must name each of them. The scenes are loaded in
 * turn into one linter, which gathers faults across them. Items are collected on the way and their
 * ids checked last, because a scene may refer to an item that another one holds.
 */
using Brightport.Content;
using Brightport.Engine.Animation;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.DevTools;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Tests.Content.Lint;

public sealed class ContentLintTests : EngineTest
{
    [Fact]
    public void EverySceneAndTemplateHasWhatItAsksFor()
    {
        (App.IsDevelopmentBuild, PerformanceDetecting.IsDetected) = (true, true);
        GameContent.Install();
        var (lint, items) = (new ContentLint(), new Dictionary<int, GameItem>());

        // A scene that another loads beside itself, as the city loads the shop's room, is checked with it.
        foreach (var name in Stage.SceneNames.ToList().Where(name => !Stage.Scenes.Any(scene => scene.Name == name)))
        {
            Stage.Load(name);
            // Frames run at least once, even if the load is over at once, before the scene is
            // checked.
            do RunFrames();
            while (Stage.IsLoading);
            lint.CheckLoadedScenes();
            // A scene without an ItemsManager adds nothing, and an id met twice keeps the later
            // item.
            foreach (var (id, item) in Sole<ItemsManager>.Current?.Items ?? new Dictionary<int, GameItem>())
                items[id] = item;
        }
        lint.CheckItemIds(items);

        Assert.True(lint.Faults.Count == 0, $"{lint.Faults.Count} faults:\n{string.Join('\n', lint.Faults.Take(60))}");
    }

    [Fact]
    public void AFixtureWithOneFaultOfEachKindHasEachNamed()
    {
        var broken = SceneObject.Create("Broken");
        broken.Layer = 3;
        broken.Add<PlayerSwitchTest>();
        var gone = SceneObject.Create("Gone").Add<Node>();
        // The node is destroyed before it is assigned, so the reference is not null but points at
        // something gone.
        gone.Object.DestroyNow();
        broken.Add(new TrafficNodeClick { SourceNode = gone });
        var machine = new StateMachine("Stiff");
        // Turns two targets, of which only "Arm" is given a child to move, so "Tail" must be
        // reported and "Arm" must not. The event calls "Nobody", a method that no component here
        // has.
        var wave = new ClipBuilder("Wave", 1).Turn("Arm", (0, Vector3.Zero)).Turn("Tail", (0, Vector3.Zero));
        var idle = machine.Base.Add("Idle", wave.Event(0.5f, "Nobody").Build());
        idle.To("Idle").When("Unheard");
        idle.AddBehaviour(() => new PlaySoundOnAnimation());
        broken.AddChild("Arm");
        broken.Add(new Animator { Controller = machine });
        // Disabled on purpose: components that are switched off have to be checked as well.
        broken.Add(new PhraseLabel { Phrase = new("Hello", ""), Enabled = false });
        broken.Add(new BuyGameItemTaskNode { ItemID = 99 });
        broken.Add(
            new CameraEvent
            {
                Type = EventType.CustomMessage,
                CustomObject = broken,
                StringParam0 = "Unheard",
            }
        );

        var lint = new ContentLint();
        lint.CheckLoadedScenes();
        // The empty dictionary is what makes item 99 unknown.
        lint.CheckItemIds(new Dictionary<int, GameItem>());

        string[] expected =
        [
            "layer 3",
            "NewPlayerPref is not set",
            "SourceNode refers to a destroyed Node",
            "\"Unheard\"",
            "moves \"Tail\"",
            "calls \"Nobody\"",
            "lacks a language",
            "item 99",
            "sends \"Unheard\"",
            "no sound to play",
        ];
        // Matches on fragments, so the linter's wording around them can change, and further faults
        // do not fail the test.
        Assert.All(expected, fault => Assert.Contains(lint.Faults, found => found.Contains(fault)));
        Assert.DoesNotContain(lint.Faults, found => found.Contains("\"Arm\""));
    }
}

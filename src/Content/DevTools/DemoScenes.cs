/*
 * Defines the demo scenes on the stage and gives the menu a dialog that loads them. Install and
 * AddMenuEntry both read the table All, so a new row there yields both a scene and its button.
 * Most rows start with the shared steps of DemoKit and end with private methods from here, which
 * add what is special to that demo; the order matters, as these look up the hero, the camera
 * manager and the Demo object made earlier. Install must have run before a button is pressed, or
 * the scene's name is unknown to the stage.
 */
using Brightport.Content.Hero;
using Brightport.Content.People;
using Brightport.Content.Screens;
using Brightport.Content.Traffic;
using Brightport.Content.Weapons;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.DevTools;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;
using Brightport.Game.World;
using SkiaSharp;

namespace Brightport.Content.DevTools;

/// <summary>The demo scenes and their entry in the menu. A release build has neither.</summary>
public static class DemoScenes
{
    /// <summary>
    /// Each name is both the key under which the stage knows the scene and the name of its menu
    /// button, so they must differ from one another.
    /// </summary>
    public const string Hero = "HeroDemo";
    public const string Dummy = "DummyDemo";
    public const string Heroes = "HeroesDemo";
    public const string Arena = "ArenaDemo";
    public const string Workshop = "Workshop";

    /// <summary>
    /// An index into the hero's weapon slots. The slot that is filled and the slot that DemoHero is
    /// told of must be the same.
    /// </summary>
    private const int PistolSlot = 2;

    /// <summary>
    /// Built afresh at each read. The order of the rows is the order of the buttons in the dialog.
    /// </summary>
    private static (string Name, Phrase Title, Action<Scene>[] Steps)[] All =>
        [
            (Hero, ("Cameras and the hero", "镜头与主角"), [.. DemoKit.WithHero, AddHeroPicker]),
            (Dummy, ("Cameras and a dummy", "镜头与假人"), [.. DemoKit.Bare, DemoKit.AddDummyControls, AddDummy]),
            (Heroes, ("Several heroes", "多个主角"), [.. DemoKit.WithHero, AddHeroes]),
            (Arena, ("Zombies and worms", "僵尸与蠕虫"), [.. DemoKit.WithHero, AddHeroPicker, AddArena]),
            (Workshop, ("Editing tools", "编辑工具"), [.. DemoKit.Bare, AddWorkbench]),
            (BridgeDemo.Name, ("Publisher bridge", "发行商接口"), BridgeDemo.Steps),
        ];

    public static void Install()
    {
        if (!App.IsDevelopmentBuild)
            return;
        TouchLayouts.Provide();
        foreach (var (name, _, steps) in All)
            Stage.Define(name, steps);
    }

    public static void AddMenuEntry(Scene scene)
    {
        if (!App.IsDevelopmentBuild)
            return;
        Phrase title = ("Demo scenes", "演示场景");
        // The first open screen is kept because it is where the entry button goes and where
        // closing the dialog leads back to.
        var (dialog, main) = (scene.Canvas().AddDialog("Demos", title), scene.Switcher().FirstOpen!);
        foreach (var demo in All)
            dialog.Body.AddButton(demo.Name, demo.Title).Does(() => Stage.Load(demo.Name));
        // Called once the buttons are there to be numbered.
        dialog.Body.NumberChoices();
        dialog.AddClose().Opens(scene.Switcher(), main);
        main.AddButton("OpenDemos", title, icon: Icons.Wrench)
            .OnKeyAtEnd(Key.D)
            .Sized(380, 80)
            .At(Anchor.TopRight, -Theme.Margin, -130)
            .Opens(scene.Switcher(), dialog.Panel.Hidden());
    }

    /// <summary>
    /// Both step lists of DemoKit create this object, along with its button back to the menu. In a
    /// scene built without them the result would be null.
    /// </summary>
    private static SceneObject Demo(Scene scene) => scene.Find(DemoKit.RootName)!;

    private static void AddHeroPicker(Scene scene)
    {
        var hero = scene.Require<Player>();
        // Added switched off, so the hero starts under the player's control.
        hero.Object.Add(new AIController { Enabled = false });
        hero.WeaponController.WeaponSet.Slots[PistolSlot].WeaponPrefab = Armoury.Template(WeaponNameList.Glock);
        Demo(scene).Add(new DemoHero { Player = hero, WeaponSlot = PistolSlot });
        DemoKit.AddPicker(Demo(scene), new DemoMain { Player = hero });
    }

    private static void AddDummy(Scene scene)
    {
        // The chained assignment makes the adopted figure the camera's target and keeps it for the
        // picker and the spawner below.
        var dummy = scene.Require<CameraManager>().CameraTarget = scene.Adopt(Mannequin.Player());
        var picker = DemoKit.AddPicker(Demo(scene), new DummyDemo { Player = dummy });
        // The prefab is a second figure and not the one in the court, so the pattern for later
        // spawns outlasts a despawn.
        var spawner = Demo(scene)
            .Add(
                new SpawnDespawn { CharacterControllerPrefab = Mannequin.Player(), CharacterControllerCurrent = dummy }
            );
        DemoKit.AddButton(Demo(scene), "Despawn", spawner.Despawn);
        DemoKit.AddButton(
            Demo(scene),
            "Spawn",
            () =>
            {
                // Spawn has to come first, as it sets the current figure that the next line reads.
                // Without that line the picker would hold on to the earlier one.
                spawner.Spawn();
                picker.Player = spawner.CharacterControllerCurrent!;
            }
        );
    }

    private static void AddHeroes(Scene scene)
    {
        // The demo is given the group rather than a list of heroes, so the first hero has to move
        // under it as well.
        var (group, first) = (scene.Add("Players"), scene.Require<Player>());
        group.AddChild(first.Object);
        // The first hero stands at the origin, so these two are 3 units ahead of him, one to each
        // side.
        foreach (var (look, x) in new[] { (Looks.Police[0], -3), (Looks.Rednecks[0], 3) })
        {
            // A newly built hero is not yet tied to the HUD. The others borrow the first one's
            // ammo text, so all three write to one counter, and his driver prefab.
            var other = HeroBuilder.Build(new HeroDesign(look.Name, look));
            (other.WeaponController.AmmoText, other.DriverStatusPrefab) = (
                first.WeaponController.AmmoText,
                first.DriverStatusPrefab
            );
            group.AddChild(other.Object).LocalPosition = new(x, 0, 3);
        }
        // On an object after the heroes', so that they are created before it sets them up.
        DemoKit.AddPicker(scene.Add("Picker"), new MultiplayerDemo { PlayersParent = group });
    }

    private static void AddArena(Scene scene)
    {
        var demo = Demo(scene);
        // At z = 20 the gate is inside the court, whose wall has its inner face at 23.5.
        var gate = scene
            .Add("Gate", new(0, 0, 20))
            .Add(new ZombieSpawner { ZombiePrefab = Monsters.Zombie(), WormPrefab = Monsters.Worm() });
        // Buttons stack in the order of these calls. The one back to the menu is already there at
        // y = 10, so these land at 50, 90 and 130.
        DemoKit.AddButton(demo, "Zombie", gate.SpawnZombie);
        DemoKit.AddButton(demo, "Worm", gate.SpawnWorm);
        DemoKit.AddButton(demo, "Wave", gate.SpawnHell);
        demo.Add(
            new HealthBar
            {
                PosX = 0.94f,
                PosY = 0.36f,
                HealthBarFull = Swatch(Palette.Red),
                HealthBarEmpty = Swatch(Palette.Ink with { A = 0.6f }),
            }
        );
        // The texture's size must match the fixed coordinates in DrawHeads, which fill two squares
        // of 128, one above the other.
        demo.Add(
            new ZombieHUD
            {
                HUD = Texture.Paint(128, 256, DrawHeads),
                Position = new(0.01f, 0.38f),
                Size = new(0.06f, 0.2f),
                Pos2 = new(0.075f, 0.38f),
                Size2 = 0.043f,
            }
        );
    }

    private static void AddWorkbench(Scene scene)
    {
        // With no hero here the camera follows an empty object in the middle. The mode can be
        // required because the camera kit has already added it.
        var cameras = scene.Require<CameraManager>();
        (cameras.CameraTarget, cameras.ActivateModeOnStart) = (scene.Add("Middle"), scene.Require<RTSCameraMode>());
        // Matches the camera mode chosen above, so that the controls fit the view from the start.
        scene.Require<InputManager>().InputPreset = InputPreset.RTS;

        // The model is turned by 140 degrees and scaled by 1.5 while the copy is left plain, so
        // there is a visible difference for the tweaker to carry over.
        var (model, copy) = (scene.Adopt(Mannequin.Statue()), scene.Adopt(Mannequin.Statue()));
        (model.LocalPosition, model.LocalAngles, model.LocalScale, copy.LocalPosition) = (
            new(-2, 0, 4),
            new(0, 140, 0),
            new(1.5f),
            new(2, 0, 4)
        );
        var bench = Demo(scene);
        // Add returns the component, so Object leads back to the bench and both click tools end up
        // on it.
        bench.Add<TrafficPointClick>().Object.Add<TrafficNodeClick>();
        bench.Add(
            new TransformTweaker
            {
                CopyFrom = model,
                PasteTo = copy,
                CopyRotation = true,
                CopyScale = true,
            }
        );
        // Range takes a start and a count, so i is -1, 0 and 1, and the holders stand at x = -3, 0
        // and 3.
        bench.Add(
            new PrefabsSetuper
            {
                Prefab = Mannequin.Statue(),
                Holders = [.. Enumerable.Range(-1, 3).Select(i => scene.Add("Holder", new(3 * i, 0, -4)))],
            }
        );
        bench.Add(LightsGenerator(scene));
        bench.Add(new Workbench { GuiPos = DemoKit.Column(0) });
    }

    /// <summary>Packs for the crossroads that the nodes make, and a marker to put a configured pack on.</summary>
    private static TrafficLightsGenerator LightsGenerator(Scene scene)
    {
        // Ties three things together by name: the child in the configured pack, the object in the
        // scene and the name given to the generator. They must stay the same.
        const string Marker = "Lights Marker";
        // A pack of its own, so that the marker child doesn't end up in the plain pack of four
        // below.
        var configured = Signals.Pack(4);
        configured.AddChild(Marker);
        scene.Add(Marker, new(12, 0, 12));
        return new TrafficLightsGenerator
        {
            FourthTrafficLights = Signals.Pack(4),
            TripleTrafficLights = Signals.Pack(3),
            WorkpieceName = Marker,
            ConfigurateWorkpiecePrefab = configured,
        };
    }

    /// <summary>
    /// A single pixel is enough for a plain colour, whatever size it is drawn at.
    /// </summary>
    private static Texture Swatch(Color color) => Texture.Compute(1, 1, _ => color);

    /// <summary>A worm's head above a zombie's.</summary>
    private static void DrawHeads(SKCanvas canvas)
    {
        // One paint serves all the dots; each dot sets the colour before it draws.
        using var ink = new SKPaint { IsAntialias = true };
        // On a canvas y grows downwards, so 64 is the middle of the upper half and 192 of the
        // lower. A radius of 52 leaves a margin of 12.
        foreach (
            var (y, skin, eyes) in new[] { (64, Palette.Purple, Palette.Yellow), (192, Palette.Lime, Palette.Red) }
        )
        {
            // The skin goes first, as the eyes and the mouth are painted over it.
            Dot(64, y, 52, skin);
            Dot(44, y - 14, 10, eyes);
            Dot(84, y - 14, 10, eyes);
            Dot(64, y + 22, 16, Palette.Wine);
        }

        void Dot(float x, float y, float radius, Color color)
        {
            // Only red, green and blue are passed on, so a dot is opaque whatever the colour's
            // alpha.
            ink.ColorF = new(color.R, color.G, color.B);
            canvas.DrawCircle(x, y, radius, ink);
        }
    }
}

using Brightport.Content.Cameras;
using Brightport.Content.Controls;
using Brightport.Content.Hero;
using Brightport.Content.Npcs;
using Brightport.Content.Scenes;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Content.Weapons;
using Brightport.Engine.Assets;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Cameras;
using Brightport.Game.Cameras.Utils;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.DevTools;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Content.DevTools;

/// <summary>The steps that the demo scenes share. Their overlay is a row of columns along the top.</summary>
internal static class DemoKit
{
    public const string RootName = "Demo";

    private const float Margin = 10;
    private const float ColumnPitch = 160;
    private const float RowPitch = 40;

    /// <summary>A court and the whole camera kit.</summary>
    public static Action<Scene>[] Bare =>
        [Services.AddLasting, Services.AddPool, DemoGround.Add, CameraRig.Add, AddCameraKit];

    /// <summary>The same with the game's hero, and the managers that he needs.</summary>
    public static Action<Scene>[] WithHero =>
        [
            .. Bare,
            SoundRigs.AddPointSounds,
            Hud.AddRoot,
            HeroScene.Add,
            ShotEffects.AddTo,
            WeaponHud.Add,
            NpcScene.AddFactions,
            TakeOutOfTheCity,
            StripHud,
        ];

    public static Vector2 Column(int index) => new(Margin + index * ColumnPitch, Margin);

    public static T AddPicker<T>(SceneObject demo, T picker)
        where T : ModePicker
    {
        (picker.GameModesGUIPos, picker.EffectsGUIPos) = (Column(3), Column(4));
        demo.Add(new HelpScreen { GuiPos = Column(0), ShowLiveGUIPos = Column(1) });
        demo.Add(new CameraDevPanel { GuiPos = Column(2) });
        demo.Add(new TestCustomInput { Enabled = false });
        demo.Add(
            new InputPicker
            {
                GuiPos = Column(5),
                Panels = demo.Scene!.Find(CharacterControls.OnGroundPath) ?? demo.Scene.Find("Controls")!,
            }
        );
        return demo.Add(picker);
    }

    /// <summary>
    /// A small second view over the main one's shoulder, from a holder that shakes for its first seconds. It keeps the
    /// main camera's field of view.
    /// </summary>
    private static void AddShakenInset(Camera main)
    {
        var rig = main.Object.AddChild("ShakenInsetRig");
        var holder = rig.AddChild("Holder");
        var eye = main.Object.AddChild("ShakenInset");
        var inset = eye.Add(
            new Camera
            {
                Depth = 2,
                Mask = main.Mask,
                Viewport = new(0.74f, 0.04f, 0.24f, 0.24f),
                Roundness = 0.2f,
                Backdrop = Backdrop.Sky,
            }
        );
        eye.Add<CameraShake>();
        eye.Add(new Code.QEL.CameraFieldOfViewTweener { ParentCamera = main, ThisCamera = inset });
        rig.Add(new CameraHolder { HolderTransform = holder, CameraTransform = eye });
    }

    /// <summary>In the last column, under the ones before it.</summary>
    public static void AddButton(SceneObject demo, string text, Action click)
    {
        var corner = Column(6) + new Vector2(0, RowPitch * demo.GetAll<OverlayButton>().Count);
        demo.Add(new OverlayButton { Text = text, Place = new(corner.X, corner.Y, 110, 30) }).Clicked += click;
    }

    /// <summary>For a scene without the hero's panels.</summary>
    public static void AddDummyControls(Scene scene)
    {
        var panel = scene.Add("Controls").AsCanvas().AddGroup("Prompts").Filling().With(ControlPanels.PromptRow());
        panel.AddLookPad();
        panel.AddMoveStick();
        panel.AddPrompt("Sprint", Icons.Run, ("Sprint", "冲刺"), Key.Shift, ThirdPersonInput.SprintName);
        panel.AddPrompt("Walk", Icons.Walk, ("Walk", "慢走"), Key.CapsLock, ThirdPersonInput.WalkName);
        panel.AddPrompt("Aim", Icons.Crosshair, ("Aim", "瞄准"), Key.MouseRight, ThirdPersonInput.AimName);
    }

    private static void AddCameraKit(Scene scene)
    {
        var root = scene.Find(CameraInstance.RootName)!;
        foreach (
            var mode in (CameraMode[])
                [
                    new RTSCameraMode(),
                    new RPGCameraMode(),
                    new OrbitCameraMode(),
                    new FPSCameraMode(),
                    new DebugCameraMode(),
                ]
        )
            root.AddChild($"{mode.Type}").Add(mode);
        foreach (
            var preset in (GameInput[])
                [new RTSInput(), new RPGInput(), new OrbitInput(), new FPSInput(), new CustomInput()]
        )
            scene.Require<InputManager>().Object.Add(preset);
        root.Add(new CursorLocking { LockKey = Key.Tab, UnlockKey = Key.Escape });
        AddShakenInset(root.Find("Camera")!.Require<Camera>());

        var marker = root.AddChild("Marker");
        marker.LocalAngles = new(90, 0, 0);
        marker.Add(new Projector { Material = Material.Unlit(Blending.Alpha, Stamps.Ring), Enabled = false });
        marker.Add<RTSProjector>();
        AddButton(scene.Add(RootName), "Back to menu", () => Stage.Load(MenuScene.Name));
    }

    /// <summary>He starts and rises again in the middle of the court, at no cost, with no quests and no offers.</summary>
    private static void TakeOutOfTheCity(Scene scene)
    {
        scene.Require<Player>().Object.SetPose(Vector3.Zero, Quaternion.Identity);
        var death = scene.Require<PlayerDieManager>();
        death.HospitalRessurectPoint.SetPose(Vector3.Zero, Quaternion.Identity);
        death.HospitalRessurectCost = 0;
        scene.AddManager(
            new GameEventManager
            {
                SerializedQwests = new TextAsset("[]"),
                QwestStartPrefab = Quests.Beacons.Start(),
                QwestPointPrefab = Quests.Beacons.Point(),
                QwestVehiclePointPrefab = Quests.Beacons.VehiclePoint(),
            }
        );
        scene.Require<HelpfullAdsManager>().DestroyNow();
        // An achievement may still be won in a demo, and the hero may be given a vehicle to drive.
        RewardScreen.AddAchievementPopUp(scene.Canvas(), scene.Require<UIGame>());
        scene.Require<Player>().DriverStatusPrefab = Vehicles.Drivers.HitBox;
    }

    /// <summary>Leaves the prompts and the crosshair, and leaves Tab, Escape and the pointer to the demo.</summary>
    private static void StripHud(Scene scene)
    {
        foreach (var part in scene.Hud().Object.Children)
            part.SetActive(part.Name is "Controls" or "Crosshair" or "CrosshairStart");
        var controls = scene.Require<ControlsPanelManager>().Object;
        controls.FindBelow("Weapon")!.SetActive(false);
        controls.FindBelow("Walk")!.Add(new KeyBinding { Key = Key.CapsLock });
        controls.Require<PointerCapture>().DestroyNow();
    }
}

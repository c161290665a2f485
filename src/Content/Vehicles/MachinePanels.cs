/*
 * Builds the on-screen and keyboard controls of motorcycles, bicycles, tanks, helicopters and
 * mechs, with one panel for each type of controls. Each vehicle's method gets its panel from Add,
 * then hangs sticks, key legends and prompts on it, and stores in the panel's own members the
 * parts that it has to reach later, such as reload dials. Driving, leaning and guns have helpers
 * that several vehicles share.
 */
using Brightport.Content.Controls;
using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>The control panels of every kind of vehicle but the car.</summary>
internal static class MachinePanels
{
    public static void AddTo(Scene scene)
    {
        AddMotorcycle(scene);
        AddBicycle(scene);
        AddTank(scene);
        AddHelicopter(scene);
        AddMech(scene);
    }

    private static void AddMotorcycle(Scene scene)
    {
        var panel = Add(scene, new BikeControlPanel(), ControlsType.Moto, boardingSeconds: 4);
        AddDriving(panel, ("Drive", "油门"));
        AddLeaning(panel);
    }

    /// <summary>
    /// The same panel class as the motorcycle's; the controls type tells them apart, and boarding
    /// takes 1.5 seconds instead of 4.
    /// </summary>
    private static void AddBicycle(Scene scene)
    {
        var panel = Add(scene, new BikeControlPanel(), ControlsType.Bike, boardingSeconds: 1.5f);
        AddDriving(panel, ("Pedal", "蹬车"));
        AddLeaning(panel);
        panel.AddPrompt("Jump", Icons.Jump, ("Jump", "跳跃"), Key.Space, DriveInput.JumpButton);
    }

    private static void AddTank(Scene scene)
    {
        var panel = Add(scene, new TankControlPanel(), ControlsType.Tank, boardingSeconds: 1);
        // The helper takes a BikeControlPanel, so it serves the tank only as long as
        // TankControlPanel derives from that.
        AddDriving(panel, ("Drive", "前进"));
        panel.ReloadIndicator = WithDial(
            panel.AddPrompt("Fire", Icons.Burst, ("Fire", "开炮"), Key.MouseLeft, DriveInput.FireButton)
        );
    }

    private static void AddHelicopter(Scene scene)
    {
        var panel = Add(scene, new HelicopterControlPanel(), ControlsType.Copter, boardingSeconds: 5);
        (panel.RotatePad, panel.MoveJoystick) = (panel.AddLookPad(), panel.AddMoveStick());
        panel.AddLegend(("Fly", "前后"), Key.W, Key.S);
        panel.AddLegend(("Slide", "侧移"), Key.A, Key.D);
        // Shift is the positive end here and Control the negative one, the reverse of AddLeaning.
        AddAxis(
            panel,
            DriveInput.VerticalMovementAxisName,
            ("Climb", "上升"),
            ("Sink", "下降"),
            Key.Shift,
            Key.Control
        );
        panel.ReloadIndicator = AddGuns(panel, ("Minigun", "机枪"));
    }

    private static void AddMech(Scene scene)
    {
        var panel = Add(scene, new MechControlPanel(), ControlsType.Mech, boardingSeconds: 2);
        (panel.RotatePad, panel.MoveJoystick) = (panel.AddLookPad(), panel.AddSteeringStick());
        // The mech's keys build up to full over 0.3 seconds and fall back in 0.2, instead of the
        // stick's usual times. Inactive objects are searched too, since an axis may be switched
        // off while the panel is being built.
        foreach (var axis in panel.MoveJoystick.Object.GetAllBelow<KeyAxis>(includeInactive: true))
            (axis.RiseSeconds, axis.ReturnSeconds) = (0.3f, 0.2f);
        panel.AddLegend(("Walk", "行走"), Key.W, Key.S);
        panel.AddLegend(("Steer", "转向"), Key.A, Key.D);
        // Both turn buttons start hidden, and the panel keeps their objects so that it can show
        // them.
        panel.RotateLeft = panel
            .AddPrompt("TurnLeft", Icons.Left, ("Left", "左转"), Key.Q, DriveInput.TurnLeftButton)
            .Hidden()
            .Object;
        panel.RotateRight = panel
            .AddPrompt("TurnRight", Icons.Right, ("Right", "右转"), Key.E, DriveInput.TurnRightButton)
            .Hidden()
            .Object;
        panel.ReloadIndicator = AddGuns(panel, ("Lasers", "激光"));
    }

    /// <summary>
    /// The name of the controls type also names the panel, so each type can have one panel in the
    /// scene.
    /// </summary>
    private static T Add<T>(Scene scene, T panel, ControlsType type, float boardingSeconds)
        where T : MountedControlPanel
    {
        (panel.ControlsType, panel.GetInAnimationLength) = (type, boardingSeconds);
        // All these panels share the one button for getting out, so the scene must have its
        // PlayerInteractionsManager, with that button set, before AddTo is called.
        panel.GetOutButton = scene.Require<PlayerInteractionsManager>().GetOutVehicleButton!.Object;
        return scene.AddControlPanel($"{type}", panel);
    }

    private static void AddDriving(BikeControlPanel panel, Phrase forwards)
    {
        panel.AddLookPad();
        panel.Joysticks = [panel.AddSteeringStick()];
        panel.AddLegend(forwards, Key.W);
        panel.AddLegend(("Brake", "刹车"), Key.S);
        panel.AddLegend(("Steer", "转向"), Key.A, Key.D);
    }

    /// <summary>
    /// Control gives +1, lean in, and Shift gives -1, lean back.
    /// </summary>
    private static void AddLeaning(ControlPanel panel) =>
        AddAxis(panel, DriveInput.LeanAxisName, ("Lean in", "前倾"), ("Lean back", "后仰"), Key.Control, Key.Shift);

    /// <summary>
    /// Makes two held buttons drive one axis. For the helicopter, pressing Shift sets 1, pressing
    /// Control sets -1, and letting go of either sets 0.
    /// </summary>
    private static void AddAxis(ControlPanel panel, string axis, Phrase more, Phrase less, Key moreKey, Key lessKey)
    {
        var pedals = panel.Object.Add(new ControlButtonManager { AxisName = axis });
        foreach (var (caption, key, value) in new[] { (more, moreKey, 1), (less, lessKey, -1) })
        {
            // The arrow follows the key and not the sign: Shift shows up both for climbing, at 1,
            // and for leaning back, at -1. No input button is named, because the handlers below
            // set the axis themselves.
            var button = panel.AddPrompt($"{axis}{key}", key == Key.Shift ? Icons.Up : Icons.Down, caption, key);
            button.Pressed += () => pedals.SetAxis(value);
            button.Released += () => pedals.SetAxis(0);
        }
    }

    /// <summary>Returns the dial of the rockets.</summary>
    private static Image AddGuns(ControlPanel panel, Phrase gun)
    {
        // The main gun gets no dial, so the panel's reload indicator tells of the rockets alone.
        panel.AddPrompt("Fire", Icons.Crosshair, gun, Key.MouseLeft, DriveInput.FireButton);
        return WithDial(
            panel.AddPrompt("Fire2", Icons.Rocket, ("Rockets", "火箭"), Key.MouseRight, DriveInput.SecondFireButton)
        );
    }

    /// <summary>
    /// The button must already have its face, as the dial is laid on it.
    /// </summary>
    private static Image WithDial(HoldButton button) => button.Face!.AddDial("Reload", Theme.Highlight).Filling();
}

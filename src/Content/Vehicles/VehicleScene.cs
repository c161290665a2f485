using Brightport.Content.Controls;
using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>What the hero needs to drive, as a step of the scene's loading.</summary>
public static class VehicleScene
{
    public static VehicleDesign[] Models =>
        [
            .. Cars.All,
            Cycles.MotoCrosser,
            Cycles.ShadowFighter,
            Cycles.Bicycle,
            WarMachines.Tank,
            WarMachines.Helicopter,
            .. WarMachines.Mechs,
        ];

    public static void AddDriving(Scene scene)
    {
        scene.Require<Player>().DriverStatusPrefab = Drivers.HitBox;
        foreach (var design in Models.DistinctBy(design => design.Name))
            Captions.Define(design.Name, design.Title);
        AddCarPanel(scene);

        // One button serves every kind of vehicle, so it stands beside their panels, clear of the widest row: the
        // helicopter's, and a mech's while it turns on the spot.
        var hub = scene.Require<PlayerInteractionsManager>();
        hub.GetInSprites = new()
        {
            Car = Icons.Car,
            Motorbike = Icons.Bike,
            Bicycle = Icons.Bike,
            Tank = Icons.Shield,
            Copter = Icons.Helicopter,
            Mech = Icons.Robot,
        };
        hub.GetOutVehicleButton = scene
            .Require<ControlsPanelManager>()
            .AddClickPrompt("GetOut", Icons.Walk, ("Get out", "下车"), Key.F)
            .At(Anchor.Bottom, 380, 14)
            .Hidden()
            .Does(() => hub.GetOutFromVehicle());
        MachinePanels.AddTo(scene);
    }

    private static void AddCarPanel(Scene scene)
    {
        var panel = scene.AddControlPanel("Car", new CarControlPanel { ControlsType = ControlsType.Car });
        panel.AddLookPad();
        panel.AddSteeringWheel();
        panel.AddLegend(("Drive", "油门"), Key.W);
        panel.AddLegend(("Brake", "刹车"), Key.S);
        panel.AddLegend(("Steer", "转向"), Key.A, Key.D);
        panel.AddPrompt("Jump", Icons.Jump, ("Jump", "跳跃"), Key.Space, DriveInput.JumpButton);
        CharacterControls.AddTransformation(panel);
    }

    /// <summary>Names keys that work a stick, and so have no button of their own.</summary>
    public static void AddLegend(this ControlPanel panel, Phrase caption, params Key[] keys)
    {
        const float keyPitch = 48;
        var legend = panel
            .AddGroup($"{keys[0]}Legend")
            .Sized(104, 152)
            .At(Anchor.Bottom)
            .With(new ControlPrompt { Scale = 0.8f });
        foreach (var (i, key) in keys.Index())
            legend.AddKeyCap(key).At(Anchor.Bottom, (i - (keys.Length - 1) / 2f) * keyPitch, 32);
        legend.AddText("Caption", caption, 24).Outlined().Sized(120, 32).At(Anchor.Bottom);
    }
}

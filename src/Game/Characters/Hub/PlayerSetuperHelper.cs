namespace Brightport.Game.Characters;

/// <summary>What a hero template has and can do.</summary>
public sealed class PlayerSetuperHelper : Component
{
    public Player PlayerScript = null!;
    public WeaponController WeaponController = null!;
    public AnimationController AnimationController = null!;
    public PlayerInitializer Initializer = null!;
    public CameraModeType CameraModeType;
    public string CollisionConfigName = "Default";

    // The abilities whose buttons this hero shows.
    public bool Rope;
    public bool SuperFly;
    public bool SuperKick;

    public bool FitsInVehicles = true;

    /// <summary>The vehicle panels that carry this hero's transformation button.</summary>
    public ControlsType[] TransformationControlsPanels = [];
}

namespace Brightport.Game.Characters;

/// <summary>Sets up a hero's components, in the order in which they need each other.</summary>
public sealed class PlayerInitializer : Component
{
    public AnimationController? PlayerAm;
    public WeaponController? PlayerWc;
    public Player? PlayerStatus;
    public SurfaceSensor? WaterSensor;

    public void Initialaize()
    {
        (PlayerAm ??= Require<AnimationController>()).Initialization();
        (PlayerWc ??= Require<WeaponController>()).Initialization();
        (PlayerStatus ??= Require<Player>()).Initialization();
        (WaterSensor ??= Object.GetBelow<SurfaceSensor>())?.Init();
    }
}

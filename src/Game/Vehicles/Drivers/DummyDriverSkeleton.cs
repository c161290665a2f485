namespace Brightport.Game.Vehicles;

public enum DummyDriverType
{
    Default,
    Gnome,
    Dino,
    IndianChief,
    IndianWarrior,
    Anime,
    CowboyMilitary,
    CowboyPolice,
}

/// <summary>How one build of person sits in a vehicle, alive and dead.</summary>
public sealed class DummyDriverSkeleton
{
    public DummyDriverType DriverType;
    public SceneObject? SkeletonTransform;
    public SceneObject? SkeletonDeadTransform;

    public string Name => DriverType.ToString();
}

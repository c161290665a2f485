namespace Brightport.Game.Core;

/// <summary>The layers that objects stand on. Which of them meet is content's collision table.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Water = 4;
    public const int Interface = 5;

    /// <summary>Open ground.</summary>
    public const int Terrain = 8;
    public const int SimpleStaticObject = 9;
    public const int ComplexStaticObject = 10;

    /// <summary>Vehicles.</summary>
    public const int BigDynamic = 11;

    /// <summary>Ragdolls and loose props.</summary>
    public const int SmallDynamic = 12;
    public const int Character = 13;

    /// <summary>Sensors that feel any solid but open ground.</summary>
    public const int CollisionSensor = 14;
    public const int TrafficPseudoObstacles = 15;

    /// <summary>Cloth and eaves overhead that people walk under: only the camera meets them, and no body.</summary>
    public const int CameraObstacle = 16;

    /// <summary>Hit boxes on a person's bones: shots and zones find them, nothing bumps into them.</summary>
    public const int BodyPart = 17;

    /// <summary>Sensors that feel only water.</summary>
    public const int WaterSensor = 18;

    /// <summary>The boxes with which traffic feels what is ahead of it.</summary>
    public const int TrafficSensor = 19;

    /// <summary>Triggers that wait for people and vehicles: pickups, quest points, fire, webs.</summary>
    public const int Zone = 20;
    public const int MiniMap = 21;

    /// <summary>Sensors that feel what can be struck: people, their parts, vehicles and loose things.</summary>
    public const int TargetSensor = 22;

    /// <summary>Sensors that feel any solid, the ground too.</summary>
    public const int SurfaceSensor = 23;

    /// <summary>The volumes round the hero: zones know him by them, and they feel people and vehicles.</summary>
    public const int HeroSensor = 24;

    /// <summary>The boxes by which zones know vehicles. Shots pass through them to the hull.</summary>
    public const int VehicleSource = 30;

    /// <summary>The boxes of the city's sounds and of people's voices, which only the volumes round the hero meet.</summary>
    public const int AmbiantSound = 26;

    /// <summary>Sensors that feel people, vehicles and loose things, but no hit boxes.</summary>
    public const int MoverSensor = 27;

    /// <summary>Generous shapes round fighters, which only auto-aim sees.</summary>
    public const int AimAid = 28;

    public static readonly LayerMask Scenery = LayerMask.Of(Terrain, SimpleStaticObject, ComplexStaticObject);
    public static readonly LayerMask Movers = LayerMask.Of(BigDynamic, SmallDynamic, Character);

    /// <summary>Every layer that something in the world can meet: all but what stands only in the camera's way.</summary>
    public static readonly LayerMask Tangible = LayerMask.All.Without(CameraObstacle);

    /// <summary>All that blocks a body or a line of sight, and no sensor.</summary>
    public static readonly LayerMask Solids = Scenery | Movers | LayerMask.Of(Default);

    private static readonly Dictionary<string, int> ByName = typeof(Layers)
        .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(int))
        .ToDictionary(field => field.Name, field => (int)field.GetRawConstantValue()!);

    /// <summary>The number of the layer with that name; -1 when there is none.</summary>
    public static int NameToLayer(string name) => ByName.GetValueOrDefault(name, -1);
}

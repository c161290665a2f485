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
    public const int CollisionSensor = 14;
    public const int TrafficPseudoObstacles = 15;
    public const int AmbiantSound = 16;
    public const int MiniMap = 21;

    public static readonly LayerMask Scenery = LayerMask.Of(Terrain, SimpleStaticObject, ComplexStaticObject);
}

namespace Brightport.Game.Characters;

/// <summary>Also feels, with a short ray, for ground and water below.</summary>
public class SurfaceSensor : WaterSensor
{
    private const int MostHits = 10;

    /// <summary>A diagnostics switch for this sensor; nothing in the game reads it.</summary>
    public bool PSS_DebugLog;

    public LayerMask SurfaceLayerMask = Layers.Scenery | LayerMask.Of(Layers.Default, Layers.BigDynamic, Layers.Water);

    /// <summary>From the object to the start of the ray, in world axes.</summary>
    public Vector3 TransformPositionOffset;

    public float CheckingRayLenght = 3;

    private readonly Hit[] currentHits = new Hit[MostHits];
    private readonly List<Hit> surfaceRaycastHits = new(MostHits);

    public bool AboveGround { get; internal set; }

    /// <summary>Keeps its last value while nothing is below.</summary>
    public float CurrGroundSurfaceHeight { get; private set; } = DefaultSurfaceHeight;

    public SurfaceStatePack CurrSurfaceStatePack => new(AboveGround, AboveWater, InWater);

    public override void Reset()
    {
        base.Reset();
        AboveGround = false;
    }

    public override void CheckSurface()
    {
        base.CheckSurface();
        AboveGround = AboveWater = false;
        var count = Probe.RayInto(
            currentHits,
            Object.Position + TransformPositionOffset,
            Vector3.Down,
            CheckingRayLenght,
            SurfaceLayerMask
        );

        surfaceRaycastHits.Clear();
        surfaceRaycastHits.AddRange(currentHits.AsSpan(0, count));

        // From the lowest up, so that the highest of each kind stands.
        for (var i = count - 1; i >= 0; i--)
        {
            var (collider, height) = (surfaceRaycastHits[i].Collider, surfaceRaycastHits[i].Point.Y);
            var isWater = collider.Object.Layer == WaterLayerNumber;
            if (isWater && !InWater)
                (AboveWater, CurrWaterSurfaceHeight) = (true, height);
            else if (!isWater && !collider.IsTrigger)
                (AboveGround, CurrGroundSurfaceHeight) = (true, height);
        }
    }
}

namespace Brightport.Game.Characters;

/// <summary>Counts the water volumes that its object's trigger is in. A volume's own height is that of its surface.</summary>
public class WaterSensor : Component, IEnterListener, IExitListener
{
    /// <summary>Stands for a surface that has not been seen.</summary>
    public const float DefaultSurfaceHeight = -1000;

    public bool DebugLog;

    /// <summary>The sensor's own trigger: the collider on its object when none is set.</summary>
    public Collider? sensorCollider;

    private int waterTriggersCount;
    private Collider? lastEnteredTrigger;

    /// <summary>The layer of water volumes: none until the first sensor is created.</summary>
    public static int WaterLayerNumber { get; private set; } = -1;

    public bool InWater { get; private set; }
    public bool AboveWater { get; private protected set; }
    public float CurrWaterSurfaceHeight { get; private protected set; } = DefaultSurfaceHeight;

    public virtual void Init() => CheckSurface();

    public virtual void Reset()
    {
        (waterTriggersCount, lastEnteredTrigger) = (0, null);
        (InWater, AboveWater, CurrWaterSurfaceHeight) = (false, false, DefaultSurfaceHeight);
    }

    public virtual void CheckSurface() => InWater = waterTriggersCount > 0;

    /// <summary>Volumes report themselves, so by default there is nothing to look for.</summary>
    public virtual void CheckWaterTriggers() { }

    public void OnEnter(Collider other)
    {
        if (other.Object.Layer != WaterLayerNumber || other == lastEnteredTrigger)
            return;
        (CurrWaterSurfaceHeight, lastEnteredTrigger) = (other.Object.Position.Y, other);
        waterTriggersCount++;
        if (DebugLog)
            Log.Info($"Вошел в триггер: {waterTriggersCount} {other.Object.Name}");
    }

    public void OnExit(Collider other)
    {
        if (other.Object.Layer != WaterLayerNumber)
            return;
        if (other == lastEnteredTrigger)
            lastEnteredTrigger = null;
        waterTriggersCount = Math.Max(waterTriggersCount - 1, 0);
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info($"Вышел из триггера: {waterTriggersCount}");
    }

    protected override void OnCreate()
    {
        if (WaterLayerNumber < 0)
            WaterLayerNumber = Layers.Water;
        sensorCollider ??= Get<Collider>();
    }

    protected override void OnEnable()
    {
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info("Сенсор воды проснулся.");
    }

    protected override void OnStep() => CheckSurface();
}

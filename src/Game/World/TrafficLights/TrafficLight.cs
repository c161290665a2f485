namespace Brightport.Game.World;

/// <summary>
/// Switches lamps, and the unseen obstacles that cars stop behind, by colour. It walks its phases forth and back, and
/// takes up the game clock's phase when it is switched on, so that the lights of the city start in step.
/// </summary>
public sealed class TrafficLight : Component
{
    public const string TrafficObstaclesLayerName = "TrafficPseudoObstacles";

    /// <summary>Draws the unseen obstacles.</summary>
    public static bool IsDebug;

    private static readonly Dictionary<TrafficLightColor, Color> colorsByType = new()
    {
        [TrafficLightColor.Red] = Color.Red,
        [TrafficLightColor.Yellow] = Color.Yellow,
        [TrafficLightColor.Green] = Color.Green,
    };

    /// <summary>Lights that face crossing roads take opposite values.</summary>
    public bool RedFirst;

    /// <summary>In the order red, yellow, green.</summary>
    public LightObjects[] LightAndObjects = [];

    private float lastSignalChangeTime;
    private float currentSignalLength;
    private bool redPhase;

    public enum TrafficLightColor
    {
        None = -1,
        Red,
        Yellow,
        Green,
    }

    public TrafficLightColor CurrentTrafficLight { get; private set; } = TrafficLightColor.None;

    /// <summary>One walk through the phases. Each end phase is shared by two walks.</summary>
    private float CycleTime => LightAndObjects.Sum(phase => phase.ActiveTime);

    public void ActivateLight(TrafficLightColor color)
    {
        SetLightObjectsStatus(CurrentTrafficLight, false);
        SetLightObjectsStatus(color, true, out var length);
        (CurrentTrafficLight, lastSignalChangeTime, currentSignalLength) = (color, Clock.Time, length);
    }

    public void SetLightObjectsStatus(TrafficLightColor color, bool activate) =>
        SetLightObjectsStatus(color, activate, out _);

    public void SetLightObjectsStatus(TrafficLightColor color, bool activate, out float signalLength)
    {
        signalLength = 0;
        foreach (var phase in LightAndObjects)
        {
            if (phase.TrafficLight != color)
                continue;
            signalLength = phase.ActiveTime;
            foreach (var lit in phase.Objects)
                lit.SetActive(activate);
            return;
        }
    }

    /// <param name="signalLength">The seconds that are left of the colour in this walk.</param>
    /// <param name="localRedPhase">The walk runs from red to green.</param>
    public TrafficLightColor CalculateCurrentColor(
        float phaseTime,
        bool evenCycle,
        out float signalLength,
        out bool localRedPhase
    )
    {
        localRedPhase = RedFirst == evenCycle;
        signalLength = -phaseTime;
        for (var i = 0; ; i++)
        {
            var phase = LightAndObjects[localRedPhase ? i : ^(i + 1)];
            signalLength += phase.ActiveTime;
            if (signalLength > 0 || i == LightAndObjects.Length - 1)
                return phase.TrafficLight;
        }
    }

    public int CalculateNextLightIndex() => (int)CurrentTrafficLight + (redPhase ? 1 : -1);

    /// <summary>
    /// Steps to the next phase of the walk. At an end the walk turns round and the end colour stays lit once more,
    /// for the time that it was last given.
    /// </summary>
    public void NextSignal()
    {
        var next = CalculateNextLightIndex();
        if (next >= 0 && next < LightAndObjects.Length)
        {
            ActivateLight(LightAndObjects[next].TrafficLight);
            return;
        }
        redPhase = !redPhase;
        lastSignalChangeTime = Clock.Time;
    }

    protected override void OnCreate()
    {
        LightAndObjects[0].ActiveTime /= 2;
        LightAndObjects[^1].ActiveTime /= 2;
        foreach (var phase in LightAndObjects)
            SetLightObjectsStatus(phase.TrafficLight, false);
    }

    /// <summary>Picks up the common phase from the clock, so that a light switched on again is in step at once.</summary>
    protected override void OnEnable()
    {
        var (cycleTime, time) = (CycleTime, Clock.Time);
        var color = CalculateCurrentColor(
            time % cycleTime,
            (int)(time / cycleTime) % 2 == 0,
            out var left,
            out redPhase
        );
        ActivateLight(color);
        currentSignalLength = left;
    }

    protected override void OnStep()
    {
        if (Clock.Time >= lastSignalChangeTime + currentSignalLength)
            NextSignal();
        if (IsDebug)
            DrawObstacles();
    }

    private void DrawObstacles()
    {
        var layer = Layers.NameToLayer(TrafficObstaclesLayerName);
        var color = colorsByType.GetValueOrDefault(CurrentTrafficLight, RedFirst ? Color.Red : Color.Green);
        foreach (
            var box in Object.GetAllBelow<BoxCollider>(includeInactive: true).Where(box => box.Object.Layer == layer)
        )
            DebugLines.Box(box.WorldCentre, box.WorldSize, box.Object.Rotation, color);
    }

    /// <summary>A phase: its colour, its seconds, and what is switched on during it.</summary>
    public sealed class LightObjects
    {
        public TrafficLightColor TrafficLight;
        public float ActiveTime;
        public List<SceneObject> Objects = [];
    }
}

namespace Brightport.Game.Cameras;

/// <summary>Told the old and the new mode's name when a switch between named tables starts.</summary>
public delegate void OnTransitionStart(string oldMode, string newMode);

/// <summary>Told the new mode's name and the progress in each frame of a switch.</summary>
public delegate void OnTransitMode(string newMode, float t);

/// <summary>
/// Named tables of tuning values, of which one is current. On a switch the numbers glide to the new table's. The
/// tables come from code, overridden key by key by the document "Config/" + the class's name.
/// </summary>
public abstract partial class Config : Component
{
    public const string DefaultMode = "Default";

    private const float DefaultTransitionSeconds = 0.25f;

    private readonly ParamTable currParams = [];
    private readonly ParamTable oldParams = [];
    private string currentMode = DefaultMode;
    private float transitionTime;

    public OrderedDictionary<string, ParamTable> Params { get; private set; } = [];

    /// <summary>The seconds that a switch to each mode takes.</summary>
    public Dictionary<string, float> Transitions { get; private set; } = [];

    /// <summary>Told the old and the new mode's name when a switch starts.</summary>
    public OnTransitionStart? TransitionStartCallback { get; set; }

    /// <summary>Told the new mode's name and the progress in each frame of a switch.</summary>
    public OnTransitMode? TransitCallback { get; set; }

    public void LoadDefault()
    {
        Params.Clear();
        Transitions.Clear();
        Params[DefaultMode] = DefaultTable();
        Transitions[DefaultMode] = DefaultTransitionSeconds;
        AddModes();
        Deserialize(DefaultConfigPath);

        currentMode = DefaultMode;
        CopyParams(Params[DefaultMode], currParams);
        CopyParams(Params[DefaultMode], oldParams);
    }

    public string GetCurrentMode() => currentMode;

    /// <summary>Tells whether it switched: an unknown name and the current one change nothing.</summary>
    public bool SetCameraMode(string mode)
    {
        if (mode == currentMode || !Params.ContainsKey(mode))
            return false;
        TransitionStartCallback?.Invoke(currentMode, mode);
        (currentMode, transitionTime) = (mode, 0);
        CopyParams(currParams, oldParams);
        return true;
    }

    /// <summary>How far a switch to the mode would have come by now, from 0 to 1.</summary>
    public float GetTransitionTime(string mode) =>
        Transitions[mode] is var seconds and > 0 ? MathF.Min(transitionTime / seconds, 1) : 1;

    public void AdvanceBlend()
    {
        transitionTime += Clock.Delta;
        var t = GetTransitionTime(currentMode);
        if (t is > 0 and < 1)
            TransitCallback?.Invoke(currentMode, t);
        var target = Params[currentMode];
        foreach (var (key, blended) in currParams)
            blended.Interpolate(oldParams[key], target[key], t);
    }

    /// <summary>Adds a copy of the default table, and returns it.</summary>
    public ParamTable AddMode(string name)
    {
        ParamTable table = [];
        CopyParams(Params[DefaultMode], table);
        Params.Add(name, table);
        Transitions[name] = DefaultTransitionSeconds;
        return table;
    }

    public void DeleteMode(string name)
    {
        if (name == DefaultMode)
            throw new ArgumentException("The default mode cannot be deleted", nameof(name));
        if (name == currentMode)
            SetCameraMode(DefaultMode);
        Params.Remove(name);
        Transitions.Remove(name);
        ModeIndex = 0;
    }

    public static void CopyParams(ParamTable source, ParamTable destination)
    {
        foreach (var (key, param) in source)
        {
            if (destination.TryGetValue(key, out var existing))
                existing.Set(param);
            else
                destination[key] = param.Clone();
        }
    }

    /// <summary>A mode reads its configuration on entry, before the object is first switched on.</summary>
    internal void EnsureLoaded()
    {
        if (Params.Count == 0)
            LoadDefault();
    }

    protected abstract ParamTable DefaultTable();

    protected virtual void AddModes() { }

    protected override void OnCreate() => EnsureLoaded();

    protected override void OnFrame() => AdvanceBlend();
}

using Brightport.Game.PlayerInput.Mobile;

namespace Brightport.Game.PlayerInput;

/// <summary>
/// The typed input slots that the hero and the cameras read. The current preset fills them once a frame, before the
/// physics steps, so that the hero's step acts on what was pressed in the same frame.
/// </summary>
public sealed class InputManager : Component
{
    public const float DoubleClickTimeout = 0.25f;

    /// <summary>The desktop presets smooth the pointer's position.</summary>
    public bool FilterInput = true;
    public InputPreset InputPreset;

    /// <summary>The demo presets read the touch-control set in place of keys and mouse.</summary>
    public bool MobileInput;

    private readonly InputSlot[] inputs = [.. Enum.GetValues<InputType>().Select(InputSlot.For)];
    private GameInput? currInput;

    public static InputManager Instance => CameraInstance.CreateInstance<InputManager>("CameraInput");

    /// <summary>It has been updated at least once.</summary>
    public bool IsValid { get; private set; }

    public InputSlot GetInput(InputType type) => inputs[(int)type];

    /// <summary>The slot's value if it was written, otherwise the default.</summary>
    public T GetInput<T>(InputType type, T defaultValue)
        where T : struct => TryGetInput(type, out T value) ? value : defaultValue;

    public bool TryGetInput<T>(InputType type, out T value)
        where T : struct
    {
        var slot = (InputSlot<T>)GetInput(type);
        value = slot.Value;
        return slot.Valid;
    }

    public InputSlot[] GetInputArray() => inputs;

    /// <summary>The presets on the hub's object.</summary>
    public GameInput[] GameInputs => [.. Object.Components.ToArray().OfType<GameInput>()];

    public GameInput GetInputPresetCurrent()
    {
        if (currInput?.PresetType != InputPreset)
            SetInputPreset(InputPreset);
        return currInput ?? throw new InvalidOperationException($"{this} has no {InputPreset} preset");
    }

    /// <summary>A preset that is not on the hub's object changes nothing.</summary>
    public void SetInputPreset(InputPreset preset)
    {
        if (GameInputs.FirstOrDefault(candidate => candidate.PresetType == preset) is { } found)
            (currInput, InputPreset) = (found, preset);
    }

    public void EnableInputGroup(InputGroup inputGroup, bool status)
    {
        foreach (var slot in inputs)
        {
            if (slot.IsIn(inputGroup))
                slot.Enabled = status;
        }
    }

    public void ResetInputArray()
    {
        foreach (var slot in inputs)
            slot.Valid = false;
    }

    public void GameUpdate()
    {
        IsValid = true;
        var preset = GetInputPresetCurrent();
        if (preset.ResetInputArray)
            ResetInputArray();
        preset.UpdateInput(inputs);
    }

    protected override void OnCreate() => Sole<InputManager>.Replace(this);

    protected override void OnInput() => GameUpdate();

    protected override void OnStart()
    {
        if (!MobileInput)
            return;
        MobileControls.Instance.Object.SetActive(true);
        MobileControls.Instance.Enabled = true;
    }
}

/*
 * Fills the object with touch controls, singly by name or as a whole set. LoadLayout parses a text
 * asset and hands it to Deserialize, which removes the present controls and creates one for each
 * member, and Serialize writes the same form. All creation ends in the generic Create, which ties
 * the new control to the shared touch processor.
 */
namespace Brightport.Game.PlayerInput.Mobile;

// Building a set of controls, by hand or from a layout document.
public sealed partial class MobileControls
{
    /// <summary>
    /// The names are part of the asset path: FPS loads Config/MobileLayouts/FPSLayout, so renaming
    /// a value needs the asset renamed too.
    /// </summary>
    public enum Layout
    {
        Empty,
        FPS,
        Orbit,
        RPG,
        RTS,
        ThirdPerson,
    }

    /// <summary>The sides' places in a designer's list of controls.</summary>
    public int LeftPanelIndex { get; set; }
    public int RightPanelIndex { get; set; }

    public static void RemoveControl(BaseControl control) => control.DestroyNow();

    public static void DuplicateBasicValues(BaseControl target, BaseControl source) =>
        (target.Position, target.Size) = (source.Position, source.Size);

    /// <summary>
    /// Copies looks and place only. The target keeps its own keys, side, input group and hold
    /// settings.
    /// </summary>
    public static void DuplicateButtonValues(Button target, Button source)
    {
        DuplicateBasicValues(target, source);
        (target.PreserveTextureRatio, target.Toggle) = (source.PreserveTextureRatio, source.Toggle);
        (target.TextureDefault, target.TexturePressed) = (source.TextureDefault, source.TexturePressed);
    }

    /// <summary>A layout that is missing or empty leaves the controls as they are.</summary>
    public void LoadLayout(Layout layout)
    {
        // The controls are touched only once the text has parsed into a dictionary.
        if (
            Library.Find<TextAsset>($"Config/MobileLayouts/{layout}Layout") is { Text: { Length: > 0 } text }
            && DorskSerializier.JSONDeserialize(text) is Dictionary<string, object> members
        )
            Deserialize(members);
    }

    public Dictionary<string, object> Serialize() => Serialize(GetControls());

    /// <summary>
    /// Keys are the controls' places, "0", "1" and so on. Deserialize reads the values alone and
    /// ignores the keys.
    /// </summary>
    public static Dictionary<string, object> Serialize(IEnumerable<BaseControl> controls) =>
        controls.Index().ToDictionary(entry => $"{entry.Index}", object (entry) => entry.Item.SerializeJSON());

    /// <summary>
    /// Clears isPanning as well, since only GetPan sets it otherwise, and a set whose pan is not
    /// asked for would keep zoom and rotation at zero.
    /// </summary>
    public void Deserialize(Dictionary<string, object> members)
    {
        (LeftPanelIndex, RightPanelIndex, isPanning) = (0, 0, false);
        GetControls().ForEach(RemoveControl);
        foreach (var values in members.Values.OfType<Dictionary<string, object>>())
        {
            // The type is read ahead of the rest, because it decides which class is created to
            // read the other keys. A type without a class is skipped, but a missing one throws
            // FormatException.
            var type = ControlType.None;
            new LayoutEntry(values, isReading: true).Map("Type", ref type);
            Create(type)?.DeserializeJSON(values);
        }
    }

    public Button CreateButton(string name) => Create<Button>(name);

    public Zoom CreateZoom(string name) => Create<Zoom>(name);

    public Rotate CreateRotation(string name) => Create<Rotate>(name);

    public Pan CreatePan(string name) => Create<Pan>(name);

    public BaseControl? DeserializeMasterControl(ControlType type) =>
        type is ControlType.Stick or ControlType.CameraPanel ? Create(type) : null;

    /// <summary>Gives one side of the screen to a stick or a camera panel.</summary>
    public BaseControl? CreateMasterControl(string axis0, string axis1, ControlType type, ControlSide side)
    {
        // The side is cleared even if the type is neither stick nor panel, so passing None simply
        // empties it.
        RemoveMasterControl(side);
        if (DeserializeMasterControl(type) is not { } control)
            return null;
        (control.Side, control.InputKey0, control.InputKey1) = (side, axis0, axis1);
        return control;
    }

    /// <summary>
    /// Removes whatever is set to exactly this side, buttons included. Controls with the side
    /// Arbitrary stay.
    /// </summary>
    public void RemoveMasterControl(ControlSide side) =>
        GetControls().FindAll(control => control.Side == side).ForEach(RemoveControl);

    private BaseControl? Create(ControlType type) =>
        type switch
        {
            ControlType.Stick => Create<Stick>(),
            ControlType.CameraPanel => Create<CameraPanel>(),
            ControlType.Button => Create<Button>(),
            ControlType.Zoom => Create<Zoom>(),
            ControlType.Rotate => Create<Rotate>(),
            ControlType.Pan => Create<Pan>(),
            _ => null,
        };

    private T Create<T>(string name = "")
        where T : BaseControl, new()
    {
        var control = Object.Add(new T { InputKey0 = name });
        // OnCreate serves only the controls present at that time, so a later one must get its
        // processor here before its first update.
        control.Init(touchProcessor);
        return control;
    }
}

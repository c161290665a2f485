namespace Brightport.Game.PlayerInput.Mobile;

public enum ControlType
{
    None,
    Stick,
    CameraPanel,
    Button,
    Zoom,
    Rotate,
    Pan,
}

public enum ControlSide
{
    Left,
    Right,
    Arbitrary,
}

/// <summary>A control of the touch set: it reads the fingers itself, draws itself, and answers to a name.</summary>
public abstract class BaseControl : Component
{
    protected const int NoTouch = -1;

    /// <summary>In fractions of the screen, from its top left.</summary>
    public Vector2 Position;
    public Vector2 Size;
    public bool PreserveTextureRatio = true;
    public ControlSide Side;
    public InputGroup DisableInputGroup = InputGroup.None;
    public string InputKey0 = "";
    public string InputKey1 = "";
    public bool HideGUI;
    public int Priority = 1;

    protected int TouchIndex = NoTouch;
    protected int TouchIndexAux = NoTouch;

    public abstract ControlType Type { get; }
    public bool Active { get; protected set; }

    protected TouchProcessor Fingers { get; private set; } = null!;

    /// <summary>In pixels from the top left.</summary>
    protected Rect Area => Rect.Between(Position * Screen.Size, (Position + Size) * Screen.Size);

    public static Texture? FindTexture(string name)
    {
        var texture = Library.Find<Texture>($"MobileResources/{name}");
        texture?.Name = name;
        return texture;
    }

    public virtual void Init(TouchProcessor processor) => Fingers = processor;

    public abstract void GameUpdate();

    public virtual void Draw() { }

    public virtual Vector2 GetInputAxis() => Vector2.Zero;

    /// <summary>Whether the controls after this one should skip their update. None asks it yet.</summary>
    public virtual bool AbortUpdateOtherControls() => false;

    public bool IsSide(Vector2 position) =>
        Side == ControlSide.Arbitrary
        || Side == (position.X >= Screen.Width / 2f ? ControlSide.Right : ControlSide.Left);

    public Dictionary<string, object> SerializeJSON()
    {
        Dictionary<string, object> values = [];
        MapKeys(new(values, isReading: false));
        return values;
    }

    public void DeserializeJSON(Dictionary<string, object> values) => MapKeys(new(values, isReading: true));

    protected static Vector2 FromTop(Vector2 point) => point with { Y = Screen.Height - point.Y };

    protected bool BeganInside(SimTouch touch) => touch.IsActive && Area.Contains(FromTop(touch.StartPosition));

    /// <summary>The finger that this control follows: the first that came down on its side.</summary>
    protected SimTouch? DetectTouches()
    {
        if (TouchIndex != NoTouch && !Fingers.GetTouch(TouchIndex).IsActive)
            TouchIndex = NoTouch;
        foreach (var touch in Fingers.GetTouches())
        {
            if (TouchIndex == NoTouch && touch.IsActive && IsSide(touch.StartPosition))
                TouchIndex = touch.FingerId;
        }
        return TouchIndex == NoTouch ? null : Fingers.GetTouch(TouchIndex);
    }

    protected virtual void OnTouchDown() { }

    protected virtual void OnTouchUp() { }

    protected virtual void MapKeys(LayoutEntry entry)
    {
        // A layout names the fingers too, but those of another day mean nothing now.
        var (type, noTouch) = (Type, NoTouch);
        entry.Map("Position", ref Position);
        entry.Map("Size", ref Size);
        entry.Map("PreserveTextureRatio", ref PreserveTextureRatio);
        entry.Map("Side", ref Side);
        entry.Map("Type", ref type);
        entry.Map("InputGroup", ref DisableInputGroup);
        entry.Map("TouchIndex", ref noTouch);
        entry.Map("TouchIndexAux", ref noTouch);
        entry.Map("InputKey0", ref InputKey0);
        entry.Map("InputKey1", ref InputKey1);
        entry.Map("HideGUI", ref HideGUI);
        entry.Map("Priority", ref Priority);
    }
}

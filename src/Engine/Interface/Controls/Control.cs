namespace Brightport.Engine.Interface;

/// <summary>A widget that the player works, and that shows when it is hovered, pressed or disabled.</summary>
public abstract class Control : Widget, IPressHandler, IReleaseHandler, IEnterHandler, IExitHandler
{
    private const float HoveredScale = 1.04f;
    private const float PressedScale = 0.96f;
    private const float ScalePerSecond = 1.2f;

    private static readonly Color PressedTint = new(0.82f, 0.82f, 0.86f);
    private static readonly Color DisabledTint = new(0.62f, 0.64f, 0.7f, 0.75f);

    public bool Interactable = true;

    /// <summary>The image that shows the state: by a sprite where one is given, otherwise by a tint.</summary>
    public Image? Face;

    public Sprite? HoveredSprite;
    public Sprite? PressedSprite;
    public Sprite? DisabledSprite;

    /// <summary>Swells under the pointer and gives way to a press.</summary>
    public SceneObject? Body;

    /// <summary>The player worked some control. This is where click sounds come from.</summary>
    public static event Action<Control>? Used;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Interactable itself, and not within a group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
            {
                if (node.Get<Fader>() is { IsRunning: true, Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    public virtual void OnPress(Pointer pointer) => IsPressed = IsUsable;

    public virtual void OnRelease(Pointer pointer) => IsPressed = false;

    public void OnEnter(Pointer pointer) => IsHovered = true;

    public void OnExit(Pointer pointer) => IsHovered = false;

    internal static void Reset() => Used = null;

    protected internal override void OnDisable()
    {
        IsHovered = IsPressed = false;
        Body.OrNull()?.LocalScale = Vector3.One;
    }

    protected internal override void OnAfterFrame()
    {
        var (sprite, tint, scale) = this switch
        {
            { IsUsable: false } => (DisabledSprite, DisabledTint, 1),
            { IsPressed: true } => (PressedSprite, PressedTint, PressedScale),
            { IsHovered: true } => (HoveredSprite, Color.White, HoveredScale),
            _ => (null, Color.White, 1),
        };
        Face?.StateLook = (sprite, sprite is null ? tint : Color.White);
        if (Body.Exists() && Body.LocalScale.X != scale)
            Body.LocalScale = new(Scalar.Towards(Body.LocalScale.X, scale, ScalePerSecond * Clock.RealDelta));
    }

    protected void ReportUse() => Log.Notify(Used, this);
}

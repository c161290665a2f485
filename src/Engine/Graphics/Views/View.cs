using System.Runtime.InteropServices;

namespace Brightport.Engine.Graphics;

/// <summary>Something that cameras draw while it runs. Disable it to hide it.</summary>
public abstract class View : Component
{
    private static readonly List<View> Running = [];

    private int slot;

    public static ReadOnlySpan<View> All => CollectionsMarshal.AsSpan(Running);

    public Material Material { get; set; } = Material.Standard;

    /// <summary>Values that replace the material's for this view alone.</summary>
    public MaterialProperties Overrides { get; set; } = new();

    /// <summary>Metres from the camera to the nearest point of the bounds beyond which it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Among blended things, a higher order is drawn later, whatever the distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether any running camera has it in view. It needs no window.</summary>
    public bool IsVisible => IsRunning && Camera.AnySees(Bounds, Object.Layer);

    public Look Look => new(Material, ShownTexture, Overrides.IsEmpty ? null : Overrides);

    protected virtual Texture? ShownTexture => Material.Texture;

    protected internal override void OnEnable()
    {
        slot = Running.Count;
        Running.Add(this);
    }

    protected internal override void OnDisable()
    {
        var last = Running[^1];
        (Running[slot], last.slot) = (last, slot);
        Running.RemoveAt(Running.Count - 1);
    }
}

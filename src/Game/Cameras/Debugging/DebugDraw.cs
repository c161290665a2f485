/*
 * Marks points with spheres drawn from a small pool that grows on demand. Sphere takes a slot,
 * sets its timer and look and shows it, and OnFrame counts the timers down and hides what has run
 * out. A negative timer marks a slot as idle, and both the reuse and the growth of the pool rest
 * on that.
 */
namespace Brightport.Game.Cameras;

/// <summary>Short-lived spheres that mark points for a developer.</summary>
public sealed class DebugDraw : Component
{
    private const int SlotCount = 20;

    private static readonly Mesh Ball = new MeshBuilder().Sphere(Vector3.Zero, 0.5f).Build("DebugSphere");

    private readonly List<DbgObject> slots = [];

    public static new bool Enabled { get; set; } = true;
    public static DebugDraw Instance => CameraInstance.CreateInstance<DebugDraw>("DebugDraw");

    /// <summary>Shows a sphere for a number of frames. When all are in use, the one nearest its end is taken.</summary>
    public static void Sphere(Vector3 pos, float scale, Color color, int time)
    {
        var slot = Instance.TakeSlot();
        (slot.Timer, slot.View.Material.Color) = (time, color);
        (slot.View.Object.Position, slot.View.Object.LocalScale) = (pos, new(scale));
        slot.View.Object.SetActive(Enabled);
    }

    /// <summary>
    /// All spheres share one mesh, but each gets its own material so that it can be coloured
    /// separately.
    /// </summary>
    internal static MeshView AddSphere(SceneObject parent, string name, Color color) =>
        parent
            .AddChild(name)
            .Add(
                new MeshView
                {
                    Mesh = Ball,
                    Material = new() { Color = color },
                    CastsShadow = false,
                }
            );

    protected override void OnFrame()
    {
        // The decrement comes first in the condition, so timers run down even while drawing is
        // disabled. A time of 3 stays visible through three frames (2, 1, 0) and is hidden in the
        // fourth, at -1.
        foreach (var slot in slots)
            slot.View.Object.SetActive(--slot.Timer >= 0 && Enabled);
    }

    private DbgObject TakeSlot()
    {
        // Grows only when no slot is idle, which also holds for an empty list, so the first call
        // adds one and MinBy below always finds a slot.
        if (slots.Count < SlotCount && slots.TrueForAll(static slot => slot.Timer >= 0))
            slots.Add(new(AddSphere(Object, "Sphere", Color.White)));
        // Idle slots have negative timers and so come before those in use; a slot just added has
        // -1 and is picked at once.
        return slots.MinBy(static slot => slot.Timer)!;
    }

    private sealed record DbgObject(MeshView View)
    {
        public int Timer { get; set; } = -1;
    }
}

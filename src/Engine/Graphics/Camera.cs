namespace Brightport.Engine.Graphics;

public enum Backdrop
{
    Sky,
    Color,

    /// <summary>Whatever the cameras of lower depth drew.</summary>
    None,
}

/// <summary>Draws the world from its object's pose, looking along its forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The running camera whose object has the tag <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running.Find(static camera => camera.Object.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000;
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Cameras are drawn in rising order of depth.</summary>
    public float Depth { get; set; }
    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>The part of the screen it fills, in fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Rounds the viewport's corners: 0 leaves them square, and 1 makes a square viewport a disc.</summary>
    public float Roundness { get; set; }
    public Backdrop Backdrop { get; set; }
    public Color BackdropColor { get; set; } = Color.Black;

    /// <summary>The light it sees the world in: an indoor camera brings its own.</summary>
    public Lighting Lighting { get; set; } = Lighting.Daylight;

    public Rect PixelRect
    {
        get => Rect.Between(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);
        set => Viewport = Rect.Between(value.Min / Screen.Size, value.Max / Screen.Size);
    }

    public float Aspect => PixelRect is { IsEmpty: false } pixels ? pixels.Width / pixels.Height : 1;

    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Object.Rotation.Inverted);

    /// <summary>For row vectors, with depth from -1 to 1.</summary>
    public Matrix4x4 Projection => ProjectionTo(FarClip);

    /// <summary>How far it sees: under the open sky, the skyline carries on past the far clip.</summary>
    public float Reach => Backdrop == Backdrop.Sky ? MathF.Max(FarClip, Sky.HorizonDistance) : FarClip;

    public Frustum Frustum => Frustum.From(ViewMatrix * Projection);

    /// <summary>Half the view's width and height: in metres if orthographic, otherwise per metre of depth.</summary>
    public Vector2 HalfExtent =>
        new Vector2(Aspect, 1)
        * (IsOrthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians));

    public Matrix4x4 ProjectionTo(float far) =>
        IsOrthographic
            ? Projections.Orthographic(HalfExtent, NearClip, far)
            : Projections.Perspective(HalfExtent, NearClip, far);

    /// <summary>X and Y from 0 to 1 across the viewport; Z is metres in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Object.DirectionToLocal(point - Object.Position);
        var half = HalfExtentAt(local.Z == 0 ? 1 : local.Z);
        return new Vector3((local.AsVector2() / half + Vector2.One) / 2, local.Z);
    }

    /// <summary>X and Y in screen pixels; Z is metres in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var inViewport = WorldToViewport(point);
        return new Vector3(PixelRect.Min + inViewport.AsVector2() * PixelRect.Size, inViewport.Z);
    }

    /// <summary>The screen pixels that a box, given in its own space, covers; none when any of it is behind the camera.</summary>
    public Rect? WorldToScreen(Bounds box, in Matrix4x4 toWorld)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var seen = WorldToScreen(Vector3.Transform(local, toWorld));
            if (seen.Z <= 0)
                return null;
            (least, most) = (Vector2.Min(least, seen.AsVector2()), Vector2.Max(most, seen.AsVector2()));
        }
        return Rect.Between(least, most);
    }

    public Vector3 ViewportToWorld(Vector2 point, float depth) =>
        Object.Position + Object.DirectionToWorld(new Vector3((point * 2 - Vector2.One) * HalfExtentAt(depth), depth));

    public Vector3 ScreenToWorld(Vector2 pixel, float depth) => ViewportToWorld(ScreenToViewport(pixel), depth);

    public Vector2 ScreenToViewport(Vector2 pixel) => (pixel - PixelRect.Min) / PixelRect.Size;

    /// <summary>The ray through a point of the viewport, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var across = IsOrthographic ? Vector2.Zero : (point * 2 - Vector2.One) * HalfExtent;
        return new Ray(ViewportToWorld(point, NearClip), Object.DirectionToWorld(new Vector3(across, 1)));
    }

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(ScreenToViewport(pixel));

    internal static bool AnySees(Bounds bounds, int layer)
    {
        foreach (var camera in Running)
        {
            if (camera.Mask.Has(layer) && camera.Frustum.Touches(bounds))
                return true;
        }
        return false;
    }

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);

    private Vector2 HalfExtentAt(float depth) => IsOrthographic ? HalfExtent : HalfExtent * depth;
}

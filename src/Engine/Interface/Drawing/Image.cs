namespace Brightport.Engine.Interface;

/// <summary>The way in which an image appears as its fill amount rises. Radial fills start at the top.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    Anticlockwise,
}

/// <summary>A tinted sprite, or with none a plain fill.</summary>
public sealed class Image : Drawable
{
    public Sprite? Sprite;

    /// <summary>Shrinks the sprite to fit the box instead of stretching it.</summary>
    public bool KeepsAspect;

    public FillDirection Fill;

    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>How a control shows its state without disturbing what game code has set.</summary>
    internal (Sprite? Sprite, Color Tint) StateLook { get; set; } = (null, Color.White);

    protected internal override void Draw(Painter painter)
    {
        var sprite = StateLook.Sprite ?? Sprite;
        var rect = Box.Rect;
        if (KeepsAspect && sprite is not null)
            rect = Rect.Around(
                rect.Centre,
                sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y)
            );

        if (FillAmount == 1)
            painter.Draw(sprite, rect, Color * StateLook.Tint);
        else if (Fill is FillDirection.Clockwise or FillDirection.Anticlockwise)
            DrawSector(painter, sprite, rect);
        else if (FillAmount > 0)
            DrawStrip(painter, sprite, rect);
    }

    internal override void Rehearse(Painter painter, object? look)
    {
        var kept = Sprite;
        Sprite = look as Sprite ?? Sprite;
        Draw(painter);
        Sprite = kept;
    }

    private static Vector2 Hand(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));

    private void DrawStrip(Painter painter, Sprite? sprite, Rect rect)
    {
        var way = Fill switch
        {
            FillDirection.Rightwards => Vector2.UnitX,
            FillDirection.Leftwards => -Vector2.UnitX,
            FillDirection.Upwards => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var front = rect.Centre + way * rect.Size * (FillAmount - 0.5f);
        using var clip = painter.SaveClip();
        painter.ClipToLeftOf(front, front + new Vector2(-way.Y, way.X));
        painter.Draw(sprite, rect, Color * StateLook.Tint);
    }

    /// <summary>Clips must be convex, so the sector is drawn in halves.</summary>
    private void DrawSector(Painter painter, Sprite? sprite, Rect rect)
    {
        var start = Fill == FillDirection.Clockwise ? 0 : -FillAmount;
        for (var done = 0f; done < FillAmount; done += 0.5f)
        {
            using var clip = painter.SaveClip();
            painter.ClipToLeftOf(rect.Centre, rect.Centre - Hand(start + done));
            painter.ClipToLeftOf(rect.Centre, rect.Centre + Hand(start + MathF.Min(done + 0.5f, FillAmount)));
            painter.Draw(sprite, rect, Color * StateLook.Tint);
        }
    }
}

namespace Brightport.Game.PlayerInput;

/// <summary>A piece of a widget that follows the pointer, and goes back to where the layout had it.</summary>
internal sealed class Movable(SceneObject piece)
{
    private readonly Box box = piece.Require<Box>();
    private Vector2? home;

    public Vector2 ScreenPosition
    {
        get => piece.Position.AsVector2();
        set
        {
            home ??= box.Offset;
            box.Offset += (value - ScreenPosition) / PixelsPerUnit;
        }
    }

    public float PixelsPerUnit => piece.Parent?.WorldScale.X ?? 1;

    /// <summary>The offset that the layout gives the piece, to which it goes back.</summary>
    public Vector2 Home => home ?? box.Offset;

    public void Return()
    {
        if (home is { } offset && box.Exists())
            box.Offset = offset;
        home = null;
    }
}

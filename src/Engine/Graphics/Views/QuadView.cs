namespace Brightport.Engine.Graphics;

/// <summary>A view whose shape is laid out anew for each camera. Neighbours of one material and texture are one draw.</summary>
public abstract class QuadView : View
{
    protected QuadView() => Material = Material.Translucent;

    /// <summary>Adds its quads to a list that is using its look.</summary>
    public abstract void Write(QuadList quads, Camera camera);

    /// <summary>Holds a flat sheet of this size that touches the object, however it is turned.</summary>
    protected Bounds BoundsOfSheet(Vector2 size) =>
        Bounds.Around(Object.Position, new Vector3(2 * (size * Object.WorldScale.AsVector2()).Length()));

    /// <summary>One of the object's units across and up a sheet that is turned like <paramref name="facing"/>.</summary>
    protected (Vector3 Right, Vector3 Up) SheetAxes(SceneObject facing) =>
        (facing.Right * Object.WorldScale.X, facing.Up * Object.WorldScale.Y);
}

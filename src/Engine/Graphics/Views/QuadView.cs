namespace Brightport.Engine.Graphics;

/// <summary>A view whose shape is laid out anew for each camera. Neighbours of one material and texture are one draw.</summary>
public abstract class QuadView : View
{
    protected QuadView() => Material = Material.Translucent;

    public abstract void Write(QuadList quads, Camera camera);
}

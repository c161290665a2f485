namespace Brightport.Game.Ui;

/// <summary>The stretch of the world that the map covers, about this object. The map and its icons lie here.</summary>
public sealed class WorldSpaceForMiniMap : Component
{
    /// <summary>Metres along X and Z.</summary>
    public Vector2 Size = new(1000);

    /// <summary>A picture that lies face up, with its top towards a heading.</summary>
    public static Quaternion Lying(float heading) => Quaternion.FromAngles(90, heading, 0);

    public bool Covers(Vector3 point) =>
        Rect.Around(new(Object.Position.X, Object.Position.Z), Size).Contains(new(point.X, point.Z));

    internal SpriteView Lay(string name, SpriteView picture)
    {
        var holder = Object.AddChild(name);
        (holder.Layer, holder.Rotation) = (Layers.MiniMap, Lying(0));
        return holder.Add(picture);
    }
}

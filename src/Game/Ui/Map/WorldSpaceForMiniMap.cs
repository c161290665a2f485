namespace Brightport.Game.Ui;

/// <summary>The stretch of the world that the map covers, about this object. The map and its icons lie here.</summary>
public sealed class WorldSpaceForMiniMap : Component
{
    /// <summary>Metres along X and Z.</summary>
    public Vector2 Size = new(1000);

    /// <summary>Of its outline, drawn while the debug lines are shown.</summary>
    public Color GizmoColor = new(1, 1, 1, 0.75f);

    /// <summary>A picture that lies face up, with its top towards a heading.</summary>
    public static Quaternion Lying(float heading) => Quaternion.FromAngles(90, heading, 0);

    public bool Covers(Vector3 point) =>
        Rect.Around(new(Object.Position.X, Object.Position.Z), Size).Contains(new(point.X, point.Z));

    protected override void OnFrame()
    {
        if (!DebugLines.AreShown)
            return;
        var (centre, half) = (Object.Position, new Vector3(Size.X / 2, 0, Size.Y / 2));
        var corners = new[] { new Vector3(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1) };
        for (var i = 0; i < corners.Length; i++)
            DebugLines.Draw(centre + corners[i] * half, centre + corners[(i + 1) % 4] * half, GizmoColor);
    }

    internal SpriteView Lay(string name, SpriteView picture)
    {
        var holder = Object.AddChild(name);
        (holder.Layer, holder.Rotation) = (Layers.MiniMap, Lying(0));
        return holder.Add(picture);
    }
}

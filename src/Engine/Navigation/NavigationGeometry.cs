/*
 * Collects world-space shapes in three lists: upright boxes, loose triangles and water volumes. A
 * scan of the scene fills them through the same methods that callers can use to add shapes by
 * hand. Add everything before NavigationSurface.Bake, which hands the object to a task on another
 * thread.
 */
using Brightport.Engine.Navigation.Baking;
using Brightport.Engine.Physics;

namespace Brightport.Engine.Navigation;

/// <summary>The fixed shapes that a walkable surface is baked from, in world space.</summary>
public sealed class NavigationGeometry
{
    /// <summary>
    /// Cosine of about 0.8 degrees of tilt. An upside-down box gives -1, so it is split into
    /// triangles too.
    /// </summary>
    private const float UprightCosine = 0.9999f;

    /// <summary>
    /// Four corners per face; bits 0, 1 and 2 of a corner choose its x, y and z side. The order
    /// makes (b - a) × (c - a) point outwards for positive sizes: up for the top, 2, 6, 7, 3.
    /// </summary>
    private static readonly int[] BoxFaces = [0, 2, 3, 1, 4, 5, 7, 6, 0, 1, 5, 4, 2, 6, 7, 3, 0, 4, 6, 2, 1, 3, 7, 5];

    internal List<UprightBox> Boxes { get; } = [];
    internal List<Triangle> Triangles { get; } = [];
    /// <summary>
    /// A tilted volume is kept as the upright box round it, so water can reach past its real sides.
    /// </summary>
    internal List<UprightBox> Waters { get; } = [];

    /// <summary>
    /// The scene's static colliders, active or not, but for those on layers that nobody meets, and as water its box
    /// triggers on the given layers.
    /// </summary>
    public static NavigationGeometry Of(Scene scene, LayerMask water = default, LayerMask unmet = default)
    {
        var geometry = new NavigationGeometry();
        foreach (var solid in Collider.StaticIn(scene).Where(solid => !unmet.Has(solid.Object.Layer)))
            geometry.Add(solid);
        // The unmet mask is not applied to water.
        foreach (var box in scene.Roots.SelectMany(root => root.GetAllBelow<BoxCollider>(includeInactive: true)))
        {
            if (box.IsTrigger && water.Has(box.Object.Layer))
                geometry.AddWater(box.WorldCentre, box.Object.Rotation, box.WorldSize);
        }
        return geometry;
    }

    public void AddBox(Vector3 centre, Quaternion rotation, Vector3 size)
    {
        if ((rotation * Vector3.Up).Y > UprightCosine)
        {
            Boxes.Add(UprightBox.Around(centre, rotation, size));
            return;
        }
        for (var face = 0; face < BoxFaces.Length; face += 4)
        {
            AddTriangle(Corner(face), Corner(face + 1), Corner(face + 2));
            AddTriangle(Corner(face), Corner(face + 2), Corner(face + 3));
        }

        Vector3 Corner(int index)
        {
            var bits = BoxFaces[index];
            // Corner 6 is binary 110, which gives (-0.5, 0.5, 0.5) times the size before turning.
            return centre + rotation * (size * (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f)));
        }
    }

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c) => Triangles.Add(new Triangle(a, b, c));

    /// <summary>Ground inside this volume belongs to <see cref="NavigationArea.Water"/>.</summary>
    public void AddWater(Vector3 centre, Quaternion rotation, Vector3 size) =>
        Waters.Add(UprightBox.Around(centre, rotation, size));

    private void Add(Collider solid)
    {
        // A capsule counts as its world bounds, unrotated, so it stays one upright box.
        if (solid is BoxCollider box)
            AddBox(box.WorldCentre, box.Object.Rotation, box.WorldSize);
        else if (solid is CapsuleCollider)
            AddBox(solid.Bounds.Centre, Quaternion.Identity, solid.Bounds.Size);
        else
            Triangles.AddRange(solid.WorldTriangles());
    }
}

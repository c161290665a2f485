using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>Shapes for things that stand on the ground. They leave out the faces that cannot be seen.</summary>
internal static class Shapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A box without a bottom.</summary>
        public MeshBuilder Block(Color color, Vector3 foot, Vector3 size)
        {
            var outline = new Plot(foot.OnPlan, size.OnPlan).Corners;
            return mesh.Paint(color).Walls(outline, foot.Y, foot.Y + size.Y).Floor(outline, foot.Y + size.Y);
        }

        public MeshBuilder Floor(Vector2[] outline, float height) =>
            mesh.Face(Vector3.Up, Array.ConvertAll(outline, corner => corner.At(height)));

        public MeshBuilder Walls(Vector2[] outline, float bottom, float top) =>
            mesh.Skirt(outline, top, outline, bottom);

        /// <summary>The faces that lead outwards or down from one anticlockwise outline to another with as many corners.</summary>
        public MeshBuilder Skirt(Vector2[] upper, float top, Vector2[] lower, float bottom)
        {
            for (var i = 0; i < upper.Length; i++)
            {
                var next = (i + 1) % upper.Length;
                mesh.Quad(upper[i].At(top), upper[next].At(top), lower[next].At(bottom), lower[i].At(bottom));
            }
            return mesh;
        }

        /// <summary>A moulding that stands out all round a wall.</summary>
        public MeshBuilder Ledge(Color color, Vector2[] outline, float bottom, float height, float reach)
        {
            var (edge, top) = (outline.Grown(reach), bottom + height);
            return mesh.Paint(color)
                .Skirt(outline, top, edge, top)
                .Walls(edge, bottom, top)
                .Skirt(edge, bottom, outline, bottom);
        }

        /// <summary>A thin bar without ends.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 4) =>
            mesh.Cylinder(from, to, radius, sides, capped: false);

        public MeshBuilder Post(Vector3 foot, float height, float radius, int sides = 4) =>
            mesh.Rod(foot, foot + Vector3.Up * height, radius, sides);

        /// <summary>Spins a profile that is given as a flat list: radius, height, radius, height.</summary>
        public MeshBuilder Turned(Color color, Vector3 foot, int sides, params float[] profile) =>
            mesh.Paint(color).Lathe(foot, Planar.Points(profile), sides, capped: false);

        /// <summary>A face that is seen from both sides: cloth, leaves, sheet metal.</summary>
        public MeshBuilder Leaf(params Vector3[] corners) =>
            mesh.Polygon(corners).Polygon([.. corners.AsEnumerable().Reverse()]);

        /// <summary>A level patch of paint or paving, just above the ground.</summary>
        public MeshBuilder Patch(Color color, Plot plot, float lift = 0.025f) =>
            mesh.Paint(color).Floor(plot.Corners, lift);
    }
}

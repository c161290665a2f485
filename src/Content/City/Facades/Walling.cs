using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>Puts facades on walls. A wall runs from left to right as seen from outside.</summary>
internal static class Walling
{
    /// <summary>A wall narrower than this share of a bay stays blank.</summary>
    private const float NarrowestBay = 0.55f;

    extension(MeshBuilder mesh)
    {
        /// <summary>One floor, with a whole number of bays.</summary>
        public MeshBuilder Wall(
            Facade facade,
            Vector2 from,
            Vector2 to,
            float bottom,
            int firstBay = 0,
            float? height = null
        )
        {
            var (top, length) = (bottom + (height ?? facade.Height), Vector2.Distance(from, to));
            return length < facade.BayWidth * NarrowestBay
                ? mesh.Quad(from.At(top), to.At(top), to.At(bottom), from.At(bottom))
                : mesh.Quad(
                    from.At(top),
                    to.At(top),
                    to.At(bottom),
                    from.At(bottom),
                    facade.Span(firstBay, facade.BaysAlong(length))
                );
        }

        /// <summary>Floors all round an anticlockwise outline. Returns the height of their top.</summary>
        public float Floors(
            Color color,
            Facade facade,
            Vector2[] outline,
            float bottom,
            int count = 1,
            float? height = null
        )
        {
            mesh.Paint(color);
            for (var floor = 0; floor < count; floor++)
            {
                var level = bottom + floor * (height ?? facade.Height);
                foreach (var (from, to) in outline.Sides())
                    mesh.Wall(facade, from, to, level, ScatteredBay(from, level), height);
            }
            return bottom + count * (height ?? facade.Height);
        }

        /// <summary>A sloping face, given clockwise from its top left, that is covered once from ridge to eaves.</summary>
        public MeshBuilder Slope(Facade covering, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
            mesh.Quad(a, b, c, d, covering.Span(0, Vector3.Distance(c, d) / covering.BayWidth));
    }

    /// <summary>Starts each floor at another bay, so that blinds and flowers do not line up.</summary>
    public static int ScatteredBay(Vector2 corner, float level) =>
        (int)(MathF.Abs(corner.X * 37 + corner.Y * 11) + level * level * 7) % 10;
}

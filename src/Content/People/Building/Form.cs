using Brightport.Engine.Graphics;

namespace Brightport.Content.People;

/// <summary>
/// The shape of one part of the body, as level sections from the bottom up. A place on it is a heading in degrees
/// (0 is the front, 90 the right), a height in metres, and how far it is lifted off the surface.
/// </summary>
internal sealed class Form(int sides, params Ring[] sections)
{
    private const float SlopeSpan = 0.012f;

    public int Sides => sides;
    public float Bottom => sections[0].Centre.Y;
    public float Top => sections[^1].Centre.Y;

    public Vector3 At(float heading, float height, float lift = 0)
    {
        var along = Surface(heading + 5, height) - Surface(heading - 5, height);
        var up = Surface(heading, height + SlopeSpan) - Surface(heading, height - SlopeSpan);
        return Surface(heading, height) + Vector3.Cross(along.Normalized, up.Normalized).Normalized * lift;
    }

    /// <summary>Two heights and those of the sections between them.</summary>
    public IEnumerable<float> Heights(float from, float to) =>
        sections
            .Select(section => section.Centre.Y)
            .Where(y => y > from + 0.004f && y < to - 0.004f)
            .Prepend(from)
            .Append(to);

    /// <summary>The same shape with half the sides and fewer sections, for drawing far away.</summary>
    public Form Coarse() =>
        new(Math.Max(4, sides / 2), [.. sections.Where((_, i) => i % 2 == 0 || i == sections.Length - 1)]);

    private Vector3 Surface(float heading, float height)
    {
        var next = 1;
        while (next < sections.Length - 1 && sections[next].Centre.Y < height)
            next++;
        var (below, above) = (sections[next - 1], sections[next]);
        return Vector3.Blend(
            below.At(heading),
            above.At(heading),
            Scalar.Fraction(below.Centre.Y, above.Centre.Y, height)
        );
    }
}

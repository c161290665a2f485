/*
 * Builds hedges, fences, railings, walls and bollards between two points of the plan, at ground
 * level. Each method draws into the meshes of Works and gives the barrier a body to collide with,
 * whose height should match what is drawn. Hedge and Wall work in a frame set at the middle of the
 * line, with Z running along it; the others use plan coordinates directly. The frame lasts until
 * its using scope ends.
 */
namespace Brightport.Content.City;

/// <summary>Things along a line of the ground. Their heights decide how the hero gets over them.</summary>
internal static class Barriers
{
    /// <summary>Vaulted in one stride.</summary>
    public const float Low = 0.85f;

    /// <summary>Clambered over.</summary>
    public const float Medium = 1.25f;

    public static void Hedge(Works works, Vector2 from, Vector2 to)
    {
        var size = new Vector2(0.9f, Vector2.Distance(from, to));
        using var frame = works.At(((from + to) / 2).At(0), (to - from).Heading);
        // The block stops at 1.05 and the tapered top adds 0.2, which brings the hedge up to the
        // 1.25 of its collider.
        works.Shell.Block(Color.Blend(Palette.Leaf, Palette.Pine, 0.45f), Vector3.Zero, size.At(Medium - 0.2f));
        works.Near.Paint(Palette.Leaf).TaperedBox(Vector3.Up * (Medium - 0.2f), size, size - new Vector2(0.35f), 0.2f);
        works.Collide(Vector3.Zero, size.At(Medium));
    }

    public static void PicketFence(Works works, Vector2 from, Vector2 to)
    {
        // One body covers the whole fence, so the gaps between pickets can't be walked through.
        works.Collide(from, to, Low, 0.2f);
        works.Near.Paint(Palette.White).Rod(from.At(0.5f), to.At(0.5f), 0.06f, 3);
        foreach (var (start, end) in Planar.Stretches(from, to, 0.42f))
        {
            // A picket fills the first 45% of its stretch and leaves the rest as a gap.
            var edge = Vector2.Lerp(start, end, 0.45f);
            works.Near.Leaf(start.At(0), start.At(Low), edge.At(Low), edge.At(0));
        }
    }

    public static void Railing(Works works, Vector2 from, Vector2 to, Color color)
    {
        const float height = 0.95f;
        works.Collide(from, to, height, 0.3f);
        works.Near.Paint(color).Rod(from.At(height), to.At(height), 0.06f).Rod(from.At(0.5f), to.At(0.5f), 0.035f, 3);
        // A post stands only at the start of each stretch; the piers below mark both ends.
        foreach (var (post, _) in Planar.Stretches(from, to, 2.2f))
            works.Near.Post(post.At(0), height, 0.055f, 3);
        foreach (var pier in (ReadOnlySpan<Vector2>)[from, to])
        {
            works.Near.Turned(Palette.White, pier.At(0), 4, 0.3f, 0, 0.3f, 1.1f, 0, 1.3f);
            // The piers stand wider than the rail and past its ends.
            works.Collide(pier.At(0), new(0.45f, 1.3f, 0.45f), (to - from).Heading);
        }
    }

    public static void Wall(Works works, Vector2 from, Vector2 to, Color color, float height = Low)
    {
        var length = Vector2.Distance(from, to);
        using var frame = works.At(((from + to) / 2).At(0), (to - from).Heading);
        // The body is 0.1 short of the height because the white coping on top makes up the rest.
        works.Block(works.Near, color, Vector3.Zero, new(0.5f, height - 0.1f, length));
        works.Near.Block(Palette.White, Vector3.Up * (height - 0.1f), new(0.62f, 0.1f, length + 0.1f));
    }

    /// <summary>Posts set close enough to stop a car, and far enough apart for a person to walk between.</summary>
    public static void Bollards(Works works, Vector2 from, Vector2 to)
    {
        const float pitch = 1.5f;
        // Rounding up keeps the gaps at 1.5 or less: a line of 10 takes 7 gaps and 8 bollards,
        // about 1.43 apart, with some 1.07 clear between them. The count is a float so that i /
        // count keeps its fraction. The two ends must differ.
        var (count, heading) = (MathF.Ceiling(Vector2.Distance(from, to) / pitch), (to - from).Heading);
        for (var i = 0; i <= count; i++)
            Bollard(works, Vector2.Lerp(from, to, i / count), heading);
    }

    public static void Bollard(Works works, Vector2 post, float heading = 0)
    {
        const float height = 0.9f;
        const float width = 0.36f;
        // The numbers after the 6 are pairs of radius and height, from the ground up to a closed
        // tip at 0.9.
        works.Near.Turned(
            Palette.Yellow,
            post.At(0),
            6,
            width / 2,
            0,
            width / 2,
            height - 0.1f,
            0.12f,
            height - 0.04f,
            0,
            height
        );
        works.Collide(post.At(0), new(width, height, width), heading);
    }

    /// <summary>Wires on a concrete footing, too high to vault.</summary>
    public static void WireFence(Works works, Vector2 from, Vector2 to, float height = 3.6f)
    {
        works.Collide(from, to, height, 0.4f);
        works.Shell.Paint(Palette.Concrete).Beam(from.At(0.4f), to.At(0.4f), new(0.4f, 0.8f)).Paint(Palette.Steel);
        works.Near.Paint(Palette.Steel);
        // With the default height the wires hang at 3.6, 3.05, 2.5, 1.95 and 1.4, clear of the
        // footing that ends at 0.8. The exact comparison holds for the first pass only, which
        // makes the top wire thicker.
        for (var level = height; level > 1; level -= 0.55f)
            works.Near.Rod(from.At(level), to.At(level), level == height ? 0.06f : 0.025f, 3);
        foreach (var (post, _) in Planar.Stretches(from, to, 4))
            works.Near.Post(post.At(0), height + 0.3f, 0.09f);
    }
}

/*
 * Builds the goods of a working harbour: piled containers, crates, drums and storage tanks. Each
 * method takes the point its load stands on, so the same code serves the quay and the deck of a
 * ship. Colours and mixtures are drawn from Luck, while sizes are tied to the colliders and to the
 * barrier heights the hero can get over.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

internal static class Cargo
{
    /// <summary>
    /// Width, height and length. Drawing and collider both use it, and the freighter's spacing has
    /// to leave room for it.
    /// </summary>
    public static readonly Vector3 ContainerSize = new(2.6f, 2.6f, 12);

    public static Color Livery(Luck luck) =>
        luck.Pick(
            Palette.Red,
            Palette.Blue,
            Palette.Orange,
            Palette.Teal,
            Palette.Yellow,
            Palette.White,
            Palette.Green,
            Palette.Rust,
            Palette.Navy.Shaded(1.3f)
        );

    /// <summary>Containers piled on one another, lying along Z.</summary>
    public static void Stack(Works works, Vector3 foot, int count, Luck luck)
    {
        var outline = new Plot(foot.OnPlan, ContainerSize.OnPlan).Corners;
        var level = foot.Y;
        for (var i = 0; i < count; i++)
        {
            var livery = Livery(luck);
            // Each container starts at the level where the last one ended, so three of them reach
            // 7.8 above the foot.
            level = works.Shell.Floors(livery, Facade.Ribs, outline, level, height: ContainerSize.Y);
            // The dark band sits 0.03 outside the wall so that the two surfaces don't coincide.
            works.Near.Paint(livery.Shaded(0.75f)).Walls(outline.Grown(0.03f), level - 0.18f, level);
        }
        works.Shell.Floor(outline, level);
        // One body for the whole pile, as tall as the levels added up.
        works.Collide(foot, ContainerSize with { Y = level - foot.Y });
    }

    /// <summary>Some crates or drums, of heights that can be vaulted or climbed.</summary>
    public static void Goods(Works works, Vector3 foot, Luck luck)
    {
        if (luck.Chance(0.6f))
        {
            // The lower crate stands close beside the higher one and serves as a step.
            Crate(works, foot, Barriers.Medium);
            Crate(works, foot + new Vector3(1.2f, 0, 0.2f), Barriers.Low);
            return;
        }
        var color = luck.Pick(Palette.Red, Palette.Blue, Palette.Yellow);
        foreach (var x in (ReadOnlySpan<float>)[-0.7f, 0, 0.7f])
            works.Near.Turned(
                color.Shaded(luck.Between(0.8f, 1)),
                foot + Vector3.Right * x,
                7,
                0.33f,
                0,
                0.33f,
                0.9f,
                0,
                0.88f
            );
        // A single body spans all three drums, which reach 0.7 + 0.33 = 1.03 to each side.
        works.Collide(foot, new(2.1f, 0.9f, 0.7f));
    }

    /// <summary>
    /// A cube, so size also decides how it is climbed. Without a colour it is plain timber.
    /// </summary>
    public static void Crate(Works works, Vector3 foot, float size, Color? color = null)
    {
        var wood = color ?? Palette.Timber;
        var outline = new Plot(foot.OnPlan, new Vector2(size)).Corners;
        works.Block(works.Near, wood, foot, new Vector3(size));
        works
            .Near.Paint(wood.Shaded(0.75f))
            .Walls(outline.Grown(0.02f), foot.Y, foot.Y + 0.14f)
            .Walls(outline.Grown(0.02f), foot.Y + size - 0.14f, foot.Y + size);
        // A diagonal brace on each side, from one lower corner to the opposite upper one.
        foreach (var (from, to) in outline.Sides())
            works.Near.Rod(from.At(foot.Y + 0.1f), to.At(foot.Y + size - 0.1f), 0.06f, 3);
    }

    public static void Tank(Works works, Vector3 foot, float radius, float height, Color band)
    {
        // The coloured band lies between 65% and 80% of the height, and the top rises to a shallow
        // cone.
        works.Shape(mesh =>
            mesh.Turned(Palette.White, foot, 14, radius, 0, radius, height * 0.65f)
                .Turned(band, foot, 14, radius, height * 0.65f, radius, height * 0.8f)
                .Turned(Palette.White, foot, 14, radius, height * 0.8f, radius, height, 0, height + radius * 0.18f)
        );
        // Six points that wind 100 degrees round the tank, 0.3 outside its wall, climbing a fifth
        // of the height at a time from the ground to the rim.
        Vector3[] stairs =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i => foot + (Vector2.Facing(200 + i * 20) * (radius + 0.3f)).At(height * i / 5)),
        ];
        works.Near.Paint(Palette.Yellow).Tube(stairs, 0.3f, 4);
    }
}

using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>Trees, bushes and flowers.</summary>
internal static class Greenery
{
    /// <summary>Metres across the solid trunk of a tree of scale 1.</summary>
    public const float TrunkWidth = 0.45f;

    /// <summary>Metres up the solid trunk of a tree of scale 1, within its leaves.</summary>
    private const float TrunkHeight = 4;

    /// <summary>Metres round and up the point that tops the trunk, round enough to cover its box from any side.</summary>
    private const float CapRadius = 0.36f;

    private const float CapHeight = 0.9f;

    public static void Plant(Works works, Tree tree)
    {
        var luck = new Luck(tree.Seed);
        var (yaw, tone) = (luck.Between(0, 360), luck.Between(0.9f, 1.1f));
        using var near = works.Near.At(tree.Position, yaw, tree.Scale);
        using var far = works.Far.At(tree.Position, yaw, tree.Scale);
        using var canopy = works.Canopies.At(tree.Position, yaw, tree.Scale);
        works.Collide(tree.Position, new Vector3(TrunkWidth, TrunkHeight, TrunkWidth) * tree.Scale);
        TopOfTheTrunk(works, tree);
        switch (tree.Kind)
        {
            case TreeKind.Palm:
                Palm(works, Palette.Leaf.Shaded(tone), luck);
                break;
            case TreeKind.Pine:
                Pine(works, Palette.Pine.Shaded(tone));
                break;
            case TreeKind.Poplar:
                Poplar(works, Color.Blend(Palette.Pine, Palette.Leaf, 0.6f).Shaded(tone));
                break;
            default:
                Broadleaf(works, LeavesOf(tree.Kind, luck), luck);
                break;
        }
    }

    /// <summary>
    /// The trunk's box ends in the leaves, which hold nobody up, and on its flat top someone who came down on the crown
    /// would stand hidden in it: a point over it, as solid as the trunk, lets him slide off to the ground.
    /// </summary>
    private static void TopOfTheTrunk(Works works, Tree tree)
    {
        using var frame = works.Hull.At(tree.Position, 0, tree.Scale);
        works.Hull.Turned(Palette.Bark, Vector3.Up * (TrunkHeight - 0.05f), 8, CapRadius, 0, 0, CapHeight);
    }

    public static void Bush(MeshBuilder mesh, Vector3 foot, float radius, Color color)
    {
        using var frame = mesh.At(foot, foot.X * 50, radius);
        mesh.Turned(color, Vector3.Zero, 5, 0.7f, 0, 1, 0.65f, 0.62f, 1.25f, 0, 1.45f);
    }

    public static void FlowerBed(MeshBuilder mesh, Plot bed, Luck luck, float level = 0)
    {
        var bloom = luck.Pick(Palette.Red, Palette.Pink, Palette.Yellow, Palette.Purple, Palette.Orange);
        using var frame = mesh.At(bed.Centre.At(level), bed.Yaw);
        mesh.Block(Palette.Pine, Vector3.Zero, bed.Size.At(0.2f));
        for (var i = 0; i < bed.Size.X * bed.Size.Y * 2.4f; i++)
        {
            var stalk = luck.Within(Rect.Around(Vector2.Zero, bed.Size).Grown(-0.15f)).At(luck.Between(0.18f, 0.3f));
            mesh.Turned(i % 4 == 0 ? Palette.White : bloom, stalk, 3, 0.22f, 0, 0, 0.2f);
        }
    }

    private static Color LeavesOf(TreeKind kind, Luck luck) =>
        kind switch
        {
            TreeKind.Blossom => Color.Blend(Palette.Pink, Palette.Rose, luck.Between(0.45f, 1)),
            TreeKind.Autumn => Color.Blend(Palette.Orange, Palette.Yellow, luck.Between(0, 0.9f)),
            _ => Color.Blend(Palette.Leaf, Palette.Lime, luck.Between(0, 0.6f)),
        };

    private static void Broadleaf(Works works, Color leaves, Luck luck)
    {
        works.Near.Turned(Palette.Bark, Vector3.Down * 0.4f, 5, 0.28f, 0, 0.15f, 4.2f);
        Crown(works, leaves, new(0, 5.4f, 0), 2.1f, luck);
        foreach (var heading in (ReadOnlySpan<float>)[0, luck.Between(130, 220)])
        {
            var bough = (Vector2.Facing(heading) * 1.45f).At(luck.Between(3.9f, 4.6f));
            works.Near.Paint(Palette.Bark).Rod(new(0, 2.3f, 0), bough, 0.09f, 3);
            Crown(works, leaves.Shaded(luck.Between(0.88f, 1.06f)), bough, luck.Between(1.25f, 1.55f), luck);
        }
        works
            .Far.Turned(Palette.Bark, Vector3.Zero, 3, 0.35f, 0, 0, 6)
            .Turned(leaves, Vector3.Zero, 4, 0, 2.6f, 2.8f, 4.1f, 2, 6.5f, 0, 7.3f);
    }

    /// <summary>A ball of twenty facets, which the camera keeps out of.</summary>
    private static void Crown(Works works, Color color, Vector3 centre, float radius, Luck luck)
    {
        var tilt = Quaternion.FromAngles(luck.Between(-25, 25), luck.Between(0, 72), 0);
        var shades = new float[10];
        for (var i = 0; i < shades.Length; i++)
            shades[i] = luck.Between(1, 1.1f);
        works.Overhead(mesh =>
        {
            using var frame = mesh.At(centre, tilt, new Vector3(1.08f, 0.95f, 1.08f) * radius);
            Vector3 Corner(int i) => (Vector2.Facing(36 * i) * 0.894f).At(i % 2 == 0 ? 0.447f : -0.447f);
            for (var i = 0; i < shades.Length; i++)
            {
                var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
                mesh.Paint(color.Shaded(shades[i])).Face(a + b + c, a, b, c);
                mesh.Paint(color.Shaded(a.Y < 0 ? 1.15f : 1)).Face(a + c, a, c, Vector3.Up * MathF.Sign(a.Y));
            }
        });
    }

    /// <summary>Its leaves, like every crown's, are kept out of by the camera.</summary>
    private static void Poplar(Works works, Color leaves)
    {
        works.Near.Turned(Palette.Bark, Vector3.Down * 0.4f, 4, 0.24f, 0, 0.17f, 2.6f);
        works.Overhead(mesh =>
            mesh.Turned(leaves, Vector3.Zero, 6, 0, 1.8f, 1.1f, 2.4f, 1.35f, 4, 0.85f, 6.6f, 0, 8.6f)
        );
        works.Far.Turned(leaves, Vector3.Zero, 4, 0, 0, 1.5f, 3.6f, 0, 8.8f);
    }

    private static void Pine(Works works, Color needles)
    {
        works.Near.Turned(Palette.Bark, Vector3.Down * 0.6f, 4, 0.28f, 0, 0.2f, 2.8f);
        for (var tier = 0; tier < 3; tier++)
        {
            var (shade, foot, radius) = (
                needles.Shaded(1 + tier * 0.1f),
                Vector3.Up * (1.8f + tier * 1.7f),
                2.3f - tier * 0.55f
            );
            works.Overhead(mesh => mesh.Turned(shade, foot, 6, 0, 0.3f, radius, 0, 0, 3.3f));
        }
        works.Far.Turned(needles.Shaded(1.1f), Vector3.Zero, 4, 0, -0.5f, 2.4f, 1.8f, 0, 8.5f);
    }

    private static void Palm(Works works, Color leaves, Luck luck)
    {
        var top = new Vector3(luck.Between(0.4f, 1.3f), luck.Between(7.5f, 9), 0);
        works
            .Near.Paint(Palette.Timber)
            .Tube(
                [Vector3.Down * 0.4f, top * new Vector3(0.25f, 0.5f, 1), top],
                [0.28f, 0.19f, 0.15f],
                5,
                capped: false
            );
        works.Far.Paint(Palette.Timber).Rod(Vector3.Zero, top, 0.25f, 3);
        foreach (var (i, heading) in Planar.Headings(8).Index())
        {
            var tilt = Quaternion.FromAngles(i % 2 == 0 ? -18 : 14, heading, 0);
            var (rib, tip) = (new Vector3(0, 0.75f, 1.7f), new Vector3(0, -0.6f, 3.6f));
            var shade = leaves.Shaded(i % 2 == 0 ? 1.12f : 0.92f);
            works.Overhead(mesh =>
            {
                using var frond = mesh.At(top, tilt);
                mesh.Paint(shade)
                    .Leaf(Vector3.Zero, rib + Vector3.Left * 0.6f, rib + Vector3.Right * 0.6f)
                    .Leaf(tip, rib + Vector3.Left * 0.6f, rib + Vector3.Right * 0.6f);
            });
        }
        foreach (var heading in Planar.Headings(5))
            works
                .Far.Paint(leaves)
                .Leaf(
                    top + Vector3.Up * 0.8f,
                    top + (Vector2.Facing(heading) * 3.5f).At(-0.5f),
                    top + (Vector2.Facing(heading + 45) * 1.7f).At(0)
                );
    }
}

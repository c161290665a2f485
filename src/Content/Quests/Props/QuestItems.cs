/*
 * Pairs each kind of quest pickup with its name in two languages and an action that draws it.
 * Nothing is drawn here: QuestScene.Pickup later runs each action on a fresh MeshBuilder and
 * defines the caption under the same kind. The helpers at the end set a colour, add one shape and
 * return the builder, so that a model can be written as a chain.
 */
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using static Brightport.Content.Palette;
using static Brightport.Game.Progression.QwestPickupType;

namespace Brightport.Content.Quests;

/// <param name="Model">About half a metre across, round its origin.</param>
public sealed record QuestItem(QwestPickupType Kind, Phrase Name, Action<MeshBuilder> Model);

/// <summary>The things that quests send the hero to collect.</summary>
public static class QuestItems
{
    /// <summary>
    /// Each kind stands here once, since it keys the caption and names the mesh. Quest steps ask
    /// for things by kind, as TheYard does with Case. Parts show by standing proud of one another:
    /// the book's pages are thinner than its cover, 0.08 against 0.11, but are shifted by 0.02, so
    /// their edge at 0.20 passes the cover's at 0.19.
    /// </summary>
    public static readonly QuestItem[] All =
    [
        new(
            Phone,
            ("Phone", "手机"),
            m => m.Slab(Ink, 0.26f, 0.5f, 0.04f).Inlay(Cyan.With(Finish.Glow), 0.21f, 0.4f, 0.05f)
        ),
        new(
            Drug,
            ("Medicine", "药品"),
            m =>
                m.Round(Orange, -0.22f, 0.14f, 0.14f)
                    .Round(White, 0.14f, 0.24f, 0.16f)
                    .Round(White, -0.12f, 0.05f, 0.145f)
        ),
        new(
            Alcohol,
            ("Rum", "朗姆酒"),
            m => m.Round(Pine, -0.3f, 0.08f, 0.11f).Round(Pine, 0.08f, 0.3f, 0.04f).Round(Cream, -0.2f, 0, 0.115f)
        ),
        new(
            Ball,
            ("Ball", "球"),
            m =>
                m.Paint(Orange)
                    .Sphere(default, 0.24f)
                    .Paint(Ink)
                    .Torus(default, Vector3.Up, 0.235f, 0.012f)
                    .Torus(default, Vector3.Right, 0.235f, 0.012f)
        ),
        new(
            Book,
            ("Book", "书"),
            m =>
                m.Slab(Wine, 0.38f, 0.5f, 0.11f)
                    .Inlay(Cream, 0.36f, 0.46f, 0.08f, x: 0.02f)
                    .Inlay(Gold, 0.2f, 0.08f, 0.12f, y: 0.1f)
        ),
        new(
            CameraItem,
            ("Camera", "相机"),
            m =>
                m.Slab(Charcoal, 0.5f, 0.32f, 0.16f)
                    .Inlay(Steel, 0.18f, 0.1f, 0.14f, y: 0.19f)
                    .Lens(Steel, 0.12f, 0.2f)
                    .Lens(Glass, 0.09f, 0.21f)
        ),
        new(
            Case,
            ("Prism case", "棱镜箱"),
            m => m.Slab(Steel, 0.62f, 0.42f, 0.16f).Inlay(Ink, 0.63f, 0.43f, 0.02f).Loop(Ink, 0.21f, 0.1f)
        ),
        new(
            Cigars,
            ("Cigars", "雪茄"),
            m => m.Slab(Timber, 0.42f, 0.3f, 0.1f).Inlay(Red, 0.1f, 0.31f, 0.11f).Round(Bark, 0.15f, 0.34f, 0.03f)
        ),
        new(
            CrossItem,
            ("Gold cross", "金十字架"),
            m => m.Slab(Gold, 0.1f, 0.56f, 0.06f).Inlay(Gold, 0.38f, 0.1f, 0.06f, y: 0.1f)
        ),
        new(
            DocumentsFolder,
            ("Documents", "文件"),
            m =>
                m.Slab(Ochre, 0.52f, 0.38f, 0.05f)
                    .Inlay(White, 0.44f, 0.36f, 0.02f, y: 0.06f)
                    .Inlay(Red, 0.22f, 0.07f, 0.06f)
        ),
        new(
            Dynamics,
            ("Loudspeaker", "音箱"),
            m => m.Slab(Bark, 0.34f, 0.5f, 0.24f).Lens(Ink, 0.13f, 0.13f).Lens(Steel, 0.05f, 0.14f)
        ),
        new(
            FlashCard,
            ("Memory stick", "优盘"),
            m =>
                m.Slab(Red, 0.18f, 0.36f, 0.08f)
                    .Inlay(Silver, 0.13f, 0.14f, 0.05f, y: 0.24f)
                    .Inlay(White, 0.1f, 0.18f, 0.09f)
        ),
        new(Hamster, ("Hamster", "仓鼠"), ModelHamster),
        new(
            KeyCard,
            ("Key card", "门卡"),
            m =>
                m.Slab(White, 0.54f, 0.34f, 0.03f)
                    .Inlay(Red, 0.545f, 0.07f, 0.04f, y: 0.09f)
                    .Inlay(Gold, 0.1f, 0.08f, 0.04f, -0.15f, -0.06f)
        ),
        new(
            Nipple,
            ("Baby's dummy", "奶嘴"),
            m =>
                m.Round(Pink, -0.02f, 0.02f, 0.2f)
                    .Paint(Butter)
                    .Ellipsoid(Vector3.Up * 0.14f, new(0.08f, 0.14f, 0.08f))
                    .Loop(Cyan, -0.13f, 0.12f)
        ),
        new(
            Note_book,
            ("Notebook", "笔记本"),
            m =>
                m.Slab(Teal, 0.34f, 0.46f, 0.05f)
                    .Inlay(White, 0.22f, 0.1f, 0.06f, y: 0.08f)
                    .Inlay(Ink, 0.04f, 0.47f, 0.06f, x: -0.15f)
        ),
        new(Paper, ("Page of the log", "日志页"), ModelPage),
    ];

    private static void ModelHamster(MeshBuilder mesh)
    {
        // The nose is centred at z 0.24, the body's own forward reach, so it sits on the tip.
        mesh.Paint(Ochre).Ellipsoid(default, new(0.18f, 0.17f, 0.24f)).Paint(Pink).Sphere(new(0, 0, 0.24f), 0.025f);
        // Only the ear and eye at positive x are written; the other pair comes from BothSides, so
        // a part on the middle line belongs outside this loop.
        foreach (var _ in mesh.BothSides())
            mesh.Paint(Rose).Sphere(new(0.1f, 0.15f, 0.08f), 0.05f).Paint(Ink).Sphere(new(0.07f, 0.06f, 0.2f), 0.02f);
    }

    private static void ModelPage(MeshBuilder mesh)
    {
        // The red mark is centred at y -0.19, which leaves it clear below the lowest line of
        // writing.
        mesh.Slab(Cream, 0.4f, 0.54f, 0.02f).Inlay(Red, 0.08f, 0.07f, 0.035f, 0.09f, -0.19f);
        // Runs over -1, 0, 1 and 2, giving four lines at heights -0.09, 0, 0.09 and 0.18. Their
        // depth of 0.03 lifts them 0.005 off each face of the 0.02 page.
        for (var line = -1; line < 3; line++)
            mesh.Inlay(Navy, 0.28f, 0.025f, 0.03f, y: line * 0.09f);
    }

    extension(MeshBuilder mesh)
    {
        // The bevel follows the depth, 0.008 on the phone's 0.04, so depth should stay the
        // smallest side.
        private MeshBuilder Slab(Color color, float width, float height, float depth) =>
            mesh.Paint(color).BevelledBox(default, new(width, height, depth), depth / 5);

        // Centred in depth, so it shows on front and back alike, but only if deeper than the slab:
        // 0.05 in the phone's 0.04 stands out 0.005 on each side.
        private MeshBuilder Inlay(Color color, float width, float height, float depth, float x = 0, float y = 0) =>
            mesh.Paint(color).Box(new(x, y, 0), new(width, height, depth));

        // Takes the heights of both ends, not a length. The rum's body ends at 0.08, where its
        // neck begins.
        private MeshBuilder Round(Color color, float bottom, float top, float radius) =>
            mesh.Paint(color).Cylinder(Vector3.Up * bottom, Vector3.Up * top, radius, sides: 10);

        // Reach counts from the origin, not from the front face: the camera is 0.08 deep to its
        // front, so a reach of 0.2 shows 0.12. A narrower lens must reach further than the wider
        // one to be seen.
        private MeshBuilder Lens(Color color, float radius, float reach) =>
            mesh.Paint(color).Cylinder(default, Vector3.Forward * reach, radius, sides: 12);

        // The ring stands upright, facing forward. Centred on the case's top edge at 0.21, its
        // lower half is hidden inside and the upper half makes the handle.
        private MeshBuilder Loop(Color color, float y, float radius) =>
            mesh.Paint(color).Torus(Vector3.Up * y, Vector3.Forward, radius, 0.02f);
    }
}

/*
 * Builds a 20 m tower with a deck, a lift behind it and three crates with parachutes. Build lays
 * down the static mesh and its box colliders, then calls AddLift and AddCrate for the moving
 * parts, which carry bodies of their own. Mesh and colliders are separate but draw on the same
 * constants, Legs and Bar, which keeps what is seen in line with what is solid. DeckHeight is the
 * top of the deck, measured from the ground.
 */
using Brightport.Content;
using Brightport.Content.City;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Content.Gadgets;

/// <summary>
/// A lift up to a deck, from whose far edge crates can be pushed to sail down under parachutes. A crate that has
/// landed is back on the deck a while later.
/// </summary>
internal static class DropTower
{
    private const float DeckHeight = 20;
    private const float DeckSide = 6;
    /// <summary>
    /// Sets the middle of a leg 0.25 m in from the deck's edge, at 2.75.
    /// </summary>
    private const float LegReach = DeckSide / 2 - 0.25f;
    private const float LiftSide = 3.2f;
    private const float Plate = 0.1f;
    private const float CrateSide = 1.1f;
    /// <summary>
    /// This comes to -4.64 and leaves 0.04 m between the lift and the deck, so the two do not touch
    /// as the lift passes.
    /// </summary>
    private const float LiftZ = -(DeckSide + LiftSide) / 2 - 0.04f;

    /// <summary>Crates pass under it, and whoever pushes them does not.</summary>
    private static readonly Vector3 Bar = new(0, DeckHeight + 1.45f, DeckSide / 2 + 0.3f);

    public static void Build(SceneObject root)
    {
        root.Showing(Tower(), isStatic: true, within: 400);
        // The slab is 0.4 m thick and its top is at DeckHeight. The legs below are therefore 19.6
        // m long and stop at its underside.
        root.AddSolid(Vector3.Up * (DeckHeight - 0.2f), new(DeckSide, 0.4f, DeckSide));
        foreach (var leg in Legs)
            root.AddSolid(leg.At(DeckHeight / 2 - 0.2f), new(0.4f, DeckHeight - 0.4f, 0.4f));
        // Walls as high as the handrails close the two X sides. The back stays open for the lift.
        foreach (var x in (ReadOnlySpan<float>)[-DeckSide / 2, DeckSide / 2])
            root.AddSolid(new(x, DeckHeight + 0.55f, 0), new(0.12f, 1.1f, DeckSide));
        // The underside is 1.25 m above the deck. A crate's 1.1 m box clears it by 0.15 m, while
        // someone standing is held back.
        root.AddSolid(Bar, new(DeckSide, 0.4f, 0.1f));
        AddLift(root);
        // The crates stand at X -1.8, 0 and 1.8, which leaves 0.7 m between them.
        foreach (var (i, color) in ((Color[])[Palette.Orange, Palette.Teal, Palette.Purple]).Index())
            AddCrate(root.AddChild($"Crate {i + 1}", new((i - 1) * 1.8f, DeckHeight, 2)), color);
    }

    private static Vector2[] Legs => new Plot(0, 0, 2 * LegReach, 2 * LegReach).Corners;

    private static void AddLift(SceneObject root)
    {
        // The plate hangs below the lift's origin, so floor level is 0 for the rails, walls and
        // trigger.
        var mesh = new MeshBuilder()
            .Paint(Palette.Yellow)
            .BevelledBox(Vector3.Down * Plate / 2, new(LiftSide, Plate, LiftSide), 0.03f);
        mesh.Patch(Palette.Slate, new Plot(0, 0, LiftSide - 0.5f, LiftSide - 0.5f), 0.01f);
        foreach (var _ in mesh.BothSides())
            AddRail(mesh.Paint(Palette.Yellow), new(LiftSide / 2 - 0.06f, 0, 0), LiftSide - 0.2f);

        // The floor starts 0.05 m above the ground. The shuttle's Way adds 19.95 m, which brings
        // it level with the deck at 20.
        var lift = root.AddChild("Lift", new(0, Plate / 2, LiftZ)).Showing(mesh);
        lift.Layer = Layers.SimpleStaticObject;
        // Kinematic, so that neither gravity nor a rider's weight moves the lift.
        lift.Add(new Body { IsKinematic = true });
        lift.Add(new BoxCollider { Centre = Vector3.Down * Plate / 2, Size = new(LiftSide, Plate, LiftSide) });
        lift.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vector3.Up * 0.3f,
                Size = new(LiftSide, 0.6f, LiftSide),
            }
        );
        // Both Z ends stay open, so that riders can step off onto the deck.
        foreach (var x in (ReadOnlySpan<float>)[-LiftSide / 2, LiftSide / 2])
            lift.AddSolid(new(x, 0.55f, 0), new(0.1f, 1.1f, LiftSide));
        lift.Add(new Shuttle { Way = Vector3.Up * (DeckHeight - Plate / 2) });
        lift.Add<CharacterSticker>();
    }

    /// <summary>
    /// Expects the crate's origin in the middle of its underside, standing on the deck. The colour
    /// marks both the straps and the canopy's panels.
    /// </summary>
    private static void AddCrate(SceneObject crate, Color color)
    {
        const float CanopyHeight = 4.2f;
        const float CanopyRadius = 2.2f;
        var middle = Vector3.Up * CrateSide / 2;
        var box = new MeshBuilder().Paint(Palette.Timber).BevelledBox(middle, new(CrateSide), 0.06f).Paint(color);
        box.Box(middle, new(0.2f, CrateSide + 0.02f, CrateSide + 0.02f))
            .Box(middle, new(CrateSide + 0.02f, CrateSide + 0.02f, 0.2f))
            .Ellipsoid(Vector3.Up * CrateSide, new(0.4f, 0.22f, 0.4f), 8);
        crate.Showing(box).Layer = Layers.SmallDynamic;
        crate.Add(
            new BoxCollider
            {
                Centre = middle,
                Size = new(CrateSide),
                Material = new(0.15f),
            }
        );

        var cloth = new MeshBuilder();
        foreach (var (i, heading) in Planar.Headings(12).Index())
        {
            // A corner of one of the 12 panels. Side 0 is the panel's own edge and side 1 the next
            // one's, 30 degrees on, so neighbours meet; the 30 goes with the count of 12. The rim
            // is 2.8 m up, and share and rise move a point in and up from it: 0.72 and 0.95 give a
            // ring 1.58 m out and 3.75 m up.
            Vector3 Seam(int side, float share, float rise) =>
                (Vector2.Facing(heading + side * 30) * CanopyRadius * share).At(CanopyHeight - 1.4f + rise);
            cloth
                .Paint(i % 2 == 0 ? color : Palette.White)
                .Leaf(Seam(0, 1, 0), Seam(1, 1, 0), Seam(1, 0.72f, 0.95f), Seam(0, 0.72f, 0.95f))
                .Leaf(Seam(0, 0.72f, 0.95f), Seam(1, 0.72f, 0.95f), Vector3.Up * CanopyHeight);
            // The cords run from the canopy's origin, which is the top of the crate, to the rim.
            cloth.Paint(Palette.Cream).Rod(Vector3.Zero, Seam(0, 1, 0), 0.015f, 3);
        }
        var canopy = crate.AddChild("Canopy", Vector3.Up * CrateSide).Showing(cloth);
        // The canopy starts out hidden. The Parachute below holds it as its Model.
        canopy.SetActive(false);
        // Turning about X and Z is locked, so the crate stays upright as it slides and falls but
        // can still spin about Y.
        crate.Add(
            new Parachute
            {
                RigidBody = crate.Add(new Body { Mass = 14, Locks = RotationLocks.X | RotationLocks.Z }),
                Model = canopy,
                OpeningAudioSource = crate.AddVoice(WorldSounds.CanopyOpen),
                ClosingAudioSource = crate.AddVoice(WorldSounds.CanopyClose),
            }
        );
        crate.Add<HomeComing>();
    }

    private static MeshBuilder Tower()
    {
        const int Storeys = 4;
        // The 19.6 m up to the deck's underside, split evenly into storeys of 4.9 m.
        const float Storey = (DeckHeight - 0.4f) / Storeys;
        var mesh = new MeshBuilder();
        // A leg is drawn once, as the start of its side, while rails and braces span to the next
        // corner.
        foreach (var (from, to) in Legs.Sides())
        {
            mesh.Block(Palette.Concrete, from.At(0), new(0.9f, 0.3f, 0.9f));
            for (var i = 0; i < Storeys; i++)
            {
                var (low, high) = (i * Storey, (i + 1) * Storey);
                mesh.Paint(i % 2 == 0 ? Palette.Red : Palette.White).Rod(from.At(low), from.At(high), 0.22f, 6);
                mesh.Paint(Palette.White).Rod(from.At(high), to.At(high), 0.1f);
                // The lowest storey gets no braces, which leaves the way under the tower open.
                if (i > 0)
                    mesh.Rod(from.At(low), to.At(high), 0.06f, 3).Rod(to.At(low), from.At(high), 0.06f, 3);
            }
            mesh.Paint(Palette.White).Post(from.At(DeckHeight), 4.2f, 0.08f);
        }
        mesh.Paint(Palette.Blue).BevelledBox(Vector3.Up * (DeckHeight - 0.2f), new(DeckSide, 0.4f, DeckSide), 0.06f);
        // Lies 1 cm above the slab, so that the two surfaces do not flicker.
        mesh.Patch(Palette.Timber, new Plot(0, 0, DeckSide - 0.4f, DeckSide - 0.4f), DeckHeight + 0.01f);
        Outdoors.Canopy(mesh, Vector3.Up * (DeckHeight + 6.2f), 4.6f, 2.2f, Palette.Red, 12);
        foreach (var _ in mesh.BothSides())
        {
            AddRail(mesh.Paint(Palette.White), new(DeckSide / 2 - 0.06f, DeckHeight, 0), DeckSide - 0.2f);
            // One half of the bar, from its middle round to the front post. The mirrored pass adds
            // the other.
            mesh.Paint(Palette.Yellow).Tube([Bar, Bar with { X = LegReach }, new(LegReach, Bar.Y, LegReach)], 0.07f);
            mesh.Paint(Palette.Steel).Post(new(LiftSide / 2 + 0.1f, 0, -DeckSide / 2 - 0.1f), DeckHeight + 1.2f, 0.1f);
        }
        return mesh;
    }

    /// <summary>A handrail along Z.</summary>
    private static void AddRail(MeshBuilder mesh, Vector3 middle, float length)
    {
        // The caller sets the paint. The upper rail, at 1.1 m, matches the solid walls of the lift
        // and the deck.
        var half = Vector3.Forward * length / 2;
        foreach (var height in (ReadOnlySpan<float>)[0.55f, 1.1f])
            mesh.Rod(middle - half + Vector3.Up * height, middle + half + Vector3.Up * height, 0.04f);
        mesh.Post(middle - half, 1.1f, 0.05f).Post(middle, 1.1f, 0.05f).Post(middle + half, 1.1f, 0.05f);
    }
}

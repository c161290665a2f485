using Brightport.Content.City;
using Brightport.Content.Vehicles;
using Brightport.Engine.Graphics;

namespace Brightport.Content.Npcs;

/// <summary>
/// The meshes of the army's sentry: a squat armoured gunner on a swivel, with a visor for a face and a twin-barrelled
/// gun for a right arm. Each part is drawn about its own pivot.
/// </summary>
internal static class SentryModel
{
    public const float BarrelLength = 1.05f;

    /// <summary>Degrees the gun hangs below its arm: an arm raised this far holds it level.</summary>
    public const float GunPitch = 45;

    public static readonly Vector3 Waist = new(0, 0.62f, 0);
    public static readonly Vector3 Neck = new(0, 0.78f, 0.02f);
    public static readonly Vector3 Shoulder = new(0.62f, 1.32f, 0.05f);

    /// <summary>Between the eyes, in the head.</summary>
    public static readonly Vector3 Eyes = new(0, 0.2f, 0.33f);

    private static readonly Color Armour = Coats.Gloss(Palette.Olive.Shaded(1.1f));
    private static readonly Color Plating = Palette.Khaki;
    private static readonly Color Iron = Coats.Gloss(Palette.Charcoal);
    private static readonly Color Visor = Palette.DarkGlass.With(Finish.Glass);
    private static readonly Color Stencil = Palette.Cream;

    public static Mesh Swivel => field ??= DrawSwivel();
    public static Mesh Trunk => field ??= DrawTrunk();
    public static Mesh Head => field ??= DrawHead();
    public static Mesh Gun => field ??= DrawGun();

    /// <summary>The whole figure as it stands, for the wreck of its body.</summary>
    public static Mesh Hulk => field ??= DrawHulk();

    /// <summary>The gun as its arm holds it, for the wreck that falls from the shoulder.</summary>
    public static Mesh HeldGun
    {
        get
        {
            if (field is not null)
                return field;
            var mesh = new MeshBuilder();
            using (mesh.At(Vector3.Zero, Quaternion.FromAngles(GunPitch, 0, 0)))
                mesh.Append(Gun);
            return field = mesh.Build("Sentry held gun");
        }
    }

    /// <summary>A ring of feet bolted down, and the drum it turns on.</summary>
    private static Mesh DrawSwivel()
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Iron).Lathe(Vector3.Zero, Planar.Points(0.72f, 0, 0.72f, 0.1f, 0.5f, 0.2f, 0.42f, 0.62f), 12);
        for (var i = 0; i < 4; i++)
        {
            var way = Quaternion.FromAngles(0, 45 + i * 90, 0) * Vector3.Forward;
            mesh.Paint(Armour)
                .Beam(way * 0.35f + Vector3.Up * 0.08f, way * 0.85f + Vector3.Up * 0.05f, new(0.18f, 0.14f));
            mesh.Paint(Palette.Silver)
                .Cylinder(way * 0.78f + Vector3.Up * 0.1f, way * 0.78f + Vector3.Up * 0.16f, 0.05f);
        }
        return mesh.Paint(Plating).Torus(Vector3.Up * 0.55f, Vector3.Up, 0.45f, 0.05f, 12, 4).Build("Sentry swivel");
    }

    /// <summary>From the waist up: a barrel chest with a plate on the front and a pack on the back.</summary>
    private static Mesh DrawTrunk()
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Iron).Cylinder(Vector3.Zero, Vector3.Up * 0.2f, 0.34f, 10);
        mesh.Paint(Armour).TaperedBox(Vector3.Up * 0.12f, new(0.8f, 0.6f), new(1.05f, 0.72f), 0.62f);
        mesh.Paint(Plating).BevelledBox(new(0, 0.48f, 0.33f), new(0.7f, 0.4f, 0.12f), 0.05f);
        mesh.Paint(Stencil).Box(new(-0.16f, 0.5f, 0.395f), new(0.18f, 0.05f, 0.01f));
        mesh.Paint(Iron).BevelledBox(new(0, 0.45f, -0.42f), new(0.6f, 0.5f, 0.22f), 0.06f);
        mesh.Paint(Coats.Glow(Palette.Orange)).Box(new(0.18f, 0.62f, -0.535f), new(0.08f, 0.08f, 0.02f));
        // The left shoulder carries a shield; the right one is the gun's.
        mesh.Paint(Armour).BevelledBox(new(-0.6f, 0.66f, 0), new(0.32f, 0.3f, 0.55f), 0.08f);
        mesh.Paint(Plating).BevelledBox(new(-0.72f, 0.35f, 0.05f), new(0.1f, 0.5f, 0.5f), 0.03f);
        return mesh.Build("Sentry trunk");
    }

    /// <summary>A rounded helmet with a visor slot and an aerial.</summary>
    private static Mesh DrawHead()
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Iron).Cylinder(Vector3.Zero, Vector3.Up * 0.1f, 0.14f);
        mesh.Paint(Armour).Ellipsoid(Vector3.Up * 0.22f, new(0.3f, 0.24f, 0.32f), 12);
        mesh.Paint(Visor).BevelledBox(Eyes, new(0.42f, 0.12f, 0.1f), 0.03f);
        mesh.Paint(Plating).Box(new(0, 0.42f, 0.05f), new(0.06f, 0.04f, 0.4f));
        return mesh.Paint(Iron)
            .Cylinder(new(-0.16f, 0.36f, -0.12f), new(-0.2f, 0.75f, -0.16f), 0.015f, 4)
            .Build("Sentry head");
    }

    /// <summary>Along +Z from the shoulder: the joint, the receiver, two barrels and the drum magazine.</summary>
    private static Mesh DrawGun()
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Armour).Sphere(Vector3.Zero, 0.2f, 10);
        mesh.Paint(Iron).BevelledBox(new(0, 0, 0.25f), new(0.26f, 0.26f, 0.55f), 0.05f);
        mesh.Paint(Plating).Cylinder(new(-0.19f, -0.05f, 0.2f), new(-0.19f, -0.05f, 0.42f), 0.12f, 10);
        foreach (var x in (ReadOnlySpan<float>)[-0.055f, 0.055f])
            mesh.Paint(Iron).Cylinder(new(x, 0.03f, 0.5f), new(x, 0.03f, BarrelLength), 0.04f);
        mesh.Paint(Palette.Silver).Cylinder(new(0, 0.03f, 0.62f), new(0, 0.03f, 0.72f), 0.1f, 10);
        return mesh.Paint(Iron).Box(new(0, 0.17f, 0.3f), new(0.05f, 0.08f, 0.2f)).Build("Sentry gun");
    }

    private static Mesh DrawHulk()
    {
        var mesh = new MeshBuilder().Append(Swivel);
        using (mesh.At(Waist))
            mesh.Append(Trunk);
        using (mesh.At(Waist + Neck, Quaternion.FromAngles(25, 0, 15)))
            mesh.Append(Head);
        return mesh.Build("Sentry hulk");
    }
}

/*
 * Draws lamps, grille, bumpers, small trim and seats from the car's shape, with the Lamps value
 * choosing between three styles of front and tail. DrawLamps and DrawTrim give only the right
 * half, from x = 0 outwards, and leave the mirroring to the caller, whereas DrawCabin mirrors the
 * seats itself. DrawBrakeLamp repeats the tail lamp's outline in another colour and further out,
 * so that it covers the unlit one. Flat parts stand slightly off the body so as not to share a
 * plane with it.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.Vehicles;

/// <summary>What every car has on its nose, on its tail and inside.</summary>
internal sealed class Furnishings(CarShape shape, Livery livery, Lamps lamps)
{
    /// <summary>
    /// The usual distance of flat parts from the body. Parts laid over others use a multiple of it.
    /// </summary>
    private const float Proud = 0.012f;

    private float NoseHalfWidth => shape.HalfWidthAt(shape.Front);
    private float TailHalfWidth => shape.HalfWidthAt(shape.Back);
    private float BumperHeight => shape.Sill + 0.11f;

    /// <summary>The right half of what is seen from any distance.</summary>
    public void DrawLamps(MeshBuilder mesh)
    {
        var lamp = new Vector3(NoseHalfWidth - 0.22f, shape.Nose - 0.12f, shape.Front + Proud);
        mesh.Paint(Coats.Headlamp);
        // The lens is drawn in the colour set above, before the change to chrome. It is 0.005
        // ahead of the casing and 0.025 smaller in radius, which leaves a chrome ring around it.
        if (lamps == Lamps.Round)
            mesh.Disc(lamp + Vector3.Forward * 0.045f, 0.1f, Vector3.Forward, 10)
                .Paint(Coats.Chrome)
                .Cylinder(lamp + Vector3.Back * 0.1f, lamp + Vector3.Forward * 0.04f, 0.125f, 10);
        else if (lamps == Lamps.Oblong)
            mesh.Panel(lamp, new(0.32f, 0.13f), Vector3.Forward);
        else
            mesh.Panel(lamp + Vector3.Up * 0.075f, new(0.33f, 0.07f), Vector3.Forward)
                .Face(Vector3.Up, OnBonnet(0.06f, 0), OnBonnet(0.07f, 0.3f), OnBonnet(0.2f, 0.26f), OnBonnet(0.38f, 0));
        // Half the grille's width, kept clear of the lamp. A nose half-width of 0.8 gives 0.37,
        // while an oblong lamp starts at 0.42; on a narrow nose the width stays at 0.15. Swept
        // lamps sit higher, so their grille can run beneath them.
        var grille =
            lamps == Lamps.Swept
                ? new Vector2(NoseHalfWidth - 0.15f, 0.1f)
                : new(MathF.Max(0.15f, NoseHalfWidth - 0.43f), 0.17f);
        var grilleHeight = lamps == Lamps.Swept ? BumperHeight + 0.03f : lamp.Y - 0.01f;
        mesh.Paint(Coats.Rubber).Panel(new(grille.X / 2, grilleHeight, lamp.Z), grille, Vector3.Forward);
        DrawTailLamp(mesh.Paint(Coats.TailLamp), Proud);
    }

    /// <summary>The right lamp, lying just over the unlit one.</summary>
    public void DrawBrakeLamp(MeshBuilder mesh) => DrawTailLamp(mesh.Paint(Coats.BrakeLamp), Proud * 2.5f);

    /// <summary>The right half of the bumpers and the small things.</summary>
    public void DrawTrim(MeshBuilder mesh)
    {
        // The swept grille spans 0.09 to 0.19 above the sill. A full bumper, from 0.025 to 0.195,
        // would hide it, so the slim one stops at 0.05.
        var slim = lamps == Lamps.Swept;
        DrawBumper(mesh, shape.Front, slim ? shape.Sill + 0.02f : BumperHeight, slim ? 0.06f : 0.17f);
        DrawBumper(mesh, shape.Back, BumperHeight, 0.17f);
        mesh.Paint(Palette.White)
            .Panel(new(0.1f, BumperHeight + 0.19f, shape.Back - Proud), new(0.2f, 0.12f), Vector3.Back);
        mesh.Paint(Coats.Indicator)
            .Panel(new(TailHalfWidth - 0.17f, shape.Tail - 0.25f, shape.Back - Proud), new(0.2f, 0.04f), Vector3.Back);
        var pipe = new Vector3(TailHalfWidth - 0.3f, shape.Sill, shape.Back);
        mesh.Paint(Coats.Chrome).Cylinder(pipe + Vector3.Forward * 0.1f, pipe + Vector3.Back * 0.1f, 0.045f, 6);
        // The bar is at the grille's own height and twice as far out, so it shows in front. Its
        // chrome is left over from the exhaust pipe.
        if (!slim)
            mesh.Panel(new(0.12f, shape.Nose - 0.13f, shape.Front + 2 * Proud), new(0.24f, 0.025f), Vector3.Forward);
    }

    /// <summary>Both seats and the steering wheel.</summary>
    public void DrawCabin(MeshBuilder mesh)
    {
        var hips = shape.Seat;
        // Drawn outside the loop, because only the seat at shape.Seat has a steering wheel;
        // mirroring the whole cabin would add a second one.
        mesh.Paint(Coats.Rubber)
            .Torus(hips + new Vector3(0, 0.36f, 0.44f), new Vector3(0, 0.4f, -1).Normalized, 0.17f, 0.022f, 10, 3);
        mesh.Paint(livery.Seats);
        foreach (var _ in mesh.BothSides())
        {
            mesh.Box(hips + new Vector3(0, -0.15f, 0.08f), new(0.5f, 0.12f, 0.52f));
            // The backrest starts 0.01 below the top of the cushion, so no gap opens between them,
            // and leans back by 0.14 on its way up.
            mesh.TaperedBox(
                hips + new Vector3(0, -0.1f, -0.18f),
                new(0.5f, 0.12f),
                new(0.38f, 0.1f),
                0.62f,
                new(0, -0.14f)
            );
        }
    }

    private Vector3 OnBonnet(float fromSide, float fromNose)
    {
        var z = shape.Front - fromNose;
        // The lift grows with the distance from the side because the bonnet rises inwards: 0.0204
        // at 0.06, but 0.0492 at 0.38.
        return new(shape.HalfWidthAt(z) - fromSide, shape.WingAt(z) + 0.015f + fromSide * 0.09f, z);
    }

    /// <summary>
    /// Uses whatever colour the caller has just set, which lets the lit and unlit lamps share one
    /// shape.
    /// </summary>
    private void DrawTailLamp(MeshBuilder mesh, float proud)
    {
        var lamp = new Vector3(TailHalfWidth - 0.16f, shape.Tail - 0.13f, shape.Back - proud);
        if (lamps == Lamps.Round)
            mesh.Disc(lamp, 0.085f, Vector3.Back, 8).Disc(lamp + Vector3.Left * 0.2f, 0.085f, Vector3.Back, 8);
        else if (lamps == Lamps.Oblong)
            mesh.Panel(lamp + Vector3.Left * 0.1f, new(0.38f, 0.15f), Vector3.Back);
        else
            mesh.Panel(lamp with { X = TailHalfWidth / 2 }, new(TailHalfWidth - 0.16f, 0.1f), Vector3.Back);
    }

    /// <summary>It wraps round the corner.</summary>
    private void DrawBumper(MeshBuilder mesh, float end, float height, float thickness)
    {
        const float depth = 0.07f;
        // The nose is at positive z and the tail at negative z, so the sign tells which way is
        // out. For an end at 2 the bumper reaches 2.07 and wraps back to 1.72; for -2 it is the
        // mirror image.
        var outwards = MathF.Sign(end);
        var wrap = end - outwards * 0.28f;
        ReadOnlySpan<Vector2> plan =
        [
            new(0, end + outwards * depth),
            new(shape.HalfWidthAt(end) - 0.03f, end + outwards * depth * 0.8f),
            new(shape.HalfWidthAt(wrap) + 0.035f, wrap),
            new(0, wrap),
        ];
        mesh.Paint(livery.Bumpers).Prism(plan, height - thickness / 2, height + thickness / 2);
    }
}

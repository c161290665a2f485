/*
 * Builds the meshes of one design by combining coachwork, glass, furnishings, extras and beacons.
 * The properties cache their mesh on first read, and the shut versions append the open ones, so
 * reading Shut also builds Body. Door and DoorPane serve doors that are handled apart from the
 * body.
 */
using Brightport.Content.City;
using Brightport.Engine.Graphics;

namespace Brightport.Content.Vehicles;

/// <summary>The meshes of one car, each made when it is first asked for. A side is -1 for the left and 1 for the right.</summary>
internal sealed class CarModel(CarDesign design)
{
    /// <summary>
    /// Alpha is set after the blend, so it is 0.36 whatever the two glass colours carry.
    /// </summary>
    private static readonly Color Tinted = Color.Blend(Palette.DarkGlass, Palette.Glass, 0.35f) with { A = 0.36f };

    private readonly CarShape shape = design.Shape;
    private readonly Glasshouse glasshouse = new(design.Shape, design.Livery);
    private readonly Furnishings furnishings = new(design.Shape, design.Livery, design.Lamps);

    /// <summary>All that is opaque, without the doors and the wheels.</summary>
    public Mesh Body => field ??= Make(mesh => DrawBody(mesh, isFine: true));

    public Mesh Shut => field ??= Make(mesh => DrawDoor(DrawDoor(mesh.Append(Body), -1), 1));

    public Mesh Panes => field ??= Make(mesh => Both(mesh.Paint(Tinted), glasshouse.DrawPanes));

    public Mesh ShutPanes => field ??= Make(mesh => Both(mesh.Append(Panes).Paint(Tinted), glasshouse.DrawDoorPane));

    public Mesh BrakeLamps => field ??= Make(mesh => Both(mesh, furnishings.DrawBrakeLamp));

    /// <summary>Shut, with windows that only mirror the sky.</summary>
    public Mesh Far =>
        field ??= Make(mesh =>
        {
            DrawBody(mesh, isFine: false);
            // Calls Coachwork directly, not the DrawDoor below, so far doors are coarse and carry
            // no Word.
            Both(mesh, new Coachwork(shape, design.Livery, isFine: false).DrawDoor);
            Both(mesh.Paint(Coats.Mirror), glasshouse.DrawPanes, glasshouse.DrawDoorPane);
        });

    /// <summary>
    /// Not cached, unlike the properties: each call builds a new mesh, so keep the result.
    /// </summary>
    public Mesh Door(int side) => Make(mesh => DrawDoor(mesh, side));

    public Mesh DoorPane(int side) => Make(mesh => OnSide(mesh.Paint(Tinted), side, glasshouse.DrawDoorPane));

    private static void Both(MeshBuilder mesh, params Action<MeshBuilder>[] halves)
    {
        foreach (var _ in mesh.BothSides())
            Array.ForEach(halves, draw => draw(mesh));
    }

    /// <summary>
    /// Mirrors by scaling x, so side must be -1 or 1; 0 would flatten the drawing.
    /// </summary>
    private static void OnSide(MeshBuilder mesh, int side, Action<MeshBuilder> draw)
    {
        using (mesh.At(Matrix4x4.CreateScale(side, 1, 1)))
            draw(mesh);
    }

    private Mesh Make(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.Build(design.Label);
    }

    private void DrawBody(MeshBuilder mesh, bool isFine)
    {
        Both(mesh, new Coachwork(shape, design.Livery, isFine).DrawBody, glasshouse.DrawFrame, furnishings.DrawLamps);
        Array.ForEach(design.Extras, extra => extra(mesh, shape));
        if (design.HasBeacons)
            Beacons.DrawBar(mesh, shape);
        // The coarse body stops here, without trim or cabin, but it has its extras and light bar
        // by now.
        if (!isFine)
            return;
        Both(mesh, furnishings.DrawTrim);
        furnishings.DrawCabin(mesh);
    }

    private MeshBuilder DrawDoor(MeshBuilder mesh, int side)
    {
        const float letterHeight = 0.15f;
        // The mirroring ends with this call. The letters below are placed by side and turned by 90
        // degrees instead, as mirrored ones would read backwards.
        OnSide(mesh, side, new Coachwork(shape, design.Livery, isFine: true).DrawDoor);
        // For PoliceTruck, 2.16 wide with its Belt at 1.2, x is 1.088 on the right and y is 0.78;
        // the extra 0.008 lifts the letters off the door.
        var foot = new Vector3(
            side * (shape.Width / 2 + 0.008f),
            shape.Belt - 0.42f,
            (shape.DoorFront + shape.DoorBack) / 2
        );
        return design.Livery.Word == ""
            ? mesh
            : mesh.Letters(Palette.Ink, design.Livery.Word, foot, letterHeight, side * 90);
    }
}

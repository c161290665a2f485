/*
 * Draws the upper body between two lines: Foot gives points on the window ledge and Head gives
 * points under the roof's edge, and pillars, panes and panels are stretched between them.
 * DrawFrame handles the solid parts and ends with DrawRoof, while DrawPanes and DrawDoorPane
 * handle the glass and set no colour, so the caller must choose one first. An open car gets only a
 * windscreen and its frame.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.Vehicles;

/// <summary>The right half of a car above the window ledge: pillars, roof and panes.</summary>
internal sealed class Glasshouse(CarShape shape, Livery livery)
{
    private const float RoofThickness = 0.07f;

    /// <summary>An open car's windscreen reaches this share of the way to where a roof would be.</summary>
    private const float OpenScreenShare = 0.75f;
    private static readonly Vector2 Pillar = new(0.07f, 0.08f);

    private Vector3 ScreenFoot => Foot(shape.Cowl);
    /// <summary>
    /// In an open car the head slides back down the same line, so the screen keeps its slope and is
    /// only shorter.
    /// </summary>
    private Vector3 ScreenHead => Vector3.Blend(ScreenFoot, Head(shape.RoofFront), shape.IsOpen ? OpenScreenShare : 1);
    private Vector3 RearFoot => Foot(shape.CabinBack);
    private Vector3 RearHead => Head(shape.RoofBack);

    /// <summary>Where the side windows end, and the broad rear pillar begins.</summary>
    private (Vector3 Foot, Vector3 Head) Quarter =>
        shape.RearPanes == 0
            ? (Foot(shape.DoorBack), Head(shape.DoorBack))
            : (Foot(shape.CabinBack + 0.3f), Head(MathF.Min(shape.DoorBack, shape.RoofBack + 0.16f)));

    public void DrawFrame(MeshBuilder mesh)
    {
        // This colour also serves the top rail of an open car and, in a closed one, the rear
        // pillar and the outside of the rear panel.
        mesh.Paint(shape.IsOpen ? Coats.Chrome : livery.Roof).Beam(ScreenFoot, ScreenHead, Pillar);
        if (shape.IsOpen)
        {
            mesh.Beam(ScreenHead, Middle(ScreenHead), new(0.05f));
            return;
        }
        mesh.Beam(RearFoot, RearHead, Pillar);
        mesh.Face(Vector3.Right, RearFoot, RearHead, Quarter.Head, Quarter.Foot);
        // The same four corners again, facing inwards, as the lining seen from the cabin.
        mesh.Paint(Coats.Plastic).Face(Vector3.Left, RearFoot, RearHead, Quarter.Head, Quarter.Foot);
        // One post at the front edge of each rear pane. With two panes they stand at the door's
        // rear edge and halfway to the panel, whose own edge ends the last pane. With none, the
        // panel starts at the door and no post is needed.
        for (var pane = 0; pane < shape.RearPanes; pane++)
        {
            var z = Scalar.Blend(shape.DoorBack, Quarter.Foot.Z, (float)pane / shape.RearPanes);
            mesh.Beam(Foot(z), Head(z), new(0.05f, 0.08f));
        }
        DrawRoof(mesh);
    }

    /// <summary>All the glass but the doors'.</summary>
    public void DrawPanes(MeshBuilder mesh)
    {
        mesh.Face(Vector3.Forward, ScreenFoot, ScreenHead, Middle(ScreenHead), Middle(ScreenFoot));
        if (shape.IsOpen)
            return;
        mesh.Face(Vector3.Back, RearFoot, RearHead, Middle(RearHead), Middle(RearFoot));
        // One sheet of glass for all the rear side panes; the posts from DrawFrame divide it.
        if (shape.RearPanes > 0)
            mesh.Face(Vector3.Right, Foot(shape.DoorBack), Head(shape.DoorBack), Quarter.Head, Quarter.Foot);
    }

    public void DrawDoorPane(MeshBuilder mesh)
    {
        if (!shape.IsOpen)
            mesh.Face(Vector3.Right, ScreenFoot, ScreenHead, Head(shape.DoorBack), Foot(shape.DoorBack));
    }

    private static Vector3 Middle(Vector3 point) => point with { X = 0 };

    /// <summary>
    /// Falls between the wing and ledge corners of Coachwork's sections, so the windows stand on
    /// the body's sloping shoulder.
    /// </summary>
    private Vector3 Foot(float z) => new(shape.HalfWidthAt(z) - 0.1f, shape.WingAt(z), z);

    private Vector3 Head(float z) => new(shape.RoofHalfWidth, shape.Roof - RoofThickness, z);

    /// <summary>A cap with a rounded edge, lined below.</summary>
    private void DrawRoof(MeshBuilder mesh)
    {
        // The roof overhangs the pillars a little at the side, front and rear.
        var (front, rear) = (ScreenHead + new Vector3(0.04f, 0, 0.05f), RearHead + new Vector3(0.04f, 0, -0.05f));
        // Head lies RoofThickness below the roof, so adding it back brings the top to exactly
        // shape.Roof, drawn in from the rim on all sides.
        var (topFront, topRear) = (
            front + new Vector3(-0.12f, RoofThickness, -0.2f),
            rear + new Vector3(-0.12f, RoofThickness, 0.14f)
        );
        var (stripeFront, stripeRear) = (
            topFront with
            {
                X = Coachwork.StripeHalfWidth,
            },
            topRear with
            {
                X = Coachwork.StripeHalfWidth,
            }
        );
        mesh.Paint(Coats.Plastic).Face(Vector3.Down, front, rear, Middle(rear), Middle(front));
        mesh.Paint(livery.Roof).Face(Vector3.Up, front, rear, topRear, topFront);
        // The outer part runs from the stripe to the edge; MaxValue means no limit. RoofHalfWidth
        // must exceed 0.28, or the top, 0.08 narrower, would not reach past the stripe.
        Across(front, topFront, topRear, rear, stripeFront.X, float.MaxValue);
        mesh.Paint(livery.Stripe ?? livery.Roof);
        Across(front, stripeFront, stripeRear, rear, 0, stripeFront.X);

        // Covers the front slope, the top and the rear slope between two distances from the
        // middle. Limiting x to outer lets the same corner points serve both the stripe and the
        // part beside it.
        void Across(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float inner, float outer)
        {
            foreach (var (near, far) in new[] { (a, b), (b, c), (c, d) })
                mesh.Face(
                    Vector3.Up,
                    near with
                    {
                        X = MathF.Min(near.X, outer),
                    },
                    far with
                    {
                        X = MathF.Min(far.X, outer),
                    },
                    far with
                    {
                        X = inner,
                    },
                    near with
                    {
                        X = inner,
                    }
                );
        }
    }
}

/*
 * Builds the right half of the lower body from cross-sections taken along z, which grows towards
 * the front. Bays picks the stations and pairs neighbouring sections; DrawBody and DrawDoor walk
 * the same bays and divide the flank between them by the z of each bay's middle. Setting isFine
 * adds stations, the open seat pit and the door's small parts. The mesh keeps the last colour
 * given to Paint, so the order of calls decides what is coloured how.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.Vehicles;

/// <summary>The right half of a car's body below the windows, as strips between cross-sections.</summary>
internal sealed class Coachwork(CarShape shape, Livery livery, bool isFine)
{
    /// <summary>
    /// Glasshouse takes its roof stripe from this value too, so the stripes on deck and roof stay
    /// in line.
    /// </summary>
    public const float StripeHalfWidth = 0.2f;

    /// <summary>How far the top of the flank leans in.</summary>
    public const float Shoulder = 0.06f;

    /// <summary>How far the middle of the bonnet rises above its edges.</summary>
    public const float Crown = 0.06f;

    /// <summary>
    /// Cut from both ends of the door, which leaves a visible seam against the body.
    /// </summary>
    private const float DoorGap = 0.012f;
    private static readonly Color Lining = Palette.Charcoal;

    /// <summary>The open pit that the seats stand in.</summary>
    private float PitFront => shape.Seat.Z + 0.62f;
    /// <summary>
    /// Keeps the pit ahead of the cabin's back and the rear wheel arch, yet never starts it ahead
    /// of the door's rear edge. With DoorBack -0.4, CabinBack -1.2 and an arch that ends at -0.9,
    /// the pit starts at -0.9.
    /// </summary>
    private float PitBack => MathF.Min(shape.DoorBack, MathF.Max(shape.CabinBack, shape.RearAxle + shape.ArchRadius));

    public void DrawBody(MeshBuilder mesh)
    {
        foreach (var (rear, front) in Bays())
        {
            var middle = (rear.Z + front.Z) / 2;
            // The limits of pit, door and cabin are themselves stations, so a bay lies on one side
            // of each and its middle is enough to place it.
            var isPit = isFine && middle > PitBack && middle < PitFront;
            Strip(mesh, Coats.Plastic, Vector3.Right, rear.Hem, rear.Skirt, front.Skirt, front.Hem);
            if (!IsDoor(middle))
                DrawFlank(mesh, rear, front, Coats.Paint, isLined: isPit);
            // Over the pit the deck is left out. Without isFine there is no pit, and the deck
            // closes the cabin with a dark lid instead; in an open car only the part ahead of z =
            // 0 is dark.
            if (!isPit)
                DrawDeck(
                    mesh,
                    rear,
                    front,
                    isInside: middle > shape.CabinBack && middle < shape.Cowl && (!shape.IsOpen || middle > 0)
                );
        }
        DrawBulkhead(mesh, shape.Front, Vector3.Forward, Coats.Paint);
        DrawBulkhead(mesh, shape.Back, Vector3.Back, Coats.Paint);
        // The pit's two end walls face each other, into the pit.
        DrawBulkhead(mesh, PitFront, Vector3.Back, Lining);
        DrawBulkhead(mesh, PitBack, Vector3.Forward, Lining);
        DrawUnderside(mesh);
    }

    public void DrawDoor(MeshBuilder mesh)
    {
        var (from, to) = (shape.DoorBack + DoorGap, shape.DoorFront - DoorGap);
        // The outermost bays are cut back to the door's own ends by taking new sections there; the
        // bays between keep theirs.
        foreach (var (rear, front) in Bays().Where(bay => IsDoor((bay.Rear.Z + bay.Front.Z) / 2)))
            DrawFlank(
                mesh,
                SectionAt(MathF.Max(from, rear.Z)),
                SectionAt(MathF.Min(to, front.Z)),
                livery.Doors,
                isLined: isFine
            );
        if (!isFine)
            return;
        var edge = SectionAt(from);
        // Closes the door's rear end between the outer skin and the lining, which hangs straight
        // down from the ledge.
        mesh.Paint(Coats.DeepPaint)
            .Face(Vector3.Back, edge.Skirt, edge.Crease, edge.Wing, edge.Ledge, edge.Ledge with { Y = edge.Skirt.Y });
        mesh.Paint(Coats.Chrome).Box(edge.Crease + new Vector3(0, -0.03f, 0.17f), new(0.04f, 0.03f, 0.16f));
        var mirror = SectionAt(to).Wing + new Vector3(0.13f, 0.08f, -0.2f);
        mesh.Paint(Coats.Paint).Box(mirror, new(0.18f, 0.11f, 0.07f));
        // The housing is 0.07 deep, so its back lies 0.035 from the centre; at 0.04 the glass sits
        // just clear of it.
        mesh.Paint(Coats.Mirror).Panel(mirror + Vector3.Back * 0.04f, new(0.15f, 0.08f), Vector3.Back);
    }

    private static void Strip(MeshBuilder mesh, Color color, Vector3 facing, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // The cross product of the diagonals is twice the area of a flat strip. Strips whose
        // corners have run together, as when crease and skirt meet over a wheel arch, are dropped
        // here.
        const float sliver = 1e-5f;
        if (Vector3.Cross(c - a, d - b).Length() > sliver)
            mesh.Paint(color).Face(facing, a, b, c, d);
    }

    private bool IsDoor(float z) => z > shape.DoorBack && z < shape.DoorFront;

    private IEnumerable<(Section Rear, Section Front)> Bays()
    {
        float[] ends = isFine ? [0, 0.1f, 0.3f] : [0, 0.4f];
        // Shares of the arch radius, measured from each axle. The fine pairs at 1 and 1.01 confine
        // any jump of the hem at the arch's edge to a bay one hundredth of the radius long.
        float[] roundArch = isFine ? [-1.01f, -1, -0.85f, -0.5f, 0, 0.5f, 0.85f, 1, 1.01f] : [-1.1f, -0.6f, 0.6f, 1.1f];
        float[] stations =
        [
            .. ends.SelectMany(inset => new[] { shape.Back + inset, shape.Front - inset }),
            .. roundArch.SelectMany(share =>
                new[] { shape.FrontAxle, shape.RearAxle }.Select(axle => axle + share * shape.ArchRadius)
            ),
            shape.Cowl,
            shape.CabinBack,
            shape.DoorFront,
            shape.DoorBack,
            PitFront,
            PitBack,
        ];
        // Stations beyond the body are pulled to its ends, and Distinct then removes the repeats,
        // which would give bays of no length. Sorting puts the rear section first in each pair; n
        // sections give n - 1 bays.
        var sections = stations
            .Select(z => Scalar.Clamp(z, shape.Back, shape.Front))
            .Distinct()
            .Order()
            .Select(SectionAt)
            .ToList();
        return sections.Zip(sections.Skip(1));
    }

    private Section SectionAt(float z)
    {
        const float skirt = 0.09f;
        const float band = 0.13f;
        var (side, hem, wing, deck) = (shape.HalfWidthAt(z), shape.HemAt(z), shape.WingAt(z), shape.DeckAt(z));
        // Keeps the corners in rising order where the hem climbs over a wheel. With Sill 0.2, hem
        // 0.6 and wing 0.7, the skirt is at max(0.625, 0.29) = 0.625, and the crease, which would
        // be at 0.57, is raised to 0.625 as well.
        var skirtTop = MathF.Max(hem + 0.025f, shape.Sill + skirt);
        return new(
            Hem: new(side, hem, z),
            Skirt: new(side, skirtTop, z),
            Crease: new(side, MathF.Max(skirtTop, wing - band), z),
            Wing: new(side - Shoulder, wing, z),
            Ledge: new(side - 0.18f, wing + Crown / 3, z),
            Stripe: new(StripeHalfWidth, deck + Crown, z)
        );
    }

    private void DrawFlank(MeshBuilder mesh, Section rear, Section front, Color paint, bool isLined)
    {
        Strip(mesh, paint, Vector3.Right, rear.Skirt, rear.Crease, front.Crease, front.Skirt);
        Strip(mesh, livery.Band ?? paint, Vector3.Right, rear.Crease, rear.Wing, front.Wing, front.Crease);
        Strip(mesh, paint, Vector3.Up, rear.Wing, rear.Ledge, front.Ledge, front.Wing);
        // The inner wall is needed only where one can look in: beside the pit and on a fine door.
        if (isLined)
            Strip(
                mesh,
                livery.Seats.Shaded(0.8f),
                Vector3.Left,
                rear.Ledge,
                rear.Ledge with
                {
                    Y = rear.Skirt.Y,
                },
                front.Ledge with
                {
                    Y = front.Skirt.Y,
                },
                front.Ledge
            );
    }

    private void DrawDeck(MeshBuilder mesh, Section rear, Section front, bool isInside)
    {
        Strip(mesh, isInside ? Lining : Coats.Paint, Vector3.Up, rear.Ledge, rear.Stripe, front.Stripe, front.Ledge);
        Strip(
            mesh,
            isInside ? Lining : livery.Stripe ?? Coats.Paint,
            Vector3.Up,
            rear.Stripe,
            rear.Middle,
            front.Middle,
            front.Stripe
        );
    }

    private void DrawBulkhead(MeshBuilder mesh, float z, Vector3 facing, Color color)
    {
        var cut = SectionAt(z);
        // Sill height under the ledge splits the wall into an inner part, up to the middle of the
        // car, and an outer part below the flank.
        var (foot, keel) = (cut.Ledge with { Y = shape.Sill }, new Vector3(0, shape.Sill, z));
        mesh.Paint(color).Face(facing, foot, cut.Ledge, cut.Stripe, cut.Middle, keel);
        // The pit's walls lie inside the flank lining and need no outer part. Skirt can be left
        // out of the outline because it is on the straight line from hem to crease.
        if (color != Lining)
            mesh.Face(facing, cut.Hem, cut.Crease, cut.Wing, cut.Ledge, foot);
    }

    /// <summary>The floor, and a dark block at each axle so that no daylight shows through the arches.</summary>
    private void DrawUnderside(MeshBuilder mesh)
    {
        // Leaves the tyre's width and a little more free inside the body's side.
        var inner = shape.Width / 2 - shape.Tyre.Width - 0.04f;
        mesh.Paint(Coats.Rubber);
        Block(inner, shape.Sill + 0.02f, shape.Back + 0.02f, shape.Front - 0.02f);
        Block(
            shape.Width / 2 - 0.01f,
            shape.Sill + 0.08f,
            shape.RearAxle + shape.ArchRadius,
            shape.FrontAxle - shape.ArchRadius
        );
        foreach (var axle in new[] { shape.FrontAxle, shape.RearAxle })
        {
            var (from, to) = (axle - shape.ArchRadius, axle + shape.ArchRadius);
            // The lower of the two deck heights keeps the block from coming through a sloping
            // bonnet or boot.
            Block(inner, MathF.Min(shape.DeckAt(from), shape.DeckAt(to)) - 0.01f, from, to);
        }

        // Each box runs from the car's middle, x = 0, out to halfWidth and stands on the sill, in
        // the colour set before the first call.
        void Block(float halfWidth, float top, float from, float to) =>
            mesh.Box(
                new(halfWidth / 2, (shape.Sill + top) / 2, (from + to) / 2),
                new(halfWidth, top - shape.Sill, to - from)
            );
    }

    /// <summary>The corners of half a cross-section, from the bottom of the flank up and inwards.</summary>
    private readonly record struct Section(
        Vector3 Hem,
        Vector3 Skirt,
        Vector3 Crease,
        Vector3 Wing,
        Vector3 Ledge,
        Vector3 Stripe
    )
    {
        public float Z => Hem.Z;
        public Vector3 Middle => Stripe with { X = 0 };
    }
}

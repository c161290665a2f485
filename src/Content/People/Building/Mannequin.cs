using Brightport.Engine.Graphics;
using Brightport.Game.Progression;

namespace Brightport.Content.People;

/// <summary>A resting figure that pieces are sewn on to, and the mesh that they become.</summary>
internal sealed class Mannequin
{
    private const float PatchStepDegrees = 20;

    /// <summary>A patch lifted this many metres would be seen to float, so its sides are turned in.</summary>
    private const float HemmedLift = 0.0175f;

    /// <summary>The heading at which a patch meets its mirror image.</summary>
    private const float Spine = 180;

    public Mannequin(Appearance look, bool isFine)
    {
        (Look, IsFine) = (look, isFine);
        Torso = Shape(Anatomy.Torso);
        Neck = Shape(Anatomy.Neck);
        Skull = Shape(Anatomy.Skull);
        Arm = Shape(Anatomy.Arm);
        Leg = Shape(Anatomy.Leg);
        Drape = Shape(Anatomy.Drape);

        Form Shape(Func<Figure, Form> of) => isFine ? of(look.Figure) : of(look.Figure).Coarse();
    }

    public MeshBuilder Mesh { get; } = new() { Smooth = true };
    public Appearance Look { get; }

    /// <summary>False for the mesh that is seen from afar, which leaves small things out.</summary>
    public bool IsFine { get; }
    public Form Torso { get; }
    public Form Neck { get; }
    public Form Skull { get; }
    public Form Arm { get; }
    public Form Leg { get; }
    public Form Drape { get; }

    public int Sides(int whenFine) => IsFine ? whenFine : Math.Max(4, whenFine / 2);

    public void Sew(Piece piece)
    {
        Mesh.Skinning = Weights.Of(piece.Slot);
        if (piece.Slot is SkinSlot.Head or SkinSlot.Face or SkinSlot.Hat or SkinSlot.Glass or SkinSlot.Mask)
        {
            using (Mesh.At(Matrix4x4.CreateScale(Look.Figure.Head, Vector3.Up * Anatomy.Neckline)))
                piece.Sew(this);
        }
        else if (piece.Slot is SkinSlot.Body or SkinSlot.ExternalBody or SkinSlot.Thighs or >= SkinSlot.Hat)
            piece.Sew(this);
        else
            Pair(() => piece.Sew(this));
    }

    /// <summary>Sews something as given, and again mirrored.</summary>
    public void Pair(Action sew)
    {
        foreach (var _ in Mesh.BothSides())
            sew();
    }

    /// <summary>Sews something that follows other bones than the rest of its piece.</summary>
    public void Following(Func<Vector3, SkinWeight> weights, Action sew)
    {
        var usual = Mesh.Skinning;
        Mesh.Skinning = weights;
        sew();
        Mesh.Skinning = usual;
    }

    /// <summary>Covers a form all round between two heights. The flare is extra lift at the bottom.</summary>
    public void Wrap(Form form, Color color, float bottom, float top, float lift = 0, float flare = 0)
    {
        var points =
            from height in form.Heights(bottom, top)
            from heading in Headings(form)
            select form.At(heading, height, lift + flare * Scalar.Fraction(top, bottom, height));
        Mesh.Paint(color).Loft([.. points], form.Sides);
    }

    /// <summary>A cuff, hem or stripe that is too small to be seen from afar.</summary>
    public void Band(Form form, Color color, float bottom, float top, float lift)
    {
        if (IsFine)
            Wrap(form, color, bottom, top, lift);
    }

    /// <summary>Cloth that lies on a form. Its rows rise; with their headings swapped it faces inwards, as a lining.</summary>
    public void Patch(
        Form form,
        Color color,
        float lift,
        params ReadOnlySpan<(float Height, float From, float To)> rows
    )
    {
        var widest = 0f;
        foreach (var row in rows)
            widest = MathF.Max(widest, MathF.Abs(row.To - row.From));
        var steps = (int)MathF.Ceiling(widest / (IsFine ? PatchStepDegrees : 2 * PatchStepDegrees));

        var hemsStart = IsFine && lift >= HemmedLift && form != Drape;
        var hemsEnd = hemsStart && rows[0].To != Spine;

        List<Vector3> points = [];
        for (var i = 1; i < rows.Length; i++)
        {
            var (low, high) = (rows[i - 1], rows[i]);
            foreach (var height in form.Heights(low.Height, high.Height).Skip(i == 1 ? 0 : 1))
            {
                var t = Scalar.Fraction(low.Height, high.Height, height);
                var (from, to) = (Scalar.Blend(low.From, high.From, t), Scalar.Blend(low.To, high.To, t));
                if (hemsStart)
                    points.Add(form.At(from, height));
                for (var step = 0; step <= steps; step++)
                    points.Add(form.At(Scalar.Blend(from, to, (float)step / steps), height, lift));
                if (hemsEnd)
                    points.Add(form.At(to, height));
            }
        }
        Mesh.Paint(color).Sheet([.. points], steps + 1 + (hemsStart ? 1 : 0) + (hemsEnd ? 1 : 0));
    }

    /// <summary>A patch that is too small to be seen from afar.</summary>
    public void Trim(Form form, Color color, float lift, params ReadOnlySpan<(float Height, float From, float To)> rows)
    {
        if (IsFine)
            Patch(form, color, lift, rows);
    }

    /// <summary>A small flat shape on a form. Its outline is in millimetres, with x towards rising headings.</summary>
    public void Badge(
        Form form,
        Color color,
        float heading,
        float height,
        float lift,
        params ReadOnlySpan<(float X, float Y)> outline
    )
    {
        if (!IsFine)
            return;
        var centre = form.At(heading, height);
        var degreesPerMetre = 10 / Vector3.Distance(form.At(heading - 5, height), form.At(heading + 5, height));
        Span<Vector3> corners = stackalloc Vector3[outline.Length];
        for (var i = 0; i < outline.Length; i++)
            corners[i] = form.At(heading + outline[i].X / 1000 * degreesPerMetre, height + outline[i].Y / 1000, lift);
        Mesh.Paint(color).Face(form.At(heading, height, 1) - centre, corners);
    }

    /// <summary>An oval badge, with radii in millimetres.</summary>
    public void Spot(Form form, Color color, float heading, float height, float lift, float halfWidth, float halfHeight)
    {
        Span<(float, float)> outline = stackalloc (float, float)[halfWidth > 7 ? 10 : 6];
        for (var i = 0; i < outline.Length; i++)
        {
            var (x, y) = float.SinCosPi(2f * i / outline.Length);
            outline[i] = (x * halfWidth, y * halfHeight);
        }
        Badge(form, color, heading, height, lift, outline);
    }

    /// <summary>A pouch or buckle that stands out from a form.</summary>
    public void Block(Form form, Color color, float heading, float height, float lift, Vector3 size)
    {
        if (!IsFine)
            return;
        var place = form.At(heading, height, lift);
        using (Mesh.At(place, Quaternion.Look(form.At(heading, height, 1) - place)))
            Mesh.Paint(color).Box(Vector3.Zero, size);
    }

    /// <summary>The headings of a form's corners, from just right of the front.</summary>
    public static IEnumerable<float> Headings(Form form) =>
        Enumerable.Range(0, form.Sides).Select(i => (i + 0.5f) * 360 / form.Sides);
}

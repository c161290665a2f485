using System.Runtime.InteropServices;

namespace Brightport.Engine.Graphics;

/// <summary>A band that its object leaves behind as it moves, narrowing and fading with age.</summary>
public sealed class TrailView : QuadView
{
    private readonly List<(Vector3 Position, float Time)> marks = [];
    private readonly List<RibbonPoint> ribbon = [];

    /// <summary>How long each stretch lasts.</summary>
    public float Seconds { get; set; } = 0.4f;

    /// <summary>Metres at the head.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>Metres that the object moves before another mark is left.</summary>
    public float Spacing { get; set; } = 0.1f;

    /// <summary>From the head to the tail.</summary>
    public Gradient Colors { get; set; } = Gradient.Fading(Color.White);

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Object.Position, Vector3.Zero);
            foreach (var (position, _) in marks)
                bounds = bounds.Including(position);
            return bounds.Grown(Width);
        }
    }

    public void Clear() => marks.Clear();

    public override void Write(QuadList quads, Camera camera)
    {
        ribbon.Clear();
        foreach (var (position, time) in marks)
            Extend(position, Scalar.Clamp01((Clock.Time - time) / Seconds));
        if (marks is [.., var newest] && newest.Position != Object.Position)
            Extend(Object.Position, 0);
        quads.AddRibbon(CollectionsMarshal.AsSpan(ribbon), camera.Object.Position);
    }

    protected internal override void OnAfterFrame()
    {
        while (marks is [_, var second, ..] && Clock.Time - second.Time > Seconds)
            marks.RemoveAt(0);
        if (marks is not [.., var newest] || Vector3.Distance(newest.Position, Object.Position) >= Spacing)
            marks.Add((Object.Position, Clock.Time));
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private void Extend(Vector3 point, float age) => ribbon.Add(new(point, Width * (1 - age), Colors.At(age), age));
}

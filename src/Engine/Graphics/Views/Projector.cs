namespace Brightport.Engine.Graphics;

/// <summary>Throws its material's picture along its forward axis, as a flat spot on the ground that it points at.</summary>
public sealed class Projector : QuadView
{
    /// <summary>Degrees across the beam.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>In metres.</summary>
    public float Range { get; set; } = 50;

    public override Bounds Bounds => Bounds.Around(Object.Position, new Vector3(2 * Range));

    protected override Texture ShownTexture => base.ShownTexture ?? Stamps.Ring;

    public override void Write(QuadList quads, Camera camera)
    {
        if (GroundSpots.Find(Object.Position, Object.Forward, Range) is not { } ground)
            return;
        var radius = ground.Distance * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);
        quads.AddSpot(ground, Object.Up, new Vector2(radius), Color.White);
    }
}

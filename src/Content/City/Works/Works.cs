using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>What is being built on one tile of the city: its meshes, sorted by when they are drawn, and its solids.</summary>
internal sealed class Works
{
    private (Vector3 Position, float Yaw) origin;

    /// <summary>Drawn at any distance.</summary>
    public MeshBuilder Shell { get; } = new();

    /// <summary>Drawn from near by: ledges, awnings, roof clutter.</summary>
    public MeshBuilder Near { get; } = new();

    /// <summary>Drawn from afar, in place of <see cref="Near"/>.</summary>
    public MeshBuilder Far { get; } = new();

    /// <summary>Small things, which are stashed with their sector and cast no shadow.</summary>
    public MeshBuilder Detail { get; } = new();

    /// <summary>Never drawn: the collision surface of whatever is not a box.</summary>
    public MeshBuilder Hull { get; } = new();

    /// <summary>Never drawn: cloth and eaves that people walk under, which stand only in the camera's way.</summary>
    public MeshBuilder Canopies { get; } = new();

    public List<Solid> Solids { get; } = [];
    public List<Solid> Interiors { get; } = [];

    /// <summary>Until the result is disposed, everything is given in this frame.</summary>
    public IDisposable At(Vector3 position, float yaw = 0) => new Frame(this, position, yaw);

    public Vector3 ToWorld(Vector3 point) => origin.Position + Quaternion.FromAngles(0, origin.Yaw, 0) * point;

    /// <summary>An unseen box that stands on <paramref name="foot"/>.</summary>
    public void Collide(Vector3 foot, Vector3 size, float yaw = 0) =>
        Solids.Add(new Solid(ToWorld(foot + Vector3.Up * size.Y / 2), size, origin.Yaw + yaw));

    /// <summary>An unseen box that keeps bodies out of the open space it fills, where the camera may still go.</summary>
    public void Fill(Vector3 foot, Vector3 size) =>
        Solids.Add(new Solid(ToWorld(foot + Vector3.Up * size.Y / 2), size, origin.Yaw, IsClearToTheCamera: true));

    /// <summary>An unseen wall between two points of the ground.</summary>
    public void Collide(Vector2 from, Vector2 to, float height, float thickness) =>
        Collide(((from + to) / 2).At(0), new(thickness, height, Vector2.Distance(from, to)), (to - from).Heading);

    /// <summary>Metres between the faces of an enclosed part of a building and its inside.</summary>
    public const float WallThickness = 1.2f;

    /// <summary>Makes a part of a building solid, and notes its inside as somewhere that nobody should be.</summary>
    public void Enclose(Plot plot, float bottom, float top)
    {
        const float wall = WallThickness;
        Collide(plot.Centre.At(bottom), plot.Size.At(top - bottom), plot.Yaw);
        var inside = Solids[^1].Size - new Vector3(2 * wall);
        if (Vector3.GreaterThanAll(inside, Vector3.Zero))
            Interiors.Add(Solids[^1] with { Size = inside });
    }

    /// <summary>An upright box, standing on <paramref name="foot"/>, inside a shape that is solid only at its faces.</summary>
    public void Hollow(Vector3 foot, Vector3 size) =>
        Interiors.Add(new Solid(ToWorld(foot + Vector3.Up * size.Y / 2), size, origin.Yaw, IsHollow: true));

    /// <summary>A solid box that is drawn into <paramref name="mesh"/>.</summary>
    public void Block(MeshBuilder mesh, Color color, Vector3 foot, Vector3 size)
    {
        mesh.Block(color, foot, size);
        Collide(foot, size);
    }

    /// <summary>Any shape, drawn at any distance and solid as it is drawn.</summary>
    public void Shape(Action<MeshBuilder> model)
    {
        model(Shell);
        model(Hull);
    }

    /// <summary>Cloth or eaves that people walk under: drawn from near by, and in the camera's way alone.</summary>
    public void Overhead(Action<MeshBuilder> model)
    {
        model(Near);
        model(Canopies);
    }

    private sealed class Frame : IDisposable
    {
        private readonly Works works;
        private readonly (Vector3, float) outer;
        private readonly MeshBuilder.Frame[] frames;

        public Frame(Works works, Vector3 position, float yaw)
        {
            (this.works, outer) = (works, works.origin);
            works.origin = (works.ToWorld(position), works.origin.Yaw + yaw);
            MeshBuilder[] meshes = [works.Shell, works.Near, works.Far, works.Detail, works.Hull, works.Canopies];
            frames = Array.ConvertAll(meshes, mesh => mesh.At(position, yaw));
        }

        public void Dispose()
        {
            works.origin = outer;
            Array.ForEach(frames, frame => frame.Dispose());
        }
    }
}

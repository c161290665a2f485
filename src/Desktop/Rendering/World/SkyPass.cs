using Brightport.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>
/// Fills whatever the solid things left uncovered with sky, sun and clouds. The cells of its grid that the closed
/// buildings near the camera cover whole are left out: the depth test would have kept none of their pixels, and a
/// software driver spends nearly as long on a pixel that it throws away as on one that it keeps.
/// </summary>
internal sealed class SkyPass
{
    private const int Columns = 32;
    private const int Rows = 40;
    private const int Stride = Columns + 1;

    private static readonly int[] CellCorners = [0, Stride, Stride + 1, 0, Stride + 1, 1];

    private readonly GL gl;
    private readonly Geometry geometry;
    private readonly ShaderProgram program;

    /// <summary>Its triangles begin with the cells last shown, and change only when they do.</summary>
    private readonly Mesh grid = new()
    {
        Positions = [.. Enumerable.Range(0, Stride * (Rows + 1)).Select(Position)],
        Triangles = new int[Columns * Rows * CellCorners.Length],
    };

    private readonly int[] shown = new int[Columns * Rows * CellCorners.Length];
    private int sentCorners = -1;

    public SkyPass(GL gl, Geometry geometry)
    {
        (this.gl, this.geometry) = (gl, geometry);
        program = new ShaderProgram(gl, ["SkyVertex"], ["SkyFragment"]);

        // Its alpha is data, so it bypasses the texture cache, which would multiply by it.
        var noise = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, noise);
        gl.SetPixels(InternalFormat.Rgba8, SkyNoise.Side, SkyNoise.Side, SkyNoise.Make().Pixels);
        gl.SetSampling(repeats: true, GLEnum.LinearMipmapNearest);
        gl.Bind(Sampler.Noise, noise);
    }

    public void Draw(Camera camera, CameraSight seen)
    {
        var spread = camera.IsOrthographic ? Vector2.One : camera.HalfExtent;
        var turn = Sky.Material.Properties.Number(MaterialProperties.Rotation) ?? 0;
        var (sin, cos) = MathF.SinCos(turn * Scalar.DegreesToRadians);
        program.Use();
        program.Set(
            "toDirection",
            Matrix4x4.CreateScale(spread.X, spread.Y, 1) * Matrix4x4.CreateFromQuaternion(camera.Object.Rotation)
        );
        program.Set("cloudTurn", new Vector4(cos, sin, 0, 0));
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        var corners = ListShownCells(seen);
        if (corners == 0)
            return;
        if (corners != sentCorners || !shown.AsSpan(0, corners).SequenceEqual(grid.Triangles.AsSpan(0, corners)))
        {
            shown.AsSpan(0, corners).CopyTo(grid.Triangles);
            grid.MarkChanged();
            sentCorners = corners;
        }
        geometry.Draw(grid, corners);
    }

    /// <summary>Writes the corners of the cells that may show some sky into <see cref="shown"/>, and returns their number.</summary>
    private int ListShownCells(CameraSight seen)
    {
        var count = 0;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var first = row * Stride + column;
                if (seen.Covers(Position(first).AsVector2(), Position(first + Stride + 1).AsVector2()))
                    continue;
                foreach (var offset in CellCorners)
                    shown[count++] = first + offset;
            }
        }
        return count;
    }

    private static Vector3 Position(int corner) =>
        new(corner % Stride * 2f / Columns - 1, corner / Stride * 2f / Rows - 1, 0);
}

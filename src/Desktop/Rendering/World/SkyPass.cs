using Brightport.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>Fills whatever the solid things left uncovered with sky, sun and clouds.</summary>
internal sealed class SkyPass
{
    private const int Columns = 32;
    private const int Rows = 40;

    private readonly Mesh grid = Grid();
    private readonly GL gl;
    private readonly Geometry geometry;
    private readonly ShaderProgram program;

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

    public void Draw(Camera camera)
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
        geometry.Draw(grid);
    }

    private static Mesh Grid()
    {
        const int Stride = Columns + 1;
        int[] cellCorners = [0, Stride, Stride + 1, 0, Stride + 1, 1];
        var corners = Enumerable.Range(0, Stride * (Rows + 1));
        var cells = corners.Where(corner => corner % Stride < Columns && corner / Stride < Rows);
        return new Mesh
        {
            Positions =
            [
                .. corners.Select(i => new Vector3(i % Stride * 2f / Columns - 1, i / Stride * 2f / Rows - 1, 0)),
            ],
            Triangles = [.. cells.SelectMany(first => cellCorners.Select(offset => first + offset))],
        };
    }
}

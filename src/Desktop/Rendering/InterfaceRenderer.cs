using Brightport.Engine.Graphics;
using Brightport.Engine.Interface;
using Raylib_cs;

namespace Brightport.Desktop.Rendering;

/// <summary>Draws the interface over the finished scene, in one batch for each run of quads with the same texture.</summary>
internal sealed class InterfaceRenderer(TextureCache textures)
{
    private readonly InterfacePicture picture = new();

    public void Draw()
    {
        var quads = picture.Paint().Quads;
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        while (!quads.IsEmpty)
            quads = quads[DrawRun(quads)..];
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    private static void Emit(in ScreenQuad quad)
    {
        var (red, green, blue, alpha) = quad.Color;
        Rlgl.Color4f(red * alpha, green * alpha, blue * alpha, alpha);
        foreach (var corner in (ReadOnlySpan<Corner>)[quad.A, quad.B, quad.C, quad.D])
        {
            Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
            Rlgl.Vertex3f(corner.Position.X, Screen.Height - corner.Position.Y, 0);
        }
    }

    /// <summary>Draws the leading quads that share a texture, and tells how many they were.</summary>
    private int DrawRun(ReadOnlySpan<ScreenQuad> quads)
    {
        var texture = quads[0].Texture;
        Rlgl.SetTexture(textures.IdOf(texture));
        Rlgl.Begin(DrawMode.Quads);
        var count = 0;
        while (count < quads.Length && quads[count].Texture == texture)
            Emit(quads[count++]);
        Rlgl.End();
        return count;
    }
}

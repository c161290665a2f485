using Brightport.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>Draws what one camera sees.</summary>
internal sealed class ScenePass(GL gl, Geometry geometry, TextureCache textures)
{
    private static readonly Look BlobLook = new(Material.Translucent, Stamps.Dot);
    private static readonly Look DebugLook = new(Material.Translucent, null);

    private readonly Surfaces surfaces = new(gl, textures);
    private readonly SunShadows shadows = new(gl, geometry);
    private readonly SkyPass sky = new(gl, geometry);
    private readonly uint uniformBuffer = gl.GenBuffer();
    private readonly CameraSight seen = new();
    private readonly QuadList quads = new();
    private readonly MeshBatch lone = new();
    private Look quadsLook;

    /// <summary>Does the work that needs other targets than the camera's own.</summary>
    public void Prepare(Camera camera)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        seen.Collect(camera);
        var scene = new SceneUniforms(camera);
        if (SunShadows.AreSeenBy(camera))
            shadows.Update(camera, ref scene);
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, uniformBuffer);
        gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<SceneUniforms>(in scene), GLEnum.StreamDraw);
    }

    public void Draw(Camera camera)
    {
        Clear(camera);
        DrawSolid(camera);
        if (camera.Backdrop == Backdrop.Sky)
            sky.Draw(camera);
        DrawBlended(camera);
    }

    private void Clear(Camera camera)
    {
        var color = camera.Backdrop == Backdrop.Color ? camera.BackdropColor with { A = 1 } : Color.Clear;
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.Blend);
    }

    private void DrawSolid(Camera camera)
    {
        surfaces.Begin(camera);
        foreach (var batch in seen.Batches.All)
            Draw(batch);
    }

    private void DrawBlended(Camera camera)
    {
        surfaces.Begin(camera);
        if (!SunShadows.AreSeenBy(camera))
            BlobShadows.Write(QuadsIn(BlobLook), seen.Solid);
        foreach (var (view, mesh, _) in seen.Blended)
        {
            if (view is QuadView shape)
                shape.Write(QuadsIn(view.Look), camera);
            else
                DrawAlone((MeshView)view, mesh!);
        }
        if (camera == Camera.Main)
            DebugLines.Write(QuadsIn(DebugLook), camera.Object.Position);
        FlushQuads();
    }

    private void DrawAlone(MeshView view, Mesh mesh)
    {
        FlushQuads();
        lone.Begin(MeshBatchKind.Of(view, mesh));
        lone.Add(view);
        Draw(lone);
    }

    private void Draw(MeshBatch batch)
    {
        surfaces.Use(batch.Kind.Look);
        geometry.Draw(batch);
    }

    /// <summary>Quads pile up for one draw until some of another look are wanted.</summary>
    private QuadList QuadsIn(in Look look)
    {
        if (look != quadsLook)
            FlushQuads();
        quadsLook = look;
        return quads;
    }

    private void FlushQuads()
    {
        if (quads.Vertices.IsEmpty)
            return;
        surfaces.Use(quadsLook);
        geometry.Draw(quads);
        quads.Clear();
    }
}

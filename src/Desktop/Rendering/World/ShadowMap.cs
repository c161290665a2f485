using Brightport.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>The heights of what stands between the sun and a square of ground. It is redrawn only when that changes.</summary>
internal sealed class ShadowMap(GL gl, Geometry geometry, ShaderProgram program)
{
    private const float SlopeBias = 1.5f;
    private const float ConstantBias = 2;

    private readonly uint frameBuffer = gl.GenFramebuffer();
    private readonly List<(MeshView View, Mesh Mesh)> casters = [];
    private readonly MeshBatches batches = new();
    private Frustum covered;
    private int side;
    private int contents;

    public uint Texture { get; } = gl.GenTexture();
    public ShadowFrame Frame { get; private set; }
    public float MetresPerPixel => 2 * Frame.HalfSide / side;

    public bool MayShade(Bounds bounds) => casters.Count > 0 && covered.Touches(bounds);

    public void Update(ShadowFrame frame, int pixels, LayerMask layers, bool ofScenery)
    {
        covered = Frustum.From(frame.Matrix);
        var found = FindCasters(layers, ofScenery);
        if (ofScenery && (frame, pixels, found) == (Frame, side, contents))
            return;
        if (pixels != side)
            Allocate(pixels);
        (Frame, side, contents) = (frame, pixels, found);
        Draw();
    }

    /// <summary>Returns a number that changes when the casters do, in whatever order they are found.</summary>
    private int FindCasters(LayerMask layers, bool ofScenery)
    {
        casters.Clear();
        var fingerprint = 0;
        foreach (var any in View.All)
        {
            if (any is not MeshView { CastsShadow: true, Material.Blending: Blending.Opaque, Mesh: { } mesh } view)
                continue;
            if (view.IsStatic != ofScenery || !layers.Has(view.Object.Layer) || !covered.Touches(view.Bounds))
                continue;
            casters.Add((view, view is SkinnedMeshView { FarMesh: { } simpler } ? simpler : mesh));
            fingerprint += HashCode.Combine(mesh, mesh.Version, view.Bounds);
        }
        return fingerprint;
    }

    private void Draw()
    {
        batches.Clear();
        foreach (var (view, mesh) in casters)
            batches.Add(view, mesh);

        gl.BindFramebuffer(GLEnum.Framebuffer, frameBuffer);
        gl.Viewport(0, 0, (uint)side, (uint)side);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, ConstantBias);
        program.Use();
        program.Set("toMap", Frame.Matrix);
        foreach (var batch in batches.All)
        {
            gl.Switch(EnableCap.CullFace, !batch.Kind.Look.Material.IsTwoSided);
            geometry.Draw(batch);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Allocate(int pixels)
    {
        gl.BindTexture(GLEnum.Texture2D, Texture);
        gl.SetPixels(InternalFormat.DepthComponent16, pixels, pixels);
        gl.SetSampling(repeats: false, GLEnum.Linear);
        gl.SetOption(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(GLEnum.Framebuffer, frameBuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Texture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }
}

using Brightport.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>Sends shapes to the graphics card and draws them with whatever program is in use.</summary>
internal sealed class Geometry(GL gl)
{
    private readonly GpuCache<Mesh, Upload> rigid = new(_ => new Upload(gl));
    private readonly GpuCache<SkinnedMeshView, Upload> skinned = new(_ => new Upload(gl));
    private readonly GpuCache<QuadList, GpuMesh> quads = new(_ => new GpuMesh(gl));
    private readonly uint noVertices = gl.GenVertexArray();
    private int frame;

    public void Draw(MeshBatch batch)
    {
        var (mesh, _, skin, isMirrored) = batch.Kind;
        var upload = skin is null ? rigid[mesh] : skinned[skin];
        upload.Refresh(mesh, skin, frame);
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        upload.OnCard.Draw(mesh.Triangles.Length, batch.Places);
    }

    public void Draw(Mesh mesh)
    {
        var upload = rigid[mesh];
        upload.Refresh(mesh, null, frame);
        upload.OnCard.Draw(mesh.Triangles.Length, [Matrix4x4.Identity]);
    }

    public void DrawQuads(QuadList list, ReadOnlySpan<Vertex> vertices)
    {
        gl.FrontFace(FrontFaceDirection.CW);
        quads[list].DrawQuads(vertices);
    }

    /// <summary>For programs whose vertex stage is ScreenVertex.</summary>
    public void CoverViewport()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void EndFrame()
    {
        frame++;
        rigid.EndFrame();
        skinned.EndFrame();
    }

    private sealed class Upload(GL gl) : IDisposable
    {
        private (Mesh Mesh, int Version)? source;
        private Vertex[] posed = [];
        private int? posedInFrame;

        public GpuMesh OnCard { get; } = new(gl);

        public void Refresh(Mesh mesh, SkinnedMeshView? skin, int frame)
        {
            if (source != (mesh, mesh.Version))
                Load(mesh, keepsVertices: skin is not null);
            if (skin is null || posedInFrame == frame)
                return;
            posedInFrame = frame;
            skin.Pose(mesh, posed);
            OnCard.SetVertices(posed, GLEnum.StreamDraw);
        }

        public void Dispose() => OnCard.Dispose();

        private void Load(Mesh mesh, bool keepsVertices)
        {
            (source, posedInFrame) = ((mesh, mesh.Version), null);
            var vertices = new Vertex[mesh.Positions.Length];
            for (var i = 0; i < vertices.Length; i++)
                vertices[i] = Vertex.Of(mesh, i);
            OnCard.SetTriangles(mesh.Triangles);
            if (keepsVertices)
                posed = vertices;
            else
                OnCard.SetVertices(vertices, GLEnum.StaticDraw);
        }
    }
}

using System.Buffers;
using Brightport.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>Sends shapes to the graphics card and draws them with whatever program is in use.</summary>
internal sealed class Geometry
{
    /// <summary>
    /// Room for all that one sweep lets go, so that keeping them makes nothing. As many are made at the start, more
    /// than a busy street shows at once, so that a shape that comes into view for the first time makes nothing either.
    /// </summary>
    private const int RetiredRoom = 1024;

    private readonly GL gl;
    private readonly Stack<Upload> retired = new(RetiredRoom);
    private readonly VertexShelf posedVertices = new();
    private readonly GpuCache<(Mesh Mesh, SkinnedMeshView? Skin), Upload> uploads;
    private readonly GpuCache<QuadList, GpuMesh> quads;
    private readonly uint noVertices;
    private int frame;

    public Geometry(GL gl)
    {
        this.gl = gl;
        noVertices = gl.GenVertexArray();
        quads = new(_ => new GpuMesh(gl));
        uploads = new(source => Reuse(source.Mesh, source.Skin));
        for (var i = 0; i < RetiredRoom; i++)
            retired.Push(new Upload(gl, this));
    }

    public void Draw(MeshBatch batch)
    {
        var (mesh, _, skin, isMirrored) = batch.Kind;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        uploads[(mesh, skin)].Draw(batch.Places, frame);
    }

    public void Draw(Mesh mesh) => uploads[(mesh, null)].Draw([Matrix4x4.Identity], frame);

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
        uploads.EndFrame();
    }

    /// <summary>What a sweep let go is kept empty, and serves the next shape that is uploaded.</summary>
    private Upload Reuse(Mesh mesh, SkinnedMeshView? skin) =>
        (retired.TryPop(out var upload) ? upload : new Upload(gl, this)).For(mesh, skin);

    /// <summary>
    /// A skinned mesh is posed by the processor, once a frame for both its picture and its shadow. Its vertices are
    /// borrowed for as long as it is uploaded: a pooled passer-by that comes back after a while is uploaded anew, and
    /// takes the vertices that another gave back.
    /// </summary>
    private sealed class Upload(GL gl, Geometry owner) : IDisposable
    {
        private readonly GpuMesh onCard = new(gl);
        private Mesh mesh = null!;
        private SkinnedMeshView? skin;
        private Vertex[] posed = [];
        private int posedCount;
        private int? version;
        private int? posedInFrame;

        public void Draw(ReadOnlySpan<Matrix4x4> places, int frame)
        {
            if (version != mesh.Version)
                Load();
            if (skin is not null && posedInFrame != frame)
            {
                posedInFrame = frame;
                var vertices = posed.AsSpan(0, posedCount);
                skin.Pose(mesh, vertices);
                onCard.SetVertices(vertices, GLEnum.StreamDraw);
            }
            onCard.Draw(mesh.Triangles.Length, places);
        }

        public Upload For(Mesh shape, SkinnedMeshView? posing)
        {
            (mesh, skin, version, posedInFrame) = (shape, posing, null, null);
            return this;
        }

        /// <summary>Frees what the card holds for it, and waits to be used again.</summary>
        public void Dispose()
        {
            onCard.Empty();
            GiveBackPosed();
            (mesh, skin) = (null!, null);
            owner.retired.Push(this);
        }

        /// <summary>A skinned mesh keeps its vertices to pose them; any other borrows them for the upload alone.</summary>
        private void Load()
        {
            (version, posedInFrame) = (mesh.Version, null);
            var count = mesh.Positions.Length;
            onCard.SetTriangles(mesh.Triangles);
            if (skin is not null)
            {
                if (posed.Length < count)
                {
                    GiveBackPosed();
                    posed = owner.posedVertices.Take(count);
                }
                posedCount = count;
                Fill(posed.AsSpan(0, count));
                return;
            }
            var borrowed = ArrayPool<Vertex>.Shared.Rent(count);
            Fill(borrowed.AsSpan(0, count));
            onCard.SetVertices(borrowed.AsSpan(0, count), GLEnum.StaticDraw);
            ArrayPool<Vertex>.Shared.Return(borrowed);
        }

        private void GiveBackPosed()
        {
            if (posed.Length > 0)
                owner.posedVertices.Give(posed);
            (posed, posedCount) = ([], 0);
        }

        private void Fill(Span<Vertex> vertices)
        {
            for (var i = 0; i < vertices.Length; i++)
                vertices[i] = Vertex.Of(mesh, i);
        }
    }
}

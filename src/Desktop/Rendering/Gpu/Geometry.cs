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

    /// <summary>Vertices for the largest person, and grown to the largest shape when the city is first drawn.</summary>
    private const int SendingRoom = 4096;

    private readonly GL gl;
    private readonly Stack<Upload> retired = new(RetiredRoom);
    private readonly GpuCache<(Mesh Mesh, SkinnedMeshView? Skin), Upload> uploads;
    private readonly GpuCache<QuadList, GpuMesh> quads;
    private readonly uint noVertices;
    private Vertex[] sending = new Vertex[SendingRoom];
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

    /// <summary>Draws only the ranges of the batch's corners, in their order.</summary>
    public void Draw(MeshBatch batch, List<(int First, int Count)> ranges)
    {
        var (mesh, _, skin, isMirrored) = batch.Kind;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var upload = uploads[(mesh, skin)];
        foreach (var (first, count) in ranges)
            upload.Draw(batch.Places, frame, first, count);
    }

    public void Draw(Mesh mesh) => Draw(mesh, mesh.Triangles.Length);

    /// <summary>Draws the first of the mesh's triangles, as many as the corners given.</summary>
    public void Draw(Mesh mesh, int corners) => uploads[(mesh, null)].Draw([Matrix4x4.Identity], frame, corners);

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

    /// <summary>
    /// Where the vertices of a shape are written on their way to the card. The card keeps what it is sent, so one array
    /// serves every shape, and once the largest has been sent, a shape sent for the first time makes nothing.
    /// </summary>
    private Span<Vertex> Sending(int count)
    {
        if (sending.Length < count)
            sending = new Vertex[BitOperations.RoundUpToPowerOf2((uint)count)];
        return sending.AsSpan(0, count);
    }

    /// <summary>What a sweep let go is kept empty, and serves the next shape that is uploaded.</summary>
    private Upload Reuse(Mesh mesh, SkinnedMeshView? skin) =>
        (retired.TryPop(out var upload) ? upload : new Upload(gl, this)).For(mesh, skin);

    /// <summary>
    /// A skinned mesh is posed by the processor, once a frame for both its picture and its shadow, and sent to the card
    /// as it is posed.
    /// </summary>
    private sealed class Upload(GL gl, Geometry owner) : IDisposable
    {
        private readonly GpuMesh onCard = new(gl);
        private Mesh mesh = null!;
        private SkinnedMeshView? skin;
        private int? version;
        private int? posedInFrame;

        public void Draw(ReadOnlySpan<Matrix4x4> places, int frame) => Draw(places, frame, 0, mesh.Triangles.Length);

        public void Draw(ReadOnlySpan<Matrix4x4> places, int frame, int corners) => Draw(places, frame, 0, corners);

        public void Draw(ReadOnlySpan<Matrix4x4> places, int frame, int first, int corners)
        {
            if (version != mesh.Version)
                Load();
            if (skin is not null && posedInFrame != frame)
            {
                posedInFrame = frame;
                var vertices = owner.Sending(mesh.Positions.Length);
                Fill(vertices);
                skin.Pose(mesh, vertices);
                onCard.SetVertices(vertices, GLEnum.StreamDraw);
            }
            onCard.Draw(first, corners, places);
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
            (mesh, skin) = (null!, null);
            owner.retired.Push(this);
        }

        /// <summary>A skinned mesh's vertices are sent when it is posed; any other's are sent now, once.</summary>
        private void Load()
        {
            (version, posedInFrame) = (mesh.Version, null);
            onCard.SetTriangles(mesh.Triangles);
            if (skin is not null)
                return;
            var vertices = owner.Sending(mesh.Positions.Length);
            Fill(vertices);
            onCard.SetVertices(vertices, GLEnum.StaticDraw);
        }

        private void Fill(Span<Vertex> vertices)
        {
            for (var i = 0; i < vertices.Length; i++)
                vertices[i] = Vertex.Of(mesh, i);
        }
    }
}

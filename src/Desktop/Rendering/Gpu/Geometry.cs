using System.Buffers;
using Brightport.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>Sends shapes to the graphics card and draws them with whatever program is in use.</summary>
internal sealed class Geometry(GL gl)
{
    private readonly GpuCache<(Mesh Mesh, SkinnedMeshView? Skin), Upload> uploads = new(source => new Upload(
        gl,
        source.Mesh,
        source.Skin
    ));
    private readonly GpuCache<QuadList, GpuMesh> quads = new(_ => new GpuMesh(gl));
    private readonly uint noVertices = gl.GenVertexArray();
    private int frame;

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

    /// <summary>
    /// A skinned mesh is posed by the processor, once a frame for both its picture and its shadow. Its vertices are
    /// borrowed for as long as it is uploaded: a pooled passer-by that comes back after a while is uploaded anew, and
    /// takes the vertices that another gave back.
    /// </summary>
    private sealed class Upload(GL gl, Mesh mesh, SkinnedMeshView? skin) : IDisposable
    {
        private readonly GpuMesh onCard = new(gl);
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

        public void Dispose()
        {
            onCard.Dispose();
            GiveBackPosed();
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
                    posed = ArrayPool<Vertex>.Shared.Rent(count);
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
                ArrayPool<Vertex>.Shared.Return(posed);
            (posed, posedCount) = ([], 0);
        }

        private void Fill(Span<Vertex> vertices)
        {
            for (var i = 0; i < vertices.Length; i++)
                vertices[i] = Vertex.Of(mesh, i);
        }
    }
}

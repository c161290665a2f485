using System.Runtime.InteropServices;
using Brightport.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>Vertices and triangles on the graphics card, drawn at a list of places.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstPlaceAttribute = 4;

    /// <summary>Room for the places of a shape drawn a few times over, so that its first draw makes nothing.</summary>
    private const int PlaceRoom = 4;

    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    /// <summary>The vertex's fields in the order of their attributes: how many numbers, of what, and where.</summary>
    private static readonly (int Count, GLEnum Type, nint Offset)[] VertexFields =
    [
        (3, GLEnum.Float, Marshal.OffsetOf<Vertex>(nameof(Vertex.Position))),
        (3, GLEnum.Float, Marshal.OffsetOf<Vertex>(nameof(Vertex.Normal))),
        (2, GLEnum.Float, Marshal.OffsetOf<Vertex>(nameof(Vertex.Uv))),
        (4, GLEnum.UnsignedByte, Marshal.OffsetOf<Vertex>(nameof(Vertex.Color))),
    ];

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint triangleBuffer;
    private readonly uint placeBuffer;
    private readonly List<Matrix4x4> sentPlaces = new(PlaceRoom);
    private int quadRoom;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (layout, vertexBuffer, triangleBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        placeBuffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, triangleBuffer);
        DescribeVertices();
        DescribePlaces();
    }

    public void SetVertices(ReadOnlySpan<Vertex> vertices, GLEnum usage)
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, vertices, usage);
        if (usage == GLEnum.StaticDraw)
            DrawTimings.CountUpload(vertices.Length * (long)sizeof(Vertex));
    }

    public void SetTriangles(ReadOnlySpan<int> corners)
    {
        gl.BindVertexArray(layout);
        gl.BufferData(GLEnum.ElementArrayBuffer, corners, GLEnum.StaticDraw);
        DrawTimings.CountUpload(corners.Length * (long)sizeof(int));
    }

    public void Draw(int corners, ReadOnlySpan<Matrix4x4> places) => Draw(0, corners, places);

    /// <summary>Draws the triangles whose corners begin at <paramref name="first"/>, as many as the corners given.</summary>
    public void Draw(int first, int corners, ReadOnlySpan<Matrix4x4> places)
    {
        if (!places.SequenceEqual(CollectionsMarshal.AsSpan(sentPlaces)))
        {
            sentPlaces.Clear();
            sentPlaces.AddRange(places);
            gl.BindBuffer(GLEnum.ArrayBuffer, placeBuffer);
            gl.BufferData(GLEnum.ArrayBuffer, places, GLEnum.StreamDraw);
        }
        gl.BindVertexArray(layout);
        gl.DrawElementsInstanced(
            GLEnum.Triangles,
            (uint)corners,
            GLEnum.UnsignedInt,
            (void*)(first * sizeof(int)),
            (uint)places.Length
        );
    }

    /// <summary>Replaces its shape with quads in world space, and draws them.</summary>
    public void DrawQuads(ReadOnlySpan<Vertex> vertices)
    {
        var count = vertices.Length / 4;
        if (count > quadRoom)
        {
            quadRoom = count * 2;
            SetTriangles([.. Enumerable.Range(0, quadRoom * 6).Select(i => i / 6 * 4 + QuadCorners[i % 6])]);
        }
        SetVertices(vertices, GLEnum.StreamDraw);
        Draw(count * 6, [Matrix4x4.Identity]);
    }

    /// <summary>Lets go of what the card holds, and keeps the names of its buffers for the next shape.</summary>
    public void Empty()
    {
        SetVertices([], GLEnum.StaticDraw);
        SetTriangles([]);
        gl.BindBuffer(GLEnum.ArrayBuffer, placeBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, ReadOnlySpan<Matrix4x4>.Empty, GLEnum.StreamDraw);
        sentPlaces.Clear();
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, triangleBuffer, placeBuffer]);
    }

    private void DescribeVertices()
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        for (var attribute = 0u; attribute < VertexFields.Length; attribute++)
        {
            var (count, type, offset) = VertexFields[attribute];
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, count, type, type != GLEnum.Float, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    private void DescribePlaces()
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, placeBuffer);
        for (var row = 0u; row < 4; row++)
        {
            var (attribute, offset) = (FirstPlaceAttribute + row, (nint)(row * sizeof(Vector4)));
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, 4, GLEnum.Float, false, (uint)sizeof(Matrix4x4), (void*)offset);
            gl.VertexAttribDivisor(attribute, 1);
        }
    }
}

namespace Brightport.Engine.Graphics;

/// <summary>A vertex as the renderer takes it, with its colour packed into bytes.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public uint Color = color.Packed;

    /// <summary>Missing normals point up, and missing colours are white.</summary>
    public static Vertex Of(Mesh mesh, int index) =>
        new(
            mesh.Positions[index],
            index < mesh.Normals.Length ? mesh.Normals[index] : Vector3.Up,
            mesh.Uvs?[index] ?? Vector2.Zero,
            index < mesh.Colors.Length ? mesh.Colors[index] : Maths.Color.White
        );
}

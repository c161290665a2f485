/*
 * Holds three corners and works out box, area and transformed copy from them at each call.
 */
namespace Brightport.Engine.Physics;

public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);
    /// <summary>
    /// Legs of 3 and 4 at a right angle give 12 / 2 = 6.
    /// </summary>
    public float Area => Vector3.Cross(B - A, C - A).Length() / 2;

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));
}

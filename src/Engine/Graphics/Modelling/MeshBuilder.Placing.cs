/*
 * Lets shapes be given in local frames that can nest. At combines its matrix with the current
 * placement and returns a Frame that remembers the outer one and restores it on disposal, so
 * frames must be disposed innermost first. Face methods pass their points through Placed and use
 * mirrored to choose the winding.
 */
namespace Brightport.Engine.Graphics;

public sealed partial class MeshBuilder
{
    private Matrix4x4 placement = Matrix4x4.Identity;
    private bool mirrored;

    /// <summary>Until the result is disposed, shapes are given in this frame: <c>using (mesh.At(door, yaw: 90))</c>.</summary>
    public Frame At(Vector3 position, float yaw = 0, float scale = 1) =>
        At(position, Quaternion.FromAngles(0, yaw, 0), new Vector3(scale));

    public Frame At(Vector3 position, Quaternion rotation) => At(position, rotation, Vector3.One);

    public Frame At(Vector3 position, Quaternion rotation, Vector3 scale) =>
        At(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position)
        );

    public Frame At(in Matrix4x4 matrix)
    {
        var frame = new Frame(this, placement);
        // A point meets the left matrix first, so it goes through the new frame and then the outer
        // one.
        Place(matrix * placement);
        return frame;
    }

    /// <summary>Swaps left and right.</summary>
    public Frame Mirrored() => At(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary><c>foreach (var side in mesh.BothSides())</c> runs its body as written (+1), then mirrored (-1).</summary>
    public Sides BothSides() => new(this);

    private void Place(in Matrix4x4 matrix)
    {
        placement = matrix;
        // A negative determinant turns triangles inside out, so their winding must be swapped. Two
        // nested mirrors cancel out.
        mirrored = matrix.GetDeterminant() < 0;
    }

    private Vector3 Placed(Vector3 point) => Vector3.Transform(point, placement);

    public readonly struct Frame(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }

    public struct Sides(MeshBuilder builder) : IDisposable
    {
        private Frame? mirror;

        public int Current { get; private set; }

        public readonly Sides GetEnumerator() => this;

        public bool MoveNext()
        {
            if (Current < 0)
                return false;
            // Current runs 0, 1, -1, and the mirror opens only for the last pass.
            Current = Current == 0 ? 1 : -1;
            if (Current < 0)
                mirror = builder.Mirrored();
            return true;
        }

        /// <summary>
        /// The foreach calls this even after a break, so the mirror cannot outlast the loop.
        /// </summary>
        public readonly void Dispose() => mirror?.Dispose();
    }
}

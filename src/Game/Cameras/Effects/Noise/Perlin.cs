/*
 * Gives each corner of a unit grid a random unit gradient through a shuffled table, and blends the
 * slopes of the four corners round a point. Both tables are filled once by the constructor, so an
 * instance repeats its own values while two instances differ.
 */
namespace Brightport.Game.Cameras;

/// <summary>Gradient noise in two dimensions. It is zero at whole coordinates.</summary>
public sealed class Perlin
{
    private const int Size = 256;
    private const int Mask = Size - 1;

    private readonly int[] order = [.. Enumerable.Range(0, Size)];
    private readonly Vector2[] gradients = new Vector2[Size];

    public Perlin()
    {
        for (var i = 0; i < Size; i++)
        {
            (gradients[i].X, gradients[i].Y) = MathF.SinCos(Dice.Range(0, MathF.Tau));
            // Swapping keeps each number from 0 to 255 in the table exactly once.
            Utils.Math.Swap(ref order[i], ref order[Dice.Range(i, Size)]);
        }
    }

    public float Noise(float x, float y)
    {
        // Floor, unlike a plain cast, rounds down below zero too: -0.5 lies in column -1, at 0.5
        // within it.
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var within = new Vector2(x - column, y - row);
        var across = Scalar.Ease(within.X);
        return float.Lerp(
            float.Lerp(Slope(0, 0), Slope(1, 0), across),
            float.Lerp(Slope(0, 1), Slope(1, 1), across),
            Scalar.Ease(within.Y)
        );

        float Slope(int right, int up) =>
            Vector2.Dot(
                gradients[order[(order[(column + right) & Mask] + row + up) & Mask]],
                within - new Vector2(right, up)
            );
    }
}

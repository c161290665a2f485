/*
 * Hangs a cloth cloak on a character model and returns it switched off, so the caller decides when
 * it shows. AddTo puts a capsule on the spine for the cloth to drape over, then the cloak itself
 * on the chest. Its mesh is cut on first use and shared by later cloaks.
 */
using Brightport.Content.People;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;

namespace Brightport.Content.Hero;

/// <summary>A red cloak with a gold hem, which hangs from the shoulders.</summary>
internal static class Cloak
{
    private const int Columns = 7;
    private const int Rows = 9;
    private const float Length = 1.15f;

    private static Mesh Shape => field ??= Cut();

    /// <summary>It starts hidden.</summary>
    public static SceneObject AddTo(SceneObject model)
    {
        var wearer = Bone
            .Spine.In(model)
            .AddChild("Cloak Form")
            .Add(
                new CapsuleCollider
                {
                    Centre = new(0, -0.35f, 0),
                    Height = 1.7f,
                    Radius = 0.27f,
                    Enabled = false,
                }
            );

        var cloak = Bone.Chest.In(model).AddChild(nameof(Cloak), new(0, 0.27f, -0.13f));
        cloak.Add(new MeshView { Mesh = Shape });
        cloak.Add(
            new CloakResetter
            {
                Cloak = cloak.Add(
                    new Cloth
                    {
                        Obstacles = [wearer],
                        AirDrag = 1.3f,
                        Flutter = 0.8f,
                    }
                ),
            }
        );
        cloak.SetActive(false);
        return cloak;
    }

    private static Mesh Cut()
    {
        // Points run row by row, which is the order that Sheet divides by Columns. Column 0 of 7
        // gives -1, column 3 gives 0 and column 6 gives 1.
        Vector3[] points =
        [
            .. from row in Enumerable.Range(0, Rows)
            from column in Enumerable.Range(0, Columns)
            select PointAt(row / (Rows - 1f), column / (Columns - 1f) * 2 - 1),
        ];
        // Nine rows leave eight strips between them: seven red and the last one gold.
        Color[] bands = [.. Enumerable.Repeat(Palette.Red, Rows - 2), Palette.Gold];
        return new MeshBuilder { Smooth = true }
            .Sheet(points, Columns, twoSided: true, bands)
            .Build(nameof(Cloak));
    }

    /// <param name="down">From 0 at the collar to 1 at the hem.</param>
    /// <param name="across">From -1 to 1.</param>
    private static Vector3 PointAt(float down, float across)
    {
        // The root widens the cloak early: a quarter of the way down, the flare is already 0.5.
        var flare = MathF.Sqrt(down);
        return new(
            across * Scalar.Blend(0.19f, 0.5f, flare),
            -down * Length * (1 - 0.1f * across * across),
            -0.14f * flare + 0.06f * across * across
        );
    }
}

/*
 * Adds the tubes, cones and ball that give each hairstyle its silhouette. Hair.Sew calls it after
 * the shell, with the hair colour already painted on the mesh, and the shapes here rely on that.
 * Styles that would push through a hat are skipped when one is worn, while tails, bunches and
 * braids stay because they hang clear of it.
 */
namespace Brightport.Content.People;

/// <summary>What stands out from a head of hair and gives it its outline.</summary>
internal static class Locks
{
    public static void Sew(Mannequin m, HairStyle style)
    {
        var isFree = !m.Look.WearsHat;
        switch (style)
        {
            // The guard covers all three styles. With a hat on, no case matches and the shell is
            // left as it is.
            case HairStyle.Parted or HairStyle.Bob or HairStyle.Long when isFree:
                SideFringe(m);
                break;
            case HairStyle.Swept when isFree:
                Quiff(m);
                break;
            case HairStyle.Spiky when isFree:
                Spikes(m);
                break;
            case HairStyle.Bun when isFree:
                m.Mesh.Sphere(m.Skull.At(180, 1.775f, 0.04f), 0.05f, m.Sides(8));
                break;
            case HairStyle.Ponytail:
                Tail(m, 180, 0.04f, 0.22f);
                break;
            case HairStyle.Bunches:
                m.Pair(() => Tail(m, 105, 0.048f, 0.3f));
                break;
            case HairStyle.Braids:
                m.Following(Weights.Tresses, () => m.Pair(() => Braid(m)));
                break;
        }
    }

    private static void Lock(Mannequin m, float radius, Vector3 root, Vector3 middle, Vector3 tip) =>
        m.Mesh.Tube([root, middle, tip], [radius * 0.8f, radius, 0.002f], m.Sides(5), capped: false);

    /// <summary>
    /// Both locks start near heading -36 at the same height, which makes a parting. One crosses the
    /// forehead to 62 degrees and the other falls back to -74, so this is not mirrored.
    /// </summary>
    private static void SideFringe(Mannequin m)
    {
        Lock(m, 0.026f, m.Skull.At(-42, 1.775f), m.Skull.At(8, 1.757f, 0.008f), m.Skull.At(62, 1.705f, 0.014f));
        Lock(m, 0.02f, m.Skull.At(-30, 1.775f), m.Skull.At(-52, 1.745f, 0.008f), m.Skull.At(-74, 1.69f, 0.012f));
    }

    private static void Quiff(Mannequin m)
    {
        foreach (var across in (float[])[-1, -0.35f, 0.35f, 1])
        {
            // Outer locks sit lower than inner ones, which rounds the top. At the edges the drop
            // is 0.018 and the tip is at 1.802; at 0.35 it is 0.0063 and the tip is at about
            // 1.825.
            var drop = MathF.Abs(across) * 0.018f;
            var root = m.Skull.At(across * 34, 1.745f, -0.012f);
            Lock(
                m,
                0.033f,
                root,
                new(across * 0.058f, 1.8f - drop, 0.062f - drop),
                new(across * 0.075f + 0.01f, 1.838f - drop * 2, -0.085f)
            );
            Lock(
                m,
                0.03f,
                m.Skull.At(180 - across * 70, 1.785f, -0.01f),
                m.Skull.At(180 - across * 42, 1.745f, 0.008f),
                m.Skull.At(180 - across * 28, 1.7f, 0.052f)
            );
        }
    }

    private static void Spikes(Mannequin m)
    {
        for (var i = 0; i < 12; i++)
        {
            // The first eight spikes ring the head from 40 to 320 degrees, leaving the front free
            // for the locks below. The last four give 740 to 1010, which are 20, 110, 200 and 290
            // after whole turns, so At has to accept headings beyond 360.
            var (heading, height) = i < 8 ? (i * 40f + 40, 1.745f) : (i * 90f + 20, 1.785f);
            var tip = m.Skull.At(heading, height, 0.085f) + new Vector3(0, 0.025f, -0.02f);
            m.Mesh.Cone(m.Skull.At(heading, height, -0.004f), tip, 0.042f, 0, 4, capped: false);
        }
        foreach (var heading in (float[])[-32, 0, 32])
            Lock(
                m,
                0.022f,
                m.Skull.At(heading, 1.78f),
                m.Skull.At(heading, 1.75f, 0.014f),
                m.Skull.At(heading * 1.3f, 1.695f, 0.014f)
            );
    }

    private static void Tail(Mannequin m, float heading, float radius, float length)
    {
        // Under a hat the root moves down to 1.68 to come out below the brim.
        var height = m.Look.WearsHat ? 1.68f : 1.745f;
        var root = m.Skull.At(heading, height);
        var outwards = root.Flat.Normalized;
        // Away is in metres but down is a fraction of the length. For a ponytail of 0.22, -0.06
        // lifts the second point about 1.3 cm above the root, and 1 ends the tail 22 cm below it.
        Vector3 Along(float away, float down) => root + outwards * away + Vector3.Down * down * length;
        m.Mesh.Tube(
            [root, Along(0.04f, -0.06f), Along(0.075f, 0.2f), Along(0.07f, 0.6f), Along(0.085f, 1)],
            [0.018f, 0.022f, radius, radius * 0.8f, 0.002f],
            m.Sides(6)
        );
    }

    /// <summary>
    /// Only the root follows the skull; the other points are fixed places that bring the braid
    /// forward over the shoulder. The radii swell and shrink in turn to suggest plaiting, and there
    /// must be one for each point.
    /// </summary>
    private static void Braid(Mannequin m) =>
        m.Mesh.Tube(
            [
                m.Skull.At(118, 1.68f, -0.018f),
                new(0.09f, 1.58f, -0.015f),
                new(0.1f, 1.51f, 0.065f),
                new(0.1f, 1.44f, 0.118f),
                new(0.1f, 1.37f, 0.145f),
                new(0.1f, 1.3f, 0.16f),
            ],
            [0.026f, 0.024f, 0.017f, 0.022f, 0.013f, 0.018f],
            m.Sides(5)
        );
}

/*
 * Builds three clips that play once: a fall on to the back, and a get-up from the back and from
 * the chest. Each getter derives a few base poses from Stances, alters them key by key and hands
 * them to PoseClip. Whatever a key does not name it inherits, targets included, and that is what
 * keeps a hand or foot planted from one key to the next. Both get-ups pass through Rising and end
 * in Stances.Ready. The finished clip is kept after the first read.
 */
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>Going down and getting up again. A get-up lies still at first, while a ragdoll's pose fades into it.</summary>
public static class FloorClips
{
    private static readonly Lean PalmDown = new(Side: -90);

    /// <summary>
    /// Inherits the foot targets of Stances.Ready, so a foot that has arrived here need not slide
    /// at the end. Its Focus of 0.6 lies between the 0 of the lying poses and the 0.8 of Ready,
    /// which lets the head level out by degrees.
    /// </summary>
    private static readonly Pose Rising = Stances.Ready with
    {
        Hips = new(0, -0.26f, -0.09f),
        Pelvis = new(28, 6),
        Trunk = new(18),
        Focus = 0.6f,
        Arms = new(Forward: 28, Out: 18, Elbow: 45),
    };

    /// <summary>Reels back, sags to the knees and falls on the back.</summary>
    public static Clip Death
    {
        get
        {
            // Focus is 0 here as it is in Supine, so throughout the fall the head goes with the
            // chest instead of being held towards upright.
            var standing = Stances.Ready with { Focus = 0 };
            // The hips end 0.96 - 0.84 = 0.12 m above the ground and well behind the feet. The
            // legs are pinned here as in the standing keys, rolled back on their heels, so they
            // never pass over to angles. A foot placed beyond the leg's reach would pull the hips
            // below their keyed height.
            var lying = Stances.Supine with
            {
                Hips = new(0, -0.84f, -0.62f),
                Head = new(0, 40),
                LeftArm = new(Forward: -8, Out: 40, Elbow: 14),
                RightArm = new(Forward: -8, Out: 75, Elbow: 45, Twist: 85),
                LeftLeg = Leg.At(-0.2f, 0.18f, heel: -62, turn: -20),
                RightLeg = Leg.At(0.16f, -0.02f, heel: -25, turn: 30, splay: 35),
            };
            // The hips are down by 1.02 s. The next key lifts the trunk by 7 and the last lets it
            // drop, a small rebound, while the head rolls from 10 through 22 to 40. The last key
            // also sets the clip's length, 1.5 s.
            return field ??= PoseClip
                .Once()
                .Key(0, standing)
                .Key(
                    0.16f,
                    standing with
                    {
                        Hips = new(0, -0.05f, -0.07f),
                        Trunk = new(-20, 10),
                        Head = new(-22),
                        Arms = new(30, 38, 60),
                    },
                    Ease.Settle
                )
                .Key(
                    0.55f,
                    standing with
                    {
                        Hips = new(0.02f, -0.34f, -0.2f),
                        Pelvis = new(4, 14),
                        Trunk = new(24, 8, 8),
                        Head = new(28),
                        Arms = new(20, 16, 35),
                    }
                )
                .Key(
                    0.84f,
                    standing with
                    {
                        Hips = new(0, -0.8f, -0.56f),
                        Pelvis = new(-48, 6),
                        Trunk = new(24),
                        Head = new(24),
                        Arms = new(45, 40, 35),
                    }
                )
                .Key(1.02f, lying with { Head = new(10, 10), Arms = new(25, 55, 35) })
                .Key(1.14f, lying with { Trunk = new(7), Head = new(14, 22) })
                .Key(1.5f, lying)
                .Build();
        }
    }

    /// <summary>Sits up on one hand, draws the feet in and rocks forwards over them.</summary>
    public static Clip GetUpFromBack
    {
        get
        {
            var lying = Stances.Supine with { Hips = new(0, -0.84f, -0.42f) };
            // Built on Rising for its feet, which draws them in from 0.4 m ahead. The right hand
            // gets a target that the key at 1.08 s inherits, since that key changes only the left
            // arm; setting Arms there would let the hand go.
            var sitting = Rising with
            {
                Hips = new(0.02f, -0.82f, -0.42f),
                Pelvis = new(-38, 10),
                Trunk = new(36, 14, 8),
                LeftArm = new(Forward: 55, Out: 12, Elbow: 40),
                RightArm = Arm.At(0.34f, 0.05f, -0.6f, PalmDown with { Twist = 70 }),
            };
            // The legs pass from angles to targets between the first two keys. From the sitting
            // key on, the hips travel from 0.42 m behind the start to just ahead of it, rising as
            // they come over the feet.
            return field ??= PoseClip
                .Once()
                .Key(0, lying)
                .Key(0.3f, lying with { Head = new(14), Legs = Leg.At(0.19f, 0.4f, heel: -55, turn: 18) })
                .Key(0.78f, sitting)
                .Key(
                    1.08f,
                    sitting with
                    {
                        Hips = new(0.06f, -0.7f, -0.33f),
                        Pelvis = new(-4, 18, 12),
                        Trunk = new(36, 22, 20),
                        LeftArm = new(85, 10, 25),
                    }
                )
                .Key(
                    1.36f,
                    Rising with
                    {
                        Hips = new(0.02f, -0.56f, -0.18f),
                        Pelvis = new(34, 10),
                        Trunk = new(30),
                        Arms = new(62, 22, 35),
                    }
                )
                .Key(1.62f, Rising)
                .Key(2, Stances.Ready)
                .Build();
        }
    }

    /// <summary>Pushes up on to hands and knees, brings one foot through and stands.</summary>
    public static Clip GetUpFromChest
    {
        get
        {
            var lying = Stances.Prone with { Hips = new(0, -0.83f, -0.12f) };
            // The hands are planted here and stay put until 1.22 s, because each pose up to then
            // descends from this one without naming the arms.
            var braced = lying with
            {
                Head = new(-22, 10),
                Arms = Arm.At(0.31f, 0.05f, 0.3f, PalmDown, splay: 0),
                Legs = Leg.At(0.13f, -1.15f, heel: 75),
            };
            // The feet are drawn up from 1.15 to 0.82 m behind, which makes room under the raised
            // hips.
            var onAllFours = braced with
            {
                Hips = new(0, -0.46f, -0.26f),
                Pelvis = new(74),
                Trunk = new(8),
                Legs = Leg.At(0.14f, -0.82f, heel: 70),
            };
            // Only the left foot moves, straight to its place in Stances.Ready, where it stays to
            // the end. The right remains behind as the support.
            var lunging = onAllFours with
            {
                Hips = new(0, -0.48f, -0.22f),
                Pelvis = new(54, 8),
                Trunk = new(28, -6),
                LeftLeg = Stances.Ready.LeftLeg,
            };
            // Each foot is lifted in a key of its own on the way forward, the left by 0.06 m at
            // 1.06 s and the right by 0.07 m at 1.52 s; without those keys it would slide along
            // the ground. The hands are released at 1.52 s, where Rising gives the arms by angles
            // again.
            return field ??= PoseClip
                .Once()
                .Key(0, lying)
                .Key(0.38f, braced)
                .Key(0.64f, braced with { Hips = new(0, -0.68f, -0.14f), Pelvis = new(72), Trunk = new(-8) })
                .Key(0.92f, onAllFours)
                .Key(
                    1.06f,
                    lunging with
                    {
                        Hips = new(0, -0.44f, -0.25f),
                        Pelvis = new(68),
                        LeftLeg = Leg.At(-0.17f, -0.4f, 0.06f, 50),
                    }
                )
                .Key(1.22f, lunging)
                .Key(
                    1.52f,
                    Rising with
                    {
                        Hips = new(-0.04f, -0.28f, -0.1f),
                        RightLeg = Leg.At(0.15f, -0.42f, 0.07f, 50, 10),
                    }
                )
                .Key(
                    1.72f,
                    Rising with
                    {
                        Hips = new(0, -0.11f, -0.04f),
                        Pelvis = new(14, 7),
                        Trunk = new(8),
                        Arms = new(8, 15, 35),
                    }
                )
                .Key(2, Stances.Ready)
                .Build();
        }
    }
}

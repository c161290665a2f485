/*
 * Holds speed conversion factors and a recursive copy of local poses and scales between object
 * trees.
 */
namespace Brightport.Game.Core;

public static class Utils
{
    public const float MsecToKmh = 3.6f;
    public const float KmhToMsec = 1 / MsecToKmh;

    /// <summary>Gives a tree the local poses and scales of another, matching children by name.</summary>
    public static void CopyTransforms(SceneObject ethalon, SceneObject subject)
    {
        subject.SetLocalPose(ethalon.LocalPosition, ethalon.LocalRotation);
        subject.LocalScale = ethalon.LocalScale;
        for (var i = 0; i < ethalon.Children.Length; i++)
        {
            var child = ethalon.Children[i];
            // The same index is tried first, and Find covers children in another order; a child
            // without a match is skipped with its whole subtree.
            var isInPlace = i < subject.Children.Length && subject.Children[i].Name == child.Name;
            if ((isInPlace ? subject.Children[i] : subject.Find(child.Name)) is { } match)
                CopyTransforms(child, match);
        }
    }
}

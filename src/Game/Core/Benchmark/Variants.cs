/*
 * Builds a new array of patterns on each call, each pairing a sequence with its reverse
 * complement, so that a match is found whichever strand the text holds.
 */
namespace Brightport.Game.Core;

/// <summary>The patterns that <see cref="CPUTest"/> works with.</summary>
public static class Variants
{
    public static string[] variantsCopy() =>
        [
            "agggtaaa|tttaccct",
            "[cgt]gggtaaa|tttaccc[acg]",
            "a[act]ggtaaa|tttacc[agt]t",
            "ag[act]gtaaa|tttac[agt]ct",
            "agg[act]taaa|ttta[agt]cct",
            "aggg[acg]aaa|ttt[cgt]ccct",
            "agggt[cgt]aa|tt[acg]accct",
            "agggta[cgt]a|t[acg]taccct",
            "agggtaa[cgt]|[acg]ttaccct",
        ];
}

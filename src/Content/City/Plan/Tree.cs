/*
 * Describes a single tree by kind, place, scale and seed.
 */
namespace Brightport.Content.City;

public enum TreeKind
{
    Round,
    Blossom,
    Autumn,
    Poplar,
    Pine,
    Palm,
}

public sealed record Tree(TreeKind Kind, Vector3 Position, float Scale, int Seed);

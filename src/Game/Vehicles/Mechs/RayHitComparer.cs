namespace Brightport.Game.Vehicles;

/// <summary>Orders ray hits from the nearest.</summary>
public sealed class RayHitComparer : IComparer<Hit>
{
    public int Compare(Hit x, Hit y) => x.Distance.CompareTo(y.Distance);
}

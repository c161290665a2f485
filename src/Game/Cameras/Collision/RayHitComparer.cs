namespace Brightport.Game.Cameras;

/// <summary>Orders the hits of a ray nearest first.</summary>
public sealed class RayHitComparer : IComparer<Hit>
{
    public int Compare(Hit x, Hit y) => x.Distance.CompareTo(y.Distance);
}

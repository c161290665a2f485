namespace Brightport.Game.World;

/// <summary>Fills a closed building, and puts a hero who got inside back on open ground nearby.</summary>
public sealed class DontGoTrowBuilding : Component, IEnterListener, IStayListener
{
    private const int MostTries = 131;
    private const int ShortestStride = 5;
    private const int StrideEnd = 10;
    private const float DropHeight = 1;

    /// <summary>Metres: above every roof and hilltop, so that what a ray from here meets first is what lies open.</summary>
    private const float Sky = 1000;

    private const float Room = 0.9f;

    /// <summary>
    /// For the inside of a shape that is solid only at its faces, such as a roof: a body pressed against a face from
    /// without, climbing a gable over its edge, reaches a little way into it. He is put out only once his middle is in.
    /// </summary>
    public bool WatchesTheMiddle;

    public void OnEnter(Collider other)
    {
        if (!WatchesTheMiddle)
            PutOut(other);
    }

    public void OnStay(Collider other)
    {
        if (WatchesTheMiddle && other.Object.Tag == "Player" && Holds(other.Bounds.Centre))
            PutOut(other);
    }

    private bool Holds(Vector3 point) =>
        Get<BoxCollider>() is { } box
        && Vector3.LessThanOrEqualAll(Vector3.Abs(Object.PointToLocal(point) - box.Centre), box.Size / 2);

    private static void PutOut(Collider other)
    {
        if (other.Object.Tag != "Player" || FindWayOut(other.Object.Position) is not { } ground)
            return;
        other.Object.Position = ground + Vector3.Up * DropHeight;
        other.Get<DontGoThroughThings>()?.SetPrevPostion(other.Object.Position);
    }

    /// <summary>
    /// Wanders from the point until open ground with room to stand lies below the open sky; failing that, the last
    /// thing that lay below. Each look comes down from the sky: from anywhere lower, deep under the land or inside a
    /// hill or a building, it would pass up through the ground, unseen from below, and find the floor that closes the
    /// world under it.
    /// </summary>
    /// <remarks>
    /// A bed under water is ground seen from above too, but no way out: he would be put down on the floor of the sea, or
    /// under the land beside it. Where water lies over what the look meets, the water's surface is what lay below.
    /// </remarks>
    private static Vector3? FindWayOut(Vector3 point)
    {
        Vector3? last = null;
        for (var i = 0; i < MostTries; i++)
        {
            point +=
                Quaternion.About(Vector3.Up, Dice.Range(0f, 360))
                * Vector3.Forward
                * Dice.Range(ShortestStride, StrideEnd);
            var sky = new Vector3(point.X, Sky, point.Z);
            if (Probe.Ray(sky, Vector3.Down, Probe.Unlimited, Layers.Scenery) is not { } hit)
                continue;
            if (Probe.Ray(sky, Vector3.Down, Sky - hit.Point.Y, Water) is { } surface)
            {
                last = surface.Point;
                continue;
            }
            if (hit.Collider.Object.Layer == Layers.Terrain && HasRoom(hit.Point))
                return hit.Point;
            last = hit.Point;
        }
        return last;
    }

    private static readonly LayerMask Water = LayerMask.Of(Layers.Water);

    /// <summary>Nothing stands within a body's reach of him where he comes down, for him to catch hold of or stick in.</summary>
    private static bool HasRoom(Vector3 ground) =>
        Probe.InSphere(ground + Vector3.Up * (DropHeight + 0.2f), Room, Layers.Scenery).Count == 0;
}

/// <summary>Marks the trigger of a body of water.</summary>
public sealed class WaterSurface : Component;

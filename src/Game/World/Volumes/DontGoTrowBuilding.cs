namespace Brightport.Game.World;

/// <summary>Fills a closed building, and puts a hero who got inside back on open ground nearby.</summary>
public sealed class DontGoTrowBuilding : Component, IEnterListener
{
    private const int MostTries = 131;
    private const int ShortestStride = 5;
    private const int StrideEnd = 10;
    private const float RayLift = 10;
    private const float DropHeight = 1;

    public void OnEnter(Collider other)
    {
        if (other.Object.Tag != "Player" || FindWayOut(other.Object.Position) is not { } ground)
            return;
        other.Object.Position = ground + Vector3.Up * DropHeight;
        other.Get<DontGoThroughThings>()?.SetPrevPostion(other.Object.Position);
    }

    /// <summary>Wanders from the point until open ground lies below; failing that, the last thing that lay below.</summary>
    private static Vector3? FindWayOut(Vector3 point)
    {
        Hit? last = null;
        for (var i = 0; i < MostTries && last?.Collider.Object.Layer != Layers.Terrain; i++)
        {
            point +=
                Quaternion.About(Vector3.Up, Dice.Range(0f, 360))
                * Vector3.Forward
                * Dice.Range(ShortestStride, StrideEnd);
            if (!IsIndoors(point))
                last = Probe.Ray(point + Vector3.Up * RayLift, Vector3.Down, Probe.Unlimited, Layers.Scenery) ?? last;
        }
        return last?.Point;
    }

    /// <summary>A ray that starts inside a building would pass through it and find the ground that it stands on.</summary>
    private static bool IsIndoors(Vector3 point) =>
        Probe.InSphere(point + Vector3.Up * RayLift, DropHeight, Layers.Scenery).Count > 0;
}

/// <summary>Marks the trigger of a body of water.</summary>
public sealed class WaterSurface : Component;

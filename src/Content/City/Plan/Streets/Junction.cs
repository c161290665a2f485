namespace Brightport.Content.City;

/// <summary>A point of the street graph: a crossroads, or with two roads only a step in a bend.</summary>
public sealed class Junction(Vector2 point)
{
    private readonly List<Road> roads = [];

    public Vector2 Point { get; } = point;
    public IReadOnlyList<Road> Roads => roads;
    public bool IsCrossroads => roads.Count > 2;

    public bool HasTrafficLights =>
        IsCrossroads
        && (roads.Exists(road => road.Class == RoadClass.Avenue) || District.At(Point) == District.Downtown);

    /// <summary>From here along a road to the middle of its zebra crossing; 0 in a bend, which has none.</summary>
    public float CrossingDistance(Road road) =>
        IsCrossroads
            ? roads
                .Where(other => MathF.Abs(Vector2.Dot(other.DirectionFrom(this), road.DirectionFrom(this))) < 0.8f)
                .Max(other => other.Class.HalfWidth) + RoadClass.KerbRadius
            : 0;

    /// <summary>From here along a road to the line that arriving cars stop at.</summary>
    public float StopDistance(Road road) => IsCrossroads ? CrossingDistance(road) + Road.CrossingWidth : 0;

    internal void Attach(Road road) => roads.Add(road);
}

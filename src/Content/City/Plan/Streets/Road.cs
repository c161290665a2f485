namespace Brightport.Content.City;

/// <summary>A straight, two-way stretch of a street between two junctions.</summary>
public sealed record Road(Street Street, Junction From, Junction To)
{
    public const float CrossingWidth = 3.2f;

    public RoadClass Class => Street.Class;
    public float Length => Vector2.Distance(From.Point, To.Point);
    public Vector2 Direction => (To.Point - From.Point).Normalized;

    public Junction OtherEnd(Junction end) => end == From ? To : From;

    public Vector2 DirectionFrom(Junction end) => end == From ? Direction : -Direction;

    /// <summary>The point some way along the road from one end, and to the right of its centre line as seen from there.</summary>
    public Vector2 Point(Junction end, float along, float right) =>
        end.Point + DirectionFrom(end) * along + DirectionFrom(end).Rightwards * right;
}

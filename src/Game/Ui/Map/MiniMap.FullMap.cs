/*
 * Drives the full map from input: FullMapControll turns the scroll and zoom axes into a place for
 * the rig and a size for its camera, with KeptOverTheMap bounding the place first. Taps arrive as
 * offsets from the camera's position, so they hold wherever the map is scrolled. LocateUserMark
 * snaps one to a lane or sidewalk before it sets or clears the waypoint, while MarkOnClick hands
 * one to the icon under it.
 */
namespace Brightport.Game.Ui;

public sealed partial class MiniMap
{
    private const float AdditionalBorderSize = 1000;

    /// <summary>A tap this near the waypoint takes it away.</summary>
    private const float UserMarkReach = 64;

    public float ScrollSpeed = 2;
    public float ZoomSpeed = 10;
    public float MinOrthographicSize = 250;

    /// <param name="offset">Metres from the middle of the view.</param>
    public void LocateUserMark(Vector3 offset)
    {
        if (Sole<PlayerInteractionsManager>.Current is { IsPlayerInMetro: true })
            return;
        var point = FindClosestTrafficPoint(MiniMapCamera.Object.Position + offset) with
        {
            Y = WorldSpace.Object.Position.Y,
        };
        if (!WorldSpace.Covers(point))
            return;
        // The snapped point is measured here, not the tap itself; when it clears the mark, the
        // mark's position stays as it was.
        var isOnTheMark = UserMark.IsSwitchedOn && Vector3.Distance(point, UserMark.Position) < UserMarkReach;
        if (!isOnTheMark)
            UserMark.Position = point;
        UserMark.SetActive(!isOnTheMark);
    }

    /// <summary>Where icons overlap, the nearest answers.</summary>
    public void MarkOnClick(Vector3 offset)
    {
        var point = MiniMapCamera.Object.Position + offset;
        WorldSpace
            .Object.GetAllBelow<MarkButton>()
            .Where(button => button.Covers(point))
            .MinBy(button => (button.Object.Position - point).Flat.LengthSquared())
            ?.OnMarkClick();
    }

    public Vector3 FindClosestTrafficPoint(Vector3 location)
    {
        var traffic = Sole<TrafficManager>.Current;
        var lane = traffic?.FindClosestRoadPointFullSearch(location)?.Point;
        // Without a sidewalk the lane serves, and without either the location comes back
        // unchanged; on a tie the sidewalk wins.
        if (traffic?.FindClosestPedestrianPointFullSearch(location)?.Point is not { } sidewalk)
            return lane ?? location;
        return lane is { } road && Vector3.DistanceSquared(road, location) < Vector3.DistanceSquared(sidewalk, location)
            ? road
            : sidewalk;
    }

    private void FullMapControll()
    {
        var size = MiniMapCamera.OrthographicSize;
        var scroll =
            new Vector3(VirtualInput.Axis(HorizontalScrollAxis), 0, VirtualInput.Axis(VerticalScrollAxis))
            * (-ScrollSpeed * size);
        var zoom = VirtualInput.Axis(ZoomAxis) * ZoomSpeed;
        var limit = WorldSpace.Size.X / 2 + AdditionalBorderSize;
        var newSize = Scalar.Clamp(size + zoom, MinOrthographicSize, limit);

        var centre = WorldSpace.Object.Position.Flat;
        var wanted = KeptOverTheMap((Object.Position + scroll).Flat);
        // The wider the view, the nearer the centre it must stay: a world 1000 wide gives a limit
        // of 1500, so at size 550 the rig may stand 950 away. Zooming out beyond that draws the
        // rig inwards instead.
        if (Vector3.Distance(wanted, centre) <= limit - newSize)
            Object.Position = wanted;
        else if (zoom > 0 && newSize < limit)
            Object.Position = Vector3.Towards(Object.Position.Flat, centre, zoom);
        MiniMapCamera.OrthographicSize = newSize;
    }

    /// <summary>
    /// The middle of the view stays over the city, so that a scroll never leaves the player looking at open sea; a view
    /// that stands off it, around a hero out at sea, may only come back.
    /// </summary>
    private Vector3 KeptOverTheMap(Vector3 wanted)
    {
        var (middle, half) = (WorldSpace.Object.Position, WorldSpace.Size / 2);
        var now = Object.Position;
        return wanted with
        {
            X = Within(wanted.X, middle.X - half.X, middle.X + half.X, now.X),
            Z = Within(wanted.Z, middle.Z - half.Y, middle.Z + half.Y, now.Z),
        };

        // The range stretches to the present place: with a high edge of 500 and the rig at 700,
        // 650 passes but 750 is held at 700.
        static float Within(float value, float low, float high, float now) =>
            Scalar.Clamp(value, MathF.Min(low, now), MathF.Max(high, now));
    }
}

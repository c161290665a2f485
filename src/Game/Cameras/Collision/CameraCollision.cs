namespace Brightport.Game.Cameras;

/// <summary>Tells the modes how far the camera may stand from its look point without anything coming between.</summary>
public sealed class CameraCollision : Component
{
    private const float DistanceToSwitchNearClipPlanes = 2;
    private const float LowDistanceNearClipPlanes = 0.07f;
    private const float LeastClearance = 0.15f;
    private const float LookPointClearance = 0.22f;
    private const float WaterClearance = 0.3f;

    /// <summary>
    /// Metres over the water that the look point and the camera keep while he swims: from the surface itself the
    /// picture is a strip of water with his head in it, and the least wave would wash over the lens.
    /// </summary>
    private const float LookPointOverWater = 0.6f;
    private const float EyeOverWater = 0.6f;

    /// <summary>Metres above the target's foot from which the way up to the head point is measured: inside his body.</summary>
    private const float BodyHeight = 0.5f;

    /// <summary>Metres above the target's foot that a person's body reaches, to the top of his head.</summary>
    private const float BodyReach = 1.75f;

    /// <summary>Metres past a face of cloth from which the way up goes on.</summary>
    private const float ClothSkin = 0.01f;

    /// <summary>The faces of cloth looked past: an awning's underside and top, and a second awning or crown.</summary>
    private const int ClothFaces = 4;

    /// <summary>Metres round a vehicle's look point within which low cloth over it is looked for.</summary>
    private const float ClothReachAcross = 0.75f;

    /// <summary>Metres above and below a point in which a water surface is looked for.</summary>
    private const float WaterReach = 30;

    /// <summary>
    /// Metres kept clear round the lens, across the view and ahead of it: nearer, a wall alongside, cloth overhead or a
    /// car's roof below fills a good part of the picture with a blur.
    /// </summary>
    private const float LensClearance = 0.85f;

    /// <summary>Metres that a shift of the lens stops short of what is in its way.</summary>
    private const float LensSkin = 0.1f;

    /// <summary>How often the lens is stepped away from the nearest thing, so that a corner clears both of its sides.</summary>
    private const int LensSteps = 4;

    /// <summary>
    /// Metres felt half ahead of the lens, where what is near stands in the picture itself: a front that the view meets
    /// at a slant is kept further off than one alongside.
    /// </summary>
    private const float LensReachAhead = 1.1f;

    /// <summary>
    /// The slant, as a tangent, of the ways felt within the picture itself, and how far: the end of an awning or a sign
    /// standing just ahead fills the picture, though nothing is beside the lens.
    /// </summary>
    private const float LensInPicture = 0.4f;

    private const float LensReachInPicture = 1;

    /// <summary>
    /// The ways felt round the lens, in the camera's own frame, and how far: across the view, half ahead, and a little
    /// way into the picture.
    /// </summary>
    private static readonly (Vector3 Way, float Reach)[] AroundTheLens =
    [
        .. Enumerable
            .Range(0, 8)
            .SelectMany(step =>
            {
                var across = Quaternion.FromAngles(0, 0, step * 45f) * Vector3.Right;
                return new[]
                {
                    (across, LensClearance),
                    ((across + Vector3.Forward).Normalized, LensReachAhead),
                    ((across * LensInPicture + Vector3.Forward).Normalized, LensReachInPicture),
                };
            }),
    ];

    /// <summary>Metres above the look point within which cloth over it is looked for.</summary>
    private const float ClothOverhead = 3;

    /// <summary>
    /// Metres to either side of the lens's place at which cloth below it is looked for, and as far round that.
    /// </summary>
    private const float ClothAside = 1;

    /// <summary>Metres above the look point up to which cloth counts as low, as a parasol's is over a car.</summary>
    private const float LowCloth = 1.8f;

    /// <summary>
    /// Metres that a vehicle's camera keeps above cloth round it: looking down past the roof, the canopies below are
    /// then a few steps off and part of the street, not a blur across half of the picture.
    /// </summary>
    private const float LensOverCloth = 2.6f;

    /// <summary>Metres above the cloth's top from which the camera looks down on it.</summary>
    private const float LensAboveCloth = 0.3f;

    /// <summary>Degrees of the steepest view that cloth below brings the camera up to.</summary>
    private const float MostPitchOverCloth = 45;

    /// <summary>
    /// Metres from the lens within which cloth seen in the top of the picture is a blur across it, with some room over
    /// the metre at which it hides the street.
    /// </summary>
    private const float ClothReachInPicture = 1.25f;

    /// <summary>Metres of each step down from under cloth.</summary>
    private const float ClothDropStep = 0.1f;

    /// <summary>The rows of ways up the picture, from its middle to its top, and the columns across it.</summary>
    private const int ClothRows = 4;

    private const int ClothColumns = 5;

    private static readonly LayerMask Cloth = LayerMask.Of(Layers.CameraObstacle);

    private readonly List<Hit> waterHits = [];

    private readonly List<Collider> pointHits = [];

    private const float PointRadius = 0.05f;

    /// <summary>The steps in which the camera comes in until his head is in sight of it.</summary>
    private const int SightSteps = 8;

    /// <summary>
    /// What can stand between the camera and his head off the way back from the look point: not cloth, which hangs over
    /// him and which the lens is kept under or clear of already.
    /// </summary>
    private static readonly LayerMask Standing = LayerMask.All.Without(Layers.CameraObstacle);
    private readonly List<Hit> clothHits = [];
    private readonly List<Hit> postHits = [];

    /// <summary>
    /// Metres from the lens within which a post across the way to him is looked for: close by, it fills the middle of
    /// the picture, and further off, by his side, it cuts him in half.
    /// </summary>
    private const float PostReach = 10;

    /// <summary>Metres by which the way to him keeps off such a post, and the degrees in which the turn from it is sought.</summary>
    private const float PostSkin = 0.12f;
    private const float PostSwingStep = 1;

    /// <summary>The least height and the most width, in metres, of a post: not a person, nor a car.</summary>
    private const float PostHeight = 2.2f;
    private const float PostWidth = 0.6f;

    /// <summary>Fixed posts, and the street furniture that stands loose until it is knocked over.</summary>
    private static readonly LayerMask PostLayers = ObstacleFinder.Obstacles | LayerMask.Of(Layers.SmallDynamic);
    private float standartNeapClipPlane;
    private float cameraNearClipPlanes;
    private bool isCrowded;
    private Tests? tests;

    public static CameraCollision Instance => Sole<CameraCollision>.Located;

    private Tests Kit => tests ??= new(LoadConfig());
    private Config Config => Kit.Config;
    private ViewCollision Test => GetCollisionAlgorithm(Config.GetSelection("CollisionAlgorithm")) ?? Kit.Simple;

    public void ProcessCollision(
        Vector3 cameraTarget,
        Vector3 targetHead,
        Vector3 dir,
        float distance,
        out float collisionTarget,
        out float collisionDistance
    )
    {
        collisionDistance = AllowedDistance(cameraTarget, targetHead, dir, distance, out collisionTarget);
        SetNearClip(
            collisionDistance >= DistanceToSwitchNearClipPlanes && !isCrowded
                ? standartNeapClipPlane
                : LowDistanceNearClipPlanes
        );
    }

    /// <summary>
    /// Once the camera is placed: where the normal nearest plane would cut into something beside the eye, and so show
    /// what lies behind it, the near plane comes in close, however far the camera stands from its look point.
    /// </summary>
    public void KeepNearClipClear()
    {
        var camera = CameraManager.Instance.CameraObject;
        isCrowded = Enabled && !camera.IsOrthographic && CutsIntoObstacle(camera, standartNeapClipPlane);
        if (isCrowded)
            SetNearClip(LowDistanceNearClipPlanes);
    }

    /// <summary>One step of a camera's distance towards the allowed one.</summary>
    public float EaseDistance(float current, float allowed) =>
        Interpolation.Lerp(current, allowed, current > allowed ? GetClipSpeed() : GetReturnSpeed());

    /// <summary>The last word on a camera's distance: however it was eased, it ends before the first obstacle.</summary>
    public float StopShortOfObstacles(Vector3 lookPoint, Vector3 dir, float distance) =>
        FreeWay(lookPoint, -dir, distance, LeastClearance);

    /// <summary>
    /// The distance that the collision allows a camera looking that way, from the look point drawn towards the head as
    /// far as the way between them is blocked: what the per-step query answers, without touching the camera.
    /// </summary>
    /// <param name="drawnFor">
    /// The distance the mode wants, from which it draws its look point towards the head by the share of it that is
    /// allowed, when that is more than is asked for here.
    /// </param>
    public float AllowedDistance(
        Vector3 cameraTarget,
        Vector3 targetHead,
        Vector3 dir,
        float distance,
        out float share,
        float drawnFor = 0
    )
    {
        share = 1;
        if (!Enabled)
            return distance;
        share = Kit.Target.CalculateTarget(targetHead, cameraTarget);
        var lookPoint = Vector3.Lerp(targetHead, cameraTarget, share);
        var allowed = Test.Process(lookPoint, dir, distance);
        return InSightOfTheHead(targetHead, lookPoint, dir, allowed, MathF.Max(distance, drawnFor));
    }

    /// <summary>
    /// The look point stands beside his shoulder, so the way back from it may pass a trunk or a post that stands
    /// between the camera and him all the same. Then the camera comes in, a step at a time, to where the way from his
    /// head to it is free, with the look point drawn towards the head as the modes draw it for a camera brought in that
    /// far; never nearer than the least distance.
    /// </summary>
    private float InSightOfTheHead(Vector3 head, Vector3 lookPoint, Vector3 dir, float allowed, float wanted)
    {
        var least = GetMinDistance();
        if (allowed <= least || wanted <= 0 || IsInSight(head, lookPoint, dir, allowed, wanted))
            return allowed;
        for (var step = SightSteps - 1; step > 0; step--)
        {
            var tried = allowed * step / SightSteps;
            if (tried <= least)
                break;
            if (IsInSight(head, lookPoint, dir, tried, wanted))
                return tried;
        }
        return MathF.Min(allowed, least);
    }

    private bool IsInSight(Vector3 head, Vector3 lookPoint, Vector3 dir, float distance, float wanted)
    {
        var drawn = Vector3.Lerp(head, lookPoint, MathF.Min(1, distance / wanted));
        var way = drawn - dir * (distance + GetRaycastTolerance()) - head;
        var length = way.Length();
        return length <= float.Epsilon || Kit.Simple.NearestObstacle(head, way / length, length, Standing) is null;
    }

    /// <summary>
    /// How far to shift the lens, across its view and never along it, so that nothing stands within
    /// <see cref="LensClearance"/> of it beside or ahead of it; at most <paramref name="most"/> metres across and up or
    /// down the picture, and never through anything, nor down into the water.
    /// </summary>
    public Vector3 LensShift(Vector3 eye, Quaternion rotation, Vector2 most, SceneObject? own = null)
    {
        if (!Enabled || most.X <= 0 || most.Y <= 0)
            return Vector3.Zero;
        var forward = rotation * Vector3.Forward;
        var shift = Vector3.Zero;
        // The ways away from which the lens has no room to go: it goes on clear of the others.
        var cornered = 0;
        for (var step = 0; step < LensSteps; step++)
        {
            var (lack, away, worst) = (0f, Vector3.Zero, -1);
            for (var index = 0; index < AroundTheLens.Length; index++)
            {
                var (around, reach) = AroundTheLens[index];
                var way = rotation * around;
                if (
                    (cornered & (1 << index)) != 0
                    || Kit.Simple.NearestToTheLens(eye + shift, way, reach, own) is not { } hit
                )
                    continue;
                var across = way - forward * Vector3.Dot(way, forward);
                var needed = (reach - hit) * across.Length();
                if (needed > lack)
                    (lack, away, worst) = (needed, -across.Normalized, index);
            }
            if (lack <= LensSkin)
                break;
            var room = Kit.Simple.NearestToTheLens(eye + shift, away, lack + LensSkin, own) is { } blocked
                ? MathF.Max(0, blocked - LensSkin)
                : lack;
            cornered |= room < lack ? 1 << worst : 0;
            shift += away * room;
        }
        var local = rotation.Inverted * shift;
        shift =
            rotation * new Vector3(Scalar.Clamp(local.X, -most.X, most.X), Scalar.Clamp(local.Y, -most.Y, most.Y), 0);
        if (shift.Y < 0 && WaterSurfaceAt(eye) is { } surface)
            shift.Y = MathF.Max(shift.Y, MathF.Min(0, surface + WaterClearance - eye.Y));
        return shift;
    }

    /// <summary>
    /// How far to bring the lens down so that cloth overhead, an awning over the pavement just ahead, does not fill the
    /// top of the picture from within <see cref="ClothReachInPicture"/> of it: down in steps, at most
    /// <paramref name="most"/> metres and never through anything, to the step from which the fewest ways up the picture
    /// meet cloth that near. In an alley roofed in part by awnings the lens stands level with their hems, and what a
    /// shift across the view gains on one side it loses on the other.
    /// </summary>
    public float DropUnderCloth(Vector3 eye, Quaternion rotation, Vector2 halfExtent, float most)
    {
        if (!Enabled || most <= 0)
            return 0;
        var (best, bestDrop) = (ClothAtTheTop(eye, rotation, halfExtent), 0f);
        if (best == 0)
            return 0;
        var room = MathF.Min(most, Kit.Simple.FreeWay(eye, Vector3.Down, most, LensSkin));
        if (WaterSurfaceAt(eye) is { } surface)
            room = MathF.Min(room, MathF.Max(0, eye.Y - surface - WaterClearance));
        for (var drop = ClothDropStep; drop <= room + 0.001f && best > 0; drop += ClothDropStep)
        {
            var met = ClothAtTheTop(eye + Vector3.Down * drop, rotation, halfExtent);
            if (met < best)
                (best, bestDrop) = (met, drop);
        }
        return bestDrop;
    }

    /// <summary>How many of the ways up the picture meet cloth within reach of the lens.</summary>
    private int ClothAtTheTop(Vector3 eye, Quaternion rotation, Vector2 halfExtent)
    {
        var met = 0;
        for (var row = 1; row <= ClothRows; row++)
        {
            for (var column = 0; column < ClothColumns; column++)
            {
                var across = (2f * column / (ClothColumns - 1) - 1) * halfExtent.X;
                var up = (float)row / ClothRows * halfExtent.Y;
                var way = (rotation * (Vector3.Forward + Vector3.Right * across + Vector3.Up * up)).Normalized;
                if (Kit.Simple.NearestObstacle(eye, way, ClothReachInPicture, Cloth) is not null)
                    met++;
            }
        }
        return met;
    }

    /// <summary>
    /// The least turn about the look point, in degrees and at most <paramref name="most"/>, from which no post that the
    /// camera passes through stands within <see cref="PostReach"/> of the lens across the way to any of the points that
    /// must be seen: a lamp or a mast right behind the lens fills the middle of the picture. The turn already made is
    /// sought first on the given side, and only there when asked, and never to where something solid stands before
    /// them; none is wanted where no turn within reach clears them.
    /// </summary>
    public float SwingOffPosts(
        Vector3 lookPoint,
        ViewAngles view,
        float distance,
        ReadOnlySpan<Vector3> seen,
        float side,
        bool thatSideOnly,
        float most
    )
    {
        if (!Enabled || distance <= 0 || seen.IsEmpty)
            return 0;
        var first = side < 0 ? -1 : 1;
        for (var turn = 0f; turn <= most + 0.001f; turn += PostSwingStep)
        {
            foreach (var way in (ReadOnlySpan<int>)[first, -first])
            {
                var lens = lookPoint - (view with { Yaw = view.Yaw + way * turn }).Direction * distance;
                if (!IsPostInTheWay(lens, seen) && (turn == 0 || IsInSightOfAll(lens, seen)))
                    return way * turn;
                if (turn == 0 || thatSideOnly)
                    break;
            }
        }
        return 0;
    }

    /// <summary>Whether nothing that stops the camera, a street sign's post among them, stands before any of the points.</summary>
    private bool IsInSightOfAll(Vector3 lens, ReadOnlySpan<Vector3> seen) =>
        !MeetsOnTheWayToAny(lens, seen, float.MaxValue, ObstacleFinder.Obstacles, passedPosts: false);

    /// <summary>Whether a post that the camera passes through stands close before the lens, across the way to any point.</summary>
    public bool IsPostInTheWay(Vector3 lens, ReadOnlySpan<Vector3> seen) =>
        MeetsOnTheWayToAny(lens, seen, PostReach, PostLayers, passedPosts: true);

    /// <summary>
    /// Whether a post's sweep from the lens towards any of the points, no farther than <paramref name="reach"/>, meets
    /// a post that the camera passes through, or else something that stops it.
    /// </summary>
    private bool MeetsOnTheWayToAny(
        Vector3 lens,
        ReadOnlySpan<Vector3> seen,
        float reach,
        LayerMask layers,
        bool passedPosts
    )
    {
        foreach (var point in seen)
        {
            var way = point - lens;
            var length = MathF.Min(reach, way.Length());
            if (length <= float.Epsilon)
                continue;
            foreach (var hit in Probe.SweepAll(lens, PostSkin, way.Normalized, length, layers, postHits))
            {
                if (
                    passedPosts
                        ? IsPassedPost(hit.Collider)
                        : GetCollisionClass(hit.Collider) == CollisionClass.Collision
                )
                    return true;
            }
        }
        return false;
    }

    /// <summary>A tall, thin thing that the camera goes through rather than be stopped by: a lamp post, a mast.</summary>
    public bool IsPassedPost(Collider collider)
    {
        if (collider.IsTrigger || GetCollisionClass(collider) != CollisionClass.Ignore)
            return false;
        var size = collider.Bounds.Size;
        return size.Y >= PostHeight && size.X <= PostWidth && size.Z <= PostWidth;
    }

    /// <summary>As much of a shift of the lens as it can make before it comes within a skin of something.</summary>
    public Vector3 FreeShift(Vector3 eye, Vector3 shift, SceneObject? own = null)
    {
        var length = shift.Length();
        if (!Enabled || length <= float.Epsilon)
            return shift;
        var way = shift / length;
        var free = Kit.Simple.FreeWay(eye, way, length, LensSkin);
        // The free way already stops short of every obstacle; the posts that the camera passes and the body of the
        // followed vehicle need a ray of their own.
        if (Kit.Simple.NearestToTheLens(eye, way, length + LensSkin, own) is { } blocked)
            free = MathF.Min(free, MathF.Max(0, blocked - LensSkin));
        return way * free;
    }

    /// <summary>
    /// The least downward pitch, in degrees, at which a camera this far from the look point stays above the water
    /// there. Water is a trigger that no test counts, so a view from below would sink through it.
    /// </summary>
    public float? PitchAboveWater(Vector3 lookPoint, float distance)
    {
        if (!Enabled || distance <= 0 || WaterSurfaceAt(lookPoint) is not { } surface)
            return null;
        var rise = (surface + EyeOverWater - lookPoint.Y) / distance;
        return MathF.Asin(Scalar.Clamp(rise, -1, 1)) * Scalar.RadiansToDegrees;
    }

    /// <summary>
    /// The least downward pitch, in degrees, at which a camera this far behind a vehicle's look point stands clear
    /// above the cloth round the way back from it, a café's parasols that the car has come in among: from just over
    /// them, their canopies fill the picture on either side of the roof. None where cloth hangs over the look point
    /// itself, an awning over the kerb, under which the look point is kept instead.
    /// </summary>
    public float? PitchOverCloth(Vector3 lookPoint, ViewAngles view, float distance)
    {
        if (!Enabled || distance <= 0)
            return null;
        if (IsUnderCloth(lookPoint))
            return null;
        var (back, right) = (-new ViewAngles(view.Yaw, 0).Direction, new ViewAngles(view.Yaw + 90, 0).Direction);
        var flat = distance * MathF.Cos(MathF.Max(0, view.Pitch) * Scalar.DegreesToRadians);
        float? top = null;
        var (low, high) = (lookPoint.Y + LowCloth, LowCloth + LensOverCloth + ClothSkin);
        // Parasols stand on either side of the way back; an awning along a front is on one side only, and rising
        // there would only bring the camera in over the roof.
        var sides = 0;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (var share in (ReadOnlySpan<float>)[0.5f, 0.75f, 1])
            {
                // From above where the camera would rise to: a tree's crown or a kiosk's roof up there is no parasol
                // below it, and rising would put the lens into it.
                var from = lookPoint + back * (flat * share) + right * (side * ClothAside) + Vector3.Up * high;
                var found = false;
                foreach (
                    var hit in Probe.SweepAll(
                        from,
                        ClothAside,
                        Vector3.Down,
                        high,
                        LayerMask.Of(Layers.CameraObstacle),
                        clothHits
                    )
                )
                {
                    if (GetCollisionClass(hit.Collider) != CollisionClass.Collision)
                        continue;
                    if (hit.Distance <= 0 || hit.Point.Y > low)
                        return null;
                    top = MathF.Max(top ?? float.MinValue, hit.Point.Y);
                    found = true;
                }
                if (found)
                {
                    sides++;
                    break;
                }
            }
        }
        if (sides < 2)
            return null;
        if (top is not { } highest)
            return null;
        // Only a camera that already looks down on the cloth rises further over it; one level with it or under it,
        // by an awning over the kerb, keeps its place beside it.
        var eye = lookPoint.Y + distance * MathF.Sin(view.Pitch * Scalar.DegreesToRadians);
        var rise = (highest + LensOverCloth - lookPoint.Y) / distance;
        if (rise <= 0 || eye < highest + LensAboveCloth)
            return null;
        var pitch = MathF.Min(MostPitchOverCloth, MathF.Asin(MathF.Min(1, rise)) * Scalar.RadiansToDegrees);
        // Risen, the camera must have room there: by an awning over the kerb it would only be brought in over the roof.
        var up = -new ViewAngles(view.Yaw, pitch).Direction;
        return Kit.Simple.NearestObstacle(lookPoint, up, distance + GetRaycastTolerance()) is null ? pitch : null;
    }

    /// <summary>Whether cloth hangs over the point or beside it, as an awning over the kerb does over a car along it.</summary>
    private bool IsUnderCloth(Vector3 point)
    {
        if (NearestAbove(point, ClothOverhead) is { } over && over.Collider.Object.Layer == Layers.CameraObstacle)
            return true;
        foreach (
            var hit in Probe.SweepAll(
                point,
                ClothReachAcross,
                Vector3.Up,
                ClothOverhead,
                LayerMask.Of(Layers.CameraObstacle),
                clothHits
            )
        )
        {
            if (GetCollisionClass(hit.Collider) == CollisionClass.Collision)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The same for the look point, which needs more room so that the way back from it starts clear. Over water it
    /// stays above the surface, even while the target is under it.
    /// </summary>
    public Vector3 KeepClearOfObstacles(Vector3 head, Vector3 lookPoint)
    {
        var way = lookPoint - head;
        var clear = head + way.Normalized * FreeWay(head, way, way.Length(), LookPointClearance);
        return Enabled && WaterSurfaceAt(clear) is { } surface
            ? clear with
            {
                Y = MathF.Max(clear.Y, surface + LookPointOverWater),
            }
            : clear;
    }

    /// <summary>Whether the point lies within something that blocks the camera.</summary>
    public bool IsWithinObstacle(Vector3 point)
    {
        foreach (var collider in Probe.InSphere(point, PointRadius, ObstacleFinder.Obstacles, pointHits))
        {
            if (GetCollisionClass(collider) == CollisionClass.Collision)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The point that far above the target, or short of whatever roofs him over. Swimming or walking under a pier, the
    /// head point would be up in its deck or on top of it, and a camera looking from there shows nothing of him.
    /// </summary>
    public Vector3 KeepUnderCeiling(Vector3 target, float height)
    {
        var from = PastClothAcrossHim(target, target + Vector3.Up * MathF.Min(BodyHeight, height));
        var left = height - (from.Y - target.Y);
        return left <= 0
            ? target + Vector3.Up * height
            : from + Vector3.Up * FreeWay(from, Vector3.Up, left, LookPointClearance);
    }

    /// <summary>
    /// A vehicle's look point under low cloth, an awning over the kerb that the car scrapes along: brought down so far
    /// below the cloth that the camera's ball has room under it, and no lower than <paramref name="floor"/>. Left
    /// pressed to the cloth, the ball would touch it at once whichever way the camera looked, and the camera would sit
    /// over the roof with the cloth's underside filling the picture; below it, a level view has room along the kerb and
    /// a view from the street side passes out under the cloth's edge.
    /// </summary>
    public Vector3 KeepUnderCloth(Vector3 lookPoint, float floor)
    {
        if (!Enabled || lookPoint.Y <= floor)
            return lookPoint;
        var headroom = Config.GetFloat("SphereCastRadius") + Config.GetFloat("SphereCastTolerance") + ClothSkin;
        // A ball as wide as the cloth's edge is near finds the edge's hem too, which hangs lower than the cloth over
        // the look point and is what a view out from under it passes.
        var from = lookPoint with
        {
            Y = floor,
        };
        var reach = lookPoint.Y + headroom - floor;
        // The ball misses what it starts against, so the cloth straight overhead is looked for along its centre too.
        float? lowest =
            NearestAbove(from, reach) is { } overhead && overhead.Collider.Object.Layer == Layers.CameraObstacle
                ? overhead.Point.Y
                : null;
        foreach (
            var hit in Probe.SweepAll(
                from,
                ClothReachAcross,
                Vector3.Up,
                reach,
                LayerMask.Of(Layers.CameraObstacle),
                clothHits
            )
        )
        {
            if (hit.Distance > 0 && GetCollisionClass(hit.Collider) == CollisionClass.Collision)
                lowest = MathF.Min(lowest ?? float.MaxValue, hit.Point.Y);
        }
        return lowest is { } underside
            ? lookPoint with
            {
                Y = MathF.Max(floor, MathF.Min(lookPoint.Y, underside - headroom)),
            }
            : lookPoint;
    }

    /// <summary>
    /// Cloth that only the camera meets stops no body: climbing a shop front, he goes up through its awning. Where such
    /// cloth cuts across him below anything solid, the way up is measured from above it, or the camera kept under it
    /// would lose him.
    /// </summary>
    private Vector3 PastClothAcrossHim(Vector3 target, Vector3 from)
    {
        var top = target.Y + BodyReach;
        for (var face = 0; face < ClothFaces && Enabled && from.Y < top; face++)
        {
            if (NearestAbove(from, top - from.Y) is not { } hit || hit.Collider.Object.Layer != Layers.CameraObstacle)
                break;
            from = hit.Point + Vector3.Up * ClothSkin;
        }
        return from;
    }

    private Hit? NearestAbove(Vector3 from, float length)
    {
        foreach (var hit in Probe.RayAll(from, Vector3.Up, length, ObstacleFinder.Obstacles, clothHits))
        {
            if (GetCollisionClass(hit.Collider) == CollisionClass.Collision)
                return hit;
        }
        return null;
    }

    /// <summary>The height of the water surface above or below the point, if there is water there.</summary>
    public float? WaterSurfaceAt(Vector3 point)
    {
        var top = point + Vector3.Up * WaterReach;
        foreach (var hit in Probe.RayAll(top, Vector3.Down, 2 * WaterReach, LayerMask.Of(Layers.Water), waterHits))
        {
            if (hit.Collider.Get<WaterSurface>() is not null)
                return hit.Point.Y;
        }
        return null;
    }

    public void SetCollisionConfig(string modeName) => Config.SetCameraMode(modeName);

    public void Enable(bool status) => Enabled = status;

    public float GetMinDistance() => Config.GetFloat("MinDistance");

    public float GetRaycastTolerance() => Config.GetFloat("RaycastTolerance");

    public float GetClipSpeed() => Config.GetFloat("ClipSpeed");

    public float GetTargetClipSpeed() => Config.GetFloat("TargetClipSpeed");

    public float GetReturnSpeed() => Config.GetFloat("ReturnSpeed");

    public float GetReturnTargetSpeed() => Config.GetFloat("ReturnTargetSpeed");

    public float GetHeadOffset() => Config.GetFloat("HeadOffset");

    public CollisionClass GetCollisionClass(Collider collider) => Kit.Simple.GetCollisionClass(collider);

    public ViewCollision? GetCollisionAlgorithm(string? name) =>
        name switch
        {
            "Simple" => Kit.Simple,
            "Spherical" => Kit.Spherical,
            "Volumetric" => Kit.Volumetric,
            _ => null,
        };

    protected override void OnCreate()
    {
        Sole<CameraCollision>.Replace(this);
        standartNeapClipPlane = Config.GetFloat("NearClipPlane");
    }

    protected override void OnStart() => SetNearClip(standartNeapClipPlane);

    private float FreeWay(Vector3 origin, Vector3 direction, float length, float clearance) =>
        Enabled && length > 0 ? Kit.Simple.FreeWay(origin, direction, length, clearance) : length;

    private bool CutsIntoObstacle(Camera camera, float nearClip)
    {
        var eye = camera.Object.Position;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
        {
            var way = camera.ViewportToWorld(corner, nearClip) - eye;
            if (Kit.Simple.NearestObstacle(eye, way, way.Length()) is not null)
                return true;
        }
        return false;
    }

    private CollisionConfig LoadConfig()
    {
        var config = Object.GetOrAdd<CollisionConfig>();
        config.EnsureLoaded();
        return config;
    }

    private void SetNearClip(float metres)
    {
        if (metres != cameraNearClipPlanes)
            CameraManager.Instance.CameraObject.NearClip = cameraNearClipPlanes = metres;
    }

    private sealed record Tests(Config Config)
    {
        public TargetCollision Target { get; } = new(Config);
        public SimpleCollision Simple { get; } = new(Config);
        public SphericalCollision Spherical { get; } = new(Config);
        public VolumetricCollision Volumetric { get; } = new(Config);
    }
}

namespace Brightport.Game.Characters;

/// <summary>
/// Tells whether the body stands pressed head-on against something broad and solid. A stride reaches twice as far
/// ahead as the capsule does, so a body that went on striding there would walk its legs into a car's side or through
/// a railing; instead it stands. Something that he meets square on but that ends within his breadth, as a post, a
/// railing's end, a crate's corner or someone standing a little to one side does, he steps round. A wall met at a
/// slant he slides along, held off it by as far as he feels ahead, and a trunk he slides round; a loose thing is
/// still pushed.
/// </summary>
internal sealed class HeadOnStop(AnimationController motion)
{
    /// <summary>Of the capsule's radius: the probe's height, clear of kerbs and steps, and its own radius.</summary>
    private const float HeightShare = 2;
    private const float RadiusShare = 0.8f;

    /// <summary>
    /// Of the capsule's radius: how far he would step aside to pass the end of what he meets, a little over his
    /// breadth, and how far ahead of that step the way must be clear.
    /// </summary>
    private const float StepAsideShare = 2.5f;
    private const float FeelShare = 3;

    /// <summary>
    /// Of the capsule's radius: the longer step he tries where the first does not clear what he meets, as for a stand
    /// a little broader than he is, set against a shop front that closes the other side.
    /// </summary>
    private const float WideStepAsideShare = 4;

    /// <summary>
    /// Of the capsule's radius: the least girth of someone who stands in his way as a wall does, and how far off his
    /// middle hers may be for her to stand square in his way.
    /// </summary>
    private const float PersonShare = 0.8f;
    private const float SquareShare = 0.6f;
    private const float HeldSquareShare = 1.2f;

    /// <summary>Of the capsule's radius: the berth that he keeps round someone he steps round, and how far ahead he sees her.</summary>
    private const float BerthShare = 1.8f;

    /// <summary>Round someone he steps aside more briskly than along a post, so that his swinging hands clear her.</summary>
    private const float BriskShare = 1.6f;

    /// <summary>Metres past touching at which it already counts as pressed.</summary>
    private const float Reach = 0.05f;

    /// <summary>
    /// Of the capsule's radius: how much further he feels ahead at a full sprint. His knee then comes up well before
    /// his body, and would be into a planter's side by the time he stood. From a run's pace to a sprint's the feel
    /// grows to this; held short, he steps in the rest of the way at the slower pace.
    /// </summary>
    private const float SprintReachShare = 1.5f;

    /// <summary>Metres a second: the pace at which the feel begins to grow, and how much faster it is full.</summary>
    private const float RunPace = 5;
    private const float SprintPaceRise = 2;

    /// <summary>How squarely the face must meet the body's heading, and how steep it must be, to stop it.</summary>
    private const float HeadOnCosine = 0.7f;

    /// <summary>
    /// How squarely a face that goes on past a step to either side must meet his heading for him to stand at it, as
    /// a player who runs straight at a wall means to; met at more of a slant, he slides along it.
    /// </summary>
    private static readonly float SquareOnCosine = MathF.Cos(10 * Scalar.DegreesToRadians);
    private const float SteepestNormalUp = 0.5f;

    private static readonly Predicate<Hit> Stands = hit => !hit.Collider.IsTrigger && !IsLoose(hit);

    private CapsuleCollider? capsule;
    private long feltAtStep = -1;
    private (bool IsPressed, Vector3 WayRound, Vector3 SlidFace) felt;
    private Collider? roundWhat;
    private Collider? firmBefore;
    private readonly List<Collider> near = [];
    private readonly List<Hit> besides = [];
    private Vector3 roundWay;
    private float reach = Reach;

    /// <summary>Whether he stands pressed against something that leaves him no way round it.</summary>
    public bool IsPressed() => Feel().IsPressed;

    /// <summary>
    /// Along the face that he is pressed against, towards the end of it that he can get past; zero when there is no
    /// such end within a stride. A square post, a railing's end or the corner of a crate would otherwise hold him
    /// running on the spot, pressed square on to a face whose edge is a hand's breadth from his middle.
    /// </summary>
    public Vector3 WayRound() => Feel().WayRound;

    /// <summary>
    /// Outward, across the ground, from the face that he slides along at a slant or goes along round its end; zero when
    /// there is none.
    /// He goes no nearer to it than he feels ahead, so that a stride at a slant carries no knee or foot into it, and
    /// keeps all his pace along it.
    /// </summary>
    public Vector3 SlidFace() => Feel().SlidFace;

    private (bool IsPressed, Vector3 WayRound, Vector3 SlidFace) Feel()
    {
        if (feltAtStep != Clock.StepCount)
            (felt, feltAtStep) = (Measure(), Clock.StepCount);
        return felt;
    }

    private (bool, Vector3, Vector3) Measure()
    {
        var walks = motion.AnimState is AnimState.Move or AnimState.MoveAim or AnimState.Crouch;
        if (!walks || !motion.AnimOnGround || motion.IsSwimming)
            return default;
        capsule ??= motion.Get<CapsuleCollider>();
        if (capsule is null)
            return default;
        var (radius, heading) = (capsule.Radius, motion.Object.Forward.Flat.Normalized);
        var haste = Math.Clamp(
            (motion.MainAnimator.Velocity.Flat.Length() * motion.MoveSpeedMultiplier - RunPace) / SprintPaceRise,
            0,
            1
        );
        reach = Reach + radius * SprintReachShare * haste;
        var origin = motion.Object.Position + Vector3.Up * radius * HeightShare;
        var mask = motion.StrideBlockers;
        if (AroundSomeone(origin, heading, radius, mask) is { } wayRound)
            return (false, wayRound, Vector3.Zero);
        return Ahead(origin, heading, radius, mask, null);
    }

    /// <summary>
    /// What he meets going that way. A steep face met at more of a slant than head-on he slides along, and the body
    /// does that by itself; but what stands against that face further along, as a café's board against a shop front,
    /// he meets as he slides, and it is felt for along the face, or he would come on it only once his legs were in it.
    /// </summary>
    private (bool, Vector3, Vector3) Ahead(Vector3 origin, Vector3 heading, float radius, LayerMask mask, Hit? slid)
    {
        if (
            Probe.Sweep(origin, radius * RadiusShare, heading, radius * (1 - RadiusShare) + reach, mask, false)
                is not { } hit
            || IsLoose(hit)
            || hit.Normal.Y >= SteepestNormalUp
            || hit.Collider == slid?.Collider
        )
            return default;
        if (Vector3.Dot(-hit.Normal.Flat.Normalized, heading) <= HeadOnCosine)
        {
            if (slid is not null)
                return default;
            var face = hit.Normal.Flat.Normalized;
            var onward = heading - face * Vector3.Dot(heading, face);
            if (onward.Length() < 0.1f)
                return default;
            return Ahead(origin, onward.Normalized, radius, mask, hit);
        }
        var aside = Vector3.Cross(Vector3.Up, heading) * radius;
        // Once he stands at her, he goes on standing as the press eases him a little further off her middle.
        var square = radius * (hit.Collider == firmBefore ? HeldSquareShare : SquareShare);
        var offMiddle = Vector3.Dot(hit.Collider.Bounds.Centre - origin, aside / radius);
        firmBefore = StandsFirm(hit, radius) && MathF.Abs(offMiddle) < square ? hit.Collider : null;
        if (firmBefore is not null)
            return (true, Vector3.Zero, Vector3.Zero);
        // The rays go low, at the foot of the probe, to meet what is no higher than a railing.
        var foot = origin + Vector3.Down * radius * RadiusShare;
        var (onRight, onLeft) = (
            Meets(foot + aside, heading, radius, hit, mask),
            Meets(foot - aside, heading, radius, hit, mask)
        );
        if (onRight && onLeft)
            return (true, Vector3.Zero, Vector3.Zero);
        // A step to either side, is the way on clear? A railing behind its end post closes that side.
        var (right, left) = (
            IsOpenAside(origin, aside, hit, heading, radius, mask),
            IsOpenAside(origin, -aside, hit, heading, radius, mask)
        );
        // Shut in on one side, as beside a shop front, he tries a longer step on the other.
        if (right is null && left == false)
            left = IsOpenAside(origin, -aside, hit, heading, radius, mask, WideStepAsideShare);
        if (left is null && right == false)
            right = IsOpenAside(origin, aside, hit, heading, radius, mask, WideStepAsideShare);
        // Where nothing beside him shuts either step, as where the front that a pot stands against stops just behind
        // him, a pot met at a slant may still be in the way a step to either side: he tries the longer step both ways,
        // or he would slide along its end into the corner that it makes with the front and run there on the spot.
        // Square on, what is that broad he stands at, as at a car's side.
        if (right == false && left == false && Vector3.Dot(-hit.Normal.Flat.Normalized, heading) < SquareOnCosine)
            (right, left) = (
                IsOpenAside(origin, aside, hit, heading, radius, mask, WideStepAsideShare),
                IsOpenAside(origin, -aside, hit, heading, radius, mask, WideStepAsideShare)
            );
        var (rightOpen, leftOpen) = (right == true, left == true);
        // A face that goes on past a step to either side: square on he stands at it, at a slant he slides along it.
        if (!rightOpen && !leftOpen)
        {
            var face = hit.Normal.Flat.Normalized;
            return Vector3.Dot(-face, heading) >= SquareOnCosine
                ? (true, Vector3.Zero, Vector3.Zero)
                : (false, Vector3.Zero, face);
        }
        // With both open, what he meets is narrower than he is: he goes round on the side away from its middle.
        var goesRight =
            rightOpen != leftOpen
                ? rightOpen
                : Vector3.Dot(hit.Collider.Bounds.Centre - motion.Object.Position, aside) < 0;
        var along = Vector3.Cross(Vector3.Up, hit.Normal.Flat).Normalized;
        if (Vector3.Dot(along, aside) > 0 != goesRight)
            along = -along;
        // Once on his way round, he keeps to that side: as he goes, the other may look as clear.
        if (hit.Collider == roundWhat && Vector3.Dot(along, roundWay) < 0)
            along = -along;
        (roundWhat, roundWay) = (hit.Collider, along);
        // On his way round its end he keeps off its face as he does sliding along it.
        return (false, along, hit.Normal.Flat.Normalized);
    }

    /// <summary>
    /// Whether the way on is clear a step to the side: null where the step itself is shut by something beside him
    /// other than what he meets, as a shop front is beside a stand set against it. From inside the front the way on
    /// would read clear, and he would press into the front for good rather than go round the stand's open side.
    /// </summary>
    private bool? IsOpenAside(
        Vector3 origin,
        Vector3 aside,
        Hit face,
        Vector3 heading,
        float radius,
        LayerMask mask,
        float share = StepAsideShare
    )
    {
        var step = aside * share;
        foreach (var beside in Probe.SweepAll(origin, radius * RadiusShare, step, step.Length(), mask, besides))
            if (beside.Collider != face.Collider && Stands(beside))
                return null;
        return IsOpen(origin + step, face, heading, radius, mask);
    }

    /// <summary>
    /// Whether the way on is clear a step to the side. Met at a slant, the face comes nearer on one side, and a step
    /// there may already lie in it; as a sweep passes through what it starts in, that would read as the way round, and
    /// he would go along the whole side of a car rather than round its near end. So the feel starts back from the face.
    /// </summary>
    private bool IsOpen(Vector3 from, Hit face, Vector3 heading, float radius, LayerMask mask)
    {
        var normal = face.Normal.Flat.Normalized;
        var shortOf = radius + reach - Vector3.Dot(from - face.Point, normal);
        var back = shortOf > 0 ? shortOf / Vector3.Dot(-normal, heading) : 0;
        return Probe.Sweep(from - heading * back, radius * RadiusShare, heading, radius * FeelShare + back, mask, false)
                is not { } hit
            || IsLoose(hit);
    }

    /// <summary>
    /// Whether a ray ahead of one side of him meets what he is pressed against, or something else that he meets as
    /// squarely. Come at a slant along a shop front into the end of a board set against it, the ray on the front's side
    /// meets the front; that is the wall he slides along, and no sign that the board goes on past him, so he still
    /// steps round the board's open end rather than stand in the corner for good.
    /// </summary>
    private static bool Meets(Vector3 from, Vector3 heading, float radius, Hit face, LayerMask mask) =>
        Probe.FirstRayHit(from, heading, Stands, radius + Reach, mask) is { } hit
        && (hit.Collider == face.Collider || Vector3.Dot(-hit.Normal.Flat.Normalized, heading) > HeadOnCosine);

    /// <summary>
    /// Someone who stands in his way off his middle he starts to step round while still a little short of her, and
    /// keeps a berth as he passes that his swinging hands clear.
    /// </summary>
    private Vector3? AroundSomeone(Vector3 origin, Vector3 heading, float radius, LayerMask mask)
    {
        var berth = radius * BerthShare;
        // Alongside her, the ball that feels ahead already holds her.
        var person =
            Probe.InSphere(origin, berth, mask, near).Find(IsFirm)
            ?? (
                Probe.Sweep(origin, berth, heading, berth * 2, mask, false) is { } hit && IsFirm(hit.Collider)
                    ? hit.Collider
                    : null
            );
        if (person is null || person == firmBefore)
            return null;
        var aside = Vector3.Cross(Vector3.Up, heading);
        var offMiddle = Vector3.Dot(person.Bounds.Centre - origin, aside);
        var ahead = Vector3.Dot(person.Bounds.Centre - origin, heading);
        if (ahead < -radius || MathF.Abs(offMiddle) < radius * SquareShare)
            return null;
        return (offMiddle > 0 ? -aside : aside) * BriskShare;

        bool IsFirm(Collider collider) => IsSomeoneFirm(collider, collider.Get<Body>(), radius);
    }

    /// <summary>
    /// Someone who stands her ground square in his way, upright and as broad as he is, such as a quest's giver at her
    /// post: to stride on round her would sweep his arms and legs through hers, so he stands as he would at a wall.
    /// Met off his middle, she is stepped round.
    /// </summary>
    private bool StandsFirm(Hit hit, float radius) => IsSomeoneFirm(hit.Collider, hit.Body, radius);

    private bool IsSomeoneFirm(Collider collider, Body? body, float radius) =>
        collider is CapsuleCollider { Axis: CapsuleAxis.Y, IsTrigger: false } someone
        && someone != capsule
        && someone.Radius >= radius * PersonShare
        && body is null or { IsKinematic: true };

    /// <summary>A prop or a body that lies loose is moved by whoever walks into it; a prop that stands has no body yet.</summary>
    private static bool IsLoose(Hit hit) =>
        hit.Collider.Object.Layer == Layers.SmallDynamic && hit.Body is { IsKinematic: false };
}

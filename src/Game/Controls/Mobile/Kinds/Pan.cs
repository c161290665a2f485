/*
 * Follows a drag as an absolute position and decides whether it counts as a pan. GameUpdate first
 * weighs Active and Operating as the previous frame left them, then tracks the fingers, and only
 * then sets the new position. One finger gets just enough evidence to be reported at once. Two
 * fingers must collect it frame by frame, and CompareFingers stops that when their directions
 * differ.
 */
namespace Brightport.Game.PlayerInput.Mobile;

/// <summary>A drag: by one finger at once, and by two when they have moved side by side for a while.</summary>
public sealed class Pan : Gesture
{
    private const int OperationsToReport = 4;
    private const int MostOperations = 20;
    private const float ForgetSeconds = 0.1f;
    private const float ParallelCosine = 0.8f;
    private const float PinchSeconds = 1;
    private const float FollowRate = 10;

    public bool DoublePan = true;

    private Vector2 offset;
    private Vector2 start0;
    private Vector2 start1;
    private float operationTimer;
    private float negTimeout;

    public override ControlType Type => ControlType.Pan;
    public Vector2 PanPosition { get; private set; }
    public bool Operating { get; private set; }

    /// <summary>The evidence for a pan: it rises with each frame of movement, and fades with time.</summary>
    public int Operations { get; private set; }
    public bool IsReported => Active && Operations >= OperationsToReport;

    public override void GameUpdate()
    {
        WeighEvidence();
        TrackFingers();
        Active = TouchIndex != NoTouch || TouchIndexAux != NoTouch;
        if (!Active)
        {
            (Operating, PanPosition, offset) = (false, Vector2.Zero, Vector2.Zero);
            return;
        }

        // The new position is compared with the old PanPosition before replacing it, so Operating
        // tells whether the drag moved in this frame.
        var position = (TouchIndex != NoTouch ? First : Second).Position + offset;
        (Operating, PanPosition) = (position != PanPosition, position);
        if (TouchIndex == NoTouch || TouchIndexAux == NoTouch)
            Operations = OperationsToReport;
        else if (DoublePan)
            CompareFingers();
        else
            Operations = 0;
    }

    protected override void MapKeys(LayoutEntry entry)
    {
        base.MapKeys(entry);
        entry.Map("DoublePan", ref DoublePan);
    }

    /// <summary>
    /// Movement adds one a frame, and one is lost each time the timer passes 0.1 seconds. Two
    /// fingers that stop at the most, 20, need 17 losses to fall below 4, so the pan is reported
    /// for about 1.7 seconds more.
    /// </summary>
    private void WeighEvidence()
    {
        if (!Active)
        {
            (operationTimer, Operations) = (0, 0);
            return;
        }
        operationTimer += Clock.Delta;
        negTimeout -= Clock.Delta;
        if (Operating)
            Operations = Math.Min(Operations + 1, MostOperations);
        if (operationTimer > ForgetSeconds)
            (operationTimer, Operations) = (0, Math.Max(Operations - 1, 0));
        if (negTimeout > 0)
            Operations = 0;
    }

    private void TrackFingers()
    {
        if (First.Status == TouchStatus.Start && BeganInside(First))
        {
            TouchIndex = 0;
            Restart();
        }
        else if (!First.IsDown && TouchIndex != NoTouch)
        {
            // The second finger carries on from where the first left off.
            (TouchIndex, offset) = (NoTouch, First.Position - Second.Position);
        }

        if (!Second.IsDown)
            TouchIndexAux = NoTouch;
        else if (Second.Status == TouchStatus.Start && BeganInside(First))
            (TouchIndexAux, start0, start1) = (1, First.Position, Second.Position);
    }

    /// <summary>Fingers that part ways make a pinch or a twist, and rule out a pan for a while.</summary>
    private void CompareFingers()
    {
        // Holds the reference points on the fingers during the ban, so that old travel does not
        // count when it ends.
        if (negTimeout > 0)
            Restart();
        start0 = Vector2.Blend(start0, First.Position, FollowRate * Clock.Delta);
        start1 = Vector2.Blend(start1, Second.Position, FollowRate * Clock.Delta);
        if (offset != Vector2.Zero)
            offset = start0 - start1;

        // The cosine between the two fingers' recent directions. From 0.8 up they agree, from 0 to
        // 0.8 the frame merely adds no evidence, and below 0 they part and panning is barred for a
        // second.
        var agreement = Vector2.Dot((First.Position - start0).Normalized, (Second.Position - start1).Normalized);
        Operating &= agreement >= ParallelCosine;
        if (agreement >= 0)
            return;
        negTimeout = PinchSeconds;
        Restart();
    }

    private void Restart() => (start0, start1, offset) = (First.Position, Second.Position, Vector2.Zero);
}

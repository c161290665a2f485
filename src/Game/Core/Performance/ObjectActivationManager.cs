namespace Brightport.UsefulTools.Performance.ObjectActivation;

/// <summary>Spreads the switching of objects over physics steps, so that a change of sector causes no hitch.</summary>
public sealed class ObjectActivationManager : Component
{
    public const int LowQualityNumberOfSimultaneousActions = 1;
    public const int MidQualityNumberOfSimultaneousActions = 2;
    public const int HighQualityNumberOfSimultaneousActions = 5;
    public const int UltraQualityNumberOfSimultaneousActions = 10;

    private readonly WaitingLine objectsToActivate = new();
    private readonly WaitingLine objectsToDeactivate = new();

    public static ObjectActivationManager Instance => Sole<ObjectActivationManager>.Located;

    public static int NumberOfSimultaneousActions { get; private set; } = LowQualityNumberOfSimultaneousActions;

    /// <summary>How many objects the line has switched on since the game started, for the benchmarks.</summary>
    public static long Activated { get; private set; }

    public static void SetQuality(QualityLvls qualityLevel) =>
        NumberOfSimultaneousActions = qualityLevel switch
        {
            QualityLvls.Low => LowQualityNumberOfSimultaneousActions,
            QualityLvls.Mid => MidQualityNumberOfSimultaneousActions,
            QualityLvls.High => HighQualityNumberOfSimultaneousActions,
            QualityLvls.Ultra => UltraQualityNumberOfSimultaneousActions,
            _ => NumberOfSimultaneousActions,
        };

    /// <summary>Queues the switch, in place of an opposite one that still waits.</summary>
    public static void SetActive(SceneObject managed, bool setActive)
    {
        var (on, off) = (Instance.objectsToActivate, Instance.objectsToDeactivate);
        (setActive ? off : on).Leave(managed);
        (setActive ? on : off).Join(managed);
    }

    protected override void OnCreate()
    {
        Sole<ObjectActivationManager>.Replace(this);
        SetQuality(QualityManager.QualityLvl);
    }

    protected override void OnStep()
    {
        var activations = Math.Min(objectsToActivate.Count, Math.Max(1, NumberOfSimultaneousActions / 2));
        objectsToDeactivate.Serve(NumberOfSimultaneousActions - activations, setActive: false);
        objectsToActivate.Serve(activations, setActive: true);
    }

    /// <summary>
    /// First in, first out, and any member can leave. The places of those who left are kept for those who join, so
    /// that crossing from sector to sector makes nothing once the line has been as long.
    /// </summary>
    private sealed class WaitingLine
    {
        private readonly LinkedList<SceneObject> order = [];
        private readonly Dictionary<SceneObject, LinkedListNode<SceneObject>> places = [];
        private readonly Stack<LinkedListNode<SceneObject>> spare = [];

        public int Count => order.Count;

        public void Join(SceneObject member)
        {
            if (places.ContainsKey(member))
                return;
            if (spare.TryPop(out var place))
            {
                place.Value = member;
                order.AddLast(place);
            }
            else
                place = order.AddLast(member);
            places[member] = place;
        }

        public void Leave(SceneObject member)
        {
            if (!places.Remove(member, out var place))
                return;
            order.Remove(place);
            place.Value = null!;
            spare.Push(place);
        }

        public void Serve(int count, bool setActive)
        {
            while (count > 0 && order.First is { Value: var next })
            {
                Leave(next);
                if (!next.Exists())
                    continue;
                next.SetActive(setActive);
                if (setActive)
                    Activated++;
                count--;
            }
        }
    }
}

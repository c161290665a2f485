namespace Brightport.Engine.Physics;

/// <summary>Where all running colliders are.</summary>
internal sealed class ColliderSpace
{
    /// <summary>The room round a moving collider, in metres, within which it need not be sorted in anew.</summary>
    private const float Slack = 0.3f;
    private const float StepsAhead = 5;

    private readonly List<Placement> stale = [];

    public BoundsTree<Placement> Solids { get; } = new();
    public BoundsTree<Placement> Triggers { get; } = new();

    /// <summary>The colliders that appeared, moved or changed since the triggers were last tested.</summary>
    public List<Placement> Changed { get; } = [];

    public void NoteStale(Placement placement) => stale.Add(placement);

    /// <summary>Takes in every change made to colliders and their objects so far.</summary>
    public ColliderSpace Settle()
    {
        for (var i = 0; i < stale.Count; i++)
            Log.Guard(stale[i].Collider, static collider => collider.Placement.Refresh());
        stale.Clear();
        return this;
    }

    public void Place(Placement placement)
    {
        if (!placement.Bounds.Size.AllFinite)
        {
            Remove(placement);
            throw new InvalidOperationException("The collider's pose or size is not a number");
        }
        placement.Leaf ??= TreeOf(placement).Add(placement.SpareLeaf ??= new(placement), placement.Bounds);
        Cover(placement);
        if (!placement.HasChanged)
            Changed.Add(placement);
        placement.HasChanged = true;
    }

    /// <summary>Makes sure that a search finds the collider anywhere within its reach.</summary>
    public void Cover(Placement placement)
    {
        var reach = placement.Reach;
        if (placement.Leaf is not { } leaf || leaf.Bounds.Including(reach) == leaf.Bounds)
            return;
        var ahead = placement.Velocity * (StepsAhead * Clock.StepLength);
        TreeOf(placement).Move(leaf, reach.Swept(ahead).Grown(Slack));
    }

    public void Remove(Placement placement)
    {
        if (placement.Leaf is { } leaf)
            TreeOf(placement).Remove(leaf);
        placement.Leaf = null;
    }

    public void ForgetChanges()
    {
        foreach (var placement in Changed)
            placement.HasChanged = false;
        Changed.Clear();
    }

    private BoundsTree<Placement> TreeOf(Placement placement) => placement.IsTrigger ? Triggers : Solids;
}

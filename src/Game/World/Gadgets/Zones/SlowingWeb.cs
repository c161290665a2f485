namespace Brightport.Game.World;

public sealed class SlowingWebParameters : DataAsset
{
    public float NormalWebDrag = 5.5f;
    public float VehicleWebDrag = 7;
    public float AnimationSpeedFactor = 0.45f;
}

/// <summary>Thickens the air: what is inside gets a high drag and moves in slow motion, until it leaves.</summary>
public sealed class SlowingWeb : Component, IEnterListener, IExitListener
{
    /// <summary>An NPC is caught by a body part that takes less than this share of damage, so not by its head.</summary>
    private const float HeadDamageCounter = 1.1f;

    public SlowingWebParameters WebParameters = new();

    private readonly Dictionary<Collider, Catch> webbed = [];

    public void OnEnter(Collider other)
    {
        if (!IsRunning || webbed.ContainsKey(other))
            return;
        var caught = CatchOf(other);
        foreach (var held in webbed.Values.Where(held => caught.Body is not null && held.Body == caught.Body))
            caught = caught with { OwnDrag = held.OwnDrag };
        webbed[other] = caught;
        caught.Body?.Drag = caught.Drag;
        caught.Fighter?.IsInWeb = true;
    }

    /// <summary>Someone caught by several colliders is free when the last has left.</summary>
    public void OnExit(Collider other)
    {
        if (webbed.Remove(other, out var caught) && !webbed.ContainsValue(caught))
            Free(caught);
    }

    protected override void OnFrame()
    {
        foreach (var caught in webbed.Values)
            caught.Animator?.Speed = WebParameters.AnimationSpeedFactor;
    }

    protected override void OnDisable()
    {
        foreach (var caught in webbed.Values)
            Free(caught);
        webbed.Clear();
    }

    private static void Free(Catch caught)
    {
        caught.Body.OrNull()?.Drag = caught.OwnDrag;
        caught.Animator?.Speed = 1;
        caught.Fighter?.IsInWeb = false;
    }

    private Catch CatchOf(Collider other)
    {
        var owner = other.Get<BodyPartDamageReciever>() is { DamageCounter: < HeadDamageCounter } part
            ? part.RerouteEntity.Object
            : other.Object;
        if (owner.Get<BaseNPC>() is { } npc)
            return new(
                npc.NPCRigidbody,
                WebParameters.NormalWebDrag,
                npc.NPCAnimator,
                (npc.CurrentController as SmartHumanoidController)?.AnimationController
            );
        return other.Get<Body>() is { } body
            ? new(body, WebParameters.NormalWebDrag, other.Get<Animator>())
            : new(
                other.Get<VehicleStatus>()?.RootDrivableVehicle.MainRigidbody,
                WebParameters.VehicleWebDrag,
                other.Get<Animator>()
            );
    }

    /// <param name="OwnDrag">What the body had before the web, and gets back when it is free.</param>
    private readonly record struct Catch(
        Body? Body,
        float Drag,
        Animator? Animator,
        SmartHumanoidAnimationController? Fighter = null
    )
    {
        public float OwnDrag { get; init; } = Body?.Drag ?? 0;
    }
}

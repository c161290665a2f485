namespace Brightport.Game.World;

/// <summary>A station. Its colliders are the trigger in which the hero is offered a ride.</summary>
public sealed class Metro : Component, IEnterListener
{
    /// <summary>A hero this far below the station's origin has walked in.</summary>
    private const float MetroHight = -2;

    /// <summary>Where the hero is placed when he leaves here.</summary>
    public SceneObject EnterPoint = null!;

    public CutsceneManager MainEnterCutsceneManager = null!;
    public CutsceneManager MainExitCutsceneManager = null!;
    public MetroMarkForMiniMap MetroMark = null!;

    /// <summary>In the station's own space: the area that is cleared of vehicles.</summary>
    public Bounds DeathBox;

    private readonly List<Body> m_ObstructiveRigids = [];

    private static MetroManager Manager => MetroManager.Instance;

    public void EnterInMetro(Action callback)
    {
        Manager.CurrentMetro = this;
        MainEnterCutsceneManager.Init(callback, Leave);
    }

    public void ExitFromMetro()
    {
        (Manager.CurrentMetro, Manager.TerminusMetro) = (this, null);
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(EnterPoint);
        MainExitCutsceneManager.Init(Leave, Leave);
    }

    public void RemoveObstructive()
    {
        var obstructions = Probe.InBox(Object.PointToWorld(DeathBox.Centre), DeathBox.Size, Object.Rotation);
        m_ObstructiveRigids.Clear();
        m_ObstructiveRigids.AddRange(obstructions.Select(collider => collider.Body).OfType<Body>().Distinct());
        foreach (var body in m_ObstructiveRigids)
            body.Get<DrivableVehicle>()?.DestroyVehicle();
    }

    public void OnEnter(Collider other)
    {
        if (
            other.Object.GetAbove<Player>() is not { IsFlying: false } hero
            || PlayerInteractionsManager.Instance.InVehicle
        )
            return;
        if (hero.Object.Position.Y - Object.Position.Y < MetroHight)
            Manager.GetInMetro();
    }

    protected override void OnStart()
    {
        Manager.RegisterMetro(this);
        MetroMark ??= Object.GetBelow<MetroMarkForMiniMap>()!;
    }

    private static void Leave() => Manager.InMetro = false;
}

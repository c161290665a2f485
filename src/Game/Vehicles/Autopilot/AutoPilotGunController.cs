namespace Brightport.Game.Vehicles;

/// <summary>A police tank's gun: it follows the hero and fires while the police want him with a whole star.</summary>
public sealed class AutoPilotGunController : TurretGun, IAutopilotAddOn
{
    private const float FiringRange = 15;

    /// <summary>In degrees from this object's forward axis.</summary>
    private const float FiringCone = 35;

    private Autopilot? m_AutoPilot;

    private static bool PoliceAreHostile => FactionsManager.WantedStars > 0;

    public void Setup(Autopilot autopilot)
    {
        m_AutoPilot = autopilot;
        if (autopilot.Vehicle is DrivableTank { DummyDriver.DriverStatus: { } gunner } tank)
            Init(tank, gunner);
    }

    protected override void OnStep()
    {
        if (
            Cannon is not { } cannon
            || m_AutoPilot is not { IsManned: true }
            || !PoliceAreHostile
            || PlayerManager.Instance.Player.CurrentRagdoll.Exists()
        )
            return;
        var target = Autopilot.HeroBody.Position;
        MoveBarrel(target);
        var line = target - cannon.Object.Position;
        if (line.Length() < FiringRange && Vector3.Angle(Object.Forward, line) < FiringCone)
            cannon.Attack(null, cannon.Object.Forward);
    }
}

namespace Brightport.Game.World;

/// <summary>How a family of props comes loose.</summary>
public sealed class PdoConfiguration : DataAsset
{
    public int BodyMass = 190;

    /// <summary>The least impulse, in N·s, that knocks a prop loose.</summary>
    public float StayImpulse = 9000;

    public float MaxVelocity = 75;

    public float MaxSqrVelocity => MaxVelocity * MaxVelocity;

    /// <summary>The props of this family that are switched on.</summary>
    internal HashSet<PseudoDynamicObject> FixedUpdatedPdos { get; } = [];

    public void CallOnFixedUpdate()
    {
        foreach (var prop in FixedUpdatedPdos)
            prop.ApplySpeedLimit();
    }
}

/// <summary>Caps the speed of loose props, so that no prop needs a step hook of its own.</summary>
public sealed class PDOManager : Component
{
    public PdoConfiguration[] m_PdoConfigs = [];

    private int m_Lenght;

    protected override void OnStep()
    {
        m_Lenght = m_PdoConfigs.Length;
        for (var i = 0; i < m_Lenght; i++)
            m_PdoConfigs[i].CallOnFixedUpdate();
    }
}

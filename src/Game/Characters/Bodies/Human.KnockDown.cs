namespace Brightport.Game.Characters;

public partial class Human : IContactListener
{
    private const float OnBackCollisionRelativeForceCouter = 2;
    private const float OnBigDynamicCollisionForceCounter = 3;
    private const float OnTankCollisionKnockingTreshold = 2;

    /// <summary>The impact is the damage, as it stands.</summary>
    private const float OnCollisionDamageCounter = 1;

    /// <summary>A blow counts as coming from behind when it runs this much along the body's facing.</summary>
    private const float FromBehindCosine = 0.2f;

    private const float SpeedCheckPeriod = 1;

    /// <summary>The seconds after enabling in which speed does not knock the body down.</summary>
    private const float CheckSpeedTime = 2;

    /// <summary>The speed of impact that knocks the body down.</summary>
    public float OnCollisionKnockingTreshold = 10;

    /// <summary>The ground speed above which the body loses its footing.</summary>
    public float MinVelocityToFall = float.MaxValue;

    private SlowUpdateProc speedCheck = null!;
    private Vector3 lastPosition;
    private float checkSpeedTimer;
    private int rdCollInvulCount;
    private int rdExpInvulCount;

    /// <summary>Contacts cannot knock the body down. Requests are counted: each true needs its own false.</summary>
    public bool RDCollInvul
    {
        get => rdCollInvulCount > 0;
        set => Count(ref rdCollInvulCount, value);
    }

    /// <summary>Explosions cannot knock the body down. Counted like <see cref="RDCollInvul"/>.</summary>
    public bool RDExpInvul
    {
        get => rdExpInvulCount > 0;
        set => Count(ref rdExpInvulCount, value);
    }

    public bool RDFullInvul
    {
        get => RDCollInvul && RDExpInvul;
        set => RDCollInvul = RDExpInvul = value;
    }

    public virtual void OnContact(Contact contact)
    {
        if (!RagdollWakeUper.Exists() || IsInWater)
            return;
        var impact = ImpactOf(contact);
        var threshold = contact.Other.Get<DrivableTank>().Exists()
            ? OnTankCollisionKnockingTreshold
            : OnCollisionKnockingTreshold;
        if (MathF.Abs(impact) < threshold)
            return;

        var driver = contact.Other.Object.GetAbove<DrivableVehicle>()?.VehStatus.GetVehicleDriver();
        OnHit(DamageType.Collision, driver, impact * OnCollisionDamageCounter, contact.Point, contact.Normal);
        OnCollisionSpecific(contact);
    }

    protected virtual void OnCollisionSpecific(Contact collision) => KnockDown();

    protected virtual void VelocityCheck()
    {
        var speed = (Object.Position - lastPosition).Flat.Length() / speedCheck.DeltaTime;
        lastPosition = Object.Position;
        if (checkSpeedTimer > 0)
            checkSpeedTimer -= speedCheck.DeltaTime;
        else if (speed > MinVelocityToFall)
            KnockDown();
    }

    private protected void KnockDown()
    {
        if (!Dead && !RDCollInvul)
            ReplaceOnRagdoll(canWakeUp: true);
    }

    private static void Count(ref int requests, bool asked) => requests = Math.Max(0, requests + (asked ? 1 : -1));

    private float ImpactOf(Contact contact)
    {
        var impact = contact.Impact;
        if (contact.Other.Object.Layer == bigDynamicLayerNumber && this is not Player)
            impact *= OnBigDynamicCollisionForceCounter;
        if (Vector3.Dot(Object.Forward, contact.RelativeVelocity.Normalized) > FromBehindCosine)
            impact *= OnBackCollisionRelativeForceCouter;
        return impact;
    }
}

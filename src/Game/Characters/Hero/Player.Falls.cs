namespace Brightport.Game.Characters;

public sealed partial class Player
{
    /// <summary>The mass at which a fall costs the square of its excess speed.</summary>
    private const float ReferenceMass = 75;

    // The drop into a freshly loaded scene is not a landing worth showing.
    private const float FallEffectGrace = 5;
    private const float SuperLandingGrace = 2;

    /// <summary>Ground whose normal rises at least this steeply is a floor that he lands on.</summary>
    private const float FloorCosine = 0.7f;

    /// <summary>The vertical speed above which a landing hurts.</summary>
    public float FallVelocityTreshhold = float.MaxValue;

    public bool UseSuperLandingExplosion;
    public SceneObject? LandingExplosionPrefab;
    public Vector3 LandingExplosionOffset = new(0, 0.03f, 0);

    /// <summary>The speed, weighted by <see cref="TriggerSpeedMults"/>, that makes a superhero landing.</summary>
    public float TriggerSpeed = 5;

    public Vector3 TriggerSpeedMults = Vector3.Up;

    public void UpdateOnFallImpact() =>
        AnimController.OnFallImpactCallback = AnimController.UseSuperheroLandings
            ? OnFallImpactSuperhero
            : OnFallImpact;

    public void OnFallImpact(Vector3 velocityVector)
    {
        var speed = MathF.Abs(velocityVector.Y);
        if (speed > FallVelocityTreshhold && !IsInWater)
        {
            var damage = MathF.Pow(speed - FallVelocityTreshhold, 2) * Rigidbody.Mass / ReferenceMass;
            // The blow is taken standing, and must not fling the body that it knocks down back into the air.
            OnHit(DamageType.Collision, null, damage, Object.Position, Vector3.Zero);
            KnockDown();
        }
        if (Clock.SinceSceneLoad > FallEffectGrace)
            JoltCamera(speed);
    }

    public void OnFallImpactSuperhero(Vector3 velocityVector)
    {
        var speed = (velocityVector * TriggerSpeedMults).Length();
        if (Clock.SinceSceneLoad <= SuperLandingGrace || speed < TriggerSpeed || IsInWater)
            return;
        JoltCamera(speed);
        LandingExplosion();
    }

    public void LandingExplosion()
    {
        if (!UseSuperLandingExplosion || !LandingExplosionPrefab.Exists())
            return;
        var ground = Object.Position with { Y = Surface.CurrGroundSurfaceHeight };
        PoolManager
            .Instance.GetFromPool(LandingExplosionPrefab, ground + LandingExplosionOffset, Quaternion.Identity)
            .Require<Explosion>()
            .Init(this, [Object]);
    }

    public override void OnContact(Contact contact)
    {
        var layer = contact.Other.Object.Layer;
        if (AnimController.IsBracedForWalls && AnimController.WallsLayerMask.Has(layer))
            return;
        if (IsLanding(contact))
            return;
        if (
            layer != smallDynamicLayerNumber
            && !IsSwiming
            && (layer == Layers.BigDynamic || !AnimController.UseSuperheroLandings)
        )
            base.OnContact(contact);
    }

    protected override void OnCollisionSpecific(Contact collision)
    {
        if (!IsTransformer && AnimController.NeedCollisionCheckInCurrentState)
            KnockDown();
    }

    protected override void VelocityCheck()
    {
        if (AnimController.NeedSpeedCheckInCurrentState)
            base.VelocityCheck();
    }

    /// <summary>
    /// The floor that meets him as he comes down. What a fall costs is the landing's to weigh, from its speed; the
    /// floor's blow would charge it a second time, and would hurt even where landings are meant to be harmless.
    /// </summary>
    private bool IsLanding(in Contact contact) =>
        contact.Normal.Y >= FloorCosine
        && AnimController.AdvancedSettings.GroundLayerMask.Has(contact.Other.Object.Layer);

    private static void JoltCamera(float impactVelocity)
    {
        var fall = EffectManager.Instance.Create<Fall>();
        fall.ImpactVelocity = impactVelocity;
        fall.Play();
    }
}

/*
 * Keeps a ragdoll's hips near a given water height by force, a speed limit and a gradual move.
 * Nothing happens until Init has supplied the body and the height. Each step then floats the hips
 * or, once the player check fails, returns the object to the pool.
 */
namespace Brightport.Game.Characters;

/// <summary>Floats a drowned ragdoll at the surface, for as long as the hero can see it.</summary>
public sealed class RagdollDrowning : Component
{
    /// <summary>Newtons for each metre under water.</summary>
    private const float FloatingForce = 1100;

    private const float ClampVelocity = 0.5f;

    private float waterHight;
    private Body? hips;

    public void Init(SceneObject hipsBone, float hight)
    {
        (hips, waterHight) = (hipsBone.Require<Body>(), hight);
        hips.Velocity = Vector3.Zero;
    }

    protected override void OnDisable() => hips = null;

    protected override void OnStep()
    {
        if (!hips.Exists())
            return;
        if (PlayerManager.Instance.OnPlayerSignline(Object))
            Float(hips);
        else
            PoolManager.Instance.ReturnToPool(Object);
    }

    private void Float(Body body)
    {
        var drift = new Vector3(ClampVelocity, float.MaxValue, ClampVelocity);
        // Half a metre under water gives 550 upwards; above the surface the factor turns negative
        // and pulls the body down.
        body.AddForce(Vector3.Up * FloatingForce * (waterHight - body.Position.Y));
        body.Velocity = Vector3.Clamp(body.Velocity, -drift, drift);
        body.AngularVelocity = body.AngularVelocity.Flat;
        body.MoveTo(Vector3.Blend(body.Position, body.Position with { Y = waterHight }, Clock.Delta));
    }
}

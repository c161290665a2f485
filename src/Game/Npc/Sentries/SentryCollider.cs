namespace Brightport.Game.Npc;

/// <summary>Breaks the sentry when something hits it hard enough.</summary>
public sealed class SentryCollider : Component, IContactListener
{
    public float SqrCollisionVelocityThreshold = 525;
    public SentrySoldier SentrySoldier = null!;

    public void OnContact(Contact contact)
    {
        if (contact.RelativeVelocity.LengthSquared() > SqrCollisionVelocityThreshold)
            SentrySoldier.Kill();
    }
}

/*
 * Plays a randomly picked clip on the ball's own sound source when a contact's impulse exceeds a
 * threshold.
 */
namespace Brightport.Game.World;

public sealed class BounceAudioClips : DataAsset
{
    public SoundClip[] AudioClips = [];
}

/// <summary>A heavy ball that booms when it strikes something hard.</summary>
public sealed class RollingBall : Component, IContactListener
{
    /// <summary>
    /// Compared with the squared length of the impulse, so it stands for an impulse of about 632.
    /// </summary>
    private const float CollisionImpulseSqrMagnitudeThreshold = 400_000;

    public BounceAudioClips BounceAudioClips = null!;

    public void OnContact(Contact contact)
    {
        if (contact.Impulse.LengthSquared() <= CollisionImpulseSqrMagnitudeThreshold)
            return;
        var source = Require<SoundSource>();
        source.Clip = Dice.Pick(BounceAudioClips.AudioClips);
        source.Play();
    }
}

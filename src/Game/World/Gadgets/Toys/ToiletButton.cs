/*
 * Plays the flush animation, sound and particles together on contact, but only when the other
 * object has a Player, and stops the particles after FlushDuration, 5.5 by default.
 */
namespace Brightport.Game.World;

/// <summary>Flushes when the hero bumps into it.</summary>
public sealed class ToiletButton : Component, IContactListener
{
    public ParticlesActivator FlushParticles = null!;
    public ClipPlayer FlushAnimation = null!;
    public SoundSource FlushAudioSource = null!;
    public float FlushDuration = 5.5f;

    public void OnContact(Contact contact)
    {
        if (!contact.OtherObject.Get<Player>().Exists())
            return;
        FlushAnimation.Play();
        FlushAudioSource.Play();
        FlushParticles.Play();
        CallLater(FlushParticles.Stop, FlushDuration);
    }
}

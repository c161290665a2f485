namespace Brightport.Game.Vehicles;

internal static class SoundLoops
{
    /// <summary>Plays the clip, without starting it over when it is playing already.</summary>
    public static void KeepPlaying(this SoundSource source, SoundClip? clip)
    {
        if (source.Clip == clip && source.IsPlaying)
            return;
        source.Clip = clip;
        source.Play();
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brightport.Engine.Audio;
using Raylib_cs;

namespace Brightport.Desktop.Audio;

/// <summary>The sound device. It pulls from the mixer on its own thread, so a slow frame is never heard.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private static readonly Mixer Mixer = new();

    private readonly AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);

    private SoundOutput()
    {
        Soundscape.Mixer = Mixer;
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when there is no sound device; the game then plays on in silence.</summary>
    public static SoundOutput? Open()
    {
        Alsa.SilenceMessages();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundOutput();
        Log.Info("No sound device was found, so the game plays without sound.");
        return null;
    }

    public void Dispose()
    {
        Soundscape.Mixer = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<Vector2>(buffer, (int)frames));
}

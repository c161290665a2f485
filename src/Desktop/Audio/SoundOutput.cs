using Brightport.Engine.Audio;
using Raylib_cs;

namespace Brightport.Desktop.Audio;

/// <summary>Feeds the sound device from a thread of its own, so that a slow frame is never heard.</summary>
public sealed class SoundOutput : IDisposable
{
    /// <summary>The device holds two blocks. One (35 ms) outlasts a garbage collection, which halts this thread too.</summary>
    private const int BlockFrames = 1536;

    private const int PollMilliseconds = 2;

    private readonly Mixer mixer = new();
    private readonly AudioStream stream;
    private readonly Thread feeder;
    private volatile bool isClosing;

    private SoundOutput()
    {
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.PlayAudioStream(stream);
        Soundscape.Mixer = mixer;
        feeder = new Thread(Feed)
        {
            Name = "Sound output",
            IsBackground = true,
            Priority = ThreadPriority.Highest,
        };
        feeder.Start();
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
        isClosing = true;
        feeder.Join();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private unsafe void Feed()
    {
        var block = stackalloc Vector2[BlockFrames];
        while (!isClosing)
        {
            if (!Raylib.IsAudioStreamProcessed(stream))
            {
                Thread.Sleep(PollMilliseconds);
                continue;
            }
            mixer.Mix(new Span<Vector2>(block, BlockFrames));
            Raylib.UpdateAudioStream(stream, block, BlockFrames);
        }
    }
}

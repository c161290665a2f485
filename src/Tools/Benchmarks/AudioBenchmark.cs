/*
 * Times the sound code from declaring clips to mixing them. The clips gathered first supply the
 * two render figures. Forty looping car sources then stay in the scene, so the same frame can be
 * measured before and after a mixer is set.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Tools.Sounds;

namespace Brightport.Tools.Benchmarks;

public sealed class AudioBenchmark : Benchmark
{
    private const int Sources = 40;

    public override string Name => "audio";

    protected override void Measure()
    {
        List<SoundClip> clips = [];
        Report(
            "declare_clips_ms",
            Milliseconds(() => clips.AddRange(SoundCatalogue.All().Select(entry => entry.Clip)))
        );
        // Median runs RenderTime once for each clip and fails on an empty list, so the catalogue
        // needs a clip of each channel count.
        Report("render_effect_ms", Median(clips.Where(clip => clip.Channels == 1).Select(RenderTime)));
        Report("render_tune_ms", Median(clips.Where(clip => clip.Channels == 2).Select(RenderTime)));

        SceneObject.Create("Ears").Add<SoundListener>();
        for (var i = 0; i < Sources; i++)
        {
            var car = SceneObject.Create("Car");
            car.Position = Dice.InSphere() * 50;
            car.Add(
                new SoundSource
                {
                    Clip = VehicleSounds.CarEngine,
                    Loops = true,
                    PlaysOnEnable = true,
                }
            );
        }
        Report("unheard_frame_us", 1000 * MedianMilliseconds(RunFrame));

        var mixer = Soundscape.Mixer = new Mixer();
        Report("heard_frame_us", 1000 * MedianMilliseconds(RunFrame));
        // The median just above has already warmed up RunFrame, as AllocatedBytes requires.
        Report("heard_frame_alloc_bytes", AllocatedBytes(RunFrame));
        // One element for each sample of a second, so each Mix call fills one second of sound.
        var second = new Vector2[SoundClip.SampleRate];
        Report("mix_second_ms", MedianMilliseconds(() => mixer.Mix(second), samples: 20));
    }

    private static void RunFrame() => Loop.RunFrame(FrameLength);

    private static double RenderTime(SoundClip clip) => Milliseconds(() => _ = clip.Samples);
}

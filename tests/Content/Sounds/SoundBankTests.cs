/*
 * Checks the catalogue's single-channel clips for flaws, and checks the inspection with sine waves
 * built to show one flaw each. Both tests go through ClipInspection.Flaws, which yields one text
 * per flaw, so an empty result is a pass.
 */
using Brightport.Engine.Audio;
using Brightport.Tools.Sounds;

namespace Brightport.Tests.Content.Sounds;

public class SoundBankTests
{
    /// <summary>The tunes take too long to render here; the "tunes" scenario inspects them.</summary>
    [Fact]
    public void NoEffectIsSilentClippedOffCentreOrClicking()
    {
        var effects = SoundCatalogue.All().Where(entry => entry.Clip.Channels == 1).ToList();
        // Without this, an empty selection would pass the next check with nothing inspected.
        Assert.NotEmpty(effects);
        Assert.Empty(
            effects
                .AsParallel()
                .SelectMany(entry => ClipInspection.Flaws(entry.Clip).Select(flaw => $"{entry.Name} {flaw}"))
                .ToList()
        );
    }

    /// <summary>
    /// In the last two rows 100.25 cycles stop a quarter turn in, where the sine is near 1, so the
    /// wave breaks off near 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, true, "is all but silent")]
    [InlineData(1.5, 0, 100, true, "clips")]
    [InlineData(0.5, 0.1, 100, true, "is off centre")]
    [InlineData(0.5, 0, 100.25, true, "clicks at its seam")]
    [InlineData(0.5, 0, 100.25, false, "clicks at an end")]
    public void TheInspectionFindsEachFlaw(double peak, double offset, double cycles, bool seamless, string flaw)
    {
        const int Frames = 10000;
        float[] Render() =>
            [
                .. Enumerable
                    .Range(0, Frames)
                    .Select(i => (float)(offset + peak * Math.Sin(Math.Tau * cycles * i / Frames))),
            ];
        // The list must match whole, so a second flaw found in the same wave fails too.
        Assert.Equal([flaw], ClipInspection.Flaws(new SoundClip("", Frames, 1, Render) { IsSeamless = seamless }));
    }
}

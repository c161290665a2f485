/*
 * Inspects the clips of all phrases in the roster's voices, taking a voice shared by several
 * designs once and spreading the work over the cores.
 */
using Brightport.Content.Npcs;
using Brightport.Tools.Sounds;

namespace Brightport.Tests.Content.Npcs;

public sealed class VoiceTests
{
    [Fact]
    public void NoPhraseIsSilentClippedOrClicking() =>
        Assert.Empty(
            Roster
                .All.Select(design => design.Voice)
                .Distinct()
                .SelectMany(voice => voice.Phrases.SelectMany(phrase => phrase.Clips))
                .AsParallel()
                .SelectMany(ClipInspection.Flaws)
                .ToList()
        );
}

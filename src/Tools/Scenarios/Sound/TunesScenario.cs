/*
 * Takes the catalogue's stereo clips for its music, inspects them in parallel and reports all
 * their flaws together, each with its tune's name.
 */
using Brightport.Tools.Sounds;

namespace Brightport.Tools.Scenarios;

/// <summary>Renders and inspects all the music, which takes too long for a unit test.</summary>
public sealed class TunesScenario : Scenario
{
    public override string Name => "tunes";

    protected override Action[] Runs => [InspectTunes];

    private static void InspectTunes()
    {
        var tunes = SoundCatalogue.All().Select(entry => entry.Clip).Where(clip => clip.Channels == 2).ToList();
        // Without this check, an empty selection would pass, having no flaws to report.
        Expect(tunes.Count > 0, "some music");
        var flaws = tunes
            .AsParallel()
            .SelectMany(tune => ClipInspection.Flaws(tune).Select(flaw => $"\"{tune.Name}\" {flaw}"))
            .ToList();
        Expect(flaws.Count == 0, $"flawless music, but {string.Join(", ", flaws)}");
    }
}

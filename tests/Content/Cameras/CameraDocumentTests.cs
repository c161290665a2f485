/*
 * Checks the JSON documents that tune the camera configs, laid out by mode and then by entry. One
 * test compares the mode names of two documents through Modes. The other passes each document to
 * Tuning whole and then with one entry taken out, and collects the entries whose removal changes
 * nothing. Both install the game's content first, since the documents are looked up in the
 * library.
 */
using System.Text.Json.Nodes;
using Brightport.Content;
using Brightport.Engine.Assets;
using Brightport.Game.Cameras;

namespace Brightport.Tests.Content.Cameras;

public sealed class CameraDocumentTests : EngineTest
{
    /// <summary>A mode that the big document lacks would frame a big hero with a small one's numbers.</summary>
    [Fact]
    public void TheBigHerosDocumentTunesEveryModeThatTheHerosDocumentDoes()
    {
        GameContent.Install();
        var (hero, big) = (Modes<ThirdPersonConfig>(), Modes<ThirdPersonConfigBIG>());

        // The arrays are compared in document order, so the same modes listed in another order
        // fail too.
        Assert.Equal(hero, big);
        Assert.Contains("SuperFly", big);
    }

    /// <summary>A number that the document repeats from the code has two homes, and one of them does nothing.</summary>
    [Fact]
    public void EveryEntryOfADocumentChangesWhatItsCameraIsTunedTo()
    {
        GameContent.Install();
        List<string> idle = [];
        foreach (
            var type in typeof(Config).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(Config)) && !t.IsAbstract)
        )
        {
            if (Library.Find<TextAsset>(Config.ResourceDirRel + type.Name) is not { } asset)
                continue;
            var tuned = Tuning(type, asset.Text);
            foreach (var (mode, table) in JsonNode.Parse(asset.Text)!.AsObject())
            {
                foreach (var (key, _) in table!.AsObject())
                {
                    // Parsed afresh for each entry because Remove changes the tree: each trial
                    // lacks one entry alone, and the tree being enumerated stays as it was.
                    var without = JsonNode.Parse(asset.Text)!.AsObject();
                    without[mode]!.AsObject().Remove(key);
                    if (Tuning(type, without.ToJsonString()).SequenceEqual(tuned))
                        idle.Add($"{type.Name} {mode} {key}");
                }
            }
        }

        Assert.Empty(idle);
    }

    /// <summary>Every value and transition time in force, leaving out the bounds of the editing sliders and the order of the keys.</summary>
    private static List<string> Tuning(Type type, string document)
    {
        var config = (Config)Activator.CreateInstance(type)!;
        config.ResourceAsset = new TextAsset(document);
        SceneObject.Create(type.Name).Add(config);
        List<string> values = [];
        foreach (var (mode, table) in config.Params)
        {
            values.Add($"{mode} {config.Transitions[mode]}");
            // Sorted by key, so an entry that only moves within its table does not count as a
            // change. Of a range only Value is listed: an entry that alters nothing but its bounds
            // is reported as idle.
            values.AddRange(
                table
                    .OrderBy(entry => entry.Key, StringComparer.Ordinal)
                    .Select(entry =>
                        entry.Value is RangeParam range
                            ? $"{mode} {entry.Key} {range.Value}"
                            : $"{mode} {entry.Key} {string.Join(" ", entry.Value.Serialize().Select(Text))}"
                    )
            );
        }
        return values;

        // An array would print as its type name whatever it holds, so its options are joined to
        // let a changed one show.
        static string Text(object value) => value is string[] options ? string.Join("|", options) : $"{value}";
    }

    private static string[] Modes<T>()
        where T : Config
    {
        var text = Library.Find<TextAsset>(Config.ResourceDirRel + typeof(T).Name)!.Text;
        return [.. System.Text.Json.JsonDocument.Parse(text).RootElement.EnumerateObject().Select(mode => mode.Name)];
    }
}

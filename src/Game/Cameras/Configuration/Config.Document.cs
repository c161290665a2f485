/*
 * Saves the mode tables and transition times as one JSON document, and lays such a document over
 * the tables in memory. Deserialize gets its text from ReadText, turns it into a flat list of
 * overrides and a map of times, and only then hands both to Apply, the step that changes Params
 * and Transitions. Params must already hold the DefaultMode table, since it sets the expected type
 * of its keys and fills the gaps in the other modes.
 */
using System.Collections;

namespace Brightport.Game.Cameras;

// Reading and writing the document that overrides the tables.
public abstract partial class Config
{
    public const string ResourceDirRel = "Config/";

    private const string TransitionsMember = "Transitions";

    public TextAsset? ResourceAsset;

    public static string ResourceDir => Path.Combine(AppContext.BaseDirectory, "Resources", ResourceDirRel);

    /// <summary>A file here is read in place of the game's own document.</summary>
    public string DefaultConfigPath => $"{ResourceDir}{GetType().Name}.json";

    public void RefreshResourceAsset() => ResourceAsset = Library.Find<TextAsset>(ResourceDirRel + GetType().Name);

    public void Serialize(string path)
    {
        Dictionary<string, object> document = [];
        foreach (var (mode, table) in Params)
            document[mode] = table.ToDictionary(entry => entry.Key, object (entry) => entry.Value.Serialize());
        if (Params.Count > 1)
            document[TransitionsMember] = Transitions;
        Utils.IO.WriteTextFile(path, DorskSerializier.JSONSerialize(document));
    }

    /// <summary>A document with any fault is logged and changes nothing.</summary>
    public void Deserialize(string path)
    {
        try
        {
            // Both readers finish before Apply starts, so a fault thrown by either leaves Params
            // and Transitions as they were.
            if (
                ReadText(path) is { Length: > 0 } text
                && DorskSerializier.JSONDeserialize(text) is Dictionary<string, object> document
            )
                Apply(ReadParams(document), ReadTransitions(document));
        }
        catch (Exception fault) when (fault is FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The document of {GetType().Name} is unreadable, so its defaults are used: {fault.Message}");
        }
    }

    private static Dictionary<string, float> ReadTransitions(Dictionary<string, object> document) =>
        document.GetValueOrDefault(TransitionsMember) is IDictionary times
            ? times.Keys.OfType<string>().ToDictionary(mode => mode, mode => Param.Number(times[mode]))
            : [];

    private string? ReadText(string path)
    {
        // A missing text and an empty one count alike: both fall through to the asset, which is
        // looked up once and then kept.
        if (Utils.IO.ReadTextFile(path) is { Length: > 0 } text)
            return text;
        if (ResourceAsset is null)
            RefreshResourceAsset();
        return ResourceAsset?.Text;
    }

    private List<(string Mode, string Key, Param Value)> ReadParams(Dictionary<string, object> document)
    {
        // The default table fixes the type of its keys. A key unknown there takes the type of its
        // first appearance, so a number in one mode and a flag in a later one throws.
        var kinds = Params[DefaultMode].ToDictionary(entry => entry.Key, entry => entry.Value.Type);
        List<(string, string, Param)> found = [];
        foreach (var (mode, member) in document)
        {
            if (mode == TransitionsMember || member is not Dictionary<string, object> table)
                continue;
            foreach (var (key, item) in table)
            {
                // Param.Deserialize takes a list, so a lone value such as 3 is wrapped as [3].
                var param = Param.Deserialize(item is IList values ? [.. values.Cast<object>()] : [item]);
                if (!kinds.TryAdd(key, param.Type) && kinds[key] != param.Type)
                    throw new FormatException($"\"{key}\" of \"{mode}\" must be a {kinds[key]}");
                found.Add((mode, key, param));
            }
        }
        return found;
    }

    private void Apply(List<(string Mode, string Key, Param Value)> overrides, Dictionary<string, float> times)
    {
        foreach (var (mode, key, param) in overrides)
        {
            Params.TryAdd(mode, []);
            Params[mode][key] = param;
        }
        // The blend needs every key of the default table, and a time, in every mode.
        foreach (var (mode, table) in Params)
        {
            // A clone goes in because the setters and the panel change a Param in place, which
            // would otherwise alter the default mode too. On the default table itself TryAdd finds
            // every key present, so the loop does not disturb its own enumeration.
            foreach (var (key, param) in Params[DefaultMode])
                table.TryAdd(key, param.Clone());
            // The document's time wins, then the time already held, then the default.
            Transitions[mode] = times.GetValueOrDefault(
                mode,
                Transitions.GetValueOrDefault(mode, DefaultTransitionSeconds)
            );
        }
    }
}

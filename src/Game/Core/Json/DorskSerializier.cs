using Brightport.Game.Core.Json;

namespace Brightport.Game.Core;

/// <summary>
/// The JSON of saves and documents. A value whose kind is not the one its place declares carries a "$type" tag, which
/// its kind must have from <see cref="JsonKindAttribute"/>; one met twice is written once ("$id", "$ref"). A record's
/// members are its public fields and auto-properties, plus <c>[JsonInclude]</c> and less <c>[JsonIgnore]</c> ones.
/// </summary>
public static class DorskSerializier
{
    /// <summary>Compact text, always tagged.</summary>
    public static string JSONSerialize(object? obj) => JsonWriter.Write(obj, typeof(object));

    /// <summary>For a document whose reader knows its kind: the outermost value has no tag.</summary>
    public static string JSONSerializeAs<T>(T obj) => JsonWriter.Write(obj, typeof(T));

    /// <summary>
    /// Rebuilds a value from its tags; null when it is unreadable. Without a tag an object is a
    /// <c>Dictionary&lt;string, object&gt;</c>, an array a <c>List&lt;object&gt;</c>, a number an int, long or double.
    /// </summary>
    /// <exception cref="FormatException">The text is not JSON.</exception>
    public static object? JSONDeserialize(string str) => JSONDeserialize<object>(str);

    /// <summary>Rebuilds a value as a kind. Members that cannot be read keep their defaults.</summary>
    /// <exception cref="FormatException">The text is not JSON.</exception>
    public static T? JSONDeserialize<T>(string str) =>
        JsonBinder.Bind(JsonParser.Parse(str), typeof(T)) is T value ? value : default;
}

using System.Diagnostics.CodeAnalysis;

namespace Brightport.Game.Core;

/// <summary>The player's progress and settings: values as tagged JSON in the preference store. Every store saves.</summary>
public static partial class BaseProfile
{
    public const string SerializationPrefix = "v1_3_";

    /// <summary>Far beyond any value that the game stores. A longer one is damage, and rebuilding it would fill memory.</summary>
    public const int LongestValue = 1 << 20;

    /// <summary>Settings are read from the profile on every use, so a plain value is parsed only when its text changes.</summary>
    private static readonly Dictionary<string, (string Text, IConvertible Value)> Parsed = [];

    public static float SoundVolume
    {
        get => (float)ResolveValue(nameof(SystemSettingsList.SoundVolume), 1.0);
        set => StoreValue((double)value, nameof(SystemSettingsList.SoundVolume));
    }

    public static float MusicVolume
    {
        get => ResolveValue(nameof(SystemSettingsList.MusicVolume), 1f);
        set => StoreValue(value, nameof(SystemSettingsList.MusicVolume));
    }

    public static bool SkipTraining
    {
        get => ResolveValue(nameof(SkipTraining), false);
        set => StoreValue(value, nameof(SkipTraining));
    }

    public static void StoreValue<T>(T value, string key)
    {
        Put(value, key);
        Preferences.Save();
    }

    /// <summary>The stored value. In place of a missing or unreadable one, the default is stored and returned.</summary>
    public static T ResolveValue<T>(string key, T defaultValue)
    {
        if (TryReadOrRecover<T>(key, out var value))
            return value;
        StoreValue(defaultValue, key);
        return defaultValue;
    }

    /// <summary>The stored value, or null; a kind that cannot be null throws instead. Nothing is stored.</summary>
    public static T? ResolveValueWitoutDefault<T>(string key) =>
        TryReadOrWarn<T>(key, out var value) || value is null ? value : throw new NullValueStoredExeption();

    public static T GetValue<T>(string key) =>
        TryReadOrRecover<T>(key, out var value) ? value : throw new NullValueStoredExeption();

    public static bool HasKey(string key) => Preferences.Has(SerializationPrefix + key);

    /// <summary>The deletion reaches the disk with the next save.</summary>
    public static void ClearValue(string key) => Preferences.Delete(SerializationPrefix + key);

    public static void ClearProfile() => Preferences.DeleteAll();

    /// <summary>Sets the value without saving, so that it reaches the disk in one save with the next store.</summary>
    internal static void Put<T>(T value, string key) =>
        Preferences.SetText(SerializationPrefix + key, DorskSerializier.JSONSerialize(value));

    private static bool TryReadOrWarn<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        if (TryReadOrRecover(key, out value))
            return true;
        Log.Warning($"BaseProfile: Error loading value with key = {key}");
        return false;
    }

    /// <summary>
    /// A value that is there but does not read as its kind is damage: the copy before the current file gives it
    /// back, where it reads there. Either way the player is told. A missing or null value is no damage.
    /// </summary>
    private static bool TryReadOrRecover<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        var entryName = SerializationPrefix + key;
        var text = Preferences.GetText(entryName);
        var reading = TryRead(key, text, out value);
        if (reading is not Reading.Damaged)
            return reading is Reading.Read;
        if (text.Length > LongestValue)
            Log.Warning($"BaseProfile: the value with key = {key} is {text.Length:N0} characters long, and is refused");

        var earlier = Preferences.GetEarlierText(entryName);
        if (earlier is not null && earlier != text && TryRead(key, earlier, out value) is Reading.Read)
        {
            Preferences.SetText(entryName, earlier);
            Log.Warning($"BaseProfile: the value with key = {key} could not be read, so the copy before it was taken");
            Preferences.NoteRepair(new(key, Recovered: true));
            return true;
        }
        Log.Warning(
            $"BaseProfile: the value with key = {key} could not be read, nor any copy before it: it starts afresh"
        );
        Preferences.NoteRepair(new(key, Recovered: false));
        return false;
    }

    /// <summary>The value is set only when it is read.</summary>
    private static Reading TryRead<T>(string key, string text, out T value)
    {
        value = default!;
        object? stored;
        try
        {
            stored = Rebuild(key, text);
            if (stored is IConvertible and not T)
                stored = Convert.ChangeType(stored, typeof(T));
        }
        catch (Exception misfit) when (misfit is FormatException or InvalidCastException or OverflowException)
        {
            return Reading.Damaged;
        }
        // A tag that names no kind of the game's rebuilds as null too, but only a stored null is no damage.
        if (stored is null)
            return text.Length == 0 || text.Trim() == "null" ? Reading.Missing : Reading.Damaged;
        if (stored is not T read)
            return Reading.Damaged;
        value = read;
        return Reading.Read;
    }

    private static object? Rebuild(string key, string text)
    {
        if (Parsed.TryGetValue(key, out var known) && text == known.Text)
            return known.Value;
        if (text.Length > LongestValue)
            throw new FormatException($"The value with key = {key} is too long to be one that the game stored");

        var value = text.Length == 0 ? null : DorskSerializier.JSONDeserialize(text);
        if (value is IConvertible plain)
            Parsed[key] = (text, plain);
        return value;
    }

    private enum Reading
    {
        Read,
        Missing,
        Damaged,
    }
}

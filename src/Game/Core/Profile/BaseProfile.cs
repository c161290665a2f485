using System.Diagnostics.CodeAnalysis;

namespace Brightport.Game.Core;

/// <summary>The player's progress and settings: values as tagged JSON in the preference store. Every store saves.</summary>
public static partial class BaseProfile
{
    public const string SerializationPrefix = "v1_3_";

    /// <summary>Settings are read from the profile on every use, so a plain value is parsed only when its text changes.</summary>
    private static readonly Dictionary<string, (string EntryName, string Text, IConvertible Value)> Parsed = [];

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
        if (TryRead<T>(key, out var value))
            return value;
        StoreValue(defaultValue, key);
        return defaultValue;
    }

    /// <summary>The stored value, or null; a kind that cannot be null throws instead. Nothing is stored.</summary>
    public static T? ResolveValueWitoutDefault<T>(string key) =>
        TryReadOrWarn<T>(key, out var value) || value is null ? value : throw new NullValueStoredExeption();

    public static T GetValue<T>(string key) =>
        TryRead<T>(key, out var value) ? value : throw new NullValueStoredExeption();

    public static bool HasKey(string key) => Preferences.Has(SerializationPrefix + key);

    /// <summary>The deletion reaches the disk with the next save.</summary>
    public static void ClearValue(string key) => Preferences.Delete(SerializationPrefix + key);

    public static void ClearProfile() => Preferences.DeleteAll();

    private static void Put<T>(T value, string key) =>
        Preferences.SetText(SerializationPrefix + key, DorskSerializier.JSONSerialize(value));

    private static bool TryReadOrWarn<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        if (TryRead(key, out value))
            return true;
        Log.Warning($"BaseProfile: Error loading value with key = {key}");
        return false;
    }

    private static bool TryRead<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        object? stored;
        try
        {
            stored = Rebuild(key);
            if (stored is IConvertible and not T)
                stored = Convert.ChangeType(stored, typeof(T));
        }
        catch (Exception misfit) when (misfit is FormatException or InvalidCastException or OverflowException)
        {
            stored = null;
        }
        value = stored is T read ? read : default;
        return stored is T;
    }

    private static object? Rebuild(string key)
    {
        if (Parsed.TryGetValue(key, out var known) && Preferences.GetText(known.EntryName) == known.Text)
            return known.Value;

        var entryName = SerializationPrefix + key;
        var text = Preferences.GetText(entryName);
        var value = text.Length == 0 ? null : DorskSerializier.JSONDeserialize(text);
        if (value is IConvertible plain)
            Parsed[key] = (entryName, text, plain);
        return value;
    }
}

using System.Reflection;
using Brightport.Content;
using Brightport.Engine.Audio;

namespace Brightport.Tools.Sounds;

/// <summary>Every clip in a public static field of the content, so that a new one is checked without being listed.</summary>
public static class SoundCatalogue
{
    public static IEnumerable<(string Sheet, string Name, SoundClip Clip)> All() =>
        typeof(GameContent)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(ClipsIn);

    private static IEnumerable<(string, string, SoundClip)> ClipsIn(FieldInfo field)
    {
        var sheet = field.DeclaringType!.Name;
        if (field.FieldType == typeof(SoundClip))
            return [(sheet, field.Name, (SoundClip)field.GetValue(null)!)];
        if (field.FieldType == typeof(SoundClip[]))
            return ((SoundClip[])field.GetValue(null)!).Select((clip, i) => (sheet, $"{field.Name}{i + 1}", clip));
        return [];
    }
}

using System.Reflection;
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>Finds the human clips and machines for galleries and checks: each is a public static property in this namespace.</summary>
public static class ClipCatalogue
{
    public static IEnumerable<Clip> Clips => All<Clip>();
    public static IEnumerable<StateMachine> Machines => All<StateMachine>();

    private static IEnumerable<T> All<T>() =>
        typeof(ClipCatalogue)
            .Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(ClipCatalogue).Namespace)
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(T))
            .Select(property => (T)property.GetValue(null)!);
}

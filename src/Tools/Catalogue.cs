namespace Brightport.Tools;

/// <summary>Something that <c>./dev</c> runs by name.</summary>
public interface INamed
{
    string Name { get; }
}

/// <summary>
/// Finds every scenario or benchmark of this assembly, so that adding one is adding one file. One that needs
/// arguments, such as a soak run, is started by its own command instead.
/// </summary>
internal static class Catalogue
{
    public static IEnumerable<T> All<T>()
        where T : INamed =>
        typeof(Catalogue)
            .Assembly.GetTypes()
            .Where(kind =>
                !kind.IsAbstract && kind.IsAssignableTo(typeof(T)) && kind.GetConstructor(Type.EmptyTypes) is not null
            )
            .Select(kind => (T)Activator.CreateInstance(kind)!)
            .OrderBy(entry => entry.Name, StringComparer.Ordinal);

    public static T Named<T>(string name)
        where T : INamed =>
        All<T>().FirstOrDefault(entry => entry.Name == name)
        ?? throw new UsageException(
            $"There is no \"{name}\". Choose from: {string.Join(", ", All<T>().Select(entry => entry.Name))}"
        );
}

internal sealed class UsageException(string message) : Exception(message);

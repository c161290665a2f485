/*
 * Finds a method by name on a component, at whatever visibility and level of its class hierarchy,
 * and invokes it through reflection. Deliver looks up the receiver by component type, name and
 * argument type, and FindReceiver searches the Lineage when that combination is new.
 */
using System.Reflection;

namespace Brightport.Engine.Scenes;

/// <summary>Calls by method name. A receiver takes the message's argument, or nothing.</summary>
public static class Messages
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null value records that no receiver exists, so a failed search is not repeated.
    /// </summary>
    private static readonly Dictionary<(Type Kind, string Name, Type? Argument), MethodInfo?> Receivers = [];

    public static bool Deliver(Component component, string method, object? argument = null)
    {
        var key = (component.GetType(), method, argument?.GetType());
        if (!Receivers.TryGetValue(key, out var receiver))
            Receivers[key] = receiver = FindReceiver(component.GetType(), method, argument?.GetType());
        if (receiver is null)
            return false;

        try
        {
            object?[]? arguments = receiver.GetParameters().Length == 0 ? null : [argument];
            // DoNotWrapExceptions lets the log show the receiver's own exception; a throwing
            // receiver still counts as delivered.
            receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception failure)
        {
            Log.Error(failure, component);
        }
        return true;
    }

    private static MethodInfo? FindReceiver(Type kind, string name, Type? argument)
    {
        var named = Lineage(kind)
            .SelectMany(type => type.GetMethods(OwnMethods))
            .Where(method => method.Name == name)
            .ToList();
        var withArgument = named.Find(method =>
            method.GetParameters() is [var only] && Accepts(only.ParameterType, argument)
        );
        var plain = named.Find(method => method.GetParameters() is []);
        // For the argument 5, Hit(int) wins over Hit(), which is the fallback and gets no
        // argument. Lineage runs from derived to base, so Find takes the most derived match.
        return argument is null ? plain ?? withArgument : withArgument ?? plain;
    }

    /// <summary>
    /// Null fits reference types only, so even a nullable value type is refused.
    /// </summary>
    private static bool Accepts(Type parameter, Type? argument) =>
        argument is null ? !parameter.IsValueType : parameter.IsAssignableFrom(argument);

    internal static IEnumerable<Type> Lineage(Type kind)
    {
        for (var type = kind; type is not null; type = type.BaseType)
            yield return type;
    }
}

using System.Runtime.CompilerServices;

namespace Brightport.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The one diagnostic channel. The host decides where its lines go.</summary>
public static class Log
{
    /// <summary>A subject that has failed this often is no passing accident.</summary>
    public const int RepeatLimit = 30;

    private static readonly ConditionalWeakTable<object, StrongBox<int>> Failures = [];

    public static event Action<LogLevel, string>? Written;

    /// <summary>Raised once for each subject whose game code has failed <see cref="RepeatLimit"/> times.</summary>
    public static event Action<object, Exception>? FailingAgain;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception failure, object? where = null) =>
        Error(where is null ? failure.ToString() : $"{where}: {failure}");

    /// <summary>Runs game code on the engine's behalf: a failure is logged and the frame goes on.</summary>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception failure)
        {
            Error(failure, subject);
            Count(subject, failure);
        }
    }

    /// <summary>Calls every listener of a notice, whether or not an earlier one fails.</summary>
    public static void Notify<T>(Action<T>? listeners, T subject)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(subject, listener);
    }

    private static void Count(object? subject, Exception failure)
    {
        if (subject is not null && ++Failures.GetOrCreateValue(subject).Value == RepeatLimit)
            FailingAgain?.Invoke(subject, failure);
    }
}

/*
 * Forwards messages to the engine's log as info, warning or error. The object overloads turn a
 * message into text and the format overloads fill in a pattern, and both end in the string
 * overload of their level.
 */
using EngineLog = Wallop.Engine.Log;

namespace QuorUtils;

/// <summary>The console, as library and game code write to it.</summary>
public static class EditorDebug
{
    /// <summary>
    /// The interpolated argument is a string, so this reaches the string overload instead of
    /// calling itself. Null becomes an empty line.
    /// </summary>
    public static void Log(object? message) => Log($"{message}");

    public static void Log(string message) => EngineLog.Info(message);

    /// <summary>
    /// Braces count as placeholders only when arguments follow; a lone string is logged as it
    /// stands.
    /// </summary>
    public static void Log(string format, params object?[] args) => Log(string.Format(format, args));

    public static void LogWarning(object? message) => LogWarning($"{message}");

    public static void LogWarning(string message) => EngineLog.Warning(message);

    public static void LogWarning(string format, params object?[] args) => LogWarning(string.Format(format, args));

    public static void LogError(object? message) => LogError($"{message}");

    public static void LogError(string message) => EngineLog.Error(message);

    public static void LogError(string format, params object?[] args) => LogError(string.Format(format, args));

    // Assertions are silent in the game.
    public static void LogAssertion(object? message) { }

    public static void LogAssertion(string message) { }

    public static void LogAssertion(string format, params object?[] args) { }
}

namespace Wallop.Engine;

/// <summary>The console.</summary>
public static class Log
{
    public enum Level
    {
        Log,
        Warning,
        Error,
        Exception,
    }

    /// <summary>Raised for every line, on the thread that wrote it. Hosts print it.</summary>
    public static event Action<Entry>? Written;

    public static void Info(string message) => Written?.Invoke(new Entry(Level.Log, message));

    public static void Warning(string message) => Written?.Invoke(new Entry(Level.Warning, message));

    public static void Error(string message) => Written?.Invoke(new Entry(Level.Error, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new Entry(Level.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Runs game code so that an exception in it is logged and the frame goes on.</summary>
    internal static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public readonly record struct Entry(Level Level, string Message, Exception? Exception = null)
    {
        public override string ToString() => Level == Level.Log ? Message : $"[{Level}] {Exception?.ToString() ?? Message}";
    }
}

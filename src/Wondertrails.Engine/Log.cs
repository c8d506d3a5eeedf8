namespace Wondertrails.Engine;

/// <summary>The app's log. An error is a fault of ours; trouble from outside is a warning.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Platform.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Platform.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Platform.Log.Write(LogLevel.Error, message);

    /// <summary>Runs a call-back of the app's; an exception is logged with its stack and the app goes on.</summary>
    internal static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Error(exception.ToString());
        }
    }
}

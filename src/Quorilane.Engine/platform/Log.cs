/*
 * Hands each log line synchronously to whatever has subscribed to Written; with no subscriber the
 * line is dropped.
 */
namespace Quorilane.Engine;

public readonly record struct LogLine(bool IsError, string Text);

public static class Log
{
    public static event Action<LogLine>? Written;

    public static void Info(string text) => Written?.Invoke(new LogLine(false, text));

    public static void Error(string text) => Written?.Invoke(new LogLine(true, text));

    public static void Error(Exception error) => Error(error.ToString());
}

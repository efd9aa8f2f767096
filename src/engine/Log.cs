/*
 * Wraps each message in an entry for one optional listener, and counts errors even when nobody
 * listens.
 */
namespace ThreeRounds.Engine;

public enum Severity { Info, Warning, Error }

public readonly record struct LogEntry(Severity Severity, string Text, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Severity}: {Text}" : $"{Severity}: {Text}: {Exception}";
}

/// <summary>Where a world reports what went wrong while it carries on.</summary>
public sealed class Log(Action<LogEntry>? listener)
{
    public int ErrorCount { get; private set; }

    public void Info(string text) => listener?.Invoke(new(Severity.Info, text));

    public void Warning(string text) => listener?.Invoke(new(Severity.Warning, text));

    public void Error(string text, Exception? exception = null)
    {
        // Counted before the listener runs, so that a listener reading ErrorCount finds this error
        // included, and one that throws cannot lose it.
        ErrorCount++;
        listener?.Invoke(new(Severity.Error, text, exception));
    }
}

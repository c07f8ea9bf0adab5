namespace Quorvane.Engine;

/// <summary>The diagnostic log: plain lines to a sink, switched off entirely unless enabled.</summary>
public static class Log
{
    /// <summary>Whether info and warning lines are written; errors are always written.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Where lines go; standard error by default.</summary>
    public static Action<string> Sink { get; set; } = static line => Console.Error.WriteLine(line);

    /// <summary>Writes an informational line.</summary>
    public static void Info(string line)
    {
        if (Enabled) Write(line);
    }

    /// <summary>Writes a warning line.</summary>
    public static void Warn(string line)
    {
        if (Enabled) Write("warning: " + line);
    }

    /// <summary>Writes an error line, whatever <see cref="Enabled"/> says.</summary>
    public static void Error(string line) => Write("error: " + line);

    /// <summary>A line that cannot be written (a full disk, a closed stream) is lost rather than the game.</summary>
    private static void Write(string line)
    {
        try
        {
            Sink(line);
        }
        catch (IOException)
        {
        }
    }
}

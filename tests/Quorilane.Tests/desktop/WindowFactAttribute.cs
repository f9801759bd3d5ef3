namespace Quorilane.Tests;

/// <summary>A test of the real window. It is skipped where the X11 tools are missing, and with <see cref="OnServer"/> where no server is given.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    static readonly string[] Tools = ["Xvfb", "openbox", "xdotool", "xclip", "xwd", "xmodmap"];

    public WindowFactAttribute()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = Tools.Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool)))).ToList();
        if (missing.Count > 0)
            Skip = $"Needs {string.Join(", ", missing)}; scripts/test.sh installs them.";
    }

    /// <summary>Whether the window plays on a shared server's world.</summary>
    public bool OnServer
    {
        get => field;
        set
        {
            field = value;
            if (value && !ScratchServer.IsAvailable)
                Skip ??= ServerFactAttribute.NoServer;
        }
    }
}

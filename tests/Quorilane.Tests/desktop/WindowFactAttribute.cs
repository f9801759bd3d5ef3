namespace Quorilane.Tests;

/// <summary>A test of the real window. It is skipped where the X11 tools are missing.</summary>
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

    /// <summary>The window plays on a server too.</summary>
    public bool OnServer
    {
        get => false;
        init
        {
            if (value && !ScratchServer.IsAvailable)
                Skip ??= ServerFactAttribute.NoServer;
        }
    }
}

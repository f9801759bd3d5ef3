using System.Diagnostics;
using System.Text;

namespace Quorilane.Tests;

/// <summary>An X server with a window manager and an empty home folder, all of its own.</summary>
sealed class VirtualDesktop : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Stack<Process> processes = [];
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("quorilane-desktop-");
    string? winePrefix;

    public VirtualDesktop()
    {
        Server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x2048x24", "-nolisten", "tcp", "-noreset");
        Display = ":" + Server.StandardOutput.ReadLine();
        var ready = Path.Combine(home.FullName, "ready");
        Start("openbox", "--startup", $"touch {ready}");
        WaitUntil("the window manager runs", () => File.Exists(ready));
    }

    public Process Server { get; }

    /// <summary>The display that programs are started on; null for none.</summary>
    public string? Display { get; set; }

    /// <summary>Where the game keeps its files: a Windows game's is in the Wine prefix's own user folder.</summary>
    public string DataFolder => winePrefix == null
        ? Path.Combine(home.FullName, "Quorilane")
        : Path.Combine(winePrefix, "drive_c", "users", Environment.UserName, "AppData", "Local", "Quorilane");

    /// <summary>Makes a Wine prefix of its own, in which the programs started from now on run.</summary>
    public void UseWine()
    {
        winePrefix = Path.Combine(home.FullName, "wine");
        var boot = Start("wineboot", "--init");
        Assert.True(boot.WaitForExit(Patience), "Wine did not make its prefix.");
    }

    /// <summary>Ends the Windows session, as a player who logs off: each window is told, and then its process is ended.</summary>
    public void EndWindowsSession() => Assert.True(Start("wineboot", "--end-session", "--shutdown").WaitForExit(Patience), "The session did not end.");

    public static void WaitUntil(string what, Func<bool> holds)
    {
        for (var waited = Stopwatch.StartNew(); !holds(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting until {what}.");
    }

    public Process Start(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.Environment["DISPLAY"] = Display;
        info.Environment["HOME"] = info.Environment["XDG_DATA_HOME"] = home.FullName;
        info.Environment["LC_ALL"] = "C.UTF-8";
        info.Environment.Remove("WAYLAND_DISPLAY");
        info.Environment.Remove("XDG_RUNTIME_DIR");
        info.Environment.Remove("XMODIFIERS");
        if (winePrefix != null)
        {
            info.Environment["WINEPREFIX"] = winePrefix;
            info.Environment["WINEDEBUG"] = "-all";
            // No offer to fetch a browser engine, which nothing here uses.
            info.Environment["WINEDLLOVERRIDES"] = "mshtml=";
        }
        processes.Push(Process.Start(info)!);
        return processes.Peek();
    }

    public byte[] RunForBytes(string program, params string[] arguments)
    {
        var process = Start(program, arguments);
        using var output = new MemoryStream();
        Assert.True(process.StandardOutput.BaseStream.CopyToAsync(output).Wait(Patience), $"{program} did not end.");
        process.WaitForExit();
        return output.ToArray();
    }

    public string Run(string program, params string[] arguments) => Encoding.UTF8.GetString(RunForBytes(program, arguments)).Trim();

    /// <summary>Puts characters on spare keys. Left to itself xdotool borrows a key for an instant, which a busy game can miss.</summary>
    public void AddKeys(string characters) =>
        Run("xmodmap", [.. characters.SelectMany((character, i) => new[] { "-e", $"keycode {230 + i} = U{(int)character:X4}" })]);

    public string Clipboard
    {
        get => Run("xclip", "-selection", "clipboard", "-out");
        set
        {
            using (var input = Start("xclip", "-selection", "clipboard", "-quiet").StandardInput)
                input.BaseStream.Write(Encoding.UTF8.GetBytes(value));
            WaitUntil("the clipboard is set", () => Clipboard == value);
        }
    }

    public void Dispose()
    {
        if (winePrefix != null)
            Start("wineserver", "--kill").WaitForExit(Patience);
        foreach (var process in processes)
        {
            // Asked politely, the X server removes its socket.
            if (!process.HasExited)
                Terminate(process, "TERM");
            if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
                process.Kill();
            process.Dispose();
        }
        home.Delete(recursive: true);
    }

    public static void Terminate(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id} 2>/dev/null"]);
        kill.WaitForExit();
    }
}

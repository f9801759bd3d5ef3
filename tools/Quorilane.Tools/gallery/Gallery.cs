using System.CommandLine;

namespace Quorilane.Tools;

/// <summary>A feature's pictures. Every class that implements this is found and run.</summary>
public interface IGalleryPage
{
    void Write(Gallery gallery);
}

/// <summary>Writes a picture of every screen, and reports layouts that do not fit.</summary>
public sealed class Gallery(string folder, int width)
{
    readonly List<string> faults = [];
    readonly HashSet<string> pictured = [];

    public static Command CreateCommand()
    {
        var folder = new Argument<string>("folder") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Runs only the pages whose class name contains this." };
        var width = new Option<int>("--width") { Description = "In pixels.", DefaultValueFactory = _ => 540 };
        var compare = new Option<string>("--compare") { Description = "Another run's folder: lists each picture that differs from it, with the count of differing pixels." };
        var command = new Command("gallery", "Writes <ClassName>[-state].png for each screen; fails if a layout does not fit.") { folder, only, width, compare };
        command.SetAction(given =>
        {
            var (written, other) = (given.GetRequiredValue(folder), given.GetValue(compare));
            var faults = new Gallery(written, Math.Max(108, given.GetValue(width))).Write(given.GetValue(only));
            if (other != null)
                GalleryComparison.Print(written, other);
            return faults;
        });
        return command;
    }

    /// <summary>Saves what is on screen, once the toasts are gone unless they are wanted.</summary>
    /// <param name="name">The screen's class name, with "-state" for each further picture.</param>
    public void Shoot(GameDriver game, string name, bool withToasts = false)
    {
        if (!withToasts)
            game.Do(() => game.All<TextController>().ForEach(line => line.Node.Destroy()));
        game.Screenshot(PathOf(name), width);
        faults.AddRange(game.LayoutFaults().Select(fault => $"{name}: {fault}"));
        pictured.Add(name.Split('-')[0]);
    }

    /// <summary>A sequence of its own for each page, so that a page added or changed leaves the ids drawn on the others as they were.</summary>
    static Func<string> RepeatableIds(string page)
    {
        // FNV-1a: the runtime's own string hash differs from run to run.
        var seed = page.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);
        var sequence = new Random((int)seed);
        var bytes = new byte[16];
        return () =>
        {
            lock (sequence)
            {
                sequence.NextBytes(bytes);
                return Convert.ToHexStringLower(bytes);
            }
        };
    }

    /// <summary>Where a picture of that name belongs, for pages that draw their own.</summary>
    public string PathOf(string name) => Path.Combine(folder, name + ".png");

    internal int Write(string? only)
    {
        Directory.CreateDirectory(folder);
        // Two runs of one build draw the same pictures: no random id and no scratch folder's name differs between them.
        using var folders = ScratchFolders.Fixed("quorilane-gallery");
        try
        {
            return WritePages(only);
        }
        finally
        {
            HeadlessPlatform.Ids = null;
        }
    }

    int WritePages(string? only)
    {
        foreach (var page in Discovery.All<IGalleryPage>(only))
        {
            var name = page.GetType().Name;
            HeadlessPlatform.Ids = RepeatableIds(name);
            ScratchFolders.StartPage(name.EndsWith("Pages") ? name[..^5] : name.EndsWith("Page") ? name[..^4] : name);
            page.Write(this);
        }
        if (only == null)
            faults.AddRange(Screens.All.Keys.Except(pictured).Select(screen => $"{screen}: has no picture"));
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{pictured.Count} screens pictured, {faults.Count} layout faults");
        return faults.Count == 0 ? 0 : 1;
    }
}

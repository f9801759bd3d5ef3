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
        var command = new Command("gallery", "Writes <ClassName>[-state].png for each screen; fails if a layout does not fit.") { folder, only, width };
        command.SetAction(given => new Gallery(given.GetRequiredValue(folder), Math.Max(108, given.GetValue(width))).Write(given.GetValue(only)));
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

    /// <summary>Where a picture of that name belongs, for pages that draw their own.</summary>
    public string PathOf(string name) => Path.Combine(folder, name + ".png");

    int Write(string? only)
    {
        Directory.CreateDirectory(folder);
        foreach (var page in Discovery.All<IGalleryPage>(only))
            page.Write(this);
        if (only == null)
            faults.AddRange(Screens.All.Keys.Except(pictured).Select(screen => $"{screen}: has no picture"));
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{pictured.Count} screens pictured, {faults.Count} layout faults");
        return faults.Count == 0 ? 0 : 1;
    }
}

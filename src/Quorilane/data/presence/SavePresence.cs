namespace Quorilane;

/// <summary>The part of an earlier save that is gone from the data folder.</summary>
public enum MissingSave
{
    None,

    /// <summary>There are profiles, but the embedded store's file is not there.</summary>
    World,

    /// <summary>There are profiles, but the embedded store's file holds no byte.</summary>
    EmptyWorld,

    /// <summary>The folder has held accounts, but there is no profile to open them with.</summary>
    Profiles,

    /// <summary>The embedded store's file fails SQLite's own check, or is no SQLite file at all.</summary>
    DamagedWorld,

    /// <summary>The embedded store's file is a database of another program's, with none of the game's tables.</summary>
    ForeignWorld,

    /// <summary>The embedded store's file is gone or empty, but a journal of it is still beside it.</summary>
    LoneJournal,

    /// <summary>Something of another kind stands where the game keeps a file or folder of its own (<see cref="SavePresence.Strays"/>).</summary>
    Stray,
}

/// <summary>
/// Tells from what is on disk whether a save was here and has lost a part. The game would otherwise make a new world or
/// a new profile without a word, and the player would take it for the old one being gone.
/// </summary>
public static class SavePresence
{
    static readonly PerRun<MissingSave> found = new();
    static readonly PerRun<List<Stray>> strays = new();

    /// <summary>What this run found at its start, until the player chooses to start anew.</summary>
    public static MissingSave Found => found.Value;

    /// <summary>What stands in the game's places with <see cref="MissingSave.Stray"/>.</summary>
    public static IReadOnlyList<Stray> Strays => strays.Value ?? [];

    /// <summary>Looks, writing nothing. Settings that cannot be read tell nothing: the login reports them.</summary>
    public static MissingSave Look(string folder)
    {
        GameConfig config;
        try
        {
            config = GameConfig.Load(folder);
        }
        catch (StoreOpenException)
        {
            return found.Value = MissingSave.None;
        }
        return found.Value = Find(folder, config);
    }

    /// <summary>
    /// Opening the store checks it, so a damaged one is found there rather than by a second look through the whole file.
    /// Nothing has been written to it: another program's file and a damaged one are refused before the journal is set.
    /// </summary>
    public static void FoundAtOpen(StoreFaultKind kind)
    {
        if (kind is StoreFaultKind.Damaged or StoreFaultKind.Foreign)
            found.Value = kind == StoreFaultKind.Damaged ? MissingSave.DamagedWorld : MissingSave.ForeignWorld;
    }

    /// <summary>
    /// Sets what was found aside, so that the new world overwrites nothing, and forgets what was found.
    /// Throws <see cref="WorldAsideException"/> when it cannot, having moved nothing or put back what it had moved.
    /// </summary>
    /// <returns>The name that the file now has, if there was one.</returns>
    public static string? StartAnew(string folder)
    {
        if (found.Value == MissingSave.Stray)
            return SetStraysAside();
        var label = found.Value switch
        {
            MissingSave.EmptyWorld => "empty",
            MissingSave.DamagedWorld => "damaged",
            MissingSave.ForeignWorld => "foreign",
            MissingSave.LoneJournal => "journal",
            _ => null,
        };
        var aside = label == null ? null : WorldAside.Move(Path.Combine(folder, GameConfig.Load(folder).StoreFile), label);
        found.Value = MissingSave.None;
        return aside;
    }

    /// <summary>Each is kept apart, but a stray world takes the journals beside it, which are no new world's.</summary>
    static string? SetStraysAside()
    {
        List<string> names = [];
        foreach (var stray in Strays)
        {
            if (WorldAside.Move(stray.Path, "stray", stray.Place == StrayPlace.World ? null : [""]) is { } name)
                names.Add(name);
        }
        found.Value = MissingSave.None;
        return names.Count == 0 ? null : string.Join("、", names);
    }
    /// <summary>The journals that lie beside the store's file, by name.</summary>
    public static List<string> JournalsOf(string path) =>
        [.. WorldAside.Journals.Where(suffix => File.Exists(path + suffix)).Select(suffix => Path.GetFileName(path) + suffix)];

    static MissingSave Find(string folder, GameConfig config)
    {
        // Looked at before anything is read: a pipe would hold the game, and a folder would be told as a file gone.
        if ((strays.Value = Stray.In(folder, config)).Count > 0)
            return MissingSave.Stray;
        var profiles = LocalProfiles.AnyIn(folder);
        if (config.UsesServer)
            return !profiles && Preferences.Has(LoginPanels.BaseUserID) ? MissingSave.Profiles : MissingSave.None;
        var world = new FileInfo(Path.Combine(folder, config.StoreFile));
        // A journal holds only the last changes of its world: beside a new one it would be taken for that one's own.
        var journals = JournalsOf(world.FullName).Count > 0;
        if (profiles)
            return !world.Exists ? journals ? MissingSave.LoneJournal : MissingSave.World : world.Length == 0 ? MissingSave.EmptyWorld : MissingSave.None;
        if (journals && world is not { Exists: true, Length: > 0 })
            return NeverMade(world) ? Unmade(world.FullName) : MissingSave.LoneJournal;
        return world is { Exists: true, Length: > 0 } && HoldsAccounts(world.FullName) ? MissingSave.Profiles : MissingSave.None;
    }

    /// <summary>
    /// A first start cut short leaves an empty world.db and the journal that SQLite begins before it first writes to it. Rolled
    /// back, away from the folder, they hold no account of a player's: nothing was lost, and the world is made afresh. A journal
    /// of the other kind holds what was stored since, and is told. A game that is making the world just now holds it open, and
    /// is left to finish.
    /// </summary>
    static bool NeverMade(FileInfo world)
    {
        if (world is not { Exists: true, Length: 0 } || new FileInfo(world.FullName + "-wal") is { Exists: true, Length: > 0 } || LiveWorld.InUse(world.FullName))
            return false;
        var scratch = Directory.CreateTempSubdirectory("quorilane-");
        try
        {
            var copy = Path.Combine(scratch.FullName, world.Name);
            foreach (var ending in WorldAside.Journals.Prepend("").Where(ending => File.Exists(world.FullName + ending)))
                File.Copy(world.FullName + ending, copy + ending);
            using var link = EmbeddedLink.OpenAsItIs($"Data Source={copy}");
            return !(link.HasTable(Schema.UserTap) && link.SelectCount(Schema.UserTap) > 0);
        }
        catch (Exception error) when (error is System.Data.Common.DbException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    static MissingSave Unmade(string world)
    {
        foreach (var ending in WorldAside.Journals.Prepend(""))
            File.Delete(world + ending);
        Log.Info($"{Path.GetFileName(world)} was never made: a first start was cut short. It is made afresh.");
        return MissingSave.None;
    }

    /// <summary>A file that cannot be read says nothing here; opening it for play reports it.</summary>
    static bool HoldsAccounts(string path)
    {
        // Without a journal the file is the whole store, and read as unchanging SQLite makes no journal beside it.
        try
        {
            using var link = File.Exists(path + "-wal") ? EmbeddedLink.OpenAsItIs($"Data Source={path};Mode=ReadOnly") : EmbeddedLink.OpenUnchanging(path);
            return link.HasTable(Schema.UserTap) && link.SelectCount(Schema.UserTap) > 0;
        }
        catch (Exception error) when (error is System.Data.Common.DbException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

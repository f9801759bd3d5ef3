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
}

/// <summary>
/// Tells from what is on disk whether a save was here and has lost a part. The game would otherwise make a new world or
/// a new profile without a word, and the player would take it for the old one being gone.
/// </summary>
public static class SavePresence
{
    static readonly PerRun<MissingSave> found = new();

    /// <summary>What this run found at its start, until the player chooses to start anew.</summary>
    public static MissingSave Found => found.Value;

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
    /// Nothing has been written to it: a damaged file is refused before the journal is set.
    /// </summary>
    public static void FoundDamaged() => found.Value = MissingSave.DamagedWorld;

    /// <summary>Sets an empty or damaged store aside, so that the new one overwrites nothing, and forgets what was found.</summary>
    /// <returns>The name that the file now has, if there was one.</returns>
    public static string? StartAnew(string folder)
    {
        var label = found.Value switch
        {
            MissingSave.EmptyWorld => "empty",
            MissingSave.DamagedWorld => "damaged",
            _ => null,
        };
        var aside = label == null ? null : SetAside(Path.Combine(folder, GameConfig.Load(folder).StoreFile), label);
        found.Value = MissingSave.None;
        return aside;
    }

    static MissingSave Find(string folder, GameConfig config)
    {
        var profiles = LocalProfiles.AnyIn(folder);
        if (config.UsesServer)
            return !profiles && Preferences.Has(LoginPanels.BaseUserID) ? MissingSave.Profiles : MissingSave.None;
        var world = new FileInfo(Path.Combine(folder, config.StoreFile));
        if (profiles)
            return !world.Exists ? MissingSave.World : world.Length == 0 ? MissingSave.EmptyWorld : MissingSave.None;
        return world is { Exists: true, Length: > 0 } && HoldsAccounts(world.FullName) ? MissingSave.Profiles : MissingSave.None;
    }

    /// <summary>A file that cannot be read says nothing here; opening it for play reports it.</summary>
    static bool HoldsAccounts(string path)
    {
        // Without a journal the file is the whole store, and read as unchanging SQLite makes no journal beside it.
        var source = File.Exists(path + "-wal") ? path : new Uri(path).AbsoluteUri + "?immutable=1";
        try
        {
            using var link = EmbeddedLink.OpenAsItIs($"Data Source={source};Mode=ReadOnly");
            return link.HasTable(Schema.UserTap) && link.SelectCount(Schema.UserTap) > 0;
        }
        catch (Exception error) when (error is System.Data.Common.DbException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// The journal files go with it: beside a new store they would be taken for its own. A name that is taken, by an
    /// earlier file set aside in the same second, gets a number, so that no file set aside is ever replaced.
    /// </summary>
    /// <param name="parts">The file and its journals by default; a file and journals that are not each other's are set aside apart.</param>
    internal static string SetAside(string path, string label, string[]? parts = null)
    {
        string[] suffixes = parts ?? ["", "-wal", "-shm"];
        var stem = $"{path}.{label}-{Clock.Now:yyyyMMdd-HHmmss}";
        var aside = stem;
        for (var n = 2; suffixes.Any(suffix => File.Exists(aside + suffix)); n++)
            aside = $"{stem}-{n}";
        foreach (var suffix in suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: false);
        return Path.GetFileName(aside);
    }
}

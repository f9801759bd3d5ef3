namespace Quorilane;

/// <summary>Which of the game's own places in the data folder a stray stands in.</summary>
public enum StrayPlace
{
    World,
    Journal,
    Profiles,
    Profile,
    Preferences,
}

/// <summary>Something of another kind where the game keeps a file or a folder of its own: a folder named world.db, a file named profiles.</summary>
public sealed record Stray(string Path, EntryKind Found, StrayPlace Place)
{
    /// <summary>Whether keeping it aside leaves that part of the save to start anew, rather than the game going on as it was.</summary>
    public bool StartsAnew => Place is StrayPlace.World or StrayPlace.Journal or StrayPlace.Profiles;

    /// <summary>
    /// Every stray among the places that the game reads, looked at without opening any: a pipe or a device would hold the game
    /// waiting. The settings are read at each login, which tells one that is no file.
    /// </summary>
    public static List<Stray> In(string folder, GameConfig config)
    {
        List<Stray> found = [];
        Want(System.IO.Path.Combine(folder, Preferences.FileName), EntryKind.File, StrayPlace.Preferences);
        if (!config.UsesServer)
        {
            var world = System.IO.Path.Combine(folder, config.StoreFile);
            Want(world, EntryKind.File, StrayPlace.World);
            foreach (var journal in WorldAside.Journals)
                Want(world + journal, EntryKind.File, StrayPlace.Journal);
        }
        var profiles = System.IO.Path.Combine(folder, LocalProfiles.FolderName);
        Want(profiles, EntryKind.Folder, StrayPlace.Profiles);
        if (Entry.KindOf(profiles) == EntryKind.Folder)
        {
            foreach (var profile in LocalProfiles.EntriesIn(profiles))
                Want(profile, EntryKind.File, StrayPlace.Profile);
        }
        return found;

        void Want(string path, EntryKind wanted, StrayPlace place)
        {
            if (Entry.KindOf(path) is not EntryKind.None and var kind && kind != wanted)
                found.Add(new Stray(path, kind, place));
        }
    }
}

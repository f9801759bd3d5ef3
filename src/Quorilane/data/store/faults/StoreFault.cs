namespace Quorilane;

/// <summary>Why a store could not be opened or could not keep a tick, as far as the game can tell.</summary>
public enum StoreFaultKind
{
    /// <summary>The server's connection broke, or it never answered.</summary>
    Lost,

    /// <summary>A statement passed its limit without the server's answer.</summary>
    Unanswered,

    /// <summary>The server answered with an error of its own.</summary>
    Refused,

    /// <summary>The server gave up waiting for a row that another player's statement held.</summary>
    Busy,

    DiskFull,

    /// <summary>The data folder takes no new file, so the journal cannot be made beside the store.</summary>
    FolderReadOnly,

    FileReadOnly,

    /// <summary>Another program holds the embedded store's file.</summary>
    Locked,

    Damaged,

    /// <summary>A stored value that the game cannot read or hold, named by table, row and column.</summary>
    Unreadable,

    /// <summary>The embedded store's file is another program's database: it holds none of the game's tables.</summary>
    Foreign,

    /// <summary>Nothing on the disk tells why.</summary>
    Unknown,
}

/// <summary>What the player is told of a store's failure: a title, its cause with the place it lies in, and what to do.</summary>
public sealed record StoreFault(StoreFaultKind Kind, string Title, string Cause, string Remedy)
{
    /// <summary>After a tick was rolled back and the game went back to the login screen.</summary>
    public string AfterRollback => Kind == StoreFaultKind.Unreadable
        ? Lines(Cause, "为免写坏存档，刚才的操作已全部撤回，存档没有改动。", Remedy)
        : Lines("刚才的操作未能保存，已全部撤回，此前的进度都还在。", Cause, Remedy);

    /// <summary>After a commit that the store could not be asked about: the login that follows shows what was stored.</summary>
    public string UnknownOutcome => Lines("还不知道刚才的操作是否已保存：重新登录后，显示的就是存档里的进度。", Cause, Remedy);

    /// <summary>A value of the world that the game cannot read: on the embedded store with the data folder, on a server with its name.</summary>
    public static StoreFault Unreadable(UnreadableValueException value, string place) =>
        new(StoreFaultKind.Unreadable, "存档里有读不了的值", $"{value.Cause}\n{place}", "请用备份换回存档，或改正这个值后重新登录。");

    /// <summary>When the store cannot be opened, with nothing changed.</summary>
    public string AtOpen => Lines(Cause, Remedy);

    /// <summary>A refusal at the login says what to mend in its cause, and has no remedy of its own.</summary>
    static string Lines(params string[] lines) => string.Join('\n', lines.Where(line => line != ""));

    /// <summary>The innermost cause of the given type, so that the wrappers of a failed tick are seen through.</summary>
    internal static T? Within<T>(Exception error) where T : Exception
    {
        T? found = null;
        for (Exception? cause = error; cause != null; cause = cause.InnerException)
            found = cause as T ?? found;
        return found;
    }
}

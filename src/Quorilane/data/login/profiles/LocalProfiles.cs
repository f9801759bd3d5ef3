using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorilane;

/// <summary>The profiles of the data folder: a file each, written once, so that no window can spoil another's.</summary>
public static class LocalProfiles
{
    public const string FolderName = "profiles";

    /// <summary>In characters.</summary>
    public const int NameLength = 12;

    const int IdDigits = 32;

    /// <summary>The most that a profile's number may be: one more would not be a number any more.</summary>
    const int MostNumber = int.MaxValue;

    static readonly PerRun<(LocalProfile Profile, FileStream Lock)?> claimed = new();

    public static string Folder => Path.Combine(App.DataFolder, FolderName);

    public static List<LocalProfile> List() => [.. InFolder(Numbers).Select(Read)];

    /// <summary>What is wrong with a typed name, or null. A name is only a label on this computer, but it follows the rule of every name.</summary>
    public static string? NameProblem(string name) => name == "" ? null : StringHelper.NameProblem("档案名称", name, NameLength);

    /// <summary>An empty name gives a numbered one.</summary>
    public static LocalProfile Create(string name) => InFolder(() =>
    {
        if (NameProblem(name) is { } problem)
            throw new ProfileException(problem);
        var number = NextNumber(Numbers());
        var stored = new Stored(name == "" ? NumberedName(number) : name, RandomNumberGenerator.GetHexString(IdDigits, lowercase: true), Fresh: true);
        // Two windows may come to the same number: only one of them gets its lock.
        using var reserved = Lock(number);
        if (Path.Exists(FileOf(number)))
            throw new ProfileException("另一个窗口刚刚新建了档案，请重试。");
        AtomicFile.Write(FileOf(number), JsonSerializer.Serialize(stored));
        return new LocalProfile(number, stored.Name, stored.Id, fresh: true);
    });

    /// <summary>The profile that this window logged in with, if any.</summary>
    public static LocalProfile? Claimed => claimed.Value?.Profile;

    /// <summary>Keeps the profile for this window until the run ends or another is claimed: two would overwrite each other's bag.</summary>
    public static void Claim(LocalProfile profile)
    {
        if (profile.Id == null)
            throw new ProfileException($"无法读取档案文件 profiles/{profile.Number}.json，请从备份恢复。");
        if (claimed.Value is ({ } own, var kept) && own.Number == profile.Number)
        {
            claimed.Value = (profile, kept);
            return;
        }
        var held = InFolder(() => Lock(profile.Number));
        claimed.Value?.Lock.Dispose();
        claimed.Value = (profile, held);
        App.RunEnded += held.Dispose;
    }

    /// <summary>
    /// Takes the fresh mark off the claimed profile once a world holds its account. Only the window that holds the profile's lock
    /// writes it, and only over the file that it read: one put under the profile's name since is the player's, and stays as it
    /// is. It is written as it was read, so that a name the game does not show stays as the player wrote it. A mark that stays
    /// does no harm here, where the account is found; it is logged.
    /// </summary>
    public static void Used(LocalProfile profile)
    {
        if (!profile.Fresh || profile.Id == null || claimed.Value is not ({ } own, var held) || own.Number != profile.Number)
            return;
        try
        {
            if (JsonSerializer.Deserialize<Stored>(File.ReadAllText(FileOf(profile.Number))) is { Fresh: true } stored && stored.Id == profile.Id)
                AtomicFile.Write(FileOf(profile.Number), JsonSerializer.Serialize(stored with { Fresh = false }));
            else
                Log.Info($"Profile {profile.Number} was replaced since the login, and is left as it is.");
            claimed.Value = (new LocalProfile(profile.Number, profile.Name, profile.Id), held);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Info($"Profile {profile.Number} keeps its fresh mark ({error.GetType().Name}).");
        }
    }

    /// <summary>
    /// Marks every readable profile fresh again, for a world that was started anew with them: none of their accounts is in it,
    /// and the player chose to keep them for it. One that another window holds, or that cannot be written, keeps its state.
    /// </summary>
    public static void MarkFresh()
    {
        if (Entry.KindOf(Folder) != EntryKind.Folder)
            return;
        foreach (var number in InFolder(Numbers))
        {
            try
            {
                using var held = Lock(number);
                // Written as it was read, so that a name the game does not show stays as the player wrote it.
                if (Entry.KindOf(FileOf(number)) == EntryKind.File && JsonSerializer.Deserialize<Stored>(File.ReadAllText(FileOf(number))) is { Name: not null, Id.Length: IdDigits, Fresh: false } stored)
                    AtomicFile.Write(FileOf(number), JsonSerializer.Serialize(stored with { Fresh = true }));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or ProfileException)
            {
                Log.Info($"Profile {number} is not marked fresh ({error.GetType().Name}).");
            }
        }
    }

    /// <summary>The system drops the lock with the process, so a crash leaves none behind.</summary>
    static FileStream Lock(int number)
    {
        var path = Path.ChangeExtension(FileOf(number), ".lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        // Only a folder that would take a write means that another window holds the lock.
        catch (IOException) when (File.Exists(path) && DiskCheck.Of(Folder) == StoreFaultKind.Unknown)
        {
            throw new ProfileException("该档案已在另一个窗口中打开。请关闭那个窗口，或选择其他档案。");
        }
    }

    /// <summary>Whether the data folder holds a profile, readable or not. Makes no folder.</summary>
    public static bool AnyIn(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, FolderName);
        return Directory.Exists(folder) && Numbers(folder).Count > 0;
    }

    static List<int> Numbers() => Numbers(Folder);

    /// <summary>The one after the highest; past the most that a number may be, the lowest that is free.</summary>
    static int NextNumber(List<int> numbers)
    {
        if (numbers.Count == 0 || numbers[^1] < MostNumber)
            return numbers.LastOrDefault() + 1;
        var free = 1;
        foreach (var number in numbers.TakeWhile(number => number == free))
            free = number + 1;
        return free <= MostNumber ? free : throw new ProfileException("档案已经太多了，请先移走一些不用的档案。");
    }

    /// <summary>
    /// Only what is named as the game names them is a profile: "01.json" would be read as a second "1.json". A folder or a pipe
    /// under such a name counts too, as a profile that cannot be read, so that no new profile is written over it.
    /// </summary>
    static List<int> Numbers(string folder) => [.. Directory.EnumerateFileSystemEntries(folder, "*.json").Select(NumberOf).Where(number => number > 0).Order()];

    /// <summary>What stands under the names of profiles, of whatever kind.</summary>
    public static IEnumerable<string> EntriesIn(string folder) => Directory.EnumerateFileSystemEntries(folder, "*.json").Where(entry => NumberOf(entry) > 0);

    static int NumberOf(string entry) =>
        Path.GetFileNameWithoutExtension(entry) is var name && int.TryParse(name, out var number) && $"{number}" == name && number is > 0 and <= MostNumber ? number : 0;

    static LocalProfile Read(int number)
    {
        try
        {
            // A pipe would hold the login waiting; what is no file is told at start.
            if (Entry.KindOf(FileOf(number)) == EntryKind.File && JsonSerializer.Deserialize<Stored>(File.ReadAllText(FileOf(number))) is { Name: not null, Id.Length: IdDigits } stored)
                return new LocalProfile(number, Named(number, stored.Name), stored.Id, stored.Fresh);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's message may quote the id.
            Log.Info($"Profile {number} cannot be read ({error.GetType().Name}).");
        }
        return new LocalProfile(number, NumberedName(number), null);
    }

    static T InFolder<T>(Func<T> work)
    {
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(Folder);
            else
                Directory.CreateDirectory(Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            return work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The profiles cannot be used: {error.Message}");
            throw new ProfileException(DiskCheck.Of(Directory.Exists(Folder) ? Folder : App.DataFolder) switch
            {
                StoreFaultKind.DiskFull => $"磁盘已满，档案无法写入 {FolderName} 文件夹：\n{Folder}",
                StoreFaultKind.FolderReadOnly => $"{FolderName} 文件夹不允许写入，档案无法打开：\n{Folder}",
                _ => $"无法读写数据目录中的 {FolderName} 文件夹，请检查权限与磁盘空间：\n{Folder}",
            });
        }
    }

    static string NumberedName(int number) => $"档案{number}";

    /// <summary>A name written by hand that breaks the rule of names is shown as the number's, and left in the file.</summary>
    static string Named(int number, string name)
    {
        if (name != "" && NameProblem(name) == null)
            return name;
        Log.Info($"Profile {number} has a name that the game does not show.");
        return NumberedName(number);
    }

    static string FileOf(int number) => Path.Combine(Folder, $"{number}.json");

    /// <summary>A profile of an older game has no mark and counts as used: nothing tells whether it ever reached a world.</summary>
    sealed record Stored(string Name, string Id, [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] bool Fresh = false);
}

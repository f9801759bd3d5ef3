using System.Text.Json;

namespace Quorilane;

public sealed partial record GameConfig
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        WriteIndented = true,
    };

    /// <summary>A misspelt key is refused rather than skipped: "sever" would quietly start a new world on this machine.</summary>
    public static GameConfig Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // A pipe would hold the game waiting, and a folder would quietly stand for no settings: another world.
        if (Entry.KindOf(path) is not (EntryKind.None or EntryKind.File) and var kind)
            throw new StoreOpenException($"数据目录里的 {FileName} 是{StrayMessage.Found(kind)}，不是设置文件，游戏没有改动它。请把它移走或换成设置文件后重试：\n{Path.GetFullPath(folder)}");
        try
        {
            var config = File.Exists(path) ? JsonSerializer.Deserialize<GameConfig>(File.ReadAllText(path), Format) : new GameConfig();
            return config?.Validated() ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            // The parser's own message quotes the file, which holds a password.
            throw new StoreOpenException($"{FileName} 第 {(error.LineNumber ?? 0) + 1} 行有误（格式不对或设置名未知），请修正后重试。");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StoreOpenException($"无法读取数据目录里的 {FileName}，请检查这个文件的权限：\n{Path.GetFullPath(folder)}");
        }
    }

    public static GameConfig LoadOrDefault(string folder)
    {
        try
        {
            return Load(folder);
        }
        catch (StoreOpenException)
        {
            return new GameConfig();
        }
    }

    public void Save(string folder) => AtomicFile.Write(Path.Combine(folder, FileName), JsonSerializer.Serialize(this, Format));

    GameConfig Validated()
    {
        if (Port is < 1 or > 65535)
            throw new StoreOpenException($"{FileName} 中的 port 必须在 1 到 65535 之间。");
        // Some systems ignore a name's last dots and blanks, which would let "data.db." through.
        if (!StoreFile.EndsWith(".db", StringComparison.OrdinalIgnoreCase) || StoreFile.AsSpan().ContainsAny("/\\:\0"))
            throw new StoreOpenException($"{FileName} 中的 storeFile 必须是以 .db 结尾的文件名，不能带路径。");
        if (StoreFile.Equals(BaseProxy.dbName, StringComparison.OrdinalIgnoreCase))
            throw new StoreOpenException($"{FileName} 中的 storeFile 不能是 {BaseProxy.dbName}：游戏会删除这个文件。");
        return this;
    }
}

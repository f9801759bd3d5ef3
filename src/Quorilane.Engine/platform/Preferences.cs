using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorilane.Engine;

/// <summary>The device's texts and integers by key. Every change is written at once.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    static Dictionary<string, string> values = [];
    static string? file;

    /// <summary>
    /// Loads the file. With null the preferences start empty and live in memory only, and so they do while something other than
    /// a file stands at the path: it is the player's, and the login tells it.
    /// </summary>
    public static void Open(string? path)
    {
        file = path;
        var kind = path == null ? EntryKind.None : Entry.KindOf(path);
        if (kind is not (EntryKind.File or EntryKind.None))
            Log.Info($"The preferences live in memory: {Path.GetFileName(path)} is a {kind}.");
        values = kind == EntryKind.File ? Read(path!) : [];
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) == value)
            return;
        values[key] = value;
        Save();
    }

    public static void Delete(string key)
    {
        if (values.Remove(key))
            Save();
    }

    /// <summary>Writes the file again from memory, for a file that was lost while the game ran.</summary>
    public static void Rewrite() => Save();

    static Dictionary<string, string> Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? throw new JsonException("The file holds null.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // Each unreadable copy is kept, under a name of its own.
            Log.Error($"The preferences are unreadable and start afresh: {error.Message}");
            TryFile(() => SetAside.Move(path, "unreadable", [""]));
            return [];
        }
    }

    static void Save()
    {
        if (file != null && Entry.IsFileOrNone(file))
            TryFile(() => AtomicFile.Write(file, JsonSerializer.Serialize(values, Readable)));
    }

    static void TryFile(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences file could not be changed: {error.Message}");
        }
    }
}

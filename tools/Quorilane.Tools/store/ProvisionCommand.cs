/*
 * Prepares a game database from the settings in a data folder. Run loads the settings, makes the
 * database if it is missing, then opens a link to it and lets StoreSetup do the tables and the
 * catalogue. Report tells what was done, and Refusal turns a failed step into advice. The exit
 * code is 0 only when no table is blocked and nothing failed.
 */
using System.CommandLine;
using System.Data.Common;
using System.Text.RegularExpressions;
using MySqlConnector;

namespace Quorilane.Tools;

public static partial class ProvisionCommand
{
    public static Command Create()
    {
        // DoNotVerify returns the path even where the folder does not exist, so the default is a
        // full path on a fresh account too.
        var folder = new Option<string>("--data")
        {
            Description = $"The folder that holds {GameConfig.FileName}.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quorilane"),
        };
        var command = new Command("provision", "Puts the tables and the catalogue on the settings' server. Players' rows are left alone.") { folder };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), Console.Out, Console.Error));
        return command;
    }

    /// <summary>
    /// The writers are parameters, so a caller can capture both streams. Settings without a server
    /// end the run with 1 before any connection is made.
    /// </summary>
    public static int Run(string folder, TextWriter output, TextWriter errors)
    {
        // Declared outside the try because the handler for a failed step needs the user and
        // database names. Steps run only after loading, so it is set by then.
        GameConfig? config = null;
        try
        {
            config = GameConfig.Load(folder);
            if (!config.UsesServer)
            {
                errors.WriteLine($"{Path.Combine(folder, GameConfig.FileName)} names no server. The embedded store needs no provisioning.");
                return 1;
            }
            // Must come before the link below, which opens the configured database by name.
            CreateDatabaseIfMissing(config);
            using var link = ServerLink.Open(config);
            var done = StoreSetup.Provision(link);
            // Reported before the blocked tables are judged, so the operator learns what was
            // changed even when the run ends with 1.
            Report(done, output);
            // The tables are complete, but the game still refuses the world: that is no success.
            foreach (var (table, columns) in done.Blocked)
                errors.WriteLine($"{table}: {Listed(columns)} may not be NULL and {(columns.Count > 1 ? "have" : "has")} no default, so the game cannot add rows to {table}. "
                    + $"Give {(columns.Count > 1 ? "them defaults" : "it a default")} or drop {(columns.Count > 1 ? "them" : "it")}: players cannot start until then, and the catalogue was not written.");
            if (done.Blocked.Count > 0)
                return 1;
            output.WriteLine($"{config.Database} on {config.Server} is at schema version {Schema.Version}.");
            return 0;
        }
        catch (SetupStepException step)
        {
            errors.WriteLine(Refusal(step, config!));
            return 1;
        }
        catch (Exception error) when (error is StoreException or DbException)
        {
            errors.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>A privilege that the user lacks is named, with the table: the server's own words name the table it stopped at.</summary>
    static string Refusal(SetupStepException step, GameConfig config)
    {
        // Only a MySqlException with one of these codes counts as a missing privilege. Any other
        // cause is passed on in its own words.
        var denied = step.InnerException is MySqlException
        {
            ErrorCode: MySqlErrorCode.TableAccessDenied or MySqlErrorCode.ColumnAccessDenied or MySqlErrorCode.DatabaseAccessDenied or (MySqlErrorCode)1227,
        };
        if (!denied)
            return $"Could not {step.Doing} {step.Table}: {step.InnerException!.Message}";
        // A message that starts "CREATE command denied" yields "lacks the CREATE privilege". One
        // without that opening is quoted whole instead.
        var lacks = DeniedCommand().Match(step.InnerException!.Message) is { Success: true } command
            ? $"lacks the {command.Groups[1].Value.ToUpperInvariant()} privilege on {config.Database}"
            : $"was refused ({step.InnerException.Message})";
        return $"Could not {step.Doing} {step.Table}: the user {config.User} {lacks}. Grant it, or run provision as a user who has it "
            + $"(such as: GRANT ALL ON {config.Database}.* TO ...), and run it again: it goes on from where it stopped.";
    }

    static string Listed(IReadOnlyList<string> columns) => columns.Count == 1 ? $"the column {columns[0]}" : $"the columns {string.Join(", ", columns)}";

    static void Report(Provisioned done, TextWriter output)
    {
        if (done.Made.Count > 0)
            output.WriteLine($"Made the tables: {string.Join(", ", done.Made)}.");
        if (done.Added.Count > 0)
            output.WriteLine($"Added the columns: {string.Join(", ", done.Added)}.");
        // Grouped by table and collation together, so a table whose columns had two collations
        // gets two lines, each naming its own columns.
        foreach (var table in done.Exact.GroupBy(column => (column.Table, column.Collation)))
            output.WriteLine($"{table.Key.Table} compared {string.Join(", ", table.Select(column => column.Name))} by {table.Key.Collation}, "
                + "which the game's keys and codes cannot rely on: it now compares them letter for letter.");
        if (done.Unknown.Count > 0)
        {
            output.WriteLine("Columns that the game does not know, left as they are:");
            foreach (var column in done.Unknown)
                output.WriteLine(column.NeedsValue ? $"  {column}: it may not be NULL and has no default, so the game cannot add rows to {column.Table}." : $"  {column}");
        }
        // With blocked tables nothing is said here, since Run's error lines already tell that the
        // catalogue was not written.
        if (done.Blocked.Count == 0)
            output.WriteLine(done.Written.Count == 0 ? "The catalogue was up to date." : $"Written: {string.Join(", ", done.Written)}.");
    }

    static void CreateDatabaseIfMissing(GameConfig config)
    {
        using var server = ServerLink.Open(config with { Database = "" });
        // Looking first lets a user who may not create databases provision one that exists. The
        // comparison is exact, so a name listed in other letter case still reaches the CREATE,
        // where IF NOT EXISTS covers it. Backticks in the name are doubled to stay inside the
        // quoted identifier: a`b becomes `a``b`.
        if (!server.ExecuteQuery("SHOW DATABASES").Any(row => config.Database.Equals(row[0])))
            StoreSetup.Step("create the database", config.Database,
                () => server.Execute($"CREATE DATABASE IF NOT EXISTS `{config.Database.Replace("`", "``")}` CHARACTER SET utf8mb4"));
    }

    // "CREATE command denied to user 'u'@'host' for table ..."
    [GeneratedRegex(@"^\s*([A-Za-z ]+?) command denied", RegexOptions.IgnoreCase)]
    private static partial Regex DeniedCommand();
}

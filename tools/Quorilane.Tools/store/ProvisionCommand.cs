using System.CommandLine;
using System.Data.Common;

namespace Quorilane.Tools;

public static class ProvisionCommand
{
    public static Command Create()
    {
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

    public static int Run(string folder, TextWriter output, TextWriter errors)
    {
        try
        {
            var config = GameConfig.Load(folder);
            if (!config.UsesServer)
            {
                errors.WriteLine($"{Path.Combine(folder, GameConfig.FileName)} names no server. The embedded store needs no provisioning.");
                return 1;
            }
            CreateDatabaseIfMissing(config);
            using var link = ServerLink.Open(config);
            var done = StoreSetup.Provision(link);
            Report(done, output);
            output.WriteLine($"{config.Database} on {config.Server} is at schema version {Schema.Version}.");
            // The tables are complete, but the game still refuses the world: that is no success.
            var blocking = done.Unknown.Where(column => column.NeedsValue).ToList();
            foreach (var column in blocking)
                errors.WriteLine($"{column} may not be NULL and has no default: players cannot start until it has a default or is dropped.");
            return blocking.Count == 0 ? 0 : 1;
        }
        catch (Exception error) when (error is StoreException or DbException)
        {
            errors.WriteLine(error.Message);
            return 1;
        }
    }

    static void Report(Provisioned done, TextWriter output)
    {
        if (done.Made.Count > 0)
            output.WriteLine($"Made the tables: {string.Join(", ", done.Made)}.");
        if (done.Added.Count > 0)
            output.WriteLine($"Added the columns: {string.Join(", ", done.Added)}.");
        if (done.Unknown.Count > 0)
        {
            output.WriteLine("Columns that the game does not know, left as they are:");
            foreach (var column in done.Unknown)
                output.WriteLine(column.NeedsValue ? $"  {column}: it may not be NULL and has no default, so the game cannot add rows to {column.Table}." : $"  {column}");
        }
        output.WriteLine(done.Written.Count == 0 ? "The catalogue was up to date." : $"Written: {string.Join(", ", done.Written)}.");
    }

    static void CreateDatabaseIfMissing(GameConfig config)
    {
        using var server = ServerLink.Open(config with { Database = "" });
        if (!server.ExecuteQuery("SHOW DATABASES").Any(row => config.Database.Equals(row[0])))
            server.Execute($"CREATE DATABASE IF NOT EXISTS `{config.Database.Replace("`", "``")}` CHARACTER SET utf8mb4");
    }
}

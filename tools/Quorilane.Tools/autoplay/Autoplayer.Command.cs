using System.CommandLine;

namespace Quorilane.Tools;

public sealed partial class Autoplayer
{
    public static Command CreateCommand()
    {
        var profession = new Option<int>("--profession") { Description = "1 warrior, 2 mage, 3 Taoist.", DefaultValueFactory = _ => 1 };
        profession.AcceptOnlyFromAmong("1", "2", "3");
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var days = new Option<int>("--days") { Description = "It stops sooner once the guide and the last map are done.", DefaultValueFactory = _ => 40 };
        var command = new Command("autoplay", "Plays a new account by clicks, two hours a day, and prints how far it came.") { profession, seed, days };
        command.SetAction(given =>
        {
            using var game = new GameDriver(seed: given.GetValue(seed)).NewPlayer(given.GetValue(profession));
            var player = new Autoplayer(game, Console.Out);
            player.Play(given.GetValue(days));
            Console.WriteLine($"guide_tasks_left {GuideFollower.TasksLeft}\nerrors {player.Errors}\nlevel {Party.Leader.Lv}\nbest_map {player.BestMap}");
            return player.Errors == 0 ? 0 : 1;
        });
        return command;
    }
}

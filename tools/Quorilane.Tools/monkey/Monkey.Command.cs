/*
 * Builds the command line for a random run and turns its result into an exit code: 0 when all
 * actions pass, 1 when Play throws a DriverException. The seed goes to the driver and to the
 * monkey.
 */
using System.CommandLine;

namespace Quorilane.Tools;

public sealed partial class Monkey
{
    public static Command CreateCommand()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var actions = new Option<int>("--actions") { DefaultValueFactory = _ => 10_000 };
        var rich = new Option<bool>("--rich") { Description = "Starts from an account that has some of everything." };
        var store = new Option<StoreKind>("--store") { Description = "Server needs the variables of scripts/mariadb.sh." };
        var command = new Command("monkey", "Clicks and types at random, and fails at the first fault it finds.") { seed, actions, rich, store };
        command.SetAction(given =>
        {
            using var game = new GameDriver(given.GetValue(store), given.GetValue(seed));
            // Without --rich the seed also picks the newcomer's profession: 1 gives 2, 2 gives 3
            // and 3 gives 1.
            var monkey = new Monkey(given.GetValue(rich) ? game.RichPlayer() : game.NewPlayer(given.GetValue(seed) % 3 + 1), given.GetValue(seed));
            try
            {
                monkey.Play(given.GetValue(actions));
                Console.WriteLine($"actions {given.GetValue(actions)}\ncontrols_reached {monkey.Reached.Count}");
                return 0;
            }
            catch (DriverException fault)
            {
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
            finally
            {
                // Printed after success and failure alike, without changing the exit code. Faults
                // that share the text before their first colon are printed once.
                foreach (var fault in monkey.LayoutFaults.DistinctBy(fault => fault.Split(':')[0]))
                    Console.Error.WriteLine($"layout: {fault}");
            }
        });
        return command;
    }
}

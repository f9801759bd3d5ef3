/*
 * Parses the command line, runs the one subcommand it names and hands that command's result back
 * as the exit code.
 */
using System.CommandLine;
using Quorilane.Tools;

var root = new RootCommand("Tools for Quorilane's developers and operators.")
{
    Gallery.CreateCommand(),
    Bench.CreateCommand(),
    Monkey.CreateCommand(),
    Autoplayer.CreateCommand(),
    ProvisionCommand.Create(),
    CpuCommand.CreateCommand(),
    BareWindow.CreateCommand(),
    BattleFrames.CreateCommand(),
};
return root.Parse(args).Invoke();

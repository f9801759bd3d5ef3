using System.CommandLine;
using Quorilane.Tools;

var root = new RootCommand("Tools for Quorilane's developers and operators.")
{
    ProvisionCommand.Create(),
};
return root.Parse(args).Invoke();

using System.CommandLine;

var root = new RootCommand("Tools for Quorilane's developers and operators.");
return root.Parse(args).Invoke();

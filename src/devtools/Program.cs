using System.CommandLine;
using Wardkeep.DevTools.Checks;

var root = new RootCommand("Wardkeep's developer commands.");
root.Add(CheckCommand.Create());
return root.Parse(args).Invoke();

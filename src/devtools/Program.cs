using System.CommandLine;

var root = new RootCommand("Wardkeep's developer commands.");
return root.Parse(args).Invoke();

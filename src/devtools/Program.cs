using System.CommandLine;
using Wardkeep.DevTools.Bench;
using Wardkeep.DevTools.Checks;
using Wardkeep.DevTools.Maps;
using Wardkeep.DevTools.Saves;
using Wardkeep.DevTools.Playthrough;
using Wardkeep.DevTools.Sandbox;
using Wardkeep.DevTools.Shots;

var root = new RootCommand("Wardkeep's developer commands.");
root.Add(CheckCommand.Create());
root.Add(ShotsCommand.Create());
root.Add(MapCommand.Create());
root.Add(PlaythroughCommand.Create());
root.Add(BenchCommand.Create());
root.Add(SandboxCommand.Create());
root.Add(ProfileCommand.Create());
root.Add(KillDrill.CreateVictimCommand());
return root.Parse(args).Invoke();

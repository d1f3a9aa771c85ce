/*
 * Runs named actions against one game that SandboxScene.Open has set up, and prints a line for
 * each. Every entry in Actions finds a component in the scene, works it, and returns the text to
 * print. The actions share that game, so each one meets whatever the earlier ones left behind, and
 * their order matters.
 */
using System.CommandLine;
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Sandbox;

/// <summary>./dev sandbox: runs the test scene without a window and works its utilities by name.</summary>
public static class SandboxCommand
{
    private static readonly Dictionary<string, Func<TestGame, string>> Actions = new()
    {
        ["fire"] = game =>
            $"{CountBullets(game, seconds: 5.5f)} bullets fired, {game.World.Root.GetAllInChildren<bulletTower>().Count} in the air",
        ["sound"] = game =>
        {
            game.Find<TestLoopSound>().PlaySound();
            return $"looping {string.Join(", ", game.World.Audio.Looping.Select(sound => sound.Name))}";
        },
        ["materials"] = game =>
        {
            var grabber = game.Find<MaterialGrabber>();
            grabber.GrabMaterials();
            // Must be taken before GrabObjects, which replaces allMaterials with the odd ones
            // alone.
            var count = grabber.allMaterials.Count;
            grabber.GrabObjects();
            return $"{count} materials, odd on [{string.Join(", ", grabber.oddRenderers.Select(renderer => renderer.Owner.Name))}]";
        },
        ["vertices"] = game =>
        {
            // Setting the flag only asks for the listing. The component does it in its next
            // OnFrame, hence the step before the log is read.
            game.Find<ListMeshVertCount>().listVertCount = true;
            // Takes the newest log entry, so it relies on the listing being the last thing logged
            // in that step.
            return game.Step().Logged[^1].Message;
        },
        ["enable"] = game =>
        {
            // FindAll fixes the list of hidden renderers before the step. Searched for afterwards,
            // those switched on would no longer count as hidden.
            var hidden = game.World.Root.GetAllInChildren<MeshRenderer>().FindAll(renderer => !renderer.Enabled);
            game.Find<EnableChildrenMeshRenderers>().execute = true;
            game.Step();
            return $"{hidden.Count(renderer => renderer.Enabled)} of {hidden.Count} hidden meshes switched on";
        },
        ["borders"] = game =>
        {
            var borders = game.Find<ClearUISelector>();
            borders.SetPosition();
            return $"laid at {string.Join(" ", borders.boxes1.Select(box => box.Transform.Position))}";
        },
        ["symbols"] = game =>
        {
            var symbols = game.Find<defineSymbols>();
            symbols.AddKey();
            return symbols.SaveDifineSymbols();
        },
        ["load"] = game => ChangeScenes(game, game.Find<ReloadScript>().Load),
        ["reload"] = game => ChangeScenes(game, game.Find<ReloadScript>().Reload),
    };

    public static Command Create()
    {
        // Given no names, the command runs every action in the table.
        var names = new Argument<string[]>("ACTION")
        {
            Description = "What to do, in order.",
            HelpName = "ACTION",
            DefaultValueFactory = _ => [.. Actions.Keys],
        };
        // Other names are turned away while parsing, so the lookup in Run finds an entry for each
        // name it gets.
        names.AcceptOnlyFromAmong([.. Actions.Keys]);
        var command = new Command("sandbox", "Runs the test scene with the prototype turret and the scene utilities.") { names };
        command.SetAction(options => Run(options.GetRequiredValue(names)));
        return command;
    }

    private static void Run(string[] names)
    {
        using var game = SandboxScene.Open(new TestGame());
        foreach (var name in names)
            Console.WriteLine($"{name}: {Actions[name](game)}");

        Console.WriteLine($"{names.Length} actions run in the sandbox.");
    }

    private static int CountBullets(TestGame game, float seconds)
    {
        // A bullet stays in the scene over many frames, so the set counts it once however often it
        // is met. Counting only at the end would miss bullets that are already gone.
        HashSet<bulletTower> seen = [];
        for (var time = 0f; time < seconds; time += TestGame.FrameSeconds)
            seen.UnionWith(game.Step().World.Root.GetAllInChildren<bulletTower>());

        return seen.Count;
    }

    private static string ChangeScenes(TestGame game, Action change)
    {
        // The change only begins loading or unloading, so the game runs for a second before the
        // loaded scenes are listed.
        change();
        return $"loaded scenes are {string.Join(", ", game.Run(1).World.Scenes.Loaded.Select(scene => scene.Name))}";
    }
}

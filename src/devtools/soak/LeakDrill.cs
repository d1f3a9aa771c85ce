using Wardkeep.DevTools.Playthrough;

namespace Wardkeep.DevTools.Soak;

/// <summary>Goes between the menu and battles in which towers fire and monsters die, and sees what the scenes leave behind.</summary>
public static class LeakDrill
{
    public const int SceneChanges = 50;

    private const float SecondsOfBattle = 15;
    private const int AllowedGrowth = 1 << 20;

    /// <summary>Static links hold on to the last battle and the last menu until the next ones take their place.</summary>
    private const int AllowedSurvivors = 2;

    private static readonly int[] Missions = [1, 9, 22, 37, 50];

    public static void Run(Session session)
    {
        session.Launch(Missions[^1]);
        List<WeakReference> scenes = [];

        // Models, maps and sounds are made on first use and then kept.
        Visit(session, Missions.Length, scenes);
        var before = MemoryInUse(session);
        Visit(session, SceneChanges / 2, scenes);
        var growth = MemoryInUse(session) - before;
        var survivors = scenes.Count(scene => scene.Target is SceneObject { IsDestroyed: true });

        var finding = $"{SceneChanges} scene changes took memory from {before >> 10} KB to {(before + growth) >> 10} KB, "
            + $"and {survivors} unloaded scenes are still held.";
        if (growth > AllowedGrowth || survivors > AllowedSurvivors)
            throw new SoakFault(finding);

        Console.WriteLine(finding);
    }

    private static void Visit(Session session, int battles, List<WeakReference> scenes)
    {
        for (var i = 0; i < battles; i++)
        {
            new ScriptedPlayer(session.Game.EnterBattle(Missions[i % Missions.Length])).Begin().PlayFor(SecondsOfBattle);
            scenes.Add(new WeakReference(session.Scene));
            session.Game.EnterMenu();
            scenes.Add(new WeakReference(session.Scene));
        }
    }

    private static long MemoryInUse(Session session)
    {
        session.Game.Logged.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}

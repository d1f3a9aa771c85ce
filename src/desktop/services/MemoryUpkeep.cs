using System.Runtime;
using System.Runtime.InteropServices;

namespace Wardkeep.Desktop.Services;

/// <summary>
/// Hands back to the system the memory that a scene leaves behind. The graphics driver frees and makes again buffers of many
/// megabytes with every scene, such as the multisampled picture, and the C allocator would otherwise keep each freed stretch
/// for a next that seldom fits; the collector, too, kept the last scene's room. So the game grew by tens of megabytes a
/// battle over an evening.
/// </summary>
public sealed partial class MemoryUpkeep : Component
{
    // Left to itself, the allocator raises this bound to the size of the largest buffer freed, and from then on keeps buffers of
    // that size among the small ones, where their room is never given back.
    private const int MadeApartBytes = 1 << 20;
    private const int MadeApartOption = -3;

    private const float SecondsBetweenTrims = 15;

    private static bool isMissing = !OperatingSystem.IsLinux();
    private int isTrimming;

    /// <summary>Keeps large buffers apart from the small ones, so that each is given back as it is freed. Comes before the window.</summary>
    public static void KeepLargeBuffersApart() => Call(() => Mallopt(MadeApartOption, MadeApartBytes));

    protected override void OnCreate() => World.Current.Scenes.SceneLoaded += Collect;

    protected override void OnFirstFrame() => StartRoutine(Watch());

    protected override void OnTearDown() => World.Current.Scenes.SceneLoaded -= Collect;

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int option, int value);

    private static void Call(Func<int> function)
    {
        if (isMissing)
            return;

        try
        {
            function();
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not every C library has these, and without them nothing is handed back.
            isMissing = true;
        }
    }

    // The player waits for the scene anyway, and nothing of the last one is still held. The collection stops every thread that
    // runs managed code, and so is made while the loading screen stands, never in play.
    private void Collect(string scene)
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        StartTrim();
    }

    private IEnumerator<Wait> Watch()
    {
        while (!isMissing)
        {
            yield return Wait.RealSeconds(SecondsBetweenTrims);
            StartTrim();
        }
    }

    // It walks the allocator's free lists, which takes a millisecond or so that the frame need not wait for.
    private void StartTrim()
    {
        if (!isMissing && Interlocked.Exchange(ref isTrimming, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static trim => trim.Trim(), this, preferLocal: false);
    }

    private void Trim()
    {
        Call(() => MallocTrim(0));
        Interlocked.Exchange(ref isTrimming, 0);
    }
}

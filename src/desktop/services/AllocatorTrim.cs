using System.Runtime.InteropServices;

namespace Wardkeep.Desktop.Services;

/// <summary>
/// Hands back to the system the memory that the C allocator keeps once it is freed. The graphics driver frees and makes again
/// buffers of many megabytes with every scene, such as the multisampled picture, and the allocator would otherwise keep each
/// freed stretch for a next that seldom fits, so that the game grew by tens of megabytes a battle over an evening.
/// </summary>
public sealed partial class AllocatorTrim : Component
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

    protected override void OnFirstFrame() => StartRoutine(Watch());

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

    private IEnumerator<Wait> Watch()
    {
        while (!isMissing)
        {
            yield return Wait.RealSeconds(SecondsBetweenTrims);

            // It walks the allocator's free lists, which takes a few milliseconds that the frame need not wait for.
            if (Interlocked.Exchange(ref isTrimming, 1) == 0)
                ThreadPool.UnsafeQueueUserWorkItem(static trim => trim.Trim(), this, preferLocal: false);
        }
    }

    private void Trim()
    {
        Call(() => MallocTrim(0));
        Interlocked.Exchange(ref isTrimming, 0);
    }
}

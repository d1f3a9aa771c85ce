namespace Wardkeep.Content.Models;

/// <summary>
/// Everything that one kind of monster can do with its body. The special moves are there only for the kinds that use them.
/// </summary>
/// <param name="Stride">The distance that one cycle of the walk covers.</param>
/// <param name="Walk">One cycle.</param>
/// <param name="Attacks">Three variants, each landing at <see cref="Attacks.HitTime"/>.</param>
/// <param name="Death">Only the turning: it is brought down to the ground by itself.</param>
internal sealed record Repertoire(float Stride, Motion Walk, Motion[] Attacks, Motion Death)
{
    public Motion Idle { get; init; } = Gaits.Breathing;

    /// <summary>A loop of two seconds that plays on top of everything but death.</summary>
    public Motion? Ambient { get; init; }

    /// <summary>How high above the road the monster travels.</summary>
    public float Altitude { get; init; }

    /// <summary>Above 1 for the heavy ones, whose deaths take longer.</summary>
    public float Weight { get; init; } = 1;

    public Motion? Cast { get; init; }

    /// <summary>Whether the cast is a howl, and the guard ends in a roar.</summary>
    public bool Roars { get; init; }

    public Motion? Guard { get; init; }

    public Motion? EggLaying { get; init; }

    public bool FakesDeath { get; init; }

    /// <summary>One wingbeat of a monster that can both walk and fly.</summary>
    public Motion? Flight { get; init; }

    /// <summary>The death of a monster that leaves a rich treasure. Both its deaths end at rest, upright.</summary>
    public Motion? LavishDeath { get; init; }
}

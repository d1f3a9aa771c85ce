namespace Wardkeep.Engine.Animation;

/// <summary>One thing that an animated object can be doing. Made by <see cref="AnimationGraph.Add"/>.</summary>
public sealed class ClipState
{
    internal ClipState(Clip[] clips, int speed, int variant) => (Clips, Speed, Variant) = (clips, speed, variant);

    /// <summary>One clip, or variants of which one is picked on entering.</summary>
    public IReadOnlyList<Clip> Clips { get; }

    /// <summary>While in this state the graph's ambient clip stands still and its reaction is not played.</summary>
    public bool IsLifeless { get; set; }

    /// <summary>The number that multiplies the clip's pace, or -1.</summary>
    internal int Speed { get; }

    /// <summary>The number that picks the variant, or -1.</summary>
    internal int Variant { get; }

    /// <summary>The ways out, most urgent first.</summary>
    internal Transition[] Exits { get; set; } = [];
}

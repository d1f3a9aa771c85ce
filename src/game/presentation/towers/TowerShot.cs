namespace Wardkeep.Game.Presentation;

/// <summary>One attack on its way out of a tower, step by step. Shots are reused, so that firing allocates nothing.</summary>
public sealed class TowerShot
{
    public IAttacker Attacker { get; internal set; } = null!;
    public ITarget Target { get; internal set; } = null!;

    /// <summary>Which of the tower's barrels or strings fires it.</summary>
    public int Barrel { get; internal set; }

    /// <summary>The step now due, counted from 0.</summary>
    public int Step { get; internal set; }

    /// <summary>The length of one move of the tower's mechanism, fixed at the first step.</summary>
    public float Beat { get; set; }

    public float Age => (float)(Clock.Now - StartedAt);

    internal bool IsUnderWay { get; set; }
    internal double StartedAt { get; set; }
    internal double DueAt { get; set; }
    internal long LastFrame { get; set; }
}

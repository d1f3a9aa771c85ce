namespace Wardkeep.Engine.Scenes;

/// <summary>A load or unload that takes place between frames.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress of a load that waits only for <see cref="MayFinish"/>.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action finish;

    internal SceneOperation(Action finish) => this.finish = finish;

    /// <summary>While false, the operation stops short of taking effect.</summary>
    public bool MayFinish { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    internal void Advance()
    {
        Progress = MayFinish ? 1 : ReadyProgress;
        if (IsDone)
            finish();
    }
}

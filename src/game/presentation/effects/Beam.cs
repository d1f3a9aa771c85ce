namespace Wardkeep.Game.Presentation;

/// <summary>One beam between a muzzle and a target: its line, the glow at each end, and its sound.</summary>
internal sealed class Beam(EffectsVisualManager service)
{
    private Emitter startEffect = null!;
    private Emitter endEffect = null!;
    private StrokeRenderer line = null!;
    private Transform? muzzle;
    private ITarget target = null!;
    private Completion onComplete;
    private SoundHandle sound;
    private double endTime;
    private bool isShining;
    private bool isTimeUp;

    public bool IsFree { get; private set; } = true;

    private Vector3 TargetPoint => target.AttackPoint?.Position ?? target.GlobalPosition ?? startEffect.Transform.Position;

    public void Start(
        Emitter startEffect, Transform? muzzle, ITarget target, float seconds, TowerType type, Completion onComplete,
        SoundHandle sound)
    {
        (this.startEffect, this.muzzle, this.target, this.onComplete, this.sound) = (startEffect, muzzle, target, onComplete, sound);
        (IsFree, isShining, isTimeUp, endTime) = (false, true, false, Clock.Now + seconds);
        endEffect = service.SetImpact(TargetPoint, Rotation.Facing(TargetPoint - startEffect.Transform.Position), type);
        line = service.GetEffect(type).Require<StrokeRenderer>();
        line.Owner.Active = true;
        Stretch();
    }

    // The sound lasts the whole duration even when the target dies sooner, so that a steady tower hums without gaps.
    // It always ends here, whatever the tower did with its handle.
    public void Advance()
    {
        if (IsFree)
            return;

        var isOver = isTimeUp;
        isTimeUp = Clock.Now > endTime;
        if (isShining && (isOver || target.GlobalPosition is null || target.HP <= 0))
            BeamStop();
        else if (isShining)
            Stretch();

        if (!isOver)
            return;

        Silence();
        IsFree = true;
    }

    public void Silence() => sound.Stop();

    private void Stretch()
    {
        if (muzzle is { Owner.IsDestroyed: false })
        {
            startEffect.Transform.Position = muzzle.Position;
            startEffect.Transform.Rotation = muzzle.Rotation;
        }

        var (from, to) = (startEffect.Transform.Position, TargetPoint);
        endEffect.Transform.Position = to;
        endEffect.Transform.Face(from);
        line.SetEnds(from, to);
    }

    private void BeamStop()
    {
        isShining = false;
        startEffect.Clear();
        endEffect.Clear();
        line.Owner.Active = false;
        onComplete.Run(endEffect.Transform.Position);
    }
}

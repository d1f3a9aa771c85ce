namespace Wardkeep.Engine.Particles;

/// <summary>Switches its object off once the last particle has died, which frees it for reuse.</summary>
public sealed class SelfEndingEffect(Emitter emitter) : Component
{
    protected override void OnFrame()
    {
        if (!emitter.IsAlive)
            Owner.Active = false;
    }
}

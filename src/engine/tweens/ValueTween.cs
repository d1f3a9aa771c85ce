namespace Wardkeep.Engine.Tweens;

/// <summary>Carries one value from where it finds it to a goal.</summary>
internal sealed class ValueTween<T>(
    IDestroyable? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend)
    : Tween(target, seconds) where T : struct
{
    private T from;

    private protected override void Begin() => from = get();

    private protected override void Show(float share, int pass) => set(share == 1 ? to : blend(from, to, share));
}

namespace Wardkeep.Game.Battle;

/// <summary>What the player sees of a status: its name floating up, and an effect that stays while the buff lasts.</summary>
public static class BuffEffects
{
    public static void ShowStatus(this ITarget target, string term)
    {
        if (target.AttackPoint is { } point)
            EffectsVisualManager.Link?.ShowCrit(point.Owner, Localization.Get(term));
    }

    /// <summary>Shows a tower's effect on the buffed monster.</summary>
    public static void Wear(this Buff buff, TowerType key) =>
        buff.CollectAtEnd(EffectsVisualManager.Link?.AddEffect(key, buff.Target?.AttackPoint ?? buff.Transform));

    /// <summary>Shows a monster kind's effect on a part of the buffed monster.</summary>
    public static void Wear(this Buff buff, UnitTypes key, Transform? part, bool originalSize = false) =>
        buff.CollectAtEnd(EffectsVisualManager.Link?.AddEffect(key, part ?? buff.Transform, originalSize: originalSize));

    public static void CollectAtEnd(this Buff buff, SceneObject? effect) =>
        buff.OnEnd += () => EffectsVisualManager.Link?.CollectEffect(effect);
}

/*
 * Shows the egg model for the unit's level and keeps it in eggController, which hatching or
 * destruction then bursts. The death handler starts the despawn itself instead of waiting for a
 * clip's cue.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>A spider egg: a model for each level, which bursts when it hatches or is destroyed, and does not sink.</summary>
public sealed class EggVisual : UnitVisual
{
    private EggController? eggController;
    private bool spawnSuccessful;

    public required EggController lvl0Egg { get; init; }
    public required EggController lvl1Egg { get; init; }
    public required EggController lvl2Egg { get; init; }
    public string spiderSpawnSound { get; init; } = "";

    public void SpawnSpiderlings()
    {
        // Tells OnDieStartEvent that the egg has already burst, so a death after hatching neither
        // breaks it again nor plays the death sound.
        spawnSuccessful = true;
        eggController?.Spawn();
        (myBase as EggBase)?.SpawnSpiderlings();
        PlaySound(spiderSpawnSound);
    }

    protected override void OnSpawnStartEvent()
    {
        spawnSuccessful = false;
        OnLoad();
        Unit.SpawnEnd();
        // A level of 3 keeps the model of the egg's last life, or takes lvl0Egg if it has had
        // none.
        ShowEgg(Unit.Level switch { 0 => lvl0Egg, 1 => lvl1Egg, 2 => lvl2Egg, _ => eggController ?? lvl0Egg });
        OnConfigUpdate();
    }

    protected override void OnTakeDamage(float damage)
    {
        if (damage > 0)
            DamageAnimation();

        UpdateHp();
    }

    protected override void OnDieStartEvent(ITarget target)
    {
        if (!spawnSuccessful)
        {
            PlaySound(deathSound);
            eggController?.Break();
        }

        OnDieEnd();
    }

    protected override IEnumerator<Wait> WaitForDespawn()
    {
        Unit.DieEnd();
        yield return Wait.Seconds(CorpseTimeout);
        // The burst shell stays for CorpseTimeout seconds, then is made whole for its next life.
        eggController?.Clear();
        ReturnToPool();
    }

    private void ShowEgg(EggController egg)
    {
        foreach (var model in (ReadOnlySpan<EggController>)[lvl0Egg, lvl1Egg, lvl2Egg])
            model.Owner.Active = model == egg;

        (eggController, Renderer, normalMaterial) = (egg, egg.Full, egg.Full.Material);
        egg.Clear();
    }
}

/*
 * Keeps the two balances and tells the bus of each new total. Income arrives through bus events:
 * the start data, deaths, finished waves and direct grants. These and the spending methods all end
 * in AddEnergy or AddSoul, which change a balance and broadcast it; setting Energy or Souls
 * directly broadcasts nothing.
 */
namespace Wardkeep.Game.Battle;

/// <summary>The currencies of one battle: energy, from kills and waves, and souls, one of which goes into every tower.</summary>
public sealed class EnergyGenerator : Component
{
    private const float DeveloperEnergy = 1000;
    private const int DeveloperSouls = 5;

    public float Energy { get; set; } = 100;
    public int Souls { get; set; } = 1;

    /// <summary>The souls that a wave pays, unless <see cref="soulOnSpawnedFinished"/> has its number.</summary>
    public int countSoulPerLevel { get; init; } = 1;
    public Dictionary<int, int> soulOnSpawnedFinished { get; init; } = new() { [4] = 2, [9] = 3, [14] = 4, [19] = 5 };

    public bool CanBuy(float energy) => energy <= Energy;

    public bool CanUseSouls() => Souls > 0;

    /// <summary>Returns whether the amount was covered. A forced spend goes through either way.</summary>
    public bool SpendEnergy(float energy, bool force = false)
    {
        // Judged before the amount is taken, since the balance differs afterwards. A forced spend
        // of 50 from 30 leaves -20 and still returns false.
        var isCovered = CanBuy(energy);
        if (isCovered || force)
        {
            // The event carries whole units only: a spend of 12.5 is reported as 12, while the
            // balance loses the full 12.5.
            Messenger<int>.Broadcast(GameEvents.EnergySpent, (int)energy, MessengerMode.DONT_REQUIRE_LISTENER);
            AddEnergy(-energy);
        }

        return isCovered;
    }

    public void UseSouls() => AddSoul(-1);

    public void AddEnergy(float energy)
    {
        Energy += energy;
        Messenger<float>.Broadcast(GameEvents.ENERGY_UPDATE, Energy, MessengerMode.DONT_REQUIRE_LISTENER);
    }

    public void AddSoul(int soul)
    {
        Souls += soul;
        Messenger<int>.Broadcast(GameEvents.SOULS_UPDATE, Souls, MessengerMode.DONT_REQUIRE_LISTENER);
    }

    public void FastAddEnergy() => AddEnergy(DeveloperEnergy);

    public void AddSouls() => AddSoul(DeveloperSouls);

    protected override void OnCreate()
    {
        Messenger<GeneratorStartData, CastleData>.AddListener(GameEvents.SetStartStats, OnStartStats);
        Messenger<IBaseInfo>.AddListener(GameEvents.ObjectDieStart, OnDieStart);
        Messenger<WaveItem>.AddListener(GameEvents.WaveSpawnComplete, OnWaveSpawned);
        Messenger<float>.AddListener(GameEvents.AddEnergy, AddEnergy);
        Messenger<int>.AddListener(GameEvents.AddSouls, AddSoul);
    }

    protected override void OnTearDown()
    {
        // Mirrors OnCreate pair by pair; a listener added there needs its removal here, or the bus
        // would go on calling a component that is gone.
        Messenger<GeneratorStartData, CastleData>.RemoveListener(GameEvents.SetStartStats, OnStartStats);
        Messenger<IBaseInfo>.RemoveListener(GameEvents.ObjectDieStart, OnDieStart);
        Messenger<WaveItem>.RemoveListener(GameEvents.WaveSpawnComplete, OnWaveSpawned);
        Messenger<float>.RemoveListener(GameEvents.AddEnergy, AddEnergy);
        Messenger<int>.RemoveListener(GameEvents.AddSouls, AddSoul);
    }

    private void OnStartStats(GeneratorStartData startData, CastleData castle)
    {
        (Energy, Souls) = (0, 0);
        // The balances start from zero here, so the start data replace the initial 100 and 1, and
        // going through the add methods also announces the new totals.
        AddEnergy(startData.StartEnergy);
        AddSoul(startData.StartEssence);
    }

    private void OnDieStart(IBaseInfo entity)
    {
        // A child brought forth by SpawnUnit has a reward of 0, so it neither pays nor shows a
        // revenue.
        if (entity is UnitBase { Reward: > 0 } monster)
        {
            Pay(monster.Reward, monster);
        }
        else if (entity is TowerBase { Souls: > 0 } tower && EffectsVisualManager.Link is not null)
        {
            // A sale arrives here too, because SellTower starts the tower's death. The refund
            // follows the tower's current level, and the souls come back in full.
            Pay(tower.SellCost, tower);
            AddSoul(tower.Souls);
        }
    }

    private void Pay(int energy, Base source)
    {
        EffectsVisualManager.Link?.ShowRevenueForUnit(source.Transform.Position, energy);
        AddEnergy(energy);
    }

    private void OnWaveSpawned(WaveItem wave)
    {
        // With the default table, WaveNum 4 pays 2 souls, while 5 has no entry and pays
        // countSoulPerLevel, which is 1.
        AddSoul(soulOnSpawnedFinished.GetValueOrDefault(wave.WaveNum, countSoulPerLevel));
        AddEnergy(wave.GoldOnSpawnedFinished);
    }
}

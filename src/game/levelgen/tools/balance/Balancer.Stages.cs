namespace Wardkeep.Game.LevelGen;

// The four stages.
public sealed partial class Balancer
{
    private const float maxPauseBetweenWavesMul = 3;
    private const float minDifficulty = 0.8f, maxDifficulty = 1.2f;
    private const float ToleranceShare = 0.2f;
    private const int MostTrialsPerWave = 24, MostBattles = 14;

    /// <summary>The first stage's towers get this share of the gold, so that monsters live to pass every one of them.</summary>
    private const float MappingGoldShare = 0.5f;

    /// <summary>The first search for a wave's spacing lies between these, and the second within this factor of what it found.</summary>
    private const float DensestDelay = 0.2f, SparsestDelay = 4, DelayLeeway = 2.5f;

    /// <summary>A wave that costs nothing may be far too easy. It passes only this close to a spacing that is too hard.</summary>
    private const float EdgeWidth = 0.04f;

    private readonly List<LossReport> waveReports = [];

    /// <summary>The best of the last search's trials.</summary>
    private Trial closest = null!;

    private static LossReport Judge(float loss, float target, float precision) => new(target, precision + ToleranceShare * target, loss);

    /// <summary>Stands equal towers on every place, and records each one's share of the damage in each wave.</summary>
    private IEnumerable<Wait> MapDropZones()
    {
        if (DropZoneMapping)
            DropZoneData = new DropZoneData { Level = currentLevel, WaveCount = Waves.Count, Range = TestTower.Prototype.Basis.BaseRange };

        for (var waveNum = 0; DropZoneMapping && waveNum < Waves.Count; waveNum++)
        {
            Announce(BalanceStage.DropZoneMapping, WaveOfAll(waveNum));
            ClearField();
            foreach (var place in dropAreas)
                BuildTower(place, MappingGoldShare * CurrentLevelSpecialty.WaveSpecialties[waveNum].GoldForTowers / dropAreas.Length);
            foreach (var wait in PlayWave(waveNum, pause: 0))
                yield return wait;

            var total = builtTowers.Sum(tower => tower.DamageDone);
            DropZoneData.Data.AddRange(
                builtTowers.Select(tower => new DropZoneDataInternal(tower.MyDropArea!.Id, waveNum, tower.DamageDone / total)));
        }

        DropZoneData.PrintNumbers();
        AdjustData(DropZoneData, futurePrediction, futureImportance);
    }

    private IEnumerable<Wait> TuneSeparateWaves()
    {
        SeparateWaveBalanceData = new SeparateWaveBalanceData { Level = currentLevel };
        foreach (var wave in Waves)
        {
            Announce(BalanceStage.SeparateWaves, WaveOfAll(wave.WaveNum));
            OpenSearch(wave.WaveNum, delay: 1, DensestDelay, SparsestDelay);
            foreach (var wait in Search(wave, SeparateWaveHpLossPrecision, before: null, lossBefore: 0))
                yield return wait;
        }
    }

    /// <summary>Tunes each wave from a snapshot of the battle so far. Its loss is what it adds to that battle's.</summary>
    private IEnumerable<Wait> TuneSavedWaves()
    {
        SavedWaveBalanceData = new SavedWaveBalanceData { Level = currentLevel };
        GameState? before = null;
        foreach (var wave in Waves)
        {
            Announce(BalanceStage.SavedWaves, WaveOfAll(wave.WaveNum));
            var alone = SeparateWaveBalanceData.Data[wave.WaveNum].SeparateBalancedDelay;
            var search = OpenSearch(wave.WaveNum, alone, alone / DelayLeeway, alone * DelayLeeway);
            foreach (var wait in Search(wave, SavedWaveHpLossPrecision, before, SavedWaveBalanceData.TotalHpLoss))
                yield return wait;

            SavedWaveBalanceData.Data[wave.WaveNum] = new() { Version = search.Version + 1 };
            SavedWaveBalanceData.SetHPLoss(wave.WaveNum, closest.Loss.Reached);
            waveReports.Add(closest.Loss);
            before = closest.After;
        }
    }

    private IEnumerable<Wait> TuneDifficulty()
    {
        var search = FinalBalanceData = new FinalBalanceData
        {
            Level = currentLevel,
            CurrentDifficulty = 1,
            TooEasyDifficulty = minDifficulty,
            TooHardDifficulty = maxDifficulty,
        };
        LossReport? best = null;
        castle.Mortal = true;
        while (search.Version < MostBattles && best is not { IsOnTarget: true })
        {
            var difficulty = MathF.Round(search.CurrentDifficulty, 3);
            Announce(BalanceStage.Final, $"battle {search.Version + 1}");
            foreach (var wait in PlayBattle(difficulty))
                yield return wait;

            search.HpLoss.AddRange(Waves.Select(wave => castle.DamageFromWave(wave.WaveNum)));
            search.HpHealed = castle.HpHealed;

            // A lost battle is never near its target, even one of nine tenths of the castle.
            var lost = castle.Hp <= 0 || IsOverrun ? 2 * CastleDefaultHp : search.TotalHpLoss;
            var loss = Judge(lost, CurrentLevelSpecialty.TotalHpLoss * CastleDefaultHp, FinalBalanceHpLossPrecision);
            if (best is null || loss.Miss <= best.Value.Miss)
                (best, CurrentLevelSpawnData.Difficulty) = (loss, difficulty);

            if (loss.IsTooHard)
                search.TooHard();
            else
                search.TooEasy();
        }

        Report = new LevelReport(CurrentLevelSpawnData, waveReports, best!.Value);
    }

    private SeparateWaveBalanceData.Entry OpenSearch(int waveNum, float delay, float tooHard, float tooEasy) =>
        SeparateWaveBalanceData.Data[waveNum] = new()
        {
            CurrentDelay = delay,
            TooHardDelay = tooHard,
            TooEasyDelay = tooEasy,
            CurrentWaveLength = CurrentLevelSpecialty.MeanWaveLength,
            TooHardWaveLength = CurrentLevelSpecialty.MaxWaveLength,
            TooEasyWaveLength = CurrentLevelSpecialty.MinWaveLength,
        };

    /// <summary>Bisects a wave until it is on target or the trials run out, and keeps the <see cref="closest"/> one.</summary>
    private IEnumerable<Wait> Search(WaveItem wave, float precision, GameState? before, float lossBefore)
    {
        var search = SeparateWaveBalanceData.Data[wave.WaveNum];
        var target = CurrentLevelSpecialty.WaveSpecialties[wave.WaveNum].TargetHpLoss;
        var longestPause = MathF.Min(SavedWavesMaxWaveOffset, maxPauseBetweenWavesMul * wave.StartTimeOffset);
        List<Trial> trials = [];
        do
        {
            LayOut(wave, search.CurrentDelay, search.CurrentWaveLength);
            if (before is null)
                StartBefore(wave.WaveNum);
            else
                LoadBattle(before);
            foreach (var wait in PlayWave(wave.WaveNum, before is null ? 0 : PauseBefore(wave)))
                yield return wait;

            var loss = Judge(IsOverrun ? CastleDefaultHp : castle.TotalDamage - lossBefore, target, precision);
            SeparateWaveBalanceData.SetDeviation(loss.Reached, target + loss.Tolerance, target, wave.WaveNum);
            trials.Add(new Trial(search.CurrentDelay, search.CurrentWaveLength, wave.StartTimeOffset, loss, afterWave));
            if (loss.IsOnTarget && (loss.Reached > 0 || search.CurrentDelay - search.TooHardDelay < EdgeWidth * search.CurrentDelay))
                break;

            // Monsters of earlier waves that get through because this one drew the fire call for a longer pause, not a thinner wave.
            var isCrowding = castle.TotalDamage - castle.DamageFromWave(wave.WaveNum) - lossBefore > loss.Tolerance;
            if (!loss.IsTooHard)
                SeparateWaveBalanceData.TooEasy(wave.WaveNum);
            else if (isCrowding && wave.StartTimeOffset + SavedWavesWaveOffsetStep <= longestPause)
                wave.StartTimeOffset += SavedWavesWaveOffsetStep;
            else
                SeparateWaveBalanceData.TooHard(wave.WaveNum);
        }
        while (trials.Count < MostTrialsPerWave);

        // Of equally near trials the last is the best, since it lies nearest to the edge.
        closest = trials[^1].Loss.IsOnTarget ? trials[^1] : Enumerable.Reverse(trials).MinBy(trial => trial.Loss.Miss)!;
        (search.SeparateBalancedDelay, wave.StartTimeOffset) = (closest.Delay, closest.Pause);
        LayOut(wave, closest.Delay, closest.Length);
    }

    /// <summary>The seconds from the last spawn of the wave before, where its snapshot was taken, to this wave's start.</summary>
    private float PauseBefore(WaveItem wave)
    {
        var previous = Waves[wave.WaveNum - 1];
        return previous.WaveLength - previous.Units[^1].TimeOffset + wave.StartTimeOffset + SpawnManager.PauseBetweenWaves;
    }

    private string WaveOfAll(int waveNum) => $"wave {waveNum + 1} of {Waves.Count}";

    private sealed record Trial(float Delay, float Length, float Pause, LossReport Loss, GameState? After);
}

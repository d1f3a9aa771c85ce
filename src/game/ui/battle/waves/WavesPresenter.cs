/*
 * Keeps a strip of wave entries in step with the battle. Each WaveSpawnStart message moves the
 * entries one place on, then Refill gives them new numbers and returns them to their resting
 * places, so the same few objects serve the whole battle. ShowHide fades the coming waves
 * separately, with the collider's state as the record of whether they are shown.
 */
namespace Wardkeep.Game.UI;

/// <summary>The wave strip: the current wave and the three after it. It moves in real time, even in a stopped battle.</summary>
public sealed class WavesPresenter : Component
{
    private const float timeToShowHide = 0.5f;
    private const float timeToMoveUp = 0.3f;
    private const float PulseScale = 1.1f;

    private static readonly Vector3 CurrentExit = new(320, 0, 0);
    private static readonly Vector3 LastEntrance = new(250, -126, 0);

    /// <summary>The places of the coming waves, after the one on which the first of them meets the current wave's entry.</summary>
    private static readonly (Vector3 Position, float Scale)[] Places =
        [(new(0, 35, 0), 1), (new(24, -29, 0), 0.85f), (new(48, -83, 0), 0.7f), (new(72, -126, 0), 0.55f)];

    private int currentWaveNum = WavePresenter.NoWave;
    private Tween? changeWave;
    private Tween? fade;

    public required WavePresenter currentWave;
    public required WavePresenter[] nextWaves;
    public required HitBox blueBgCollider;
    public required Widget nextWavesContainer;

    private bool IsAnimate => changeWave is { IsRunning: true } || fade is { IsRunning: true };

    /// <summary>Fills the entries and puts them at their resting places.</summary>
    public void Init()
    {
        // Before the first wave currentWaveNum is -1, so the first coming entry gets index 0 and
        // reads "1:".
        Fill(currentWave, currentWaveNum, (Vector3.Zero, 1));
        for (var i = 0; i < nextWaves.Length; i++)
            Fill(nextWaves[i], currentWaveNum + 1 + i, Places[i + 1]);
    }

    public void ShowHide()
    {
        // The collider changes only when the fade ends, so a press during the fade would read the
        // old state.
        if (IsAnimate)
            return;

        var show = !blueBgCollider.Enabled;
        fade = nextWavesContainer.FadeTo(show ? 1 : 0, timeToShowHide).OnRealClock().Then(() => blueBgCollider.Enabled = show);
    }

    protected override void OnCreate() => Messenger<WaveItem>.AddListener(GameEvents.WaveSpawnStart, OnWaveSpawnStart);

    protected override void OnTearDown() => Messenger<WaveItem>.RemoveListener(GameEvents.WaveSpawnStart, OnWaveSpawnStart);

    private static void Fill(WavePresenter entry, int wave, (Vector3 Position, float Scale) place)
    {
        var units = SpawnManager.Link?.Data?.GetUnitsForWave(wave);
        // When no units come back for the index, NoWave makes the entry hide itself.
        entry.Init(units is null ? WavePresenter.NoWave : wave, units ?? []);
        entry.Transform.LocalPosition = place.Position;
        entry.Transform.LocalScale = new Vector3(place.Scale);
    }

    private void OnWaveSpawnStart(WaveItem wave)
    {
        // A wave may start while the strip still moves; ending that sequence first keeps two of
        // them from pulling at the same entries.
        changeWave?.Finish();
        currentWaveNum = SpawnManager.Link?.CurrentWaveIndex ?? wave.WaveNum;
        var sequence = new TweenSequence(this).Next(currentWave.Transform.MoveLocallyTo(CurrentExit, timeToMoveUp));
        for (var i = 0; i < nextWaves.Length; i++)
        {
            // The moves begin once the old current entry has had its 0.3 seconds to leave. Entry i
            // goes from Places[i + 1] to Places[i], so the first ends beside the current wave's
            // place at full size.
            sequence.At(timeToMoveUp, nextWaves[i].Transform.MoveLocallyTo(Places[i].Position, timeToMoveUp));
            sequence.At(timeToMoveUp, nextWaves[i].Transform.ScaleTo(Places[i].Scale, timeToMoveUp));
        }

        changeWave = sequence
            .Call(Refill)
            .Next(nextWaves[^1].Transform.MoveLocallyTo(Places[^1].Position, timeToMoveUp))
            .Alongside(currentWave.Transform.ScaleTo(PulseScale, timeToMoveUp / 2))
            .Next(currentWave.Transform.ScaleTo(1, timeToMoveUp / 2))
            .OnRealClock();
    }

    private void Refill()
    {
        // Contents and places change together: the wave that the first coming entry has just
        // carried up is now drawn by currentWave, and that entry drops back with the wave after
        // it. The last entry then starts from the side and slides in.
        Init();
        nextWaves[^1].Transform.LocalPosition = LastEntrance;
    }
}

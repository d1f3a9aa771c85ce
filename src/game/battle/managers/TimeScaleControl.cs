namespace Wardkeep.Game.Battle;

/// <summary>The battle's game speed, which it hands to the clock every frame.</summary>
public sealed class TimeScaleControl : Component
{
    /// <summary>The stopped speed. It is not quite zero, and this exact value is how stopped time is recognised.</summary>
    public const float lowVal = 0.0001f;
    public const float defaultTime = 1;

    /// <summary>Going this slow or slower counts as a stop, and remembers the speed before it.</summary>
    private const float CrawlSpeed = 0.1f;

    private float timeScale = defaultTime;
    private float timeScaleBeforeZero;

    public float speedUpTime { get; init; } = 2;

    public bool IsTimeStopped => timeScale == lowVal;

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (value <= CrawlSpeed)
                timeScaleBeforeZero = timeScale;

            timeScale = value;
        }
    }

    public void SpeedUp() => TimeScale = speedUpTime;

    public void StopTime() => TimeScale = lowVal;

    public void NormalizeSpeed() => TimeScale = defaultTime;

    /// <summary>Negative infinity stands for the speed before the last stop.</summary>
    public void ChangeTimeScale(float newValue) => TimeScale = float.IsNegativeInfinity(newValue) ? timeScaleBeforeZero : newValue;

    protected override void OnFirstFrame() => NormalizeSpeed();

    protected override void OnFrame() => Clock.Scale = timeScale;

    protected override void OnTearDown() => Clock.Scale = timeScale = defaultTime;
}

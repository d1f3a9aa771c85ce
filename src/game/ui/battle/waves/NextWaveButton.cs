namespace Wardkeep.Game.UI;

/// <summary>The button that starts the battle and later calls the next wave early. It also keeps the wave counter.</summary>
public sealed class NextWaveButton : Component
{
    private const float timeToAnimateButton = 0.5f;
    private const float HiddenY = 10;
    private const float ShownY = -50;
    private const string StartSound = "StartGame";
    private const string WaveSound = "WaveHorn";

    private bool nextWave;
    private bool hasStarted;
    private Tween? sequence;

    public required HitBox clickCollider;
    public required Label label;
    public required Widget myWidget;
    public required Label currentWaveLabel;

    /// <summary>It has come into view and takes presses.</summary>
    public bool IsOffered { get; private set; }

    /// <summary>Where it stands once it has come into view, in the interface's units, whether it is on show now or not.</summary>
    public Rect ShownArea
    {
        get
        {
            var (area, rise) = (myWidget.ScreenBounds, ShownY - myWidget.Position.Y);
            return new Rect(area.Left, area.Bottom + rise, area.Right, area.Top + rise);
        }
    }

    /// <summary>Waits out of sight for the first tower.</summary>
    public void Init()
    {
        ShowWaveText(null);
        StopAllActions();
    }

    /// <summary>Offers the wave after the one that has finished spawning; with none, the start of the battle.</summary>
    public void Show(WaveItem? wave)
    {
        nextWave = wave is not null;
        label.Term = nextWave ? "GameScene/Next_wave" : "GameScene/Start_game";
        ShowWaveText(wave);
        myWidget.Alpha = 0;
        myWidget.Position = new Vector2(0, HiddenY);
        IsOffered = clickCollider.Enabled = false;
        Owner.Active = true;
        Animate(alpha: 1, ShownY).Then(() => IsOffered = clickCollider.Enabled = true);
    }

    public void Hide(WaveItem wave)
    {
        IsOffered = clickCollider.Enabled = false;
        ShowWaveText(wave);
        Animate(alpha: 0, HiddenY).Then(() => Owner.Active = false);

        // The first wave has the start button's own, longer call.
        if (wave.WaveNum > 0)
            Sound.Play(WaveSound);
    }

    public void StopAllActions()
    {
        sequence?.Stop();
        IsOffered = false;
        Owner.Active = false;
    }

    public void OnButtonClick()
    {
        if (SpawnManager.Link is not { } waves)
            return;

        if (nextWave)
        {
            waves.SendNextWave();
        }
        else if (!hasStarted)
        {
            // The key still reaches the button while it fades out, and must not start the battle a second time.
            hasStarted = true;
            waves.ReStartSpawn();
            Sound.Play(StartSound);
        }
    }

    protected override void OnCreate()
    {
        Messenger<WaveItem>.AddListener(GameEvents.WaveSpawnComplete, Show);
        Messenger<WaveItem>.AddListener(GameEvents.WaveSpawnStart, Hide);
        Messenger.AddListener(GameEvents.AllWavesSpawnComplete, StopAllActions);
    }

    protected override void OnTearDown()
    {
        Messenger<WaveItem>.RemoveListener(GameEvents.WaveSpawnComplete, Show);
        Messenger<WaveItem>.RemoveListener(GameEvents.WaveSpawnStart, Hide);
        Messenger.RemoveListener(GameEvents.AllWavesSpawnComplete, StopAllActions);
    }

    /// <summary>A wave can finish spawning before the button has faded out, so each animation ends the one before.</summary>
    private Tween Animate(float alpha, float y)
    {
        sequence?.Stop();
        return sequence = new TweenSequence(this)
            .Next(myWidget.FadeTo(alpha, timeToAnimateButton))
            .Alongside(myWidget.SlideYTo(y, timeToAnimateButton));
    }

    private void ShowWaveText(WaveItem? wave)
    {
        var currentWave = nextWave && wave is not null ? wave.WaveNum + 1 : 1;
        currentWaveLabel.Text = $"{Localization.Get("GameScene/Wave")} {currentWave}/{SpawnManager.Link?.Data?.WaveList.Count}";
    }
}

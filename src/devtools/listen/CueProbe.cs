namespace Wardkeep.DevTools.Listen;

/// <summary>Plays the answers to the player's doings in turn, so that each can be heard against whatever is going on.</summary>
public sealed class CueProbe : Component
{
    public const float SecondsApart = 2.5f;

    public static readonly string[] Cues = ["Button Click", "Coins", "CreateTower", "SellTower"];

    private double? next;
    private int played;

    protected override void OnFrame()
    {
        next ??= Clock.RealNow + SecondsApart / 2;
        if (Clock.RealNow < next)
            return;

        Sound.Play(Cues[played++ % Cues.Length]);
        next = Clock.RealNow + SecondsApart;
    }
}

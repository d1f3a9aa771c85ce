namespace Wardkeep.Game.UI;

/// <summary>One entry of the wave strip: the wave's number and an icon for each kind of monster in it.</summary>
public sealed class WavePresenter : Component
{
    public const int NoWave = -1;

    public required Label waveLabel;
    public required Sprite[] enemiesOnWave;

    public void Init(int waveNum, UnitTypes[] units)
    {
        Owner.Active = waveNum != NoWave;
        waveLabel.Text = $"{waveNum + 1}:";
        for (var i = 0; i < enemiesOnWave.Length; i++)
            enemiesOnWave[i].SpriteName = i < units.Length ? units[i].ToString() : Sprite.Nothing;
    }
}

/*
 * Writes the battle's values to the display, driven by messages that the controller subscribes to
 * in OnCreate. The star count worked out here also feeds the victory reward and the mission's
 * result.
 */
namespace Wardkeep.Game.UI;

// The head-up display: the castle's bar and stars, energy and souls.
public sealed partial class GameSceneUIController
{
    private const float HpToThreeStars = 0.75f;
    private const float HpToTwoStars = 0.5f;

    private int countStars;

    public required CastleTarget castleTarget;
    public required SceneObject castleSHieldEffect;
    public required Sprite castleHpProgressBar;
    public required Sprite[] twoStars;
    public required Sprite[] threeStars;
    public required FlashingCounter metalLabel;
    public required FlashingCounter essenseLabel;

    private static void Light(Sprite[] stars, bool lit)
    {
        foreach (var star in stars)
            star.SpriteName = lit ? "star" : "gray_star";
    }

    private void HpUpdate()
    {
        var progress = Scalar.ClampShare(castleTarget.HP / castleTarget.MaxHP);
        castleHpProgressBar.FilledShare = progress;
        // Both limits are inclusive: 75 of 100 HP gives three stars, 74 gives two, 49 gives one.
        // One is the least, even at zero HP.
        countStars = progress >= HpToThreeStars ? 3 : progress >= HpToTwoStars ? 2 : 1;
        Light(twoStars, countStars >= 2);
        Light(threeStars, countStars == 3);
    }

    private void ShieldUpdate()
    {
        castleSHieldEffect.Active = castleTarget.ShieldActiv;
        castleHpProgressBar.SpriteName = castleTarget.ShieldActiv ? "castle_hp_bar_invulnerable" : "castle_hp_bar";
    }

    /// <summary>
    /// The cast drops the fraction, so 9.9 energy shows as 9 and the counter doesn't overstate what
    /// can be spent.
    /// </summary>
    private void EnergyUpdate(float energy) => metalLabel.Show((int)energy);

    private void SoulsUpdate(int souls) => essenseLabel.Show(souls);
}

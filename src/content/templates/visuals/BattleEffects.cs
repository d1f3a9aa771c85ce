/*
 * Adds the effects manager to a battle scene and hands it the monster and tower effect tables,
 * along with templates for two floating texts and an attack line.
 */
namespace Wardkeep.Content.Templates;

/// <summary>The battle scene's effect service, with its tables and its floating texts.</summary>
public static class BattleEffects
{
    /// <summary>
    /// The renderer is added first, as an argument, because StatusText needs it when it is made.
    /// </summary>
    private static readonly Template<StatusText> Status = new("Status text", text =>
        text.Add(new StatusText(text.Add(new TextRenderer { Height = 0.9f }))));

    /// <summary>
    /// The icon and the number are two renderers on one object, both handed to the EnergyText.
    /// </summary>
    private static readonly Template<EnergyText> Revenue = new("Revenue text", text => text.Add(new EnergyText(
        text.Add(new BillboardRenderer { Sprite = "energy_icon", Size = new Vector2(1.2f), ViewOffset = new Vector2(0.55f, 0) }),
        text.Add(new TextRenderer { Height = 1.25f, Pivot = 1 }))));

    private static readonly Template<StrokeRenderer> AttackLine = new("Attack line", line =>
        line.Add(new StrokeRenderer { StartColor = Hues.Gold, EndColor = Hues.Gold }));

    /// <summary>
    /// The templates are static, so each scene's manager shares them. Call this once per scene,
    /// since each call adds another manager.
    /// </summary>
    public static EffectsVisualManager Add(SceneObject scene) => scene.AddChild("Effects").Add(new EffectsVisualManager
    {
        unitEffectsDictionary = MonsterEffects.Table,
        projectileDictionary = TowerEffects.Projectiles,
        muzzleDictionary = TowerEffects.Muzzles,
        impactsDictionary = TowerEffects.Impacts,
        specialDictionary = TowerEffects.Specials,
        TextPrefab = Status,
        unitsRevenuePrefab = Revenue,
        simpleAttackPrefab = AttackLine,
    });
}

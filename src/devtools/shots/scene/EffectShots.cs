/*
 * Builds contact sheets of tower shots, of status effects worn by a monster, and of the monsters'
 * own effects. Each exhibit sets its effect up on a stand and names the seconds it plays, so that
 * the picture shows it at a chosen age. The statuses are taken twice, on a road and on a snow
 * ground.
 */
namespace Wardkeep.DevTools.Shots;

/// <summary>Contact sheets of the effects, each by itself.</summary>
public static class EffectShots
{
    private static readonly Color Snow = Color.Hex(0xeef5fb);
    private static readonly Color Road = Color.Hex(0xd2ab6e);
    private static readonly Framing FromAbove = new(Yaw: 70, Pitch: 42);

    public static IEnumerable<Shot> All =>
    [
        new("effects-shots",
            studio => studio.ContactSheet(TowerKinds.All.Select(InFlight), framing: FromAbove, columns: 6, ground: Road)),
        new("effects-statuses", studio =>
        {
            studio.ContactSheet(Statuses(), "summer", FromAbove, columns: 6, ground: Road);
            studio.ContactSheet(Statuses(), "winter", FromAbove, columns: 6, ground: Snow);
        }),
        new("effects-monsters", studio => studio.ContactSheet(MonsterEffects.Table.Effects.Select(Playing), "", FromAbove, 8, Road)),
    ];

    /// <summary>A kind's flash, shot and impact in one picture.</summary>
    private static Exhibit InFlight(TowerKind kind)
    {
        var style = kind.Shot;
        const float Seconds = 0.3f, Speed = 15, FlashAge = 0.06f, ImpactAge = 0.13f;
        var (from, to) = (new Vector3(0, 2.5f, -3.2f), new Vector3(0, 2.5f, 3));
        return new Exhibit($"{kind.First}", stand => BattleEffects.Add(stand))
        {
            Span = 8,
            Seconds = Seconds,
            Start = stand =>
            {
                var effects = EffectsVisualManager.Link!;
                // Kinds without a missile show only flash and impact. The missile's path is level
                // at height 5.5 and 9.2 units long; 0.3 seconds at speed 15 make 4.5 units, so it
                // is still in flight in the picture.
                if (style.Missile is not null)
                    effects.ShootProjectile(from + Vector3.UnitY * 3, Quaternion.Identity, to * 2 + Vector3.UnitY / 2, Speed,
                        default, kind.First);

                // The impact comes at 0.3 - 0.13 = 0.17 seconds and the flash at 0.24, the reverse
                // of a real shot, so that at 0.3 seconds they are 0.13 and 0.06 seconds old
                // together.
                new TweenSequence(stand)
                    .Pause(Seconds - ImpactAge).Call(() => effects.SetImpact(to.WithY(1), Quaternion.Identity, kind.First))
                    .Pause(ImpactAge - FlashAge).Call(() => effects.SetMuzzle(from, Quaternion.Identity, kind.First));
            },
        };
    }

    private static IEnumerable<Exhibit> Statuses()
    {
        UnitTypes[] casters = [UnitTypes.GoblinFrost, UnitTypes.GoblinMage, UnitTypes.SnowMonster, UnitTypes.BearWarrior];
        // Rows whose prototype carries a StrokeRenderer are dropped, as is the build effect.
        var byTowers = TowerEffects.Specials.Effects
            .Where(row => row.Prefab.Prototype.Get<StrokeRenderer>() is null && row.MyKey != TowerVisual.BuildEffect.MyType);
        return
        [
            .. byTowers.Select(row => Worn(row.Prefab, "AttackPoint", raised: row.MyKey == TowerType.Default ? 2 : 0)),
            .. casters.Select(kind => Worn(MonsterEffects.Table[kind, 0]!.Prefab, point: null)),
            Worn(MonsterEffects.Table[UnitTypes.GoblinTorch, 0]!.Prefab, "Weapon"),
            Worn(MonsterEffects.Table[UnitTypes.GoblinVenom, 0]!.Prefab, "LeftFoot"),
        ];
    }

    private static Exhibit Worn(Template effect, string? point, float raised = 0) => new(effect.Name, stand =>
    {
        // The wearer is the same kind of monster throughout. The effect hangs on the named child
        // of the figure, or on the stand itself when point is null, and its own local position is
        // overwritten.
        var figure = MonsterModels.Dress(stand, UnitTypes.GoblinVenom);
        (point is null ? stand : figure.Child(point)).AddChild(effect.Build()).Transform.LocalPosition = Vector3.UnitY * raised;
    })
    {
        Span = 4,
        Seconds = 0.9f,
    };

    private static Exhibit Playing(UnitEffect row) =>
        new(row.Prefab.Name, stand => stand.AddChild("Effect", Vector3.UnitY).AddChild(row.Prefab.Build()))
        {
            Span = 5,
            Seconds = 0.25f,
        };
}

/*
 * Pictures effects in two ways. Contact sheets build each effect on a stand of its own, while
 * staged battles put towers and monsters into a mission, aim the camera and capture after some
 * game time. Fight stages the tower families and both seasons; Siege and Arrival set up the castle
 * and the portal themselves. The effects are short, so the waits and ages in seconds decide what a
 * picture shows.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Shots;

/// <summary>Every effect by itself, each tower family firing, and a battle at its height in each season.</summary>
public static class EffectShots
{
    private const int SummerMission = 12;
    private const int WinterMission = 34;
    /// <summary>
    /// Siege passes this whole to StandMonster, and Fight a twentieth of it, 20.
    /// </summary>
    private const float Sturdy = 400;

    private static readonly Color Snow = Color.Hex(0xeef5fb);
    private static readonly Color Road = Color.Hex(0xd2ab6e);
    private static readonly Framing FromAbove = new(Yaw: 70, Pitch: 42);

    /// <summary>
    /// Fight goes through a host twice, so these nine kinds become 18 monsters, and a kind's
    /// position in the list decides its build place, distance, alignment and level.
    /// </summary>
    private static readonly UnitTypes[] SummerHost =
    [
        UnitTypes.Titan, UnitTypes.Fenrir, UnitTypes.KillerBee, UnitTypes.TitanFragment, UnitTypes.Takshaka,
        UnitTypes.ShadowWatcher, UnitTypes.Treant, UnitTypes.Mimic, UnitTypes.Nidhogg,
    ];

    private static readonly UnitTypes[] WinterHost =
    [
        UnitTypes.BearWarrior, UnitTypes.GoblinFrost, UnitTypes.IceWathcer, UnitTypes.GoblinTorch, UnitTypes.IceWolf,
        UnitTypes.IceGuardianS, UnitTypes.GoblinVenom, UnitTypes.IceGuardianL, UnitTypes.ElementalSorceress,
    ];

    /// <summary>
    /// The length sets how many build places Fight takes, here twelve, and the first type gets the
    /// most crowded one.
    /// </summary>
    private static readonly TowerType[] MixedDefence =
    [
        TowerType.Ion2, TowerType.Rocket3, TowerType.Fire3, TowerType.Synergy2, TowerType.IceCrystal2, TowerType.Mortar3,
        TowerType.Crossbow3, TowerType.Poison2, TowerType.Entropy3, TowerType.Gatling2, TowerType.Chaos1, TowerType.Patron2,
    ];

    /// <summary>
    /// The name becomes the end of the shot's name, as in firing-bolts, so a change to it also
    /// changes what --only matches.
    /// </summary>
    private static readonly (string Name, TowerType[] Towers)[] Families =
    [
        ("bolts", [TowerType.Crossbow3, TowerType.Gatling2, TowerType.Fire2, TowerType.Poison2, TowerType.Protector2, TowerType.Patron2]),
        ("shells", [TowerType.Mortar2, TowerType.Destroyer3, TowerType.Rocket3]),
        ("crystals", [TowerType.IceCrystal3, TowerType.DeathCrystal2, TowerType.LifeCrystal2, TowerType.IceCrystal1]),
        ("storms", [TowerType.Ion2, TowerType.Sky2, TowerType.Earth2]),
        ("rays", [TowerType.Synergy2, TowerType.Entropy3, TowerType.Chaos2]),
    ];

    /// <summary>
    /// Reading this renders nothing, because the work waits inside each shot's lambda until the
    /// shot is taken.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("effects-shots", studio => studio.ContactSheet(ShotStyles.All.Select(InFlight), framing: FromAbove, columns: 6, ground: Road)),
        new("effects-statuses", studio =>
        {
            // The same exhibits are built anew for each ground, since pale effects and dark ones
            // stand out differently on road and snow.
            studio.ContactSheet(Statuses(), "summer", FromAbove, columns: 6, ground: Road);
            studio.ContactSheet(Statuses(), "winter", FromAbove, columns: 6, ground: Snow);
        }),
        new("effects-monsters", studio => studio.ContactSheet(MonsterEffects.Table.Effects.Select(Playing), "", FromAbove, 8, Road)),
        .. Families.Select(family => new Shot($"firing-{family.Name}", studio => Fight(studio, SummerMission, family.Towers, SummerHost, 20))),
        new("fight-summer", studio => Fight(studio, SummerMission, MixedDefence, SummerHost)),
        new("fight-winter", studio => Fight(studio, WinterMission, MixedDefence, WinterHost)),
        new("fight-castle", Siege),
        new("fight-portal", Arrival),
    ];

    /// <summary>A kind's flash, shot and impact in one picture.</summary>
    private static Exhibit InFlight(ShotStyle style)
    {
        // The ages count back from the end of the 0.3 seconds: the impact starts at 0.17 and the
        // flash at 0.24, so they are 0.13 and 0.06 seconds old when the time is up. Keep FlashAge
        // below ImpactAge and ImpactAge below Seconds, or a pause turns negative.
        const float Seconds = 0.3f, Speed = 15, FlashAge = 0.06f, ImpactAge = 0.13f;
        var (from, to) = (new Vector3(0, 2.5f, -3.2f), new Vector3(0, 2.5f, 3));
        return new Exhibit($"{style.Kind}", stand => BattleEffects.Add(stand))
        {
            Span = 8,
            Seconds = Seconds,
            Start = stand =>
            {
                var effects = EffectsVisualManager.Link!;
                // A kind without a missile shows only its flash and impact. The missile's goal,
                // (0, 5.5, 6), lies well beyond the impact's z of 3, about 6.9 units from where it
                // starts.
                if (style.Missile is not null)
                    effects.ShootProjectile(from + Vector3.UnitY * 3, Quaternion.Identity, to * 2 + Vector3.UnitY / 2, Speed, default, style.Kind);

                new TweenSequence(stand)
                    .Pause(Seconds - ImpactAge).Call(() => effects.SetImpact(to.WithY(1), Quaternion.Identity, style.Kind))
                    .Pause(ImpactAge - FlashAge).Call(() => effects.SetMuzzle(from, Quaternion.Identity, style.Kind));
            },
        };
    }

    private static IEnumerable<Exhibit> Statuses()
    {
        UnitTypes[] casters = [UnitTypes.GoblinFrost, UnitTypes.GoblinMage, UnitTypes.SnowMonster, UnitTypes.BearWarrior];
        // Effects drawn with a line renderer are left out, and so is the build effect.
        var byTowers = TowerEffects.Specials.Effects
            .Where(row => row.Prefab.Prototype.Get<LineRenderer>() is null && row.MyKey != TowerVisual.BuildEffect.MyType);
        // A null point hangs the casters' effects on the stand itself rather than on a part of the
        // figure. The tower row keyed Default is raised by 2 above the attack point.
        return
        [
            .. byTowers.Select(row => Worn(row.Prefab, "AttackPoint", raised: row.MyKey == TowerType.Default ? 2 : 0)),
            .. casters.Select(kind => Worn(MonsterEffects.Table[kind, 0]!.Prefab, point: null)),
            Worn(MonsterEffects.Table[UnitTypes.GoblinTorch, 0]!.Prefab, "Weapon"),
            Worn(MonsterEffects.Table[UnitTypes.GoblinVenom, 0]!.Prefab, "LeftFoot"),
        ];
    }

    /// <summary>
    /// Every effect is worn by the same goblin, so the pictures differ only in the effect. The
    /// raise is measured from the chosen point, which must be the name of a child of the figure.
    /// </summary>
    private static Exhibit Worn(Template effect, string? point, float raised = 0) => new(effect.Name, stand =>
    {
        var figure = MonsterModels.Dress(stand, UnitTypes.GoblinVenom);
        (point is null ? stand : figure.Child(point)).AddChild(effect.Build()).Transform.LocalPosition = Vector3.UnitY * raised;
    })
    {
        Span = 4,
        Seconds = 0.9f,
    };

    /// <summary>
    /// The unit of height sits on a parent object, so the effect's own transform need not be
    /// changed.
    /// </summary>
    private static Exhibit Playing(UnitEffect row) =>
        new(row.Prefab.Name, stand => stand.AddChild("Effect", Vector3.UnitY).AddChild(row.Prefab.Build())) { Span = 5, Seconds = 0.25f };

    /// <summary>Stands towers on the most crowded build places and marches a host past them.</summary>
    private static void Fight(Studio studio, int mission, TowerType[] towers, UnitTypes[] host, float? cameraHeight = null)
    {
        var game = studio.InBattle(mission);
        var all = game.BuildPlaces;
        // A place's crowding is the sum of the distances to its nearest places, as many as there
        // are towers, with itself counted at 0. For three towers, distances of 0, 2, 3 and 9 give
        // 5; the smallest sum wins.
        var middle = all.MinBy(place => all.Select(other => Distance(place, other)).Order().Take(towers.Length).Sum())!;
        var places = all.OrderBy(place => Distance(place, middle)).Take(towers.Length).ToList();
        // The middle place comes first, at distance 0. Zip stops at the shorter list, so a mission
        // with too few places leaves the last towers out.
        foreach (var (place, type) in places.Zip(towers))
            game.StandTower(type, place);

        game.Run(1.2f);
        foreach (var (index, kind) in host.Concat(host).Index())
        {
            var near = places[index % places.Count].TowerPosition;
            // The division is between integers and comes first, so each full round of the places
            // moves the monsters 2.2 nearer to zero. With twelve places, monsters 0 to 11 get 5
            // and 12 to 17 get 2.8.
            var back = 5 + index / places.Count * -2.2f;
            // The alignment cycles through -1, 0 and 1, and the level through 0, 0 and 1, so every
            // third monster has level 1.
            game.StandMonster(kind, near, back, (WalkAlignment)(index % 3 - 1), Sturdy / 20, level: index % 3 / 2);
        }

        Frame(game, places.Aggregate(Vector3.Zero, (sum, place) => sum + place.TowerPosition) / places.Count, cameraHeight);
        // Both pictures come from one battle; the second continues where the first stopped.
        studio.Capture(studio.Watch(game, 0.75f), "early");
        studio.Capture(studio.Watch(game, 1.45f));

        static float Distance(DropArea first, DropArea second) => Vector3.Distance(first.TowerPosition, second.TowerPosition);
    }

    private static void Siege(Studio studio)
    {
        var game = studio.InBattle(SummerMission);
        var castle = game.Castle.Transform;
        foreach (var (index, kind) in new[] { UnitTypes.Titan, UnitTypes.Fafnir, UnitTypes.ElementalSorceress, UnitTypes.Fenrir }.Index())
            game.StandMonster(kind, castle.Position + castle.Forward * 13, index, (WalkAlignment)(index % 3 - 1), Sturdy);

        // With few hit points the castle could fall before the second picture, which needs it
        // standing to raise its shield.
        game.Castle.SetCastleHp(default, new CastleData { Hp = 1_000_000, TowerType = TowerType.Gatling1 });
        Frame(game, castle.Position + castle.Forward * 4, cameraHeight: 26);
        studio.Capture(studio.Watch(game.Run(8), 1));
        game.Castle.UseShield();
        studio.Capture(studio.Watch(game, 1.5f), "shield");
    }

    private static void Arrival(Studio studio)
    {
        var game = studio.InBattle(mission: 1);
        var portal = SpawnManager.Link!.Transform.Position;
        var place = game.BuildPlaces.MinBy(place => Vector3.Distance(place.TowerPosition, portal))!;
        game.BuildTower();
        // Waits for a unit to exist instead of for a fixed time, so the picture follows the first
        // arrival closely.
        game.CallWave().RunUntil(() => game.World.Find<UnitBase>() is not null);
        Frame(game, (portal + place.TowerPosition) / 2, cameraHeight: 22);
        studio.Capture(studio.Watch(game, 0.2f));
        // BuildTower may already have taken the place nearest the portal, and then that tower is
        // the one pictured.
        if (!place.IsBusy)
            game.StandTower(TowerType.Mortar1, place);

        studio.Capture(studio.Watch(game, 0.65f), "building");
    }

    private static void Frame(TestGame game, Vector3 point, float? cameraHeight)
    {
        var eye = Camera.Main!.Transform;
        // A null height leaves the camera as high as the mission put it.
        eye.Position = eye.Position.WithY(cameraHeight ?? eye.Position.Y);
        game.LookAt(point);
    }
}

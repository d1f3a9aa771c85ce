/*
 * Stages battles and photographs them: single towers firing, mixed defences against a host in
 * summer and winter, a siege of the castle, and missions played by a script. The staged ones place
 * monsters by their distance along the road, which counts from the castle, and then aim the camera
 * with Frame. Time passes through Watch just before a picture, because trails grow only while they
 * are watched.
 */
using Wardkeep.DevTools.Hosting;
using Wardkeep.DevTools.Playthrough;
using static Wardkeep.Game.Battle.TowerType;

namespace Wardkeep.DevTools.Shots;

/// <summary>Each tower family firing, and a battle at its height in each season.</summary>
public static class FightShots
{
    private const int SummerMission = 12;
    private const int WinterMission = 34;
    private const float Sturdy = 400;

    private static readonly Resolution Cell = new(640, 400);

    private static readonly int[] RealMissions = [4, 16, 25, 31, 42, 52];

    private static readonly UnitTypes[] SummerHost =
    [
        UnitTypes.Titan, UnitTypes.Fenrir, UnitTypes.KillerBee, UnitTypes.TitanFragment, UnitTypes.Takshaka,
        UnitTypes.ShadowWatcher, UnitTypes.Treant, UnitTypes.Mimic, UnitTypes.Fafnir,
    ];

    private static readonly UnitTypes[] WinterHost =
    [
        UnitTypes.BearWarrior, UnitTypes.GoblinFrost, UnitTypes.IceWathcer, UnitTypes.GoblinTorch, UnitTypes.IceWolf,
        UnitTypes.IceGuardianS, UnitTypes.GoblinVenom, UnitTypes.IceGuardianL, UnitTypes.ElementalSorceress,
    ];

    private static readonly TowerType[] MixedDefence =
        [Ion2, Rocket3, Fire3, Synergy2, IceCrystal2, Mortar3, Crossbow3, Poison2, Entropy3, Gatling2, Chaos1, Patron2];

    /// <summary>
    /// Firing lays three towers to a row, so each family holds a multiple of three: the bolts give
    /// Crossbow3, Gatling2 and Fire2 as they fire, the same three landed, then the next three. A
    /// fourth tower alone in its row would have its landed picture beside the first and not below
    /// it.
    /// </summary>
    private static readonly (string Name, TowerType[] Towers)[] Families =
    [
        ("bolts", [Crossbow3, Gatling2, Fire2, Poison2, Protector2, Patron2]),
        ("shells", [Mortar2, Destroyer3, Rocket3]),
        ("crystals", [IceCrystal3, DeathCrystal2, LifeCrystal2]),
        ("storms", [Ion2, Sky2, Earth2]),
        ("rays", [Synergy2, Entropy3, Chaos2]),
    ];

    public static IEnumerable<Shot> All =>
    [
        .. Families.Select(family => new Shot($"firing-{family.Name}", studio => Firing(studio, family.Towers))),
        new("fight-summer", studio => Fight(studio, SummerMission, SummerHost)),
        new("fight-winter", studio => Fight(studio, WinterMission, WinterHost)),
        new("fight-castle", Siege),
        .. RealMissions.Select(mission => new Shot($"wave-{mission:00}", studio => RealWave(studio, mission))),
    ];

    /// <summary>Two pictures of each tower: as its shot leaves, and just after it has landed.</summary>
    private static void Firing(Studio studio, TowerType[] towers)
    {
        (TowerType Type, bool Landed)[] moments =
            [.. towers.Chunk(3).SelectMany(row => new[] { false, true }.SelectMany(landed => row.Select(type => (type, landed))))];
        studio.Sheet(columns: 3, Cell, moments, _ => studio.InBattle(), (moment, game) =>
        {
            FireOnce(studio, game, moment.Type, moment.Landed);
            return moment.Landed ? "" : $"{moment.Type}";
        });
    }

    /// <summary>
    /// Puts one tower and three victims into the battle and returns a moment after the tower's
    /// shot, or after its hit if untilLanded is set. Event handlers raise the two flags, and are
    /// attached before the victims arrive so that no shot goes unnoticed.
    /// </summary>
    private static void FireOnce(Studio studio, TestGame game, TowerType type, bool untilLanded)
    {
        const float Away = 6, Apart = 2.2f, LongestFlight = 5;
        var place = game.BuildPlaces.MinBy(place => MathF.Abs(RoadBeside(place) - GoalTracker.FullPathLength / 2))!;
        var tower = game.PutTower(type, place);
        // The wait for hasFired ends only with a shot, so the victim must be one that the tower
        // attacks.
        var victim = tower.Basis!.AttackType == AttackType.AIR ? UnitTypes.ShadowWatcher : UnitTypes.Fenrir;
        var (hasFired, hasLanded) = (false, false);
        game.World.Audio.Played += sound => hasFired |= sound.Name.EndsWith("Shot");
        tower.Owner.Require<Attacker>().OnHitBuff += _ => hasLanded = true;

        game.World.Find("BattleInterface")!.Active = false;
        Frame(game, (place.TowerPosition + TestGame.RoadPoint(RoadBeside(place) + Away)) / 2 + Vector3.UnitY * 1.5f, cameraHeight: 15);
        studio.Watch(game, 2);

        // The reload lets all three arrive before the tower picks its targets.
        tower.MyAttacker!.Reload(0);
        for (var rank = 0; rank < 3; rank++)
        {
            // The ranks stand 8.2, 6 and 3.8 units farther from the castle than the tower's place,
            // and creep at 0.1 so that they hardly leave their spots.
            var position = TestGame.RoadPoint(RoadBeside(place) + Away + (1 - rank) * Apart);
            game.PutMonster(victim, position, Sturdy).MyMovement!.MoveSpeed = 0.1f;
        }

        game.RunUntil(() => hasFired);
        // A shot that doesn't hit is given up after 5 seconds of game time. Without untilLanded
        // the loop is skipped.
        for (var giveUpAt = Clock.Now + LongestFlight; untilLanded && !hasLanded && Clock.Now < giveUpAt;)
            studio.Watch(game, TestGame.FrameSeconds);

        studio.Watch(game, untilLanded ? 0.12f : 0.09f);
    }

    /// <summary>Stands towers on the most crowded build places, and marches a host past them.</summary>
    private static void Fight(Studio studio, int mission, UnitTypes[] host)
    {
        const int InView = 7;
        var game = studio.InBattle(mission);
        var all = game.BuildPlaces;
        // The sum over the 7 nearest includes the place itself at distance 0, so it measures how
        // close six neighbours are; the smallest sum wins.
        var middle = all.MinBy(place => all.Select(other => Distance(place, other)).Order().Take(InView).Sum())!;
        var places = all.OrderBy(place => Distance(place, middle)).Take(MixedDefence.Length).ToList();
        // The list runs outward from the middle. BuildTower takes the farthest place, and the
        // clearing event goes out before the nearer places get their towers in the order of
        // MixedDefence.
        game.BuildTower(place: places[^1]);
        Messenger.Broadcast(GameEvents.CLICK_CLEAR_DROP_AREA, MessengerMode.DONT_REQUIRE_LISTENER);
        foreach (var (place, type) in places.SkipLast(1).Zip(MixedDefence))
            game.PutTower(type, place);

        // A wave that brings a kind of monster first stops the battle to introduce it, which the player reads and closes.
        game.CallWave().Run(1);
        // At most four clicks, half a second apart, so an introduction that stays open can't hold
        // up the shot for ever.
        for (var click = 0; click < 4 && game.IsShown("Introduction"); click++)
            game.Click("Introduction").Run(0.5f);

        game.Run(1.5f);
        foreach (var (index, kind) in Enumerable.Repeat(host, 3).SelectMany(kinds => kinds).Index())
        {
            // The 27 monsters go round the seven central places, each round 3 units farther from
            // the castle: index 8 stands by places[1], 3 units out. The cap keeps them on the
            // road.
            var distance = Math.Min(RoadBeside(places[index % InView]) + index / InView * 3, GoalTracker.FullPathLength);
            game.PutMonster(kind, TestGame.RoadPoint(distance), hpFactor: 6, lane: (WalkAlignment)(index % 3 - 1));
        }

        Frame(game, places.Take(InView).Aggregate(Vector3.Zero, (sum, place) => sum + place.TowerPosition) / InView, cameraHeight: 30);
        studio.Capture(studio.Watch(game, 0.8f));
        studio.Capture(studio.Watch(game, 1.5f), "later");

        static float Distance(DropArea first, DropArea second) => Vector3.Distance(first.TowerPosition, second.TowerPosition);
    }

    /// <summary>A mission as the scripted player fights it, at the usual zoom, at a busy moment after its opening.</summary>
    private static void RealWave(Studio studio, int mission)
    {
        const int Crowd = 10, OpeningSeconds = 100, PatienceSeconds = 60;
        var game = studio.InBattle(mission, game => Steward.Spend(game.Profile));
        var player = new ScriptedPlayer(game).Begin().PlayFor(OpeningSeconds);
        // Play stops at ten monsters or after 60 more seconds, whichever comes first, so the
        // picture may show fewer.
        for (var second = 0; second < PatienceSeconds && Monsters().Count < Crowd; second++)
            player.PlayFor(1);

        // Aims at the monster with the least summed distance to the others, which is a point
        // inside the crowd, where an average could fall between two groups.
        game.LookAt(Monsters().MinBy(one => Monsters().Sum(other => Vector3.Distance(one, other))));
        studio.Capture(studio.Watch(game, 0.6f));

        List<Vector3> Monsters() =>
            [.. game.World.Root.GetAllInChildren<UnitBase>().Where(unit => unit.Owner.Active).Select(unit => unit.Transform.Position)];
    }

    private static void Siege(Studio studio)
    {
        var game = studio.InBattle(SummerMission);

        // A siege comes well into a battle, whose opening hint is long gone; the first wave is still far off at the portal.
        SpawnManager.Link!.ReStartSpawn();
        foreach (var (index, kind) in new[] { UnitTypes.Titan, UnitTypes.Fafnir, UnitTypes.ElementalSorceress }.Index())
            game.PutMonster(kind, TestGame.RoadPoint(13 + index), Sturdy, lane: (WalkAlignment)(index - 1));

        // The huge hit points let the castle outlast the 7 seconds before the first picture and
        // the 1.5 before the second.
        game.Castle.SetCastleHp(default, new CastleData { Hp = 1_000_000, TowerType = Gatling1 });
        Frame(game, TestGame.RoadPoint(4), cameraHeight: 26);
        studio.Capture(studio.Watch(game.Run(6), 1));
        game.Castle.UseShield();
        studio.Capture(studio.Watch(game, 1.5f), "shield");
    }

    /// <summary>How far from the castle the road passes closest to a place.</summary>
    private static float RoadBeside(DropArea place) => Enumerable.Range(0, (int)GoalTracker.FullPathLength)
        .MinBy(step => Vector3.Distance(TestGame.RoadPoint(step), place.TowerPosition));

    private static void Frame(TestGame game, Vector3 point, float cameraHeight)
    {
        var eye = Camera.Main!.Transform;
        // The height is set first, so that LookAt works from the new height.
        eye.Position = eye.Position.WithY(cameraHeight);
        game.LookAt(point);
    }
}

namespace Wardkeep.DevTools.Hosting;

// Playing a battle by its screen, and short cuts to the ways in which a battle ends.
public sealed partial class TestGame
{
    public CastleTarget Castle => Find<CastleTarget>();

    public List<DropArea> BuildPlaces => World.Root.GetAllInChildren<DropArea>();

    /// <summary>Shifts the camera, at its height, until the point is in the middle of the picture.</summary>
    public TestGame LookAt(Vector3 point)
    {
        var eye = Camera.Main!.Transform;
        eye.Position = point - eye.Forward * ((point.Y - eye.Position.Y) / eye.Forward.Y);
        return this;
    }

    /// <summary>The build places of which so much around the foot, in the interface's units, lies under a widget on show.</summary>
    /// <param name="across">About as wide as a pedestal shows, unless only its middle counts.</param>
    public List<DropArea> PlacesUnder(string path, float across = 60)
    {
        var area = Widget(path).ScreenBounds;
        return BuildPlaces.FindAll(place =>
            !Rect.Around(World.Interface.ToUnits(PixelOf(place.TowerPosition)), new Vector2(across)).Intersect(area).IsEmpty);
    }

    /// <summary>Brings a build place into view and clicks it, or the tower on it.</summary>
    public TestGame SelectPlace(DropArea place) => LookAt(place.TowerPosition).ClickWorld(place.TowerPosition);

    /// <summary>Builds one of the five starting towers by its button, on the first free place unless one is given.</summary>
    public TowerBase BuildTower(TowerType type = TowerType.Crossbow1, DropArea? place = null)
    {
        place ??= BuildPlaces.First(free => !free.IsBusy);
        SelectPlace(place).Click($"Build{type}");
        return place.towerBase ?? throw new InvalidOperationException($"No {type} was built.");
    }

    /// <summary>Waits for the start or next-wave button and presses it.</summary>
    public TestGame CallWave() => RunUntil(() => CanClick("NextWave")).Click("NextWave");

    public TestGame WoundCastleTo(float share)
    {
        Castle.HP = Castle.MaxHP * share;
        Messenger.Broadcast(GameEvents.CASTLE_HP_UPDATE);
        return Step();
    }

    /// <summary>Announces that the last monster is dead.</summary>
    public TestGame WinBattle()
    {
        Messenger.Broadcast(GameEvents.AllEnemiesKilled);
        return Step();
    }

    /// <summary>Lets one monster fell the castle in two blows, of which the first leaves it failing.</summary>
    public TestGame LoseBattle(UnitTypes victor = UnitTypes.Titan)
    {
        var monster = UnitPoolSpawner.Link!.SpawnUnit(Catalogue.GetUnitStat(victor, 0)!, WalkAlignment.Center, 0, 0, 1);
        Castle.TakeDamage(Castle.HP - 1, monster);
        Castle.TakeDamage(Castle.MaxHP, monster);
        return Step();
    }

    /// <summary>Presses a button that offers an ad, sits through the ad and waits for its reward.</summary>
    public TestGame WatchAd(string button) =>
        RunUntil(() => CanClick(button)).Click(button).RunUntil(() => CanClick("Collect")).Click("Collect").Run(1);
}

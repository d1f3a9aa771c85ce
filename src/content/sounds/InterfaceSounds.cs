using static Wardkeep.Content.Sounds.Layer;
using static Wardkeep.Content.Sounds.Noises;
using static Wardkeep.Content.Sounds.Recipe;

namespace Wardkeep.Content.Sounds;

/// <summary>What answers the player's own doings, in the menu and in battle.</summary>
internal static class InterfaceSounds
{
    public static IEnumerable<SoundDefinition> All() =>
    [
        // The answers that come in the thick of a battle open at least as loud as a crowded one, which the mixer holds to a busy
        // battle's loudness, so that the battle need give way only a little for them to stand clear.
        // Glassy and tuned, where every shot of the battle is wood, metal or noise, so that a click is never taken for a shot.
        // Each tone is held to its end rather than dying away at once, which makes the click full without making it sharp.
        Touch("Button Click", 0.45f,
            Triangle(1480, 0.03f).To(1400).Held(0.02f), Triangle(2220, 0.035f).After(0.03f).Times(0.7f).Held(0.025f)),
        Touch("PageTurn", 0.22f, Whoosh(1500, 4200, 0.2f), Noise(0.05f).Around(1800).After(0.14f).Times(0.6f)),
        Touch("Coins", 0.7f, Coins(6, 0.35f)),
        Signal("Star", 0.4f, [.. Chimes("A5 D6 A6", 0.045f, 0.7f), .. Thud(130).Times(0.8f)]),
        Signal("Buy", 0.45f, [.. Coins(9, 0.45f), .. Chimes("G5 D6", 0.12f).After(0.25f)]),
        Signal("AdsReward", 0.45f, [.. Chimes("C5 E5 G5 C6", 0.08f), .. Coins(8, 0.5f).After(0.2f).Times(0.7f)]),
        Signal("Upgrade", 0.45f, [.. Thud(100), .. Clang(740, 0.3f), .. Chimes("G4 D5 G5 B5", 0.07f).After(0.12f)]),
        Signal("ShowConfirmWindow", 0.45f, [.. Thud(80, 0.4f), .. Chimes("D4 A4 D5 F#5 A5 D6", 0.07f, 0.9f)]),
        Signal("UnlockTower", 0.45f, [.. Knock(800), .. Clang(1250, 0.15f).After(0.09f), .. Chimes("E5 G#5 B5 E6", 0.08f).After(0.22f)]),
        Signal("UpgradeTowerUpgraded", 0.42f,
            [.. Clang(880, 0.3f), .. Clang(990, 0.35f).After(0.14f), .. Chimes("A5 E6", 0.09f).After(0.28f)]),

        Signal("CreateTower", 0.8f,
            [.. Hammer(330), .. Hammer(370).After(0.15f), .. Hammer(420).After(0.3f), .. Thud(85, 0.3f).After(0.55f)]),
        Signal("TowerLevelUp", 0.36f, [.. Clang(820, 0.2f), .. Chimes("D5 A5", 0.07f, 0.4f).After(0.06f)]),
        Signal("TowerTransofrm", 0.48f, [Whoosh(300, 3500, 0.6f), .. Chimes("D5 F#5 A5 D6 F#6", 0.08f), .. Thud(80, 0.35f).After(0.55f)]),
        Signal("SellTower", 0.65f, [.. Coins(6, 0.35f), .. Rubble(150, 5, 0.25f).After(0.1f)]),
        Signal("UseFlask", 0.45f,
            [.. Knock(520), .. Bubbles(330, 6, 0.4f).After(0.08f), .. Chimes("E5 B5 E6", 0.1f).After(0.35f).Times(0.5f)]),
        Signal("ShieldOn", 0.5f, [Saw(110, 0.9f).To(220).Below(300, 2400).Swelling(0.35f), .. Chimes("A4 E5 A5", 0.03f, 1.1f).After(0.3f)]),
        Signal("ShieldOff", 0.35f, [Saw(220, 0.7f).To(82).Below(2000, 200), .. Chimes("E5 A4", 0.12f).Times(0.5f)]),
        Signal("StartGame", 0.55f,
            [.. Horn("D3", 0.35f), .. Horn("A3", 1.1f).After(0.38f), .. Thud(65, 0.5f), .. Thud(65, 0.5f).After(0.38f)]),
        Signal("WaveHorn", 0.36f, [.. Horn("A2", 0.25f), .. Horn("D3", 0.7f).After(0.27f)]),
    ];

    // A blow on the iron bands of a tower going up: the knock alone would sink under the battle's own thuds.
    private static Layer[] Hammer(float pitch) => [.. Knock(pitch).Times(0.6f), .. Clang(pitch * 5, 0.25f)];

    private static Layer[] Horn(string note, float seconds) => Instrument.Horn.Note(Notes.Pitch(note), seconds);
}

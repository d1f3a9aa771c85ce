/*
 * Describes the towers' sounds as one fixed table, with no state and no logic beyond building it.
 * An entry gives a name, a volume and the layers that sound together; the layers come from the
 * generators of Layer and Noises and are shaped by chained calls such as After, which delays a
 * layer, and Times, which scales it against the others. Names join a tower's prefix to Shot or
 * Hit, and for some to Beam or Flight, so the prefix ties a tower's sounds together and a renamed
 * entry loses that tie. SoundLibrary takes the whole list into its own.
 */
using static Wardkeep.Content.Sounds.Layer;
using static Wardkeep.Content.Sounds.Noises;
using static Wardkeep.Content.Sounds.Recipe;

namespace Wardkeep.Content.Sounds;

/// <summary>The shots, flights, beams and impacts of the towers. The faster a kind fires, the quieter it is.</summary>
internal static class TowerSounds
{
    /// <summary>
    /// Square brackets are needed where a generator that returns several layers, such as Thud or
    /// Blast, is spread among single ones; single layers alone, or one ready array, can be passed
    /// as they are. Delays count from the start of the sound, so a late layer can outlast the rest:
    /// in RocketHit the blast takes 0.45 seconds, while the crackle starts at 0.08, runs for 0.8
    /// and ends at 0.88. The two beams made with Hum differ from the others: their layers all last
    /// exactly 1 second and start at once, so that none drops out before its fellows. Keep to that
    /// when adding a layer there.
    /// </summary>
    public static IEnumerable<SoundDefinition> All() =>
    [
        Effect("CrossbowShot", 0.24f, [Pluck(150, 0.16f).To(125), .. Knock(420).Times(0.6f), Whoosh(3200, 1300, 0.14f).Times(0.5f)]),
        Effect("CrossbowHit", 0.23f, [.. Knock(260), .. Thud(150, 0.08f)]),
        Effect("GatlingShot", 0.26f, [.. Knock(540), Noise(0.05f).Around(2600, 1200), Pluck(210, 0.06f).Times(0.6f)]),
        Effect("GatlingHit", 0.18f, Knock(340)),
        Effect("FireShot", 0.24f, Noise(0.4f).Below(500, 1900).Swelling(0.05f).Fluttering(24, 0.4f), Sine(130, 0.18f).To(70).Times(0.25f)),
        Effect("FireHit", 0.22f,
            Noise(0.6f).Below(900, 250).Swelling(0.03f).Fluttering(13, 0.6f), Sine(60, 0.4f).To(40).Times(0.6f),
            Noise(0.5f).Around(3400).Fluttering(19).After(0.1f).Times(0.2f)),
        Effect("PoisonShot", 0.18f, Sine(190, 0.13f).To(620).Swelling(0.02f), Whoosh(900, 2400, 0.2f).Times(0.5f)),
        Effect("PoisonHit", 0.18f, [Noise(0.12f).Around(1300, 500), .. Bubbles(420, 4, 0.25f), Noise(0.4f).Around(5500).Times(0.12f)]),
        Effect("ProtectorShot", 0.3f, [.. Blast(150, 0.2f), .. Clang(1150, 0.16f).Times(0.3f)]),
        Effect("ProtectorHit", 0.17f, [.. Thud(140, 0.12f), .. Clang(1700, 0.1f).Times(0.4f)]),
        Effect("PatronShot", 0.4f, [.. Blast(68, 0.5f), .. Bell(392, 1.1f).Times(0.5f), .. Bell(588, 0.8f).After(0.05f).Times(0.25f)]),
        Effect("PatronHit", 0.36f,
            [.. Thud(58, 0.5f), .. Clang(311, 0.7f).Times(0.7f), Noise(0.5f).Around(6500).Fluttering(23).After(0.05f).Times(0.3f)]),

        Effect("MortarShot", 0.32f, [.. Thud(78, 0.3f), Noise(0.25f).Around(420, 230, 6).Times(1.1f)]),
        Effect("MortarHit", 0.34f, [.. Blast(62, 0.6f), .. Rubble(200, 8, 0.55f).After(0.1f).Times(0.7f)]),
        Effect("DestroyerShot", 0.24f, [Noise(0.06f).Around(3000).Times(1.5f), .. Thud(90, 0.2f), .. Clang(520, 0.15f).Times(0.4f)]),
        Effect("DestroyerHit", 0.2f, [.. Blast(88, 0.32f), .. Clang(1200, 0.3f).After(0.03f).Times(0.35f)]),
        Effect("RocketShot", 0.2f, [.. Thud(130, 0.1f).Times(0.6f), Noise(0.45f).Around(700, 3200).Swelling(0.04f)]),
        Effect("RocketHit", 0.26f, [.. Blast(80, 0.45f), Noise(0.8f).Around(2500).Fluttering(27, 1).After(0.08f).Times(0.5f)]),

        Effect("IceCrystalShot", 0.19f, [.. Chimes("B6 E7", 0.035f, 0.22f), Whoosh(5200, 2600, 0.2f)]),
        Effect("IceCrystalHit", 0.235f, Shatter(2300, 4, 0.14f)),
        Effect("DeathCrystalShot", 0.17f, Sine(466, 0.4f).To(233).Wavering(11, 0.04f), Sine(659, 0.35f).To(330), Whoosh(1400, 400, 0.3f)),
        Effect("DeathCrystalHit", 0.2f, [.. Thud(90), .. Cry(190, 110, 0.3f, 600).Times(0.35f)]),
        Effect("LifeCrystalShot", 0.14f, [.. Chimes("G5 D6", 0.05f, 0.3f), Whoosh(1200, 3000, 0.2f).Times(0.5f)]),
        Effect("LifeCrystalHit", 0.16f, [.. Bell(784, 0.3f), .. Bubbles(600, 3, 0.12f), .. Thud(170, 0.1f)]),

        Effect("IonShot", 0.38f, Zap(180, 0.2f)),
        Effect("IonBeam", 0.22f, [.. Zap(110, 0.8f), Saw(55, 0.7f).Below(400).Times(0.5f)]),
        Effect("IonHit", 0.42f, Zap(420, 0.12f)),
        Effect("SkyShot", 0.17f, Sine(440, 0.6f).To(1760).Wavering(14, 0.02f).Swelling(0.1f), Whoosh(700, 5000, 0.5f)),
        Effect("SkyHit", 0.32f, [.. Zap(300, 0.12f), Noise(1.1f).Below(2200, 90).Fluttering(9, 0.5f).Times(3)]),
        Effect("EarthShot", 0.32f, [.. Clang(330, 0.5f), .. Thud(70, 0.3f)]),
        Effect("EarthHit", 0.3f, [.. Thud(55, 0.4f), .. Rubble(130, 6, 0.35f).Times(0.6f)]),

        Effect("SynergyShot", 0.11f, Sine(660, 0.12f).To(880).Swelling(0.02f)),
        Hum("SynergyBeam", 0.095f, Saw(110, 1).Below(900), Sine(330, 1).Fluttering(6, 0.4f).Times(0.5f), Sine(442, 1).Times(0.2f)),
        Effect("SynergyHit", 0.26f, Noise(0.14f).Around(3800).Fluttering(40), Sine(1760, 0.08f).Times(0.4f)),
        Effect("EntropyShot", 0.13f,
            Saw(740, 0.14f).To(520).Below(2500).Wavering(13, 0.03f).Swelling(0.02f), Noise(0.08f).Around(4000).Times(0.3f)),
        Hum("EntropyBeam", 0.1f,
            Saw(147, 1).Below(1100), Sine(622, 1).Wavering(13, 0.02f).Times(0.4f), Saw(74, 1).Below(300).Fluttering(3, 0.5f).Times(0.5f)),
        Effect("EntropyHit", 0.26f, Noise(0.2f).Around(2800, 4500).Fluttering(33), Sine(900, 0.2f).To(300).Wavering(13, 0.1f).Times(0.5f)),
        Effect("ChaosShot", 0.167f, [Saw(900, 0.28f).To(120).Wavering(23, 0.18f).Below(3200, 500), .. Thud(110).Times(0.6f)]),
        Effect("ChaosHit", 0.176f,
            Saw(200, 0.4f).To(60).Wavering(19, 0.3f).Below(1500), Noise(0.3f).Around(2000, 500).Fluttering(17).Times(0.6f)),

        Effect("MortarFlight", 0.07f, Sine(1900, 0.8f).To(1100).Swelling(0.3f)),
        Effect("RocketFlight", 0.155f, Whoosh(2400, 1300, 0.8f).Fluttering(30, 0.3f)),
        Effect("FireFlight", 0.19f, Whoosh(700, 400, 0.5f).Fluttering(21, 0.5f)),
        Effect("EarthFlight", 0.135f, Whoosh(900, 250, 0.35f)),
    ];
}

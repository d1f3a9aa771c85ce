namespace Wardkeep.Content.Scenes;

/// <summary>The ground and the light of each season. The three layers are the road, the plateau and the road's worn patches.</summary>
public static class SeasonLooks
{
    public static TerrainLayer[] SummerGround { get; } =
    [
        Layer(0xD9B376, 0xC9A064, steep: 0x9C7043),
        Layer(0x7DB848, 0x54953B, steep: 0x6C9440) with { Cover = () => CoverOf(Season.Summer), CoverShare = 0.6f },
        Layer(0xC59C62, 0xB48A53, steep: 0x93683E),
    ];

    public static TerrainLayer[] WinterGround { get; } =
    [
        Layer(0x9DB1C8, 0x8CA2BC, steep: 0x7088A8),
        Layer(0xF1F7FC, 0xCFE2F2, steep: 0xDCEAF6) with { Cover = () => CoverOf(Season.Winter), CoverShare = 0.22f },
        Layer(0x8BA0BB, 0x7B91AD, steep: 0x6A82A2),
    ];

    public static void Summer(Lighting light) => Shine(light, sun: Color.Hex(0xFFEDC7), haze: Color.Hex(0xCFE6C0), strength: 1);

    public static void Winter(Lighting light) => Shine(light, sun: Color.Hex(0xFFEBD2), haze: Color.Hex(0xD5E6F7), strength: 0.9f);

    /// <summary>The ambient colours are the level builder's; the rest is set whole, since the last scene may have left anything.</summary>
    private static void Shine(Lighting light, Color sun, Color haze, float strength) => Lighting.Current = new Lighting
    {
        AmbientSky = light.AmbientSky,
        AmbientHorizon = light.AmbientHorizon,
        AmbientGround = light.AmbientGround,
        SunDirection = Lighting.FromUpperLeft(Battlefield.CameraYaw),
        SunColor = sun,
        SunStrength = strength,
        Haze = haze,
    };

    private static TerrainLayer Layer(int light, int dark, int steep) => new(Color.Hex(light), Color.Hex(dark), Color.Hex(steep));

    private static Mesh[] CoverOf(Season season) => Array.ConvertAll(UndergrowthModels.GroundCover(season), model => model.Mesh);
}

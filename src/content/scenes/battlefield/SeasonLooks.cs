namespace Wardkeep.Content.Scenes;

/// <summary>The ground and the light of each season. The three layers are the road, the plateau and the road's worn patches.</summary>
public static class SeasonLooks
{
    public static TerrainLayer[] SummerGround { get; } =
    [
        Layer(0xDDBC86, 0xCDA972, steep: 0xA87B4E),
        Layer(0x88B851, 0x52944A, steep: 0x6C9440) with { Cover = () => CoverOf(Season.Summer), CoverShare = 0.6f },
        Layer(0xC8A36E, 0xB6905C, steep: 0x9C7046),
    ];

    public static TerrainLayer[] WinterGround { get; } =
    [
        Layer(0xA6B9D2, 0x93A9C6, steep: 0x8BAAD2),
        Layer(0xEEF6FF, 0xC6DDF7, steep: 0xDCEAF6) with { Cover = () => CoverOf(Season.Winter), CoverShare = 0.12f, Grain = 0.4f },
        Layer(0x8FA4C2, 0x7F95B5, steep: 0x80A0CA),
    ];

    /// <summary>Summer's ambient light is dark on upright faces, so a strong warm fill keeps walls and trunks sunny.</summary>
    public static Lighting Summer() => new()
    {
        SunDirection = Lighting.FromUpperLeft(Battlefield.CameraYaw),
        SunColor = Color.Hex(0xFFEDCC),
        ShadowStrength = 0.82f,
        AmbientStrength = 0.85f,
        Fill = Color.Hex(0xB4B4BE),
        Haze = Color.Hex(0xCFE6C0),
        HazeStart = 44,
    };

    /// <summary>A weaker sun and more sky, which leaves the snow's shadows blue.</summary>
    public static Lighting Winter() => new()
    {
        SunDirection = Lighting.FromUpperLeft(Battlefield.CameraYaw),
        SunColor = Color.Hex(0xFFF2DC),
        SunStrength = 0.78f,
        AmbientStrength = 1.4f,
        Fill = Color.Hex(0x93A2C0),
        Haze = Color.Hex(0xD5E6F7),
        HazeStart = 40,
        HazeEnd = 180,
    };

    private static TerrainLayer Layer(int light, int dark, int steep) => new(Color.Hex(light), Color.Hex(dark), Color.Hex(steep));

    private static Mesh[] CoverOf(Season season) => Array.ConvertAll(UndergrowthModels.GroundCover(season), model => model.Mesh);
}

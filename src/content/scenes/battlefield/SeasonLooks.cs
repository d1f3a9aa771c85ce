namespace Wardkeep.Content.Scenes;

/// <summary>The ground and the light of each season. The three layers are the road, the plateau and the road's worn patches.</summary>
public static class SeasonLooks
{
    public static GroundLayer[] SummerGround { get; } =
    [
        Layer(0xDDBC86, 0xCDA972, steep: 0xA87B4E),
        Layer(0x88B851, 0x52944A, steep: 0x6C9440) with { Cover = () => CoverOf(Season.Summer), CoverShare = 0.6f },
        Layer(0xC8A36E, 0xB6905C, steep: 0x9C7046),
    ];

    /// <summary>The road is trodden down to the dark earth, against which both the snow and the ice monsters stand out.</summary>
    public static GroundLayer[] WinterGround { get; } =
    [
        Layer(0xB09C90, 0x9E887E, steep: 0x9496B8),
        Layer(0xF2F9FF, 0xC6E0FF, steep: 0xD2E2F8) with { Cover = () => CoverOf(Season.Winter), CoverShare = 0.12f, Grain = 0.55f },
        Layer(0x9A867E, 0x8A7670, steep: 0x8688AC),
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

    /// <summary>A low golden sun and more sky: the snow is warm in the light and blue in the long shadows.</summary>
    public static Lighting Winter() => new()
    {
        SunDirection = Lighting.FromUpperLeft(Battlefield.CameraYaw, steepness: 0.52f),
        SunColor = Color.Hex(0xFFEAC4),
        SunStrength = 0.95f,
        AmbientStrength = 1.3f,
        AmbientSky = Color.Hex(0xC4E0FF),
        Fill = Color.Hex(0xB4A8C0),
        Haze = Color.Hex(0xF0F2FA),
        HazeStart = 40,
        HazeEnd = 180,
    };

    private static GroundLayer Layer(int light, int dark, int steep) => new(Color.Hex(light), Color.Hex(dark), Color.Hex(steep));

    private static Mesh[] CoverOf(Season season) => Array.ConvertAll(UndergrowthModels.GroundCover(season), model => model.Mesh);
}

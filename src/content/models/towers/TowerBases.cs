using static Wardkeep.Content.Models.Palette;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>What a family's weapons stand on, growing from wood through stone to gilded stone.</summary>
internal static class TowerBases
{
    /// <summary>The metal of bands and fittings: the family's own until the top tier, which is gilded.</summary>
    public static Paint Trim(int tier, Paint plain) => tier == 3 ? Gold : plain;

    /// <summary>A weapon that turns on its base. It is modelled standing on y = 0.</summary>
    public static Model Turret(Action<Model> build) => Model.Named("Weapon").Part("Turret", (0, 0, 0), build);

    /// <summary>A barrel spun from a profile of (radius, distance) pairs, pointing along +z.</summary>
    public static Shape Gun(int sides, params (float Radius, float Z)[] profile) => Lathe(sides, profile).Turned(x: 90);

    /// <summary>A hoop round a barrel.</summary>
    public static Shape Band(int sides, float radius, float z, float width = 0.12f) => Gun(sides, (radius, z), (radius, z + width));

    /// <summary>A square watchtower hung with the family's cloth.</summary>
    public static Model Watchtower(int tier, Paint cloth, Model weapon)
    {
        var deck = 0.95f + 0.4f * tier;
        var tower = Model.Named("Base").Add(Block(2.25f, 0.22f, 2.25f), DarkStone);
        if (tier == 1)
        {
            tower.Add(Limb((0.88f, 0.2f, 0.88f), (0.72f, deck, 0.72f), 0.2f, 0.17f, 4).Ring(4), Wood)
                .Add(Box(0.13f, 1.75f, 0.08f).Turned(z: 58).Paired().At(0, 0.7f, 0).Ring(4, 0.8f), DarkWood)
                .Add(Box(0.37f, 0.16f, 2).Row(5, x: 0.4f).At(0, deck - 0.08f, 0), LightWood)
                .Add(Block(0.2f, 0.5f, 0.2f).At(0.92f, deck - 0.22f, 0.92f).Ring(4), DarkWood);
        }
        else
        {
            var stone = tier == 2 ? Stone : PaleStone;
            tower.Add(Lathe(4, (1.42f, 0.2f), (1.24f, 0.65f), (1.15f, deck - 0.45f), (1.42f, deck - 0.2f)), stone)
                .Add(Block(2.12f, 0.2f, 2.12f).At(0, deck - 0.2f, 0), Trim(tier, DarkWood))
                .Add(Block(1.8f, 0.03f, 1.8f).At(0, deck, 0), Wood)
                .Add(Block(0.44f, 0.42f, 0.44f).At(0.88f, deck - 0.12f, 0.88f).Ring(4), stone)
                .Add(Box(0.36f, 0.2f, 0.36f).Row(2, y: 0.42f).At(0.76f, 0.85f, 0.76f).Ring(4), stone.Dark);
        }

        if (tier == 3)
            tower.Add(Cone(4, 0.26f, 0.3f).At(0.88f, deck + 0.3f, 0.88f).Ring(4), Gold);

        return tower.Add(Banner(0.7f, 0.35f + 0.3f * tier).At(0, deck - 0.12f, 0).Ring(4, 1.075f), cloth)
            .Add(Mounted(weapon, tier, deck));
    }

    /// <summary>A low, round emplacement for heavy guns.</summary>
    public static Model Bastion(int tier, Model weapon)
    {
        var deck = 0.55f + 0.35f * tier;
        var tower = Model.Named("Base").Add(Taper(8, 1.35f, 1.28f, 0.2f), DarkStone);
        if (tier == 1)
        {
            tower.Add(Cylinder(8, 1.05f, deck), LightWood)
                .Add(Lathe(4, (0.3f, 0), (0.3f, deck), (0, deck + 0.28f)).Ring(12, 1.03f), Wood.Mottled(DarkWood, 0.2f))
                .Add(Cylinder(12, 1.31f, 0.12f).At(0, 0.5f, 0), Iron);
        }
        else
        {
            var stone = tier == 2 ? Stone : PaleStone;
            tower.Add(Lathe(8, (1.26f, 0.2f), (1.08f, deck - 0.35f), (1.22f, deck - 0.2f)), stone.Mottled(stone.Shaded(0.88f)))
                .Add(Cylinder(8, 1.27f, 0.2f).At(0, deck - 0.2f, 0), Trim(tier, Brass).Topped(Iron.Light))
                .Add(Block(0.5f, 0.32f, 0.24f).At(0, deck - 0.04f, 0).Ring(8, 1.08f), stone)
                .Add(Extrusion(0.3f, (0, 0.2f), (0.42f, 0.2f), (0.1f, deck - 0.3f), (0, deck - 0.3f)).At(0.95f, 0, 0)
                    .Turned(y: 45).Ring(4), Trim(tier, Iron));
        }

        return tower.Add(Mounted(weapon, tier, deck));
    }

    /// <summary>A stepped altar, low enough for missiles to circle above it. What floats over it is not moved.</summary>
    public static Model Altar(int tier, Paint stone, Paint inlay)
    {
        var top = 0.8f + 0.22f * tier;
        var altar = Model.Named("Base")
            .Add(Lathe(6, (1.35f, 0), (1.3f, 0.22f), (1.02f, 0.22f), (0.98f, 0.42f)), stone.Shaded(0.85f))
            .Add(Lathe(6, (0.72f, 0.42f), (0.5f, top - 0.3f), (0.85f, top - 0.08f), (0.85f, top)), tier == 1 ? Wood : stone)
            .Add(Cylinder(6, 0.62f, 0.03f).At(0, top, 0), inlay.Gleaming);
        if (tier > 1)
            altar.Add(Torus(0.86f, 0.09f, 6).At(0, top - 0.03f, 0), Trim(tier, Steel));

        return tier == 3 ? altar.Add(Torus(1.06f, 0.08f, 6).At(0, 0.26f, 0), Gold) : altar;
    }

    /// <summary>An eight-sided engine house with copper pipes and blue ports.</summary>
    public static Model EngineHouse(int tier, Model weapon)
    {
        var deck = 0.65f + 0.33f * tier;
        var wall = tier switch { 1 => Wood, 2 => WinterStone, _ => PaleStone };
        return Model.Named("Base")
            .Add(Taper(8, 1.32f, 1.22f, 0.2f), DarkWinterStone)
            .Add(Lathe(8, (1.02f, 0.2f), (0.92f, deck - 0.2f)), wall.Mottled(wall.Shaded(0.88f)))
            .Add(Lathe(8, (1.12f, deck - 0.24f), (1.12f, deck - 0.1f), (0.85f, deck)), Trim(tier, Copper).Topped(BlueCloth))
            .Add(Tube(4, (0, 0.2f, 1.14f, 0.12f), (0, deck - 0.5f, 1.14f, 0.12f), (0, deck - 0.3f, 0.85f, 0.12f)).Turned(y: 45).Ring(4),
                Trim(tier, Copper))
            .Add(Disc(0.2f).At(0, deck * 0.52f, 0).Ring(4, 0.93f), Frost.Gleaming)
            .Add(Mounted(weapon, tier, deck));
    }

    /// <summary>A pillar of obsidian veined with light, in a cradle of claws.</summary>
    public static Model Obelisk(int tier, Model weapon)
    {
        var deck = 0.95f + 0.38f * tier;
        var claw = tier switch { 1 => Wood, 2 => Stone, _ => Gold };
        return Model.Named("Base")
            .Add(Taper(6, 1.32f, 1.18f, 0.24f), tier == 3 ? PaleStone : DarkStone)
            .Add(Lathe(6, (0.92f, 0.24f), (0.52f, deck - 0.35f), (0.82f, deck - 0.1f), (0.74f, deck)), Obsidian.Light.Shaded(0.75f))
            .Add(Tube(4, (0, 0.2f, 1, 0.24f), (0, deck * 0.55f, 0.68f, 0.17f), (0, deck + 0.1f, 1, 0)).Ring(3), claw)
            .Add(Gem(0.17f, deck * 0.5f, 4).Turned(x: -14).At(0, deck * 0.45f, 0.62f).Turned(y: 60).Ring(3), Magenta.Gleaming)
            .Add(Mounted(weapon, tier, deck));
    }

    /// <summary>A swallow-tailed cloth that hangs from y = 0.</summary>
    public static Shape Banner(float width, float length) =>
        Sheet((0, 0, 0), (width / 2, 0, 0), (width / 2, -length, 0),
            (0, width * 0.35f - length, 0), (-width / 2, -length, 0), (-width / 2, 0, 0));

    private static Model Mounted(Model weapon, int tier, float deck) => weapon.Scaled(0.92f + 0.1f * tier).At(0, deck, 0);
}

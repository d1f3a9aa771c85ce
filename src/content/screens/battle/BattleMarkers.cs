namespace Wardkeep.Content.Screens;

/// <summary>What the screen shows on the battlefield itself: the selection, a tower's reach, a level-up and the shield.</summary>
internal static class BattleMarkers
{
    private const int RoundSides = 72;

    /// <summary>Just over the banks, in the space of the disc, which the controller stretches to 25 times its height.</summary>
    private const float DiscHeight = 1.62f / 25;

    private static readonly Color Gold = Color.Hex(0xffb81e);

    private static readonly Model Selector = Model.Named("Selector")
        .Add(Shape.Torus(radius: 2.25f, thickness: 0.15f, sides: 32), new Paint(Gold).Gleaming)
        .Add(Shape.Spike((0, 0, 3.2f), (0, 0, 2.4f), radius: 0.45f).Ring(4), new Paint(Gold).Gleaming);

    private static readonly Model RangeField = Model.Named("RangeField")
        .Add(Shape.Disc(0.5f, RoundSides).Turned(x: -90).At(0, DiscHeight, 0), Color.White);

    private static readonly Model RangeRim = Model.Named("RangeRim")
        .Add(Shape.Torus(radius: 0.5f, thickness: 0.005f, RoundSides).Scaled(1, 0.2f, 1).At(0, DiscHeight, 0), Color.White);

    public static SceneObject AddSelector(SceneObject scene)
    {
        var selector = scene.AddChild("Selector");
        selector.Add(new MeshRenderer { Mesh = Selector.Mesh, CastsShadow = false, Material = new Material { Glow = 1 } });
        selector.Add(
            new BillboardRenderer { Facing = Facing.Ground, Size = new Vector2(7), Color = Gold.WithAlpha(0.45f), Additive = 1 });
        return selector;
    }

    /// <summary>One unit across, to be scaled to a tower's range.</summary>
    public static SceneObject AddRangeDisc(SceneObject scene)
    {
        var disc = scene.AddChild("RangeView");
        disc.Add(Overlay(RangeField, Color.Hex(0x58b8ff, 0.2f), Blend.Alpha));
        disc.Add(Overlay(RangeRim, Color.Hex(0x7fdcff), Blend.Opaque));
        return disc;
    }

    /// <summary>It is put high above the tower, so its sparks are born far below it.</summary>
    public static Emitter AddLevelUpBurst(SceneObject scene)
    {
        // An emitter plays as it comes into play; this one does so out of sight.
        return scene.AddChild("LevelUpEffect", new Vector3(0, -100, 0))
            .Add(new Emitter([.. DefenceEffects.LevelUp.Select(spray => spray.Raised(-8.3f))]));
    }

    public static SceneObject AddShield(SceneObject castle)
    {
        var shield = DefenceEffects.Shield.Build();
        shield.Active = false;
        shield.Transform.LocalScale = Vector3.One / castle.Transform.LocalScale;
        return castle.AddChild(shield);
    }

    private static MeshRenderer Overlay(Model model, Color color, Blend blend) =>
        new() { Mesh = model.Mesh, CastsShadow = false, Material = new Material { Blend = blend, Tint = color, Glow = 1, Halo = 0 } };
}

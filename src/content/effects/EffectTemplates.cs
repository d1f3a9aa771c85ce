namespace Wardkeep.Content.Effects;

/// <summary>Turns sprays into the kinds of object that the effect service pools.</summary>
public static class EffectTemplates
{
    private static readonly Material Streak = new() { Blend = Blend.Alpha };

    /// <summary>An effect that plays once and frees itself.</summary>
    public static Template Once(string name, params Spray[] sprays) =>
        new(name, effect => effect.Add(new SelfEndingEffect(effect.Add(new Emitter(sprays)))));

    /// <summary>An effect that stays until whoever asked for it gives it back.</summary>
    public static Template Held(string name, params Spray[] sprays) => new(name, effect => effect.Add(new Emitter(sprays)));

    /// <summary>A building site. Its timbers stand from the first frame, so a tower built during a pause is seen to be there.</summary>
    public static Template Scaffolded(string name, params Spray[] sprays) => new(name, effect =>
    {
        effect.Add(new Emitter(sprays));
        effect.AddChild("Scaffold", -Vector3.UnitY).Add(new MeshRenderer { Mesh = ScaffoldModel.Frame.Mesh });
    });

    /// <summary>A status, drawn for an ordinary monster and sized to whichever wears it.</summary>
    public static Template Worn(string name, params Spray[] sprays) => new(name, effect =>
    {
        effect.Add(new FitToWearer());
        effect.Add(new Emitter(sprays));
    });

    /// <summary>An impact or a muzzle flash.</summary>
    public static Template Burst(string name, float scale, Spray[] sprays) => new(name, effect =>
    {
        effect.Transform.LocalScale = new Vector3(scale);
        effect.Add(new Emitter(sprays));
    });

    public static Template Line(string name, Material material, float width, float repeatLength) => new(name, effect =>
        effect.Add(new StrokeRenderer { Material = material, StartWidth = width, EndWidth = width, RepeatLength = repeatLength }));

    public static Template Flying(string name, float scale, Missile missile) => new(name, effect =>
    {
        var body = effect.AddEmitter("Body", scale, missile.Body).Owner;
        if (missile.Model is { } model)
            body.Add(new MeshRenderer { Mesh = model.Mesh, CastsShadow = false });

        var trail = effect.AddEmitter("Trail", scale, missile.Trail);
        var streak = effect.Add(new StreakRenderer
        {
            Material = Streak,
            StartWidth = missile.StreakWidth * scale,
            StartColor = missile.Streak,
            EndColor = missile.Streak.WithAlpha(0),
            Lifetime = missile.StreakSeconds,
        });
        var fade = missile.Trail.Select(spray => spray.Life).Append(missile.StreakSeconds).Max();
        effect.Add(missile.SecondsAhead is { } ahead
            ? new RocketTowerProjectile { Model = body, Trail = trail, Trail2 = streak, Delay = fade, timeToFlyForward = ahead }
            : new Projectile { Model = body, Trail = trail, Trail2 = streak, Delay = fade });
    });

    /// <summary>Gives an object a child that shows sprays.</summary>
    public static Emitter AddEmitter(this SceneObject parent, string name, float scale, params Spray[] sprays)
    {
        var child = parent.AddChild(name);
        child.Transform.LocalScale = new Vector3(scale);
        return child.Add(new Emitter(sprays));
    }
}

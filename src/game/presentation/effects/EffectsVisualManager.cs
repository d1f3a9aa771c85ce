namespace Wardkeep.Game.Presentation;

/// <summary>
/// The battle's one service for short-lived effects, projectiles, beams and floating texts, all of them pooled.
/// What it starts runs on game time and outlives the entity that asked for it.
/// </summary>
public sealed partial class EffectsVisualManager : Component
{
    /// <summary>Stands in for a missing row. It shows nothing, but flies and ends, so that the hit it carries still lands.</summary>
    private static readonly Template Unseen = new("Missing effect", effect =>
    {
        effect.Add(new Emitter());
        effect.Add(new StrokeRenderer { Enabled = false });
        effect.Add(new Projectile());
    });

    private readonly EffectPool<UnitKey, SceneObject> unitEffectsPool;
    private readonly EffectPool<TowerKey, SceneObject> specialPool;
    private readonly EffectPool<TowerKey, Emitter> impactsPool;
    private readonly EffectPool<TowerKey, Emitter> muzzlePool;
    private readonly EffectPool<TowerKey, Projectile> projectilePool;
    private readonly List<(SceneObject Effect, double Due)> toCollect = [];
    private readonly HashSet<string> reportedMissing = [];

    public EffectsVisualManager()
    {
        unitEffectsPool = new(key => Make(unitEffectsDictionary[key]?.Prefab ?? Missing("unit effect", key)), IsOff);
        specialPool = new(key => Make(specialDictionary[key]?.Prefab ?? Missing("special effect", key)), IsOff);
        impactsPool = new(key => MakeBurst(impactsDictionary[key]?.Prefab ?? Missing("impact", key)), IsSpent);
        muzzlePool = new(key => MakeBurst(muzzleDictionary[key]?.Prefab ?? Missing("muzzle flash", key)), IsSpent);
        projectilePool = new(MakeProjectile, projectile => IsOff(projectile.Owner));

        static bool IsOff(SceneObject effect) => !effect.Active;
        static bool IsSpent(Emitter emitter) => !emitter.IsAlive;
    }

    public static EffectsVisualManager? Link { get => field.OrNull(); private set; }

    public UnitEffectsDictionary unitEffectsDictionary { get; init; } = new();
    public EffectsDictionary impactsDictionary { get; init; } = new();
    public EffectsDictionary muzzleDictionary { get; init; } = new();
    public EffectsDictionary projectileDictionary { get; init; } = new();
    public EffectsDictionary specialDictionary { get; init; } = new();

    /// <summary>A free effect, switched off: the caller places it and switches it on.</summary>
    public SceneObject GetUnitEffect(UnitTypes type, int id) => unitEffectsPool.Take(new UnitKey(type, id));

    /// <inheritdoc cref="GetUnitEffect"/>
    public SceneObject GetEffect(TowerType type, int id = 0) => specialPool.Take(new TowerKey(type, id));

    /// <summary>Attaches an effect. It scales with its parent unless it is to keep its original size.</summary>
    /// <remarks>With no time to collect it after, it stays until <see cref="CollectEffect"/>.</remarks>
    public SceneObject AddEffect(
        UnitTypes type, Transform parentOfEffect, int id = 0, float timeToAutoCollect = 0, bool originalSize = false)
    {
        var effect = GetUnitEffect(type, id);
        effect.Transform.LocalScale = Vector3.One;
        Attach(effect, parentOfEffect, keepSize: originalSize);
        return CollectLater(effect, timeToAutoCollect);
    }

    public SceneObject AddEffect(TowerType type, Transform parentOfEffect, int id = 0) =>
        Attach(GetEffect(type, id), parentOfEffect, keepSize: true);

    public SceneObject ShowEffect(UnitTypes type, Vector3 position, int id = 0, float timeToAutoCollect = 0) =>
        CollectLater(Place(GetUnitEffect(type, id), position), timeToAutoCollect);

    public SceneObject ShowEffect(TowerType type, Vector3 position, int id = 0) => Place(GetEffect(type, id), position);

    /// <summary>Switches a unit effect or a special effect off and takes it back.</summary>
    public void CollectEffect(SceneObject? effect)
    {
        if (effect is null || effect.IsDestroyed || IsDestroyed)
            return;

        ForgetCollection(effect);
        effect.Active = false;
        effect.SetParent(Owner);
        effect.Transform.LocalScale = Vector3.One;
    }

    public Emitter SetImpact(Vector3 position, Quaternion rotation, TowerType type, int id = 0) =>
        PlayBurst(impactsPool.Take(new TowerKey(type, id)), impactsDictionary[type, id], position, rotation);

    public Emitter SetMuzzle(Vector3 position, Quaternion rotation, TowerType type, int id = 0) =>
        PlayBurst(muzzlePool.Take(new TowerKey(type, id)), muzzleDictionary[type, id], position, rotation);

    public Emitter SetMuzzle(Transform attackPoint, TowerType type, int id = 0) =>
        SetMuzzle(attackPoint.Position, attackPoint.Rotation, type, id);

    /// <summary>The sound of a shot leaving, for the kinds whose shot shows no flash where it leaves.</summary>
    public void SoundShot(Vector3 position, TowerType type) => Sound.PlayAt(muzzleDictionary[type, 0]?.Sound, position);

    protected override void OnCreate()
    {
        if (Link is null)
            Link = this;
        else
            Destroy();
    }

    protected override void OnFrame()
    {
        MoveMaterialTiling();
        for (var index = toCollect.Count - 1; index >= 0; index--)
        {
            var (effect, due) = toCollect[index];
            if (Clock.Now < due)
                continue;

            toCollect.RemoveAt(index);
            CollectEffect(effect);
        }
    }

    private static SceneObject Attach(SceneObject effect, Transform parent, bool keepSize)
    {
        effect.SetParent(parent.Owner, keepWorldPose: keepSize);
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.Transform.LocalRotation = Quaternion.Identity;
        effect.Active = true;
        return effect;
    }

    private static Emitter PlayBurst(Emitter emitter, Effect? row, Vector3 position, Quaternion rotation)
    {
        Sound.PlayAt(row?.Sound, position);
        emitter.Transform.Position = position;
        emitter.Transform.Rotation = rotation;
        emitter.Play();
        return emitter;
    }

    private SceneObject Place(SceneObject effect, Vector3 position)
    {
        effect.SetParent(Owner);
        effect.Transform.Position = position;
        effect.Transform.LocalRotation = Quaternion.Identity;
        effect.Transform.LocalScale = Vector3.One;
        effect.Active = true;
        return effect;
    }

    private SceneObject CollectLater(SceneObject effect, float seconds)
    {
        ForgetCollection(effect);
        if (seconds != 0)
            toCollect.Add((effect, Clock.Now + seconds));

        return effect;
    }

    // An effect that was freed early must not be taken from its next user by the old timer.
    private void ForgetCollection(SceneObject effect)
    {
        for (var index = toCollect.Count - 1; index >= 0; index--)
        {
            if (toCollect[index].Effect == effect)
                toCollect.RemoveAt(index);
        }
    }

    private SceneObject Make(Template template)
    {
        var effect = template.Build();
        effect.Active = false;
        return Owner.AddChild(effect);
    }

    private Emitter MakeBurst(Template template) => template.Create(Owner).Require<Emitter>();

    private Template Missing(string table, object key)
    {
        var message = $"There is no {table} for {key}.";
        if (reportedMissing.Add(message))
            Log.Error(message);

        return Unseen;
    }
}

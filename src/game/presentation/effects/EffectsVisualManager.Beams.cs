namespace Wardkeep.Game.Presentation;

// Attack lines, beams and the scrolling of their materials.
public sealed partial class EffectsVisualManager
{
    private const float AttackLineSeconds = 0.1f;
    private const float SameSpeed = 1e-5f;

    private readonly List<StrokeRenderer> simpleAttackPool = [];
    private readonly List<Beam> beams = [];
    private readonly Dictionary<Material, Vector2> materialsToMoveTiling = [];

    public Template<StrokeRenderer>? simpleAttackPrefab { get; init; }

    /// <summary>Flashes a plain line between two points.</summary>
    public void SimpleAttack(Vector3 start, Vector3 end)
    {
        if (simpleAttackPrefab is null)
            return;

        var line = simpleAttackPool.Find(static line => !line.Owner.Active);
        if (line is null)
            simpleAttackPool.Add(line = simpleAttackPrefab.Create(Owner));

        line.SetEnds(start, end);
        line.Owner.Active = true;
        CollectLater(line.Owner, AttackLineSeconds);
    }

    /// <summary>
    /// Holds a beam on a target and completes when it ends. Returns its sound, for a caller that would stop it
    /// sooner. A silent beam leaves its sound to a caller that keeps one running across several beams.
    /// </summary>
    public SoundHandle DrawBeam(
        Transform muzzle, ITarget target, float shotDuration, TowerType towerType, Completion onComplete, bool isSilent = false)
    {
        var sound = isSilent ? default : Sound.PlayFollowing(BeamSoundOf(towerType), muzzle);
        FreeBeam().Start(SetMuzzle(muzzle, towerType), muzzle, target, shotDuration, towerType, onComplete, sound);
        return sound;
    }

    /// <summary>The same from a fixed point.</summary>
    public SoundHandle DrawBeam(
        Vector3 position, Quaternion rotation, ITarget target, float shotDuration, TowerType towerType, Completion onComplete)
    {
        var sound = Sound.PlayAt(BeamSoundOf(towerType), position);
        FreeBeam().Start(SetMuzzle(position, rotation, towerType), null, target, shotDuration, towerType, onComplete, sound);
        return sound;
    }

    /// <summary>The sound that a beam of this kind makes while it shines, if any.</summary>
    public string? BeamSoundOf(TowerType towerType) => specialDictionary[towerType]?.Sound;

    /// <summary>Scrolls a shared material for the rest of the battle, once however many ask.</summary>
    public void AddMaterialToMove(Material material, Vector2 speed)
    {
        if (materialsToMoveTiling.TryGetValue(material, out var known) && Vector2.Distance(known, speed) >= SameSpeed)
            Log.Warning("This Material is allready being moved by someoneElse");

        materialsToMoveTiling[material] = speed;
    }

    protected override void OnLateFrame()
    {
        for (var index = 0; index < beams.Count; index++)
            beams[index].Advance();
    }

    protected override void OnTearDown() => beams.ForEach(static beam => beam.Silence());

    private Beam FreeBeam()
    {
        var beam = beams.Find(static beam => beam.IsFree);
        if (beam is null)
            beams.Add(beam = new Beam(this));

        return beam;
    }

    private void MoveMaterialTiling()
    {
        foreach (var (material, speed) in materialsToMoveTiling)
            material.Offset += speed * Clock.Delta;
    }
}

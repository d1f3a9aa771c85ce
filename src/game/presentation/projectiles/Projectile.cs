namespace Wardkeep.Game.Presentation;

/// <summary>
/// A pooled flying thing. It flies straight or in an arc, reports where it arrived, and lingers while its trails
/// fade.
/// </summary>
public class Projectile : Component
{
    /// <summary>
    /// The share of the straight flight time in which a homing shot bends from the muzzle's direction onto its
    /// target.
    /// </summary>
    private const float HomingShare = 0.7f;

    private Flight flight;
    private Destination destination;
    private Completion onComplete;
    private float speed;
    private double launchTime;
    private long lastFrame;
    private Vector3 launchPosition;
    private Quaternion launchRotation;
    private float bendSeconds;
    private float arcHeight;
    private int waypoint;
    private double freeAt = double.PositiveInfinity;
    private SoundHandle flightSound;

    private enum Flight { None, Straight, Arc }

    public SceneObject? Model { get; init; }
    public Emitter? Trail { get; init; }
    public StreakRenderer? Trail2 { get; init; }

    /// <summary>Seconds from the end of the flight until the projectile is free again.</summary>
    public float Delay { get; init; }

    public string Sound { get; set; } = "";

    protected bool IsHoming => destination.Followed is not null;

    protected float SecondsInFlight => (float)(Clock.Now - launchTime);

    public void Activate(bool isActive)
    {
        Model?.Active = isActive;
        Trail2?.Emitting = isActive;
        flightSound.Stop();
        if (isActive)
        {
            freeAt = double.PositiveInfinity;
            Trail?.Owner.Active = true;
            Owner.Active = true;
            Trail?.Play();
            flightSound = Engine.Audio.Sound.PlayFollowing(Sound, Transform);
        }
        else
        {
            freeAt = Clock.Now + Delay;
            Trail?.Stop();
            flightSound = default;
        }
    }

    /// <summary>Leaves along its own heading and bends onto the target.</summary>
    public virtual void DoShoot(Destination target, float speed, Completion onComplete)
    {
        launchRotation = Transform.Rotation;
        bendSeconds = Vector3.Distance(Transform.Position, target.Point) / speed * (target.Followed is null ? 1 : HomingShare);
        Launch(Flight.Straight, target, speed, onComplete);
    }

    /// <summary>Flies an arc. With no height given, the arc is as high as the drop between the two ends.</summary>
    public virtual void DoShootCurve(Destination target, float speed, Completion onComplete, float height)
    {
        launchPosition = Transform.Position;
        arcHeight = height != 0 ? height : MathF.Abs(launchPosition.Y - target.Point.Y);
        waypoint = 1;
        Launch(Flight.Arc, target, speed, onComplete);
    }

    protected override void OnFrame()
    {
        if (flight != Flight.None && lastFrame != Clock.Frame)
            Fly();
        else if (Clock.Now >= freeAt)
            Owner.Active = false;
    }

    /// <summary>Takes one step of the straight flight towards a goal that is still out of reach.</summary>
    protected virtual void Steer(Vector3 goal, float step)
    {
        var wanted = Rotation.Facing(goal - Transform.Position);
        Transform.Rotation = Quaternion.Lerp(launchRotation, wanted, Scalar.ShareOf(0, bendSeconds, SecondsInFlight));
        Transform.Position += Transform.Forward * step;
    }

    private void Launch(Flight flight, Destination destination, float speed, Completion onComplete)
    {
        (this.flight, this.destination, this.speed, this.onComplete) = (flight, destination, speed, onComplete);
        launchTime = Clock.Now;
        Activate(true);
        Fly();
    }

    private void Fly()
    {
        lastFrame = Clock.Frame;
        if (destination.IsGone)
        {
            flight = Flight.None;
            Activate(false);
            onComplete.Run(Transform.Position);
            return;
        }

        destination = destination.Updated();
        var step = speed * Clock.Delta;
        if (flight == Flight.Arc)
            FollowArc(step);
        else if (IsWithin(step, destination.Point))
            Arrive();
        else
            Steer(destination.Point, step);
    }

    private void FollowArc(float step)
    {
        var goal = EffectsVisualManager.GetPointOfBezierCurveByIndex(waypoint, launchPosition, destination.Point, arcHeight, true);
        if (!IsWithin(step, goal))
        {
            Transform.Face(goal);
            Transform.Position = Scalar.Approach(Transform.Position, goal, step);
        }
        else if (waypoint++ == EffectsVisualManager.ArcSegments)
        {
            Arrive();
        }
    }

    private bool IsWithin(float step, Vector3 point) => Vector3.DistanceSquared(Transform.Position, point) < step * step;

    private void Arrive()
    {
        flight = Flight.None;
        Transform.Position = destination.Point;
        onComplete.Run(destination.Point);
        Activate(false);
    }
}

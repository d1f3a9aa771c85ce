namespace Wardkeep.Engine.Animation;

/// <summary>The ways in which a bone can leave its rest.</summary>
internal enum Channel
{
    Pitch,
    Yaw,
    Roll,
    Slide,
    Lift,
    Push,
    Swell,
    Stretch,
}

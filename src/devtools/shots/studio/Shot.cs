namespace Wardkeep.DevTools.Shots;

/// <summary>A named subject for the camera. Its action arranges it and takes one or more pictures in the studio.</summary>
public sealed record Shot(string Name, Action<Studio> Take);

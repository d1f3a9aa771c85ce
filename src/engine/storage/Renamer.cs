namespace Wardkeep.Engine.Storage;

/// <summary>Gives a file a new name, as <see cref="File.Move(string, string, bool)"/> does; a test stands in a system that refuses.</summary>
public delegate void Renamer(string from, string to, bool overwrite);

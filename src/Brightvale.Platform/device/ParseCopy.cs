namespace Brightvale.Platform;

/// <summary>Turns a file's bytes into a value; null with a reason when they are not a sound one.</summary>
public delegate T? ParseCopy<T>(byte[] bytes, out string problem) where T : class;

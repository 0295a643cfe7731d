namespace Brightvale.Platform;

/// <summary>
/// What <see cref="BackedUpFile.Load"/> found: the value, whether it came from the backup, why nothing may be saved
/// (null when saving is safe), and whether any copy was there at all.
/// </summary>
public sealed record LoadedCopy<T>(T? Value, bool FromBackup, string? SaveRefusal, bool FoundAny) where T : class;

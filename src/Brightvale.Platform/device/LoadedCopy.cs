namespace Brightvale.Platform;

/// <summary>
/// What <see cref="BackedUpFile.Load"/> found: the value, whether it came from the backup, why nothing may be saved
/// (null when saving is safe), whether any copy was there at all, and the copies set aside as damaged, told in the
/// same line as what the start goes on with.
/// </summary>
public sealed record LoadedCopy<T>(T? Value, bool FromBackup, string? SaveRefusal, bool FoundAny, string? Damage) where T : class
{
    /// <summary>The line that says what was set aside, if anything, and then <paramref name="next"/>.</summary>
    public string Told(string next) => Damage is null ? next : $"{Damage} {next}";
}

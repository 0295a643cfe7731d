/*
 * Turns a player record into the bytes of the save file and back. Write lays down the header and
 * the fields through a BinaryWriter, then appends the hash; TryRead checks the header and the
 * hash, reads the fields back and lets PlayerDataCheck judge the values. The file carries no field
 * names, so each write method and its read counterpart must go through the same fields in the same
 * order and widths. Arrays carry their count in front and optional texts a presence flag. Failures
 * that damaged bytes are expected to cause come back as null with a reason, which lets the loader
 * turn to another copy.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Brightvale.State;

/// <summary>
/// The save file's byte form: a magic word, a format version, the record's fields in their fixed order and, from
/// version 2 on, a SHA-256 of everything before it. Reading checks the sum, every length and every value before a
/// record is handed out, so a damaged file never reaches the game. Version 1 files, without the sum, still load.
/// </summary>
public static class PlayerDataCodec
{
    private static readonly byte[] Magic = "BVSAVE"u8.ToArray();
    /// <summary>
    /// Any change to the fields or their order needs a new number. TryRead accepts just this
    /// version and version 1, and expects a sum only when the number equals this one, so raising it
    /// also means deciding there how version 2 files are read.
    /// </summary>
    public const int Version = 2;
    private const int UncheckedVersion = 1;
    /// <summary>
    /// 32 bytes, at the very end of the file.
    /// </summary>
    private const int SumLength = SHA256.HashSizeInBytes;

    public static byte[] Write(PlayerData record)
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes it before the hash is taken, and leaveOpen keeps the stream
        // usable for appending the sum.
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(Version);
            writer.Write(record.Gold);
            writer.Write(record.Gems);
            writer.Write(record.IncomeMultiplier);
            // Stored as a 64-bit tick count, which the reader hands to the TimeSpan constructor.
            writer.Write(record.DoubleIncomeLeft.Ticks);
            writer.Write(record.VideosWatched);
            writer.Write(record.FreeGemsClaimed);
            writer.Write(record.FreeGemsOpenAt);
            WriteOptional(writer, record.LeavingTime);
            WriteArray(writer, record.IncomeSamples, WriteOptional);
            writer.Write(record.IncomePerMinute);
            WriteArray(writer, record.Cities, WriteCity);
            writer.Write(record.CurrentCityIndex);
            writer.Write(record.ContestSecondsLeft);
            writer.Write(record.JoinedMagazine);
            WriteArray(writer, record.EpicLevels, (x, v) => x.Write(v));
            WriteArray(writer, record.EpicEffects, (x, v) => x.Write(v));
            WriteArray(writer, record.MagazineStates, (x, v) => x.Write(v));
            WriteArray(writer, record.MagazineRanks, (x, v) => x.Write(v));
            WriteArray(writer, record.TutorialSteps, (x, v) => x.Write(v));
            WriteArray(writer, record.Tasks.ToArray(), WriteTask);
        }
        // GetBuffer returns the whole internal buffer, usually longer than what was written, so it
        // is cut to the stream's length. The hash is computed before the write starts and
        // therefore does not cover itself.
        stream.Write(SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    /// <summary>A short mark of a written save, so the log can tell one save from another.</summary>
    public static string Fingerprint(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes).AsSpan(0, 6));

    /// <summary>Reads a record; null with a reason when the bytes are not a whole, sound record.</summary>
    public static PlayerData? TryRead(byte[] bytes, out string problem)
    {
        try
        {
            // Six bytes of magic and four of version make 10; a shorter input is refused before
            // the version is read.
            int header = Magic.Length + sizeof(int);
            if (bytes.Length < header || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic)) return Fail("not a save file", out problem);
            int version = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(Magic.Length));
            if (version is not (Version or UncheckedVersion)) return Fail($"unknown version {version}", out problem);
            int end = bytes.Length;
            if (version == Version)
            {
                // The sum is cut off the end. A 500-byte file leaves end at 468, and bytes 468 to
                // 499 are compared with the hash of the first 468. With fewer than 42 bytes, end
                // falls below the header and the test stops before slicing, where a negative end
                // would throw.
                end -= SumLength;
                if (end < header || !SHA256.HashData(bytes.AsSpan(0, end)).AsSpan().SequenceEqual(bytes.AsSpan(end)))
                    return Fail("checksum does not match", out problem);
            }
            // The reader sees just the fields, with position 0 right after the header: 458 bytes
            // for that 500-byte file. The sum can never be read as data.
            using var reader = new BinaryReader(new MemoryStream(bytes, header, end - header), Encoding.UTF8);
            // An object initializer runs its assignments from top to bottom, so the order of these
            // lines is the order of reading. Moving one without moving its line in Write shifts
            // every field after it.
            var record = new PlayerData
            {
                Gold = reader.ReadString(),
                Gems = reader.ReadInt32(),
                IncomeMultiplier = reader.ReadSingle(),
                DoubleIncomeLeft = new TimeSpan(reader.ReadInt64()),
                VideosWatched = reader.ReadInt32(),
                FreeGemsClaimed = reader.ReadInt32(),
                FreeGemsOpenAt = reader.ReadString(),
                LeavingTime = ReadOptional(reader),
                IncomeSamples = ReadArray(reader, ReadOptional),
                IncomePerMinute = reader.ReadString(),
                Cities = ReadArray(reader, ReadCity),
                CurrentCityIndex = reader.ReadInt32(),
                ContestSecondsLeft = reader.ReadInt32(),
                JoinedMagazine = reader.ReadInt32(),
                EpicLevels = ReadArray(reader, x => x.ReadInt32()),
                EpicEffects = ReadArray(reader, x => x.ReadSingle()),
                MagazineStates = ReadArray(reader, x => x.ReadInt32()),
                MagazineRanks = ReadArray(reader, x => x.ReadInt32()),
                TutorialSteps = ReadArray(reader, x => x.ReadBoolean()),
                Tasks = ReadArray(reader, ReadTask).ToList(),
            };
            // Bytes left over mean the layout read is not the layout written, even if each field
            // could be decoded.
            if (reader.BaseStream.Position != reader.BaseStream.Length) return Fail("trailing bytes", out problem);
            // An empty problem stands for success, so a check must never report an empty reason.
            problem = PlayerDataCheck.Problem(record) ?? "";
            return problem.Length == 0 ? record : null;
        }
        catch (Exception ex) when (ex is EndOfStreamException or IOException or FormatException or ArgumentException)
        {
            // Covers input that ends too early, malformed text lengths and the count limit in
            // ReadArray. Other exception types pass through to the caller.
            return Fail($"unreadable ({ex.GetType().Name})", out problem);
        }
    }

    /// <summary>
    /// Sets the reason and gives null, so a refusal in TryRead is a single return.
    /// </summary>
    private static PlayerData? Fail(string reason, out string problem)
    {
        problem = reason;
        return null;
    }

    /// <summary>
    /// The two levels go bare, the six arrays each with a count: a full city is 2 + 6 + 106 = 114
    /// integers, or 456 bytes.
    /// </summary>
    private static void WriteCity(BinaryWriter writer, City city)
    {
        writer.Write(city.ParkingLevel);
        writer.Write(city.AdvertisingLevel);
        WriteInts(writer, city.ShopStates);
        WriteInts(writer, city.FacilityStates);
        WriteInts(writer, city.PriceLevels);
        WriteInts(writer, city.SpeedLevels);
        WriteInts(writer, city.CapacityLevels);
        WriteInts(writer, city.FacilityLevels);
    }

    /// <summary>
    /// Read in the order of the lines, which must stay that of WriteCity.
    /// </summary>
    private static City ReadCity(BinaryReader reader) => new()
    {
        ParkingLevel = reader.ReadInt32(),
        AdvertisingLevel = reader.ReadInt32(),
        ShopStates = ReadInts(reader),
        FacilityStates = ReadInts(reader),
        PriceLevels = ReadInts(reader),
        SpeedLevels = ReadInts(reader),
        CapacityLevels = ReadInts(reader),
        FacilityLevels = ReadInts(reader),
    };

    // The file's order: the reward and the place in the list come after the progress and the state.
    private static void WriteTask(BinaryWriter writer, SavedTask task)
    {
        TaskDefinition asked = task.Definition;
        writer.Write((int)asked.Kind);
        writer.Write((int)asked.Shop);
        writer.Write((int)asked.Counter);
        writer.Write(asked.Title);
        writer.Write(asked.Description);
        writer.Write(asked.Target);
        writer.Write(task.Progress);
        writer.Write((int)task.State);
        writer.Write(asked.Reward);
        writer.Write(task.Index);
    }

    private static SavedTask ReadTask(BinaryReader reader)
    {
        // Everything goes into locals first, because the file's order differs from the order in
        // which the definition and the task are built. The casts accept any integer;
        // PlayerDataCheck refuses undefined ones later.
        var kind = (TaskKind)reader.ReadInt32();
        var shop = (ShopId)reader.ReadInt32();
        var counter = (TaskCounter)reader.ReadInt32();
        string title = reader.ReadString();
        string description = reader.ReadString();
        int target = reader.ReadInt32();
        int progress = reader.ReadInt32();
        var state = (TaskState)reader.ReadInt32();
        int reward = reader.ReadInt32();
        int index = reader.ReadInt32();
        var asked = new TaskDefinition { Kind = kind, Shop = shop, Counter = counter, Title = title, Description = description, Target = target, Reward = reward };
        return new SavedTask(asked, index, state) { Progress = progress };
    }

    private static void WriteOptional(BinaryWriter writer, string? text)
    {
        // The flag keeps null apart from an empty text, and nothing follows it when the text is
        // null.
        writer.Write(text is not null);
        if (text is not null) writer.Write(text);
    }

    private static string? ReadOptional(BinaryReader reader) => reader.ReadBoolean() ? reader.ReadString() : null;

    private static void WriteInts(BinaryWriter writer, int[] values) => WriteArray(writer, values, (x, v) => x.Write(v));

    private static int[] ReadInts(BinaryReader reader) => ReadArray(reader, x => x.ReadInt32());

    /// <summary>
    /// The count is a 32-bit integer ahead of the items, and ReadArray depends on it to know where
    /// the list ends.
    /// </summary>
    private static void WriteArray<T>(BinaryWriter writer, T[] items, Action<BinaryWriter, T> write)
    {
        writer.Write(items.Length);
        foreach (T item in items) write(writer, item);
    }

    private static T[] ReadArray<T>(BinaryReader reader, Func<BinaryReader, T> read)
    {
        int length = reader.ReadInt32();
        // No list in a save is long; a huge count means damage, not data.
        if (length < 0 || length > 10_000) throw new FormatException($"length {length}");
        // Allocated only after the count has passed its limit. Whether it is the right count for
        // the field is left to PlayerDataCheck.
        var items = new T[length];
        for (int i = 0; i < length; i++) items[i] = read(reader);
        return items;
    }
}

/*
 * Turns a PlayerData record into bytes and back. Write lays down the magic word, the version and
 * the fields through small paired helpers, then hashes those bytes and appends the sum. TryRead
 * checks the header and sum first, reads the fields from the body alone, and passes the finished
 * record to PlayerDataCheck. The format stores no field names or tags, so each write needs a read
 * of the same type at the same place.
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
    /// TryRead accepts just this number and UncheckedVersion, so raising it without widening that
    /// test would make existing version 2 saves unreadable.
    /// </summary>
    public const int Version = 2;
    private const int UncheckedVersion = 1;
    private const int SumLength = SHA256.HashSizeInBytes;

    public static byte[] Write(PlayerData record)
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes it before the sum is taken, and leaveOpen keeps the stream
        // usable for appending that sum.
        using (var w = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            // A byte array goes out raw, without a length prefix, so the version always starts at
            // byte 6.
            w.Write(Magic);
            w.Write(Version);
            w.Write(record.Gold);
            w.Write(record.Gem);
            w.Write(record.Bonus);
            w.Write(record.x2Time.Ticks);
            w.Write(record.WatchTime);
            w.Write(record.GemReceive);
            w.Write(record.GemTime);
            WriteOptional(w, record.LeavingTime);
            WriteArray(w, record.Obtain, WriteOptional);
            w.Write(record.PerEarn);
            WriteArray(w, record.Cities, WriteCity);
            w.Write(record.NowCity);
            w.Write(record.RankLeft);
            w.Write(record.MagazineId);
            // The element type picks the Write overload: an int or a float takes four bytes, a
            // bool takes one.
            WriteArray(w, record.Epic, (x, v) => x.Write(v));
            WriteArray(w, record.EpicBonus, (x, v) => x.Write(v));
            WriteArray(w, record.MagazineState, (x, v) => x.Write(v));
            WriteArray(w, record.MagazineRank, (x, v) => x.Write(v));
            WriteArray(w, record.Guidence, (x, v) => x.Write(v));
            WriteArray(w, record.TaskItems.ToArray(), WriteTask);
        }
        // GetBuffer can return an array longer than the data, so the span is cut to Length;
        // hashing the spare bytes would give a sum that TryRead could not reproduce.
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
            int header = Magic.Length + sizeof(int);
            // The header is 6 + 4 = 10 bytes. Testing the length first keeps the slice and the
            // version read below inside the array.
            if (bytes.Length < header || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic)) return Fail("not a save file", out problem);
            int version = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(Magic.Length));
            if (version is not (Version or UncheckedVersion)) return Fail($"unknown version {version}", out problem);
            int end = bytes.Length;
            if (version == Version)
            {
                // From here on, end marks where the fields stop; in a version 1 file it stays at
                // the end of the array.
                end -= SumLength;
                // A version 2 file needs at least 10 + 32 = 42 bytes. With 20, end becomes -12 and
                // the first test rejects the file before a negative length reaches AsSpan.
                if (end < header || !SHA256.HashData(bytes.AsSpan(0, end)).AsSpan().SequenceEqual(bytes.AsSpan(end)))
                    return Fail("checksum does not match", out problem);
            }
            // The stream covers the body only, so a field that runs too far hits the end of the
            // stream instead of taking sum bytes as data.
            using var r = new BinaryReader(new MemoryStream(bytes, header, end - header), Encoding.UTF8);
            // Initializers run in the order written, so this list must follow the order in Write;
            // swapping two lines here changes which bytes each field receives.
            var record = new PlayerData
            {
                Gold = r.ReadString(),
                Gem = r.ReadInt32(),
                Bonus = r.ReadSingle(),
                x2Time = new TimeSpan(r.ReadInt64()),
                WatchTime = r.ReadInt32(),
                GemReceive = r.ReadInt32(),
                GemTime = r.ReadString(),
                LeavingTime = ReadOptional(r),
                Obtain = ReadArray(r, ReadOptional),
                PerEarn = r.ReadString(),
                Cities = ReadArray(r, ReadCity),
                NowCity = r.ReadInt32(),
                RankLeft = r.ReadInt32(),
                MagazineId = r.ReadInt32(),
                Epic = ReadArray(r, x => x.ReadInt32()),
                EpicBonus = ReadArray(r, x => x.ReadSingle()),
                MagazineState = ReadArray(r, x => x.ReadInt32()),
                MagazineRank = ReadArray(r, x => x.ReadInt32()),
                Guidence = ReadArray(r, x => x.ReadBoolean()),
                TaskItems = ReadArray(r, ReadTask).ToList(),
            };
            // Leftover bytes mean the fields and the layout disagree, even when each single read
            // succeeded.
            if (r.BaseStream.Position != r.BaseStream.Length) return Fail("trailing bytes", out problem);
            // A null from the check becomes empty text, which the next line takes as success;
            // otherwise the caller gets the reason and no record.
            problem = PlayerDataCheck.Problem(record) ?? "";
            return problem.Length == 0 ? record : null;
        }
        catch (Exception ex) when (ex is EndOfStreamException or IOException or FormatException or ArgumentException)
        {
            return Fail($"unreadable ({ex.GetType().Name})", out problem);
        }
    }

    /// <summary>
    /// Returns a typed null so that a caller can set the reason and leave in a single return
    /// statement.
    /// </summary>
    private static PlayerData? Fail(string reason, out string problem)
    {
        problem = reason;
        return null;
    }

    private static void WriteCity(BinaryWriter w, City city)
    {
        w.Write(city.ParkingLevel);
        w.Write(city.AdvertiseLevel);
        WriteInts(w, city.StoreState);
        WriteInts(w, city.FacilityState);
        WriteInts(w, city.StorePriceLevel);
        WriteInts(w, city.StoreSpeedLevel);
        WriteInts(w, city.StoreCapacityLevel);
        WriteInts(w, city.LevelFacility);
    }

    private static City ReadCity(BinaryReader r) => new()
    {
        ParkingLevel = r.ReadInt32(),
        AdvertiseLevel = r.ReadInt32(),
        StoreState = ReadInts(r),
        FacilityState = ReadInts(r),
        StorePriceLevel = ReadInts(r),
        StoreSpeedLevel = ReadInts(r),
        StoreCapacityLevel = ReadInts(r),
        LevelFacility = ReadInts(r),
    };

    private static void WriteTask(BinaryWriter w, SerialTaskItem task)
    {
        // Enums are stored as their numbers, so renumbering their members would change the meaning
        // of tasks already saved.
        w.Write((int)task.tYPE);
        w.Write((int)task.buildID);
        w.Write((int)task.countID);
        w.Write(task.taskName);
        w.Write(task.taskDescribe);
        w.Write(task.taskValue);
        w.Write(task.curValue);
        w.Write((int)task.status);
        w.Write(task.rewardValue);
        w.Write(task.Index);
    }

    private static SerialTaskItem ReadTask(BinaryReader r) => new()
    {
        tYPE = (TASK_TYPE)r.ReadInt32(),
        buildID = (BUILD_ID)r.ReadInt32(),
        countID = (COUNT_TASK)r.ReadInt32(),
        taskName = r.ReadString(),
        taskDescribe = r.ReadString(),
        taskValue = r.ReadInt32(),
        curValue = r.ReadInt32(),
        status = (TASK_STATUS)r.ReadInt32(),
        rewardValue = r.ReadInt32(),
        Index = r.ReadInt32(),
    };

    /// <summary>
    /// The leading flag keeps null apart from empty text. Null is the single byte 00, while "hi" is
    /// 01 02 68 69: flag, length, letters.
    /// </summary>
    private static void WriteOptional(BinaryWriter w, string? text)
    {
        w.Write(text is not null);
        if (text is not null) w.Write(text);
    }

    private static string? ReadOptional(BinaryReader r) => r.ReadBoolean() ? r.ReadString() : null;

    private static void WriteInts(BinaryWriter w, int[] values) => WriteArray(w, values, (x, v) => x.Write(v));

    private static int[] ReadInts(BinaryReader r) => ReadArray(r, x => x.ReadInt32());

    private static void WriteArray<T>(BinaryWriter w, T[] items, Action<BinaryWriter, T> write)
    {
        // The count goes first because ReadArray has no other way to know where the list ends;
        // three ints take 4 + 12 = 16 bytes.
        w.Write(items.Length);
        foreach (T item in items) write(w, item);
    }

    private static T[] ReadArray<T>(BinaryReader r, Func<BinaryReader, T> read)
    {
        int length = r.ReadInt32();
        // No list in a save is long; a huge count means damage, not data.
        if (length < 0 || length > 10_000) throw new FormatException($"length {length}");
        // Allocation waits until the count has passed the range test, so a damaged count cannot
        // request a huge array; 10,000 is accepted and 10,001 is not.
        var items = new T[length];
        for (int i = 0; i < length; i++) items[i] = read(r);
        return items;
    }
}

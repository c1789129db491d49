using System.Buffers.Binary;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Slimeguard.Game.Data;
using Slimeguard.Game.GameData;

namespace Slimeguard.SaveFuzz;

/// <summary>
/// One damaged variant of one record file: what was done to it, and the bytes that replace the file
/// (null when a folder takes the file's place).
/// </summary>
public sealed record Damage(string Kind, string Detail, byte[]? Bytes);

/// <summary>
/// Makes damaged variants of a record file, the way files get damaged and the way they are crafted:
/// bit flips and cuts at every class of offset, appended and random bytes, empty files, folders in
/// place of files, a file of another key, and validly encrypted streams that were changed inside
/// (bytes, lengths, ids, class names, huge arrays, deep nesting, huge numbers and lists).
/// </summary>
public sealed class SaveDamage
{
    public static readonly string[] Kinds =
    [
        "flip", "truncate", "append", "random", "empty", "folder", "other-key",
        "stream-bytes", "stream-length", "stream-id", "stream-name", "huge-array", "deep-nesting", "huge-values",
    ];

    // Names that appear in the streams, for swapping one class name for another.
    private static readonly string[] Names =
    [
        .. SaveRecords.Types.Select(t => t.Name), "SpawnSlimeData", "GoogleData", "Tower", "Treasure", "Skill", "Quest",
        "System.Numerics.BigInteger", "System.Collections.Generic.List`1", "System.Diagnostics.Process", "System.String",
        "value__", "_items", "_size", "_bits", "_sign", "KeyValuePairs", "Comparer",
    ];

    private readonly Random _random;
    private readonly SaveSettings _settings;

    public SaveDamage(Random random, SaveSettings settings)
    {
        _random = random;
        _settings = settings;
    }

    /// <summary>A damaged variant of <paramref name="file"/> (the file of <paramref name="recordType"/>) of the given kind.</summary>
    public Damage Make(string kind, Type recordType, byte[] file) => kind switch
    {
        "flip" => Flip(file),
        "truncate" => Truncate(file),
        "append" => Append(file),
        "random" => Random(),
        "empty" => new Damage(kind, "no bytes", []),
        "folder" => new Damage(kind, "a folder in place of the file", null),
        "other-key" => new Damage(kind, "encrypted with another key", Encrypt(Decrypt(file), "AnotherKey123456")),
        "stream-bytes" => StreamBytes(file),
        "stream-length" => StreamNumber(file, "stream-length", [int.MaxValue, int.MinValue, -1, 1_000_000_000, 65_536, 1025, 0]),
        "stream-id" => StreamNumber(file, "stream-id", [0, -1, 1, 2, 3, 7, 99, int.MaxValue]),
        "stream-name" => StreamName(file),
        "huge-array" => HugeArray(file),
        "deep-nesting" => DeepNesting(),
        "huge-values" => HugeValues(recordType),
        _ => throw new ArgumentException($"no damage of kind '{kind}'", nameof(kind)),
    };

    private Damage Flip(byte[] file)
    {
        // Where in the file: the header block, the second block, the middle, the last block, the last byte.
        string[] places = ["header block", "second block", "middle", "last block", "last byte"];
        string place = places[_random.Next(places.Length)];
        int at = place switch
        {
            "header block" => _random.Next(Math.Min(16, file.Length)),
            "second block" => Math.Min(file.Length - 1, 16 + _random.Next(16)),
            "middle" => _random.Next(file.Length),
            "last block" => Math.Max(0, file.Length - 1 - _random.Next(16)),
            _ => file.Length - 1,
        };
        byte[] bytes = [.. file];
        int bit = _random.Next(8);
        bytes[at] ^= (byte)(1 << bit);
        return new Damage("flip", $"bit {bit} of byte {at} ({place})", bytes);
    }

    private Damage Truncate(byte[] file)
    {
        int[] lengths = [0, 1, 15, 16, 17, 31, 32, file.Length / 2, file.Length / 2 / 16 * 16, file.Length - 17, file.Length - 16, file.Length - 1];
        int length = Math.Clamp(lengths[_random.Next(lengths.Length)], 0, file.Length);
        return new Damage("truncate", $"cut to {length} of {file.Length} bytes", file[..length]);
    }

    private Damage Append(byte[] file)
    {
        int count = new[] { 1, 5, 16, 64, 1000 }[_random.Next(5)];
        var tail = new byte[count];
        _random.NextBytes(tail);
        return new Damage("append", $"{count} bytes appended", [.. file, .. tail]);
    }

    private Damage Random()
    {
        int length = new[] { 1, 16, 32, 100, 512, 4096, 100_000 }[_random.Next(7)];
        var bytes = new byte[length];
        _random.NextBytes(bytes);
        return new Damage("random", $"{length} random bytes", bytes);
    }

    private Damage StreamBytes(byte[] file)
    {
        byte[] plain = Decrypt(file);
        int count = 1 + _random.Next(8);
        for (int i = 0; i < count; i++)
        {
            plain[_random.Next(plain.Length)] = (byte)_random.Next(256);
        }
        return new Damage("stream-bytes", $"{count} bytes of the stream changed, encrypted again", Encrypt(plain, _settings.Key));
    }

    // A 32-bit number of the stream (a length, a count, an id) replaced by another.
    private Damage StreamNumber(byte[] file, string kind, int[] values)
    {
        byte[] plain = Decrypt(file);
        var candidates = new List<int>();
        for (int at = 1; at + 4 <= plain.Length; at++)
        {
            int value = BinaryPrimitives.ReadInt32LittleEndian(plain.AsSpan(at));
            if (value is > 0 and <= 200)
            {
                candidates.Add(at);
            }
        }
        if (candidates.Count == 0)
        {
            return StreamBytes(file);
        }
        int where = candidates[_random.Next(candidates.Count)];
        int replacement = values[_random.Next(values.Length)];
        int old = BinaryPrimitives.ReadInt32LittleEndian(plain.AsSpan(where));
        BinaryPrimitives.WriteInt32LittleEndian(plain.AsSpan(where), replacement);
        return new Damage(kind, $"the number {old} at byte {where} of the stream made {replacement}", Encrypt(plain, _settings.Key));
    }

    // A class or member name of the stream replaced by another name (the length prefix follows).
    private Damage StreamName(byte[] file)
    {
        byte[] plain = Decrypt(file);
        var found = new List<(int At, string Name)>();
        foreach (string name in Names)
        {
            byte[] pattern = [(byte)Encoding.UTF8.GetByteCount(name), .. Encoding.UTF8.GetBytes(name)];
            for (int at = plain.AsSpan().IndexOf(pattern); at >= 0; at = Next(plain, pattern, at))
            {
                found.Add((at, name));
            }
        }
        if (found.Count == 0)
        {
            return StreamBytes(file);
        }
        var (where, old) = found[_random.Next(found.Count)];
        string replacement = Names[_random.Next(Names.Length)];
        byte[] encoded = [(byte)Encoding.UTF8.GetByteCount(replacement), .. Encoding.UTF8.GetBytes(replacement)];
        int oldLength = 1 + Encoding.UTF8.GetByteCount(old);
        byte[] changed = [.. plain[..where], .. encoded, .. plain[(where + oldLength)..]];
        return new Damage("stream-name", $"the name '{old}' at byte {where} made '{replacement}'", Encrypt(changed, _settings.Key));
    }

    // The length of the first array of the stream made huge, the rest left as it is.
    private Damage HugeArray(byte[] file)
    {
        byte[] plain = Decrypt(file);
        int[] huge = [1_000_000_000, int.MaxValue, 16_777_216, 1025];
        int length = huge[_random.Next(huge.Length)];
        // Array records: 15 (primitives: id, length), 16 and 17 (objects, strings: id, length), 7 (binary: id, kind, rank, length).
        for (int at = 0; at + 14 <= plain.Length; at++)
        {
            int offset = plain[at] switch
            {
                15 or 16 or 17 => 5,
                7 when plain[at + 5] == 0 && BinaryPrimitives.ReadInt32LittleEndian(plain.AsSpan(at + 6)) == 1 => 10,
                _ => -1,
            };
            if (offset < 0 || BinaryPrimitives.ReadInt32LittleEndian(plain.AsSpan(at + 1)) is <= 0 or > 200)
            {
                continue;
            }
            BinaryPrimitives.WriteInt32LittleEndian(plain.AsSpan(at + offset), length);
            return new Damage("huge-array", $"the array at byte {at} claims {length} elements", Encrypt(plain, _settings.Key));
        }
        return StreamNumber(file, "huge-array", [length]);
    }

    // A stream of arrays inside arrays, a hundred thousand deep, with no record at its root.
    private Damage DeepNesting()
    {
        int depth = new[] { 1_000, 100_000 }[_random.Next(2)];
        var stream = new MemoryStream();
        var writer = new BinaryWriter(stream);
        writer.Write((byte)0);
        writer.Write(1);
        writer.Write(-1);
        writer.Write(1);
        writer.Write(0);
        for (int id = 1; id <= depth; id++)
        {
            writer.Write((byte)16); // an array of objects with one element: the next array
            writer.Write(id);
            writer.Write(1);
        }
        writer.Write((byte)10); // the innermost element: null
        writer.Write((byte)11);
        return new Damage("deep-nesting", $"arrays nested {depth} deep", Encrypt(stream.ToArray(), _settings.Key));
    }

    // A record of the right class whose numbers or lists are far beyond play, validly written.
    private Damage HugeValues(Type recordType)
    {
        object record;
        string detail;
        if (recordType == typeof(SpawnData))
        {
            var spawn = new SpawnData();
            spawn.spawned_towers.AddRange(Enumerable.Range(0, 10_000).Select(i => new SpawnSlimeData(Tower.Slime_1, false, 0, 0)));
            (record, detail) = (spawn, "10,000 owned slimes");
        }
        else if (recordType == typeof(PlayerNewIconData))
        {
            var icons = new PlayerNewIconData();
            icons.NewTowers.AddRange(Enumerable.Repeat(Tower.Slime_2, 5000));
            (record, detail) = (icons, "5,000 new-slime badges");
        }
        else
        {
            (record, detail) = (new PlayerMoney { Gold = BigInteger.One << (65_536 * 32 - 2), Gem = 5 }, "gold of 65,536 words, in the money file");
        }
        return new Damage("huge-values", detail, Encrypt(SaveStreams.Serialize(record), _settings.Key));
    }

    private byte[] Decrypt(byte[] file)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(_settings.Key);
        return aes.DecryptCbc(file.AsSpan(0, file.Length / 16 * 16), Encoding.UTF8.GetBytes(_settings.IV), PaddingMode.None);
    }

    private byte[] Encrypt(byte[] plain, string key)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes.EncryptCbc(plain, Encoding.UTF8.GetBytes(_settings.IV), PaddingMode.PKCS7);
    }

    private static int Next(byte[] plain, byte[] pattern, int at)
    {
        int next = plain.AsSpan(at + 1).IndexOf(pattern);
        return next < 0 ? -1 : at + 1 + next;
    }
}

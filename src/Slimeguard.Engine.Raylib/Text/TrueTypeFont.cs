/*
 * Reads the big-endian tables of a font held in memory into two lookups that no method changes
 * afterwards. Load reads the file, and Parse locates the tables, takes the metrics and advances,
 * and lets ReadCharacterMap pick the one character subtable that ReadFormat4 or ReadFormat12
 * expands. Damaged data makes the bounds-checked reads throw, which Parse turns into an
 * AssetException. Later lookups go from code point to glyph index to advance, in font units that
 * callers scale by size / UnitsPerEm.
 */
using System.Buffers.Binary;

namespace Slimeguard.Engine.Raylib.Text;

/// <summary>
/// The parts of a TrueType/OpenType font file that text layout needs, read without the native library:
/// the em size, the vertical metrics, which code points have a glyph, and every glyph's advance width.
/// Knowing the advances here makes measuring text exact and independent of the glyph atlas.
/// </summary>
public sealed class TrueTypeFont
{
    /// <summary>
    /// Glyph indices run from 1 to the font's glyph count less one. Code points mapped to glyph 0,
    /// the missing-glyph picture, are absent, so HasGlyph is false for them.
    /// </summary>
    private readonly Dictionary<int, int> _glyphOfCodepoint;
    /// <summary>
    /// Indexed by glyph and never empty, since Parse rejects a font with no long metrics; Advance
    /// relies on that for its last entry.
    /// </summary>
    private readonly ushort[] _advances;

    private TrueTypeFont(string name, byte[] data, int unitsPerEm, int ascender, int descender, int lineGap,
        Dictionary<int, int> glyphOfCodepoint, ushort[] advances)
    {
        Name = name;
        Data = data;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        _glyphOfCodepoint = glyphOfCodepoint;
        _advances = advances;
    }

    /// <summary>The file name, for messages.</summary>
    public string Name { get; }

    /// <summary>The whole file, handed to the rasteriser.</summary>
    public byte[] Data { get; }

    public int UnitsPerEm { get; }

    /// <summary>Top of the tallest glyphs above the baseline, in font units (positive).</summary>
    public int Ascender { get; }

    /// <summary>Bottom of the deepest glyphs below the baseline, in font units (negative).</summary>
    public int Descender { get; }

    public int LineGap { get; }

    public bool HasGlyph(int codepoint) => _glyphOfCodepoint.ContainsKey(codepoint);

    /// <summary>Horizontal advance in font units; 0 for code points without a glyph.</summary>
    public int Advance(int codepoint)
    {
        // With 3 advances stored, glyph 1 reads entry 1 and glyph 7 reads entry 2.
        if (!_glyphOfCodepoint.TryGetValue(codepoint, out int glyph))
        {
            return 0;
        }

        // Glyphs past the last long metric share its advance (monospaced tails).
        return _advances[Math.Min(glyph, _advances.Length - 1)];
    }

    /// <summary>Reads a font file. Throws <see cref="AssetException"/> naming the file when it is missing or not a usable font.</summary>
    public static TrueTypeFont Load(string path)
    {
        if (!File.Exists(path))
        {
            throw new AssetException($"Missing font file: {path}");
        }

        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (IOException e)
        {
            throw new AssetException($"Unreadable font file {path}: {e.Message}", e);
        }

        return Parse(Path.GetFileName(path), data);
    }

    public static TrueTypeFont Parse(string name, byte[] data)
    {
        try
        {
            var tables = ReadTableDirectory(data);
            var head = Table(tables, "head");
            var hhea = Table(tables, "hhea");
            var maxp = Table(tables, "maxp");
            var hmtx = Table(tables, "hmtx");
            var cmap = Table(tables, "cmap");

            // The numbers are the fields' fixed byte positions within their tables. Ascender,
            // descender and line gap are signed, hence I16.
            int unitsPerEm = U16(data, head + 18);
            int ascender = I16(data, hhea + 4);
            int descender = I16(data, hhea + 6);
            int lineGap = I16(data, hhea + 8);
            int longMetrics = U16(data, hhea + 34);
            int glyphCount = U16(data, maxp + 4);
            // The em size is a divisor in text layout, and an ascender not above the descender
            // would give glyphs no positive height.
            if (unitsPerEm == 0 || longMetrics == 0 || ascender <= descender)
            {
                throw new FormatException("broken head/hhea metrics");
            }

            var advances = new ushort[longMetrics];
            for (int i = 0; i < longMetrics; i++)
            {
                // Each long metric takes 4 bytes, the advance followed by a side bearing that is
                // skipped.
                advances[i] = U16(data, hmtx + i * 4);
            }

            var map = ReadCharacterMap(data, cmap, glyphCount);
            return new TrueTypeFont(name, data, unitsPerEm, ascender, descender, lineGap, map, advances);
        }
        catch (Exception e) when (e is FormatException or IndexOutOfRangeException or ArgumentOutOfRangeException or OverflowException)
        {
            throw new AssetException($"Unreadable font file {name}: {e.Message}", e);
        }
    }

    /// <summary>
    /// Maps each table's tag to its offset from the start of the file; if a tag repeats, the last
    /// record wins.
    /// </summary>
    private static Dictionary<string, int> ReadTableDirectory(byte[] data)
    {
        uint version = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(0, 4));
        // 0x00010000 TrueType outlines, 'OTTO' CFF outlines, 'true' old Apple TrueType.
        if (version != 0x00010000 && version != 0x4F54544F && version != 0x74727565)
        {
            throw new FormatException("not a TrueType or OpenType font");
        }

        int count = U16(data, 4);
        var tables = new Dictionary<string, int>(count);
        for (int i = 0; i < count; i++)
        {
            // A 12-byte header precedes 16-byte records, so record 2 starts at 12 + 32 = 44 and
            // its offset field at 52.
            int record = 12 + i * 16;
            string tag = System.Text.Encoding.ASCII.GetString(data, record, 4);
            // An offset beyond the int range throws OverflowException here instead of turning
            // negative.
            tables[tag] = checked((int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 8, 4)));
        }

        return tables;
    }

    private static int Table(Dictionary<string, int> tables, string tag) =>
        tables.TryGetValue(tag, out int offset) ? offset : throw new FormatException($"no '{tag}' table");

    /// <summary>Maps every code point to its glyph from the best Unicode subtable (full repertoire first, then the basic plane).</summary>
    private static Dictionary<int, int> ReadCharacterMap(byte[] data, int cmap, int glyphCount)
    {
        int count = U16(data, cmap + 2);
        int best = -1;
        int bestRank = 0;
        for (int i = 0; i < count; i++)
        {
            int record = cmap + 4 + i * 8;
            int platform = U16(data, record);
            int encoding = U16(data, record + 2);
            // Subtable offsets count from the start of cmap, not of the file.
            int offset = cmap + checked((int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 4, 4)));
            int format = U16(data, offset);
            // Format is part of the match because only 4 and 12 have a reader; everything else
            // ranks 0.
            int rank = (platform, encoding, format) switch
            {
                (3, 10, 12) or (0, 4, 12) or (0, 6, 12) => 3,
                (3, 1, 4) or (0, 3, 4) => 2,
                (0, _, 4) => 1,
                _ => 0,
            };
            // The strict comparison keeps the first of equal rank and never picks rank 0, as
            // bestRank starts there.
            if (rank > bestRank)
            {
                bestRank = rank;
                best = offset;
            }
        }

        if (best < 0)
        {
            throw new FormatException("no Unicode character map");
        }

        var map = new Dictionary<int, int>();
        // A ranked subtable is format 12 or 4, so the other branch needs no check.
        if (U16(data, best) == 12)
        {
            ReadFormat12(data, best, glyphCount, map);
        }
        else
        {
            ReadFormat4(data, best, glyphCount, map);
        }

        return map;
    }

    /// <summary>
    /// Expands segments described by four parallel arrays of 2-byte values. The extra 2 skips a
    /// padding field after the end codes: with 3 segments the arrays start at table + 14, + 22, +
    /// 28 and + 34.
    /// </summary>
    private static void ReadFormat4(byte[] data, int table, int glyphCount, Dictionary<int, int> map)
    {
        int segments = U16(data, table + 6) / 2;
        int endCodes = table + 14;
        int startCodes = endCodes + segments * 2 + 2;
        int deltas = startCodes + segments * 2;
        int rangeOffsets = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(data, endCodes + s * 2);
            int start = U16(data, startCodes + s * 2);
            int delta = I16(data, deltas + s * 2);
            int rangeOffsetAt = rangeOffsets + s * 2;
            int rangeOffset = U16(data, rangeOffsetAt);
            // 0xFFFF marks the closing segment and is not a character.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // The sum wraps at 65536: code 65 with delta -29 is glyph 36, and 44032 with
                    // delta 30000 is 74032 - 65536 = 8496.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The range offset counts bytes from its own position in the file, so that
                    // position must be part of the sum.
                    glyph = U16(data, rangeOffsetAt + rangeOffset + (c - start) * 2);
                    // Zero means no glyph and must stay zero; adding the delta would make it look
                    // like a real one.
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }

                if (glyph != 0 && glyph < glyphCount)
                {
                    map[c] = glyph;
                }
            }
        }
    }

    /// <summary>
    /// Expands groups of consecutive code points with consecutive glyphs: a group starting at
    /// 0x1F600 with first glyph 500 gives 0x1F602 glyph 502. Groups are 12 bytes each after a
    /// 16-byte header.
    /// </summary>
    private static void ReadFormat12(byte[] data, int table, int glyphCount, Dictionary<int, int> map)
    {
        long groups = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(table + 12, 4));
        for (long g = 0; g < groups; g++)
        {
            int record = checked(table + 16 + (int)g * 12);
            long start = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record, 4));
            long end = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 4, 4));
            long firstGlyph = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 8, 4));
            // The cap at the last Unicode code point also bounds the loop when a damaged group
            // claims an end near four billion; long keeps that value positive.
            for (long c = start; c <= end && c <= 0x10FFFF; c++)
            {
                long glyph = firstGlyph + (c - start);
                if (glyph != 0 && glyph < glyphCount)
                {
                    map[(int)c] = (int)glyph;
                }
            }
        }
    }

    /// <summary>
    /// AsSpan throws when fewer than 2 bytes remain at the offset, which is how truncated files are
    /// noticed.
    /// </summary>
    private static ushort U16(byte[] data, int offset) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset, 2));

    private static short I16(byte[] data, int offset) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(offset, 2));
}

/*
 * Finds the font's cmap table through the table directory and gathers the characters that its
 * format 4 and format 12 subtables map to a real glyph. Both readers add to one shared set, so a
 * character counts as covered when either kind of subtable maps it. Glyph 0 is the missing-glyph
 * box and never counts. Numbers are read big-endian, as the font format stores them.
 */
using System.Buffers.Binary;

namespace IdleBattle.Authoring.DataPack;

/// <summary>Reads the character map of a TrueType font, to check that it can draw every text of the game.</summary>
public static class FontCoverage
{
    public static HashSet<int> Codepoints(byte[] font)
    {
        var result = new HashSet<int>();
        int numTables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        int cmap = -1;
        for (int i = 0; i < numTables; i++)
        {
            // Directory records of 16 bytes follow a 12-byte header; the tag comes first, the
            // table's offset from the start of the file at byte 8.
            int rec = 12 + 16 * i;
            if (font[rec] == 'c' && font[rec + 1] == 'm' && font[rec + 2] == 'a' && font[rec + 3] == 'p')
                cmap = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(rec + 8));
        }
        if (cmap < 0) return result;
        int subtables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(cmap + 2));
        for (int i = 0; i < subtables; i++)
        {
            int rec = cmap + 4 + 8 * i;
            int platform = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(rec));
            int offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(rec + 4));
            // Platforms 0 (Unicode) and 3 (Windows) are read; Macintosh subtables use other
            // character codes, which would be mistaken for code points.
            if (platform != 0 && platform != 3) continue;
            int format = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(offset));
            if (format == 4) ReadFormat4(font, offset, result);
            else if (format == 12) ReadFormat12(font, offset, result);
        }
        return result;
    }

    private static void ReadFormat4(byte[] f, int o, HashSet<int> result)
    {
        int segX2 = BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(o + 6));
        // Four parallel arrays of segX2 bytes each; the extra 2 skips the padding after the end
        // codes. With two segments (segX2 = 4) they start at o + 14, 20, 24 and 28.
        int ends = o + 14, starts = ends + segX2 + 2, deltas = starts + segX2, ranges = deltas + segX2;
        for (int s = 0; s < segX2 / 2; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(ends + 2 * s));
            int start = BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(starts + 2 * s));
            int delta = BinaryPrimitives.ReadInt16BigEndian(f.AsSpan(deltas + 2 * s));
            int rangeAt = ranges + 2 * s;
            int range = BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(rangeAt));
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                // With range 0 the glyph is the code plus delta modulo 65536: 65 with delta -29
                // gives 36. Otherwise range is a byte distance counted from its own entry, hence
                // rangeAt as the base.
                int glyph = range == 0
                    ? (c + delta) & 0xFFFF
                    : ReadGlyph(f, rangeAt + range + 2 * (c - start), delta);
                if (glyph != 0) result.Add(c);
            }
        }
    }

    private static int ReadGlyph(byte[] f, int at, int delta)
    {
        if (at + 1 >= f.Length) return 0;
        int g = BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(at));
        // A stored 0 means no glyph and must not be shifted by delta into a seemingly valid one.
        return g == 0 ? 0 : (g + delta) & 0xFFFF;
    }

    private static void ReadFormat12(byte[] f, int o, HashSet<int> result)
    {
        long groups = BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(o + 12));
        for (long g = 0; g < groups; g++)
        {
            int rec = o + 16 + (int)(12 * g);
            long start = BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(rec));
            long end = BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(rec + 4));
            long glyph = BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(rec + 8));
            // Stops at the last Unicode code point, however large the group's end is. Glyphs rise
            // in step with the codes, so only the first code of a group starting at glyph 0 is
            // left out.
            for (long c = start; c <= end && c <= 0x10FFFF; c++)
                if (glyph + (c - start) != 0) result.Add((int)c);
        }
    }
}

using System.Buffers.Binary;

namespace Mahjong.Desktop.Text;

/// <summary>
/// A check of an OpenType file's table directory before raylib reads it: raylib's font reader trusts
/// the offsets it finds and crashes the process on a file that is not a font.
/// </summary>
public static class OpenTypeFile
{
    private static readonly string[] Required = ["cmap", "head", "hhea", "hmtx", "maxp"];

    public static bool LooksValid(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12)
        {
            return false;
        }
        var version = BinaryPrimitives.ReadUInt32BigEndian(data);
        // 'OTTO' (outlines in CFF), 1.0 and 'true' (TrueType outlines); a collection ('ttcf') is refused.
        if (version is not (0x4F54544F or 0x00010000 or 0x74727565))
        {
            return false;
        }
        int tables = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        if (tables == 0 || data.Length < 12 + (16 * tables))
        {
            return false;
        }
        var found = new HashSet<string>();
        for (var i = 0; i < tables; i++)
        {
            var record = data.Slice(12 + (16 * i), 16);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if ((ulong)offset + length > (ulong)data.Length)
            {
                return false;
            }
            found.Add(System.Text.Encoding.ASCII.GetString(record[..4]));
        }
        var outlines = found.Contains("CFF ") || (found.Contains("glyf") && found.Contains("loca"));
        return outlines && Required.All(found.Contains);
    }
}

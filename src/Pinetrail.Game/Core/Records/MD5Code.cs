/*
 * Packs the UTF-8 bytes of a text, high bits first, into characters from '0' to 'o' that carry six
 * bits each, and unpacks them again. Three bytes become four characters, and a shorter tail gets
 * no padding mark.
 */
using System.Text;

namespace Pinetrail.Game;

/// <summary>A reversible encoding, six bits to a character, that keeps records from being read at a glance. It is no digest.</summary>
public static class MD5Code
{
    const int Base = '0';
    const int UnitMask = 0b111111;

    public static string Encode(string source)
    {
        var text = new StringBuilder();
        int bits = 0,
            count = 0;
        foreach (var value in Encoding.UTF8.GetBytes(source))
        {
            // Only the low count bits are still unwritten, so older bits may overflow out of the
            // int.
            bits = bits << 8 | value;
            for (count += 8; count >= 6; count -= 6)
                text.Append((char)(Base + (bits >> (count - 6) & UnitMask)));
        }
        // For "A" (65) the bits 01 are left, filled up to 010000, which gives "@@".
        if (count > 0)
            text.Append((char)(Base + (bits << (6 - count) & UnitMask)));
        return text.ToString();
    }

    public static string Decode(string source)
    {
        // Rounding down drops the filler bits: two characters make one byte.
        var bytes = new byte[3 * source.Length / 4];
        for (var i = 0; i < bytes.Length; i++)
        {
            var (group, place) = Math.DivRem(i, 3);
            var shift = 2 * (place + 1);
            bytes[i] = (byte)((Unit(4 * group + place) << shift) + (Unit(4 * group + place + 1) >> (6 - shift)));
        }
        return Encoding.UTF8.GetString(bytes);

        int Unit(int index) => (byte)(source[index] - Base);
    }
}

/*
 * Turns colour text from data into a Color. Text starting with '#' is parsed as hex and brought to
 * one 32-bit RRGGBBAA value before being split into bytes; other text is looked up by name,
 * ignoring case. Malformed input is reported by a false result, not an exception, though null text
 * does throw.
 */
using System.Globalization;
using Engine.Core;

namespace CoreScripts.DataManagement;

/// <summary>Colours written as "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or by name, as the data files and the signboard editor write them.</summary>
internal static class HtmlColorText
{
    private static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.FromBytes(255, 0, 0),
        ["cyan"] = Color.FromBytes(0, 255, 255),
        ["aqua"] = Color.FromBytes(0, 255, 255),
        ["blue"] = Color.FromBytes(0, 0, 255),
        ["darkblue"] = Color.FromBytes(0, 0, 160),
        ["lightblue"] = Color.FromBytes(173, 216, 230),
        ["purple"] = Color.FromBytes(128, 0, 128),
        ["yellow"] = Color.FromBytes(255, 255, 0),
        ["lime"] = Color.FromBytes(0, 255, 0),
        ["fuchsia"] = Color.FromBytes(255, 0, 255),
        ["magenta"] = Color.FromBytes(255, 0, 255),
        ["white"] = Color.FromBytes(255, 255, 255),
        ["silver"] = Color.FromBytes(192, 192, 192),
        ["grey"] = Color.FromBytes(128, 128, 128),
        ["gray"] = Color.FromBytes(128, 128, 128),
        ["black"] = Color.FromBytes(0, 0, 0),
        ["orange"] = Color.FromBytes(255, 165, 0),
        ["brown"] = Color.FromBytes(165, 42, 42),
        ["maroon"] = Color.FromBytes(128, 0, 0),
        ["green"] = Color.FromBytes(0, 128, 0),
        ["olive"] = Color.FromBytes(128, 128, 0),
        ["navy"] = Color.FromBytes(0, 0, 128),
        ["teal"] = Color.FromBytes(0, 128, 128),
    };

    public static bool TryParse(string text, out Color color)
    {
        if (!text.StartsWith('#'))
        {
            return Names.TryGetValue(text, out color);
        }

        // Set before the hex checks, so a malformed '#' text leaves white in the out value; an
        // unknown name leaves the default Color instead.
        color = Color.White;
        var hex = text.AsSpan(1);
        if (hex.Length is not (3 or 4 or 6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // Short forms repeat each digit: "#f80" is "#ff8800".
        if (hex.Length <= 4)
        {
            var digits = hex.Length;
            var wide = 0u;
            for (var i = 0; i < digits; i++)
            {
                // Takes digits from the left, and multiplying by 0x11 doubles one: for "#f80", F,
                // 8 and 0 become FF, 88 and 00, giving 0xFF8800.
                var digit = (value >> (4 * (digits - 1 - i))) & 0xF;
                wide = (wide << 8) | (digit * 0x11);
            }

            value = wide;
        }

        // Tests the length as written, not the widened value: forms without alpha become opaque,
        // so 0xFF8800 turns into 0xFF8800FF.
        if (hex.Length is 3 or 6)
        {
            value = (value << 8) | 0xFF;
        }

        color = Color.FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }
}

using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace App.Tests.Content;

/// <summary>
/// Seeded damage to a content file of the kinds hand edits, merges, half-written saves and bad disks make: a number
/// swapped for an edge value, a text emptied or made huge, a value of the wrong kind, a line dropped or doubled, a
/// few characters changed, the end cut off, nesting far past what a reader expects, or a few bytes flipped.
/// </summary>
internal static partial class ContentMutations
{
    private static readonly string[] EdgeNumbers =
        ["0", "-1", "1", "-0.0", "0.0000001", "1e-30", "1e30", "1e309", "2147483648", "-2147483649", "99999999999", "4294967295", "0.5", "NaN", "1.5"];

    private static readonly string[] OtherValues = ["null", "[]", "{}", "true", "\"x\"", "[null]", "{\"a\":{}}", "\"\"", "-5"];

    public static string Text(string text, Random random)
    {
        switch (random.Next(9))
        {
            case 0:
                return ReplaceOne(Numbers(), text, random, _ => EdgeNumbers[random.Next(EdgeNumbers.Length)]);
            case 1:
                return ReplaceOne(Strings(), text, random, _ => random.Next(3) switch
                {
                    0 => "\"\"",
                    1 => "\"" + new string('w', 20_000) + "\"",
                    _ => "\"../../" + random.Next(1000).ToString(CultureInfo.InvariantCulture) + "\"",
                });
            case 2:
                return ReplaceOne(Values(), text, random, m => m.Groups[1].Value + OtherValues[random.Next(OtherValues.Length)]);
            case 3:
            {
                var lines = text.Split('\n').ToList();
                var at = random.Next(lines.Count);
                if (random.Next(2) == 0) lines.RemoveAt(at); else lines.Insert(at, lines[at]);
                return string.Join('\n', lines);
            }
            case 4:
            {
                var b = new StringBuilder(text);
                for (var k = random.Next(1, 4); k > 0 && b.Length > 0; k--)
                {
                    var at = random.Next(b.Length);
                    switch (random.Next(3))
                    {
                        case 0: b.Remove(at, 1); break;
                        case 1: b.Insert(at, "{}[],:\"0-x\\"[random.Next(11)]); break;
                        default: b[at] = (char)random.Next(32, 127); break;
                    }
                }
                return b.ToString();
            }
            case 5:
                return text.Length == 0 ? text : text[..random.Next(text.Length)];
            case 6:
            {
                var depth = 1 + random.Next(2000);
                return ReplaceOne(Values(), text, random, m => m.Groups[1].Value + new string('[', depth) + new string(']', depth));
            }
            case 7:
                return Encoding.UTF8.GetString(Bytes(Encoding.UTF8.GetBytes(text), random));
            default:
                // Two kinds at once.
                return Text(Text(text, random), random);
        }
    }

    /// <summary>A few bytes changed, a run cut out or the end cut off.</summary>
    public static byte[] Bytes(byte[] data, Random random)
    {
        if (data.Length == 0) return data;
        var copy = (byte[])data.Clone();
        switch (random.Next(4))
        {
            case 0:
                for (var k = random.Next(1, 8); k > 0; k--) copy[random.Next(copy.Length)] = (byte)random.Next(256);
                return copy;
            case 1:
            {
                var at = random.Next(copy.Length);
                var length = Math.Min(copy.Length - at, 1 + random.Next(64));
                return [.. copy[..at], .. copy[(at + length)..]];
            }
            case 2:
                return copy[..random.Next(copy.Length)];
            default:
            {
                // A 32-bit field (a length, an offset, a size) set to an edge value.
                var at = random.Next(Math.Max(1, copy.Length - 4));
                var value = random.Next(3) switch { 0 => 0u, 1 => uint.MaxValue, _ => 0x7FFF_FFFFu };
                for (var i = 0; i < 4 && at + i < copy.Length; i++) copy[at + i] = (byte)(value >> (8 * (3 - i)));
                return copy;
            }
        }
    }

    private static string ReplaceOne(Regex pattern, string text, Random random, Func<Match, string> with)
    {
        var matches = pattern.Matches(text);
        if (matches.Count == 0) return text;
        var m = matches[random.Next(matches.Count)];
        return string.Concat(text.AsSpan(0, m.Index), with(m), text.AsSpan(m.Index + m.Length));
    }

    [GeneratedRegex(@"-?\d+(\.\d+)?([eE][+-]?\d+)?")]
    private static partial Regex Numbers();

    [GeneratedRegex("\"(?:[^\"\\\\]|\\\\.)*\"")]
    private static partial Regex Strings();

    // A value after a key: the key and colon, then a number, text, literal, or the opening of an object or list.
    [GeneratedRegex("(\"[^\"]*\"\\s*:\\s*)(-?\\d[\\d.eE+-]*|\"(?:[^\"\\\\]|\\\\.)*\"|true|false|null|\\[\\]|\\{\\})")]
    private static partial Regex Values();
}

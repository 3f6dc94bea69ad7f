using System.Globalization;
using System.Text;

namespace Quillmere.Platform;

/// <summary>Reads a settings file member by member, so one bad value costs that value and nothing else: every
/// name with a whole number or a sound text is taken, and whatever cannot be read (bad bytes, a lone surrogate,
/// a list a thousand deep, true, 2.5, half a file) is named in <see cref="Bad"/> and skipped. Written by hand
/// rather than with a JSON reader because those stop at the first fault and lose everything after it.</summary>
public sealed class SettingsFile
{
    private readonly byte[] _b;
    private int _pos;

    private SettingsFile(byte[] bytes) => _b = bytes;

    /// <summary>Every value that could be read, by name.</summary>
    public Dictionary<string, object> Values { get; } = new();

    /// <summary>What could not be read, one entry per fault, in words; empty for a sound file.</summary>
    public List<string> Bad { get; } = new();

    public bool Damaged => Bad.Count > 0;

    public static SettingsFile Read(byte[] bytes, int maxBytes)
    {
        var file = new SettingsFile(bytes.Length > maxBytes ? bytes[..maxBytes] : bytes);
        if (bytes.Length > maxBytes)
            file.Bad.Add($"it is larger than {maxBytes / 1024} KB");
        file.ReadObject();
        return file;
    }

    private bool AtEnd => _pos >= _b.Length;

    private void ReadObject()
    {
        if (_b.Length >= 3 && _b[0] == 0xEF && _b[1] == 0xBB && _b[2] == 0xBF)
            _pos = 3;
        SkipSpace();
        if (AtEnd)
        {
            Bad.Add("it is empty");
            return;
        }
        if (_b[_pos] != '{')
        {
            Bad.Add("it is not a set of named values");
            return;
        }
        _pos++;
        while (true)
        {
            SkipSpace();
            if (AtEnd)
            {
                Bad.Add("it ends before its last }");
                return;
            }
            var c = _b[_pos];
            if (c == '}')
            {
                _pos++;
                SkipSpace();
                if (!AtEnd)
                    Bad.Add("something follows its last }");
                return;
            }
            if (c == ',')
            {
                Bad.Add("an empty place between two commas");
                _pos++;
                continue;
            }
            if (c != '"')
            {
                Bad.Add($"something that is not a name at byte {_pos}");
                Resync();
                continue;
            }
            ReadMember();
        }
    }

    private void ReadMember()
    {
        var at = _pos;
        var name = ReadString(out var nameFault);
        SkipSpace();
        if (AtEnd || _b[_pos] != ':')
        {
            Bad.Add($"a name with no value at byte {at}");
            Resync();
            return;
        }
        _pos++;
        SkipSpace();
        var value = ReadValue(out var valueFault);
        var shown = nameFault == null ? $"\"{name}\"" : $"the name at byte {at}";
        if (nameFault != null)
            Bad.Add($"{shown}: {nameFault}");
        else if (valueFault != null)
            Bad.Add($"{shown}: {valueFault}");
        else
            Values[name!] = value!;
        // A value is whole only where a comma, the last } or the next member follows it.
        SkipSpace();
        if (AtEnd)
        {
            if (valueFault == null && nameFault == null && value is int)
            {
                // A number at the very end may have been cut short.
                Values.Remove(name!);
                Bad.Add($"{shown}: the file ends in the middle of it");
            }
            return;
        }
        var next = _b[_pos];
        if (next == ',')
            _pos++;
        else if (next != '}' && next != '"')
        {
            if (valueFault == null && nameFault == null)
            {
                Values.Remove(name!);
                Bad.Add($"{shown}: something stands right after its value");
            }
            Resync();
        }
    }

    /// <summary>An int or a string, or null with the reason; the value is skipped whole either way.</summary>
    private object? ReadValue(out string? fault)
    {
        fault = null;
        if (AtEnd)
        {
            fault = "the file ends before its value";
            return null;
        }
        var c = _b[_pos];
        if (c == '"')
            return ReadString(out fault);
        if (c == '-' || (c >= '0' && c <= '9'))
            return ReadNumber(out fault);
        if (c == '[' || c == '{')
        {
            fault = c == '[' ? "a list, not a number or a text" : "a group of values, not a number or a text";
            SkipNested();
            return null;
        }
        if (c is (byte)'t' or (byte)'f' or (byte)'n')
        {
            var start = _pos;
            while (!AtEnd && _b[_pos] >= 'a' && _b[_pos] <= 'z')
                _pos++;
            var word = Encoding.ASCII.GetString(_b, start, _pos - start);
            fault = word is "true" or "false" or "null" ? $"{word}, not a number or a text" : "a word that means nothing here";
            return null;
        }
        fault = "not a value";
        Resync();
        return null;
    }

    private object? ReadNumber(out string? fault)
    {
        fault = null;
        var start = _pos;
        while (!AtEnd && (_b[_pos] is (byte)'-' or (byte)'+' or (byte)'.' or (byte)'e' or (byte)'E' || (_b[_pos] >= '0' && _b[_pos] <= '9')))
            _pos++;
        var text = Encoding.ASCII.GetString(_b, start, _pos - start);
        if (!IsJsonNumber(text))
        {
            fault = "not a number as it is written";
            return null;
        }
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i))
            return i;
        // 3.0 or 1e2 still say a whole number plainly.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && double.IsFinite(d)
            && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue)
            return (int)d;
        fault = "not a whole number the game uses";
        return null;
    }

    private static bool IsJsonNumber(string s)
    {
        var i = 0;
        if (i < s.Length && s[i] == '-')
            i++;
        if (i >= s.Length || !char.IsAsciiDigit(s[i]))
            return false;
        if (s[i] == '0')
            i++;
        else
            while (i < s.Length && char.IsAsciiDigit(s[i]))
                i++;
        if (i < s.Length && s[i] == '.')
        {
            i++;
            if (i >= s.Length || !char.IsAsciiDigit(s[i]))
                return false;
            while (i < s.Length && char.IsAsciiDigit(s[i]))
                i++;
        }
        if (i < s.Length && s[i] is 'e' or 'E')
        {
            i++;
            if (i < s.Length && s[i] is '+' or '-')
                i++;
            if (i >= s.Length || !char.IsAsciiDigit(s[i]))
                return false;
            while (i < s.Length && char.IsAsciiDigit(s[i]))
                i++;
        }
        return i == s.Length;
    }

    /// <summary>A quoted text from its opening quote to its closing one, strictly decoded (UTF-8, escapes, pairs of
    /// surrogates); a fault is noted and the rest of the text still skipped. A line break ends it, as a text is
    /// never written across lines: the next line is the next member.</summary>
    private string? ReadString(out string? fault)
    {
        fault = null;
        _pos++;
        var sb = new StringBuilder();
        while (true)
        {
            if (AtEnd)
            {
                fault ??= "the file ends inside a text";
                return null;
            }
            var c = _b[_pos];
            if (c == '"')
            {
                _pos++;
                return fault == null ? sb.ToString() : null;
            }
            if (c is (byte)'\n' or (byte)'\r')
            {
                fault ??= "a text that is never closed";
                return null;
            }
            if (c < 0x20)
            {
                fault ??= "a control character inside a text";
                _pos++;
                continue;
            }
            if (c == '\\')
            {
                ReadEscape(sb, ref fault);
                continue;
            }
            if (c < 0x80)
            {
                sb.Append((char)c);
                _pos++;
                continue;
            }
            var rune = DecodeUtf8(out var length);
            if (rune == null)
            {
                fault ??= "bytes that are not UTF-8 inside a text";
                _pos += Math.Max(1, length);
                continue;
            }
            sb.Append(rune.Value.ToString());
            _pos += length;
        }
    }

    private void ReadEscape(StringBuilder sb, ref string? fault)
    {
        _pos++;
        if (AtEnd)
            return;
        var e = _b[_pos++];
        switch (e)
        {
            case (byte)'"': sb.Append('"'); return;
            case (byte)'\\': sb.Append('\\'); return;
            case (byte)'/': sb.Append('/'); return;
            case (byte)'b': sb.Append('\b'); return;
            case (byte)'f': sb.Append('\f'); return;
            case (byte)'n': sb.Append('\n'); return;
            case (byte)'r': sb.Append('\r'); return;
            case (byte)'t': sb.Append('\t'); return;
            case (byte)'u':
                break;
            default:
                fault ??= "an escape that means nothing inside a text";
                return;
        }
        if (Hex4() is not { } unit)
        {
            fault ??= "a \\u escape without four hex digits";
            return;
        }
        if (char.IsHighSurrogate(unit))
        {
            if (_pos + 1 < _b.Length && _b[_pos] == '\\' && _b[_pos + 1] == 'u')
            {
                _pos += 2;
                if (Hex4() is { } low && char.IsLowSurrogate(low))
                {
                    sb.Append(unit).Append(low);
                    return;
                }
            }
            fault ??= "half of a character (a lone surrogate) inside a text";
            return;
        }
        if (char.IsLowSurrogate(unit))
        {
            fault ??= "half of a character (a lone surrogate) inside a text";
            return;
        }
        sb.Append(unit);
    }

    private char? Hex4()
    {
        if (_pos + 4 > _b.Length)
        {
            _pos = _b.Length;
            return null;
        }
        var v = 0;
        for (var i = 0; i < 4; i++)
        {
            var h = _b[_pos];
            var d = h >= '0' && h <= '9' ? h - '0' : h >= 'a' && h <= 'f' ? h - 'a' + 10 : h >= 'A' && h <= 'F' ? h - 'A' + 10 : -1;
            if (d < 0)
                return null;
            v = v * 16 + d;
            _pos++;
        }
        return (char)v;
    }

    // Strict: no overlong forms, no encoded surrogates, nothing past U+10FFFF.
    private Rune? DecodeUtf8(out int length)
    {
        var status = Rune.DecodeFromUtf8(_b.AsSpan(_pos), out var rune, out length);
        return status == System.Buffers.OperationStatus.Done ? rune : null;
    }

    /// <summary>Skips a list or group however deep (no recursion), minding texts. One that is never closed is
    /// skipped to the end of its line instead, so the members after it are still read.</summary>
    private void SkipNested()
    {
        var start = _pos;
        var depth = 0;
        while (!AtEnd)
        {
            var c = _b[_pos];
            if (c == '"')
            {
                SkipRawString();
                continue;
            }
            _pos++;
            if (c is (byte)'[' or (byte)'{')
                depth++;
            else if (c is (byte)']' or (byte)'}' && --depth == 0)
                return;
        }
        _pos = start + 1;
        SkipLine();
    }

    // To its closing quote, or up to the end of its line (left for the caller to see).
    private void SkipRawString()
    {
        _pos++;
        while (!AtEnd)
        {
            var c = _b[_pos];
            if (c == '\n')
                return;
            _pos += c == '\\' ? 2 : 1;
            if (c == '"')
                return;
        }
        _pos = Math.Min(_pos, _b.Length);
    }

    /// <summary>After something unreadable: on to the next comma or the last }, or the next line, where the
    /// next member starts in a file this game wrote.</summary>
    private void Resync()
    {
        var depth = 0;
        while (!AtEnd)
        {
            var c = _b[_pos];
            if (c == '"')
            {
                SkipRawString();
                continue;
            }
            if (c == '\n' || (depth == 0 && c == ','))
            {
                _pos++;
                return;
            }
            if (depth == 0 && c == '}')
                return;
            if (c is (byte)'[' or (byte)'{')
                depth++;
            else if (c is (byte)']' or (byte)'}')
                depth--;
            _pos++;
        }
    }

    private void SkipLine()
    {
        while (!AtEnd && _b[_pos] != '\n')
            _pos++;
    }

    private void SkipSpace()
    {
        while (!AtEnd && _b[_pos] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r')
            _pos++;
    }
}

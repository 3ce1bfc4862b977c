using System.Text;

namespace IdleBattle;

/// <summary>
/// Korean particles after a filled-in value. A text writes both forms of a particle after a
/// placeholder ("{0}을(를)", "{0}(으)로"); once the value is in, the form is chosen by how the value
/// ends when read aloud: a final consonant (받침) takes 을, 이, 은, 과 and 으로, none takes 를, 가,
/// 는, 와 and 로, and a final ㄹ takes 로. A number is read as Korean reads it (42 "사십이", 10
/// "십", 1000 "천"), a Latin letter by its Korean name (C "씨", L "엘"). Colour tags between the
/// value and the particle are skipped. Where the ending cannot be told, both forms stay.
/// </summary>
public static class KoreanParticles
{
    /// <summary>How a word ends when read: no final consonant, a final ㄹ, or another final consonant.</summary>
    public enum Ending { Unknown, Vowel, Rieul, Consonant }

    /// <summary>Each written pair and its forms after a consonant and after a vowel (ㄹ takes the vowel form only for 으로/로).</summary>
    private static readonly (string Marker, string AfterConsonant, string AfterVowel, bool RieulAsVowel)[] Markers =
    [
        ("(으)로", "으로", "로", true),
        ("을(를)", "을", "를", false), ("를(을)", "을", "를", false),
        ("이(가)", "이", "가", false), ("가(이)", "이", "가", false),
        ("은(는)", "은", "는", false), ("는(은)", "은", "는", false),
        ("과(와)", "과", "와", false), ("와(과)", "과", "와", false),
    ];

    /// <summary>The text with every written particle pair replaced by the form its preceding word takes.</summary>
    public static string Attach(string text)
    {
        if (text.IndexOf('(') < 0) return text;
        var sb = new StringBuilder(text.Length);
        int i = 0;
        while (i < text.Length)
        {
            var match = MarkerAt(text, i);
            if (match is { } m)
            {
                var ending = EndingOf(sb.ToString());
                sb.Append(ending switch
                {
                    Ending.Consonant => m.AfterConsonant,
                    Ending.Rieul => m.RieulAsVowel ? m.AfterVowel : m.AfterConsonant,
                    Ending.Vowel => m.AfterVowel,
                    _ => m.Marker,
                });
                i += m.Marker.Length;
                continue;
            }
            sb.Append(text[i++]);
        }
        return sb.ToString();
    }

    private static (string Marker, string AfterConsonant, string AfterVowel, bool RieulAsVowel)? MarkerAt(string text, int at)
    {
        foreach (var m in Markers)
            if (string.CompareOrdinal(text, at, m.Marker, 0, m.Marker.Length) == 0) return m;
        return null;
    }

    /// <summary>How the text read so far ends, skipping colour tags such as "[64FF64]" and "[-]".</summary>
    public static Ending EndingOf(string text)
    {
        int end = text.Length;
        while (end > 0 && text[end - 1] == ']')
        {
            int open = text.LastIndexOf('[', end - 1);
            if (open < 0) break;
            end = open;
        }
        if (end == 0) return Ending.Unknown;
        char last = text[end - 1];
        if (last is >= '가' and <= '힣')
        {
            int final = (last - '가') % 28;
            return final == 0 ? Ending.Vowel : final == 8 ? Ending.Rieul : Ending.Consonant;
        }
        if (char.IsAsciiDigit(last)) return NumberEnding(text, end);
        if (char.IsAsciiLetter(last)) return char.ToUpperInvariant(last) switch { 'L' or 'R' => Ending.Rieul, 'M' or 'N' => Ending.Consonant, _ => Ending.Vowel };
        if (last == '%') return Ending.Vowel;
        return Ending.Unknown;
    }

    /// <summary>Digit names 영, 일, 이, 삼, 사, 오, 육, 칠, 팔, 구 by how each ends.</summary>
    private static readonly Ending[] DigitEndings =
    [
        Ending.Consonant, Ending.Rieul, Ending.Vowel, Ending.Consonant, Ending.Vowel,
        Ending.Vowel, Ending.Consonant, Ending.Rieul, Ending.Rieul, Ending.Vowel,
    ];

    /// <summary>
    /// A number ends as its last spoken word: a decimal part by its last digit; a whole number by
    /// its last non-zero digit, or by the unit its trailing zeros make (십, 백, 천, 만, 억, 조, 경).
    /// </summary>
    private static Ending NumberEnding(string text, int end)
    {
        int start = end;
        while (start > 0 && (char.IsAsciiDigit(text[start - 1]) || text[start - 1] is ',' or '.')) start--;
        string number = text[start..end].Replace(",", "");
        if (number.Contains('.')) return DigitEndings[number[^1] - '0'];
        string digits = number.TrimStart('0');
        if (digits.Length == 0) return Ending.Consonant; // 영
        int zeros = digits.Length - digits.TrimEnd('0').Length;
        return zeros switch
        {
            0 => DigitEndings[digits[^1] - '0'],
            < 12 => Ending.Consonant, // 십, 백, 천, 만, 억
            < 16 => Ending.Vowel, // 조
            _ => Ending.Consonant, // 경
        };
    }
}

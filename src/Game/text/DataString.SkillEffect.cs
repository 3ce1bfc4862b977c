namespace IdleBattle;

/// <summary>The one effect-line formatter every effect description of the game goes through.</summary>
public partial class DataString
{
    private const string ColorNegative = "[FF0000]";
    private const string ColorPermanent = " [007FFF]+";
    private const string ColorPositive = "[64FF64]+";

    /// <summary>
    /// The line of effect type "sec" + type with its value: red for a negative value (its own
    /// minus sign), blue with a plus and a leading blank for a permanent one, else green with a
    /// plus; the value x 100 with "%" for a percentage, written "0.###". A permanent line puts the
    /// text of "sep" before the format text. The caller has applied every factor already.
    /// </summary>
    public string GetSkillEffect(int type, float effect, bool isPercent, bool isPermanent)
    {
        _stringBuilder.Clear();
        _stringBuilder.Append(effect < 0f ? ColorNegative : isPermanent ? ColorPermanent : ColorPositive);
        float shown = isPercent ? effect * 100f : effect;
        _stringBuilder.Append(shown.ToString("0.###", Invariant));
        if (isPercent) _stringBuilder.Append('%');
        string value = _stringBuilder.Append("[-]").ToString();

        string format = Lookup("sec", type);
        if (isPermanent) format = Book.Get("sep") + format;
        return Book.Format(format, value);
    }
}

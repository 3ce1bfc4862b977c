/*
 * Copies the party's damage figures from ManagerHeroes into fields of its own and writes them,
 * with bonus and enemy figures, into HUD labels. RefreshStatus takes the copy but writes just the
 * total and the critical labels; ToggleDps redraws the DPS rows from the copied fields, so new row
 * values need both calls, in that order. The display mode is kept in the settings between
 * sessions. The bonus methods take their number as an argument, while UpdateEnemyAmplify reads the
 * enemy's fields at the moment of the call. Pop, Data and the manager references come from the
 * other half of the class.
 */
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The HUD's read-only panels: the DPS panel in one of six display modes the player cycles with a
/// tap, the bonus panel (gold bonus, reductions and amplifications of the enemy) and the enemy
/// panel (resistances, block, attack, evasion, options, essence chance). The values come from the
/// stat pipeline and the enemy set-up; this only writes them.
/// </summary>
public partial class ManagerStatus
{
    /// <summary>
    /// The settings key that ClickToggleDps writes and InitToggleDps reads; under a changed key the
    /// player's saved mode is no longer found and mode 0 is used.
    /// </summary>
    public const string ToggleDpsKey = "typeToggleDps";
    /// <summary>
    /// The modulus of the tap cycle. ToggleDps has its own literal range check and switch, so a new
    /// mode must be added there too.
    /// </summary>
    public const int DpsModes = 6;

    [Wired] public GameObject _goDpsTotal = null!;
    [Wired] public Label _labelDpsTotal = null!;
    [Wired] public Sprite _spriteDpsTotal = null!;
    /// <summary>
    /// The row arrays run in parallel: one index means the same row in all four. Row 4 is shared
    /// between a damage value and the critical labels.
    /// </summary>
    [Wired] public GameObject[] _arrayGoDps = new GameObject[5];
    [Wired] public Label[] _arrayLabelDps = new Label[5];
    [Wired] public Sprite[] _arraySpriteDps = new Sprite[5];
    [Wired] public Label[] _arrayLabelDpsTitle = new Label[5];
    [Wired] public GameObject _goCriticalTimesConst = null!;
    [Wired] public Label _labelCriticalTimes = null!;
    [Wired] public Label _labelCriticalChance = null!;
    [Wired] public GameObject _containerBuff = null!;

    [Wired] public Label _labelGoldBonus = null!, _labelMaxHpBonus = null!, _labelAmplifyP = null!, _labelAmplifyM = null!, _labelAmplifyC = null!, _labelAmplifyChaos = null!;
    [Wired] public Label _labelPenetration = null!, _labelPrecision = null!, _labelOvercome = null!, _labelAbsorb = null!, _labelSlower = null!, _labelWeaker = null!;

    [Wired] public Label _labelEnemyAttack = null!, _labelEnemyRebirth = null!, _labelEnemyAmplifyP = null!, _labelEnemyAmplifyM = null!, _labelEnemyAmplifyC = null!;
    [Wired] public Label _labelEnemyBlock = null!, _labelEnemyEvasion = null!, _labelEnemyTerror = null!, _labelEnemyAbsorb = null!, _labelEnemySlower = null!;
    [Wired] public Label _labelEnemyWeaker = null!, _labelEnemyShield = null!, _labelCurse = null!, _labelEssenceChance = null!;

    /// <summary>The values last shown; -1 so the first refresh writes every label.</summary>
    public float _dpsTotal = -1, _dpsTotalPhysical = -1, _dpsTotalMagical = -1, _dpsTotalChaos = -1, _dpsTotalPure = -1;
    /// <summary>
    /// Just _dpsTotal, _criticalChance and _criticalTimes are compared before a label is written;
    /// the others are copied on every refresh for ToggleDps to read. ManagerTime also multiplies
    /// _dpsTotal into the offline damage, so that field matters beyond the display.
    /// </summary>
    public float _dpsTotalHoly = -1, _dpsClickExtra = -1, _dpsClickAuto = -1, _dpc = -1, _criticalChance = -1, _criticalTimes = -1;

    /// <summary>The DPS panel's display mode, 0 to 5.</summary>
    public int _typeToggleDps = 5;

    /// <summary>
    /// Keeps separators and decimal points the same whatever the device's language.
    /// </summary>
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private static readonly Rgba ColourPhysical = new(0.5f, 0.8f, 1f), ColourMagical = new(1f, 0.5f, 1f), ColourChaos = new(0f, 1f, 0f);
    private static readonly Rgba ColourHoly = new(1f, 0f, 1f), ColourPure = new(0.6f, 0.6f, 0.6f);
    /// <summary>
    /// Indexed by the result of GameUtility.GetBiggest in ToggleDps, so the order here must match
    /// the order of the arguments there: physical, magical, chaos, holy, pure.
    /// </summary>
    private static readonly Rgba[] TypeColours = { ColourPhysical, ColourMagical, ColourChaos, ColourHoly, ColourPure };

    /// <summary>
    /// Indexed by rank level, 0 to 9; levels 0 and 1 share the first icon.
    /// </summary>
    private static readonly string[] GradeSprites =
    {
        "decoDpsTotalE", "decoDpsTotalE", "decoDpsTotalD", "decoDpsTotalC", "decoDpsTotalB", "decoDpsTotalA", "decoDpsTotalS",
        "decoDpsTotalG", "decoDpsTotalX", "decoDpsTotalH",
    };

    /// <summary>A big number: "N0", or Korean units with the font setting 2.</summary>
    private string Big(float value) =>
        _managerMisc._typeFonts == 2 ? Enums.LongToKorean(Numbers.ToLong(value)) : value.ToString("N0", Invariant);

    /// <summary>
    /// Takes a fraction and leaves the % sign to the caller: 0.125 gives "12.5" with "0.##", and
    /// 0.256 gives "26" with "0".
    /// </summary>
    private static string Percent(float fraction, string format) => (fraction * 100).ToString(format, Invariant);

    /// <summary>Mirrors the party's damage values and writes the total and critical labels that changed.</summary>
    public void RefreshStatus()
    {
        var heroes = _managerHeroes;
        // The comparison avoids formatting and writing the label when the total has not moved.
        if (heroes._dpsTotal != _dpsTotal)
        {
            _dpsTotal = heroes._dpsTotal;
            _labelDpsTotal.Text = Big(_dpsTotal);
        }
        // These are copied without touching a label; the rows show them at the next ToggleDps.
        _dpsTotalPhysical = heroes._dpsTotalPhysical;
        _dpsTotalMagical = heroes._dpsTotalMagical;
        _dpsTotalChaos = heroes._dpsTotalChaos;
        _dpsTotalPure = heroes._dpsTotalPure;
        _dpsTotalHoly = heroes._dpsTotalHoly;
        _dpsClickExtra = heroes._dpsClickExtra;
        _dpsClickAuto = heroes._dpsClickAuto;
        _dpc = heroes._dpc;

        float chance = Enums._criticalChance + heroes._bonusCriticalChance;
        if (chance != _criticalChance)
        {
            _criticalChance = chance;
            _labelCriticalChance.Text = Percent(chance, "0.##") + "%";
            // The text is set before the pop because Pop returns early when animations are off or
            // the screen is idle.
            Pop(_labelCriticalChance.GameObject, 0.85f);
        }
        float times = Enums._criticalTimes + heroes._bonusCriticalTimes;
        if (times != _criticalTimes)
        {
            _criticalTimes = times;
            // Written without decimals, so 2.3 reads "2".
            _labelCriticalTimes.Text = times.ToString("0", Invariant);
            Pop(_labelCriticalTimes.GameObject, 0.85f);
        }
    }

    // ---- bonus panel ------------------------------------------------------------------------

    public void UpdateGoldBonus(float bonus)
    {
        // Unlike the other bonuses this label is shown at 0 as well, as "+ 0%".
        _labelGoldBonus.GameObject.SetActive(true);
        _labelGoldBonus.Text = Book.Get("PlayStatus2") + " + " + Percent(bonus, "0") + "%";
    }

    /// <summary>A label shown only for a bonus above 0: the key's text, the separator and the percentage.</summary>
    private static void PositiveBonus(Label label, float bonus, string key, string separator)
    {
        if (bonus <= 0)
        {
            label.GameObject.SetActive(false);
            return;
        }
        // An earlier call may have hidden the label, so it has to be switched on again.
        label.GameObject.SetActive(true);
        label.Text = Book.Get(key) + separator + Percent(bonus, "0.##") + "%";
    }

    /// <summary>A label hidden only at exactly 0 (a negative bonus is shown).</summary>
    private static void NonZeroBonus(Label label, float bonus, string key)
    {
        if (bonus == 0)
        {
            label.GameObject.SetActive(false);
            return;
        }
        label.GameObject.SetActive(true);
        // The book text becomes part of the format string, so a brace in it would be read as a
        // placeholder.
        label.Text = string.Format(Invariant, Book.Get(key) + "\n{0}%", Percent(bonus, "0.##"));
    }

    /// <summary>
    /// The minus is literal text in the separator: a bonus of 0.25 reads "-25%". The value must
    /// therefore arrive as a positive fraction, since a negative one hides the label.
    /// </summary>
    public void UpdateMaxHpBonus(float bonus) => PositiveBonus(_labelMaxHpBonus, bonus, "PlayStatus3", "\n-");
    public void UpdateAmplifyP(float bonus) => PositiveBonus(_labelAmplifyP, bonus, "PlayStatus4", "\n-");
    public void UpdateAmplifyM(float bonus) => PositiveBonus(_labelAmplifyM, bonus, "PlayStatus5", "\n-");
    public void UpdateAmplifyC(float bonus) => PositiveBonus(_labelAmplifyC, bonus, "PlayStatus6", "\n-");
    public void UpdatePenetration(float bonus) => PositiveBonus(_labelPenetration, bonus, "PlayStatus7", "\n");
    public void UpdateAmplifyChaos(float bonus) => PositiveBonus(_labelAmplifyChaos, bonus, "PlayStatus8", "\n");
    /// <summary>
    /// No sign is added here; a negative bonus brings its own, so -0.5 reads "-50%".
    /// </summary>
    public void UpdatePrecision(float bonus) => NonZeroBonus(_labelPrecision, bonus, "PlayStatus16");
    public void UpdateOvercome(float bonus) => NonZeroBonus(_labelOvercome, bonus, "PlayStatus21");
    public void UpdateAbsorb(float bonus) => NonZeroBonus(_labelAbsorb, bonus, "PlayStatus22");
    public void UpdateSlower(float bonus) => NonZeroBonus(_labelSlower, bonus, "PlayStatusBuffSlower");
    public void UpdateWeaker(float bonus) => NonZeroBonus(_labelWeaker, bonus, "PlayStatusBuffWeaker");

    // ---- enemy panel ------------------------------------------------------------------------

    /// <summary>Describes the enemy, but only on a stage the player has cleared once.</summary>
    public void UpdateEnemyAmplify(int currentStage)
    {
        // Used only by the hiding branch. A label that is written further down but missing here
        // keeps its last state on a stage not yet cleared.
        Label[] described =
        {
            _labelEnemyAmplifyP, _labelEnemyAmplifyM, _labelEnemyAmplifyC, _labelEnemyBlock, _labelEnemyAttack, _labelEnemyEvasion,
            _labelEnemyTerror, _labelEnemyAbsorb, _labelEnemySlower, _labelEnemyWeaker, _labelEnemyShield, _labelEnemyRebirth,
        };
        // With 20 as the highest stage ever cleared, stage 20 is described and stage 21 is not.
        if (Data.GetDataPlay(Enums.DataPlay.ClearedStageMax) < currentStage)
        {
            foreach (var label in described) label.GameObject.SetActive(false);
            return;
        }
        var e = _managerEnemy;
        // The enemy's fields are damage factors, and 1 minus the factor is the resistance: 0.75
        // shows 25% resistance, 1.5 gives -0.5 and shows 50% weakness, and 1 hides the label.
        Resistance(_labelEnemyAmplifyP, 1 - e._resistPhysical, "PlayStatus9", "PlayStatus10");
        Resistance(_labelEnemyAmplifyM, 1 - e._resistMagical, "PlayStatus11", "PlayStatus12");
        Resistance(_labelEnemyAmplifyC, 1 - e._resistClick, "PlayStatus13", "PlayStatus14");
        Shown(_labelEnemyBlock, e._block > 0, () => Book.Get("PlayStatus15") + "\n" + Percent(e._block, "0.##") + "%");
        float essenceBonus = _managerPlay._managerGold?._bonusEssence ?? 0f;
        // The first number already includes the bonus: a chance of 0.02 with a bonus of 0.5 reads
        // "3% (+50%)". The threshold equals 0.01%, the smallest step two decimals can show.
        Shown(_labelEssenceChance, e._essence > 0.0001f, () => string.Format(Invariant, Book.Get("PlayStatus17") + "\n{0}% (+{1}%)",
            Percent(e._essence * (1 + essenceBonus), "0.##"), Percent(essenceBonus, "0")));
        // The attack interval is held by ManagerHeroes, not by the enemy; at 0 or less the attack
        // label is hidden.
        float interval = _managerHeroes._cooldownAttackEnemyMax;
        // The book texts hold the placeholders themselves: {0} is the interval and, in the variant
        // for attacks on all, {1} is the chance.
        Shown(_labelEnemyAttack, interval > 0, () => e._chanceAttackAll > 0
            ? string.Format(Invariant, Book.Get("PlayStatus18"), interval.ToString("0.##", Invariant), Percent(e._chanceAttackAll, "0"))
            : string.Format(Invariant, Book.Get("PlayStatus19"), interval.ToString("0.##", Invariant)));
        Shown(_labelEnemyEvasion, e._evasion > 0, () => string.Format(Invariant, Book.Get("PlayStatus20") + "\n{0}%", Percent(e._evasion, "0")));
        Option(_labelEnemyTerror, e._terror, "PlayFxTextTerror");
        Option(_labelEnemyAbsorb, e._absorb, "PlayFxTextAbsorb");
        Option(_labelEnemySlower, e._slower, "PlayStatusSlower");
        Option(_labelEnemyWeaker, e._weaker, "PlayStatusWeaker");
        Option(_labelEnemyShield, e._factorShield, "PlayStatusShield");
        Option(_labelEnemyRebirth, e._rebirth, "PlayStatusRebirth");
    }

    /// <summary>
    /// The text is built only when the label is shown, and before this returns, so the lambdas see
    /// the values of the current call. A hidden label keeps its old text.
    /// </summary>
    private static void Shown(Label label, bool isShown, Func<string> text)
    {
        label.GameObject.SetActive(isShown);
        if (isShown) label.Text = text();
    }

    /// <summary>v above 0 is a resistance, below 0 a weakness; 0 hides the label.</summary>
    private static void Resistance(Label label, float v, string resistKey, string weakKey) =>
        Shown(label, v != 0, () => Book.Get(v > 0 ? resistKey : weakKey) + "\n" + Percent(MathF.Abs(v), "0.##") + "%");

    private static void Option(Label label, float value, string key) =>
        Shown(label, value > 0, () => string.Format(Invariant, Book.Get(key) + " {0}%", Percent(value, "0")));

    // ---- DPS panel --------------------------------------------------------------------------

    public void ClickToggleDps()
    {
        // Wraps from mode 5, the hidden panel, back to 0.
        _typeToggleDps = (_typeToggleDps + 1) % DpsModes;
        World.Settings.SetInt(ToggleDpsKey, _typeToggleDps);
        ToggleDps();
    }

    /// <summary>
    /// Run RefreshStatus first, or the rows show the starting -1 values. Without a saved choice the
    /// mode becomes 0, although the field starts at 5.
    /// </summary>
    public void InitToggleDps()
    {
        _typeToggleDps = World.Settings.GetInt(ToggleDpsKey, 0);
        ToggleDps();
    }

    /// <summary>Draws the DPS panel in the current display mode from the values last mirrored.</summary>
    public void ToggleDps()
    {
        int mode = _typeToggleDps;
        // A saved mode outside the range leaves the panel as it is; from 7, for example, the next
        // tap leads to (7 + 1) % 6 = 2.
        if (mode is < 0 or > 5) return;
        // Placed ahead of the mode 5 return so that the buff container also moves when the panel
        // disappears.
        _containerBuff.LocalPosition = mode == 5 ? new Vector3(0, 50, 0) : new Vector3(0, 6, 0);
        if (mode == 5)
        {
            _goDpsTotal.SetActive(false);
            foreach (var row in _arrayGoDps) row.SetActive(false);
            return;
        }
        bool isCompact = mode == 4;
        _goDpsTotal.SetActive(isCompact);
        // Compact mode keeps rows 3 and 4 beside the total; the other visible modes show all five
        // rows without it.
        for (int i = 0; i < 5; i++) _arrayGoDps[i].SetActive(!isCompact || i >= 3);

        float fiveTypes = _dpsTotalPhysical + _dpsTotalMagical + _dpsTotalChaos + _dpsTotalPure + _dpsTotalHoly;
        // Colours the combined attack value after its strongest damage type. Holy comes before
        // pure here, as in TypeColours, while the sum above lists them the other way round.
        var largest = TypeColours[GameUtility.GetBiggest(_dpsTotalPhysical, _dpsTotalMagical, _dpsTotalChaos, _dpsTotalHoly, _dpsTotalPure)];
        var white = Rgba.White;
        switch (mode)
        {
            case 0:
                Row(0, Book.Get("PlayUiDpsPhysical"), "decoSword", _dpsTotalPhysical, ColourPhysical);
                Row(1, Book.Get("PlayUiDpsMagic"), "decoWand", _dpsTotalMagical, ColourMagical);
                Row(2, Book.Get("PlayUIDpsChaos"), "decoChaos", _dpsTotalChaos, ColourChaos);
                Row(3, Book.Get("PlayUiDpcClick"), "decoHand", _dpc, white);
                CriticalRow(true);
                break;
            case 1:
                // No icon is passed because Grade sets this row's sprite next.
                Row(0, "Total DPS", null, _dpsTotal, new Rgba(1f, 0.5f, 0.5f));
                Grade(_arraySpriteDps[0]);
                Row(1, Book.Get("PlayUiDpsAttack"), "decoDpsAttack", fiveTypes, largest);
                Row(2, Book.Get("PlayUiDpsClick"), "decoClickDps", _dpsClickExtra + _dpsClickAuto, white);
                Row(3, Book.Get("PlayUiDpcClick"), "decoHand", _dpc, white);
                CriticalRow(true);
                break;
            case 2:
                Row(0, Book.Get("PlayUiDpsPhysical"), "decoSword", _dpsTotalPhysical, ColourPhysical);
                Row(1, Book.Get("PlayUiDpsMagic"), "decoWand", _dpsTotalMagical, ColourMagical);
                Row(2, Book.Get("PlayUIDpsChaos"), "decoChaos", _dpsTotalChaos, ColourChaos);
                Row(3, Book.Get("PlayUIDpsHoly"), "decoHoly", _dpsTotalHoly, ColourHoly);
                Row(4, Book.Get("PlayUIDpsPure"), "decoPure", _dpsTotalPure, ColourPure);
                // CriticalRow switches off row 4's icon and value in the other visible modes, so
                // they must come back on here and the critical labels must go.
                _arraySpriteDps[4].GameObject.SetActive(true);
                _arrayLabelDps[4].GameObject.SetActive(true);
                _goCriticalTimesConst.SetActive(false);
                _labelCriticalChance.GameObject.SetActive(false);
                _labelCriticalTimes.GameObject.SetActive(false);
                break;
            case 3:
                Row(0, Book.Get("PlayUiDpsAttack"), "decoDpsAttack", fiveTypes, largest);
                Row(1, Book.Get("PlayUIDpsClickExtra"), "decoClickExtra", _dpsClickExtra, new Rgba(0.8f, 0.4f, 1f));
                Row(2, Book.Get("PlayUIDpsClickAuto"), "decoClickAuto", _dpsClickAuto, new Rgba(1f, 0.9f, 0.3f));
                Row(3, Book.Get("PlayUiDpcClick"), "decoHand", _dpc, white);
                CriticalRow(true);
                break;
            case 4:
                Grade(_spriteDpsTotal);
                // Rewritten even if the total is unchanged, since RefreshStatus would then skip it
                // and a changed font setting would not show.
                _labelDpsTotal.Text = Big(_dpsTotal);
                // Title and colour stay as they were: after a tap they are those of mode 3, and
                // straight after loading they are whatever the labels already held.
                Row(3, null, "decoHand", _dpc, null);
                CriticalRow(false);
                break;
        }
    }

    /// <summary>One row: a title (null keeps it), an icon (null keeps it), a value and its colour (null keeps it).</summary>
    private void Row(int row, string? title, string? icon, float value, Rgba? colour)
    {
        // Row fills in contents only; ToggleDps decides which rows are visible.
        if (title != null) _arrayLabelDpsTitle[row].Text = title;
        if (icon != null) ShellArt.SetSprite(_arraySpriteDps[row], icon);
        var v = _arrayLabelDps[row];
        v.Text = Big(value);
        if (colour is { } c) v.Color = c;
    }

    /// <summary>Row 4 carries the critical chance and times instead of a value.</summary>
    private void CriticalRow(bool setsTitle)
    {
        if (setsTitle) _arrayLabelDpsTitle[4].Text = Book.Get("PlayUiCriticalChance");
        _arraySpriteDps[4].GameObject.SetActive(false);
        _arrayLabelDps[4].GameObject.SetActive(false);
        _goCriticalTimesConst.SetActive(true);
        _labelCriticalChance.GameObject.SetActive(true);
        // RefreshStatus writes the same two labels, so the formats in both places must stay alike.
        _labelCriticalChance.Text = Percent(_criticalChance, "0.##") + "%";
        _labelCriticalTimes.GameObject.SetActive(true);
        _labelCriticalTimes.Text = _criticalTimes.ToString("0", Invariant);
    }

    /// <summary>The grade icon of the player's rank level.</summary>
    private void Grade(Sprite sprite)
    {
        // Without the rank source the level counts as 0, which gives the lowest icon; a level
        // outside the table leaves the present icon in place.
        int rank = _managerPlay._memoryOptimzer?._levelRank ?? 0;
        if (rank < 0 || rank >= GradeSprites.Length) return;
        ShellArt.SetSprite(sprite, GradeSprites[rank]);
    }
}

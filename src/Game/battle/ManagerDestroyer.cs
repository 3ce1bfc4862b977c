using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Training and invader fights: timed fights against a training dummy or an invader that take the
/// stage enemy's place and run through the ordinary battle loop. A training clears a level when the
/// dummy falls and ends in a damage report when the time runs out; an invader keeps the HP it has
/// left for the next fight of its kind and pays its level's reward and bonuses when beaten. Either
/// way the stage enemy of the same stage and wave comes back afterwards.
/// </summary>
public partial class ManagerDestroyer : Component
{
    private const int FontKoreanUnits = 2;

    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataString _dataString = null!;
    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public ManagerEnemy _managerEnemy = null!;
    [Wired] public ManagerStatus _managerStatus = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public ManagerEffect _managerEffect = null!;
    [Wired] public ManagerScreen _managerScreen = null!;
    [Wired] public ManagerGold _managerGold = null!;
    [Wired] public ManagerMisc _managerMisc = null!;
    [Wired] public ContainerEnemy _containerEnemy = null!;

    /// <summary>A training or invader request is being handled (from the chooser or the question to the end of the fight).</summary>
    public bool _isBusy;
    /// <summary>The fight the training button serves now: an invader that is due, else Training.</summary>
    public Enums.InvaderType _invaderType = Enums.InvaderType.Training;
    /// <summary>Converging, blessed and cursed attacks made during an invader or training fight.</summary>
    public int _countConver, _countBless, _countCurse;

    // ---- the records of the running fight, added to by the hit resolution ----
    public float _dmgTestDPS, _dmgTestClick, _dmgTestAutoClick, _dmgTestExtraClick;
    public int _countClickTest, _countClickAuto;
    // Sized for every slot: a partner in a supporter slot can be credited too.
    public float[] _arrayDmgTest = new float[Enums._totalSlots];
    public float[] _arrayDmgTestClick = new float[Enums._totalSlots];
    public int[] _arrayCountAttack = new int[Enums._totalSlots];

    private readonly StringBuilder _stringBuilder = new();

    private DataPlay Data => _dataPlay;
    private ManagerEnemy Enemy => _managerEnemy;
    private ContainerEnemy EnemyView => _containerEnemy;

    private static InvalidOperationException Unwired(string field) => new($"ManagerDestroyer.{field} is not set.");
    private ManagerPlay Play => _managerPlay;
    private Dialog? Dialog => _managerScreen._dialog;
    private bool IsKoreanUnits => _managerMisc._typeFonts == FontKoreanUnits;

    /// <summary>
    /// Chooses the fight the training button serves: the Ancient invader once it is due, the player can
    /// rebirth and the best stage passed 299; else the Future invader while it is due; else training.
    /// The Space kind is never chosen, since no Space fight exists (it would jam the button and the butler).
    /// </summary>
    public void UpdateInvaderType()
    {
        var play = Data;
        bool canRebirth = _managerMisc._isRebirthStage;
        if (play.GetDataPlay(Enums.DataPlay.DestroyerClickAble) == 1 && canRebirth && play.GetDataPlay(Enums.DataPlay.ClearedStageMax) > 299
            && play.GetDataPlay(Enums.DataPlay.DestroyerClickLevel) < Statics._destroyerClickMax)
            _invaderType = Enums.InvaderType.Ancient;
        else if (play.GetDataPlay(Enums.DataPlay.DestroyerAble) == 1 && play.GetDataPlay(Enums.DataPlay.DestroyerLevel) < Statics._destroyerMax)
            _invaderType = Enums.InvaderType.Future;
        else _invaderType = Enums.InvaderType.Training;
    }

    /// <summary>Adds a normal tap on the dummy or the invader to this fight's tap record: its damage and one tap (the hit resolution records the taps it resolves itself, with every other kind of hit).</summary>
    public void RecordClick(float damage)
    {
        _dmgTestClick += damage;
        _countClickTest++;
    }

    /// <summary>Clears the records of a fight: the per-slot damage and attacks, the four sums and the five counters.</summary>
    public void ClearRecords()
    {
        Array.Clear(_arrayDmgTest);
        Array.Clear(_arrayDmgTestClick);
        Array.Clear(_arrayCountAttack);
        _dmgTestDPS = _dmgTestClick = _dmgTestAutoClick = _dmgTestExtraClick = 0;
        _countClickTest = _countClickAuto = _countBless = _countConver = _countCurse = 0;
    }

    private float TotalDamage => _dmgTestDPS + _dmgTestClick + _dmgTestAutoClick + _dmgTestExtraClick;

    /// <summary>The heroes stand still from the end of a fight until the stage enemy is back (its runaway routine sets them playing).</summary>
    private void StopHeroes()
    {
        _managerHeroes._isPlaying = false;
    }

    /// <summary>Back to the stage: its labels, and the stage enemy of the same stage and wave loaded anew.</summary>
    private void ReturnToStage()
    {
        int stage = Enemy._currentStage;
        _managerStatus.SetStage(stage, false);
        _managerStatus.SetWave(stage, 1);
        StartRoutine(Enemy.Runaway());
    }

    /// <summary>Closes the side popup (without marking the popup service busy) and the item popup.</summary>
    private void ClosePopups()
    {
        var popups = World.Registry.Find<Core>()?._popups;
        popups?.ClosePopup(false);
        popups?.ClosePopupItem();
    }

    private void PlayNormalMusic()
    {
        var bgm = Play._globalBgm;
        if (bgm is { _stateBgm: Enums.Bgm.Boss }) bgm.PlayBgm(Enums.Bgm.Bgm);
    }

    /// <summary>A question or notice on the dimmed screen; the caller undims.</summary>
    private System.Collections.IEnumerator Notice(Enums.DialogCharacter speaker, string text)
    {
        var dialog = Dialog;
        if (dialog == null) yield break;
        _managerScreen.BeforeOpenDialog(true);
        dialog.SetTimeout(60);
        yield return dialog.DialogLoop(speaker, text, Book.Get("DialogAnswerOk"), null, true, true);
    }

    private void Undim()
    {
        _managerScreen.StartRoutine(_managerScreen.AfterCloseDialog(true));
    }

    // ---- the report's hero lines and numbers (shared by training and invader reports) ----

    /// <summary>Each placed attack slot's hero once, by its damage of the fight, largest first (slot order on a tie).</summary>
    private string HeroLines()
    {
        var slots = _managerHeroes._arrayHeroContainer;
        if (slots == null) return "";
        var sb = new StringBuilder();
        var order = Enumerable.Range(0, Math.Min(Enums._totalAttackSlots, slots.Length))
            .Where(i => slots[i] is { _stateSlot: Enums.SlotState.HasHero })
            .OrderByDescending(i => _arrayDmgTest[i] + _arrayDmgTestClick[i]);
        foreach (int i in order)
        {
            var hero = slots[i]!;
            sb.Append(Format("PlayTraining1", Enums.ColorName(hero._name, hero._rank, -1), Damage(_arrayDmgTest[i]),
                _arrayCountAttack[i].ToString("N0", CultureInfo.InvariantCulture)));
            if (_arrayDmgTestClick[i] > 0) sb.Append(Format("PlayTraining2", Damage(_arrayDmgTestClick[i])));
        }
        return sb.ToString();
    }

    /// <summary>"\n\n" and the counts of converging, blessed and cursed attacks, when the fight had any.</summary>
    private string SpecialAttackLine()
    {
        if (_countBless <= 0 && _countConver <= 0 && _countCurse <= 0) return "";
        return "\n\n" + Format("PlayTraining3", Enums.ColorInt(_countConver, Enums.ColorTypeString.Yellow),
            Enums.ColorInt(_countBless, Enums.ColorTypeString.Yellow), Enums.ColorInt(_countCurse, Enums.ColorTypeString.Yellow));
    }

    /// <summary>A damage figure: "N0", or Korean units with the font setting 2.</summary>
    private string Damage(double value) =>
        IsKoreanUnits ? Enums.LongToKorean(Numbers.ToLong(value)) : value.ToString("N0", CultureInfo.InvariantCulture);

    private static string Percent(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>A part of a whole in percent; a share of nothing is 0 (never "NaN").</summary>
    private static string Share(double part, double whole) => Percent(whole == 0 ? 0 : part / whole * 100);

    private static string Format(string key, params object[] values) => Book.Format(Book.Get(key), values);
}

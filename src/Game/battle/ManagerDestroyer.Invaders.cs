using System.Collections;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Invaders: once per rebirth each kind (Future, Ancient) may be fought for 30 s. Its HP pool stays
/// between fights; a kill raises the kind's level (up to 150), pays the level's reward and unlocks
/// the level bonuses, and the next invader of the kind starts with the full HP of its new level.
/// From level 80 an invader has a drawn model and options, kept until it is killed.
/// </summary>
public partial class ManagerDestroyer
{
    /// <summary>The invader's HP when this fight began, and the full HP of its level.</summary>
    public long _destroyerHpRemain, _destroyerHpMax;
    /// <summary>The current invader's drawn model and options (-1 for none).</summary>
    public int _destroyerModel = -1, _destroyerOption0 = -1, _destroyerOption1 = -1, _destroyerOption2 = -1;
    /// <summary>The butler started this fight.</summary>
    public bool _isAutomata;

    /// <summary>From this level on an invader has a drawn look.</summary>
    public const int LookLevel = 80;
    public const int FutureModel = 328, AncientModel = 337;

    /// <summary>Where one kind keeps its progress, and what its fights use.</summary>
    private sealed record InvaderKind(Enums.DataPlay Able, Enums.DataPlay Level, Enums.DataPlayLong Hp, Enums.DataPlay? Model,
        Enums.DataPlay[] Options, Enums.Leaderboard Board, int MaxLevel, int BaseModel, string NameKey);

    private static readonly InvaderKind Future = new(Enums.DataPlay.DestroyerAble, Enums.DataPlay.DestroyerLevel, Enums.DataPlayLong.DestroyerHp,
        Enums.DataPlay.DestroyerModel, new[] { Enums.DataPlay.DestroyerOption0, Enums.DataPlay.DestroyerOption1, Enums.DataPlay.DestroyerOption2 },
        Enums.Leaderboard.Invader, Statics._destroyerMax, FutureModel, "PlayDestroyerName1");

    private static readonly InvaderKind Ancient = new(Enums.DataPlay.DestroyerClickAble, Enums.DataPlay.DestroyerClickLevel, Enums.DataPlayLong.DestroyerClickHp,
        Enums.DataPlay.DestroyerClickModel,
        new[] { Enums.DataPlay.DestroyerClickOption0, Enums.DataPlay.DestroyerClickOption1, Enums.DataPlay.DestroyerClickOption2 },
        Enums.Leaderboard.InvaderClick, Statics._destroyerClickMax, AncientModel, "PlayDestroyerName0");

    private static readonly InvaderKind Space = new(Enums.DataPlay.DestroyerSpaceAble, Enums.DataPlay.DestroyerSpaceLevel, Enums.DataPlayLong.DestroyerSpaceHp,
        null, new[] { Enums.DataPlay.DestroyerSpaceOption0, Enums.DataPlay.DestroyerSpaceOption1, Enums.DataPlay.DestroyerSpaceOption2 },
        Enums.Leaderboard.InvaderSpace, Statics._destroyerSpaceMax, -1, "PlayDestroyerName2");

    private static InvaderKind? KindOf(Enums.InvaderType type) => type switch
    {
        Enums.InvaderType.Future => Future, Enums.InvaderType.Ancient => Ancient, Enums.InvaderType.Space => Space, _ => null,
    };

    // ---- asking and starting -----------------------------------------------------------------

    /// <summary>
    /// Asks for an invader fight of the current kind (the butler asks nothing) and runs its set-up.
    /// A no keeps the prepared HP pool and look, and leaves the kind due.
    /// </summary>
    public IEnumerator Destroyer(bool isAutomata)
    {
        var enemy = Enemy;
        var play = Play;
        if (_isBusy || enemy._isTraining || enemy._isDestroyer || enemy._isDestroyerClick || enemy._isDestroyerSpace || play._isRebirthing) yield break;
        if (enemy._isBoss && !enemy._isUpdate) yield break;
        var automata = World.Registry.Find<Core>()?._automata;
        if (isAutomata)
        {
            _managerScreen.StartBottomText(Book.Get("AutomataTextDestroyer"), 0, true);
            automata?._modelButler?.PlayAnimation(Enums.Animation.Attack, false);
        }
        _isAutomata = isAutomata;
        var type = _invaderType;
        // Only Future and Ancient have a fight (Space has no question, pool or look).
        if (type is not (Enums.InvaderType.Future or Enums.InvaderType.Ancient) || KindOf(type) is not { } kind) yield break;
        if (Data.GetDataPlay(kind.Able) < 0) yield break;

        _isBusy = true;
        play._isBusy = true;
        _managerHeroes._isPlaying = false;
        enemy._isDestroyer = enemy._isDestroyerClick = true;
        play.RefreshStageBtns(true);
        ClosePopups();
        var (level, stored) = PreparePool(kind);

        if (!isAutomata && Dialog is { } dialog)
        {
            _managerScreen.BeforeOpenDialog(true);
            yield return dialog.DialogLoop(Enums.DialogCharacter.Rne, InvaderQuestion(type, level, stored), Book.Get("DialogAnswerYes"),
                Book.Get("DialogAnswerNo"), true, true);
            Undim();
            if (dialog._answer != Enums.DialogAnswer.Answered1)
            {
                play._isBusy = false;
                enemy._isDestroyer = enemy._isDestroyerClick = false;
                ResumeStage();
                _isBusy = false;
                yield break;
            }
        }

        Data.SetDataPlay(kind.Able, 0);
        ClearRecords();
        PlayNormalMusic();
        yield return Wait.Seconds(1f);
        LoadDestroyer();
        if (_managerScreen._isIdle) _managerScreen.RefreshIdleStage();
        yield return Wait.Seconds(0.25f);
        EnemyView._modelCreature?.PlayAnimation(Enums.Animation.Attack, false);
        yield return Wait.Seconds(0.25f);
        _managerStatus.SetDestroyer(level, type);
        yield return Wait.Seconds(0.25f);
        var timer = _managerHeroes._containerTimer;
        timer?.SetSecond(30);
        timer?.TimerStart();
        play._isBusy = false;
        _managerHeroes._isPlaying = true;
        play.RefreshStageBtns(false);
    }

    /// <summary>
    /// Reads the kind's pool and look (a negative level is repaired to 0). An empty pool, or one of
    /// level 80 and above without a look, is filled with the level's full HP; a fill from level 80
    /// on draws a new look.
    /// </summary>
    private (int Level, long Stored) PreparePool(InvaderKind kind)
    {
        var play = Data;
        int level = play.GetDataPlay(kind.Level);
        if (level < 0)
        {
            level = 0;
            play.SetDataPlay(kind.Level, 0);
        }
        long stored = play.GetDataPlayLong(kind.Hp);
        _destroyerHpMax = DestroyerGetMaxHp(level, _invaderType);
        _destroyerModel = kind.Model is { } m ? play.GetDataPlay(m) : -1;
        _destroyerOption0 = play.GetDataPlay(kind.Options[0]);
        _destroyerOption1 = play.GetDataPlay(kind.Options[1]);
        _destroyerOption2 = play.GetDataPlay(kind.Options[2]);
        if (stored <= 0 || (level >= LookLevel && _destroyerModel == -1 && _destroyerOption0 == -1))
        {
            stored = _destroyerHpMax;
            play.SetDataPlayLong(kind.Hp, stored);
            if (level >= LookLevel) DrawLook(kind, level);
        }
        return (level, stored);
    }

    /// <summary>A random model of the packaged list and, by level, one to three different options.</summary>
    private void DrawLook(InvaderKind kind, int level)
    {
        var play = Data;
        int models = Math.Max(1, World.Registry.Find<Core>()?._play?._dataCreature?._lArModels.Count ?? 1);
        _destroyerModel = World.Random.RangeExclusive(0, models);
        var options = new[] { -1, -1, -1 };
        int count = level >= 125 ? 3 : level >= 100 ? 2 : 1;
        var weights = Enemy._arrayChanceAdditionalOptionsDestroyer;
        for (int i = 0; i < count; i++)
        {
            int option;
            do option = GameUtility.ChooseObj(weights);
            while (Array.IndexOf(options, option, 0, i) >= 0);
            options[i] = option;
        }
        (_destroyerOption0, _destroyerOption1, _destroyerOption2) = (options[0], options[1], options[2]);
        if (kind.Model is { } m) play.SetDataPlay(m, _destroyerModel);
        for (int i = 0; i < 3; i++) play.SetDataPlay(kind.Options[i], options[i]);
    }

    /// <summary>The question: the kind's level, its HP left and progress, the party's bonus, the reward and what comes next.</summary>
    public string InvaderQuestion(Enums.InvaderType type, int level, long stored)
    {
        bool isFuture = type == Enums.InvaderType.Future;
        string text = Book.Get(isFuture ? "PlayDestroyerStart1" : "PlayDestroyerStart0") + "\n" + Book.Get("DestroyerProgress")
            + Progress(1 - (double)stored / Math.Max(1, _destroyerHpMax), Enums.ColorTypeString.Gold) + "\n"
            + Book.Get(isFuture ? "PlayDestroyerStart3" : "PlayDestroyerStart2");
        float hpCut = Play._managerUpgrade is { } upgrade
            ? upgrade.GetUpgradeEffect(Enums.Upgrade.CoinInvaderHp, Data.GetDataUpgrade(Enums.Upgrade.CoinInvaderHp)) : 0f;
        return string.Format(CultureInfo.InvariantCulture, text, level + 1, Damage(stored), PartyBonus(), DestroyerRewardString(level, type, 0),
            DestroyerBuffStringWithLevel(level, type, 0), DestroyerETCStringWithLevel(level, type, 0), Percent(hpCut * 100));
    }

    /// <summary>The party's damage bonus against invaders in percent.</summary>
    private string PartyBonus()
    {
        var heroes = _managerHeroes;
        return Percent(heroes == null ? 0 : heroes._bonusDestroyer * (heroes._bonusDestroyerFinal + 1) * 100);
    }

    private static string Progress(double fraction, Enums.ColorTypeString colour) => Enums.ColorString(Percent(fraction * 100) + "%", colour);

    /// <summary>Sets the invader of the current kind on the enemy: its pool, its defences by level band and its options, then asks for its model.</summary>
    public void LoadDestroyer()
    {
        var enemy = Enemy;
        _managerHeroes.InitBattle(true);
        if (EnemyView._hasMonster) EnemyView.Vanish();
        var type = _invaderType;
        if (type is not (Enums.InvaderType.Future or Enums.InvaderType.Ancient) || KindOf(type) is not { } kind) return;
        int level = Data.GetDataPlay(kind.Level);
        enemy._isUpdate = enemy._isBoss = enemy._isTraining = false;
        enemy._isDestroyer = type == Enums.InvaderType.Future;
        enemy._isDestroyerClick = type == Enums.InvaderType.Ancient;
        if (enemy._labelName != null) enemy._labelName.Text = DestroyerGetName(level, type);
        enemy._isMirroring = false;
        enemy._model = kind.BaseModel;
        _destroyerHpRemain = Data.GetDataPlayLong(kind.Hp);
        enemy._hpMax = _destroyerHpMax;
        enemy._hp = _destroyerHpRemain;
        enemy._hpShield = enemy._hpShieldMax = 0;
        enemy._block = enemy._evasion = enemy._terror = enemy._absorb = enemy._slower = enemy._weaker = 0;
        enemy._factorShield = enemy._rebirth = enemy._rebirthMax = 0;
        _managerHeroes._cooldownAttackEnemyMax = 0;
        enemy._resistMagical = enemy._resistPhysical = enemy._resistClick = 1;
        ApplyLevelBand(enemy, level);
        ClearRecords();
        _managerStatus.UpdateEnemyAmplify(enemy._currentStage);
        _managerHeroes.RefreshDebuff();
        RequestModel(enemy._model, _ => FinishModel(0, GetScaleModel(type, level), Enums.EnemyType.Destroyer),
            () => Enemy._isDestroyer || Enemy._isDestroyerClick);
    }

    /// <summary>The defences each level band adds; from level 80 the drawn model and one to three options.</summary>
    private void ApplyLevelBand(ManagerEnemy enemy, int level)
    {
        (float Resist, float ResistClick, float Evasion, float Block, float Terror, int Options) band = level switch
        {
            < 50 => (0, 0, 0, 0, 0, 0),
            < 80 => (-0.2f, 0, 0.25f, 0.5f, 0, 0),
            < 100 => (-0.2f, 0, 0.35f, 1.3f, 0, 1),
            < 125 => (-0.4f, -0.2f, 0.5f, 1.6f, 0.3f, 2),
            _ => (-0.4f, -0.2f, 0.65f, 1.75f, 0.4f, 3),
        };
        enemy._resistPhysical += band.Resist;
        enemy._resistMagical += band.Resist;
        enemy._resistClick += band.ResistClick;
        enemy._evasion += band.Evasion;
        enemy._block += band.Block;
        enemy._terror += band.Terror;
        if (level < LookLevel) return;
        enemy._model = _destroyerModel;
        int[] options = { _destroyerOption0, _destroyerOption1, _destroyerOption2 };
        for (int i = 0; i < band.Options; i++) enemy.AddOption(options[i]);
    }

    // ---- the end -----------------------------------------------------------------------------

    /// <summary>The end of an invader fight: the HP left is stored; a kill raises the level and pays; an escape gets a summary.</summary>
    public IEnumerator DestroyerEnd()
    {
        var enemy = Enemy;
        var play = Play;
        enemy._isDestroyer = enemy._isDestroyerClick = false;
        play._isBusy = true;
        StopHeroes();
        if (_managerScreen._isIdle) _managerScreen.RefreshIdleStage();
        yield return Wait.Seconds(0.1f);

        var type = _invaderType;
        if (KindOf(type) is { } kind)
        {
            long remaining = Numbers.ToLong(enemy._hp);
            int level = Data.GetDataPlay(kind.Level);
            Data.SetDataPlay(kind.Able, 0);
            Data.SetDataPlayLong(kind.Hp, remaining);
            play._playGameService?.SubmitScore(kind.Board, level + 1);
            if (remaining > 0) yield return InvaderEscaped(type, level, remaining);
            else yield return InvaderKilled(type, kind, level);
        }
        else
        {
            ReturnToStage();
            play._isBusy = false;
        }
        FinishInvader();
    }

    private IEnumerator InvaderKilled(Enums.InvaderType type, InvaderKind kind, int level)
    {
        yield return EnemyView.Death();
        if (type is Enums.InvaderType.Future or Enums.InvaderType.Ancient)
        {
            Data.SetDataPlay(kind.Level, level + 1);
            if (level < kind.MaxLevel) DestroyerGettingReward(level, type, 0);
        }
        yield return Wait.Seconds(1f);
        ReturnToStage();
        yield return Wait.Seconds(0.66f);
        if (!_isAutomata)
        {
            yield return Notice(Enums.DialogCharacter.Rne, Format("PlayDestroyerEnd0", DestroyerGetName(level, type),
                DestroyerRewardString(level, type, 0), DestroyerBuffString2(level, type, 0), DestroyerETCString2(level, type, 0)));
            Undim();
        }
        Play._isBusy = false;
        RefreshBuff();
    }

    private IEnumerator InvaderEscaped(Enums.InvaderType type, int level, long remaining)
    {
        yield return Wait.Seconds(0.33f);
        ReturnToStage();
        yield return Wait.Seconds(0.66f);
        string summary = EscapeSummary(type, level, remaining);
        Play._isBusy = false;
        if (_isAutomata) yield break;
        yield return Notice(Enums.DialogCharacter.Rne, summary);
        Undim();
    }

    /// <summary>The summary of an escape: this fight's damage, the HP left, the progress, the damage by source and the heroes.</summary>
    public string EscapeSummary(Enums.InvaderType type, int level, long remaining)
    {
        double max = Math.Max(1, _destroyerHpMax);
        _stringBuilder.Clear()
            .Append(Format("PlayDestroyerEnd1", DestroyerGetName(level, type), Damage(_destroyerHpRemain - remaining), Damage(remaining), PartyBonus()))
            .Append("\n\n").Append(Book.Get("DestroyerProgress")).Append(Progress(1 - remaining / max, Enums.ColorTypeString.Gold))
            .Append('\n').Append(Book.Get("DestroyerProgress0")).Append(Progress((_destroyerHpRemain - remaining) / max, Enums.ColorTypeString.Fame))
            .Append("\n\n").Append(Format("PlayDestroyerStat", Damage(TotalDamage), Damage(_dmgTestClick),
                _countClickTest.ToString("N0", CultureInfo.InvariantCulture), Damage(_dmgTestAutoClick),
                _countClickAuto.ToString("N0", CultureInfo.InvariantCulture), Damage(_dmgTestDPS), Damage(_dmgTestExtraClick)));
        return _stringBuilder.Append(HeroLines()).Append(SpecialAttackLine()).ToString();
    }

    private void FinishInvader()
    {
        UpdateInvaderType();
        _managerMisc.RefreshTrainingBtn();
        World.Registry.Find<Core>()?._buff?.RefreshBuff();
        Play.RefreshStageBtns(false);
        _isBusy = false;
        var automata = World.Registry.Find<Core>()?._automata;
        if (_isAutomata)
        {
            _isAutomata = false;
            _managerScreen.StartBottomText(Book.Get("AutomataTextDestroyerEnd"), 1.5f, false);
            automata?._modelButler?.PlayAnimation(Enums.Animation.Attack2, false);
        }
        if (automata != null) automata._status = StatusAutomata.Idle;
    }

    // ---- HP, names and the HP upgrade ------------------------------------------------------------

    /// <summary>
    /// The full HP of an invader of a level (single-precision steps): the kind's base HP times its
    /// factor per level below 80, then one curve for every kind; less the HP upgrade's cut. Level 150
    /// and above, and any HP past the 64-bit range, stay at the largest 64-bit value.
    /// </summary>
    public long DestroyerGetMaxHp(int level, Enums.InvaderType type)
    {
        float hp;
        if (level < LookLevel)
        {
            (float Base, float Factor)? curve = type switch
            {
                Enums.InvaderType.Future => (Enums._destroyerBaseHp, Enums._destroyerIncreaser),
                Enums.InvaderType.Ancient => (Enums._destroyerClickBaseHp, Enums._destroyerClickIncreaser),
                Enums.InvaderType.Space => (Enums._destroyerSpaceBaseHp, Enums._destroyerSpaceIncreaser),
                _ => null,
            };
            hp = curve?.Base ?? TwoTo63;
            if (curve is { } c) for (int i = 0; i < level; i++) hp *= c.Factor;
        }
        else if (level < 100) hp = Grow(2.5e16f, 1.2f, level - LookLevel);
        else if (level < Statics._destroyerMax) hp = Grow(8e17f, 1.05f, level - 100);
        else hp = TwoTo63;
        float cut = Play._managerUpgrade is { } upgrade
            ? upgrade.GetUpgradeEffect(Enums.Upgrade.CoinInvaderHp, Data.GetDataUpgrade(Enums.Upgrade.CoinInvaderHp)) : 0f;
        return Numbers.ToLong(hp * (1 - cut));
    }

    private const float TwoTo63 = 9223372036854775808f;

    private static float Grow(float start, float factor, int steps)
    {
        for (int i = 0; i < steps; i++) start *= factor;
        return start;
    }

    /// <summary>"Lvl N" and the kind's name, coloured by the rank letter of its level.</summary>
    public static string DestroyerGetName(int level, Enums.InvaderType type)
    {
        string rank = level <= 9 ? "E" : level <= 19 ? "D" : level <= 29 ? "C" : level <= 39 ? "B" : level <= 49 ? "A"
            : level <= 59 ? "S" : level <= 69 ? "G" : level <= 99 ? "X" : "Z";
        string name = KindOf(type) is { } kind ? Book.Get(kind.NameKey) : "";
        return Enums.ColorName(string.Format(CultureInfo.InvariantCulture, "Lvl {0} {1}", level + 1, name), rank, -1);
    }

    private static readonly float[] HpUpgradeFactors = { 0.95f, 0.947f, 0.944f, 0.941f, 0.938f, 0.933f, 0.928f, 0.923f, 0.916f, 0.91f };

    /// <summary>After a purchase of the invader-HP upgrade, both stored pools shrink by the factor of its new level (0 to 9).</summary>
    public void AdjustCurrentDestroyerHp(int upgradeInvaderHp)
    {
        if (upgradeInvaderHp < 0 || upgradeInvaderHp >= HpUpgradeFactors.Length) return;
        float factor = HpUpgradeFactors[upgradeInvaderHp];
        foreach (var hp in new[] { Enums.DataPlayLong.DestroyerHp, Enums.DataPlayLong.DestroyerClickHp })
            Data.SetDataPlayLong(hp, Numbers.ToLong((float)Data.GetDataPlayLong(hp) * factor));
    }
}

using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The recruit screen, a full-screen popup over the battle: the recruit points and the time to the next
/// point, the fame total, the ticket panel, the collection counts, the 14 recruit cards with a hero board
/// for the card last tapped, the nine recruit buttons, the ad draw, the hire button, the recruit targets
/// and the chance table. Made anew at each opening; it hides the battle layers while it is open.
/// </summary>
public partial class PopallHire : Component
{
    public const float FadeSeconds = 0.35f;

    // ---- the screen's parts (set on the template) ----
    [Wired] public PopAllHireUtils _utils = null!;
    [Wired] public PopallHireCards _cards = null!;
    [Wired] public HeroInvitationManager _managerHeroInvitation = null!;
    [Wired] public HeroDexCounts _heroDexCounts = null!;
    public ModelCreature? _modelHero;

    // ---- state ----
    public bool _isClosing;
    public bool _hasAskedCoinAlready;
    /// <summary>Set from construction until the opening clears it, and again once a close is asked: no hire or draw then.</summary>
    public bool _isClose = true;
    public bool _isAuto, _isAutoCoin1, _isAutoCoin5;
    public bool _isStopAuto;
    public int _countMultiple;
    public int _indexCard;
    public int _indexModel;
    public int _maxLevel, _level;
    public int _indexHero;
    public int _requireGold;
    public string _name = "";
    public string _rank = "E", _rankOriginal = "E";
    public Enums.AttackType _attackType;
    public float _cooldown;
    public int _dmg, _dmgUp, _dmgClick, _dmgClickUp;
    public int _countMorrik;
    public int _demiGod;
    public int _indexSkill0, _indexSkill1, _indexSkill2, _indexSkill3, _indexSkill4;
    public bool _isTweeningRankLable;
    public float _delay = 0.05f;
    public float time;
    /// <summary>The ad question (or the fame exchange) is open.</summary>
    public bool _isBusy;
    /// <summary>A draw or an automatic run is in progress.</summary>
    public bool _isRecruiting;
    public bool _isHiring;
    public bool _isToggleInfoOn;
    public bool _isHeroOpen;
    public bool _isPromotion;
    /// <summary>The flicker's weights by rank E, D, C, B, A, S, G, H, O.</summary>
    public float[] _arrayChances = new float[ManagerHeroesRecruit.WeightCount];

    private readonly StringBuilder _stringBuilder = new();

    // ---- views (set on the template) ----
    [Wired] public Panel _panel = null!;
    [Wired] public TweenAlphaSprite _tweenAlphaPanel = null!;
    [Wired] public BoxCollider _colliderClose = null!;
    [Wired] public Label _labelFame = null!, _labelPoint = null!, _labelRemainTime = null!;
    [Wired] public Label _labelCloseBtn = null!, _labelAdBtn = null!;
    [Wired] public Label _labelHireBtnCaption = null!, _labelFameCaption = null!, _labelPointCaption = null!, _labelSpeechName = null!, _labelSpeech = null!;
    [Wired] public Label[] _labelInvitationCaptions = new Label[5];
    [Wired] public Typewriter _typewriterSpeech = null!;
    [Wired] public GameObject _goSpeaker = null!;
    [Wired] public GameObject _goCounts = null!;
    [Wired] public GameObject _goAd = null!;

    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene.");
    private DataPlay Play => World.Registry.Find<Bank>()?._play ?? throw new InvalidOperationException("No play store on the data holder.");
    private ManagerHeroesRecruit Recruiter => Managers._heroes!._recruit!;

    /// <summary>The cards take no taps while a draw, a hire, a question or the closing is under way.</summary>
    public bool IsBusyForCards => _isBusy || _isHiring || _isRecruiting || _isClose;

    // ---- opening and closing ------------------------------------------------------------------------

    /// <summary>The screen's life: it dresses and fills itself, fades in, hides the battle, waits for a close, shows the battle again and fades out.</summary>
    public IEnumerator PopallLoop()
    {
        Init();
        _managerHeroInvitation.RefreshAll();
        RefreshFame();
        bool counts = Play.GetDataPlay(Enums.DataPlay.ClearedStageMax) > 74;
        _goCounts.SetActive(counts);
        if (counts) _heroDexCounts.RefreshCounts();
        _cards.Init();
        Managers._time?.CheckLocalTime();
        Recruiter.RefreshRecruitPoint(true, 0);
        RefreshRemainTime();
        RefreshHireBtn();
        RefreshRecruitBtn();
        RefreshRecruitBtnCoin();
        RefreshRecruitBtnAd();
        _managerHeroInvitation.RefreshBtnExchangeFame();
        _tweenAlphaPanel.Play(0, 1, FadeSeconds);
        StartSpeech();
        _goSpeaker.TweenScale(new Vector3(1, 0.98f, 1), 1.75f).SetLoops(-1, LoopType.Yoyo);
        _isClose = _isClosing = false;
        yield return Wait.Seconds(0.6f);
        _colliderClose.Enabled = true;
        Activeness?.SetActiveAll(false, false);
        yield return Wait.Until(() => _isClose);
        Activeness?.SetActiveAll(true, false);
        _isClosing = true;
        yield return Wait.Seconds(0.15f);
        CloseHero();
        _tweenAlphaPanel.Play(1, 0, FadeSeconds);
        Managers._popups?.ClosePopall();
    }

    private ManagerActiveness? Activeness => World.Registry.Find<Core>()?._play?._managerActiveness;

    private void Init()
    {
        Localization();
        _utils.Localization();
        _utils.LoadTargetType();
        Tweens.Repeat(World, 5f, 10f, RefreshRecruitBtnAd, this);
    }

    private void Localization()
    {
        Set(_labelCloseBtn, Book.Get("PlayUiRecruitBtnClose"));
        Set(_labelDamageTypeCaption, Book.Get("PlayUiDamageType"));
        Set(_labelLastKillCaption, Book.Get("PlayUiLastKill"));
        Set(_labelHiredCaption, Book.Get("PlayUiHired"));
        Set(_labelPowerUpCaption, Book.Get("PlayUiPowerUp"));
        Set(_labelHireBtnCaption, Book.Get("PlayUiRecruitBtnHire"));
        Set(_labelFameCaption, Book.Get("PlayUiRecruitFame"));
        Set(_labelPointCaption, Book.Get("PlayUiRecruitRecruitPoint"));
        Set(_labelAdBtn, Book.Get("PlayUiRecruitBtnRecruitAd"));
        Set(_labelSpeechName, Book.Get("PlayUiRecruitSpeechName"));
        Set(_labelSpeech, Book.Get("PlayUiRecruitSpeech"));
        string[] letters = { "G", "S", "A", "B", "C" };
        for (int i = 0; i < letters.Length && i < _labelInvitationCaptions.Length; i++)
            Set(_labelInvitationCaptions[i], letters[i] + " " + Book.Get("PlayUiRecruitInvitationG"));
    }

    private static void Set(Label label, string text) => label.Text = text;

    private void StartSpeech()
    {
        _typewriterSpeech.Enabled = true;
        _typewriterSpeech.Restart();
    }

    /// <summary>Asks for the closing; without isForce refused while a question, hire, draw or closing runs.</summary>
    public void Close(bool isForce)
    {
        if (!isForce && (_isBusy || _isHiring || _isRecruiting || _isClosing)) return;
        AskClose();
    }

    public void ClickClose() => Close(false);

    private void AskClose()
    {
        _colliderClose.Enabled = false;
        _isClose = true;
    }

    // ---- labels -------------------------------------------------------------------------------------

    /// <summary>"N0", or the Korean large-number units when the font setting asks for them.</summary>
    private string Number(long value) =>
        World.Registry.Find<Core>()?._misc is { _typeFonts: 2 } ? Enums.LongToKorean(value) : value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The fame total in green, then the stack in brackets.</summary>
    public void RefreshFame() =>
        Set(_labelFame, _stringBuilder.Clear().Append("[00FF7F]").Append(Number(Recruiter.CalFameTotal())).Append("[-] (")
            .Append(Number(Play.GetDataPlay(Enums.DataPlay.FameStack))).Append(')').ToString());

    /// <summary>The points over the cap; no point left shows in red.</summary>
    public void RefreshPoint(int point, int pointMax)
    {
        var text = _stringBuilder.Clear().Append(point != 0 ? "[00FF7f]" : "[FF0000]").Append((point != 0 ? point : 0).ToString(CultureInfo.InvariantCulture))
            .Append("[-]/").Append(pointMax.ToString(CultureInfo.InvariantCulture));
        Set(_labelPoint, text.ToString());
    }

    /// <summary>The minutes to the next point, from the seconds the clock has carried toward it; an empty stack a full hour.</summary>
    public void RefreshRemainTime()
    {
        int s = World.Registry.Find<Bank>()?._time?._timeStackRecruitPoint ?? 0;
        if (s == 0)
        {
            Set(_labelRemainTime, Book.Get("PopHire1h"));
            return;
        }
        float minutes = 60f - s / 60f;
        Set(_labelRemainTime, Book.Format(Book.Get("PopHireM"), Enums.ColorString(minutes.ToString("0", CultureInfo.InvariantCulture), Enums.ColorTypeString.Blue)));
    }

    // ---- tickets ------------------------------------------------------------------------------------

    /// <summary>One ticket of a ticket kind less (never below 0) and its entry redrawn; other kinds change nothing.</summary>
    public void SpendInvitationPoint(Enums.RankRecruit rankRecruit)
    {
        if (ManagerHeroesRecruit.TicketValue(rankRecruit) is not { } value) return;
        Play.SetDataPlay(value, Math.Max(Play.GetDataPlay(value) - 1, 0));
        var panel = _managerHeroInvitation;
        switch (rankRecruit)
        {
            case Enums.RankRecruit.S: panel.RefreshS(); break;
            case Enums.RankRecruit.A: panel.RefreshA(); break;
            case Enums.RankRecruit.B: panel.RefreshB(); break;
            case Enums.RankRecruit.C: panel.RefreshC(); break;
            case Enums.RankRecruit.G: panel.RefreshG(); break;
        }
    }

    // ---- what the draw and the hire hand back -------------------------------------------------------------

    /// <summary>A draw is over: the draw buttons come back.</summary>
    public void EndRecruiting()
    {
        _isRecruiting = false;
        RefreshHireBtn();
        RefreshRecruitBtn();
        RefreshRecruitBtnCoin();
    }

    /// <summary>A hire is over: the counts and the draw buttons are redrawn, the board's rank resets and hiring may start again.</summary>
    public void AfterHire()
    {
        _heroDexCounts.RefreshCounts();
        RefreshRecruitBtn();
        RefreshRecruitBtnCoin();
        _rank = _rankOriginal = "E";
        _isHiring = false;
    }
}

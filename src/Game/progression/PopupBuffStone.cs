using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The buff stone popup: the ad points with their refill time and the button that trades a point for a
/// buff video, and the orb panel: the total, the drop chance, the list of orb types with their shares and
/// effects, and the buttons that mix the orbs.
/// </summary>
public partial class PopupBuffStone : SidePopup
{
    public const float ShownX = -400, ShownY = -5, HiddenY = -1000;

    [Wired] public GameObject _transformThis = null!;
    [Wired] public ScrollView _scrolViewOrbBuff = null!;
    /// <summary>The orb picture, turning while the popup is open.</summary>
    [Wired] public GameObject _animatorMorrikOrb = null!;
    [Wired] public Label _labelMorrikOrbCount = null!, _labelMorrikOrb = null!, _labelMorrikOrbChance = null!, _labelAdPoint = null!, _labelRemainTime = null!;
    [Wired] public TweenColorSprite _tweenColorBuffStone = null!;
    [Wired] public TweenButton _tweenBtnWatchAd = null!, _tweenBtnMixOrb = null!, _tweenBtnMixOrbAd = null!;
    [Wired] public Label _labelBuffTitle = null!, _labelBuffDescription = null!, _labelBuffStone = null!, _labelBuffAdPoint = null!;
    [Wired] public Label _labelBuffBtnWatchAd = null!;
    private readonly StringBuilder _stringBuilder = new();
    /// <summary>An ad is being watched from here (nothing sets it; it stays false).</summary>
    public bool isWatching;
    /// <summary>Opening, closing or mixing: the mix refuses to start meanwhile.</summary>
    public bool _isBusy;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private ManagerPlay Play => World.Registry.Find<Core>()?._play ?? throw new InvalidOperationException("No play scene.");
    private ManagerBuff Buff => World.Registry.Find<Core>()?._buff ?? throw new InvalidOperationException("Core._buff is not set.");
    private DataPlay Data => Play._dataPlay ?? throw new InvalidOperationException("ManagerPlay._dataPlay is not wired.");

    public void Init() => Localization();

    public void Localization()
    {
        Set(_labelBuffTitle, "PlayUiBuffTitle");
        Set(_labelBuffDescription, "PlayUiBuffDescription");
        Set(_labelBuffStone, "PlayUiBuffStone");
        Set(_labelBuffAdPoint, "PlayUiBuffAdPoint");
        Set(_labelBuffBtnWatchAd, "PlayUiBuffBtnWatchAd");
    }

    private static void Set(Label label, string key) => label.Text = Book.Get(key);

    public override IEnumerator Open(float delay)
    {
        _isBusy = true;
        Localization();
        if (_tweenColorBuffStone._widget is { } stone)
        {
            stone.Color = Rgba.White;
            stone.TweenColor(new Rgba(1f, 0.5f, 0.5f, 1f), 2f).SetLoops(-1, LoopType.Yoyo);
        }
        RefreshOrbCount();
        RefreshOrbBuffs();
        RefreshOrbChance();
        RefreshMixOrbBtn();
        _animatorMorrikOrb.SetActive(true);
        _animatorMorrikOrb.TweenRotateZ(360, 8f).SetLoops(-1);
        _scrolViewOrbBuff.ResetPosition();
        World.Registry.Find<Core>()?._time?.CheckLocalTime();
        RefreshRemainTime();
        RefreshWatchAdBtn();
        RefreshPoint(Data.GetDataPlay(Enums.DataPlay.AdPoint), Buff.GetMaxAdPoint());

        var root = _transformThis;
        root.LocalPosition = new Vector3(ShownX, HiddenY, 0);
        if (delay > 0) yield return Wait.Seconds(delay);
        var play = Play;
        play._globalSfx?.PlaySfx(Enums.Sfx.Popup);
        GameUtility.RunAfterDuration(this, 0.6f, () =>
        {
            if (World.Registry.Find<Core>()?._popups is { } popups) popups._isBusy = false;
        });
        root.TweenMoveY(ShownY, 0.5f).SetEase(Ease.OutBack);
        play._screenCollider?.EnableCollider(ScreenColliderType.Full);
        _isBusy = false;
    }

    public override void Close()
    {
        _isBusy = true;
        _scrolViewOrbBuff.ResetPosition();
        _tweenColorBuffStone._widget?.KillTweens();
        _animatorMorrikOrb.KillTweens();
        _animatorMorrikOrb.SetActive(false);
        var root = _transformThis;
        root.KillTweens();
        root.TweenMoveY(HiddenY, 0.5f).SetEase(Ease.InBack);
    }

    // ---- ad points ------------------------------------------------------------------------------

    public void RefreshPoint(int point, int pointMax)
    {
        _labelAdPoint.Text = (point != 0 ? "[00FF7f]" + point.ToString(Invariant) : "[FF0000]0") + "[-]/" + pointMax.ToString(Invariant);
    }

    /// <summary>The minutes to the next ad point, or that the stack is empty.</summary>
    public void RefreshRemainTime()
    {
        int stack = (Play._dataTime ?? throw new InvalidOperationException("ManagerPlay._dataTime is not wired.")).GetTimeStackAdPoint();
        _labelRemainTime.Text = stack == 0 ? Book.Get("PopAd0")
            : Book.Format(Book.Get("PopAd1"), ((Enums._adPointTime - stack) / 60f).ToString("0", Invariant));
    }

    private bool IsAdReady => World.App.IsNetworkReachable && QuillfenData.Instance._admobMN?.ChkRewardAds() == true;

    /// <summary>Watching takes an ad point and a ready video.</summary>
    public void RefreshWatchAdBtn() =>
        _tweenBtnWatchAd.Disable(isWatching || Data.GetDataPlay(Enums.DataPlay.AdPoint) <= 0 || !IsAdReady);

    /// <summary>Mixing needs an orb; mixing by video also a ready video.</summary>
    public void RefreshMixOrbBtn()
    {
        bool none = Data.GetDataPlay(Enums.DataPlay.MorrikOrb) < 1;
        _tweenBtnMixOrb.Disable(none);
        _tweenBtnMixOrbAd.Disable(none || !IsAdReady);
    }

    public void ClickWatchAd()
    {
        if (!IsAdReady || World.Registry.Find<SM>() is { _isWatchingAd: true }) return;
        var buff = Buff;
        if (!buff.SpendAdPoint()) return;
        RefreshPoint(Data.GetDataPlay(Enums.DataPlay.AdPoint), buff.GetMaxAdPoint());
        RefreshWatchAdBtn();
        buff.ShowAds();
    }

    public void ClickMaxOrb() => Buff.StartMixOrb();

    // ---- orbs -----------------------------------------------------------------------------------

    public void RefreshOrbCount()
    {
        _labelMorrikOrbCount.Text = Book.Get("MiscOrb") + " (" + Enums.ColorInt(Data.GetDataPlay(Enums.DataPlay.MorrikOrb), Enums.ColorTypeString.Fame) + ")";
    }

    /// <summary>The drop chance at the current stage, and the bonus in it when there is one.</summary>
    public void RefreshOrbChance()
    {
        var buff = Buff;
        var sb = _stringBuilder.Clear().Append("드랍 확률 : [007FFF]").Append((buff.GetChanceOrbDrop() * 100f).ToString("0.####", Invariant)).Append("%[-]");
        if (World.Registry.Find<Core>()?._heroes is { _bonusOrbDrop: > 0 })
            sb.Append(" ([64FF64]+").Append((buff.GetBonusChanceOrbDrop() * 100f).ToString(Invariant)).Append("%[-])");
        _labelMorrikOrbChance.Text = sb.ToString();
    }

    /// <summary>The types in groups (a line break after each), each owned type with its count, share and effect.</summary>
    private static readonly int[][] OrbGroups =
    {
        [0, 1, 2, 3, 4, 5, 6], [7, 8, 9, 10], [11, 12, 13, 14, 15], [16, 17, 18, 19, 29, 30, 31, 32], [20, 21, 22, 23, 24, 25, 26, 27, 28, 33, 34],
    };

    public void RefreshOrbBuffs()
    {
        int total = Data.GetDataPlay(Enums.DataPlay.MorrikOrb);
        if (total < 1)
        {
            _labelMorrikOrb.Text = Book.Get("PopupBuffOrbEmpty");
            return;
        }
        var sb = new StringBuilder();
        foreach (var group in OrbGroups)
        {
            foreach (int type in group) sb.Append(GetStringOrbBuffLine(type, total));
            sb.Append('\n');
        }
        _labelMorrikOrb.Text = sb.ToString().Trim('\n');
    }

    /// <summary>A line break, the count and share of one type and its effect phrase; nothing for a type not owned.</summary>
    public string GetStringOrbBuffLine(int index, int totalOrb)
    {
        int count = Data.GetDataOrb(index);
        if (count < 1) return "";
        return "\n([64FF64]" + count.ToString(Invariant) + "[-], [007FFF]" + (count / (float)totalOrb * 100f).ToString("0", Invariant) + "%[-]) "
            + GetStringOrbBuff(index);
    }

    /// <summary>(effect phrase type, is a percentage) of each orb type.</summary>
    private static readonly (int Type, bool Percent)[] OrbPhrases =
    {
        (2, true), (27, false), (256, true), (10, true), (51, true), (52, true), (53, true), (17, true), (150, true), (140, false),
        (19, false), (16, true), (39, false), (102, false), (42, true), (54, true), (56, true), (112, true), (177, true), (253, true),
        (49, true), (46, true), (47, true), (48, true), (109, true), (174, true), (257, true), (192, false), (141, true), (281, true),
        (282, true), (314, true), (315, true), (300, true), (294, true),
    };

    /// <summary>The effect of all orbs of a type, from its bonus field.</summary>
    public string GetStringOrbBuff(int index)
    {
        if (index < 0 || index >= OrbPhrases.Length) return "";
        var strings = Play._dataString ?? throw new InvalidOperationException("ManagerPlay._dataString is not wired.");
        var (type, percent) = OrbPhrases[index];
        return strings.GetSkillEffect(type, Buff._arrayBuffOrb[index] * ManagerBuff.OrbFactor(index), percent, false);
    }
}

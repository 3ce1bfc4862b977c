using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The mark of a recruit card: none, a wanted hero, or one a draw must not pass over.</summary>
public enum RecruitedTarget { Nothing, Target, Unskippable }

/// <summary>
/// One hero card: its back in the rank's colour, the hero's model, name, class, level and rank, its
/// attack-type mark and the recruit mark. The recruit screen shows fourteen of them. Least form for the
/// recruit screen: the hero dex builds its own cards on this class when it lands.
/// </summary>
public class containerHeroDex : Component, ITouchHandler
{
    private static readonly Rgba MarkColour = new(1f, 0.9f, 0.35f), MarkColourUnskippable = new(1f, 0.35f, 0.35f);

    public const float ScaleNewest = 0.85f, ScaleOther = 0.75f, ScaleGrown = 0.95f, TweenSeconds = 0.15f;

    /// <summary>The card's position among the recruit cards (set on the template).</summary>
    public int _indexDex;
    public int _indexHero = -1;
    public string _rank = "E", _rankOriginal = "E";
    public int _countHired;
    public Enums.AttackType _attackType;
    public RecruitedTarget _target;

    [Wired] public Sprite _spriteTarget = null!;
    [Wired] public Sprite _spriteBack = null!;
    [Wired] public Sprite _spriteAttackType = null!;
    [Wired] public Label _labelName = null!;
    [Wired] public Label _labelClass = null!;
    [Wired] public Label _labelLevel = null!;
    [Wired] public Label _labelRank = null!;
    /// <summary>Where the model stands.</summary>
    [Wired] public GameObject _goModel = null!;

    public ModelCreature? _modelCreature;
    public int _indexModel = -1;
    /// <summary>A model is being made for the card.</summary>
    public bool _isBusy;

    private PopallHire? Screen => World.Registry.Find<Core>()?._popups?._popallRecruit;

    /// <summary>Fills the card's texts, back, rank and attack-type mark and keeps the attack type.</summary>
    public void Load(string name, string className, int maxLevel, Enums.AttackType attackType, int countAwaken)
    {
        _attackType = attackType;
        _labelName.Text = (Enums.GetRankColor(_rank) ?? "") + name + (Enums.GetRankColor(_rank) != null ? "[-]" : "");
        _labelClass.Text = className;
        _labelLevel.Text = "Lv " + maxLevel.ToString(System.Globalization.CultureInfo.InvariantCulture) + AwakenMark(countAwaken);
        _labelRank.Text = Tools.GetRankString(_rank);
        ShellArt.SetSprite(_spriteBack, CardBack(_rank), World.Registry.Find<Body>()?._sprite?.GetModelBack(_rank));
        if (World.Registry.Find<Body>()?._sprite?.GetAttackType(-1, attackType) is { } sprite) ShellArt.SetSprite(_spriteAttackType, sprite);
    }

    /// <summary>The card's back of a rank letter.</summary>
    public static string CardBack(string? rank) => rank switch
    {
        "D" => "cardBackGreen", "C" => "cardBackBlue", "B" => "cardBackYellow", "A" => "cardBackRed", "S" => "cardBackPurple",
        "G" => "cardBackOrange", "X" => "cardBackX", "H" or "Z" => "cardBackH", "O" => "cardBackO", _ => "cardBackGray",
    };

    private static string AwakenMark(int countAwaken) =>
        countAwaken > 0 ? " (+" + countAwaken.ToString(System.Globalization.CultureInfo.InvariantCulture) + ")" : "";

    /// <summary>Shows a model on the card (drawn from depth above the card), then calls back; a model already shown only calls back.</summary>
    public void LoadModel(int indexModel, bool isAnimatorOn, int depth, Action onCompleted)
    {
        if (_modelCreature is { IsDestroyed: false } && _indexModel == indexModel)
        {
            onCompleted();
            return;
        }
        World.Registry.Find<Body>()?.DestroyModel(_modelCreature, 0);
        _modelCreature = null;
        _indexModel = indexModel;
        var parent = _goModel;
        _isBusy = true;
        World.Registry.Find<Body>()!.InstantiateModel(parent, indexModel, Enums.ModelOwner.Hero, GameObject.Depth + depth, Enums.SlotType.Hero, model =>
        {
            _isBusy = false;
            if (IsDestroyed)
            {
                World.Registry.Find<Body>()?.DestroyModel(model, 0);
                return;
            }
            _modelCreature = model;
            if (model._animator != null) model._animator.Enabled = isAnimatorOn;
            onCompleted();
        });
    }

    /// <summary>
    /// The card's recruit mark: rank X or Z, or a never-hired hero of rank O or while the smart recruit
    /// is on, must not be passed over; otherwise a hero of the wanted type (and, with a rank target, of
    /// at least that rank among B, A, S, G, O) is wanted.
    /// </summary>
    public void CheckTarget()
    {
        var utils = Screen?._utils;
        int type = utils?._targetType ?? 0, rank = utils?._targetRank ?? 0, first = utils?._targetIsFirst ?? 0;
        _target = _rankOriginal is "X" or "Z" || (_countHired == 0 && (_rankOriginal == "O" || first == 1))
            ? RecruitedTarget.Unskippable
            : TypeMatches(type) && (rank == 0 ? type != 0 : RankMatches(rank)) ? RecruitedTarget.Target
            : RecruitedTarget.Nothing;
        _spriteTarget.GameObject.SetActive(_target != RecruitedTarget.Nothing);
        ShellArt.SetSprite(_spriteTarget, "selector1", MarkColour);
        _spriteTarget.Color = _target == RecruitedTarget.Unskippable ? MarkColourUnskippable : MarkColour;
    }

    private bool TypeMatches(int type) => type switch
    {
        0 => true,
        1 => _attackType == Enums.AttackType.Physical,
        2 => _attackType == Enums.AttackType.Magical,
        3 => _attackType == Enums.AttackType.Mixed,
        4 => _attackType == Enums.AttackType.Chaos,
        5 => _attackType == Enums.AttackType.Trinity,
        _ => false,
    };

    /// <summary>Rank target 1 B, 2 A, 3 S, 4 G, 5 O: the table rank is one of those at or above it.</summary>
    private bool RankMatches(int target)
    {
        int rank = Array.IndexOf(PopAllHireUtils.TargetRanks, _rankOriginal);
        return rank >= 1 && target >= 1 && target <= 5 && rank >= target;
    }

    /// <summary>The card scales in (from nothing when born) and settles at its size: larger when it is the newest card.</summary>
    public void TweenLarger(bool isBirth)
    {
        var go = GameObject;
        go.KillTweens();
        if (isBirth) go.LocalScale = new Vector3(0, 0, 1);
        bool newest = World.Registry.Find<Bank>()?._play?.GetDataPlay(Enums.DataPlay.IndexPoolRecruited) == _indexDex;
        go.TweenScale(new Vector3(ScaleGrown, ScaleGrown, 1), TweenSeconds)
            .OnComplete(() => go.TweenScale(new Vector3(newest ? ScaleNewest : ScaleOther, newest ? ScaleNewest : ScaleOther, 1), TweenSeconds)
                .SetDelay(TweenSeconds));
    }

    void ITouchHandler.OnClick() => OnTap();

    /// <summary>A tap on the card opens the hero board, or closes it when it is open; ignored while the card or its screen is busy.</summary>
    public void OnTap()
    {
        if (_isBusy || Screen is not { } screen || screen.IsBusyForCards) return;
        World.Registry.Find<Core>()?._play?._globalSfx?.PlaySfx(Enums.Sfx.BtnUp);
        TweenLarger(false);
        if (screen._isHeroOpen) screen.CloseHero();
        else screen.OpenHero(_indexDex);
    }
}

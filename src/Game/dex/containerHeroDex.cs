using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The mark of a recruit card: none, a wanted hero, or one a draw must not pass over.</summary>
public enum RecruitedTarget { Nothing, Target, Unskippable }

/// <summary>
/// One hero card: its back in the rank's colour, the hero's model, name, level and class line, rank and
/// attack-type mark and the recruit mark. The hero dex shows one per hero line (a locked hero as a black
/// "????"); the recruit screen shows fourteen, one per recruit position. The owner fills the hero fields,
/// asks for the model and lets the card draw itself once the model is ready.
/// </summary>
public class containerHeroDex : Component, ITouchHandler
{
    private static readonly Rgba MarkColour = new(1f, 0.9f, 0.35f), MarkColourUnskippable = new(1f, 0.35f, 0.35f);

    public const float ScaleNewest = 0.85f, ScaleOther = 0.75f, ScaleGrown = 0.95f, TweenSeconds = 0.15f;
    /// <summary>How long a tap reaction keeps the card busy.</summary>
    public const float ReactionSeconds = 0.6f;

    /// <summary>The dex scene's manager; set on dex cards only.</summary>
    public ManagerHeroDex? _managerHeroDex;
    [Wired] public Label _labelRank = null!;
    [Wired] public Label _labelName = null!;
    [Wired] public Label _labelMaxLevelAndClass = null!;
    [Wired] public Sprite _spriteBackground = null!;
    public ModelCreature? _modelCreature;
    [Wired] public Sprite _spriteAttackType = null!;
    [Wired] public Sprite _spriteTarget = null!;
    public BoxCollider? _collider;
    /// <summary>Where the model stands.</summary>
    [Wired] public GameObject _goModel = null!;
    /// <summary>
    /// The room a model may fill on the card, in the card's units around its standing point; a larger
    /// model is shrunk about that point to fit. Null (the recruit cards) keeps every model's own size.
    /// </summary>
    public Rect? _modelRoom;
    private readonly StringBuilder _stringBuilder = new();

    /// <summary>The dex card index in the dex, the recruit position 0..13 on the recruit screen.</summary>
    public int _indexDex;
    public int _exclusiveId0 = -1, _exclusiveId1 = -1, _exclusiveId2 = -1, _exclusiveId3 = -1;
    public bool _isPurchasable;
    public int _priceFame, _priceCoin, _priceMedal, _priceEssence, _pricePiece;
    public int _indexHero = -1;
    public int _indexExclusive;
    public string? _rankExclusive0, _rankExclusive1, _rankExclusive2, _rankExclusive3;
    public int _typeExclusive0 = -1, _typeExclusive1 = -1, _typeExclusive2 = -1, _typeExclusive3 = -1;
    public int _indexModel = -1;
    public int _countHired;
    public string _rank = "E", _rankOriginal = "E";
    public string _name = "", _class = "";
    public int _demiGod, _morrik;
    public Enums.AttackType _attackType;
    public bool _ableDemiGod, _ableAwaken;
    public bool _hasPurchased;
    public bool _flagLoadCompleted;
    /// <summary>A tap reaction runs, or a model is being made for the card: taps are ignored.</summary>
    public bool _isBusy;
    public RecruitedTarget _target;

    private bool _isMaking;

    private PopallHire? Screen => World.Registry.Find<Core>()?._popups?._popallRecruit;
    private SMScene Scene => World.Registry.Find<SM>()?._scene ?? SMScene.Init;

    /// <summary>The chain's form ids 0..3.</summary>
    public int ExclusiveId(int k) => k switch { 0 => _exclusiveId0, 1 => _exclusiveId1, 2 => _exclusiveId2, 3 => _exclusiveId3, _ => -1 };
    public string? RankExclusive(int k) => k switch { 0 => _rankExclusive0, 1 => _rankExclusive1, 2 => _rankExclusive2, 3 => _rankExclusive3, _ => null };
    public int TypeExclusive(int k) => k switch { 0 => _typeExclusive0, 1 => _typeExclusive1, 2 => _typeExclusive2, 3 => _typeExclusive3, _ => -1 };

    public void SetRankExclusive(int k, string? rank)
    {
        switch (k) { case 0: _rankExclusive0 = rank; break; case 1: _rankExclusive1 = rank; break; case 2: _rankExclusive2 = rank; break; case 3: _rankExclusive3 = rank; break; }
    }

    public void SetTypeExclusive(int k, int type)
    {
        switch (k) { case 0: _typeExclusive0 = type; break; case 1: _typeExclusive1 = type; break; case 2: _typeExclusive2 = type; break; case 3: _typeExclusive3 = type; break; }
    }

    /// <summary>A never-hired hero that cannot be bought: shown black, named "????".</summary>
    public bool IsLocked => _countHired < 1 && !_isPurchasable;

    /// <summary>Draws the card from its hero fields: level and class line, back, rank, attack mark and, by scene, the name line.</summary>
    public void Load(string name, string className, int maxLevel, Enums.AttackType attackType, int countAwaken)
    {
        string colour = Enums.GetRankColor(_rank) ?? "";
        _labelMaxLevelAndClass.Text = _stringBuilder.Clear().Append("Lv ").Append(maxLevel.ToString(CultureInfo.InvariantCulture)).Append(' ')
            .Append(colour).Append(className).Append("[-]").ToString();
        _attackType = attackType;
        if (CardBack(_rank) is { } back) ShellArt.SetSprite(_spriteBackground, back, World.Registry.Find<Body>()?._sprite?.GetModelBack(_rank));
        _labelRank.Text = Tools.GetRankString(_rank);
        if (AttackDecoration(attackType) is { } deco) ShellArt.SetSprite(_spriteAttackType, deco);
        if (Scene == SMScene.DexCreature) LoadDexName(name, colour, countAwaken);
        else if (Scene == SMScene.Play) _labelName.Text = _stringBuilder.Clear().Append(colour).Append(name).Append("[-] ").Append(Enums.GetAwakenString(countAwaken, true)).ToString();
    }

    private void LoadDexName(string name, string colour, int countAwaken)
    {
        var text = _stringBuilder.Clear().Append(colour);
        if (IsLocked)
        {
            text.Append("????[-]");
            _modelCreature?.ChangeColor(Enums.Colors.Black, 1);
            _hasPurchased = false;
        }
        else
        {
            text.Append(name).Append("[-] ").Append(Enums.GetAwakenString(countAwaken, true));
            if (_countHired >= 1) _hasPurchased |= _isPurchasable;
            else if (World.Registry.Find<Bank>()!._creature.GetIndexSlotRecruited(_indexHero) != -1) _hasPurchased = true;
        }
        _labelName.Text = text.ToString();
    }

    /// <summary>The card's back of a rank letter; null leaves the back as it is.</summary>
    public static string? CardBack(string? rank) => rank switch
    {
        "E" => "cardBackGray", "D" => "cardBackGreen", "C" => "cardBackBlue", "B" => "cardBackYellow", "A" => "cardBackRed",
        "S" => "cardBackPurple", "G" => "cardBackOrange", "X" => "cardBackX", "Z" => "cardBackH", "O" => "cardBackO", _ => null,
    };

    /// <summary>The attack-type decoration; null leaves it as it is.</summary>
    public static string? AttackDecoration(Enums.AttackType type) => type switch
    {
        Enums.AttackType.Physical => "decoSword", Enums.AttackType.Magical => "decoWand", Enums.AttackType.Mixed => "decoMix",
        Enums.AttackType.Chaos => "decoChaos", Enums.AttackType.Holy => "decoHoly", Enums.AttackType.Pure => "decoPure",
        Enums.AttackType.Trinity => "decoTrinity", _ => null,
    };

    /// <summary>Shows a model on the card, then calls back; the model already shown stays and calls back at once.</summary>
    public void LoadModel(int indexModel, bool isAnimatorOn, int depth, Action onCompleted)
    {
        if (_indexModel == indexModel && (_modelCreature is { IsDestroyed: false } || _isMaking))
        {
            if (_modelCreature is { } shown && shown._animator != null) shown._animator.Enabled = isAnimatorOn;
            onCompleted();
            return;
        }
        var body = World.Registry.Find<Body>()!;
        body.DestroyModel(_modelCreature, 0);
        _modelCreature = null;
        _indexModel = indexModel;
        _isMaking = true;
        body.InstantiateModel(_goModel, indexModel, Enums.ModelOwner.Hero, GameObject.Depth + depth, Enums.SlotType.Hero, model =>
        {
            _isMaking = false;
            if (IsDestroyed || _indexModel != indexModel)
            {
                body.DestroyModel(model, 0);
                return;
            }
            _modelCreature = model;
            if (model._animator != null) model._animator.Enabled = isAnimatorOn;
            model.GameObject.LocalPosition = new Vector3(0, -40, 0);
            FitModel(model);
            _indexModel = model._indexModel;
            onCompleted();
        });
    }

    /// <summary>Shrinks a new model, at rest, until every part lies within <see cref="_modelRoom"/>.</summary>
    private void FitModel(ModelCreature model)
    {
        if (_modelRoom is not { } room || model._model is not { } parts) return;
        var shown = parts.Sprites.Where(s => s.GameObject.ActiveSelf && s.GameObject.Parent!.ActiveSelf).Select(s => s.WorldBounds).ToList();
        if (shown.Count == 0) return;
        var bounds = shown.Aggregate((a, b) => a.Union(b));
        // The parts' reach from the standing point, in the card's units.
        var stand = model.GameObject.WorldPosition;
        var unit = GameObject.WorldScale;
        var low = (bounds.Min - stand) / unit;
        var high = (bounds.Max - stand) / unit;
        float scale = MathF.Min(MathF.Min(Reach(room.Min.X, low.X), Reach(room.Max.X, high.X)), MathF.Min(Reach(room.Min.Y, low.Y), Reach(room.Max.Y, high.Y)));
        if (scale < 1) model.ChangeScale(false, true, scale);
    }

    /// <summary>The scale that brings a part's reach within the room's on the same side (1 when it already fits).</summary>
    private static float Reach(float room, float reach) => reach * room > 0 && MathF.Abs(reach) > MathF.Abs(room) ? room / reach : 1f;

    /// <summary>
    /// The card's recruit mark: rank X or Z, or a never-hired hero of rank O or while the first-hire target
    /// is on, must not be passed over; otherwise a hero of the wanted type and rank is wanted.
    /// </summary>
    public void CheckTarget()
    {
        var utils = Screen?._utils;
        _target = ComputeTarget(_rankOriginal, _countHired, _attackType, utils?._targetType ?? 0, utils?._targetRank ?? 0, utils?._targetIsFirst ?? 0);
        _spriteTarget.GameObject.SetActive(_target != RecruitedTarget.Nothing);
        if (_target == RecruitedTarget.Unskippable) ShellArt.SetSprite(_spriteTarget, "selector1", MarkColourUnskippable);
        _spriteTarget.Color = _target == RecruitedTarget.Unskippable ? MarkColourUnskippable : MarkColour;
    }

    /// <summary>The recruit mark of a hero from the target settings (type 0 any, 1..5 one type; rank 1..5 B, A, S, G, O and above).</summary>
    public static RecruitedTarget ComputeTarget(string rankOriginal, int countHired, Enums.AttackType attackType, int targetType, int targetRank, int targetIsFirst)
    {
        if (rankOriginal is "X" or "Z" || (countHired == 0 && (rankOriginal == "O" || targetIsFirst == 1))) return RecruitedTarget.Unskippable;
        bool type = targetType switch
        {
            0 => true,
            1 => attackType == Enums.AttackType.Physical,
            2 => attackType == Enums.AttackType.Magical,
            3 => attackType == Enums.AttackType.Mixed,
            4 => attackType == Enums.AttackType.Chaos,
            5 => attackType == Enums.AttackType.Trinity,
            _ => false,
        };
        bool rank = targetRank switch
        {
            0 => targetType != 0,
            1 => rankOriginal is "B" or "A" or "S" or "G" or "O",
            2 => rankOriginal is "A" or "S" or "G" or "O",
            3 => rankOriginal is "S" or "G" or "O",
            4 => rankOriginal is "G" or "O",
            5 => rankOriginal == "O",
            _ => false,
        };
        return type && rank ? RecruitedTarget.Target : RecruitedTarget.Nothing;
    }

    /// <summary>The card scales in (from nothing when born) and settles at its size: larger at the latest drawn position.</summary>
    public void TweenLarger(bool isBirth)
    {
        var go = GameObject;
        go.KillTweens();
        if (isBirth) go.LocalScale = new Vector3(0, 0, 1);
        float settle = SettleScale();
        go.TweenScale(new Vector3(ScaleGrown, ScaleGrown, 1), TweenSeconds).SetEase(Ease.OutBack);
        go.TweenScale(new Vector3(settle, settle, 1), TweenSeconds).SetDelay(TweenSeconds);
    }

    /// <summary>The size the card settles at: 0.85 at the latest drawn recruit position, else 0.75.</summary>
    public float SettleScale() =>
        World.Registry.Find<Bank>()!._play.GetDataPlay(Enums.DataPlay.IndexPoolRecruited) == _indexDex ? ScaleNewest : ScaleOther;

    /// <summary>The tap reaction: the model plays the animation for 0.6 s while taps are ignored.</summary>
    public IEnumerator ClickReaction(Enums.Animation animation)
    {
        _isBusy = true;
        if (_collider != null) _collider.Enabled = false;
        if (_modelCreature?._animator is { } animator) animator.Enabled = true;
        _modelCreature?.PlayAnimation(animation, true);
        yield return Wait.Seconds(ReactionSeconds);
        bool off = (Scene == SMScene.DexCreature && animation == Enums.Animation.Struck) || Scene == SMScene.Play;
        if (off && _modelCreature?._animator is { } a) a.Enabled = false;
        _isBusy = false;
        if (_collider != null) _collider.Enabled = true;
    }

    void ITouchHandler.OnClick() => OnTap();

    /// <summary>
    /// In the dex a loaded card reacts (Struck when locked) and selects its hero; on the recruit screen it
    /// reacts and opens the hero board, or closes it when open.
    /// </summary>
    public void OnTap()
    {
        if (_isBusy || _isMaking) return;
        if (Scene == SMScene.DexCreature && _managerHeroDex is { } dex)
        {
            if (!_flagLoadCompleted || dex._isBusy) return;
            StartRoutine(ClickReaction(IsLocked ? Enums.Animation.Struck : Enums.Animation.Attack));
            dex.StartRoutine(dex.HeroSelected(_indexDex));
        }
        else if (Scene == SMScene.Play && Screen is { } screen && !screen.IsBusyForCards)
        {
            World.Registry.Find<Core>()?._play?._globalSfx?.PlaySfx(Enums.Sfx.BtnUp);
            StartRoutine(ClickReaction(Enums.Animation.Attack));
            TweenLarger(false);
            if (screen._isHeroOpen) screen.CloseHero();
            else screen.OpenHero(_indexDex);
        }
    }
}

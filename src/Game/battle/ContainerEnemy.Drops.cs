using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The drop displays over the enemy: currency icons that fly to the HUD counters, dropped jewels,
/// the dropped item, an orb or a token, and the invitations and boxes of a stage's first-clear
/// reward. Every display reuses fixed widgets made by the scene (15 currency icons and 6 jewel icons
/// in turn, one icon of each other kind). None of them grants anything: a landing currency icon only
/// moves its HUD counter one unit towards the balance the kill has already stored.
/// </summary>
public partial class ContainerEnemy
{
    [Wired] public TweenAlphaSprite[] _arrayTweenAlphaMorrikCoin = new TweenAlphaSprite[Statics._poolFlyTokens];
    public int _indexMorrikCoin = Statics._poolFlyTokens - 1;
    /// <summary>Its local y is the height of the HUD currency counters.</summary>
    [Wired] public GameObject _positionTopDisplayToken = null!;
    [Wired] public Sprite[] _aSpriteJewel = new Sprite[Statics._poolJewelDrop];
    [Wired] public Sprite[] _aSpriteJewelHalo = new Sprite[Statics._poolJewelDrop];
    [Wired] public TweenAlphaSprite[] _aTweenAlphaJewel = new TweenAlphaSprite[Statics._poolJewelDrop];
    public int _indexJewel = Statics._poolJewelDrop - 1;
    [Wired] public GameObject _goItem = null!, _transformItem = null!;
    [Wired] public Sprite _spriteItem = null!;
    [Wired] public TweenAlphaSprite _tweenAlphaItem = null!;
    [Wired] public Sprite _spriteGoods = null!;
    [Wired] public TweenAlphaSprite _tweenAlphaOrb = null!;
    [Wired] public GameObject _goInvitation = null!, _transformInvitation = null!;
    [Wired] public Sprite _spriteInvitation = null!;
    [Wired] public TweenAlphaSprite _tweenAlphaInvitation = null!;
    [Wired] public GameObject _goBox = null!;
    [Wired] public Sprite _spriteBox = null!;
    [Wired] public TweenAlphaSprite _tweenAlphaBox = null!;

    private readonly StringBuilder _stringBuilder = new();

    /// <summary>Where each currency's icon lands (local x; the counters of the HUD stand there) and its sprite.</summary>
    public static (string Sprite, float LandingX)? FlightOf(Enums.UpgradeType type) => type switch
    {
        Enums.UpgradeType.MorrikCoin => ("decoMorrikCoin", -765f),
        Enums.UpgradeType.MorrikMedal => ("decoMorrikMedal", -645f),
        Enums.UpgradeType.MorrikEssence => ("decoMorrikEssence", -515f),
        Enums.UpgradeType.MorrikPiece => ("decoMorrikPiece", -385f),
        _ => null,
    };

    private static (string Key, Rgba Colour)? TotalTextOf(Enums.UpgradeType type) => type switch
    {
        Enums.UpgradeType.MorrikCoin => ("PlayUiMorrikCoin", new Rgba(0.61f, 0.21f, 1f, 1f)),
        Enums.UpgradeType.MorrikMedal => ("PlayUiMorrikMedal", new Rgba(1f, 0.5f, 0f, 1f)),
        Enums.UpgradeType.MorrikEssence => ("PlayUiMorrikEssence", new Rgba(1f, 0f, 0f, 1f)),
        Enums.UpgradeType.MorrikPiece => ("PlayUiMorrikPiece", new Rgba(0f, 0.5f, 0.33f, 1f)),
        _ => null,
    };


    // ---- currencies ----------------------------------------------------------------------------

    /// <summary>The total over the enemy, then one icon per unit, 0.2 × s apart.</summary>
    public IEnumerator DisplayEarnCoin(int coin, Enums.UpgradeType type, float factorAnimationSpeed)
    {
        float s = factorAnimationSpeed;
        if (TotalTextOf(type) is { } total && Popups is not { _isOpenItemInfo: true })
        {
            _stringBuilder.Clear().Append(coin.ToString("0", CultureInfo.InvariantCulture)).Append(' ').Append(Book.Get(total.Key));
            PlayText(new Vector3(0, _height - 104, 0), _stringBuilder.ToString(), total.Colour, 3 * s, false);
        }
        for (int i = 0; i < coin; i++)
        {
            _indexMorrikCoin = (_indexMorrikCoin + 1) % Statics._poolFlyTokens;
            StartRoutine(FlyCoin(_indexMorrikCoin, type, s));
            yield return Wait.Seconds(0.2f * s);
        }
    }

    /// <summary>
    /// One icon flies from the enemy to its HUD counter and lands 0.75 × s after it starts, moving the
    /// counter by one. With the market or recruit screen open it lands at once, without a flight.
    /// </summary>
    public IEnumerator FlyCoin(int index, Enums.UpgradeType type, float factorAnimationSpeed)
    {
        float s = factorAnimationSpeed;
        if (FlightOf(type) is not { } flight) yield break;
        var tween = _arrayTweenAlphaMorrikCoin[index];
        var icon = tween?.GameObject;
        if (tween != null && icon != null && Popups is not { _popall: not Popall.None })
        {
            icon.SetActive(true);
            if (tween._widget is Sprite sprite) ShellArt.SetSprite(sprite, flight.Sprite);
            icon.KillTweens();
            icon.LocalPosition = new Vector3(0, 0.5f * _height, 0);
            tween.Play(0, 1, 0.25f * s);
            icon.TweenMoveX(flight.LandingX, 0.75f * s).SetEase(Ease.InOutBack);
            icon.TweenMoveY(_positionTopDisplayToken.LocalPosition.Y, 0.75f * s).SetEase(Ease.OutSine);
            yield return Wait.Seconds(0.55f * s);
            tween.Play(1, 0, s);
            yield return Wait.Seconds(0.2f * s);
        }
        World.Registry.Find<Core>()?._gold?.ShowLandedUnit(type);
        if (Popups is { _popall: not Popall.None }) yield break;
        yield return Wait.Seconds(0.1f * s);
        icon?.SetActive(false);
    }

    // ---- jewels --------------------------------------------------------------------------------

    private static Rgba? HaloOf(Jewel jewel) => jewel switch
    {
        Jewel.Dmg => new Rgba(1f, 0f, 0f, 0.5f),
        Jewel.DmgAll => new Rgba(1f, 1f, 0f, 0.5f),
        Jewel.Click => new Rgba(0f, 0f, 1f, 0.5f),
        Jewel.ClickAll => new Rgba(0f, 1f, 0f, 0.5f),
        Jewel.Both => new Rgba(0.8f, 0f, 1f, 0.5f),
        _ => null,
    };

    /// <summary>A dropped jewel rises from a random point beside the enemy (fixed times; the six icons are used in turn).</summary>
    public IEnumerator DisplayDropJewel(Jewel jewel, int level, float delay)
    {
        int i = (_indexJewel + 1) % Statics._poolJewelDrop;
        _indexJewel = i;
        var sprite = _aSpriteJewel[i];
        if (sprite != null && World.Registry.Find<Bank>()?._jewel is { } jewels)
        {
            sprite.Atlas = jewels.GetAtlas(jewel);
            if (jewels.GetSpriteName(jewel, level) is { } name) ShellArt.SetSprite(sprite, name);
        }
        if (HaloOf(jewel) is { } colour) _aSpriteJewelHalo[i].Color = colour;
        yield return Wait.Seconds(delay);

        World.Registry.Find<Core>()?._play?._globalSfx?.PlaySfx(Enums.Sfx.JewelDrop);
        var icon = sprite?.GameObject;
        if (icon == null) yield break;
        icon.SetActive(true);
        icon.KillTweens();
        icon.LocalPosition = new Vector3(World.Random.Range(-100f, 100f), 0, 0);
        icon.LocalScale = Vector3.One;
        _aTweenAlphaJewel[i].Play(0, 1, 0.25f);
        icon.TweenScale(1.5f, 0.5f);
        icon.TweenMoveY(125, 1.5f).SetEase(Ease.OutSine);
        yield return Wait.Seconds(1f);
        icon.TweenScale(1f, 0.25f);
        _aTweenAlphaJewel[i].Play(1, 0, 0.5f);
        yield return Wait.Seconds(0.5f);
        icon.SetActive(false);
    }

    // ---- item, goods, invitation and box: one rising icon with its name ----------------------------

    public IEnumerator DisplayEarnItem(int index, float factorAnimationSpeed)
    {
        string text = "";
        var store = _dataItem;
        if (store != null && index >= 0 && index < store._items.Count)
        {
            var row = store._items[index];
            _spriteItem.Atlas = store.GetAtlas(row.icon);
            ShellArt.SetSprite(_spriteItem, row.icon.ToString("000", CultureInfo.InvariantCulture));
            text = _stringBuilder.Clear().Append(Enums.GetRankColor(row.rank)).Append(_dataString.GetItemName(index)).Append("[-]").ToString();
        }
        yield return Rise(_goItem, _transformItem, _tweenAlphaItem, text, factorAnimationSpeed, 3 * factorAnimationSpeed, false);
    }

    /// <summary>An orb (0) or a token (1) rises; fixed times.</summary>
    public IEnumerator DisplayEarnGoods(int type)
    {
        (string Sprite, string Key)? look = type switch { 0 => ("MorrikOrbSmall", "MiscOrb"), 1 => ("decoMorrikToken", "MiscToken"), _ => null };
        if (look is { } l) ShellArt.SetSprite(_spriteGoods, l.Sprite);
        var icon = _spriteGoods.GameObject;
        yield return Rise(icon, icon, _tweenAlphaOrb, look is { } k ? Book.Get(k.Key) : "", 1f, 2f, true);
    }

    public IEnumerator DisplayInvitation(Enums.RankRecruit rankRecruit, float factorAnimationSpeed)
    {
        string? rank = rankRecruit switch
        {
            Enums.RankRecruit.S => "S", Enums.RankRecruit.A => "A", Enums.RankRecruit.B => "B", Enums.RankRecruit.C => "C", Enums.RankRecruit.G => "G", _ => null,
        };
        if (rank != null) ShellArt.SetSprite(_spriteInvitation, "invitation" + rank);
        string text = rank == null ? "" : Book.Get("MiscInvitation" + rank);
        yield return Rise(_goInvitation, _transformInvitation, _tweenAlphaInvitation, text, factorAnimationSpeed, 3 * factorAnimationSpeed, false);
    }

    public IEnumerator DisplayBox(int typeBox, float factorAnimationSpeed)
    {
        bool known = typeBox is >= 0 and <= 4 or 9;
        string number = typeBox.ToString(CultureInfo.InvariantCulture);
        if (known) ShellArt.SetSprite(_spriteBox, "box" + number);
        string text = known ? Book.Get("MiscEquipBox" + number) : "";
        yield return Rise(_goBox, _goBox, _tweenAlphaBox, text, factorAnimationSpeed, 3 * factorAnimationSpeed, false);
    }

    /// <summary>
    /// The shared shape: the icon fades in, grows and rises over the enemy, its name floats up after
    /// 0.5 × s, and 2 × s later it shrinks back and fades; it is hidden 3 × s after the start.
    /// </summary>
    private IEnumerator Rise(GameObject? icon, GameObject? mover, TweenAlphaSprite? alpha, string text, float s, float textSeconds,
        bool isLastFadeFromFull)
    {
        if (icon == null || mover == null) yield break;
        icon.SetActive(true);
        mover.KillTweens();
        mover.LocalPosition = new Vector3(0, 40 + 0.5f * _height, 0);
        mover.LocalScale = Vector3.One;
        alpha?.Play(0, 1, 0.5f * s);
        mover.TweenScale(1.5f, 0.5f * s);
        mover.TweenMoveY(80 + 0.5f * _height, 2.5f * s).SetEase(Ease.OutSine);
        yield return Wait.Seconds(0.5f * s);
        PlayText(new Vector3(0, 125, 0), text, Rgba.White, textSeconds, false);
        yield return Wait.Seconds(2 * s);
        mover.TweenScale(1f, 0.5f * s);
        if (isLastFadeFromFull) alpha?.Play(1, 0, 1f);
        else alpha?.Play(0, 0, s, 0, hasFrom: false);
        yield return Wait.Seconds(0.5f * s);
        icon.SetActive(false);
    }
}

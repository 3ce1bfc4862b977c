using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Play-screen helpers: the ring of floating overlay texts, the stage background with its
/// cross-fade, the number font, the option flags other features read, the HUD buttons that appear
/// as the player progresses, the rebirth button with its readiness test, the training button, a
/// full status refresh and the notices around the database save. Level up all is its other part.
/// </summary>
public partial class ManagerMisc : Component
{
    /// <summary>Settings-store keys of the options read at play start.</summary>
    public const string TypeFontsKey = "typeFonts";
    public const string AutoSaveKey = "isAutoSave";
    public const string EarlyRebirthKey = "isEarlyRebirth";
    public const string StoryAlwaysKey = "isStoryAlways";

    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public ManagerScreen _managerScreen = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public ManagerGold _managerGold = null!;
    [Wired] public ManagerStatus _managerStatus = null!;

    /// <summary>Read by the cloud save; true until the stored option is read.</summary>
    public bool _isAutoSave = true;
    public bool _isScreenSaver = true;
    /// <summary>0 to 4: each step lets a rebirth come 50 bonus stages earlier.</summary>
    public int _typeEarlyRebirth;
    public bool _isStoryAlways;
    /// <summary>The number font; 2 writes large numbers in Korean units.</summary>
    public int _typeFonts;

    [Wired] public Sprite _spriteBtnRebirth = null!;
    [Wired] public Sprite _spriteBtnTraining = null!;
    [Wired] public GameObject _goBtnHeroStash = null!;
    [Wired] public GameObject _goBtnInventory = null!;
    [Wired] public GameObject _spriteBtnTemple = null!;
    [Wired] public GameObject _goBtnBuffStone = null!;
    [Wired] public GameObject _goBtnLevelUpAll = null!;
    [Wired] public Label _labelTraining = null!;

    public Background _stateBackground = Background.Normal;
    /// <summary>Which of the two background sprites is in front.</summary>
    public int _indexBackground;
    public int _indexAtlasBackground;
    [Wired] public Sprite[] _spriteBackgrounds = new Sprite[2];
    [Wired] public TweenAlphaSprite[] _tweenAlphaBackgrounds = new TweenAlphaSprite[2];
    /// <summary>The background loaded into each sprite (null once released).</summary>
    public string?[] _aGoBackground = new string?[2];
    /// <summary>The atlas of each of the ten backgrounds.</summary>
    public string[] _aArGoAtlasBackgrounds = Enumerable.Repeat("backgrounds", 10).ToArray();

    public FontFace _fontNotoSans = FontFace.Text;
    public FontFace _fontNumbers = FontFace.Numbers;

    /// <summary>The ring of floating overlay texts.</summary>
    [Wired] public Label[] _aTexty = new Label[Statics._poolTextyOverlay];
    public int _indexTexty = Statics._poolTextyOverlay - 1;

    public bool _isActiveTrainingBtn, _isActiveTempleBtn, _isActiveRebirthBtn, _isActiveHeroStashBtn, _isActiveInventoryBtn;
    public bool _isActiveBuffStone;

    /// <summary>The cleared stage reaches the rebirth stage.</summary>
    public bool _isRebirthStage;
    /// <summary>The party fits the rebirth member limit.</summary>
    public bool _isRebirthMember;

    private DataPlay Data => _managerPlay._dataPlay!;
    private ManagerEffect? Effect => _managerPlay._managerEffect;
    private int Value(Enums.DataPlay kind) => Data.GetDataPlay(kind);

    // ---- floating texts ---------------------------------------------------------------------

    /// <summary>A floating text that pops, rises and fades; nothing while the screen is idle.</summary>
    public void Texty(Vector3 position, string text, Rgba color, float duration)
    {
        if (_managerScreen._isIdle || World.Registry.Find<Body>()?._screen is { _isIdle: true }) return;
        _indexTexty = (_indexTexty + 1) % Statics._poolTextyOverlay;
        var label = _aTexty[_indexTexty];
        if (label == null) return;
        var go = label.GameObject;
        go.KillTweens();
        label.KillTweens();
        go.SetActive(true);
        go.LocalPosition = position;
        go.LocalScale = new Vector3(0.6f, 0.6f, 1);
        label.Text = text;
        label.Color = color;
        go.TweenScale(Vector3.One, 0.2f).SetEase(Ease.OutBack);
        go.TweenMoveY(position.Y + 60, duration);
        label.TweenAlpha(0, duration * 0.4f).SetDelay(duration * 0.6f);
    }

    public void DisplayEarnRecruitPoint() =>
        _managerPlay._containerEnemy?.PlayText(new Vector3(0, 125, 0), Book.Get("MiscRecruitPlus"), Rgba.White, 2f, false);

    // ---- background -------------------------------------------------------------------------

    private static readonly (string Sprite, int Atlas)[] BackgroundArt =
    {
        ("backgroundNormal", 0), ("backgroundNormal", 0), ("backgroundDesert", 3), ("backgroundWinter", 2),
        ("backgroundWetland", 4), ("backgroundForest", 8), ("backgroundRock", 5), ("backgroundVoid", 6),
        ("backgroundHell", 1), ("backgroundChaos", 7), ("backgroundMagma", 9),
    };

    /// <summary>Shows the background of the current stage; a change fades the new one in over a second.</summary>
    public void AdjustBackground(bool isFirst)
    {
        if (!isFirst && (_managerScreen._isIdle || Effect is { _isBackgroundOn: false })) return;
        int stage = Value(Enums.DataPlay.CurrentStage);
        if (stage < 1) return;
        var choice = ChooseBackground(stage);
        if (choice == _stateBackground) return;
        _stateBackground = choice;
        int old = _indexBackground;
        _indexBackground = (old + 1) % 2;
        var front = _spriteBackgrounds[_indexBackground];
        if (front != null)
        {
            front.GameObject.SetActive(true);
            front.GameObject.Depth = 1;
        }
        _tweenAlphaBackgrounds[_indexBackground].Play(0, 1, 1f);
        _spriteBackgrounds[old].GameObject.Depth = 0;
        StartRoutine(DisableBackground(1f, old));
        InstantiateBackground(choice);
    }

    private static Background ChooseBackground(int stage)
    {
        var band = Tools.GetDifficulty(stage);
        if (band == Difficulty.UpdateSoon) return Background.Hell;
        var stages = Bank._ins?._stage;
        // A stage row serves the same place in every band of 500 stages.
        var choice = stages == null || stages._lData.Count == 0 ? Background.Normal : Enums.GetBackground(stages.GetStage(stage)._background);
        if (band != Difficulty.Normal && choice == Background.Normal && Tools.IsChance(0.5f)) choice = Background.Hell;
        return choice;
    }

    /// <summary>Loads one background's art into the sprite that is in front when the load completes.</summary>
    public void InstantiateBackground(Background background)
    {
        var (name, atlas) = BackgroundArt[(int)background];
        _indexAtlasBackground = atlas;
        string atlasName = _aArGoAtlasBackgrounds[atlas];
        // The art arrives on the next frame, as an asynchronous load would.
        Tweens.DelayedCall(World, 0f, () =>
        {
            var sprite = _spriteBackgrounds[_indexBackground];
            if (sprite == null) return;
            ShowBackground(sprite, atlasName, name, background);
            _aGoBackground[_indexBackground] = name;
        }, this);
    }

    /// <summary>The background art, or a plain tint while the art is missing.</summary>
    public static void ShowBackground(Sprite sprite, string atlas, string name, Background background)
    {
        if (Sprites.Has(atlas, name))
        {
            sprite.SetFrame(null);
            sprite.Atlas = atlas;
            sprite.SpriteName = name;
            sprite.Color = Rgba.White.WithAlpha(sprite.Alpha);
            return;
        }
        sprite.SetFrame(ShellArt.Flat);
        sprite.Color = BackgroundTint(background).WithAlpha(sprite.Alpha);
    }

    private static Rgba BackgroundTint(Background background) => background switch
    {
        Background.Desert => new(0.45f, 0.36f, 0.22f),
        Background.Snow => new(0.42f, 0.48f, 0.56f),
        Background.Wetland => new(0.2f, 0.32f, 0.28f),
        Background.Forest => new(0.16f, 0.3f, 0.18f),
        Background.Rock => new(0.3f, 0.28f, 0.27f),
        Background.Void => new(0.12f, 0.08f, 0.2f),
        Background.Hell => new(0.35f, 0.08f, 0.06f),
        Background.Chaos => new(0.3f, 0.08f, 0.14f),
        Background.Magma => new(0.38f, 0.14f, 0.06f),
        _ => new(0.2f, 0.26f, 0.36f),
    };

    /// <summary>Hides the sprite that was faded out, unless it came to the front again meanwhile.</summary>
    public IEnumerator DisableBackground(float delay, int index)
    {
        yield return Wait.Seconds(delay);
        if (index == _indexBackground) yield break;
        _spriteBackgrounds[index].GameObject.SetActive(false);
        _aGoBackground[index] = null;
    }

    // ---- options ----------------------------------------------------------------------------

    /// <summary>Number formatters read the stored font from the start; the play set-up then applies it in full.</summary>
    protected override void OnCreate() => _typeFonts = World.Settings.GetInt(TypeFontsKey, 0);

    public void InitTypeFonts()
    {
        _typeFonts = -1;
        AdjustFonts(World.Settings.GetInt(TypeFontsKey, 0));
    }
    public void InitAutoSave() => _isAutoSave = World.Settings.GetInt(AutoSaveKey, 0) == 1;
    /// <summary>The screen saver setting of a player who never changed it: on.</summary>
    public const int ScreenSaverDefault = 1;

    public void InitScreenSaver() => _isScreenSaver = World.Settings.GetInt(ManagerScreen.ScreenSaverKey, ScreenSaverDefault) == 1;
    public void InitEarlyRebirth() => _typeEarlyRebirth = World.Settings.GetInt(EarlyRebirthKey, 0);
    public void InitStoryAlways() => _isStoryAlways = World.Settings.GetInt(StoryAlwaysKey, 0) == 1;

    /// <summary>Applies a number font: restyles the damage numbers and redraws the stash and the DPS panel.</summary>
    public void AdjustFonts(int type)
    {
        if (type == _typeFonts) return;
        _typeFonts = type;
        bool isNumbers = type == 0;
        _managerPlay._containerEnemy?.ForEachDamageText(label =>
        {
            label.Font = isNumbers ? _fontNumbers : _fontNotoSans;
            label.FontSize = isNumbers ? 20 : 30;
            label.Bold = !isNumbers;
            label.Italic = !isNumbers;
        });
        _managerGold.UpdateGoldStash();
        _managerStatus.ToggleDps();
    }

    public static int GetEarlyRebirthAmount(int type) => type * 50;

    // ---- progress buttons -------------------------------------------------------------------

    /// <summary>The button a sprite belongs to (the sprite's own object, or the button it sits on).</summary>
    private static GameObject? ButtonOf(Sprite? sprite) =>
        sprite == null ? null : sprite.GameObject.GetComponent<Button>() != null ? sprite.GameObject : sprite.GameObject.Parent ?? sprite.GameObject;

    private static bool Show(GameObject? button, bool isShown)
    {
        button?.SetActive(isShown);
        return isShown;
    }

    public bool CheckActiveHeroStash() => _isActiveHeroStashBtn = Show(_goBtnHeroStash,
        Data.GetDataUpgrade(Enums.Upgrade.RebirthMember) == 9 || Data.HasHeroesInStash());

    public bool CheckActiveRebirthBtn() => _isActiveRebirthBtn = Show(ButtonOf(_spriteBtnRebirth), Value(Enums.DataPlay.ClearedStageMax) >= 100);

    public bool CheckActiveTraining() =>
        _isActiveTrainingBtn = Show(ButtonOf(_spriteBtnTraining), Value(Enums.DataPlay.ClearedStageMax) >= Statics._requireStageTraining0);

    public bool CheckActiveTempleBtn() => _isActiveTempleBtn = Show(_spriteBtnTemple, Value(Enums.DataPlay.ClearedStageMax) >= 150);

    public bool CheckActiveInventoryBtn()
    {
        var p = Data;
        return _isActiveInventoryBtn = Show(_goBtnInventory,
            p.GetDataUpgrade(Enums.Upgrade.ItemSlot) + p.GetDataUpgrade(Enums.Upgrade.ItemSlotCoin) + p.GetDataUpgrade(Enums.Upgrade.Inventory)
            + p.GetDataUpgrade(Enums.Upgrade.InventoryCoin) > 0
            || p.GetDataProductPurchased(Enums.ProductPurchased.Inventory) == 1);
    }

    public bool CheckActiveBuffStoneBtn() => _isActiveBuffStone = Show(_goBtnBuffStone, Value(Enums.DataPlay.ClearedStageMax) >= 3);

    // ---- rebirth and training buttons -------------------------------------------------------

    /// <summary>The required rebirth stage (also handed to the auto-play butler) and whether the cleared stage reaches it.</summary>
    public void CheckRebirthStage()
    {
        int total = Value(Enums.DataPlay.RebirthCount) + Value(Enums.DataPlay.CountMedalPowerUp) + Value(Enums.DataPlay.CountDailyPowerUp);
        int extra = 0;
        if (total >= 100)
        {
            extra = Numbers.ToInt(_managerHeroes._bonusRebirthStage);
            if (extra >= 1 && _typeEarlyRebirth >= 1) extra = Math.Max(0, extra - GetEarlyRebirthAmount(_typeEarlyRebirth));
        }
        long required = 100L + 5L * Value(Enums.DataPlay.RebirthCount) + extra;
        int max = Enums._maxLevelRebirth + extra;
        int stage = (int)Math.Clamp(required, 0, Math.Max(0, max));
        if (_managerPlay._managerPlayActions is { } actions) actions._rebirthStage = stage;
        _isRebirthStage = Value(Enums.DataPlay.ClearedStage) >= stage;
    }

    public void RefreshRebirthBtn(bool isOffForced)
    {
        if (isOffForced)
        {
            _isRebirthStage = false;
            _isRebirthMember = false;
            SetRebirthSprite("decoKey");
            return;
        }
        CheckRebirthStage();
        var heroes = _managerHeroes;
        _isRebirthMember = heroes != null && heroes.GetMaxRebirthMember() >= heroes._countHeroes
            && heroes._arrayHeroContainer[0] is { _index: not -1 };
        SetRebirthSprite(_isRebirthStage && _isRebirthMember ? "decoKeyRed" : "decoKey");
    }

    private void SetRebirthSprite(string name)
    {
        _spriteBtnRebirth.SpriteName = name;
    }

    private static readonly (string Sprite, string Caption)[] TrainingLooks =
    {
        ("destroyer", "MiscDestroyer"), ("roboClick", "MiscDestroyer"), ("invaderSpace", "MiscDestroyer"), ("training", "MiscTraining"),
    };

    /// <summary>The training button's icon and caption follow the invader type.</summary>
    public void RefreshTrainingBtn()
    {
        var type = _managerPlay._managerDestroyer?._invaderType ?? Enums.InvaderType.Training;
        if ((int)type < 0 || (int)type >= TrainingLooks.Length) return;
        var (sprite, caption) = TrainingLooks[(int)type];
        ShellArt.SetSprite(_spriteBtnTraining, sprite);
        _labelTraining.Text = Book.Get(caption);
    }

    // ---- status -----------------------------------------------------------------------------

    /// <summary>Recomputes and redraws the party's damage (with isUpdatingSkil every bonus first).</summary>
    public void RefreshStatusAll(bool isUpdatingSkil)
    {
        var heroes = _managerHeroes;
        if (heroes == null) return;
        heroes.Recompute(isUpdatingSkil ? StatEvents.LevelUpAllWithSkills : StatEvents.LevelUpAll);
        var popups = World.Registry.Find<Core>()?._popups;
        if (popups is { _popup: Popup.Hero } && popups._popupHero is { } hero)
        {
            hero._viewer?.AdjustName();
            hero._viewer?.AdjustDPS();
            hero._viewer?.AdjustLevel();
            hero._viewer?.AdjustMorrik();
            hero._skill?.AdjustIconAll();
            hero._skill?.ClickSkill(4);
        }
    }

    // ---- database save notices --------------------------------------------------------------

    /// <summary>The notice that a database save can be made once an hour.</summary>
    public IEnumerator WarningFBSavePeriod()
    {
        var screen = _managerScreen;
        var dialog = screen?._dialog;
        if (screen == null || dialog == null) yield break;
        screen.BeforeOpenDialog(true);
        yield return dialog.DialogLoop(Enums.DialogCharacter.Larvina, Book.Get("WarnFBSavePeriod"), Book.Get("DialogAnswerOk"), null, true, true);
        StartRoutine(screen.AfterCloseDialog(true));
    }

    /// <summary>The end of a database save: its result on the bottom toast for 1.5 s.</summary>
    public void EndOfFBSave(bool isSuccess) =>
        _managerScreen.StartBottomText(Book.Get(isSuccess ? "PlaySaveComplete" : "PlaySaveFailed"), 1.5f, false);
}

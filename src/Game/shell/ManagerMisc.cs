using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Play-screen helpers: the font setting every number formatter reads, the settings read at play
/// start, the stage background and the HUD unlock caches. Stand-in for the rest: the unlock rules,
/// the rebirth and training buttons, level-up-all and the notices are later shell work.
/// </summary>
public partial class ManagerMisc : Component
{
    /// <summary>Settings-store key of the font setting.</summary>
    public const string TypeFontsKey = "typeFonts";

    /// <summary>The font setting; 2 writes large numbers in Korean units.</summary>
    public int _typeFonts;

    public bool _isAutoSave;
    public bool _isScreenSaver = true;
    public int _typeEarlyRebirth;
    public bool _isStoryAlways;
    public bool _isRebirthStage;
    public bool _isRebirthMember;
    public bool _isActiveBuffStone, _isActiveRebirthBtn, _isActiveTrainingBtn, _isActiveTempleBtn;

    public ManagerPlay? _managerPlay;
    public ManagerScreen? _managerScreen;
    public Sprite? _spriteBackground;

    protected override void OnCreate() => _typeFonts = World.Settings.GetInt(TypeFontsKey, 0);

    public void AdjustFonts(int type) => _typeFonts = type;

    /// <summary>Shows the background of the current stage's row.</summary>
    public void AdjustBackground(bool isFirst)
    {
        if (_spriteBackground == null || _managerPlay?._dataPlay == null) return;
        if (_managerPlay._managerEffect is { _isBackgroundOn: false } && !isFirst) return;
        if (_managerScreen is { _isIdle: true }) return;
        var stages = Bank._ins?._stage;
        int stage = Math.Clamp(_managerPlay._dataPlay.GetDataPlay(Enums.DataPlay.CurrentStage), 1, Statics._stageMax);
        var background = stages == null || stages._lData.Count == 0 ? Background.Normal : Enums.GetBackground(stages.GetStage(stage)._background);
        string name = "background" + (background == Background.Nothing ? Background.Normal : background);
        if (Sprites.Has("backgrounds", name))
        {
            _spriteBackground.SetFrame(null);
            _spriteBackground.Atlas = "backgrounds";
            _spriteBackground.SpriteName = name;
            _spriteBackground.Color = Rgba.White;
        }
        else
        {
            _spriteBackground.SetFrame(ShellArt.Flat);
            _spriteBackground.Color = BackgroundTint(background);
        }
    }

    private static Rgba BackgroundTint(Background background) => background switch
    {
        Background.Desert => new(0.45f, 0.36f, 0.22f),
        Background.Snow => new(0.42f, 0.48f, 0.56f),
        Background.Wetland => new(0.2f, 0.32f, 0.28f),
        Background.Forest => new(0.16f, 0.3f, 0.18f),
        Background.Rock => new(0.3f, 0.28f, 0.27f),
        Background.Void => new(0.12f, 0.08f, 0.2f),
        Background.Chaos => new(0.3f, 0.08f, 0.14f),
        Background.Magma => new(0.38f, 0.14f, 0.06f),
        _ => new(0.2f, 0.26f, 0.36f),
    };

    public bool CheckActiveBuffStoneBtn() => _isActiveBuffStone;
    public bool CheckActiveTraining() => _isActiveTrainingBtn;
    public bool CheckActiveRebirthBtn() => _isActiveRebirthBtn;
    public bool CheckActiveInventoryBtn() => false;
    public bool CheckActiveTempleBtn() => _isActiveTempleBtn;
    public bool CheckActiveHeroStash() => false;
    public void RefreshRebirthBtn(bool isForced) { }
    public void RefreshTrainingBtn() { }
    public void StartLevelUpTotalWithoutAsking() { }

    /// <summary>The notice that a database save can be made once an hour.</summary>
    public IEnumerator WarningFBSavePeriod()
    {
        var screen = _managerScreen;
        var dialog = screen?._dialog;
        if (screen == null || dialog == null) yield break;
        screen.BeforeOpenDialog(true);
        yield return dialog.DialogLoop(Enums.DialogCharacter.Kayla, Book.Get("WarnFBSavePeriod"), Book.Get("DialogAnswerOk"), null, true, true);
        StartRoutine(screen.AfterCloseDialog(true));
    }

    /// <summary>The end of a database save: its result on the bottom toast for 1.5 s.</summary>
    public void EndOfFBSave(bool isSuccess) =>
        _managerScreen?.StartBottomText(Book.Get(isSuccess ? "PlaySaveComplete" : "PlaySaveFailed"), 1.5f, false);
}

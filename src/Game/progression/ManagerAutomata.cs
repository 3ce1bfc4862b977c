using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>What the auto-play butler is about to do.</summary>
public enum StatusAutomata { Idle, Rebirth, Destroyer }

/// <summary>
/// The bought auto-play butler. Every 5 s its work step sells, breaks down, fights or rebirths as
/// its last decision says; every 300 s it decides anew from its options. It does nothing without
/// the product, while it is switched off, while items or random heroes are busy or while a real
/// boss is on screen.
/// </summary>
public partial class ManagerAutomata : Component
{
    public const int OptionCount = 6;
    public const int OptionRebirth = 0, OptionDestroyer = 1, OptionEquip = 2, OptionAuto = 3, OptionArtifact = 4;
    public const int SellGrades = 5;
    public const string KeyActivated = "automataActivated", KeyOption = "automataOption", KeyEquipType = "automataEquipType",
        KeyArtifactType = "automataArtifactType", KeyRebirthStage = "automataRebirthStage";
    private static readonly int[] OptionDefaults = { 1, 1, 0, 0, 0, 0 };

    /// <summary>Seconds to the next work step.</summary>
    public float _timerUpdate;
    /// <summary>Seconds since the last decision.</summary>
    public float _timerCheck;
    public int _marketAutomata;
    /// <summary>The HUD widget (shown only with the product), its state label and decision bar.</summary>
    public GameObject? _conAutomata;
    public Label? _labelAutomata;
    public ProgressBar? _spritePBar;
    /// <summary>The butler's model, animated when it starts and ends a rebirth or an invader fight.</summary>
    public ModelCreature? _modelButler;
    public bool _isActivated;
    public int[] _aOptions = new int[OptionCount];
    public int _typeArtifactSell;
    public int _rebirthStage;
    public bool _isSellingArtifacts;
    public StatusAutomata _status;

    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene registry: the butler works in the play scene.");
    private PreferenceStore Prefs => World.Settings;

    /// <summary>At play start and when the product is granted: the product flag, the options, the HUD and the rebirth stage.</summary>
    public void Init()
    {
        LoadAutomata();
        LoadOptions();
        UpdateAutomataActivation();
        UpdateAutomataPBar();
        CheckValidateRebirthStage(_rebirthStage);
    }

    public void LoadAutomata()
    {
        _marketAutomata = World.Registry.Find<Bank>()!._play!.GetDataProductPurchased(Enums.ProductPurchased.Automata);
        _conAutomata?.SetActive(_marketAutomata == 1);
        LoadButlerModel();
    }

    public void LoadOptions()
    {
        var prefs = Prefs;
        for (int i = 0; i < OptionCount; i++) _aOptions[i] = prefs.GetInt(KeyOption + i.ToString(CultureInfo.InvariantCulture), OptionDefaults[i]);
        _typeEquipSell = prefs.GetInt(KeyEquipType, 0);
        _typeArtifactSell = prefs.GetInt(KeyArtifactType, 0);
        _rebirthStage = prefs.GetInt(KeyRebirthStage, 0);
        _isActivated = prefs.GetInt(KeyActivated, 0) == 1;
    }

    protected override void OnFrame(float dt)
    {
        if (_marketAutomata == 0) return;
        if (_timerUpdate > 0) _timerUpdate -= dt;
        else
        {
            Work();
            UpdateAutomataPBar();
        }
        if (_timerCheck <= Statics._timerAutomata) _timerCheck += dt;
        else if (!_isSellingEquips && !_isSellingArtifacts && _status == StatusAutomata.Idle)
        {
            Check();
            UpdateAutomataPBar();
        }
    }

    private bool IsRebirthAllowed => Managers._misc is { _isRebirthStage: true, _isRebirthMember: true };

    /// <summary>The decision: sell flags from the options, then an invader before a rebirth, and a rebirth only past the chosen stage with option 3.</summary>
    public void Check()
    {
        _timerCheck = 0;
        if (!_isActivated) return;
        if (_aOptions[OptionEquip] == 1) _isSellingEquips = true;
        if (_aOptions[OptionArtifact] == 1) _isSellingArtifacts = true;
        if (!IsRebirthAllowed) return;
        if (_aOptions[OptionDestroyer] == 1 && Managers._destroyer!._invaderType != Enums.InvaderType.Training)
        {
            _status = StatusAutomata.Destroyer;
            return;
        }
        if (_aOptions[OptionRebirth] != 1) return;
        if (_aOptions[OptionAuto] == 1 && _rebirthStage >= World.Registry.Find<Bank>()!._play!.GetDataPlay(Enums.DataPlay.ClearedStage)) return;
        _status = StatusAutomata.Rebirth;
    }

    /// <summary>The work step: the sales the decision asked for, then the rebirth or invader fight it chose.</summary>
    public void Work()
    {
        _timerUpdate = Statics._timerCheck;
        var core = Managers;
        if (!_isActivated || core._items is { _isBusy: true } || core._randomHeroes is { _isBusy: true }) return;
        if (core._enemy is { _isBoss: true, _isUpdate: false }) return;
        if (_isSellingEquips) WorkSellEquips();
        // The break-up clears the flag itself once it has run; while a panel it waits for is open the flag stays.
        if (_isSellingArtifacts) core._artifact!.DecompositionAllByAutomata();
        if (!IsRebirthAllowed) return;
        switch (_status)
        {
            case StatusAutomata.Rebirth:
                core._rebirth!.StartRoutine(core._rebirth.Rebirth(true));
                break;
            case StatusAutomata.Destroyer:
                core._destroyer!.StartRoutine(core._destroyer.Destroyer(true));
                break;
        }
    }

    /// <summary>After each kill of the placeholder boss beyond the last stage an active butler decides and works at once.</summary>
    public void AfterUpdateQuill()
    {
        if (!_isActivated) return;
        Check();
        Work();
    }

    public void ClickAutomata() => Managers._popups!.OpenPopupAutomata();

    /// <summary>Switches the butler on or off; either way a pending decision is dropped.</summary>
    public void Activate()
    {
        _isActivated = !_isActivated;
        Prefs.SetInt(KeyActivated, _isActivated ? 1 : 0);
        Managers._play!._managerScreen?.StartBottomText(Book.Get(_isActivated ? "AutomataActivated" : "AutomataDeactivated"), 1, false);
        _status = StatusAutomata.Idle;
        _isSellingEquips = false;
        OpenPopup?.AdjustBtnActivate();
        UpdateAutomataActivation();
        UpdateAutomataPBar();
    }

    private PopupAutomata? OpenPopup => Managers._popups is { } p && p.IsPopupOpen(Popup.Automata) ? p._popupAutomata : null;

    public void UpdateAutomataActivation()
    {
        if (_modelButler is { IsDestroyed: false, _animator: { } animator }) animator.Enabled = _isActivated;
        if (_labelAutomata != null)
            _labelAutomata.Text = _isActivated
                ? Enums.ColorString(Book.Get("AutomataActivated"), Enums.ColorTypeString.Fame)
                : Enums.ColorString(Book.Get("AutomataDeactivated"), Enums.ColorTypeString.Red);
    }

    public void UpdateAutomataPBar()
    {
        if (_spritePBar != null) _spritePBar.Value = Math.Clamp(_timerCheck / Statics._timerAutomata, 0, 1);
    }

    public void ClickOptions(int index)
    {
        if ((uint)index >= OptionCount) return;
        _aOptions[index] = _aOptions[index] == 1 ? 0 : 1;
        OpenPopup?.AdjustOption(index);
        Prefs.SetInt(KeyOption + index.ToString(CultureInfo.InvariantCulture), _aOptions[index]);
    }

    public void ClickChangeEquipSellType()
    {
        _typeEquipSell = (_typeEquipSell + 1) % SellGrades;
        OpenPopup?.UpdateOptionEquipSell();
        Prefs.SetInt(KeyEquipType, _typeEquipSell);
    }

    public void ClickChangeArtifactSellType()
    {
        _typeArtifactSell = (_typeArtifactSell + 1) % SellGrades;
        OpenPopup?.UpdateOptionArtifactSell();
        Prefs.SetInt(KeyArtifactType, _typeArtifactSell);
    }

    /// <summary>The stage past which option 3 rebirths: at least the required stage, at most one past the last stage; stored.</summary>
    public void CheckValidateRebirthStage(int value)
    {
        int required = Managers._playActions!._rebirthStage;
        _rebirthStage = Math.Min(Math.Max(value, required), Statics._stageMax + 1);
        Prefs.SetInt(KeyRebirthStage, _rebirthStage);
    }

    private static readonly string[] SellGradeLabels =
        { "(E~[649BFF]C[-])", "(E~[FFD700]B[-])", "(E~[FF0000]A[-])", "(E~[9B37FF]S[-])", "(E~[FF7F00]G[-])" };

    public static string GetSellGradeLabel(int grade) => SellGradeLabels[Math.Clamp(grade, 0, SellGradeLabels.Length - 1)];
}

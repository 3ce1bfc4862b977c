/*
 * Turns a slot number into a filled list cell. PartPopupMercList writes `_index` and calls Load,
 * which looks up the slot's hero container and then hides the content, draws an empty slot or
 * draws the hero. The hero path is finished only when the model callback runs, which may be after
 * Load has returned, and `_isLoading` stays set until then. The touch and tap handlers look the
 * container up again instead of using anything Load kept, and act only while it holds a hero.
 */
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// One cell of the hero popup's list: a battle slot's hero with its rank, power-ups, set, name,
/// damage, last hits, worn items and model picture, an empty slot, or nothing for a closed or
/// hidden slot and for the blank number 29. A tap on a hero shows it in the popup's viewer.
/// </summary>
public sealed class PartPopupMercUnit : Component, ITouchHandler
{
    /// <summary>The number of the blank cell after slot 28.</summary>
    public const int Blank = 29;

    public int _index = Blank;
    public bool _isLoading;
    public ModelCreature? _model;
    [Wired] public GameObject _goAll = null!, _conModel = null!, _goDPS = null!, _goClick = null!, _goThings = null!;
    [Wired] public Sprite _spriteSlot = null!, _spriteType = null!, _spriteModelBack = null!, _spriteTitle = null!;
    [Wired] public Label _labelRank = null!, _labelPower = null!, _labelSet = null!, _labelName = null!, _labelDPS = null!, _labelClick = null!, _labelLastHit = null!;
    /// <summary>The marks of the worn equipment, artifacts and jewels.</summary>
    [Wired] public WornCells _worn = null!;

    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene registry: the hero list lives in the play scene.");
    private ManagerSprite Sprites => World.Registry.Find<Body>()!._sprite!;

    /// <summary>
    /// Looked up afresh at each use, so a changed `_index` takes effect at once. Slots 0 to 28
    /// index the container array; 29 gives null before the array is touched.
    /// </summary>
    private ContainerHero? View => _index is >= 0 and < Blank ? Managers._heroes!._arrayHeroContainer[_index] : null;

    public void Load()
    {
        var view = View;
        if (view == null)
        {
            _goAll.SetActive(false);
            return;
        }
        // Keeps the cell to one model request at a time. The flag set below falls again in
        // LoadEmpty, in the default case and, for a hero, when the model reaches a living cell or
        // no Body is found. A new path that left it set would make later loads of a visible slot
        // stop here.
        if (_isLoading) return;
        _isLoading = true;
        SetSprite(_spriteSlot, Sprites.GetSlotType(view._typeSlot, _index));
        SetSprite(_spriteType, Sprites.GetAttackType(-1, view._attackType));
        switch (view._stateSlot)
        {
            case Enums.SlotState.Opened: LoadEmpty(); break;
            case Enums.SlotState.HasHero: LoadHero(view); break;
            default:
                _goAll.SetActive(false);
                _isLoading = false;
                break;
        }
    }

    /// <summary>
    /// A null name leaves the sprite showing what it showed before.
    /// </summary>
    private static void SetSprite(Sprite? sprite, string? name)
    {
        if (sprite != null && name != null) ShellArt.SetSprite(sprite, name);
    }

    private void LoadEmpty()
    {
        _goAll.SetActive(true);
        _goDPS.SetActive(false);
        _goClick.SetActive(false);
        _goThings.SetActive(false);
        _spriteType.GameObject.SetActive(false);
        // Cells are reused as the list scrolls, so the texts of the hero shown before have to be
        // blanked.
        foreach (var label in new[] { _labelRank, _labelPower, _labelSet, _labelDPS, _labelClick, _labelLastHit })
            if (label != null) label.Text = "";
        _spriteModelBack.Color = Sprites.GetModelBack(null);
        SetSprite(_spriteTitle, Sprites.GetTitle(null));
        _labelName.Text = Book.Get("PopStashEmpty");
        ReleaseModel();
        _isLoading = false;
    }

    private void LoadHero(ContainerHero view)
    {
        _goAll.SetActive(true);
        _goThings.SetActive(true);
        _labelRank.Text = Tools.GetRankString(view._rank, -1);
        _spriteType.GameObject.SetActive(true);
        _spriteModelBack.Color = Sprites.GetModelBack(view._rank);
        _labelPower.Text = view._countPowerUp.ToString(CultureInfo.InvariantCulture) + " " + Book.Get("PopPowerUp");
        // No bonus artifact counts as set 0, and a set below 1 leaves the label blank.
        int set = view._bonusArtifact?._setCompleted ?? 0;
        _labelSet.Text = set >= 1 ? World.Registry.Find<Bank>()!._artifact?.GetStringSet(set) ?? "" : "";
        _labelName.Text = Tools.GetLvClassName(view._level, view._name, view._rank, null, view._countAwaken);
        SetSprite(_spriteTitle, Sprites.GetTitle(view._rank));
        _labelLastHit.Text = Tools.NumberToString(view._countLastHit, Enums.ColorTypeString.Nothing) + " " + Book.Get("wordLastHit");
        // A supporter has no damage lines: both objects are hidden and their texts are not worked
        // out.
        bool attacks = view._typeSlot != Enums.SlotType.Supporter;
        _goDPS.SetActive(attacks);
        _goClick.SetActive(attacks);
        if (attacks)
        {
            _labelDPS.Text = Tools.GetDPS(_index, view._attackType, false);
            _labelClick.Text = Tools.GetClick(_index, false);
        }
        // The container's own `_index` goes in here, not this cell's slot number. The second
        // argument is -1 unless the slot is a random hero slot.
        _worn.Show(view._index, view._typeSlot == Enums.SlotType.RandomHero ? view._indexRandomHero : -1);
        // The old model goes before a new one is requested, because the callback overwrites
        // `_model` and the reference to the old one would be lost.
        ReleaseModel();
        var body = World.Registry.Find<Body>();
        if (body == null)
        {
            _isLoading = false;
            return;
        }
        body.InstantiateModel(_conModel, view._indexModel, Enums.ModelOwner.List, 500, Enums.SlotType.Hero, model =>
        {
            // The cell may be destroyed before its model is delivered. The model is then given
            // back here, since no field will hold it for ReleaseModel.
            if (IsDestroyed)
            {
                body.DestroyModel(model, 0);
                return;
            }
            _model = model;
            model.FadeAlpha(false, 1);
            _isLoading = false;
        });
    }

    /// <summary>
    /// Clearing the field lets both load paths call this whether or not a model is held, and keeps
    /// one model from being destroyed twice.
    /// </summary>
    private void ReleaseModel()
    {
        if (_model == null) return;
        World.Registry.Find<Body>()?.DestroyModel(_model, 0);
        _model = null;
    }

    private bool HasHero => View is { _stateSlot: Enums.SlotState.HasHero };

    public void OnTouch(bool isDown)
    {
        // Just the content object shrinks to 95%; the collider sits on its parent, so the touch
        // area keeps its size.
        if (HasHero) _goAll.LocalScale = isDown ? new Vector3(0.95f, 0.95f, 1) : Vector3.One;
    }

    public void OnTap()
    {
        if (HasHero) Managers._popups!._popupHero?.ClickMercListCell(_index);
    }

    public void OnPress(bool isDown) => OnTouch(isDown);

    public void OnClick() => OnTap();
}

using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The roster's small shared state and helpers: the pressed slot, the drag copy of a hero model,
/// the hero a mirroring enemy copies, the bless text of a summon strike and the hero popup's
/// unequip-all.
/// </summary>
public partial class ManagerHeroesMisc : Component
{
    /// <summary>The set whose completed artifacts bless the summon strike.</summary>
    public const int SummonSet = 33;
    private const float DragReleaseSeconds = 0.5f, BlessSeconds = 2.25f;
    private static readonly Vector3 BlessOffset = new(-60, -80, 0);
    private static readonly Rgba BlessColour = new(0.6f, 0.21f, 1f, 1f);

    [Wired] public ManagerHeroes _managerHeroes = null!;

    /// <summary>The slot whose press awaits its release; -1 when none (one slot press at a time).</summary>
    public int _indexBattlerPressed = -1;
    /// <summary>Where the current or last slot drag and stash drag started.</summary>
    public int _indexLastBattlerDrag = -1, _indexLastShelterDrag = -1;
    /// <summary>Parent of the drag copy.</summary>
    [Wired] public GameObject _goParentModelDrag = null!;
    public ModelCreature? _modelDrag;
    public Vector2 _vectorModelDrag;
    /// <summary>A drag copy is in use; drops are taken only while it is set.</summary>
    public bool _isDragginModel;
    public int _indexTextySummon;
    [Wired] public TweenFloatText[] _aTextySummon = new TweenFloatText[1];

    private ManagerHeroes Heroes => _managerHeroes;
    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene registry: the roster helpers run in the play scene.");

    /// <summary>Makes the drag copy of a model (keeping the one already of that model) and calls back once it exists.</summary>
    public void CreateModelDrag(int indexModel, Action RunCompleted)
    {
        var body = World.Registry.Find<Body>()!;
        if (_modelDrag is { IsDestroyed: false } current)
        {
            if (current._indexModel == indexModel)
            {
                RunCompleted();
                return;
            }
            body.DestroyModel(current, 0);
            _modelDrag = null;
        }
        body.InstantiateModel(_goParentModelDrag, indexModel, Enums.ModelOwner.DragSlot, 100, Enums.SlotType.Hero, model =>
        {
            _modelDrag = model;
            RunCompleted();
        });
    }

    /// <summary>Marks the drag copy in use at once, or frees it half a second later unless a new drag started meanwhile.</summary>
    public void SetDraggingModel(bool isDragging)
    {
        if (isDragging)
        {
            _isDragginModel = true;
            return;
        }
        GameUtility.RunAfterDuration(this, DragReleaseSeconds, () =>
        {
            if (World.Registry.Find<SM>() is not { _isBattlerDrag: true } and not { _isShelterDrag: true }) _isDragginModel = false;
        });
    }

    /// <summary>
    /// The slot whose hero a mirroring enemy copies: -1 with no hero in slots 0 to 12; for a boss the
    /// hero slot with the most power-ups; otherwise a filled hero slot drawn uniformly. A chosen slot
    /// that holds no hero (a boss facing no power-ups and an empty slot 0) gives -1 too, so no enemy
    /// copies an empty slot.
    /// </summary>
    public int GetTargetMirroring(bool isBoss)
    {
        var heroes = Heroes;
        if (heroes._countHeroes == 0) return -1;
        int target = isBoss ? GetIndexHeroHighestPowerUp() : DrawFilledHeroSlot();
        return target != -1 && HasHero(target) ? target : -1;
    }

    private bool HasHero(int slot) => Heroes._arrayHeroContainer[slot] is { _stateSlot: Enums.SlotState.HasHero };

    private int DrawFilledHeroSlot()
    {
        Span<int> filled = stackalloc int[Enums._totalHeroSlots];
        int count = 0;
        for (int i = 0; i < Enums._totalHeroSlots; i++)
            if (HasHero(i)) filled[count++] = i;
        return count == 0 ? -1 : filled[World.Random.RangeExclusive(0, count)];
    }

    /// <summary>The hero slot 0 to 12 with the most power-ups (the lower of equals); slot 0 when none has any.</summary>
    public int GetIndexHeroHighestPowerUp()
    {
        var slots = Heroes._arrayHeroContainer;
        int best = 0, most = 0;
        for (int i = 0; i < Enums._totalHeroSlots; i++)
        {
            int powerUps = slots[i]?._countPowerUp ?? 0;
            if (powerUps <= most) continue;
            most = powerUps;
            best = i;
        }
        return best;
    }

    /// <summary>"Blessed!" over a slot whose hero wears the completed summon set, when hero texts show and nothing covers the battle.</summary>
    public void TextySummon(int indexSlot)
    {
        var effect = Heroes._managerEffect!;
        var popups = Managers._popups!;
        if (!effect._isHeroTextOn || World.Registry.Find<Body>()!._screen is { _isIdle: true } || popups.IsPopallOpen() || popups.IsPopupOpen(Popup.None)) return;
        if (!effect.IsModeAdmitting(indexSlot)) return;
        _indexTextySummon = 0;
        var slot = Heroes._arrayHeroContainer[indexSlot];
        if (slot._bonusArtifact!._setCompleted != SummonSet) return;
        _aTextySummon[0]!.Show(Book.Get("PlayFxTextBless"), slot._positionText + BlessOffset, BlessColour, BlessSeconds);
    }

    public void StartCoroutineUnequipAll() => StartRoutine(UnequipAll());

    /// <summary>
    /// After a question, takes everything the hero shown in the hero popup wears: its items to free
    /// inventory places, its artifacts to their places, its jewels back to the jewel holding; then
    /// one full recompute.
    /// </summary>
    public IEnumerator UnequipAll()
    {
        var popups = Managers._popups!;
        var popup = popups._popupHero;
        if (popup == null || Managers._play!._isBusy || popups._isPopupStageChooseOpen || popup._isBusy) yield break;
        var dialog = World.Registry.Find<Body>()!._screen!._dialog!;
        yield return dialog.Simple(Enums.DialogCharacter.Kayla, Book.Get("MercAskUnequipAll"), Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"));
        if (dialog._answer != Enums.DialogAnswer.Answered1) yield break;
        var bundle = popup.GetBundleUnequipAll();
        if (!PopupMerc.IsAbleUnequipAll(bundle)) yield break;
        int slot = popup._indexContainer;
        var view = Heroes._arrayHeroContainer[slot];
        bool isRandom = view._typeSlot == Enums.SlotType.RandomHero;
        int hero = isRandom ? view._indexRandomHero : view._index;
        TakeOffItems(hero, isRandom, bundle);
        TakeOffArtifacts(hero, isRandom, bundle);
        TakeOffJewels(hero, isRandom, bundle);
        Heroes.ItemOnOff(slot, ManagerHeroes.ItemOnOffType.Item, false);
        Heroes.ItemOnOff(slot, ManagerHeroes.ItemOnOffType.Artifact, true);
        popup.RedrawEquipment();
        popup._viewer._artifact._slot.AdjustSlots();
        popup._viewer._artifact.OpenViewer(false);
    }

    private void TakeOffItems(int hero, bool isRandom, PopupMerc.sUnequipAll bundle)
    {
        var items = World.Registry.Find<Bank>()!._item!;
        var places = bundle.lItemSlots;
        int moved = 0, slots = World.Registry.Find<Bank>()!._play!.CountItemSlotHero();
        for (int s = 0; s < slots && moved < bundle.countItems; s++)
        {
            if (PopupMerc.ItemIn(hero, s, isRandom) == -1) continue;
            items.Unequip(false, -1, hero, s, places[moved], isRandom);
            moved++;
        }
    }

    private void TakeOffArtifacts(int hero, bool isRandom, PopupMerc.sUnequipAll bundle)
    {
        var artifacts = World.Registry.Find<Bank>()!._artifact!;
        for (int part = 0; part < 4; part++)
            if (bundle.aHasArtifactPart[part])
                artifacts.Unequip(part, bundle.aIndexArtifactInventory[part], bundle.aIsArtifactStash[part], hero, isRandom);
    }

    /// <summary>The filled sockets in the order Dmg, DmgAll, Click, ClickAll, Both (sockets 1 to 5).</summary>
    private void TakeOffJewels(int hero, bool isRandom, PopupMerc.sUnequipAll bundle)
    {
        var jewels = World.Registry.Find<Bank>()!._jewel!;
        bool[] filled = { bundle.hasJewelDmg, bundle.hasJewelDmgAll, bundle.hasJewelClick, bundle.hasJewelClickAll, bundle.hasJewelBoth };
        for (int socket = 1; socket <= 5; socket++)
        {
            if (!filled[socket - 1]) continue;
            jewels.Unequip(hero, socket, jewels.GetTypeSlotMerc(hero, socket, isRandom), jewels.GetLevelSlotMerc(hero, socket, isRandom), isRandom);
        }
    }
}

/*
 * Draws a battle slot and answers touches on it. SetState picks one of three looks by slot kind,
 * setting platform, collider and prompt. OnTouch marks the pressed slot in a field shared by all
 * slots, and the release plays its feedback and hands over to RunAction, which chooses by state
 * and kind. Models arrive through a callback, so LoadModel numbers each request and a late arrival
 * for an older one is destroyed. Once a model is accepted, LoadHeroAfterModelInstantiated sets up
 * its effects and the position of the float texts.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The slot on screen: how each slot kind looks in each state, what a touch does (the hero popup,
/// the recruit screen, a slot purchase or a random-hero summon), and the hero's model with its
/// aura and its companion. One slot at a time can be pressed; after a release the slot rests 0.7 s.
/// </summary>
public partial class ContainerHero : ITouchHandler
{
    /// <summary>
    /// PlatformY is the resting height and PlatformYDown the sunk one, used for a pressed slot and
    /// for a hidden one. LookSeconds times the vertical moves, PressSeconds the scaling of slots
    /// that do not sink.
    /// </summary>
    private const float PlatformY = -32f, PlatformYDown = -60f, LookSeconds = 0.2f, PressSeconds = 0.1f;
    private const int LeaderContainer = 0, SmallHeroContainer = 12;

    /// <summary>Counts model requests, so that a model made for an earlier request is let go.</summary>
    private int _modelRequest;

    /// <summary>
    /// This slot counts as a Hero slot by kind but looks and reacts much like a random-hero slot,
    /// so code that branches on SlotType.Hero has to test for it first.
    /// </summary>
    private bool IsSmallHeroSlot => _typeSlot == Enums.SlotType.Hero && _indexContainer == SmallHeroContainer;
    /// <summary>
    /// Looked up anew at each use rather than stored. The exclamation marks only quiet the
    /// compiler: with no Core registered, the access throws.
    /// </summary>
    private ManagerHeroesMisc HeroesMisc => World.Registry.Find<Core>()!._heroesMisc!;
    private ManagerPopups Popups => World.Registry.Find<Core>()!._popups!;
    private GlobalSfx? Sfx => _managerPlay._globalSfx;

    // ---- state looks ----

    /// <summary>Stores the state and gives the platform, collider and labels the state's look for this slot kind.</summary>
    public void SetState(Enums.SlotState state)
    {
        // The state is stored before the range test, so a value outside Closed to HasHero is still
        // kept but changes nothing on screen. The test relies on the numeric order of the enum.
        _stateSlot = state;
        if (state is < Enums.SlotState.Closed or > Enums.SlotState.HasHero) return;
        if (IsSmallHeroSlot) SetStateSmallHero(state);
        else if (_typeSlot == Enums.SlotType.Hero) SetStateHero(state);
        else SetStateBought(state, _typeSlot == Enums.SlotType.RandomHero);
    }

    private void SetStateHero(Enums.SlotState state)
    {
        // A hero arriving in a large slot leaves platform, collider and tint as the previous state
        // set them; the level line is written by UpdateLvName.
        if (state == Enums.SlotState.HasHero) return;
        switch (state)
        {
            case Enums.SlotState.Closed:
                Tint(0.6f);
                MovePlatform(PlatformY);
                // Containers 0 to 9 show the prompt; from 10 on the key is null and the line is
                // hidden.
                ShowPrompt(_indexContainer <= 9 ? "PlayContainerHero0" : null);
                break;
            case Enums.SlotState.Opened:
                // The leader slot keeps whatever tint it has when it opens.
                if (_indexContainer != LeaderContainer) Tint(0.8f);
                MovePlatform(PlatformY);
                ShowPrompt(null);
                break;
            default:
                MovePlatform(PlatformYDown);
                Tint(0.4f);
                ShowPrompt(null);
                break;
        }
        SetCollider(state != Enums.SlotState.Hidden);
        if (_labelSet != null) _labelSet.Text = "";
    }

    private void SetStateSmallHero(Enums.SlotState state)
    {
        // Closed and Hidden look the same here: no platform and no collider. A closed small slot
        // therefore cannot be touched, which fits RunAction, where it has no purchase.
        bool shown = state is Enums.SlotState.Opened or Enums.SlotState.HasHero;
        _spritePlatform.GameObject.SetActive(shown);
        SetCollider(shown);
        if (state == Enums.SlotState.Opened) { Tint(0.5f); SetAlpha(0.8f); }
        else if (state == Enums.SlotState.HasHero) { Tint(1f); SetAlpha(1f); }
        if (state != Enums.SlotState.HasHero) ShowPrompt(null);
    }

    /// <summary>Random-hero and supporter slots: black when it can be bought, grey when open, invisible when hidden.</summary>
    private void SetStateBought(Enums.SlotState state, bool hasLabel)
    {
        switch (state)
        {
            // Tint writes a colour with full alpha, so SetAlpha has to come after it or the
            // transparency would be lost.
            case Enums.SlotState.Closed: Tint(0f); SetAlpha(0.8f); break;
            case Enums.SlotState.Opened: Tint(0.5f); SetAlpha(0.8f); break;
            case Enums.SlotState.Hidden: SetAlpha(0f); break;
            default: Tint(1f); SetAlpha(1f); break;
        }
        SetCollider(state != Enums.SlotState.Hidden);
        // Supporter slots pass false because they have no level line. With a hero present the line
        // is left alone, since it then carries level and name instead of a prompt.
        if (!hasLabel || state == Enums.SlotState.HasHero) return;
        ShowPrompt(state == Enums.SlotState.Opened ? "PlayContainerHero2" : null);
    }

    private void Tint(float grey)
    {
        _spritePlatform.Color = new Rgba(grey, grey, grey, 1f);
    }

    private void SetAlpha(float alpha)
    {
        _spritePlatform.Alpha = alpha;
    }

    private void MovePlatform(float y) => _spritePlatform.GameObject.TweenMoveY(y, LookSeconds);

    private void SetCollider(bool isOn)
    {
        _collider.Enabled = isOn;
    }

    /// <summary>The level line shows a prompt text, or is hidden for null.</summary>
    private void ShowPrompt(string? key)
    {
        if (_labelLevelvName == null) return;
        _labelLevelvName.GameObject.SetActive(key != null);
        if (key != null) _labelLevelvName.Text = Book.Get(key);
    }

    // ---- touches ----

    public void OnPress(bool isDown) => OnTouch(isDown);

    /// <summary>A press only gives feedback; the release gives feedback and runs the slot's action.</summary>
    public void OnTouch(bool isDown)
    {
        if (_isBusy || Popups._isBusy || _managerPlay._isBusy || Popups._isPopupStageChooseOpen) return;
        var misc = HeroesMisc;
        if (isDown)
        {
            // The mark is -1 while no slot is pressed. The first slot to claim it wins, and a
            // second press elsewhere is dropped until the mark is released.
            if (misc._indexBattlerPressed != -1) return;
            misc._indexBattlerPressed = _indexContainer;
            _isPressed = true;
            PressFeedback();
            return;
        }
        // A release counts only when this slot accepted the press before it.
        if (!_isPressed) return;
        // Busy is set before the action runs, so further touches are refused during the rest. The
        // timer lifts both flags together.
        _isBusy = true;
        GameUtility.RunAfterDuration(this, Statics._durationBusySlot, () => { _isBusy = false; _isPressed = false; });
        ReleaseFeedback();
        // The mark is read once more because other code can reset it to -1 between press and
        // release; the release then gives feedback without an action. It is cleared only after the
        // action, which frees the other slots.
        if (misc._indexBattlerPressed != -1) RunAction();
        misc._indexBattlerPressed = -1;
    }

    private bool IsLargeHeroSlot => _typeSlot == Enums.SlotType.Hero && !IsSmallHeroSlot;

    private void PressFeedback()
    {
        if (IsLargeHeroSlot)
        {
            // Platform, hero and companion sink by about the same amount, so they seem to move as
            // one: -32 to -60, 0 to -30 and -20 to -50. ReleaseFeedback holds the matching rest
            // heights, and a change to one set needs the other.
            _spritePlatform.GameObject.TweenMoveY(PlatformYDown, LookSeconds);
            _modelCreature?.GameObject.TweenMoveY(-30, LookSeconds);
            _modelSummon?.GameObject.TweenMoveY(-50, LookSeconds);
            Sfx?.PlaySfx(Enums.Sfx.HeroSlotDown);
        }
        else
        {
            _spritePlatform.GameObject.TweenScale(IsSmallHeroSlot ? 1.08f : 0.96f, PressSeconds);
            Sfx?.PlaySfx(Enums.Sfx.BtnDown);
            if (_stateSlot == Enums.SlotState.HasHero) _modelCreature?.PlayAnimation(Enums.Animation.Attack, false);
        }
        if (_typeSlot != Enums.SlotType.Supporter) _labelLevelvName?.GameObject.SetActive(false);
    }

    private void ReleaseFeedback()
    {
        if (IsLargeHeroSlot)
        {
            _spritePlatform.GameObject.TweenMoveY(PlatformY, LookSeconds);
            _modelCreature?.GameObject.TweenMoveY(0, LookSeconds);
            _modelSummon?.GameObject.TweenMoveY(-20, LookSeconds);
            Sfx?.PlaySfx(Enums.Sfx.HeroSlotUp);
        }
        else
        {
            // These are absolute scales, so a released small slot ends at 0.9 and the other kinds
            // at 0.8, not at 1.
            _spritePlatform.GameObject.TweenScale(IsSmallHeroSlot ? 0.9f : 0.8f, PressSeconds);
            Sfx?.PlaySfx(Enums.Sfx.BtnUp);
        }
        if (_typeSlot == Enums.SlotType.Supporter) return;
        // A random hero can stand in the slot while _index is -1, so the index cannot tell whether
        // the line is wanted, and the kind decides instead.
        bool always = _typeSlot == Enums.SlotType.RandomHero;
        GameUtility.RunAfterDuration(this, Statics._durationBusySlot, () =>
        {
            // _index is read when the timer fires, so a hero loaded or removed during the rest is
            // taken into account.
            if (always || _index != -1) _labelLevelvName?.GameObject.SetActive(true);
        });
    }

    /// <summary>What a release does, by slot kind and state.</summary>
    private void RunAction()
    {
        var popups = Popups;
        // Tested before the kind, so an occupied slot of any kind opens the hero popup and the
        // cases below deal only with slots without a hero. Pairs not listed, such as an opened
        // random-hero slot, do nothing.
        if (_stateSlot == Enums.SlotState.HasHero)
        {
            if (!popups.IsPopupOpen(Popup.Hero)) popups.OpenPopupHero(_indexContainer);
            return;
        }
        switch (_typeSlot)
        {
            case Enums.SlotType.Hero when _stateSlot == Enums.SlotState.Opened:
                popups.OpenPopallRecruit();
                break;
            case Enums.SlotType.Hero when _stateSlot == Enums.SlotState.Closed && !IsSmallHeroSlot:
                OfferHeroSlot(popups);
                break;
            case Enums.SlotType.RandomHero when _stateSlot == Enums.SlotState.Closed:
                StartRoutine(_managerRandomHeros.SummonRandomHero(_indexRandomHero));
                break;
            case Enums.SlotType.Supporter:
                var slots = _managerSlot;
                // The flag is true only for a closed Market slot, which is explained and not
                // bought; other closed supporter slots go to the purchase.
                if (_stateSlot == Enums.SlotState.Opened) StartRoutine(slots.ExplainSupporterSlot(false));
                else if (_stateSlot == Enums.SlotState.Closed)
                    StartRoutine(_typeSupporterSlot == Enums.SupporterSlotType.Market
                        ? slots.ExplainSupporterSlot(true)
                        : slots.PurchaseSupporterSlot(_typeSupporterSlot));
                break;
        }
    }

    /// <summary>A closed hero slot is bought in the gold upgrades first, then in the coin upgrades.</summary>
    private void OfferHeroSlot(ManagerPopups popups)
    {
        var play = _dataPlay!;
        // With HeroSlot at 4 the gold upgrades open; at 5 with HeroSlot2 at 3 the coin upgrades
        // open; at 5 and 4 nothing is left to offer and the touch has no effect.
        if (play.GetDataUpgrade(Enums.Upgrade.HeroSlot) < 5) popups.OpenPopupUpgrade();
        else if (play.GetDataUpgrade(Enums.Upgrade.HeroSlot2) <= 3) popups.OpenPopupCoin();
    }

    // ---- models ----

    /// <summary>Makes the hero's model (or keeps the one of the same number) and sets it up when it is ready.</summary>
    public void LoadModel()
    {
        var current = _modelCreature;
        if (current != null && current._indexModel == _indexModel)
        {
            LoadHeroAfterModelInstantiated();
            return;
        }
        var kind = _typeSlot;
        if (current != null)
        {
            // A model hidden behind a full-screen popup (the recruit screen's promotion) cannot run a routine: it goes at once.
            if (current.GameObject.ActiveInHierarchy) current.StartRoutine(current.DestroySelf(0));
            else current.GameObject.Destroy();
            // The reference is dropped at once, even if the old model is still running its own
            // removal, so the slot has no model until the new request is answered.
            _modelCreature = null;
        }
        else if (IsSmallHeroSlot) kind = Enums.SlotType.RandomHero;
        RequestModel(_indexModel, kind);
    }

    private void RequestModel(int indexModel, Enums.SlotType kind)
    {
        var body = World.Registry.Find<Body>();
        if (body == null) return;
        // The number is captured by the callback. If request 2 starts before the model of request
        // 1 arrives, that model finds 1 against 2 and is rejected. Init raises the counter too, so
        // emptying the slot also cancels what is pending.
        int request = ++_modelRequest;
        body.InstantiateModel(GameObject, indexModel, Enums.ModelOwner.Hero, _depthBase, kind, model =>
        {
            // The && binds tighter than the ||, so the empty-index test applies only outside
            // random-hero slots, where -1 is normal. A rejected model is destroyed here because
            // nothing else holds it for this slot.
            if (request != _modelRequest || IsDestroyed || _index == -1 && !IsRandomHeroSlot)
            {
                body.DestroyModel(model, 0);
                return;
            }
            _modelCreature = model;
            LoadHeroAfterModelInstantiated();
        });
    }

    /// <summary>The ready model's aura, awakening circle, fade-in and first swing; the float texts rise from above its head.</summary>
    public void LoadHeroAfterModelInstantiated()
    {
        var effects = Effects;
        if (IsAttackSlot)
        {
            // Runs before the model is checked, so the aura is brought up to date even when no
            // model is there. A power-up count of 1 or more is needed, and _demiGod then picks the
            // kind.
            if (_countPowerUp < 1) effects.DetachHeroEffect(_indexContainer);
            else effects.AttachHeroEffect(_indexContainer, _demiGod < 1 ? Enums.AttachLoop.Boss : Enums.AttachLoop.G);
            if (_countAwaken <= 0) DestroyMagicCircle();
        }
        var model = _modelCreature;
        if (model == null) return;
        effects.OnOffHeroAnimator(true, _indexContainer);
        // The two calls together make the fade-in, and their order matters: the first, with length
        // 0, prepares the start of the second.
        model.FadeAlpha(true, 0);
        model.FadeAlpha(false, 1);
        model.PlayAnimation(Enums.Animation.Attack, false);
        // The height is multiplied by the model's present scale: a height of 100 at scale 0.8 puts
        // the texts 80 above the slot's position.
        _positionText = GameObject.LocalPosition + new Vector3(0, model._height * model.GameObject.LocalScale.Y, 0);
    }

    private void DestroyMagicCircle()
    {
        var circles = Effects._arrayObjectMagicCircle;
        // The cast to uint turns a negative index into a very large one, so a single comparison
        // rejects both ends of the range.
        if ((uint)_indexContainer >= (uint)circles.Length || circles[_indexContainer] is not { } circle) return;
        circle.GameObject.Destroy();
        // Emptying the entry makes a repeated call return early instead of destroying the same
        // circle twice.
        circles[_indexContainer] = null;
    }

    /// <summary>The model moves to another slot in a swap: rescaled for the target's kind, reparented and slid into place.</summary>
    public void MoveModel(int slotTo, int slotFrom)
    {
        // Moves only the model on screen; the _modelCreature references and the hero record of
        // both slots are not changed here.
        var model = _modelCreature;
        var target = _managerHeroes._arrayHeroContainer[slotTo];
        if (model == null || target == null) return;
        var effects = Effects;
        switch (target._typeSlot)
        {
            case Enums.SlotType.Supporter:
                // Scales from the stored _vector3ScaleHero and not from the current scale, so
                // repeated swaps do not shrink the model further each time.
                model.GameObject.LocalScale = model._vector3ScaleHero * Statics._modelScaleSupporter;
                effects.DetachHeroEffect(_indexContainer);
                break;
            case Enums.SlotType.Hero:
                model.GameObject.LocalScale = model._vector3ScaleHero * (slotTo == SmallHeroContainer ? Statics._modelScaleRandomMerc : 1f);
                // Moving to a supporter slot takes the aura away, so it is given back only on the
                // way from a supporter slot to a hero slot.
                if (_typeSlot == Enums.SlotType.Supporter && (_demiGod >= 1 || _countPowerUp >= 1))
                    effects.AttachHeroEffect(_indexContainer, _demiGod >= 1 ? Enums.AttachLoop.G : Enums.AttachLoop.Boss);
                break;
        }
        var go = model.GameObject;
        // The new parent has to be set before the tweens, because their target 0 and the height
        // that selects the easing are both relative to it.
        go.SetParent(target.GameObject);
        go.TweenMoveX(0, Statics._durationMoveModel).SetEase(Ease.InOutSine);
        go.TweenMoveY(0, Statics._durationMoveModel).SetEase(go.LocalPosition.Y >= 0 ? Ease.InBack : Ease.OutBack)
            .OnComplete(() => go.Shake(0.2f, 6, 100, 90, true));
        model._model?.SetDepth(target._depthBase);
        effects.StartRoutine(effects.PlayEffect(Enums.Effect.EnemySpawn, GameObject.LocalPosition, Statics._durationMoveModel, true));
    }

    /// <summary>A companion model beside the hero: 443 for kind 12, 446 for kind 33.</summary>
    public void Summon(int type)
    {
        var body = World.Registry.Find<Body>();
        if (body == null || type is not (12 or 33)) return;
        // Model number and scale belong together by kind, 443 with 0.6 and 446 with 0.7; other
        // kinds have already returned.
        int number = type == 12 ? 443 : 446;
        float scale = type == 12 ? 0.6f : 0.7f;
        body.InstantiateModel(GameObject, number, Enums.ModelOwner.Hero, _depthBase + 30, Enums.SlotType.Hero, model =>
        {
            _modelSummon = model;
            // The height -20 is the rest height ReleaseFeedback brings the companion back to, so
            // the two must agree.
            model.GameObject.LocalPosition = new Vector3(-60, -20, 0);
            model.GameObject.LocalScale = new Vector3(scale, scale, scale);
            model.FadeAlpha(true, 0);
            model.FadeAlpha(false, 1);
        });
    }

    public void Unsummon()
    {
        if (_modelSummon is not { } summon) return;
        // The companion may already have been destroyed elsewhere, so the routine starts only on a
        // living one; the reference is dropped in both cases.
        if (!summon.IsDestroyed) summon.StartRoutine(summon.DestroySelf(0));
        _modelSummon = null;
    }
}

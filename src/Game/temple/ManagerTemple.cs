using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The temple's four daily actions: Prayer (the leader's power-up count rises), Goddess (fame for
/// pieces), Wolf (orbs) and Lion (tokens). Each runs once per server day: it checks the day against
/// the server clock, grants, stamps the day and tells the result in a dialog. The Goddess, Wolf and
/// Lion amounts are set here by the popups when they refresh.
/// </summary>
public partial class ManagerTemple : Component
{
    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public ManagerTime _managerTime = null!;
    [Wired] public ManagerScreen _managerScreen = null!;
    [Wired] public ManagerGold _managerGold = null!;
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataCreature _dataCreature = null!;
    [Wired] public DataTime _dataTime = null!;
    [Wired] public ManagerEnemy _managerEnemy = null!;
    [Wired] public ManagerPopups _managerPopups = null!;
    [Wired] public DataResearch _dataResearch = null!;

    public bool _isBusy;
    public int _requiredFame = 9999999;
    public int _amountPieceGoddess;
    public int _amountOrbWolf;
    public int _amountToken;

    /// <summary>The statues' views, told to lock and refresh around an action (set by the popups while they are open).</summary>
    public ITempleView? _templeView;
    public ITempleView? _lionView;

    private const int LeaderDepth = 550;

    /// <summary>0 Prayer, 1 Goddess, 2 Wolf, 3 Lion; any other index does nothing.</summary>
    public void ClickBtns(int indexBtn)
    {
        IEnumerator? action = indexBtn switch { 0 => Prayer(), 1 => Goddess(), 2 => Wolf(), 3 => Lion(), _ => null };
        if (action != null) StartRoutine(action);
    }

    private bool IsRefused(bool needsLeader)
    {
        if (_isBusy) return true;
        if (needsLeader && _managerHeroes._arrayHeroContainer[0] is not { _stateSlot: Enums.SlotState.HasHero }) return true;
        var e = _managerEnemy;
        return _managerPlay._isBusy || _managerPlay._isRebirthing || e._isBoss || e._isTraining || e._isDestroyer
               || e._isDestroyerClick || e._isDestroyerSpace || _managerPopups._isPopupStageChooseOpen;
    }

    private void Lock(bool isPrayer, ITempleView? view)
    {
        _isBusy = true;
        _managerPlay._isBusy = true;
        if (isPrayer) _managerPlay._isRebirthing = true;
        view?.LockButtons();
    }

    private void Release(bool isPrayer, ITempleView? view)
    {
        _isBusy = false;
        _managerPlay._isBusy = false;
        if (isPrayer) _managerPlay._isRebirthing = false;
        RefreshAmounts();
        // The popup that was locked may have been closed (and destroyed) while the server was asked;
        // every statue view still open shows the new state, one opened meanwhile included.
        if (IsShown(view)) view!.Refresh();
        if (_templeView != view && IsShown(_templeView)) _templeView!.Refresh();
        if (_lionView != view && IsShown(_lionView)) _lionView!.Refresh();
    }

    private static bool IsShown(ITempleView? view) => view is Component { IsDestroyed: false };

    private Dialog Dialog => _managerScreen._dialog!;

    /// <summary>A one-answer dialog spoken by Lilia, on the dimmed screen.</summary>
    private IEnumerator Tell(string text)
    {
        _managerScreen.BeforeOpenDialog(true);
        yield return Dialog.DialogLoop(Enums.DialogCharacter.Lilia, text, Book.Get("DialogAnswerOk"), null, true, true);
    }

    /// <summary>
    /// Runs the server-day check; on no server time or a day already used, tells it, releases and
    /// answers false. The check leaves its answer in the ready flag that <paramref name="isReady"/> reads.
    /// </summary>
    private IEnumerator CheckDay(IEnumerator check, Func<bool> isReady, bool isPrayer, ITempleView? view, Action<bool> passed)
    {
        yield return check;
        if (isPrayer) _managerScreen.BeforeOpenDialog(true);
        string? failure = !_dataTime._hasSuccessServerTimer ? "PlayTemple0" : !isReady() ? "PlayTemple1" : null;
        if (failure == null)
        {
            passed(true);
            yield break;
        }
        yield return Tell(Book.Get(failure));
        StartRoutine(_managerScreen.AfterCloseDialog(true));
        Release(isPrayer, view);
        passed(false);
    }

    private void StampToday(Enums.DataTimeStamp stamp) =>
        _dataTime.SetDataTimeStamp(stamp, _dataTime.GetDataTimeStamp(Enums.DataTimeStamp.Server));

    private bool HasProduct(Enums.ProductPurchased product) => _dataPlay.GetDataProductPurchased(product) == 1;

    public IEnumerator Prayer()
    {
        if (IsRefused(needsLeader: true)) yield break;
        var view = _templeView;
        Lock(true, view);
        bool ok = false;
        yield return CheckDay(_managerTime.IsReadyForPowerUpDailyServer(), () => _managerTime._isReadyForPowerUpDailyServer, true, view, v => ok = v);
        if (!ok) yield break;

        yield return Wait.Seconds(0.7f);
        var slot = _managerHeroes._arrayHeroContainer[0]!;
        var effect = _managerPlay._managerEffect;
        var model = slot._modelCreature;
        if (model is { IsDestroyed: false })
        {
            model.GameObject.SetParent(_managerScreen.GameObject);
            model.AdjustDepthParts(LeaderDepth);
            if (model._goTorso != null) effect?.AttachLoopEffect(model._goTorso, Enums.AttachLoop.Boss, true);
        }
        int hero = slot._index;
        int count = _dataCreature.GetDataCreature(hero, Enums.DataCreature.CountPowerUp);
        int increment = HasProduct(Enums.ProductPurchased.Prayer) ? 2 : 1;
        var label = _managerScreen._labelPowerUp!;
        label.Alpha = 1;
        label.Text = Book.Format(Book.Get("PlayTemple2"), LeaderName(slot), count, count + increment);
        _managerPlay._globalBgm?.PlayBgm(Enums.Bgm.Victory);
        for (int k = 1; k <= 6; k++)
        {
            float x = World.Random.Range(-500f, 500f);
            float y = World.Random.Range(0f, 200f);
            effect?.StartRoutine(effect.PlayEffect(Enums.Effect.Firework, new Vector3(x, y, 0), 0.25f * k, false));
        }
        yield return Wait.Seconds(1);

        _dataCreature.SetDataCreature(hero, Enums.DataCreature.CountPowerUp, count + increment);
        _dataPlay.SetDataPlay(Enums.DataPlay.CountDailyPowerUp, _dataPlay.GetDataPlay(Enums.DataPlay.CountDailyPowerUp) + increment);
        StampToday(Enums.DataTimeStamp.PowerUpDaily);
        yield return Wait.Seconds(0.25f);

        label.Alpha = 0;
        if (model is { IsDestroyed: false })
        {
            model.GameObject.SetParent(_managerPlay._transformPanelHero);
            model.AdjustDepthParts(slot._depthBase);
        }
        yield return _managerHeroes.InitHeroes();
        _managerHeroes.UpdateBonuses();
        _managerHeroes.ResetCooldownAll();
        _managerPlay._managerSlot!.RefreshSlots();
        _managerHeroes.RefreshStatus();
        _managerHeroes.RefreshGoldBonus();
        _managerHeroes.RefreshDebuff();
        effect?.DestroyLoopEffect(Enums.AttachLoop.Boss);
        yield return Wait.Seconds(0.5f);

        _managerPlay.StartRoutine(_managerPlay.CloudSave(Enums.CloudSaveType.Rebirth));
        _managerPlay._memoryOptimzer!.InitVersionOnPlay();
        Release(true, view);
        yield return Wait.Seconds(0.5f);

        yield return Tell(Book.Format(Book.Get("PlayTemple3"), LeaderName(_managerHeroes._arrayHeroContainer[0]!)));
        StartRoutine(_managerScreen.AfterCloseDialog(true));
        _managerPlay.StartRoutine(_managerPlay.CloudSave(Enums.CloudSaveType.Forced));
    }

    private static string LeaderName(ContainerHero slot) => slot._labelLevelvName?.Text ?? slot._name ?? "";

    public IEnumerator Goddess()
    {
        if (IsRefused(needsLeader: false)) yield break;
        var view = _templeView;
        Lock(false, view);
        bool ok = false;
        yield return CheckDay(_managerTime.IsReadyForGoddessDailyServer(), () => _managerTime._isReadyForGoddessDailyServer, false, view, v => ok = v);
        if (!ok) yield break;
        // Fame never goes below zero: the price is checked again here, as the balance may have moved since the popup's refresh.
        int pieces = _amountPieceGoddess;
        if (!_managerGold.TryPayFame(_requiredFame, canBeZero: true))
        {
            Release(false, view);
            yield break;
        }
        StampToday(Enums.DataTimeStamp.GoddessDaily);
        World.Progress.SetInt("marketDarkBath", World.Progress.GetInt("marketDarkBath", 0) + pieces);
        _managerGold.EarnPiece(pieces, false, false);
        Release(false, view);
        yield return Wait.Seconds(1);
        string name = Book.Get(HasProduct(Enums.ProductPurchased.Goddess) ? "GoddessName1" : "GoddessName0");
        yield return Tell(Book.Format(Book.Get("GoddessDialog"), name, _amountPieceGoddess));
        StartRoutine(_managerScreen.AfterCloseDialog(true));
    }

    public IEnumerator Wolf()
    {
        if (IsRefused(needsLeader: false)) yield break;
        var view = _templeView;
        Lock(false, view);
        bool ok = false;
        yield return CheckDay(_managerTime.IsReadyForWolfDailyServer(), () => _managerTime._isReadyForWolfDailyServer, false, view, v => ok = v);
        if (!ok) yield break;
        StampToday(Enums.DataTimeStamp.WolfDaily);
        _managerPlay._managerBuff!.EarnOrb(_amountOrbWolf);
        Release(false, view);
        yield return Wait.Seconds(1);
        string name = Book.Get(HasProduct(Enums.ProductPurchased.Orb) ? "WolfName1" : "WolfName0");
        yield return Tell(Book.Format(Book.Get("WolfDialog"), name, _amountOrbWolf));
        StartRoutine(_managerScreen.AfterCloseDialog(true));
    }

    public IEnumerator Lion()
    {
        if (IsRefused(needsLeader: false)) yield break;
        var view = _lionView;
        Lock(false, view);
        bool ok = false;
        yield return CheckDay(_managerTime.IsReadyForLionDailyServer(), () => _managerTime._isReadyForLionDailyServer, false, view, v => ok = v);
        if (!ok) yield break;
        StampToday(Enums.DataTimeStamp.LionDaily);
        _managerPlay._managerBuff!.EarnToken(_amountToken);
        Release(false, view);
        yield return Wait.Seconds(1);
        yield return Tell(Book.Format(Book.Get("LionDialog"), Book.Get("LionName"), _amountToken));
        StartRoutine(_managerScreen.AfterCloseDialog(true));
    }
}

/// <summary>A statue view of the temple: its buttons lock while an action runs and refresh (amounts and day checks) after.</summary>
public interface ITempleView
{
    void LockButtons();
    void Refresh();
}

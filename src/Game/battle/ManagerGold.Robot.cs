using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Spending and the gold robot. Stand-in for the wallet work: spending takes from the stash first,
/// and with the Gold product the robot banks the stash every 600 s and then levels the party up
/// without asking.
/// </summary>
public partial class ManagerGold
{
    /// <summary>Seconds to the robot's next banking.</summary>
    public float _timerRobotGold = Statics._timerRobotGold1;

    [Wired] public ManagerMisc? _managerMisc;

    /// <summary>The gold robot's model. Least form for the animator switch: the gold robot's view fills it.</summary>
    public ModelCreature? _modelGoldRobot;

    /// <summary>True when bank and stash together hold the price (a price of 0 or less only with canBeZero).</summary>
    public bool IsPurchaseableGoldLong(long price, bool canBeZero)
    {
        if (price <= 0 && !canBeZero) return false;
        var play = _dataPlay;
        if (play == null) return false;
        long have = play.GetDataPlayLong(Enums.DataPlayLong.GoldBank) + play.GetDataPlayLong(Enums.DataPlayLong.GoldStash);
        return have >= price;
    }

    /// <summary>Spends gold from the stash when it holds more than the price, else from bank and stash together.</summary>
    public void SpendGoldLong(long amount)
    {
        var play = _dataPlay;
        if (amount <= 0 || play == null) return;
        long stash = play.GetDataPlayLong(Enums.DataPlayLong.GoldStash);
        if (stash > amount) play.SetDataPlayLong(Enums.DataPlayLong.GoldStash, stash - amount);
        else
        {
            long bank = play.GetDataPlayLong(Enums.DataPlayLong.GoldBank) + stash;
            play.SetDataPlayLong(Enums.DataPlayLong.GoldStash, 0);
            play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, bank - amount);
        }
        RefreshBtns();
    }

    public void InitGoldRobot() => _timerRobotGold = Statics._timerRobotGold1;

    protected override void OnFrame(float dt)
    {
        var play = _dataPlay;
        if (play == null || play.GetDataProductPurchased(Enums.ProductPurchased.Gold) < 1) return;
        _timerRobotGold -= dt;
        if (_timerRobotGold > 0) return;
        _timerRobotGold = Statics._timerRobotGold1;
        long stash = play.GetDataPlayLong(Enums.DataPlayLong.GoldStash);
        if (stash > 0)
        {
            play.SetDataPlayLong(Enums.DataPlayLong.GoldStash, 0);
            EarnGold(stash, false, false, true);
        }
        _managerMisc?.StartLevelUpTotalWithoutAsking();
    }
}

using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The gold robot: with the gold product it banks the stash every 720 s (600 s once hero 365 has
/// been hired, 480 s while that hero is of rank G) and then levels the party without asking; the
/// bank label counts the minutes down. Without the product the stash chest stands in its place.
/// </summary>
public partial class ManagerGold
{
    /// <summary>The hero whose hire (and demigod step) shortens the robot's interval.</summary>
    public const int RobotHero = 365;

    [Wired] public Sprite _spriteChest = null!;
    /// <summary>The robot shown while the gold product is owned.</summary>
    [Wired] public GameObject _modelGoldRobot = null!;
    [Wired] public Label _labelBank = null!;
    /// <summary>A bank button, where the scene has one (the play scene banks only through the robot).</summary>
    public TweenButton? _tweenBtnBank;

    /// <summary>1 while the gold product is owned: the robot works.</summary>
    public int _marketGold;
    /// <summary>Seconds until the robot banks the stash.</summary>
    public float _timerGold = 3600f;
    /// <summary>Seconds until the bank label is rewritten.</summary>
    public float _timerGoldUpdate = 30f;

    /// <summary>Play start: the robot or the chest, the interval and the label.</summary>
    public void InitGoldRobot()
    {
        UpdateGoldRobot();
        UpdateTimerGold();
        UpdateLabelBank();
    }

    /// <summary>Reads whether the gold product is owned and shows the robot or the chest.</summary>
    public void UpdateGoldRobot()
    {
        _marketGold = Data.GetDataProductPurchased(Enums.ProductPurchased.Gold);
        bool hasRobot = _marketGold == 1;
        _spriteChest.GameObject.SetActive(!hasRobot);
        _modelGoldRobot.SetActive(hasRobot);
        _labelBank.GameObject.SetActive(hasRobot);
        UpdateGoldStash();
    }

    public void UpdateTimerGold()
    {
        var creature = _managerPlay._dataCreature;
        bool hired = creature != null && creature.GetDataCreature(RobotHero, Enums.DataCreature.CountHired) >= 1;
        bool isG = creature != null && creature.GetDataCreature(RobotHero, Enums.DataCreature.IsG) > 0;
        _timerGold = !hired ? Statics._timerRobotGold0 : isG ? Statics._timerRobotGold2 : Statics._timerRobotGold1;
    }

    /// <summary>"Claim gold(N min)": the whole minutes left.</summary>
    public void UpdateLabelBank()
    {
        _timerGoldUpdate = Statics._timerCheck;
        int minutes = (int)_timerGold / 60;
        _stringBuilder.Clear().Append(Book.Get("PlayUiGoldClaim")).Append('(').Append(minutes).Append(Book.Get("EnumMin")).Append(')');
        _labelBank.Text = _stringBuilder.ToString();
    }

    /// <summary>The bank button is off while the stash is empty.</summary>
    public void RefreshBankBtn() => _tweenBtnBank?.Disable(Stash <= 0);

    protected override void OnFrame(float dt)
    {
        if (_marketGold != 1) return;
        if (_timerGoldUpdate > 0) _timerGoldUpdate -= dt;
        else UpdateLabelBank();
        if (_timerGold > 0)
        {
            _timerGold -= dt;
            return;
        }
        BankGold();
        UpdateTimerGold();
        _managerMisc.StartLevelUpTotalWithoutAsking();
    }

    /// <summary>The robot's little jump when it banks (its second attack).</summary>
    private void WaveRobot()
    {
        var robot = _modelGoldRobot;
        if (robot == null || !robot.ActiveInHierarchy) return;
        robot.KillTweens();
        robot.LocalScale = new System.Numerics.Vector3(1.2f, 1.2f, 1);
        robot.TweenScale(System.Numerics.Vector3.One, 0.25f).SetEase(Ease.OutBack);
    }
}

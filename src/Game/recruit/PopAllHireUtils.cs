using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The recruit targets the player sets on the recruit screen (an attack type, a lowest rank and the smart
/// recruit, kept in the plain preference store) and the chance table of the four weighted draws. The
/// targets open with the rebirth rank: type and rank from rank 2, the smart recruit from rank 3.
/// </summary>
public class PopAllHireUtils : Component
{
    public const string KeyTargetType = "typeRecruitMultiple", KeyTargetRank = "RecruitTargetRank", KeyTargetFirst = "isSmartRecruit";
    public const int TargetSteps = 6;

    /// <summary>The rank targets 1 to 5 by value (0 is none).</summary>
    public static readonly string[] TargetRanks = { "", "B", "A", "S", "G", "O" };

    /// <summary>The attack types the type targets 1 to 5 name.</summary>
    private static readonly Enums.AttackType[] TargetTypes =
        { Enums.AttackType.Physical, Enums.AttackType.Physical, Enums.AttackType.Magical, Enums.AttackType.Mixed, Enums.AttackType.Chaos, Enums.AttackType.Trinity };

    /// <summary>Colours of the chance table's ranks E … O.</summary>
    private static readonly Enums.ColorTypeString[] ChanceColours =
    {
        Enums.ColorTypeString.Nothing, Enums.ColorTypeString.Fame, Enums.ColorTypeString.SkyBlue, Enums.ColorTypeString.Yellow,
        Enums.ColorTypeString.Red, Enums.ColorTypeString.Purple, Enums.ColorTypeString.Medal, Enums.ColorTypeString.Pink,
        Enums.ColorTypeString.Orb,
    };

    private static readonly Enums.RankRecruit[] ChanceKinds =
        { Enums.RankRecruit.Random, Enums.RankRecruit.Coin1, Enums.RankRecruit.Coin5, Enums.RankRecruit.AdReward };

    [Wired] public PopallHire _popAllHire = null!;
    [Wired] public GameObject _goTargetType = null!, _goTargetRank = null!, _goTargetFirst = null!;
    [Wired] public Label _labelTargetType = null!, _labelTargetRank = null!;
    [Wired] public Sprite _spriteTargetFirst = null!;
    [Wired] public Label _localTargetType = null!, _localTargetRank = null!, _localTargetFirstTitle = null!, _localTargetFirst = null!;

    public int _targetType, _targetRank, _targetIsFirst;

    private readonly float[] _weights = new float[ManagerHeroesRecruit.WeightCount];

    private PopallHire Screen => _popAllHire;

    public void Localization()
    {
        Set(_localTargetType, Book.Get("RecruitTargetType"));
        Set(_localTargetRank, Book.Get("RecruitTargetRank"));
        Set(_localTargetFirstTitle, Book.Get("RecruitTargetFirstTitle"));
        Set(_localTargetFirst, Book.Get("RecruitTargetFirst"));
    }

    private static void Set(Label label, string text) => label.Text = text;

    /// <summary>Reads the targets the rebirth rank opens; a hidden control's target stays 0 for this screen (its stored value untouched).</summary>
    public void LoadTargetType()
    {
        int rank = World.Registry.Find<Core>()?._optimizer?._levelRank ?? 0;
        bool typeAndRank = rank >= 2, first = rank >= 3;
        _goTargetType.SetActive(typeAndRank);
        _goTargetRank.SetActive(typeAndRank);
        _goTargetFirst.SetActive(first);
        _targetType = _targetRank = _targetIsFirst = 0;
        if (typeAndRank)
        {
            _targetType = Wrap(World.Settings.GetInt(KeyTargetType, 0));
            AdjustTargetType(0);
            _targetRank = Wrap(World.Settings.GetInt(KeyTargetRank, 0));
            AdjustTargetRank(0);
        }
        if (first)
        {
            _targetIsFirst = World.Settings.GetInt(KeyTargetFirst, 0) == 1 ? 1 : 0;
            AdjustTargetFirst(false);
        }
    }

    private static int Wrap(int value) => ((value % TargetSteps) + TargetSteps) % TargetSteps;

    /// <summary>Steps the type target (0 to 5, wrapping), stores it and re-marks the cards; 0 only shows it.</summary>
    public void AdjustTargetType(int add)
    {
        if (add != 0)
        {
            _targetType = Wrap(_targetType + Math.Sign(add));
            World.Settings.SetInt(KeyTargetType, _targetType);
        }
        Set(_labelTargetType, _targetType == 0 ? "-" : Enums.GetAttackTypeString(TargetTypes[_targetType]));
        if (add != 0) Screen._cards?.CheckTargetAll();
    }

    /// <summary>Steps the rank target (0 to 5, wrapping), stores it and re-marks the cards; 0 only shows it.</summary>
    public void AdjustTargetRank(int add)
    {
        if (add != 0)
        {
            _targetRank = Wrap(_targetRank + Math.Sign(add));
            World.Settings.SetInt(KeyTargetRank, _targetRank);
        }
        Set(_labelTargetRank, _targetRank == 0 ? "-" : Tools.GetRankString(TargetRanks[_targetRank]));
        if (add != 0) Screen._cards?.CheckTargetAll();
    }

    /// <summary>Flips the smart recruit when asked (stored, cards re-marked); its check shows while it is on.</summary>
    public void AdjustTargetFirst(bool isChange)
    {
        if (isChange)
        {
            _targetIsFirst = 1 - _targetIsFirst;
            World.Settings.SetInt(KeyTargetFirst, _targetIsFirst);
        }
        _spriteTargetFirst.GameObject.SetActive(_targetIsFirst == 1);
        if (isChange) Screen._cards?.CheckTargetAll();
    }

    private bool IsRefused() => Screen is { _isBusy: true } or { _isHiring: true } or { _isClose: true } or { _isRecruiting: true };

    public void ClickTargetType(bool isRight)
    {
        if (!IsRefused()) AdjustTargetType(isRight ? 1 : -1);
    }

    public void ClickTargetRank(bool isRight)
    {
        if (!IsRefused()) AdjustTargetRank(isRight ? 1 : -1);
    }

    public void ClickTargetFirst()
    {
        if (!IsRefused()) AdjustTargetFirst(true);
    }

    public void ClickChancesCheck()
    {
        if (IsRefused() || World.Registry.Find<Body>()?._dialog is not { } dialog) return;
        StartRoutine(dialog.Simple(Enums.DialogCharacter.Kayla, ChanceTable(), Book.Get("DialogAnswerOk"), null));
    }

    /// <summary>The chance table: each weighted draw's nine shares, as the draw weighs them now.</summary>
    public string ChanceTable()
    {
        var recruit = World.Registry.Find<Core>()!._heroes!._recruit!;
        var shares = new object?[ChanceKinds.Length * ManagerHeroesRecruit.WeightCount];
        for (int k = 0; k < ChanceKinds.Length; k++)
        {
            ManagerHeroesRecruit.FillWeights(ChanceKinds[k], recruit.CalFameTotal(), _weights);
            float sum = 0;
            foreach (float w in _weights) sum += w;
            for (int r = 0; r < ManagerHeroesRecruit.WeightCount; r++)
                shares[k * ManagerHeroesRecruit.WeightCount + r] = Enums.ColorFloat(sum > 0 ? _weights[r] / sum : 0, ChanceColours[r], true);
        }
        return Book.Format(Book.Get("RecruitCheckChances"), shares);
    }
}

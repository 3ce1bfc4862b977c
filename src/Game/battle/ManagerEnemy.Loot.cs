using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The loot of a kill: the gold curve, a boss's coins and medals, and the counts drawn from a chance (essence and pieces).</summary>
public partial class ManagerEnemy
{
    /// <summary>A kill's gold is drawn between these fractions of its curve value.</summary>
    public const float GoldDrawLow = 0.8f, GoldDrawHigh = 1.2f;
    /// <summary>A boss pays this many times a stage enemy's gold.</summary>
    public const float BossGoldTimes = 3f;
    /// <summary>From this stage the gold curve counts stages slower and every enemy pays the same factor.</summary>
    public const int GoldCompressionStage = 500;
    public const float GoldFactorCompressed = 20f;

    /// <summary>The gold of one kill: the curve (slower and with a fixed factor from stage 500), without randomness when idle.</summary>
    public float GetGold(int currentStage, int currentWave, bool isIdle, bool isFirstClear)
    {
        float g = GoldCurve(currentStage, currentWave);
        if (isIdle) return g;
        float r = World.Random.Range(GoldDrawLow * g, GoldDrawHigh * g);
        return GoldFactor(currentStage, _factorGold) * r * (_isBoss ? BossGoldTimes : 1f);
    }

    /// <summary>The idle gold of a kill at a stage and wave, before any factor: 80 + 8 i + 0.0019 i² over the wave count i.</summary>
    public static float GoldCurve(int stage, int wave)
    {
        int s = stage >= GoldCompressionStage ? (stage - GoldCompressionStage) / 3 + GoldCompressionStage : stage;
        float i = wave + (s - 1) * 10 - 1;
        return Enums._goldDropBase + (i * Enums._goldDropIncreaser + i * i * Enums._goldDropMultiplier);
    }

    /// <summary>The gold factor of a kill: the enemy's (or boss's) own below stage 500, a fixed one from there.</summary>
    public static float GoldFactor(int stage, float factorGold) => stage >= GoldCompressionStage ? GoldFactorCompressed : factorGold;

    public int GetCoin() => _isBoss ? _coinBoss : 0;

    public int GetMedal() => _medal;

    /// <summary>The whole part of the chance for sure (at most 6) and the fraction as the chance of one more.</summary>
    public int GetGoodsByChance(float chance)
    {
        int sure = SureGoods(chance);
        return World.Random.Value < chance - sure ? sure + 1 : sure;
    }

    /// <summary>The part of a chance that is paid for sure: its whole part, at most 6.</summary>
    public static int SureGoods(float chance) => chance >= 1 ? Numbers.ToInt(Math.Min(chance, 6f)) : 0;

    public int GetEssence() => Math.Min(GetGoodsByChance(_essence * (1 + _managerGold._bonusEssence)), EssenceCap(_difficulty));

    /// <summary>The most essence one kill pays in a band.</summary>
    public static int EssenceCap(Enums.Difficulty difficulty) => difficulty switch
    {
        Enums.Difficulty.Crazy or Enums.Difficulty.Morrik or Enums.Difficulty.Void => 4,
        Enums.Difficulty.Akashic => 5,
        Enums.Difficulty.UpdateSoon => 6,
        _ => 3,
    };

    /// <summary>The piece chance of the current stage (0 up to stage 500).</summary>
    public float GetPieceChance()
    {
        int stage = _currentStage;
        if (stage <= 500) return 0;
        return (StagePieceChance(stage) + _piece) * (1 + _managerGold._bonusPiece);
    }

    /// <summary>The stage's own part of the piece chance: none up to stage 500, then rising by stage.</summary>
    public static float StagePieceChance(int stage)
    {
        if (stage <= 500) return 0;
        return stage <= 1000 ? 0.025f + 0.0005f * (stage - 500) : 0.275f + 0.00035f * (stage - 1000);
    }

    /// <summary>The most pieces one boss's first clear pays in a band.</summary>
    public static int PieceCap(Enums.Difficulty difficulty) => difficulty switch
    {
        Enums.Difficulty.Akashic => 5,
        Enums.Difficulty.UpdateSoon => 6,
        _ => 3,
    };

    /// <summary>The pieces of a boss's first clear, no more than the player's fame pays for at the piece price.</summary>
    public int GetPiece()
    {
        if (_currentStage <= 500) return 0;
        int n = GetGoodsByChance(GetPieceChance());
        int price = PiecePrice();
        return Math.Min(Math.Min(n, PieceCap(_difficulty)), _dataPlay.GetDataPlay(Enums.DataPlay.FameStack) / price);
    }

    /// <summary>The fame one piece costs; a price below 1 is taken as 1, so the fame limit is always defined.</summary>
    public int PiecePrice() => Math.Max(1, Numbers.ToInt(_managerHeroes._bonusPieceFame));
}

using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The loot of a kill: the gold curve, a boss's coins and medals, and the counts drawn from a chance (essence and pieces).</summary>
public partial class ManagerEnemy
{
    /// <summary>The gold of one kill: the curve (slower and with a fixed factor from stage 500), without randomness when idle.</summary>
    public float GetGold(int currentStage, int currentWave, bool isIdle, bool isFirstClear)
    {
        int s = currentStage;
        float factor = _factorGold;
        if (currentStage >= 500)
        {
            s = (currentStage - 500) / 3 + 500;
            factor = 20f;
        }
        float i = currentWave + (s - 1) * 10 - 1;
        float g = Enums._goldDropBase + (i * Enums._goldDropIncreaser + i * i * Enums._goldDropMultiplier);
        if (isIdle) return g;
        float r = World.Random.Range(0.8f * g, 1.2f * g);
        return factor * r * (_isBoss ? 3f : 1f);
    }

    public int GetCoin() => _isBoss ? _coinBoss : 0;

    public int GetMedal() => _medal;

    /// <summary>The whole part of the chance for sure (at most 6) and the fraction as the chance of one more.</summary>
    public int GetGoodsByChance(float chance)
    {
        int sure = chance >= 1 ? Numbers.ToInt(Math.Min(chance, 6f)) : 0;
        return World.Random.Value < chance - sure ? sure + 1 : sure;
    }

    public int GetEssence()
    {
        int n = GetGoodsByChance(_essence * (1 + _managerGold._bonusEssence));
        int cap = _difficulty switch
        {
            Enums.Difficulty.Crazy or Enums.Difficulty.Morrik or Enums.Difficulty.Void => 4,
            Enums.Difficulty.Akashic => 5,
            Enums.Difficulty.UpdateSoon => 6,
            _ => 3,
        };
        return Math.Min(n, cap);
    }

    /// <summary>The piece chance of the current stage (0 up to stage 500).</summary>
    public float GetPieceChance()
    {
        int stage = _currentStage;
        if (stage <= 500) return 0;
        float chance = stage <= 1000 ? 0.025f + 0.0005f * (stage - 500) : 0.275f + 0.00035f * (stage - 1000);
        return (chance + _piece) * (1 + _managerGold._bonusPiece);
    }

    /// <summary>The pieces of a boss's first clear, no more than the player's fame pays for at the piece price.</summary>
    public int GetPiece()
    {
        if (_currentStage <= 500) return 0;
        int n = GetGoodsByChance(GetPieceChance());
        int cap = _difficulty switch
        {
            Enums.Difficulty.Akashic => 5,
            Enums.Difficulty.UpdateSoon => 6,
            _ => 3,
        };
        int price = PiecePrice();
        return Math.Min(Math.Min(n, cap), _dataPlay!.GetDataPlay(Enums.DataPlay.FameStack) / price);
    }

    /// <summary>The fame one piece costs; a price below 1 is taken as 1, so the fame limit is always defined.</summary>
    public int PiecePrice() => Math.Max(1, Numbers.ToInt(_managerHeroes._bonusPieceFame));
}

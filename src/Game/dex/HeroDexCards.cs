namespace IdleBattle;

/// <summary>The hero dex's card list (scene data): per card its hero line's forms, whether it can be bought and its five prices.</summary>
public sealed class HeroDexCards
{
    public int[] _exclusiveId0 = Array.Empty<int>(), _exclusiveId1 = Array.Empty<int>(), _exclusiveId2 = Array.Empty<int>(), _exclusiveId3 = Array.Empty<int>();
    public bool[] _isPurchasable = Array.Empty<bool>();
    public int[] _priceFame = Array.Empty<int>(), _priceCoin = Array.Empty<int>(), _priceMedal = Array.Empty<int>();
    public int[] _priceEssence = Array.Empty<int>(), _pricePiece = Array.Empty<int>();

    public int Count => _exclusiveId0.Length;

    /// <summary>The card list of the data pack.</summary>
    public static HeroDexCards Load() => SceneValues.Load<HeroDexCards>("ManagerHeroDex");

    /// <summary>Sets card i's line, purchasability and prices.</summary>
    public void Fill(containerHeroDex card, int i)
    {
        card._indexDex = i;
        (card._exclusiveId0, card._exclusiveId1, card._exclusiveId2, card._exclusiveId3) = (_exclusiveId0[i], _exclusiveId1[i], _exclusiveId2[i], _exclusiveId3[i]);
        card._isPurchasable = _isPurchasable[i];
        (card._priceFame, card._priceCoin, card._priceMedal, card._priceEssence, card._pricePiece) =
            (_priceFame[i], _priceCoin[i], _priceMedal[i], _priceEssence[i], _pricePiece[i]);
    }
}

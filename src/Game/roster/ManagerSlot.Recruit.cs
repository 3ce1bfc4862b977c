namespace IdleBattle;

/// <summary>
/// The supporter slot a hire may take. Least form for the hire: the roster's supporter-slot purchases
/// (slot unlocks and supporter slot purchase) replace this file with their own search.
/// </summary>
public partial class ManagerSlot
{
    /// <summary>Purchase flags of supporter slots 19 to 28 (slot 22 is the product's).</summary>
    private static readonly Enums.DataPlay?[] SupporterFlags =
    {
        Enums.DataPlay.StashSupportEssence, Enums.DataPlay.StashSupportCoin, Enums.DataPlay.StashSupportMedal, null,
        Enums.DataPlay.StashSupportFame, Enums.DataPlay.StashSupportAll0, Enums.DataPlay.StashSupportAll1,
        Enums.DataPlay.StashSupportAll2, Enums.DataPlay.StashSupportAll3, Enums.DataPlay.StashSupportAll4,
    };

    /// <summary>The first bought supporter slot whose stored entry holds no hero, in slot order 19 to 28; -1 when none.</summary>
    public int GetEmptySupporterSlot()
    {
        var play = _dataPlay!;
        for (int k = 0; k < SupporterFlags.Length; k++)
        {
            int slot = Enums._totalAttackSlots + k;
            bool bought = SupporterFlags[k] is { } flag
                ? play.GetDataPlay(flag) == 1
                : play.GetDataProductPurchased(Enums.ProductPurchased.SupporterSlot) == 1;
            if (bought && play.GetIndexHeroInSlot(slot) < 0) return slot;
        }
        return -1;
    }
}

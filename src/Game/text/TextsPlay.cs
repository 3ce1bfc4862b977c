/*
 * Fills the play scene's labels with text from Book. InitTexts pairs each label with a key and
 * hands both to Set, which does the lookup and the assignment. Most keys come from the string
 * fields, which are read only during that call, so they must hold their values before it; a key
 * changed later shows only after InitTexts runs again.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The play scene's fixed labels (button captions and currency names), filled from their text keys at play start.</summary>
public class TextsPlay : Component
{
    [Wired] public Label _labelMorrikCoin = null!, _labelMorrikMedal = null!, _labelMorrikEssence = null!, _labelMorrikPiece = null!, _labelMorrikOrb = null!, _labelMorrikToken = null!;
    [Wired] public Label _labelConfig = null!, _labelUpgrade = null!, _labelRecruit = null!, _labelShop = null!, _labelBuff = null!, _labelRebirth = null!;
    /// <summary>
    /// Nullable, unlike the wired labels: a scene may leave these unset, and Set then skips them.
    /// </summary>
    public Label? _labelGoldClaim, _labelCursed;
    [Wired] public Label _labelInventory = null!, _labelShelter = null!, _labelTemple = null!, _labelLevelUpAll = null!;
    public Label? _labelItemInfo_BtnEquip, _labelItemInfo_BtnImbue, _labelItemInfo_BtnAltar, _labelInventory_BtnSellAll;

    public string? _keyMorrikCoin, _keyMorrikMedal, _keyMorrikEssence, _keyMorrikPiece, _keyGoldClaim, _keyCursed;
    public string? _keyUpgrade, _keyRecruit, _keyShop, _keyBuff, _keyRebirth, _keyInventory, _keyShelter, _keyTemple, _keyLevelUpAll;
    public string? _keyItemInfo_BtnEquip, _keyItemInfo_BtnImbue, _keyItemInfo_BtnAltar, _keyInventory_BtnSellAll;

    public void InitTexts()
    {
        Set(_labelMorrikCoin, _keyMorrikCoin);
        Set(_labelMorrikMedal, _keyMorrikMedal);
        Set(_labelMorrikEssence, _keyMorrikEssence);
        Set(_labelMorrikPiece, _keyMorrikPiece);
        // Orb and token have no key field; these literals, like "PlayUiMenu" below, also stand in
        // TextKeysUsed.Literals, so rename them in both places.
        Set(_labelMorrikOrb, "MiscOrb");
        Set(_labelMorrikToken, "MiscToken");
        Set(_labelGoldClaim, _keyGoldClaim);
        Set(_labelCursed, _keyCursed);
        Set(_labelConfig, "PlayUiMenu");
        Set(_labelUpgrade, _keyUpgrade);
        Set(_labelRecruit, _keyRecruit);
        Set(_labelShop, _keyShop);
        Set(_labelBuff, _keyBuff);
        Set(_labelRebirth, _keyRebirth);
        Set(_labelInventory, _keyInventory);
        Set(_labelShelter, _keyShelter);
        Set(_labelTemple, _keyTemple);
        Set(_labelLevelUpAll, _keyLevelUpAll);
        Set(_labelItemInfo_BtnEquip, _keyItemInfo_BtnEquip);
        Set(_labelItemInfo_BtnImbue, _keyItemInfo_BtnImbue);
        Set(_labelItemInfo_BtnAltar, _keyItemInfo_BtnAltar);
        Set(_labelInventory_BtnSellAll, _keyInventory_BtnSellAll);
    }

    private static void Set(Label? label, string? key)
    {
        // Only the label is checked: without one no lookup happens, while a null key still goes to
        // Book.Get.
        if (label != null) label.Text = Book.Get(key);
    }
}

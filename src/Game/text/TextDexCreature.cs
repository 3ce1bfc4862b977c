/*
 * Looks up each text through Book.Get and passes it to Set, which writes it to its label, so the
 * book must be able to serve texts before InitTexts runs. Calling it again overwrites the labels
 * with the current texts.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The hero dex scene's fixed labels, filled from their text keys when the scene starts.</summary>
public class TextDexCreature : Component
{
    /// <summary>
    /// A field left null is skipped by Set, so its label keeps the text it already had.
    /// </summary>
    public Label? _labelDmgType, _labelCooldown, _labelClickBase, _labelClickUp, _labelDPSBase, _labelDPSUp, _labelDmgBase, _labelDmgUp;
    public Label? _labelRace, _labelGender, _labelHouse, _labelReligion, _labelLocation, _labelIndividuality;
    public Label? _labelLastHit, _labelCountHire, _labelCountPowerUp, _labelBtnDexItem, _labelBtnDexExit, _labelLegendary, _labelCost;
    public Label? _labelBtnHireLegendary;

    public void InitTexts()
    {
        Set(_labelDmgType, Book.Get("PlayUiDamageType"));
        Set(_labelCooldown, Book.Get("PopCooldown"));
        // The Base captions start with PopUpg0 and the Up captions with MiscGrowth; the word order
        // is fixed here, whatever the language.
        Set(_labelClickBase, Book.Get("PopUpg0") + " " + Book.Get("MiscClickDmg"));
        Set(_labelClickUp, Book.Get("MiscGrowth") + " " + Book.Get("MiscClickDmg"));
        // "DPS" is a literal, so only the word before it comes from the strings table.
        Set(_labelDPSBase, Book.Get("PopUpg0") + " DPS");
        Set(_labelDPSUp, Book.Get("MiscGrowth") + " DPS");
        Set(_labelDmgBase, Book.Get("PopUpg0") + " " + Book.Get("PopDamage"));
        Set(_labelDmgUp, Book.Get("MiscGrowth") + " " + Book.Get("PopDamage"));
        Set(_labelRace, Book.Get("Race"));
        Set(_labelGender, Book.Get("Gender"));
        Set(_labelHouse, Book.Get("House"));
        Set(_labelReligion, Book.Get("Religion"));
        Set(_labelLocation, Book.Get("Location"));
        Set(_labelIndividuality, Book.Get("Individuality"));
        Set(_labelLastHit, Book.Get("PlayUiLastKill"));
        Set(_labelCountHire, Book.Get("PlayUiHired"));
        Set(_labelCountPowerUp, Book.Get("PlayUiPowerUp"));
        Set(_labelBtnDexItem, Book.Get("PlayUiConfigItemDex"));
        // TextDexItem's exit button uses this key too, so rewording the text changes both.
        Set(_labelBtnDexExit, Book.Get("PlayUiRecruitBtnClose"));
        Set(_labelLegendary, Book.Get("DexLegendary"));
        Set(_labelCost, Book.Get("DexCost"));
        Set(_labelBtnHireLegendary, Book.Get("DexHireBtn"));
    }

    private static void Set(Label? label, string text)
    {
        // The text is looked up before this check, even for a null label.
        if (label != null) label.Text = text;
    }
}

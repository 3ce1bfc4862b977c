/*
 * Turns the record of bought research and lions into plain float totals. A refresh goes through
 * UpdateBonusAll or one of its two halves, and each half zeroes its own totals before adding to
 * them. UpdateResearch sends four trees through AddTree, which asks the record what is bought,
 * takes the amount from Effects and finds the total to raise through Field. Effects and Field are
 * keyed by the same ids, so a new research needs an entry in both, and a new total also needs a
 * reset in InitUpgrade. The totals do not follow the record by themselves: after a purchase they
 * stay stale until an update runs.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Totals of bought research and lions, one float per kind of effect, rebuilt from the research
/// record on every change; the stat pipeline adds each to its party-wide sum.
/// </summary>
public partial class ManagerResearchBonus : Component
{
    /// <summary>
    /// Must be wired before the first update, as both rebuilds read the record through it.
    /// </summary>
    [Wired] public ManagerResearch _top = null!;
    /// <summary>Token-drop bonus of the bought lions.</summary>
    public float _token;
    /// <summary>
    /// These are fields and not properties because Field hands out references to them. _amplifyDmg
    /// and _amplifyDmgClick are each fed from two trees, by single effects and by the per-purchase
    /// amounts together.
    /// </summary>
    public float _amplifyDmg, _amplifyDmgClick, _dmgAdd, _dmg, _dmgClick, _dmgPhysical, _dmgMagic, _dmgChaos;
    public float _cooldownPhysical, _cooldownMagic, _cooldownChaos, _artifact, _orb, _holyDmg, _deadlyTimes, _bashTimes;
    public float _dmgBasePhysical, _dmgBaseMagic, _dmgBaseChaos, _amplifyPhysical, _amplifyMagic, _amplifyChaos, _amplifyClick;
    public float _piece, _multiplyDmgAdd, _penetration, _precision, _invasion, _terror, _absorb, _weaker, _slower, _shield;
    public float _rebirth, _dmgBase, _doubleDmg, _click2Dmg, _clickAutoDmg, _jewelRuby, _jewelTopaz, _jewelSapphire;
    public float _jewelEmerald, _jewelAmethyst, _luckTimes, _cooldown, _jewel;

    /// <summary>
    /// Looked up through _top on each use, so a record replaced there is picked up by the next
    /// update.
    /// </summary>
    private DataResearch Record => _top._dataResearch;

    /// <summary>What one bought research adds to its total; ids compare letter for letter.</summary>
    public static readonly IReadOnlyDictionary<string, float> Effects = new Dictionary<string, float>(StringComparer.Ordinal)
    {
        ["coinDmgAdd"] = 40000f, ["coinDmg"] = 2.75f, ["coinClick"] = 4f, ["coinDmgPhysical"] = 4.5f, ["coinDmgMagic"] = 4.5f,
        ["coinDmgChaos"] = 4.5f, ["coinCooldownPhysical"] = 0.06f, ["coinCooldownMagic"] = 0.06f, ["coinCooldownChaos"] = 0.06f,
        ["coinArtifact"] = 0.15f, ["coinOrb"] = 0.07f, ["coinAmplifyDmg"] = 0.04f,
        ["medalHolyDmg"] = 0.5f, ["medalDeadlyTimes"] = 1f, ["medalBashTimes"] = 0.3f, ["medalBaseDmgPhysical"] = 0.06f,
        ["medalBaseDmgMagic"] = 0.06f, ["medalBaseDmgChaos"] = 0.06f, ["medalAmplifyPhyiscal"] = 0.04f, ["medalAmplifyMagic"] = 0.04f,
        ["medalAmplifyChaos"] = 0.04f, ["medalAmplifyClick"] = 0.04f, ["medalPiece"] = 0.09f, ["medalAmplifyDmgClick"] = 0.04f,
        ["essenceMultiplyDmgAdd"] = 0.5f, ["essencePenetration"] = 0.04f, ["essencePrecision"] = 0.04f, ["essenceInvasion"] = 0.4f,
        ["essenceTerror"] = 0.025f, ["essenceAbsorb"] = 0.025f, ["essenceWeaker"] = 0.03f, ["essenceSlower"] = 0.03f,
        ["essenceShield"] = 0.03f, ["essenceRebirth"] = 0.03f, ["essenceBaseDmg"] = 0.06f, ["essenceAmplifyDmg"] = 0.04f,
        ["pieceDoubleDmg"] = 0.08f, ["pieceClick2Dmg"] = 0.06f, ["pieceClickAutoDmg"] = 0.08f, ["pieceJewelRuby"] = 0.15f,
        ["pieceJewelTopaz"] = 0.15f, ["pieceJewelSapphire"] = 0.15f, ["pieceJewelEmerald"] = 0.15f, ["pieceJewelAmethyst"] = 0.15f,
        ["pieceLuckTimes"] = 0.15f, ["pieceCooldown"] = 0.06f, ["pieceJewel"] = 0.12f, ["pieceAmplifyDmgClick"] = 0.04f,
    };

    /// <summary>
    /// The halves share no total (UpdateLion writes _token alone, UpdateResearch the rest), so
    /// their order does not matter and either may be run on its own.
    /// </summary>
    public void UpdateBonusAll()
    {
        UpdateLion();
        UpdateResearch();
    }

    /// <summary>Each bought lion adds the scene's per-lion token-drop bonus.</summary>
    public void UpdateLion()
    {
        // Without this reset each refresh would add the bought lions on top of the previous sum.
        InitLion();
        // The bonus is additive per lion: with lions 0 and 2 bought and an activation effect of
        // 0.1, _token ends at about 0.2.
        for (int lion = 0; lion < 4; lion++)
            if (Record.IsLionPurchased(lion)) _token += Record._effectLionActivation;
    }

    /// <summary>
    /// Rebuilds the research totals from zero: each bought research adds its own effect, and also the
    /// per-purchase amplify of its tree (team damage for coin and essence, click damage for medal and piece).
    /// </summary>
    public void UpdateResearch()
    {
        // The trees only add, so the reset comes once, before the first of them. Resetting between
        // trees would wipe the coin share of _amplifyDmg before essence adds its own.
        InitUpgrade();
        AddTree(Record._aResearchCoin, ref _amplifyDmg, Record._amplifyDmgPerPurchase);
        AddTree(Record._aResearchMedal, ref _amplifyDmgClick, Record._amplifyDmgClickPerPurchase);
        AddTree(Record._aResearchEssence, ref _amplifyDmg, Record._amplifyDmgPerPurchase);
        AddTree(Record._aResearchPiece, ref _amplifyDmgClick, Record._amplifyDmgClickPerPurchase);
    }

    /// <summary>
    /// The amplify total is passed by reference because UpdateBonus may raise that very field
    /// during the loop. For a bought coinAmplifyDmg, the field first gains 0.04 through Field and
    /// then perPurchase through this parameter; a local copy written back at the end would lose the
    /// 0.04.
    /// </summary>
    private void AddTree(sResearch[] tree, ref float amplify, float perPurchase)
    {
        foreach (var entry in tree)
        {
            if (!Record.IsResearchPurchased(entry.id)) continue;
            UpdateBonus(entry);
            // Counted for each bought entry, even when its id is not in Effects and UpdateBonus
            // added nothing.
            amplify += perPurchase;
        }
    }

    /// <summary>Adds the research's effect to its total; an unknown id changes nothing.</summary>
    public void UpdateBonus(sResearch research)
    {
        // The lookup also guards Field, which throws on an id it does not know. Calling this
        // directly adds the effect once more each time, whether or not the research is bought;
        // only AddTree checks the purchase.
        if (research.id == null || !Effects.TryGetValue(research.id, out float effect)) return;
        Field(research.id) += effect;
    }

    /// <summary>The research's effect; 0 for an unknown id.</summary>
    public float GetEffect(string? id) => id != null && Effects.TryGetValue(id, out float effect) ? effect : 0f;

    /// <summary>
    /// Kept apart from InitUpgrade so that a research rebuild does not lose the token bonus.
    /// </summary>
    public void InitLion() => _token = 0f;

    /// <summary>Every research total back to 0; the lion total is left alone.</summary>
    public void InitUpgrade()
    {
        // Each total that Field can return has to appear in these chains. One left out would keep
        // its old value and grow with every rebuild.
        _amplifyDmg = _amplifyDmgClick = _dmgAdd = _dmg = _dmgClick = _dmgPhysical = _dmgMagic = _dmgChaos = 0f;
        _cooldownPhysical = _cooldownMagic = _cooldownChaos = _artifact = _orb = _holyDmg = _deadlyTimes = _bashTimes = 0f;
        _dmgBasePhysical = _dmgBaseMagic = _dmgBaseChaos = _amplifyPhysical = _amplifyMagic = _amplifyChaos = _amplifyClick = 0f;
        _piece = _multiplyDmgAdd = _penetration = _precision = _invasion = _terror = _absorb = _weaker = _slower = _shield = 0f;
        _rebirth = _dmgBase = _doubleDmg = _click2Dmg = _clickAutoDmg = _jewelRuby = _jewelTopaz = _jewelSapphire = 0f;
        _jewelEmerald = _jewelAmethyst = _luckTimes = _cooldown = _jewel = 0f;
    }

    /// <summary>
    /// Returns the field itself and not its value, so the += in UpdateBonus changes the component.
    /// Each key of Effects needs a case here.
    /// </summary>
    private ref float Field(string id)
    {
        switch (id)
        {
            case "coinDmgAdd": return ref _dmgAdd;
            case "coinDmg": return ref _dmg;
            case "coinClick": return ref _dmgClick;
            case "coinDmgPhysical": return ref _dmgPhysical;
            case "coinDmgMagic": return ref _dmgMagic;
            case "coinDmgChaos": return ref _dmgChaos;
            case "coinCooldownPhysical": return ref _cooldownPhysical;
            case "coinCooldownMagic": return ref _cooldownMagic;
            case "coinCooldownChaos": return ref _cooldownChaos;
            case "coinArtifact": return ref _artifact;
            case "coinOrb": return ref _orb;
            // Shares its total with essenceAmplifyDmg below: both bought give 0.04 + 0.04 = 0.08,
            // before the per-purchase amounts of the two trees.
            case "coinAmplifyDmg": return ref _amplifyDmg;
            case "medalHolyDmg": return ref _holyDmg;
            case "medalDeadlyTimes": return ref _deadlyTimes;
            case "medalBashTimes": return ref _bashTimes;
            case "medalBaseDmgPhysical": return ref _dmgBasePhysical;
            case "medalBaseDmgMagic": return ref _dmgBaseMagic;
            case "medalBaseDmgChaos": return ref _dmgBaseChaos;
            // The spelling of this id has to match the key in Effects exactly, as both lookups
            // compare letter for letter.
            case "medalAmplifyPhyiscal": return ref _amplifyPhysical;
            case "medalAmplifyMagic": return ref _amplifyMagic;
            case "medalAmplifyChaos": return ref _amplifyChaos;
            case "medalAmplifyClick": return ref _amplifyClick;
            case "medalPiece": return ref _piece;
            // Shares its total with pieceAmplifyDmgClick, so the medal and piece trees both raise
            // click amplify.
            case "medalAmplifyDmgClick": return ref _amplifyDmgClick;
            case "essenceMultiplyDmgAdd": return ref _multiplyDmgAdd;
            case "essencePenetration": return ref _penetration;
            case "essencePrecision": return ref _precision;
            case "essenceInvasion": return ref _invasion;
            case "essenceTerror": return ref _terror;
            case "essenceAbsorb": return ref _absorb;
            case "essenceWeaker": return ref _weaker;
            case "essenceSlower": return ref _slower;
            case "essenceShield": return ref _shield;
            case "essenceRebirth": return ref _rebirth;
            case "essenceBaseDmg": return ref _dmgBase;
            case "essenceAmplifyDmg": return ref _amplifyDmg;
            case "pieceDoubleDmg": return ref _doubleDmg;
            case "pieceClick2Dmg": return ref _click2Dmg;
            case "pieceClickAutoDmg": return ref _clickAutoDmg;
            case "pieceJewelRuby": return ref _jewelRuby;
            case "pieceJewelTopaz": return ref _jewelTopaz;
            case "pieceJewelSapphire": return ref _jewelSapphire;
            case "pieceJewelEmerald": return ref _jewelEmerald;
            case "pieceJewelAmethyst": return ref _jewelAmethyst;
            case "pieceLuckTimes": return ref _luckTimes;
            case "pieceCooldown": return ref _cooldown;
            case "pieceJewel": return ref _jewel;
            case "pieceAmplifyDmgClick": return ref _amplifyDmgClick;
            // UpdateBonus gets here only for an id that has an entry in Effects but no case above.
            default: throw new ArgumentOutOfRangeException(nameof(id), id, "not a research id");
        }
    }
}

using System.Globalization;
using System.Text;
using System.Text.Json;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The research store: which lions, researches and lore entries are bought or assigned, kept as one
/// JSON text under the progress key "sResearch", beside the catalogues and balance values the scene
/// sets. Every change is stored and flushed at once.
/// </summary>
public partial class DataResearch
{
    public const string PrefKey = "sResearch";
    /// <summary>Where a stored text that cannot be read is kept, so a damaged record is never lost.</summary>
    public const string DamagedPrefKey = "sResearchDamaged";
    /// <summary>The stored text before any record was written.</summary>
    public const string First = "first";

    public sSaveResearch _save;
    public int _costLionCoin, _costLionMedal, _costLionEssence, _costLionPiece;
    public float _effectLionActivation, _jewelDropPerToken, _amplifyDmgPerPurchase, _amplifyDmgClickPerPurchase;
    public sResearch[] _aResearchCoin = Array.Empty<sResearch>();
    public sResearch[] _aResearchMedal = Array.Empty<sResearch>();
    public sResearch[] _aResearchEssence = Array.Empty<sResearch>();
    public sResearch[] _aResearchPiece = Array.Empty<sResearch>();
    public sLore[] _aLore = Array.Empty<sLore>();

    [Wired] public DataPlay _dataPlay = null!;

    private PreferenceStore Progress => World.Progress;

    /// <summary>All zero, then stored.</summary>
    public void Init()
    {
        _save = default;
        SaveToPrefs();
    }

    public void SaveToPrefs()
    {
        Progress.SetString(PrefKey, SaveToString());
        Progress.Flush();
    }

    /// <summary>The record as one JSON object, members in record order, no white space.</summary>
    public string SaveToString()
    {
        var sb = new StringBuilder(2400).Append('{');
        for (int i = 0; i < sSaveResearch.Count; i++)
        {
            if (i > 0) sb.Append(',');
            sb.Append('"').Append(sSaveResearch.Keys[i]).Append("\":").Append(_save[i].ToString(CultureInfo.InvariantCulture));
        }
        return sb.Append('}').ToString();
    }

    /// <summary>
    /// "first" stores the current record (no flush) and keeps it; any other text replaces the whole
    /// record, a missing member reading 0. A text that is not such an object leaves the record as it
    /// was and answers false.
    /// </summary>
    public bool LoadFromString(string save)
    {
        if (save == First)
        {
            Progress.SetString(PrefKey, SaveToString());
            return true;
        }
        if (!TryParse(save, out var record)) return false;
        _save = record;
        return true;
    }

    /// <summary>
    /// Restores the record at start-up. A stored text that cannot be read is logged once and kept under
    /// <see cref="DamagedPrefKey"/>, and play starts from the all-zero record (stored, no flush).
    /// </summary>
    public void LoadFromPrefs()
    {
        string stored = Progress.HasKey(PrefKey) ? Progress.GetString(PrefKey, First) : First;
        if (LoadFromString(stored)) return;
        Log.Error($"The stored research record cannot be read; it is kept under '{DamagedPrefKey}' and research starts over.");
        Progress.SetString(DamagedPrefKey, stored);
        _save = default;
        Progress.SetString(PrefKey, SaveToString());
    }

    /// <summary>
    /// True for a record as the game writes it: "first", or a record object whose members are all
    /// known (a member of another name is damage, not a record of another build).
    /// </summary>
    public static bool CanRead(string text) => text == First || TryParse(text, out _, knownOnly: true);

    private static bool TryParse(string text, out sSaveResearch record, bool knownOnly = false)
    {
        record = default;
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return false;
            foreach (var member in doc.RootElement.EnumerateObject())
            {
                int position = sSaveResearch.KeyPosition(member.Name);
                if (position < 0)
                {
                    if (knownOnly) return false;
                    continue;
                }
                if (member.Value.ValueKind != JsonValueKind.Number || !member.Value.TryGetInt32(out int value)) return false;
                record[position] = value;
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Lion 0 coin, 1 medal, 2 essence, 3 piece: its flag is 1.</summary>
    public bool IsLionPurchased(int indexLion) => (uint)indexLion < 4 && _save[indexLion] == 1;

    /// <summary>Marks lion indexLion bought (nothing for another index); the caller stores the record.</summary>
    public void SetLionPurchased(int indexLion)
    {
        if ((uint)indexLion < 4) _save[indexLion] = 1;
    }

    /// <summary>The catalogue of a tree page; empty for any other page.</summary>
    public sResearch[] Catalogue(PopupResearchState type) => type switch
    {
        PopupResearchState.ResearchCoin => _aResearchCoin,
        PopupResearchState.ResearchMedal => _aResearchMedal,
        PopupResearchState.ResearchEssence => _aResearchEssence,
        PopupResearchState.ResearchPiece => _aResearchPiece,
        _ => Array.Empty<sResearch>(),
    };

    /// <summary>The id of entry index of a tree; null for a page that is no tree.</summary>
    public string? GetResearchId(PopupResearchState type, int index) =>
        type is >= PopupResearchState.ResearchCoin and <= PopupResearchState.ResearchPiece ? Catalogue(type)[index].id : null;

    public int GetTotalReserchPurchased(PopupResearchState type)
    {
        int count = 0;
        foreach (var entry in Catalogue(type))
            if (IsResearchPurchased(entry.id)) count++;
        return count;
    }

    public bool IsResearchPurchased(string? id)
    {
        int position = sSaveResearch.ResearchPosition(id);
        return position >= 0 && _save[position] == 1;
    }

    /// <summary>Marks the research bought (nothing for an unknown id), then stores the record either way.</summary>
    public void SetResearchPurchased(string? id)
    {
        int position = sSaveResearch.ResearchPosition(id);
        if (position >= 0) _save[position] = 1;
        SaveToPrefs();
    }

    public int GetLore(Lore lore)
    {
        int position = sSaveResearch.LorePosition(lore);
        return position >= 0 ? _save[position] : 0;
    }

    /// <summary>Stores a lore value (nothing outside 0 to 45), then stores the record either way.</summary>
    public void SetLore(Lore lore, int value)
    {
        int position = sSaveResearch.LorePosition(lore);
        if (position >= 0) _save[position] = value;
        SaveToPrefs();
    }

    /// <summary>Tokens held by assigned lore entries of the catalogue.</summary>
    public int GetLoreTokenAssigned()
    {
        int total = 0;
        foreach (var entry in _aLore)
            if (GetLore(entry.id) != 0) total += entry.tokenRequired;
        return total;
    }

    /// <summary>Owned tokens not held by lore; negative when the record holds more than is owned.</summary>
    public int GetLoreTokenRemain() => _dataPlay.GetDataPlay(Enums.DataPlay.MorrikToken) - GetLoreTokenAssigned();

    /// <summary>A cost of 0 is never affordable; otherwise the free tokens cover it.</summary>
    public bool IsPurchaseableToken(int cost) => cost != 0 && GetLoreTokenRemain() >= cost;
}

/*
 * Checks the scene-value JSON against a list of small rules and collects the problems instead of
 * stopping at the first. CheckAll parses the files into _docs, sends each Rule through Check, runs
 * two checks on array contents, and finally hands Find and Fail to UpgradeSceneRules. Parsing must
 * come first, because Find and Check see only what is in _docs. One field often has several rules,
 * such as one for its length and one for its sign, and each reports on its own.
 */
using System.Text.Json;

namespace IdleBattle.Authoring.DataPack;

/// <summary>Checks the scene-value files: every field the game reads, with the length its readers index.</summary>
public sealed class SceneRules
{
    private readonly DataPackSources _src;
    private readonly List<DataPackError> _errors;
    private readonly Func<string, bool> _hasText;
    /// <summary>
    /// Filled by CheckAll and keyed by file name without ".json". A file that failed to parse has
    /// no entry, so its rules report it as missing on top of the parse error.
    /// </summary>
    private readonly Dictionary<string, JsonDocument> _docs = new(StringComparer.Ordinal);
    /// <summary>
    /// Upper bound for model numbers, itself excluded.
    /// </summary>
    private readonly int _modelCount;

    public SceneRules(DataPackSources src, List<DataPackError> errors, Func<string, bool> hasText, int modelCount)
    {
        _src = src;
        _errors = errors;
        _hasText = hasText;
        _modelCount = modelCount;
    }

    /// <summary>Upgrade price arrays of the data holder; entry L is the price of the level after L.</summary>
    public static readonly string[] UpgradePriceArrays = UpgradeFacts.PriceArrays.Select(p => p.Array).ToArray();

    /// <summary>Reward kinds of the invader and training tables (`Enums.ValueType` member names).</summary>
    public static readonly string[] RewardTypes =
    {
        "MorrikCoin", "MorrikMedal", "PowerUp", "LastHit", "Awaken", "Box3", "Box4", "InvitationS", "InvitationG",
        "MorrikEssence", "Fame", "Nothing", "Box2", "InvitationA", "Box1", "MorrikPiece",
    };

    private enum Need { Length, MinLength, Positive, NonNegative, Rising, Models, Value, Keys, RewardTypes }

    /// <summary>
    /// Length is read only for the Length and MinLength needs, and Value only for the Value need;
    /// other rules leave them at their defaults. An empty Path stands for the whole file.
    /// </summary>
    private sealed record Rule(string File, string Path, Need Need, int Length = 0, string? Value = null);

    /// <summary>
    /// Rules are yielded in the order they are checked, which is also the order of their errors.
    /// Check stops at a missing field, so a field with two rules is then reported twice.
    /// </summary>
    private static IEnumerable<Rule> Rules()
    {
        Rule Len(string file, string path, int n) => new(file, path, Need.Length, n);
        foreach (var (f, n) in new[] { ("_arrayHirePrice", 13), ("_arraySkillPrice", 5), ("_arrayHeroSlotPrice", 3),
                     ("_arrayHeroSlotPriceCoin", 5), ("_arrayHeroSlotPriceMedal", 6), ("_arrayHeroSlotPriceEssence", 12),
                     ("_arrayAwakenPriceMedal", 16), ("_arrayAwakenPriceEssence", 16), ("_arrayAwakenRequirePowerUp", 16),
                     ("_arrayAwakenBonusMaxLevel", 16), ("_arrayLevelUpCost", 999), ("_arrayLevelUpCostSum", 999) })
        {
            yield return Len("DataPlay", f, n);
            yield return new Rule("DataPlay", f, Need.NonNegative);
        }
        foreach (var (f, _, tail) in UpgradeFacts.PriceArrays)
        {
            // A tail above 0 is the exact entry count; otherwise the array only has to hold at
            // least one entry.
            yield return tail > 0 ? Len("DataPlay", f, tail) : new Rule("DataPlay", f, Need.MinLength, 1);
            yield return new Rule("DataPlay", f, Need.Positive);
        }
        yield return new Rule("DataPlay", "_isGlobal", Need.Value, Value: "false");
        foreach (var f in new[] { "_demiGodRequirePowerUp", "_demiGodCostEssence", "_demiGodCostFame", "_demiGodMaxLevel",
                     "_demiGodSkillFactor", "_demiGodMaxLevelAll", "_demiGodFinalDmg" })
        {
            yield return Len("ManagerHeroesImprove", f, 6);
            yield return new Rule("ManagerHeroesImprove", f, Need.NonNegative);
        }
        yield return Len("ManagerHeroesImprove", "_morrikCostPiece", 15);
        yield return new Rule("ManagerHeroesImprove", "_morrikCostPiece", Need.Positive);
        yield return Len("DataCreature", "_arrayPassiveEffect", 113);
        // The empty suffix gives the unnumbered pair, so five pairs of type and amount arrays are
        // checked, each with 24 entries. Equal lengths let a type and its amount share an index.
        foreach (var suffix in new[] { "", "1", "2", "3", "4" })
        {
            yield return Len("ManagerDestroyer", "_trainingRewardType" + suffix, 24);
            yield return new Rule("ManagerDestroyer", "_trainingRewardType" + suffix, Need.RewardTypes);
            yield return Len("ManagerDestroyer", "_trainingRewardAmount" + suffix, 24);
            yield return new Rule("ManagerDestroyer", "_trainingRewardAmount" + suffix, Need.Positive);
        }
        yield return Len("ManagerDestroyer", "_destroyerRewardType", 150);
        yield return new Rule("ManagerDestroyer", "_destroyerRewardType", Need.RewardTypes);
        yield return Len("ManagerDestroyer", "_destroyerRewardAmount", 150);
        yield return new Rule("ManagerDestroyer", "_destroyerRewardAmount", Need.Positive);
        yield return Len("ManagerDestroyer", "_destroyerBuff", 30);
        yield return Len("ManagerDestroyer", "_invaderClickBuff", 30);
        yield return Len("ManagerBuff", "_arrayBuffOrb", 35);
        foreach (var rule in RandomHeroRules()) yield return rule;
        yield return Len("ManagerHeroesShelter", "_aCostPiece", 8);
        yield return new Rule("ManagerHeroesShelter", "_aCostPiece", Need.Positive);
        // Rising alone would accept negative numbers, so the Positive rule is needed beside it.
        yield return new Rule("ManagerHeroesShelter", "_aCostPiece", Need.Rising);
        yield return new Rule("ManagerHeroesPermanent", "_deadlyDelay", Need.Value, Value: "0");
        yield return new Rule("ManagerCommanderBuff", "_artifactDrop", Need.Value, Value: "0");
        yield return new Rule("ManagerCommanderBuff", "_jewelDropAll", Need.Value, Value: "0");
        foreach (var f in new[] { "_arrayRequireExpStep", "_arrayRequireExpSum" })
        {
            yield return Len("DataCommander", f, 999);
            yield return new Rule("DataCommander", f, Need.Positive);
        }
        yield return new Rule("ManagerEnemy", "_piece", Need.Value, Value: "0");
        yield return new Rule("ContainerEnemy", "_typewriterSpeed", Need.Positive);
        // The dot is a step in the path: Find opens the object SM and then its field _isTest.
        yield return new Rule("Flags", "SM._isTest", Need.Value, Value: "false");
        yield return new Rule("Flags", "Init._isUserSave", Need.Value, Value: "false");
        yield return new Rule("Flags", "ManagerPopups._heroInfoType", Need.Value, Value: "0");
        yield return new Rule("Flags", "PopupMercViewer._timeForPress", Need.Value, Value: "0.7");
        yield return new Rule("Flags", "PopupUpgrade._timeForPress", Need.Value, Value: "1");
        // The empty path makes Find return the root, so CheckKeys walks the whole file.
        yield return new Rule("TextBinders", "", Need.Keys);
    }

    /// <summary>The random heroes' draw tables: five type weights (the fifth draws trinity), nine tier weights per skill table, model lists of real models, rising rank-up tables.</summary>
    private static IEnumerable<Rule> RandomHeroRules()
    {
        const string file = "DataRandomHero";
        yield return new Rule(file, "_chanceType", Need.Length, 5);
        yield return new Rule(file, "_chanceType", Need.Positive);
        foreach (var t in new[] { "0", "1", "2", "3", "4", "5", "X", "H" })
        {
            yield return new Rule(file, "_chanceSkillValue" + t, Need.Length, 9);
            yield return new Rule(file, "_chanceSkillValue" + t, Need.NonNegative);
        }
        // The upper end is included, so six pools are checked, modes 0 to 5. Each needs at least
        // one entry, and its numbers must be model numbers.
        for (int mode = 0; mode <= 5; mode++)
        {
            yield return new Rule(file, "_poolModelMode" + mode, Need.MinLength, 1);
            yield return new Rule(file, "_poolModelMode" + mode, Need.Models);
        }
        foreach (var f in new[] { "_costMedalRankUp", "_reqLevelRankUp" })
        {
            yield return new Rule(file, f, Need.Length, 8);
            yield return new Rule(file, f, Need.Positive);
            yield return new Rule(file, f, Need.Rising);
        }
    }

    public void CheckAll()
    {
        foreach (var (name, text) in _src.SceneFiles)
        {
            // Comments in the JSON are skipped, but trailing commas are still errors. The
            // exception is caught per file so that the remaining files are checked too.
            try { _docs[name] = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip }); }
            catch (JsonException e) { Fail(name, "", $"not valid JSON: {e.Message}"); }
        }
        foreach (var rule in Rules()) Check(rule);
        // This and the next check return quietly when a field is missing, because the rules above
        // have already reported it.
        CheckLevelUpSums();
        CheckCommanderExperience();
        // Passing the two methods lets the upgrade checks use the same parsed documents and error
        // list.
        new UpgradeSceneRules(Find, Fail).CheckAll();
    }

    private void Fail(string file, string path, string message) => _errors.Add(new DataPackError($"scene/{file}.json", 0, path, message));

    /// <summary>
    /// Walks one object property per dot-separated part and returns null when the file, an object
    /// or a property on the way is missing. Array positions cannot be addressed. A property that
    /// holds JSON null counts as found.
    /// </summary>
    private JsonElement? Find(string file, string path)
    {
        if (!_docs.TryGetValue(file, out var doc)) return null;
        var e = doc.RootElement;
        foreach (var part in path.Split('.', StringSplitOptions.RemoveEmptyEntries))
        {
            if (e.ValueKind != JsonValueKind.Object || !e.TryGetProperty(part, out var next)) return null;
            e = next;
        }
        return e;
    }

    private void Check(Rule rule)
    {
        if (!_docs.ContainsKey(rule.File)) { Fail(rule.File, "", "scene-value file is missing"); return; }
        var found = Find(rule.File, rule.Path);
        if (found is not JsonElement e) { Fail(rule.File, rule.Path, "field is missing"); return; }
        switch (rule.Need)
        {
            case Need.Length:
            case Need.MinLength:
                // -1 marks a value that is not an array, which keeps it apart from an empty array
                // with its 0 entries.
                int n = e.ValueKind == JsonValueKind.Array ? e.GetArrayLength() : -1;
                if (n < 0) Fail(rule.File, rule.Path, "must be an array");
                else if (rule.Need == Need.Length ? n != rule.Length : n < rule.Length)
                    Fail(rule.File, rule.Path, $"{n} entries, {(rule.Need == Need.Length ? "exactly" : "at least")} {rule.Length} needed");
                break;
            case Need.Positive:
            case Need.NonNegative:
                foreach (var (v, i) in Numbers(e))
                    if (rule.Need == Need.Positive ? v <= 0 : v < 0)
                        Fail(rule.File, $"{rule.Path}[{i}]", $"{v} must be {(rule.Need == Need.Positive ? "> 0" : ">= 0")}");
                break;
            case Need.Rising:
                // Negative infinity lets any first number pass. Equal neighbours fail, as in 8, 8.
                // The comparison moves on even after a failure, so 5, 3, 4 reports only the 3.
                double last = double.NegativeInfinity;
                foreach (var (v, i) in Numbers(e))
                {
                    if (v <= last) Fail(rule.File, $"{rule.Path}[{i}]", $"{v} must be above the entry before it ({last})");
                    last = v;
                }
                break;
            case Need.Models:
                foreach (var (v, i) in Numbers(e))
                    if (v < 0 || v >= _modelCount || v != Math.Floor(v))
                        Fail(rule.File, $"{rule.Path}[{i}]", $"{v} is not a model number (0 to {_modelCount - 1})");
                break;
            case Need.Value:
                // Compares the JSON as written, not its numeric value: for "0" the text 0 passes,
                // while 0.0 and a quoted "0" fail.
                if (e.GetRawText() != rule.Value) Fail(rule.File, rule.Path, $"must be {rule.Value}, is {e.GetRawText()}");
                break;
            case Need.RewardTypes:
                int k = 0;
                foreach (var item in e.EnumerateArray())
                {
                    // The kind is tested first because GetString throws on a number. Names must
                    // match in letter case as well.
                    if (item.ValueKind != JsonValueKind.String || Array.IndexOf(RewardTypes, item.GetString()) < 0)
                        Fail(rule.File, $"{rule.Path}[{k}]", $"{item.GetRawText()} is not a reward kind");
                    k++;
                }
                break;
            case Need.Keys:
                CheckKeys(rule.File, e, "");
                break;
        }
    }

    /// <summary>The numbers of an array with their positions, or a single number at position 0.</summary>
    private static IEnumerable<(double Value, int Index)> Numbers(JsonElement e)
    {
        // Lets a single number such as _typewriterSpeed share the array rules; its error is shown
        // at index 0.
        if (e.ValueKind == JsonValueKind.Number) yield return (e.GetDouble(), 0);
        if (e.ValueKind != JsonValueKind.Array) yield break;
        int i = 0;
        foreach (var item in e.EnumerateArray())
        {
            if (item.ValueKind == JsonValueKind.Number) yield return (item.GetDouble(), i);
            // Counts entries that are not numbers as well, so reported positions match the file:
            // 5, "x", 7 yields 5 at 0 and 7 at 2.
            i++;
        }
    }

    /// <summary>
    /// Goes down through nested objects and treats each other value as a text key, tested with the
    /// function given to the constructor. The path grows with dots, so a key "b" inside "a" is
    /// reported as a.b.
    /// </summary>
    private void CheckKeys(string file, JsonElement e, string path)
    {
        foreach (var p in e.EnumerateObject())
        {
            // Names beginning with _notes are skipped at any depth, together with all they
            // contain.
            if (p.Name.StartsWith("_notes", StringComparison.Ordinal)) continue;
            string at = path.Length == 0 ? p.Name : path + "." + p.Name;
            if (p.Value.ValueKind == JsonValueKind.Object) CheckKeys(file, p.Value, at);
            else if (p.Value.ValueKind != JsonValueKind.String || !_hasText(p.Value.GetString()!))
                Fail(file, at, $"{p.Value.GetRawText()} is not a text key with a Korean text");
        }
    }

    /// <summary>Commander levels the game reaches (0 to the level maximum without power-ups).</summary>
    public const int CommanderLevelsUsed = 101;

    /// <summary>
    /// The experience steps of the levels a commander reaches fit the 32-bit experience value (a step of
    /// 2^31 or more could never be filled); the viewer divides by them, which the positive rule covers.
    /// </summary>
    private void CheckCommanderExperience()
    {
        if (Find("DataCommander", "_arrayRequireExpStep") is not JsonElement step) return;
        // Covers indexes 0 to 100; later steps may be larger. 2147483647 still passes, and only
        // the first step that is too large is reported.
        foreach (var (value, i) in Numbers(step).Where(x => x.Index < CommanderLevelsUsed))
            if (value >= 2147483648d) { Fail("DataCommander", $"_arrayRequireExpStep[{i}]", $"{value} does not fit the 32-bit experience"); return; }
    }

    /// <summary>The level-up sums are the running totals of the level-up costs.</summary>
    private void CheckLevelUpSums()
    {
        if (Find("DataPlay", "_arrayLevelUpCost") is not JsonElement cost || Find("DataPlay", "_arrayLevelUpCostSum") is not JsonElement sum) return;
        var c = Numbers(cost).Select(x => x.Value).ToArray();
        var s = Numbers(sum).Select(x => x.Value).ToArray();
        double total = 0;
        // The shorter length bounds the loop, so arrays of different length, already reported by
        // their length rules, cannot run past the end.
        for (int i = 0; i < Math.Min(c.Length, s.Length); i++)
        {
            total += c[i];
            // Costs 10, 20, 30 need sums 10, 30, 60. Doubles hold whole numbers exactly up to
            // 2^53, so the direct comparison works for them. Stopping here keeps one wrong cost
            // from producing an error at each later level.
            if (s[i] != total) { Fail("DataPlay", $"_arrayLevelUpCostSum[{i}]", $"{s[i]} is not the running total {total}"); return; }
            // Tested after the match, so this speaks of a sum that is correct but above
            // 2147483647.
            if (total > int.MaxValue) { Fail("DataPlay", $"_arrayLevelUpCostSum[{i}]", "does not fit in an int"); return; }
        }
    }
}

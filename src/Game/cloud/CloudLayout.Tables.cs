using IdleBattle.Engine;
using C = IdleBattle.Enums.DataCreature;

namespace IdleBattle;

public static partial class CloudLayout
{
    /// <summary>A table whose entries a saved index names: its name for log lines and whether it holds a value.</summary>
    private sealed record Table(string Name, Func<CloudStores, long, bool> Holds);

    /// <summary>-1 (empty) or an entry of a table of that many rows.</summary>
    private static bool EmptyOrBelow(long value, int rows) => value == -1 || (value >= 0 && value < rows);

    private static readonly Table Heroes = new("hero", (s, v) => EmptyOrBelow(v, s.Creature._lData.Count));
    private static readonly Table Items = new("item", (s, v) => EmptyOrBelow(v, s.Item._items.Count));
    private static readonly Table Commanders = new("commander", (s, v) => EmptyOrBelow(v, s.Commander._commander.Count));
    /// <summary>Skills of the skill table; -1 is a skill set never saved.</summary>
    private static readonly Table Skills = new("skill", (s, v) => EmptyOrBelow(v, s.World.Registry.Find<Bank>()?._skill._lData.Count ?? 0));
    /// <summary>A random hero's model: one of the model lists' models, or 0 (never drawn, or drawn from an empty list).</summary>
    private static readonly Table Models = new("model of the random heroes' model lists", (s, v) => v == 0 || HoldsModel(s.Random, v));

    private static bool HoldsModel(DataRandomHero random, long model)
    {
        foreach (var pool in new[] { random._poolModelMode0, random._poolModelMode1, random._poolModelMode2, random._poolModelMode3,
                     random._poolModelMode4, random._poolModelMode5 })
            if (model is >= 0 and <= int.MaxValue && Array.IndexOf(pool, (int)model) >= 0) return true;
        return false;
    }

    /// <summary>The values the game writes to a setting, where it has a fixed set of them.</summary>
    private static (long Min, long Max) SettingRange(string key) => key switch
    {
        GlobalSfx.SfxKey or GlobalBgm.BgmKey => (-1, 0),
        ManagerEffect.AmbienceKey or ManagerEffect.EffectKey or ManagerEffect.AnimationKey or ManagerEffect.DamageTextKey
            or ManagerEffect.HeroTextKey or ManagerEffect.BackgroundKey or ManagerMisc.AutoSaveKey or ManagerScreen.ScreenSaverKey
            or ManagerAutomata.KeyActivated or PopAllHireUtils.KeyTargetFirst => (0, 1),
        ManagerEffect.ModeGraphicKey => (0, 3),
        AdjustScreenRotation.Key => (0, 4),
        ManagerMisc.TypeFontsKey => (0, 2),
        ManagerMisc.EarlyRebirthKey => (0, 4),
        PopAllHireUtils.KeyTargetType or PopAllHireUtils.KeyTargetRank => (0, PopAllHireUtils.TargetSteps - 1),
        ManagerAutomata.KeyEquipType or ManagerAutomata.KeyArtifactType => (0, ManagerAutomata.SellGrades - 1),
        // 0 until the butler first stores it; it stores the required rebirth stage at most one past the last stage.
        ManagerAutomata.KeyRebirthStage => (0, DataPlay.MaxStageValue),
        _ when IsAutomataOption(key) => (0, 1),
        // "lastResetMonth", "isLevelUpType", "modeType" and "isFps60" are carried only: nothing writes them, so any value stands.
        _ => (int.MinValue, int.MaxValue),
    };

    /// <summary>A setting the saved game carries and the value the game takes while it is unset.</summary>
    private sealed record StoredSetting(string Key, int Default);

    /// <summary>
    /// Resets each setting of the store that holds a value outside the values the game writes to it
    /// to the game's default for it, with one log line naming the key and the value: the next saved
    /// game this build writes is then one it reads.
    /// </summary>
    public static void ResetSettingsOutOfRange(PreferenceStore settings)
    {
        foreach (var (key, fallback) in Settings)
        {
            if (!settings.HasInt(key)) continue;
            var (min, max) = SettingRange(key);
            long value = settings.GetInt(key, fallback);
            if (value >= min && value <= max) continue;
            Log.Error($"Stored value of '{key}' in the {settings.StoreName} store ({settings.Describe(key)}) is outside {min} to {max}; {fallback} is used.");
            settings.SetInt(key, fallback);
        }
    }

    private static bool IsAutomataOption(string key) =>
        key.Length == ManagerAutomata.KeyOption.Length + 1 && key.StartsWith(ManagerAutomata.KeyOption, StringComparison.Ordinal)
        && key[^1] is >= '0' and < (char)('0' + ManagerAutomata.OptionCount);

    /// <summary>A learned-skill flag of a hero is 1 once learned, else 0.</summary>
    private static bool IsSkillFlag(C member) => member is >= C.Skill0 and <= C.Skill4;

    // ---- the readers of the text families ------------------------------------------------------

    /// <summary>A stamp: empty (never set) or the stamp form naming a real date.</summary>
    private static bool ReadsStamp(CloudStores s, string text) => text.Length == 0 || s.Time.CanParse(text);

    private static bool ReadsJewels(CloudStores s, string text) => DataJewel.IsSocketText(text);

    private static bool ReadsArtifact(CloudStores s, string text) => s.Artifact.CanRead(text);

    private static bool ReadsName(CloudStores s, string text) => text.Length <= PopupHeroMisc.NameLimit;
}

using System.Globalization;
using System.Runtime.InteropServices;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The cloud-save codec of the play state: the writer turns every store into the positional array
/// text of <see cref="CloudLayout"/>, the reset empties both preference stores and sets the values
/// later layouts added to their defaults, and the reader hands each value of a parsed array to the
/// store operation that owns it. The parsed saves of the two sources are kept apart.
/// </summary>
public partial class DataPlay
{
    /// <summary>The loader of the opening (set at launch); its label shows the reader's steps.</summary>
    public Init? _init;
    public PlayGameService? _playGameService;
    public DataSave? _dataSave;
    /// <summary>This build's save version: a save made by a later version is not loaded.</summary>
    public int _versionApp;

    /// <summary>The text and parsed array of the games service's save.</summary>
    public string? _cloudData;
    public List<CloudElement>? _objCloudData;
    /// <summary>The text and parsed array of the database save (kept apart from the games service's).</summary>
    public string? _cloudDataFB;
    public List<CloudElement>? _objCloudDataFB;

    /// <summary>
    /// The fewest values a saved game holds: the base block. A shorter one would replace heroes,
    /// items, upgrades and tutorials with defaults, so it is neither offered nor loaded.
    /// </summary>
    public const int MinCloudValues = 1040;

    /// <summary>The longest save array a build of this game writes.</summary>
    public const int MaxCloudValues = CloudLayout.Count;

    /// <summary>The latest time stamp a save may hold (9999-12-31 00:00 UTC): its date still shows in any time zone.</summary>
    public const double MaxCloudTimeStamp = CloudLayout.MaxTimeStamp;

    /// <summary>The highest stage number a stage value holds: the last stage, and one past it once that is cleared.</summary>
    public static int MaxStageValue => Statics._stageMax + 1;

    /// <summary>Keys of the settings store that configure this installation rather than record play: a load keeps them.</summary>
    public static readonly string[] ConfigurationKeys =
        { QuillfenManager.ServerTimeAddressKey, ManagerOpeningMisc.PrivacyAddressKey, PopupConfig.FanSiteAddressKey };

    /// <summary>Total rebirths as a save counts them: rebirths, medal power-ups and daily power-ups.</summary>
    public int TotalRebirth() => GetDataPlay(Enums.DataPlay.RebirthCount) + GetDataPlay(Enums.DataPlay.CountMedalPowerUp)
        + GetDataPlay(Enums.DataPlay.CountDailyPowerUp);

    private CloudStores Stores() => CloudStores.Of(World.Registry.Find<Bank>() ?? throw new InvalidOperationException("No data holder."));

    /// <summary>The stores a saved game is checked against; none before the data holder is made.</summary>
    public CloudStores? StoresOrNull() => World.Registry.Find<Bank>() is { } bank ? CloudStores.Of(bank) : null;

    // ---- writing -------------------------------------------------------------------------------

    /// <summary>Writes the whole state as the array text into <see cref="_cloudData"/>; nothing stored changes.</summary>
    public void EncodeCloudData() => _cloudData = Encode(Stores());

    /// <summary>The array text of the stores' current state.</summary>
    public static string Encode(CloudStores stores)
    {
        using var text = new CloudArray.Writer(160 * 1024);
        text.Char('[');
        var slots = CloudLayout.Slots;
        for (int p = 0; p < slots.Count; p++)
        {
            if (p > 0) text.Char(',');
            var slot = slots[p];
            switch (slot.Kind)
            {
                case CloudKind.Text: text.Text(slot.GetText!(stores)); break;
                case CloudKind.Float: text.Float(slot.GetFloat!(stores)); break;
                case CloudKind.Int: text.Whole(unchecked((int)slot.GetWhole!(stores))); break;
                default: text.Whole(slot.GetWhole!(stores)); break;
            }
        }
        text.Char(']');
        return text.ToString();
    }

    // ---- parsing -------------------------------------------------------------------------------

    /// <summary>
    /// Cuts save text into its elements and checks every one against its position: null (with why)
    /// when the text is not a sound array, or when a value lies outside what its position can hold,
    /// so a bad save is refused whole and never half applied.
    /// </summary>
    public static List<CloudElement>? ParseCloudArray(string? text, out string problem)
    {
        var elements = CloudArray.Parse(text, MaxCloudValues, out problem);
        if (elements == null) return null;
        if (elements.Count == 0)
        {
            problem = "it holds 0 values";
            return null;
        }
        var slots = CloudLayout.Slots;
        for (int p = 0; p < elements.Count; p++)
        {
            if (slots[p].Refusal(elements[p]) is not { } why) continue;
            problem = $"its value at {p} ({slots[p].Name}) is {why}";
            return null;
        }
        const int cleared = 12, clearedMax = 13;
        if (elements.Count > clearedMax && elements[cleared].AsLong > elements[clearedMax].AsLong)
        {
            problem = $"its ClearedStage value {elements[cleared].AsLong} is above its ClearedStageMax value {elements[clearedMax].AsLong}";
            return null;
        }
        if (elements.Count > CloudLayout.VersionPosition && !IsVersionText(elements[CloudLayout.VersionPosition].AsText))
        {
            problem = $"its version text at {CloudLayout.VersionPosition} (\"{CloudSlot.Shown(elements[CloudLayout.VersionPosition].AsText)}\") is not a plain number";
            return null;
        }
        return elements;
    }

    /// <summary>
    /// Why a parsed save cannot be loaded into this game: an index naming no entry of its table, or a
    /// text its value family's reader cannot read; null when every value can be loaded.
    /// </summary>
    public static string? TableProblem(IReadOnlyList<CloudElement> elements, CloudStores stores)
    {
        var slots = CloudLayout.Slots;
        for (int p = 0; p < elements.Count; p++)
            if (slots[p].TableRefusal(elements[p], stores) is { } why) return $"its value at {p} ({slots[p].Name}) is {why}";
        return null;
    }

    /// <summary>A version text is a plain decimal number of up to nine digits, as this build writes it.</summary>
    private static bool IsVersionText(string? text) =>
        text is { Length: > 0 and <= 9 } && text.All(char.IsAsciiDigit);

    // ---- the reset before reading --------------------------------------------------------------

    private static readonly Enums.DataPlay[] ResetSupports =
    {
        Enums.DataPlay.StashSupportAll0, Enums.DataPlay.StashSupportAll1, Enums.DataPlay.StashSupportFame, Enums.DataPlay.StashSupportCoin,
        Enums.DataPlay.StashSupportMedal, Enums.DataPlay.StashSupportAll2, Enums.DataPlay.StashSupportAll3, Enums.DataPlay.StashSupportAll4,
        Enums.DataPlay.StashSupportEssence,
    };

    /// <summary>The 75 upgrades later layouts added, reset to 0 before a read.</summary>
    public static readonly Enums.Upgrade[] ResetUpgrades = ParseUpgrades(
        "Invasion AnusPenetration AnusInvasion LuckChanceGold LuckTimesGold GoldAnusPrecision GoldAnusFinalDmg GoldAnusGold GoldAnus1 GoldAnus2 " +
        "GoldAnus3 GoldAnus4 GoldAnus5 CoinAnusPenetration CoinFinalDmgSlot CoinAddDmg CoinInvaderHp CoinAnusMaxHp CJewelDropRuby " +
        "CJewelDropSapphire CJewelDropAmethyst CArtifact C42 C43 C44 C45 C46 C47 C48 MedalAnusGold MedalFinalDmgLeader MedalFame MedalAltar " +
        "MedalDmgUpAdd M28 M29 M30 M31 M32 M33 M34 EssenceFinalDmgSlot EssenceFinalDmgLeader EssenceFame EssenceRecruitCount EJewelDropAll " +
        "E30 E31 E32 E33 E34 PieceFame PieceAbsorb PieceAmplifyP PieceAmplifyM PieceAmplifyC PieceOrbDrop PieceRebirthStage PieceOrbDropMorrik " +
        "PieceAnusPenetration PieceAnusDestroyer Piece21 Piece22 Piece23 Piece24 Piece25 Piece26 Piece27 P28 P29 P30 P31 P32 P33 P34");

    private static Enums.Upgrade[] ParseUpgrades(string names) =>
        names.Split(' ').Select(Enum.Parse<Enums.Upgrade>).ToArray();

    private static readonly Enums.ProductPurchased[] ResetProducts =
    {
        Enums.ProductPurchased.n2Premium1, Enums.ProductPurchased.n2Premium2, Enums.ProductPurchased.n2Premium3, Enums.ProductPurchased.n2Premium4,
        Enums.ProductPurchased.n2Pack1, Enums.ProductPurchased.n2Pack2, Enums.ProductPurchased.n2Pack3, Enums.ProductPurchased.n2Pack4,
        Enums.ProductPurchased.MedalBox1, Enums.ProductPurchased.MedalBox2, Enums.ProductPurchased.MedalBox3, Enums.ProductPurchased.MedalBox4,
        Enums.ProductPurchased.EssenceBox1, Enums.ProductPurchased.EssenceBox2, Enums.ProductPurchased.EssenceBox3, Enums.ProductPurchased.EssenceBox4,
        Enums.ProductPurchased.PieceBox1, Enums.ProductPurchased.PieceBox2, Enums.ProductPurchased.PieceBox3, Enums.ProductPurchased.PieceBox4,
        Enums.ProductPurchased.SlotRed, Enums.ProductPurchased.Automata, Enums.ProductPurchased.SlotRandom, Enums.ProductPurchased.Orb,
    };

    /// <summary>The socket string of a hero with no jewel.</summary>
    public const string EmptyJewelSockets = "n10n10n10n10n10";

    /// <summary>
    /// Empties both preference stores (the installation's configuration keys stay) and sets the
    /// values later layouts added to their defaults, so a save of an older, shorter layout leaves
    /// them there.
    /// </summary>
    public void PrepareDecoding() => PrepareDecoding(Stores());

    public static void PrepareDecoding(CloudStores s)
    {
        var kept = ConfigurationKeys.Where(s.Settings.HasKey).Select(k => (Key: k, Value: s.Settings.GetString(k, ""))).ToList();
        s.Progress.DeleteAll();
        s.Settings.DeleteAll();
        foreach (var (key, value) in kept) s.Settings.SetString(key, value);
        // The coupons redeemed on this device stay redeemed: the record in memory is stored again at once.
        World.CurrentOrNull?.Registry.Find<QuillfenData>()?.StoreAgainAfterWipe(s.Settings);
        s.Progress.Flush();

        s.Research.Init();
        s.InApp.Init();
        foreach (var d in ResetSupports) s.Play.SetDataPlay(d, 0);
        foreach (var u in ResetUpgrades) s.Play.SetDataUpgrade(u, 0);
        foreach (var o in ResetProducts) s.Play.SetDataProductPurchased(o, 0);
        for (int h = 0; h < s.Creature._lData.Count; h++) s.Creature.SetDataCreature(h, Enums.DataCreature.CountMorrik, 0);
        for (int r = 0; r <= 2; r++) s.Random.SetDataRandomHero(r, Enums.DataRandomHero.CountMorrik, 0);
        s.Play.SetDataProductPurchased(Enums.ProductPurchased.Goddess, 0);
        s.Play.SetDataPlay(Enums.DataPlay.HeroStashPiece, 0);
        foreach (var key in new[] { "hasCorrectedIndexHero", "hasCorrectedIndexHero1", "hasCorrectedIndexHero2", "hasCorrectedIndexHero3" })
            s.Progress.SetInt(key, 0);
        for (int level = 0; level <= 20; level++)
            for (int jewel = (int)Jewel.Dmg; jewel <= (int)Jewel.Both; jewel++) s.Jewel.SetAmount(jewel, level, 0);
        for (int h = 0; h < 500; h++) s.Jewel.SetJewelMerc(h, EmptyJewelSockets, false);
        for (int r = 0; r < Enums._totalRandomHeroes; r++) s.Jewel.SetJewelMerc(r, EmptyJewelSockets, true);
        for (int h = 0; h < 500; h++)
            for (int part = 0; part < 4; part++) s.Artifact.SetEmptyMerc(h, part, false);
        for (int r = 0; r < Enums._totalRandomHeroes; r++)
            for (int part = 0; part < 4; part++) s.Artifact.SetEmptyMerc(r, part, true);
        for (int slot = 0; slot < Statics._artifactInventoryCountMax; slot++)
            foreach (var place in new[] { ArtifactSaveType.Inventory, ArtifactSaveType.Stash, ArtifactSaveType.Altar })
                for (int part = 0; part < 4; part++) s.Artifact.SetEmptyInventory(slot, part, place);
        for (int part = 0; part < 4; part++) s.Artifact.SetDust(part, 0);
        foreach (var place in new[] { ArtifactSaveType.Inventory, ArtifactSaveType.Stash, ArtifactSaveType.Altar })
            for (int part = 0; part < 4; part++) s.Artifact.SetInventoryOpened(part, 0, place);
    }

    // ---- reading -------------------------------------------------------------------------------

    /// <summary>Rebuilds the play state from the games service's parsed save.</summary>
    public void DecodeCloudData() => DecodeCloudData(false);

    /// <summary>Rebuilds the play state from one source's parsed save (the one the player confirmed).</summary>
    public void DecodeCloudData(bool isFB)
    {
        var elements = isFB ? _objCloudDataFB : _objCloudData;
        if (elements == null) return;
        Decode(Stores(), elements, ShowStep);
    }

    private void ShowStep(int step)
    {
        if (_init?._labelLoading is { } label) label.Text = Book.Get("DataPlaySave0") + step.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Hands each value of the array to its store, section by section. A section the array is too
    /// short for ends the reading, or is passed over with its defaults where the layout says so; an
    /// array that ends inside a section restores nothing of that section and stops. Nothing past
    /// the last element is read. Returns the step the label was last set to.
    /// </summary>
    public static int Decode(CloudStores stores, IReadOnlyList<CloudElement> elements, Action<int>? showStep = null)
    {
        int count = elements.Count, step = 0;
        if (count < MinCloudValues)
        {
            Log.Error($"A saved game of {count} values is not read: it is shorter than the {MinCloudValues} values of the base block.");
            return step;
        }
        // The store operations flush at once, as play needs; a read writes the file once at its end.
        using var deferral = stores.Progress.DeferFlushes();
        var slots = CloudLayout.Slots;
        ReadOnlySpan<CloudElement> read = elements is List<CloudElement> list ? CollectionsMarshal.AsSpan(list) : elements.ToArray();
        foreach (var section in CloudLayout.Sections)
        {
            if (section.LabelStep != 0)
            {
                step = section.LabelStep;
                showStep?.Invoke(step);
            }
            if (count < section.Needs)
            {
                if (section.ShortSave == CloudShortSave.Stop) return step;
                foreach (int p in section.Defaults) slots[p].Set!(stores, new CloudElement(CloudElementKind.Number, slots[p].ShortDefault!.Value, slots[p].ShortDefault!.Value, null, true, true));
                if (section.ShortSave == CloudShortSave.DefaultsThenStop) return step;
                continue;
            }
            if (count < section.End)
            {
                Log.Error($"The saved game ends at {count} values, inside the run of positions from {section.Start}; reading stops before it.");
                return step;
            }
            foreach (int p in section.Read)
            {
                var slot = slots[p];
                if (slot.GuardHolds(stores)) slot.Set!(stores, read[p]);
            }
        }
        return step;
    }

    /// <summary>
    /// Loads one source's parsed save: both stores are copied, reset and read, and the file is
    /// written once at the end. When reading fails the copies are put back and nothing is written,
    /// so the earlier game stays as it was, in the stores and in the file; false then.
    /// </summary>
    public bool LoadCloudSave(bool isFB)
    {
        var deferral = World.Progress.DeferFlushes();
        var progress = World.Progress.Copy();
        var settings = World.Settings.Copy();
        try
        {
            PrepareDecoding();
            DecodeCloudData(isFB);
            deferral.Dispose();
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Loading the saved game failed ({e.GetType().Name}: {e.Message}); the earlier game is put back.");
            World.Progress.Restore(progress);
            World.Settings.Restore(settings);
            deferral.Discard();
            World.Progress.Flush();
            try { _init?.LoadData(false); }
            catch (Exception reload) { Log.Error($"The stores could not be reloaded after the failed load ({reload.Message}); they are read again at the next start."); }
            return false;
        }
    }
}

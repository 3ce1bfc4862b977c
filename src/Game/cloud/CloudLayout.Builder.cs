/*
 * Builds the saved-game layout as an ordered list of slots, where a value's position is simply the
 * number of slots added before it. The methods for single values go through Int, Long, Text or
 * Float into Add, which stores a getter, an optional setter, limits and checks as delegates that
 * run later against a CloudStores. At, Label and Next act on the position to come, so they are
 * called before the method that adds it. Adding, dropping or reordering a call shifts all later
 * positions, and existing saves would then be read out of step. The static helpers after the
 * builder restore artifacts and jewels and skip writes that would change nothing.
 */
using IdleBattle.Engine;
using C = IdleBattle.Enums.DataCreature;
using H = IdleBattle.Enums.DataRandomHero;

namespace IdleBattle;

public static partial class CloudLayout
{
    /// <summary>Appends positions in order; the layout's rows read as they are listed.</summary>
    private sealed class Builder
    {
        /// <summary>
        /// Count only sets the starting capacity, which spares the list from regrowing while
        /// thousands of slots are added; it neither limits nor checks the final length.
        /// </summary>
        public readonly List<CloudSlot> Slots = new(Count);
        /// <summary>
        /// One entry per settings key, with the value that stands in when the key is absent. The
        /// first default given for a key is the one kept.
        /// </summary>
        public readonly List<StoredSetting> Settings = new();
        /// <summary>
        /// Waits for the next added slot, which takes it and sets it back to 0.
        /// </summary>
        private int _label;
        private CloudShortSave _shortSave;

        /// <summary>
        /// Number of the slot about to be added. Being the list's own length, it cannot drift from
        /// the list as a separate counter could.
        /// </summary>
        public int Position => Slots.Count;

        /// <summary>Checks that the next position is the one the layout names.</summary>
        public Builder At(int position)
        {
            // A miscounted call would otherwise shift the later positions without any sign.
            // At(8571) throws when 8570 slots have been added and names both numbers, which
            // confines the search to the calls since the last At that passed.
            if (Position != position) throw new InvalidOperationException($"The saved-game layout reaches {Position} where {position} is due.");
            return this;
        }

        /// <summary>
        /// Kept until Add puts it on one slot: after At(7217).Label(9), position 7217 gets step 9
        /// and position 7218 gets 0.
        /// </summary>
        public Builder Label(int step) { _label = step; return this; }
        /// <summary>
        /// Applies to one position only; the slot after it is back to Stop.
        /// </summary>
        public Builder Next(CloudShortSave shortSave) { _shortSave = shortSave; return this; }

        /// <summary>
        /// The kind methods end here, passing the one getter that fits their kind and null for the
        /// other two. A null setter makes the slot written only: Needs becomes -1 whatever the
        /// caller passed. Without a table, Holds is null and TableName is empty.
        /// </summary>
        private void Add(CloudKind kind, int needs, string name, Func<CloudStores, long>? whole, Func<CloudStores, string?>? text,
            Func<CloudStores, float>? single, Action<CloudStores, CloudElement>? set, long min, long max, int? shortDefault,
            CloudGuard guard = CloudGuard.None, int guardIndex = 0, Table? table = null, Func<CloudStores, string, bool>? reads = null,
            double floatMin = -float.MaxValue, double floatMax = float.MaxValue)
        {
            // Position is read before the list grows, so a slot's number equals its index: the
            // first gets 0, and one added to a list of 7217 gets 7217.
            Slots.Add(new CloudSlot
            {
                Position = Position, Kind = kind, Needs = set == null ? -1 : needs, Name = name, GetWhole = whole, GetText = text,
                GetFloat = single, Set = set, Min = min, Max = max, ShortDefault = shortDefault, Guard = guard, GuardIndex = guardIndex,
                LabelStep = _label, ShortSave = _shortSave, Holds = table?.Holds, TableName = table?.Name ?? "", Reads = reads,
                FloatMin = floatMin, FloatMax = floatMax,
            });
            // Both marks belong to a single slot; left standing, they would spread to the slots
            // that follow.
            _label = 0;
            _shortSave = CloudShortSave.Stop;
        }

        // ---- kinds ------------------------------------------------------------------------------

        public void Int(int needs, string name, Func<CloudStores, long> get, Action<CloudStores, int>? set, long min = int.MinValue,
            long max = int.MaxValue, int? shortDefault = null, CloudGuard guard = CloudGuard.None, int guardIndex = 0, Table? table = null) =>
            Add(CloudKind.Int, needs, name, get, null, null, set == null ? null : (s, e) => set(s, e.AsInt), min, max, shortDefault, guard, guardIndex,
                table);

        /// <summary>
        /// The setter receives the element itself, so the caller picks the conversion, as PlayLong
        /// does with AsLong; Int and Float convert before they call theirs.
        /// </summary>
        public void Long(int needs, string name, Func<CloudStores, long> get, Action<CloudStores, CloudElement>? set,
            long min = long.MinValue, long max = long.MaxValue) =>
            Add(CloudKind.Long, needs, name, get, null, null, set, min, max, null);

        /// <summary>A text position; names and strings lose any double quote or backslash on the way out, records travel as they are.</summary>
        public void Text(int needs, string name, Func<CloudStores, string?> get, Action<CloudStores, CloudElement>? set,
            bool raw = false, CloudGuard guard = CloudGuard.None, int guardIndex = 0, Func<CloudStores, string, bool>? reads = null) =>
            Add(CloudKind.Text, needs, name, null, raw ? get : s => Carried(name, get(s)), null, set, 0, 0, null, guard, guardIndex, reads: reads);

        /// <summary>
        /// The range travels in floatMin and floatMax, because min and max are whole numbers and
        /// are passed as 0 here. The setter is wrapped without a null test, so it must not be null:
        /// a float position cannot be made written only this way.
        /// </summary>
        public void Float(int needs, string name, Func<CloudStores, float> get, Action<CloudStores, float> set,
            double min = -float.MaxValue, double max = float.MaxValue) =>
            Add(CloudKind.Float, needs, name, null, null, get, (s, e) => set(s, e.AsFloat), 0, 0, null, floatMin: min, floatMax: max);

        /// <summary>
        /// Takes positions that have no value: 0 goes out and, with no setter, nothing comes back
        /// in. Reserved(5) at position 7221 fills 7221 to 7225, so the next value lands on 7226.
        /// </summary>
        public void Reserved(int count)
        {
            for (int k = 0; k < count; k++) Int(-1, "reserved", _ => 0, null);
        }

        /// <summary>
        /// Runs whenever a text that is not raw is fetched for writing, so the log line can repeat
        /// with each save. Only the outgoing copy is stripped; the store keeps its text.
        /// </summary>
        private static string? Carried(string name, string? text)
        {
            if (CloudArray.IsCarriable(text)) return text;
            Log.Info($"The saved game's {name} held a double quote or a backslash; it is written without them.");
            return CloudArray.Carriable(text!);
        }

        // ---- play store -------------------------------------------------------------------------

        public void Upgrade(int needs, Enums.Upgrade u, int? shortDefault = null) =>
            Int(needs, "upgrade " + u, s => s.Play.GetDataUpgrade(u), (s, v) => s.Play.SetDataUpgrade(u, v), shortDefault: shortDefault);

        /// <summary>
        /// Takes one position per argument in the order given, all with the same needs. Swapping
        /// two arguments would swap which saved number goes to which upgrade.
        /// </summary>
        public void Upgrades(int needs, params Enums.Upgrade[] upgrades)
        {
            foreach (var u in upgrades) Upgrade(needs, u);
        }

        public void Play(int needs, Enums.DataPlay d, long min = int.MinValue, long max = int.MaxValue, int? shortDefault = null) =>
            Int(needs, "play value " + d, s => s.Play.GetDataPlay(d), (s, v) => s.Play.SetDataPlay(d, v), min, max, shortDefault);

        /// <summary>A play value the writer carries and the reader leaves alone.</summary>
        public void PlayWritten(Enums.DataPlay d) => Int(-1, "play value " + d, s => s.Play.GetDataPlay(d), null);

        /// <summary>
        /// Only the lower limit can be given; the upper one stays at long.MaxValue.
        /// </summary>
        public void PlayLong(int needs, Enums.DataPlayLong d, long min = long.MinValue) =>
            Long(needs, "play value " + d, s => s.Play.GetDataPlayLong(d), (s, e) => s.Play.SetDataPlayLong(d, e.AsLong), min);

        public void Buff(int needs, Enums.Buff f) =>
            Int(needs, "permanent buff " + f, s => s.Play.GetDataPermanentBuff(f), (s, v) => s.Play.SetDataPermanentBuff(f, v));

        public void Product(int needs, Enums.ProductPurchased o, int? shortDefault = null) =>
            Int(needs, "product " + o, s => s.Play.GetDataProductPurchased(o), (s, v) => s.Play.SetDataProductPurchased(o, v), shortDefault: shortDefault);

        /// <summary>
        /// A foreach variable is fresh in each round, so the lambdas of one reward do not see the
        /// next one and no copy is needed.
        /// </summary>
        public void Rewards(int needs, params Enums.Reward[] rewards)
        {
            foreach (var r in rewards)
                Int(needs, "reward " + r, s => s.Play.GetDataReward(r), (s, v) => s.Play.SetDataReward(r, v));
        }

        /// <summary>
        /// Differs from Rewards only in the short default. Passing 0 is not the same as leaving it
        /// out, which stores null and so gives the slot no default at all.
        /// </summary>
        public void RewardsShort(int needs, params Enums.Reward[] rewards)
        {
            foreach (var r in rewards)
                Int(needs, "reward " + r, s => s.Play.GetDataReward(r), (s, v) => s.Play.SetDataReward(r, v), shortDefault: 0);
        }

        /// <summary>
        /// The lower limit of -1 lets an empty slot through; the Heroes table goes along as the
        /// check on hero indexes.
        /// </summary>
        public void HeroSlot(int needs, int n, int? shortDefault = null) =>
            Int(needs, "hero slot " + n, s => s.Play.GetIndexHeroInSlot(n), (s, v) => s.Play.SetIndexHeroInSlot(n, v), -1, shortDefault: shortDefault,
                table: Heroes);

        public void Stash(int needs, int n, int? shortDefault = null) =>
            Int(needs, "stash slot " + n, s => s.Play.GetIndexHeroInStash(n), (s, v) => s.Play.SetIndexHeroInStash(n, v), -1, shortDefault: shortDefault,
                table: Heroes);

        public void Recruited(int needs, int n) =>
            Int(needs, "recruited " + n, s => s.Play.GetIndexMercRecruited(n), (s, v) => s.Play.SetIndexMercRecruited(n, v), -1, table: Heroes);

        public void Orb(int needs, int k) => Int(needs, "orb " + k, s => s.Play.GetDataOrb(k), (s, v) => s.Play.SetDataOrb(k, v));

        /// <summary>
        /// Reads the stored progress key directly but restores through the play store. The enum
        /// arithmetic relies on the EquipBox members being numbered in a row: k = 2 pairs the
        /// member two above EquipBox0 with the key equipBox2.
        /// </summary>
        public void EquipBoxKey(int needs, int k)
        {
            var d = Enums.DataPlay.EquipBox0 + k;
            Int(needs, "play value " + d, s => s.Progress.GetInt("equipBox" + k, 0), (s, v) => s.Play.SetDataPlay(d, v));
        }

        /// <summary>
        /// The limits come from SettingRange, not from the caller. The absent value is what the
        /// getter writes out when the key has not been stored.
        /// </summary>
        public void SettingsInt(int needs, string key, int absent = 0)
        {
            var (min, max) = SettingRange(key);
            // A key may fill more than one position, as isAutoSave does, yet it is listed once.
            if (!Settings.Exists(s => s.Key == key)) Settings.Add(new StoredSetting(key, absent));
            Int(needs, "settings " + key, s => s.Settings.GetInt(key, absent), (s, v) => s.Settings.SetInt(key, v), min, max);
        }

        public void ProgressInt(int needs, string key) =>
            Int(needs, "progress " + key, s => s.Progress.GetInt(key, 0), (s, v) => s.Progress.SetInt(key, v));

        public void Stamp(int needs, Enums.DataTimeStamp k) =>
            Text(needs, "stamp " + k, s => s.Time.GetDataTimeStamp(k), (s, e) => s.Time.SetDataTimeStamp(k, e.AsText), reads: ReadsStamp);

        // ---- heroes -----------------------------------------------------------------------------

        private static readonly C[] CreatureValues = { C.Level, C.MaxLevel, C.Skill0, C.Skill1, C.Skill2, C.Skill3, C.Skill4, C.CountLastHit, C.CountHired, C.CountPowerUp };

        /// <summary>
        /// Members that IsSkillFlag accepts are limited to 0 or 1, the rest to the full int range.
        /// The hero index is passed as guardIndex even when the guard is None.
        /// </summary>
        public void Creature(int needs, int h, C m, int? shortDefault = null, bool guarded = false) =>
            Int(needs, $"hero {h} {m}", s => s.Creature.GetDataCreature(h, m), (s, v) => s.Creature.SetDataCreature(h, m, v),
                IsSkillFlag(m) ? 0 : int.MinValue, IsSkillFlag(m) ? 1 : int.MaxValue,
                shortDefault: shortDefault, guard: guarded ? CloudGuard.Hero : CloudGuard.None, guardIndex: h);

        public void CreatureEntry(int needs, int h, bool guarded = false)
        {
            foreach (var m in CreatureValues) Creature(needs, h, m, guarded: guarded);
        }

        public void EquipEntry(int needs, int h, bool guarded = false)
        {
            for (int slot = 0; slot < 6; slot++)
            {
                // A for loop has one variable for all its rounds, and the lambdas run after it has
                // ended. Without this copy they would all see 6, one past the last equipment slot.
                int k = slot;
                Int(needs, $"hero {h} equipment {k}", s => s.Item.GetIndexItemInHero(h, k), (s, v) => s.Item.SetIndexItemInHeroSlot(h, k, v), -1,
                    guard: guarded ? CloudGuard.Hero : CloudGuard.None, guardIndex: h, table: Items);
            }
        }

        /// <summary>
        /// Sixteen positions: ten creature values, then the equipment at offsets 10 to 15.
        /// </summary>
        public void HeroEntry(int needs, int h, bool guarded = false)
        {
            CreatureEntry(needs, h, guarded);
            EquipEntry(needs, h, guarded);
        }

        /// <summary>
        /// Seventeen positions, the hero entry plus awakening, none of them guarded.
        /// </summary>
        public void LongHeroEntry(int needs, int h)
        {
            HeroEntry(needs, h);
            Creature(needs, h, C.CountAwaken);
        }

        /// <summary>
        /// Eighteen positions per hero, so the 50 heroes from 300 to 349 fill 900 positions, 7390
        /// to 8289.
        /// </summary>
        public void FullHeroEntry(int needs, int h, bool guarded)
        {
            HeroEntry(needs, h, guarded);
            Creature(needs, h, C.CountAwaken, guarded: guarded);
            Creature(needs, h, C.IsG, guarded: guarded);
        }

        /// <summary>The 21 values of a late hero: the hero entry and awakening, demigod, Morrik, soul and akashic counts.</summary>
        public void HeroRecord(int needs, int h)
        {
            CreatureEntry(needs, h, true);
            EquipEntry(needs, h, true);
            // These five take offsets 16 to 20 of the record.
            foreach (var m in new[] { C.CountAwaken, C.IsG, C.CountMorrik, C.CountSoul, C.CountAkashic }) Creature(needs, h, m, guarded: true);
        }

        // ---- items ------------------------------------------------------------------------------

        public void Inventory(int needs, int slot, int? shortDefault = null) =>
            Int(needs, "inventory slot " + slot, s => s.Item.GetIndexItemInventory(slot), (s, v) => s.Item.SetIndexItemInventory(slot, v), -1,
                shortDefault: shortDefault, table: Items);

        public void Altar(int needs, int a) =>
            Int(needs, "altar slot " + a, s => s.Item.GetIndexItemAltar(a), (s, v) => s.Item.SetIndexItemAltar(a, v), -1, table: Items);

        public void OptionEntry(int needs, int i, int? shortDefault = null, bool guarded = false)
        {
            for (int n = 0; n < 4; n++)
            {
                // Copied for the same reason as the equipment slot; i is a parameter, so the
                // lambdas can keep it as it is.
                int k = n;
                Int(needs, $"item {i} option {k}", s => s.Item.GetItemOption(i, k), (s, v) => s.Item.SetItemOption(i, k, v), -1,
                    shortDefault: shortDefault, guard: guarded ? CloudGuard.Item : CloudGuard.None, guardIndex: i);
            }
        }

        public void ItemUpgraded(int needs, int i, int? shortDefault = null, bool guarded = false) =>
            Int(needs, $"item {i} upgraded", s => s.Item.GetItemUpgraded(i), (s, v) => s.Item.SetItemUpgraded(i, v), -1,
                shortDefault: shortDefault, guard: guarded ? CloudGuard.Item : CloudGuard.None, guardIndex: i);

        /// <summary>
        /// The item guard is fixed here, while ItemUpgraded and OptionEntry leave it to the caller.
        /// </summary>
        public void ItemCount(int needs, int i) =>
            Int(needs, $"item {i} count", s => s.Item.GetItemCount(i), (s, v) => s.Item.SetItemCount(i, v), -1,
                guard: CloudGuard.Item, guardIndex: i);

        /// <summary>
        /// Five positions: the upgrade value first, then the four options at offsets 1 to 4.
        /// </summary>
        public void ItemEntry(int needs, int i, bool guarded)
        {
            ItemUpgraded(needs, i, guarded: guarded);
            OptionEntry(needs, i, guarded: guarded);
        }

        /// <summary>
        /// Seven positions: the five of an item entry, a 0, and the count at offset 6. The items
        /// below 400 have the same pair of 0 and count, but in a run of their own.
        /// </summary>
        public void ItemRecord(int needs, int i)
        {
            ItemEntry(needs, i, true);
            Reserved(1);
            ItemCount(needs, i);
        }

        public void JewelAmount(int needs, int t, int l) =>
            Int(needs, $"jewel {t} level {l}", s => s.Jewel.GetAmount(t, l), (s, v) => s.Jewel.SetAmount(t, l, v));

        /// <summary>
        /// The index h counts separately for heroes and random heroes, so h = 3 names two different
        /// ones; isRandom has to reach the getter, the setter and the name alike.
        /// </summary>
        public void JewelMerc(int needs, int h, bool isRandom) =>
            Text(needs, (isRandom ? "random hero " : "hero ") + h + " jewels", s => s.Jewel.GetStringJewelMerc(h, isRandom),
                (s, e) => RestoreJewels(s, h, isRandom, e.AsText), reads: ReadsJewels);

        // ---- random heroes ----------------------------------------------------------------------

        private static readonly H[] RecordValues =
        {
            H.className, H.type, H.rank, H.model, H.effectAttack, H.dmgUp, H.dmgClickUp, H.Skill0, H.Skill1, H.Skill2, H.Skill3, H.Skill4,
            H.Level, H.CountLastHit, H.CountPowerUp, H.CountAwaken, H.IsG,
        };

        /// <summary>
        /// The table depends on the member: model is checked against Models, the ten skill members
        /// against Skills, and the rest get no table, only the int range.
        /// </summary>
        public void RandomValue(int needs, int r, H m) =>
            Int(needs, $"random hero {r} {m}", s => s.Random.GetDataRandomHero(r, m), (s, v) => s.Random.SetDataRandomHero(r, m, v), table: m switch
            {
                H.model => Models,
                H.Skill0 or H.Skill1 or H.Skill2 or H.Skill3 or H.Skill4 or H.PreviosSkill0 or H.PreviosSkill1 or H.PreviosSkill2
                    or H.PreviosSkill3 or H.PreviosSkill4 => Skills,
                _ => null,
            });

        /// <summary>
        /// The getter indexes the array directly, so r must be inside it when a save is written;
        /// restoring goes through the store's own setter. The range runs from 0 to
        /// CooldownNeverGenerated.
        /// </summary>
        public void RandomCooldown(int needs, int r) =>
            Float(needs, $"random hero {r} cooldown", s => s.Random._attackCooldown[r], (s, v) => s.Random.SetCooldownRandomHero(r, v),
                0, DataRandomHero.CooldownNeverGenerated);

        /// <summary>
        /// A null text is restored as an empty name.
        /// </summary>
        public void RandomName(int needs, int r) =>
            Text(needs, $"random hero {r} name", s => s.Random._name[r], (s, e) => s.Random.SetStringRandomHero(r, 0, e.AsText ?? ""), reads: ReadsName);

        /// <summary>A name the reader passes over: the random hero's name is restored from its own position.</summary>
        public void RandomNameWritten(int r) => Text(-1, $"random hero {r} name", s => s.Random._name[r], null);

        /// <summary>
        /// Nineteen positions: cooldown, name and seventeen record values. The name is not restored
        /// from here, so the layout needs a RandomName position for the same hero.
        /// </summary>
        public void RandomHeroRecord(int needs, int r)
        {
            RandomCooldown(needs, r);
            RandomNameWritten(r);
            foreach (var m in RecordValues) RandomValue(needs, r, m);
        }

        public void RandomHeroItems(int needs, int r)
        {
            for (int slot = 0; slot < 6; slot++)
            {
                int k = slot;
                Int(needs, $"random hero {r} item {k}", s => s.Random.GetIndexItem(r, k), (s, v) => s.Random.SetIndexItem(r, k, v), -1, table: Items);
            }
        }

        /// <summary>
        /// Thirty-two positions: six items, cooldown, name, seventeen record values and seven more.
        /// Unlike RandomHeroRecord, it restores the name on the spot.
        /// </summary>
        public void RandomHeroBlock(int needs, int r)
        {
            RandomHeroItems(needs, r);
            RandomCooldown(needs, r);
            RandomName(needs, r);
            foreach (var m in RecordValues) RandomValue(needs, r, m);
            foreach (var m in new[] { H.CountMorrik, H.CountRandomize, H.PreviosSkill0, H.PreviosSkill1, H.PreviosSkill2, H.PreviosSkill3, H.PreviosSkill4 })
                RandomValue(needs, r, m);
        }

        // ---- commanders -------------------------------------------------------------------------

        public void CommanderInfo(int needs, Enums.DataCommanderInfo i) =>
            Int(needs, "commander info " + i, s => s.Commander.GetDataInfo(i), (s, v) => s.Commander.SetDataInfo(i, v));

        public void CommanderPosition(int needs, int p) =>
            Int(needs, "commander position " + p, s => s.Commander.GetIndexCommanderInPosition(p), (s, v) => s.Commander.SetIndexCommanderInPosition(p, v), -1,
                table: Commanders);

        /// <summary>
        /// Positions follow Enum.GetValues, which sorts by numeric value and not by declaration. A
        /// new member of DataCommander would add a position to each commander and shift everything
        /// after the first, unless it is skipped as Morrik is.
        /// </summary>
        public void CommanderRecord(int needs, int c)
        {
            foreach (var m in Enum.GetValues<Enums.DataCommander>())
            {
                if (m == Enums.DataCommander.Morrik) continue;
                Int(needs, $"commander {c} {m}", s => s.Commander.GetDataCommander(c, m), (s, v) => s.Commander.SetDataCommander(c, m, v),
                    guard: CloudGuard.Commander, guardIndex: c);
            }
        }

        // ---- artifacts --------------------------------------------------------------------------

        public void ArtifactSet(int needs, int slot, ArtifactSaveType place)
        {
            // Four texts per slot, one for each artifact part; slot, part and place together
            // select the stored artifact.
            for (int part = 0; part < 4; part++)
            {
                int p = part;
                Text(needs, $"artifact {place} {slot} part {p}", s => s.Artifact.GetStringArtifactInventory(slot, p, place),
                    (s, e) => RestoreArtifact(s, slot, p, place, e.AsText), reads: ReadsArtifact);
            }
        }

        /// <summary>
        /// Eight positions: the four inventory parts of a slot, then the four stash parts of the
        /// same slot.
        /// </summary>
        public void ArtifactPairSet(int needs, int slot)
        {
            ArtifactSet(needs, slot, ArtifactSaveType.Inventory);
            ArtifactSet(needs, slot, ArtifactSaveType.Stash);
        }

        /// <summary>
        /// The guard kind is Hero even when isRandom is set, and would then receive a random hero's
        /// number as its index. Pass guarded as false for random heroes, as the layout does.
        /// </summary>
        public void ArtifactSet(int needs, int hero, bool isRandom, bool guarded)
        {
            for (int part = 0; part < 4; part++)
            {
                int p = part;
                Text(needs, $"artifact {(isRandom ? "random hero" : "hero")} {hero} part {p}", s => s.Artifact.GetStringArtifactMerc(hero, p, isRandom),
                    (s, e) => RestoreArtifactMerc(s, hero, p, isRandom, e.AsText),
                    guard: guarded ? CloudGuard.Hero : CloudGuard.None, guardIndex: hero, reads: ReadsArtifact);
            }
        }

        /// <summary>
        /// Three positions per part: dust, inventory opened, stash opened. The altar's opened
        /// counts are added separately through ArtifactOpened.
        /// </summary>
        public void ArtifactCounts(int needs, int part)
        {
            Int(needs, $"artifact dust {part}", s => s.Artifact.GetDust(part), (s, v) => s.Artifact.SetDust(part, v));
            ArtifactOpened(needs, part, ArtifactSaveType.Inventory);
            ArtifactOpened(needs, part, ArtifactSaveType.Stash);
        }

        public void ArtifactOpened(int needs, int part, ArtifactSaveType place) =>
            Int(needs, $"artifact {place} opened {part}", s => s.Artifact.GetInventoryOpened(part, place), (s, v) => s.Artifact.SetInventoryOpened(part, v, place));
    }

    /// <summary>Puts a saved artifact string into a place slot; no text leaves the slot as it is.</summary>
    private static void RestoreArtifact(CloudStores s, int slot, int part, ArtifactSaveType place, string? text)
    {
        // Place gives the array of one part across slots, so slot is the index here, whereas
        // RestoreArtifactMerc picks the hero first and indexes by part.
        if (text == null || HoldsEmpty(s, s.Artifact.Place(part, place), slot, DataArtifact.InventoryKey(slot, part, place), text)) return;
        s.Artifact.SetArtifactInventory(slot, part, text, place);
    }

    /// <summary>
    /// Follows the same rule as RestoreArtifact for the artifacts a hero wears: no text, or an
    /// empty one already held, changes nothing.
    /// </summary>
    private static void RestoreArtifactMerc(CloudStores s, int hero, int part, bool isRandom, string? text)
    {
        if (text == null) return;
        var sets = isRandom ? s.Artifact._aArtifactRandomMerc : s.Artifact._aArtifactMerc;
        // The unsigned casts turn a negative hero into a huge number, so one comparison covers
        // both ends. An index outside the array only loses the shortcut and goes on to
        // SetArtifactMerc.
        if ((uint)hero < (uint)sets.Length && HoldsEmpty(s, sets[hero].aSlot, part, DataArtifact.MercKey(hero, part, isRandom), text)) return;
        s.Artifact.SetArtifactMerc(hero, part, text, isRandom);
    }

    /// <summary>
    /// True when restoring the empty artifact text would change nothing: its key already holds that
    /// text and the slot already reads as empty, every level and option unset. Most slots of a save
    /// are empty, and the reset before a load has just written the empty text to each of them.
    /// </summary>
    private static bool HoldsEmpty(CloudStores s, sArtifact[]? slots, int index, string key, string text)
    {
        // False sends the caller to the ordinary restore, so doubtful cases end here: no array, an
        // index out of range, or a text that is not exactly the empty one.
        if (slots == null || (uint)index >= (uint)slots.Length || !string.Equals(text, DataArtifact.EmptyString, StringComparison.Ordinal)) return false;
        // A reference avoids copying the struct for each slot that is checked.
        ref var held = ref slots[index];
        if (held.index != -1 || !AllUnset(held.aEffectLevel) || !AllUnset(held.aOption) || !AllUnset(held.aOptionLevel)) return false;
        // A slot that looks empty in memory is not enough: its key could be absent or hold another
        // text, and skipping the write would leave it so.
        return string.Equals(s.Progress.GetString(key, ""), text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Matches only an array of exactly four elements, all -1. Null or any other length gives
    /// false, which leads to the full restore.
    /// </summary>
    private static bool AllUnset(int[]? values) => values is [-1, -1, -1, -1];

    /// <summary>Puts a saved socket string on a hero; the empty sockets a key and the hero already hold are left as they are.</summary>
    private static void RestoreJewels(CloudStores s, int hero, bool isRandom, string? text)
    {
        var sockets = isRandom ? s.Jewel._aJewelRandomMerc : s.Jewel._aJewelMerc;
        // The write is skipped only when the save, the sockets in memory and the stored key all
        // say empty. The bounds test stands before sockets[hero], so an index out of range goes on
        // to SetJewelMerc, and so does a null text.
        if (string.Equals(text, DataJewel.EmptyMerc, StringComparison.Ordinal) && (uint)hero < (uint)sockets.Length
            && SameSockets(sockets[hero], _emptySockets ??= s.Jewel.StringToJewelMerc(DataJewel.EmptyMerc))
            && string.Equals(s.Progress.GetString(DataJewel.MercKey(hero, isRandom), ""), text, StringComparison.Ordinal))
            return;
        s.Jewel.SetJewelMerc(hero, text, isRandom);
    }

    /// <summary>
    /// Parsed from EmptyMerc at the first comparison and then kept, because a load can repeat that
    /// comparison for hundreds of heroes.
    /// </summary>
    private static sJewelMerc? _emptySockets;

    private static bool SameSockets(in sJewelMerc a, in sJewelMerc b)
    {
        // Sockets are numbered from 1 to 5, not from 0; the first difference in type or level
        // settles the answer.
        for (int slot = 1; slot <= 5; slot++)
            if (a.TypeAt(slot) != b.TypeAt(slot) || a.LevelAt(slot) != b.LevelAt(slot)) return false;
        return true;
    }
}

/*
 * Checks that the generated art, effects, audio and models answer to the names and numbers the
 * game uses. One iterator lists sprite names paired with an atlas, and the first test asks the art
 * generator for each of them in parallel. The other tests go through effect, sound and music names
 * and model numbers in the same way, mostly collecting misses so that one failure lists them
 * together. Unknown names and numbers must yield null, which is what gives the null checks their
 * meaning. The generators are created inside each test, so no state passes between tests.
 */
using System.Collections.Concurrent;
using IdleBattle.Engine;

namespace IdleBattle.Tests;

public class StandInTests
{
    private static IEnumerable<string> Expand(string prefix, IEnumerable<string> parts) => parts.Select(p => prefix + p);
    /// <summary>
    /// Both ends are included, hence the added 1: prefix itemOption from 0 to 7 gives the eight
    /// names itemOption0 to itemOption7.
    /// </summary>
    private static IEnumerable<string> Range(string prefix, int from, int to) => Enumerable.Range(from, to - from + 1).Select(i => prefix + i);

    /// <summary>Every sprite name the game asks for, by family, with an atlas of that family.</summary>
    public static IEnumerable<(string Atlas, string Name)> NamedSprites()
    {
        // Holds nine ranks without O. Families that also have an O picture, such as backItem and
        // cardBack, spell out their own list instead of using this one.
        string[] ranks = { "E", "D", "C", "B", "A", "S", "G", "X", "H" };
        var ui = new List<string>();
        ui.AddRange(new[] { "btn", "btnRed", "btnGreen", "btnYellow", "btnPurple", "btnBlack", "btnPiece", "btnPink", "btnBlue", "btnWhite", "btnGray",
            "btnOrange", "btnCyan", "btnGreenDark", "btnRedOn", "btnPurpleOn", "btnYellowOn", "btnTapOn", "btnTapOff", "btnMorrik",
            "btnAwakenBefore", "btnAwaken", "btnGBefore", "btnG", "btnLion", "btnStag", "btnDragon" });
        // Three buttons with four overlay colours give twelve names of the form
        // btnLionOverlayBlue.
        foreach (var b in new[] { "btnLion", "btnStag", "btnDragon" }) ui.AddRange(Expand(b + "Overlay", new[] { "Blue", "Green", "Purple", "Red" }));
        ui.AddRange(Expand("deco", new[] { "Sword", "Wand", "Mix", "Chaos", "Pure", "Holy", "Trinity" }));
        ui.AddRange(Expand("decoDpsTotal", ranks));
        ui.AddRange(new[] { "decoDpsAttack", "decoClickDps", "decoClickAuto", "decoClickExtra", "decoHand", "decoStore", "decoXH", "decoKey", "decoKeyRed",
            "decoSkullEye", "decoSkullEyeRed", "decoSkullEyePurple", "decoSkullEyeGreen", "decoSkullEyeBlue", "decoEffectPurple", "decoEffectRed",
            "decoGold", "decoMorrikCoin", "decoMorrikMedal", "decoMorrikEssence", "decoMorrikPiece", "decoMorrikToken", "MorrikOrbSmall" });
        ui.AddRange(new[] { "itemBack", "itemBackG", "itemBackH", "itemBackO", "backItem", "nothing", "lock" });
        ui.AddRange(Expand("backItem", new[] { "E", "D", "C", "B", "A", "S", "G", "X", "H", "O" }));
        ui.AddRange(Range("itemOption", 0, 7));
        ui.AddRange(Range("artifactBack", 0, 6));
        ui.AddRange(Expand("artifactBack", new[] { "Black", "Weapon", "Helm", "Armor", "Secondary" }));
        ui.AddRange(Expand("iconDust", new[] { "Red", "Blue", "Emerald", "Topaz" }));
        ui.AddRange(Expand("pBarLarge", new[] { "Red", "Blue", "Green", "Gold", "Coin" }));
        ui.AddRange(Expand("frameSkill", new[] { "Orange", "Purple", "Green", "Blue", "Gray" }));
        ui.AddRange(new[] { "iconSlotLeader", "iconSlotRandom", "slotHero", "supporterSlot", "radioBack", "selector1" });
        ui.AddRange(Expand("invitation", new[] { "S", "A", "B", "C", "G" }));
        // The box numbers have a gap: 0 to 4, then 9, which is why the last is appended by hand.
        ui.AddRange(Range("box", 0, 4).Append("box9"));
        ui.AddRange(new[] { "buffDps", "buffClick", "buffCooldown", "buffCriticalChance", "buffGold", "buffMaxHp", "destroyer", "roboClick", "invaderSpace" });
        ui.AddRange(Expand("buffPermanet", new[] { "Fame", "Gold", "Dps", "Click", "Card", "Teeth", "Wing", "MaxLevel", "Sting", "Item", "Stash", "Cooldown" }));
        // Six families numbered 0 to 3 give 24 names, from basic0 to token3.
        foreach (var k in new[] { "basic", "coin", "medal", "essence", "piece", "token" }) ui.AddRange(Range(k, 0, 3));
        ui.AddRange(Expand("misc", new[] { "Inventory", "Altar", "Stash", "Robot", "SupporterSlot", "Prayer", "Illusionist", "Goddess", "SlotRed", "Automata" }));
        // These pictures come in pairs, the plain name and the same name with Gray at its end; the
        // permanent icons below follow the same pattern.
        foreach (var d in new[] { "decoPortion", "decoRune", "decoMorrikStone", "decoPermanentClick" }) ui.AddRange(new[] { d, d + "Gray" });
        foreach (var p in new[] { "Sting", "Item", "Stash", "Cooldown", "Cards", "Teeth", "Wing", "MaxLevel" }) ui.AddRange(new[] { "iconPermanent" + p, "iconPermanent" + p + "Gray" });
        ui.AddRange(Expand("cardBack", new[] { "Gray", "Green", "Blue", "Yellow", "Red", "Purple", "Orange", "X", "H", "O" }));
        ui.AddRange(Range("iconRarity", 0, 4).Append("bug"));
        ui.AddRange(Expand("background", ranks));
        ui.AddRange(Expand("frameJewel", new[] { "Green", "Blue", "Yellow", "Red", "Purple", "Orange", "Black", "Pink" }));
        ui.AddRange(new[] { "frame0", "frame1", "goddessJewel", "goddessJewelOn", "goddessJewelRed", "goddessJewelRedOn", "swordJewelPurple", "swordJewelRed", "lionBlack" });
        ui.AddRange(new[] { "progressBarRed", "progressBarBlue", "progressBarGreen", "sliderArrowRed", "sliderArrowRight", "magicCircle" });
        ui.AddRange(new[] { "background1", "titleEng", "titleKor", "titleTwn", "titleTopEng", "titleTopKor", "titleTopJap" });
        ui.AddRange(Expand("background", new[] { "Normal", "Hell", "Winter", "Desert", "Wetland", "Rock", "Void", "Chaos", "Forest", "Magma" }));
        // Names gathered so far belong to the ui atlas. The families after this point name their
        // own atlas, because they are spread over several.
        foreach (var n in ui) yield return ("ui", n);
        // Five kinds with 20 pictures each make 100 names. Sapphire and emerald live in jewel1,
        // the other three in jewel0, so a new kind falls into jewel0 unless the condition is
        // extended.
        foreach (var k in new[] { "ruby", "topaz", "sapphire", "emerald", "amethyst" })
            foreach (var n in Range(k, 0, 19)) yield return (k is "sapphire" or "emerald" ? "jewel1" : "jewel0", n);
        foreach (var n in new[] { "kayla", "jaina", "raina", "lavina", "rne", "white" }) yield return ("illust0", n);
        foreach (var n in new[] { "xarfax", "kukai", "sara", "lidia", "pepper" }) yield return ("illust1", n);
        // Skill names are three digits with leading zeros, so 7 becomes 007. The samples sit at
        // the atlas borders: 0 and 255 in skill0, 256 and 511 in skill1, 512 in skill2.
        foreach (var i in new[] { 0, 7, 255 }) yield return ("skill0", i.ToString("000"));
        foreach (var i in new[] { 256, 511 }) yield return ("skill1", i.ToString("000"));
        yield return ("skill2", "512");
        // Samples rather than full families. The item pair straddles a border, with 254 in item0
        // and 255 in item1.
        foreach (var (atlas, n) in new[] { ("item0", "000"), ("item0", "254"), ("item1", "255"), ("artifact0", "000"), ("artifact1", "259"),
                     ("commander", "7"), ("specialty", "12"), ("research", "research3"), ("upgrade", "tabGold") })
            yield return (atlas, n);
        // Each theme has an atlas of its own whose picture is simply named 0, unlike the ui
        // sprites above that carry the theme in their name.
        foreach (var theme in new[] { "Normal", "Hell", "Winter", "Desert", "Wetland", "Rock", "Void", "Chaos", "Forest", "Magma" })
            yield return ("background" + theme, "0");
    }

    [Fact]
    public void Every_named_sprite_resolves_to_generated_art()
    {
        var art = new StandInArt();
        // The loop body runs on several threads, so misses go into a concurrent bag; a plain list
        // could lose entries. The single art object is shared by those threads too, so its Create
        // has to bear simultaneous calls.
        var missing = new ConcurrentBag<string>();
        var names = NamedSprites().ToList();
        Parallel.ForEach(names, entry =>
        {
            var frame = art.Create(entry.Atlas, entry.Name);
            // A picture one pixel wide counts as missing, just like null, so an empty placeholder
            // can't satisfy the test.
            if (frame == null || frame.Image.Width < 2) missing.Add($"{entry.Atlas}/{entry.Name}");
        });
        Assert.Empty(missing);
        // Guards the list itself: if families fell out of it, the check above would still pass
        // with fewer names.
        Assert.True(names.Count > 380, $"only {names.Count} names listed");
        // Without this, a generator that returned some picture for any name would pass the whole
        // test.
        Assert.Null(art.Create("ui", "noSuchSprite"));
    }

    [Fact]
    public void Each_atlas_of_the_generated_art_has_a_sample_sprite()
    {
        var art = new StandInArt();
        // Walks the generator's own atlas list, so an atlas added there without a sample name that
        // resolves fails here.
        foreach (var atlas in StandInArt.Atlases)
            Assert.NotNull(art.Create(atlas, StandInArt.SampleName(atlas)));
    }

    [Fact]
    public void Every_effect_and_sound_name_has_a_look_or_a_clip()
    {
        var effects = new StandInEffects();
        var names = new[]
        {
            "Click", "Click2", "Click3", "Click4", "ClickCritical", "ClickCritical2", "ClickCritical3", "ClickCritical4", "ClickSoul", "ClickSoulCritical",
            "ClickSoulAuto", "ClickSoulCriticalAuto", "ClickSoulExtra", "ClickSoulCriticalExtra",
            "AttackSword", "AttackDagger", "AttackPunch", "AttackBite", "AttackFire", "AttackIce", "AttackDark", "AttackLight", "AttackWater", "AttackThunder",
            "AttackLeaves", "AttackPoison", "AttackBash", "AttackGunShot", "AttackChaos", "AttackThunderLarge", "AttackLightAnother", "AttackFlame",
            "AttackFlamePurple", "AttackSwordGreen", "AttackSwordRed", "AttackSwordPurple", "AttackSmash", "AttackLightOrange", "AttackBloodStar",
            "AttackChaosLarge", "AttackBloodPoison", "AttackFlameChaos", "AttackThunderChaos", "AttackThunderBlue", "AttackBlueStar", "AttackMagicHigh",
            "AttackBlood", "AttackStone", "AttackStone2", "AttackLightYellow",
            "DropGold", "EnemyGuard", "EnemyBlock", "EnemyRecovery", "EnemyRebirth", "EnemyAbsorb", "EnemySpawn", "EnemyDeath", "HeroSpawn", "LevelUp",
            "SkillLearn", "Upgrade", "Firework", "BossAppear", "JewelCombine", "ArtifactDecomposition",
            "Boss", "Hire", "Bat", "Aura1", "Aura2", "Poison", "SecretPlace", "MagicRing", "FairyDust", "FireFly", "G", "Bubble",
        };
        // Design returns null for a name it doesn't know; the misses are joined into one message
        // instead of stopping at the first.
        var noLook = names.Where(n => effects.Design(n) == null).ToList();
        Assert.True(noLook.Count == 0, "no look: " + string.Join(", ", noLook));
        // Weather looks are taken from the enum's names, so a new weather value needs a design
        // before this passes again.
        Assert.All(Enum.GetNames<Weather>(), w => Assert.NotNull(Effects.Design(w)));

        var audio = new StandInAudio();
        // An exact count, so adding or removing a sound name means changing this number as well.
        Assert.Equal(49, StandInAudio.SoundNames.Count);
        // Sound clips are requested with the prefix _ac before the listed name, while music below
        // is requested by the bare name.
        var silent = StandInAudio.SoundNames.Where(n => audio.Create("_ac" + n) == null).ToList();
        Assert.True(silent.Count == 0, "no clip: " + string.Join(", ", silent));
        foreach (var m in StandInAudio.MusicNames)
        {
            var clip = audio.Create(m);
            Assert.NotNull(clip);
            // Both limits are inclusive: a clip of exactly 2 or 60 seconds passes.
            Assert.InRange(clip!.Duration, 2f, 60f);
        }
    }

    [Theory]
    [InlineData(0)] [InlineData(76)] [InlineData(189)] [InlineData(328)] [InlineData(337)] [InlineData(443)] [InlineData(446)] [InlineData(200)]
    public void The_model_numbers_the_game_names_have_complete_models(int number)
    {
        // A complete model here means five parts, a height above 40 and an attack lasting exactly
        // 0.2; the duration is compared without tolerance.
        var design = new StandInModels().Design(number);
        Assert.NotNull(design);
        Assert.Equal(5, design!.Parts.Count);
        Assert.True(design.Height > 40);
        Assert.Equal(0.2f, design.DurationAttack);
    }

    [Fact]
    public void Numbers_outside_the_model_list_have_no_model_and_neighbours_differ()
    {
        var models = new StandInModels();
        // Valid numbers run from 0 to Count - 1, so -1 and Count are the nearest values outside on
        // either side.
        Assert.Null(models.Design(-1));
        Assert.Null(models.Design(StandInModels.Count));
        // Takes the same part, index 2, from two neighbouring models and compares pixel contents.
        // Comparing the arrays as objects would prove nothing, since two separate arrays differ
        // even with equal pixels.
        var a = models.Design(10)!.Parts[2].Frame.Image.Pixels;
        var b = models.Design(11)!.Parts[2].Frame.Image.Pixels;
        Assert.False(a.AsSpan().SequenceEqual(b));
    }
}

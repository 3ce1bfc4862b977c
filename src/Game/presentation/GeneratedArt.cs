/*
 * Turns an atlas name and a sprite name into a drawn sprite, or null when nothing fits. Create and
 * Knows share one path: Recipe asks Match, which tries the stage backgrounds and then the ordered
 * rule list, and gets back a function that draws. Nothing is painted until Create invokes that
 * function, so Knows stays cheap. The tables and the rule list are only read after construction,
 * and colours, pictograms and seeds derive from the name, its number or its place in a table, so
 * the same request gives the same choices on each run. Reordering or resizing a table therefore
 * changes existing pictures.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The look of every sprite the game asks for by atlas and name, generated in the icon kit's style
/// (no art files exist). Names are matched by pattern in order; numeric names (skill, item, artifact,
/// commander and specialty icons) take their family from the atlas name, as do the research icons.
/// An unmatched name is left to the registry's placeholder. The atlases are the asset list's.
/// </summary>
public sealed partial class GeneratedArt : ISpriteSource
{
    /// <summary>Atlas names used when no asset list is there, one per family (any atlas name with the same keyword works too).</summary>
    private static readonly string[] BuiltInAtlases =
    {
        "ui", "skill0", "skill1", "skill2", "item0", "item1", "artifact0", "artifact1", "jewel0", "jewel1",
        "commander", "specialty", "illust0", "illust1", "packages", "misc", "research", "upgrade", "title",
        "backgroundNormal", "backgroundHell", "backgroundWinter", "backgroundDesert", "backgroundWetland",
        "backgroundRock", "backgroundVoid", "backgroundChaos", "backgroundForest", "backgroundMagma",
    };

    /// <summary>The atlases of the generated art: the asset list's, else one per family.</summary>
    public static IReadOnlyList<string> Atlases =>
        AssetList.Current is { } list ? list.Atlases.Select(a => a.Name).ToList() : BuiltInAtlases;

    /// <summary>A sprite name of each atlas that the window test and previews draw.</summary>
    public static string SampleName(string atlas) => atlas switch
    {
        "ui" => "btnRed",
        "skill0" => "003", "skill1" => "300", "skill2" => "600",
        "item0" => "012", "item1" => "270",
        "artifact0" => "005", "artifact1" => "265",
        "jewel0" => "ruby7", "jewel1" => "sapphire12",
        "commander" => "7", "specialty" => "3",
        "illust0" => "kayla", "illust1" => "xarfax",
        "packages" => "coin2", "misc" => "miscAltar", "research" => "coinDmg", "upgrade" => "upgradeDps",
        "title" or "titles" => "titleKor", "backgrounds" => "backgroundNormal",
        _ => AssetList.Current?.Atlas(atlas) is { } listed ? Middle(listed) : atlas,
    };

    /// <summary>
    /// Picks the entry at half the count, so the third of five listed sprites. An atlas without
    /// listed sprites but with a number range gives the middle number, 5 for a range of 1 to 10,
    /// and otherwise the atlas's own name is tried.
    /// </summary>
    private static string Middle(AssetList.AtlasEntry atlas) =>
        atlas.Sprites.Count > 0 ? atlas.Sprites[atlas.Sprites.Count / 2]
        : atlas.IsNumbered ? atlas.NumberName((atlas.First + atlas.Last) / 2)
        : atlas.Name;

    // ---- colours -----------------------------------------------------------------------------

    private static readonly Dictionary<string, Rgba> Colours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Red"] = new(0.86f, 0.2f, 0.2f), ["Green"] = new(0.25f, 0.72f, 0.3f), ["Yellow"] = new(0.96f, 0.78f, 0.18f),
        ["Purple"] = new(0.58f, 0.3f, 0.86f), ["Black"] = new(0.2f, 0.2f, 0.24f), ["Pink"] = new(0.92f, 0.35f, 0.62f),
        ["Blue"] = new(0.24f, 0.5f, 0.92f), ["White"] = new(0.88f, 0.88f, 0.9f), ["Gray"] = new(0.55f, 0.56f, 0.6f),
        ["Grey"] = new(0.55f, 0.56f, 0.6f), ["Orange"] = new(0.96f, 0.55f, 0.15f), ["Cyan"] = new(0.15f, 0.78f, 0.82f),
        ["GreenDark"] = new(0.16f, 0.45f, 0.22f), ["Gold"] = new(0.98f, 0.76f, 0.2f), ["Coin"] = new(0.85f, 0.6f, 0.95f),
        ["Emerald"] = new(0.2f, 0.8f, 0.5f), ["Topaz"] = new(1f, 0.7f, 0.25f), ["Brown"] = new(0.55f, 0.38f, 0.22f),
    };

    /// <summary>Rank colours: E grey, D green, C blue, B yellow, A red, S purple, G orange, X black, H and Z pink, O cyan.</summary>
    public static Rgba RankColour(string rank) => rank switch
    {
        "D" => new(0.3f, 0.72f, 0.36f), "C" => new(0.3f, 0.52f, 0.85f), "B" => new(0.9f, 0.72f, 0.16f),
        "A" => new(0.86f, 0.24f, 0.24f), "S" => new(0.58f, 0.28f, 0.86f), "G" => new(0.95f, 0.45f, 0.08f),
        "X" => new(0.22f, 0.22f, 0.26f), "H" or "Z" => new(0.9f, 0.16f, 0.56f), "O" => new(0.1f, 0.82f, 0.82f),
        _ => new(0.62f, 0.63f, 0.66f),
    };

    /// <summary>
    /// Looks a colour word up regardless of case. An optional group that took no part in a match
    /// has an empty value, which is no key, so plain "btn" ends up with the fallback.
    /// </summary>
    private static Rgba Colour(string word, Rgba fallback) => Colours.TryGetValue(word, out var c) ? c : fallback;

    /// <summary>
    /// Must stay above Tiles: static fields are initialised in textual order, and Tiles copies this
    /// colour while it is being built.
    /// </summary>
    private static readonly Rgba Slate = new(0.36f, 0.42f, 0.55f);

    // ---- rules -------------------------------------------------------------------------------

    /// <summary>A name pattern and, for a matching name in an atlas, the way to draw it (null: the rule does not apply).</summary>
    private sealed record Rule(Regex Pattern, Func<Match, string, Func<SpriteFrame>?> Recipe);

    /// <summary>
    /// Filled once by the constructor. The order of the entries is part of the behaviour, since
    /// Match stops at the first one that yields a recipe.
    /// </summary>
    private readonly List<Rule> _rules;

    /// <summary>
    /// Compiles the patterns once per instance, so one instance should be kept and reused rather
    /// than made for each sprite.
    /// </summary>
    public GeneratedArt() => _rules = BuildRules();

    /// <summary>
    /// Paints anew on each call and keeps no copy of the result. Null means that no rule took the
    /// name.
    /// </summary>
    public SpriteFrame? Create(string atlas, string name) => Recipe(atlas, name)?.Invoke();

    /// <summary>Whether a sprite has generated art, found without drawing it.</summary>
    public bool Knows(string atlas, string name) => Recipe(atlas, name) != null;

    /// <summary>
    /// Finds the drawing function without running it; both public lookups go through here, so they
    /// cannot disagree about which names exist.
    /// </summary>
    private Func<SpriteFrame>? Recipe(string atlas, string name)
    {
        // The full name is tried first, so a Korean variant with a rule of its own keeps it.
        // Otherwise "btnRedKor" is looked up again as "btnRed", and the sprite is then also named
        // "btnRed", because rules name their sprites after the matched text. Names starting with
        // "title" are excluded from the second try, and the length test keeps a bare "Kor" from
        // becoming an empty name.
        var recipe = Match(atlas, name);
        // a "Kor" variant of a name falls back to the name itself
        if (recipe == null && name.EndsWith("Kor", StringComparison.Ordinal) && name.Length > 3 && !name.StartsWith("title", StringComparison.Ordinal))
            recipe = Match(atlas, name[..^3]);
        // Still null when neither form of the name has a rule.
        return recipe;
    }

    /// <summary>
    /// Stage atlases come before the rules: in such an atlas even a name like "btnRed" is a
    /// landscape.
    /// </summary>
    private Func<SpriteFrame>? Match(string atlas, string name)
    {
        // Needed ahead of the stage test, which accepts any name whatever.
        if (name.Length == 0) return null;
        if (StageBackground(atlas, name) is { } layer) return layer;
        foreach (var rule in _rules)
        {
            // Patterns are anchored, so a match covers the whole name and m.Value in the rules
            // equals it.
            var m = rule.Pattern.Match(name);
            if (!m.Success) continue;
            // A matching pattern may still decline by returning null, and the search goes on.
            // "decoRune" shows why: it fits the decoration pattern but is not in Decorations, so
            // that rule declines and the tile rule after it draws the icon.
            if (rule.Recipe(m, atlas) is { } recipe) return recipe;
        }
        return null;
    }

    /// <summary>
    /// Anchors a pattern at both ends, so "btn" cannot claim "btnRedX". The inner group is
    /// required: without it, the anchors of a pattern such as "a|b" would bind only to its first
    /// and last alternative. Matching is case-sensitive.
    /// </summary>
    private static Regex Pattern(string pattern) => new("^(?:" + pattern + ")$", RegexOptions.CultureInvariant);

    /// <summary>A rule that draws every name it matches.</summary>
    private static Rule R(string pattern, Func<Match, string, SpriteFrame> make) => new(Pattern(pattern), (m, atlas) => () => make(m, atlas));

    /// <summary>A rule that draws the names it matches when a further test holds.</summary>
    private static Rule RIf(string pattern, Func<Match, string, bool> when, Func<Match, string, SpriteFrame> make) =>
        new(Pattern(pattern), (m, atlas) => when(m, atlas) ? () => make(m, atlas) : null);

    /// <summary>
    /// The keys must cover the words in the attack-type rule of BuildRules, which indexes this
    /// table and AttackColours directly; a word added to the pattern alone would throw when drawn.
    /// </summary>
    private static readonly Dictionary<string, Pictogram> AttackTypes = new()
    {
        ["Sword"] = Pictogram.Sword, ["Wand"] = Pictogram.Wand, ["Mix"] = Pictogram.CrossedArms, ["Chaos"] = Pictogram.Spiral,
        ["Pure"] = Pictogram.Drop, ["Holy"] = Pictogram.Sun, ["Trinity"] = Pictogram.Triangle,
    };

    /// <summary>
    /// Keeps the same keys as AttackTypes, as one rule reads both with the same word.
    /// </summary>
    private static readonly Dictionary<string, Rgba> AttackColours = new()
    {
        ["Sword"] = new(0.85f, 0.86f, 0.9f), ["Wand"] = new(0.45f, 0.65f, 1f), ["Mix"] = new(0.75f, 0.5f, 1f), ["Chaos"] = new(0.9f, 0.25f, 0.45f),
        ["Pure"] = new(0.4f, 0.95f, 0.95f), ["Holy"] = new(1f, 0.85f, 0.35f), ["Trinity"] = new(0.45f, 0.9f, 0.45f),
    };

    /// <summary>Single pictogram decorations and small icons by exact name: (pictogram, colour).</summary>
    private static readonly Dictionary<string, (Pictogram Pic, Rgba Colour)> Decorations = new()
    {
        ["decoDpsAttack"] = (Pictogram.Sword, new(0.95f, 0.4f, 0.35f)), ["decoClickDps"] = (Pictogram.Hand, new(1f, 0.85f, 0.4f)),
        ["decoClickAuto"] = (Pictogram.Gear, new(0.6f, 0.85f, 1f)), ["decoClickExtra"] = (Pictogram.Plus, new(0.5f, 0.95f, 0.5f)),
        ["decoHand"] = (Pictogram.Hand, new(1f, 0.86f, 0.7f)), ["decoStore"] = (Pictogram.House, new(0.9f, 0.7f, 0.45f)),
        ["decoKey"] = (Pictogram.Key, new(1f, 0.82f, 0.3f)), ["decoKeyRed"] = (Pictogram.Key, new(0.95f, 0.3f, 0.3f)),
        ["decoSkullEye"] = (Pictogram.Skull, new(0.9f, 0.88f, 0.8f)), ["decoSkullEyeRed"] = (Pictogram.Skull, new(0.95f, 0.35f, 0.35f)),
        ["decoSkullEyePurple"] = (Pictogram.Skull, new(0.7f, 0.45f, 0.95f)), ["decoSkullEyeGreen"] = (Pictogram.Skull, new(0.45f, 0.9f, 0.45f)),
        ["decoSkullEyeBlue"] = (Pictogram.Skull, new(0.45f, 0.65f, 1f)), ["decoEffectPurple"] = (Pictogram.Star, new(0.7f, 0.45f, 0.95f)),
        ["decoEffectRed"] = (Pictogram.Star, new(0.95f, 0.35f, 0.35f)), ["decoMorrikMedal"] = (Pictogram.Medal, new(0.8f, 0.55f, 0.95f)),
        ["decoMorrikEssence"] = (Pictogram.Flask, new(0.55f, 0.8f, 1f)), ["decoMorrikPiece"] = (Pictogram.Puzzle, new(0.5f, 0.9f, 0.75f)),
        ["decoMorrikToken"] = (Pictogram.Hexagon, new(0.95f, 0.65f, 0.3f)), ["MorrikOrbSmall"] = (Pictogram.Orb, new(0.75f, 0.45f, 1f)),
        ["bug"] = (Pictogram.Bug, new(0.55f, 0.8f, 0.35f)), ["lock"] = (Pictogram.Lock, new(0.85f, 0.75f, 0.45f)),
        ["sliderArrowRight"] = (Pictogram.Arrow, new(0.95f, 0.95f, 0.95f)),
    };

    /// <summary>Icons on a tile by exact name (buff bar, shop rows, temple): (pictogram, tile colour).</summary>
    private static readonly Dictionary<string, (Pictogram Pic, Rgba Tile)> Tiles = new()
    {
        ["buffDps"] = (Pictogram.Sword, new(0.75f, 0.22f, 0.2f)), ["buffClick"] = (Pictogram.Hand, new(0.8f, 0.6f, 0.15f)),
        ["buffCooldown"] = (Pictogram.Hourglass, new(0.25f, 0.5f, 0.8f)), ["buffCriticalChance"] = (Pictogram.Star, new(0.85f, 0.4f, 0.1f)),
        ["buffGold"] = (Pictogram.Coin, new(0.75f, 0.6f, 0.1f)), ["buffMaxHp"] = (Pictogram.Heart, new(0.7f, 0.2f, 0.35f)),
        ["buffPermanetFame"] = (Pictogram.Crown, Gold()), ["buffPermanetGold"] = (Pictogram.Coin, Gold()), ["buffPermanetDps"] = (Pictogram.Sword, Gold()),
        ["buffPermanetClick"] = (Pictogram.Hand, Gold()), ["buffPermanetCard"] = (Pictogram.Card, Gold()), ["buffPermanetTeeth"] = (Pictogram.Tooth, Gold()),
        ["buffPermanetWing"] = (Pictogram.Wing, Gold()), ["buffPermanetMaxLevel"] = (Pictogram.Arrow, Gold()), ["buffPermanetSting"] = (Pictogram.Sting, Gold()),
        ["buffPermanetItem"] = (Pictogram.Armor, Gold()), ["buffPermanetStash"] = (Pictogram.Chest, Gold()), ["buffPermanetCooldown"] = (Pictogram.Hourglass, Gold()),
        ["destroyer"] = (Pictogram.Skull, new(0.45f, 0.1f, 0.12f)), ["roboClick"] = (Pictogram.Robot, new(0.3f, 0.5f, 0.6f)),
        ["invaderSpace"] = (Pictogram.Moon, new(0.15f, 0.18f, 0.4f)),
        ["miscInventory"] = (Pictogram.Chest, Slate), ["miscAltar"] = (Pictogram.Chalice, Slate), ["miscStash"] = (Pictogram.House, Slate),
        ["miscRobot"] = (Pictogram.Robot, Slate), ["miscSupporterSlot"] = (Pictogram.Plus, Slate), ["miscPrayer"] = (Pictogram.Book, Slate),
        ["miscIllusionist"] = (Pictogram.Eye, Slate), ["miscGoddess"] = (Pictogram.Sun, Slate), ["miscSlotRed"] = (Pictogram.Lock, new(0.6f, 0.2f, 0.2f)),
        ["miscAutomata"] = (Pictogram.Gear, Slate),
        ["decoPortion"] = (Pictogram.Potion, new(0.6f, 0.2f, 0.35f)), ["decoRune"] = (Pictogram.Rune, new(0.3f, 0.35f, 0.6f)),
        ["decoMorrikStone"] = (Pictogram.Stone, new(0.45f, 0.3f, 0.6f)), ["decoPermanentClick"] = (Pictogram.Hand, new(0.7f, 0.5f, 0.15f)),
        ["iconPermanentSting"] = (Pictogram.Sting, Gold()), ["iconPermanentItem"] = (Pictogram.Armor, Gold()), ["iconPermanentStash"] = (Pictogram.Chest, Gold()),
        ["iconPermanentCooldown"] = (Pictogram.Hourglass, Gold()), ["iconPermanentCards"] = (Pictogram.Card, Gold()), ["iconPermanentTeeth"] = (Pictogram.Tooth, Gold()),
        ["iconPermanentWing"] = (Pictogram.Wing, Gold()), ["iconPermanentMaxLevel"] = (Pictogram.Arrow, Gold()),
        ["swordJewelPurple"] = (Pictogram.Sword, new(0.5f, 0.25f, 0.75f)), ["swordJewelRed"] = (Pictogram.Sword, new(0.75f, 0.2f, 0.2f)),
        ["lionBlack"] = (Pictogram.Lion, new(0.15f, 0.15f, 0.18f)),
        // The woken lions in their trees' colours: coin violet, medal gold, essence red, piece green.
        ["lionPurple"] = (Pictogram.Lion, new(0.48f, 0.26f, 0.72f)), ["lionMedal"] = (Pictogram.Lion, new(0.78f, 0.6f, 0.18f)),
        ["lionRed"] = (Pictogram.Lion, new(0.75f, 0.18f, 0.18f)), ["lionPiece"] = (Pictogram.Lion, new(0.16f, 0.55f, 0.38f)),
    };

    /// <summary>
    /// A method rather than a field, so Tiles can use it while static fields are being initialised,
    /// wherever it stands in the class.
    /// </summary>
    private static Rgba Gold() => new(0.62f, 0.46f, 0.12f);

    /// <summary>
    /// The position of a name is the seed of its face and colours, so append new names at the end;
    /// inserting one would change each portrait after it.
    /// </summary>
    private static readonly string[] Portraits = { "kayla", "jaina", "raina", "lavina", "rne", "white", "xarfax", "kukai", "sara", "lidia", "pepper" };

    /// <summary>
    /// The keys serve twice: the name rule for backgrounds looks its word up here, and
    /// StageBackground compares atlas names with "background" plus each key. A word in that rule's
    /// pattern must be a key. "Opening" is not in the pattern; it is reached through the name
    /// "background1" or an atlas called "backgroundOpening".
    /// </summary>
    private static readonly Dictionary<string, LandscapeTheme> Themes = new()
    {
        ["Normal"] = new(new(0.35f, 0.55f, 0.9f), new(0.8f, 0.88f, 0.98f), new(0.45f, 0.52f, 0.68f), new(0.32f, 0.5f, 0.3f), new(0.36f, 0.52f, 0.25f), new(1f, 0.96f, 0.75f), Trees: true),
        ["Hell"] = new(new(0.25f, 0.03f, 0.05f), new(0.75f, 0.22f, 0.08f), new(0.3f, 0.08f, 0.08f), new(0.22f, 0.05f, 0.05f), new(0.18f, 0.06f, 0.05f), new(1f, 0.45f, 0.15f), Lava: true),
        ["Winter"] = new(new(0.55f, 0.68f, 0.85f), new(0.9f, 0.94f, 1f), new(0.7f, 0.76f, 0.88f), new(0.82f, 0.88f, 0.95f), new(0.9f, 0.93f, 0.98f), new(1f, 1f, 0.95f), Snow: true, Trees: true),
        ["Desert"] = new(new(0.95f, 0.7f, 0.4f), new(1f, 0.92f, 0.7f), new(0.85f, 0.6f, 0.4f), new(0.9f, 0.72f, 0.45f), new(0.92f, 0.76f, 0.48f), new(1f, 0.95f, 0.7f), Dunes: true),
        ["Wetland"] = new(new(0.4f, 0.5f, 0.45f), new(0.75f, 0.8f, 0.7f), new(0.4f, 0.48f, 0.4f), new(0.3f, 0.42f, 0.3f), new(0.25f, 0.35f, 0.28f), new(0.85f, 0.95f, 0.8f), Trees: true, Water: true),
        ["Rock"] = new(new(0.45f, 0.5f, 0.6f), new(0.8f, 0.78f, 0.75f), new(0.5f, 0.48f, 0.5f), new(0.42f, 0.38f, 0.36f), new(0.45f, 0.4f, 0.36f), new(1f, 0.9f, 0.75f)),
        ["Void"] = new(new(0.03f, 0.02f, 0.1f), new(0.2f, 0.1f, 0.35f), new(0.15f, 0.08f, 0.28f), new(0.1f, 0.05f, 0.2f), new(0.08f, 0.05f, 0.15f), new(0.6f, 0.4f, 1f), Stars: true, Crystals: true),
        ["Chaos"] = new(new(0.2f, 0.02f, 0.15f), new(0.6f, 0.1f, 0.35f), new(0.3f, 0.05f, 0.25f), new(0.2f, 0.04f, 0.18f), new(0.15f, 0.03f, 0.12f), new(1f, 0.25f, 0.6f), Stars: true, Crystals: true),
        ["Forest"] = new(new(0.35f, 0.6f, 0.55f), new(0.8f, 0.92f, 0.78f), new(0.3f, 0.48f, 0.38f), new(0.16f, 0.38f, 0.2f), new(0.2f, 0.36f, 0.18f), new(1f, 0.98f, 0.8f), Trees: true),
        ["Magma"] = new(new(0.15f, 0.06f, 0.05f), new(0.55f, 0.2f, 0.08f), new(0.22f, 0.1f, 0.08f), new(0.15f, 0.07f, 0.06f), new(0.12f, 0.06f, 0.05f), new(1f, 0.55f, 0.1f), Lava: true, Crystals: true),
        ["Opening"] = new(new(0.05f, 0.06f, 0.16f), new(0.32f, 0.22f, 0.4f), new(0.16f, 0.14f, 0.28f), new(0.1f, 0.1f, 0.18f), new(0.08f, 0.08f, 0.14f), new(0.95f, 0.8f, 0.6f), Stars: true, Trees: true),
    };

    /// <summary>
    /// Thirty entries, and the count matters. Numbered steps through them by 7 for skills and by 11
    /// for specialties; neither shares a factor with 30, so 30 numbers in a row get 30 different
    /// pictograms. With 35 entries, steps of 7 would reach only five of them.
    /// </summary>
    private static readonly Pictogram[] SkillPictograms =
    {
        Pictogram.Sword, Pictogram.Wand, Pictogram.Flame, Pictogram.Bolt, Pictogram.Snowflake, Pictogram.Leaf, Pictogram.Drop, Pictogram.Sun,
        Pictogram.Moon, Pictogram.Star, Pictogram.Shield, Pictogram.Heart, Pictogram.Skull, Pictogram.Eye, Pictogram.Fist, Pictogram.Wing,
        Pictogram.Spiral, Pictogram.Arrow, Pictogram.Axe, Pictogram.Hammer, Pictogram.Bow, Pictogram.Feather, Pictogram.Orb, Pictogram.Crown,
        Pictogram.Hourglass, Pictogram.Tooth, Pictogram.Sting, Pictogram.Rune, Pictogram.Book, Pictogram.Diamond,
    };

    /// <summary>
    /// Eight kinds, cycled by number; the tile colour moves on after each full set. Item 12 gives
    /// 12 % 8 = 4, the glove, on tile 12 / 8 = 1.
    /// </summary>
    private static readonly Pictogram[] EquipmentPictograms =
        { Pictogram.Sword, Pictogram.Helm, Pictogram.Shield, Pictogram.Armor, Pictogram.Glove, Pictogram.Boot, Pictogram.Ring, Pictogram.Amulet };

    /// <summary>
    /// Twelve kinds, cycled in the same way with a rarity colour per dozen: artifact 265 gives 265
    /// % 12 = 1, the amulet, and 265 / 12 % 7 = 1, green.
    /// </summary>
    private static readonly Pictogram[] ArtifactPictograms =
        { Pictogram.Orb, Pictogram.Amulet, Pictogram.Crown, Pictogram.Book, Pictogram.Feather, Pictogram.Chalice, Pictogram.Ring, Pictogram.Rune, Pictogram.Stone, Pictogram.Dice, Pictogram.Key, Pictogram.Moon };

    /// <summary>
    /// Most uses wrap around its length, but the itemOption rule indexes it directly with 0 to 7,
    /// so it needs at least eight entries.
    /// </summary>
    private static readonly Rgba[] TilePalette =
    {
        new(0.62f, 0.2f, 0.2f), new(0.2f, 0.45f, 0.7f), new(0.25f, 0.55f, 0.3f), new(0.5f, 0.28f, 0.65f),
        new(0.7f, 0.48f, 0.12f), new(0.2f, 0.52f, 0.55f), new(0.4f, 0.4f, 0.45f), new(0.65f, 0.3f, 0.45f),
    };

    /// <summary>
    /// Seven steps, indexes 0 to 6. The rules shift into it: iconRarity adds 1 and reaches 1 to 5,
    /// the currency packs add 2 and reach 2 to 5, and boxes and artifact backs are capped at 6.
    /// Shortening the table would break those fixed limits.
    /// </summary>
    private static readonly Rgba[] RarityColours =
        { new(0.6f, 0.62f, 0.65f), new(0.3f, 0.72f, 0.36f), new(0.3f, 0.52f, 0.88f), new(0.6f, 0.3f, 0.88f), new(0.96f, 0.55f, 0.12f), new(0.86f, 0.24f, 0.24f), new(1f, 0.8f, 0.25f) };

    /// <summary>
    /// True when the atlas name contains any of the words, in any case, so "skill" covers "skill0"
    /// to "skill2" and other numbered atlases. A short word can catch more atlases than intended,
    /// and the order of the tests in Numbered then decides.
    /// </summary>
    private static bool AtlasIs(string atlas, params string[] words) =>
        words.Any(w => atlas.Contains(w, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The grey variant is derived from the coloured drawing, so the two share one shape.
    /// </summary>
    private static SpriteFrame Grey(SpriteFrame f, bool grey) => grey ? f.Grey : f;

    /// <summary>
    /// A fixed hash, used instead of string.GetHashCode because .NET seeds that differently in each
    /// process, which would give a sprite a new look on every start. Changing a constant here
    /// redraws everything picked by hash.
    /// </summary>
    private static int Hash(string s)
    {
        // Long names overflow the int; wrapping is intended and must not throw, even in a build
        // that checks arithmetic.
        unchecked
        {
            // Each character multiplies the running value by 31 and adds its code: "a" gives 17 *
            // 31 + 97 = 624.
            int h = 17;
            foreach (char c in s) h = h * 31 + c;
            // Clears the sign bit, since callers use the result with % as an array index and a
            // negative remainder would be out of range.
            return h & 0x7FFFFFFF;
        }
    }

    /// <summary>
    /// Lists the rules from specific to general. Exact and narrow patterns come first, the numbers
    /// near the end, and the pattern that fits any name last; a rule placed after that one would
    /// never see a name from the research, upgrade or lore atlases. The recipes read their groups
    /// when drawing, so a pattern and the lookups beside it must change together: an alternative
    /// missing from an indexed table, or a digit outside an array, fails only once that sprite is
    /// drawn.
    /// </summary>
    private List<Rule> BuildRules() => new()
    {
        // buttons
        R(@"btn(?<c>Red|Green|Yellow|Purple|Black|Pink|Blue|White|Gray|Orange|Cyan|GreenDark)?", (m, _) =>
            IconKit.Button(Colour(m.Groups["c"].Value, Slate), m.Value)),
        R(@"btn(?<c>Red|Purple|Yellow)On", (m, _) => IconKit.Button(Colour(m.Groups["c"].Value, Slate).Shade(1.3f), m.Value)),
        R(@"btnTap(?<s>On|Off)", (m, _) => IconKit.Button(m.Groups["s"].Value == "On" ? Colour("Green", Slate) : Colour("Gray", Slate), m.Value)),
        R(@"btnPiece", (m, _) => IconKit.Button(new Rgba(0.2f, 0.62f, 0.58f), m.Value)),
        R(@"btnMorrik", (m, _) => IconKit.Button(new Rgba(0.42f, 0.2f, 0.6f), m.Value)),
        R(@"btn(?<k>Awaken|G)(?<b>Before)?", (m, _) => IconKit.Button(m.Groups["b"].Success ? Colour("Gray", Slate) : m.Groups["k"].Value == "G" ? Colour("Orange", Slate) : Colour("Purple", Slate),
            m.Value, glyph: m.Groups["k"].Value == "G" ? "G" : "A")),
        R(@"btn(?<k>Lion|Stag|Dragon)", (m, _) => IconKit.Button(new Rgba(0.45f, 0.35f, 0.25f), m.Value, new Vector2(100, 100),
            pictogram: m.Groups["k"].Value switch { "Lion" => Pictogram.Lion, "Stag" => Pictogram.Stag, _ => Pictogram.Dragon })),
        R(@"btn(?:Lion|Stag|Dragon)Overlay(?<c>Blue|Green|Purple|Red)", (m, _) => IconKit.Overlay(Colour(m.Groups["c"].Value, Slate), m.Value, new Vector2(100, 100))),

        // attack types, HUD decorations and currencies
        R(@"deco(?<t>Sword|Wand|Mix|Chaos|Pure|Holy|Trinity)", (m, _) => IconKit.Symbol(AttackTypes[m.Groups["t"].Value], AttackColours[m.Groups["t"].Value], m.Value)),
        R(@"decoDpsTotal(?<r>[EDCBASGXH])", (m, _) => IconKit.Badge(RankColour(m.Groups["r"].Value), m.Value, BadgeShape.Shield, m.Groups["r"].Value)),
        R(@"decoXH", (m, _) => IconKit.Badge(RankColour("X"), m.Value, BadgeShape.Shield, "XH")),
        R(@"decoGold", (m, _) => IconKit.Coin(new Rgba(1f, 0.78f, 0.2f), m.Value, pictogram: Pictogram.Crown)),
        R(@"decoMorrikCoin", (m, _) => IconKit.Coin(new Rgba(0.75f, 0.5f, 0.95f), m.Value, glyph: "M")),
        RIf(@"(?<n>deco[A-Za-z]+|MorrikOrbSmall|bug|lock|sliderArrowRight)", (m, _) => Decorations.ContainsKey(m.Value), (m, _) =>
        {
            // The rule's test has already found this key, so the lookup cannot miss.
            var d = Decorations[m.Value];
            return IconKit.Symbol(d.Pic, d.Colour, m.Value);
        }),
        RIf(@"(?<n>[A-Za-z]+?)(?<g>Gray)?", (m, _) => Tiles.ContainsKey(m.Groups["n"].Value), (m, _) =>
        {
            // The name group is lazy so that the optional "Gray" can split off: "buffDpsGray"
            // gives n = "buffDps" and sets g, where a greedy group would swallow the suffix and
            // find no tile. A key that itself ended in "Gray" could therefore not be found.
            var t = Tiles[m.Groups["n"].Value];
            return Grey(IconKit.Icon(t.Pic, t.Tile, new Rgba(0.98f, 0.95f, 0.88f), m.Value), m.Groups["g"].Success);
        }),

        // jewels
        R(@"(?<k>ruby|topaz|sapphire|emerald|amethyst)(?<n>\d+)", (m, _) =>
        {
            // Picks the colour and a cut index by stone. The default arm is the amethyst, as the
            // pattern admits only these five; a new stone needs an arm here too, or it would come
            // out violet.
            var (colour, cut) = m.Groups["k"].Value switch
            {
                "ruby" => (new Rgba(0.92f, 0.15f, 0.22f), 0), "topaz" => (new Rgba(1f, 0.68f, 0.15f), 2),
                "sapphire" => (new Rgba(0.2f, 0.4f, 1f), 1), "emerald" => (new Rgba(0.15f, 0.8f, 0.4f), 0), _ => (new Rgba(0.65f, 0.3f, 0.95f), 1),
            };
            // The number is handed to Gem as it is, so "ruby7" asks for a red gem with number 7
            // and cut 0.
            return IconKit.Gem(colour, m.Value, int.Parse(m.Groups["n"].Value), cut);
        }),
        R(@"goddessJewel(?<r>Red)?(?<on>On)?", (m, _) => IconKit.Gem(m.Groups["r"].Success ? new Rgba(0.9f, 0.2f, 0.25f) : new Rgba(1f, 0.9f, 0.55f),
            m.Value, m.Groups["on"].Success ? 20 : 0, 2)),

        // frames and backs
        R(@"itemBack(?<r>[GHO])?", (m, _) => IconKit.Frame(m.Groups["r"].Success ? RankColour(m.Groups["r"].Value) : Colour("Brown", Slate), m.Value,
            ornate: m.Groups["r"].Success)),
        R(@"backItem(?<r>[EDCBASGXHO])?", (m, _) => IconKit.Frame(m.Groups["r"].Success ? RankColour(m.Groups["r"].Value) : Colour("Brown", Slate), m.Value,
            ornate: m.Groups["r"].Value is "S" or "G" or "X" or "H" or "O")),
        R(@"itemOption(?<n>[0-7])", (m, _) => IconKit.Badge(TilePalette[int.Parse(m.Groups["n"].Value)], m.Value, BadgeShape.Circle,
            pictogram: new[] { Pictogram.Sword, Pictogram.Hand, Pictogram.Star, Pictogram.Coin, Pictogram.Hourglass, Pictogram.Heart, Pictogram.Shield, Pictogram.Bolt }[int.Parse(m.Groups["n"].Value)],
            size: new Vector2(40, 40))),
        R(@"nothing", (m, _) => IconKit.Frame(new Rgba(0.3f, 0.3f, 0.34f, 0.6f), m.Value, well: new Rgba(0.1f, 0.1f, 0.12f, 0.5f))),
        R(@"artifactBack(?<n>\d)", (m, _) => IconKit.Frame(RarityColours[Math.Min(6, int.Parse(m.Groups["n"].Value))], m.Value, corner: 0.3f)),
        R(@"artifactBackBlack", (m, _) => IconKit.Frame(new Rgba(0.16f, 0.16f, 0.2f), m.Value, corner: 0.3f)),
        R(@"artifactBack(?<k>Weapon|Helm|Armor|Secondary)", (m, _) => IconKit.Icon(m.Groups["k"].Value switch
        {
            "Weapon" => Pictogram.Sword, "Helm" => Pictogram.Helm, "Armor" => Pictogram.Armor, _ => Pictogram.Ring,
        }, new Rgba(0.2f, 0.2f, 0.25f), new Rgba(0.45f, 0.45f, 0.5f), m.Value, new Vector2(100, 100))),
        R(@"frameSkill(?<c>Orange|Purple|Green|Blue|Gray)", (m, _) => IconKit.Frame(Colour(m.Groups["c"].Value, Slate), m.Value, corner: 0.2f)),
        R(@"cardBack(?<c>Gray|Green|Blue|Yellow|Red|Purple|Orange|X|H|O)", (m, _) =>
            IconKit.Frame(m.Groups["c"].Value.Length == 1 ? RankColour(m.Groups["c"].Value) : Colour(m.Groups["c"].Value, Slate), m.Value,
                new Vector2(140, 200), ornate: true)),
        R(@"background(?<r>[EDCBASGXH])", (m, _) => IconKit.Frame(RankColour(m.Groups["r"].Value), m.Value, new Vector2(160, 160),
            well: RankColour(m.Groups["r"].Value).Shade(0.45f), ornate: true)),
        R(@"frameJewel(?<c>Green|Blue|Yellow|Red|Purple|Orange|Black|Pink)", (m, _) => IconKit.Frame(Colour(m.Groups["c"].Value, Slate), m.Value,
            new Vector2(70, 70), corner: 0.5f)),
        R(@"frame(?<n>[01])", (m, _) => IconKit.Frame(m.Groups["n"].Value == "0" ? Colour("Gray", Slate) : Colour("Gold", Slate), m.Value)),
        R(@"iconRarity(?<n>[0-4])", (m, _) => IconKit.Badge(RarityColours[int.Parse(m.Groups["n"].Value) + 1], m.Value, BadgeShape.Star,
            (int.Parse(m.Groups["n"].Value) + 1).ToString())),

        // bars and slot marks
        R(@"(?:pBarLarge|progressBar)(?<c>Red|Blue|Green|Gold|Coin)", (m, _) => IconKit.Bar(Colour(m.Groups["c"].Value, Slate), m.Value)),
        R(@"sliderArrowRed", (m, _) => IconKit.Bar(Colour("Red", Slate), m.Value, new Vector2(60, 28), arrow: true)),
        R(@"iconDust(?<c>Red|Blue|Emerald|Topaz)", (m, _) => IconKit.Symbol(Pictogram.Drop, Colour(m.Groups["c"].Value, Slate).Shade(1.2f), m.Value, new Vector2(48, 48))),
        R(@"iconSlotLeader", (m, _) => IconKit.Badge(Colour("Gold", Slate), m.Value, BadgeShape.Circle, pictogram: Pictogram.Crown)),
        R(@"iconSlotRandom", (m, _) => IconKit.Badge(Colour("Purple", Slate), m.Value, BadgeShape.Circle, pictogram: Pictogram.Dice)),
        R(@"slotHero", (m, _) => IconKit.Frame(new Rgba(0.35f, 0.45f, 0.6f), m.Value, new Vector2(120, 120))),
        R(@"supporterSlot", (m, _) => IconKit.Frame(new Rgba(0.35f, 0.6f, 0.45f), m.Value, new Vector2(120, 120))),
        R(@"radioBack", (m, _) => IconKit.Frame(new Rgba(0.4f, 0.42f, 0.48f), m.Value, new Vector2(48, 48), corner: 0.5f)),
        R(@"selector1", (m, _) => IconKit.Overlay(Colour("Yellow", Slate), m.Value, new Vector2(120, 120))),
        R(@"forgeHammer", (m, _) => IconKit.Symbol(Pictogram.Hammer, new Rgba(0.78f, 0.7f, 0.6f), m.Value, new Vector2(96, 96))),
        R(@"forgeGlow", (m, _) => IconKit.Overlay(Colour("White", Slate), m.Value, new Vector2(240, 60))),
        R(@"invitation(?<r>[SABCG])", (m, _) => IconKit.Icon(Pictogram.Scroll, RankColour(m.Groups["r"].Value).Shade(0.8f), new Rgba(1f, 0.95f, 0.82f), m.Value, corner: m.Groups["r"].Value)),
        R(@"box(?<n>[0-9])", (m, _) => IconKit.Icon(Pictogram.Chest, RarityColours[Math.Min(6, int.Parse(m.Groups["n"].Value) + 1)].Shade(0.75f), new Rgba(0.95f, 0.8f, 0.5f), m.Value)),
        R(@"(?<k>basic|coin|medal|essence|piece|token)(?<n>[0-3])", (m, _) => IconKit.Icon(m.Groups["k"].Value switch
        {
            "basic" => Pictogram.Chest, "coin" => Pictogram.Coin, "medal" => Pictogram.Medal, "essence" => Pictogram.Flask, "piece" => Pictogram.Puzzle, _ => Pictogram.Hexagon,
        }, RarityColours[int.Parse(m.Groups["n"].Value) + 2].Shade(0.7f), new Rgba(1f, 0.92f, 0.7f), m.Value, new Vector2(120, 120),
            corner: "x" + (int.Parse(m.Groups["n"].Value) + 1))),
        R(@"magicCircle(?<n>\d)?", (m, _) => MagicCircle(m.Value, m.Groups["n"].Value == "2")),

        // portraits, backgrounds, titles
        RIf(@"(?<n>[a-z]+)", (m, _) => Portraits.Contains(m.Value), (m, _) =>
        {
            // Found for certain, as the rule's test checked the list. The index spreads seeds and
            // hues: "kayla" at 0 gets seed 7 with hues 0 and 160, and "raina" at 2 gets seed 269
            // with hues 134 and 294.
            int i = Array.IndexOf(Portraits, m.Value);
            return IconKit.Portrait(i * 131 + 7, Rgba.FromHsv(i * 67, 0.55f, 0.85f), Rgba.FromHsv(i * 67 + 160, 0.5f, 0.6f), m.Value);
        }),
        R(@"background(?<t>Normal|Hell|Winter|Desert|Wetland|Rock|Void|Chaos|Forest|Magma)", (m, _) =>
            IconKit.Landscape(Themes[m.Groups["t"].Value], Hash(m.Value), m.Value)),
        R(@"background1", (m, _) => IconKit.Landscape(Themes["Opening"], 1, m.Value)),
        R(@"title(?<l>Eng|Kor|Twn)", (m, _) => IconKit.Logo("IDLE BATTLE", new Rgba(1f, 0.78f, 0.3f), new Rgba(0.25f, 0.08f, 0.05f), m.Value)),
        R(@"titleTop(?<l>Eng|Kor|Jap)", (m, _) => IconKit.Button(new Rgba(0.45f, 0.12f, 0.12f), m.Value, new Vector2(360, 90), pictogram: Pictogram.CrossedArms)),

        // numbered icons: the atlas tells the family
        R(@"(?<n>\d{1,4})", (m, atlas) => Numbered(int.Parse(m.Groups["n"].Value), m.Value, atlas)),

        // families by atlas, any name: stage background layers, research and upgrade icons
        RIf(@".+", (_, atlas) => HasAtlasFamily(atlas), (m, atlas) => ByAtlas(m.Value, atlas)!),
    };

    /// <summary>
    /// Draws a name made of digits in the style of its atlas. The calling pattern allows one to
    /// four digits, so n lies between 0 and 9999: the products below stay far from overflow and the
    /// remainders are valid indexes. The name is passed along beside n because it keeps leading
    /// zeros.
    /// </summary>
    private static SpriteFrame Numbered(int n, string name, string atlas)
    {
        // Asked first because the number rule stands before the rule for whole atlases; without
        // this, a number in a research or upgrade atlas would end as a plain numbered badge.
        if (ByAtlas(name, atlas) is { } family) return family;
        // The pictogram changes with each number and the tile with each third one. "003" takes
        // pictogram 21, the feather, on tile 1, and prints "003" in its corner; the two cycles
        // line up again only after 120 numbers.
        if (AtlasIs(atlas, "skill"))
            return IconKit.Icon(SkillPictograms[n * 7 % SkillPictograms.Length], TilePalette[n / 3 % TilePalette.Length], new Rgba(0.98f, 0.95f, 0.88f), name, corner: name);
        // Eight kinds times eight tiles, so equipment icons repeat after 64 numbers.
        if (AtlasIs(atlas, "item", "equip"))
            return IconKit.Icon(EquipmentPictograms[n % EquipmentPictograms.Length], TilePalette[n / 8 % TilePalette.Length].Shade(0.8f), new Rgba(0.9f, 0.9f, 0.95f), name);
        // Twelve kinds times seven rarity colours, so artifact icons repeat after 84 numbers.
        if (AtlasIs(atlas, "artifact"))
            return IconKit.Icon(ArtifactPictograms[n % ArtifactPictograms.Length], RarityColours[n / 12 % RarityColours.Length].Shade(0.6f), new Rgba(1f, 0.9f, 0.7f), name);
        // Steps by 11 where skills step by 7, so a specialty and a skill of the same number mostly
        // differ, and the hexagon sets them apart in any case.
        if (AtlasIs(atlas, "special"))
            return IconKit.Badge(TilePalette[n % TilePalette.Length], name, BadgeShape.Hexagon, pictogram: SkillPictograms[n * 11 % SkillPictograms.Length]);
        // The multiplier gives neighbouring commanders seeds far apart: 7 gives 6842 and 8 gives
        // 7819. Their hues move by 53 for each number, with the second one 140 further on.
        if (AtlasIs(atlas, "commander", "portrait"))
            return IconKit.Portrait(n * 977 + 3, Rgba.FromHsv(n * 53, 0.6f, 0.8f), Rgba.FromHsv(n * 53 + 140, 0.55f, 0.55f), name, new Vector2(128, 160));
        // Any other atlas shows the number itself, without leading zeros, so a numeric name is
        // never left without a picture.
        return IconKit.Badge(TilePalette[n % TilePalette.Length], name, BadgeShape.Circle, n.ToString());
    }

    /// <summary>Any sprite of a stage-background atlas is a landscape of that stage's theme.</summary>
    private static Func<SpriteFrame>? StageBackground(string atlas, string name)
    {
        // The whole atlas name has to equal "background" plus a theme, in any case, so
        // "backgrounds" or "background" alone fall through to the rules. The seed hashes atlas and
        // name together, which gives each layer of an atlas its own landscape; it uses the atlas
        // name as written, so different casing gives a different one.
        foreach (var (theme, look) in Themes)
            if (atlas.Equals("background" + theme, StringComparison.OrdinalIgnoreCase))
                return () => IconKit.Landscape(look, Hash(atlas + name), name);
        // Not a stage atlas; Match carries on with the rules.
        return null;
    }

    /// <summary>Atlases whose every name is an icon of their family.</summary>
    private static bool HasAtlasFamily(string atlas) => AtlasIs(atlas, "research", "upgrade", "lore");

    /// <summary>
    /// Draws any name of a family atlas and returns null for other atlases. The last rule may
    /// ignore that null because it tests HasAtlasFamily before calling.
    /// </summary>
    private static SpriteFrame? ByAtlas(string name, string atlas)
    {
        // Research has to be tested first, as HasAtlasFamily accepts it too and would give it the
        // hashed icon below.
        if (AtlasIs(atlas, "research")) return Research(name);
        if (HasAtlasFamily(atlas))
        {
            // These names carry no number, so the hash stands in for one. Dividing by 7 before
            // choosing the tile keeps it from simply following the pictogram.
            int h = Hash(name);
            return IconKit.Icon(SkillPictograms[h % SkillPictograms.Length], TilePalette[h / 7 % TilePalette.Length], new Rgba(0.98f, 0.95f, 0.88f), name);
        }
        // Numbered relies on this null to go on to its own families.
        return null;
    }

    /// <summary>Research tile colours by the currency the research is paid in (the id's first word).</summary>
    private static readonly (string Prefix, Rgba Tile)[] ResearchCurrencies =
    {
        ("coin", new(0.5f, 0.3f, 0.7f)), ("medal", new(0.68f, 0.48f, 0.12f)), ("essence", new(0.2f, 0.42f, 0.72f)), ("piece", new(0.14f, 0.5f, 0.44f)),
    };

    /// <summary>Research pictograms by a word of the id, first match wins.</summary>
    private static readonly (string Word, Pictogram Pic)[] ResearchWords =
    {
        ("Jewel", Pictogram.Diamond), ("Cooldown", Pictogram.Hourglass), ("Click", Pictogram.Hand), ("Orb", Pictogram.Orb),
        ("Artifact", Pictogram.Amulet), ("Bash", Pictogram.Hammer), ("Holy", Pictogram.Sun), ("Piece", Pictogram.Puzzle),
        ("Deadly", Pictogram.Skull), ("Terror", Pictogram.Skull), ("Penetration", Pictogram.Arrow), ("Precision", Pictogram.Eye),
        ("Invasion", Pictogram.Moon), ("Absorb", Pictogram.Drop), ("Weaker", Pictogram.Fist), ("Slower", Pictogram.Snowflake),
        ("Rebirth", Pictogram.Spiral), ("Shield", Pictogram.Shield), ("Luck", Pictogram.Dice), ("Double", Pictogram.CrossedArms),
        ("Magic", Pictogram.Wand), ("Chaos", Pictogram.Spiral), ("Amplify", Pictogram.Bolt), ("Dmg", Pictogram.Sword),
    };

    /// <summary>
    /// Builds the icon from two parts of the id: its start sets the tile and a word inside it sets
    /// the pictogram. "coinDmg" is a sword on the coin violet. Whatever is not recognised is chosen
    /// by hash, so a new id still gets a stable icon.
    /// </summary>
    private static SpriteFrame Research(string name)
    {
        int h = Hash(name);
        // Without a fitting prefix this yields a default tuple, whose tile is the default colour;
        // the next line takes that as "not found", so a currency's tile must never be the default
        // colour itself.
        var tile = ResearchCurrencies.FirstOrDefault(c => name.StartsWith(c.Prefix, StringComparison.Ordinal)).Tile;
        if (tile == default) tile = TilePalette[h / 7 % TilePalette.Length];
        // Case matters here: "pieceDmg" does not contain "Piece", so its currency prefix does not
        // turn it into a puzzle piece and "Dmg" gives the sword. The table's order settles ids
        // with several words: one with both "Artifact" and "Dmg" gets the amulet, so general words
        // such as "Dmg" belong at the end.
        var word = ResearchWords.FirstOrDefault(w => name.Contains(w.Word, StringComparison.Ordinal));
        // Tests the word rather than the pictogram, because only a failed search leaves the word
        // null.
        var pic = word.Word != null ? word.Pic : SkillPictograms[h % SkillPictograms.Length];
        return IconKit.Icon(pic, tile, new Rgba(0.98f, 0.95f, 0.88f), name);
    }

    /// <summary>A ring of runes, white so the owner tints it.</summary>
    private static SpriteFrame MagicCircle(string name, bool inner)
    {
        // Opens its own image instead of using Canvas and Done, because its frame takes a second
        // argument that Done does not pass.
        var image = new Engine.Image(256, 256, name);
        var p = new Painter(image);
        var white = Rgba.White;
        // The centre of the 256-pixel image and the outer radius. The larger circle leaves 8
        // pixels to the edge, and only "magicCircle2" gets the smaller radius of 90.
        float c = 128, r = inner ? 90 : 120;
        // Two rings 16 apart form the band that holds the runes.
        p.Stroke(Shape.Circle(c, c, r), 5, Paint.Solid(white));
        p.Stroke(Shape.Circle(c, c, r - 16), 3, Paint.Solid(white.WithAlpha(0.8f)));
        // The star's points end 2 pixels inside the inner ring: radius 102 with 8 points for the
        // large circle, 72 with 6 for the small one.
        p.Stroke(Shape.Star(c, c, r - 18, (r - 18) * 0.5f, inner ? 6 : 8), 3, Paint.Solid(white.WithAlpha(0.7f)));
        for (int i = 0; i < 16; i++)
        {
            // Sixteen runes, 22.5 degrees apart; this is the angle in radians for the position,
            // while Rotate below takes the same angle in degrees, so the two step sizes must
            // change together.
            float a = i * MathF.Tau / 16;
            // Each rune sits at r - 8, midway between the rings, and turns about its own centre so
            // that it faces along the radius.
            p.Fill(Shape.Box(c + MathF.Cos(a) * (r - 8), c + MathF.Sin(a) * (r - 8), 6, 6, 1).Rotate(i * 22.5f, c + MathF.Cos(a) * (r - 8), c + MathF.Sin(a) * (r - 8)), Paint.Solid(white));
        }
        // Laid over the finished lines, with a hollow ring as its shape, so the light follows the
        // outer ring and does not start from a full disc.
        p.Glow(Shape.Circle(c, c, r).Ring(5), 8, white.WithAlpha(0.4f));
        return new SpriteFrame(p.Finish(), 1.28f);
    }
}

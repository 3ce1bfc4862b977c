namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>
/// The look each creature name asks of its model, so looks and names agree: a wolf walks on four legs,
/// a spider has eight legs and no wings, a bat, a crow or a dragon flies, a golem is stone; a goblin is a
/// green-skinned, pointy-eared little person, a troll a bare-headed, tusked brute with a club, a harpy a
/// woman with feathered wings for arms. A kind is a
/// shape family (the model's body), the extra parts it needs (wings, horns, tusks, a back of spikes, or
/// "skin" when its colour is a person's skin rather than clothes), whether it flies and the colours it comes in. Monsters and bosses take the kind of their name's noun, heroes that of their race.
/// </summary>
public static class CreatureKinds
{
    public sealed record Kind(string Shape, string[] Parts, bool IsAir, string[] Colours)
    {
        /// <summary>Kinds with the same body, parts and flight share models; colours vary per model.</summary>
        public string Key => Shape + ":" + string.Join("+", Parts) + (IsAir ? ":air" : "");
    }

    private static Kind K(string shape, string[] colours, bool air = false, params string[] parts) => new(shape, parts, air, colours);

    private static readonly string[] Stone = { "#8A8578", "#7A7F88", "#9C8A6E", "#6E7366" };
    private static readonly string[] Ghostly = { "#CFE3F0", "#BFA8E8", "#A8E8D8", "#E8D8A8" };
    private static readonly string[] Cloth = { "#3E6FB0", "#B03E4A", "#4E9A5A", "#8A5AB0", "#B08A3E", "#3E9AA0", "#6A6A78" };
    private static readonly string[] Feathers = { "#2B2B33", "#3A3A48", "#C9A27A", "#7A8EC9" };

    /// <summary>Kinds by the English noun of a monster name (Words.MonsterNouns).</summary>
    private static readonly Dictionary<string, Kind> ByNoun = new()
    {
        ["Slime"] = K("slime", new[] { "#6FD36F", "#5FB8F0", "#F07FB8", "#A78BF0", "#F0C85F" }),
        ["Bat"] = K("bat", new[] { "#5B4A6E", "#4A3C52", "#6E5A7A", "#3E3446" }, air: true),
        ["Wolf"] = K("beast", new[] { "#8A8F99", "#9C8468", "#6F6A66", "#B8B3A8" }),
        ["Spider"] = K("spider", new[] { "#3F3A46", "#5A3F2E", "#4C5B3A", "#2F2F3A" }),
        ["Goblin"] = K("goblin", new[] { "#7FAF4E", "#8FBF5A", "#6E9E44" }, false, "skin"),
        ["Skeleton"] = K("skeleton", new[] { "#4A4A55", "#5C4033", "#3E4A5C" }),
        ["Mushroom"] = K("mushroom", new[] { "#D84A3A", "#C9863A", "#8E5BC9", "#D8B43A" }),
        ["Boar"] = K("beast", new[] { "#7A5A40", "#5E4634", "#8C6B4E" }, false, "tusks", "spikes"),
        ["Golem"] = K("golem", Stone),
        ["Imp"] = K("winged", new[] { "#C0392B", "#A93270", "#8E44AD" }, true, "leatherWings", "horns"),
        ["Scorpion"] = K("scorpion", new[] { "#B5651D", "#3B3B3B", "#8B3A2A", "#C9A24A" }),
        ["Lizard"] = K("reptile", new[] { "#4E9A3A", "#6B8E23", "#8FA33A", "#3A7A5A" }),
        ["Crow"] = K("bird", new[] { "#2B2B33", "#3A3A48", "#242430" }, air: true),
        ["Wraith"] = K("spirit", Ghostly, air: true),
        ["Troll"] = K("troll", new[] { "#5E8A6E", "#6E8A5A", "#7A8A9A" }, false, "skin"),
        ["Gargoyle"] = K("golem", Stone, true, "leatherWings", "horns"),
        ["Elemental"] = K("spirit", new[] { "#FF9A3C", "#5FD0FF", "#8CFF7A", "#FFE066" }, air: true),
        ["Mimic"] = K("mimic", new[] { "#9C6B3A", "#7A5230", "#A8733E" }),
        ["Harpy"] = K("harpy", new[] { "#C9A27A", "#A8826A", "#7A8EC9" }, air: true),
        ["Revenant"] = K("spirit", Ghostly, air: true),
    };

    /// <summary>Kinds by the English race of a hero (Words.Races); every other race is a person.</summary>
    private static readonly Dictionary<string, Kind> ByRace = new()
    {
        ["Undead"] = K("skeleton", Cloth), ["Lich"] = K("skeleton", Cloth), ["Skeleton"] = K("skeleton", Cloth),
        ["Werewolf"] = K("beast", new[] { "#8A8F99", "#6F6A66", "#9C8468" }), ["Centaur"] = K("beast", new[] { "#9C7A5A", "#6E5440", "#B89A78" }),
        ["Dragonkin"] = K("dragon", new[] { "#3A8E5E", "#8E2E2E", "#2E5E8E", "#6E2E8E" }, true, "leatherWings", "horns"),
        ["Spirit"] = K("spirit", Ghostly, air: true), ["Ghost"] = K("spirit", Ghostly, air: true), ["Shadowkin"] = K("spirit", new[] { "#5A5470", "#44405A" }, air: true),
        ["Fairy"] = K("winged", Cloth, true, "featherWings"), ["Angel"] = K("winged", Cloth, true, "featherWings"),
        ["Demon"] = K("winged", new[] { "#8E2E2E", "#5A2E6E", "#2E2E3A" }, true, "leatherWings", "horns"),
        ["Golem"] = K("golem", Stone), ["Automaton"] = K("golem", new[] { "#9AA4B0", "#B0A070", "#7A8A9A" }),
        ["Crystalkin"] = K("golem", new[] { "#8FD8F0", "#C9A8F0", "#F0A8C9" }),
        ["Harpy"] = K("harpy", Feathers, air: true), ["Birdfolk"] = K("bird", Feathers, air: true),
        ["Goblin"] = ByNoun["Goblin"], ["Troll"] = ByNoun["Troll"],
        ["Slime"] = ByNoun["Slime"], ["Mushroomfolk"] = ByNoun["Mushroom"],
        ["Dryad"] = K("plant", new[] { "#5FA83A", "#7AC95F", "#3A8E5E" }),
        ["Minotaur"] = K("humanoid", Cloth, false, "horns"),
    };

    private static readonly Kind Person = K("humanoid", Cloth);

    /// <summary>The placeholder boss past the last stage, the king of the endless abyss: a dark dragon.</summary>
    public static readonly Kind AbyssKing = K("dragon", new[] { "#2E2440", "#40243A" }, true, "leatherWings", "horns");

    public static Kind OfNoun(string noun) => ByNoun[noun];

    public static Kind OfRace(string race) => ByRace.TryGetValue(race, out var kind) ? kind : Person;

    /// <summary>The noun of monster row e (names are "adjective noun", the noun cycling fastest).</summary>
    public static int MonsterNounOf(int e) => e % Words.MonsterNouns.Length;

    /// <summary>The noun of boss row b (names are "noun title").</summary>
    public static int BossNounOf(int b) => b * 3 % Words.MonsterNouns.Length;
}

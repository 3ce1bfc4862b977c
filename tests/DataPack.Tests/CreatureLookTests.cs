/*
 * Ties together three sources that can drift apart: the Korean texts, the model number in each
 * hero, enemy and boss row, and the model list in the assets file. Models reads that list in file
 * order, because a row's model number is an index into it. Agrees compares one row with the build
 * its name or race asks for and adds a line to the caller's list instead of failing, so one run
 * shows many mismatches. Changing a creature word or race text therefore also means changing the
 * tables here.
 */
using System.Text.Json;

namespace IdleBattle.Tests.DataPack;

/// <summary>
/// Looks and names agree: every hero, monster and boss row's model has the shape family (and the extra
/// parts) that its name, as the player reads it, calls for.
/// </summary>
public sealed class CreatureLookTests
{
    /// <summary>What a creature word asks of a model: its shape family and the parts it must have.</summary>
    private static readonly (string Word, string Shape, string[] Parts)[] Nouns =
    {
        ("슬라임", "slime", []), ("박쥐", "bat", []), ("늑대", "beast", []), ("거미", "spider", []), ("고블린", "goblin", ["skin"]),
        ("해골 병사", "skeleton", []), ("버섯", "mushroom", []), ("멧돼지", "beast", ["tusks"]), ("골렘", "golem", []),
        ("임프", "winged", ["horns"]), ("전갈", "scorpion", []), ("도마뱀", "reptile", []), ("까마귀", "bird", []), ("유령", "spirit", []),
        ("트롤", "troll", ["skin"]), ("가고일", "golem", ["leatherWings"]), ("정령", "spirit", []), ("미믹", "mimic", []),
        ("하피", "harpy", []), ("망령", "spirit", []),
    };

    /// <summary>Races that are not people on two legs; every other race is.</summary>
    private static readonly Dictionary<string, (string Shape, string[] Parts)> Races = new()
    {
        ["언데드"] = ("skeleton", []), ["리치"] = ("skeleton", []), ["해골"] = ("skeleton", []),
        ["늑대인간"] = ("beast", []), ["켄타우로스"] = ("beast", []), ["용족"] = ("dragon", ["horns"]),
        ["정령"] = ("spirit", []), ["유령"] = ("spirit", []), ["그림자족"] = ("spirit", []),
        ["요정"] = ("winged", ["featherWings"]), ["천사"] = ("winged", ["featherWings"]), ["악마"] = ("winged", ["leatherWings", "horns"]),
        ["골렘"] = ("golem", []), ["기계인"] = ("golem", []), ["수정족"] = ("golem", []),
        ["하피"] = ("harpy", []), ["조류족"] = ("bird", []), ["고블린"] = ("goblin", ["skin"]), ["트롤"] = ("troll", ["skin"]), ["슬라임"] = ("slime", []), ["버섯족"] = ("mushroom", []),
        ["나무정령"] = ("plant", []), ["미노타우로스"] = ("humanoid", ["horns"]),
    };

    /// <summary>Families that fly.</summary>
    private static readonly string[] Fliers = { "bat", "bird", "spirit", "winged", "dragon", "harpy" };

    /// <summary>
    /// Parts is an empty array when the file gives none, so it can be searched without a null
    /// check.
    /// </summary>
    private sealed record Model(string Shape, string[] Parts, bool IsAir, string Color);

    /// <summary>Goblins are green-skinned, as the goblins of the fields are.</summary>
    private static bool IsGreen(string hex)
    {
        // Expects "#rrggbb". Green must lead both other channels by more than 20: #4a8f3c is 74,
        // 143, 60 and passes, while #808a70 is 128, 138, 112 and fails because 138 is not above
        // 148.
        int r = Convert.ToInt32(hex[1..3], 16), g = Convert.ToInt32(hex[3..5], 16), b = Convert.ToInt32(hex[5..7], 16);
        return g > r + 20 && g > b + 20;
    }

    private static List<Model> Models()
    {
        // ToList has to finish before the document is disposed on return; the records hold only
        // strings and a bool, so they outlive it.
        using var doc = JsonDocument.Parse(File.ReadAllText(IdleBattle.DataPack.AssetsFile));
        // Only parts may be left out; GetProperty throws when shape, isAir or color is missing.
        return doc.RootElement.GetProperty("models").EnumerateArray().Select(m => new Model(m.GetProperty("shape").GetString()!,
            m.TryGetProperty("parts", out var p) ? p.EnumerateArray().Select(x => x.GetString()!).ToArray() : [], m.GetProperty("isAir").GetBoolean(), m.GetProperty("color").GetString()!)).ToList();
    }

    /// <summary>
    /// Parts beyond the wanted ones are accepted; only missing ones count against the model.
    /// </summary>
    private static void Agrees(List<string> wrong, string row, string name, Model model, string shape, string[] parts)
    {
        // && binds tighter than ||, so the leatherWings exception belongs to the flying check
        // alone: a gargoyle, a golem with leather wings, passes whether it flies or stands, while
        // a plain golem that flies is reported.
        if (model.Shape != shape || parts.Any(p => !model.Parts.Contains(p)) || model.IsAir != Fliers.Contains(shape) && !model.Parts.Contains("leatherWings")
            || shape == "goblin" && !IsGreen(model.Color))
            wrong.Add($"{row} \"{name}\": {model.Shape} [{string.Join(", ", model.Parts)}]{(model.IsAir ? " flying" : "")}, wanted {shape} [{string.Join(", ", parts)}]");
    }

    [Fact]
    public void Every_monster_and_boss_has_the_build_its_name_calls_for()
    {
        var models = Models();
        var wrong = new List<string>();
        var enemies = Repo.Table("enemy");
        for (int e = 0; e < enemies.CountEntities; e++)
        {
            string name = Repo.Text("mn" + e);
            // A monster's creature word comes last in its name. The space before it keeps a word
            // from matching the tail of a longer one, and the longest match wins. With no match
            // FirstOrDefault gives a tuple whose Word is null.
            var noun = Nouns.Where(n => name.EndsWith(" " + n.Word, StringComparison.Ordinal)).OrderByDescending(n => n.Word.Length).FirstOrDefault();
            // Stops at once, unlike a wrong build, because without a noun there is nothing to
            // compare the model with.
            Assert.True(noun.Word != null, $"monster {e} \"{name}\" names no creature the test knows");
            Agrees(wrong, "monster " + e, name, models[enemies.GetColumn("model")!.GetInt(e)], noun.Shape, noun.Parts);
        }
        var bosses = Repo.Table("boss");
        for (int b = 0; b < bosses.CountEntities; b++)
        {
            string name = Repo.Text("bn" + b);
            var model = models[bosses.GetColumn("model")!.GetInt(b)];
            // Boss names put the creature word first, so the space moves behind it. Any boss whose
            // name starts with none of the words is held to the horned dragon build below,
            // including one given a new creature word that is not yet in Nouns.
            var noun = Nouns.Where(n => name.StartsWith(n.Word + " ", StringComparison.Ordinal)).OrderByDescending(n => n.Word.Length).FirstOrDefault();
            if (noun.Word == null) Agrees(wrong, "boss " + b, name, model, "dragon", ["horns"]); // the king of the abyss past the last stage
            else Agrees(wrong, "boss " + b, name, model, noun.Shape, noun.Parts);
        }
        // Limits the message to the first 20 mismatches; the check itself covers the full list.
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Take(20)));
    }

    [Fact]
    public void Every_hero_has_the_build_of_its_race()
    {
        var models = Models();
        var heroes = Repo.Table("creatureBase");
        var wrong = new List<string>();
        for (int h = 0; h < heroes.CountEntities; h++)
        {
            // The lookup uses the displayed race text, not the race number, so rewording a text in
            // the pack without its key in Races turns the expected build into a plain humanoid.
            string race = Repo.Text("Race" + heroes.GetColumn("typeRace")!.GetInt(h));
            var (shape, parts) = Races.TryGetValue(race, out var kind) ? kind : ("humanoid", Array.Empty<string>());
            Agrees(wrong, "hero " + h, race, models[heroes.GetColumn("model")!.GetInt(h)], shape, parts);
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Take(20)));
    }

    [Fact]
    public void Stage_one_shows_monsters_of_different_builds()
    {
        var models = Models();
        var stage = Repo.Table("stage");
        var enemies = Repo.Table("enemy");
        var shapes = stage.GetColumn("aMonster")!.GetIntList(0).Select(m => models[enemies.GetColumn("model")!.GetInt(m)].Shape).ToList();
        // Distinct drops repeats, so equal counts mean that no two monsters of stage row 0 share a
        // shape family.
        Assert.Equal(shapes.Count, shapes.Distinct().Count());
    }
}

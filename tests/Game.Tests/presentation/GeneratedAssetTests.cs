/*
 * Checks that the generated sprites, models, effects, sounds and music agree with the asset list
 * and with the names used by the presentation code. Tests about the real list load it through
 * BuiltList, while tests about single rules parse the small Fixture or inline JSON, so their
 * expected numbers stay fixed. Sprites, Models and Effects are reached through static members, so
 * a test creates its host and registers a source before it asks them for anything. The wide checks
 * draw in parallel, collect the failing names and assert once at the end, which makes one run
 * report all failures.
 */
using System.Collections.Concurrent;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests;

public class GeneratedAssetTests
{
    /// <summary>
    /// Stderr logging is switched off before the host is built, so that start-up output is covered
    /// too. Callers own the host and dispose it with using.
    /// </summary>
    private static HeadlessHost NewHost()
    {
        Log.ToStandardError = false;
        return new HeadlessHost();
    }

    /// <summary>The asset list built beside the test binaries (data/assets.json).</summary>
    private static AssetList BuiltList()
    {
        // Load returns null for an absent file, so this check comes first and names the path
        // instead of leaving a null reference to surface later.
        Assert.True(File.Exists(DataPack.AssetsFile), $"{DataPack.AssetsFile} is missing");
        return AssetList.Load(DataPack.AssetsFile)!;
    }

    /// <summary>Every numbered name is checked by rule; a spread of them is drawn.</summary>
    private static bool Drawn(AssetList.AtlasEntry atlas, string name, int index) =>
        !atlas.IsNumbered || index < atlas.Sprites.Count || index % 29 == 0 || name == atlas.NumberName(atlas.Last);

    [Fact]
    public void Every_sprite_of_the_asset_list_resolves_to_generated_art()
    {
        using var host = NewHost();
        var list = BuiltList();
        var art = new GeneratedArt();
        // Registered here so that the Sprites.Get calls at the end of the test can reach this art
        // through the normal lookup.
        Sprites.AddSource(art);
        // Index is the position within its own atlas, not in the flattened list; Drawn compares it
        // with that atlas's sprite count.
        var entries = list.Atlases.SelectMany(a => a.AllNames.Select((n, i) => (Atlas: a, Name: n, Index: i))).ToList();
        // Without this floor, an empty or truncated list would pass the checks below with nothing
        // to check.
        Assert.True(entries.Count > 2500, $"only {entries.Count} sprites listed");
        var unknown = entries.Where(e => !art.Knows(e.Atlas.Name, e.Name)).Select(e => $"{e.Atlas.Name}/{e.Name}").ToList();
        Assert.True(unknown.Count == 0, "no art: " + string.Join(", ", unknown.Take(40)));

        // For a numbered atlas with 3 entries in Sprites, this keeps indexes 0, 1, 2, 29, 58 and
        // so on, plus the last number. Atlases that are not numbered are drawn in full.
        var drawn = entries.Where(e => Drawn(e.Atlas, e.Name, e.Index)).ToList();
        // The loop body runs on several threads, so failures go into a concurrent bag and are
        // asserted after the loop.
        var bad = new ConcurrentBag<string>();
        Parallel.ForEach(drawn, e =>
        {
            var frame = art.Create(e.Atlas.Name, e.Name);
            // A placeholder counts as a failure just like null, because it would otherwise hide
            // missing art behind a valid frame.
            if (frame == null || frame.IsPlaceholder || frame.Image.Width < 8 || frame.Image.Height < 8) bad.Add($"{e.Atlas.Name}/{e.Name}");
        });
        Assert.Empty(bad);
        foreach (var atlas in list.Atlases)
            Assert.False(Sprites.Get(atlas.Name, atlas.AllNames.First()).IsPlaceholder);
    }

    [Fact]
    public void Every_model_of_the_asset_list_has_a_design_from_its_entry()
    {
        using var host = NewHost();
        var list = BuiltList();
        var models = new GeneratedModels();
        // The parameterless constructor is expected to pick up the same built list, so the two
        // counts must match before entries are compared by index.
        Assert.Equal(list.Models.Count, models.Count);
        Assert.True(models.Count >= GeneratedModels.BuiltInCount);
        // These numbers must have a plan but are exempt from the comparison with their list entry.
        // They still go into the drawn sample below.
        var fixedNumbers = new[] { 0, 76, 189, 328, 337, 443, 446 };
        for (int n = 0; n < list.Models.Count; n++)
        {
            var entry = list.Models[n];
            var plan = models.Plan(n);
            Assert.NotNull(plan);
            // A null entry still needs a plan, which is why the skip comes after the null check;
            // it has no fields to compare.
            if (entry == null || fixedNumbers.Contains(n)) continue;
            // Checked before the comparison so that a shape with no mapping fails with its model
            // number and name.
            Assert.True(GeneratedModels.BodyOfShape(entry.Shape, entry.IsAir).HasValue, $"model {n}: shape '{entry.Shape}' has no body");
            Assert.Equal(GeneratedModels.BodyOfShape(entry.Shape, entry.IsAir), plan!.Look.Body);
            // Entry heights are multiples that the plan scales up: in Fixture, 1.5 becomes 180 and
            // 2 becomes 240, so one unit is 120.
            Assert.Equal(entry.Height * GeneratedModels.UnitsPerHeight, plan.Look.Height, 3);
            Assert.Equal((entry.IsAir, entry.IsRight), (plan.IsAir, plan.IsRight));
            // The entry has one colour, and its target depends on the body: a humanoid wears it as
            // cloth unless its parts list "skin"; other bodies carry it as skin.
            bool wears = plan.Look.Body == CreatureBody.Humanoid && !entry.Parts.Contains("skin");
            Assert.Equal(entry.Color.ToHex(), (wears ? plan.Look.Cloth : plan.Look.Skin).ToHex());
            Assert.Equal(GeneratedModels.FeaturesOf(entry.Shape, entry.Parts), plan.Look.Features);
        }
        // Count is one past the last valid number, and the answer there is null, not an exception.
        Assert.Null(models.Plan(list.Models.Count));

        // drawn: the named numbers, the first entry of each shape and facing, and a spread of the rest
        var sample = fixedNumbers
            .Concat(list.Models.Select((e, n) => (e, n)).Where(x => x.e != null).GroupBy(x => (x.e!.Shape, x.e.IsRight)).Select(g => g.First().n))
            .Concat(Enumerable.Range(0, list.Models.Count).Where(n => n % 41 == 0))
            .Distinct().ToList();
        var bad = new ConcurrentBag<string>();
        Parallel.ForEach(sample, n =>
        {
            var design = models.Design(n);
            // Facing is compared with the plan of the same number, so drawing may not lose what
            // planning decided.
            if (design == null || design.Parts.Count != 5 || design.Height < 40 || design.IsRight != models.Plan(n)!.IsRight) bad.Add(n.ToString());
        });
        Assert.Empty(bad);
    }

    [Fact]
    public void Every_effect_sound_and_music_track_of_the_asset_list_has_a_look_or_a_clip()
    {
        using var host = NewHost();
        var list = BuiltList();
        var effects = new GeneratedEffects();
        // Some of these groups are indexed directly below, so a missing one is reported by name
        // here instead of as a key lookup exception.
        foreach (var group in new[] { "click", "attack", "oneShot", "ambience", "loops", "magicCircle" })
            Assert.True(list.Effects.ContainsKey(group), $"effect group '{group}' is not listed");
        // The pattern fails for a null design as well as for one with no layers, so both land in
        // the same report.
        var noLook = list.Effects.SelectMany(g => g.Value.Select(n => (g.Key, n)))
            .Where(e => effects.Design(e.n) is not { Layers.Count: > 0 }).Select(e => $"{e.Key}/{e.n}").ToList();
        Assert.True(noLook.Count == 0, "no look: " + string.Join(", ", noLook));
        Assert.All(list.Effects["ambience"].Concat(list.Effects["loops"]).Concat(list.Effects["magicCircle"]),
            n => Assert.True(effects.Design(n)!.Looping, $"{n} does not loop"));

        var audio = new GeneratedAudio();
        Assert.Equal(list.Sounds, GeneratedAudio.SoundNames);
        Assert.Equal(list.Music, GeneratedAudio.MusicNames);
        // Sound clips are requested with the "_ac" prefix although the list stores bare names;
        // music tracks further down are requested by their bare name. A null clip and one of zero
        // duration both count as silent.
        var silent = list.Sounds.Where(n => audio.Create("_ac" + n) is not { Duration: > 0 }).ToList();
        Assert.True(silent.Count == 0, "no clip: " + string.Join(", ", silent));
        Assert.Equal(new[] { "Stage0", "Stage1", "Stage2", "Stage3", "Title", "Boss", "Victory" }, list.Music);
        foreach (var track in list.Music)
        {
            var clip = audio.Create(track)!;
            Assert.InRange(clip.Duration, 2f, 60f);
            Assert.Equal(clip.Length, clip.Samples.Length); // rendered on first use, to the length it promised
        }
        // A name outside the seven tracks gives null, not a substitute clip.
        Assert.Null(audio.Create("Bgm0"));
    }

    [Fact]
    public void The_asset_list_holds_every_effect_template_and_clip_the_presentation_names()
    {
        var list = BuiltList();
        var effect = new ManagerEffect();
        // Reflection reads the public string fields by name prefix, so a newly added template
        // field is checked without editing this query. The values come from a freshly constructed
        // ManagerEffect.
        var templates = typeof(ManagerEffect).GetFields()
            .Where(f => f.FieldType == typeof(string) && (f.Name.StartsWith("_prefab") || f.Name.StartsWith("_pEffect")))
            .Select(f => (Field: f.Name, Name: (string)f.GetValue(effect)!)).ToList();
        // Pins the total at 38, so that renamed fields cannot drop out of the prefix filter
        // unnoticed. Adding or removing a template field means updating this sum.
        Assert.Equal(16 + 11 + 11, templates.Count);
        // Click and attack names are left out, so a template listed only in one of those groups is
        // still reported as missing.
        var listed = list.Effects.Where(g => g.Key != "click" && g.Key != "attack").SelectMany(g => g.Value).ToHashSet();
        Assert.Empty(templates.Where(t => !listed.Contains(t.Name)).Select(t => t.Field));
        Assert.Equal(14, list.Effects["click"].Count);
        // Order matters in this group: the name at position n must parse to an effect whose click
        // index is n, from 0 to 13.
        Assert.Equal(Enumerable.Range(0, 14), list.Effects["click"].Select(n => ManagerEffect.ClickIndex(Enum.Parse<Enums.Effect>(n))));
        Assert.All(list.Effects["attack"], n => Assert.True(Enum.IsDefined(typeof(Enums.Effect), n), n));
        // The attack code is used directly as the list index, so reordering the group breaks the
        // match. Position 0 is not compared here; its name only has to be a defined effect.
        for (int code = 1; code <= 35; code++)
            Assert.Equal(Enums.GetAttackEffect(code).ToString(), list.Effects["attack"][code]);

        // Both enums resolve through ClipOf, where null means the value has no clip. Several
        // values may share a clip, hence Distinct before counting.
        var clips = Enum.GetValues<Enums.Sfx>().Select(GlobalSfx.ClipOf)
            .Concat(Enum.GetValues<Enums.Effect>().Select(GlobalSfx.ClipOf))
            .Where(c => c != null).Select(c => c!.Value.Clip).Distinct().ToList();
        Assert.Equal(49, clips.Count);
        // The check runs one way: each clip named by the code must be listed, but the list may
        // hold further sounds.
        Assert.Empty(clips.Except(list.Sounds));
    }

    [Fact]
    public void The_fonts_of_the_asset_list_are_in_the_fonts_folder()
    {
        var list = BuiltList();
        // Climbs from the test binaries until it finds the folder holding the solution file. If
        // none does, Parent ends at null and the assertion after the loop fails.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "IdleBattle.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        // Sorting and then reversing gives descending order, so the result does not depend on the
        // order of keys in the list.
        Assert.Equal(new[] { "Numbers", "NotoSans" }, list.Fonts.Keys.Order().Reverse());
        foreach (var file in list.Fonts.Values)
            Assert.True(File.Exists(Path.Combine(dir!.FullName, "assets", "fonts", file)), $"font {file} is missing");
    }

    /// <summary>
    /// Null content means the file is never created, which must be silent; the cut-off JSON must
    /// log exactly one error. Load returns null in both cases.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("{ \"models\": [ { \"shape\": ", 1)]
    public void An_absent_list_leaves_the_built_in_rules_and_an_unreadable_one_is_logged(string? content, int errors)
    {
        Log.ToStandardError = false;
        string path = Path.Combine(Path.GetTempPath(), $"assets-{Guid.NewGuid():N}.json");
        if (content != null) File.WriteAllText(path, content);
        // File.Delete does nothing when the file is absent, so the cleanup also suits the case
        // that never wrote one.
        try
        {
            // The capture has to be open before Load runs, or the logged error would be missed.
            using var capture = new LogCapture();
            Assert.Null(AssetList.Load(path));
            Assert.Equal(errors, capture.Errors.Count());
        }
        finally { File.Delete(path); }
    }

    /// <summary>
    /// Tests address these entries by position, so inserting or reordering breaks them. Entries 1
    /// and 2 differ only in name and facing, and entry 3 is null on purpose. Entry 2 must stay the
    /// only one with "isRight": false, because the mirror test flips it by text replacement.
    /// </summary>
    private const string Fixture = """
        { "models": [
            { "name": "companion", "shape": "slime", "color": "#FFFFFF", "height": 1, "isAir": false, "isRight": true },
            { "name": "a", "shape": "beast", "color": "#3366CC", "height": 1.5, "isAir": false, "isRight": true },
            { "name": "b", "shape": "beast", "color": "#3366CC", "height": 1.5, "isAir": false, "isRight": false },
            null,
            { "name": "d", "shape": "dragon", "color": "#CC3333", "height": 2, "isAir": true, "isRight": true },
            { "name": "e", "shape": "plant", "color": "#33CC33", "height": 1, "isAir": false, "isRight": true } ] }
        """;

    [Fact]
    public void A_model_takes_its_body_colour_size_and_facing_from_its_entry()
    {
        var models = new GeneratedModels(AssetList.Parse(Fixture));
        // The null entry counts, so the numbers run from 0 to 5 and 6 is the first without a
        // design.
        Assert.Equal(6, models.Count);
        Assert.Null(models.Design(6));

        var right = models.Plan(1)!;
        Assert.Equal((CreatureBody.Beast, 180f, "3366CC", false, true), (right.Look.Body, right.Look.Height, right.Look.Skin.ToHex(), right.IsAir, right.IsRight));
        // The dragon entry lists no parts, so its horns and its Flyer body come from the shape
        // alone.
        var dragon = models.Plan(4)!;
        Assert.Equal((CreatureBody.Flyer, 240f, true, true), (dragon.Look.Body, dragon.Look.Height, dragon.IsAir, dragon.Look.Horns));
        Assert.Equal(CreatureBody.Blob, models.Plan(5)!.Look.Body);
        Assert.Equal(CreatureBody.Humanoid, models.Plan(3)!.Look.Body); // an empty entry shows the fallback model's look

        // the same creature facing left is the mirror image of it facing right
        var a = models.Design(1)!;
        // The replacement turns entry 2 to the right and keeps its number, so facing is the only
        // difference between this design and the left-facing one.
        var b = new GeneratedModels(AssetList.Parse(Fixture.Replace("\"isRight\": false", "\"isRight\": true"))).Design(2)!;
        var left = models.Design(2)!;
        Assert.False(left.IsRight);
        for (int i = 0; i < left.Parts.Count; i++)
        {
            // Mirroring negates the pivot's X and keeps Y; with the image alone flipped, parts
            // would attach on the wrong side.
            Assert.Equal(new Vector2(-b.Parts[i].Pivot.X, b.Parts[i].Pivot.Y), left.Parts[i].Pivot);
            var (img, mirror) = (b.Parts[i].Frame.Image, left.Parts[i].Frame.Image);
            Assert.Equal((img.Width, img.Height), (mirror.Width, mirror.Height));
            // Column x must equal column Width - 1 - x of the mirror: in an image 10 wide, column
            // 0 matches column 9.
            for (int y = 0; y < img.Height; y++)
                for (int x = 0; x < img.Width; x++) Assert.Equal(img.GetPixel(x, y), mirror.GetPixel(img.Width - 1 - x, y));
        }
        Assert.True(a.IsRight);
    }

    /// <summary>
    /// Horns are reported apart from the features: "leatherWings,horns" yields LeatherWings plus a
    /// true horns value. Features can also come from the shape alone, as for skeleton and bat, and
    /// "tusks,spikes" yields only Tusks.
    /// </summary>
    [Theory]
    [InlineData("spider", "", CreatureBody.Spider, CreatureFeature.None, false)]
    [InlineData("scorpion", "", CreatureBody.Scorpion, CreatureFeature.None, false)]
    [InlineData("reptile", "", CreatureBody.Reptile, CreatureFeature.None, false)]
    [InlineData("mushroom", "", CreatureBody.Mushroom, CreatureFeature.None, false)]
    [InlineData("mimic", "", CreatureBody.Mimic, CreatureFeature.None, false)]
    [InlineData("skeleton", "", CreatureBody.Humanoid, CreatureFeature.Bones, false)]
    [InlineData("winged", "leatherWings,horns", CreatureBody.Humanoid, CreatureFeature.LeatherWings, true)]
    [InlineData("bird", "", CreatureBody.Flyer, CreatureFeature.FeatherWings, false)]
    [InlineData("bat", "", CreatureBody.Flyer, CreatureFeature.LeatherWings, false)]
    [InlineData("beast", "tusks,spikes", CreatureBody.Beast, CreatureFeature.Tusks, false)]
    [InlineData("golem", "leatherWings,horns", CreatureBody.Golem, CreatureFeature.LeatherWings, true)]
    public void Each_shape_family_draws_its_own_build_with_the_parts_it_lists(string shape, string parts, CreatureBody body, CreatureFeature features, bool horns)
    {
        // Turns "tusks,spikes" into ["tusks","spikes"]. Empty text is handled apart because
        // splitting it gives one empty string, which would become a nameless part.
        var list = parts.Length == 0 ? "[]" : "[" + string.Join(",", parts.Split(',').Select(p => $"\"{p}\"")) + "]";
        // With two dollar signs, single braces stay literal JSON and only double braces insert
        // values. The leading null puts the tested entry at number 1.
        var models = new GeneratedModels(AssetList.Parse($$"""
            { "models": [ null, { "name": "x", "shape": "{{shape}}", "parts": {{list}}, "color": "#886644", "height": 1.2, "isAir": false, "isRight": false } ] }
            """));
        var plan = models.Plan(1)!;
        Assert.Equal((body, features, horns), (plan.Look.Body, plan.Look.Features, plan.Look.Horns));
        var design = models.Design(1)!;
        Assert.Equal(5, design.Parts.Count);
        // The first part is left out of the size check; the other four must each have a visible
        // image.
        Assert.All(design.Parts.Skip(1), p => Assert.True(p.Frame.Image.Width > 8 && p.Frame.Image.Height > 8, $"{shape}: part {p.Name} is empty"));
    }

    [Fact]
    public void A_left_facing_model_turned_right_swings_like_a_right_facing_one()
    {
        using var host = NewHost();
        // CreateNow takes its designs from this static source, so it is set before either model is
        // created.
        Models.Source = new GeneratedModels(AssetList.Parse(Fixture));
        BattleMotions.Register(host.World);
        var slot = host.World.CreateObject("slot");
        var right = Models.CreateNow(slot, 1)!;
        var left = Models.CreateNow(slot, 2)!;
        // Both are told to face right: model 1 was drawn that way, while model 2 was drawn facing
        // left and has to be flipped.
        right.FacingRight = true;
        left.FacingRight = true;
        host.Step();
        right.Animator.SetTrigger(BattleMotions.Attack);
        left.Animator.SetTrigger(BattleMotions.Attack);
        // Five steps stop inside the attack motion, while the part is still turned.
        host.Step(5);
        float turn = right.Parts[4].RotationZ;
        // Rules out zero first, since two motionless parts would satisfy the opposite-angle check
        // below.
        Assert.NotEqual(0, turn);
        // The left-drawn model is flipped by a pose scale of -1 on X, which reverses the visible
        // direction of rotation. Its part must therefore turn by the opposite angle to look the
        // same.
        Assert.Equal(-turn, left.Parts[4].RotationZ, 3);
        Assert.Equal(-1, left.Pose.LocalScale.X, 3);
    }

    [Fact]
    public void The_seven_battle_triggers_play_short_motions_that_return_to_rest_and_a_switched_off_animator_ignores_them()
    {
        using var host = NewHost();
        Models.Source = new GeneratedModels(AssetList.Parse(Fixture));
        BattleMotions.Register(host.World);
        var model = Models.CreateNow(host.World.CreateObject("slot"), 1)!;
        host.Step();
        Assert.Equal(7, BattleMotions.Triggers.Count);
        foreach (var trigger in BattleMotions.Triggers)
        {
            Assert.True(model.Animator.SetTrigger(trigger), trigger);
            bool moved = false;
            // Looks for a change in any of the first 12 steps, because a motion may pass through
            // its rest values at a single sampled step.
            for (int i = 0; i < 12; i++)
            {
                host.Step();
                // A motion may use only position, rotation, scale or the one part, so a change in
                // any of them counts.
                moved |= model.Pose.LocalPosition != Vector3.Zero || model.Pose.RotationZ != 0 || model.Parts[4].RotationZ != 0
                         || model.Pose.LocalScale != Vector3.One;
            }
            Assert.True(moved, trigger);
            // One more second must be enough for the motion to end and leave the pose at rest,
            // ready for the next trigger.
            host.RunSeconds(1f);
            Assert.False(model.Animator.IsPlaying, trigger);
            Assert.Equal(Vector3.Zero, model.Pose.LocalPosition);
            Assert.Equal(0, model.Parts[4].RotationZ, 3);
        }
        // SetTrigger reports through its result whether a motion started: false for an unknown
        // name, and false for a known one while the animator is disabled.
        Assert.False(model.Animator.SetTrigger("triggerAnimDance"));
        model.Animator.Enabled = false;
        Assert.False(model.Animator.SetTrigger(BattleMotions.Attack));
        // The extra steps show that the refused trigger was not kept and played later.
        host.Step(10);
        Assert.Equal(Vector3.Zero, model.Pose.LocalPosition);
    }

    [Fact]
    public void Every_weather_fills_the_screen_from_its_first_frame_and_only_its_own_name_plays_it()
    {
        using var host = NewHost();
        GeneratedAssets.Install(host.World);
        foreach (var weather in Enum.GetValues<Weather>())
        {
            var effect = Effects.PlayAt(null, weather.ToString(), Vector2.Zero)!;
            Assert.True(effect.IsLooping, weather.ToString());
            // No host step has run since PlayAt, so these particles must exist from the start and
            // not build up over time.
            Assert.True(effect.LiveParticles > 3, weather.ToString());
            effect.GameObject.Destroy();
        }
        // Enum parsing in .NET accepts digits such as "3", so numeric text has to be refused
        // explicitly. Lower-case "fog" has no design either.
        Assert.Null(Effects.Design("3"));
        Assert.Null(Effects.Design("fog"));
    }

    [Theory]
    [InlineData(0)] [InlineData(76)] [InlineData(189)] [InlineData(328)] [InlineData(337)] [InlineData(443)] [InlineData(446)] [InlineData(200)]
    public void The_model_numbers_the_game_names_have_complete_models(int number)
    {
        using var host = NewHost();
        // IsType also fails on null, so a number without a design stops here.
        var design = Assert.IsType<ModelTemplate>(new GeneratedModels().Design(number));
        Assert.Equal(5, design.Parts.Count);
        Assert.True(design.Height > 40);
        Assert.Equal(0.2f, design.DurationAttack);
        // The range matches the attack codes 1 to 35 that are compared with the list's attack
        // group.
        Assert.InRange(design.EffectAttackCritical, 1, 35);
    }

    [Fact]
    public void Without_a_list_the_models_are_the_built_in_numbers_and_neighbours_differ()
    {
        var models = new GeneratedModels(null);
        Assert.Equal(GeneratedModels.BuiltInCount, models.Count);
        // Both ends of the range are probed: one below the first number and one past the last give
        // null.
        Assert.Null(models.Design(-1));
        Assert.Null(models.Design(GeneratedModels.BuiltInCount));
        // Compares the pixels of the same part in models 10 and 11; a generator that ignored the
        // number would make them equal.
        var a = models.Design(10)!.Parts[2].Frame.Image.Pixels;
        var b = models.Design(11)!.Parts[2].Frame.Image.Pixels;
        Assert.False(a.AsSpan().SequenceEqual(b));
    }

    [Fact]
    public void An_unknown_sprite_name_has_no_art_and_shows_the_placeholder_once_logged()
    {
        using var host = NewHost();
        // Announced before the lookup, so that the host treats this error as expected when it is
        // logged.
        host.ExpectErrors("noSuchSprite");
        var art = new GeneratedArt();
        Assert.False(art.Knows("ui", "noSuchSprite"));
        Assert.Null(art.Create("ui", "noSuchSprite"));
        Sprites.AddSource(art);
        Assert.True(Sprites.Get("ui", "noSuchSprite").IsPlaceholder);
        // The second lookup must return the placeholder again without a second log line, which the
        // single expected error below confirms.
        Assert.True(Sprites.Get("ui", "noSuchSprite").IsPlaceholder);
        Assert.Single(host.ExpectedErrors);
    }

    [Fact]
    public void Each_atlas_has_a_sample_sprite()
    {
        using var host = NewHost();
        var art = new GeneratedArt();
        // Ties the generator's atlas names to those in the list, so the loop below covers each
        // listed atlas.
        Assert.Equal(BuiltList().Atlases.Select(a => a.Name), GeneratedArt.Atlases);
        foreach (var atlas in GeneratedArt.Atlases)
            Assert.NotNull(art.Create(atlas, GeneratedArt.SampleName(atlas)));
    }
}

/*
 * Damages one full save in many ways and runs the results through a single title that stays open.
 * A first shell plays briefly and encodes the save, Written cuts it into elements, and Damaged
 * builds the bytes for each case from them. The loop writes those bytes to the slot, lets the
 * title read them, and then checks either the refusal or the complete load. The random source has
 * a fixed seed and is shared by all cases, so an added or removed draw changes the cases after it.
 * State also carries over from case to case, because loaded saves stay in the shell.
 */
using System.Globalization;
using System.Text;
using IdleBattle.Engine;
using IdleBattle.TestSupport;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Cloud;

/// <summary>
/// A full saved game written by the game, damaged in seeded ways and fed one after another through
/// one headless title: each damaged save is refused with one line, or offered and loaded with every
/// changed value as it was written; none locks the title, which starts play at the end.
/// </summary>
public sealed class SavedGameFuzzTests() : DataFolderTest("idlebattle-savefuzz")
{
    /// <summary>
    /// The kinds are taken in turn: with ten kinds, 36 cases give the first six kinds four runs and
    /// the last four three runs.
    /// </summary>
    private const int Cases = 36;

    /// <summary>
    /// The order matters, because the loop picks a kind by case number and the draws follow from
    /// it.
    /// </summary>
    private enum Damage { Cut, Flip, Digit, Range, Fraction, Text, HeroSlot, Extra, Missing, Encoding }

    /// <summary>Damages that always leave a value this build never writes: the save must be refused.</summary>
    private static bool MustRefuse(Damage damage) => damage is Damage.Cut or Damage.Range or Damage.Fraction or Damage.Text
        or Damage.HeroSlot or Damage.Encoding;

    /// <summary>The elements of a save text as written, cut by the game's own cutter (positions are those of the array).</summary>
    private static List<string> Written(string text)
    {
        // Scanning starts after the opening bracket, and an element ends at a comma outside quotes
        // and nested brackets. The text [1,"a,b",{"x":1}] gives three parts: 1, then "a,b" with
        // its comma, then {"x":1}.
        var parts = new List<string>();
        int start = 1, depth = 0;
        bool inside = false;
        for (int i = 1; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '"') inside = !inside;
            if (inside) continue;
            if (c is '[' or '{') depth++;
            else if (c is ']' or '}') depth--;
            // Depth falls below zero only at the bracket that closes the array, which ends the
            // last element.
            if ((c == ',' && depth == 0) || depth < 0)
            {
                parts.Add(text[start..i]);
                start = i + 1;
            }
        }
        return parts;
    }

    private static string Join(IEnumerable<string> parts) => "[" + string.Join(",", parts) + "]";

    private static string Quoted(string text) => "\"" + text + "\"";

    private static readonly string[] Garbage = ["garbage", "not a date", "n10n90n10n10n10", "eee5õ55OpOpOpOp5555", "{broken", "열세글자가넘는아주긴이름입니다"];

    /// <summary>A damaged form of the save: its bytes, what was done, and the damage kind.</summary>
    private static (byte[] Bytes, string What) Damaged(string save, List<string> parts, Damage damage, Random random, ShellHost shell)
    {
        var slots = CloudLayout.Slots;
        // Works on a copy, since the same parts serve all later cases.
        var copy = parts.ToList();
        int Pick(Func<CloudSlot, bool> where)
        {
            // Damage has an effect only where the reader looks, so a candidate must be read, lie
            // within the save and have a guard that holds for the current stores. At least one
            // slot must match, or the indexing below throws.
            var candidates = slots.Where(s => s.IsRead && s.Position < copy.Count && s.GuardHolds(shell.CloudStores) && where(s)).ToList();
            return candidates[random.Next(candidates.Count)].Position;
        }
        string Set(int p, string value)
        {
            copy[p] = value;
            return $"{p} ({slots[p].Name}) := {(value.Length > 40 ? value[..40] : value)}";
        }
        string what;
        switch (damage)
        {
            case Damage.Cut:
                // The cut keeps at least one character and always loses the closing bracket, so no
                // cut text is a complete array.
                int cut = random.Next(1, save.Length - 1);
                return (Tools.GetBytes(save[..cut]), $"cut at {cut}");
            case Damage.Flip:
            {
                var chars = save.ToCharArray();
                int at = random.Next(1, chars.Length - 1);
                // Flips one of the seven low bits, which turns '0' into '1' for bit 0. The result
                // may still be a valid save, so this kind may be offered.
                chars[at] = (char)(chars[at] ^ (1 << random.Next(7)));
                return (Tools.GetBytes(new string(chars)), $"char {at} flipped to '{chars[at]}'");
            }
            case Damage.Digit:
            {
                int p = Pick(s => s.Kind is CloudKind.Int or CloudKind.Long && parts[s.Position].Length > 0 && char.IsAsciiDigit(parts[s.Position][^1]));
                string value = parts[p];
                // Only the last digit is replaced, so 40 may become 47, or stay 40 when the same
                // digit is drawn.
                what = Set(p, value[..^1] + (char)('0' + random.Next(10)));
                break;
            }
            case Damage.Range:
            {
                // A bounded whole number past its bounds, an index naming no entry of its table, or a float past its range.
                int p = Pick(s => (s.Kind is CloudKind.Int && (s.Min > int.MinValue || s.Max < int.MaxValue || s.Holds != null))
                                  || (s.Kind is CloudKind.Float && s.FloatMax < float.MaxValue));
                var slot = slots[p];
                // A float gets its maximum plus 1 to 1000. A slot with a Holds check gets
                // 99,999,999 in about half of the draws. Otherwise the value lies one past a
                // bound: a slot of 0 to 5 gets -1 or 6.
                long value = slot.Kind == CloudKind.Float ? (long)slot.FloatMax + 1 + random.Next(1000)
                    : slot.Holds != null && random.Next(2) == 0 ? 99_999_999
                    : random.Next(2) == 0 && slot.Min > int.MinValue ? slot.Min - 1 : slot.Max + 1;
                what = Set(p, value.ToString(CultureInfo.InvariantCulture));
                break;
            }
            case Damage.Fraction:
            {
                int p = Pick(s => s.Kind is CloudKind.Int or CloudKind.Long);
                // Even .0 has to be refused: 40.0 equals 40, but the game never writes a whole
                // number that way.
                what = Set(p, parts[p] + (random.Next(2) == 0 ? ".0" : ".5"));
                break;
            }
            case Damage.Text:
            {
                // Needs a slot that has a reader for its text and holds a quoted value, so that
                // the garbage is really parsed.
                int p = Pick(s => s.Reads != null && parts[s.Position].StartsWith('"'));
                what = Set(p, Quoted(Garbage[random.Next(Garbage.Length)]));
                break;
            }
            case Damage.HeroSlot:
            {
                int heroes = shell.Creature._lData.Count;
                int p = Pick(s => s.Name.StartsWith("hero slot", StringComparison.Ordinal) || s.Name.StartsWith("stash slot", StringComparison.Ordinal));
                // Valid indices end at the hero count minus one, so the count itself is the
                // smallest value used here.
                what = Set(p, (random.Next(2) == 0 ? int.MaxValue : heroes + random.Next(1000)).ToString(CultureInfo.InvariantCulture));
                break;
            }
            case Damage.Extra:
            {
                // The first element stays in place and all elements after the insertion move up by
                // one, so values land in positions meant for others.
                int at = random.Next(1, copy.Count);
                string extra = new[] { "0", "-1", "\"\"", "7", "\"eee5555OpOpOpOp5555\"" }[random.Next(5)];
                copy.Insert(at, extra);
                what = $"{extra} inserted at {at}";
                break;
            }
            case Damage.Missing:
            {
                int at = random.Next(1, copy.Count);
                // Removes one to three values, limited to what is left, because RemoveRange throws
                // when asked to go past the end.
                int count = Math.Min(1 + random.Next(3), copy.Count - at);
                copy.RemoveRange(at, count);
                what = $"{count} values removed at {at}";
                break;
            }
            default:
                // The text itself is sound here and only its bytes are wrong, so a refusal must
                // come from the decoding.
                return random.Next(3) switch
                {
                    0 => (Encoding.UTF8.GetBytes(save), "UTF-8 bytes"),
                    1 => (Encoding.BigEndianUnicode.GetBytes(save), "UTF-16 high byte first"),
                    _ => (Tools.GetBytes("\uFEFF" + save), "a byte-order mark before the text"),
                };
        }
        return (Tools.GetBytes(Join(copy)), what);
    }

    /// <summary>An element's value as the positions read it.</summary>
    private static (CloudElementKind, long, float, string?) Value(CloudElement e) => (e.Kind, e.AsLong, e.AsFloat, e.AsText);

    [Fact]
    public void Damaged_forms_of_a_full_save_are_refused_with_one_line_or_loaded_whole_and_the_title_always_starts_play()
    {
        string played = Path.Combine(Folder, "played");
        string save;
        using (var first = new ShellHost(played))
        {
            first.StartGame();
            first.HireFirstHero();
            first.RunToFight();
            save = first.EncodeCloud();
        }
        var parts = Written(save);
        // Confirms that an index into parts is also a position in the layout, on which Pick and
        // Set rely.
        Assert.Equal(CloudLayout.Count, parts.Count);
        var original = ShellHost.Elements(save);

        var slot = new LocalSavedGameSlot(Folder);
        var random = new Random(56);
        using var shell = new ShellHost(Folder);
        shell.Host.ExpectErrors("save could not be read");
        shell.RunToTitle();
        var opening = shell.Opening;
        var saved = opening._playGameServiceSavedGames;
        var summary = shell.Bank._save!;
        int refused = 0, loaded = 0;
        var kinds = Enum.GetValues<Damage>();
        for (int i = 0; i < Cases; i++)
        {
            var damage = kinds[i % kinds.Length];
            var (bytes, what) = Damaged(save, parts, damage, random, shell);
            string label = $"case {i} ({damage}): {what}";
            // The title is reused, so an offer left by the case before is withdrawn before the new
            // bytes are read.
            opening.DisableCloudLoad();
            slot.Write(bytes, new SavedGameMetadata("Saved game", TimeSpan.Zero, DateTime.Now));

            // A new capture for each case keeps the error count free of lines from earlier cases.
            using var capture = new LogCapture();
            saved.Preload();
            Assert.True(shell.Host.RunUntil(() => saved._resultLoad != Enums.PlayResult.NoResult, 5), $"{label}: the read did not end");
            var errors = capture.Errors.ToList();
            bool offered = saved._resultLoad == Enums.PlayResult.Success;
            // The load result and the visible container must agree, whichever way the case went.
            Assert.True(offered == opening._goContainerSave.ActiveSelf, $"{label}: offered {offered}, container shown {opening._goContainerSave.ActiveSelf}");
            if (!offered)
            {
                refused++;
                Assert.True(errors.Count == 1 && errors[0].Contains("save could not be read"), $"{label}: {string.Join(" | ", errors)}");
                Assert.False(summary._hasLoadedCloudSave, label);
                continue;
            }
            // Checked in one direction only: the kinds not listed in MustRefuse may be refused or
            // offered, depending on the draw.
            Assert.False(MustRefuse(damage), $"{label}: offered");
            Assert.True(errors.Count == 0, $"{label}: {string.Join(" | ", errors)}");

            var damaged = ShellHost.Elements(Tools.GetString(bytes));
            opening.StartRoutine(opening.LoadCloud());
            // The condition also does work: while the load runs, it answers each question by
            // pressing button 1, however many there are.
            Assert.True(shell.Host.RunUntil(() =>
            {
                if (shell.IsAsking(1)) shell.Host.Click(shell.Dialog._aContainersBtns[1]!);
                return !opening.IsBusy();
            }, 30), $"{label}: the load did not end");
            Assert.True(capture.Errors.Count() == 0, $"{label}: {string.Join(" | ", capture.Errors)}");
            Assert.False(summary._hasLoadedCloudSave, $"{label}: the loaded save still counts as ahead");
            loaded++;
            // An inserted or removed value changes the count, and positions then no longer line up
            // with the original for comparison.
            if (damaged.Count != original.Count) continue;
            // Every value the damage changed is held as it was written.
            var again = ShellHost.Elements(shell.EncodeCloud());
            // Lists a position only if it is read, is no stamp, was changed by the damage, and
            // comes out of a new encoding with another value than the damaged save held.
            var changed = Enumerable.Range(0, damaged.Count)
                .Where(p => CloudLayout.Slots[p].IsRead && !CloudLayout.Slots[p].Name.StartsWith("stamp", StringComparison.Ordinal)
                            && Value(damaged[p]) != Value(original[p]) && Value(again[p]) != Value(damaged[p]))
                .Select(p => $"{p} {CloudLayout.Slots[p].Name}: {damaged[p]} loaded as {again[p]}");
            Assert.True(!changed.Any(), $"{label}: {string.Join(" | ", changed)}");
        }
        // Guards the test itself: without at least one refusal and one load, half of the checks
        // above would never have run.
        Assert.True(refused > 0 && loaded > 0, $"refused {refused}, loaded {loaded}");

        // After all cases the same title must still be able to start play.
        shell.StartGame();
        Assert.Equal(GameScenes.Play, shell.World.CurrentScene);
    }
}

/*
 * Checks the text binders of the opening, the play scene and the dex against the strings the game
 * really loads. Reflection gathers the labels and keys from a binder's public fields, so a field
 * added later is checked without a change here. The shell has to reach a scene before its binder
 * can be found.
 */
using System.Reflection;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>The scenes' label binders fill every label they hold from the real packaged strings.</summary>
public class TextBinderTests
{
    /// <summary>
    /// Takes public instance fields declared exactly as Label; OfType drops those that are null, so
    /// an unset label is passed over and not reported.
    /// </summary>
    private static IEnumerable<Label> LabelsOf(object binder) => binder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType == typeof(Label)).Select(f => f.GetValue(binder) as Label).OfType<Label>();

    /// <summary>
    /// Unlike the labels, a key left null stays in the sequence and is looked up like the others.
    /// </summary>
    private static IEnumerable<string?> KeysOf(object binder) => binder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType == typeof(string) && f.Name.StartsWith("_key", StringComparison.Ordinal)).Select(f => f.GetValue(binder) as string);

    [Fact]
    public void The_opening_and_play_binders_show_real_texts_for_every_label_and_key_they_hold()
    {
        using var shell = new ShellHost();
        shell.RunToTitle();
        var opening = shell.World.FindComponents<TextsOpening>().Single();
        // Assert.All passes on an empty sequence, so the minimum count is what shows that
        // reflection found labels at all.
        Assert.True(LabelsOf(opening).Count() >= 6);
        Assert.All(LabelsOf(opening), l => Assert.NotEqual(Book.Missing, l.Text));
        Assert.All(KeysOf(opening), k => Assert.NotEqual(Book.Missing, Book.Get(k)));
        Assert.Equal(Book.Get("OpeningUiFBload"), opening._labelFBLoad!.Text);

        shell.StartGame();
        var play = shell.World.FindComponents<TextsPlay>().Single();
        Assert.True(LabelsOf(play).Count() >= 15);
        Assert.All(LabelsOf(play), l => Assert.NotEqual(Book.Missing, l.Text));
        Assert.All(KeysOf(play), k => Assert.NotEqual(Book.Missing, Book.Get(k)));
        Assert.Equal(Book.Get("PlayUiMenu"), play._labelConfig!.Text);
        Assert.All(new[] { shell.Bank._stringKey!._keyIdleDrag0, shell.Bank._stringKey._keyIdleDrag1, shell.Bank._stringKey._keyIdleCanRebirth },
            k => Assert.NotEqual(Book.Missing, Book.Get(k)));
    }

    [Fact]
    public void The_dex_binders_join_two_keys_with_a_blank_and_leave_missing_labels_alone()
    {
        using var shell = new ShellHost();
        shell.RunToTitle();
        var go = shell.World.CreateObject("Dex");
        var label = Ui.Label(go, "Click", "", System.Numerics.Vector2.Zero);
        var dps = Ui.Label(go, "Dps", "", System.Numerics.Vector2.Zero);
        // Only two labels are set, so InitTexts has to pass over the others while they are null.
        // The DPS label joins one looked-up text with the fixed word "DPS", the click label joins
        // two looked-up texts.
        var binder = go.AddComponent<TextDexCreature>(b => { b._labelClickBase = label; b._labelDPSBase = dps; });
        binder.InitTexts();
        Assert.Equal(Book.Get("PopUpg0") + " " + Book.Get("MiscClickDmg"), label.Text);
        Assert.Equal(Book.Get("PopUpg0") + " DPS", dps.Text);
    }
}

/*
 * Turns the manager's six count arrays, one per trait, into a single coloured text and shows it in
 * one label. Open activates the panel and then rebuilds the text, and Close only hides it. The
 * text is a snapshot, so UpdateCounts has to run again when the counts change while the page is
 * shown.
 */
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The trait-count page: how many party heroes share each trait value, block by trait.</summary>
public class PopupCommanderInfo : Component
{
    [Wired] public PopupCommander _popupCommander = null!;
    [Wired] public ManagerCounts _managerCounts = null!;
    [Wired] public Panel _widget = null!;
    [Wired] public Label _labelCount = null!;

    public void Open()
    {
        GameObject.SetActive(true);
        _widget.Alpha = 1;
        UpdateCounts();
    }

    public void Close()
    {
        _widget.Alpha = 0;
        GameObject.SetActive(false);
    }

    public void UpdateCounts() => _labelCount.Text = CountText(_managerCounts);

    /// <summary>Race, Gender, House, Religion, Location, Individuality: each value counted above 0; gender counts from 0.</summary>
    public static string CountText(ManagerCounts counts)
    {
        var text = new StringBuilder();
        // First is the index where a block starts: entry 0 is listed for gender and skipped for
        // the other five traits.
        var blocks = new (string Word, int[] Counts, int First)[]
        {
            ("Race", counts._countRace, 1), ("Gender", counts._countGender, 0), ("House", counts._countHouse, 1),
            ("Religion", counts._countReligion, 1), ("Location", counts._countLocation, 1), ("Individuality", counts._countIndividuality, 1),
        };
        for (int b = 0; b < blocks.Length; b++)
        {
            var (word, values, first) = blocks[b];
            text.Append(b == 0 ? "[" : "\n\n[").Append(Book.Get(word)).Append("]\n");
            // The index completes the text key: with 3 heroes at index 2 of the Race block, the
            // name comes from key "Race2" and the number 3 is green. A block with no counted value
            // still keeps its heading.
            for (int v = first; v < values.Length; v++)
                if (values[v] > 0) text.Append('(').Append(Book.Get(word + v)).Append(" : ").Append("[64FF64]").Append(values[v]).Append("[-]) ");
        }
        return text.ToString();
    }
}

namespace IdleBattle;

/// <summary>
/// A run of positions the reader tests once: the fewest values the array holds to reach it, the
/// length it needs to hold every value it reads, and what a shorter array does.
/// </summary>
public sealed record CloudSection(int Start, int Needs, int End, CloudShortSave ShortSave, int LabelStep, int[] Read, int[] Defaults);

public static partial class CloudLayout
{
    /// <summary>The read positions grouped into sections, in order (the base block first).</summary>
    public static IReadOnlyList<CloudSection> Sections => _sections ??= BuildSections();

    private static IReadOnlyList<CloudSection>? _sections;

    private static IReadOnlyList<CloudSection> BuildSections()
    {
        var sections = new List<CloudSection>();
        var read = new List<int>();
        CloudSlot? first = null;
        void Close()
        {
            if (first == null) return;
            var defaults = read.Where(p => Slots[p].ShortDefault != null).ToArray();
            sections.Add(new CloudSection(first.Position, first.Needs, read[^1] + 1, first.ShortSave, first.LabelStep, read.ToArray(), defaults));
            read.Clear();
        }
        foreach (var slot in Slots)
        {
            if (!slot.IsRead)
            {
                if (slot.LabelStep != 0 || slot.ShortSave != CloudShortSave.Stop)
                    throw new InvalidOperationException($"Position {slot.Position} marks a section but is not read.");
                continue;
            }
            if (first == null || slot.Needs != first.Needs)
            {
                Close();
                first = slot;
            }
            else if (slot.LabelStep != 0 || slot.ShortSave != CloudShortSave.Stop)
                throw new InvalidOperationException($"Position {slot.Position} marks a section inside the one from {first.Position}.");
            read.Add(slot.Position);
        }
        Close();
        return sections;
    }
}

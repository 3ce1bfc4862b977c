using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The row of small marks a stash cell and a hero list cell show for what a hero wears: six
/// equipment slots, four artifact parts and five jewel sockets, each lit when filled.
/// </summary>
public static class WornMarks
{
    public const int Items = DataItem.EquipSlots, Artifacts = 4, Jewels = 5, Count = Items + Artifacts + Jewels;
    private static readonly Rgba ItemTint = new(0.7f, 0.75f, 0.9f), ArtifactTint = new(0.75f, 0.5f, 1f), JewelTint = new(0.4f, 0.9f, 0.6f);

    /// <summary>Builds the marks in one row centred on the parent.</summary>
    public static Sprite[] Build(GameObject parent, float step, Vector2 size, int depth)
    {
        var marks = new Sprite[Count];
        for (int k = 0; k < Count; k++)
        {
            var tint = k < Items ? ItemTint : k < Items + Artifacts ? ArtifactTint : JewelTint;
            marks[k] = ShellArt.Sprite(parent, "Worn" + k, ShellArt.UiAtlas, "slotHero", new Vector2((k - (Count - 1) / 2f) * step, 0), size, tint, depth);
        }
        return marks;
    }

    /// <summary>Lights the marks of a hero of the hero table, or of a random hero when randomIndex is not -1.</summary>
    public static void Show(Sprite[] marks, int hero, int randomIndex)
    {
        var bank = Bank._ins!;
        bool isRandom = randomIndex != -1;
        int owner = isRandom ? randomIndex : hero;
        for (int k = 0; k < Items; k++)
            Light(marks, k, (isRandom ? bank._randomHero!.GetIndexItem(owner, k) : bank._item!.GetIndexItemInHero(owner, k)) != -1);
        var artifacts = isRandom ? bank._artifact!._aArtifactRandomMerc : bank._artifact!._aArtifactMerc;
        var parts = (uint)owner < (uint)artifacts.Length ? artifacts[owner].aSlot : null;
        for (int j = 0; j < Artifacts; j++) Light(marks, Items + j, parts != null && j < parts.Length && parts[j].index != -1);
        var sockets = isRandom ? bank._jewel!._aJewelRandomMerc : bank._jewel!._aJewelMerc;
        var jewels = (uint)owner < (uint)sockets.Length ? sockets[owner] : default;
        for (int s = 0; s < Jewels; s++) Light(marks, Items + Artifacts + s, jewels.TypeAt(s + 1) != Jewel.Empty);
    }

    private static void Light(Sprite[] marks, int k, bool isFilled)
    {
        marks[k].Alpha = isFilled ? 1f : 0.2f;
    }
}

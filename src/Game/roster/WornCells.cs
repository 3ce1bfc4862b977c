using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The row of small cells a stash cell and a hero list cell show for what a hero wears: its six
/// equipment items, its four artifacts (cells in state Shelter) and its five jewels in the order Dmg,
/// DmgAll, Click, ClickAll, Both. The cells only show: their touch areas are off, so a tap reaches the
/// cell they sit on.
/// </summary>
public sealed class WornCells
{
    public const int Items = DataItem.EquipSlots, Artifacts = 4, Jewels = 5, Count = Items + Artifacts + Jewels;

    public readonly ContainerItem[] _aItem = new ContainerItem[Items];
    public readonly PartArtifact[] _aArtifact = new PartArtifact[Artifacts];
    public readonly PartJewel[] _aJewel = new PartJewel[Jewels];

    /// <summary>Builds the fifteen cells in one row centred on the parent, each cell the given size, one step apart.</summary>
    public static WornCells Build(GameObject parent, float step, float size, int depth)
    {
        var cells = new WornCells();
        Vector2 At(int k) => new((k - (Count - 1) / 2f) * step, 0);
        for (int k = 0; k < Items; k++)
        {
            var item = cells._aItem[k] = ContainerItem.Build(parent, "WornItem" + k, At(k), size, Enums.ItemState.Shelter, k, depth);
            item._collider.Enabled = false;
        }
        for (int j = 0; j < Artifacts; j++)
        {
            var artifact = cells._aArtifact[j] = PartArtifact.Build(parent, "WornArtifact" + j, At(Items + j), size, ArtifactState.Shelter, j, depth);
            artifact._collider.Enabled = false;
        }
        for (int s = 0; s < Jewels; s++) cells._aJewel[s] = Jewel(parent, "WornJewel" + s, At(Items + Artifacts + s), size, s, depth);
        return cells;
    }

    private static PartJewel Jewel(GameObject parent, string name, Vector2 at, float size, int socket, int depth)
    {
        var go = Ui.Object(parent, name, at, depth);
        ShellArt.Sprite(go, "SpriteFrame", ShellArt.UiAtlas, "frameJewelBlack", Vector2.Zero, new Vector2(size, size), new Rgba(0.2f, 0.2f, 0.25f), depth);
        var halo = ShellArt.Sprite(go, "SpriteHalo", ShellArt.UiAtlas, "selector1", Vector2.Zero, new Vector2(size, size), Rgba.White, depth + 1);
        var sprite = Ui.Sprite(go, "Sprite", "jewels0", "ruby0", Vector2.Zero, depth + 2, new Vector2(size * 0.8f, size * 0.8f));
        var cell = go.AddComponent<PartJewel>(c =>
        {
            c._sprite = sprite;
            c._spriteHalo = halo;
            c._state = JewelState.Shelter;
            c._indexSlot = socket;
        });
        sprite.GameObject.SetActive(false);
        halo.GameObject.SetActive(false);
        return cell;
    }

    /// <summary>Shows what a hero of the hero table wears, or a random hero when randomIndex is not -1.</summary>
    public void Show(int hero, int randomIndex)
    {
        var bank = Data;
        bool isRandom = randomIndex != -1;
        int owner = isRandom ? randomIndex : hero;
        for (int k = 0; k < Items; k++)
            _aItem[k].AdjustSprite(isRandom ? bank._randomHero!.GetIndexItem(owner, k) : bank._item!.GetIndexItemInHero(owner, k));
        var sets = isRandom ? bank._artifact!._aArtifactRandomMerc : bank._artifact!._aArtifactMerc;
        for (int j = 0; j < Artifacts; j++)
            _aArtifact[j].Load((uint)owner < (uint)sets.Length ? sets[owner].aSlot[j].index : -1);
        var jewels = bank._jewel!;
        for (int s = 0; s < Jewels; s++)
            _aJewel[s].Adjust(jewels.GetTypeSlotMerc(owner, s + 1, isRandom), jewels.GetLevelSlotMerc(owner, s + 1, isRandom), 1);
    }

    /// <summary>Every cell empty (a slot without a hero).</summary>
    public void Clear()
    {
        foreach (var item in _aItem) item.AdjustSprite(-1);
        foreach (var artifact in _aArtifact) artifact.Load(-1);
        foreach (var jewel in _aJewel) jewel.Adjust(IdleBattle.Jewel.Empty, -1, 1);
    }

    private Bank Data => _aItem[0].World.Registry.Find<Bank>() ?? throw new InvalidOperationException("No data holder.");
}

using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

public partial class PartArtifact
{
    /// <summary>
    /// One artifact cell of a size: its frame takes the tap, the icon over it, the rank letters in its
    /// corner. The state and slot number say what it shows; a cell of the hero popup's page gets the
    /// page, a shop cell the market page.
    /// </summary>
    public static PartArtifact Build(GameObject parent, string name, Vector2 at, float size, ArtifactState state, int indexSlot, int depth,
        PopupHeroArtifact? page = null, IArtifactShop? shop = null)
    {
        var button = ShellArt.Button(parent, name, "artifactBack0", at, new Vector2(size, size), null, depth);
        button.ColorTint = false;
        var go = button.GameObject;
        var frame = go.GetComponent<Sprite>()!;
        var icon = Ui.Sprite(go, "SpriteArtifact", "artifacts0", "000", Vector2.Zero, depth + 1, new Vector2(size - 10, size - 10));
        var rank = ShellArt.Text(go, "LabelRank", "", new Vector2(size / 2 - 12, -size / 2 + 11), Math.Max(12, size * 0.26f), depth + 2);
        rank.Effect = LabelEffect.Outline;
        var cell = go.AddComponent<PartArtifact>(c =>
        {
            c._spriteArtifact = icon;
            c._spriteBackground = frame;
            c._labelRank = rank;
            c._collider = button.Collider;
            c._state = state;
            c._indexSlot = indexSlot;
            c._page = page;
            c._shop = shop;
        });
        button.Clicked += cell.OnTap;
        icon.Alpha = 0;
        rank.GameObject.SetActive(false);
        return cell;
    }
}

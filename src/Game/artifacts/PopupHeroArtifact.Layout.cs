using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

public partial class PopupHeroArtifact
{
    private const float SlotSize = 58, SlotStep = 64;

    /// <summary>
    /// The artifact page of a viewer page: its object under the page (the panels open at their own
    /// places in the page's space) with the row of four worn slots at the given place, its title and
    /// the marker on the inspected part.
    /// </summary>
    public static PopupHeroArtifact Build(GameObject page, PopupMercViewer viewer, Vector2 rowAt)
    {
        int d = ScenePlay.PopupDepth + 4;
        var go = Ui.Object(page, "PopupHeroArtifact", Vector2.Zero, d);
        var artifactPage = go.AddComponent<PopupHeroArtifact>(p => p._mercViewer = viewer);
        var row = Ui.Object(go, "PartArtifactMerc", rowAt, d);
        var title = ShellArt.Text(row, "LabelTitle", "", new Vector2(0, SlotSize / 2 + 14), 16, d + 2, new Rgba(0.8f, 0.7f, 1f));
        title.Size = new Vector2(4 * SlotStep + 20, 24);
        title.Overflow = Overflow.ShrinkContent;
        var marker = ShellArt.Sprite(row, "SpriteSelection", ShellArt.UiAtlas, "frame0", Vector2.Zero, new Vector2(SlotSize + 10, SlotSize + 10),
            new Rgba(1f, 0.9f, 0.3f, 0.95f), d);
        marker.GameObject.SetActive(false);
        var cells = new PartArtifact[4];
        for (int part = 0; part < 4; part++)
            cells[part] = PartArtifact.Build(row, "Slot" + part, new Vector2((part - 1.5f) * SlotStep, 0), SlotSize, ArtifactState.Merc, part, d + 1,
                artifactPage);
        artifactPage._slot = row.AddComponent<PartArtifactMerc>(m =>
        {
            m._viewer = viewer;
            m._labelTitle = title;
            m._aArtifact = cells;
            m._spriteSelection = marker;
        });
        return artifactPage;
    }

    /// <summary>The grid's template, made under the page.</summary>
    public static PartArtifactInventory BuildInventory(GameObject parent) =>
        PartArtifactInventory.Build(parent, parent.GetComponent<PopupHeroArtifact>() ?? throw Wiring.NotFound(parent.World, parent.Name, typeof(PopupHeroArtifact)));

    /// <summary>The viewer's template, made under the page.</summary>
    public static PartArtifactViewer BuildViewer(GameObject parent) =>
        PartArtifactViewer.Build(parent, parent.GetComponent<PopupHeroArtifact>() ?? throw Wiring.NotFound(parent.World, parent.Name, typeof(PopupHeroArtifact)));
}

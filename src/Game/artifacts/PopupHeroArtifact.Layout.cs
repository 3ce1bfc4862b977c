using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

public partial class PopupHeroArtifact
{
    private const float SlotSize = 46, SlotStep = 52;

    /// <summary>
    /// The artifact page of a viewer page: its object under the page (the panels open at their own
    /// places in the page's space) with the column of four worn slots centred at the given place (weapon
    /// at the top), their title at its own place and the marker on the inspected part.
    /// </summary>
    public static PopupHeroArtifact Build(GameObject page, PopupMercViewer viewer, Vector2 columnAt, Vector2 titleAt)
    {
        int d = ScenePlay.PopupDepth + 4;
        var go = Ui.Object(page, "PopupHeroArtifact", Vector2.Zero, d);
        var artifactPage = go.AddComponent<PopupHeroArtifact>(p => p._mercViewer = viewer);
        var column = Ui.Object(go, "PartArtifactMerc", columnAt, d);
        var title = ShellArt.Text(go, "LabelTitle", "", titleAt, 15, d + 6, new Rgba(0.8f, 0.7f, 1f));
        title.Size = new Vector2(300, 22);
        title.Overflow = Overflow.ShrinkContent;
        var marker = ShellArt.Sprite(column, "SpriteSelection", ShellArt.UiAtlas, "frame0", Vector2.Zero, new Vector2(SlotSize + 8, SlotSize + 8),
            new Rgba(1f, 0.9f, 0.3f, 0.95f), d + 5);
        marker.GameObject.SetActive(false);
        var cells = new PartArtifact[4];
        for (int part = 0; part < 4; part++)
            cells[part] = PartArtifact.Build(column, "Slot" + part, new Vector2(0, (1.5f - part) * SlotStep), SlotSize, ArtifactState.Merc, part, d + 6,
                artifactPage);
        artifactPage._slot = column.AddComponent<PartArtifactMerc>(m =>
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

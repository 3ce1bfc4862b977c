/*
 * Checks that artifact cells and the viewer work against a shop instead of the hero popup. The
 * nested market plays the shop: a tapped cell calls it with its position, it looks up the box
 * artifact, remembers both numbers, then refreshes and shows the viewer. Closing the viewer runs
 * back through the same market object. The viewer has to be assigned to the market before a cell
 * is tapped.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Artifacts;

/// <summary>The artifact cells and viewer in the market's shop mode, read through a small market page of the test's own.</summary>
public sealed class ArtifactShopViewTests : IDisposable
{
    /// <summary>Four offers over box entries 4 to 7; a tap remembers the position and shows the viewer.</summary>
    private sealed class Market(DataArtifact store) : IArtifactShop
    {
        /// <summary>
        /// These are positions in the store's box list, not catalogue rows; the row comes from the
        /// record found there.
        /// </summary>
        public int[] ArtifactOffers { get; } = { 4, 5, 6, 7 };
        public int IndexArtifactClicked { get; private set; } = -1;
        public int IndexArtifactPart { get; private set; } = -1;
        public PartArtifactViewer? Viewer;
        public bool IsViewerShown;

        /// <summary>
        /// Both numbers are set before the viewer opens, so that its refresh finds the new choice
        /// and not the last one.
        /// </summary>
        public void ClickArtifact(int index)
        {
            IndexArtifactPart = index;
            IndexArtifactClicked = store._aArtifactMarket[ArtifactOffers[index]].index;
            OpenArtifactViewer(true);
        }

        /// <summary>
        /// Opening runs Init and then AdjustAll before the object is switched on; closing skips
        /// both and just hides it.
        /// </summary>
        public void OpenArtifactViewer(bool isOpen)
        {
            if (isOpen)
            {
                Viewer!.Init();
                Viewer.AdjustAll();
            }
            IsViewerShown = isOpen;
            Viewer!.GameObject.SetActive(isOpen);
        }
    }

    private readonly ArtifactPageShell _s = new();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void A_shop_offer_shows_its_box_artifact_and_its_viewer_shows_name_rank_part_and_lines_but_no_button()
    {
        var store = _s.Store;
        var market = new Market(store);
        var root = _s.Shell.World.CreateObject("MarketPage");
        for (int part = 0; part < 4; part++)
        {
            _s.SetRow(part, rank: 6);
            // Box entry 4 + part holds catalogue row part, so offer k must show artifact k.
            store._aArtifactMarket[4 + part] = ArtifactPageShell.Record(part);
        }
        var cells = Enumerable.Range(0, 4).Select(k => PartArtifact.Build(root, "Offer" + k, new System.Numerics.Vector2(k * 80, 0), 60, ArtifactState.Shop, k, 0,
            shop: market)).ToArray();
        // The viewer needs the market and the market needs the viewer, so the link back is made
        // after both exist. The null leaves it without a hero page.
        market.Viewer = PartArtifactViewer.Build(root, null, market);
        market.Viewer.GameObject.SetActive(false);
        // The index passed is -1, yet the cells show rows 0 to 3: in shop mode the artifact comes
        // from the market's offer.
        foreach (var cell in cells) cell.Load(-1);
        Assert.Equal(new[] { 0, 1, 2, 3 }, cells.Select(c => c._indexArtifact));
        Assert.All(cells, c => Assert.Equal("artifactBack6", c._spriteBackground.SpriteName));

        // Offer 2 is box entry 6, which holds row 2.
        cells[2].OnTap();
        var viewer = market.Viewer;
        Assert.True(market.IsViewerShown);
        Assert.Equal(ArtifactState.ViewerShop, viewer._partArtifact._state);
        Assert.Equal(2, viewer._partArtifact._indexArtifact);
        Assert.Equal(store.GetName(2, true), viewer._labelName.Text);
        Assert.Equal(store.GetStringPart(2), viewer._labelPart.Text);
        // Lines in use are told by their alpha: four effects and three options.
        Assert.Equal((4, 3), (viewer._aLabelEffect.Count(l => l.Alpha > 0), viewer._aLabelOption.Count(l => l.Alpha > 0)));
        // ActiveSelf reads each button's own flag, so a hidden parent could not make this pass.
        Assert.All(new[] { viewer._conBtnEquip, viewer._conBtnUnequip, viewer._conBtnDecomposition, viewer._conBtnWithdraw, viewer._conBtnDeposit,
            viewer._conBtnAltar }, b => Assert.False(b.ActiveSelf));
        Assert.Equal(Book.Get("artifactDecomposition"), viewer._labelBtnDecomposition.Text);

        viewer.ClickClose();
        Assert.False(market.IsViewerShown);
        // The hero popup's page is not touched by the shop's viewer.
        Assert.Null(_s.Page._viewer);
    }
}

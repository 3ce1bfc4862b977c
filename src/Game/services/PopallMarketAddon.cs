using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The artifact inside each box of the market's box tabs: its name beside the box's description and
/// the entry of the box artifact list it shows, which is the entry the box's grant gives, so what a
/// box shows is what the player receives. Lives and dies with the market.
/// </summary>
public partial class PopallMarketAddon : Component, IArtifactShop
{
    /// <summary>Where the box descriptions stand and how wide they are, with the artifact beside them and without.</summary>
    public static readonly Vector3 DescriptionWithArtifact = new(51, 3, 0), DescriptionAlone = new(-1, 3, 0);
    public const float WidthWithArtifact = 330, WidthAlone = 434;

    [Wired] public PopallMarket _market = null!;
    [Wired] public Label[] _aLabelArtifact = new Label[4];
    [Wired] public GameObject[] _aGoArtifact = new GameObject[4];
    /// <summary>One artifact widget per box, in the state Shop: it shows its box's entry and its tap comes back here.</summary>
    [Wired] public PartArtifact[] _aPartArtifact = new PartArtifact[4];
    /// <summary>The artifact detail viewer in shop mode (no action buttons).</summary>
    [Wired] public PartArtifactViewer _partArtifactViewer = null!;

    /// <summary>For each box, the entry of the box artifact list it shows.</summary>
    public int[] _aIndexArtifact = new int[4];
    /// <summary>The box (0 to 3) of the artifact last tapped: the viewer names it as the artifact's part.</summary>
    public int _indexArtifactPart;
    /// <summary>The catalogue index of the artifact last tapped.</summary>
    public int _indexArtifactClicked = -1;

    private DataArtifact Store => World.Registry.Find<Bank>()?._artifact ?? throw new InvalidOperationException("Bank._artifact is not set.");

    /// <summary>On a box tab the artifacts show beside narrower descriptions; elsewhere they hide and the descriptions widen. The viewer closes either way.</summary>
    public void AdjustArtifact(bool isShow)
    {
        HideViewer();
        var descriptions = _market._aLabelDescriptionPackage;
        for (int n = 0; n < 4; n++)
        {
            _aGoArtifact[n].SetActive(isShow);
            _aLabelArtifact[n].GameObject.SetActive(isShow);
            descriptions[n].GameObject.LocalPosition = isShow ? DescriptionWithArtifact : DescriptionAlone;
            descriptions[n].Width = isShow ? WidthWithArtifact : WidthAlone;
        }
        if (!isShow) return;
        int first = MarketTabs.FirstArtifactEntry(_market._state);
        for (int n = 0; n < 4; n++)
        {
            _aIndexArtifact[n] = first + n;
            _aLabelArtifact[n].Text = Store.GetName(CatalogueIndex(n), true);
        }
        LoadArtifacts();
    }

    /// <summary>The catalogue index of the artifact that box n shows.</summary>
    public int CatalogueIndex(int n) => Store._aArtifactMarket[_aIndexArtifact[n]].index;

    /// <summary>A tap on box n's artifact: remembered, and the viewer opens on it.</summary>
    public void ClickArtifact(int index)
    {
        _indexArtifactPart = index;
        _indexArtifactClicked = CatalogueIndex(index);
        OpenArtifactViewer(true);
    }
}

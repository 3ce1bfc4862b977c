namespace IdleBattle;

/// <summary>The box artifacts' widgets and the viewer, and what they read of the addon.</summary>
public partial class PopallMarketAddon
{
    int[] IArtifactShop.ArtifactOffers => _aIndexArtifact;
    int IArtifactShop.IndexArtifactClicked => _indexArtifactClicked;
    int IArtifactShop.IndexArtifactPart => _indexArtifactPart;

    private void LoadArtifacts()
    {
        foreach (var part in _aPartArtifact) part.Load(-1);
    }

    private void HideViewer() => _partArtifactViewer.GameObject.SetActive(false);

    /// <summary>Opening fills the viewer with the artifact last tapped (its part named by the box); closing hides it.</summary>
    public void OpenArtifactViewer(bool isOpen)
    {
        if (isOpen)
        {
            _partArtifactViewer.GameObject.SetActive(true);
            _partArtifactViewer.Init();
            _partArtifactViewer.AdjustAll();
        }
        _partArtifactViewer.GameObject.SetActive(isOpen);
    }
}

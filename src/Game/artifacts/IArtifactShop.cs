namespace IdleBattle;

/// <summary>
/// What the artifact cells and the artifact viewer read of the market page that offers box
/// artifacts: which box entry each offer position shows, the artifact last tapped and its position,
/// and the two taps they hand back (a tap on an offer, the viewer's close button).
/// </summary>
public interface IArtifactShop
{
    /// <summary>For each offer position 0 to 3, the entry of <see cref="DataArtifact._aArtifactMarket"/> shown there.</summary>
    int[] ArtifactOffers { get; }

    /// <summary>The catalogue index of the offer last tapped.</summary>
    int IndexArtifactClicked { get; }

    /// <summary>The offer position last tapped (the part the viewer names).</summary>
    int IndexArtifactPart { get; }

    /// <summary>A tap on the offer at a position: remembers it and opens the shop's artifact viewer.</summary>
    void ClickArtifact(int index);

    /// <summary>Shows (refreshed) or hides the shop's artifact viewer.</summary>
    void OpenArtifactViewer(bool isOpen);
}

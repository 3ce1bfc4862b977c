namespace IdleBattle;

/// <summary>The box artifacts' widgets and viewer.</summary>
public partial class PopallMarketAddon
{
    private void LoadArtifacts() { }

    private void HideViewer() { }

    public void OpenArtifactViewer(bool isOpen) { }
}

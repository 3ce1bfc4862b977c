using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The opening scene's fixed labels, filled from their text keys when the loader asks.</summary>
public class TextsOpening : Component
{
    [Wired] public Label _labelBtnCloudLoad = null!, _labelFBLogin = null!, _labelFBLoad = null!, _labelFBLogout = null!, _labelCredit = null!, _labelPromise = null!;
    public Label? _labelIdleMode;

    public string? _keyUiBtnCloudLoad, _keyUiCredit, _keyUiPromise, _keyUiIdleMode;
    public string? _keyLoading0, _keyLoading1, _keyLoading2, _keyLoading3, _keyLoading4, _keyLoading5, _keyLoading6, _keyLoadData;

    public void InitTexts()
    {
        Set(_labelBtnCloudLoad, _keyUiBtnCloudLoad);
        Set(_labelFBLogin, "PlayUiConfigFBLogin");
        Set(_labelFBLoad, "OpeningUiFBload");
        Set(_labelFBLogout, "OpeningUiFBlogout");
        Set(_labelCredit, _keyUiCredit);
        Set(_labelPromise, _keyUiPromise);
        Set(_labelIdleMode, _keyUiIdleMode);
        foreach (var (label, key) in _labelsOfScene) Set(label, key);
    }

    /// <summary>Further labels of the scene with their keys (captions of the scene's own buttons).</summary>
    public List<(Label Label, string Key)> _labelsOfScene = new();

    private static void Set(Label? label, string? key)
    {
        if (label != null) label.Text = Book.Get(key);
    }
}

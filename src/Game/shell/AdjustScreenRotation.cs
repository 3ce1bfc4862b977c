using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The screen-orientation option ("AutoRotation": 0 automatic, 1 to 4 fixed). A desktop window has
/// no orientation to lock, so the setting is kept and shown but changes nothing on screen.
/// </summary>
public class AdjustScreenRotation : Component
{
    public const string Key = "AutoRotation";

    public bool _isAutoRotation;
    /// <summary>The orientation the screen has now (1 portrait … 4 landscape right); a window is landscape left.</summary>
    public int CurrentOrientation { get; set; } = 3;

    protected override void OnBegin()
    {
        GameObject.SurvivesSceneLoad = GameObject.Parent == null;
        SetScreenOrientation(World.Settings.GetInt(Key, 0));
    }

    public void SetScreenOrientation(int type)
    {
        if (type == 0) _isAutoRotation = true;
        else if (type is >= 1 and <= 4)
        {
            _isAutoRotation = false;
            CurrentOrientation = type;
        }
    }

    public void AutoRotationOn(bool isOn)
    {
        if (isOn)
        {
            _isAutoRotation = true;
            World.Settings.SetInt(Key, 0);
            return;
        }
        if (CurrentOrientation is < 1 or > 4) return;
        _isAutoRotation = false;
        World.Settings.SetInt(Key, CurrentOrientation);
    }
}

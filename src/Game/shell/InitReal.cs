using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Scene 0: keeps the data holder, resets stored settings outside their values, chooses the text
/// language, sets 60 frames per second and no screen sleep, and loads the opening. With a packaged
/// database that cannot be used neither is done (that would write the settings store): the opening
/// only tells the player and quits.
/// </summary>
public class InitReal : Component
{
    [Wired] public GameObject _goData = null!;
    [Wired] public DataString _dataString = null!;
    [Wired] public DataPlay _dataPlay = null!;

    protected override void OnBegin()
    {
        _goData.SurvivesSceneLoad = true;
        if (World.Registry.Find<Bank>()?.CheckDB() == null)
        {
            CloudLayout.ResetSettingsOutOfRange(World.Settings);
            _dataString.CheckLanguage();
        }
        World.Clock.TargetFrameRate = 60;
        World.App.KeepScreenOn = true;
        World.LoadScene(GameScenes.Opening);
    }
}

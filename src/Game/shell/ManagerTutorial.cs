using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Tutorials and story dialogs. A tutorial is shown at most once per installation and only while
/// the best cleared stage is below its limit; a story belongs to a stage and is told on the first
/// visit (a repeated one again 500 stages later, and after a rebirth with the story-always option).
/// Some stories pause the battle and close by themselves after 30 s.
/// </summary>
public partial class ManagerTutorial : Component
{
    public const float PausingStoryTimeout = 30f;

    [Wired] public DataString _dataString = null!;
    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public ManagerMisc _managerMisc = null!;
    [Wired] public DataPlay _dataPlay = null!;
    /// <summary>A story routine is running.</summary>
    public bool _isStory;

    private static readonly (Enums.DialogCharacter Speaker, int Limit)[] Tutorials =
    {
        (Enums.DialogCharacter.Xarfax, 2), (Enums.DialogCharacter.Jaina, 2), (Enums.DialogCharacter.Kayla, 2),
        (Enums.DialogCharacter.Kayla, 2), (Enums.DialogCharacter.Kayla, 2), (Enums.DialogCharacter.Kayla, 15),
        (Enums.DialogCharacter.Kayla, 25), (Enums.DialogCharacter.Kayla, 35), (Enums.DialogCharacter.Kayla, 45),
        (Enums.DialogCharacter.Kayla, 55),
    };

    private static readonly Dictionary<int, (Enums.DialogCharacter Speaker, bool IsFirstTimeOnly)> Stories = BuildStories();

    private static readonly HashSet<int> PauseStories = new() { 5, 50, 75, 100, 125, 150, 175, 200, 220, 240, 250, 265, 275, 325, 340 };

    private static Dictionary<int, (Enums.DialogCharacter, bool)> BuildStories()
    {
        const Enums.DialogCharacter K = Enums.DialogCharacter.Kayla, J = Enums.DialogCharacter.Jaina, R = Enums.DialogCharacter.Reina;
        const Enums.DialogCharacter X = Enums.DialogCharacter.Xarfax, N = Enums.DialogCharacter.Rne;
        var stories = new Dictionary<int, (Enums.DialogCharacter, bool)>();
        (int, Enums.DialogCharacter)[] firstTime =
        {
            (3, K), (5, J), (6, R), (8, K), (9, K), (12, K), (16, K), (17, K), (19, R), (21, R), (23, K), (26, K), (36, K), (42, R),
            (46, K), (61, J), (66, R), (100, X), (101, J),
        };
        (int, Enums.DialogCharacter)[] repeated =
        {
            (50, X), (51, J), (75, X), (76, J), (106, J), (125, X), (126, J), (150, X), (151, J), (175, X), (176, J), (200, X),
            (201, J), (220, X), (221, J), (240, X), (241, J), (250, X), (251, J), (265, X), (266, J), (275, K), (276, K), (325, J),
            (326, J), (340, N), (341, N),
        };
        foreach (var (n, speaker) in firstTime) stories[n] = (speaker, true);
        foreach (var (n, speaker) in repeated) stories[n] = (speaker, false);
        return stories;
    }

    private DataPlay Data => _dataPlay;
    private ManagerScreen Screen => _managerPlay._managerScreen!;
    private int Value(Enums.DataPlay kind) => Data.GetDataPlay(kind);

    /// <summary>The story number of a stage: the stage itself in the first band, its place in the band (from 1) in the second; none (0) beyond.</summary>
    public static int StoryNumber(int stage) =>
        stage >= 1 && stage <= 2 * Tools.StagesPerBand ? Tools.StageInBand(stage) + 1 : 0;

    /// <summary>Shows a tutorial once, while the best cleared stage is below its limit; marked done before it is shown.</summary>
    public IEnumerator Tutorial(Enums.Tutorial tutorial, bool isPause)
    {
        var play = Data;
        if (play.GetDataTutorial(tutorial) == 1) yield break;
        int n = (int)tutorial;
        if (n < 0 || n >= Tutorials.Length) yield break;
        var (speaker, limit) = Tutorials[n];
        if (Value(Enums.DataPlay.ClearedStageMax) >= limit) yield break;
        if (isPause) _managerPlay._isPausing = true;
        play.SetDataTutorial(tutorial);
        yield return Tell(speaker, Book.Get("tutorial" + n), false);
        if (isPause) _managerPlay._isPausing = false;
    }

    /// <summary>Whether the wave start must wait for the stage's story: its first visit of a pausing story.</summary>
    public bool IsPause(int stage) => Value(Enums.DataPlay.StoryMax) < stage && PauseStories.Contains(StoryNumber(stage));

    /// <summary>Tells the stage's story when its turn has come; a second request while one runs is dropped.</summary>
    public IEnumerator Story(int stage, bool isPause)
    {
        if (_isStory) yield break;
        _isStory = true;
        var play = Data;
        int story = Value(Enums.DataPlay.Story), storyMax = Value(Enums.DataPlay.StoryMax);
        bool always = _managerMisc._isStoryAlways;
        if (!(story < stage && (always || storyMax < stage)))
        {
            _isStory = false;
            yield break;
        }
        play.SetDataPlay(Enums.DataPlay.Story, stage);
        if (storyMax < stage) play.SetDataPlay(Enums.DataPlay.StoryMax, stage);
        int number = StoryNumber(stage);
        if (!Stories.TryGetValue(number, out var entry) || (entry.IsFirstTimeOnly && (stage > Tools.StagesPerBand || storyMax >= stage)))
        {
            _isStory = false;
            yield break;
        }
        _managerPlay._isPausing = isPause;
        yield return Tell(entry.Speaker, Book.Get("story" + number), isPause);
        _managerPlay._isPausing = false;
        _isStory = false;
    }

    /// <summary>One speaker's text with a single OK button, framed by the dim layer.</summary>
    private IEnumerator Tell(Enums.DialogCharacter speaker, string text, bool hasTimeout)
    {
        var screen = Screen;
        var dialog = screen._dialog!;
        screen.BeforeOpenDialog(true);
        if (hasTimeout) dialog.SetTimeout(PausingStoryTimeout);
        yield return dialog.DialogLoop(speaker, text, Book.Get("DialogAnswerOk"), null, true, true);
        screen.StartRoutine(screen.AfterCloseDialog(true));
    }
}

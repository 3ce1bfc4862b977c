using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Tutorials and story dialogs. Stand-in: no tutorial or story is shown yet; the dialogs are later shell work.</summary>
public partial class ManagerTutorial : Component
{
    public DataPlay? _dataPlay;
    public DataString? _dataString;

    /// <summary>Tutorials asked for, in order (what a test can check).</summary>
    public List<Enums.Tutorial> Asked { get; } = new();

    public IEnumerator Tutorial(Enums.Tutorial tutorial, bool isPause)
    {
        Asked.Add(tutorial);
        yield break;
    }

    public IEnumerator Story(int stage, bool isPause) { yield break; }

    public bool IsPause(int stage) => false;
}

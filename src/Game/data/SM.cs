using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The global state object: the scene that is running and the busy and drag flags by which features
/// in different objects refuse work while another is under way. The flags are plain fields, read
/// and written by their users; nothing resets them on a scene change.
/// </summary>
public partial class SM : Component
{
    /// <summary>The registered instance of the current world; null before it wakes and after it is gone.</summary>
    public static SM? _instance
    {
        get => World.CurrentOrNull?.Registry.Find<SM>();
        set => World.Current.Registry.Set(value);
    }

    /// <summary>The instance: a view of the current world's registry.</summary>
    public static SM? _ins => _instance;

    public SMScene _scene = SMScene.Init;

    /// <summary>Developer setting; off unless a scene turns it on.</summary>
    public bool _isTest;
    public bool _isBusyGlobal;
    public bool _isBusyCommander;
    public bool _isBusyJewel;
    public bool _isBusyArtifact;
    public bool _isBattlerDrag;
    public bool _isBattlerPress;
    public bool _isShelterDrag;
    public bool _isWatchingAd;

    protected override void OnCreate()
    {
        World.Registry.Set(this);
        GameObject.SurvivesSceneLoad = true;
    }

    protected override void OnDestroy()
    {
        World.Registry.Remove(this);
    }
}

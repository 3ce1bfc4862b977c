using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The service holder reached from every scene: the screen service, the question dialog and the
/// product service. Stand-in for model creation: later work makes creature models through the
/// model layer; here a model is an empty holder object made on the next frame.
/// </summary>
public partial class Body : Component
{
    public static Body? _instance;
    public static Body? _ins => _instance;

    public ManagerScreen? _screen;
    public Dialog? _dialog;
    public InAppPurchase? _inAppPurchase;

    protected override void OnCreate()
    {
        _instance = this;
        GameObject.SurvivesSceneLoad = true;
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>Makes creature model `index` under the parent and hands it to the callback once ready.</summary>
    public void InstantiateModel(GameObject parent, int index, Enums.ModelOwner owner, int depthBase, Enums.SlotType typeSlot,
        Action<ModelCreature> completed)
    {
        Tweens.DelayedCall(World, 0f, () =>
        {
            if (parent.IsDestroyed) return;
            var go = World.CreateObject("Model" + index, parent);
            go.Depth = depthBase;
            var model = go.AddComponent<ModelCreature>(m => { m._indexModel = index; m._owner = owner; });
            completed(model);
        }, parent);
    }

    /// <summary>Does nothing (asset release is the platform's own business).</summary>
    public void UnloadUnusedAssets(float delay) { }
}

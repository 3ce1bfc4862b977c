using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The service holder reached from every scene: the screen service, the question dialog and the
/// product service, and the one maker and releaser of creature models.
/// </summary>
public partial class Body : Component
{
    /// <summary>The registered instance of the current world; null before it wakes and after it is gone.</summary>
    public static Body? _instance
    {
        get => World.CurrentOrNull?.Registry.Find<Body>();
        set => World.Current.Registry.Set(value);
    }
    /// <summary>The instance: a view of the current world's registry.</summary>
    public static Body? _ins => _instance;

    public ManagerScreen? _screen;
    public Dialog? _dialog;
    public InAppPurchase? _inAppPurchase;

    protected override void OnCreate()
    {
        World.Registry.Set(this);
        GameObject.SurvivesSceneLoad = true;
    }

    protected override void OnDestroy()
    {
        World.Registry.Remove(this);
    }

    /// <summary>
    /// Makes creature model `index` under the parent and hands it to the callback on a later frame:
    /// the generated figure of that number, its parts drawn from depthBase up. A number without a
    /// design gives an empty holder. Nothing is handed over once the parent is gone.
    /// </summary>
    public void InstantiateModel(GameObject parent, int index, Enums.ModelOwner owner, int depthBase, Enums.SlotType typeSlot,
        Action<ModelCreature> completed)
    {
        Models.Create(parent, index, model =>
        {
            if (parent.IsDestroyed) return;
            if (model == null)
            {
                completed(Wrap(World.CreateObject("Model" + index, parent), index, owner, null));
                return;
            }
            model.SetDepth(depthBase);
            completed(Wrap(model.GameObject, index, owner, model));
        });
    }

    private static ModelCreature Wrap(GameObject go, int index, Enums.ModelOwner owner, CreatureModel? model)
    {
        var creature = go.AddComponent<ModelCreature>(m => { m._indexModel = index; m._owner = owner; });
        if (model == null) return creature;
        creature.Bind(model);
        if (owner is Enums.ModelOwner.Enemy or Enums.ModelOwner.Boss) SetUpFoe(creature, model, owner);
        return creature;
    }

    /// <summary>Base height, in design units, every enemy figure is fitted to before its size class scales it.</summary>
    public const float FoeBaseHeight = 180f;

    /// <summary>
    /// An enemy faces the heroes on the left; whatever its figure's own height, its base scale fits it
    /// to one height, and the size class (enemy 1.4, boss 1.8) scales it from there.
    /// </summary>
    private static void SetUpFoe(ModelCreature creature, CreatureModel model, Enums.ModelOwner owner)
    {
        model.FacingRight = false;
        float fit = FoeBaseHeight / Math.Max(1f, model.Design.Height);
        creature._vector3ScaleHero = new System.Numerics.Vector3(fit, fit, 1);
        float size = owner == Enums.ModelOwner.Boss ? Statics._modelScaleBoss : Statics._modelScaleEnemy;
        model.GameObject.LocalScale = creature._vector3ScaleHero * new System.Numerics.Vector3(size, size, 1);
    }

    /// <summary>Releases a model made here, after a delay.</summary>
    public void DestroyModel(ModelCreature? model, float delay)
    {
        if (model == null || model.IsDestroyed) return;
        if (model._model != null) Models.Release(model._model, delay);
        else if (delay <= 0) model.GameObject.Destroy();
        else Tweens.DelayedCall(World, delay, () => { if (!model.IsDestroyed) model.GameObject.Destroy(); }, model.GameObject);
    }

    /// <summary>Does nothing (asset release is the platform's own business).</summary>
    public void UnloadUnusedAssets(float delay) { }
}

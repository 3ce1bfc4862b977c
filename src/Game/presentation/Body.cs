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

    /// <summary>The model made for a number that has none of its own.</summary>
    public const int FallbackModel = 76;

    /// <summary>
    /// Makes creature model `index` under the parent and hands it to the callback on a later frame:
    /// the generated figure of that number (the fallback model for a number without one), its parts
    /// drawn from depthBase up; a hero's model is scaled by its slot kind. With no design at all an
    /// empty holder is handed over. Nothing is handed over once the parent is gone.
    /// </summary>
    public void InstantiateModel(GameObject parent, int index, Enums.ModelOwner owner, int depthBase, Enums.SlotType typeSlot,
        Action<ModelCreature> completed)
    {
        if (Models.Design(index) == null && Models.Design(FallbackModel) != null) index = FallbackModel;
        Models.Create(parent, index, model =>
        {
            if (parent.IsDestroyed) return;
            if (model == null)
            {
                completed(Wrap(World.CreateObject("Model" + index, parent), index, owner, null));
                return;
            }
            model.SetDepth(depthBase);
            var creature = Wrap(model.GameObject, index, owner, model);
            if (owner == Enums.ModelOwner.Hero) ScaleHero(creature, model, typeSlot);
            completed(creature);
        });
    }

    /// <summary>Height in design units a hero stands at in a hero slot, whatever its model's own size.</summary>
    public const float HeroHeight = 120f;

    /// <summary>Brings a hero's model to the hero height, then scales it for the slot kind.</summary>
    private static void ScaleHero(ModelCreature creature, CreatureModel model, Enums.SlotType typeSlot)
    {
        float normal = HeroHeight / Math.Max(1f, model.Design.Height);
        creature._vector3ScaleHero = model.Design.BaseScale * new System.Numerics.Vector3(normal, normal, 1);
        model.SetScale(normal * SlotScale(typeSlot));
    }

    /// <summary>A hero's scale by its slot kind: full size in a hero slot, smaller as a supporter or a random hero.</summary>
    public static float SlotScale(Enums.SlotType typeSlot) => typeSlot switch
    {
        Enums.SlotType.Supporter => Statics._modelScaleSupporter,
        Enums.SlotType.RandomHero => Statics._modelScaleRandomMerc,
        _ => 1f,
    };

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

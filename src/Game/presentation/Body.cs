using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The service holder every scene reaches: the effect, screen, sprite-name, dialog, sound, music and
/// product services, and the one maker and releaser of creature models. A model comes from the model
/// list (the generated models of the asset list); an empty entry, or a number outside the list, shows
/// the fallback model.
/// </summary>
public partial class Body : Component
{
    /// <summary>The model an empty entry of the model list shows.</summary>
    public const int FallbackModel = GeneratedModels.Fallback;

    /// <summary>The registered instance of the current world; null before it wakes and after it is gone.</summary>
    public static Body? _instance
    {
        get => World.CurrentOrNull?.Registry.Find<Body>();
        set => World.Current.Registry.Set(value);
    }
    /// <summary>The instance: a view of the current world's registry.</summary>
    public static Body? _ins => _instance;

    public ManagerEffect? _effect;
    public ManagerScreen? _screen;
    public ManagerSprite? _sprite;
    public Dialog? _dialog;
    public GlobalSfx? _sfx;
    public GlobalBgm? _bgm;
    public InAppPurchase? _inAppPurchase;

    /// <summary>False from a model request until that request completes; owners that build models one by one wait for true.</summary>
    public bool _flagModelInstantiated = true;
    /// <summary>Screen pixels to the UI's drag units.</summary>
    public float _factorBattlerDrag;

    public delegate void CompletedInstantiateModel(ModelCreature model);

    protected override void OnCreate()
    {
        World.Registry.Set(this);
        GameObject.SurvivesSceneLoad = true;
        CalFactorDrag();
    }

    protected override void OnDestroy()
    {
        World.Registry.Remove(this);
    }

    public void CalFactorDrag() => _factorBattlerDrag = 1920f / Math.Max(1, World.App.ScreenSize.Width) * 0.8333333f;

    /// <summary>A model request still pending after this many seconds is given up (the hero popup waits for the flag).</summary>
    public const float ModelGiveUpSeconds = 5f;

    /// <summary>
    /// Starts making model `index` under the parent; on a later frame the model is placed at the parent's
    /// origin, initialised for its owner and slot kind, drawn from depthBase up, and handed to the callback.
    /// No model (a number without a design, or a parent gone meanwhile) calls nothing. The flag is set
    /// again however the request ends: a failing callback or a request given up after
    /// <see cref="ModelGiveUpSeconds"/> must not leave every waiter (the hero popup, the line) stuck.
    /// </summary>
    public void InstantiateModel(GameObject goParent, int index, Enums.ModelOwner modelOwner, int depthBase, Enums.SlotType typeSlot,
        CompletedInstantiateModel RunCompleted)
    {
        int number = IsEmptyEntry(index) ? FallbackModel : index;
        _flagModelInstantiated = false;
        var request = Models.Create(goParent, number, made =>
        {
            try
            {
                if (made == null) return;
                made.GameObject.LocalPosition = System.Numerics.Vector3.Zero;
                var model = made.GameObject.AddComponent<ModelCreature>(m => m.Bind(made));
                model.Init(modelOwner, typeSlot);
                model.AdjustDepthParts(depthBase);
                RunCompleted(model);
            }
            finally { _flagModelInstantiated = true; }
        });
        GameUtility.RunAfterDuration(this, ModelGiveUpSeconds, () =>
        {
            if (request.IsDone) return;
            request.Cancel();
            _flagModelInstantiated = true;
        });
    }

    /// <summary>An entry of the model list without a model, or a number outside the list (a stored model of a longer list).</summary>
    public bool IsEmptyEntry(int index) => World.Models.Source is GeneratedModels list ? list.IsEmptyEntry(index) : index < 0;

    /// <summary>Hides a model at once and releases it now or after the delay (once, and only while it still exists).</summary>
    public void DestroyModel(ModelCreature? model, float delay)
    {
        if (model == null || model.IsDestroyed) return;
        var go = model.GameObject;
        go.SetActive(false);
        if (delay == 0) go.Destroy();
        else GameUtility.RunAfterDuration(this, delay, () => { if (!go.IsDestroyed) go.Destroy(); });
    }

    /// <summary>Does nothing: generated models hold no assets to unload.</summary>
    public void UnloadUnusedAssets(float delay) { }
}

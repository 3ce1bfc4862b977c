using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Switches the play scene's layers off while a full-screen view (the idle screen, the recruit screen,
/// the market) covers them, and on again afterwards: the static background, the enemy model, the
/// models of the slots that hold a hero, the play UI, the floating texts and, when asked, the overlay.
/// </summary>
public partial class ManagerActiveness : Component
{
    [Wired] public GameObject _goBackgroundStatic = null!;
    [Wired] public GameObject _goEnemyModel = null!;
    [Wired] public GameObject _goUI = null!;
    // The floating damage texts and the bash and last-hit texts join when the battle texts are built.
    public GameObject? _goDmgTexts;
    public GameObject? _goBashAndLastHitText;
    public GameObject? _goOverlay;
    /// <summary>False while a full-screen view has the battle's layers hidden.</summary>
    public bool _isActive = true;

    public void SetActiveAll(bool isActive, bool isCheckOverlay)
    {
        _isActive = isActive;
        Background.SetActive(isActive);
        _goEnemyModel.SetActive(isActive);
        foreach (var slot in World.Registry.Find<Core>()?._heroes?._arrayHeroContainer ?? Array.Empty<ContainerHero?>())
            if (slot is { _stateSlot: Enums.SlotState.HasHero, _modelCreature: { IsDestroyed: false } model }) model.GameObject.SetActive(isActive);
        // The play UI is the bottom bar, which the popups may keep hidden: they decide with the same rule.
        if (World.Registry.Find<Core>()?._popups is { } popups) popups.RefreshBars();
        else PlayUi.SetActive(isActive);
        _goDmgTexts?.SetActive(isActive);
        _goBashAndLastHitText?.SetActive(isActive);
        if (isCheckOverlay) _goOverlay?.SetActive(isActive);
    }

    private GameObject Background => _goBackgroundStatic;
    private GameObject PlayUi => _goUI;

    private static InvalidOperationException Unwired(string field) => new($"ManagerActiveness.{field} is not set.");
}

namespace IdleBattle;

/// <summary>
/// A side popup whose feature is not built yet: a panel with the feature's heading and a note that
/// it comes soon. Each feature's own popup replaces it as that feature lands (the temple, research
/// and commanders).
/// </summary>
public abstract class PopupStandIn : SidePopup;

namespace IdleBattle;

/// <summary>
/// The detail panel's random-hero buttons. Stand-in until the random-hero actions land (re-roll
/// skill, stat and model, rank up, save and previous skill, run on this panel): each tap does nothing.
/// </summary>
public partial class PopupHeroMisc
{
    public void ClickRandomSkill() { }
    public void ClickRandomStat() { }
    public void ClickRandomRank() { }
    public void ClickRandomModel(bool isFree) { }
    public void ClickPreviousSkill() { }
    public void ClickSaveSkill() { }
}

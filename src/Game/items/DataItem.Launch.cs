namespace IdleBattle;

/// <summary>Start-up organisation, loads and repairs of held items. Stand-in: held items are later item work.</summary>
public partial class DataItem
{
    public void Organize() { }
    public void LoadFromPrefs() { }
    public void DuplicationChecker() { }
    public void RemoveItems() { }
    public void CheckDisappearedItems() { }
    public void CheckItemCount() { }
}

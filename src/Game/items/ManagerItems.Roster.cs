namespace IdleBattle;

public partial class ManagerItems
{
    /// <summary>The butler's sale of equipment up to its grade (least form: sells nothing until the item store and the butler land).</summary>
    public void SellAllItemsByAutomata() { }
}

using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The item catalogue; ownership, drops and the forge join it with the item work.</summary>
public partial class DataItem : Component
{
    public List<sDataItem> _items = new();

    /// <summary>Appends one record per "item" row, in table order.</summary>
    public void Load() => DBitem.ForEachEntity(row => _items.Add(sDataItem.From(row)));
}

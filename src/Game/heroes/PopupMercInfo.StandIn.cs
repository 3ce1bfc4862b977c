using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero popup's account-statistics page. Stand-in, replaced by the account statistics work
/// (trait counts, records and the demigod, awakening and Morrik distributions): it heads the page
/// with the caption of the chosen tab.
/// </summary>
public partial class PopupMercInfo : Component
{
    /// <summary>Which statistics show: 0 info, 1 record, 2 demigod, 3 awakening, 4 Morrik counts.</summary>
    public int _infoType;
    [Wired] public Label? _labelInfo;

    private static readonly string[] Captions = { "wordInfo", "wordRecord", "PopBecomG", "PopAwaken", "popMorrik" };

    public void AdjustInfo() => _labelInfo!.Text = (uint)_infoType < (uint)Captions.Length ? Book.Get(Captions[_infoType]) : "";

    /// <summary>The page under the popup's Info root.</summary>
    public static PopupMercInfo Build(GameObject parent)
    {
        var label = ShellArt.Text(parent, "LabelInfo", "", new Vector2(0, 200), 30, parent.Depth + 1);
        return parent.AddComponent<PopupMercInfo>(i => i._labelInfo = label);
    }
}

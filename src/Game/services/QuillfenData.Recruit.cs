namespace IdleBattle;

/// <summary>Least form for the recruit screen's ad draw: the rewarded-ad service of the shop and online services replaces this file.</summary>
public partial class QuillfenData
{
    /// <summary>The rewarded-ad service; it registers itself here when it wakes.</summary>
    public AdmobManager? _admobMN;
}

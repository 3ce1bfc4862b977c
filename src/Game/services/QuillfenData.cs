using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The service data object, one per world, made on first use.</summary>
public partial class QuillfenData
{
    public static QuillfenData Instance => World.Current.Registry.Get<QuillfenData>();

    /// <summary>The service manager; it registers itself here when it wakes.</summary>
    public QuillfenManager? _quillfenMN;

    /// <summary>The rewarded-ad service; it registers itself here when it wakes.</summary>
    public AdmobManager? _admobMN;
}

namespace IdleBattle;

/// <summary>The service data object, one per process, made on first use.</summary>
public partial class QuillfenData
{
    private static QuillfenData? _instance;

    public static QuillfenData Instance => _instance ??= new QuillfenData();

    /// <summary>The service manager; it registers itself here when it wakes.</summary>
    public QuillfenManager? _quillfenMN;

    /// <summary>The rewarded-ad service; it registers itself here when it wakes.</summary>
    public AdmobManager? _admobMN;
}

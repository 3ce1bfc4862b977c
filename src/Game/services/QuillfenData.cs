using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The online services' shared state, one per world, made on first use: the links to the service
/// behaviours (each registers itself when it wakes), the signed-in database user and the record of
/// the coupons this device has redeemed, kept in the settings store as Base64 text of a binary
/// object stream.
/// </summary>
public partial class QuillfenData
{
    /// <summary>Settings-store key of the redeemed-coupon record.</summary>
    public const string SaveKey = "QuillfenSave";

    public static QuillfenData Instance => World.Current.Registry.Get<QuillfenData>();

    /// <summary>The database client; it registers itself here when it wakes.</summary>
    public FirebaseMN? _fireBaseMN;
    /// <summary>The social sign-in; it registers itself here when it wakes.</summary>
    public FacebookMN? _faceBookMN;
    /// <summary>The service manager; it registers itself here when it wakes.</summary>
    public QuillfenManager? _quillfenMN;
    /// <summary>The rewarded-ad service; it registers itself here when it wakes.</summary>
    public AdmobManager? _admobMN;

    /// <summary>Identifier of the signed-in database user; none until a sign-in, cleared again at the sign-out.</summary>
    public string? _userCode;

    public QuillData _quillData = new();

    /// <summary>The device's record: which coupons were redeemed here, in order.</summary>
    public sealed class QuillData
    {
        public string? _uuid;
        public double _totalPlayTime;
        public List<string> _couponSave = new();
    }

    /// <summary>Stores the record in the world's settings store (not flushed); gives whether it could be stored (a failure is logged).</summary>
    public bool SaveData()
    {
        Log.Info("Quillfen 데이터 저장..");
        try
        {
            FileSaveToStore(World.Current.Settings);
            Log.Info("Quillfen데이터 저장을 성공...");
            return true;
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException)
        {
            Log.Error("Quillfen데이터 저장 실패... " + e.Message);
            return false;
        }
    }

    /// <summary>The record as Base64 text under <see cref="SaveKey"/>.</summary>
    public void FileSaveToStore(PreferenceStore settings) =>
        settings.SetString(SaveKey, Convert.ToBase64String(QuillDataStream.Write(_quillData)));

    /// <summary>A JSON value in the record's stored form: its JSON text as the stream's one object, as Base64 text.</summary>
    public static string SaveDataFileForCloud(JsonNode? value) =>
        Convert.ToBase64String(QuillDataStream.WriteText(value?.ToJsonString() ?? "null"));

    /// <summary>
    /// The object of a stored stream: none for no bytes, and for a stream that holds neither this
    /// game's record nor a JSON value; the record, or the JSON value <see cref="SaveDataFileForCloud"/>
    /// stored.
    /// </summary>
    public static object? DeserializeFromBytes(byte[]? bytes)
    {
        if (bytes == null || bytes.Length == 0) return null;
        return QuillDataStream.ReadObject(bytes) switch
        {
            QuillData record => record,
            string text => ParseJson(text),
            _ => null,
        };
    }

    private static JsonNode? ParseJson(string text)
    {
        try { return JsonNode.Parse(text); }
        catch (System.Text.Json.JsonException) { return null; }
    }

    /// <summary>Decimal text (an optional sign, then digits; the invariant culture) as a 32-bit integer; other text throws.</summary>
    public static int StringToInt(string text) => int.Parse(text, IntegerText, CultureInfo.InvariantCulture);

    /// <summary>Decimal text as a 64-bit integer; other text throws.</summary>
    public static long StringToLong(string text) => long.Parse(text, IntegerText, CultureInfo.InvariantCulture);

    /// <summary>Decimal text (a point for the fraction, an exponent allowed; the invariant culture) as a float; other text throws.</summary>
    public static float StringToFloat(string text) => float.Parse(text, FloatText, CultureInfo.InvariantCulture);

    /// <summary>The forms of the online services' whole-number and decimal texts.</summary>
    public const NumberStyles IntegerText = NumberStyles.AllowLeadingSign, FloatText = NumberStyles.Float;

    /// <summary>
    /// Puts the record back right after the stores were emptied for a cloud load, so coupons
    /// redeemed on this device stay redeemed after a restart. An empty record writes nothing.
    /// </summary>
    public void StoreAgainAfterWipe(PreferenceStore settings)
    {
        if (_quillData._couponSave.Count > 0) FileSaveToStore(settings);
    }

    /// <summary>Waits a frame, loads the stored record, then waits a tenth of a real second.</summary>
    public IEnumerator LoadData(PreferenceStore settings)
    {
        yield return Wait.Seconds(0f);
        LoadProcess(settings);
        yield return Wait.RealSeconds(0.1f);
    }

    /// <summary>
    /// Replaces the record with the stored one. No key or an empty value keeps the record; a value
    /// that is not this game's record (broken Base64, another stream, another class) keeps it too,
    /// with one log line.
    /// </summary>
    public void LoadProcess(PreferenceStore settings)
    {
        Log.Info("Quillfen 데이터 로드 시도");
        if (!settings.HasKey(SaveKey))
        {
            Log.Info("아직 Quillfen 데이터를 사용하지 않았습니다.");
            return;
        }
        string text = settings.GetString(SaveKey, "");
        if (text.Length == 0) return;
        if (QuillDataStream.TryRead(text, out var record, out string problem))
        {
            _quillData = record;
            Log.Info("Quillfen 데이터 로드 성공!!");
        }
        else Log.Error("Quillfen데이터 로드 실패... " + problem);
    }
}

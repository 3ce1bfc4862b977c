using System.Collections;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The service manager's server clock: the time read from a web server's "Date" header.</summary>
public partial class QuillfenManager : Component
{
    /// <summary>Settings-store key of the address whose "Date" header gives the server time.</summary>
    public const string ServerTimeAddressKey = "serverTimeAddress";
    /// <summary>The address used when the setting is absent: any HTTPS server that answers with a "Date" header.</summary>
    public const string DefaultServerTimeAddress = "https://www.example.com/";

    private static readonly TimeSpan ServerTimeTimeout = TimeSpan.FromSeconds(3);

    /// <summary>The last fetch succeeded.</summary>
    public bool ServerTimeChk;
    /// <summary>The last fetched server time, in local time.</summary>
    public DateTime ServerTime;

    protected override void OnCreate() => QuillfenData.Instance._quillfenMN = this;

    public string ServerTimeAddress => World.Settings.GetString(ServerTimeAddressKey, DefaultServerTimeAddress);

    /// <summary>
    /// One POST to the server-time address with a 3-second time-out; on a "Date" header of a year
    /// after 2016 the server time is set and the flag raised. Any failure leaves the flag false.
    /// An address that is not https is never asked (its answer could be forged on the way): one
    /// line says so and the flag stays false.
    /// </summary>
    public IEnumerator GetServerTimeFromWeb()
    {
        ServerTimeChk = false;
        string address = ServerTimeAddress;
        if (!WebAddress.IsHttps(address))
        {
            Log.Error($"The server-time address '{address}' is not an https address; the server time is not read.");
            yield break;
        }
        var post = World.Post(address, ServerTimeTimeout);
        yield return post.Wait;
        if (post.Succeeded && TryParseHttpDate(post.GetHeader("Date"), out var date))
        {
            Log.Info("TIME:" + date.ToString(CultureInfo.InvariantCulture));
            if (date.Year > 2016)
            {
                ServerTime = date.ToLocalTime();
                ServerTimeChk = true;
                GetServerTimeDone();
                yield break;
            }
        }
        Log.Info("서버 시간 가져오기 실패");
    }

    /// <summary>Starts a read of the server clock without waiting for it.</summary>
    public void GetServerTime() => StartRoutine(GetServerTimeFromWeb());

    /// <summary>A read of the server clock succeeded: its flag and its time to the log.</summary>
    public void GetServerTimeDone()
    {
        Log.Info(ServerTimeChk.ToString());
        Log.Info("TIME:" + ServerTime.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>An HTTP date (universal time) as a universal-time date.</summary>
    private static bool TryParseHttpDate(string? text, out DateTime utc)
    {
        utc = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        if (!DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture,
                DateTimeStyles.AllowWhiteSpaces | DateTimeStyles.AssumeUniversal, out var parsed)) return false;
        utc = parsed.UtcDateTime;
        return true;
    }
}

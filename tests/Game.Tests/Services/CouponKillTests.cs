using System.Diagnostics;
using IdleBattle.Engine;
using IdleBattle.TestSupport;

namespace IdleBattle.Tests.Services;

/// <summary>
/// A coupon redemption killed inside each of its steps (the coupon probe, a game of its own in a
/// child process, stopped at a logged line of the step and then killed): whatever the moment, the
/// data folder never holds a use taken from the database without the reward granted and the code
/// recorded as used on this installation.
/// </summary>
public sealed class CouponKillTests() : DataFolderTest("idlebattle-couponkill")
{
    /// <summary>The probe's stop text that no logged line holds: it stops after the whole redemption.</summary>
    private const string AfterAll = "done";

    /// <summary>Each step's logged line, in the order of the redemption, with what the folder holds when the game ends inside it.</summary>
    public static TheoryData<string, bool, bool, bool> Steps => new()
    {
        { "Quillfen매니저 : 0", false, false, false },            // the database's answer arrives
        { "쿠폰 사용 가능 : 보상 지급 코드", false, false, false },   // the grant begins
        { "Quillfen 데이터 저장..", true, false, false },          // the grant is on disk; the code is being recorded
        { "Quillfen데이터 저장을 성공...", true, false, false },     // the code is recorded, not yet on disk
        { "남은 수량 : 4", true, true, true },                    // the database took the use
        { AfterAll, true, true, true },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_game_killed_inside_a_step_never_holds_a_use_taken_without_its_grant(string step, bool granted, bool recorded, bool taken)
    {
        int medalsBefore = RunProbeUntilItStops(step);

        using var preferences = new PreferenceFile(AppPaths.PreferencesFile(Folder));
        int medals = preferences.Progress.GetInt("morrikMedal", 0);
        // No record, or none readable, is an empty one.
        _ = QuillDataStream.TryRead(preferences.Settings.GetString(QuillfenData.SaveKey, ""), out var record, out _);
        int? amount = new LocalRealtimeDatabase(Folder, "1").Get("Coupon/KILL/Amount")?.GetValue<int>();

        bool isGranted = medals == medalsBefore + 10, isRecorded = record._couponSave.Contains("KILL"), isTaken = amount == 4;
        Assert.True(isGranted || medals == medalsBefore, $"{medals} medals after {medalsBefore}: the grant is neither there nor absent");
        Assert.True(isTaken || amount == 5, $"the coupon has {amount} uses left");
        Assert.True(!isTaken || isGranted && isRecorded, "a use was taken without its grant and its record");
        Assert.Equal((granted, recorded, taken), (isGranted, isRecorded, isTaken));
    }

    /// <summary>Starts the probe on the test's folder and kills it once it stopped inside the step; gives the medals it had before.</summary>
    private int RunProbeUntilItStops(string step)
    {
        string probe = Path.Combine(AppContext.BaseDirectory, "CouponKillProbe.dll");
        Assert.True(File.Exists(probe), "the coupon probe is built beside the tests");
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { probe, Folder, step }) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var lines = new List<string>();
        using var stopped = new ManualResetEventSlim();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (lines) lines.Add(e.Data);
            if (e.Data == "stop") stopped.Set();
        };
        process.BeginOutputReadLine();
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            bool stoppedInTime = stopped.Wait(TimeSpan.FromSeconds(120));
            Assert.True(stoppedInTime, "the probe never stopped at the step: " + (process.HasExited ? errors.Result : "still running"));
        }
        finally
        {
            process.Kill(entireProcessTree: true); // SIGKILL: nothing more is written
            process.WaitForExit();
        }
        lock (lines) return int.Parse(lines.Single(l => l.StartsWith("medals ", StringComparison.Ordinal))["medals ".Length..], System.Globalization.CultureInfo.InvariantCulture);
    }
}

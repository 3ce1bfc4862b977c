// Plays the game headless in a data folder up to the play scene, puts the coupon "KILL" (10 medals,
// five uses) in the local database and redeems it through the coupon manager. When a logged line
// holds the text given after the folder, it prints "stop" and the game thread stops right there,
// inside that step, until the coupon tests kill the process; "done" stops it after the whole
// redemption. It first prints "medals <n>": the medals stored before the redemption.
using System.Numerics;
using System.Text.Json.Nodes;
using IdleBattle;
using IdleBattle.Engine;

Log.ToStandardError = false;
string folder = args[0], stopAt = args[1];
using var host = new HeadlessHost(folder);
var world = host.World;
host.App.Web.AnswerAll(WebAnswer.Refused);
foreach (var tutorial in Enum.GetNames<Enums.Tutorial>()) world.Settings.SetInt("tutorial" + tutorial, 1);
world.Progress.SetInt("story", Statics._stageMax + 1);
world.Progress.SetInt("storyMax", Statics._stageMax + 1);
GameScenes.Register(world);
host.LoadScene(GameScenes.Start);
Require(host.RunUntil(() => world.CurrentScene == GameScenes.Opening
    && world.FindComponents<ManagerOpening>().Any(o => !o.IsBusy() && o._boxColliderBtn is { Enabled: true }), 60), "the title did not become ready");
host.Click(new Vector2(0, 100));
Require(host.RunUntil(() => { AnswerQuestion(); return world.Registry.Find<Core>()?._play is { _isGameLoaded: true }; }, 120), "the play scene did not load");

var coupons = world.Registry.Find<Core>()!._play._managerCouponReward;
QuillfenData.Instance._fireBaseMN!.mDB!.Set("Coupon/KILL", new JsonObject { ["Code"] = 1, ["Value"] = 10, ["Amount"] = 5 });
world.Progress.Flush();
Say("medals " + world.Progress.GetInt("morrikMedal", 0));
using var stop = world.AddLogSink((_, line) =>
{
    if (line.Contains(stopAt, StringComparison.Ordinal)) Halt();
});
coupons.UseCoupon("KILL");
Require(host.RunUntil(() => !coupons._isBusy, 10), "the coupon was never answered");
Halt();

void Halt()
{
    Say("stop");
    Thread.Sleep(Timeout.Infinite);
}

void Say(string line)
{
    Console.WriteLine(line);
    Console.Out.Flush();
}

bool AnswerQuestion()
{
    var dialog = world.Registry.Find<Body>()?._screen?._dialog;
    if (dialog is not { _answer: Enums.DialogAnswer.Unanswered }) return false;
    for (int b = 1; b >= 0; b--)
    {
        if (dialog._aColliderBtns[b] is not { Enabled: true }) continue;
        host.Click(dialog._aContainersBtns[b]!);
        return true;
    }
    return false;
}

static void Require(bool condition, string what)
{
    if (!condition) throw new InvalidOperationException("The coupon probe stopped: " + what + ".");
}

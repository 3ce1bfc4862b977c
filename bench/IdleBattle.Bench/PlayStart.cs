using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>A headless game past its stories and tutorials, started from the title into the play scene.</summary>
internal static class PlayStart
{
    /// <summary>Loads the data, taps the title and waits until the play scene's managers are set up.</summary>
    public static HeadlessHost Enter(string? dataFolder = null)
    {
        Log.ToStandardError = false;
        GameDatabase.Unload();
        var host = new HeadlessHost(dataFolder);
        var world = host.World;
        foreach (var tutorial in Enum.GetNames<Enums.Tutorial>()) world.Settings.SetInt("tutorial" + tutorial, 1);
        world.Progress.SetInt("story", Statics._stageMax + 1);
        world.Progress.SetInt("storyMax", Statics._stageMax + 1);
        GameScenes.Register(world);
        host.LoadScene(GameScenes.Start);
        Require(host.RunUntil(() => GameDatabase.Current != null, 30), "the data did not load");
        Require(host.RunUntil(() => world.FindComponents<ManagerOpening>().Any(o => !o.IsBusy() && o._boxColliderBtn is { Enabled: true }), 60), "no title");
        host.Click(new Vector2(0, 100));
        Require(host.RunUntil(() => Core._ins?._play is { _isGameLoaded: true }, 120), "the play scene did not load");
        return host;
    }

    /// <summary>The free first hire: the E pool's first hero, put on a recruit card and hired into slot 0.</summary>
    public static void HireFirstHero()
    {
        var recruit = Core._ins!._heroes!._recruit!;
        var play = Bank._ins!._play!;
        int hero = Bank._ins._creature!._listHeroesE[0];
        recruit.RecruitCoupon(hero);
        recruit.CheckAndHire(play.GetDataPlay(Enums.DataPlay.IndexPoolRecruited), recruit.GetHirePrice("E"), hero);
    }

    public static void Require(bool ok, string what)
    {
        if (!ok) throw new InvalidOperationException(what);
    }
}

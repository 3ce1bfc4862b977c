using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Presentation;

/// <summary>What layout checks share: the design area, and the measures of printed text and of models.</summary>
public static class Layout
{
    public static readonly Rect DesignArea = Rect.FromCenter(Vector2.Zero, new Vector2(1600, 900));

    public static bool Inside(Rect inner, Rect outer, float margin = 0) =>
        inner.Min.X >= outer.Min.X + margin - 0.01f && inner.Max.X <= outer.Max.X - margin + 0.01f
        && inner.Min.Y >= outer.Min.Y + margin - 0.01f && inner.Max.Y <= outer.Max.Y - margin + 0.01f;

    /// <summary>The bounds of every shown part of a model.</summary>
    public static Rect ModelBounds(ModelCreature model) =>
        model.GameObject.GetComponentsInChildren<Sprite>().Where(s => s.GameObject.ActiveInHierarchy).Select(s => s.WorldBounds).Aggregate((a, b) => a.Union(b));

    /// <summary>The highest depth a shown part of a model draws at.</summary>
    public static int ModelTop(ModelCreature model) =>
        model.GameObject.GetComponentsInChildren<Sprite>().Where(s => s.GameObject.ActiveInHierarchy).Max(s => s.GameObject.Depth);
}

/// <summary>The play screen's HUD: the currency row under the top bar leaves the enemy's name free.</summary>
public sealed class HudLayoutTests : IDisposable
{
    private readonly ShellHost _s = ShellHost.AtFight();

    public void Dispose() => _s.Dispose();

    /// <summary>Every currency counter shown, as for a player past the last unlock.</summary>
    private List<Rect> ShownCounters()
    {
        _s.Set(Enums.DataPlay.ClearedStageMax, Statics._stageMax);
        var play = _s.Manager;
        Assert.True(play.CheckActiveMorrikMedal() && play.CheckActiveMorrikEssence() && play.CheckActiveMorrikPiece()
            && play.CheckActiveMorrikOrb() && play.CheckActiveMorrikToken());
        var row = _s.Host.Find("UICurrencies")!;
        var counters = row.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<Sprite>()!.WorldBounds).ToList();
        Assert.Equal(6, counters.Count);
        return counters;
    }

    [Fact]
    public void No_enemy_or_boss_name_nor_the_boss_eyes_run_under_the_currency_row()
    {
        var counters = ShownCounters();
        var enemy = _s.Core._enemy!;
        var strings = enemy._dataString;
        var names = Enumerable.Range(0, _s.Bank._enemy._lData.Count).Select(strings.GetMonsterName)
            .Concat(Enumerable.Range(0, _s.Bank._boss._lData.Count).Select(b => Enums.ColorString(strings.GetBossName(b), Enums.ColorTypeString.Purple)));
        var label = enemy._labelName;
        foreach (var name in names)
        {
            label.Text = name;
            var text = label.PrintedWorldBounds;
            Assert.True(Layout.Inside(text, Layout.DesignArea), $"'{name}' leaves the screen: {text}");
            Assert.All(counters, c => Assert.False(c.Overlaps(text), $"'{name}' at {text} runs under a currency counter at {c}"));
        }
        var view = _s.Manager._containerEnemy;
        foreach (var eye in new[] { view._spriteBossEyeLight1, view._spriteBossEyeLight2 })
            Assert.All(counters, c => Assert.False(c.Overlaps(eye.WorldBounds), $"a boss eye at {eye.WorldBounds} lies under a currency counter at {c}"));
    }
}

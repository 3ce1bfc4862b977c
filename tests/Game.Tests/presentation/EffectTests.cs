/*
 * Tests the effect manager inside a running play scene: one-shot effects and their pools, attack
 * caches per slot, ambience, and loops attached to slots, heroes and the enemy. EffectScene starts
 * the game, waits for a lit fight and gives both test classes the manager, the popups and the
 * recorded sounds. Tests call the manager directly or start its routines, then step the host,
 * because delays, particles and retirement advance only with host time. What is shown is read from
 * the manager's fields and what is heard from the audio backend's list, so the two can be checked
 * apart.
 */
using System.Numerics;
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests;

/// <summary>The effect service in the play scene, once the first wave fights and the start's dim has lifted.</summary>
public abstract class EffectScene : IDisposable
{
    protected readonly ShellHost _shell = new();

    /// <summary>
    /// The order matters: the fight can only be reached in a started game, and the dim is waited
    /// out last. xUnit repeats this for every test, so pools, caches and options do not carry over
    /// from one to the next.
    /// </summary>
    protected EffectScene()
    {
        _shell.StartGame();
        _shell.RunToFight();
        _shell.RunUntilLit();
    }

    public void Dispose() => _shell.Dispose();

    protected ManagerEffect Effect => _shell.Manager._managerEffect!;
    protected ManagerPopups Popups => _shell.Core._popups!;
    /// <summary>
    /// The cast holds only while the shell runs on the null backend, whose Played list records the
    /// clips. Tests that count sounds clear that list first, since starting the game may already
    /// have added some.
    /// </summary>
    protected NullAudioBackend Heard => (NullAudioBackend)_shell.World.Audio.Backend;
    protected int Sounds(string clip) => Heard.Played.Count(p => p.Clip == clip);
    /// <summary>
    /// Lies away from the origin, so an effect left at its default position fails the position
    /// checks.
    /// </summary>
    protected static readonly Vector3 At = new(330, 100, 0);

    /// <summary>
    /// The pattern rejects null and destroyed effects before IsAlive is read, so a cache field that
    /// was never filled simply counts as not shown.
    /// </summary>
    protected static bool Shows(EffectObject? effect) => effect is { IsDestroyed: false } && effect.IsAlive;

    /// <summary>
    /// Starts the routine without stepping the host. The part before its first wait already runs
    /// within this call, which the gold test relies on.
    /// </summary>
    protected void Run(System.Collections.IEnumerator routine) => Effect.StartRoutine(routine);

    /// <summary>A hero model in a slot, as the slot view holds it.</summary>
    protected ModelCreature HeroIn(int slot, int countPowerUp = 0)
    {
        var container = _shell.Core._heroes!._arrayHeroContainer[slot]!;
        ModelCreature? made = null;
        Body._ins!.InstantiateModel(container.GameObject, 1, Enums.ModelOwner.Hero, 40, Enums.SlotType.Hero, m => made = m);
        Assert.True(_shell.Host.RunUntil(() => made != null, 1));
        // The container's fields are filled by hand, so the manager finds a hero in this slot
        // without a hire. A model that was merely created would not be reachable through the slot.
        container._modelCreature = made;
        container._stateSlot = Enums.SlotState.HasHero;
        container._countPowerUp = countPowerUp;
        return made!;
    }

}

/// <summary>Pooled and single effects and the attack caches.</summary>
public sealed class OneShotEffectTests : EffectScene
{
    [Fact]
    public void Fast_taps_take_the_click_pool_entries_in_turn_and_reuse_the_oldest()
    {
        var cursors = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            Effect.PlayClickEffect(0, Enums.ClickType.Normal, Enums.ClickEffectType.Normal, At, 0);
            cursors.Add(Effect._arrayEffClick.Cursor);
        }
        // Cursor names the entry just used. The ring holds four, so the fifth tap wraps round to
        // 0.
        Assert.Equal(new[] { 0, 1, 2, 3, 0 }, cursors);
        var first = Effect._arrayEffClick.Entries[0];
        // The cursor stands at 0, so these four taps use 1, 2, 3 and 0 again. Entry 0 must then
        // still be the same object, restarted and not replaced.
        Effect.PlayClickEffect(0, Enums.ClickType.Normal, Enums.ClickEffectType.Normal, At, 0);
        Effect.PlayClickEffect(0, Enums.ClickType.Normal, Enums.ClickEffectType.Normal, At, 0);
        Effect.PlayClickEffect(0, Enums.ClickType.Normal, Enums.ClickEffectType.Normal, At, 0);
        Effect.PlayClickEffect(0, Enums.ClickType.Normal, Enums.ClickEffectType.Normal, At, 0);
        Assert.Same(first, Effect._arrayEffClick.Entries[0]);
        _shell.Host.Step();
        Assert.True(Shows(first));
        Assert.Equal(new Vector3(At.X, At.Y, 0), first!.GameObject.LocalPosition);
    }

    [Theory]
    [InlineData(Enums.ClickEffectType.Critical, Enums.Effect.ClickCritical)]
    [InlineData(Enums.ClickEffectType.Soul, Enums.Effect.ClickSoul)]
    [InlineData(Enums.ClickEffectType.SoulCritical, Enums.Effect.ClickSoulCritical)]
    public void A_tap_shows_the_spark_of_its_kind(Enums.ClickEffectType kind, Enums.Effect spark)
    {
        Effect.PlayClickEffect(0, Enums.ClickType.Normal, kind, At, 0);
        _shell.Host.Step();
        // Each kind of spark has its own ring, with soul critical as the remaining case.
        var ring = spark switch
        {
            Enums.Effect.ClickCritical => Effect._arrayEffClickCritical,
            Enums.Effect.ClickSoul => Effect._arrayEffClickSoul,
            _ => Effect._arrayEffClickSoulCritical,
        };
        Assert.Contains(ring.Entries, e => e is { } x && x._effect == spark && Shows(x));
    }

    [Fact]
    public void With_effects_off_the_players_tap_still_sparks_and_an_automatic_one_shows_nothing()
    {
        Effect.SetEffect(false);
        // Switching effects off stores 1 under this key; the default of 99 would come back if
        // nothing had been written.
        Assert.Equal(1, _shell.World.Settings.GetInt("isEffectOn", 99));
        Effect.PlayClickEffect(0, Enums.ClickType.Normal, Enums.ClickEffectType.Normal, At, 0);
        Effect.PlayClickEffect(0, Enums.ClickType.Auto, Enums.ClickEffectType.Normal, At, 0);
        _shell.Host.Step();
        // The player's tap lands in the first ring, while an automatic one would use the second.
        // Ring entries are made on first use, so a suppressed tap leaves every entry null.
        Assert.True(Shows(Effect._arrayEffClick.Entries[0]));
        Assert.All(Effect._arrayEffClick2.Entries, Assert.Null);
    }

    [Fact]
    public void In_leader_mode_slot_three_shows_no_extra_spark_and_no_attack_and_makes_no_sound()
    {
        Effect.SetModeGraphic((int)Enums.ModeGraphic.Leader);
        // Emptied so that the check for silence sees only what the two calls below add.
        Heard.Played.Clear();
        Effect.PlayClickEffect(3, Enums.ClickType.Extra, Enums.ClickEffectType.Normal, At, 0);
        Effect.ShowAttackEffect(3, Enums.Effect.AttackDagger, 1, At, false);
        _shell.Host.Step();
        // The entries are null and not merely hidden, which shows that a suppressed spark is never
        // created.
        Assert.All(Effect._arrayEffClick4.Entries, Assert.Null);
        Assert.Null(Effect._arrayEffAttack[3]);
        Assert.Empty(Heard.Played);

        // The same two calls for slot 0, the leader, show that the slot number was what held them
        // back before.
        Effect.PlayClickEffect(0, Enums.ClickType.Extra, Enums.ClickEffectType.Normal, At, 0);
        Effect.ShowAttackEffect(0, Enums.Effect.AttackDagger, 1, At, false);
        _shell.Host.Step();
        Assert.Contains(Effect._arrayEffClick4.Entries, Shows);
        Assert.True(Shows(Effect._arrayEffAttack[0]));
        Assert.Equal(1, Sounds("AttackDagger"));
    }

    [Fact]
    public void An_attack_reuses_its_slots_cache_until_the_slot_shows_another_kind()
    {
        Effect.ShowAttackEffect(1, Enums.Effect.AttackDagger, 1, At, false);
        var dagger = Effect._arrayEffAttack[1];
        Effect.ShowAttackEffect(1, Enums.Effect.AttackDagger, 1, At, false);
        Assert.Same(dagger, Effect._arrayEffAttack[1]);
        // The cache holds one effect per slot, so another kind in the same slot takes the place of
        // the dagger.
        Effect.ShowAttackEffect(1, Enums.Effect.AttackFire, 4, At, false);
        Assert.NotSame(dagger, Effect._arrayEffAttack[1]);
        Assert.Equal(Enums.Effect.AttackFire, Effect._arrayEffAttack[1]!._effect);
        // The replaced hit may finish playing before it is removed, so its end is checked only
        // after 4.5 seconds.
        _shell.Host.RunSeconds(4.5f);
        Assert.True(dagger!.IsDestroyed, "the replaced hit is retired once played out");
    }

    [Fact]
    public void The_attack_routine_shows_the_hit_and_its_sound_in_its_first_step_and_ends()
    {
        Heard.Played.Clear();
        var routine = Effect.PlayAttackEffect(2, Enums.Effect.AttackFire, 4, At, false);
        // Stepped by hand without the host: a first MoveNext that returns false shows that the
        // routine reaches its end without waiting, so the hit and its sound fall in the caller's
        // own frame.
        Assert.False(routine.MoveNext(), "the routine ends in its first step");
        Assert.True(Shows(Effect._arrayEffAttack[2]));
        Assert.Equal(Enums.Effect.AttackFire, Effect._arrayEffAttack[2]!._effect);
        Assert.Equal(At, Effect._arrayEffAttack[2]!.GameObject.LocalPosition);
        Assert.Equal(1, Sounds("AttackFire"));
    }

    [Fact]
    public void Fireworks_show_under_the_black_screen_and_only_sound_under_a_full_screen_popup()
    {
        _shell.Screen._isBlackScreen = true;
        Run(Effect.PlayEffect(Enums.Effect.Firework, At, 0, false));
        _shell.Host.Step(2);
        Assert.True(Shows(Effect._effFirework));
        _shell.Screen._isBlackScreen = false;

        // Clears the first firework, whose live particles would otherwise still count as shown in
        // the second half of the test.
        Effect._effFirework!.StopAndClear();
        // The field is set directly, so no popup really opens and nothing but this state can hide
        // the firework.
        Popups._popall = Popall.Market;
        Heard.Played.Clear();
        Run(Effect.PlayEffect(Enums.Effect.Firework, At, 0, false));
        _shell.Host.Step(2);
        Assert.False(Shows(Effect._effFirework));
        Assert.Equal(1, Sounds("Firework"));
        Popups._popall = Popall.None;
    }

    [Fact]
    public void Gold_dropped_while_the_inventory_is_open_only_sounds_and_at_once()
    {
        Popups._isOpenInventory = true;
        Heard.Played.Clear();
        // The delay of 5 does not apply here: the sound is counted before any host step. Running 6
        // seconds, past that delay, then shows that neither a second sound nor the effect follows.
        Run(Effect.PlayEffect(Enums.Effect.DropGold, At, 5, false));
        Assert.Equal(1, Sounds("DropGold"));
        _shell.Host.RunSeconds(6);
        Assert.Null(Effect._effDropGold);
        Assert.Equal(1, Sounds("DropGold"));
    }

    [Fact]
    public void An_effect_waits_its_delay_then_sounds_and_shows_at_its_place()
    {
        Heard.Played.Clear();
        Run(Effect.PlayEffect(Enums.Effect.HeroLevelUp, At, 0.5f, false));
        // The checks at 0.4 and 0.6 seconds lie on either side of the 0.5 delay, and sound and
        // picture must both wait for it.
        _shell.Host.RunSeconds(0.4f);
        Assert.Equal(0, Sounds("HeroLevelUp"));
        Assert.False(Shows(Effect._effLevelUp));
        _shell.Host.RunSeconds(0.2f);
        Assert.Equal(1, Sounds("HeroLevelUp"));
        Assert.True(Shows(Effect._effLevelUp));
        Assert.Equal(At, Effect._effLevelUp!.GameObject.LocalPosition);
        Assert.Same(Effect._containerCenter, Effect._effLevelUp.GameObject.Parent);
    }

    [Fact]
    public void A_looping_effect_goes_two_seconds_after_its_retirement_and_a_one_shot_at_the_first_check_after_it_played_out()
    {
        var loop = Effect.AttachLoopEffect(Effect._containerCenter, Enums.AttachLoop.Aura1, true)!;
        // The checks at 1.9 and 2.1 seconds enclose the two-second wait between retirement and
        // destruction.
        loop.Retire();
        _shell.Host.RunSeconds(1.9f);
        Assert.False(loop.IsDestroyed);
        _shell.Host.RunSeconds(0.2f);
        Assert.True(loop.IsDestroyed);

        Run(Effect.PlayEffect(Enums.Effect.JewelCombine, At, 0, true));
        // PlayEffect hands back no effect, so it is looked up by kind; Single fails if there is
        // none or more than one.
        var combine = _shell.World.FindComponents<EffectObject>().Single(e => e._effect == Enums.Effect.JewelCombine);
        _shell.Host.RunSeconds(2.1f);
        // Whether the effect has played out by now is left open. The check only ties the two
        // states together: it still exists exactly when it is still alive. The longer run after
        // this covers the later end.
        Assert.Equal(combine.IsAlive, !combine.IsDestroyed);
        _shell.Host.RunSeconds(4);
        Assert.True(combine.IsDestroyed);
    }

}

/// <summary>Ambience, loop and attached effects, and the stop and resume routines around popups.</summary>
public sealed class LoopEffectTests : EffectScene
{
    [Fact]
    public void One_rain_at_a_time_and_nothing_retires_it()
    {
        Effect.PlayAmbience(Enums.Ambience.Rain);
        var rain = Effect._ambience!;
        Effect.PlayAmbience(Enums.Ambience.Rain);
        Assert.Same(rain, Effect._ambience);
        Assert.Single(_shell.World.FindComponents<EffectObject>(), e => e.Name == "Rain" && !e.IsDestroyed);
        // The field is cleared at once, but the old rain stays in the world until its retirement
        // has run, hence the wait before its destruction is checked.
        Effect.PlayAmbience(Enums.Ambience.Nothing);
        Assert.Null(Effect._ambience);
        _shell.Host.RunSeconds(2.1f);
        Assert.True(rain.IsDestroyed);
        Effect.PlayAmbience(Enums.Ambience.Rain);
        // Rain asked for after a retirement is a new object; the old one is not revived.
        Assert.NotSame(rain, Effect._ambience);
    }

    [Fact]
    public void A_new_ambience_plays_whatever_the_option_says_and_a_resume_follows_the_option()
    {
        Effect.SetAmbience(false);
        Effect.PlayAmbience(Enums.Ambience.Snow);
        Assert.True(Effect._ambience!._particle!.IsPlaying, "the title flag stays set, so a new ambience plays");
        // Stopping and then resuming with the option off leaves the particles still. Switching the
        // option on starts the same ambience without another PlayAmbience.
        Effect.StopAmbience();
        Effect.ResumeAmbience();
        Assert.False(Effect._ambience._particle.IsPlaying);
        Effect.SetAmbience(true);
        Assert.True(Effect._ambience._particle.IsPlaying);
    }

    [Fact]
    public void Each_stage_shows_the_weather_of_its_row()
    {
        // Finds a snowy stage by its code, 3, instead of naming one, so the test survives a
        // reordered stage table. First throws if none of the stages 1 to 200 has that code.
        int stage = Enumerable.Range(1, 200).First(s => _shell.Bank._stage!.GetStage(s)._ambience == 3);
        _shell.Manager.NavigatorStage(stage, false);
        Assert.Equal(Enums.Ambience.Snow, Effect._stateAmbience);
        Assert.Equal("Snow", Effect._ambience!.Name);
        // The effect is set within the navigation call, but it needs a host step before it counts
        // as alive.
        _shell.Host.Step();
        Assert.True(Effect._ambience.IsAlive);
    }

    [Fact]
    public void The_hire_loop_moves_to_its_new_parent_and_is_returned_only_the_first_time()
    {
        var a = _shell.World.CreateObject("SlotA", Effect._containerCenter);
        var b = _shell.World.CreateObject("SlotB", Effect._containerCenter);
        // A new player's line already shows the hire loop on its first empty slot.
        Effect.DestroyLoopEffect(Enums.AttachLoop.Hire);
        var hire = Effect.AttachLoopEffect(a, Enums.AttachLoop.Hire, true);
        Assert.NotNull(hire);
        // The second attach moves the existing loop and returns null, so for this kind a null
        // result does not mean that nothing is shown.
        Assert.Null(Effect.AttachLoopEffect(b, Enums.AttachLoop.Hire, true));
        Assert.Same(b, hire!.GameObject.Parent);
        Assert.Equal(new Vector3(0, 45, 0), hire.GameObject.LocalPosition);
        Assert.Same(hire, Effect._attachLoopHire);

        // Bat loops, unlike the hire loop, are made anew for each attach, so both slots keep their
        // own.
        var bat = Effect.AttachLoopEffect(a, Enums.AttachLoop.Bat, false)!;
        var bat2 = Effect.AttachLoopEffect(b, Enums.AttachLoop.Bat, false)!;
        Assert.NotSame(bat, bat2);
        Assert.Same(a, bat.GameObject.Parent);
        Assert.Equal(ManagerEffect.BatOffset, bat.GameObject.LocalPosition);
        // Without a parent there is nothing to attach to, and the call returns null instead of
        // throwing.
        Assert.Null(Effect.AttachLoopEffect(null, Enums.AttachLoop.Boss, true));
    }

    [Fact]
    public void A_hero_model_takes_only_the_power_up_or_g_loop()
    {
        var model = HeroIn(0);
        Effect.AttachHeroEffect(0, Enums.AttachLoop.G);
        var g = model._effAttached!;
        Assert.Same(model._goTorso, g.GameObject.Parent);
        Assert.Equal(ManagerEffect.LoopOffset, g.GameObject.LocalPosition);
        // Asking for Aura1 takes off the loop the model had and puts nothing in its place. The
        // field is null at once, while the old loop's object goes after its two seconds of
        // retirement.
        Effect.AttachHeroEffect(0, Enums.AttachLoop.Aura1);
        Assert.Null(model._effAttached);
        _shell.Host.RunSeconds(2.1f);
        Assert.True(g.IsDestroyed);
    }

    [Fact]
    public void In_leader_mode_resuming_plays_only_the_leaders_effect()
    {
        var models = new[] { HeroIn(0), HeroIn(1), HeroIn(2) };
        for (int slot = 0; slot < 3; slot++) Effect.AttachHeroEffect(slot, Enums.AttachLoop.Boss);
        Effect.SetModeGraphic((int)Enums.ModeGraphic.Leader);
        // The stop and the resume are routines started with a delay of 0, and two host steps let
        // each finish before the particles are read.
        Run(Effect.StopAndClearSlotEffects(0));
        _shell.Host.Step(2);
        Assert.All(models, m => Assert.False(m._effAttached!._particle!.IsPlaying));
        Run(Effect.ResumeSlotEffects(0));
        _shell.Host.Step(2);
        // Slot 0 is the leader. The other two keep their loops attached but stopped, so only the
        // playing state differs.
        Assert.Equal(new[] { true, false, false }, models.Select(m => m._effAttached!._particle!.IsPlaying));
    }

    [Fact]
    public void The_enemys_loop_stands_still_while_the_stash_popup_is_open_and_plays_again_after()
    {
        var enemy = _shell.Manager._containerEnemy!._modelCreature!;
        Effect.AttachEnemyEffect(Enums.AttachLoop.Bat);
        var bat = enemy._effAttached!;
        // Asking again for the kind already attached keeps the same loop and does not restart it
        // as a new object.
        Effect.AttachEnemyEffect(Enums.AttachLoop.Bat);
        Assert.Same(bat, enemy._effAttached);
        Assert.Same(enemy._goTorso, bat.GameObject.Parent);
        // Particles must exist first; otherwise the later check that the loop is not alive would
        // also pass for one that never started.
        _shell.Host.Step(10);
        Assert.True(bat._particle!.LiveParticles > 0);

        Popups.OpenPopupHeroStash();
        _shell.Host.RunSeconds(1);
        Assert.Equal(Popup.HeroShelter, Popups._popup);
        Assert.True(Effect.IsBattleCovered);
        Assert.False(bat.IsAlive, "stopped and cleared");
        // Attached while the popup covers the battle, the new loop replaces the bat and is put in
        // place but not played.
        Effect.AttachEnemyEffect(Enums.AttachLoop.G);
        var g = enemy._effAttached!;
        Assert.Equal(ManagerEffect.LoopOffset, g.GameObject.LocalPosition);
        _shell.Host.Step(10);
        Assert.False(g.IsAlive, "a new loop over a covered battle stays still");

        Popups.ClosePopup(false);
        _shell.Host.RunSeconds(1);
        // Checked on the G loop, because it is the one attached when the popup closes; the resume
        // starts it although it has never played before.
        Assert.True(g._particle!.IsPlaying);
    }

    [Fact]
    public void Popups_and_the_dim_layer_stop_the_battle_effects_and_closing_them_resumes()
    {
        var model = HeroIn(0);
        Effect.AttachHeroEffect(0, Enums.AttachLoop.G);
        // A second loop outside the hero's slot, so that closing the popup must resume both the
        // slot effects and the free-standing ones.
        Effect.AttachLoopEffect(Effect._containerCenter, Enums.AttachLoop.Aura2, false);
        _shell.Host.Step(5);
        Popups.OpenPopupUpgrade();
        // One second covers the popup's opening and the stop routine that goes with it.
        _shell.Host.RunSeconds(1);
        Assert.False(model._effAttached!.IsAlive);
        Popups.ClosePopup(false);
        _shell.Host.RunSeconds(1);
        Assert.True(model._effAttached._particle!.IsPlaying);
        Assert.True(Effect._attachLoopAura2!._particle!.IsPlaying);
    }
}

/*
 * Runs a rebirth as one coroutine, from the check that it may start to the restart of the line.
 * Rebirth takes a snapshot of the numbers with Compute, then Celebrate, Reset and Restart work
 * from that shared Run, because Reset overwrites the stages and counts the numbers came from. The
 * play's _isRebirthing and _isBusy flags go up before the first wait, and each way out after that
 * takes them down. A run that fails the stage or member condition skips those three steps and goes
 * to Close, with only the text shown to a player.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The rebirth routine: silent refusals, the working values, the attention question, the text and
/// the question, the leader's celebration, then the reset and rewards, the reload of the line and
/// the restart with a cloud save.
/// </summary>
public partial class ManagerRebirth
{
    /// <summary>A question unanswered for this long counts as a no.</summary>
    public const float QuestionTimeout = 60;

    /// <summary>The working values of one rebirth run.</summary>
    private sealed class Run
    {
        /// <summary>
        /// Compute fills the fields down to the item counts while the old run's data still stands;
        /// Celebrate fills the leader's fields.
        /// </summary>
        public bool IsAutomata;
        /// <summary>
        /// OverClearedStage is the cleared stage less RequireStage, so it is negative below the
        /// requirement; PowerOverCleared is held at 0 or more.
        /// </summary>
        public int CountOverClearedPower, RequireStage, OverClearedStage, PowerOverCleared;
        public int RebirthCountOriginal, TotalRebirth, AddStage, LevelEssenceExtra, StartingStage;
        public int FameReward, CoinReward, MaxRebirthMemberPick, RebirthTime;
        public int InvitationC, InvitationB, InvitationA, Box9;
        /// <summary>
        /// Both stay null when the leader has no live model; Restart then has nothing to move back.
        /// </summary>
        public ModelCreature? ModelLeader;
        public GameObject? LeaderParent;
        /// <summary>
        /// IndexHero is -1 until Celebrate reads the leader's slot. Reset writes the power-up count
        /// to this index, so it must not run before Celebrate.
        /// </summary>
        public int IndexHero = -1, LevelPowerUp;
    }

    /// <summary>
    /// The player and the butler share this path. With isAutomata true no dialog opens, so the run
    /// never waits for an answer.
    /// </summary>
    public IEnumerator Rebirth(bool isAutomata)
    {
        var core = Managers;
        var play = core._play!;
        // Leaves before any flag or popup is touched, so a refusal has nothing to undo.
        if (IsRefused(core)) yield break;
        var screen = play._managerScreen!;
        var misc = core._misc!;
        // The readiness flags follow the line and the cleared stage as they stand now.
        misc.RefreshRebirthBtn(false);
        var automata = core._automata;
        if (isAutomata)
        {
            screen.StartBottomText(Book.Get("AutomataTextRebirth"), 0, true);
            automata?._modelButler?.PlayAnimation(Enums.Animation.Attack, false);
        }
        // Set before the routine first yields: IsRefused reads both flags, so a second call made
        // while a question is open ends at once.
        play._isRebirthing = true;
        play._isBusy = true;
        core._popups!.ClosePopup(false);
        core._popups.ClosePopupItem();
        if (screen._isIdle) screen.RefreshIdleStage();

        // Computed once and kept. The over-clear power can depend on a random draw, so a second
        // call could give a number other than the one Celebrate shows and Reset stores.
        var run = Compute(isAutomata);
        // A false result does not end the run: a player still gets the text that says which
        // condition fails, with a single OK button.
        bool isAllowed = misc._isRebirthStage && misc._isRebirthMember;
        // Compares the stored RebirthCount, so a count of 100 passes without the question and 101
        // is the first to be asked.
        if (!isAutomata && isAllowed && Data.GetDataPlay(Enums.DataPlay.RebirthCount) > QuestionAboveRebirths)
        {
            var macro = play._preventMacro!;
            yield return macro.CheckMacro();
            if (!macro._isCorrectAnswer)
            {
                // Reset has not run here, so a wrong answer costs nothing; only the dim, the flags
                // and the stage buttons need restoring.
                screen.StartRoutine(screen.AfterCloseDialog(true));
                play._isRebirthing = false;
                play._isBusy = false;
                play.RefreshStageBtns(false);
                yield break;
            }
        }

        core._popups.ClosePopup(true);
        core._popups.ClosePopupItem();
        var sb = BuildText(run);
        screen.BeforeOpenDialog(true);
        var dialog = screen._dialog!;
        if (isAllowed)
        {
            sb.Append("\n\n").Append(Book.Get("PlayRebirth12"));
            if (!isAutomata)
            {
                dialog.SetTimeout(QuestionTimeout);
                yield return dialog.DialogLoop(Enums.DialogCharacter.Larvina, sb.ToString(), Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true);
                // Anything but the first answer, the timeout included, is a no. The stages and
                // rewards are still untouched, so clearing the flags and the butler's status is
                // enough.
                if (dialog._answer != Enums.DialogAnswer.Answered1)
                {
                    screen.StartRoutine(screen.AfterCloseDialog(true));
                    play._isRebirthing = false;
                    play._isBusy = false;
                    play.RefreshStageBtns(false);
                    if (automata != null) automata._status = StatusAutomata.Idle;
                    yield break;
                }
            }
            // The order matters: Celebrate reads the leader's index and power-ups, Reset clears
            // the creatures and writes the new count, and Restart reloads the heroes from the
            // result.
            yield return Celebrate(run);
            yield return Reset(run);
            yield return Restart(run);
            if (!isAutomata)
            {
                screen.BeforeOpenDialog(true);
                dialog.SetTimeout(QuestionTimeout);
                yield return dialog.DialogLoop(Enums.DialogCharacter.Larvina, Book.Get("PlayRebirth15"), Book.Get("DialogAnswerOk"), null, true, true);
            }
        }
        else if (!isAutomata)
        {
            dialog.SetTimeout(QuestionTimeout);
            yield return dialog.DialogLoop(Enums.DialogCharacter.Larvina, sb.ToString(), Book.Get("DialogAnswerOk"), null, true, true);
        }
        // Reached after a finished rebirth and after one whose conditions failed. In the first
        // case Restart has already cleared the flags, and clearing them again changes nothing.
        Close(run);
    }

    /// <summary>The silent refusals: a busy or rebirthing play, a side fight, busy items, the stage chooser, an empty leader slot or a real boss.</summary>
    private static bool IsRefused(Core core)
    {
        var play = core._play!;
        var enemy = core._enemy!;
        if (play._isRebirthing || play._isBusy) return true;
        if (enemy.IsSideFight) return true;
        if (core._items is { _isBusy: true }) return true;
        if (core._popups!._isPopupStageChooseOpen) return true;
        // True for a missing container as well as for index -1. Celebrate uses slot 0 without a
        // further check and relies on this.
        if (core._heroes!._arrayHeroContainer[0] is not { _index: not -1 }) return true;
        // A boss refuses the rebirth only while _isUpdate is false; with both flags set the run
        // goes on.
        return enemy._isBoss && !enemy._isUpdate;
    }

    /// <summary>
    /// Reads everything from the old run without changing stages or rewards. It must come before
    /// Reset, which replaces the cleared stage and the rebirth count used here.
    /// </summary>
    private Run Compute(bool isAutomata)
    {
        var core = Managers;
        var data = Data;
        int cleared = data.GetDataPlay(Enums.DataPlay.ClearedStage);
        var run = new Run { IsAutomata = isAutomata };
        run.CountOverClearedPower = data.GetDataPlay(Enums.DataPlay.CountOverClearedPower);
        run.RequireStage = GetRequireRebirthStage();
        // For example, 300 stages beyond the requirement are worth 300 * 0.005 = 1.5 power-ups:
        // one for certain and a second on an even draw.
        run.OverClearedStage = cleared - run.RequireStage;
        // The readiness test counts rebirths without the over-cleared powers while the required stage
        // counts them, so an allowed rebirth can stand below its required stage: it then earns no
        // over-clear power rather than losing power-ups.
        run.PowerOverCleared = Math.Max(0, GetRewardOverCleared((int)RewardOverCleared.Power, run.OverClearedStage, run.RequireStage));
        run.RebirthCountOriginal = data.GetCountRebirth(true);
        run.TotalRebirth = data.GetCountRebirth(false);
        run.LevelEssenceExtra = data.GetDataUpgrade(Enums.Upgrade.EssenceExtra);
        // The same limit as inside GetRebirthStageBonus: 99 total rebirths give 0 and 100 give the
        // bonus.
        run.AddStage = run.TotalRebirth > 99 ? GetRebirthStageBonus() : 0;
        // A bonus of 180 starts the next run at stage 181, with 180 stored as cleared.
        run.StartingStage = run.AddStage + 1;
        // Only stages from the new starting stage up to the cleared one pay. Start 1 and cleared
        // 2600 give 500 + 4 * 100 = 900 fame; start 2101 gives 400 + 400 = 800.
        run.FameReward = GetRewardFame(run.StartingStage, cleared);
        // Three earlier rebirths add 3 coins to the base; from ten on the addition stays at 10.
        run.CoinReward = GetRewardCoin(run.RebirthCountOriginal);
        run.MaxRebirthMemberPick = core._heroes!.GetMaxRebirthMember();
        core._time?.CheckLocalTime();
        run.RebirthTime = World.Registry.Find<Bank>()!._time!.GetRebirthTime();
        // The items depend on the stage bonus, not on the cleared stage, and the highest band
        // reached replaces the lower ones. A bonus of 500 gives 4 of Box9, 2 of InvitationC and
        // none of the other two.
        run.Box9 = GetRewardItem((int)Reward.Box9, run.AddStage);
        run.InvitationC = GetRewardItem((int)Reward.InvitationC, run.AddStage);
        run.InvitationB = GetRewardItem((int)Reward.InvitationB, run.AddStage);
        run.InvitationA = GetRewardItem((int)Reward.InvitationA, run.AddStage);
        return run;
    }

    /// <summary>
    /// The invariant culture keeps numbers alike on every device. A book text with a placeholder
    /// beyond the values passed makes string.Format throw.
    /// </summary>
    private static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Book.Get(key), values);

    /// <summary>The rebirth text: what the run pays, the buffs that add to it, the boxes and invitations, and the two conditions.</summary>
    private StringBuilder BuildText(Run run)
    {
        var data = Data;
        var heroes = Managers._heroes!;
        var sb = new StringBuilder();
        sb.Append(Format("PlayRebirth0", run.StartingStage, run.MaxRebirthMemberPick, run.CoinReward));
        // Names the requirement and the rate, not the drawn power-ups; those first show on the
        // leader's label in Celebrate.
        if (run.OverClearedStage > 0)
            sb.Append('\n').Append(Format("RebirthOverClearedPower", Enums.ColorInt(run.RequireStage, Enums.ColorTypeString.Fame),
                Enums.ColorFloat(OverClearRate, Enums.ColorTypeString.Fame, true)));
        // Leaves out the 30 extra fame of the permanent buff, which Reset adds; the buff has its
        // own line below.
        if (run.FameReward > 0) sb.Append('\n').Append(Format("RebirthRewardFame", Enums.ColorInt(run.FameReward, Enums.ColorTypeString.Fame)));
        sb.Append('\n');
        if (data.GetDataPermanentBuff(Enums.Buff.PermanentFame) > 0) sb.Append('\n').Append(Book.Get("PlayRebirth1"));
        if (data.GetDataPermanentBuff(Enums.Buff.PermanentGold) > 0) sb.Append('\n').Append(Book.Get("PlayRebirth2"));
        if (data.GetDataProductPurchased(Enums.ProductPurchased.Essence) > 0) sb.Append('\n').Append(Book.Get("PlayRebirth3"));
        if (run.LevelEssenceExtra > 0) sb.Append('\n').Append(Book.Get("PlayRebirth4")).Append(run.LevelEssenceExtra.ToString(CultureInfo.InvariantCulture));
        foreach (var (count, name) in new[] { (run.Box9, "MiscEquipBox9"), (run.InvitationC, "MiscInvitationC"), (run.InvitationB, "MiscInvitationB"), (run.InvitationA, "MiscInvitationA") })
            if (count > 0)
                sb.Append("\n[[FF0000]").Append(Book.Get("ucn23")).Append("[-]] ").Append(Book.Get(name)).Append(" : ").Append(count.ToString(CultureInfo.InvariantCulture));
        // PlayRebirth8 marks a failed condition and PlayRebirth7 one that holds, so clearing
        // exactly the required stage passes. This is wording only: isAllowed decides the rebirth,
        // and the two can differ.
        sb.Append("\n\n").Append(Book.Get("PlayRebirth5")).Append(Book.Get(run.OverClearedStage < 0 ? "PlayRebirth8" : "PlayRebirth7"))
            .Append(Book.Get("PlayRebirth9")).Append(run.RequireStage.ToString(CultureInfo.InvariantCulture)).Append('\n');
        // A line of exactly the maximum size passes; one hero more fails and adds the
        // PlayRebirth11 text.
        bool tooMany = run.MaxRebirthMemberPick < heroes._countHeroes;
        sb.Append(Book.Get("PlayRebirth6")).Append(Book.Get(tooMany ? "PlayRebirth8" : "PlayRebirth7"))
            .Append(Book.Get("PlayRebirth10")).Append(run.MaxRebirthMemberPick.ToString(CultureInfo.InvariantCulture));
        if (tooMany) sb.Append('\n').Append(Book.Get("PlayRebirth11"));
        return sb;
    }

    /// <summary>The leader steps in front of the dim, its power-ups before and after show, the victory music and six fireworks play.</summary>
    private IEnumerator Celebrate(Run run)
    {
        yield return Wait.Seconds(0.7f);
        var core = Managers;
        var play = core._play!;
        var screen = play._managerScreen!;
        var leader = core._heroes!._arrayHeroContainer[0];
        var effect = play._managerEffect;
        run.ModelLeader = leader._modelCreature;
        if (run.ModelLeader is { IsDestroyed: false } model)
        {
            // Kept so that Restart can put the model back under the same parent.
            run.LeaderParent = model.GameObject.Parent;
            model.GameObject.SetParent(screen.GameObject);
            model.AdjustDepthParts(CelebrationDepth);
            if (model._goTorso != null) effect?.AttachLoopEffect(model._goTorso, Enums.AttachLoop.Boss, true);
        }
        // Read outside the model check, because Reset needs the index even when no model is shown.
        run.IndexHero = leader._index;
        var creature = World.Registry.Find<Bank>()!._creature!;
        // Must be read before InitRebirth runs in Reset, as the new count builds on it.
        run.LevelPowerUp = creature.GetDataCreature(run.IndexHero, Enums.DataCreature.CountPowerUp);
        if (screen._labelPowerUp is { } powerUp)
        {
            powerUp.Alpha = 1;
            // The last value is the sum Reset stores, so the two must stay equal: 4 power-ups and
            // 1 for over-clearing become 4 + 1 + 1 = 6.
            powerUp.Text = Format("PlayRebirth13", leader._labelLevelvName?.Text ?? leader._name, run.LevelPowerUp, run.PowerOverCleared + run.LevelPowerUp + 1);
        }
        if (screen._labelRebirthStastics is { } statistics)
        {
            statistics.Alpha = 1;
            statistics.Text = Format("PlayRebirth14", Enums.DateString(run.RebirthTime));
        }
        play._globalBgm?.PlayBgm(Enums.Bgm.Victory);
        if (effect != null)
            for (int i = 0; i < FireworkCount; i++)
            {
                var at = new Vector3(World.Random.Range(-500, 500), World.Random.Range(0, 200), 0);
                // Started without waiting, so the fireworks run side by side with the 3 second
                // pause below; the value passed rises from 0.5 to 3.
                effect.StartRoutine(effect.PlayEffect(Enums.Effect.Firework, at, 0.5f * (i + 1), true));
            }
        yield return Wait.Seconds(3);
    }

    /// <summary>The reset of the run and the rewards, in their order.</summary>
    private IEnumerator Reset(Run run)
    {
        var data = Data;
        var gold = Managers._gold!;
        var creature = World.Registry.Find<Bank>()!._creature!;
        data.SetDataPlay(Enums.DataPlay.CurrentStage, run.StartingStage);
        // One below the current stage, so a run without a bonus starts at stage 1 with 0 cleared.
        data.SetDataPlay(Enums.DataPlay.ClearedStage, run.StartingStage - 1);
        data.SetDataPlay(Enums.DataPlay.Story, 1);
        creature.InitRebirth();
        // Written after InitRebirth so that its reset cannot undo it. The leader gains at least 1,
        // whatever the over-clear draw gave.
        creature.SetDataCreature(run.IndexHero, Enums.DataCreature.CountPowerUp, run.PowerOverCleared + run.LevelPowerUp + 1);
        data.SetDataPlay(Enums.DataPlay.RebirthCount, run.RebirthCountOriginal + 1);
        data.SetDataPlay(Enums.DataPlay.CountOverClearedPower, run.CountOverClearedPower + run.PowerOverCleared);
        World.Registry.Find<Bank>()!._time!.SetRebirthTime(0);
        // The buff's 30 is paid even when the stages earn no fame, so 0 + 30 still reaches the
        // stack.
        int fame = run.FameReward + (data.GetDataPermanentBuff(Enums.Buff.PermanentFame) > 0 ? FameBuffExtra : 0);
        if (fame > 0) data.SetDataPlay(Enums.DataPlay.FameStack, data.GetDataPlay(Enums.DataPlay.FameStack) + fame);
        if (data.GetDataProductPurchased(Enums.ProductPurchased.Essence) > 0)
        {
            AddCounter("marketBloodGlory", 1);
            gold.EarnEssence(1, false, false);
        }
        if (run.LevelEssenceExtra > 0)
        {
            AddCounter("marketBloodBath", run.LevelEssenceExtra);
            gold.EarnEssence(run.LevelEssenceExtra, false, false);
        }
        // Sets the bank instead of adding, so the old gold is gone; without the buff it becomes 0.
        // The helper gets the rebirth count after this one and counts at most 20 of them.
        gold.SetGoldBank(data.GetDataPermanentBuff(Enums.Buff.PermanentGold) > 0
            ? GetGoldBankAfterRebirth(run.RebirthCountOriginal + 1, run.StartingStage - 1) : 0);
        gold.SetGoldStash(0);
        gold.EarnCoin(run.CoinReward, true, false);
        // Adds to the stock the player already holds, and a count of 0 writes nothing.
        foreach (var (count, key) in new[] { (run.InvitationC, Enums.DataPlay.HeroInvitationC), (run.InvitationB, Enums.DataPlay.HeroInvitationB),
                     (run.InvitationA, Enums.DataPlay.HeroInvitationA), (run.Box9, Enums.DataPlay.EquipBox9) })
            if (count > 0) data.SetDataPlay(key, data.GetDataPlay(key) + count);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>
    /// A key not stored yet counts as 0, so the first amount becomes its value.
    /// </summary>
    private void AddCounter(string key, int amount) => World.Progress.SetInt(key, World.Progress.GetInt(key, 0) + amount);

    /// <summary>The labels fade, the leader goes back, the line reloads and recomputes, then the run restarts at its starting stage.</summary>
    private IEnumerator Restart(Run run)
    {
        var core = Managers;
        var play = core._play!;
        var screen = play._managerScreen!;
        var heroes = core._heroes!;
        if (screen._labelPowerUp != null) screen._labelPowerUp.Alpha = 0;
        if (screen._labelRebirthStastics != null) screen._labelRebirthStastics.Alpha = 0;
        if (run.ModelLeader is { IsDestroyed: false } model)
        {
            // The old parent may have been destroyed since Celebrate; the hero panel then takes
            // the model.
            model.GameObject.SetParent(run.LeaderParent is { IsDestroyed: false } parent ? parent : play._transformPanelHero);
            // Depths are absolute here: the leader goes back to its slot's depth, below the popups.
            model.AdjustDepthParts(heroes._arrayHeroContainer[0]._depthBase);
        }
        // Waits until the heroes are loaded again, since the bonuses, cooldowns and displays below
        // are worked out from the new line.
        yield return heroes.InitHeroes();
        heroes.UpdateBonuses();
        heroes.ResetCooldownAll();
        core._slot!.RefreshSlots();
        heroes.RefreshStatus();
        heroes.RefreshGoldBonus();
        heroes.RefreshDebuff();
        core._gold!.UpdateGoldStash();
        Data.SetDataPlay(Enums.DataPlay.RecruitPoint, heroes._recruit!.GetMaxRecruitPoint());
        // Ends the loop effect that Celebrate attached to the leader's torso.
        play._managerEffect?.DestroyLoopEffect(Enums.AttachLoop.Boss);
        yield return Wait.Seconds(1);

        play.NavigatorStage(run.StartingStage, false);
        Data.SetDataPlay(Enums.DataPlay.DestroyerAble, 1);
        Data.SetDataPlay(Enums.DataPlay.DestroyerClickAble, 1);
        core._misc!.RefreshRebirthBtn(true);
        core._destroyer!.UpdateInvaderType();
        core._misc.RefreshTrainingBtn();
        // Starts only after the rewards and the new stage are written, so the save follows them.
        // It is not waited for, and play resumes while it runs.
        play.StartRoutine(play.CloudSave(Enums.CloudSaveType.Rebirth));
        // Cleared here and not left to Close, because the player's closing message can stay open
        // for up to 60 seconds.
        play._isBusy = false;
        play._isRebirthing = false;
        core._optimizer?.InitVersionOnPlay();
        yield return Wait.Seconds(1);
    }

    /// <summary>Every run past the text ends here: the dim lifts, the flags clear, and the butler says it is done.</summary>
    private void Close(Run run)
    {
        var core = Managers;
        var play = core._play!;
        var screen = play._managerScreen!;
        screen.StartRoutine(screen.AfterCloseDialog(true));
        play._isRebirthing = false;
        play._isBusy = false;
        if (screen._isIdle) screen.RefreshIdleStage();
        play.RefreshStageBtns(false);
        var automata = core._automata;
        // The butler's end text also shows when the conditions failed and nothing was reset.
        if (run.IsAutomata)
        {
            screen.StartBottomText(Book.Get("AutomataTextRebirthEnd"), 1.5f, false);
            automata?._modelButler?.PlayAnimation(Enums.Animation.Attack2, false);
        }
        // Set for a player's run too, so the butler's status is idle after either kind.
        if (automata != null) automata._status = StatusAutomata.Idle;
    }
}

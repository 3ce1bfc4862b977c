using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The state of a hero for drawing and hiring; the first matching state decides.</summary>
public enum CheckResult
{
    /// <summary>Nothing stands in the way.</summary>
    Nothing,
    /// <summary>The hero itself is placed, stashed, on a card or picked by the draw in progress.</summary>
    SameHero,
    /// <summary>A placed hero of lower rank lists it among its linked forms: it can take that place.</summary>
    PromotionSlot,
    /// <summary>A placed or stashed hero of the same or a higher rank lists it among its linked forms.</summary>
    Demotion,
    /// <summary>A stashed hero of lower rank lists it among its linked forms.</summary>
    PromotionStash,
    /// <summary>The player has fewer orbs than the hero requires.</summary>
    NotEnoughOrb,
    /// <summary>A card's hero or a hero picked by the draw in progress lists it among its linked forms.</summary>
    AlreadyRecruited,
}

/// <summary>Availability, draw weights, the card draw and the draw routine.</summary>
public partial class ManagerHeroesRecruit
{
    /// <summary>Weights of a draw, by rank E, D, C, B, A, S, G, H, O.</summary>
    public const int WeightCount = 9;

    /// <summary>The pool a weight index draws from; index 7 (H) is the Z pool at RebirthMember 9, else the G pool.</summary>
    private static readonly string[] WeightRanks = { "E", "D", "C", "B", "A", "S", "G", "G", "O" };

    /// <summary>Base weights of the draw by rank E … O.</summary>
    private static readonly float[] BaseWeights =
    {
        Enums._chancePickRank_E, Enums._chancePickRank_D, Enums._chancePickRank_C, Enums._chancePickRank_B, Enums._chancePickRank_A,
        Enums._chancePickRank_S, Enums._chancePickRank_G, Enums._chancePickRank_H, Enums._chancePickRank_O,
    };

    /// <summary>How much the fame factor raises each weight, per weighted kind (a 0 under E or D makes the weight 0).</summary>
    private static readonly float[] RandomRise = { 0, 0.05f, 0.3f, 1.5f, 1.75f, 2.25f, 2.5f, 2.75f, 2.5f };
    private static readonly float[] Coin1Rise = { 0, 0.05f, 0.3f, 1.5f, 1.75f, 2.25f, 2.5f, 2.75f, 2.5f };
    private static readonly float[] Coin5Rise = { 0, 0, 0.2f, 2, 3.5f, 5.5f, 6, 6.5f, 6 };
    private static readonly float[] AdRise = { 0, 0.1f, 0.2f, 1, 1.5f, 2, 2.5f, 3, 2.5f };

    private readonly float[] _weights = new float[WeightCount];
    private readonly List<int> _candidates = new();

    public static bool CanHire(CheckResult result) => result is CheckResult.Nothing or CheckResult.PromotionSlot or CheckResult.PromotionStash;

    public bool IsPromotion(int indexMerc) => CheckAvailable(indexMerc) is CheckResult.PromotionSlot or CheckResult.PromotionStash;

    public CheckResult CheckAvailable(int indexMerc) => CheckAvailable(indexMerc, -1);

    /// <summary>
    /// The state of hero h, the card skipCard (-1: none) counted as empty: orbs first, then every
    /// placed hero, every stashed hero, the cards and the draw's picks. Each test asks whether h stands
    /// in the other hero's linked forms, never the reverse.
    /// </summary>
    public CheckResult CheckAvailable(int indexMerc, int skipCard)
    {
        var heroes = Creature._lData;
        if ((uint)indexMerc >= (uint)heroes.Count) return CheckResult.SameHero;
        var row = heroes[indexMerc];
        if (Play.GetDataPlay(Enums.DataPlay.MorrikOrb) < row._requireOrb) return CheckResult.NotEnoughOrb;
        int rank = Enums.GetIntRank(row._rank);
        var slots = Heroes._arrayHeroContainer;
        for (int slot = 0; slot < Enums._totalSlots; slot++)
        {
            if (slots[slot] is not { _stateSlot: Enums.SlotState.HasHero }) continue;
            var placed = Placed(Play.GetIndexHeroInSlot(slot), indexMerc, rank);
            if (placed == CheckResult.PromotionSlot) _promotionSlot = slot;
            if (placed != CheckResult.Nothing) return placed;
        }
        for (int place = 0; place < Enums._totalHeroStash; place++)
        {
            var stashed = Placed(Play.GetIndexHeroInStash(place), indexMerc, rank);
            if (stashed == CheckResult.PromotionSlot)
            {
                _promotionStash = place;
                return CheckResult.PromotionStash;
            }
            if (stashed != CheckResult.Nothing) return stashed;
        }
        for (int card = 0; card < Statics._poolRecruitedMerc; card++)
        {
            if (card == skipCard) continue;
            var drawn = Drawn(Play.GetIndexMercRecruited(card), indexMerc);
            if (drawn != CheckResult.Nothing) return drawn;
        }
        foreach (int picked in _lHeroesPicked)
        {
            var drawn = Drawn(picked, indexMerc);
            if (drawn != CheckResult.Nothing) return drawn;
        }
        return CheckResult.Nothing;
    }

    /// <summary>A hero s in a slot or the stash against h: the same hero, a lower form h can replace (told as PromotionSlot) or a form at or above h.</summary>
    private CheckResult Placed(int s, int h, int rankH)
    {
        if (s < 0) return CheckResult.Nothing;
        if (s == h) return CheckResult.SameHero;
        if (!Lists(s, h)) return CheckResult.Nothing;
        return Enums.GetIntRank(Creature._lData[s]._rank) >= rankH ? CheckResult.Demotion : CheckResult.PromotionSlot;
    }

    /// <summary>A hero s on a card or picked against h: the same hero, or one that lists h.</summary>
    private CheckResult Drawn(int s, int h)
    {
        if (s < 0) return CheckResult.Nothing;
        if (s == h) return CheckResult.SameHero;
        return Lists(s, h) ? CheckResult.AlreadyRecruited : CheckResult.Nothing;
    }

    /// <summary>Whether hero s lists hero h among its linked forms (a hero outside the table lists none).</summary>
    private bool Lists(int s, int h)
    {
        var heroes = Creature._lData;
        if ((uint)s >= (uint)heroes.Count) return false;
        var row = heroes[s];
        return row._exclusiveID0 == h || row._exclusiveID1 == h || row._exclusiveID2 == h;
    }

    // ---- weights ---------------------------------------------------------------------------------------

    /// <summary>
    /// The nine weights of a weighted kind of draw at a fame total, in single precision: base × (1 +
    /// rise × fame factor); a point draw's E weight is 4500 − fame, but never above 4500 nor below its
    /// floor. Other kinds leave every weight 0.
    /// </summary>
    public static void FillWeights(Enums.RankRecruit kind, int fame, float[] weights)
    {
        Array.Clear(weights);
        float f;
        float[] rise;
        switch (kind)
        {
            case Enums.RankRecruit.Random: f = fame * 0.001f; rise = RandomRise; break;
            case Enums.RankRecruit.Coin1: f = Enums._coinFameBonus * (fame + 200) * 0.001f; rise = Coin1Rise; break;
            case Enums.RankRecruit.Coin5: f = Enums._coinFameBonus5 * (fame + 600) * 0.001f; rise = Coin5Rise; break;
            case Enums.RankRecruit.AdReward: f = Enums._coinFameBonus5 * (fame + 400) * 0.001f; rise = AdRise; break;
            default: return;
        }
        for (int i = 0; i < WeightCount; i++)
            weights[i] = i < 2 && rise[i] == 0 ? 0 : BaseWeights[i] * (1 + rise[i] * f);
        if (kind != Enums.RankRecruit.Random) return;
        float floor = (1 + 0.2f * f) * Enums._chancePickRank_EE;
        weights[0] = MathF.Max(floor, MathF.Min(Enums._chancePickRank_E - fame, Enums._chancePickRank_E));
    }

    private static bool IsWeighted(Enums.RankRecruit kind) =>
        kind is Enums.RankRecruit.Random or Enums.RankRecruit.Coin1 or Enums.RankRecruit.Coin5 or Enums.RankRecruit.AdReward;

    // ---- the card draw ------------------------------------------------------------------------------------

    /// <summary>
    /// Draws heroes for up to 14 cards: a weighted kind draws countMultiple cards, each a rank by weight
    /// and then a hero uniformly among that rank's admitted heroes; a ticket kind draws one card of its
    /// rank, limited to an attack code unless invitationType is -1. Every drawn hero leaves its pool; a
    /// card that finds no hero is -1.
    /// </summary>
    public int[] PickRecruitMerc(Enums.RankRecruit rankRecruit, int countMultiple, int invitationType)
    {
        var result = new int[Statics._poolRecruitedMerc];
        Array.Fill(result, -1);
        _lHeroesPicked = new List<int>();
        if (IsWeighted(rankRecruit))
        {
            FillWeights(rankRecruit, CalFameTotal(), _weights);
            for (int i = 0; i < countMultiple && i < result.Length; i++)
            {
                int hero = PickFrom(WeightPool(GameUtility.ChooseObj(_weights)), -1);
                if (hero == -1) continue;
                result[i] = hero;
                _lHeroesPicked.Add(hero);
                Creature.RemoveHero(hero);
            }
            return result;
        }
        if (TicketRank(rankRecruit) is not { } rank) return result;
        result[0] = PickFrom(rank, invitationType);
        Creature.RemoveHero(result[0]);
        return result;
    }

    /// <summary>The pool letter of a weight index.</summary>
    private string WeightPool(int index) =>
        index == 7 && Play.GetDataUpgrade(Enums.Upgrade.RebirthMember) == ManagerHeroesShelter.StashGateLevel ? "Z" : WeightRanks[index];

    /// <summary>The rank of a ticket kind; none for the other kinds.</summary>
    public static string? TicketRank(Enums.RankRecruit kind) => kind switch
    {
        Enums.RankRecruit.S => "S", Enums.RankRecruit.A => "A", Enums.RankRecruit.B => "B", Enums.RankRecruit.C => "C",
        Enums.RankRecruit.G => "G", _ => null,
    };

    /// <summary>A uniform pick among the pool's admitted heroes (of one attack code unless -1), in pool order; -1 when none.</summary>
    private int PickFrom(string rank, int attackCode)
    {
        if (!Creature.HasHeroInRank(rank)) return -1;
        _candidates.Clear();
        foreach (int hero in Pool(rank))
        {
            if (attackCode != -1 && Creature._lData[hero]._attackType != attackCode) continue;
            if (CanHire(CheckAvailable(hero))) _candidates.Add(hero);
        }
        return _candidates.Count == 0 ? -1 : _candidates[World.Random.RangeExclusive(0, _candidates.Count)];
    }

    /// <summary>The recruit pool of a rank letter.</summary>
    private List<int> Pool(string rank)
    {
        var c = Creature;
        return rank switch
        {
            "E" => c._listHeroesE, "D" => c._listHeroesD, "C" => c._listHeroesC, "B" => c._listHeroesB, "A" => c._listHeroesA,
            "S" => c._listHeroesS, "G" => c._listHeroesG, "Z" => c._listHeroesZ, "O" => c._listHeroesO, _ => c._listHeroesX,
        };
    }

    // ---- the draw routine ------------------------------------------------------------------------------------

    /// <summary>The fame a draw of a kind adds, per card for the weighted kinds.</summary>
    private static int FameGain(Enums.RankRecruit kind, int countMultiple) => kind switch
    {
        Enums.RankRecruit.Random => Statics._bonusFamePoint * countMultiple,
        Enums.RankRecruit.Coin1 => Statics._bonusFameCoin1 * countMultiple,
        Enums.RankRecruit.Coin5 => Statics._bonusFameCoin5 * countMultiple,
        Enums.RankRecruit.S => Statics._bonusFameInvitationS,
        Enums.RankRecruit.A => Statics._bonusFameInvitationA,
        Enums.RankRecruit.B => Statics._bonusFameInvitationB,
        Enums.RankRecruit.C => Statics._bonusFameInvitationC,
        Enums.RankRecruit.G => Statics._bonusFameInvitationG,
        _ => 5,
    };

    /// <summary>The play value counting a ticket kind's tickets.</summary>
    public static Enums.DataPlay? TicketValue(Enums.RankRecruit kind) => kind switch
    {
        Enums.RankRecruit.S => Enums.DataPlay.HeroInvitationS, Enums.RankRecruit.A => Enums.DataPlay.HeroInvitationA,
        Enums.RankRecruit.B => Enums.DataPlay.HeroInvitationB, Enums.RankRecruit.C => Enums.DataPlay.HeroInvitationC,
        Enums.RankRecruit.G => Enums.DataPlay.HeroInvitationG, _ => null,
    };

    private bool CanPay(Enums.RankRecruit kind, int countMultiple)
    {
        var gold = Managers._gold!;
        return kind switch
        {
            Enums.RankRecruit.Random => CanSpendRecruitPoint(countMultiple),
            Enums.RankRecruit.Coin1 => gold.IsPurchaseableCoin(countMultiple, false),
            Enums.RankRecruit.Coin5 => gold.IsPurchaseableCoin(5 * countMultiple, false),
            Enums.RankRecruit.AdReward => true,
            _ => TicketValue(kind) is { } tickets && Play.GetDataPlay(tickets) >= 1,
        };
    }

    /// <summary>Pays a draw, checking the price again as it spends; false (nothing spent) when it cannot be paid.</summary>
    private bool TryPay(Enums.RankRecruit kind, int countMultiple)
    {
        var gold = Managers._gold!;
        switch (kind)
        {
            case Enums.RankRecruit.Random: return SpendRecruitPoint(countMultiple);
            case Enums.RankRecruit.Coin1: return gold.TryPayCoin(countMultiple, true);
            case Enums.RankRecruit.Coin5: return gold.TryPayCoin(5 * countMultiple, true);
            case Enums.RankRecruit.AdReward: return true;
            default:
                if (!CanPay(kind, countMultiple)) return false;
                if (Screen is { } screen) screen.SpendInvitationPoint(kind);
                else if (TicketValue(kind) is { } tickets) Play.SetDataPlay(tickets, Math.Max(Play.GetDataPlay(tickets) - 1, 0));
                return true;
        }
    }

    /// <summary>
    /// One paid draw: the price test (a failure ends it silently), the pick, a notice without payment
    /// when a single manual draw finds nobody, the payment (an automatic draw pays for empty cards too),
    /// the fame gain, the draw animation, and the cards laid on the ring after the cursor (each hero a
    /// card displaces goes back to its pool). A manual draw ends the screen's draw and asks for a cloud
    /// save after a coin or G-ticket draw.
    /// </summary>
    public IEnumerator Recruit(Enums.RankRecruit rankRecruit, bool isAuto, int countMultiple, int invitationType)
    {
        bool isHeroOpen = Screen is { _isHeroOpen: true };
        int fame = Play.GetDataPlay(Enums.DataPlay.FameStack);
        if (!CanPay(rankRecruit, countMultiple))
        {
            Screen?.EndRecruiting();
            yield break;
        }
        int[] result = PickRecruitMerc(rankRecruit, countMultiple, invitationType);
        if (!isAuto && countMultiple == 1 && result[0] == -1)
        {
            yield return NoCandidate();
            yield break;
        }
        // The price was tested before the pick; it is tested again as it is paid, so nothing is laid unpaid.
        if (!TryPay(rankRecruit, countMultiple))
        {
            Screen?.EndRecruiting();
            yield break;
        }
        int gain = FameGain(rankRecruit, countMultiple);
        if (gain > 0) GainFame(fame, gain);

        if (Screen is { } screen)
        {
            screen.RefreshFame();
            screen.RefreshRemainTime();
            screen.CloseHero();
            screen._cards?.NomalizeSizes(true);
            yield return screen.TweenRecruit(isHeroOpen, rankRecruit);
        }
        for (int i = 0; i < countMultiple && i < result.Length; i++)
        {
            int position = Play.GetIndexNext(false);
            Creature.AddHero(Play.GetIndexMercRecruited(position));
            Play.SetIndexMercRecruited(position, result[i]);
            if (Screen?._cards is { } cards) yield return cards.LoadCard(position, false);
        }
        _lHeroesPicked = new List<int>();
        yield return LayDown();
        if (isAuto) yield break;
        Screen?.EndRecruiting();
        if (Managers._play is not { } play) yield break;
        if (rankRecruit is Enums.RankRecruit.Coin1 or Enums.RankRecruit.Coin5) play.StartRoutine(play.CloudSave(Enums.CloudSaveType.Spending));
        else if (rankRecruit == Enums.RankRecruit.G) play.StartRoutine(play.CloudSave(Enums.CloudSaveType.Forced));
    }

    /// <summary>After the cards: the loading panel folds back and the newest card grows.</summary>
    private IEnumerator LayDown()
    {
        float pace = (Managers._optimizer?.GetAnimationSpeed() ?? 1f) * Statics._factorRecruitAnimationSpeed;
        yield return Wait.Seconds(0.3f * pace);
        Screen?.TweenBackRecruit();
        yield return Wait.Seconds(0.3f * pace);
        Screen?._cards?.NomalizeSizes(false);
    }

    /// <summary>A single draw found nobody: Kayla says so, nothing is paid.</summary>
    private IEnumerator NoCandidate()
    {
        var screenDim = World.Registry.Find<Body>()?._screen;
        var dialog = screenDim?._dialog;
        if (screenDim != null && dialog != null)
        {
            screenDim.BeforeOpenDialog(true);
            yield return dialog.DialogLoop(Enums.DialogCharacter.Kayla, Book.Get("PlayRecruitCant0"), Book.Get("DialogAnswerOk"), null, true, true);
            screenDim.StartRoutine(screenDim.AfterCloseDialog(true));
        }
        Screen?.EndRecruiting();
    }

    /// <summary>Puts a hero on the next card without a draw, price or fame.</summary>
    public void RecruitCoupon(int indexMerc) => RecruitCoupon(Play, Creature, indexMerc);

    /// <summary>The same on the stores alone, which outlive the play scene (a coupon answered while a dex is shown).</summary>
    public static void RecruitCoupon(DataPlay play, DataCreature creature, int indexMerc)
    {
        int position = play.GetIndexNext(false);
        creature.AddHero(play.GetIndexMercRecruited(position));
        play.SetIndexMercRecruited(position, indexMerc);
        creature.RemoveHero(indexMerc);
    }
}

using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The 14 recruit cards of the recruit screen: each shows the hero on its card place (model, texts,
/// rank and attack type) with its recruit mark, an empty place hides its card, and the newest card is
/// drawn a little larger than the others.
/// </summary>
public class PopallHireCards : Component
{
    /// <summary>Model depth above its card.</summary>
    public const int ModelDepth = 6;
    /// <summary>Frames a card waits for its model before it shows its texts without one.</summary>
    public const int ModelWaitFrames = 30;

    [Wired] public containerHeroDex[] _aCards = new containerHeroDex[Statics._poolRecruitedMerc];

    /// <summary>Loads every card, one after another.</summary>
    public void Init() => StartRoutine(InitCards());

    public IEnumerator InitCards()
    {
        for (int i = 0; i < Statics._poolRecruitedMerc; i++) yield return LoadCard(i, true);
    }

    /// <summary>Shows card indexSlot's hero, or hides the card when its place is empty; ends once the model and texts are in.</summary>
    public IEnumerator LoadCard(int indexSlot, bool isBirth)
    {
        if ((uint)indexSlot >= (uint)_aCards.Length) yield break;
        var card = _aCards[indexSlot];
        var bank = World.Registry.Find<Bank>()!;
        int h = bank._play!.GetIndexMercRecruited(indexSlot);
        var heroes = bank._creature!._lData;
        if ((uint)h >= (uint)heroes.Count)
        {
            card.GameObject.SetActive(false);
            yield break;
        }
        card.GameObject.SetActive(true);
        card.TweenLarger(isBirth);
        var c = bank._creature;
        var row = heroes[h];
        int demiGod = c.GetDataCreature(h, Enums.DataCreature.IsG), morrik = c.GetDataCreature(h, Enums.DataCreature.CountMorrik);
        int awaken = c.GetDataCreature(h, Enums.DataCreature.CountAwaken), maxLevel = c.GetDataCreature(h, Enums.DataCreature.MaxLevel);
        var texts = World.Registry.Find<Core>()!._play!._dataString!;
        string name = texts.GetHeroName(h, demiGod, morrik), className = texts.GetHeroClass(h, row._rank, demiGod);
        var attackType = Enums.GetAttackType(row._attackType);
        card._indexHero = h;
        card._rank = demiGod > 0 && row._rank == "S" ? "G" : row._rank;
        card._rankOriginal = row._rank;
        card._countHired = c.GetDataCreature(h, Enums.DataCreature.CountHired);
        bool done = false;
        void Fill()
        {
            if (done || card.IsDestroyed) return;
            done = true;
            card.Load(name, className, maxLevel, attackType, awaken);
            card.CheckTarget();
        }
        card.LoadModel(row._model, false, ModelDepth, Fill);
        for (int frame = 0; frame < ModelWaitFrames && !done; frame++) yield return null;
        Fill();
    }

    /// <summary>Every card recomputes its mark.</summary>
    public void CheckTargetAll()
    {
        foreach (var card in _aCards) card?.CheckTarget();
    }

    /// <summary>Every card at the small size; unless allSmall, the card the ring handed out last a little larger.</summary>
    public void NomalizeSizes(bool allSmall)
    {
        int newest = World.Registry.Find<Bank>()?._play?._indexPoolRecruitedLatest ?? -1;
        for (int i = 0; i < _aCards.Length; i++)
        {
            var card = _aCards[i];
            card.GameObject.KillTweens();
            float scale = !allSmall && i == newest ? containerHeroDex.ScaleNewest : containerHeroDex.ScaleOther;
            card.GameObject.LocalScale = new Vector3(scale, scale, 1);
        }
    }
}

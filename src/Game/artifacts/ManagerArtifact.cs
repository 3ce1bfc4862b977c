using System.Collections;
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Artifacts in play: the drop roll of an enemy's death, the rising display of a dropped artifact
/// over the enemy, and the earning of an artifact into the first free inventory place of its part,
/// else of the stash. A box artifact bought in the shop that finds no place is not lost: it waits in
/// a pending list (stored under <see cref="PendingKey"/>) and takes the first place of its part that
/// frees, checked at play start and after each artifact move.
/// </summary>
public partial class ManagerArtifact : Component
{
    /// <summary>Progress-store key of the box artifacts waiting for a place: their artifact strings, one after another.</summary>
    public const string PendingKey = "artifactPending";

    [Wired] public DataArtifact _dataArtifact = null!;
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public ManagerEnemy _managerEnemy = null!;
    [Wired] public ContainerEnemy _containerEnemy = null!;
    [Wired] public ManagerScreen _managerScreen = null!;
    /// <summary>The artifact altar, set by the play scene.</summary>
    [Wired] public ManagerArtifactAltar _altar = null!;

    public bool _isOpenInventory;
    public bool _isOpenViewer;

    /// <summary>Artifact drop bonus, and the one that counts only above stage 2500 (written by the stat pipeline).</summary>
    public float _bonusDrop, _bonusDrop2501;

    /// <summary>Box artifacts waiting for a free place of their part, oldest first.</summary>
    public readonly List<sArtifact> _lPending = new();

    /// <summary>
    /// Play start: the altar's part factors and its bonuses, then the pending box artifacts are read
    /// and placed where their parts have room.
    /// </summary>
    public void Init()
    {
        _altar.UpdateAltarFactor();
        _altar.UpdateBonusAll();
        LoadPending();
        PlacePending();
    }

    // ---- the drop ------------------------------------------------------------------------------

    /// <summary>
    /// The chance of a drop for one enemy death: rising with the current stage, raised by the drop
    /// bonus and, while the enemy's own stage is above 2500, by the late-stage bonus.
    /// </summary>
    public float CalDropChance()
    {
        int stage = _dataPlay.GetDataPlay(Enums.DataPlay.CurrentStage);
        float bonus = _bonusDrop + (_managerEnemy._currentStage > 2500 ? _bonusDrop2501 : 0f);
        return (Statics._artifactDropChanceBase + Statics._artifactDropChanceUp * stage) * (1 + bonus);
    }

    /// <summary>One roll per death at most: a draw below the chance drops an artifact.</summary>
    public void StartDrop()
    {
        if (World.Random.Value < CalDropChance()) Drop();
    }

    /// <summary>An artifact of a drop table drawn by the stage's difficulty band, shown over the enemy and earned with rolled levels.</summary>
    public void Drop()
    {
        var band = Tools.GetDifficulty(_dataPlay.GetDataPlay(Enums.DataPlay.CurrentStage));
        int table = Math.Min(_dataArtifact.PickDropTable(band), 9);
        int index = _dataArtifact.PickArtifactInDropTable(table);
        if (index == -1)
        {
            Log.Error($"Artifact drop table {table} is empty; nothing drops.");
            return;
        }
        DisplayDrop(index);
        // A rare gain: stored at once, so that a game that ends now keeps it.
        if (Earn(CreateArtifact(index))) World.Progress.Flush();
    }

    /// <summary>A new artifact of a catalogue index: every effect level, option and option level rolled.</summary>
    public sArtifact CreateArtifact(int index)
    {
        var artifact = sArtifact.Empty();
        artifact.index = index;
        var random = World.Random;
        for (int k = 0; k < 4; k++)
        {
            artifact.aEffectLevel[k] = random.RangeExclusive(0, Statics._artifactEffectLevelRange);
            artifact.aOption[k] = random.RangeExclusive(0, Statics._artifactOptionTypeRange);
            artifact.aOptionLevel[k] = random.RangeExclusive(0, Statics._artifactOptionLevelRange);
        }
        return artifact;
    }

    // ---- earning -------------------------------------------------------------------------------

    /// <summary>
    /// Stores an artifact in the first free inventory place of its part, else the stash; false when
    /// both are full (it is lost). An open grid shows the new artifact at once.
    /// </summary>
    public bool Earn(sArtifact artifact)
    {
        if (!TryPlace(artifact)) return false;
        AdjustOpenInventory();
        return true;
    }

    private bool TryPlace(sArtifact artifact)
    {
        int part = _dataArtifact._artifact[artifact.index]._part;
        var place = ArtifactSaveType.Inventory;
        int slot = _dataArtifact.FindEmptySlot(part, place);
        if (slot == -1) slot = _dataArtifact.FindEmptySlot(part, place = ArtifactSaveType.Stash);
        if (slot == -1) return false;
        _dataArtifact.SetArtifactInventory(slot, part, artifact, place);
        return true;
    }

    /// <summary>The box artifact of a shop product, as stored; without a place it waits in the pending list with a notice.</summary>
    public void EarnProduct(Enums.ProductPurchased product)
    {
        var artifact = _dataArtifact._aArtifactMarket[GetIndexMarket(product)];
        if (artifact.index == -1) return;
        if (!Earn(artifact))
        {
            _lPending.Add(artifact.Copy());
            SavePending();
            _managerScreen.StartBottomText(Book.Get("artifactPendingBox"), 2f, false);
        }
        World.Progress.Flush();
    }

    /// <summary>The box artifact entry of a product: 4 × box + part; 0 for a product that is not a box.</summary>
    public static int GetIndexMarket(Enums.ProductPurchased product)
    {
        foreach (var (first, box) in Boxes)
            if (product >= first && product < first + 4) return 4 * box + (product - first);
        return 0;
    }

    private static readonly (Enums.ProductPurchased First, int Box)[] Boxes =
    {
        (Enums.ProductPurchased.n2Premium1, 0), (Enums.ProductPurchased.n2Pack1, 1), (Enums.ProductPurchased.MedalBox1, 2),
        (Enums.ProductPurchased.EssenceBox1, 3), (Enums.ProductPurchased.PieceBox1, 4), (Enums.ProductPurchased.TokenBox1, 5),
    };

    // ---- pending box artifacts -----------------------------------------------------------------

    /// <summary>Places every pending box artifact whose part now has a free place; the others keep waiting.</summary>
    public void PlacePending()
    {
        int before = _lPending.Count;
        _lPending.RemoveAll(TryPlace);
        if (_lPending.Count == before) return;
        SavePending();
        AdjustOpenInventory();
    }

    /// <summary>The open grid redraws its cells after an artifact was stored outside it (a drop, a purchase, a waiting box).</summary>
    private void AdjustOpenInventory()
    {
        if (_isOpenInventory) _inventory?.AdjustInventory();
    }

    private void LoadPending()
    {
        _lPending.Clear();
        string text = World.Progress.GetString(PendingKey, "");
        for (int at = 0; at + 19 <= text.Length; at += 19)
            if (_dataArtifact.StringToArtifact(text.Substring(at, 19)) is { index: not -1 } artifact) _lPending.Add(artifact);
    }

    private void SavePending() =>
        World.Progress.SetString(PendingKey, string.Concat(_lPending.Select(DataArtifact.ArtifactToString)));

    /// <summary>Adds an artifact to the stored pending list while no play scene runs; the next play start places it.</summary>
    public static void AddPending(PreferenceStore progress, sArtifact artifact) =>
        progress.SetString(PendingKey, progress.GetString(PendingKey, "") + DataArtifact.ArtifactToString(artifact));

    // ---- display -------------------------------------------------------------------------------

    /// <summary>Starts the rising display of a dropped artifact over the enemy.</summary>
    public void DisplayDrop(int indexArtifact) => StartRoutine(DisplayDropArtifact(indexArtifact));

    /// <summary>The artifact's icon in its rank's halo grows and rises over the enemy with its name, then shrinks and fades.</summary>
    public IEnumerator DisplayDropArtifact(int indexArtifact)
    {
        var row = _dataArtifact._artifact[indexArtifact];
        var view = _containerEnemy;
        var sprite = view._spriteArtifact;
        var icon = sprite.GameObject;
        icon.SetActive(true);
        sprite.Atlas = _dataArtifact.GetAtlas(row._icon);
        ShellArt.SetSprite(sprite, row._icon.ToString("000", CultureInfo.InvariantCulture));
        view._spriteArtifactHalo.Color = Tools.GetRankColor(null, 0.8f, row._rank);
        icon.KillTweens();
        icon.LocalPosition = new Vector3(0, 25, 0);
        icon.LocalScale = Vector3.One;
        view._tweenAlphaArtifact.Play(0, 1, 0.25f);
        icon.TweenScale(2f, 0.5f);
        icon.TweenMoveY(150, 2f).SetEase(Ease.OutSine);
        view.PlayText(new Vector3(0, 125, 0), _dataArtifact.GetName(indexArtifact, true), Rgba.White, 2f, false);
        yield return Wait.Seconds(1.5f);
        icon.TweenScale(1f, 0.25f);
        view._tweenAlphaArtifact.Play(1, 0, 0.25f);
        yield return Wait.Seconds(0.5f);
        icon.SetActive(false);
    }

}

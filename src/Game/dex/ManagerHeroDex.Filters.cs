using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The rank, type and demigod filters of the hero dex and which cards they show.</summary>
public partial class ManagerHeroDex
{
    public const float RankScaleOn = 1.2f, RankScaleOff = 1f, TypeScaleOn = 1.3f, TypeScaleOff = 1.1f, AlphaOn = 1f, AlphaOff = 0.7f;

    public void ClickE() => ToggleRank(ref _isStateRankE);
    public void ClickD() => ToggleRank(ref _isStateRankD);
    public void ClickC() => ToggleRank(ref _isStateRankC);
    public void ClickB() => ToggleRank(ref _isStateRankB);
    public void ClickA() => ToggleRank(ref _isStateRankA);
    public void ClickS() => ToggleRank(ref _isStateRankS);
    public void ClickG() => ToggleRank(ref _isStateRankG);
    public void ClickH() => ToggleRank(ref _isStateRankH);
    public void ClickO() => ToggleRank(ref _isStateRankO);

    /// <summary>X on turns it off; X off shows the X cards alone.</summary>
    public void ClickX()
    {
        if (_isBusy) return;
        if (_isStateRankX) _isStateRankX = false;
        else
        {
            SetLetters(false);
            _isStateRankX = true;
        }
        AdjustDex();
    }

    /// <summary>All nine letters on turns them off; otherwise turns them all on and X off.</summary>
    public void ClickAll()
    {
        if (_isBusy) return;
        if (AllLettersOn) SetLetters(false);
        else
        {
            SetLetters(true);
            _isStateRankX = false;
        }
        AdjustDex();
    }

    public void ClickPhysical() => Toggle(ref _isStateTypePhysical);
    public void ClickMagical() => Toggle(ref _isStateTypeMagical);
    public void ClickMixed() => Toggle(ref _isStateTypeMixed);
    public void ClickChaos() => Toggle(ref _isStateTypeChaos);
    public void ClickTrinity() => Toggle(ref _isStateTypeTrinity);
    public void ClickDemiGod() => Toggle(ref _isStateDemiGod);

    private bool AllLettersOn => _isStateRankE && _isStateRankD && _isStateRankC && _isStateRankB && _isStateRankA && _isStateRankS
                                 && _isStateRankG && _isStateRankH && _isStateRankO;

    private void SetLetters(bool on) =>
        _isStateRankE = _isStateRankD = _isStateRankC = _isStateRankB = _isStateRankA = _isStateRankS = _isStateRankG = _isStateRankH = _isStateRankO = on;

    private void ToggleRank(ref bool flag)
    {
        if (_isBusy) return;
        _isStateRankX = false;
        flag = !flag;
        AdjustDex();
    }

    private void Toggle(ref bool flag)
    {
        if (_isBusy) return;
        flag = !flag;
        AdjustDex();
    }

    /// <summary>The dex opens on the X cards: X alone among the ranks, the four plain types on, demigods not required.</summary>
    public void InitState()
    {
        SetLetters(false);
        _isStateRankX = true;
        _isStateDemiGod = false;
        _isStateTypePhysical = _isStateTypeMagical = _isStateTypeMixed = _isStateTypeChaos = true;
        AdjustDex();
    }

    /// <summary>Closes the panel, shows the filter buttons' states and shows exactly the cards that pass the filters.</summary>
    public void AdjustDex()
    {
        if (_isOpen)
        {
            if (_animatorSelected != null) _animatorSelected.Enabled = false;
            if (_transformSelected != null) _transformSelected.GameObject.LocalScale = new System.Numerics.Vector3(1, 1, 1);
            StartRoutine(TweenSelected(false));
            _isOpen = false;
        }
        UpdateStateBtns();
        foreach (var card in Cards) card.GameObject.SetActive(PassesRank(card) && PassesType(card) && PassesDemiGod(card));
        _grid.Reposition();
        _scrollView.ResetPosition();
    }

    private static readonly string[] Letters = { "E", "D", "C", "B", "A", "S", "G", "O" };

    private bool LetterOn(string letter) => letter switch
    {
        "E" => _isStateRankE, "D" => _isStateRankD, "C" => _isStateRankC, "B" => _isStateRankB, "A" => _isStateRankA,
        "S" => _isStateRankS, "G" => _isStateRankG, "O" => _isStateRankO, _ => false,
    };

    /// <summary>Any lit letter among the line's forms; X on the base form; H once the line's first rank-Z form is hired.</summary>
    public bool PassesRank(containerHeroDex card)
    {
        foreach (var letter in Letters)
            if (LetterOn(letter) && Enumerable.Range(0, 4).Any(k => card.RankExclusive(k) == letter)) return true;
        if (_isStateRankX && card._rankExclusive0 == "X") return true;
        if (_isStateRankH)
            for (int k = 0; k < 4; k++)
                if (card.RankExclusive(k) == "Z") return card.ExclusiveId(k) >= 0 && Value(card.ExclusiveId(k), Enums.DataCreature.CountHired) > 0;
        return false;
    }

    /// <summary>Any form of a lit attack type (Pure and Holy have no filter).</summary>
    public bool PassesType(containerHeroDex card) => Enumerable.Range(0, 4).Select(card.TypeExclusive).Any(t => t switch
    {
        0 => _isStateTypePhysical, 1 => _isStateTypeMagical, 2 => _isStateTypeMixed, 3 => _isStateTypeChaos, 6 => _isStateTypeTrinity, _ => false,
    });

    public bool PassesDemiGod(containerHeroDex card) => !_isStateDemiGod || card._demiGod > 0;

    /// <summary>Each filter label larger and opaque when on, smaller and faded when off.</summary>
    public void UpdateStateBtns()
    {
        bool[] ranks = { _isStateRankE, _isStateRankD, _isStateRankC, _isStateRankB, _isStateRankA, _isStateRankS, _isStateRankG, _isStateRankH, _isStateRankO, _isStateRankX };
        bool[] types = { _isStateTypePhysical, _isStateTypeMagical, _isStateTypeMixed, _isStateTypeChaos, _isStateTypeTrinity, _isStateDemiGod };
        var rankLabels = _heroDexCounts.RankLabels;
        for (int i = 0; i < ranks.Length; i++) Show(rankLabels[i], ranks[i], RankScaleOn, RankScaleOff);
        var typeLabels = _heroDexCounts.TypeLabels;
        for (int i = 0; i < types.Length; i++) Show(typeLabels[i], types[i], TypeScaleOn, TypeScaleOff);
    }

    private static void Show(Label label, bool on, float scaleOn, float scaleOff)
    {
        float scale = on ? scaleOn : scaleOff;
        label.GameObject.LocalScale = new System.Numerics.Vector3(scale, scale, 1);
        label.Alpha = on ? AlphaOn : AlphaOff;
    }
}

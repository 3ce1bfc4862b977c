using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The statues' looks by rank step (0 to 9): the goddess gilds over as the step rises and gains her
/// hands, feet and arrows; the wolf's head takes the step's colour and the chariot and its wheels come
/// with the top steps. A step outside 0 to 9 leaves the pictures as they were.
/// </summary>
public partial class PopupTemple
{
    public const int RankSteps = 10;

    /// <summary>The goddess's gold overlay: an eighth more each step, full from step 8.</summary>
    private static readonly float[] GoddessCoverAlpha = { 0f, 0.125f, 0.25f, 0.375f, 0.5f, 0.625f, 0.75f, 0.875f, 1f, 1f };

    /// <summary>The first step showing each goddess part: arrows left and right, hands left and right, feet left and right.</summary>
    private static readonly int[] GoddessPartFrom = { 7, 8, 3, 4, 5, 6 };

    /// <summary>The wolf head's colour by step: white, green, blue, gold, red, violet, orange, iron grey, magenta.</summary>
    private static readonly Rgba[] WolfHeadColours =
    {
        Bytes(255, 255, 255), Bytes(255, 255, 255), Bytes(100, 255, 100), Bytes(100, 155, 255), Bytes(255, 215, 0),
        Bytes(255, 0, 0), Bytes(155, 55, 255), Bytes(255, 127, 0), Bytes(100, 100, 100), Bytes(255, 0, 200),
    };

    /// <summary>The first step showing each wolf part: the chariot, then wheels 0 to 3.</summary>
    private static readonly int[] WolfPartFrom = { 5, 6, 7, 8, 9 };

    private static Rgba Bytes(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);

    private static bool IsRankStep(int rankStep) => (uint)rankStep < RankSteps;

    /// <summary>The wolf's jewel: red with the doubled orbs, white without.</summary>
    public static Rgba WolfJewelColour(bool doubled) => doubled ? Bytes(255, 0, 0) : Rgba.White;

    private GameObject[] GoddessParts =>
        new[] { _goGoddessArrowLeft, _goGoddessArrowRight, _goGoddessHandLeft, _goGoddessHandRight, _goGoddessFootLeft, _goGoddessFootRight };

    private Sprite[] WolfParts => new[] { _spriteWolfBottom, _spriteWolfWheel0, _spriteWolfWheel1, _spriteWolfWheel2, _spriteWolfWheel3 };

    private void ShowGoddessParts(int rankStep)
    {
        if (!IsRankStep(rankStep)) return;
        _spriteGoddessCover.Alpha = GoddessCoverAlpha[rankStep];
        var parts = GoddessParts;
        for (int i = 0; i < parts.Length; i++) parts[i].SetActive(rankStep >= GoddessPartFrom[i]);
    }

    private void ShowWolfParts(int rankStep)
    {
        if (!IsRankStep(rankStep)) return;
        _spriteWolfHead.Color = WolfHeadColours[rankStep];
        var parts = WolfParts;
        for (int i = 0; i < parts.Length; i++) parts[i].GameObject.SetActive(rankStep >= WolfPartFrom[i]);
    }
}

namespace IdleBattle.Desktop.Tests;

/// <summary>The canvas cuts an upright quad's span to the clip, its texture coordinate with it.</summary>
public class ClipCutTests
{
    public static TheoryData<float, float, float, float, bool, float, float, float, float> Spans => new()
    {
        // a, b, ta, tb -> kept, na, nb, nta, ntb (clip 10..20)
        { 12, 18, 0, 1, true, 12, 18, 0, 1 },          // wholly inside: exact values
        { 0, 20, 0, 1, true, 10, 20, 0.5f, 1 },        // cut on the left
        { 10, 30, 0, 1, true, 10, 20, 0, 0.5f },       // cut on the right
        { 0, 40, 0.2f, 0.6f, true, 10, 20, 0.3f, 0.4f },// cut on both sides
        { 30, 0, 0, 1, true, 20, 10, (1f / 3), (2f / 3) }, // mirrored
        { 0, 10, 0, 1, false, 0, 0, 0, 0 },            // touches the edge only
        { 25, 40, 0, 1, false, 0, 0, 0, 0 },           // outside
    };

    [Theory]
    [MemberData(nameof(Spans))]
    public void An_upright_span_is_cut_to_the_clip_with_its_texture_coordinate(float a, float b, float ta, float tb,
        bool kept, float na, float nb, float nta, float ntb)
    {
        bool left = RaylibCanvas.Cut(a, b, ta, tb, 10, 20, out float ca, out float cb, out float cta, out float ctb);
        Assert.Equal(kept, left);
        if (!kept) return;
        Assert.Equal((na, nb), (ca, cb));
        Assert.Equal(nta, cta, 5);
        Assert.Equal(ntb, ctb, 5);
    }
}

namespace IdleBattle.Tests.Text;

/// <summary>Particles after a filled-in value take the form the value's last spoken sound calls for.</summary>
public sealed class KoreanParticleTests
{
    [Theory]
    // Words: a final consonant, none, and ㄹ (which takes 로 but 을, 이, 은, 과).
    [InlineData("초대장(으)로", "초대장으로")]
    [InlineData("고블린을(를)", "고블린을")]
    [InlineData("하피을(를)", "하피를")]
    [InlineData("트롤(으)로", "트롤로")]
    [InlineData("트롤을(를)", "트롤을")]
    [InlineData("마법사이(가)", "마법사가")]
    [InlineData("전사은(는)", "전사는")]
    [InlineData("용은(는)", "용은")]
    [InlineData("검와(과)", "검과")]
    [InlineData("활과(와)", "활과")]
    [InlineData("방패과(와)", "방패와")]
    // Numbers as read: 42 사십이, 3 삼, 7 칠, 10 십, 100 백, 1000 천, 20000 이만, 0 영, 2.5 이 점 오, 1조.
    [InlineData("+42을(를)", "+42를")]
    [InlineData("3을(를)", "3을")]
    [InlineData("7(으)로", "7로")]
    [InlineData("6(으)로", "6으로")]
    [InlineData("9(으)로", "9로")]
    [InlineData("10이(가)", "10이")]
    [InlineData("100을(를)", "100을")]
    [InlineData("1,000와(과)", "1,000과")]
    [InlineData("20000을(를)", "20000을")]
    [InlineData("0이(가)", "0이")]
    [InlineData("2.5을(를)", "2.5를")]
    [InlineData("1000000000000을(를)", "1000000000000를")]
    // Letters by their names, the percent sign, colour tags skipped.
    [InlineData("C 등급(으)로", "C 등급으로")]
    [InlineData("S(으)로", "S로")]
    [InlineData("L을(를)", "L을")]
    [InlineData("45%을(를)", "45%를")]
    [InlineData("명성 +[64FF64]42[-]을(를) 얻습니다", "명성 +[64FF64]42[-]를 얻습니다")]
    [InlineData("[FF0000]용사[-]이(가) 왔다", "[FF0000]용사[-]가 왔다")]
    // Nothing readable before the pair: both forms stay.
    [InlineData("을(를)", "을(를)")]
    [InlineData("?이(가)", "?이(가)")]
    public void A_written_pair_takes_the_form_its_word_calls_for(string text, string expected) =>
        Assert.Equal(expected, KoreanParticles.Attach(text));

    [Fact]
    public void Filling_a_text_picks_the_particle_after_the_filled_in_value()
    {
        Assert.Equal("C 등급 초대장으로 모집합니다.", Book.Format("{0}(으)로 모집합니다.", "C 등급 초대장"));
        Assert.Equal("명성 +42를 얻습니다.", Book.Format("명성 +{0}을(를) 얻습니다.", 42));
        Assert.Equal("레벨 3으로", Book.Format("레벨 {0}(으)로", 3));
        Assert.Equal("레벨 2로", Book.Format("레벨 {0}(으)로", 2));
    }
}

using System.Security.Cryptography;
using IdleBattle.Engine;

namespace IdleBattle.Tests;

/// <summary>Creature painting gives the same pixels, part for part, however the painting is sped up.</summary>
public sealed class CreaturePaintingTests
{
    /// <summary>Every body with and without each feature, over a few seeds and heights.</summary>
    public static IEnumerable<CreatureLook> Looks()
    {
        var features = new[]
        {
            CreatureFeature.None, CreatureFeature.FeatherWings, CreatureFeature.LeatherWings | CreatureFeature.Tusks,
            CreatureFeature.Bones | CreatureFeature.PointedEars, CreatureFeature.ArmFeathers,
        };
        foreach (var body in Enum.GetValues<CreatureBody>())
            for (int i = 0; i < features.Length; i++)
                yield return CreatureLook.FromSeed(17 + 31 * i + 7 * (int)body, body, i == 2 ? 95 : 0) with { Features = features[i] };
    }

    /// <summary>The SHA-256 of every part's role, measures and pixels, for every look in turn.</summary>
    public static string Checksum()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var look in Looks())
        {
            var set = CreatureArt.Build(look);
            foreach (var part in set.Parts)
            {
                var image = part.Frame.Image;
                hash.AppendData(BitConverter.GetBytes((int)part.Role));
                hash.AppendData(BitConverter.GetBytes(image.Width));
                hash.AppendData(BitConverter.GetBytes(image.Height));
                foreach (float f in new[] { part.Pivot.X, part.Pivot.Y, part.Offset.X, part.Offset.Y, part.Frame.PixelsPerUnit })
                    hash.AppendData(BitConverter.GetBytes(f));
                hash.AppendData(image.Pixels);
            }
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    [Fact]
    public void Creatures_are_painted_with_the_pixels_they_always_had()
    {
        // Taken from this same checksum on the painting that filled each rim and each fill over its
        // own bounds, one after the other, before it was sped up; a change of the art itself changes it too.
        const string Expected = "F4EC473D84082BF712B3A826A059CE1E55E0CD179DD315262D13B1C3F060827B";
        Assert.Equal(Expected, Checksum());
    }
}

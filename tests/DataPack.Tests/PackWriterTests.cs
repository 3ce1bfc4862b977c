/*
 * Pins how PackWriter stores values and that its output is reproducible: first single values, then
 * a whole pack written twice from the same sources.
 */
using IdleBattle.Authoring.DataPack;
using Microsoft.Data.Sqlite;

namespace IdleBattle.Tests.DataPack;

public sealed class PackWriterTests
{
    [Theory]
    [InlineData(0.166f, 0.166)]
    [InlineData(1.3f, 1.3)]
    [InlineData(0.0001f, 0.0001)]
    public void Floats_are_stored_as_their_shortest_text_and_read_back_exactly(float value, double stored)
    {
        // Plain widening would turn 0.166f into about 0.16599999; going through the shortest text
        // gives 0.166, which still casts back to the same float.
        Assert.Equal(stored, PackWriter.FloatAsDouble(value));
        Assert.Equal(value, (float)PackWriter.FloatAsDouble(value));
    }

    [Fact]
    public void Lists_are_stored_as_json_arrays()
    {
        Assert.Equal("[3,17,42]", PackWriter.StoredValue(Kind.IntList, new[] { 3, 17, 42 }));
        Assert.Equal("[]", PackWriter.StoredValue(Kind.FloatList, Array.Empty<float>()));
        Assert.Equal("[0.5,0.166]", PackWriter.StoredValue(Kind.FloatList, new[] { 0.5f, 0.166f }));
    }

    [Fact]
    public void The_same_sources_give_the_same_bytes_and_a_meta_table()
    {
        var sources = DataPackSources.Load(Repo.DataSources);
        string a = Path.Combine(Path.GetTempPath(), $"idlebattle-pack-{Guid.NewGuid():N}.sqlite"), b = a + ".2";
        try
        {
            PackWriter.Write(sources, a);
            PackWriter.Write(sources, b);
            // Byte equality also rules out anything that varies between runs, such as a time stamp
            // in the file.
            Assert.Equal(File.ReadAllBytes(a), File.ReadAllBytes(b));
            // Without pooling the file is released when the connection is disposed at the end of
            // the try block, so the deletes in finally can succeed on Windows.
            using var c = new SqliteConnection($"Data Source={a};Mode=ReadOnly;Pooling=False");
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "SELECT value FROM _meta WHERE key = 'sourceHash';";
            Assert.Equal(sources.SourceHash, cmd.ExecuteScalar());
        }
        finally
        {
            File.Delete(a);
            File.Delete(b);
        }
    }
}

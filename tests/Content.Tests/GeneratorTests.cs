/*
 * Runs the content generators and compares what they return with the files in the repository, so a
 * change to either side alone fails. Names supplies one test case for each generator, which means
 * a newly listed one is covered without a new test. The other tests pin the order of the maps and
 * the way fractions are written.
 */
using Revoduvev.Tools.Content;
using Revoduvev.Tools.Content.Maps;

namespace Revoduvev.Content.Tests;

/// <summary>The content generators: the committed files are exactly what they write, every time.</summary>
public class GeneratorTests
{
    /// <summary>
    /// Searched for from the folder the tests run in; outside a repository the exception stops the
    /// whole class, as this is a static field.
    /// </summary>
    private static readonly string Root = RepositoryRoot.Find(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("the tests run inside the repository");

    public static TheoryData<string> Names() => new(Generators.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryGeneratedFileIsTheCommittedOneAndComesOutTheSameTwice(string generator)
    {
        IReadOnlyList<ContentFile> first = Generators.Run(generator);
        IReadOnlyList<ContentFile> second = Generators.Run(generator);

        Assert.NotEmpty(first);
        // Compares the two runs item by item, so the order of the files has to repeat as well.
        Assert.Equal(first, second);
        foreach (ContentFile file in first)
        {
            string path = Path.Combine(Root, file.Path);
            Assert.True(File.Exists(path), $"{file.Path} is not committed: run dotnet run --project tools/Content -- {generator}");
            // The text must match exactly, line endings included. The plain comparison lets the
            // message name the command to run.
            Assert.True(File.ReadAllText(path) == file.Text,
                $"{file.Path} differs from what the '{generator}' generator writes: run dotnet run --project tools/Content -- {generator}, or change the generator");
        }
    }

    [Fact]
    public void TheMapsFollowTheirLevelsWorldsAndCount()
    {
        IReadOnlyList<ContentFile> maps = Generators.Run("maps");

        // One file for each battle map, plus the endless map's, which comes last.
        Assert.Equal(BattleMaps.Count + 1, maps.Count);
        Assert.Equal("assets/Content/EndlessMapInfo.json", maps[^1].Path);
        Assert.Equal("assets/Resources/Maps/Map1.json", maps[0].Path);
        // Indexes count from 0, so 34 and 35 are the 35th and 36th maps, on either side of the
        // change from Rome to Mongolia.
        Assert.Contains("\"world\": \"Rome\"", maps[34].Text, StringComparison.Ordinal);
        Assert.Contains("\"world\": \"Mongolia\"", maps[35].Text, StringComparison.Ordinal);
        Assert.Contains("\"world\": \"Greece\"", maps[70].Text, StringComparison.Ordinal);
        Assert.Contains("\"world\": \"Austria\"", maps[124].Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Whole numbers keep their ".0", and large ones are written without an exponent or group
    /// separators.
    /// </summary>
    [Theory]
    [InlineData(3.0, "3.0")]
    [InlineData(0.35, "0.35")]
    [InlineData(250000.0, "250000.0")]
    public void FractionsKeepADecimalPointAsTheLevelFilesHaveThem(double value, string text) =>
        Assert.Equal(text, PythonStyleJson.Fraction(value));
}

/*
 * Asks MSBuild itself where the data pack would go, instead of repeating the path rule in C#. Each
 * test passes a different intermediate folder to EvaluatedOutput and compares the answer; nothing
 * is built, so the folders need not exist.
 */
using System.Diagnostics;
using IdleBattle.TestSupport;

namespace IdleBattle.Tests.DataPack;

/// <summary>Where the build writes the data pack: under the intermediate folder, whether it is given relative or absolute.</summary>
public sealed class OutputPathTests
{
    private static string GameProject => Path.Combine(Repo.Root, "src", "Game", "IdleBattle.Game.csproj");

    /// <summary>The data-pack output folder MSBuild evaluates for the game project, with extra properties.</summary>
    private static string EvaluatedOutput(params string[] properties)
    {
        // The SDK sets DOTNET_HOST_PATH for processes it starts; using it keeps the same dotnet,
        // and an unset or empty value falls back to the one on the PATH.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet");
        foreach (var arg in new[] { "msbuild", GameProject, "-nologo", "-getProperty:DataPackOutput" }.Concat(properties.Select(p => "-p:" + p)))
            start.ArgumentList.Add(arg);
        var (code, output, errors) = ChildProcess.Run(start, TimeSpan.FromSeconds(120));
        Assert.True(code == 0, errors + output);
        return output.Trim();
    }

    [Fact]
    public void The_default_intermediate_folder_holds_the_pack()
    {
        Assert.Equal(Path.Combine(Repo.Root, "src", "Game", "obj", "datapack"), EvaluatedOutput());
    }

    [Fact]
    public void An_absolute_intermediate_folder_holds_the_pack_and_nothing_goes_into_the_source_tree()
    {
        // The folder ends in a separator, as MSBuild expects of this property.
        string folder = Path.Combine(Path.GetTempPath(), "idlebattle-obj-" + Guid.NewGuid().ToString("N")) + Path.DirectorySeparatorChar;
        Assert.Equal(Path.Combine(folder, "datapack"), EvaluatedOutput("BaseIntermediateOutputPath=" + folder));
    }

    [Fact]
    public void A_relative_intermediate_folder_is_taken_from_the_project_folder()
    {
        // Two levels up from src/Game is the checkout root, which gives artifacts-test/obj there.
        string relative = "../../artifacts-test/obj/";
        Assert.Equal(Path.GetFullPath(Path.Combine(Repo.Root, "artifacts-test", "obj", "datapack")), EvaluatedOutput("BaseIntermediateOutputPath=" + relative));
    }
}

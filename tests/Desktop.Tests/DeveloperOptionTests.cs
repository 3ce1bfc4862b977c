/*
 * Checks the developer switch and the frame readout at the parser, then the developer switch in a
 * running window. The parser tests call DesktopOptions.Parse directly and need no window; the
 * window test runs the host twice and reads the DeveloperOptions registered in the world while its
 * scene is built.
 */
namespace IdleBattle.Desktop.Tests;

/// <summary>The developer tools come only with "--developer" on the command line.</summary>
public sealed class DeveloperOptionTests
{
    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "--frames", "10", "--no-ads" }, false)]
    [InlineData(new[] { "--developer" }, true)]
    [InlineData(new[] { "--data-dir", "x", "--developer", "--frames", "5" }, true)]
    public void The_developer_tools_are_on_only_when_asked_for(string[] args, bool developer)
    {
        Assert.Equal(developer, DesktopOptions.Parse(args).Developer);
    }

    [Fact]
    public void The_usage_lists_the_option()
    {
        Assert.Contains("[--developer]", DesktopOptions.Usage);
        // The switch takes no value, so a form with "=1" is refused as an unknown option instead
        // of being read as on.
        var e = Assert.Throws<ArgumentException>(() => DesktopOptions.Parse(new[] { "--developer=1" }));
        Assert.Contains("Unknown option", e.Message);
    }

    [Theory]
    [InlineData(new string[0], 0)]
    [InlineData(new[] { "--frame-stats", "120" }, 120)]
    public void The_frame_readout_is_off_unless_asked_for_every_so_many_frames(string[] args, int every)
    {
        Assert.Equal(every, DesktopOptions.Parse(args).FrameStats);
        Assert.Contains("[--frame-stats N]", DesktopOptions.Usage);
        // Zero is what the option holds when it is absent, but it cannot be given explicitly.
        Assert.Throws<ArgumentException>(() => DesktopOptions.Parse(new[] { "--frame-stats", "0" }));
    }
}

/// <summary>The window host hands the option to the world it runs.</summary>
[Collection(WindowCollection.Name)]
public sealed class DeveloperWindowTests() : IdleBattle.TestSupport.DataFolderTest("idlebattle-devwindow")
{
    [WindowFact]
    public void The_host_turns_the_world_s_developer_tools_on_only_with_the_option()
    {
        foreach (bool developer in new[] { false, true })
        {
            // Stays null if the host never calls Scene, and null equals neither expected value, so
            // a skipped callback fails the test as well.
            bool? seen = null;
            int code = DesktopHost.Run(new DesktopOptions
            {
                DataFolder = Folder, Frames = 2, Developer = developer,
                Scene = world => seen = world.Registry.Get<DeveloperOptions>().Enabled,
            });
            Assert.Equal(0, code);
            Assert.Equal(developer, seen);
        }
    }
}

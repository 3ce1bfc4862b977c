namespace IdleBattle.Desktop.Tests;

public class WindowTests
{
    [WindowFact]
    public void The_desktop_host_opens_a_window_and_draws_a_frame_that_is_not_blank()
    {
        string folder = Path.Combine(Path.GetTempPath(), "idlebattle-window-" + Guid.NewGuid().ToString("N"));
        string shot = Path.Combine(folder, "frame.png");
        try
        {
            int code = DesktopHost.Run(new DesktopOptions { DataFolder = folder, Frames = 120, ScreenshotPath = shot });
            Assert.Equal(0, code);
            var image = PngImage.Read(shot);
            Assert.Equal((1280, 720), (image.Width, image.Height));
            var colours = new HashSet<(byte, byte, byte)>();
            for (int y = 0; y < image.Height; y += 4)
                for (int x = 0; x < image.Width; x += 4)
                {
                    var (r, g, b, _) = image[x, y];
                    colours.Add((r, g, b));
                }
            Assert.True(colours.Count > 8, $"the frame has only {colours.Count} colours");
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}

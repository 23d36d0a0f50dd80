namespace Render.Tests;

/// <summary>The windowed game a few seconds after launch: the loading screen has gone and the shop's sales room shows from the spawn point.</summary>
public sealed class ShopRoomRenderTests : IDisposable
{
    // The game runs at 60 frames a second; by frame 480 the loader's delay and fade-out are long over.
    private const int ShotFrame = 480;

    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-shop-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void TheShopRoomShowsFromTheSpawnPointLitByItsCeilingLamps()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), "shop-room.png");
        File.Delete(shot);

        WindowedGame.SkipTheTutorialInARunBefore(_dataDirectory);
        var (exitCode, output) = GameProcess.Run(["--screenshot", shot, "--at-frame", ShotFrame.ToString(), "--data-dir", _dataDirectory, "--seed", "1"]);

        Assert.True(exitCode == 0, output);
        Assert.DoesNotContain("[error]", File.ReadAllText(Path.Combine(_dataDirectory, "TorqueTill.log")));
        var image = PngImage.Load(shot);
        Assert.Equal((1280, 720), (image.Width, image.Height));

        // Not the loading screen: its dark blue background would fill the corners and its yellow stripe cross the middle.
        (byte, byte, byte) loaderBackground = (0x1B, 0x23, 0x30);
        Assert.DoesNotContain(new[] { image[4, 700], image[1275, 700], image[640, 600] }, p => Near(p, loaderBackground, 10));
        Assert.False(Near(image[640, 407], (0xFF, 0xCF, 0x29), 40), $"the loader's stripe still shows: {image[640, 407]}");

        // Not flat: the floor below, the back wall ahead and the ceiling above differ, and the picture has many shades.
        var floor = Mean(image, 400, 880, 600, 700);
        var wall = Mean(image, 200, 600, 300, 450);
        var ceiling = Mean(image, 300, 500, 20, 90);
        Assert.True(Luma(floor) > 60 && Luma(wall) > 60, $"the room is too dark: floor {floor}, wall {wall}");
        Assert.True(Math.Abs(Luma(floor) - Luma(wall)) > 8 || Math.Abs(Luma(ceiling) - Luma(wall)) > 8, $"floor {floor}, wall {wall} and ceiling {ceiling} look alike");
        var shades = new HashSet<int>();
        for (var y = 0; y < image.Height; y += 8)
        {
            for (var x = 0; x < image.Width; x += 8)
            {
                shades.Add((int)Luma(image[x, y]) / 4);
            }
        }

        Assert.True(shades.Count > 20, $"only {shades.Count} shades: the picture is flat");

        // The lamps light the ceiling: brighter near the lamp ahead (just below the HUD's clock) than at the far corner of the picture.
        Assert.True(Luma(Mean(image, 560, 720, 176, 206)) > Luma(Mean(image, 1150, 1270, 5, 15)), "the ceiling is not lit by the lamps");
    }

    private static bool Near((byte R, byte G, byte B) a, (byte R, byte G, byte B) b, int tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;

    private static double Luma((byte R, byte G, byte B) c) => (0.299 * c.R) + (0.587 * c.G) + (0.114 * c.B);

    private static (byte R, byte G, byte B) Mean(PngImage image, int x0, int x1, int y0, int y1)
    {
        long r = 0, g = 0, b = 0, n = 0;
        for (var y = y0; y < y1; y += 2)
        {
            for (var x = x0; x < x1; x += 2)
            {
                var (pr, pg, pb) = image[x, y];
                r += pr;
                g += pg;
                b += pb;
                n++;
            }
        }

        return ((byte)(r / n), (byte)(g / n), (byte)(b / n));
    }
}

/*
 * Starts the whole game in a real window through EngineHost, opens the shop management panel and
 * judges the picture by sampling pixels. Widget rectangles are read while the host is alive, and
 * the pixels are compared after it is disposed, from the image kept in memory. The game's data
 * goes to a temporary directory made for the test and deleted once the host has closed.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering.Content;
using Engine.Ui;
using GameLogicScripts;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

namespace Render.Tests;

/// <summary>The shop management panel on its licences tab in the window, kept as a picture: the rows over the panel's backdrop, the owned licence in its highlight.</summary>
[Collection(InProcessWindow.Name)]
public sealed class ShopManagementRenderTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-management-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void TheLicencesTabDrawsItsRowsWithTheOwnedLicenceHighlighted()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        PngImage image;
        UiRectangle owned;
        UiRectangle locked;
        UiRectangle tabs;
        var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
        using (var host = new EngineHost(options, RaylibDisplay.Open("management"), GameManager.CreateInScene))
        {
            MaterialRegistry.LoadShared();
            WindowedGame.RunUntilPlaying(host);
            WindowedGame.RunUntilLoaderGone(host);

            var panel = GameManager.GetInstance().GetUiManager().ShowPanel<UiPlayerShopManagementPanel>(ManagementPanelConstants.PlayerShopManagementPanelName, null)!;
            host.RunFrames(30);
            var rows = panel.LicensesPage!.List!.Pool;
            // The test counts on the first pooled row being the owned licence and the second a
            // locked one; another list order would swap the two strips compared below.
            owned = WindowShot.WidgetRect(rows[0].GameObject, "BackgroundLight");
            locked = WindowShot.WidgetRect(rows[1].GameObject, "BackgroundLight");
            tabs = panel.CategoryButtons!.GameObject.GetComponent<UiWidget>()!.ScreenRect;
            image = WindowShot.Take(host, "shop-management-licences.png");
        }

        // Beside the goods icon, the strip of the owned licence is green and the others' blue.
        var ownedStrip = image.Average((int)(owned.X + (owned.Width * 0.06f)), (int)owned.Center.Y, 2);
        // Both strips are read six per cent in from the row's left edge: a row 500 wide starting
        // at 100 is sampled at 130.
        var lockedStrip = image.Average((int)(locked.X + (locked.Width * 0.06f)), (int)locked.Center.Y, 2);
        Assert.True(ownedStrip.G > lockedStrip.G + 30 && lockedStrip.B > ownedStrip.B + 10, $"owned {ownedStrip} and locked {lockedStrip} look alike");

        // The bottom left corner is the dark reference: the tab bar's three channels summed must
        // exceed the corner's by more than 30.
        var corner = image.Average(4, image.Height - 4, 2);
        var tab = image.Average((int)(tabs.X + (tabs.Width * 0.02f)), (int)tabs.Center.Y, 2);
        Assert.True(tab.R + tab.G + tab.B > corner.R + corner.G + corner.B + 30, $"the tab bar is not drawn at {tabs}: {tab} against {corner}");
    }
}

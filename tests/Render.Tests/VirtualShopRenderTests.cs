/*
 * Starts the game in an in-process window on a fresh data directory, puts goods in the cart and
 * photographs first the goods list, then the cart opened from it. Widget rectangles are read while
 * the host still runs; the pictures are opened only after it is disposed. Each picture is then
 * judged by comparing a patch inside one widget with the bottom-left corner of the window.
 */
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering.Content;
using Engine.Ui;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

namespace Render.Tests;

/// <summary>The supplies catalogue and the cart in the window, for people to look at: rows with their prices, and an order with its totals.</summary>
[Collection(InProcessWindow.Name)]
public sealed class VirtualShopRenderTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-supplies-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void TheCatalogueAndTheCartDrawTheirRowsOverTheWholeWindow()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var catalogueShot = Path.Combine(GameProcess.ArtifactsDirectory(), "supplies-catalogue.png");
        var cartShot = Path.Combine(GameProcess.ArtifactsDirectory(), "supplies-cart.png");
        UiRectangle rowRect;
        UiRectangle purchaseRect;
        var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
        using (var host = new EngineHost(options, RaylibDisplay.Open("supplies"), GameManager.CreateInScene))
        {
            MaterialRegistry.LoadShared();
            WindowedGame.RunUntilPlaying(host);

            var ui = GameManager.GetInstance().GetUiManager();
            WindowedGame.RunUntilLoaderGone(host);

            // The cart is filled through its controller before a panel is open, with one item
            // added twice and another once, so the order holds both a repeated and a single item.
            var cart = LocationLevelManager.GetCurrent()!.GetController<ShopLevelLogicController>()!.GetCartController()!;
            cart.AddItem(ItemBaseManager.GetItem("motoroil_1_small"));
            cart.AddItem(ItemBaseManager.GetItem("motoroil_1_small"));
            cart.AddItem(ItemBaseManager.GetItem("washer_fluid_2"));
            var catalogue = ui.ShowPanel<UiGoodsVirtualShopPanel>(VirtualShopConstants.GoodsVirtualShopPanelName, null)!;
            host.RunFrames(3);
            rowRect = catalogue.List!.Pool[0].GameObject.GetComponent<UiWidget>()!.ScreenRect;
            // The path has to be set before RunFrame, because it is the next frame run that writes
            // the picture.
            host.Loop.ScreenshotPath = catalogueShot;
            host.Loop.RunFrame();

            catalogue.OpenShoppingCart();
            host.RunFrames(3);
            var cartPanel = ui.FindPanel<UiShoppingCartVirtualShopPanel>(VirtualShopConstants.ShoppingCartVirtualShopPanelName)!;
            purchaseRect = cartPanel.PurchaseButton!.GetRootWidget()!.ScreenRect;
            host.Loop.ScreenshotPath = cartShot;
            host.Loop.RunFrame();
        }

        // Rows and the purchase button stand out from the panel's dark backdrop.
        AssertLighterThanBackdrop(PngImage.Load(catalogueShot), rowRect);
        AssertLighterThanBackdrop(PngImage.Load(cartShot), purchaseRect);
    }

    private static void AssertLighterThanBackdrop(PngImage image, UiRectangle rect)
    {
        // The patch sits a quarter of the way in and halfway down: a rectangle at (100, 200), 400
        // wide and 40 high, is sampled around (200, 220).
        var inside = image.Average((int)(rect.X + (rect.Width * 0.25f)), (int)(rect.Y + (rect.Height / 2f)), 2);
        var corner = image.Average(4, image.Height - 4, 2);
        // The channel sums must differ by more than 30, so a backdrop of (20, 20, 20), sum 60,
        // needs a patch summing above 90. A slightly uneven backdrop alone does not pass.
        Assert.True(inside.R + inside.G + inside.B > corner.R + corner.G + corner.B + 30, $"nothing drawn at {rect}: {inside} against {corner}");
    }
}

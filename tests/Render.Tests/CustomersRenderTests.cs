/*
 * Stocks and prices the shop's assortment, lets four customers in and takes two pictures: one of
 * the sales room once a queue has formed, one from the counter once goods lie on the belt. The
 * steps build on each other: shelves and prices come before the customers, the shop opens after
 * they are placed, and the player takes the counter after the first picture. Waiting is done by
 * running frames until a condition holds, with a frame limit that fails the test. The engine's
 * time scale is raised for the two long waits and put back to 1 before the view is judged.
 */
using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Rendering.Content;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace Render.Tests;

/// <summary>The open shop in the window: customers shopping the stocked shelves and queueing, then the counter during a sale, seen from the player's seat.</summary>
[Collection(InProcessWindow.Name)]
public sealed class CustomersRenderTests : IDisposable
{
    /// <summary>
    /// Twice the two customers that the queue and the view check ask for, so some may still be
    /// shopping or out of sight.
    /// </summary>
    private const int CustomerCount = 4;
    private static readonly Vector3 Door = new(-35.4f, 0f, -5f);

    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-customers-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void CustomersShopAndQueueAndTheirBasketLiesOnTheBeltDuringASale()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var shopShot = Path.Combine(GameProcess.ArtifactsDirectory(), "customers-in-shop.png");
        var saleShot = Path.Combine(GameProcess.ArtifactsDirectory(), "customers-counter-sale.png");
        var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 3 };
        using var host = new EngineHost(options, RaylibDisplay.Open("customers"), GameManager.CreateInScene);
        MaterialRegistry.LoadShared();
        WindowedGame.RunUntilPlaying(host);

        WindowedGame.RunPastTheFade(host);

        var location = LocationLevelManager.GetCurrent()!;
        var goods = location.GetController<GoodsPlacersLevelLogicController>()!;
        var shop = location.GetController<ShopLevelLogicController>()!;
        var prices = shop.GetGoodsPriceController()!;
        // Distinct keeps an item that is listed twice from taking a second slot.
        foreach (var item in shop.GetAssortmentController()!.Assortment.Distinct())
        {
            Stock(location, goods, item);
            prices.SetPlayerPrice(item, prices.GetRecommendedPrice(item));
        }

        // The player stands at the back of the sales room, looking at the shelves and the counter.
        var player = SceneObjects.FindAll<PlayerMovementLogicComponent>().Single();
        player.TeleportTo(new Vector3(-27.9f, 0f, -4.4f));
        player.SetViewAngles(-100f, 12f);
        host.RunFrames(5);

        var customers = location.GetController<CustomersLevelLogicController>()!;
        var spawned = new List<CustomerLogicComponent>();
        for (var i = 0; i < CustomerCount; i++)
        {
            var customer = customers.SpawnCustomer()!;
            // The customers stand in a row 0.8 apart, at Z -5, -4.2, -3.4 and -2.6, so they don't
            // start inside one another.
            customer.PlaceAt(Door + new Vector3(0f, 0f, i * 0.8f));
            spawned.Add(customer);
        }

        shop.OpenShop();
        var counter = location.GetController<CashCountersLevelLogicController>()!.Counters[0];
        // Game time runs four times as fast while the customers shop, which shortens the wait in
        // frames.
        EngineTime.TimeScale = 4f;
        for (var frame = 0; counter.GetCustomersInQueue().Count < 2; frame++)
        {
            Assert.True(frame < 3000, "no queue formed at the counter");
            host.RunFrames(1);
        }

        EngineTime.TimeScale = 1f;
        var camera = Camera.Main!;
        // A customer whose entity is gone or destroyed is not counted; for the others a point 1
        // above the floor position is tested, about the middle of the body.
        var inView = spawned.Count(c => c.Entity is { IsDestroyed: false } && InView(camera, c.Entity.CachedTransform.Position + new Vector3(0f, 1f, 0f)));
        Assert.True(inView >= 2, $"only {inView} customers are in view");
        host.Loop.ScreenshotPath = shopShot;
        host.Loop.RunFrame();

        // The player takes the counter; the first customer lays its basket on the belt.
        Assert.True(counter.TakeByPlayer());
        EngineTime.TimeScale = 4f;
        // Both conditions are needed: the counter must be scanning and the belt must hold
        // something, which also makes index 0 valid in the wait that follows.
        for (var frame = 0; counter.GetState() != CashCounterState.Scanning || counter.GetBelt().GetSpawnedGoods().Count == 0; frame++)
        {
            Assert.True(frame < 3000, "no basket came to the belt");
            host.RunFrames(1);
        }

        EngineTime.TimeScale = 1f;
        // The camera glides to the seat at the window's own pace: the goods come into view once it is there.
        for (var frame = 0; !InView(Camera.Main!, counter.GetBelt().GetSpawnedGoods()[0].View.CachedTransform.Position); frame++)
        {
            // This limit is lower than the other two because just the camera's move is awaited
            // here.
            Assert.True(frame < 600, "the belt's goods are out of view");
            host.RunFrames(1);
        }

        host.RunFrames(5);
        host.Loop.ScreenshotPath = saleShot;
        host.Loop.RunFrame();

        // The two views must differ clearly, which fails if the camera never left the sales room
        // for the seat.
        Assert.True(PngImage.Compare(PngImage.Load(shopShot), PngImage.Load(saleShot)).Changed > 0.2);
    }

    /// <summary>
    /// Gives the item one full placer in the first empty slot, shelf by shelf, whose type has a
    /// template for it. When no slot fits, it returns without placing anything.
    /// </summary>
    private static void Stock(LocationLevelManager location, GoodsPlacersLevelLogicController goods, ItemBase item)
    {
        foreach (var shelf in goods.GetHosts().Cast<GoodsPlacersHostLogicComponent>())
        {
            for (var slot = 0; slot < shelf.GetSlotCount(); slot++)
            {
                // An occupied slot is passed over, and so is a free one for which
                // GetPlacerTemplate returns null for this item.
                if (shelf.GetPlacerInSlot(slot) is null && goods.GetPlacerTemplate(shelf.GetSlotPlacerType(slot), item) is { } template)
                {
                    var entity = location.EntitiesManager!.CreateEntityFromTemplate(template)!;
                    var placer = entity.GetLogicComponent<GoodsPlacerLogicComponent>()!;
                    // The placer gets its slot first, then the pending entities are restored, and
                    // the items go in last.
                    placer.AttachToHostSlot(shelf, slot);
                    entity.RegisterForSave();
                    entity.Manager.RestorePendingEntities();
                    placer.AddItems(item, placer.MaxItemsAmount);
                    // Leaves both loops, so one call fills one slot and the rest stay free for the
                    // other items.
                    return;
                }
            }
        }
    }

    /// <summary>
    /// Tells whether a point is in front of the camera and a little inside the picture's border. A
    /// point at X 0.01 is within the window but fails, since 0.02 is kept clear on every side.
    /// </summary>
    private static bool InView(Camera camera, Vector3 world)
    {
        var viewport = camera.WorldToViewportPoint(world);
        return viewport.Z > 0.3f && viewport.X is > 0.02f and < 0.98f && viewport.Y is > 0.02f and < 0.98f;
    }
}

/*
 * Runs the game in a window, fills the large shelf through the game's own placers and prices, and
 * proves that units, tags, icons and the price dialog are drawn by comparing pairs of screenshots.
 * While the host lives, the test takes the pictures and projects world positions to pixels; once
 * it is disposed, AssertChanged loads the pictures and compares them at those pixels. A projected
 * pixel is valid only for the pose it was computed in, so both pictures of a pair are taken from
 * the same spot and angle, and the player returns to the first pose before the dialog opens.
 */
using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Rendering.Content;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Render.Tests;

/// <summary>The sales room's large shelf in the window, stocked slot by slot: its units stand on their spots, a price tag with the item's icon beside the price hangs under every stocked slot, and a tag opens the price dialog.</summary>
[Collection(InProcessWindow.Name)]
public sealed class ShopShelfRenderTests : IDisposable
{
    /// <summary>
    /// The index is the slot number on the shelf: the stocking loop puts entry 0 in slot 0 and so
    /// on. Even entries get a price and odd ones stay unpriced, so reordering changes which tags
    /// show a dash.
    /// </summary>
    private static readonly string[] Goods =
    [
        "motoroil_1_small", "antifreeze_1_small", "washer_fluid_2", "car_shampoo_1",
        "oil_filter", "brake_fluid", "car_battery_60", "jump_leads",
        "brake_cleaner", "dash_cam", "motoroil_5_canister", "floor_mats_set",
    ];

    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-shelf-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void AStockedShelfShowsItsUnitsAndAPriceTagUnderEverySlot()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var empty = Path.Combine(GameProcess.ArtifactsDirectory(), "shop-shelf-empty.png");
        var stocked = Path.Combine(GameProcess.ArtifactsDirectory(), "shop-shelf-stocked.png");
        var dialogShot = Path.Combine(GameProcess.ArtifactsDirectory(), "shop-price-tag-dialog.png");
        var closeNear = Path.Combine(GameProcess.ArtifactsDirectory(), "shop-shelf-tags-close.png");
        var closeFar = Path.Combine(GameProcess.ArtifactsDirectory(), "shop-shelf-tags-close-lod1.png");
        var tagSpots = new List<(int X, int Y)>();
        var iconSpots = new List<(int X, int Y)>();
        var unitSpots = new List<(int X, int Y)>();
        var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
        // The wrapper converts seconds to a frame count with FramesFor, so the waits below follow
        // the game's own fade and refresh constants and not a guessed number of frames.
        var display = new FixedFrameTimeDisplay(RaylibDisplay.Open("shop shelf"));
        using (var host = new EngineHost(options, display, GameManager.CreateInScene))
        {
            MaterialRegistry.LoadShared();
            WindowedGame.RunUntilPlaying(host);

            WindowedGame.RunPastTheFade(host);
            WindowedGame.RunUntilLoaderGone(host);

            // The player stands in front of the large shelf, looking at it.
            var player = SceneObjects.FindAll<PlayerMovementLogicComponent>().Single();
            // The empty, stocked and dialog pictures all use this position and angle; changing it
            // here means changing it where the player is put back after the close-ups.
            player.TeleportTo(new Vector3(-30f, 0f, -4.3f));
            player.SetViewAngles(180f, 12f);

            // The aim finds the shelf and its hint fades in over the middle tags: both pictures show it in full.
            host.RunFrames(display.FramesFor(2 * UiFadingHintView.FadeSeconds));
            // The picture is written by the one frame run after the path is set, so whatever has
            // to show must have settled in the frames before.
            host.Loop.ScreenshotPath = empty;
            host.Loop.RunFrame();

            var location = LocationLevelManager.GetCurrent()!;
            var goods = location.GetController<GoodsPlacersLevelLogicController>()!;
            // Single throws unless exactly one shelf of this template stands in the shop, so a
            // second one in the starting layout would stop the test here.
            var shelf = goods.GetHosts().Cast<GoodsPlacersHostLogicComponent>().Single(s => s.Entity.TemplateName == "shelf_metal_large");
            var prices = location.GetController<ShopLevelLogicController>()!.GetGoodsPriceController()!;
            for (var slot = 0; slot < Goods.Length; slot++)
            {
                var item = ItemBaseManager.GetItem(Goods[slot]);
                // The placer template depends on both the slot's type and the item. The placer is
                // attached to its slot before it is registered and filled, and it is filled to its
                // own maximum, so that the unit count checked later is that of a full slot.
                var entity = location.EntitiesManager!.CreateEntityFromTemplate(goods.GetPlacerTemplate(shelf.GetSlotPlacerType(slot), item))!;
                var placer = entity.GetLogicComponent<GoodsPlacerLogicComponent>()!;
                placer.AttachToHostSlot(shelf, slot);
                entity.RegisterForSave();
                entity.Manager.RestorePendingEntities();
                placer.AddItems(item, placer.MaxItemsAmount);
                if (slot % 2 == 0)
                {
                    // Slots 0, 2, 4 and so on take the recommended price; the others are left
                    // without one to cover the tag's dash.
                    prices.SetPlayerPrice(item, prices.GetRecommendedPrice(item));
                }
            }

            // As long a price as the dearest goods reach at their highest profit rate.
            prices.SetPlayerPrice(ItemBaseManager.GetItem(Goods[0]), 190.96f);

            // The units show at the next refresh of the levels of detail.
            host.RunFrames(display.FramesFor(EntityLodManager.RefreshPeriod));
            host.Loop.ScreenshotPath = stocked;
            host.Loop.RunFrame();

            var camera = Camera.Main!;
            var tags = shelf.Entity.ViewPart!.GetComponent<GoodsPlacersHostViewComponent>()!.PriceTags;
            // Positions 1 and 3 are the first two unpriced slots. Tags are matched to slots by
            // their index in the list.
            Assert.Equal(["-", "-"], tags.Where((_, i) => i % 2 == 1).Take(2).Select(t => t!.PriceText));
            Assert.DoesNotContain("-", tags.Where((_, i) => i % 2 == 0).Select(t => t!.PriceText));
            Assert.Equal("190.96", tags[0]!.PriceText);
            foreach (var tag in tags)
            {
                var text = tag!.CachedTransform.Find("Text")!.GameObject.GetComponent<WorldText>()!;
                AssertTextBesideIconOnCard(tag, text, camera);
                // The centre of the text's quad is the zero point taken through its matrix. It is
                // projected now, before the player moves, because the stocked picture was taken
                // from this pose.
                tagSpots.Add(ScreenPoint(camera, Vector3.Transform(Vector3.Zero, text.QuadMatrix(camera))));
            }

            for (var slot = 0; slot < Goods.Length; slot++)
            {
                var view = shelf.GetPlacerInSlot(slot)!.Entity.ViewPart!.GetComponent<GoodsPlacerViewComponent>()!;
                // One view per unit: a slot holding six units must have six item views, or stock
                // would be counted but not shown.
                Assert.Equal(shelf.GetPlacerInSlot(slot)!.GetAmount(), view.ItemViews.Count);
                unitSpots.Add(ScreenPoint(camera, view.ItemViews[0].CachedTransform.Position));
            }

            // Up close, the tags of the two upper rows show their icons at the near level and the card alone at the next.
            var upperTags = tags.Skip(4).Select(t => t!).ToList();
            player.TeleportTo(new Vector3(-30.4f, 0f, -5.5f));
            player.SetViewAngles(180f, 25f);
            host.RunFrames(display.FramesFor(2 * UiFadingHintView.FadeSeconds));
            host.Loop.ScreenshotPath = closeNear;
            host.Loop.RunFrame();
            // Projected while the player still stands close, since these pixels are looked up only
            // in the two close-up pictures.
            iconSpots.AddRange(upperTags.Select(t => ScreenPoint(camera, t.Icon!.Transform.Position)));
            // Only the level of detail differs between the two close-ups, so a changed pixel at an
            // icon's centre comes from the icon. The near level is put back afterwards for the
            // dialog picture.
            upperTags.ForEach(t => t.SetLodState(EntityLodState.Lod1));
            host.Loop.ScreenshotPath = closeFar;
            host.Loop.RunFrame();
            upperTags.ForEach(t => t.SetLodState(EntityLodState.Lod0));
            player.TeleportTo(new Vector3(-30f, 0f, -4.3f));
            player.SetViewAngles(180f, 12f);
            host.RunFrames(display.FramesFor(2 * UiFadingHintView.FadeSeconds));

            // The first tag opens the price dialog over the shelf.
            tags[0]!.InteractionPoint!.Interact(SceneObjects.FindAll<GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerLogicComponent>().Single().Entity, Vector3.Zero);
            // Ten frames at ten times the speed give the dialog as much game time as a hundred
            // normal ones to open. The scale is static state, so it returns to 1 before the
            // picture.
            EngineTime.TimeScale = 10f;
            host.RunFrames(10);
            EngineTime.TimeScale = 1f;
            host.Loop.ScreenshotPath = dialogShot;
            host.Loop.RunFrame();
        }

        var before = PngImage.Load(empty);
        var after = PngImage.Load(stocked);
        AssertChanged("tag", tagSpots, before, after);
        // The far picture plays the empty one here: it shows the card without its icon.
        AssertChanged("tag icon", iconSpots, PngImage.Load(closeFar), PngImage.Load(closeNear));
        AssertChanged("front unit", unitSpots, before, after);
        // The two pixels lie on the vertical middle line, at the screen's centre and 160 pixels
        // above it, where the dialog must cover the stocked shelf.
        AssertChanged("price dialog", [(640, 360), (640, 200)], after, PngImage.Load(dialogShot));
    }

    /// <summary>Across the tag, the price's block as rasterised and the icon's quad do not overlap, and both lie on the card.</summary>
    private static void AssertTextBesideIconOnCard(PriceTagView tag, WorldText text, Camera camera)
    {
        var frame = tag.CachedTransform;
        var quad = text.QuadMatrix(camera);
        // The quad's matrix takes the unit square from -0.5 to 0.5 into the world; the inverse
        // transform brings its side edges back to the tag's own axis, where card and icon are
        // measured too.
        var textLeft = frame.InverseTransformPoint(Vector3.Transform(new Vector3(-0.5f, 0f, 0f), quad)).X;
        var textRight = frame.InverseTransformPoint(Vector3.Transform(new Vector3(0.5f, 0f, 0f), quad)).X;
        // The quad may run against the tag's axis, which would make its left edge the larger
        // value, so the ends are sorted.
        var (textMin, textMax) = (MathF.Min(textLeft, textRight), MathF.Max(textLeft, textRight));
        var iconCentre = frame.InverseTransformPoint(tag.Icon!.Transform.Position).X;
        var iconHalf = tag.Icon.Mesh!.Bounds.Size.X * 0.5f;
        var cardHalf = frame.Find("Card")!.LocalScale.X * 0.5f;
        var where = $"tag \"{text.Text}\": price {textMin:0.000}..{textMax:0.000}, icon {iconCentre - iconHalf:0.000}..{iconCentre + iconHalf:0.000}, card ±{cardHalf:0.000}";
        // With a card half width of 0.050, a price from -0.045 to 0.010 and an icon at 0.030 with
        // half width 0.015 pass: the icon starts at 0.015, right of the price, and both reach only
        // 0.045 from the middle.
        Assert.True(textMax < iconCentre - iconHalf || textMin > iconCentre + iconHalf, $"the icon covers the price: {where}");
        Assert.True(MathF.Max(-textMin, textMax) < cardHalf && MathF.Abs(iconCentre) + iconHalf < cardHalf, $"off the card: {where}");
    }

    /// <summary>
    /// Turns a world position into a pixel of a 1280 by 720 picture and fails if it is behind, too
    /// near or at the edge of the view. Viewport Y grows upwards and picture rows grow downwards,
    /// hence the flip: (0.25, 0.75) becomes (320, 180).
    /// </summary>
    private static (int X, int Y) ScreenPoint(Camera camera, Vector3 world)
    {
        var viewport = camera.WorldToViewportPoint(world);
        Assert.True(viewport.Z > 0.3f && viewport.X is > 0.02f and < 0.98f && viewport.Y is > 0.02f and < 0.98f, $"{world} is out of view: {viewport}");
        return ((int)(viewport.X * 1280), (int)((1f - viewport.Y) * 720));
    }

    /// <summary>
    /// Sums the absolute differences of the three channels at each spot. Going from (100, 100, 100)
    /// to (110, 108, 107) gives 25 and passes, while 24 is still taken as unchanged.
    /// </summary>
    private static void AssertChanged(string what, List<(int X, int Y)> spots, PngImage before, PngImage after)
    {
        foreach (var (x, y) in spots)
        {
            var a = before.Average(x, y, 1);
            var b = after.Average(x, y, 1);
            var difference = Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
            Assert.True(difference > 24, $"the {what} at ({x}, {y}) is not drawn: {b} stocked, {a} empty");
        }
    }
}

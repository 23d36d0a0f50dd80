/*
 * Builds a small scene inside the running shop, a red box with a green UI board partly behind it,
 * and has one frame written to disk. Positions are derived from the main camera's own position and
 * axes, so the test does not rely on where the game places it. Once the host is disposed, the same
 * camera turns two points on the board into pixels: one must be green, the other must show the red
 * box.
 */
using System.Numerics;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Rendering.Content;
using Engine.Ui;
using Engine.Ui.Atlases;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;

namespace Render.Tests;

/// <summary>
/// A panel of the UI standing in the shop, on the layer the game keeps for world panels, drawn by the
/// game's own camera pass: where that camera's maths puts it, and hidden where a box stands before it.
/// </summary>
[Collection(InProcessWindow.Name)]
public sealed class WorldPanelRenderTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-world-panel-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void AWorldPanelBesideABoxInTheShopShowsWhereTheCameraSeesItAndNotWhereTheBoxHidesIt()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), "world-panel-in-shop.png");
        File.Delete(shot);
        var recorder = new LogRecorder();
        // The sink is added before the host is created, so errors during start-up count too. The
        // finally block takes it off again, as the log is shared by the whole process.
        Log.AddSink(recorder);
        Camera camera;
        Vector3 seen, hidden;
        try
        {
            var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
            using var host = new EngineHost(options, RaylibDisplay.Open("world panel"), GameManager.CreateInScene);
            MaterialRegistry.LoadShared();
            WindowedGame.RunUntilPlaying(host);

            WindowedGame.RunUntilLoaderGone(host);
            camera = Camera.Main!;
            var eye = camera.Transform.Position;
            var (forward, right, up) = (camera.Transform.Forward, camera.Transform.Right, camera.Transform.Up);

            // A red box half a metre wide 2.5 m ahead, and a green board 0.6 m behind it reaching out to its right.
            var box = Primitives.CreateObject(PrimitiveType.Box, new Material("world panel test box", ShaderKeys.Unlit) { Color = new Color(0.9f, 0.1f, 0.1f) });
            box.Transform.SetPositionAndRotation(eye + forward * 2.5f, camera.Transform.Rotation);
            box.Transform.LocalScale = new Vector3(0.5f);
            var boardCentre = eye + forward * 3.1f + right * 0.35f;
            var anchor = new GameObject("world panel anchor");
            // Looking along -forward turns the anchor back towards the eye, with the camera's own
            // up keeping the board level in the picture.
            anchor.Transform.SetPositionAndRotation(boardCentre, Transform.LookRotation(-forward, up));
            var panel = new GameObject("world panel") { Layer = WorldUiSettings.WorldUiLayer };
            panel.AddComponent<UiPanel>();
            panel.Transform.LocalScale = WorldUiSettings.WorldUiScale;
            UiWorldPlacement.Follow(panel.Transform, anchor.Transform);
            var boardObject = new GameObject("board");
            // Without keeping its world pose, the board takes on the panel's position, rotation
            // and small world scale.
            boardObject.Transform.SetParent(panel.Transform, keepWorldPose: false);
            var board = boardObject.AddComponent<UiSprite>();
            board.Atlas = UiAtlases.Get("MainUiAtlas") ?? throw new InvalidOperationException("The main UI atlas was not built.");
            board.SpriteName = "white";
            board.Color = new Color(0, 1, 0);
            board.SetSize(1080, 540);

            // The board runs from 0.1 m to 0.6 m right of the eye's line; the box covers it up to about 0.34 m.
            seen = boardCentre + right * 0.17f;
            // The box's near face is 2.25 m ahead and reaches 0.25 m right, so at the board's
            // depth it covers up to 0.25 * 3.1 / 2.25, about 0.344 m. The hidden point is 0.35 -
            // 0.15 = 0.20 m right, inside that; the seen point, at 0.52 m, is clear of it.
            hidden = boardCentre - right * 0.15f;
            host.Loop.ScreenshotPath = shot;
            host.Loop.RunFrame();
        }
        finally
        {
            Log.RemoveSink(recorder);
        }

        Assert.Empty(recorder.Messages(LogLevel.Error));
        var image = PngImage.Load(shot);
        var shown = image.Average(ScreenX(camera, seen), ScreenY(camera, seen, image.Height), 3);
        Assert.True(shown.G > 200 && shown.R < 80 && shown.B < 80, $"the board does not show beside the box: {shown}");
        var covered = image.Average(ScreenX(camera, hidden), ScreenY(camera, hidden, image.Height), 3);
        // The box is unlit, with red 0.9 and green 0.1, roughly 230 and 26 out of 255, so the
        // bounds leave some room.
        Assert.True(covered.R > 180 && covered.G < 60, $"the board shows through the box in front of it: {covered}");
    }

    private static int ScreenX(Camera camera, Vector3 world) => (int)MathF.Round(camera.WorldToScreenPoint(world).X);

    /// <summary>
    /// The camera counts Y from the bottom and the image counts rows from the top: at a height of
    /// 720, a Y of 500 is row 219.
    /// </summary>
    private static int ScreenY(Camera camera, Vector3 world, int height) => height - 1 - (int)MathF.Round(camera.WorldToScreenPoint(world).Y);
}

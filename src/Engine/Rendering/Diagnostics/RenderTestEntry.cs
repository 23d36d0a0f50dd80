using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering.Content;
using Engine.Resources;

namespace Engine.Rendering.Diagnostics;

/// <summary>
/// Runs the render-test room (content scene "render_test") in place of the game (--render-test): floor,
/// walls and ceiling in three finishes, a shelf of 30 coloured boxes under a lamp and a weak sun, a wire
/// from a switch to the lamp, the shop's name, and a tool drawn by a hands camera over a panel that
/// stands between it and the eye. The wire's texture creeps along as frames pass. Extra boxes the size
/// of small goods, each of its own colour, can fill the space between the camera and the shelf, to
/// measure how drawing scales with the number of objects.
/// </summary>
public sealed class RenderTestEntry(int extraBoxes = 0) : IEngineEntry
{
    public const string SceneName = "render_test";

    private const string BoxMaterial = "Materials/RenderTest/box";
    private const int Columns = 25;
    private const int Rows = 10;

    private LineRenderer? _wire;
    private bool _boxesAdded;

    public void Start()
    {
        // Scene files hold objects, not the scene-wide light, so the room's ambient light and sky are set here.
        RenderSettings.AmbientLight = new Color(0.32f, 0.32f, 0.34f);
        RenderSettings.ClearColor = Color.FromBytes(20, 24, 32);
        SceneManager.LoadSceneAsync(SceneName);
    }

    public void Tick(float deltaTime)
    {
        _wire ??= SceneObjects.FindAll<LineRenderer>().FirstOrDefault();
        if (_wire is not null)
        {
            _wire.TextureOffset += new Vector2(deltaTime * 0.5f, 0);
        }

        if (!_boxesAdded && extraBoxes > 0 && SceneObjects.Find("RenderTestRoom") is { } room)
        {
            AddBoxes(room.Transform);
            _boxesAdded = true;
        }
    }

    public void FixedTick(float fixedDeltaTime)
    {
    }

    public void LateTick()
    {
    }

    // Layers of 25 by 10 boxes, one behind another from 2.4 m to the shelf, all in the camera's view.
    private void AddBoxes(Transform room)
    {
        var material = Resources.Resources.Load<Material>(BoxMaterial);
        if (material is null)
        {
            Log.Error(RenderMessages.MissingMaterial, BoxMaterial);
            return;
        }

        var layers = (extraBoxes + Columns * Rows - 1) / (Columns * Rows);
        var depth = MathF.Min(0.2f, 3.4f / layers);
        for (var i = 0; i < extraBoxes; i++)
        {
            int column = i % Columns, row = i / Columns % Rows, layer = i / (Columns * Rows);
            var box = Primitives.CreateObject(PrimitiveType.Box, material, $"extra_box_{i}");
            box.Transform.SetParent(room, keepWorldPose: false);
            box.Transform.LocalPosition = new Vector3(-1.8f + column * 0.15f, 0.55f + row * 0.14f, 2.4f + layer * depth);
            box.Transform.LocalScale = new Vector3(0.05f);
            // Hues a golden ratio apart never repeat, so every box has a colour of its own.
            box.GetComponent<MeshRenderer>()!.InstanceColor = Hue(i * 0.618034f % 1f);
        }
    }

    private static Color Hue(float h)
    {
        var r = Math.Clamp(MathF.Abs(h * 6 - 3) - 1, 0, 1);
        var g = Math.Clamp(2 - MathF.Abs(h * 6 - 2), 0, 1);
        var b = Math.Clamp(2 - MathF.Abs(h * 6 - 4), 0, 1);
        return new Color(0.15f + 0.8f * r, 0.15f + 0.8f * g, 0.15f + 0.8f * b);
    }
}

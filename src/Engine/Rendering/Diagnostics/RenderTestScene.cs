/*
 * Builds the test room in code: one call to Build returns a root object that everything else hangs
 * under, directly or through a parent. Build sets the scene-wide light, puts up the six surfaces
 * and then calls a helper for each group; BuildLamp has to run before BuildWire, which takes the
 * lamp's position from it. The origin is on the floor at the middle of the south wall, with x from
 * -4 to 4, y up to 3 and z up to 7 at the back wall, where shelf and sign are.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering.Content;

namespace Engine.Rendering.Diagnostics;

/// <summary>
/// A shop-sized room to look at the renderer with: floor, walls and ceiling in three finishes from
/// content, a shelf of 30 coloured boxes lit by a ceiling lamp and a weak sun, a wire from a switch to
/// the lamp, the shop's name on the back wall, and a held tool drawn by a hands camera over a panel
/// that stands between it and the eye.
/// </summary>
public static class RenderTestScene
{
    public const string FloorMaterial = "mat_floor_laminate_oak";
    public const string WallMaterial = "mat_wallpaper_grey_stripes";
    public const string CeilingMaterial = "mat_paint_sky_blue";
    public const string SignText = "TORQUE & TILL";
    /// <summary>
    /// A bit number for the culling masks, not a mask itself, so it has to stay within 0 to 31:
    /// shifting an int by 40 would select layer 8 again.
    /// </summary>
    public const int HandsLayer = 8;
    /// <summary>
    /// Shared evenly by three boards with integer division, so a count that is no multiple of three
    /// loses its remainder.
    /// </summary>
    public const int BoxCount = 30;

    /// <summary>
    /// Width, height and depth. Surfaces, shelf depth and sign follow it, but the shelf's length,
    /// the lamp's and switch's z and the camera are fixed numbers that need adjusting by hand if
    /// the room changes.
    /// </summary>
    public static readonly Vector3 RoomSize = new(8f, 3f, 7f);
    public static readonly Color WireColor = new(1f, 0.5f, 0.05f);
    public static readonly Color SignColor = new(0.85f, 0.1f, 0.08f);
    public static readonly Color ToolColor = new(1f, 0.85f, 0f);
    public static readonly Color PanelColor = new(0.1f, 0.35f, 0.15f);

    /// <summary>Builds the room under one root object; materials missing from the registry are logged and drawn magenta.</summary>
    public static GameObject Build(MaterialRegistry materials)
    {
        // RenderTestEntry searches for a room of this name before it adds its extra boxes, so the
        // two must agree.
        var root = new GameObject("RenderTestRoom");
        // These two settings belong to no object, so they outlast the root. RenderTestEntry sets
        // the same values; change them together.
        RenderSettings.AmbientLight = new Color(0.32f, 0.32f, 0.34f);
        RenderSettings.ClearColor = Color.FromBytes(20, 24, 32);

        Material Load(string name) => materials.Get(name) ?? new Material(name) { Color = new Color(1, 0, 1) };
        var floor = Load(FloorMaterial);
        var wall = Load(WallMaterial);
        var ceiling = Load(CeilingMaterial);
        float w = RoomSize.X, h = RoomSize.Y, d = RoomSize.Z;

        Surface(root, "floor", floor, new Vector3(0, 0, d / 2), Quaternion.Identity, new Vector3(w, 1, d));
        // The plane faces up when unrotated, so each rotation turns its face into the room. The
        // scale applies before the rotation: height goes on the local z of the north and south
        // walls, but on the local x of the west and east walls.
        Surface(root, "ceiling", ceiling, new Vector3(0, h, d / 2), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI), new Vector3(w, 1, d));
        Surface(root, "wall_n", wall, new Vector3(0, h / 2, d), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2), new Vector3(w, 1, h));
        Surface(root, "wall_s", wall, new Vector3(0, h / 2, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2), new Vector3(w, 1, h));
        Surface(root, "wall_w", wall, new Vector3(-w / 2, h / 2, d / 2), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2), new Vector3(h, 1, d));
        Surface(root, "wall_e", wall, new Vector3(w / 2, h / 2, d / 2), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2), new Vector3(h, 1, d));

        BuildShelf(root, d);
        BuildLamp(root, out var lampPosition);
        BuildWire(root, lampPosition);
        BuildSign(root, d);
        BuildCameras(root);

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Type = LightType.Directional;
        sun.Intensity = 0.35f;
        sun.Color = new Color(1f, 0.96f, 0.9f);
        // The sun looks down and towards the back wall, so it strikes the shelf from the camera's
        // side.
        sun.Transform.Rotation = Transform.LookRotation(new Vector3(0.4f, -1f, 0.6f), Vector3.UnitY);
        sun.Transform.SetParent(root.Transform);
        return root;
    }

    private static void Surface(GameObject root, string name, Material material, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var mesh = Primitives.CreatePlane(1, 1, 4);
        var surface = new GameObject(name);
        surface.AddComponent<MeshFilter>().SharedMesh = mesh;
        surface.AddComponent<MeshRenderer>().SharedMaterial = material;
        surface.Transform.LocalPosition = position;
        surface.Transform.LocalRotation = rotation;
        surface.Transform.LocalScale = scale;
        // The pose was set without a parent, in room coordinates; the root stays at its default
        // pose, so parenting moves nothing.
        surface.Transform.SetParent(root.Transform);
    }

    private static void BuildShelf(GameObject root, float backWall)
    {
        var wood = new Material("render_test_shelf") { Color = Color.FromBytes(122, 86, 52) };
        var boxes = new Material("render_test_box");
        var shelf = new GameObject("shelf");
        shelf.Transform.SetParent(root.Transform);
        // At z 6.65 a shelf 0.55 deep ends at 6.925, just short of the wall at 7.
        var z = backWall - 0.35f;
        for (var board = 0; board < 3; board++)
        {
            var y = 0.45f + board * 0.6f;
            var plank = Primitives.CreateObject(PrimitiveType.Box, wood, $"board_{board}");
            plank.Transform.LocalPosition = new Vector3(0, y, z);
            plank.Transform.LocalScale = new Vector3(5.2f, 0.05f, 0.55f);
            plank.Transform.SetParent(shelf.Transform);
            for (var i = 0; i < BoxCount / 3; i++)
            {
                var box = Primitives.CreateObject(PrimitiveType.Box, boxes, $"box_{board}_{i}");
                // The lift of 0.2 is half the board's thickness plus half the box's height (0.025
                // + 0.175), so boxes rest on the board. Ten of them run from x -2.3 to 2.29,
                // within the 5.2 wide plank.
                box.Transform.LocalPosition = new Vector3(-2.3f + i * 0.51f, y + 0.2f, z);
                box.Transform.LocalScale = new Vector3(0.38f, 0.35f, 0.4f);
                // A repeatable turn between -10 and 9 degrees: board 1, box 3 gives (21 + 11) % 20
                // - 10 = 2. So small a turn keeps neighbours, 0.51 apart, from touching.
                box.Transform.LocalEulerAngles = new Vector3(0, (i * 7 + board * 11) % 20 - 10, 0);
                // The colour goes on the renderer because all boxes share one material. The index
                // counts ten boxes to a board; with more, colours would repeat between boards.
                box.GetComponent<MeshRenderer>()!.InstanceColor = BoxColor(board * 10 + i);
                box.Transform.SetParent(shelf.Transform);
            }
        }

        foreach (var x in (ReadOnlySpan<float>)[-2.65f, 2.65f])
        {
            var post = Primitives.CreateObject(PrimitiveType.Box, wood, "post");
            post.Transform.LocalPosition = new Vector3(x, 0.95f, z);
            post.Transform.LocalScale = new Vector3(0.08f, 1.9f, 0.55f);
            post.Transform.SetParent(shelf.Transform);
        }
    }

    // Evenly spread, saturated hues so that every box stands out from its neighbours.
    private static Color BoxColor(int index)
    {
        // Each index moves on by 0.618 of the colour circle and wraps. Index 1 gives hue 0.618 and
        // k 3.708, so sector 3 with f 0.708: red 0.18, green about 0.40, blue 0.92.
        var hue = index * 0.618034f % 1f;
        var k = hue * 6;
        var f = k - MathF.Floor(k);
        float hi = 0.92f, lo = 0.18f, up = lo + (hi - lo) * f, down = hi - (hi - lo) * f;
        return ((int)k % 6) switch
        {
            0 => new Color(hi, up, lo),
            1 => new Color(down, hi, lo),
            2 => new Color(lo, hi, up),
            3 => new Color(lo, down, hi),
            4 => new Color(up, lo, hi),
            _ => new Color(hi, lo, down),
        };
    }

    private static void BuildLamp(GameObject root, out Vector3 position)
    {
        position = new Vector3(0, RoomSize.Y - 0.35f, 3.6f);
        var lamp = new GameObject("lamp");
        lamp.Transform.LocalPosition = position;
        lamp.Transform.SetParent(root.Transform);
        var light = lamp.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Range = 7.5f;
        light.Intensity = 1.5f;
        light.Color = new Color(1f, 0.93f, 0.8f);

        // Unlit, because the light sits at the bulb's centre and would reach its outside only from
        // behind.
        var bulb = Primitives.CreateObject(PrimitiveType.Sphere, new Material("render_test_bulb", ShaderKeys.Unlit) { Color = new Color(1f, 0.97f, 0.85f) }, "bulb");
        bulb.Transform.LocalScale = new Vector3(0.22f);
        // Bulb and cord keep their local numbers under the lamp, so they follow wherever it is
        // placed.
        bulb.Transform.SetParent(lamp.Transform, keepWorldPose: false);
        var cord = Primitives.CreateObject(PrimitiveType.Cylinder, new Material("render_test_cord") { Color = Color.FromBytes(40, 40, 40) }, "cord");
        cord.Transform.LocalPosition = new Vector3(0, 0.2f, 0);
        cord.Transform.LocalScale = new Vector3(0.03f, 0.15f, 0.03f);
        cord.Transform.SetParent(lamp.Transform, keepWorldPose: false);
    }

    private static void BuildWire(GameObject root, Vector3 lamp)
    {
        var switchPosition = new Vector3(-RoomSize.X / 2 + 0.03f, 1.3f, 5.2f);
        var plate = Primitives.CreateObject(PrimitiveType.Box, new Material("render_test_switch") { Color = Color.FromBytes(235, 235, 230) }, "switch");
        plate.Transform.LocalPosition = switchPosition;
        plate.Transform.LocalScale = new Vector3(0.04f, 0.14f, 0.09f);
        plate.Transform.SetParent(root.Transform);

        var wire = new GameObject("wire").AddComponent<LineRenderer>();
        wire.Width = 0.06f;
        wire.Color = WireColor;
        var ceiling = RoomSize.Y - 0.06f;
        // The wire starts at the top edge of the switch plate, just clear of its face, climbs the
        // wall and crosses 0.06 below the ceiling to a point straight above the lamp.
        wire.SetPositions([
            switchPosition + new Vector3(0.03f, 0.07f, 0),
            new Vector3(switchPosition.X + 0.03f, ceiling, switchPosition.Z),
            new Vector3(lamp.X, ceiling, lamp.Z),
        ]);
        wire.Transform.SetParent(root.Transform);
    }

    private static void BuildSign(GameObject root, float backWall)
    {
        var sign = new GameObject("sign").AddComponent<WorldText>();
        sign.Text = SignText;
        sign.Color = SignColor;
        sign.LineHeight = 0.5f;
        // Two centimetres in front of the wall, since text in the same plane would fight with it
        // for depth. The top row of boxes ends at about 2.03, below the sign.
        sign.Transform.LocalPosition = new Vector3(0, 2.45f, backWall - 0.02f);
        sign.Transform.SetParent(root.Transform);
    }

    private static void BuildCameras(GameObject root)
    {
        var eye = new GameObject("MainCamera") { Tag = Camera.MainCameraTag };
        eye.Transform.LocalPosition = new Vector3(0, 1.6f, 0.8f);
        eye.Transform.LocalEulerAngles = new Vector3(6, 0, 0);
        eye.Transform.SetParent(root.Transform);
        var world = eye.AddComponent<Camera>();
        world.FieldOfView = 70;
        world.NearClipPlane = 0.05f;
        world.FarClipPlane = 60;
        // The two masks are exact opposites, so each object is drawn by one camera only.
        world.CullingMask = ~(1 << HandsLayer);

        var handsEye = new GameObject("HandsCamera");
        // Without a pose of its own the hands camera takes the eye's exactly; with the same field
        // of view, the tool lines up with the world picture.
        handsEye.Transform.SetParent(eye.Transform, keepWorldPose: false);
        var hands = handsEye.AddComponent<Camera>();
        hands.FieldOfView = 70;
        hands.NearClipPlane = 0.05f;
        hands.FarClipPlane = 5;
        // Drawn after the main camera, over its picture: clearing only depth leaves the colours in
        // place.
        hands.Depth = 1;
        hands.ClearFlags = CameraClearFlags.Depth;
        hands.CullingMask = 1 << HandsLayer;

        // The world panel is nearer the eye than the tool, so the tool shows only because the hands camera clears depth.
        var panel = Primitives.CreateObject(PrimitiveType.Box, new Material("render_test_panel") { Color = PanelColor }, "panel");
        panel.Transform.SetParent(eye.Transform, keepWorldPose: false);
        panel.Transform.LocalPosition = new Vector3(0.3f, -0.27f, 0.5f);
        panel.Transform.LocalScale = new Vector3(0.22f, 0.16f, 0.02f);

        var tool = Primitives.CreateObject(PrimitiveType.Capsule, new Material("render_test_tool") { Color = ToolColor }, "tool");
        tool.Layer = HandsLayer;
        tool.Transform.SetParent(eye.Transform, keepWorldPose: false);
        // Seen from the eye, the tool's centre lies at 0.36 / 0.75 = 0.48 across and -0.4 down,
        // inside the panel's outline of about 0.38 to 0.82 and -0.7 to -0.38. Move either one and
        // check that they still overlap, or the test shows nothing.
        tool.Transform.LocalPosition = new Vector3(0.36f, -0.3f, 0.75f);
        tool.Transform.LocalScale = new Vector3(0.07f, 0.09f, 0.07f);
        tool.Transform.LocalEulerAngles = new Vector3(70, 0, 20);
    }
}

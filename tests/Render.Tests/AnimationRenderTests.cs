/*
 * Renders animated rigs in a real window and checks the pixels where their bones land. The
 * constructor clears the static scene and animation state, then builds an eye camera and a sun;
 * each test instantiates a rig, sets animator parameters and steps the animation clock by hand. A
 * test then takes a screenshot and projects a bone's world position to a pixel while that pose
 * still stands. Since no engine loop runs here, a pose changes only when the animation system is
 * advanced, so a shot and the projection after it describe the same instant.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Rendering.Content;
using ResourceLoader = Engine.Resources.Resources;

namespace Render.Tests;

/// <summary>Animated rigs in a real window: the first-person hands in each tool state, and a humanoid that "Speed" sets walking.</summary>
[Collection(InProcessWindow.Name)]
public sealed class AnimationRenderTests : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float FrameTime = 1f / 60f;
    /// <summary>
    /// Green and blue exceed red and the luma is about 204, so an empty pixel fails both the skin
    /// test (r &gt; g &gt; b) and the dark shoe test (luma below 110).
    /// </summary>
    private static readonly Color Background = Color.FromBytes(200, 205, 210);

    private readonly Camera _camera;

    public AnimationRenderTests()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        SceneObjects.Reset();
        AnimationSystem.Reset();
        MaterialRegistry.RegisterResourceLoader();
        // Must match the window opened by the tests and the height used to flip rows, or projected
        // points miss their pixels in the shot.
        Screen.SetSize(Width, Height);
        RenderSettings.AmbientLight = new Color(0.45f, 0.45f, 0.48f);

        var eye = new GameObject("eye") { Tag = Camera.MainCameraTag };
        eye.Transform.Position = new Vector3(0, 1.6f, 0);
        _camera = eye.AddComponent<Camera>();
        // The hands hang on the camera itself, so geometry as close as 5 cm has to survive
        // clipping.
        _camera.NearClipPlane = 0.05f;
        _camera.ClearFlags = CameraClearFlags.SolidColor;
        _camera.BackgroundColor = Background;

        var sun = new GameObject("sun");
        sun.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(50, 30, 0));
        var light = sun.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Intensity = 0.8f;
    }

    /// <summary>
    /// Undoes the static state the constructor set, which would otherwise reach the next test in
    /// the process.
    /// </summary>
    public void Dispose()
    {
        SceneObjects.DestroyAll();
        AnimationSystem.Reset();
        RenderSettings.AmbientLight = RenderSettings.DefaultAmbientLight;
    }

    [Fact]
    public void TheHandsShowADifferentPoseForEachToolState()
    {
        var hands = ResourceLoader.Instantiate("Templates/Hands/hands_rig", _camera.Transform)!.GetComponent<Animator>()!;
        var palm = hands.Transform.FindDeep("hand_r")!.Find("palm")!;
        (string Flag, string State)[] states = [("", "hold"), ("Idle", "idle"), ("Action", "action"), ("GetPutty", "get_putty")];
        // Both lists run parallel to the states, one entry per state in the same order, and are
        // compared by index once the window is closed.
        var palms = new List<(int X, int Y)>();
        var shots = new List<PngImage>();

        using (var display = RaylibDisplay.Open("Hands", Width, Height))
        {
            foreach (var (flag, state) in states)
            {
                foreach (var name in new[] { "Idle", "Action", "GetPutty" })
                {
                    // Sets one flag and clears the others; the empty flag of "hold" matches no
                    // name, so all three become false.
                    hands.SetBool(name, name == flag);
                }

                Advance(0.9f);
                Assert.Equal(state, hands.GetCurrentStateName());
                shots.Add(Shoot(display, $"hands-{state}.png"));
                // Projected before the next state is advanced, because the palm moves with the
                // pose.
                palms.Add(Pixel(palm.Position));
            }
        }

        for (var i = 0; i < states.Length; i++)
        {
            var (r, g, b) = shots[i].Average(palms[i].X, palms[i].Y, 3);
            Assert.True(r > g && g > b && r > 110, $"{states[i].State}: the palm's pixel {palms[i]} shows ({r}, {g}, {b}), not skin");
            for (var j = 0; j < i; j++)
            {
                // Compares each pair once, six pairs for four states; two palms 12 pixels apart or
                // less count as the same pose.
                var apart = Vector2.Distance(new Vector2(palms[i].X, palms[i].Y), new Vector2(palms[j].X, palms[j].Y));
                Assert.True(apart > 12, $"the palm stands at the same place in {states[i].State} and {states[j].State}");
            }
        }
    }

    [Fact]
    public void SpeedMovesAHumanoidsLegsInTheWindow()
    {
        var humanoid = ResourceLoader.Instantiate("Templates/Humanoids/men_1_customer")!;
        humanoid.Transform.Position = new Vector3(0, 0, 3.6f);
        // Turned side-on, so that a leg's swing runs across the screen and shows up as a change in
        // X.
        humanoid.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(0, 90, 0));
        var animator = humanoid.GetComponent<Animator>()!;
        var shoe = humanoid.Transform.FindDeep("leg_l")!.FindDeep("sneakers")!;

        using var display = RaylibDisplay.Open("Humanoid", Width, Height);
        Advance(0.5f);
        var standing = Shoot(display, "humanoid-standing.png");
        var standingShoe = Pixel(shoe.Position);

        animator.SetFloat("Speed", 1.4f);
        Advance(1f);
        // On to the moment the left leg reaches forward.
        while (EulerAngles.FromQuaternion(animator.Transform.FindDeep("leg_l")!.LocalRotation).X is < 180f or > 340f)
        {
            // Single frames stop the pose at the first angle from 180 to 340 degrees: 350, a swing
            // of 10 degrees, goes on, while 335, a swing of 25, ends the loop.
            Advance(FrameTime);
        }

        Assert.Equal("walk", animator.GetCurrentStateName());
        var walking = Shoot(display, "humanoid-walking.png");
        var walkingShoe = Pixel(shoe.Position);

        Assert.True(Math.Abs(walkingShoe.X - standingShoe.X) > 15, $"the shoe stays at {standingShoe} on screen");
        Assert.True(Luma(walking.Average(walkingShoe.X, walkingShoe.Y, 2)) < 110, "no dark shoe where the stepping foot is");

        // The area reaches from the hips to just below the standing shoe, 80 pixels to either
        // side, so movement of the upper body doesn't count.
        var hips = Pixel(humanoid.Transform.FindDeep("hips")!.Position);
        Assert.True(Changed(standing, walking, (hips.X - 80, hips.Y), (hips.X + 80, standingShoe.Y + 20)) > 800, "the legs did not move on screen");
    }

    /// <summary>
    /// Counts pixels whose three channel differences add up to more than 60, so 20+20+20 is no
    /// change but 21+20+20 is. Both corners are included and clamped to the window.
    /// </summary>
    private static int Changed(PngImage a, PngImage b, (int X, int Y) from, (int X, int Y) to)
    {
        var count = 0;
        for (var y = Math.Max(0, from.Y); y <= Math.Min(Height - 1, to.Y); y++)
        {
            for (var x = Math.Max(0, from.X); x <= Math.Min(Width - 1, to.X); x++)
            {
                var (ca, cb) = (a[x, y], b[x, y]);
                count += Math.Abs(ca.R - cb.R) + Math.Abs(ca.G - cb.G) + Math.Abs(ca.B - cb.B) > 60 ? 1 : 0;
            }
        }

        return count;
    }

    private static void Advance(float seconds)
    {
        // The small tolerance keeps float rounding from adding a step: 0.9 seconds gives 54 steps,
        // and one frame time gives exactly one.
        for (var t = 0f; t < seconds - 1e-4f; t += FrameTime)
        {
            AnimationSystem.Advance(FrameTime);
        }
    }

    private static PngImage Shoot(RaylibDisplay display, string name)
    {
        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), name);
        // An image left by an earlier run must not be loaded in place of this one.
        File.Delete(shot);
        display.Draw(new FrameView(RenderSettings.ClearColor, []), shot);
        return PngImage.Load(shot);
    }

    private (int X, int Y) Pixel(Vector3 world)
    {
        var screen = _camera.WorldToScreenPoint(world);
        // Screen points count Y from the bottom and image rows from the top, so Y 0 becomes row
        // 719.
        return ((int)MathF.Round(screen.X), Height - 1 - (int)MathF.Round(screen.Y));
    }

    private static double Luma((int R, int G, int B) c) => (0.299 * c.R) + (0.587 * c.G) + (0.114 * c.B);
}

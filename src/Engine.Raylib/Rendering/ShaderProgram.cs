using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// One compiled scene shader with the locations of its uniforms. A pass binds it once and sends what the
/// whole pass shares; a batch then sends only what differs from the batch before it.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly int _instances;
    private readonly int _viewProjection;
    private readonly int _uvTransform;
    private readonly int _eye;
    private readonly int _fogEnabled;
    private readonly int _fogColor;
    private readonly int _fogRange;
    private readonly int _ambient;
    private readonly int _sunDirection;
    private readonly int _sunColor;
    private readonly int _lightCount;
    private readonly int _lightPosition;
    private readonly int _lightColor;
    private readonly int _lightRange;
    private readonly Vector3[] _positions = new Vector3[GlslShaders.MaxLights];
    private readonly Vector3[] _colors = new Vector3[GlslShaders.MaxLights];
    private readonly float[] _ranges = new float[GlslShaders.MaxLights];
    private Vector4 _sentUvTransform;
    private LightSet _sentLights;
    private bool _sentAny;

    public ShaderProgram(bool lit)
    {
        Lit = lit;
        Shader = Rl.LoadShaderFromMemory(GlslShaders.Vertex, lit ? GlslShaders.LitFragment : GlslShaders.UnlitFragment);
        if (!Rl.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("The scene shader did not compile; the log above says why.");
        }

        _instances = Rl.GetShaderLocation(Shader, "instances");
        _viewProjection = Rl.GetShaderLocation(Shader, "viewProjection");
        _uvTransform = Rl.GetShaderLocation(Shader, "uvTransform");
        _eye = Rl.GetShaderLocation(Shader, "eyePosition");
        _fogEnabled = Rl.GetShaderLocation(Shader, "fogEnabled");
        _fogColor = Rl.GetShaderLocation(Shader, "fogColor");
        _fogRange = Rl.GetShaderLocation(Shader, "fogRange");
        _ambient = Rl.GetShaderLocation(Shader, "ambientColor");
        _sunDirection = Rl.GetShaderLocation(Shader, "sunDirection");
        _sunColor = Rl.GetShaderLocation(Shader, "sunColor");
        _lightCount = Rl.GetShaderLocation(Shader, "lightCount");
        _lightPosition = Rl.GetShaderLocation(Shader, "lightPosition");
        _lightColor = Rl.GetShaderLocation(Shader, "lightColor");
        _lightRange = Rl.GetShaderLocation(Shader, "lightRange");
    }

    public Shader Shader { get; }

    public bool Lit { get; }

    /// <summary>Binds the program and sends the pass's camera, fog and light; <paramref name="viewProjection"/> is in OpenGL's column form.</summary>
    public void BeginPass(FramePlan plan, CameraPass pass, Matrix4x4 viewProjection)
    {
        Rlgl.EnableShader(Shader.Id);
        Rlgl.SetUniformMatrix(_viewProjection, viewProjection);
        Vec3(_eye, pass.Eye);
        Int(_fogEnabled, plan.Fog ? 1 : 0);
        Vec3(_fogColor, Rgb(plan.FogColor));
        var fogRange = new Vector2(plan.FogStart, plan.FogEnd);
        Rlgl.SetUniform(_fogRange, &fogRange, (int)ShaderUniformDataType.Vec2, 1);
        if (Lit)
        {
            Vec3(_ambient, Rgb(plan.AmbientLight));
            Vec3(_sunDirection, plan.SunDirection);
            Vec3(_sunColor, Rgb(plan.SunColor));
        }

        _sentAny = false;
    }

    /// <summary>The batch's tiling and lamps, each sent only when it differs from the last batch's.</summary>
    public void SetBatch(in DrawItem first, CameraPass pass)
    {
        var scale = first.Material.MainTextureScale;
        var offset = first.Material.MainTextureOffset;
        var uv = new Vector4(scale.X, scale.Y, offset.X, offset.Y);
        if (!_sentAny || uv != _sentUvTransform)
        {
            Rlgl.SetUniform(_uvTransform, &uv, (int)ShaderUniformDataType.Vec4, 1);
            _sentUvTransform = uv;
        }

        if (Lit && (!_sentAny || !SameLights(first.Lights, _sentLights)))
        {
            SendLights(first.Lights, pass);
            _sentLights = first.Lights;
        }

        _sentAny = true;
    }

    public void SendInstances(InstanceBuffer instances, int first, int count) => instances.Send(_instances, first, count);

    public void Dispose() => Rl.UnloadShader(Shader);

    private void SendLights(in LightSet lights, CameraPass pass)
    {
        var count = lights.Count;
        for (var i = 0; i < count; i++)
        {
            var lamp = pass.PointLights[lights[i]];
            _positions[i] = lamp.Position;
            _colors[i] = Rgb(lamp.Color);
            _ranges[i] = lamp.Range;
        }

        Int(_lightCount, count);
        if (count == 0)
        {
            return;
        }

        fixed (Vector3* positions = _positions)
        fixed (Vector3* colors = _colors)
        fixed (float* ranges = _ranges)
        {
            Rlgl.SetUniform(_lightPosition, positions, (int)ShaderUniformDataType.Vec3, count);
            Rlgl.SetUniform(_lightColor, colors, (int)ShaderUniformDataType.Vec3, count);
            Rlgl.SetUniform(_lightRange, ranges, (int)ShaderUniformDataType.Float, count);
        }
    }

    private static bool SameLights(in LightSet a, in LightSet b)
    {
        if (a.Count != b.Count)
        {
            return false;
        }

        for (var i = 0; i < a.Count; i++)
        {
            if (a[i] != b[i])
            {
                return false;
            }
        }

        return true;
    }

    private static void Vec3(int location, Vector3 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);

    private static void Int(int location, int value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Int, 1);

    private static Vector3 Rgb(Engine.Core.Color color) => new(color.R, color.G, color.B);
}

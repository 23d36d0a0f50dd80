using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>One compiled scene shader with the locations of its uniforms.</summary>
internal sealed class ShaderProgram : IDisposable
{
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
    private readonly float[] _positions = new float[GlslShaders.MaxLights * 3];
    private readonly float[] _colors = new float[GlslShaders.MaxLights * 3];
    private readonly float[] _ranges = new float[GlslShaders.MaxLights];

    public ShaderProgram(bool lit)
    {
        Lit = lit;
        Shader = Rl.LoadShaderFromMemory(GlslShaders.Vertex, lit ? GlslShaders.LitFragment : GlslShaders.UnlitFragment);
        if (!Rl.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("The scene shader did not compile; the log above says why.");
        }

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

    public void SetPass(FramePlan plan, CameraPass pass)
    {
        Rl.SetShaderValue(Shader, _eye, pass.Eye, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _fogEnabled, plan.Fog ? 1 : 0, ShaderUniformDataType.Int);
        Rl.SetShaderValue(Shader, _fogColor, Rgb(plan.FogColor), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _fogRange, new Vector2(plan.FogStart, plan.FogEnd), ShaderUniformDataType.Vec2);
        if (Lit)
        {
            Rl.SetShaderValue(Shader, _ambient, Rgb(plan.AmbientLight), ShaderUniformDataType.Vec3);
            Rl.SetShaderValue(Shader, _sunDirection, plan.SunDirection, ShaderUniformDataType.Vec3);
            Rl.SetShaderValue(Shader, _sunColor, Rgb(plan.SunColor), ShaderUniformDataType.Vec3);
        }
    }

    public void SetItem(in DrawItem item, CameraPass pass)
    {
        var scale = item.Material.MainTextureScale;
        var offset = item.Material.MainTextureOffset;
        Rl.SetShaderValue(Shader, _uvTransform, new Vector4(scale.X, scale.Y, offset.X, offset.Y), ShaderUniformDataType.Vec4);
        if (!Lit)
        {
            return;
        }

        var count = item.Lights.Count;
        for (var i = 0; i < count; i++)
        {
            var lamp = pass.PointLights[item.Lights[i]];
            _positions[i * 3] = lamp.Position.X;
            _positions[i * 3 + 1] = lamp.Position.Y;
            _positions[i * 3 + 2] = lamp.Position.Z;
            _colors[i * 3] = lamp.Color.R;
            _colors[i * 3 + 1] = lamp.Color.G;
            _colors[i * 3 + 2] = lamp.Color.B;
            _ranges[i] = lamp.Range;
        }

        Rl.SetShaderValue(Shader, _lightCount, count, ShaderUniformDataType.Int);
        if (count > 0)
        {
            Rl.SetShaderValueV(Shader, _lightPosition, _positions, ShaderUniformDataType.Vec3, count);
            Rl.SetShaderValueV(Shader, _lightColor, _colors, ShaderUniformDataType.Vec3, count);
            Rl.SetShaderValueV(Shader, _lightRange, _ranges, ShaderUniformDataType.Float, count);
        }
    }

    public void Dispose() => Rl.UnloadShader(Shader);

    private static Vector3 Rgb(Engine.Core.Color color) => new(color.R, color.G, color.B);
}

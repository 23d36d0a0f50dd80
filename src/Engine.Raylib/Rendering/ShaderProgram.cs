using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// One compiled scene shader variant (lit or unlit, its lamp count, fog or none, the mesh's form, reflective or not) with the locations of its
/// uniforms. The first use in a pass sends what the whole pass shares, which the program then keeps while
/// other variants draw; a batch sends only what differs from the last batch this program drew.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly int _instances;
    private readonly int _viewProjection;
    private readonly int _uvTransform;
    private readonly int _eye;
    private readonly int _fogColor;
    private readonly int _fogStartAndScale;
    private readonly int _ambient;
    private readonly int _sunDirection;
    private readonly int _sunColor;
    private readonly int _lightPosition;
    private readonly int _lightColor;
    private readonly int _lightInverseRange;
    private readonly int _meshCenter;
    private readonly int _reflectivity;
    private readonly int _rayForward;
    private readonly int _rayRight;
    private readonly int _rayUp;
    private readonly int _viewport;
    private readonly int _depthFromInverse;
    private readonly Vector3[] _positions = new Vector3[GlslShaders.MaxLights];
    private readonly Vector3[] _colors = new Vector3[GlslShaders.MaxLights];
    private readonly float[] _inverseRanges = new float[GlslShaders.MaxLights];
    private Vector4 _sentUvTransform;
    private Vector3 _sentMeshCenter;
    private float _sentReflectivity;
    private LightSet _sentLights;
    private bool _sentAny;
    private long _pass = -1;

    public ShaderProgram(bool lit, int lights, bool fog, MeshForm form, bool reflective)
    {
        Lit = lit;
        Reflective = reflective;
        Shader = Rl.LoadShaderFromMemory(GlslShaders.Vertex(lit, lights, fog, form), GlslShaders.Fragment(lit, lights, fog, form, reflective));
        if (!Rl.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("The scene shader did not compile; the log above says why.");
        }

        _instances = Rl.GetShaderLocation(Shader, "instances");
        _viewProjection = Rl.GetShaderLocation(Shader, "viewProjection");
        _uvTransform = Rl.GetShaderLocation(Shader, "uvTransform");
        _eye = Rl.GetShaderLocation(Shader, "eyePosition");
        _fogColor = Rl.GetShaderLocation(Shader, "fogColor");
        _fogStartAndScale = Rl.GetShaderLocation(Shader, "fogStartAndScale");
        _ambient = Rl.GetShaderLocation(Shader, "ambientColor");
        _sunDirection = Rl.GetShaderLocation(Shader, "sunDirection");
        _sunColor = Rl.GetShaderLocation(Shader, "sunColor");
        _lightPosition = Rl.GetShaderLocation(Shader, "lightPosition");
        _lightColor = Rl.GetShaderLocation(Shader, "lightColor");
        _lightInverseRange = Rl.GetShaderLocation(Shader, "lightInverseRange");
        _meshCenter = Rl.GetShaderLocation(Shader, "meshCenter");
        _reflectivity = Rl.GetShaderLocation(Shader, "reflectivity");
        _rayForward = Rl.GetShaderLocation(Shader, "rayForward");
        _rayRight = Rl.GetShaderLocation(Shader, "rayRight");
        _rayUp = Rl.GetShaderLocation(Shader, "rayUp");
        _viewport = Rl.GetShaderLocation(Shader, "viewport");
        _depthFromInverse = Rl.GetShaderLocation(Shader, "depthFromInverse");
        if (reflective)
        {
            var unit = EnvironmentTextureUnit;
            Rl.SetShaderValue(Shader, Rl.GetShaderLocation(Shader, "environment"), &unit, ShaderUniformDataType.Int);
        }
    }

    /// <summary>The texture unit a reflective program reads the scene's cube map from; unit 0 holds the surface's texture.</summary>
    public const int EnvironmentTextureUnit = 1;

    public Shader Shader { get; }

    public bool Lit { get; }

    public bool Reflective { get; }

    /// <summary>
    /// Binds the program; on its first use in pass number <paramref name="passNumber"/> it also takes the
    /// pass's camera, fog and light. <paramref name="viewProjection"/> is in OpenGL's column form;
    /// <paramref name="viewport"/> is the pass's place in its target, in pixels (x, y, width, height).
    /// </summary>
    public void Use(long passNumber, FramePlan plan, CameraPass pass, Matrix4x4 viewProjection, Vector4 viewport)
    {
        Rlgl.EnableShader(Shader.Id);
        if (passNumber == _pass)
        {
            return;
        }

        _pass = passNumber;
        Rlgl.SetUniformMatrix(_viewProjection, viewProjection);
        if (_eye >= 0)
        {
            Vec3(_eye, pass.Eye);
        }

        if (_rayForward >= 0)
        {
            SendRays(pass, viewport);
        }

        if (_fogStartAndScale >= 0)
        {
            Vec3(_fogColor, Rgb(plan.FogColor));
            var fogStartAndScale = new Vector2(plan.FogStart, 1f / (plan.FogEnd - plan.FogStart));
            Rlgl.SetUniform(_fogStartAndScale, &fogStartAndScale, (int)ShaderUniformDataType.Vec2, 1);
        }

        if (Lit)
        {
            Vec3(_ambient, Rgb(plan.AmbientLight));
            Vec3(_sunDirection, plan.SunDirection);
            Vec3(_sunColor, Rgb(plan.SunColor));
        }

        _sentAny = false;
    }

    /// <summary>
    /// The batch's tiling, lamps and (lit per face) its mesh's centre, each sent only when it differs from the
    /// last batch this program drew.
    /// </summary>
    public void SetBatch(in DrawItem first, CameraPass pass)
    {
        if (_meshCenter >= 0 && (!_sentAny || first.Mesh.Bounds.Center != _sentMeshCenter))
        {
            _sentMeshCenter = first.Mesh.Bounds.Center;
            Vec3(_meshCenter, _sentMeshCenter);
        }

        var scale = first.Material.MainTextureScale;
        var offset = first.Material.MainTextureOffset;
        var uv = new Vector4(scale.X, scale.Y, offset.X, offset.Y);
        if (!_sentAny || uv != _sentUvTransform)
        {
            Rlgl.SetUniform(_uvTransform, &uv, (int)ShaderUniformDataType.Vec4, 1);
            _sentUvTransform = uv;
        }

        if (Reflective && (!_sentAny || first.Material.Reflectivity != _sentReflectivity))
        {
            _sentReflectivity = first.Material.Reflectivity;
            var reflectivity = _sentReflectivity;
            Rlgl.SetUniform(_reflectivity, &reflectivity, (int)ShaderUniformDataType.Float, 1);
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

    // The ray from the eye through a point of the view is the forward one plus the point's x and y (−1 to 1)
    // times the right and up ones, scaled so that its length along the view is one: the distance along it
    // to anything is that thing's depth. The window's depth is linear in the inverse of that.
    private void SendRays(CameraPass pass, Vector4 viewport)
    {
        var view = pass.View;
        var tangent = MathF.Tan(pass.FieldOfView * MathF.PI / 360f);
        Vec3(_rayForward, new Vector3(view.M13, view.M23, view.M33));
        Vec3(_rayRight, new Vector3(view.M11, view.M21, view.M31) * (tangent * pass.Aspect));
        Vec3(_rayUp, new Vector3(view.M12, view.M22, view.M32) * tangent);
        Rlgl.SetUniform(_viewport, &viewport, (int)ShaderUniformDataType.Vec4, 1);
        float near = pass.Near, far = pass.Far;
        var depthFromInverse = new Vector2(far / (far - near), far * near / (far - near));
        Rlgl.SetUniform(_depthFromInverse, &depthFromInverse, (int)ShaderUniformDataType.Vec2, 1);
    }

    private void SendLights(in LightSet lights, CameraPass pass)
    {
        // The variant was picked by this count, so its arrays hold exactly these lamps.
        var count = lights.Count;
        for (var i = 0; i < count; i++)
        {
            var lamp = pass.PointLights[lights[i]];
            _positions[i] = lamp.Position;
            _colors[i] = Rgb(lamp.Color);
            _inverseRanges[i] = 1f / lamp.Range;
        }

        if (count == 0)
        {
            return;
        }

        fixed (Vector3* positions = _positions)
        fixed (Vector3* colors = _colors)
        fixed (float* inverseRanges = _inverseRanges)
        {
            Rlgl.SetUniform(_lightPosition, positions, (int)ShaderUniformDataType.Vec3, count);
            Rlgl.SetUniform(_lightColor, colors, (int)ShaderUniformDataType.Vec3, count);
            Rlgl.SetUniform(_lightInverseRange, inverseRanges, (int)ShaderUniformDataType.Float, count);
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

    private static Vector3 Rgb(Engine.Core.Color color) => new(color.R, color.G, color.B);
}

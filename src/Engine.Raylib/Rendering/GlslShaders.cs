namespace Engine.Raylib.Rendering;

/// <summary>
/// The scene's GLSL 330 shaders, instanced: every draw sends its instances' model matrices and colours
/// in a per-instance buffer, so renderers that share a mesh and a material draw in one call. Positions
/// and normals arrive in the engine's world frame, so lighting happens there; only the view matrix
/// mirrors Z for OpenGL. The vertex names are raylib's own, which it binds by itself; the instance
/// attributes sit at fixed locations above raylib's.
/// </summary>
internal static class GlslShaders
{
    public const int MaxLights = Engine.Rendering.QualitySettings.MaxPixelLights;

    /// <summary>The first of the four locations the instance matrix takes, one per column.</summary>
    public const int InstanceMatrixLocation = 10;

    public const int InstanceColorLocation = 14;

    public static readonly string Vertex = $$"""
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        layout(location = {{InstanceMatrixLocation}}) in mat4 instanceMatrix;
        layout(location = {{InstanceColorLocation}}) in vec4 instanceColor;
        uniform mat4 viewProjection;
        uniform vec4 uvTransform;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            vec4 world = instanceMatrix * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            // For a rotation times a scale, the inverse transpose is the matrix with each column divided by its squared length.
            mat3 basis = mat3(instanceMatrix);
            vec3 squares = vec3(dot(basis[0], basis[0]), dot(basis[1], basis[1]), dot(basis[2], basis[2]));
            fragNormal = normalize(basis * (vertexNormal / max(squares, vec3(1e-12))));
            fragColor = vertexColor * instanceColor;
            gl_Position = viewProjection * world;
        }
        """;

    private const string FragmentHead = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec3 eyePosition;
        uniform int fogEnabled;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        out vec4 finalColor;
        vec3 applyFog(vec3 color)
        {
            if (fogEnabled == 0) return color;
            float f = clamp((distance(eyePosition, fragPosition) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            return mix(color, fogColor, f);
        }
        """;

    public static readonly string LitFragment = FragmentHead + $$"""

        #define MAX_LIGHTS {{MaxLights}}
        uniform vec3 ambientColor;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform int lightCount;
        uniform vec3 lightPosition[MAX_LIGHTS];
        uniform vec3 lightColor[MAX_LIGHTS];
        uniform float lightRange[MAX_LIGHTS];
        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * fragColor;
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            vec3 light = ambientColor + sunColor * max(dot(n, -sunDirection), 0.0);
            for (int i = 0; i < MAX_LIGHTS; i++)
            {
                if (i >= lightCount) break;
                vec3 toLight = lightPosition[i] - fragPosition;
                float d = length(toLight);
                float fade = clamp(1.0 - d / lightRange[i], 0.0, 1.0);
                light += lightColor[i] * fade * fade * max(dot(n, toLight / max(d, 0.0001)), 0.0);
            }
            finalColor = vec4(applyFog(albedo.rgb * light), albedo.a);
        }
        """;

    public static readonly string UnlitFragment = FragmentHead + """

        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * fragColor;
            finalColor = vec4(applyFog(albedo.rgb), albedo.a);
        }
        """;
}

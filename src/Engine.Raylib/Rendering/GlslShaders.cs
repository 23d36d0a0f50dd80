namespace Engine.Raylib.Rendering;

/// <summary>
/// The scene's GLSL 330 shaders, instanced. A draw takes up to <see cref="MaxInstances"/> instances of one
/// mesh, each with its model matrix and colour in a uniform array: the mesh is uploaded as that many
/// copies, every vertex tagged with its copy's number in its second texture coordinate. The software
/// rasteriser pays a fixed cost per instance of a hardware-instanced draw about as large as a whole
/// draw call, so one mesh of many copies is what makes it cheap there; on a GPU it costs nothing more.
/// Positions and normals arrive in the engine's world frame, so lighting happens there; only the view
/// matrix mirrors Z for OpenGL. The vertex names are raylib's own, which it binds by itself. Each lamp count,
/// fog setting and mesh form has a fragment shader of its own (<see cref="Fragment"/>), and each variant
/// a vertex shader that writes only what its fragment shader reads (<see cref="Vertex"/>).
/// </summary>
internal static class GlslShaders
{
    public const int MaxLights = Engine.Rendering.QualitySettings.MaxPixelLights;

    /// <summary>Instances per draw: 128 of 4 vectors each stays far inside what GL 3.3 drivers give a vertex shader.</summary>
    public const int MaxInstances = 128;

    /// <summary>
    /// Vectors per instance: the three rows of its model matrix that an affine matrix needs, then its
    /// colour as red, green and blue bytes in one exact float and alpha in the next, and the part of the
    /// texture it draws from (a world text's place in the texture texts share). Fewer numbers to
    /// fetch per vertex is what the software rasteriser's vertex stage spends its time on.
    /// </summary>
    public const int VectorsPerInstance = 4;

    /// <summary>
    /// The vertex shader of a variant. A welded mesh's shader reads neither texture coordinates nor normals
    /// and an unlit one no normals, so their vertex shaders leave them out: the software rasteriser works out
    /// and carries every output a vertex shader writes, whether a fragment shader reads it or not, which
    /// cost the draws of welded boxes about a tenth of their time.
    /// </summary>
    public static string Vertex(bool lit, bool welded) => $$"""
        #version 330
        #define MAX_INSTANCES {{MaxInstances}}
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec2 vertexTexCoord2;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform vec4 instances[MAX_INSTANCES * {{VectorsPerInstance}}];
        uniform mat4 viewProjection;
        uniform vec4 uvTransform;
        out vec3 fragPosition;
        {{(welded ? "" : "out vec2 fragTexCoord;")}}
        {{(lit && !welded ? "out vec3 fragNormal;" : "")}}
        out vec4 fragColor;
        void main()
        {
            int at = int(vertexTexCoord2.x + 0.5) * {{VectorsPerInstance}};
            vec4 row0 = instances[at];
            vec4 row1 = instances[at + 1];
            vec4 row2 = instances[at + 2];
            vec4 tintAndPlace = instances[at + 3];
            vec4 position = vec4(vertexPosition, 1.0);
            vec4 world = vec4(dot(row0, position), dot(row1, position), dot(row2, position), 1.0);
            fragPosition = world.xyz;
            {{(welded ? "" : TextureCoordinates)}}
            {{(lit && !welded ? Normal : "")}}
            int rgb = int(tintAndPlace.x);
            fragColor = vertexColor * vec4(float(rgb & 255), float((rgb >> 8) & 255), float(rgb >> 16), tintAndPlace.y) / 255.0;
            gl_Position = viewProjection * world;
        }
        """;

    // The part of the texture the instance draws from, offset and size in 4096ths; no size, all of it.
    private const string TextureCoordinates = """
        ivec2 place = ivec2(tintAndPlace.zw);
        vec2 placeSize = place.y == 0 ? vec2(4096.0) : vec2(place.y & 4095, place.y >> 12);
        fragTexCoord = (vec2(place.x & 4095, place.x >> 12) + (vertexTexCoord * uvTransform.xy + uvTransform.zw) * placeSize) / 4096.0;
        """;

    // The cofactors are the inverse transpose times the determinant: exact for any scale or shear, without
    // an inverse per vertex; the determinant's sign keeps mirrored normals outward.
    private const string Normal = """
        vec3 c0 = cross(row1.xyz, row2.xyz);
        vec3 c1 = cross(row2.xyz, row0.xyz);
        vec3 c2 = cross(row0.xyz, row1.xyz);
        float side = dot(row0.xyz, c0) < 0.0 ? -1.0 : 1.0;
        fragNormal = normalize(vec3(dot(c0, vertexNormal), dot(c1, vertexNormal), dot(c2, vertexNormal))) * side;
        """;

    /// <summary>
    /// The fragment shader of one variant. The lamp count and the fog are fixed when it compiles: the software
    /// rasteriser runs every iteration of a loop bounded by a uniform for every pixel, whether or not a lamp is
    /// there, and both sides of a branch on one, so an unused lamp slot or fog cost as much as a used one.
    /// </summary>
    /// <param name="welded">
    /// For a welded mesh drawn without a texture: no texture is sampled, and the lit shader takes each
    /// face's normal from the slope of its positions across the pixels, facing the eye.
    /// </param>
    public static string Fragment(bool lit, int lights, bool fog, bool welded) => $$"""
        #version 330
        #define LIGHT_COUNT {{(lit ? lights : 0)}}
        in vec3 fragPosition;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec3 eyePosition;
        out vec4 finalColor;
        {{(welded ? WeldedColor : TexturedColor)}}
        {{(lit ? (welded ? WeldedNormal : TexturedNormal) : "")}}
        {{(fog ? FogFunction : "vec3 applyFog(vec3 color) { return color; }")}}
        {{(lit ? LitMain : UnlitMain)}}
        """;

    private const string TexturedColor = """
        in vec2 fragTexCoord;
        vec4 surfaceColor() { return texture(texture0, fragTexCoord) * fragColor; }
        """;

    private const string TexturedNormal = """
        in vec3 fragNormal;
        vec3 surfaceNormal()
        {
            vec3 n = normalize(fragNormal);
            return gl_FrontFacing ? n : -n;
        }
        """;

    private const string WeldedColor = "vec4 surfaceColor() { return fragColor; }";

    // The slopes of the position to the right and up the screen span the face, and their cross product
    // always points to the same side of the screen, whichever way the face is wound; the view's mirrored Z
    // makes that the side away from the eye, so the normal is its negation, facing the eye on any face.
    private const string WeldedNormal = """
        vec3 surfaceNormal() { return -normalize(cross(dFdx(fragPosition), dFdy(fragPosition))); }
        """;

    private const string FogFunction = """
        uniform vec3 fogColor;
        uniform vec2 fogStartAndScale;
        vec3 applyFog(vec3 color)
        {
            float f = clamp((distance(eyePosition, fragPosition) - fogStartAndScale.x) * fogStartAndScale.y, 0.0, 1.0);
            return mix(color, fogColor, f);
        }
        """;

    private const string LitMain = """
        uniform vec3 ambientColor;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        #if LIGHT_COUNT > 0
        uniform vec3 lightPosition[LIGHT_COUNT];
        uniform vec3 lightColor[LIGHT_COUNT];
        uniform float lightInverseRange[LIGHT_COUNT];
        #endif
        void main()
        {
            vec4 albedo = surfaceColor();
            vec3 n = surfaceNormal();
            vec3 light = ambientColor + sunColor * max(dot(n, -sunDirection), 0.0);
        #if LIGHT_COUNT > 0
            for (int i = 0; i < LIGHT_COUNT; i++)
            {
                // One inverse square root gives both the distance and the direction: the software
                // rasteriser pays for every division and root of every lamp at every pixel.
                vec3 toLight = lightPosition[i] - fragPosition;
                float squared = dot(toLight, toLight);
                float inverse = inversesqrt(max(squared, 1e-8));
                float fade = clamp(1.0 - squared * inverse * lightInverseRange[i], 0.0, 1.0);
                light += lightColor[i] * (fade * fade * max(dot(n, toLight) * inverse, 0.0));
            }
        #endif
            finalColor = vec4(applyFog(albedo.rgb * light), albedo.a);
        }
        """;

    private const string UnlitMain = """
        void main()
        {
            vec4 albedo = surfaceColor();
            finalColor = vec4(applyFog(albedo.rgb), albedo.a);
        }
        """;
}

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
    /// cost the draws of welded boxes about a tenth of their time. A welded mesh's triangles end at a corner
    /// of their face's own, which carries the face's normal, and what is worked out there reaches all of the
    /// face's pixels unchanged: its normal, or for a faceted mesh, lit here once per face, its light.
    /// </summary>
    public static string Vertex(bool lit, int lights, bool fog, MeshForm form)
    {
        if (lit && form == MeshForm.FacetedBox)
        {
            return BoxVertex(lights, fog);
        }

        var faceted = lit && form == MeshForm.Faceted;
        var welded = form != MeshForm.Full;
        return $$"""
            #version 330
            #define MAX_INSTANCES {{MaxInstances}}
            #define LIGHT_COUNT {{(faceted ? lights : 0)}}
            in vec3 vertexPosition;
            in vec2 vertexTexCoord;
            in vec2 vertexTexCoord2;
            in vec3 vertexNormal;
            in vec4 vertexColor;
            uniform vec4 instances[MAX_INSTANCES * {{VectorsPerInstance}}];
            uniform mat4 viewProjection;
            uniform vec4 uvTransform;
            {{(faceted ? FacetedOutputs + Lighting + (fog ? FogFunction : NoFog) : welded ? "out vec3 fragPosition;" : "out vec3 fragPosition; out vec2 fragTexCoord;")}}
            {{(lit && !faceted ? (welded ? "flat out vec3 fragNormal;" : "out vec3 fragNormal;") : "")}}
            {{(faceted ? "" : "out vec4 fragColor;")}}
            void main()
            {
                int at = int(vertexTexCoord2.x + 0.5) * {{VectorsPerInstance}};
                vec4 row0 = instances[at];
                vec4 row1 = instances[at + 1];
                vec4 row2 = instances[at + 2];
                vec4 tintAndPlace = instances[at + 3];
                {{(lit ? Cofactors : "")}}
                vec3 corner = vertexPosition;
                vec3 cornerNormal = vertexNormal;
                vec4 position = vec4(corner, 1.0);
                vec4 world = vec4(dot(row0, position), dot(row1, position), dot(row2, position), 1.0);
                int rgb = int(tintAndPlace.x);
                vec4 tinted = vertexColor * vec4(float(rgb & 255), float((rgb >> 8) & 255), float(rgb >> 16), tintAndPlace.y) / 255.0;
                {{(faceted ? Normal + FacetedShade : welded ? "fragPosition = world.xyz;" : "fragPosition = world.xyz;" + TextureCoordinates)}}
                {{(lit && !faceted ? Normal + "fragNormal = normal;" : "")}}
                {{(faceted ? "" : "fragColor = tinted;")}}
                gl_Position = viewProjection * world;
            }
            """;
    }

    private const string FacetedOutputs = """
        uniform vec3 meshCenter;
        uniform vec3 eyePosition;
        flat out vec4 fragShade;
        """;

    // The face's centre is the mesh's centre moved along the face's normal onto the face's plane, which
    // holds this corner: exact for a box, and a point on the face's plane for any other solid.
    private const string FacetedShade = """
        vec4 center = vec4(meshCenter + cornerNormal * dot(corner - meshCenter, cornerNormal), 1.0);
        vec3 faceCenter = vec3(dot(row0, center), dot(row1, center), dot(row2, center));
        fragShade = vec4(applyFog(tinted.rgb * lightAt(normal, faceCenter), faceCenter), tinted.a);
        """;

    // The part of the texture the instance draws from, offset and size in 4096ths; no size, all of it.
    private const string TextureCoordinates = """
        ivec2 place = ivec2(tintAndPlace.zw);
        vec2 placeSize = place.y == 0 ? vec2(4096.0) : vec2(place.y & 4095, place.y >> 12);
        fragTexCoord = (vec2(place.x & 4095, place.x >> 12) + (vertexTexCoord * uvTransform.xy + uvTransform.zw) * placeSize) / 4096.0;
        """;

    // The cofactors are the inverse transpose times the determinant: exact for any scale or shear, without
    // an inverse per vertex; the determinant's sign keeps mirrored normals outward.
    private const string Cofactors = """
        vec3 c0 = cross(row1.xyz, row2.xyz);
        vec3 c1 = cross(row2.xyz, row0.xyz);
        vec3 c2 = cross(row0.xyz, row1.xyz);
        float side = dot(row0.xyz, c0) < 0.0 ? -1.0 : 1.0;
        """;

    private const string Normal = """
        vec3 normal = normalize(vec3(dot(c0, cornerNormal), dot(c1, cornerNormal), dot(c2, cornerNormal))) * side;
        """;

    /// <summary>
    /// A small box's vertex shader: its silhouette's six corners (<see cref="GpuMeshCache"/>) are mirrored
    /// through its centre to the side the eye is on, and an outer corner of a face the eye sees edge-on or
    /// from behind moves to the corner nearest the eye, so the outline is always the box's. The light of the
    /// three faces it shows, worked out at their centres, is the same at every corner and flat. How far a
    /// corner lies behind each seen face's plane is linear across the box, and tells the fragment shader
    /// which face each pixel shows.
    /// </summary>
    private static string BoxVertex(int lights, bool fog) => $$"""
        #version 330
        #define MAX_INSTANCES {{MaxInstances}}
        #define LIGHT_COUNT {{lights}}
        in vec3 vertexPosition;
        in vec2 vertexTexCoord2;
        in vec4 vertexColor;
        uniform vec4 instances[MAX_INSTANCES * {{VectorsPerInstance}}];
        uniform mat4 viewProjection;
        uniform vec3 meshCenter;
        uniform vec3 eyePosition;
        flat out uvec3 shades;
        out vec3 behind;
        {{Lighting}}
        {{(fog ? FogFunction : NoFog)}}
        vec4 row0;
        vec4 row1;
        vec4 row2;
        vec3 toWorld(vec3 local)
        {
            vec4 p = vec4(local, 1.0);
            return vec3(dot(row0, p), dot(row1, p), dot(row2, p));
        }
        // A face's light as the four bytes the screen keeps of it, in one whole number: the rasteriser sets
        // up every number a triangle carries, so the three colours travel as three numbers instead of eleven.
        uint inBytes(vec4 color)
        {
            uvec4 bytes = uvec4(round(clamp(color, 0.0, 1.0) * 255.0));
            return bytes.r | (bytes.g << 8) | (bytes.b << 16) | (bytes.a << 24);
        }
        vec3 shadeOf(vec3 normal, vec3 faceCenter, vec3 color)
        {
            return applyFog(color * lightAt(normalize(normal), faceCenter), faceCenter);
        }
        void main()
        {
            int at = int(vertexTexCoord2.x + 0.5) * {{VectorsPerInstance}};
            row0 = instances[at];
            row1 = instances[at + 1];
            row2 = instances[at + 2];
            vec4 tintAndPlace = instances[at + 3];
            {{Cofactors}}
            vec3 offset = vertexPosition - meshCenter;
            vec3 halfSize = abs(offset);
            // The eye from the box's centre in its own frame, in half sides: the cofactors over the
            // determinant are the inverse.
            vec3 toEye = eyePosition - toWorld(meshCenter);
            vec3 eye = vec3(dot(vec3(c0.x, c1.x, c2.x), toEye), dot(vec3(c0.y, c1.y, c2.y), toEye), dot(vec3(c0.z, c1.z, c2.z), toEye))
                / (dot(row0.xyz, c0) * halfSize);
            vec3 facing = vec3(greaterThanEqual(eye, vec3(0.0))) * 2.0 - 1.0;
            eye = abs(eye);
            vec3 slot = sign(offset);
            vec3 outer = vec3(greaterThan(slot, vec3(0.0)));
            if (dot(outer, vec3(1.0)) < 1.5 && dot(outer, vec3(lessThanEqual(eye, vec3(1.0)))) > 0.5)
            {
                slot = vec3(1.0);
            }

            int rgb = int(tintAndPlace.x);
            vec4 tinted = vertexColor * vec4(float(rgb & 255), float((rgb >> 8) & 255), float(rgb >> 16), tintAndPlace.y) / 255.0;
            vec3 normals = facing * side;
            shades = uvec3(
                inBytes(vec4(shadeOf(vec3(c0.x, c1.x, c2.x) * normals.x, toWorld(meshCenter + vec3(halfSize.x * facing.x, 0.0, 0.0)), tinted.rgb), tinted.a)),
                inBytes(vec4(shadeOf(vec3(c0.y, c1.y, c2.y) * normals.y, toWorld(meshCenter + vec3(0.0, halfSize.y * facing.y, 0.0)), tinted.rgb), tinted.a)),
                inBytes(vec4(shadeOf(vec3(c0.z, c1.z, c2.z) * normals.z, toWorld(meshCenter + vec3(0.0, 0.0, halfSize.z * facing.z)), tinted.rgb), tinted.a)));
            // Linear across the box, so that its triangles carry it to every pixel exactly; a face the eye
            // does not see is never the one entered.
            vec3 inFront = eye - 1.0;
            behind = mix(vec3(1e9), (1.0 - slot) / max(inFront, 1e-9), greaterThan(inFront, vec3(0.0)));
            gl_Position = viewProjection * vec4(toWorld(meshCenter + halfSize * slot * facing), 1.0);
        }
        """;

    // A small box's pixel lies on a triangle inside it. The face it shows is the one the ray from the eye
    // entered through: of the faces the eye sees, the one whose plane the point lies least far behind, for
    // each of the eye's own distance in front of that plane.
    private const string BoxFragment = """
        #version 330
        flat in uvec3 shades;
        in vec3 behind;
        out vec4 finalColor;
        void main()
        {
            uint shade = behind.x <= min(behind.y, behind.z) ? shades.x : behind.y <= behind.z ? shades.y : shades.z;
            finalColor = vec4(uvec4(shade, shade >> 8, shade >> 16, shade >> 24) & 255u) / 255.0;
        }
        """;



    /// <summary>
    /// The fragment shader of one variant. The lamp count and the fog are fixed when it compiles: the software
    /// rasteriser runs every iteration of a loop bounded by a uniform for every pixel, whether or not a lamp is
    /// there, and both sides of a branch on one, so an unused lamp slot or fog cost as much as a used one.
    /// For a welded mesh drawn without a texture no texture is sampled, and the lit shader takes each face's
    /// normal unchanged from the corner the face owns; a faceted one only passes on the light its vertex
    /// shader worked out. A reflective one also mixes in the scene's cube map (never faceted).
    /// </summary>
    public static string Fragment(bool lit, int lights, bool fog, MeshForm form, bool reflective = false)
    {
        if (lit && form == MeshForm.FacetedBox)
        {
            return BoxFragment;
        }

        if (lit && form == MeshForm.Faceted)
        {
            return """
                #version 330
                flat in vec4 fragShade;
                out vec4 finalColor;
                void main() { finalColor = fragShade; }
                """;
        }

        var welded = form != MeshForm.Full;
        return $$"""
            #version 330
            #define LIGHT_COUNT {{(lit ? lights : 0)}}
            in vec3 fragPosition;
            in vec4 fragColor;
            uniform sampler2D texture0;
            uniform vec3 eyePosition;
            out vec4 finalColor;
            {{(welded ? WeldedColor : TexturedColor)}}
            {{(lit ? (welded ? WeldedNormal : TexturedNormal) + Lighting : "")}}
            {{(fog ? FogFunction : NoFog)}}
            {{(!lit ? UnlitMain : reflective ? ReflectiveLitMain : LitMain)}}
            """;
    }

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

    // A welded mesh's face takes its normal unchanged from the corner it owns (its triangles' last).
    private const string WeldedNormal = """
        flat in vec3 fragNormal;
        vec3 surfaceNormal() { return fragNormal; }
        """;

    private const string FogFunction = """
        uniform vec3 fogColor;
        uniform vec2 fogStartAndScale;
        vec3 applyFog(vec3 color, vec3 position)
        {
            float f = clamp((distance(eyePosition, position) - fogStartAndScale.x) * fogStartAndScale.y, 0.0, 1.0);
            return mix(color, fogColor, f);
        }
        """;

    private const string NoFog = "vec3 applyFog(vec3 color, vec3 position) { return color; }";

    // The sun and the lamps at a point with a normal, in the world frame.
    private const string Lighting = """
        uniform vec3 ambientColor;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        #if LIGHT_COUNT > 0
        uniform vec3 lightPosition[LIGHT_COUNT];
        uniform vec3 lightColor[LIGHT_COUNT];
        uniform float lightInverseRange[LIGHT_COUNT];
        #endif
        vec3 lightAt(vec3 n, vec3 position)
        {
            vec3 light = ambientColor + sunColor * max(dot(n, -sunDirection), 0.0);
        #if LIGHT_COUNT > 0
            for (int i = 0; i < LIGHT_COUNT; i++)
            {
                // One inverse square root gives both the distance and the direction: the software
                // rasteriser pays for every division and root of every lamp at every pixel.
                vec3 toLight = lightPosition[i] - position;
                float squared = dot(toLight, toLight);
                float inverse = inversesqrt(max(squared, 1e-8));
                float fade = clamp(1.0 - squared * inverse * lightInverseRange[i], 0.0, 1.0);
                light += lightColor[i] * (fade * fade * max(dot(n, toLight) * inverse, 0.0));
            }
        #endif
            return light;
        }
        """;

    private const string LitMain = """
        void main()
        {
            vec4 albedo = surfaceColor();
            finalColor = vec4(applyFog(albedo.rgb * lightAt(surfaceNormal(), fragPosition), fragPosition), albedo.a);
        }
        """;

    // A shiny surface shows, by its reflectivity, the scene's cube map seen in it as in a mirror. The cube
    // map's faces were made along the engine's own axes, so the world-frame direction looks it up directly.
    private const string ReflectiveLitMain = """
        uniform samplerCube environment;
        uniform float reflectivity;
        void main()
        {
            vec4 albedo = surfaceColor();
            vec3 n = surfaceNormal();
            vec3 mirrored = reflect(normalize(fragPosition - eyePosition), n);
            vec3 color = mix(albedo.rgb * lightAt(n, fragPosition), texture(environment, mirrored).rgb, reflectivity);
            finalColor = vec4(applyFog(color, fragPosition), albedo.a);
        }
        """;

    private const string UnlitMain = """
        void main()
        {
            vec4 albedo = surfaceColor();
            finalColor = vec4(applyFog(albedo.rgb, fragPosition), albedo.a);
        }
        """;
}

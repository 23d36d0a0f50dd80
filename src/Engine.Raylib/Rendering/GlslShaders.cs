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

        if (lit && form == MeshForm.PointBox)
        {
            return PointBoxVertex(lights, fog);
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

    // What both small boxes' vertex shaders start with: what they read, the light and the fog, and the
    // functions below.
    private static string BoxHead(int lights, bool fog) => $$"""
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
        {{Lighting}}
        {{(fog ? FogFunction : NoFog)}}
        {{BoxFunctions}}
        """;

    // The small boxes' shared functions: the instance's model rows and their cofactors (see Cofactors), a
    // point of the box placed in the world, a vector of the world seen in the box's own frame, and the light
    // of the face towards the eye along one of the box's axes, worked out at its centre.
    private const string BoxFunctions = """
        vec4 row0;
        vec4 row1;
        vec4 row2;
        vec3 c0;
        vec3 c1;
        vec3 c2;
        float side;
        vec4 readInstance(int at)
        {
            row0 = instances[at];
            row1 = instances[at + 1];
            row2 = instances[at + 2];
            c0 = cross(row1.xyz, row2.xyz);
            c1 = cross(row2.xyz, row0.xyz);
            c2 = cross(row0.xyz, row1.xyz);
            side = dot(row0.xyz, c0) < 0.0 ? -1.0 : 1.0;
            int rgb = int(instances[at + 3].x);
            return vertexColor * vec4(float(rgb & 255), float((rgb >> 8) & 255), float(rgb >> 16), instances[at + 3].y) / 255.0;
        }
        vec3 toWorld(vec3 local)
        {
            vec4 p = vec4(local, 1.0);
            return vec3(dot(row0, p), dot(row1, p), dot(row2, p));
        }
        // In half sides of the box: the cofactors over the determinant are the inverse.
        vec3 inBox(vec3 v, vec3 halfSize)
        {
            return vec3(dot(vec3(c0.x, c1.x, c2.x), v), dot(vec3(c0.y, c1.y, c2.y), v), dot(vec3(c0.z, c1.z, c2.z), v)) / (dot(row0.xyz, c0) * halfSize);
        }
        vec4 faceShade(int axis, vec3 facing, vec3 halfSize, vec4 tinted)
        {
            vec3 offset = vec3(0.0);
            offset[axis] = halfSize[axis] * facing[axis];
            vec3 faceCenter = toWorld(meshCenter + offset);
            vec3 normal = normalize(vec3(c0[axis], c1[axis], c2[axis]) * facing[axis] * side);
            return vec4(applyFog(tinted.rgb * lightAt(normal, faceCenter), faceCenter), tinted.a);
        }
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
        {{BoxHead(lights, fog)}}
        flat out uvec3 shades;
        out vec3 behind;
        // A face's light as the four bytes the screen keeps of it, in one whole number: the rasteriser sets
        // up every number a triangle carries, so the three colours travel as three numbers instead of eleven.
        uint inBytes(vec4 color)
        {
            uvec4 bytes = uvec4(round(clamp(color, 0.0, 1.0) * 255.0));
            return bytes.r | (bytes.g << 8) | (bytes.b << 16) | (bytes.a << 24);
        }
        void main()
        {
            vec4 tinted = readInstance(int(vertexTexCoord2.x + 0.5) * {{VectorsPerInstance}});
            vec3 offset = vertexPosition - meshCenter;
            vec3 halfSize = abs(offset);
            // The eye from the box's centre.
            vec3 eye = inBox(eyePosition - toWorld(meshCenter), halfSize);
            vec3 facing = vec3(greaterThanEqual(eye, vec3(0.0))) * 2.0 - 1.0;
            eye = abs(eye);
            vec3 slot = sign(offset);
            vec3 outer = vec3(greaterThan(slot, vec3(0.0)));
            if (dot(outer, vec3(1.0)) < 1.5 && dot(outer, vec3(lessThanEqual(eye, vec3(1.0)))) > 0.5)
            {
                slot = vec3(1.0);
            }

            shades = uvec3(inBytes(faceShade(0, facing, halfSize, tinted)), inBytes(faceShade(1, facing, halfSize, tinted)), inBytes(faceShade(2, facing, halfSize, tinted)));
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
    /// A small box's vertex shader, drawn as one point (<see cref="MeshForm.PointBox"/>) whose square holds
    /// the box's eight corners on the screen. The ray from the eye through a pixel, in the box's own frame,
    /// heads a way that is linear in the pixel's place; divided by how far the eye is from each face's plane,
    /// that gives the inverse of the depth at which the ray meets the plane. Along an axis the eye is outside
    /// of, the ray enters through the plane on the eye's side and leaves through the other; along one it is
    /// level with, it can only leave, through either. The three faces towards the eye are lit at their
    /// centres, the same for all of the point's pixels.
    /// </summary>
    private static string PointBoxVertex(int lights, bool fog) => $$"""
        {{BoxHead(lights, fog)}}
        uniform vec3 rayForward;
        uniform vec3 rayRight;
        uniform vec3 rayUp;
        uniform vec4 viewport;
        flat out vec4 shadeX;
        flat out vec4 shadeY;
        flat out vec4 shadeZ;
        flat out vec3 headingAt;
        flat out vec3 headingX;
        flat out vec3 headingY;
        flat out vec3 entryScale;
        flat out vec3 entryOffset;
        flat out vec3 exitScale;
        flat out vec3 exitOtherScale;
        // Keeps a divisor off zero: the eye exactly in a face's plane.
        vec3 awayFromZero(vec3 v)
        {
            return mix(v, vec3(1e-7), lessThan(abs(v), vec3(1e-7)));
        }
        void main()
        {
            vec4 tinted = readInstance(int(vertexTexCoord2.x + 0.5) * {{VectorsPerInstance}});
            vec3 halfSize = abs(vertexPosition - meshCenter);

            // The planner only sends boxes wholly in front of the eye, so every corner has a place on the
            // screen. A point whose middle is off the screen may not be drawn at all: one partly off it
            // keeps its middle on the screen and grows to still reach the box's far side.
            vec4 center = viewProjection * vec4(toWorld(meshCenter), 1.0);
            vec4 alongX = viewProjection * vec4(vec3(row0.x, row1.x, row2.x) * halfSize.x, 0.0);
            vec4 alongY = viewProjection * vec4(vec3(row0.y, row1.y, row2.y) * halfSize.y, 0.0);
            vec4 alongZ = viewProjection * vec4(vec3(row0.z, row1.z, row2.z) * halfSize.z, 0.0);
            vec2 low = vec2(1e30);
            vec2 high = vec2(-1e30);
            for (int i = 0; i < 8; i++)
            {
                vec3 s = vec3(ivec3(i, i >> 1, i >> 2) & 1) * 2.0 - 1.0;
                vec4 p = center + s.x * alongX + s.y * alongY + s.z * alongZ;
                low = min(low, p.xy / p.w);
                high = max(high, p.xy / p.w);
            }

            vec2 middle = clamp((low + high) * 0.5, vec2(-1.0), vec2(1.0));
            vec2 reach = max(high - middle, middle - low) * viewport.zw * 0.5;
            gl_Position = vec4(middle, 0.0, 1.0);
            gl_PointSize = 2.0 * max(reach.x, reach.y) + 0.5;

            // The ray through a pixel's centre, which the fragment shader knows in the window's pixels.
            vec3 eye = inBox(eyePosition - toWorld(meshCenter), halfSize);
            vec3 right = inBox(rayRight, halfSize);
            vec3 up = inBox(rayUp, halfSize);
            vec2 perPixel = 2.0 / viewport.zw;
            vec2 origin = -1.0 - viewport.xy * perPixel;
            headingAt = inBox(rayForward, halfSize) + origin.x * right + origin.y * up;
            headingX = right * perPixel.x;
            headingY = up * perPixel.y;

            vec3 inversePlus = 1.0 / awayFromZero(1.0 - eye);
            vec3 inverseMinus = 1.0 / awayFromZero(-1.0 - eye);
            bvec3 plus = greaterThan(eye, vec3(0.0));
            bvec3 level = lessThanEqual(abs(eye), vec3(1.0));
            vec3 towards = mix(inverseMinus, inversePlus, plus);
            vec3 away = mix(inversePlus, inverseMinus, plus);
            entryScale = mix(towards, vec3(0.0), level);
            entryOffset = mix(vec3(0.0), vec3(1e30), level);
            exitScale = mix(away, inversePlus, level);
            exitOtherScale = mix(away, inverseMinus, level);

            vec3 facing = vec3(greaterThanEqual(eye, vec3(0.0))) * 2.0 - 1.0;
            shadeX = faceShade(0, facing, halfSize, tinted);
            shadeY = faceShade(1, facing, halfSize, tinted);
            shadeZ = faceShade(2, facing, halfSize, tinted);
        }
        """;

    // A small box's pixel: the ray meets the box where it enters through the last of the planes it enters
    // through before it leaves through the first of the others. The planes' inverse depths are the smaller,
    // the farther; one the ray meets behind the eye is negative. A pixel the ray misses the box at takes the
    // far plane's depth, which the depth test points are drawn with never lets through: cheaper for the rasteriser
    // than a discard.
    private const string PointBoxFragment = """
        #version 330
        flat in vec4 shadeX;
        flat in vec4 shadeY;
        flat in vec4 shadeZ;
        flat in vec3 headingAt;
        flat in vec3 headingX;
        flat in vec3 headingY;
        flat in vec3 entryScale;
        flat in vec3 entryOffset;
        flat in vec3 exitScale;
        flat in vec3 exitOtherScale;
        uniform vec2 depthFromInverse;
        out vec4 finalColor;
        void main()
        {
            vec3 heading = headingAt + gl_FragCoord.x * headingX + gl_FragCoord.y * headingY;
            vec3 entries = heading * entryScale + entryOffset;
            vec3 exits = max(heading * exitScale, heading * exitOtherScale);
            float entry = min(entries.x, min(entries.y, entries.z));
            bool meets = entry > 0.0 && entry >= max(exits.x, max(exits.y, exits.z));
            finalColor = entries.x == entry ? shadeX : entries.y == entry ? shadeY : shadeZ;
            gl_FragDepth = meets ? depthFromInverse.x - depthFromInverse.y * entry : 1.0;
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

        if (lit && form == MeshForm.PointBox)
        {
            return PointBoxFragment;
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

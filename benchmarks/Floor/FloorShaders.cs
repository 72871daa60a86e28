/*
 * Holds the GLSL that FloorScene links. The vertex stage places each instance by a scale and an
 * offset and passes on its tint; the fragment stage lights every pixel from all the lamps. The
 * attribute locations must match the numbers in FloorScene.Upload, and the uniform names those it
 * looks up.
 */
namespace Korvane.Benchmarks;

/// <summary>Per-pixel light from four lamps on a textured, tinted surface: what most of a store's pixels cost.</summary>
internal static class FloorShaders
{
    /// <summary>
    /// The fragment shader writes this count out as a literal 4 in its arrays and its loop, so all
    /// of them have to change together.
    /// </summary>
    public const int Lamps = 4;

    /// <summary>
    /// Normals pass through unchanged because instances are only moved and scaled evenly, never
    /// rotated.
    /// </summary>
    public const string Vertex = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 place;
        layout(location = 4) in vec4 tint;
        uniform mat4 viewProjection;
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec2 textureUv;
        out vec3 colour;
        void main()
        {
            worldPosition = position * place.w + place.xyz;
            worldNormal = normal;
            textureUv = uv * tint.w;
            colour = tint.rgb;
            gl_Position = viewProjection * vec4(worldPosition, 1.0);
        }
        """;

    /// <summary>
    /// A lamp's light falls with the square of the reach left: with a reach of 18, a surface 9 away
    /// gets 0.5 * 0.5 = 0.25 of it, and one beyond 18 gets none. The 0.35 is light that every
    /// surface has.
    /// </summary>
    public const string Fragment = """
        #version 330 core
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec2 textureUv;
        in vec3 colour;
        uniform vec4 lamps[4];
        uniform vec3 lampColours[4];
        uniform sampler2D picture;
        out vec4 fragment;
        void main()
        {
            vec3 normal = normalize(worldNormal);
            vec3 light = vec3(0.35);
            for (int i = 0; i < 4; i++)
            {
                vec3 toLamp = lamps[i].xyz - worldPosition;
                float away = length(toLamp);
                float reach = clamp(1.0 - away / lamps[i].w, 0.0, 1.0);
                light += lampColours[i] * max(dot(normal, toLamp / away), 0.0) * reach * reach;
            }

            fragment = vec4(texture(picture, textureUv).rgb * colour * light, 1.0);
        }
        """;
}

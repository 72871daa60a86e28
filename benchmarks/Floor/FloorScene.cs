/*
 * Renders the benchmark's 3D picture with raw OpenGL. The constructor links the shaders, paints
 * the texture and uploads two meshes, each with a buffer of per-instance data, so that a frame
 * only sets state and makes two instanced draw calls. Draw sets all the state it relies on,
 * because the HUD paints on the same context between frames. The context must be current for
 * construction, drawing and disposal alike.
 */
using Silk.NET.OpenGL;

namespace Korvane.Benchmarks;

/// <summary>
/// Five thousand small boxes on shelves in a lit room, drawn in one instanced call: the least that a full store's picture can
/// cost, in vertices and in lit, textured pixels.
/// </summary>
internal sealed unsafe class FloorScene : IDisposable
{
    public const int Cubes = 5000;

    private const int ShelfRows = 10;
    private const int Levels = 5;
    /// <summary>
    /// 5000 / (10 * 5) = 100 boxes along each shelf. Cubes must stay a multiple of ShelfRows *
    /// Levels, or ShelvedCubes would place the remainder in an extra row.
    /// </summary>
    private const int AlongRow = Cubes / (ShelfRows * Levels);
    private const float CubeSide = 0.25f;
    /// <summary>
    /// More than CubeSide, which leaves a gap of 0.05 between neighbours.
    /// </summary>
    private const float Spacing = 0.3f;
    private const float AisleWidth = 2.5f;
    private const int TextureSide = 64;

    private static readonly Vector3 RoomSize = new(40, 3.2f, 30);
    private static readonly Vector3 Eye = new(-18, 1.6f, -13);
    private static readonly Vector3 LookedAt = new(4, 0.9f, 1);

    private readonly GL gl;
    private readonly uint program;
    private readonly uint texture;
    private readonly (uint Array, uint Indices, int Count) cube;
    private readonly (uint Array, uint Indices, int Count) room;
    /// <summary>
    /// Every buffer that Buffer makes, index buffers included, kept so that Dispose can delete
    /// them.
    /// </summary>
    private readonly List<uint> buffers = [];

    public FloorScene(GL gl)
    {
        this.gl = gl;
        program = Link();
        texture = Paint();
        cube = Upload(FloorMeshes.Cube(), ShelvedCubes());
        // One instance at the origin with scale 1: the room's mesh already has its full size, and
        // its uvs already repeat.
        room = Upload(FloorMeshes.Room(RoomSize), [new Vector4(0, 0, 0, 1), new Vector4(0.9f, 0.85f, 0.8f, 1)]);
    }

    public void Draw(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);

        // As the interface's painter leaves it.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        // Clearing obeys the colour, depth and stencil masks and the scissor test, so these have
        // to be reset before Clear or parts of the last frame would stay.
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.StencilMask(0xFF);
        // A sampler object left on unit 0 would override the filters that Paint set on the
        // texture.
        gl.BindSampler(0, 0);
        gl.ClearColor(0.1f, 0.1f, 0.12f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.UseProgram(program);
        // System.Numerics multiplies row vectors, so the view comes first. Its rows are sent
        // untransposed and GL reads them as columns, which suits the shader's matrix * vector.
        var view = Matrix4x4.CreateLookAt(Eye, LookedAt, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3, (float)width / height, 0.1f, 100);
        gl.UniformMatrix4(gl.GetUniformLocation(program, "viewProjection"), 1, false, (float*)&view);
        // The shader's sampler is never assigned, so it keeps its default of unit 0, and the
        // texture must be bound there.
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        DrawInstanced(cube, Cubes);
        DrawInstanced(room, 1);
    }

    public void Dispose()
    {
        gl.DeleteProgram(program);
        gl.DeleteTexture(texture);
        gl.DeleteVertexArrays([cube.Array, room.Array]);
        gl.DeleteBuffers([.. buffers]);
    }

    /// <summary>Rows of shelves, each a wall of boxes, with a tint and a texture scale for each box.</summary>
    private static Vector4[] ShelvedCubes()
    {
        // Two vectors for each box, in the layout that Upload describes to GL: position and scale,
        // then tint and uv scale.
        var places = new Vector4[Cubes * 2];
        // Centres the rows about the origin and rests the lowest boxes on the floor, half a side
        // up.
        var start = new Vector3(-AlongRow * Spacing / 2, CubeSide / 2, -ShelfRows * AisleWidth / 2);
        for (var i = 0; i < Cubes; i++)
        {
            // Splits the index into row, level and place: box 1234 is in row 2, level 2, place 34,
            // at (-4.8, 1.025, -7.5).
            var (row, level, along) = (i / (Levels * AlongRow), i / AlongRow % Levels, i % AlongRow);
            var at = start + new Vector3(along * Spacing, level * 0.45f, row * AisleWidth);
            places[2 * i] = new Vector4(at, CubeSide);
            // The unequal cycles of 7, 5 and 3 repeat a tint only after 105 boxes, and keep each
            // channel between 0.5 and 0.92.
            places[(2 * i) + 1] = new Vector4(0.5f + (i % 7 * 0.07f), 0.5f + (i % 5 * 0.1f), 0.5f + (i % 3 * 0.15f), 1);
        }

        return places;
    }

    private void DrawInstanced((uint Array, uint Indices, int Count) mesh, int instances)
    {
        gl.BindVertexArray(mesh.Array);
        // The null is an offset of zero into the index buffer that the bound vertex array
        // remembers, not a missing pointer.
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Count, DrawElementsType.UnsignedShort, null, (uint)instances);
    }

    private (uint, uint, int) Upload((float[] Vertices, ushort[] Indices) mesh, Vector4[] instances)
    {
        var array = gl.GenVertexArray();
        // The array must be bound before the rest, since it records the attributes and the index
        // buffer set after it.
        gl.BindVertexArray(array);
        Buffer(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        const uint stride = FloorMeshes.FloatsAVertex * sizeof(float);
        Attribute(0, 3, stride, 0, perInstance: false);
        Attribute(1, 3, stride, 3, perInstance: false);
        Attribute(2, 2, stride, 6, perInstance: false);
        // Each attribute reads from the buffer bound when it is described, so the mesh's three
        // attributes have to be set before this call replaces that buffer.
        Buffer(BufferTargetARB.ArrayBuffer, instances);
        // An instance is two vectors of four floats, 32 bytes, and the tint starts at float 4,
        // byte 16.
        Attribute(3, 4, 2 * sizeof(float) * 4, 0, perInstance: true);
        Attribute(4, 4, 2 * sizeof(float) * 4, 4, perInstance: true);
        var indices = Buffer(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        return (array, indices, mesh.Indices.Length);
    }

    private uint Buffer<T>(BufferTargetARB target, T[] data)
        where T : unmanaged
    {
        var buffer = gl.GenBuffer();
        buffers.Add(buffer);
        gl.BindBuffer(target, buffer);
        gl.BufferData<T>(target, data, BufferUsageARB.StaticDraw);
        return buffer;
    }

    private void Attribute(uint index, int size, uint stride, int firstFloat, bool perInstance)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, VertexAttribPointerType.Float, false, stride, (void*)(firstFloat * sizeof(float)));
        // A divisor of 1 moves on once per instance, while 0 moves on with each vertex.
        gl.VertexAttribDivisor(index, perInstance ? 1u : 0u);
    }

    private uint Link()
    {
        var linked = gl.CreateProgram();
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, FloorShaders.Vertex), (ShaderType.FragmentShader, FloorShaders.Fragment) })
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            {
                throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
            }

            gl.AttachShader(linked, shader);
        }

        gl.LinkProgram(linked);
        if (gl.GetProgram(linked, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException(gl.GetProgramInfoLog(linked));
        }

        // Uniforms go to the program in use and stay with it, so the lamps are set once here and
        // not in each frame.
        gl.UseProgram(linked);
        for (var i = 0; i < FloorShaders.Lamps; i++)
        {
            // Lamps zigzag under the ceiling at x = -12, -4, 4 and 12, with z alternating between
            // -4 and 4; the last number is their reach.
            gl.Uniform4(gl.GetUniformLocation(linked, $"lamps[{i}]"), new Vector4(-12 + (i * 8), 2.9f, -4 + (i % 2 * 8), 18));
            gl.Uniform3(gl.GetUniformLocation(linked, $"lampColours[{i}]"), new Vector3(1, 0.9f, 0.75f));
        }

        return linked;
    }

    /// <summary>A tiled picture, with its smaller sizes for the distance.</summary>
    private uint Paint()
    {
        var pixels = new uint[TextureSide * TextureSide];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % TextureSide, i / TextureSide);
            // Lines two pixels wide every 32 give two tiles each way on the 64-pixel side.
            var isGrout = x % 32 < 2 || y % 32 < 2;
            // Tiles stay within 225..254, so a shade fits its byte: at (40, 5), 40 ^ 5 = 45, and
            // 225 + 45 % 30 = 240.
            var shade = (uint)(isGrout ? 150 : 225 + ((x ^ y) % 30));
            pixels[i] = 0xFF000000 | (shade << 16) | (shade << 8) | shade;
        }

        var made = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, made);
        fixed (uint* data = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, TextureSide, TextureSide, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, data);
        }

        gl.GenerateMipmap(TextureTarget.Texture2D);
        // This filter reads the smaller sizes, so they must have been generated, or the texture
        // would be incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        return made;
    }
}

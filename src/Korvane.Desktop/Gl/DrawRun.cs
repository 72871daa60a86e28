namespace Korvane.Desktop;

/// <summary>
/// Draws that follow one another with the same state and from the same page of meshes, gathered to go to the driver as one
/// call: each call has the driver check all of its state again, which a software driver does on the playing thread.
/// </summary>
internal sealed unsafe class DrawRun(GL gl)
{
    private readonly uint commandBuffer = gl.GenBuffer();
    private DrawCommand[] commands = new DrawCommand[64];
    private MeshPage? page;

    public int Count { get; private set; }

    /// <summary>Whether a draw from that page may join the run; if not, the run must be drawn first.</summary>
    public bool Takes(MeshPage from) => Count == 0 || from == page;

    public void Add(MeshPage from, in DrawCommand command)
    {
        if (Count == commands.Length)
        {
            Array.Resize(ref commands, Count * 2);
        }

        page = from;
        commands[Count++] = command;
    }

    /// <summary>Draws the run with the instances in <paramref name="instanceBuffer"/>, and empties it.</summary>
    public void Draw(uint instanceBuffer)
    {
        if (Count == 0)
        {
            return;
        }

        gl.BindVertexArray(page!.Layout);

        // Moving the instances' attributes for each draw would have the driver look over the whole layout again.
        if (page.InstancesPointedAt != instanceBuffer)
        {
            VertexLayout.PointAtInstances(gl, instanceBuffer, 0);
            page.InstancesPointedAt = instanceBuffer;
        }

        if (Count == 1)
        {
            var only = commands[0];
            gl.DrawElementsInstancedBaseVertexBaseInstance(
                PrimitiveType.Triangles, only.Indices, DrawElementsType.UnsignedInt, (void*)(only.FirstIndex * sizeof(int)),
                only.Instances, only.FirstVertex, only.FirstInstance);
        }
        else
        {
            gl.BindBuffer(BufferTargetARB.DrawIndirectBuffer, commandBuffer);
            gl.BufferData(
                BufferTargetARB.DrawIndirectBuffer, new ReadOnlySpan<DrawCommand>(commands, 0, Count), BufferUsageARB.StreamDraw);
            gl.MultiDrawElementsIndirect(
                PrimitiveType.Triangles, DrawElementsType.UnsignedInt, null, (uint)Count, (uint)sizeof(DrawCommand));

            // The interface's painter keeps its own account of what is bound, and this one isn't in it.
            gl.BindBuffer(BufferTargetARB.DrawIndirectBuffer, 0);
        }

        Count = 0;
    }
}

using System.IO.Enumeration;

namespace Korvane.Engine;

/// <summary>
/// The files that the frame has changed and the disk hasn't had yet, in the order of their latest change, and those that
/// the disk refused. Every file is flushed to disk as it is written, which is dear, so a file that changes several times in
/// a frame is written once.
/// </summary>
internal sealed class WriteBack
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, LatestContent> buffers = [];
    private readonly List<string> order = [];
    private readonly Dictionary<string, byte[]> overdue = [];
    private bool isGathering;

    public bool IsHalted { get; private set; }

    public void Gather()
    {
        lock (gate)
        {
            isGathering = true;
        }
    }

    public bool Write(string name, string path, ReadOnlySpan<byte> content)
    {
        lock (gate)
        {
            if (IsHalted)
            {
                return false;
            }

            if (!isGathering)
            {
                return WriteThrough(name, path, content);
            }

            if (!buffers.TryGetValue(path, out var buffer))
            {
                buffers[path] = buffer = new LatestContent(name);
            }

            buffer.Hold(content);
            order.Remove(path);
            order.Add(path);
            return true;
        }
    }

    /// <summary>Writes what the frame has gathered, and lets later writes through at once.</summary>
    public void WriteAll()
    {
        lock (gate)
        {
            isGathering = false;
            foreach (var path in order)
            {
                var buffer = buffers[path];
                WriteThrough(buffer.Name, path, buffer.Span);
            }

            order.Clear();
        }
    }

    /// <summary>Writes a gathered file before something else, such as an append, reaches it.</summary>
    public void WriteNow(string path)
    {
        lock (gate)
        {
            if (order.Remove(path))
            {
                WriteThrough(buffers[path].Name, path, buffers[path].Span);
            }
        }
    }

    /// <summary>Writes a file at once, in place of any content that the frame has gathered for it.</summary>
    public bool WriteNow(string name, string path, ReadOnlySpan<byte> content)
    {
        lock (gate)
        {
            order.Remove(path);
            return !IsHalted && WriteThrough(name, path, content);
        }
    }

    public void Forget(string path)
    {
        lock (gate)
        {
            order.Remove(path);
            overdue.Remove(path);
        }
    }

    public bool Holds(string path)
    {
        lock (gate)
        {
            return order.Contains(path);
        }
    }

    /// <returns>A copy of what was last written to the file in this frame, if anything.</returns>
    public byte[]? Content(string path)
    {
        lock (gate)
        {
            return order.Contains(path) ? buffers[path].Span.ToArray() : null;
        }
    }

    public IEnumerable<string> Matching(string folder, string pattern)
    {
        lock (gate)
        {
            return [.. order.Where(path => Path.GetDirectoryName(path) == Path.TrimEndingDirectorySeparator(folder)
                && FileSystemName.MatchesSimpleExpression(pattern, Path.GetFileName(path)))];
        }
    }

    public void WriteOverdue()
    {
        lock (gate)
        {
            foreach (var (path, content) in overdue)
            {
                if (!IsHalted && DurableFile.Replace(path, content) is null)
                {
                    overdue.Remove(path);
                }
            }
        }
    }

    /// <summary>Drops every change still to be written, and refuses all that come.</summary>
    public void Halt()
    {
        lock (gate)
        {
            IsHalted = true;
            order.Clear();
            overdue.Clear();
        }
    }

    private bool WriteThrough(string name, string path, ReadOnlySpan<byte> content)
    {
        if (DurableFile.Replace(path, content) is { } trouble)
        {
            Log.Error($"Couldn't write {name}: {trouble.Message}");
            overdue[path] = content.ToArray();
            return false;
        }

        overdue.Remove(path);
        WriteOverdue();
        return true;
    }

    /// <summary>A file's latest content, in a buffer that is kept from frame to frame.</summary>
    private sealed class LatestContent(string name)
    {
        private byte[] bytes = [];
        private int length;

        public string Name => name;

        public ReadOnlySpan<byte> Span => bytes.AsSpan(0, length);

        public void Hold(ReadOnlySpan<byte> content)
        {
            if (bytes.Length < content.Length)
            {
                bytes = new byte[content.Length * 2];
            }

            content.CopyTo(bytes);
            length = content.Length;
        }
    }
}

using System.Security.Cryptography;
using System.Text;

namespace Korvane.Engine;

// Writes that must land together or not at all, such as goods that leave one file for another.
public static partial class DataFolder
{
    /// <summary>Holds the contents of a group while its files are being replaced; it lives no longer than that.</summary>
    public const string GroupFileName = "group.pending";

    private static HeldWrites Held => Host.Service<HeldWrites>();

    /// <summary>
    /// Holds back the writes that <paramref name="change"/> makes and then makes them all, so that a kill or a crash leaves
    /// either all of them or none. They are first written into one file, which the next start finishes if a run ends
    /// half-way. A group inside another joins it. If <paramref name="change"/> throws, its writes are dropped.
    /// </summary>
    public static void Together(Action change)
    {
        var held = Held;
        held.Depth++;
        try
        {
            change();
        }
        catch
        {
            if (held.Depth == 1)
            {
                held.Contents.Clear();
            }

            throw;
        }
        finally
        {
            held.Depth--;
        }

        if (held.Depth == 0)
        {
            WriteGroup(held.TakeAll());
        }
    }

    /// <summary>Whether writes are being held back to be made together.</summary>
    public static bool IsHoldingWrites => Held.Depth > 0;

    private static bool TryHold(string name, ReadOnlySpan<byte> content)
    {
        var held = Held;
        if (held.Depth == 0)
        {
            return false;
        }

        held.Contents[name.TrimStart('/')] = content.ToArray();
        return true;
    }

    /// <summary>A file deleted while a group is held goes at once, and the group no longer writes it.</summary>
    private static void Unhold(string name) => Held.Contents.Remove(name.TrimStart('/'));

    private static byte[]? HeldContent(string name) =>
        Held is { Depth: > 0 } held ? held.Contents.GetValueOrDefault(name.TrimStart('/')) : null;

    private static void WriteGroup(List<KeyValuePair<string, byte[]>> group)
    {
        // Never made up for later like other writes: a late copy would undo whatever was written since.
        var isGrouped = group.Count > 1;
        if (isGrouped && Replace(PathOf(GroupFileName), GroupFile.Format(group)) is { } trouble)
        {
            Log.Error($"Couldn't write {group.Count} files together: {trouble.Message}");
            isGrouped = false;
        }

        foreach (var (name, content) in group)
        {
            WriteNow(name, content);
        }

        if (isGrouped)
        {
            Delete(GroupFileName);
        }
    }

    /// <summary>Completes a group that the last run began to write, before anything is read.</summary>
    private static void FinishUnfinishedGroup()
    {
        var held = Held;
        if (held.HasLookedForUnfinished)
        {
            return;
        }

        held.HasLookedForUnfinished = true;
        if (Load(GroupFileName, GroupFile.Parse) is not { } group)
        {
            return;
        }

        Log.Info($"Finished writing {group.Count} files that the last run left half-written.");
        if (group.TrueForAll(file => WriteNow(file.Key, file.Value)))
        {
            Delete(GroupFileName);
        }
    }

    /// <summary>Each file as its name and its content, and a digest of them all, which a half-written group lacks.</summary>
    private static class GroupFile
    {
        private const int DigestLength = 32;

        public static byte[] Format(List<KeyValuePair<string, byte[]>> group)
        {
            using var buffer = new MemoryStream();
            using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
            {
                writer.Write(group.Count);
                foreach (var (name, content) in group)
                {
                    writer.Write(name);
                    writer.Write(content.Length);
                    writer.Write(content);
                }
            }

            buffer.Write(SHA256.HashData(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)));
            return buffer.ToArray();
        }

        public static List<KeyValuePair<string, byte[]>>? Parse(byte[] bytes)
        {
            if (bytes.Length < DigestLength
                || !SHA256.HashData(bytes.AsSpan(0, bytes.Length - DigestLength)).AsSpan().SequenceEqual(bytes.AsSpan(^DigestLength..)))
            {
                throw new InvalidDataException("It is incomplete.");
            }

            using var reader = new BinaryReader(new MemoryStream(bytes, 0, bytes.Length - DigestLength), Encoding.UTF8);
            var count = reader.ReadInt32();
            var group = new List<KeyValuePair<string, byte[]>>();
            for (var i = 0; i < count; i++)
            {
                var name = reader.ReadString();
                if (name != Path.GetFileName(name) || name is "" or "." or "..")
                {
                    throw new InvalidDataException($"It names a file outside the folder: {name}");
                }

                group.Add(new(name, reader.ReadBytes(reader.ReadInt32())));
            }

            return group;
        }
    }

    /// <summary>The writes of the group being made, latest content per file, in the order of their first write.</summary>
    private sealed class HeldWrites
    {
        public int Depth { get; set; }

        public bool HasLookedForUnfinished { get; set; }

        public OrderedDictionary<string, byte[]> Contents { get; } = [];

        public List<KeyValuePair<string, byte[]>> TakeAll()
        {
            List<KeyValuePair<string, byte[]>> all = [.. Contents];
            Contents.Clear();
            return all;
        }
    }
}

namespace Korvane.Store;

/// <summary>A file of one small binary record. It is rewritten so often that it is kept open.</summary>
public sealed class RecordFile(string name) : IDisposable
{
    private FileStream? stream;

    public string Name => name;

    /// <summary>Makes the file if it is missing, and answers whether it is open.</summary>
    public bool Open() => Attempt(() => { });

    public void Write(byte[] record)
    {
        // The record joins writes that must land together. They replace the file, so it is opened afresh after them.
        if (DataFolder.IsHoldingWrites)
        {
            Dispose();
            DataFolder.Write(name, record);
            return;
        }

        Attempt(() =>
        {
            DataFolder.TellOfChange(name);
            stream!.Write(record);
        });
    }

    /// <summary>None for an empty file. A file that is too short or that <paramref name="parse"/> rejects is set aside.</summary>
    public T? Read<T>(int length, Func<byte[], T?> parse) where T : struct
    {
        var bytes = new byte[length];
        int read = 0;
        if (!Attempt(() => read = stream!.ReadAtLeast(bytes, length, throwOnEndOfStream: false)) || read == 0)
        {
            return null;
        }

        T? record = read == length ? parse(bytes) : null;
        if (record is null)
        {
            Dispose();
            DataFolder.SetAside(name, "Its record is damaged.");
        }

        return record;
    }

    /// <summary>Closes the file; the next use opens it again.</summary>
    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    private bool Attempt(Action fromTheStart)
    {
        try
        {
            if (stream is null)
            {
                Directory.CreateDirectory(DataFolder.Root);

                // Unbuffered, so that a write reaches the file at once.
                const FileShare shared = FileShare.ReadWrite | FileShare.Delete;
                stream =
                    new FileStream(DataFolder.PathOf(name), FileMode.OpenOrCreate, FileAccess.ReadWrite, shared, bufferSize: 0);
            }

            stream.Position = 0;
            fromTheStart();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Couldn't use {name}: {exception.Message}");
            return false;
        }
    }
}

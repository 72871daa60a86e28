namespace Korvane.Store;

/// <summary>A file of one small binary record. It is rewritten so often that it is kept open.</summary>
/// <param name="emptyIsDamage">Whether the file is only ever made with its record, so that an empty one was spoilt.</param>
public sealed class RecordFile(string name, bool emptyIsDamage = false) : IDisposable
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

        // Made whole through a temporary file, so that not even a power cut leaves it empty.
        if (stream is null && !DataFolder.Exists(name))
        {
            DataFolder.WriteNow(name, record);
            return;
        }

        Attempt(() =>
        {
            DataFolder.TellOfChange(name);
            stream!.Write(record);
        });
    }

    /// <summary>
    /// None for an empty file, unless it should never be. A file that is too short or that <paramref name="parse"/> rejects
    /// is set aside.
    /// </summary>
    /// <exception cref="UnreadableFileException">The disk refused to read it.</exception>
    public T? Read<T>(int length, Func<byte[], T?> parse) where T : struct
    {
        var bytes = new byte[length];
        int read = ReadAll(bytes);
        if (DataFolder.IsHalted || (read == 0 && !emptyIsDamage))
        {
            return null;
        }

        T? record = read == length ? parse(bytes) : null;
        if (record is null)
        {
            Dispose();
            DataFolder.SetAside(name, read == 0 ? "It is empty." : "Its record is damaged.");
        }

        return record;
    }

    /// <summary>Closes the file; the next use opens it again.</summary>
    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    /// <returns>The bytes read; a longer file is as damaged as a shorter one.</returns>
    private int ReadAll(byte[] bytes)
    {
        if (DataFolder.IsHalted)
        {
            return 0;
        }

        try
        {
            OpenAtStart();
            int read = stream!.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            return read == bytes.Length && stream.ReadByte() >= 0 ? read + 1 : read;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Dispose();
            throw DataFolder.Refuse(name, exception);
        }
    }

    private bool Attempt(Action fromTheStart)
    {
        if (DataFolder.IsHalted)
        {
            return false;
        }

        try
        {
            OpenAtStart();
            fromTheStart();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Couldn't use {name}: {exception.Message}");
            return false;
        }
    }

    private void OpenAtStart()
    {
        if (stream is null)
        {
            Directory.CreateDirectory(DataFolder.Root);

            // Unbuffered, so that a write reaches the file at once.
            const FileShare shared = FileShare.ReadWrite | FileShare.Delete;
            stream = new FileStream(DataFolder.PathOf(name), FileMode.OpenOrCreate, FileAccess.ReadWrite, shared, bufferSize: 0);
        }

        stream.Position = 0;
    }
}

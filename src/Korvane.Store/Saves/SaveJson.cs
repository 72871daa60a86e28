using System.Buffers;
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Korvane.Store;

/// <summary>The JSON of the save files and of the remote switches that hold records.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,

        // Each figure is read back only if play could lead to it; one gone astray is still written.
        Converters = { new FloatFigures(), new WholeFigures(), new TextFigures() },

        // A null where a list belongs is found while loading, not in the middle of play.
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropNullElements, KeepDefaultsForRefusedFigures } },
    };

    public static void Write<T>(string file, T record)
    {
        // A full store is written after almost every change, so its buffer is kept.
        var buffer = Host.Service<ArrayBufferWriter<byte>>();
        buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = Options.Encoder }))
        {
            JsonSerializer.Serialize(writer, record, Options);
        }

        DataFolder.Write(file, buffer.WrittenSpan);
    }

    /// <summary>None when the file is missing, or when it doesn't parse and has been set aside.</summary>
    /// <param name="parsedAhead">Records parsed from the file earlier, taken only if the file still holds those bytes.</param>
    public static T? Read<T>(string file, (byte[] Bytes, T Records)? parsedAhead = null) where T : class =>
        DataFolder.Load(file, bytes => parsedAhead is { } ahead && ahead.Bytes.AsSpan().SequenceEqual(bytes)
            ? ahead.Records
            : FigureCheck.Read(file, () => JsonSerializer.Deserialize<T>(bytes, Options)));

    /// <summary>
    /// Reads and parses a file on any thread, telling nothing, for <see cref="Read{T}"/> to take later. None when it is
    /// missing, larger than <paramref name="largest"/>, unreadable, or when reading it would refuse a figure or fail: that
    /// read finds and tells of it as ever.
    /// </summary>
    public static (byte[] Bytes, T Records)? ParseAhead<T>(string path, long largest) where T : class
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists || file.Length > largest)
            {
                return null;
            }

            var bytes = File.ReadAllBytes(path);
            return FigureCheck.ReadQuietly(() => JsonSerializer.Deserialize<T>(bytes, Options)) is { } records
                ? (bytes, records)
                : null;
        }
        catch (Exception failed) when (failed is IOException or UnauthorizedAccessException or JsonException
            or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>
    /// Has the serializer learn these records and everything they hold, on any thread, by writing and reading back a fresh
    /// one of each: learnt at the first read, on the playing thread, the full store's records held up its first frame.
    /// </summary>
    public static void Prepare(params Type[] records)
    {
        HashSet<Type> known = [];
        foreach (var record in records)
        {
            Learn(record, known);
            var fresh = JsonSerializer.SerializeToUtf8Bytes(Activator.CreateInstance(record), record, Options);
            JsonSerializer.Deserialize(fresh, record, Options);
        }
    }

    /// <summary>
    /// Writes records to nowhere, on any thread, so that the serializer has made its code for everything they hold before
    /// they are first written: the fresh records of <see cref="Prepare"/> hold no list's elements.
    /// </summary>
    public static void WriteToNowhere<T>(T records)
    {
        using var writer = new Utf8JsonWriter(Stream.Null, new JsonWriterOptions { Encoder = Options.Encoder });
        JsonSerializer.Serialize(writer, records, Options);
    }

    /// <summary>None when the switch is empty, or when it doesn't parse, which is logged.</summary>
    public static T? ParseSwitch<T>(string json) where T : class
    {
        try
        {
            return json == "" ? null : FigureCheck.Read("a remote value", () => JsonSerializer.Deserialize<T>(json, Options));
        }
        catch (JsonException exception)
        {
            Log.Error($"Ignored a remote value that doesn't parse: {exception.Message}");
            return null;
        }
    }

    /// <summary>The serializer itself only goes as far as the values that it meets, so this stays with our own records.</summary>
    private static void Learn(Type type, HashSet<Type> known)
    {
        if (!IsOurs(type) || !known.Add(type))
        {
            return;
        }

        var info = Options.GetTypeInfo(type);
        var written = info.Properties.Where(member => member.AttributeProvider?.IsDefined(typeof(JsonIgnoreAttribute), true) != true);
        foreach (var held in written.Select(member => member.PropertyType).Append(info.ElementType).Append(info.KeyType))
        {
            if (held is not null)
            {
                Learn(held, known);
            }
        }
    }

    private static bool IsOurs(Type type) =>
        type.Assembly == typeof(SaveJson).Assembly || (type.IsGenericType && type.GetGenericArguments().Any(IsOurs));

    /// <summary>A member whose figure is refused keeps the default of a fresh record, as if the file lacked it.</summary>
    private static void KeepDefaultsForRefusedFigures(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is { Set: { } set, PropertyType: var kind } && (kind == typeof(float) || kind == typeof(int)
                || kind == typeof(string)))
            {
                member.Set = (record, figure) =>
                {
                    if (!FigureCheck.TakeRefusal())
                    {
                        set(record, figure);
                    }
                };
            }
        }
    }

    /// <summary>A null in a list stands for no record, and is no reason to give up the ones around it.</summary>
    private static void DropNullElements(JsonTypeInfo type)
    {
        if (type.Type.IsGenericType && type.Type.GetGenericTypeDefinition() == typeof(List<>))
        {
            type.OnDeserialized = read =>
            {
                var list = (IList)read;
                while (list.Contains(null))
                {
                    list.Remove(null);
                }
            };
        }
    }
}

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

        // One figure gone astray must not keep the whole store from being saved.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,

        // A null where a list belongs is found while loading, not in the middle of play.
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropNullElements } },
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
    public static T? Read<T>(string file) where T : class =>
        DataFolder.Load(file, bytes => JsonSerializer.Deserialize<T>(new MemoryStream(bytes), Options));

    /// <summary>None when the switch is empty, or when it doesn't parse, which is logged.</summary>
    public static T? ParseSwitch<T>(string json) where T : class
    {
        try
        {
            return json == "" ? null : JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException exception)
        {
            Log.Error($"Ignored a remote value that doesn't parse: {exception.Message}");
            return null;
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

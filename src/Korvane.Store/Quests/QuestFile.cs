/*
 * Converts the quest record to and from its file, with the length in front letting Parse reject a
 * truncated one. An empty file stands for a new record.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace Korvane.Store;

/// <summary>The quest progress on disk: a 16-bit length, and then that many bytes of JSON.</summary>
internal static class QuestFile
{
    private const string Name = "/quest_data.txt";
    private const int LengthBytes = sizeof(short);

    public static AchievementManager.QuestData_User Load()
    {
        var record = DataFolder.Load(Name, Parse) ?? new();
        if (!DataFolder.Exists(Name))
        {
            // Leaves an empty file behind, which Parse reads as a new record next time.
            DataFolder.Write(Name, []);
        }

        return record;
    }

    public static void Save(AchievementManager.QuestData_User record)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(record);
        var file = new byte[LengthBytes + json.Length];
        // JSON above 32767 bytes throws here, before the existing file is touched.
        BinaryPrimitives.WriteInt16LittleEndian(file, checked((short)json.Length));
        json.CopyTo(file, LengthBytes);
        DataFolder.Write(Name, file);
    }

    private static AchievementManager.QuestData_User Parse(byte[] file)
    {
        if (file.Length == 0)
        {
            return new();
        }

        // A file too short for the length gets -1 and fails the same check as a wrong length. Ten
        // bytes can hold at most 8 of JSON.
        var length = file.Length < LengthBytes ? -1 : BinaryPrimitives.ReadInt16LittleEndian(file);
        return length < 0 || length > file.Length - LengthBytes
            ? throw new InvalidDataException("Its length doesn't fit its content.")
            : JsonSerializer.Deserialize<AchievementManager.QuestData_User>(file.AsSpan(LengthBytes, length)) ?? new();
    }
}

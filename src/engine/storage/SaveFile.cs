using System.Runtime.InteropServices;
using System.Text.Json;

namespace Lastlamp.Engine;

/// <summary>
/// Records by key in one JSON file. All keyed operations work on a copy in memory, and only <see cref="Write"/> changes the disk.
/// What could not be read is never overwritten until a copy of the file has been put beside it.
/// </summary>
public sealed class SaveFile(string path)
{
    private readonly HashSet<string> unreadableKeys = [];
    private OrderedDictionary<string, byte[]> records = [];
    private bool copyDue;

    public string Path { get; } = path;

    /// <summary>Takes the file's records, each still unparsed. A missing file holds none; an unreadable one throws.</summary>
    public void Load()
    {
        try
        {
            records = Split(File.ReadAllBytes(Path));
        }
        catch (Exception error) when (IsAbsence(error))
        {
            records = [];
        }
        catch
        {
            copyDue = true;
            throw;
        }
    }

    public bool Contains(string key) => records.ContainsKey(key);

    /// <summary>Keeps the record as it is now; later changes to it are not seen.</summary>
    public void Store(string key, object record)
    {
        records[key] = FieldJson.Write(record);
        copyDue |= unreadableKeys.Remove(key);
    }

    /// <inheritdoc cref="FieldJson.Fill"/>
    public void Fill(string key, object record) => FieldJson.Fill(record, records[key]);

    public void Delete(string key)
    {
        records.Remove(key);
        copyDue |= unreadableKeys.Remove(key);
    }

    /// <summary>Notes that the caller could make no use of this record, so the file is copied before the record is replaced.</summary>
    public void MarkUnreadable(string key) => unreadableKeys.Add(key);

    /// <summary>Replaces the file in one step. If this throws, the old file is whole.</summary>
    public void Write()
    {
        if (copyDue)
            KeepCopy();
        copyDue = false;

        var temporary = $"{Path}.tmp";
        using (var stream = File.Create(temporary))
        {
            WriteRecords(stream);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, Path, overwrite: true);
    }

    private static bool IsAbsence(Exception error) => error is FileNotFoundException or DirectoryNotFoundException;

    private static OrderedDictionary<string, byte[]> Split(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        OrderedDictionary<string, byte[]> found = [];
        foreach (var record in document.RootElement.EnumerateObject())
            found[record.Name] = JsonMarshal.GetRawUtf8Value(record.Value).ToArray();
        return found;
    }

    private void WriteRecords(Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Encoder = FieldJson.Lenient.Encoder, Indented = true });
        writer.WriteStartObject();
        foreach (var (key, json) in records)
        {
            writer.WritePropertyName(key);
            writer.WriteRawValue(json, skipInputValidation: true);
        }
        writer.WriteEndObject();
    }

    private void KeepCopy()
    {
        var copy = Enumerable.Range(1, int.MaxValue).Select(number => $"{Path}.{number}.bak").First(name => !File.Exists(name));
        try
        {
            var bytes = File.ReadAllBytes(Path);
            using var stream = new FileStream(copy, FileMode.CreateNew);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
            Log.Warn($"What could not be read of {Path} is kept in {copy}.");
        }
        catch (Exception error) when (IsAbsence(error))
        {
            // The file has gone in the meantime, so there is nothing to lose.
        }
    }
}

using System.Runtime.InteropServices;
using System.Text.Json;

namespace Lastlamp.Engine;

/// <summary>
/// Records by key in one JSON file. All keyed operations work on a copy in memory, and only a write changes the disk.
/// What could not be read is never overwritten until a copy of the file has been put beside it.
/// </summary>
public sealed class SaveFile(string path)
{
    private readonly HashSet<string> unreadableKeys = [];
    private OrderedDictionary<string, byte[]> records = [];
    private bool copyDue;
    private SaveWrite? write;

    public string Path { get; } = path;

    /// <summary>A write is still at work on the disk, so <see cref="EndWrite"/> would have to wait.</summary>
    public bool IsWriting => write is { Task.IsCompleted: false };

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

    /// <summary>Starts to write the records as they are now, in the background. The write before it must have been ended.</summary>
    public void BeginWrite()
    {
        if (write is not null)
            throw new InvalidOperationException($"The last write of {Path} has not been ended.");

        // A stored record's bytes are replaced and never changed, so the writer can share them.
        write = new SaveWrite(Path, [.. records], copyDue);
        copyDue = false;
    }

    /// <summary>Waits for the write that was begun, if any, and throws if it failed. The old file is then whole.</summary>
    public void EndWrite()
    {
        if (write is not { } ending)
            return;
        write = null;
        try
        {
            ending.Task.GetAwaiter().GetResult();
        }
        finally
        {
            copyDue |= ending.CopyDue;
            if (ending.CopyPath is { } copy)
                Log.Warn($"What could not be read of {Path} is kept in {copy}.");
        }
    }

    internal static bool IsAbsence(Exception error) => error is FileNotFoundException or DirectoryNotFoundException;

    private static OrderedDictionary<string, byte[]> Split(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        OrderedDictionary<string, byte[]> found = [];
        foreach (var record in document.RootElement.EnumerateObject())
            found[record.Name] = JsonMarshal.GetRawUtf8Value(record.Value).ToArray();
        return found;
    }
}

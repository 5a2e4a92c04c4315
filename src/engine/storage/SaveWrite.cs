using System.Text.Json;

namespace Lastlamp.Engine;

/// <summary>
/// One replacement of a save file, at work in the background. It shares nothing that changes with the main thread and logs nothing;
/// its results may be read once its task has ended.
/// </summary>
internal sealed class SaveWrite
{
    private readonly string path;
    private readonly KeyValuePair<string, byte[]>[] records;

    public SaveWrite(string path, KeyValuePair<string, byte[]>[] records, bool copyDue)
    {
        this.path = path;
        this.records = records;
        CopyDue = copyDue;
        Task = new Task(Run);
        Task.Start(Host.Current.Background);
    }

    public Task Task { get; }

    /// <summary>The old file has yet to be copied, and is not replaced until it has been.</summary>
    public bool CopyDue { get; private set; }

    public string? CopyPath { get; private set; }

    private void Run()
    {
        if (CopyDue)
            KeepCopy();
        CopyDue = false;
        WriteWhole(path, WriteRecords, overwrite: true);
    }

    private void KeepCopy()
    {
        var copy = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.{number}.bak").First(name => !File.Exists(name));
        try
        {
            var bytes = File.ReadAllBytes(path);
            WriteWhole(copy, stream => stream.Write(bytes), overwrite: false);
            CopyPath = copy;
        }
        catch (Exception error) when (SaveFile.IsAbsence(error))
        {
            // The file has gone in the meantime, so there is nothing to lose.
        }
    }

    // By way of a temporary name, so that neither a full disk nor a kill leaves half a file under the real one.
    private void WriteWhole(string target, Action<Stream> fill, bool overwrite)
    {
        var temporary = $"{path}.tmp";
        using (var stream = File.Create(temporary))
        {
            fill(stream);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, target, overwrite);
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
}

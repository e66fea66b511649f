/*
 * Appends each record to a file as one line of JSON, stamped with its time and kind. Disk faults
 * are swallowed after one warning, so callers need not handle them.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brontal.Host;

/// <summary>What a phone would send, show or shake, as JSON lines. A full file replaces the one before it.</summary>
internal sealed class Journal(string path)
{
    public const string FileName = "journal.jsonl";
    public const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions s_Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private bool m_HasWarned;

    public void Write(string kind, JsonObject details)
    {
        // Both keys go in front of the caller's own, which must not include them, since Insert
        // throws on a duplicate.
        details.Insert(0, "time", $"{Clock.Now:s}");
        details.Insert(1, "kind", kind);
        var line = Encoding.UTF8.GetBytes(details.ToJsonString(s_Readable) + '\n');
        try
        {
            // The new line counts too: with 262,100 bytes on disk, a line of 60 would pass the
            // limit of 262,144, so the file is moved aside first.
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MaxBytes)
                file.MoveTo(Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
            File.AppendAllBytes(path, line);
        }
        catch (Exception fault) when (FileFaults.Includes(fault))
        {
            if (!m_HasWarned)
                Log.Warning($"The journal cannot be written: {fault.Message}");
            m_HasWarned = true;
        }
    }
}

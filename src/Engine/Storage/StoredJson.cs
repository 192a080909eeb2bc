using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// The stored form of an object: one compact JSON object with a member for each persisted field, in declaration order.
/// Persisted are the public and <see cref="PersistedAttribute"/> fields whose type <see cref="StoredKind"/> knows.
/// </summary>
public static class StoredJson
{
    // The text never goes into a web page, so names in any script may stay readable.
    private static readonly JsonWriterOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Room for every record that the game keeps, so that writing one never grows the buffer.</summary>
    private const int BufferBytes = 4096;

    /// <summary>A buffer that an unusually large record grew beyond this is let go rather than kept.</summary>
    private const int MostKeptBytes = 64 * 1024;

    // Records are written on many frames of play, so each thread keeps its writer and buffer for the next one.
    [ThreadStatic]
    private static ArrayBufferWriter<byte>? buffer;

    [ThreadStatic]
    private static Utf8JsonWriter? writer;

    public static string Write(object source)
    {
        var output = buffer ??= new ArrayBufferWriter<byte>(BufferBytes);
        var json = writer ??= new Utf8JsonWriter(output, Readable);
        output.ResetWrittenCount();
        json.Reset(output);
        try
        {
            StoredRecord.Of(source.GetType()).Write(json, source);
            json.Flush();
            return Encoding.UTF8.GetString(output.WrittenSpan);
        }
        finally
        {
            if (output.Capacity > MostKeptBytes)
                (buffer, writer) = (null, null);
        }
    }

    /// <summary>Sets the fields that <paramref name="text"/> has members for. An empty text changes nothing.</summary>
    /// <exception cref="JsonException">The text is not valid for the target, which is then left untouched.</exception>
    public static void Overwrite(object target, string text)
    {
        if (text.Length == 0)
            return;

        try
        {
            using var document = JsonDocument.Parse(Encoding.UTF8.GetBytes(text));
            StoredRecord.Of(target.GetType()).Overwrite(target, document.RootElement);
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException)
        {
            // These two are how the reader reports a value of another type and a number out of range.
            throw new JsonException(exception.Message, exception);
        }
    }

    /// <summary>Gives the persisted fields the values of a newly constructed object.</summary>
    public static void Reset(object target) => StoredRecord.Of(target.GetType()).Reset(target);
}

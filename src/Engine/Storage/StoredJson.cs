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

    public static string Write(object source)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Readable))
            StoredRecord.Of(source.GetType()).Write(writer, source);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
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

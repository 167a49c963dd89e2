using Newtonsoft.Json;

namespace Furrow.Game.Core;

/// <summary>The stored form of every record: its public fields, in declaration order.</summary>
public static class Json
{
    public static string Compact(object record) => JsonConvert.SerializeObject(record);

    public static string Indented(object record) => JsonConvert.SerializeObject(record, Formatting.Indented);

    /// <exception cref="InvalidDataException">The text is not such a record.</exception>
    public static T Read<T>(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json) ?? throw new InvalidDataException("The document is empty.");
        }
        catch (Exception error) when (error is JsonException or OverflowException or FormatException)
        {
            throw new InvalidDataException(Describe(error), error);
        }
    }

    /// <summary>The reader quotes the offending value first and names its field last; a huge value would bury the name.</summary>
    private static string Describe(Exception error)
    {
        var path = error switch
        {
            JsonReaderException reading => reading.Path,
            JsonSerializationException converting => converting.Path,
            _ => null,
        };
        if (string.IsNullOrEmpty(path))
            return LogLine.Excerpt(error.Message);
        var where = error.Message.LastIndexOf(" Path '", StringComparison.Ordinal);
        return $"{LogLine.Excerpt(path)}: {LogLine.Excerpt(where < 0 ? error.Message : error.Message[..where])}";
    }
}

using Newtonsoft.Json.Linq;

namespace Furrow.Game.Core;

/// <summary>Checks on a document. A broken rule throws an <see cref="InvalidDataException"/> that names the field.</summary>
public static class Rules
{
    public static void Require(bool holds, string field, string rule)
    {
        if (!holds)
            throw new InvalidDataException($"{field} must {rule}.");
    }

    public static void Between(double value, double min, double max, string field) =>
        Require(value >= min && value <= max, field, $"be from {min} to {max}");

    public static void Positive(double value, string field) => Require(value > 0, field, "be above 0");

    /// <summary>Every value of the record is there, and every number is finite.</summary>
    public static void Complete(object record, Func<string, bool>? mayBeNull = null) => Complete(record, mayBeNull, isFinite: true);

    /// <summary>Every value of the record is there; its numbers may be anything that the reader takes, as a mend deals with them.</summary>
    public static void Present(object record, Func<string, bool>? mayBeNull = null) => Complete(record, mayBeNull, isFinite: false);

    private static void Complete(object record, Func<string, bool>? mayBeNull, bool isFinite)
    {
        foreach (var value in JObject.FromObject(record).Descendants().OfType<JValue>())
        {
            if (value.Value is null)
                Require(mayBeNull?.Invoke(value.Path) == true, value.Path, "be present");
            else if (isFinite && value.Type == JTokenType.Float && !double.IsFinite((double)value))
                Require(false, value.Path, "be a finite number");
        }
    }
}

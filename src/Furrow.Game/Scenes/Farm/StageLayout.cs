using Newtonsoft.Json;

namespace Furrow.Game.Scenes;

/// <summary>Where everything stands on a stage, in world units: the file <c>content/stages/N.json</c>.</summary>
/// <param name="Ground">A picture drawn in world pixels, whose view box says where it lies.</param>
/// <param name="Drift">A leaf or a petal that the wind carries over the stage, where there is any.</param>
public sealed record StageLayout(
    string Ground,
    float MaxY,
    float MaxYTall,
    string? Drift,
    StageLayout.Prop[] Props,
    StageLayout.Counter[] Counters,
    Vector2[] FarmerPoints,
    Vector2[] CustomerPoints,
    StageLayout.Row[] Rows)
{
    public enum Motion
    {
        Still,
        Turn,
        Float,
        Flutter,
    }

    public static StageLayout Read(IContentFiles content, int stage) =>
        JsonConvert.DeserializeObject<StageLayout>(content.ReadText($"stages/{stage}.json"), new PointConverter())!;

    /// <param name="Depth">It sorts among the figures as if it stood at this height.</param>
    public sealed record Prop(string Picture, Vector2 At, float Depth, Motion Motion);

    public sealed record Counter(Vector2 Customer, Vector2 Farmer);

    /// <param name="Scale">The size of the row's pictures and of all that lives in it, where it is drawn smaller than its art.</param>
    public sealed record Row(Vector2 At, float? Scale, string Picture, string Locked, Vector2 Sign, Vector2 Station, Slot[] Slots);

    public sealed record Slot(Vector2 At, Vector2 Farmer, Vector2[] Wander);

    /// <summary>A point is written [x, y].</summary>
    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 ReadJson(
            JsonReader reader, Type objectType, Vector2 existingValue, bool hasExistingValue, JsonSerializer serializer) =>
            new(serializer.Deserialize<float[]>(reader));

        public override void WriteJson(JsonWriter writer, Vector2 value, JsonSerializer serializer) =>
            serializer.Serialize(writer, new[] { value.X, value.Y });
    }
}

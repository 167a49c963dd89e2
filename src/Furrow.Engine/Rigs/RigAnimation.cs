/*
 * Turns keyframes into a pose, a flat span with ChannelCount numbers for each part in the order of
 * Channel. The constructor resolves each track's name to a slot in that span, so that Sample needs
 * no names: it lays down the rest pose, then overwrites the slots that have tracks.
 */
using System.Text.Json.Nodes;

namespace Furrow.Engine;

/// <summary>Keyframed tracks, each driving one channel of one part.</summary>
public sealed class RigAnimation
{
    internal const int ChannelCount = (int)Channel.Alpha + 1;

    private readonly Rig _rig;
    private readonly (int Slot, Key[] Keys)[] _tracks;

    internal RigAnimation(Rig rig, JsonNode json)
    {
        _rig = rig;
        Length = (float)json["length"]!;
        _tracks = [.. json["tracks"]!.AsObject().Select(track => (SlotOf(track.Key), track.Value!.AsArray().Select(ReadKey).ToArray()))];
    }

    public float Length { get; }

    internal static void Rest(Rig rig, Span<float> pose)
    {
        for (var part = 0; part < rig.Parts.Length; part++)
        {
            ReadOnlySpan<float> rest = [0, 0, 0, 1, 1, rig.Parts[part].Alpha];
            rest.CopyTo(pose[(part * ChannelCount)..]);
        }
    }

    internal void Sample(float time, Span<float> pose)
    {
        // Slots without a track would otherwise keep whatever the caller's span held.
        Rest(_rig, pose);
        foreach (var (slot, keys) in _tracks)
            pose[slot] = ValueAt(keys, time);
    }

    /// <summary>
    /// Needs at least one key, in ascending order of time; before the first and after the last, the
    /// value holds still.
    /// </summary>
    private static float ValueAt(Key[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // The earlier key's ease shapes the stretch. Here from.Time <= time < to.Time, so two
            // keys at one time make a jump, not a division by zero.
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, from.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }

    /// <summary>
    /// For part 2, "rotate" gives slot 2 * 6 + 2 = 14.
    /// </summary>
    private int SlotOf(string track) => track.Split('.') is [var part, var channel]
        ? _rig.IndexOf(part) * ChannelCount + (int)Enum.Parse<Channel>(channel, ignoreCase: true)
        : throw new InvalidDataException($"The rig {_rig.Name} has a track named {track}; expected part.channel.");

    private static Key ReadKey(JsonNode? json)
    {
        var key = json!.AsArray();
        return new Key((float)key[0]!, (float)key[1]!, key.Count > 2 ? Enum.Parse<Ease>((string)key[2]!, ignoreCase: true) : Ease.Smooth);
    }

    private readonly record struct Key(float Time, float Value, Ease Ease);
}

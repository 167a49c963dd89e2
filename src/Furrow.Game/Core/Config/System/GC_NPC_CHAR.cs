/*
 * Carries the one number that the configuration sets for customers.
 */
namespace Furrow.Game.Core;

/// <summary>The customers.</summary>
public sealed class GC_NPC_CHAR
{
    public float Speed;
}

namespace Furrow.Game.Modes;

/// <summary>A milestone's chest, and the stretch of bar that leads to it.</summary>
/// <param name="Ahead">The shut chest with its gems.</param>
/// <param name="Passed">The open chest with its tick.</param>
public sealed record MilestoneView(ProgressBar Segment, Node Ahead, Label Gems, Node Passed);

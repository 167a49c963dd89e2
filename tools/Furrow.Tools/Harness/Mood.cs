namespace Furrow.Tools.Harness;

/// <summary>How a fake service treats a request.</summary>
public enum Mood
{
    Answers,
    Fails,
    Silent,
}

namespace Furrow.Desktop.Services;

/// <summary>Holds the local services' answers until the host delivers them, so that none arrives inside the call that asked.</summary>
public sealed class Mailbox
{
    private readonly Queue<Action> _answers = [];

    public void Post(Action answer) => _answers.Enqueue(answer);

    /// <summary>Answers to requests made by these answers wait for the next delivery.</summary>
    public void Deliver()
    {
        for (var waiting = _answers.Count; waiting > 0; waiting--)
            _answers.Dequeue()();
    }
}

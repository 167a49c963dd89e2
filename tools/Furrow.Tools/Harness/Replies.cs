namespace Furrow.Tools.Harness;

/// <summary>The answers of the fake services, which arrive before the next frame.</summary>
public sealed class Replies
{
    private readonly Queue<Action> _due = [];
    private readonly List<Action> _withheld = [];

    public void Send(Mood mood, Action answer, Action<string> failed)
    {
        if (mood == Mood.Silent)
            _withheld.Add(answer);
        else
            _due.Enqueue(mood == Mood.Answers ? answer : () => failed("The service is down."));
    }

    /// <summary>Lets the requests that met silence be answered after all.</summary>
    public void AnswerLate()
    {
        _withheld.ForEach(_due.Enqueue);
        _withheld.Clear();
    }

    public void Deliver()
    {
        for (var count = _due.Count; count > 0; count--)
            _due.Dequeue()();
    }

    public void Drop()
    {
        _due.Clear();
        _withheld.Clear();
    }
}

namespace Furrow.Tools.Harness;

/// <summary>A consent service whose form has no pictures and is dismissed a frame after it is shown.</summary>
public sealed class FakeConsent(Replies replies) : IConsentService, IConsentForm
{
    public Mood Mood { get; set; }

    public ConsentStatus Status { get; set; } = ConsentStatus.Required;

    public bool IsFormAvailable => true;

    /// <summary>How often the player dismisses the form before answering it.</summary>
    public int Evasions { get; set; }

    public int Updates { get; private set; }

    public int Shows { get; private set; }

    public void UpdateInformation(bool isUnderAge, Action done, Action<string> failed)
    {
        Updates++;
        replies.Send(Mood, done, failed);
    }

    public void LoadForm(Action<IConsentForm> done, Action<string> failed) => replies.Send(Mood, () => done(this), failed);

    /// <summary>The form stays on screen until <see cref="Dismiss"/>, as it does for a player who reads it first.</summary>
    public bool IsRead { get; set; }

    private Action? _dismissed;

    public void Show(Action dismissed, Action<string> failed)
    {
        if (++Shows > Evasions)
            Status = ConsentStatus.Obtained;
        if (IsRead)
            _dismissed = dismissed;
        else
            replies.Send(Mood, dismissed, failed);
    }

    public void Dismiss()
    {
        var dismissed = _dismissed;
        _dismissed = null;
        dismissed?.Invoke();
    }
}

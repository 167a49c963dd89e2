/*
 * Keeps the player's answer as one word in a text file and in _answer, from which Status and
 * IsAllowed are both derived. The constructor loads it, and Show replaces it with what ConsentForm
 * reports. Replies to callers wait in the mailbox, whereas Answered is raised at once.
 */
using System.Text;

namespace Furrow.Desktop.Services;

/// <summary>Asks once whether the analytics file may be kept, and remembers the answer in the data folder.</summary>
public sealed class LocalConsent : IConsentService, IConsentForm
{
    private const string FileName = "consent.txt";
    private const string Allowed = "allowed";
    private const string Declined = "declined";

    private readonly IFileStore _files;
    private readonly ILog _log;
    private readonly Mailbox _mailbox;
    private string? _answer;

    /// <summary>The player has just answered the form: true for allowing.</summary>
    public event Action<bool>? Answered;

    public LocalConsent(IFileStore files, ILog log, Mailbox mailbox)
    {
        (_files, _log, _mailbox) = (files, log, mailbox);
        // Comes after the fields are set, because UseFile logs through _log. A missing file, or a
        // read that fails with an IOException, leaves the answer null.
        UseFile(() => _answer = files.Exists(FileName) ? Encoding.ASCII.GetString(files.Read(FileName)).Trim() : null);
    }

    /// <summary>
    /// Text other than the two known words counts as no answer, so a garbled file leads back to
    /// Required.
    /// </summary>
    public ConsentStatus Status => _answer is Allowed or Declined ? ConsentStatus.Obtained : ConsentStatus.Required;

    public bool IsFormAvailable => true;

    /// <summary>The player's answer; null until there is one.</summary>
    public bool? IsAllowed => _answer switch
    {
        Allowed => true,
        Declined => false,
        _ => null,
    };

    public void UpdateInformation(bool isUnderAge, Action done, Action<string> failed) => _mailbox.Post(done);

    public void LoadForm(Action<IConsentForm> done, Action<string> failed) => _mailbox.Post(() => done(this));

    public void Show(Action dismissed, Action<string> failed) => ConsentForm.Open(isAllowed =>
    {
        // Set before the write and the event: if the write fails the answer still holds for this
        // run, and listeners already find it in IsAllowed.
        _answer = isAllowed ? Allowed : Declined;
        UseFile(() => _files.Write(FileName, Encoding.ASCII.GetBytes(_answer)));
        Answered?.Invoke(isAllowed);
        _mailbox.Post(dismissed);
    });

    private void UseFile(Action use)
    {
        try
        {
            use();
        }
        catch (IOException error)
        {
            _log.Error($"The answer to the consent form can't be kept: {error.Message}");
        }
    }
}

/*
 * A loaded consent form; GdprCtr resumes the game in both callbacks.
 */
namespace Furrow.Game.Services;

public interface IConsentForm
{
    void Show(Action dismissed, Action<string> failed);
}

namespace Furrow.Game.Services;

/// <summary>The consent request, made once for each saved game. The game itself never reads the answer.</summary>
public sealed class GdprCtr(IConsentService consent) : Controller<GdprCtr>
{
    /// <summary>The flag is set first, so that a request cut short is not made again.</summary>
    public void SetUnlock()
    {
        if (DTCtr.GD.Gd_System.IsUnlock_GDPR)
            return;

        DTCtr.GD.Gd_System.IsUnlock_GDPR = true;
        Ini();
    }

    private void Ini() => consent.UpdateInformation(isUnderAge: false, OnConsentInfoUpdated, Device.Log.Error);

    private void OnConsentInfoUpdated()
    {
        if (!consent.IsFormAvailable)
            return;

        LoadConsentForm();
        LogStep(0);
    }

    private void LoadConsentForm()
    {
        consent.LoadForm(OnLoadConsentForm, Device.Log.Error);
        LogStep(1);
    }

    private void OnLoadConsentForm(IConsentForm form)
    {
        if (consent.Status == ConsentStatus.Required)
            Run(ShowForm(form));
    }

    /// <summary>The game holds still under the form, so that nothing is missed while the player reads it.</summary>
    private IEnumerable<Wait> ShowForm(IConsentForm form)
    {
        // At the start the rings still cover the farm: the form comes over the game itself, once what's new has come in
        // behind it, so that neither shows through the other.
        var rings = BgrLoadCtr.ins;
        if (rings.IsShowing || Time.RealNow - rings.WentAt < RingsVeil.FadeSeconds)
            yield return Wait.While(() => rings.IsShowing || Time.RealNow - rings.WentAt < RingsVeil.FadeSeconds);

        MCtr.ins.HoldStill(true);
        form.Show(OnShowForm, OnShowFailed);
        LogStep(2);
    }

    /// <summary>A form that was dismissed without an answer comes back.</summary>
    private void OnShowForm()
    {
        MCtr.ins.HoldStill(false);
        LoadConsentForm();
        LogStep(3);
    }

    private void OnShowFailed(string error)
    {
        MCtr.ins.HoldStill(false);
        Device.Log.Error(error);
    }

    private void LogStep(int step) => Device.Log.Info($"<color=yellow>> {step}</color>");
}

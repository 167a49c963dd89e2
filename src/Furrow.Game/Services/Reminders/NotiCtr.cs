/*
 * Schedules the reminders and clears them again when the player returns. GetPermission sets the
 * saved flags, and until IsUnlock_AndroidNoti is set, Initialize, PushNotiAlls and ResetNoti leave
 * the service untouched. The channel is registered in Initialize, under the id that PushNoti
 * schedules with.
 */
namespace Furrow.Game.Services;

/// <summary>The reminders that call a player back. None is used until the player has been asked for the permission.</summary>
public sealed class NotiCtr(IReminderService reminders) : Controller<NotiCtr>
{
    private const int DefaultImportance = 3;

    private static readonly ReminderChannel Channel =
        new("channel_id_0", "Notification Channel", "Reminder notifications", DefaultImportance);

    private static GD_SYSTEM Flags => DTCtr.GD.Gd_System;

    public void Initialize()
    {
        if (!Flags.IsUnlock_AndroidNoti)
            return;

        CanceAllNoti();
        reminders.RegisterChannel(Channel);
    }

    /// <summary>Asks once for each saved game, whatever the answer.</summary>
    public void GetPermission()
    {
        if (!Flags.IsUnlock_AndroidNoti)
        {
            if (!reminders.HasPermission)
                reminders.RequestPermission();
            // The request's answer is not waited for; the flag records that the player was asked.
            Unlock(ref Flags.IsUnlock_AndroidNoti);
        }

        if (!Flags.IsUnlock_IosNoti)
            Unlock(ref Flags.IsUnlock_IosNoti);
    }

    public void PushNotiAlls()
    {
        if (!Flags.IsUnlock_AndroidNoti)
            return;

        // The old reminders go first, so that repeated calls do not pile up copies.
        CanceAllNoti();
        // The 20 minute reminder depends on the store being unlocked and on its free gem timer;
        // the other two are always scheduled.
        if (DTCtr.GD.Gd_store is { IsUnlock: true } store && store.TimeFreeToClaimGem.CheckRunTime())
            PushNoti("TitleNoti0", "DesNoti0", TimeSpan.FromMinutes(20));
        PushNoti("TitleNoti1", "DesNoti1", TimeSpan.FromHours(16));
        PushNoti("TitleNoti2", "DesNoti2", TimeSpan.FromDays(2));
    }

    /// <summary>The player is back.</summary>
    public void ResetNoti() => CanceAllNoti();

    private void CanceAllNoti()
    {
        if (Flags.IsUnlock_AndroidNoti)
            reminders.CancelAll();
    }

    private void Unlock(ref bool flag)
    {
        // The flag has to be set before Initialize, which returns early without the Android one.
        flag = true;
        Initialize();
        DTCtr.ins.SaveAllGameData(false);
    }

    private void PushNoti(string titleKey, string textKey, TimeSpan delay)
    {
        var (title, text) = (LocalizationCtr.GetText(titleKey), LocalizationCtr.GetText(textKey));
        // The delay becomes a fixed moment on the device's clock: 16 hours from noon is four the
        // next morning.
        reminders.Schedule(new Reminder(title, text, "id0", Device.Clock.Now + delay), Channel.Id);
    }
}

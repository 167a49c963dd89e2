namespace Furrow.Tools.Harness;

/// <summary>A video service with no pictures, each of whose calls can be made to fail or stay silent.</summary>
public sealed class FakeVideos(Replies replies) : IVideoService
{
    public enum Viewer
    {
        WatchesToTheEnd,
        ClosesEarly,

        /// <summary>The video stays on screen until <see cref="Finish"/>.</summary>
        KeepsWatching,
    }

    public Mood StartMood { get; set; }
    public Mood LoadMood { get; set; }
    public Mood ShowMood { get; set; }

    /// <summary>What becomes of a video, a frame after it has opened.</summary>
    public Viewer Player { get; set; }

    /// <summary>Loaded videos have gone stale and can't be shown.</summary>
    public bool AreExpired { get; set; }

    public int Loads { get; private set; }

    public int Shows { get; private set; }

    private Action<bool>? FinishShowing { get; set; }

    public void Start(VideoSettings settings, Action done, Action<string> failed) => replies.Send(StartMood, done, failed);

    public void Load(Action<IRewardedVideo> done, Action<string> failed)
    {
        Loads++;
        replies.Send(LoadMood, () => done(new Video(this, replies)), failed);
    }

    /// <summary>Closes the video on screen, if there is one.</summary>
    public void Finish(bool isEarned)
    {
        (var finish, FinishShowing) = (FinishShowing, null);
        finish?.Invoke(isEarned);
    }

    /// <summary>The program has gone, and the video on screen with it.</summary>
    public void Forget() => FinishShowing = null;

    private sealed class Video(FakeVideos service, Replies replies) : IRewardedVideo
    {
        private bool _isDisposed;

        public event Action? Opened;

        public event Action? Closed;

        public event Action<string>? FailedToOpen;

        public bool CanShow => !service.AreExpired;

        public void Show(Action earned) => replies.Send(service.ShowMood, () => Open(earned), error => FailedToOpen?.Invoke(error));

        public void Dispose() => (_isDisposed, Opened, Closed, FailedToOpen) = (true, null, null, null);

        private void Open(Action earned)
        {
            if (_isDisposed)
                return;

            service.Shows++;
            Opened?.Invoke();
            service.FinishShowing = isEarned =>
            {
                if (isEarned)
                    earned();
                Closed?.Invoke();
            };
            if (service.Player != Viewer.KeepsWatching)
                replies.Send(Mood.Answers, () => service.Finish(service.Player == Viewer.WatchesToTheEnd), _ => { });
        }
    }
}

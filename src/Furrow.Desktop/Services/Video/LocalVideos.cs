namespace Furrow.Desktop.Services.Video;

/// <summary>Rewarded videos with no advertisements in them: each is the next of the game's own farm tips.</summary>
public sealed class LocalVideos(Mailbox mailbox) : IVideoService
{
    /// <summary>Built for the first video, and kept.</summary>
    public VideoPlayer Player => field ??= VideoPlayer.Build();

    public void Start(VideoSettings settings, Action done, Action<string> failed) => mailbox.Post(done);

    public void Load(Action<IRewardedVideo> done, Action<string> failed) => mailbox.Post(() => done(new Showing(this, mailbox)));

    private sealed class Showing(LocalVideos service, Mailbox mailbox) : IRewardedVideo
    {
        public event Action? Opened;

        public event Action? Closed;

        event Action<string> IRewardedVideo.FailedToOpen
        {
            // A tip is part of the game, so it always opens.
            add { }
            remove { }
        }

        public bool CanShow { get; private set; } = true;

        public void Show(Action earned)
        {
            CanShow = false;
            mailbox.Post(() => Opened?.Invoke());
            service.Player.Play(wasWatched => mailbox.Post(() =>
            {
                if (wasWatched)
                    earned();
                Closed?.Invoke();
            }));
        }

        public void Dispose() => (CanShow, Opened, Closed) = (false, null, null);
    }
}

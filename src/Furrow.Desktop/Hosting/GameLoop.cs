using Furrow.Desktop.Audio;
using Furrow.Desktop.Services;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Furrow.Desktop.Hosting;

/// <summary>Runs the game in its window until it is asked to quit. While the player is elsewhere it sleeps.</summary>
internal sealed unsafe class GameLoop(
    FurrowGame game, GameWindow window, Speaker speaker, LocalServices services, QuitRequest quit, ILog log)
{
    /// <summary>A sleeping game looks this often for a signal to quit and for reminders that are due.</summary>
    private const int SleepMilliseconds = 250;
    private const int SettlingMilliseconds = 20;
    private const float LongestFrameSeconds = 0.1f;

    /// <summary>A press this long before the window came back did not bring it back, and is forgotten.</summary>
    private static readonly TimeSpan StrayPressAge = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The first loading frames rasterise what they show and read the saves, and may take most of a second between them;
    /// loading makes all of that up. Only a stall beyond this, such as a suspended machine, is not counted.
    /// </summary>
    private const float LongestLoadingFrameSeconds = 1.5f;

    /// <summary>Loading draws little, so most of each of its frames is free for reading ahead.</summary>
    private static readonly TimeSpan ReadingAheadPerLoadingFrame = TimeSpan.FromMilliseconds(6);

    private readonly DrawList _frame = new();
    private readonly FrameClock _clock = new();
    private readonly PointerQueue _pointer = new();
    private readonly Presence _presence = new();
    private readonly FrameReport _report = new(log);
    private readonly ContentWarmup _content = new(game.Scene.Device.Content);
    private bool _needsRepaint;

    public void Run()
    {
        while (!quit.IsMade)
        {
            if (_presence.IsPresent)
                PlayFrame();
            else
                Sleep();

            if (_presence.Settle(_clock.Now))
                OnPresenceChanged(_presence.IsPresent);
        }

        game.Quit();
        services.Mailbox.Deliver();
    }

    private void PlayFrame()
    {
        _clock.WaitForFrame();
        var start = _clock.Now;
        var isPlaying = game.IsPlaying;
        HandleWaitingEvents();
        if (isPlaying)
            Step(_clock.BeginFrame(LongestFrameSeconds));
        else
            Load(_clock.BeginFrame(LongestLoadingFrameSeconds));
        speaker.Update();
        game.Draw(_frame);

        // The loading screen never leaves a picture out; the farm may, as it appears under the opening iris.
        window.Show(_frame, mayLeaveOut: game.IsPlaying);
        if (isPlaying)
            _report.Count(start, _clock.Now);
    }

    /// <summary>Loading is counted in frames, so those that a slow one has cost are made up without being drawn.</summary>
    private void Load(float seconds)
    {
        var steps = Math.Max(1, (int)MathF.Round(seconds * FrameClock.FramesPerSecond));
        for (var i = 0; i < steps && !game.IsPlaying; i++)
            Step(seconds / steps);
        if (game.IsPlaying)
            log.Info("Loading has finished.");
        else
            _content.Continue(ReadingAheadPerLoadingFrame);
    }

    private void Step(float seconds)
    {
        services.Mailbox.Deliver();
        game.Step(seconds, _pointer.NextFrame(isHeld: game.IsReturning));
    }

    private void Sleep()
    {
        services.Mailbox.Deliver();
        services.Reminders.ShowDue();
        SDL_WaitEventTimeout(null, _presence.IsSettling ? SettlingMilliseconds : SleepMilliseconds);
        _needsRepaint = false;
        HandleWaitingEvents();
        if (_needsRepaint || window.IsIncomplete)
            window.Show(_frame);
    }

    private void OnPresenceChanged(bool isPresent)
    {
        game.SetFocus(isPresent);
        speaker.SetPaused(!isPresent);
        _report.Forget();
        if (isPresent)
        {
            SDL_DisableScreenSaver();
            _pointer.ForgetBefore(_clock.Now - Presence.SettlingTime - StrayPressAge);
            _clock.Restart();
        }
        else
        {
            SDL_EnableScreenSaver();
            _pointer.Clear();
        }
    }

    private void HandleWaitingEvents()
    {
        SDL_Event happened;
        // Pointer events count while the player is away too: a window manager may tell of the click that brings the window
        // back before it tells of the focus.
        while (SDL_PollEvent(&happened))
        {
            HandleWindow(happened.Type);
            HandlePointer(happened);
        }
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                quit.Make();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                _presence.HasFocus = type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _presence.IsMinimised = type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _needsRepaint = true;
                break;
        }
    }

    private void HandlePointer(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                _pointer.Move(window.ToPointer(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                _pointer.SetButton(window.ToPointer(happened.button.x, happened.button.y), happened.button.down, _clock.Now);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _pointer.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_ESCAPE && !happened.key.repeat:
                _pointer.PressBack();
                break;
        }
    }
}

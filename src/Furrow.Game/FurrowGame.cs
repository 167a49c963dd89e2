namespace Furrow.Game;

/// <summary>One run of the game, from the loading screen to quitting: all that a host drives.</summary>
public sealed class FurrowGame
{
    public FurrowGame(Device device, OutsideServices services)
    {
        Scene = new Scene(device);
        GameScene.Build(Scene, AppSettings.Read(device.Content.Files), services);
    }

    public Scene Scene { get; }

    /// <summary>Loading has finished.</summary>
    public bool IsPlaying => MCtr.ins.isPlayGame;

    /// <summary>Back from an absence that has not been settled yet: the time is being asked for, or the return counts down.</summary>
    public bool IsReturning => MCtr.ins.IsReturning;

    public void Step(float seconds, PointerState pointer) => Scene.Step(seconds, pointer);

    public void Draw(DrawList list) => Scene.Draw(list);

    /// <summary>The player has left the app, or come back to it. No frames run in between.</summary>
    public void SetFocus(bool hasFocus)
    {
        Scene.Pointer.Abort();
        MCtr.ins.OnApplicationFocus(hasFocus);
        MCtr.ins.OnApplicationPause(!hasFocus);
    }

    /// <summary>The last call of a run.</summary>
    public void Quit() => MCtr.ins.OnApplicationQuit();
}

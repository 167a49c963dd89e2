namespace Furrow.Game.Interface;

/// <summary>
/// Darkens the screen around one control, points at it and waits for its press. Nothing else takes presses meanwhile.
/// It draws just above the layer of that control, so that the box or window which the press opens draws over it.
/// </summary>
public sealed class Spotlight : Component
{
    /// <summary>How long a control may be out of reach, while the way to it is being cleared, before its step is skipped.</summary>
    private const float PatienceSeconds = 3;

    /// <summary>Taller than wide, to take in the caption or sign that hangs below a control.</summary>
    private static readonly Vector2 FrameMargin = new(32, 68);

    public required Node Frame { get; init; }

    /// <summary>Its origin is the fingertip.</summary>
    public required Node Hand { get; init; }

    /// <summary>The control that is waiting to be pressed, if any.</summary>
    public Button? Target { get; private set; }

    /// <summary>A script's step. The spotlight stays up after the press, until the script takes it away or moves it on.</summary>
    /// <param name="waitsForClick">For a control that acts when the pointer comes up, and that the next step depends on.</param>
    public IEnumerable<Wait> ShowHightLightPos(Func<Button?> find, Vector2 size, Vector2 handSize, bool waitsForClick)
    {
        var checkClick = false;
        void SetClickBtn() => checkClick = true;

        Hand.Scale = handSize;
        for (var lost = 0f; !checkClick && lost < PatienceSeconds; lost += Time.RealDelta)
        {
            if (BoxTutorialCtr.IsInterrupted)
            {
                ShowBoxAct(false);
                yield return Wait.While(() => BoxTutorialCtr.IsInterrupted);
            }

            // The control is looked up afresh each frame, because a list may be rebuilt under it.
            var button = find();
            if (button is not { Interactable: true } || !TutorialPath.Clear(button))
            {
                ShowBoxAct(false);

                // Nothing switches a control back on, and waiting would drop the tutorial that its use has earned.
                if (button is { Interactable: false })
                    break;
                yield return Wait.Frame;
                continue;
            }

            ShowBoxAct(true);
            (Target, Scene.Pointer.OnlyTarget, lost) = (button, button, 0);
            Node.SortOrder = Math.Max(button.Node.Layer(), Layers.Panels) + 1;
            Surround(button.Node.ScreenBox, size);

            Listen(button, waitsForClick, SetClickBtn, isOn: true);
            yield return Wait.Frame;
            Listen(button, waitsForClick, SetClickBtn, isOn: false);
        }

        // What the press changes shows under the shade until the next step: no frame is left around a place that has moved on.
        (Target, Frame.Active, Hand.Active) = (null, false, false);
    }

    /// <summary>The game is paused for as long as the spotlight is up.</summary>
    public void ShowBoxAct(bool isShow)
    {
        if (Active == isShow)
            return;
        (Active, Target, Scene.Pointer.OnlyTarget) = (isShow, null, null);
        MCtr.ins.SetGameSpeed(isPause: isShow || MCtr.ins.ProcessedPanel.Active);
    }

    /// <summary>The fingertip stays off the middle, where a button has its words.</summary>
    private void Surround(Rect control, Vector2 smallest)
    {
        Frame.Active = Hand.Active = true;
        Frame.Position = control.Centre;
        Frame.Size = Vector2.Max(smallest, control.Size + FrameMargin);
        Hand.Position = control.Centre + control.Size * Hand.Scale * new Vector2(0.25f, -0.25f);
    }

    private static void Listen(Button button, bool toClick, Action handler, bool isOn)
    {
        switch (toClick, isOn)
        {
            case (true, true): button.Clicked += handler; break;
            case (true, false): button.Clicked -= handler; break;
            case (false, true): button.Pressed += handler; break;
            case (false, false): button.Pressed -= handler; break;
        }
    }
}

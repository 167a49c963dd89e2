namespace Furrow.Tools.Autoplay;

/// <summary>Something that the player looks after from time to time.</summary>
public interface IErrand
{
    /// <summary>In place of a control: the player just watches.</summary>
    const IPlaceable? AMoment = null;

    /// <summary>
    /// The controls to press, starting from the farm; none when there is nothing to do. Each has been pressed before the next is
    /// asked for. The errand may be dropped half way, and the player closes whatever it leaves open.
    /// </summary>
    IEnumerable<IPlaceable?> Presses();
}

namespace Furrow.Game.Core;

/// <summary>Work for the once-a-second tick. Two tasks for the same method of the same object are equal.</summary>
/// <param name="Callback">Answers whether the task stays in the list.</param>
public sealed record TIMETASK_INFO(Func<bool> Callback)
{
    public void RunCallBack()
    {
        if (!Callback())
            MCtr.ins.RemoveTask(this);
    }
}

namespace Furrow.Game.Core;

public enum TIMERUN_TYPE
{
    AddSeconds,
    AddMinutes,
    AddHours,
    AddDays,
}

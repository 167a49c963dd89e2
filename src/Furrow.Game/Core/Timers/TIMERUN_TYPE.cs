/*
 * Names the unit that Ticks.Of multiplies a count by; seven AddMinutes are seven minutes.
 */
namespace Furrow.Game.Core;

public enum TIMERUN_TYPE
{
    AddSeconds = 0,
    AddMinutes = 1,
    AddHours = 2,
    AddDays = 3,
}

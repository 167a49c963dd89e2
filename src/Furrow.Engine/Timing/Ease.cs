/*
 * Names the curves that Easing.At computes; Linear takes its default arm.
 */
namespace Furrow.Engine;

public enum Ease
{
    Linear,
    Step,
    Smooth,
    InQuad,
    OutQuad,
    InBack,
    OutBack,
}

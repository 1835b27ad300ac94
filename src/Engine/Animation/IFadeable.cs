namespace Revoduvev.Engine.Animation;

/// <summary>
/// Something with an opacity that tweens, feedbacks and clips can fade (a canvas group's alpha).
/// Components with a colour need only <see cref="IColorTarget"/>: fades then change its alpha.
/// </summary>
public interface IFadeable
{
    float alpha { get; set; }
}
